namespace Gearyard.Game.Tests.Vehicles;

public class FlightModelTests : PlaneTest
{
    [Fact]
    public void Throttle_up_on_the_ground_the_plane_gathers_speed_lifts_off_past_its_lift_speed_and_levels_itself_once_the_stick_is_let_go()
    {
        OpenWithPlane();
        Assert.False(Flight.IsStarted);
        var liftOff = 0f;
        var fastestOnGround = 0f;
        // Full throttle with the stick centred: it rolls, and its wings lift it once fast enough.
        var flying = Fly(30f, () => HoldThrottle(1f), () =>
        {
            if (Flight.Altitude < 0.5f) fastestOnGround = MathF.Max(fastestOnGround, Flight.ForwardSpeed);
            else if (liftOff == 0f) liftOff = Flight.ForwardSpeed;
            return Flight.Altitude > 10f;
        });
        Assert.True(flying, $"never flew: speed {Flight.ForwardSpeed:0.0}, altitude {Flight.Altitude:0.0}");
        Assert.True(Flight.IsStarted);
        // The first plane's wings carry its weight from 42.4 m/s: it stays down until then, and rises soon after.
        Assert.InRange(fastestOnGround, 42f, 60f);
        Assert.InRange(liftOff, 42f, 62f);
        Assert.True(Flight.Throttle > 0.9f);

        // Stick over and back for two seconds: banked right and nose up.
        Fly(2f, () => HoldThrottle(0.8f, 0.6f, -0.3f), () => false);
        Assert.True(Degrees(Flight.RollAngle) > 25f, $"roll {Degrees(Flight.RollAngle):0}");
        Assert.True(Degrees(Flight.PitchAngle) < -5f, $"pitch {Degrees(Flight.PitchAngle):0}");
        // Let go, it comes back to level flight by itself.
        Fly(6f, () => HoldThrottle(0.8f), () => false);
        Assert.InRange(Degrees(Flight.RollAngle), -5f, 5f);
        Assert.InRange(Degrees(Flight.PitchAngle), -8f, 8f);
        Assert.True(Flight.ForwardSpeed > 40f);
    }

    [Theory]
    [InlineData(0.09f, false)]
    [InlineData(0.1f, true)]
    public void The_model_starts_only_once_the_throttle_stick_reaches_a_tenth(float stick, bool starts)
    {
        OpenWithPlane();
        Sticks(0f, 0f, stick);
        Frames(30);
        Assert.Equal(starts, Flight.IsStarted);
        Assert.Equal(starts, Flight.Throttle > 0f);
        // Let go again, a started model keeps running.
        Sticks(0f, 0f, 0f);
        Frames(10);
        Assert.Equal(starts, Flight.IsStarted);
    }

    [Fact]
    public void Air_brakes_triple_the_drag_and_flying_backwards_gives_no_forward_speed_nor_control()
    {
        OpenWithPlane(at: new Vector3(0f, 200f, 0f));
        Body.drag = 0f;
        Flight.m_DragIncreaseFactor = 0.001f;
        Sticks(0f, 0f, 1f);
        Frames(3);
        Body.useGravity = false;

        Body.velocity = Plane.transform.forward * 100f;
        Flight.Stop(0f, 0f, 0f, 0f, true);
        Assert.Equal(0.3f, Body.drag, 3);
        Flight.Stop(0f, 0f, 0f, 0f, false);
        Assert.Equal(0.1f, Body.drag, 3);

        Body.velocity = -Plane.transform.forward * 30f;
        Body.angularVelocity = Vector3.Zero;
        Sticks(1f, 1f, 1f);
        Frames(5);
        Assert.Equal(0f, Flight.ForwardSpeed);
        Assert.True(Body.angularVelocity.Length() < 1e-3f, "turned " + Body.angularVelocity);
    }

    [Fact]
    public void Low_over_raised_ground_the_altitude_is_the_height_above_it_not_the_plane_s_height()
    {
        OpenWithPlane(control: false);
        var roof = new GameObject("Roof") { layer = SRLayers.Building };
        roof.transform.position = new Vector3(0f, 25f, 60f);
        roof.AddComponent<BoxCollider>().size = new Vector3(40f, 50f, 40f);
        Plane.transform.position = new Vector3(0f, 54f, 60f);
        Body.isKinematic = true;
        Frames(2);
        Flight.CalculateAltitude();
        Assert.Equal(4f, Flight.Altitude, 1);

        // Over nothing at all it is the plane's height.
        Plane.transform.position = new Vector3(2000f, 54f, 60f);
        Frames(2);
        Flight.CalculateAltitude();
        Assert.Equal(54f, Flight.Altitude, 1);
    }
}
