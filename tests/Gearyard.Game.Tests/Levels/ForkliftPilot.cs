using Gearyard.Engine.Hosting;
using static Gearyard.Game.Tests.Levels.PilotSticks;

namespace Gearyard.Game.Tests.Levels;

/// <summary>
/// A scripted forklift driver for the warehouse runs. It picks the nearest box on the ground whose drop area is
/// still there, drives its forks into the pallet's pockets with the forks down until the catch zone has it,
/// lifts it a little, backs out, drives it into the area of its colour, lowers it and backs out again, then
/// takes the next. It steers through the joystick axes as an on-screen stick would and works the lift with the
/// desktop keys (T raises, G lowers); it never moves a box itself.
/// </summary>
public sealed class ForkliftPilot : Behaviour
{
    public enum Step { Choosing, Approaching, Catching, Lifting, BackingOut, Carrying, Lowering, Leaving, Done }

    public const float CarryHeight = 0.35f;
    public float cruise = 3.2f;
    public float slow = 1.2f;
    public float creep = 0.6f;
    public float lookAhead = 3.5f;
    /// <summary>The host's input, for the lift keys.</summary>
    public HeadlessInput? keys;
    /// <summary>Stops after this many deliveries.</summary>
    public int deliveries = int.MaxValue;

    public Step step = Step.Choosing;
    public ForkliftBox? box;
    public int delivered;
    public string Doing { get; private set; } = "waiting";

    private readonly PilotSticks sticks = new();
    private float stepTime;
    private Vector3 backFrom;

    protected override void OnEnable() => sticks.Register();

    protected override void OnDisable()
    {
        sticks.Unregister();
        Lift(0);
    }

    private void Drive(float pedal, float steer, float hand) => sticks.Set(pedal, steer, hand);

    private void Lift(int direction)
    {
        if (keys is null) return;
        if (direction > 0) keys.Hold(KeyCode.T); else keys.Release(KeyCode.T);
        if (direction < 0) keys.Hold(KeyCode.G); else keys.Release(KeyCode.G);
    }

    /// <summary>Holds the lift key toward <paramref name="target"/>; true, letting go, once the forks are there.</summary>
    private bool LiftTo(float height, float target)
    {
        // Up, the forks are there once at the height or past it; down, once at the bottom.
        var there = target > 0f ? height >= target : height <= 0.005f;
        Lift(there ? 0 : target > height ? 1 : -1);
        return there;
    }

    private void Go(Step next)
    {
        step = next;
        stepTime = 0f;
    }

    protected override void Update()
    {
        stepTime += Time.deltaTime;
        var car = UserVehicles.GetSington().nowUserCar;
        var lift = car != null ? car.GetComponent<ForkliftControl>() : null;
        var body = car != null ? car.GetComponent<Rigidbody>() : null;
        var zone = car != null ? car.GetComponentInChildren<ForkliftGoodPositionFix>() : null;
        var mode = FindObjectOfType<ForkliftMode>();
        if (car == null || lift == null || lift.liftMoveItem == null || body == null || zone == null || mode == null || mode.forkliftBoxAreas.Count == 0)
        {
            Doing = "no forklift";
            Drive(0f, 0f, 1f);
            return;
        }
        var forks = lift.liftMoveItem.transform;
        var height = lift.liftMoveItem.GetCurrentValue();
        var area = box != null ? mode.AreaOf(box.id) : null;
        switch (step)
        {
            case Step.Choosing:
                Lift(0);
                Drive(0f, 0f, 1f);
                if (delivered >= deliveries) { Go(Step.Done); break; }
                box = Choose(mode, forks.position);
                Doing = box == null ? "no box left" : "chose a box of colour " + box.id;
                if (box != null) Go(Step.Approaching);
                break;
            case Step.Approaching:
            case Step.Catching:
                if (box == null) { Go(Step.Choosing); break; }
                Lift(height > 0.005f ? -1 : 0);
                var face = box.transform.position + new Vector3(0f, 0f, 0.5f);
                if (zone.forkliftBox == box)
                {
                    if (step == Step.Approaching) Go(Step.Catching);
                    Doing = "catching";
                    Drive(0f, 0f, 1f);
                    if (stepTime > ForkliftGoodPositionFix.GlideTime + 0.2f) Go(Step.Lifting);
                    break;
                }
                Doing = "driving the forks in";
                Follow(car.transform, forks, body, face + new Vector3(0f, 0f, 0.3f), -Vector3.UnitZ, true, false, Flat(forks.position - face).Length() < 3f ? creep : cruise);
                break;
            case Step.Lifting:
                Doing = "lifting";
                Drive(0f, 0f, 1f);
                if (LiftTo(height, CarryHeight))
                {
                    backFrom = car.transform.position;
                    Go(Step.BackingOut);
                }
                break;
            case Step.BackingOut:
                Doing = "backing out";
                if (Flat(car.transform.position - backFrom).Length() > 3.5f) { Go(Step.Carrying); break; }
                Follow(car.transform, forks, body, backFrom + new Vector3(0f, 0f, 6f), Vector3.UnitZ, false, true, slow);
                break;
            case Step.Carrying:
                if (area == null || box == null) { Go(Step.Lowering); break; }
                Doing = "carrying to " + area.name;
                var inside = area.forkliftBox.Contains(box.gameObject);
                var end = area.transform.position + new Vector3(0f, 0f, 0.6f);
                if (inside && Flat(forks.position - end).Length() < 1.6f)
                {
                    Drive(0f, 0f, 1f);
                    Go(Step.Lowering);
                    break;
                }
                Follow(car.transform, forks, body, end, Vector3.UnitZ, true, false, Flat(forks.position - end).Length() < 4f ? creep : cruise);
                break;
            case Step.Lowering:
                Doing = "lowering";
                Drive(0f, 0f, 1f);
                if (LiftTo(height, 0f) && stepTime > 0.3f)
                {
                    backFrom = car.transform.position;
                    Go(Step.Leaving);
                }
                break;
            case Step.Leaving:
                Doing = "leaving the box";
                if (zone.forkliftBox == null && Flat(car.transform.position - backFrom).Length() > 3f)
                {
                    delivered++;
                    box = null;
                    Go(Step.Choosing);
                    break;
                }
                Follow(car.transform, forks, body, backFrom - new Vector3(0f, 0f, 6f), -Vector3.UnitZ, false, true, slow);
                break;
            default:
                Doing = "done";
                Drive(0f, 0f, 1f);
                break;
        }
    }

