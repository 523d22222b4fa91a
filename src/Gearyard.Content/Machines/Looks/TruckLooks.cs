/*
 * Assembles a tractor unit from a small table of axle, coupling, nose and tail positions. Build
 * picks the layout, then adds frame, cab and tail to one LookKit; the cab method also returns the
 * z of the bumper's face, which places the front lamps and ends the hull. Everything in the kit is
 * baked into "Body" under the chassis, and the wheels and the coupling point are added after that.
 * The cab methods also write the cab outline and wipers to the look, so they need the look as well
 * as the kit.
 */
namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// The five tractor units ("Truck1" to "Truck5"): a frame on two or three axles with twin rear tyres, a
/// fifth wheel ("Connect") to couple a trailer, tanks, stacks, mirrors and lamps, under a cab that is flat
/// fronted (1, 3 and 4) or has a long bonnet (2 and 5). Each look is a pure visual hierarchy.
/// </summary>
public static class TruckLooks
{
    /// <summary>
    /// Build clamps to this and then indexes Paint, so a higher count needs another colour or the
    /// lookup runs out of range. A number without its own case in For gets the layout of truck 1.
    /// </summary>
    public const int Count = 5;

    /// <summary>The paint each truck wears before its car record recolours it.</summary>
    public static readonly Color[] Paint =
    {
        new(0.95f, 0.72f, 0.02f), new(0.85f, 0.22f, 0.12f), new(0.12f, 0.37f, 0.75f), new(0.18f, 0.55f, 0.23f), new(0.94f, 0.94f, 0.94f),
    };

    /// <summary>
    /// Also the height of the wheel centres, which puts the bottom of the tyres at y 0.
    /// </summary>
    public const float WheelRadius = 0.52f;

    /// <summary>
    /// Positions along z in metres from the look's origin, with the nose positive and the tail
    /// negative. rearAxle2 stays 0 on trucks with one rear axle and is read only when tandem is
    /// set.
    /// </summary>
    private sealed class Layout
    {
        public bool bonnet, highRoof, tandem, bullBar, roofLamps, twinStacks;
        public float frontAxle, rearAxle, rearAxle2, connectZ, tailZ, noseZ;
    }

    /// <summary>
    /// The default case is truck 1; truck 3 shares its dimensions and differs only in the high
    /// roof.
    /// </summary>
    private static Layout For(int n) => n switch
    {
        2 => new Layout { bonnet = true, frontAxle = 3.0f, rearAxle = -1.7f, connectZ = -1.45f, tailZ = -2.8f, noseZ = 4.1f, twinStacks = true },
        3 => new Layout { highRoof = true, frontAxle = 2.45f, rearAxle = -1.6f, connectZ = -1.35f, tailZ = -2.75f, noseZ = 3.35f },
        4 => new Layout { tandem = true, bullBar = true, roofLamps = true, frontAxle = 2.45f, rearAxle = -1.05f, rearAxle2 = -2.45f, connectZ = -1.6f, tailZ = -3.35f, noseZ = 3.35f },
        5 => new Layout { bonnet = true, tandem = true, twinStacks = true, frontAxle = 3.0f, rearAxle = -1.2f, rearAxle2 = -2.6f, connectZ = -1.75f, tailZ = -3.5f, noseZ = 4.1f },
        _ => new Layout { frontAxle = 2.45f, rearAxle = -1.6f, connectZ = -1.35f, tailZ = -2.75f, noseZ = 3.35f },
    };

