using Gearyard.Engine.InputManagers;

namespace Gearyard.Game.Tests.Vehicles;

/// <summary>
/// Works a crane truck's crane as a person on the four sticks would: it holds its own stick axes (the names
/// the crane reads), steps the runtime a frame at a time and steers by what it sees: the boom head, the
/// disc and the target. Unfold, hook a box, carry it and set it into a slot, fold.
/// <code>
/// using var pilot = new CranePilot(runtime, truck);
/// Assert.True(pilot.Unfold(), pilot.Problem);
/// Assert.True(pilot.Deliver(box, slot), pilot.Problem);
/// </code>
/// Every step returns false (with <see cref="Problem"/> saying why) when it does not finish within its frames.
/// </summary>
public sealed class CranePilot : IDisposable
{
    /// <summary>How close (metres, across) the disc must hang over its target before it goes down.</summary>
    public float aimTolerance = 0.2f;
    /// <summary>How far over the target (metres) the disc or its box travels.</summary>
    public float travelClearance = 2.5f;
    /// <summary>Frames the load may sit still on the way down, short of its goal, before the pilot lifts it for another go.</summary>
    public const int RetryAfterFrames = 180;

    public readonly CraneTruckMachineCtrl truck;
    public readonly CraneControl crane;
    public string Problem { get; private set; } = "";
    /// <summary>Frames stepped so far.</summary>
    public int Frames { get; private set; }

    private readonly EngineRuntime runtime;
    private readonly VirtualAxis slew, arm, stretch, cord;

    public CranePilot(EngineRuntime runtime, CraneTruckMachineCtrl truck)
    {
        this.runtime = runtime;
        this.truck = truck;
        crane = truck.craneControl != null ? truck.craneControl : truck.GetComponent<CraneControl>()!;
        slew = Axis(crane.bodyRotationAxisName);
        arm = Axis(crane.armRotationAxisName);
        stretch = Axis(crane.armStretchAxisName);
        cord = Axis(crane.craneCordAxisName);
    }

    private static VirtualAxis Axis(string name)
    {
        var a = new VirtualAxis(name);
        JoystickInput.RegisterVirtualAxis(a);
        return a;
    }

    public DiscControl Disc => crane.disc!;

    // ---------------------------------------------------------------- modes

    /// <summary>Taps the mode switch and waits until crane mode has taken over (the sticks show, the disc view is on) and the screen has cleared.</summary>
    public bool Unfold(int maxFrames = 1500) => SwitchTo(true, maxFrames);

    /// <summary>Taps the mode switch and waits until the truck is back to driving.</summary>
    public bool Fold(int maxFrames = 2000) => SwitchTo(false, maxFrames);

    private bool SwitchTo(bool craneMode, int maxFrames)
    {
        Release();
        if (truck.canRun == craneMode && truck.canChange) return true;
        if (!Until(() => truck.canChange, maxFrames, "a mode switch never ended")) return false;
        truck.OnChangeControl();
        return Until(() => truck.canChange && truck.canRun == craneMode && FadeEffect.single == null, maxFrames,
            craneMode ? "the crane never unfolded" : "the crane never folded");
    }

    // ---------------------------------------------------------------- work

    /// <summary>Hooks <paramref name="box"/> and sets it into <paramref name="slot"/>.</summary>
    public bool Deliver(CargoBox box, ContainerArea slot, int maxFrames = 7200) => Hook(box, maxFrames) && SetInto(slot, maxFrames);

    /// <summary>Lifts clear, swings the disc over the box's pick-up point and lowers it until the box hangs on the disc.</summary>
    public bool Hook(CargoBox box, int maxFrames = 7200)
    {
        if (Disc.currentCargo == box) return true;
        if (Disc.currentCargo != null) return Fail("the disc already holds " + Disc.currentCargo.gameObject.name);
        var pick = box.transform.Find(CargoBox.ParCubeName);
        var top = new Vector3(box.transform.position.X, box.transform.position.Y + box.height, box.transform.position.Z);
        if (pick != null) top = new Vector3(pick.position.X, top.Y, pick.position.Z);
        return Work(() => top, () => 0f, () => Disc.currentCargo == box, maxFrames, "the box never hooked");
    }

    /// <summary>Lifts the hooked box clear, swings it over the slot, waits for it to turn to the slot's heading and lowers it until the slot is full.</summary>
    public bool SetInto(ContainerArea slot, int maxFrames = 7200)
    {
        var box = Disc.currentCargo;
        if (box == null) return Fail("no box hangs on the disc");
        var drop = slot.transform.Find(ContainerArea.DropAreaName);
        var floor = slot.container != null ? slot.container.transform.position : slot.transform.position;
        var at = drop != null ? new Vector3(drop.position.X, floor.Y, drop.position.Z) : floor;
        var heading = slot.adjustTrigger != null ? slot.adjustTrigger.eulerAngles.Y : slot.transform.eulerAngles.Y;
        return Work(() => at + Vector3.UnitY * box.height, () => heading, () => !slot.isEmpty && Disc.currentCargo == null, maxFrames, "the box never went into the slot");
    }

    /// <summary>All sticks back to the middle.</summary>
    public void Release()
    {
        slew.Value = 0f;
        arm.Value = 0f;
        stretch.Value = 0f;
        cord.Value = 0f;
    }

