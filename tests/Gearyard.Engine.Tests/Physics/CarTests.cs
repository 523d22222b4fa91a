/*
 * Drives a WheeledPhysics car with simulated arrow and space keys and checks speed, gears,
 * braking, steering, handbrake, suspension and engine. A test usually starts from OnFlatGround,
 * which lets the car settle, then uses Hold to press a key until a condition is met or time runs
 * out. Limits are bands around values worked out from mass, wheel radius and travel, since the
 * exact figures depend on the solver. Car speeds are in km/h, rigidbody velocities in m/s. Keys
 * pressed directly through Host.Input stay down until released.
 */
namespace Gearyard.Engine.Tests.Physics;

public class CarTests : PhysicsTest
{
    private WheeledPhysics OnFlatGround()
    {
        TestCar.Ground();
        var car = TestCar.Build(new Vector3(0, 0.1f, -200));
        // The car is placed 0.1 m up; this second lets the suspension settle before anything is
        // measured.
        Seconds(1f);
        return car;
    }

    /// <summary>
    /// Signed, so rolling backwards gives a negative figure: 10 m/s in reverse is -36 km/h.
    /// </summary>
    private float ForwardSpeed(WheeledPhysics car) => Vector3.Dot(car.rigid!.velocity, car.transform.forward) * 3.6f;

    /// <summary>Holds a key until the condition holds; the seconds it took, or infinity.</summary>
    private float Hold(KeyCode key, Func<bool> until, float limit = 30f)
    {
        Host.Input.Hold(key);
        var t0 = Time.time;
        // The limit becomes a frame count at 60 frames a second, so 30 s is 1800 frames. A
        // condition that never holds, () => false, keeps the key down for the whole limit.
        var done = Runtime.RunUntil(until, (int)(limit * 60));
        // Released whether or not the condition was met, so a caller that wants the key to stay
        // down must hold it again.
        Host.Input.Release(key);
        return done ? Time.time - t0 : float.PositiveInfinity;
    }

    [Fact]
    public void Full_throttle_passes_50_kmh_in_a_plausible_time_shifting_up_and_stops_under_brake_then_reverses()
    {
        var car = OnFlatGround();
        var wheels = car.GetComponentsInChildren<WheelCollider>();
        Assert.All(wheels, w => Assert.True(w.isGrounded));
        // Resting, the wheels carry the car's weight between them.
        var carried = wheels.Sum(w => { w.GetGroundHit(out var h); return h.force; });
        // 1400 kg weighs 1400 · 9.81 = 13734 N; the band of 2 % runs from about 13459 to 14009 N.
        Assert.InRange(carried, 1400f * 9.81f * 0.98f, 1400f * 9.81f * 1.02f);
        wheels[0].GetWorldPose(out var pose, out _);
        Assert.InRange(pose.Y, 0.33f, 0.35f);
        Assert.InRange(car.engineRPM, car.minEngineRPM - 1f, car.minEngineRPM + 1f);

        var toFifty = Hold(KeyCode.UpArrow, () => car.speed >= 50f);
        Assert.InRange(toFifty, 2.5f, 8f);
        Hold(KeyCode.UpArrow, () => car.speed >= 90f);
        Assert.True(car.currentGear >= 1, "the box shifted up");
        // The wheels roll at the road speed: 25 m/s on 0.34 m is about 700 turns a minute.
        Assert.InRange(wheels[3].rpm, 650f, 800f);
        Assert.InRange(car.engineRPM, car.shiftDownRPM * 0.8f, car.maxEngineRPM);
        Assert.InRange(MathF.Abs(car.transform.position.X), 0f, 0.5f);

        var start = car.transform.position;
        var toStop = Hold(KeyCode.DownArrow, () => ForwardSpeed(car) < 1f, 10f);
        Assert.InRange(toStop, 2f, 6f);
        // From 90 km/h, or 25 m/s, an even stop in 2 s covers 25 m and one in 6 s covers 75 m, so
        // this band agrees with the times allowed above.
        Assert.InRange(Vector3.Distance(start, car.transform.position), 25f, 70f);

        // The same key that braked now drives the car backwards, because it has almost come to a
        // stop. It is held for the full 3 s.
        Hold(KeyCode.DownArrow, () => false, 3f);
        Assert.Equal(-1, car.direction);
        Assert.InRange(ForwardSpeed(car), -car.maxReverseSpeed - 2f, -10f);
        // Forward again: the throttle first brakes the backward roll, then drives.
        Hold(KeyCode.UpArrow, () => ForwardSpeed(car) > 5f, 10f);
        Assert.Equal(1, car.direction);
    }

