using Gearyard.Engine.Hosting;
using static Gearyard.Game.Tests.Levels.PilotSticks;

namespace Gearyard.Game.Tests.Levels;

/// <summary>
/// A scripted driver for level runs: each frame it looks at the level's running targets (the guide arrow's
/// main targets), picks the nearest, and steers the current machine at it through the joystick axes the
/// driving controller reads, the way an on-screen stick would. Guide points are driven through; parking
/// places are reached with the machine's park object on the place's centre, turned the place's way and
/// held still (bus stops too, while passengers get on or off); a body to couple is approached from ahead
/// and backed onto, the truck's coupling point on its kingpin; it slows down for corners; a tip is read and
/// tapped away. It never completes a node itself. Add it to any object of a level scene, with the host's
/// input for the taps:
/// <c>var pilot = new GameObject("Autopilot").AddComponent&lt;Autopilot&gt;(); pilot.touch = host.Input;</c>
/// </summary>
public sealed class Autopilot : Behaviour
{
    /// <summary>Cruising speed in m/s.</summary>
    public float cruise = 11f;
    /// <summary>Speed when turning hard or closing in, m/s.</summary>
    public float slow = 3.5f;
    /// <summary>Distance ahead on the approach line that it steers at, metres.</summary>
    public float lookAhead = 9f;
    /// <summary>How far ahead of a body it lines up before backing onto it, metres.</summary>
    public float stagingDistance = 22f;

    /// <summary>Speed with a body in tow, m/s.</summary>
    public float towing = 6.5f;
    /// <summary>Off, it only taps tips away and leaves the driving to the test.</summary>
    public bool drive = true;
    /// <summary>Where its taps go; none leaves tips standing.</summary>
    public HeadlessInput? touch;

    /// <summary>What it is doing now, for test messages.</summary>
    public string Doing { get; private set; } = "waiting";

    private readonly PilotSticks sticks = new();
    private Transform? lastGoal;
    private bool staged;
    private Vector3 approach;
    private bool pressing;

    protected override void OnEnable() => sticks.Register();

    protected override void OnDisable() => sticks.Unregister();

    private void Set(float pedal, float steer, float hand) => sticks.Set(pedal, steer, hand);

    protected override void Update()
    {
        if (TapTips()) return;
        if (!drive)
        {
            Doing = "watching";
            Set(0f, 0f, 0f);
            return;
        }
        var rule = CarParkGameRule.single;
        var car = UserVehicles.GetSington().nowUserCar;
        var body = car != null ? car.GetComponent<Rigidbody>() : null;
        var cube = car != null ? car.transform.Find(ParkTriger.DefaultParkObjName) : null;
        if (rule == null || car == null || body == null || cube == null)
        {
            Doing = "no machine";
            Set(0f, 0f, 1f);
            return;
        }
        var goal = Nearest(rule.ingameMission.mainTarget, cube.position);
        if (goal == null)
        {
            Doing = "no target";
            Set(0f, 0f, 1f);
            return;
        }
        if (goal != lastGoal)
        {
            lastGoal = goal;
            staged = false;
            approach = Flat(goal.position - cube.position);
        }

        var connect = car.transform.Find(ConnectBodyToTruck.ConnectPointName);
        var bus = car.GetComponent<PartyBus>();
        var towed = bus != null && bus.nowConnetBody != null;
        var node = goal.GetComponent<MissionNode>();
        switch (node)
        {
            case GetBodyNode g when g.parkAre != null && connect != null:
                var kingpin = g.parkAre.GetComponentInParent<Trailer>();
                Couple(car.transform, connect, body, kingpin != null ? kingpin.transform.position : g.transform.position, Flat(g.parkAre.transform.forward));
                break;
            case ParkCarNode p when p.parckAre != null && p.parckAre.center != null:
                Park(car.transform, cube, body, p.parckAre.center.transform.position, p.parckAre.needDir ? Flat(p.parckAre.transform.forward) : Direction(approach));
                break;
            case GetOnBusNode on when on.parkAre != null && on.parkAre.center != null:
                // Stands at the stop, doors to the kerb, while the passengers get on.
                Park(car.transform, cube, body, on.parkAre.center.transform.position, Flat(on.parkAre.transform.forward));
                break;
            case GetOffBusNode off when off.parkAre != null && off.parkAre.center != null:
                Park(car.transform, cube, body, off.parkAre.center.transform.position, Flat(off.parkAre.transform.forward));
                break;
            case UnlockBodyNode u when u.parckAre != null && connect != null:
                Park(car.transform, connect, body, u.transform.position, Flat(u.parckAre.transform.forward), towed);
                break;
            default:
                var through = Flat(goal.forward);
                if (Vector3.Dot(through, approach) < 0f) through = -through;
                Doing = "driving through " + goal.name;
                Follow(car.transform, cube, body, goal.position, through, stopAtEnd: false, reverse: false, towed);
                break;
        }
    }

