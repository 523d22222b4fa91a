/*
 * Builds truck cranes from simple boxes, drums and panels, laid out by a table of seven shapes.
 * BuildCrane draws the fixed carrier into one LookKit and bakes it onto the chassis, while the
 * parts that move get transforms of their own under CraneRoot. A CraneLook passes from step to
 * step and collects those transforms, so the order counts: Turret sets the turret and the ram's
 * root, Boom hangs from the one and aims the other and sets the tip, and Disc measures from the
 * tip. In the chassis frame x runs to the right, y up and z forward.
 */
namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// The seven crane trucks ("ConstructionCrane1" to "ConstructionCrane7"): a carrier on two to four axles with
/// a half-width cab on the left, four outriggers, and on the rear a slewing turret with the operator's cab,
/// a counterweight and a telescopic boom of two to four sections lying forward over the right of the carrier,
/// its grab disc resting on the engine cover. Each look is a pure visual hierarchy in its folded pose.
/// </summary>
public static class CraneLooks
{
    /// <summary>
    /// The upper limit of the clamp in BuildCrane. Paint is read at n - 1, so it must hold at least
    /// this many colours.
    /// </summary>
    public const int Count = 7;
    /// <summary>
    /// Axle also uses this as the height of the wheel's centre, so a tyre stands on y = 0 and its
    /// top is at 1.12. The fender boxes in Frame begin at a fixed 1.17 and do not follow a change
    /// here.
    /// </summary>
    public const float WheelRadius = 0.56f;
    /// <summary>
    /// The top face of the deck: Frame centres a plate 0.1 thick at DeckY - 0.05. Turret stands at
    /// this height, so a change lifts the turret, boom and hanging disc, but not the engine cover
    /// and cradle, whose heights are fixed.
    /// </summary>
    public const float DeckY = 1.4f;
    /// <summary>Where the boom's pivot stands on the turret, in the turret's frame.</summary>
    public static readonly Vector3 PivotOnTurret = new(0.45f, 1.95f, -1.05f);

    /// <summary>The paint each crane wears before its car record recolours it.</summary>
    public static readonly Color[] Paint =
    {
        new(0.98f, 0.72f, 0.05f), new(0.86f, 0.2f, 0.12f), new(1f, 0.5f, 0.07f), new(0.92f, 0.92f, 0.9f),
        new(0.2f, 0.58f, 0.26f), new(0.14f, 0.38f, 0.76f), new(0.2f, 0.2f, 0.22f),
    };

    /// <summary>
    /// The measurements in which the cranes differ. Lengths along the truck are z values in the
    /// chassis frame, positive ahead of its origin.
    /// </summary>
    private sealed class Shape
    {
        /// <summary>
        /// Reference ends rather than the outermost points: the bumper reaches nose + 0.2 and the
        /// tail stripes reach tail - 0.02.
        /// </summary>
        public float nose, tail;
        /// <summary>
        /// Axle positions, foremost first, which is the order the wheels are numbered in. Both
        /// arrays need at least one entry, because BuildCrane takes their Min and Max and these
        /// throw on an empty array.
        /// </summary>
        public float[] front = Array.Empty<float>();
        public float[] rear = Array.Empty<float>();
        /// <summary>
        /// Chooses the sloped windscreen. The cab's shell, its inner lining and the wipers each
        /// test it, so they have to agree on the slope.
        /// </summary>
        public bool roundCab;
        /// <summary>
        /// Sliding sections beyond the fixed base section. Boom makes each one 0.1 narrower and
        /// 0.12 lower than the one before, so the fourth is 0.22 by 0.3 and a seventh would have a
        /// negative size.
        /// </summary>
        public int sections;
        /// <summary>
        /// The height of the block on the turret. Its foot stays at 0.45, so a larger value grows
        /// upward.
        /// </summary>
        public float counterweight;
        public bool beacon;
    }

    /// <summary>
    /// The default arm serves crane 1, as BuildCrane clamps the number first. Fields left out of an
    /// arm keep their defaults, so a crane has a square cab and no beacon unless its arm says
    /// otherwise.
    /// </summary>
    private static Shape For(int n) => n switch
    {
        2 => new Shape { nose = 4.9f, tail = -5.0f, front = new[] { 3.3f }, rear = new[] { -1.6f, -3.0f }, roundCab = true, sections = 3, counterweight = 0.9f, beacon = true },
        3 => new Shape { nose = 4.4f, tail = -4.3f, front = new[] { 2.9f }, rear = new[] { -2.4f }, sections = 2, counterweight = 0.6f },
        4 => new Shape { nose = 5.1f, tail = -5.2f, front = new[] { 3.5f, 2.2f }, rear = new[] { -1.9f, -3.3f }, sections = 3, counterweight = 1.0f, beacon = true },
        5 => new Shape { nose = 4.9f, tail = -5.0f, front = new[] { 3.3f }, rear = new[] { -1.6f, -3.0f }, roundCab = true, sections = 2, counterweight = 0.8f },
        6 => new Shape { nose = 5.1f, tail = -5.2f, front = new[] { 3.5f, 2.2f }, rear = new[] { -1.9f, -3.3f }, roundCab = true, sections = 3, counterweight = 1.1f, beacon = true },
        7 => new Shape { nose = 5.2f, tail = -5.3f, front = new[] { 3.6f, 2.3f }, rear = new[] { -1.8f, -3.2f }, sections = 4, counterweight = 1.2f, beacon = true },
        _ => new Shape { nose = 4.9f, tail = -5.0f, front = new[] { 3.3f }, rear = new[] { -1.6f, -3.0f }, sections = 2, counterweight = 0.8f },
    };