    [Theory]
    [InlineData(false, 0.5f, 2)]
    [InlineData(true, 0.5f, 2)]
    [InlineData(false, 0.3f, 4)]
    [InlineData(false, 0.7f, 1)]
    public void Dropped_onto_flat_ground_it_sleeps_carried_by_its_weight_at_the_rest_its_suspension_gives(bool meshGround, float target, int substeps)
    {
        // The substep count varies between the cases to show that the resting height and the load
        // do not depend on it.
        PhysicsWorld.Current.SubstepCount = substeps;
        if (meshGround) new GameObject("Ground").AddComponent<MeshCollider>().sharedMesh = MeshBuilder.Plane(100f, 100f, 4, 4);
        else TestCar.Ground();
        var car = TestCar.Build(Vector3.Zero);
        var wheels = car.GetComponentsInChildren<WheelCollider>();
        foreach (var w in wheels) w.suspensionSpring = new JointSpring(35000f, 4000f, target);
        // Wheel centres 0.34 m above the road, the rest of the 0.2 m travel below where they sit fully in, 0.5 m up.
        var rest = 0.34f + 0.2f * (1f - target) - 0.5f;
        // A target of 0.5 gives rest = 0.34 + 0.1 - 0.5 = -0.06, 0.3 gives -0.02 and 0.7 gives
        // -0.10. Neither mass nor spring rate enters the sum, so the loaded car must settle at the
        // target itself. It is dropped from 0.3 m above that height.
        car.transform.position = new Vector3(0f, rest + 0.3f, 0f);
        Seconds(4f);

        Assert.True(car.rigid!.IsSleeping(), "it settled and sleeps");
        var weight = 1400f * 9.81f;
        var carried = wheels.Sum(w => { Assert.True(w.GetGroundHit(out var h)); return h.force; });
        Assert.InRange(carried, weight * 0.98f, weight * 1.02f);
        Assert.InRange(car.transform.position.Y, rest - 0.002f, rest + 0.002f);
        var up = car.transform.up;
        // The sideways part of the up vector is the sine of the tilt, so 0.002 allows about 0.11
        // degrees.
        Assert.InRange(new Vector2(up.X, up.Z).Length(), 0f, 0.002f);   // level: the loads balance about the centre of mass
        // Woken by the handbrake, it stays where it rested.
        Host.Input.Hold(KeyCode.Space);
        Seconds(0.1f);
        Assert.False(car.rigid.IsSleeping());
        Host.Input.ReleaseAll();
        Seconds(0.5f);
        Assert.InRange(car.transform.position.Y, rest - 0.002f, rest + 0.002f);
    }

    [Theory]
    [InlineData(KeyCode.LeftArrow, -1)]
    [InlineData(KeyCode.RightArrow, 1)]
    public void Steering_turns_the_car_to_the_side_of_the_horizontal_axis_on_a_plausible_circle(KeyCode key, int side)
    {
        var car = OnFlatGround();
        Hold(KeyCode.UpArrow, () => car.speed >= 30f);
        // Hold let go of the throttle when it returned; it is pressed again so that the car keeps
        // driving through the turn.
        Host.Input.Hold(KeyCode.UpArrow);
        Host.Input.Hold(key);
        Seconds(2f);
        Assert.Equal(side, MathF.Sign(car.transform.forward.X));
        Assert.Equal(side, MathF.Sign(car.currentSteerAngle));
        var v = car.rigid!.velocity.Length();
        // On a steady circle the radius is speed over turning rate: 10 m/s at 1 rad/s gives 10 m.
        var radius = v / MathF.Abs(car.rigid.angularVelocity.Y);
        Assert.InRange(radius, 4.5f, 25f);
        Host.Input.ReleaseAll();
    }

    [Theory]
    [InlineData(KeyCode.LeftArrow, -1)]
    [InlineData(KeyCode.RightArrow, 1)]
    public void Steered_from_behind_the_wheels_turn_against_the_turn_and_the_car_still_turns_to_the_side_of_the_axis(KeyCode key, int side)
    {
        var car = OnFlatGround();
        // Driven at the front and steered from behind, as a forklift is, and as slow.
        var wheels = car.GetComponentsInChildren<WheelCollider>();
        // The wheels trade places: those whose names start with R go into frontWheels and those
        // with F into rearWheels. With rearSteer set, the wheels in frontWheels are the ones that
        // must turn against the key.
        car.frontWheels = wheels.Where(w => w.name.StartsWith('R')).ToArray();
        car.rearWheels = wheels.Where(w => w.name.StartsWith('F')).ToArray();
        car.rearSteer = true;
        Hold(KeyCode.UpArrow, () => car.speed >= 10f);
        Host.Input.Hold(key);
        Seconds(1f);
        // The car's own steer angle keeps the sign of the key, while the wheels' angles have the
        // opposite sign. Both signs are checked, so neither can flip unnoticed.
        Assert.Equal(side, MathF.Sign(car.currentSteerAngle));
        Assert.All(car.frontWheels, w => Assert.Equal(-side, MathF.Sign(w.steerAngle)));
        Assert.Equal(side, MathF.Sign(car.rigid!.angularVelocity.Y));
        Assert.Equal(side, MathF.Sign(car.transform.forward.X));
        Host.Input.ReleaseAll();
    }

