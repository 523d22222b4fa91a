/*
 * Checks joints by what they let bodies do: a trailer towed on a character joint, a door on a
 * hinge and a lamp fixed to the world. The towing test couples at run time, drives with simulated
 * keys and watches the towing car and brake lamp that TruckTrailer reports. The hinge and the
 * fixed joint get no connected body, so they hold to the world itself.
 */
namespace Gearyard.Engine.Tests.Physics;

public class JointTests : PhysicsTest
{
    [Fact]
    public void A_character_joint_coupled_at_run_time_tows_the_trailer_whose_lamps_and_brakes_follow_the_car_and_uncoupling_leaves_it()
    {
        TestCar.Ground();
        var car = TestCar.Build(new Vector3(0, 0.1f, 0));
        var trailer = Trailer(new Vector3(0, 0.1f, -4.6f));
        var joint = trailer.GetComponent<CharacterJoint>()!;
        var towBar = trailer.GetComponent<TruckTrailer>()!;
        var lamp = trailer.transform.Find("BrakeLamp")!.gameObject;
        Seconds(1f);
        Assert.Null(towBar.towingCar);

        joint.connectedBody = car.rigid;
        // The joint is connected before the search; towingCar was null until now and must then be
        // the car that owns the connected body.
        towBar.SearchConnect();
        Assert.Same(car, towBar.towingCar);
        Host.Input.Hold(KeyCode.UpArrow);
        Seconds(4f);
        Host.Input.Release(KeyCode.UpArrow);
        var gap = car.transform.position.Z - trailer.transform.position.Z;
        Assert.True(trailer.transform.position.Z > 10f, "towed along");
        // Car and trailer started 4.6 m apart; the joint may let this vary by 0.3 m either way.
        Assert.InRange(gap, 4.3f, 4.9f);
        Assert.False(lamp.activeSelf);
        Host.Input.Hold(KeyCode.DownArrow);
        Frames(5);
        Assert.True(lamp.activeSelf, "the brake lamp follows the car");
        // Braking ends below 1 km/h or after 600 frames. The key is then let go, because holding
        // it longer would put the car into reverse.
        Runtime.RunUntil(() => car.speed < 1f, 600);
        Host.Input.Release(KeyCode.DownArrow);
        Frames(5);
        Assert.False(lamp.activeSelf);

        joint.connectedBody = null;
        // Made kinematic, the trailer cannot roll, so its position can be compared exactly.
        // towingCar must become null without another call to SearchConnect.
        trailer.GetComponent<Rigidbody>()!.isKinematic = true;
        var parked = trailer.transform.position;
        Host.Input.Hold(KeyCode.UpArrow);
        Seconds(2f);
        Assert.Null(towBar.towingCar);
        Assert.Equal(parked, trailer.transform.position);
        Assert.True(car.transform.position.Z - parked.Z > 8f, "the car drove off alone");
    }

    private static GameObject Trailer(Vector3 position)
    {
        var t = new GameObject("Trailer");
        t.transform.position = position;
        var shell = t.AddComponent<BoxCollider>();
        shell.center = new Vector3(0, 0.9f, 0);
        shell.size = new Vector3(1.8f, 0.8f, 3f);
        var rb = t.AddComponent<Rigidbody>();
        rb.mass = 600f;
        rb.centerOfMass = new Vector3(0, 0.5f, 0);
        // The wheels sit 0.3 m behind the centre of mass, so part of the trailer's weight rests on
        // the hitch.
        TestCar.Wheel(t.transform, "WL", new Vector3(-0.8f, 0.5f, -0.3f));
        TestCar.Wheel(t.transform, "WR", new Vector3(0.8f, 0.5f, -0.3f));
        var lamp = new GameObject("BrakeLamp");
        lamp.transform.SetParent(t.transform, false);
        lamp.SetActive(false);
        var joint = t.AddComponent<CharacterJoint>();
        joint.anchor = new Vector3(0, 0.6f, 2.3f); // the hitch, just behind the car
        // The joint twists about the upright axis, so the twist limits of 80 degrees bound how far
        // the trailer turns sideways, while the swing limit bounds its tilt.
        joint.axis = Vector3.UnitY;
        joint.swing1Limit = new SoftJointLimit(30f);
        joint.lowTwistLimit = new SoftJointLimit(-80f);
        joint.highTwistLimit = new SoftJointLimit(80f);
        var bar = t.AddComponent<TruckTrailer>();
        bar.brakeLamps = new[] { lamp };
        return t;
    }

    [Fact]
    public void A_hinge_keeps_to_its_limits_its_motor_turns_it_and_its_spring_pulls_it_back()
    {
        var door = Body("Door", new Vector3(0, 2, 0), mass: 20f, size: new Vector3(0.1f, 2f, 1f));
        door.useGravity = false;
        var hinge = door.gameObject.AddComponent<HingeJoint>();
        hinge.axis = Vector3.UnitY;
        // The door is 1 m deep, so the anchor at -0.5 puts the hinge on its edge instead of
        // through its middle.
        hinge.anchor = new Vector3(0, 0, -0.5f);
        hinge.useLimits = true;
        hinge.limits = new JointLimits { min = -45f, max = 45f };
        hinge.useMotor = true;
        hinge.motor = new JointMotor { targetVelocity = 90f, force = 50f };
        // At 90 degrees a second the door needs about half a second to reach 45. The rest of the
        // time has the motor pushing against the limit.
        Seconds(2f);
        Assert.InRange(MathF.Abs(hinge.angle), 40f, 50f);
        // Kept now, because the spring is about to bring the angle back to around 0.
        var motorSide = MathF.Sign(hinge.angle);
        Assert.Equal(-0.5f, door.transform.TransformPoint(new Vector3(0, 0, -0.5f)).Z, 2); // the hinge line stays

        // The motor goes off first, or it would work against the spring pulling towards 0.
        hinge.useMotor = false;
        hinge.useSpring = true;
        hinge.spring = new JointSpring(200f, 20f, 0f);
        Seconds(3f);
        Assert.InRange(hinge.angle, -5f, 5f);
        Assert.Equal(1f, motorSide); // a positive motor speed turns towards positive angles
    }

    [Fact]
    public void A_fixed_joint_holds_a_body_to_the_world_until_it_is_removed()
    {
        var lamp = Body("Lamp", new Vector3(0, 3, 0));
        var weld = lamp.gameObject.AddComponent<FixedJoint>();
        Seconds(1f);
        Assert.Equal(3f, lamp.transform.position.Y, 2);
        EngineObject.Destroy(weld);
        Seconds(1f);
        // A second of free fall covers about 4.9 m, so from 3 the lamp ends well below 0 once the
        // joint is gone.
        Assert.True(lamp.transform.position.Y < 0f);
    }
}