    /// <summary>The look of truck <paramref name="n"/> (1 to 5), named "Truck{n} Look".</summary>
    public static MachineLook Build(int n)
    {
        // Out-of-range numbers get the nearest truck: 0 becomes 1 and 9 becomes 5. The look's name
        // uses the clamped number too.
        n = Math.Clamp(n, 1, Count);
        var l = For(n);
        var look = MachineLook.Create("Truck" + n, Paint[n - 1]);

        var k = new LookKit(look.materials);
        Frame(k, l);
        // The cab has to come before the lamps and the hull, since both depend on the z it
        // returns: 3.52 for truck 1, 4.3 for truck 2.
        var front = l.bonnet ? BonnetCab(k, look, l) : FlatCab(k, look, l, n);
        Tail(k, l);
        // Lenses go 1 cm ahead of the bumper's face and 1 cm behind the tail beam, whose rear face
        // is at tailZ - 0.05. The lamps on the next line lie slightly further out, so they show in
        // front of the lenses.
        LampLooks.Lenses(k, front + 0.01f, 1.2f, 0.78f, l.tailZ - 0.06f, 1.0f, 0.8f);
        LampLooks.Standard(look, front + 0.02f, 1.2f, 0.78f, l.tailZ - 0.08f, 1.0f, 0.8f);
        k.Bake("Body", look.chassis);

        WheelLooks.Add(look, "Wheel FL", new Vector3(-1.02f, WheelRadius, l.frontAxle), WheelRadius, 0.32f, false, true);
        WheelLooks.Add(look, "Wheel FR", new Vector3(1.02f, WheelRadius, l.frontAxle), WheelRadius, 0.32f, false, true);
        // The rear wheels are 0.6 wide against 0.32 in front, to hold twin tyres, and are set
        // further in so the outer edges nearly line up: 1.22 against 1.18.
        WheelLooks.Add(look, "Wheel RL", new Vector3(-0.92f, WheelRadius, l.rearAxle), WheelRadius, 0.6f, true, false);
        WheelLooks.Add(look, "Wheel RR", new Vector3(0.92f, WheelRadius, l.rearAxle), WheelRadius, 0.6f, true, false);
        if (l.tandem)
        {
            WheelLooks.Add(look, "Wheel RL2", new Vector3(-0.92f, WheelRadius, l.rearAxle2), WheelRadius, 0.6f, true, false);
            WheelLooks.Add(look, "Wheel RR2", new Vector3(0.92f, WheelRadius, l.rearAxle2), WheelRadius, 0.6f, true, false);
        }

        var connect = new GameObject("Connect").transform;
        connect.SetParent(look.root.transform, false);
        // Equal to TrailerLooks.KingpinHeight, and just above the fifth wheel, whose highest
        // surface is at 1.315.
        connect.localPosition = new Vector3(0f, 1.32f, l.connectZ);
        look.connect = connect;
        // The hull covers only the low frame, y 0.55 to 1.3; the cab outline starts at 1.3, so the
        // two meet without overlapping.
        look.hull = Bounds(new Vector3(-1.25f, 0.55f, l.tailZ), new Vector3(1.25f, 1.3f, front));
        return look;
    }

