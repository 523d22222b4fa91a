/*
 * Builds forklift models from simple shapes, sized by a table of six variants. BuildForklift draws
 * the truck's fixed parts into one LookKit and bakes it once body, guard, power pack and lenses
 * are in, then adds switched lamps, steering wheel and road wheels to the MachineLook. Mast comes
 * on its own branch, with separate transforms for the stages, the carriage and the forks, recorded
 * in a ForkliftLook. Lengths are measured from Shape.rear and from w, half the truck's width, so
 * most of the details follow a variant's size, while the cowl, the seat and the front of the guard
 * are fixed.
 */
namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// The six warehouse forklifts ("Forklift1" to "Forklift6"): a compact counterbalance truck on four wheels (the
/// rear pair steers), a painted counterweight, the seat under an overhead guard (glazed into a cab on the third
/// and sixth), a gas tank, an exhaust stack or a battery hood by their power, and in front a two- or
/// three-stage mast with the backrest and two forks. Each look is a pure visual hierarchy with its forks down.
/// </summary>
public static class ForkliftLooks
{
    /// <summary>
    /// The upper limit of the clamp in BuildForklift; Paint is read at n - 1 and needs at least as
    /// many colours.
    /// </summary>
    public const int Count = 6;
    /// <summary>
    /// The same for all six variants, as are the cowl and the mast's foot ahead of it. The rear
    /// axle moves with Shape.rear instead.
    /// </summary>
    public const float FrontAxle = 0.5f;
    /// <summary>
    /// The height of the guard's bars. The posts, the roof, the exhaust stack, the work lamps and
    /// the cab box are placed from it, but the glass panels have fixed heights and do not follow.
    /// </summary>
    public const float GuardTop = 2.08f;

    /// <summary>The paint each forklift wears before its car record recolours it.</summary>
    public static readonly Color[] Paint =
    {
        new(0.98f, 0.76f, 0.1f), new(0.85f, 0.2f, 0.14f), new(0.15f, 0.4f, 0.78f), new(0.2f, 0.56f, 0.28f), new(1f, 0.5f, 0.08f), new(0.86f, 0.87f, 0.88f),
    };

    private enum Power { Gas, Diesel, Electric }

    /// <summary>
    /// The defaults describe forklift 1, and the other variants override just what differs.
    /// Changing a default therefore changes each variant that does not set that field.
    /// </summary>
    private sealed class Shape
    {
        public Power power;
        public bool cab, beacon;
        /// <summary>
        /// Counts the fixed outer mast as well, so 2 means one moving stage and 3 means two.
        /// </summary>
        public int stages = 2;
        /// <summary>
        /// The rear is the z of the counterweight's back face and so is negative.
        /// </summary>
        public float width = 1.12f, rear = -1.5f, frontRadius = 0.33f, rearRadius = 0.27f;
        public float mastHeight = 2.1f, maxLift = 2f, forkLength = 1.1f;
    }

    /// <summary>
    /// The default arm is forklift 1, since the caller clamps the number. Forklift 3, for one, sets
    /// neither wheel radius nor fork length and so keeps 0.33, 0.27 and 1.1.
    /// </summary>
    private static Shape For(int n) => n switch
    {
        2 => new Shape { power = Power.Electric, width = 1.06f, rear = -1.38f, frontRadius = 0.3f, rearRadius = 0.25f, mastHeight = 2.0f, maxLift = 2.2f, forkLength = 1.05f },
        3 => new Shape { power = Power.Diesel, cab = true, width = 1.16f, rear = -1.55f, mastHeight = 2.2f, maxLift = 2.4f },
        4 => new Shape { power = Power.Diesel, stages = 3, width = 1.2f, rear = -1.6f, frontRadius = 0.36f, rearRadius = 0.3f, mastHeight = 2.0f, maxLift = 3.0f, forkLength = 1.2f },
        5 => new Shape { power = Power.Gas, beacon = true, stages = 3, width = 1.16f, rear = -1.55f, mastHeight = 2.1f, maxLift = 3.2f, forkLength = 1.15f },
        6 => new Shape { power = Power.Electric, cab = true, beacon = true, stages = 3, width = 1.2f, rear = -1.5f, frontRadius = 0.34f, mastHeight = 2.2f, maxLift = 3.5f, forkLength = 1.2f },
        _ => new Shape { power = Power.Gas },
    };