    /// <summary>The nearest box standing on the ground, out of every area, whose area is still there.</summary>
    private static ForkliftBox? Choose(ForkliftMode mode, Vector3 from)
    {
        ForkliftBox? best = null;
        var d = float.MaxValue;
        foreach (var b in FindObjectsOfType<ForkliftBox>())
        {
            if (b.isOnForklift || b.transform.position.Y > 0.3f) continue;
            var area = mode.AreaOf(b.id);
            if (area == null || area.IsGone || mode.forkliftBoxAreas.Any(a => a.forkliftBox.Contains(b.gameObject))) continue;
            // Only boxes standing straight, and none with another on top.
            if (Vector3.Dot(b.transform.up, Vector3.UnitY) < 0.98f) continue;
            if (FindObjectsOfType<ForkliftBox>().Any(o => o != b && o.transform.position.Y > 0.5f && Flat(o.transform.position - b.transform.position).Length() < 0.6f)) continue;
            var dist = Flat(b.transform.position - from).Length();
            if (dist >= d) continue;
            d = dist;
            best = b;
        }
        return best;
    }

    /// <summary>
    /// Pure pursuit of the line through <paramref name="end"/> travelled along <paramref name="dir"/> (forwards or
    /// backwards), measured at <paramref name="point"/>: it steers at a point further along the line and, when
    /// asked, stops with the point on the end.
    /// </summary>
    private void Follow(Transform car, Transform point, Rigidbody body, Vector3 end, Vector3 dir, bool stopAtEnd, bool reverse, float speedWanted)
    {
        var p = Flat(point.position);
        var e = Flat(end);
        var s = Vector3.Dot(p - e, dir);
        var lateral = (p - e) - dir * s;
        var remaining = -s;
        var carrotS = stopAtEnd ? MathF.Min(s + lookAhead, 0.5f) : s + lookAhead;
        var carrot = e + dir * carrotS;
        // Far off the line, head for the line itself first.
        if (lateral.Length() > lookAhead) carrot = e + dir * s;

        var facing = Flat(car.forward);
        var travel = reverse ? -facing : facing;
        var error = SignedAngle(travel, Direction(carrot - p));
        // Backing, the wheel turns the other way.
        var steer = Math.Clamp(error / 25f, -1f, 1f) * (reverse ? -1f : 1f);

        var speed = Vector3.Dot(body.velocity, travel);
        var want = MathF.Abs(error) > 30f ? MathF.Min(slow, speedWanted) : speedWanted;
        if (stopAtEnd)
        {
            want = MathF.Min(want, MathF.Sqrt(2f * MathF.Max(0f, remaining - 0.1f)) + 0.15f);
            if (remaining < 0.15f)
            {
                Drive(0f, steer * 0.3f, 1f);
                return;
            }
        }
        var pedal = Math.Clamp((want - speed) * 0.5f, -1f, 1f);
        // Braking to a stop must not engage the other direction: below walking pace it coasts instead.
        if (pedal < 0f && speed < 0.5f) pedal = 0f;
        Drive(reverse ? -pedal : pedal, steer, 0f);
    }
}
