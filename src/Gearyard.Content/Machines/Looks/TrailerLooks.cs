/*
 * Builds the towed bodies from one shared chassis and an interchangeable top. Each public factory
 * method passes Build a name, a paint and a function that adds the top's shapes to the same
 * LookKit as the frame, so a single Bake turns chassis and top into one "Body". The wheels and the
 * coupling point follow as parts of their own. Heights are absolute numbers, so a change to the
 * frame or deck has to be carried through by hand to whatever stands on it.
 */
namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// The towed bodies: a flatbed with a load ("Trailer1"), a box van ("Trailer2") and a container on a
/// skeletal chassis ("Container1"). The kingpin ("Connect") stands at (0, 1.32, 0), where a tractor's
/// fifth wheel meets it; the body runs back from there on two axles of twin tyres.
/// </summary>
public static class TrailerLooks
{
    /// <summary>
    /// TruckLooks puts its own "Connect" at the same height as a literal 1.32; the two have to
    /// change together for a coupled trailer to sit level.
    /// </summary>
    public const float KingpinHeight = 1.32f;
    public const float WheelRadius = 0.5f;
    /// <summary>
    /// Front and Rear are z positions measured from the kingpin: the body is 1.2 + 11.4 = 12.6
    /// long, its middle lies at z -5.1, and 1.2 of it reaches forward of the pin.
    /// </summary>
    public const float Front = 1.2f;
    public const float Rear = -11.4f;
    /// <summary>
    /// Front axle first, because Build numbers the wheels in this order. The tyre guards use
    /// exactly the first two entries, while hangers and wheels loop over the whole array.
    /// </summary>
    public static readonly float[] Axles = { -8.6f, -9.9f };

    public static MachineLook Flatbed() => Build("Trailer1", new Color(0.16f, 0.33f, 0.62f), FlatbedLoad);
    /// <summary>The flatbed with a bare deck, for loads the crane sets on it.</summary>
    public static MachineLook FlatDeck() => Build("Trailer3", new Color(0.9f, 0.56f, 0.1f), FlatbedDeck);
    public static MachineLook BoxVan() => Build("Trailer2", new Color(0.92f, 0.92f, 0.9f), VanBox);
    public static MachineLook Container() => Build("Container1", new Color(0.2f, 0.21f, 0.23f), ContainerBox);