    /// <summary>Forward until <paramref name="point"/> (the park object or the coupling point) stands on <paramref name="end"/>, facing <paramref name="heading"/>.</summary>
    private void Park(Transform car, Transform point, Rigidbody body, Vector3 end, Vector3 heading, bool towed = false)
    {
        Doing = "parking at " + end;
        Follow(car, point, body, end, heading, stopAtEnd: true, reverse: false, towed);
    }

    /// <summary>Lines up ahead of the body facing its way, then backs the park object onto the coupling place.</summary>
    private void Couple(Transform car, Transform cube, Rigidbody body, Vector3 centre, Vector3 heading)
    {
        var staging = centre + heading * stagingDistance;
        if (!staged)
        {
            Doing = "lining up ahead of the body";
            var along = Vector3.Dot(Flat(cube.position - staging), heading);
            var lateral = Flat(cube.position - staging) - heading * along;
            var aligned = Vector3.Dot(Flat(car.forward), heading) > 0.97f;
            if (along > -1.5f && lateral.Length() < 1.2f && aligned && ForwardSpeed(car, body) < 0.5f) staged = true;
            else
            {
                Follow(car, cube, body, staging, heading, stopAtEnd: true, reverse: false);
                return;
            }
        }
        Doing = "backing onto the body";
        Follow(car, cube, body, centre, heading, stopAtEnd: true, reverse: true);
    }

    /// <summary>
    /// Pure pursuit along the line through <paramref name="end"/> with direction <paramref name="dir"/>: it
    /// steers at a point <see cref="lookAhead"/> further along the line than the park object's projection
    /// (never past the end), and brakes so it stands still at the end when asked.
    /// </summary>
    private void Follow(Transform car, Transform cube, Rigidbody body, Vector3 end, Vector3 dir, bool stopAtEnd, bool reverse, bool towed = false)
    {
        var p = Flat(cube.position);
        var e = Flat(end);
        var s = Vector3.Dot(p - e, dir);
        var lateral = (p - e) - dir * s;
        var remaining = reverse ? s : -s;
        float carrotS;
        if (reverse) carrotS = MathF.Max(s - lookAhead, stopAtEnd ? -1f : s - lookAhead);
        else carrotS = stopAtEnd ? MathF.Min(s + lookAhead, 1f) : s + lookAhead;
        var carrot = e + dir * carrotS;
        // Far off the line, head for the line itself before following it.
        if (lateral.Length() > lookAhead) carrot = e + dir * s;

        var facing = Flat(car.forward);
        var towards = Direction(carrot - p);
        var error = SignedAngle(reverse ? -facing : facing, towards);
        var steer = Math.Clamp(error / 30f, -1f, 1f) * (reverse ? -1f : 1f);

        var speed = ForwardSpeed(car, body) * (reverse ? -1f : 1f);
        var want = MathF.Abs(error) > 35f ? slow : towed ? towing : cruise;
        if (reverse) want = MathF.Min(want, 2.2f);
        // Coming up to a line that turns away from the heading (a corner), slow down in time for it.
        else if (MathF.Abs(SignedAngle(facing, dir)) > 30f) want = MathF.Min(want, slow + 0.3f * MathF.Max(0f, lateral.Length() - 4f));
        if (stopAtEnd)
        {
            var stopRoom = MathF.Max(0f, remaining - 0.4f);
            want = MathF.Min(want, MathF.Sqrt(2f * 1.2f * stopRoom));
            if (remaining < 0.6f && MathF.Abs(lateral.Length()) < 1.5f)
            {
                Set(0f, steer * 0.3f, 1f);
                return;
            }
        }
        var pedal = Math.Clamp((want - speed) * 0.35f, -1f, 1f);
        // Braking to a stop must not engage the other direction: below walking pace it coasts instead.
        if (pedal < 0f && speed < 1f) pedal = 0f;
        if (want < 0.3f && speed < 0.6f)
        {
            Set(0f, steer, 1f);
            return;
        }
        Set(reverse ? -pedal : pedal, steer, 0f);
    }

    /// <summary>A tip that has been read is tapped away: press one frame, release the next.</summary>
    private bool TapTips()
    {
        if (touch is null) return false;
        if (pressing)
        {
            touch.MouseUp(new Vector2(640, 360));
            pressing = false;
            return true;
        }
        foreach (var tip in FindObjectsOfType<TipNode>())
        {
            if (!tip.isActive || !tip.readOver) continue;
            touch.MouseDown(new Vector2(640, 360));
            pressing = true;
            Doing = "tapping a tip";
            return true;
        }
        return false;
    }

    private static float ForwardSpeed(Transform car, Rigidbody body) => Vector3.Dot(body.velocity, car.forward);

    private static Transform? Nearest(List<Transform> targets, Vector3 from)
    {
        Transform? best = null;
        var d = float.MaxValue;
        foreach (var t in targets)
        {
            if (t == null) continue;
            var dist = Vector3.Distance(Flat(t.position), Flat(from));
            if (dist >= d) continue;
            d = dist;
            best = t;
        }
        return best;
    }
}
