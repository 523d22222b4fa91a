namespace Gearyard.Game.Tests.Levels;

/// <summary>
/// A scripted pilot for the sky-rings runs: it opens the throttle through the plane's throttle axis, holds
/// the stick level down the runway until the plane lifts itself off, and then flies at the ring the guide
/// arrow points at, banking towards it and climbing or sinking onto its height, through the same joystick
/// axes the plane's stick panel feeds. It never takes a ring itself.
/// </summary>
public sealed class FlightPilot : Behaviour
{
    /// <summary>The throttle it holds once the plane flies.</summary>
    public float cruiseThrottle = 0.8f;
    /// <summary>Off, it leaves the sticks where <see cref="Hold"/> put them (centred at first).</summary>
    public bool fly = true;
    /// <summary>On, it pushes the stick hard forward at full throttle.</summary>
    public bool dive;

    /// <summary>What it is doing now, for test messages.</summary>
    public string Doing { get; private set; } = "waiting";

    private readonly VirtualAxis roll = new(SRInput.Horizontal_Roll.name);
    private readonly VirtualAxis pitch = new(SRInput.Vertical_Pitch.name);
    private readonly VirtualAxis throttle = new(SRInput.Vertical_Speed.name);

    protected override void OnEnable()
    {
        JoystickInput.RegisterVirtualAxis(roll);
        JoystickInput.RegisterVirtualAxis(pitch);
        JoystickInput.RegisterVirtualAxis(throttle);
    }

    protected override void OnDisable()
    {
        JoystickInput.UnregisterVirtualAxis(roll);
        JoystickInput.UnregisterVirtualAxis(pitch);
        JoystickInput.UnregisterVirtualAxis(throttle);
    }

    // An axis at 0 reads through to the next source; a tiny value keeps the pilot's stick in charge.
    private static float Held(float v) => v == 0f ? 1e-6f : v;

    /// <summary>Holds the sticks: roll across (right positive), pitch (pushed forward positive), throttle (up positive).</summary>
    public void Hold(float x, float y, float power) => Set(x, y, power);

    private void Set(float x, float y, float power)
    {
        roll.Value = Held(x);
        pitch.Value = Held(y);
        throttle.Value = Held(power);
    }

    protected override void FixedUpdate()
    {
        var car = UserVehicles.GetSington().nowUserCar;
        var plane = car != null ? car.GetComponent<AirCraftController>() : null;
        var body = car != null ? car.GetComponent<Rigidbody>() : null;
        if (!fly)
        {
            Doing = "watching";
            return;
        }
        if (plane == null || body == null)
        {
            Doing = "no plane";
            Set(0f, 0f, 0f);
            return;
        }
        if (dive)
        {
            Doing = "diving";
            Set(0f, 1f, 1f);
            return;
        }
        var power = plane.Throttle < cruiseThrottle ? 1f : Mathf.Clamp((cruiseThrottle - plane.Throttle) * 5f, -1f, 1f);
        var rule = CarParkGameRule.single;
        var goal = rule != null ? Nearest(rule.ingameMission.mainTarget, car!.transform.position) : null;
        if (plane.Altitude < 12f || goal == null)
        {
            Doing = goal == null ? "climbing out, no ring" : "taking off";
            Set(0f, plane.Altitude < 3f ? 0f : -0.08f, power);
            return;
        }
        Doing = "flying at " + goal.name + " " + goal.position;
        var v = body.velocity;
        var flat = v with { Y = 0f };
        var to = goal.position - car!.transform.position;
        var flatTo = to with { Y = 0f };
        var heading = Vector3.SignedAngle(flat.LengthSquared() > 1f ? flat : car!.transform.forward with { Y = 0f }, flatTo, Vector3.UnitY);
        var bank = Mathf.Clamp(heading * 1.3f, -55f, 55f);
        var wanted = Mathf.Clamp(MathF.Atan2(to.Y, flatTo.Length()) * Mathf.Rad2Deg, -22f, 22f);
        var actual = MathF.Atan2(v.Y, MathF.Max(1f, flat.Length())) * Mathf.Rad2Deg;
        var nose = Mathf.Clamp(wanted + (wanted - actual) * 1.2f, -28f, 28f);
        // The stick asks for angles: across for bank (right positive), up and down for the nose (pushed down positive).
        Set(bank / 80f, -nose / 80f, power);
    }

    private static Transform? Nearest(List<Transform> targets, Vector3 from)
    {
        Transform? best = null;
        var d = float.MaxValue;
        foreach (var t in targets)
        {
            if (t == null) continue;
            var dist = Vector3.Distance(t.position, from);
            if (dist >= d) continue;
            d = dist;
            best = t;
        }
        return best;
    }
}
