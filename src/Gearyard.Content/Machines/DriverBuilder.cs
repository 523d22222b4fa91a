using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// Seats the driver in a cab: the figure, its animator with the idle and turning poses, and reach goals
/// that keep its hands on the steering wheel as it turns.
/// </summary>
internal static class DriverBuilder
{
    public static GameObject Seat(MachineLook look, Color shirt)
    {
        var seat = new GameObject("Seat").transform;
        seat.SetParent(look.chassis, false);
        seat.localPosition = look.seat;
        var f = DriverLooks.Build(seat, look.materials, shirt);
        look.driver = f.root;

        var animator = f.root.gameObject.AddComponent<Animator>();
        animator.AddState(DriverMan.Idle, Pose("Idle", 0f, 0f));
        animator.AddState(DriverMan.TurnLeft, Pose("Left", 4f, -16f));
        animator.AddState(DriverMan.TurnRight, Pose("Right", -4f, 16f));
        animator.SetLimb(AvatarIKGoal.LeftHand, f.leftUpperArm, f.leftForeArm, f.leftHand);
        animator.SetLimb(AvatarIKGoal.RightHand, f.rightUpperArm, f.rightForeArm, f.rightHand);
        f.root.gameObject.AddComponent<DriverMan>();

        var ik = f.root.gameObject.AddComponent<AnimatorIKControl>();
        ik.animator = animator;
        var wheel = look.steeringWheel!;
        ik.iKConfigures.Add(new IKConfigure { targetIk = AvatarIKGoal.LeftHand, targetTransform = wheel.Find("LeftGrip") });
        ik.iKConfigures.Add(new IKConfigure { targetIk = AvatarIKGoal.RightHand, targetTransform = wheel.Find("RightGrip") });
        // Elbows bend outward and down, as a driver's do.
        ik.iKHintConfigures.Add(new IKHintConfigure { targetIkHint = AvatarIKHint.LeftElbow, targetTransform = Hint(f.root, "LeftElbowHint", new Vector3(-0.5f, 0.2f, 0.2f)) });
        ik.iKHintConfigures.Add(new IKHintConfigure { targetIkHint = AvatarIKHint.RightElbow, targetTransform = Hint(f.root, "RightElbowHint", new Vector3(0.5f, 0.2f, 0.2f)) });
        return f.root.gameObject;
    }

    /// <summary>A looping pose: the torso leans (degrees about z) and the head looks (degrees about y).</summary>
    private static AnimationClip Pose(string name, float lean, float look)
    {
        var clip = new AnimationClip(name, loop: true) { length = 1f };
        clip.Rotation("Torso", AnimationClip.Key(0f, 0f, 0f, lean), AnimationClip.Key(1f, 0f, 0f, lean));
        clip.Rotation("Torso/Head", AnimationClip.Key(0f, 0f, look, 0f), AnimationClip.Key(1f, 0f, look, 0f));
        return clip;
    }

    private static Transform Hint(Transform parent, string name, Vector3 at)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = at;
        return t;
    }
}