    /// <summary>The look of crane <paramref name="n"/> (1 to 7), named "ConstructionCrane{n} Look".</summary>
    public static MachineLook Build(int n) => BuildCrane(n).look;

    /// <summary>The look with its crane parts named, for the machine template.</summary>
    public static CraneLook BuildCrane(int n)
    {
        // Out-of-range numbers become the nearest crane instead of failing: 0 builds crane 1 and 9
        // builds crane 7. This also keeps the Paint index valid.
        n = Math.Clamp(n, 1, Count);
        var s = For(n);
        var look = MachineLook.Create("ConstructionCrane" + n, Paint[n - 1]);
        var c = new CraneLook { look = look };

        var k = new LookKit(look.materials);
        var cabBack = 2.35f;
        var cabFront = s.nose - 0.05f;
        Frame(k, s, cabBack);
        Cab(k, look, s, cabBack, cabFront);
        // The front outriggers stand midway between the rearmost front axle and the foremost rear
        // axle, clear of both. For crane 1 that is (3.3 - 1.6) / 2 = 0.85, and the rear pair
        // stands at -5.0 + 0.6 = -4.4.
        var frontOut = (s.front.Min() + s.rear.Max()) * 0.5f;
        var rearOut = s.tail + 0.6f;
        foreach (var z in new[] { frontOut, rearOut }) Housing(k, z);
        LampLooks.Lenses(k, s.nose + 0.16f, 0.85f, 0.82f, s.tail - 0.06f, 1.0f, 0.9f);
        // The switched lamps repeat the lens positions 0.01 further forward at the nose and 0.02
        // further back at the tail, so they lie just over the lenses drawn above and not in the
        // same plane. Move the two calls together.
        LampLooks.Standard(look, s.nose + 0.17f, 0.85f, 0.82f, s.tail - 0.08f, 1.0f, 0.9f);
        k.Bake("Body", look.chassis);

        // Numbers follow the array order, so F1 is the foremost front axle and R1 the foremost
        // rear one.
        foreach (var (z, i) in s.front.Select((z, i) => (z, i))) Axle(look, "F" + (i + 1), z, true);
        foreach (var (z, i) in s.rear.Select((z, i) => (z, i))) Axle(look, "R" + (i + 1), z, false);

        // Sits at the chassis origin without a turn, so positions under it read as chassis
        // positions. It must exist before the outriggers and the turret, which are parented to it.
        var root = new GameObject("CraneRoot").transform;
        root.SetParent(look.chassis, false);
        c.craneRoot = root;
        foreach (var z in new[] { frontOut, rearOut })
            foreach (var side in new[] { -1f, 1f }) c.outriggers.Add(Outrigger(c, side, z));

        // The turret stands over the middle of the rear axles, at (-3.0 - 1.6) / 2 = -2.3 for
        // crane 1. With a single rear axle it moves 0.1 further back, so crane 3 has it at -2.5.
        var turretZ = (s.rear.Min() + s.rear.Max()) * 0.5f - (s.rear.Length == 1 ? 0.1f : 0f);
        Turret(c, s, turretZ);
        Boom(c, s, turretZ);
        Disc(c, turretZ);

        // The carrier's box goes from the tail to the bumper's front face at nose + 0.2; the
        // turret and boom are left out of it.
        look.hull = Bounds(new Vector3(-1.25f, 0.55f, s.tail), new Vector3(1.25f, 1.6f, s.nose + 0.2f));
        // Repeats the driver's cab shell, which Cab draws from its own constants: x from -1.25 to
        // -0.05 and y from 1.1 to 3.0. Change both places together.
        look.cab = Bounds(new Vector3(-1.25f, 1.1f, cabBack), new Vector3(-0.05f, 3.0f, cabFront));
        return c;
    }

