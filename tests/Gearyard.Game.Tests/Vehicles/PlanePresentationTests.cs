/*
 * Checks what a player sees of a plane: landing gear, propeller, control surfaces, cameras,
 * dashboard and cockpit. The gear and propeller tests open the plane without control, write
 * altitude, speed or throttle straight into the flight controller and body, and let a few frames
 * carry them to the visuals. The camera tests go through the player's own path, by giving or
 * taking control and stepping the views. The last test flies with the sticks and reads the angles
 * of the moving surfaces.
 */
namespace Gearyard.Game.Tests.Vehicles;

public class PlanePresentationTests : PlaneTest
{
    /// <summary>
    /// Raising needs height and climb together, and lowering needs low height and sinking together.
    /// At 45 m and climbing lowered gear goes up, at 35 m and sinking raised gear comes down, and
    /// the other four cases keep the state they started in.
    /// </summary>
    [Theory]
    [InlineData(AirLandingGear.GearState.Lowered, 45f, 2f, AirLandingGear.GearState.Raised)]
    [InlineData(AirLandingGear.GearState.Lowered, 45f, -2f, AirLandingGear.GearState.Lowered)]
    [InlineData(AirLandingGear.GearState.Lowered, 35f, 2f, AirLandingGear.GearState.Lowered)]
    [InlineData(AirLandingGear.GearState.Raised, 35f, -2f, AirLandingGear.GearState.Lowered)]
    [InlineData(AirLandingGear.GearState.Raised, 35f, 2f, AirLandingGear.GearState.Raised)]
    [InlineData(AirLandingGear.GearState.Raised, 45f, -2f, AirLandingGear.GearState.Raised)]
    public void The_gear_folds_away_climbing_past_its_height_and_comes_down_sinking_below_it(AirLandingGear.GearState from, float altitude, float climb, AirLandingGear.GearState to)
    {
        OpenWithPlane(at: new Vector3(0f, 300f, 0f), control: false);
        var gear = Plane.GetComponent<AirLandingGear>()!;
        gear.m_State = from;
        Body.useGravity = false;
        // The model is off: the altitude stays what the test says.
        Flight.Altitude = altitude;
        Body.velocity = new Vector3(0f, climb, 0f);
        Frames(2);
        Assert.Equal(to, gear.m_State);
        var animator = Plane.GetComponent<Animator>()!;
        // The animator gets the state as the enum's number, so reordering GearState would change
        // which pose it plays.
        Assert.Equal((int)to, animator.GetInteger(AirLandingGear.GearStateParameter));
    }

    [Fact]
    public void The_gear_legs_fold_back_as_it_raises_and_swing_down_again()
    {
        OpenWithPlane(at: new Vector3(0f, 300f, 0f), control: false);
        // Over the 2 seconds of each phase gravity would turn a climb of 3 into a fall and reverse
        // the gear, so it is switched off.
        Body.useGravity = false;
        var leg = Plane.transform.Find("Look/Gear L")!;
        // A dot product above 0.999 with the identity means the leg is within about 5 degrees of
        // its unfolded pose.
        Assert.True(Quaternion.Dot(leg.localRotation, Quaternion.Identity) > 0.999f);
        Flight.Altitude = 60f;
        Body.velocity = new Vector3(0f, 3f, 0f);
        Seconds(2f);
        Assert.InRange(leg.localEulerAngles.X, 80f, 95f);
        Flight.Altitude = 20f;
        Body.velocity = new Vector3(0f, -3f, 0f);
        Seconds(2f);
        Assert.True(Quaternion.Dot(leg.localRotation, Quaternion.Identity) > 0.999f, "leg at " + leg.localEulerAngles);
    }

    /// <summary>
    /// The second number is the index of the expected blur texture, with -1 for no blur, when the
    /// solid blades show instead. The quarter itself still belongs to the blades.
    /// </summary>
    [Theory]
    [InlineData(0f, -1)]
    [InlineData(0.25f, -1)]
    [InlineData(0.4f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1f, 2)]
    public void The_propeller_shows_its_blades_at_low_throttle_and_a_stronger_blur_above_a_quarter(float throttle, int blur)
    {
        OpenWithPlane(control: false);
        var propeller = Plane.GetComponent<AirplanePropellerAnimator>()!;
        Flight.Throttle = throttle;
        Frames(2);
        var blades = Plane.transform.Find("Look/Propeller/Blades")!.GetComponent<MeshRenderer>()!;
        var disc = Plane.transform.Find("Look/Propeller/Blur")!.GetComponent<MeshRenderer>()!;
        // Blades and disc are never shown together: one renderer is on exactly when the other is
        // off.
        Assert.Equal(blur < 0, blades.enabled);
        Assert.Equal(blur >= 0, disc.enabled);
        if (blur >= 0) Assert.Same(propeller.m_PropellorBlurTextures[blur], disc.material!.mainTexture);
    }

