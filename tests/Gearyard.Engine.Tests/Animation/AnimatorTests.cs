/*
 * Tests the animator by stepping engine frames and reading back states, bone poses and callbacks.
 * Car builds a small animated object with a door, which the tests of fades, parameters, disabling
 * and cloning share; the limb test builds its own leg and uses IKDriver to set the goals. The
 * frame counts matter: some must stop inside a fade or clip, others must run past its end.
 */
using Gearyard.Engine.Animation;

namespace Gearyard.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    /// <summary>
    /// Stands in for a game script that steers a foot. It sets the goal and the knee hint again on
    /// every IK call and records each layer index, so a test can count the calls. The hint lies 5
    /// units ahead of the object's own position, so it moves along with a clone.
    /// </summary>
    private sealed class IKDriver : Behaviour
    {
        public readonly List<int> layers = new();
        public Vector3 footTarget;
        protected override void OnAnimatorIK(int layerIndex)
        {
            layers.Add(layerIndex);
            var a = GetComponent<Animator>()!;
            a.SetIKPositionWeight(AvatarIKGoal.RightFoot, 1f);
            a.SetIKPosition(AvatarIKGoal.RightFoot, footTarget);
            a.SetIKHintPositionWeight(AvatarIKHint.RightKnee, 1f);
            a.SetIKHintPosition(AvatarIKHint.RightKnee, transform.position + new Vector3(0, 0, 5));
        }
    }

    /// <summary>
    /// The clips find the door by its name under the animator's object, so the child must be called
    /// "Door". Opening turns it from 0 to 90 degrees about Y in 0.5 s and closing runs the reverse.
    /// IdleDrive has no clip and is added first; the first test expects it as the starting state.
    /// </summary>
    private static (Animator animator, Transform door) Car()
    {
        var root = new GameObject("Car");
        var door = new GameObject("Door").transform;
        door.SetParent(root.transform, false);
        var animator = root.AddComponent<Animator>();
        animator.AddState("IdleDrive");
        animator.AddState("DoorAnimation_Open", new AnimationClip("open").Rotation("Door", AnimationClip.Key(0, 0, 0, 0), AnimationClip.Key(0.5f, 0, 90, 0)));
        animator.AddState("DoorAnimation_Close", new AnimationClip("close").Rotation("Door", AnimationClip.Key(0, 0, 90, 0), AnimationClip.Key(0.5f, 0, 0, 0)));
        return (animator, door);
    }

    [Fact]
    public void A_cross_fade_reaches_its_state_and_its_pose()
    {
        var (animator, door) = Car();
        Frames(1);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("IdleDrive"));

        animator.CrossFade("DoorAnimation_Open", 0.25f);
        // Six frames have to end inside the 0.25 s fade. Until it is over, the old state still
        // counts as current and the target only as next.
        Frames(6);
        Assert.True(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("IdleDrive"));
        Assert.True(animator.GetNextAnimatorStateInfo(0).IsName("DoorAnimation_Open"));
        var midway = door.localEulerAngles.Y;
        // Two partial amounts multiply. If both ran linearly, 0.1 s in would give 18 degrees of
        // the clip at a weight of 0.4, about 7 degrees.
        Assert.InRange(midway, 1f, 20f); // part of the clip, part of the fade

        Frames(30);
        Assert.False(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("DoorAnimation_Open"));
        Assert.Equal(90f, door.localEulerAngles.Y, 1);

        animator.Play("DoorAnimation_Close");
        Frames(40);
        // DeltaAngle compares around the circle, so a door resting at 359.99 degrees counts as
        // closed.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, door.localEulerAngles.Y), 1);
        // Normalized time keeps growing after the clip's end instead of stopping at 1.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).normalizedTime > 1f);
    }

    [Fact]
    public void Parameters_start_transitions_and_triggers_are_used_once()
    {
        var (animator, _) = Car();
        animator.AddState("DriveTurnRight");
        animator.AddState("DriveTurnLeft");
        animator.AddTransition("IdleDrive", "DriveTurnRight", 0.1f, new AnimatorCondition("GearState", AnimatorConditionMode.Equals, 1));
        animator.AddTransition("", "DriveTurnLeft", 0f, new AnimatorCondition("Left", AnimatorConditionMode.If));
        animator.AddTransition("DriveTurnLeft", "IdleDrive", 0f).WithExitTime(0f);
        Frames(2);
        // The condition asks for exactly 1, so -1 must leave the machine idle.
        animator.SetInteger("GearState", -1);
        Frames(2);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("IdleDrive"));
        animator.SetInteger("GearState", 1);
        Frames(10);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("DriveTurnRight"));
        // Unlike a trigger, an integer keeps its value after starting a transition.
        Assert.Equal(1, animator.GetInteger("GearState"));

        animator.SetTrigger("Left");
        Frames(1);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("DriveTurnLeft"));
        Frames(1); // its exit leads back to idle, and the used trigger does not fire again
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("IdleDrive"));
        // GearState is still 1, which would meet the condition for turning right again; clearing
        // it leaves the used trigger as the thing under test.
        animator.SetInteger("GearState", 0);
        Frames(3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("IdleDrive"));
    }

    [Fact]
    public void The_ik_pass_calls_its_object_and_a_limb_reaches_its_goal()
    {
        var driver = new GameObject("Driver");
        Transform Bone(string n, Transform parent, Vector3 at)
        {
            var t = new GameObject(n).transform;
            t.SetParent(parent, false);
            t.localPosition = at;
            return t;
        }
        var thigh = Bone("Thigh", driver.transform, new Vector3(0, 2, 0));
        var shin = Bone("Shin", thigh, new Vector3(0, -1, 0));
        var foot = Bone("Foot", shin, new Vector3(0, -1, 0));
        var animator = driver.AddComponent<Animator>();
        animator.SetLimb(AvatarIKGoal.RightFoot, thigh, shin, foot);
        var ik = driver.AddComponent<IKDriver>();
        // The hip is at height 2 and the leg is 2 long. The target is 1.5 below and 1 ahead, about
        // 1.80 away, so it can be reached only with a bent knee.
        ik.footTarget = new Vector3(0, 0.5f, 1f);

        Frames(3);
        // One call per frame, for layer 0 alone.
        Assert.Equal(new[] { 0, 0, 0 }, ik.layers);
        Assert.True(Vector3.Distance(ik.footTarget, foot.position) < 1e-3f);
        Assert.True(shin.position.Z > 0f); // bent toward the knee hint in front

        // Clones keep their states and remap their limbs to their own bones.
        var (car, _) = Car();
        var clone = EngineObject.Instantiate(car.gameObject).GetComponent<Animator>()!;
        Assert.True(clone.HasState("DoorAnimation_Open"));
        var driverClone = EngineObject.Instantiate(driver);
        driverClone.transform.position = new Vector3(10, 0, 0);
        driverClone.GetComponent<IKDriver>()!.footTarget = new Vector3(10, 0.5f, -1f);
        Frames(2);
        Assert.True(Vector3.Distance(new Vector3(10, 0.5f, -1f), driverClone.transform.Find("Thigh/Shin/Foot")!.position) < 1e-3f);
        // The first driver's foot must stay on its own target, which shows that the clone moves
        // its own bones and not these.
        Assert.True(Vector3.Distance(ik.footTarget, foot.position) < 1e-3f);
    }

    [Fact]
    public void A_disabled_animator_holds_its_pose()
    {
        var (animator, door) = Car();
        animator.Play("DoorAnimation_Open");
        // The door must still be moving here: at the clip's end it would rest at 90 degrees
        // whether the animator was enabled or not.
        Frames(10);
        animator.enabled = false;
        var held = door.localEulerAngles.Y;
        Frames(30);
        Assert.Equal(held, door.localEulerAngles.Y);
    }
}