    /// <summary>
    /// The Bounds constructor takes a centre and a size, so this turns two corners into them. Each
    /// part of min must not exceed that of max, or the size comes out negative.
    /// </summary>
    private static Bounds Bounds(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    // ---------------------------------------------------------------- the carrier

    private static void Frame(LookKit k, Shape s, float cabBack)
    {
        // The two rails run from tail + 0.1 to nose - 0.3. For crane 1 that is -4.9 to 4.6, giving
        // a length of 9.5 about a middle of -0.15.
        var len = s.nose - 0.3f - (s.tail + 0.1f);
        var mid = (s.nose - 0.3f + s.tail + 0.1f) * 0.5f;
        foreach (var x in new[] { -0.5f, 0.5f }) k.Trim(new Vector3(x, 0.92f, mid), new Vector3(0.22f, 0.36f, len), LookColors.Frame);
        // The deck behind the cab, its painted sides and the fenders over the tyres.
        var deckLen = cabBack - s.tail;
        var deckMid = (cabBack + s.tail) * 0.5f;
        k.Trim(new Vector3(0f, DeckY - 0.05f, deckMid), new Vector3(2.46f, 0.1f, deckLen), LookColors.Steel);
        // Sorted from the rear forward, because the loop below walks the gaps between wheels from
        // the tail, while the shape lists its axles foremost first.
        var axles = s.front.Concat(s.rear).OrderBy(z => z).ToArray();
        foreach (var side in new[] { -1f, 1f })
        {
            var from = s.tail + 0.05f;
            // Fills the gaps between wheel openings, which reach 0.72 either side of an axle. The
            // extra entry at nose + 1 is no axle; it closes the last gap, from the foremost wheel
            // to the nose. For crane 1 the gaps are -4.95 to -3.72, then -2.28 to -2.32, which is
            // negative and skipped, then -0.88 to 2.58 and 4.02 to 4.85.
            foreach (var z in axles.Append(s.nose + 1f))
            {
                // The cap at nose - 0.05 takes effect for the extra entry, whose own value would
                // be nose + 0.28.
                var to = MathF.Min(z - 0.72f, s.nose - 0.05f);
                if (to - from > 0.2f) k.Paint(new Vector3(side * 1.22f, 1.08f, (from + to) * 0.5f), new Vector3(0.06f, 0.5f, to - from), 0.02f);
                // Longer gaps also get a box under the deck, if the axle that ends the gap lies
                // behind the back of the cab. The wide middle gap of crane 4 ends at axle 2.2 and
                // gets one; that of crane 1 ends at 3.3 and does not.
                if (to - from > 0.9f && z < cabBack) k.Trim(new Vector3(side * 0.95f, 0.72f, (from + to) * 0.5f), new Vector3(0.5f, 0.36f, (to - from) * 0.7f), LookColors.Steel, 0.03f);
                from = z + 0.72f;
            }
            foreach (var z in axles) k.Trim(new Vector3(side * 1.0f, 1.2f, z), new Vector3(0.56f, 0.06f, 1.36f), LookColors.Rubber);
        }
        // The turret's slewing ring, the tail with its stripes, the front bumper and steps.
        var turretZ = (s.rear.Min() + s.rear.Max()) * 0.5f;
        k.Drum(k.Materials.trim, new Vector3(0f, DeckY + 0.06f, turretZ), Vector3.UnitY, 1.1f, 0.14f, LookColors.Frame, 20);
        k.Trim(new Vector3(0f, 0.95f, s.tail + 0.06f), new Vector3(2.4f, 0.45f, 0.12f), LookColors.Frame, 0.03f);
        // The marks stand 0.48 apart from -0.96 to 0.96 and alternate in colour, with the hazard
        // colour on the two ends and the middle.
        for (var i = 0; i < 5; i++)
            k.Trim(new Vector3(-0.96f + i * 0.48f, 0.7f, s.tail - 0.01f), new Vector3(0.36f, 0.12f, 0.02f), i % 2 == 0 ? LookColors.Hazard : LookColors.Frame, 0f, Quaternion.Euler(0f, 0f, 35f));
        k.Trim(new Vector3(0f, 0.82f, s.nose + 0.06f), new Vector3(2.5f, 0.36f, 0.28f), LookColors.Frame, 0.05f);
        k.Trim(new Vector3(0f, 0.95f, s.nose + 0.2f), new Vector3(2.2f, 0.06f, 0.02f), LookColors.Chrome);
        // The engine cover right of the cab, a grille, and the cradle the disc rests on.
        var coverLen = s.nose - 0.05f - cabBack;
        var coverMid = (s.nose - 0.05f + cabBack) * 0.5f;
        // The cover's top is at 1.37 + 0.28 = 1.65, which is where the rubber pads of the cradle
        // begin.
        k.Paint(new Vector3(0.62f, 1.37f, coverMid), new Vector3(1.16f, 0.56f, coverLen), 0.06f);
        for (var i = 0; i < 4; i++) k.Trim(new Vector3(0.62f, 1.2f + i * 0.1f, s.nose - 0.03f), new Vector3(0.9f, 0.04f, 0.03f), LookColors.Frame);
        // The pads are centred on x = 0.45 and z = nose - 0.75. Boom solves its length so that the
        // tip comes to this same point, so a change to the place must be made in both methods.
        foreach (var dx in new[] { -0.45f, 0.45f }) k.Trim(new Vector3(0.45f + dx, 1.7f, s.nose - 0.75f), new Vector3(0.12f, 0.1f, 0.5f), LookColors.Rubber);
    }

    /// <summary>The driver's cab on the left of the carrier, with its glass, mirrors and the inside seen from the seat.</summary>
    private static void Cab(LookKit k, MachineLook look, Shape s, float back, float front)
    {
        // The shell spans x - w / 2 to x + w / 2, which is -1.25 to -0.05, and leaves the right
        // side to the engine cover and the boom.
        const float x = -0.65f, w = 1.2f, bottom = 1.1f, top = 3.0f;
        var mid = (front + back) * 0.5f;
        if (s.roundCab)
        {
            // A side profile of (z, y) corners pushed out across the cab's width. The windscreen
            // edge goes from (front - 0.55, 3.0) down to (front, 2.25).
            k.Prism(k.Materials.paint, new[]
            {
                new Vector2(back, bottom), new Vector2(back, top), new Vector2(front - 0.55f, top), new Vector2(front, 2.25f), new Vector2(front, bottom),
            }, w / 2f, w / 2f - 0.04f, Color.White, x);
            // The glass lies at the middle of that edge. The edge runs 0.55 back for 0.75 up, so
            // its normal has 0.55 in y and 0.75 in z; the wipers use the same normal, and all
            // three change together.
            k.Panel(k.Materials.glass, new Vector3(x, 2.62f, front - 0.27f), new Vector2(1.02f, 0.82f), Vector3.Normalize(new Vector3(0f, 0.55f, 0.75f)), Color.White);
        }
        else
        {
            k.Paint(new Vector3(x, (top + bottom) * 0.5f, mid), new Vector3(w, top - bottom, front - back), 0.08f);
            k.Panel(k.Materials.glass, new Vector3(x, 2.45f, front + 0.015f), new Vector2(1.04f, 0.82f), Vector3.UnitZ, Color.White);
            k.Trim(new Vector3(x, top + 0.03f, front - 0.2f), new Vector3(w - 0.1f, 0.06f, 0.35f), LookColors.Frame);
        }
        // Side and rear glass, the door line and handles.
        foreach (var side in new[] { -1f, 1f })
        {
            // Half a centimetre outside the shell's side, so the glass and handles do not share a
            // plane with the paint.
            var gx = x + side * (w / 2f + 0.005f);
            k.Panel(k.Materials.glass, new Vector3(gx, 2.45f, front - 0.72f), new Vector2(0.95f, 0.78f), new Vector3(side, 0f, 0f), Color.White);
            k.Trim(new Vector3(gx, 1.95f, back + 0.35f), new Vector3(0.02f, 0.04f, 0.2f), LookColors.Chrome);
        }
        k.Panel(k.Materials.glass, new Vector3(x, 2.5f, back - 0.005f), new Vector2(0.8f, 0.5f), -Vector3.UnitZ, Color.White);
        k.Bar(k.Materials.trim, new Vector3(-1.24f, 2.7f, front - 0.2f), new Vector3(-1.55f, 2.72f, front - 0.15f), 0.02f, LookColors.Frame, 6);
        k.Trim(new Vector3(-1.58f, 2.45f, front - 0.13f), new Vector3(0.07f, 0.45f, 0.2f), LookColors.Frame, 0.02f);
        k.Trim(new Vector3(x, 0.98f, back + 0.4f), new Vector3(0.5f, 0.05f, 0.32f), LookColors.Steel);
        if (s.beacon)
        {
            k.Drum(k.Materials.trim, new Vector3(x - 0.3f, top + 0.12f, back + 0.3f), Vector3.UnitY, 0.1f, 0.18f, LookColors.AmberLit, 10);
            k.Drum(k.Materials.trim, new Vector3(x + 0.3f, top + 0.12f, back + 0.3f), Vector3.UnitY, 0.1f, 0.18f, LookColors.AmberLit, 10);
        }

        // The inside, made about the cab's own centre line and moved over.
        var inside = new LookKit(look.materials);
        // The lining is kept a little inside the shell. With the sloped windscreen its top front
        // edge goes back 0.6, just behind the roof's edge at 0.55, so the lining does not show
        // through the slope.
        var cab = new CabLayout { halfWidth = w / 2f - 0.06f, floor = 1.25f, hip = 1.7f, roof = top - 0.1f, front = front - 0.05f, frontTop = s.roundCab ? front - 0.6f : front - 0.05f, back = back + 0.05f, driverX = -0.12f, seatZ = front - 0.85f };
        CabLooks.Interior(inside, look, cab, LookColors.Interior);
        var offset = new Vector3(x, 0f, 0f);
        var holder = new GameObject("CabInside").transform;
        holder.SetParent(look.chassis, false);
        holder.localPosition = offset;
        inside.Bake("Inside", holder);
        // The holder moves only the baked interior. The seat, the eye, the steering wheel and the
        // cockpit have positions of their own and need the same shift once, after Interior;
        // otherwise they would stay on the carrier's centre line. The wheel and the cockpit may be
        // null and are then skipped.
        look.seat += offset;
        look.eye += offset;
        if (look.steeringWheel != null) look.steeringWheel.localPosition += offset;
        if (look.cockpit != null) look.cockpit.localPosition += offset;
        var wz = s.roundCab ? front - 0.5f : front + 0.05f;
        var normal = s.roundCab ? Vector3.Normalize(new Vector3(0f, 0.55f, 0.75f)) : Vector3.UnitZ;
        CabLooks.Wipers(look, new Vector3(x - 0.42f, s.roundCab ? 2.28f : 2.05f, wz), new Vector3(x + 0.1f, s.roundCab ? 2.28f : 2.05f, wz), normal, 0.42f);
    }

    /// <summary>
    /// The cross box the outrigger beams slide in. Its striped ends reach 1.18, the folded position
    /// of the beams in Outrigger, and both use the height 0.85.
    /// </summary>
    private static void Housing(LookKit k, float z)
    {
        k.Trim(new Vector3(0f, 0.85f, z), new Vector3(2.3f, 0.34f, 0.46f), LookColors.Frame, 0.03f);
        foreach (var side in new[] { -1f, 1f })
            k.Trim(new Vector3(side * 1.16f, 0.85f, z), new Vector3(0.04f, 0.36f, 0.48f), LookColors.Hazard);
    }

    /// <summary>
    /// The last argument of the wheel call marks a steering wheel, so the front axles steer and the
    /// rear ones do not. The outer faces of the tyres come to 1.25, the half width of the hull box.
    /// </summary>
    private static void Axle(MachineLook look, string name, float z, bool front)
    {
        WheelLooks.Add(look, "Wheel " + name + "L", new Vector3(-1.0f, WheelRadius, z), WheelRadius, 0.5f, false, front);
        WheelLooks.Add(look, "Wheel " + name + "R", new Vector3(1.0f, WheelRadius, z), WheelRadius, 0.5f, false, front);
    }

    /// <summary>A beam that slides out sideways from its housing, and the jack at its end that goes down to the ground.</summary>
    private static CraneOutrigger Outrigger(CraneLook c, float side, float z)
    {
        var m = c.look.materials;
        // The slide limits and the jack's drop are recorded for whoever moves the parts; here the
        // beam is just placed at inX.
        var o = new CraneOutrigger { inX = side * 1.18f, outX = side * 2.65f, jackDrop = 0.48f };
        var beam = new GameObject((side < 0 ? "Left" : "Right") + " Outrigger").transform;
        beam.SetParent(c.craneRoot, false);
        // The small z shift staggers the left and right beams by 0.14 in their shared housing, as
        // each folded beam reaches past the carrier's middle: 1.18 - 2.0 = -0.82 on the right.
        beam.localPosition = new Vector3(o.inX, 0.85f, z + side * 0.07f);
        var k = new LookKit(m);
        // Drawn inward from the beam's origin, so the origin is the outer end. Slid out to 2.65,
        // the inner end is at 0.65 and still inside the housing.
        k.Trim(new Vector3(-side * 1.0f, 0f, 0f), new Vector3(2.0f, 0.22f, 0.26f), LookColors.Steel, 0.02f);
        k.Trim(new Vector3(side * 0.06f, 0.02f, 0f), new Vector3(0.26f, 0.5f, 0.3f), LookColors.Hazard, 0.03f);
        for (var i = 0; i < 3; i++) k.Trim(new Vector3(side * 0.195f, -0.12f + i * 0.14f, 0f), new Vector3(0.01f, 0.07f, 0.31f), LookColors.Frame);
        k.Bake("Beam", beam);
        var jack = new GameObject("Jack").transform;
        jack.SetParent(beam, false);
        // The jack is a child of the beam, so it goes out with it and needs just its own downward
        // move.
        jack.localPosition = new Vector3(side * 0.06f, 0.15f, 0f);
        var j = new LookKit(m);
        j.Drum(m.trim, new Vector3(0f, -0.3f, 0f), Vector3.UnitY, 0.08f, 0.5f, LookColors.Chrome, 10);
        j.Trim(new Vector3(0f, -0.58f, 0f), new Vector3(0.5f, 0.07f, 0.5f), LookColors.Frame, 0.02f);
        j.Bake("Pad", jack);
        o.beam = beam;
        o.jack = jack;
        return o;
    }

    // ---------------------------------------------------------------- the crane

    private static void Turret(CraneLook c, Shape s, float turretZ)
    {
        var m = c.look.materials;
        var turret = new GameObject("Turret").transform;
        turret.SetParent(c.craneRoot, false);
        turret.localPosition = new Vector3(0f, DeckY, turretZ);
        c.turret = turret;
        var k = new LookKit(m);
        var p = PivotOnTurret;
        k.Paint(new Vector3(0f, 0.3f, -0.35f), new Vector3(2.3f, 0.3f, 3.2f), 0.05f);
        // The counterweight at the back, striped at its corners.
        var cw = s.counterweight;
        // The foot at 0.45 is the top of the turret's base plate (0.3 + 0.15). A weight of 1.2
        // therefore ends at 1.65.
        k.Trim(new Vector3(0f, 0.45f + cw * 0.5f, -1.78f), new Vector3(2.24f, cw, 0.95f), LookColors.Frame, 0.06f);
        foreach (var side in new[] { -1f, 1f })
            k.Trim(new Vector3(side * 1.1f, 0.45f + cw * 0.5f, -2.26f), new Vector3(0.06f, cw * 0.9f, 0.02f), LookColors.Hazard);
        // Side plates carrying the boom's pivot, the hoist winch between them.
        foreach (var dx in new[] { -0.4f, 0.4f })
            k.Paint(new Vector3(p.X + dx, 1.25f, p.Z + 0.15f), new Vector3(0.08f, 1.8f, 1.7f), 0.03f);
        k.Drum(m.trim, new Vector3(p.X, 1.05f, p.Z - 0.55f), Vector3.UnitX, 0.34f, 0.7f, LookColors.Frame, 16);
        k.Drum(m.trim, new Vector3(p.X, 1.05f, p.Z - 0.55f), Vector3.UnitX, 0.28f, 0.72f, LookColors.Steel, 16);
        // The operator's cab on the left, glazed at the front and side.
        const float cx = -0.62f, cy = 1.25f, cz = 0.3f;
        k.Paint(new Vector3(cx, cy, cz), new Vector3(0.95f, 1.55f, 1.8f), 0.06f);
        k.Panel(m.glass, new Vector3(cx, cy + 0.25f, cz + 0.905f), new Vector2(0.8f, 0.9f), Vector3.UnitZ, Color.White);
        k.Panel(m.glass, new Vector3(cx - 0.48f, cy + 0.25f, cz + 0.2f), new Vector2(1.2f, 0.8f), -Vector3.UnitX, Color.White);
        k.Panel(m.glass, new Vector3(cx, cy + 0.78f, cz + 0.45f), new Vector2(0.7f, 0.6f), Vector3.UnitY, Color.White);
        k.Trim(new Vector3(cx, cy + 0.8f, cz + 0.93f), new Vector3(0.9f, 0.06f, 0.12f), LookColors.Frame);
        k.Drum(m.trim, new Vector3(cx + 0.3f, cy + 0.85f, cz - 0.6f), Vector3.UnitY, 0.08f, 0.16f, LookColors.AmberLit, 10);
        k.Bake("Turret Body", turret);

        // Inside: a seat, the operator and the two levers.
        var seat = new GameObject("Operator Seat").transform;
        seat.SetParent(turret, false);
        seat.localPosition = new Vector3(cx, 0.92f, cz - 0.1f);
        var chair = new LookKit(m);
        chair.Trim(new Vector3(0f, -0.12f, 0f), new Vector3(0.45f, 0.12f, 0.45f), LookColors.Seat, 0.04f);
        chair.Trim(new Vector3(0f, 0.28f, -0.26f), new Vector3(0.45f, 0.62f, 0.12f), LookColors.Seat, 0.04f);
        chair.Bake("Chair", seat);
        // Seats a figure with the seat's transform as its hip point. The returned bones are not
        // kept, so the operator has no entry in the CraneLook.
        DriverLooks.Build(seat, m, new Color(0.95f, 0.55f, 0.1f));
        c.rotationLever = Lever(turret, m, new Vector3(cx - 0.3f, 0.95f, cz + 0.35f));
        c.stretchLever = Lever(turret, m, new Vector3(cx + 0.3f, 0.95f, cz + 0.35f));

        // The luffing ram's barrel, aimed at its rod on the boom by the machine.
        var lift = new GameObject("LiftRoot").transform;
        lift.SetParent(turret, false);
        // The same x as the boom's pivot, so aiming at the rod tilts the ram in the boom's own
        // upright plane. Its direction is set later, in Boom, once the target exists.
        lift.localPosition = new Vector3(p.X, 0.2f, p.Z + 1.6f);
        var barrel = new LookKit(m);
        // Drawn along +z from the root, the axis that LookAt points at the target.
        barrel.Drum(m.trim, new Vector3(0f, 0f, 0.72f), Vector3.UnitZ, 0.13f, 1.45f, LookColors.Frame, 12);
        barrel.Bake("Barrel", lift);
        c.liftRoot = lift;
    }

    /// <summary>
    /// The stick begins at the transform's origin, so turning the transform tilts the lever about
    /// its foot.
    /// </summary>
    private static Transform Lever(Transform parent, LookMaterials m, Vector3 at)
    {
        var t = new GameObject("Lever").transform;
        t.SetParent(parent, false);
        t.localPosition = at;
        var k = new LookKit(m);
        k.Bar(m.trim, Vector3.Zero, new Vector3(0f, 0.28f, 0f), 0.015f, LookColors.Frame, 6);
        k.Round(m.trim, new Vector3(0f, 0.3f, 0f), 0.04f, LookColors.TailLit);
        k.Bake("Stick", t);
        return t;
    }

    private static void Boom(CraneLook c, Shape s, float turretZ)
    {
        var m = c.look.materials;
        var pivotZ = turretZ + PivotOnTurret.Z;
        const float rest = 0.3f;
        // Solved backwards from where the tip must be. From the pivot to the tip lie one rest step
        // per section, one section length and 0.3 for the head, and the sum has to end at nose -
        // 0.75. For crane 1 the pivot is at -3.35 and the length is 4.15 + 3.35 - 0.6 - 0.3 = 6.6.
        var length = (s.nose - 0.75f) - pivotZ - rest * s.sections - 0.3f;

        var mount = new GameObject("ArmMount").transform;
        mount.SetParent(c.turret, false);
        mount.localPosition = PivotOnTurret;
        // This half turn and the one on the beam cancel out, so the boom is drawn forward along
        // +z. The arm between them faces backward and its x axis points opposite to the turret's,
        // which reverses the sign of a pitch set on it.
        mount.localRotation = Quaternion.Euler(0f, 180f, 0f);
        var arm = new GameObject("Arm").transform;
        arm.SetParent(mount, false);
        var beam = new GameObject("ArmBeam").transform;
        beam.SetParent(arm, false);
        beam.localRotation = Quaternion.Euler(0f, 180f, 0f);
        c.armMount = mount;
        c.arm = arm;
        c.armBeam = beam;

        var k = new LookKit(m);
        // Reaches 0.6 behind the pivot and ends at length, so the sections slide out of its front
        // end.
        k.Paint(new Vector3(0f, -0.05f, (length - 0.6f) * 0.5f), new Vector3(0.62f, 0.78f, length + 0.6f), 0.06f);
        k.Drum(m.trim, Vector3.Zero, Vector3.UnitX, 0.24f, 0.8f, LookColors.Frame, 14);
        k.Trim(new Vector3(0f, -0.5f, 2.2f), new Vector3(0.3f, 0.24f, 0.4f), LookColors.Frame);
        foreach (var side in new[] { -1f, 1f })
            k.Trim(new Vector3(side * 0.315f, 0.12f, length * 0.45f), new Vector3(0.01f, 0.12f, length * 0.7f), LookColors.Frame);
        k.Bake("Base Section", beam);

        var lift = new GameObject("LiftTarget").transform;
        lift.SetParent(beam, false);
        lift.localPosition = new Vector3(0f, -0.55f, 2.2f);
        var rod = new LookKit(m);
        // Drawn back along -z from the target toward the ram's root; it lines up with the barrel
        // once both have the same rotation.
        rod.Drum(m.trim, new Vector3(0f, 0f, -1.15f), Vector3.UnitZ, 0.075f, 2.3f, LookColors.Chrome, 10);
        rod.Bake("Rod", lift);
        c.liftTarget = lift;

        var parent = beam;
        // Each section is a child of the one before, so their slides add up. With every section
        // moved out by d, the tip moves by d times the number of sections.
        for (var i = 1; i <= s.sections; i++)
        {
            var section = new GameObject("Section" + i).transform;
            section.SetParent(parent, false);
            section.localPosition = new Vector3(0f, 0f, rest);
            var w = 0.62f - 0.1f * i;
            var h = 0.78f - 0.12f * i;
            var sk = new LookKit(m);
            sk.Paint(new Vector3(0f, -0.05f, length * 0.5f), new Vector3(w, h, length), 0.04f);
            sk.Trim(new Vector3(0f, -0.05f, length - 0.04f), new Vector3(w + 0.04f, h + 0.04f, 0.08f), LookColors.Frame);
            if (i == s.sections)
            {
                // The head with its sheave and a lattice of guards at the end of the last section.
                sk.Trim(new Vector3(0f, -0.1f, length + 0.25f), new Vector3(w + 0.14f, h + 0.2f, 0.56f), LookColors.Frame, 0.05f);
                sk.Drum(m.trim, new Vector3(0f, -0.12f, length + 0.3f), Vector3.UnitX, 0.28f, w + 0.2f, LookColors.Steel, 16);
                sk.Trim(new Vector3(0f, 0.22f, length + 0.25f), new Vector3(w + 0.18f, 0.05f, 0.6f), LookColors.Hazard);
            }
            sk.Bake("Section" + i + " Look", section);
            c.sections.Add(section);
            parent = section;
        }
        // The ram stands aimed at its rod, as the machine keeps it.
        c.liftRoot.LookAt(lift, c.turret.up);
        // Must follow the LookAt above, whose result it copies. The rod's axis then matches the
        // barrel's, whatever the pitch of the boom it hangs on.
        lift.rotation = c.liftRoot.rotation;
        c.sectionRest = rest;
        // How far a section may slide, kept 1.2 short of its length so that sections still overlap
        // when out: 5.4 for crane 1.
        c.sectionTravel = length - 1.2f;
        var tip = new GameObject("Tip").transform;
        tip.SetParent(parent, false);
        // Under the head's sheave and on the last section, so it follows the slides, the pitch and
        // the turn of the turret.
        tip.localPosition = new Vector3(0f, -0.4f, length + 0.3f);
        c.tip = tip;
    }

    /// <summary>The grab disc hanging under the boom head: a ringed steel disc on a yoke, its face down.</summary>
    private static void Disc(CraneLook c, float turretZ)
    {
        var m = c.look.materials;
        // These three describe the shapes drawn below: the face ends 0.62 under the origin and the
        // rim has a radius of 0.72. Nothing derives the drums from them, so keep them equal by
        // hand.
        c.discDepth = 0.62f;
        c.discRadius = 0.72f;
        c.restCord = 0.62f;
        var disc = new GameObject("Disc").transform;
        disc.SetParent(c.craneRoot, false);
        // The disc hangs from CraneRoot and not from the boom, so it does not inherit the boom's
        // motion and the tip has to be brought into CraneRoot's frame. For crane 1 the tip is at
        // (0.45, 2.95, 4.15) and the disc's origin at 2.33, which puts its face at 1.71, over the
        // cover's top at 1.65.
        var tip = c.craneRoot.InverseTransformPoint(c.tip.position);
        disc.localPosition = tip - new Vector3(0f, c.restCord, 0f);
        c.disc = disc;
        var k = new LookKit(m);
        k.Trim(new Vector3(0f, -0.08f, 0f), new Vector3(0.14f, 0.2f, 0.05f), LookColors.Frame, 0.02f);
        foreach (var a in new[] { 0f, 90f, 180f, 270f })
        {
            var dir = Quaternion.Euler(0f, a, 0f) * Vector3.UnitX;
            k.Bar(m.trim, new Vector3(0f, -0.15f, 0f), dir * 0.5f + new Vector3(0f, -0.33f, 0f), 0.035f, LookColors.Steel, 6);
        }
        k.Drum(m.trim, new Vector3(0f, -0.35f, 0f), Vector3.UnitY, 0.72f, 0.06f, LookColors.Hazard, 24);
        k.Drum(m.trim, new Vector3(0f, -0.49f, 0f), Vector3.UnitY, 0.7f, 0.22f, LookColors.Steel, 24);
        k.Drum(m.trim, new Vector3(0f, -0.61f, 0f), Vector3.UnitY, 0.6f, 0.02f, LookColors.Frame, 24);
        // The half step of 22.5 degrees keeps the eight lugs from lining up with the four arms of
        // the yoke. Each is turned to face outward from the rim.
        for (var i = 0; i < 8; i++)
        {
            var dir = Quaternion.Euler(0f, i * 45f + 22.5f, 0f) * Vector3.UnitZ;
            k.Trim(dir * 0.7f + new Vector3(0f, -0.49f, 0f), new Vector3(0.08f, 0.18f, 0.04f), LookColors.Frame, 0f, Quaternion.LookRotation(dir, Vector3.UnitY));
        }
        k.Bake("Disc Body", disc);
        // A lamp ring on top of the disc, in a material of its own so it can light up.
        var ring = new LookKit(m);
        // Its underside at -0.32 meets the top of the striped rim, and its smaller radius leaves
        // the rim in sight.
        ring.Drum(m.lamp, new Vector3(0f, -0.285f, 0f), Vector3.UnitY, 0.62f, 0.07f, Color.White, 24);
        c.discLamp = ring.Bake("Disc Lamp", disc).GetComponent<MeshRenderer>()!;
        c.discLamp.sharedMaterial = new Material(m.lamp) { name = "Disc Lamp", color = new Color(0.16f, 0.18f, 0.2f, 1f) };
        var adjust = new GameObject("AdjustRoot").transform;
        adjust.SetParent(disc, false);
        // At the centre of the disc's face, the place where a load would touch. ConnectRoot starts
        // at the same point as its child.
        adjust.localPosition = new Vector3(0f, -c.discDepth, 0f);
        var connect = new GameObject("ConnectRoot").transform;
        connect.SetParent(adjust, false);
        c.discAdjust = adjust;
        c.discConnect = connect;
        var shadows = new GameObject("Shadows").transform;
        shadows.SetParent(disc, false);
        c.discShadowRoot = shadows;
    }
}