    [Fact]
    public void Steering_eases_off_with_speed()
    {
        var car = OnFlatGround();
        Host.Input.Hold(KeyCode.RightArrow);
        Seconds(1f);
        // Taken at a standstill, where the full steerAngle is expected. Above 100 km/h the angle
        // must drop to 70 % of this or less, but stay at 5 degrees or more.
        var atRest = car.currentSteerAngle;
        Host.Input.ReleaseAll();
        Hold(KeyCode.UpArrow, () => car.speed > 100f);
        Host.Input.Hold(KeyCode.RightArrow);
        Seconds(0.5f);
        Assert.Equal(car.steerAngle, atRest, 1);
        Assert.InRange(car.currentSteerAngle, 5f, atRest * 0.7f);
        Host.Input.ReleaseAll();
    }

    [Fact]
    public void The_handbrake_holds_the_car_on_a_slope_and_letting_go_rolls_it_down()
    {
        TestCar.Ground(-8f);
        // The car gets the same pitch as the slope, so that its wheels meet the ground together.
        var car = TestCar.Build(new Vector3(0, 0.1f, 0), Quaternion.Euler(-8f, 0, 0));
        Host.Input.Hold(KeyCode.Space);
        Seconds(1f);
        Assert.Equal(1f, car.handbrakeInput);
        // Taken after the first second, so settling on the springs does not count as creeping
        // during the next five.
        var held = car.transform.position;
        Seconds(5f);
        Assert.True(Vector3.Distance(held, car.transform.position) < 0.02f);
        Host.Input.Release(KeyCode.Space);
        Seconds(3f);
        Assert.True(Vector3.Distance(held, car.transform.position) > 1f);
        Assert.True(car.transform.position.Z < held.Z, "it rolls downhill");
    }

    [Fact]
    public void Without_control_it_ignores_the_keys_and_brakes_and_the_engine_can_be_stopped()
    {
        var car = OnFlatGround();
        Hold(KeyCode.UpArrow, () => car.speed >= 50f);
        car.canControl = false;
        Host.Input.Hold(KeyCode.UpArrow);
        // The throttle key stays down throughout. The car must still come from 50 km/h to a near
        // stop, so it brakes by itself instead of just ignoring the key.
        Seconds(5f);
        Assert.True(car.speed < 1f);
        Host.Input.ReleaseAll();

        car.canControl = true;
        car.KillOrStartEngine();
        Assert.False(car.engineRunning);
        // Two seconds of throttle with the engine off must neither move the car nor raise the revs
        // from exactly 0.
        Hold(KeyCode.UpArrow, () => false, 2f);
        Assert.True(car.speed < 1f);
        Assert.Equal(0f, car.engineRPM);
        // The same call toggles the engine, so this second one starts it again.
        car.KillOrStartEngine();
        Hold(KeyCode.UpArrow, () => car.speed > 20f, 5f);
        Assert.True(car.speed > 20f);
    }

    [Fact]
    public void Top_speed_is_held_at_maxspeed()
    {
        var car = OnFlatGround();
        car.maxspeed = 60f;
        Hold(KeyCode.UpArrow, () => false, 12f);
        // The lower bound shows that the car really gets up to its limit of 60, the upper one
        // allows a small overshoot.
        Assert.InRange(car.speed, 55f, 61.5f);
    }

    [Fact]
    public void It_rides_out_disabled_wheels_and_a_kinematic_teleport()
    {
        var car = OnFlatGround();
        var wheels = car.GetComponentsInChildren<WheelCollider>();
        var rest = car.transform.position.Y;
        foreach (var w in wheels) w.enabled = false;
        Seconds(1f);
        Assert.All(wheels, w => Assert.False(w.isGrounded));
        // Without the wheels' support the body drops until its own colliders touch the ground.
        // Switched on again, the wheels must lift it back to the old height.
        Assert.True(car.transform.position.Y < rest - 0.1f, "without wheels the body sits on its shell");
        foreach (var w in wheels) w.enabled = true;
        Seconds(1.5f);
        Assert.InRange(car.transform.position.Y, rest - 0.02f, rest + 0.02f);

        var rb = car.rigid!;
        rb.isKinematic = true;
        rb.position = new Vector3(20, 0.1f, 0);
        rb.rotation = Quaternion.Euler(0, 90, 0);
        Seconds(0.5f);
        Assert.Equal(0f, car.speed);
        // Exact equality works because a kinematic body is not moved by gravity or contacts: it
        // stays where it was put.
        Assert.Equal(new Vector3(20, 0.1f, 0), car.transform.position);
        rb.isKinematic = false;
        // The car turns dynamic with its wheels off and gets them back a tenth of a second later,
        // so they take hold in the middle of a short drop.
        foreach (var w in wheels) w.enabled = false;
        Seconds(0.1f);
        foreach (var w in wheels) w.enabled = true;
        Hold(KeyCode.UpArrow, () => car.speed > 30f, 8f);
        // The yaw of 90 degrees turns the forward axis from +Z to +X, so driving off must raise X
        // from 20.
        Assert.True(car.transform.position.X > 25f, "it drives off along its new heading");
        Assert.True(Sane(car));
    }

    /// <summary>
    /// IsFinite is false for NaN and for both infinities, so a solver that has blown up shows here
    /// even where a range check is missing.
    /// </summary>
    private static bool Sane(WheeledPhysics car)
        => float.IsFinite(car.transform.position.X) && float.IsFinite(car.speed) && float.IsFinite(car.engineRPM);
}
