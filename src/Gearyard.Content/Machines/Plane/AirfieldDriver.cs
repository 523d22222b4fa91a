using Gearyard.Game;

namespace Gearyard.Content.Machines.Plane;

/// <summary>
/// The airfield scene's flyer: a moment after the scene starts it takes control of the plane, sets it going
/// at cruising speed and hands it to the autopilot, which chases a target running clockwise round a circle
/// over the field, always a little ahead of it; F swaps the autopilot for the stick.
/// </summary>
internal sealed class AirfieldDriver : Behaviour
{
    public const float Height = 110f;
    /// <summary>How far the target runs ahead of the plane round the circle, metres.</summary>
    public const float Lead = 320f;

    public PlaneMachineCtrl? flyer;
    public Transform? target;
    public Vector3 centre;
    public float radius = 460f;
    public float cruise = 55f;
    public KeyCode swapKey = KeyCode.F;

    [NonSerialized] private AirPlaneAiControl? autopilot;

    /// <summary>The point of the circle at <paramref name="radians"/> behind its north point (clockwise from above means decreasing angles).</summary>
    public Vector3 OnCircle(float radians)
    {
        var a = MathF.PI * 0.5f + radians;
        return centre + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * radius;
    }

    protected override void Start() => Invoke(nameof(TakeOff), 0.1f);

    public void TakeOff()
    {
        if (flyer == null) return;
        UserVehicles.GetSington().ChangeVehicle(flyer.gameObject, null);
        var flight = flyer.GetComponent<AirCraftController>()!;
        flight.enabled = true;
        flight.Throttle = 0.7f;
        flyer.GetComponent<AirCraftUserControl4Axis>()!.enabled = false;
        autopilot = flyer.gameObject.AddComponent<AirPlaneAiControl>();
        autopilot.SetTarget(target);
        flyer.GetComponent<Rigidbody>()!.velocity = flyer.transform.forward * cruise;
    }

    protected override void Update()
    {
        // The target keeps its lead round the circle, wherever the plane has got to.
        if (target != null && flyer != null)
        {
            var p = flyer.transform.position - centre;
            target.position = OnCircle(MathF.Atan2(p.Z, p.X) - MathF.PI * 0.5f - Lead / radius);
        }
        if (autopilot == null || flyer == null || !Input.GetKeyDown(swapKey)) return;
        autopilot.enabled = !autopilot.enabled;
        flyer.GetComponent<AirCraftUserControl4Axis>()!.enabled = !autopilot.enabled;
    }
}