    private static MachineLook Build(string name, Color paint, Action<LookKit> top)
    {
        var look = MachineLook.Create(name, paint);
        var k = new LookKit(look.materials);
        var len = Front - Rear;
        var mid = (Front + Rear) * 0.5f;
        foreach (var x in new[] { -0.5f, 0.5f })
            k.Trim(new Vector3(x, 1.25f, mid), new Vector3(0.16f, 0.3f, len - 0.2f), LookColors.Frame);
        // Cross members step back from z 0.6 by 1.6 to -10.6, eight in all; the next, at -12.2,
        // would lie past Rear.
        for (var z = Front - 0.6f; z > Rear; z -= 1.6f)
            k.Trim(new Vector3(0f, 1.25f, z), new Vector3(1.0f, 0.12f, 0.1f), LookColors.Frame);
        // The plate's underside is exactly at KingpinHeight, and the pin below it spans y 1.21 to
        // 1.33, so the two overlap by 1 cm and show no gap.
        k.Trim(new Vector3(0f, KingpinHeight + 0.02f, 0f), new Vector3(1.2f, 0.04f, 1.2f), LookColors.Steel);
        k.Drum(k.Materials.trim, new Vector3(0f, KingpinHeight - 0.05f, 0f), Vector3.UnitY, 0.05f, 0.12f, LookColors.Steel, 8);
        // Landing legs, wound up, and the suspension hangers.
        foreach (var x in new[] { -0.85f, 0.85f })
        {
            k.Trim(new Vector3(x, 0.8f, -1.6f), new Vector3(0.12f, 0.9f, 0.12f), LookColors.Steel);
            k.Trim(new Vector3(x, 0.32f, -1.6f), new Vector3(0.26f, 0.05f, 0.3f), LookColors.Frame);
            foreach (var z in Axles) k.Trim(new Vector3(x, 1.0f, z), new Vector3(0.1f, 0.4f, 0.5f), LookColors.Frame);
            // One guard covers both tyres of a side: centred between the axles at z -9.25, it runs
            // from -8.0 to -10.5, while the tyres reach from -8.1 to -10.4.
            k.Trim(new Vector3(x * 1.08f, 1.15f, (Axles[0] + Axles[1]) * 0.5f), new Vector3(0.66f, 0.05f, 2.5f), LookColors.Rubber);
        }
        k.Trim(new Vector3(0f, 0.78f, Rear + 0.05f), new Vector3(2.3f, 0.12f, 0.1f), LookColors.Hazard);
        k.Trim(new Vector3(0f, 1.05f, Rear + 0.05f), new Vector3(2.4f, 0.2f, 0.1f), LookColors.Frame);
        // The top has to be added before Bake so that it becomes part of "Body" and leans with the
        // chassis.
        top(k);
        // The tail bars end exactly at Rear, so the lenses sit 1 cm behind them and the lamps 1 cm
        // further back, which keeps the surfaces from coinciding.
        LampLooks.Lenses(k, 0f, 0f, 0f, Rear - 0.01f, 1.05f, 0.95f, front: false);
        LampLooks.Rear(look, Rear - 0.02f, 1.05f, 0.95f);
        k.Bake("Body", look.chassis);
        var wheel = 0;
        foreach (var z in Axles)
        {
            wheel++;
            // The centre is one radius above the ground, so the tyre just touches y 0.
            WheelLooks.Add(look, "Wheel L" + wheel, new Vector3(-0.92f, WheelRadius, z), WheelRadius, 0.56f, true, false);
            WheelLooks.Add(look, "Wheel R" + wheel, new Vector3(0.92f, WheelRadius, z), WheelRadius, 0.56f, true, false);
        }
        var connect = new GameObject("Connect").transform;
        connect.SetParent(look.root.transform, false);
        connect.localPosition = new Vector3(0f, KingpinHeight, 0f);
        look.connect = connect;
        return look;
    }

    /// <summary>The height of the flatbed's deck boards above the ground.</summary>
    public const float DeckTop = 1.545f;

    private static void FlatbedDeck(LookKit k)
    {
        var len = Front - Rear;
        var mid = (Front + Rear) * 0.5f;
        k.Paint(new Vector3(0f, 1.44f, mid), new Vector3(2.5f, 0.16f, len), 0.03f);
        // The boards' top is 1.53 + 0.015 = 1.545, the value of DeckTop; move one and the other
        // must follow.
        k.Trim(new Vector3(0f, 1.53f, mid), new Vector3(2.36f, 0.03f, len - 0.1f), new Color(0.5f, 0.36f, 0.22f));
        for (var z = Front - 0.3f; z > Rear + 0.2f; z -= 1.1f)
            foreach (var x in new[] { -1.22f, 1.22f })
                k.Trim(new Vector3(x, 1.62f, z), new Vector3(0.06f, 0.2f, 0.06f), LookColors.Steel);
    }

    private static void FlatbedLoad(LookKit k)
    {
        FlatbedDeck(k);
        // The load: crates and a bundle of pipes, strapped down.
        var crate = new Color(0.62f, 0.46f, 0.28f);
        // The crates' centres are half their height above 1.55, 5 mm over the boards: here 2.1 -
        // 0.55.
        k.Trim(new Vector3(0f, 2.1f, -1.2f), new Vector3(2.2f, 1.1f, 2.2f), crate, 0.04f);
        k.Trim(new Vector3(-0.55f, 1.95f, -4.0f), new Vector3(1.1f, 0.8f, 1.6f), crate, 0.04f);
        k.Trim(new Vector3(0.6f, 2.05f, -4.2f), new Vector3(1.0f, 1.0f, 1.2f), new Color(0.3f, 0.45f, 0.3f), 0.04f);
        for (var i = 0; i < 7; i++)
        {
            // Pipes 0 to 3 form the lower row at x -0.75 to 0.75; pipes 4 to 6 lie in the hollows
            // between them at -0.5, 0 and 0.5. The 0.5 spacing leaves 2 cm between pipes 0.48
            // thick.
            var x = -0.75f + (i % 4) * 0.5f + (i >= 4 ? 0.25f : 0f);
            var y = 1.8f + (i >= 4 ? 0.43f : 0f);
            k.Drum(k.Materials.trim, new Vector3(x, y, -8.3f), Vector3.UnitZ, 0.24f, 5.2f, LookColors.Steel, 12);
        }
        // Straps behind z -6 cross the pipes, whose top is 2.47, and so run lower than those over
        // the crates.
        foreach (var z in new[] { -1.2f, -4.1f, -7.0f, -9.6f })
            k.Trim(new Vector3(0f, z < -6f ? 2.5f : 2.67f, z), new Vector3(2.46f, 0.03f, 0.06f), LookColors.Hazard);
    }