    /// <summary>
    /// Turns two corners into the centre and size that the constructor takes: y 0.55 to 1.3 gives
    /// centre 0.925 and size 0.75. Each part of min must be the smaller one, or the size turns
    /// negative.
    /// </summary>
    private static Bounds Bounds(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    private static void Frame(LookKit k, Layout l)
    {
        // The rails stop 0.2 short of the nose, behind the bumper. For truck 1 they run from z
        // -2.75 to 3.15, so the length is 5.9 and the middle 0.2.
        var len = l.noseZ - 0.2f - l.tailZ;
        var mid = (l.noseZ - 0.2f + l.tailZ) * 0.5f;
        foreach (var x in new[] { -0.45f, 0.45f })
            k.Trim(new Vector3(x, 1.0f, mid), new Vector3(0.18f, 0.3f, len), LookColors.Frame);
        // Cross members, fifth wheel, and the air and fuel tanks.
        foreach (var z in new[] { l.frontAxle, 0.6f, l.rearAxle, l.tailZ + 0.15f })
            k.Trim(new Vector3(0f, 1.0f, z), new Vector3(0.9f, 0.16f, 0.12f), LookColors.Frame);
        k.Trim(new Vector3(0f, 1.22f, l.connectZ), new Vector3(1.3f, 0.14f, 1.25f), LookColors.Steel, 0.04f);
        k.Trim(new Vector3(0f, 1.3f, l.connectZ - 0.35f), new Vector3(0.28f, 0.03f, 0.6f), LookColors.Frame);
        // A fuel tank is 1.05 long. At 0.75 its front end is at z 1.275, just behind the flat
        // cab's back wall at 1.3; the bonnet cab reaches back to 0.2, so there the tank hangs
        // beneath it.
        var tankZ = l.bonnet ? 1.05f : 0.75f;
        foreach (var side in new[] { -1f, 1f })
        {
            k.Drum(k.Materials.trim, new Vector3(side * 0.93f, 0.86f, tankZ), Vector3.UnitZ, 0.3f, 1.05f, LookColors.Chrome, 14);
            // The straps are 0.62 wide around a tank 0.6 thick, so 1 cm shows on either side.
            k.Trim(new Vector3(side * 0.93f, 0.86f, tankZ + 0.45f), new Vector3(0.62f, 0.06f, 0.06f), LookColors.Frame);
            k.Trim(new Vector3(side * 0.93f, 0.86f, tankZ - 0.45f), new Vector3(0.62f, 0.06f, 0.06f), LookColors.Frame);
        }
        // The air tank hangs on the left only, 0.3 ahead of the midpoint between fuel tank and
        // rear axle, so it moves with the layout: z -0.125 on truck 1.
        k.Drum(k.Materials.trim, new Vector3(-0.45f, 0.7f, (tankZ + l.rearAxle) * 0.5f + 0.3f), Vector3.UnitZ, 0.14f, 0.7f, LookColors.Steel, 10);
        // Mudguards over the rear tyres.
        foreach (var z in l.tandem ? new[] { l.rearAxle, l.rearAxle2 } : new[] { l.rearAxle })
            foreach (var side in new[] { -1f, 1f })
                k.Trim(new Vector3(side * 0.92f, 1.16f, z), new Vector3(0.66f, 0.05f, 1.2f), LookColors.Rubber);
    }

    /// <summary>A flat-fronted cab over the front axle; returns the z of its front.</summary>
    private static float FlatCab(LookKit k, MachineLook look, Layout l, int n)
    {
        const float back = 1.3f, top = 3.5f, bottom = 1.15f;
        // This is the cab's front wall, 3.3 on truck 1, from which the windscreen, grille and
        // bumper are measured; the value returned at the end is the bumper's face, 0.22 further
        // on.
        var front = l.noseZ - 0.05f;
        var mid = (front + back) * 0.5f;
        var depth = front - back;
        k.Paint(new Vector3(0f, (top + bottom) * 0.5f, mid), new Vector3(2.44f, top - bottom, depth), 0.1f);
        if (l.highRoof)
        {
            // The sleeper roof sinks 1 cm into the cab top to hide the joint. Its back is flush
            // with the cab and its front stays 0.2 behind the wall, where the deflector covers the
            // step.
            k.Paint(new Vector3(0f, top + 0.35f, mid - 0.1f), new Vector3(2.3f, 0.72f, depth - 0.2f), 0.12f);
            // The wind deflector rising from the cab's front edge to the sleeper roof.
            k.Prism(k.Materials.paint, new[] { new Vector2(front - 0.03f, top), new Vector2(front - 0.45f, top + 0.7f), new Vector2(front - 0.9f, top + 0.7f), new Vector2(front - 0.9f, top) }, 1.12f, 1.05f, Color.White);
        }
        else k.Trim(new Vector3(0f, top + 0.02f, front + 0.1f), new Vector3(2.25f, 0.07f, 0.32f), LookColors.Frame);
        // Bumper, grille with chrome bars, the makers' stripe.
        k.Trim(new Vector3(0f, 0.88f, front + 0.06f), new Vector3(2.5f, 0.42f, 0.32f), LookColors.Frame, 0.05f);
        k.Trim(new Vector3(0f, 0.98f, front + 0.23f), new Vector3(2.3f, 0.08f, 0.03f), LookColors.Chrome);
        k.Trim(new Vector3(0f, 1.72f, front + 0.01f), new Vector3(1.7f, 0.72f, 0.05f), LookColors.Frame);
        // The bars rise from y 1.45 to 1.96 and stand 2 cm proud of the dark plate behind them,
        // which spans 1.36 to 2.08.
        for (var i = 0; i < 4; i++) k.Trim(new Vector3(0f, 1.45f + i * 0.17f, front + 0.04f), new Vector3(1.62f, 0.05f, 0.03f), LookColors.Chrome);
        k.Trim(new Vector3(0f, 2.22f, front + 0.01f), new Vector3(2.42f, 0.1f, 0.03f), n == 5 ? LookColors.Frame : LookColors.White);
        // Shared by the windscreen and side windows so that they line up.
        var glassMid = 2.88f;
        k.Panel(k.Materials.glass, new Vector3(0f, glassMid, front + 0.015f), new Vector2(2.12f, 0.96f), Vector3.UnitZ, Color.White);
        foreach (var side in new[] { -1f, 1f })
        {
            // The cab wall is at x 1.22, so the glass lies 6 mm outside it and is not buried in
            // the paint.
            k.Panel(k.Materials.glass, new Vector3(side * 1.226f, glassMid, front - 0.55f), new Vector2(0.95f, 0.82f), new Vector3(side, 0, 0), Color.White);
            k.Trim(new Vector3(side * 1.23f, 2.28f, back + 0.75f), new Vector3(0.03f, 0.05f, 0.22f), LookColors.Chrome);
            Mirror(k, side, front - 0.15f, 2.95f);
            k.Trim(new Vector3(side * 1.08f, 0.82f, back + 0.55f), new Vector3(0.42f, 0.05f, 0.3f), LookColors.Steel);
            k.Trim(new Vector3(side * 1.08f, 0.5f, back + 0.55f), new Vector3(0.42f, 0.05f, 0.3f), LookColors.Steel);
        }
        if (l.bullBar)
        {
            // The bar has to clear the bumper's face at front + 0.22; with its 0.05 radius it
            // leaves a 3 cm gap.
            k.Bar(k.Materials.trim, new Vector3(-1.1f, 1.3f, front + 0.3f), new Vector3(1.1f, 1.3f, front + 0.3f), 0.05f, LookColors.Chrome);
            foreach (var x in new[] { -0.9f, -0.3f, 0.3f, 0.9f })
                k.Bar(k.Materials.trim, new Vector3(x, 0.75f, front + 0.28f), new Vector3(x, 1.3f, front + 0.3f), 0.04f, LookColors.Chrome);
        }
        if (l.roofLamps)
            for (var i = -2; i <= 2; i++) k.Trim(new Vector3(i * 0.3f, top + 0.08f, front - 0.05f), new Vector3(0.16f, 0.1f, 0.1f), LookColors.AmberLens);
        // Stands on the right, 0.15 behind the cab. The extra height on a high roof brings it to
        // 4.2, level with the sleeper; otherwise it ends at 3.8.
        Stack(k, 0.95f, back - 0.15f, top + (l.highRoof ? 0.7f : 0.3f));
        if (l.twinStacks) Stack(k, -0.95f, back - 0.15f, top + 0.3f);

        // The interior is kept inside the painted shell: 0.12 under its top, 0.04 behind its front
        // wall and 0.05 ahead of its back. The driver sits on the left, at negative x.
        var cab = new CabLayout { halfWidth = 1.12f, floor = 1.6f, hip = 2.05f, roof = top - 0.12f, front = front - 0.04f, frontTop = front - 0.04f, back = back + 0.05f, driverX = -0.55f, seatZ = front - 0.82f };
        CabLooks.Interior(k, look, cab, LookColors.Interior);
        CabLooks.Wipers(look, new Vector3(-0.15f, 2.43f, front + 0.05f), new Vector3(0.75f, 2.43f, front + 0.05f), Vector3.UnitZ, 0.8f);
        look.cab = new Bounds(new Vector3(0f, (top + 1.3f) * 0.5f, mid), new Vector3(2.44f, top - 1.3f, depth));
        // The bumper is centred at front + 0.06 and 0.32 deep, so its face is at front + 0.22.
        return front + 0.22f;
    }

    /// <summary>A cab behind a long bonnet over the engine; returns the z of the bumper.</summary>
    private static float BonnetCab(LookKit k, MachineLook look, Layout l)
    {
        const float back = 0.2f, top = 3.35f, bottom = 1.15f;
        // The cab is the same on each bonnet truck; only the bonnet, grille and bumper follow
        // noseZ, and the wings follow the front axle.
        var cabFront = 2.15f;
        var nose = l.noseZ;
        var mid = (cabFront + back) * 0.5f;
        k.Paint(new Vector3(0f, (top + bottom) * 0.5f, mid), new Vector3(2.36f, top - bottom, cabFront - back), 0.1f);
        // Bonnet: a wedge sloping down to the grille, with wings over the front wheels.
        k.Prism(k.Materials.paint, new[]
        {
            new Vector2(cabFront, 1.15f), new Vector2(cabFront, 2.25f), new Vector2(nose - 0.35f, 2.1f), new Vector2(nose - 0.05f, 1.85f), new Vector2(nose - 0.05f, 1.15f),
        }, 0.92f, 0.8f, Color.White);
        foreach (var side in new[] { -1f, 1f })
        {
            // The last argument moves the wing sideways to x 1.02, over the front wheel. Its
            // lowest point, 1.12, stays above the top of the tyre at 1.04.
            k.Prism(k.Materials.paint, new[]
            {
                new Vector2(l.frontAxle - 0.75f, 1.18f), new Vector2(l.frontAxle - 0.55f, 1.35f), new Vector2(l.frontAxle + 0.55f, 1.35f), new Vector2(l.frontAxle + 0.8f, 1.12f),
            }, 0.2f, 0.18f, Color.White, side * 1.02f);
            Mirror(k, side, cabFront - 0.1f, 2.8f);
            k.Panel(k.Materials.glass, new Vector3(side * 1.186f, 2.75f, (cabFront + back) * 0.5f + 0.25f), new Vector2(1.0f, 0.78f), new Vector3(side, 0, 0), Color.White);
            k.Trim(new Vector3(side * 1.19f, 2.22f, back + 0.75f), new Vector3(0.03f, 0.05f, 0.22f), LookColors.Chrome);
            k.Trim(new Vector3(side * 1.04f, 0.82f, cabFront - 0.55f), new Vector3(0.4f, 0.05f, 0.3f), LookColors.Steel);
        }
        // Grille, bumper, windscreen.
        k.Trim(new Vector3(0f, 1.58f, nose - 0.03f), new Vector3(1.3f, 0.8f, 0.05f), LookColors.Chrome);
        // Dark bars on a chrome plate, the reverse of the flat cab; the six run from y 1.26 to
        // 1.86.
        for (var i = 0; i < 6; i++) k.Trim(new Vector3(0f, 1.26f + i * 0.12f, nose), new Vector3(1.2f, 0.05f, 0.03f), LookColors.Frame);
        k.Trim(new Vector3(0f, 0.9f, nose + 0.05f), new Vector3(2.45f, 0.36f, 0.3f), LookColors.Chrome, 0.06f);
        k.Panel(k.Materials.glass, new Vector3(0f, 2.78f, cabFront + 0.015f), new Vector2(2.04f, 0.86f), Vector3.UnitZ, Color.White);
        k.Trim(new Vector3(0f, top + 0.03f, cabFront - 0.1f), new Vector3(2.1f, 0.07f, 0.28f), LookColors.Frame);
        foreach (var x in new[] { -0.95f, 0.95f }) Stack(k, x, back - 0.1f, top + 0.4f);
        var cab = new CabLayout { halfWidth = 1.08f, floor = 1.45f, hip = 1.98f, roof = top - 0.12f, front = cabFront - 0.04f, frontTop = cabFront - 0.04f, back = back + 0.05f, driverX = -0.52f, seatZ = cabFront - 0.85f };
        CabLooks.Interior(k, look, cab, LookColors.Interior);
        CabLooks.Wipers(look, new Vector3(-0.15f, 2.36f, cabFront + 0.05f), new Vector3(0.72f, 2.36f, cabFront + 0.05f), Vector3.UnitZ, 0.78f);
        look.cab = new Bounds(new Vector3(0f, (top + 1.3f) * 0.5f, mid), new Vector3(2.36f, top - 1.3f, cabFront - back));
        // The bumper is centred at nose + 0.05 and 0.3 deep, which puts its face here.
        return nose + 0.2f;
    }

    /// <summary>
    /// Side is -1 for left or 1 for right and mirrors the x values. The two arms end at x 1.5, just
    /// inside the housing, which starts at 1.495.
    /// </summary>
    private static void Mirror(LookKit k, float side, float z, float y)
    {
        k.Bar(k.Materials.trim, new Vector3(side * 1.2f, y + 0.1f, z), new Vector3(side * 1.5f, y + 0.1f, z + 0.05f), 0.02f, LookColors.Frame, 6);
        k.Bar(k.Materials.trim, new Vector3(side * 1.2f, y - 0.35f, z), new Vector3(side * 1.5f, y - 0.3f, z + 0.05f), 0.02f, LookColors.Frame, 6);
        k.Trim(new Vector3(side * 1.53f, y - 0.1f, z + 0.06f), new Vector3(0.07f, 0.5f, 0.22f), LookColors.Frame, 0.02f);
    }

    /// <summary>
    /// The pipe runs from y 1.2 up to top, which must therefore be above 1.2: a top of 3.8 gives
    /// length 2.6 centred at 2.5. The shield stays at y 1.6 to 2.6 whatever the height.
    /// </summary>
    private static void Stack(LookKit k, float x, float z, float top)
    {
        k.Drum(k.Materials.trim, new Vector3(x, (1.2f + top) * 0.5f, z), Vector3.UnitY, 0.09f, top - 1.2f, LookColors.Chrome, 10);
        k.Trim(new Vector3(x, (1.6f + 2.6f) * 0.5f, z - 0.02f), new Vector3(0.26f, 1.0f, 0.06f), LookColors.Steel);
    }

    private static void Tail(LookKit k, Layout l)
    {
        // The rear lenses and lamps are placed from this beam's face, so a change to its depth has
        // to be matched in Build.
        k.Trim(new Vector3(0f, 1.0f, l.tailZ), new Vector3(2.2f, 0.22f, 0.1f), LookColors.Frame);
        k.Trim(new Vector3(0f, 0.75f, l.tailZ + 0.05f), new Vector3(2.1f, 0.05f, 0.05f), LookColors.Hazard);
    }
}