    /// <summary>The look of forklift <paramref name="n"/> (1 to 6), named "Forklift{n} Look".</summary>
    public static MachineLook Build(int n) => BuildForklift(n).look;

    /// <summary>The look with its mast parts named, for the machine template.</summary>
    public static ForkliftLook BuildForklift(int n)
    {
        // A number outside the range builds the nearest variant, and the Paint index below stays
        // valid.
        n = Math.Clamp(n, 1, Count);
        var s = For(n);
        var look = MachineLook.Create("Forklift" + n, Paint[n - 1]);
        var f = new ForkliftLook { look = look, maxLift = s.maxLift, mastHeight = s.mastHeight };
        var w = s.width * 0.5f;

        var k = new LookKit(look.materials);
        Body(k, s, w);
        Guard(k, s, w);
        PowerPack(k, s, w);
        Lenses(k, s, w);
        // The lenses have to be in the kit by now, as they are part of the body's mesh. The lamps
        // that light up are made separately afterwards.
        k.Bake("Body", look.chassis);
        Lamps(look, s, w);
        Operator(look);

        // Half a unit ahead of the tail, under the counterweight's front part: -1.0 for forklift
        // 1, which gives a wheelbase of 1.5.
        var rearAxle = s.rear + 0.5f;
        // A wheel's centre is at the height of its radius, so front and rear wheels of different
        // sizes both stand on y = 0. The inset of 0.12 is half the tyre's width, which brings its
        // outer face level with the truck's side.
        WheelLooks.Add(look, "Wheel FL", new Vector3(-(w - 0.12f), s.frontRadius, FrontAxle), s.frontRadius, 0.24f, false, false);
        WheelLooks.Add(look, "Wheel FR", new Vector3(w - 0.12f, s.frontRadius, FrontAxle), s.frontRadius, 0.24f, false, false);
        // The rear pair steers.
        WheelLooks.Add(look, "Wheel RL", new Vector3(-(w - 0.14f), s.rearRadius, rearAxle), s.rearRadius, 0.2f, false, true);
        WheelLooks.Add(look, "Wheel RR", new Vector3(w - 0.14f, s.rearRadius, rearAxle), s.rearRadius, 0.2f, false, true);

        Mast(f, s);
        // The hull ends at 0.85, short of the mast at 0.9, so the mast and forks are not part of
        // it. The cab box begins at the hull's top and ends at the guard.
        look.hull = Bounds(new Vector3(-w, 0.15f, s.rear), new Vector3(w, 1.2f, 0.85f));
        look.cab = Bounds(new Vector3(-w + 0.05f, 1.2f, s.rear + 0.45f), new Vector3(w - 0.05f, GuardTop, 0.4f));
        return f;
    }