    [Fact]
    public void Given_control_the_plane_flies_with_its_own_camera_and_dashboard_and_without_it_the_far_camera_looks_on()
    {
        OpenWithPlane();
        Assert.True(Flight.canControl);
        Assert.True(Plane.CanControl());
        Assert.True(Cameras.planeCamera!.gameObject.activeSelf);
        Assert.False(Cameras.mainCamera_F!.activeSelf);
        Assert.True(Plane.ui!.gameObject.activeSelf);
        Assert.Same(Plane.transform, Camera.target);
        Assert.Equal("CarBack", Camera.nowFollowData!.name);
        // The plane's dashboard is not one the registry keeps; it says so without calling it a fault.
        Assert.Contains(Logs.Entries, e => e.Message == "No this type!!" && e.Level == LogLevel.Warning);

        // Taking control away does more than swap cameras and hide the dashboard: it also stops
        // the body dead.
        Plane.ChangeToCanControl(false);
        Assert.False(Flight.canControl);
        Assert.False(Cameras.planeCamera.gameObject.activeSelf);
        Assert.True(Cameras.mainCamera_F.activeSelf);
        Assert.False(Plane.ui.gameObject.activeSelf);
        Assert.Equal(Vector3.Zero, Body.velocity);
        // Without control the camera button does nothing.
        Plane.CameraNextChange();
        Assert.Equal(0, Plane.nowCameraIndex);
    }

    [Fact]
    public void The_first_person_view_shows_the_cockpit_and_hides_the_body_and_the_next_view_brings_the_body_back_before_its_fade()
    {
        OpenWithPlane();
        // Single also makes sure the plane has exactly one cockpit object, as the checks below
        // look at no other.
        var cockpit = Plane.firstViewObj.Single();
        var body = Plane.bodyObj.Select(o => o.GetComponent<MeshRenderer>()!).ToList();
        Assert.NotEmpty(body);
        Assert.False(cockpit.activeSelf);

        Plane.ui!.cameraButton!.onClick.Invoke();
        Assert.Equal(VehicleMachineCtrl.FirstPersonView, Plane.cameraList[Plane.nowCameraIndex]);
        Assert.True(cockpit.activeSelf);
        Assert.All(body, r => Assert.False(r.enabled));
        Frames(2);
        Assert.Equal(VehicleMachineCtrl.FirstPersonView, Camera.nowFollowData!.name);

        // The order matters here. Cockpit and body switch within the call, while the camera still
        // holds the first person view and moves to the third view only as the fade runs, within
        // the 0.6 seconds.
        Plane.CameraNextChange();
        Assert.False(cockpit.activeSelf);
        Assert.All(body, r => Assert.True(r.enabled));
        Assert.Equal(VehicleMachineCtrl.FirstPersonView, Camera.nowFollowData!.name);
        Seconds(0.6f);
        Assert.Equal(Plane.cameraList[2], Camera.nowFollowData!.name);
        // The index of the chosen view is also stored in the preferences, not just kept on the
        // plane.
        Assert.Equal(2, Preferences.GetInt(VehicleMachineCtrl.NowCameraKey));
    }

    [Fact]
    public void The_ailerons_elevator_and_rudder_follow_the_stick()
    {
        OpenWithPlane(at: new Vector3(0f, 300f, 0f));
        // The plane starts in the air at 50 m/s, so the sticks act on a plane in flight and not on
        // one standing on the ground.
        Body.velocity = Plane.transform.forward * 50f;
        Sticks(0.8f, 0.5f, 1f);
        Seconds(0.5f);
        var left = Plane.transform.Find("Look/Aileron L")!.localEulerAngles.X;
        var right = Plane.transform.Find("Look/Aileron R")!.localEulerAngles.X;
        // Rolling right lifts the right aileron and drops the left one.
        Assert.True(Mathf.DeltaAngle(0f, right) > 3f && Mathf.DeltaAngle(0f, left) < -3f, $"left {left} right {right}");
        // The sticks have no yaw of their own, yet the rudder must leave its centre as well. For
        // rudder and elevator only the size of the swing is checked, not its direction.
        Assert.True(MathF.Abs(Mathf.DeltaAngle(0f, Plane.transform.Find("Look/Rudder")!.localEulerAngles.Y)) > 1f);
        Assert.True(MathF.Abs(Mathf.DeltaAngle(0f, Plane.transform.Find("Look/Elevator")!.localEulerAngles.X)) > 1f);
    }
}
