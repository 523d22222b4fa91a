namespace Gearyard.Game.Tests.Vehicles;

/// <summary>
/// The machine stage with a plane of the game's content on it: the plane stands on the ground at the
/// stage's south end facing north, under the player's control, and the test flies it through the same
/// joystick axes its stick panel feeds (by the flight pilot's sticks). The stage holds the plane's camera set: a plane camera and a far camera.
/// </summary>
public abstract class PlaneTest : MachineTest
{
    /// <summary>The south end of the stage, where the plane starts its run.</summary>
    public static readonly Vector3 Start = new(0f, 0.05f, -270f);

    protected PlaneMachineCtrl Plane = null!;
    protected AirCraftController Flight = null!;
    protected Rigidbody Body = null!;
    protected CamerasCollect Cameras = null!;

    private Levels.FlightPilot pilot = null!;

    /// <summary>Plane <paramref name="n"/> on the stage, started and in the player's hands.</summary>
    protected void OpenWithPlane(int n = 1, Vector3? at = null, bool control = true)
    {
        OpenStage();
        Cameras = new GameObject("CamerasCollect").AddComponent<CamerasCollect>();
        Cameras.planeCamera = new GameObject("Plane Camera").AddComponent<Camera>();
        Cameras.mainCamera_F = new GameObject("Far Camera");
        Cameras.mainCamera_F.AddComponent<Camera>();
        Plane = Machine<PlaneMachineCtrl>("Bus/Plane/Plane" + n, at ?? Start);
        Flight = Plane.GetComponent<AirCraftController>()!;
        Body = Plane.GetComponent<Rigidbody>()!;
        if (control) UserVehicles.GetSington().ChangeVehicle(Plane.gameObject, null);
        Frames(2);
        // The test moves the sticks itself.
        pilot = new GameObject("Sticks").AddComponent<Levels.FlightPilot>();
        pilot.fly = false;
    }

    /// <summary>Holds the sticks: roll across (right positive), pitch (pushed forward positive), throttle (up positive).</summary>
    protected void Sticks(float x, float y, float power) => pilot.Hold(x, y, power);

    /// <summary>Opens the throttle until it reads <paramref name="target"/>, then holds it there.</summary>
    protected void HoldThrottle(float target, float x = 0f, float y = 0f)
        => Sticks(x, y, Flight.Throttle < target ? 1f : Mathf.Clamp((target - Flight.Throttle) * 5f, -1f, 1f));

    /// <summary>Runs frame by frame for up to <paramref name="seconds"/>, calling <paramref name="each"/> before every frame, until <paramref name="done"/>.</summary>
    protected bool Fly(float seconds, Action each, Func<bool> done)
    {
        for (var i = 0; i < seconds * 60f; i++)
        {
            each();
            Frames(1);
            if (done()) return true;
        }
        return false;
    }

    protected float Degrees(float radians) => radians * Mathf.Rad2Deg;
}