    private static void VanBox(LookKit k)
    {
        var len = Front - Rear;
        var mid = (Front + Rear) * 0.5f;
        // The box spans y 1.5 to 4.4 and its walls stand at x 1.275 either side, so the stripes at
        // 1.28 show 1.5 cm proud.
        k.Paint(new Vector3(0f, 2.95f, mid), new Vector3(2.55f, 2.9f, len), 0.06f);
        k.Trim(new Vector3(0f, 1.47f, mid), new Vector3(2.5f, 0.12f, len), LookColors.Frame);
        foreach (var side in new[] { -1f, 1f })
        {
            // The fleet stripe and a yellow band.
            k.Trim(new Vector3(side * 1.28f, 3.2f, mid - 1f), new Vector3(0.02f, 0.9f, 7.5f), new Color(0.95f, 0.62f, 0.1f));
            k.Trim(new Vector3(side * 1.28f, 2.2f, mid), new Vector3(0.02f, 0.12f, len - 0.4f), new Color(0.16f, 0.33f, 0.62f));
        }
        k.Trim(new Vector3(0f, 2.95f, Rear - 0.01f), new Vector3(0.04f, 2.8f, 0.03f), LookColors.Frame);
        foreach (var x in new[] { -0.62f, 0.62f })
            k.Bar(k.Materials.trim, new Vector3(x, 1.6f, Rear - 0.04f), new Vector3(x, 4.3f, Rear - 0.04f), 0.025f, LookColors.Steel, 6);
    }

    private static void ContainerBox(LookKit k)
    {
        const float len = 12.1f, w = 2.44f, bottom = 1.5f, h = 2.59f;
        var mid = (Front + Rear) * 0.5f;
        var box = new Color(0.85f, 0.36f, 0.1f);
        // Centred on the chassis, the box runs from z -11.15 to 0.95. The ribs start on its wall
        // at x 1.22 and stand out 3 cm.
        k.Trim(new Vector3(0f, bottom + h * 0.5f, mid), new Vector3(w, h, len), box);
        // Corrugated sides: ribs a hand's breadth proud of the wall.
        for (var z = mid - len * 0.5f + 0.3f; z < mid + len * 0.5f - 0.2f; z += 0.32f)
            foreach (var side in new[] { -1f, 1f })
                k.Trim(new Vector3(side * (w * 0.5f + 0.015f), bottom + h * 0.5f, z), new Vector3(0.03f, h - 0.2f, 0.12f), new Color(0.78f, 0.32f, 0.08f));
        // The corner posts reach 2 cm outside the walls and 1 cm above and below the box, so their
        // faces never coincide with its own.
        foreach (var z in new[] { mid - len * 0.5f, mid + len * 0.5f })
            foreach (var side in new[] { -1f, 1f })
                k.Trim(new Vector3(side * (w * 0.5f - 0.05f), bottom + h * 0.5f, z), new Vector3(0.14f, h + 0.02f, 0.14f), new Color(0.6f, 0.25f, 0.06f));
        // Doors with their locking bars at the back.
        foreach (var x in new[] { -0.9f, -0.35f, 0.35f, 0.9f })
            k.Bar(k.Materials.trim, new Vector3(x, bottom + 0.1f, Rear - 0.02f), new Vector3(x, bottom + h - 0.1f, Rear - 0.02f), 0.025f, LookColors.Steel, 6);
        k.Trim(new Vector3(0f, bottom + h * 0.5f, Rear - 0.005f), new Vector3(0.03f, h - 0.1f, 0.02f), new Color(0.55f, 0.22f, 0.05f));
    }

}