    /// <summary>One job: <paramref name="target"/> is where the disc face must come down to; the load turns to <paramref name="heading"/> first when one hangs.</summary>
    private bool Work(Func<Vector3> target, Func<float> heading, Func<bool> done, int maxFrames, string failure)
    {
        if (!crane.inOpenState || !truck.canRun) return Fail("the crane is not unfolded");
        var phase = 0;
        var still = 0;
        var retries = 0;
        var lastFace = float.MaxValue;
        for (var i = 0; i < maxFrames; i++)
        {
            if (done())
            {
                Release();
                return true;
            }
            var p = target();
            var face = FaceHeight();
            var across = Across(p);
            Release();
            switch (phase)
            {
                case 0:
                    // Up and clear of everything round the target first.
                    if (face >= p.Y + travelClearance || !CordUp()) phase = 1;
                    break;
                case 1:
                    if (Aim(p) && DiscSettled() && across < aimTolerance && Turned(heading())) phase = 2;
                    break;
                default:
                    if (across > aimTolerance * 2f)
                    {
                        phase = 1;
                        break;
                    }
                    var aimed = Aim(p, fine: true);
                    var drop = face - p.Y;
                    if (aimed || across < aimTolerance) cord.Value = -Math.Clamp(drop / 2f, 0.15f, 1f);
                    // Sitting still is the sensor holding; sitting still for long means the load landed on
                    // something else: up again and another go.
                    still = MathF.Abs(face - lastFace) < 0.001f ? still + 1 : 0;
                    lastFace = face;
                    if (still > RetryAfterFrames)
                    {
                        still = 0;
                        retries++;
                        phase = 0;
                    }
                    break;
            }
            Step();
        }
        Release();
        return Fail(failure + $" (phase {phase}, face {FaceHeight():0.00}, target {target().Y:0.00}, across {Across(target()):0.00}, tries {retries + 1})");
    }

    // ---------------------------------------------------------------- what the pilot sees and does

    private Vector3 Pivot => crane.body != null ? crane.body.transform.position : truck.transform.position;
    private Vector3 Head => crane.discArmConnectTarget != null ? crane.discArmConnectTarget.position : Disc.transform.position;

    /// <summary>The underside of what hangs: the disc face, or the hooked box's underside.</summary>
    private float FaceHeight()
    {
        var face = Disc.cargoConnectRoot != null ? Disc.cargoConnectRoot.position.Y : Disc.transform.position.Y;
        return Disc.currentCargo != null ? face - Disc.currentCargo.height : face;
    }

    private float Across(Vector3 p)
    {
        var d = Disc.transform.position - p;
        return new Vector2(d.X, d.Z).Length();
    }

    private bool DiscSettled()
    {
        var d = Disc.transform.position - Head;
        return new Vector2(d.X, d.Z).Length() < aimTolerance * 0.5f;
    }

    /// <summary>Winds the cord in; false when it is as short as it goes.</summary>
    private bool CordUp()
    {
        if (crane.discCrodItem!.GetCurrentValue() <= crane.discCrodLimit.X + 0.02f)
        {
            // The cord is in: the boom lifts the rest.
            if (crane.hander!.GetPercentValue() >= 99.9f) return false;
            arm.Value = 1f;
            return true;
        }
        cord.Value = 1f;
        return true;
    }

    /// <summary>Slews, runs the telescope and luffs the boom so the head stands over <paramref name="p"/>; true when it does.</summary>
    private bool Aim(Vector3 p, bool fine = false)
    {
        var from = Flat(Head - Pivot);
        var to = Flat(p - Pivot);
        var angle = Signed(from, to);
        var reach = to.Length() - from.Length();
        var slewGain = fine ? 4f : 8f;
        if (MathF.Abs(angle) > 0.15f) slew.Value = Math.Clamp(angle / slewGain, -1f, 1f);
        if (MathF.Abs(reach) > 0.05f)
        {
            var tele = crane.stretchHander;
            var canOut = tele != null && tele.GetPercentValue() < 99.9f;
            var canIn = tele != null && tele.GetPercentValue() > 0.1f;
            if ((reach > 0f && canOut) || (reach < 0f && canIn)) stretch.Value = Math.Clamp(reach / 1.5f, -1f, 1f);
            else if (MathF.Abs(angle) < 2f)
            {
                // The telescope is at its end: the boom luffs down to reach out, up to reach in.
                arm.Value = Math.Clamp(-reach / 2f, -1f, 1f);
                if (MathF.Abs(arm.Value) < 0.2f) arm.Value = MathF.Sign(arm.Value) * 0.2f;
            }
        }
        return MathF.Abs(angle) <= 0.3f + (fine ? 0.2f : 0f) && MathF.Abs(reach) <= 0.08f;
    }

    /// <summary>A hooked load has turned to the slot's heading (either way round, for the load is symmetric end to end).</summary>
    private bool Turned(float heading)
    {
        var box = Disc.currentCargo;
        if (box == null || Disc.parkCenterTrigger == null || Disc.parkCenterTrigger.target == null) return true;
        var yaw = box.transform.eulerAngles.Y;
        var off = MathF.Abs(Mathf.DeltaAngle(yaw, heading));
        return off < 3f || off > 177f;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>The turn about up from <paramref name="a"/> to <paramref name="b"/>, degrees, positive to the right.</summary>
    private static float Signed(Vector2 a, Vector2 b)
        => MathF.Atan2(a.Y * b.X - a.X * b.Y, a.X * b.X + a.Y * b.Y) * Mathf.Rad2Deg;

    private void Step()
    {
        runtime.RunFrames(1);
        Frames++;
    }

    private bool Until(Func<bool> condition, int maxFrames, string failure)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition() || Fail(failure);
    }

    private bool Fail(string why)
    {
        Problem = why;
        return false;
    }

    public void Dispose()
    {
        foreach (var a in new[] { slew, arm, stretch, cord }) JoystickInput.UnregisterVirtualAxis(a);
    }
}