    /// <summary>
    /// Turns two corners into the centre and size that the constructor takes; min must not exceed
    /// max on an axis.
    /// </summary>
    private static Bounds Bounds(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    // ---------------------------------------------------------------- the truck

    private static void Body(LookKit k, Shape s, float w)
    {
        var rear = s.rear;
        // The frame, the counterweight with its striped tail, the hood the seat stands on.
        k.Trim(new Vector3(0f, 0.38f, (rear + 0.3f + 0.82f) * 0.5f), new Vector3(s.width - 0.1f, 0.42f, 0.82f - rear - 0.3f), LookColors.Frame);
        // Covers rear to rear + 0.6. The hood begins at rear + 0.55 and so runs 0.05 into it,
        // which leaves no gap between the two.
        k.Paint(new Vector3(0f, 0.66f, rear + 0.3f), new Vector3(s.width, 0.86f, 0.6f), 0.12f);
        k.Trim(new Vector3(0f, 0.27f, rear + 0.3f), new Vector3(s.width - 0.04f, 0.16f, 0.62f), LookColors.Frame, 0.04f);
        // The stripes are spaced by w and so stay inside the tail on narrow and wide trucks: from
        // -0.8 w to 0.8 w, alternating in colour.
        for (var i = 0; i < 5; i++)
            k.Trim(new Vector3(-w * 0.8f + i * w * 0.4f, 0.5f, rear - 0.005f), new Vector3(w * 0.3f, 0.1f, 0.02f), i % 2 == 0 ? LookColors.Hazard : LookColors.Frame, 0f, Quaternion.Euler(0f, 0f, 35f));
        var hoodFront = -0.2f;
        var hoodBack = rear + 0.55f;
        k.Paint(new Vector3(0f, 0.8f, (hoodFront + hoodBack) * 0.5f), new Vector3(s.width - 0.02f, 0.4f, hoodFront - hoodBack), 0.06f);
        foreach (var side in new[] { -1f, 1f })
            for (var i = 0; i < 4; i++)
                k.Trim(new Vector3(side * (w - 0.005f), 0.78f, hoodBack + 0.25f + i * 0.12f), new Vector3(0.02f, 0.2f, 0.05f), LookColors.Frame);

        // The operator's floor, the cowl with the dash and the wheel's column, the fenders and steps.
        k.Trim(new Vector3(0f, 0.6f, 0.08f), new Vector3(s.width - 0.12f, 0.04f, 0.56f), LookColors.Rubber);
        k.Paint(new Vector3(0f, 0.9f, 0.6f), new Vector3(s.width - 0.1f, 0.6f, 0.46f), 0.08f);
        k.Trim(new Vector3(0f, 1.21f, 0.52f), new Vector3(s.width - 0.3f, 0.04f, 0.3f), LookColors.Dash, 0.02f);
        k.Bar(k.Materials.trim, new Vector3(0f, 1.12f, 0.4f), new Vector3(0f, 1.3f, 0.16f), 0.035f, LookColors.Dash, 8);
        foreach (var side in new[] { -1f, 1f })
        {
            // Set from the wheel's radius, so the fender clears a tyre of any size by 0.035: for a
            // radius of 0.33 the tyre ends at 0.66 and the fender begins at 0.695.
            k.Paint(new Vector3(side * (w - 0.12f), s.frontRadius * 2f + 0.06f, FrontAxle), new Vector3(0.3f, 0.05f, s.frontRadius * 2.2f), 0.02f);
            k.Trim(new Vector3(side * (w + 0.01f), 0.36f, -0.05f), new Vector3(0.12f, 0.04f, 0.32f), LookColors.Steel);
            k.Trim(new Vector3(side * (w - 0.2f), 1.25f, 0.7f), new Vector3(0.1f, 0.08f, 0.06f), LookColors.Frame);
        }

        // The seat.
        k.Trim(new Vector3(0f, 1.02f, -0.45f), new Vector3(0.5f, 0.12f, 0.46f), LookColors.Seat, 0.05f);
        k.Trim(new Vector3(0f, 1.36f, -0.72f), new Vector3(0.5f, 0.56f, 0.12f), LookColors.Seat, 0.05f, Quaternion.Euler(-12f, 0f, 0f));
        k.Trim(new Vector3(0f, 0.98f, -0.45f), new Vector3(0.3f, 0.08f, 0.3f), LookColors.Frame);
    }

    /// <summary>The overhead guard on four posts; glazed all round with a solid roof where the forklift has a cab.</summary>
    private static void Guard(LookKit k, Shape s, float w)
    {
        // The posts stand 0.08 in from the truck's sides. The rear ones stand over the
        // counterweight, and the front ones go from the cowl up and back to the roof.
        var x = w - 0.08f;
        var back = s.rear + 0.48f;
        const float front = 0.34f;
        // With a cab the bars take the truck's paint; an open guard has them in the dark frame
        // colour.
        var bar = s.cab ? k.Materials.paint : k.Materials.trim;
        var tint = s.cab ? Color.White : LookColors.Frame;
        foreach (var side in new[] { -1f, 1f })
        {
            k.Bar(bar, new Vector3(side * x, 1.12f, 0.62f), new Vector3(side * x, GuardTop, front), 0.045f, tint, 8);
            k.Bar(bar, new Vector3(side * x, 0.98f, back - 0.02f), new Vector3(side * x, GuardTop, back), 0.045f, tint, 8);
            k.Bar(bar, new Vector3(side * x, GuardTop, back), new Vector3(side * x, GuardTop, front), 0.04f, tint, 8);
        }
        k.Bar(bar, new Vector3(-x, GuardTop, front), new Vector3(x, GuardTop, front), 0.04f, tint, 8);
        k.Bar(bar, new Vector3(-x, GuardTop, back), new Vector3(x, GuardTop, back), 0.04f, tint, 8);
        if (!s.cab)
        {
            // Sixths of the depth, leaving out 0 and 6, where the cross bars already are. For
            // forklift 1 the depth is 1.36 and the slats stand about 0.227 apart.
            for (var i = 1; i <= 5; i++)
            {
                var z = back + (front - back) * i / 6f;
                k.Trim(new Vector3(0f, GuardTop + 0.01f, z), new Vector3(2f * x, 0.03f, 0.06f), LookColors.Frame);
            }
            // An open guard ends here; the roof, the glass and the sill below belong to a cab.
            return;
        }
        var depth = front - back;
        k.Paint(new Vector3(0f, GuardTop + 0.03f, (front + back) * 0.5f), new Vector3(2f * x + 0.1f, 0.06f, depth + 0.12f), 0.02f);
        // The windscreen leans back with the front posts.
        var screenNormal = Vector3.Normalize(new Vector3(0f, 0.28f, 0.96f));
        k.Panel(k.Materials.glass, new Vector3(0f, 1.62f, 0.48f), new Vector2(2f * x - 0.1f, 0.92f), screenNormal, Color.White);
        foreach (var side in new[] { -1f, 1f })
            k.Panel(k.Materials.glass, new Vector3(side * (x + 0.01f), 1.62f, (front + back) * 0.5f + 0.05f), new Vector2(depth - 0.1f, 0.85f), new Vector3(side, 0f, 0f), Color.White);
        k.Panel(k.Materials.glass, new Vector3(0f, 1.6f, back - 0.01f), new Vector2(2f * x - 0.1f, 0.8f), -Vector3.UnitZ, Color.White);
        k.Trim(new Vector3(0f, 1.15f, 0.63f), new Vector3(2f * x, 0.05f, 0.06f), LookColors.Frame);
    }

    private static void PowerPack(LookKit k, Shape s, float w)
    {
        var m = k.Materials;
        // The choice affects just these details and not the body's measurements.
        switch (s.power)
        {
            case Power.Gas:
                // The gas bottle lying across behind the seat, in its cradle.
                k.Drum(m.trim, new Vector3(0f, 1.33f, s.rear + 0.28f), Vector3.UnitX, 0.17f, 0.8f, LookColors.White, 16);
                k.Round(m.trim, new Vector3(0.42f, 1.33f, s.rear + 0.28f), 0.12f, LookColors.White);
                k.Round(m.trim, new Vector3(-0.42f, 1.33f, s.rear + 0.28f), 0.12f, LookColors.White);
                k.Drum(m.trim, new Vector3(0.5f, 1.33f, s.rear + 0.28f), Vector3.UnitX, 0.04f, 0.1f, LookColors.Chrome, 8);
                foreach (var x in new[] { -0.28f, 0.28f })
                    k.Trim(new Vector3(x, 1.16f, s.rear + 0.28f), new Vector3(0.06f, 0.12f, 0.34f), LookColors.Frame);
                break;
            case Power.Diesel:
                // On the left, just inside the rear post of the guard, and ending 0.22 above the
                // guard's top.
                var stackX = -(w - 0.16f);
                var stackZ = s.rear + 0.52f;
                k.Bar(m.trim, new Vector3(stackX, 1.0f, stackZ), new Vector3(stackX, GuardTop + 0.22f, stackZ), 0.045f, LookColors.Chrome, 10);
                k.Drum(m.trim, new Vector3(stackX, GuardTop + 0.24f, stackZ), Vector3.UnitY, 0.06f, 0.05f, LookColors.Frame, 10);
                k.Trim(new Vector3(0.3f, 1.01f, s.rear + 0.9f), new Vector3(0.3f, 0.04f, 0.3f), LookColors.Frame);
                break;
            // Serves Electric, and a value newly added to Power would also come here and get a
            // battery hood until it has a case of its own.
            default:
                // The battery hood's seam, its handle and the charging socket.
                k.Trim(new Vector3(0f, 1.005f, s.rear + 0.8f), new Vector3(s.width - 0.1f, 0.02f, 0.03f), LookColors.Frame);
                k.Trim(new Vector3(0f, 1.02f, s.rear + 0.65f), new Vector3(0.3f, 0.04f, 0.05f), LookColors.Frame);
                k.Trim(new Vector3(w + 0.005f, 0.8f, s.rear + 0.75f), new Vector3(0.03f, 0.12f, 0.16f), LookColors.Hazard);
                break;
        }
        // Outside the switch, as the beacon does not depend on the power. Its foot is at GuardTop
        // + 0.05, just below the top of a cab's roof at GuardTop + 0.06, so it does not float.
        if (s.beacon) k.Drum(m.trim, new Vector3(0f, GuardTop + 0.13f, s.rear + 0.6f), Vector3.UnitY, 0.08f, 0.16f, LookColors.AmberLit, 10);
    }

    private static void Lenses(LookKit k, Shape s, float w)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Work lamps on the front posts, the tail cluster in the counterweight.
            k.Trim(new Vector3(side * (w - 0.08f), GuardTop - 0.1f, 0.42f), new Vector3(0.12f, 0.1f, 0.08f), LookColors.HeadLens, 0.02f);
            // The three rear lenses sit side by side without overlap, going inward from the edge:
            // amber, tail, then clear. Lamps repeats these offsets and sizes by hand, so edit both
            // methods together.
            k.Trim(new Vector3(side * (w - 0.18f), 0.88f, s.rear - 0.01f), new Vector3(0.16f, 0.1f, 0.03f), LookColors.TailLens);
            k.Trim(new Vector3(side * (w - 0.05f), 0.88f, s.rear - 0.01f), new Vector3(0.07f, 0.1f, 0.03f), LookColors.AmberLens);
            k.Trim(new Vector3(side * (w - 0.32f), 0.88f, s.rear - 0.01f), new Vector3(0.07f, 0.1f, 0.03f), LookColors.HeadLens);
            k.Trim(new Vector3(side * (w - 0.2f), 1.25f, 0.735f), new Vector3(0.08f, 0.06f, 0.02f), LookColors.AmberLens);
        }
    }

    /// <summary>Indicators front and rear, brake and reverse lamps at the rear; a forklift switches no head lamps.</summary>
    private static void Lamps(MachineLook look, Shape s, float w)
    {
        // The lit shapes stand 0.02 behind the lenses, which are at rear - 0.01, so they cover
        // them when switched on. The front indicators do the same with 0.75 against 0.735.
        var r = s.rear - 0.03f;
        var small = new Vector3(0.07f, 0.1f, 0.03f);
        var tail = new Vector3(0.16f, 0.1f, 0.03f);
        look.leftIndicator = LampLooks.Lamp(look, "LeftIndicator", LookColors.AmberLit,
            (new Vector3(-(w - 0.05f), 0.88f, r), small), (new Vector3(-(w - 0.2f), 1.25f, 0.75f), new Vector3(0.08f, 0.06f, 0.03f)));
        look.rightIndicator = LampLooks.Lamp(look, "RightIndicator", LookColors.AmberLit,
            (new Vector3(w - 0.05f, 0.88f, r), small), (new Vector3(w - 0.2f, 1.25f, 0.75f), new Vector3(0.08f, 0.06f, 0.03f)));
        look.brakeLamps = LampLooks.Lamp(look, "BrakeLamps", LookColors.TailLit,
            (new Vector3(-(w - 0.18f), 0.88f, r), tail), (new Vector3(w - 0.18f, 0.88f, r), tail));
        look.reverseLamps = LampLooks.Lamp(look, "ReverseLamps", LookColors.ReverseLit,
            (new Vector3(-(w - 0.32f), 0.88f, r), small), (new Vector3(w - 0.32f, 0.88f, r), small));
    }

    /// <summary>The steering wheel above the cowl, nearly flat as on a forklift, and where the driver sits and looks from.</summary>
    private static void Operator(MachineLook look)
    {
        // Fixed numbers serve all variants, because Body places the cushion and the cowl without
        // using the shape. The seat point is 0.02 above the cushion's top at 1.08.
        look.seat = new Vector3(0f, 1.1f, -0.42f);
        look.eye = new Vector3(0f, 1.82f, -0.44f);
        var wheel = CabLooks.SteeringWheel(look, new Vector3(0f, 1.33f, 0.1f), 0.17f);
        // Set after the wheel is made, so this angle replaces whatever tilt it came with. The
        // wheel's centre is close to the upper end of the column drawn in Body.
        wheel.localEulerAngles = new Vector3(55f, 0f, 0f);
        look.steeringWheel = wheel;
    }

    // ---------------------------------------------------------------- the mast

    private static void Mast(ForkliftLook f, Shape s)
    {
        var m = f.look.materials;
        var mast = new GameObject("Mast").transform;
        // Parented to the look's root and not to the chassis, so a lean of the body does not tilt
        // the mast or raise the forks.
        mast.SetParent(f.look.root.transform, false);
        mast.localPosition = new Vector3(0f, 0f, 0.9f);
        f.mast = mast;
        var h = s.mastHeight;

        var outer = new LookKit(m);
        foreach (var side in new[] { -1f, 1f })
        {
            outer.Trim(new Vector3(side * 0.37f, (0.1f + h) * 0.5f, 0f), new Vector3(0.09f, h - 0.1f, 0.12f), LookColors.Frame, 0.01f);
            // The tilt rams from the body to the mast.
            outer.Bar(m.trim, new Vector3(side * 0.44f, 0.95f, -0.3f), new Vector3(side * 0.44f, 1.0f, -0.02f), 0.035f, LookColors.Chrome, 8);
        }
        outer.Trim(new Vector3(0f, h - 0.05f, 0f), new Vector3(0.84f, 0.08f, 0.1f), LookColors.Frame);
        outer.Trim(new Vector3(0f, 0.32f, 0f), new Vector3(0.84f, 0.1f, 0.1f), LookColors.Frame);
        // The lift cylinder goes from 0.15 up to 92 percent of the mast's height. For a mast of
        // 2.1 it ends at 1.932 and is 1.782 long.
        outer.Drum(m.trim, new Vector3(0f, (0.15f + h * 0.92f) * 0.5f, -0.06f), Vector3.UnitY, 0.05f, h * 0.92f - 0.15f, LookColors.Chrome, 10);
        outer.Bake("Outer Mast", mast);

        // How far forward the next layer goes. Each stage adds 0.05, so the stages and then the
        // carriage stand one in front of another.
        var front = 0.05f;
        // Starts at 1 because the outer mast is the first stage. The stages are siblings under the
        // mast and not nested, so the height set on one is measured from the mast and does not
        // carry the next one up.
        for (var stage = 1; stage < s.stages; stage++)
        {
            var t = new GameObject("Mast Stage " + stage).transform;
            t.SetParent(mast, false);
            t.localPosition = new Vector3(0f, 0f, front);
            // Each stage is 0.065 narrower on either side than the one outside it: 0.305, then
            // 0.24.
            var x = 0.37f - 0.065f * stage;
            var kit = new LookKit(m);
            foreach (var side in new[] { -1f, 1f })
                kit.Trim(new Vector3(side * x, (0.15f + h) * 0.5f, 0f), new Vector3(0.07f, h - 0.15f, 0.1f), LookColors.Steel, 0.01f);
            kit.Trim(new Vector3(0f, h - 0.06f, 0f), new Vector3(2f * x + 0.07f, 0.07f, 0.08f), LookColors.Steel);
            kit.Drum(m.trim, new Vector3(0f, h - 0.14f, 0.02f), Vector3.UnitX, 0.06f, 0.1f, LookColors.Frame, 10);
            kit.Bake("Stage", t);
            f.stages.Add(t);
            front += 0.05f;
        }

        var carriage = new GameObject("Carriage").transform;
        carriage.SetParent(mast, false);
        // Height 0 means forks down, so the local y is the lift itself. The z is 0.13 on a
        // two-stage mast and 0.18 on a three-stage one.
        carriage.localPosition = new Vector3(0f, 0f, front + 0.03f);
        f.carriage = carriage;
        f.forkSize = new Vector3(0.12f, 0.045f, s.forkLength);
        // The blades begin 0.03 above the carriage's origin and are 0.045 thick, so their top is
        // at 0.075.
        f.forkTop = 0.03f + f.forkSize.Y;
        var c = new LookKit(m);
        // The backrest: a frame with bars, on the fork plate.
        foreach (var y in new[] { 0.12f, 0.5f, 1.12f })
            c.Trim(new Vector3(0f, y, 0f), new Vector3(1.0f, y < 0.2f ? 0.12f : 0.06f, 0.05f), LookColors.Frame);
        // The outer uprights are thicker. The exact comparison of floats works because x comes
        // straight from the same literals; computed positions would need a tolerance.
        foreach (var x in new[] { -0.48f, -0.24f, 0f, 0.24f, 0.48f })
            c.Trim(new Vector3(x, 0.62f, 0f), new Vector3(x is -0.48f or 0.48f ? 0.06f : 0.03f, 1.0f, 0.03f), LookColors.Frame);
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * 0.28f;
            c.Trim(new Vector3(x, 0.32f, 0.045f), new Vector3(f.forkSize.X, 0.6f, f.forkSize.Y), LookColors.Steel);
            c.Trim(new Vector3(x, 0.03f + f.forkSize.Y * 0.5f, 0.02f + s.forkLength * 0.5f), f.forkSize, LookColors.Steel);
            // Marks the centre of a blade, so forkSize laid about it gives the blade's box. The
            // visible steel is baked into the carriage with the backrest, so moving this transform
            // does not move the blade seen.
            var fork = new GameObject(side < 0 ? "Fork L" : "Fork R").transform;
            fork.SetParent(carriage, false);
            fork.localPosition = new Vector3(x, 0.03f + f.forkSize.Y * 0.5f, 0.02f + s.forkLength * 0.5f);
            f.forks.Add(fork);
        }
        c.Bake("Backrest", carriage);
    }
}
