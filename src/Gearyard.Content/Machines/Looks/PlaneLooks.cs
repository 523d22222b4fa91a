namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// The small propeller planes "Plane1" to "Plane6": a cabin with its glass and a slimmer tail boom, wings high
/// over the cabin (on struts) or low under it, a tailplane and fin, and, each a part of its own so the plane
/// can move it: the propeller with its blur disc ("Propeller", "Propeller/Blur"), the ailerons, elevator and
/// rudder on their hinges ("Aileron L", "Aileron R", "Elevator", "Rudder"), the folding gear legs with their
/// wheels ("Gear Nose", "Gear L", "Gear R"), the cockpit panel seen from the pilot's seat ("Cockpit"), the
/// exhaust ("Exhaust") and the door ("Door"). The ground is at y 0, the nose towards +z.
/// </summary>
public static class PlaneLooks
{
    public const int Count = 6;
    public const float WheelRadius = 0.32f;
    /// <summary>Height of the hinges the gear legs fold on; the wheels stand below them on the ground.</summary>
    public const float GearTop = 1.22f;
    public const float BellyY = 0.95f;

    /// <summary>How each plane differs: wings high or low, span, the length of the tail, paint and trim.</summary>
    private sealed record Shape(bool highWing, float span, float tail, Color paint, Color stripe, int blades);

    private static readonly Shape[] Shapes =
    {
        new(true, 10.4f, 4.3f, new Color(0.92f, 0.93f, 0.94f), new Color(0.8f, 0.14f, 0.12f), 2),
        new(false, 9.6f, 4.1f, new Color(0.16f, 0.36f, 0.75f), new Color(0.95f, 0.95f, 0.95f), 2),
        new(true, 11.2f, 4.6f, new Color(0.98f, 0.75f, 0.1f), new Color(0.15f, 0.15f, 0.16f), 3),
        new(false, 9.2f, 4.0f, new Color(0.2f, 0.55f, 0.3f), new Color(0.95f, 0.85f, 0.3f), 3),
        new(false, 8.8f, 3.9f, new Color(0.9f, 0.35f, 0.08f), new Color(0.12f, 0.12f, 0.14f), 3),
        new(true, 11.6f, 4.8f, new Color(0.62f, 0.64f, 0.68f), new Color(0.08f, 0.22f, 0.45f), 4),
    };

    /// <summary>Whether plane <paramref name="n"/> carries its wings over the cabin.</summary>
    public static bool HighWing(int n) => Shapes[Math.Clamp(n, 1, Count) - 1].highWing;

    public static float Span(int n) => Shapes[Math.Clamp(n, 1, Count) - 1].span;

    public static float TailLength(int n) => Shapes[Math.Clamp(n, 1, Count) - 1].tail;

    /// <summary>The wing's height: on the cabin roof, or under the cabin floor.</summary>
    public static float WingY(int n) => HighWing(n) ? 2.42f : 1.06f;

    public static MachineLook Build(int n)
    {
        n = Math.Clamp(n, 1, Count);
        var s = Shapes[n - 1];
        var look = MachineLook.Create("Plane" + n, s.paint);
        var k = new LookKit(look.materials);
        var m = k.Materials;
        var wingY = WingY(n);
        var tailZ = -0.8f - s.tail;

        // The cabin, seen from the side and extruded across; the tail boom behind it, slimmer.
        k.Prism(m.paint, new[]
        {
            new Vector2(-0.8f, BellyY), new Vector2(2.4f, BellyY), new Vector2(3.3f, 1.2f), new Vector2(3.35f, 1.86f),
            new Vector2(1.6f, 2.36f), new Vector2(-0.8f, 2.36f),
        }, 0.62f, 0.5f, Color.White);
        k.Prism(m.paint, new[]
        {
            new Vector2(tailZ, 1.72f), new Vector2(-0.8f, 1.0f), new Vector2(-0.8f, 2.32f), new Vector2(tailZ, 2.04f),
        }, 0.42f, 0.3f, Color.White);
        foreach (var side in new[] { -1f, 1f })
        {
            k.Trim(new Vector3(side * 0.63f, 1.42f, 0.9f), new Vector3(0.02f, 0.12f, 4.6f), s.stripe);
            k.Panel(m.glass, new Vector3(side * 0.6f, 1.96f, 0.55f), new Vector2(2.1f, 0.52f), new Vector3(side, 0f, 0f), Color.White);
        }
        k.Trim(new Vector3(0f, BellyY + 0.02f, 0.6f), new Vector3(0.9f, 0.04f, 2.8f), LookColors.Frame);
        // Windscreen, sloping back from the cowling to the roof.
        var screenNormal = Vector3.Normalize(new Vector3(0f, 1.75f, 0.5f));
        k.Panel(m.glass, new Vector3(0f, 2.12f, 2.48f), new Vector2(0.98f, 0.98f), screenNormal, Color.White);
        k.Drum(m.trim, new Vector3(0f, 1.52f, 3.42f), Vector3.UnitZ, 0.5f, 0.22f, s.stripe);
        k.Add(m.trim, MeshBuilder.Cone(0.2f, 0.4f, 14), LookKit.Pose(new Vector3(0f, 1.52f, 3.56f), Quaternion.Euler(90f, 0f, 0f), Vector3.One), LookColors.Chrome);

        k.Bake("Body", look.chassis);

        // Wings, tailplane and fin: they stay in sight from the pilot's seat, where the body is hidden.
        k = new LookKit(look.materials);
        var chord = 1.55f;
        k.Paint(new Vector3(0f, wingY, 0.25f), new Vector3(s.span, 0.16f, chord), 0.05f);
        foreach (var side in new[] { -1f, 1f })
        {
            k.Trim(new Vector3(side * (s.span * 0.5f - 0.15f), wingY, 0.25f), new Vector3(0.3f, 0.18f, chord + 0.02f), s.stripe);
            if (s.highWing) k.Bar(k.Materials.trim, new Vector3(side * 0.6f, 1.15f, 0.4f), new Vector3(side * s.span * 0.22f, wingY - 0.08f, 0.35f), 0.04f, LookColors.Steel, 6);
        }
        k.Paint(new Vector3(0f, 1.94f, tailZ + 0.45f), new Vector3(3.4f, 0.1f, 0.75f), 0.03f);
        k.Prism(m.paint, new[]
        {
            new Vector2(tailZ, 2.0f), new Vector2(tailZ + 1.2f, 2.0f), new Vector2(tailZ + 0.3f, 3.25f), new Vector2(tailZ, 3.25f),
        }, 0.05f, 0.04f, Color.White);
        k.Trim(new Vector3(0f, 3.2f, tailZ + 0.15f), new Vector3(0.12f, 0.1f, 0.32f), s.stripe);
        k.Bake("Wings", look.chassis);

        Surface(look, "Aileron L", new Vector3(-(s.span * 0.5f - 1.45f), wingY, 0.25f - chord * 0.5f), new Vector3(2.2f, 0.09f, 0.34f));
        Surface(look, "Aileron R", new Vector3(s.span * 0.5f - 1.45f, wingY, 0.25f - chord * 0.5f), new Vector3(2.2f, 0.09f, 0.34f));
        Surface(look, "Elevator", new Vector3(0f, 1.94f, tailZ + 0.07f), new Vector3(3.2f, 0.07f, 0.38f));
        Surface(look, "Rudder", new Vector3(0f, 2.62f, tailZ), new Vector3(0.07f, 1.2f, 0.4f));

        Propeller(look, s.blades);
        Gear(look, "Gear Nose", new Vector3(0f, GearTop, 2.55f), 0f, s.stripe);
        Gear(look, "Gear L", new Vector3(-0.6f, GearTop, 0.15f), -0.85f, s.stripe);
        Gear(look, "Gear R", new Vector3(0.6f, GearTop, 0.15f), 0.85f, s.stripe);
        Cockpit(look);
        Point(look, "Exhaust", new Vector3(-0.5f, 1.15f, 2.9f));
        Point(look, "Door", new Vector3(-0.66f, 1.7f, 0.6f));
        look.eye = new Vector3(-0.3f, 2.08f, 0.95f);
        look.seat = new Vector3(-0.3f, 1.3f, 0.9f);
        look.cockpit = look.root.transform.Find("Cockpit");
        look.hull = new Bounds(new Vector3(0f, 1.7f, (3.6f + tailZ) * 0.5f), new Vector3(s.span, 2.6f, 3.6f - tailZ));
        look.cab = new Bounds(new Vector3(0f, 1.66f, 0.6f), new Vector3(1.24f, 1.4f, 5.6f));
        return look;
    }

    /// <summary>A control surface hanging behind its hinge line: the pivot sits on the hinge, the surface trails it.</summary>
    private static void Surface(MachineLook look, string name, Vector3 hinge, Vector3 size)
    {
        var pivot = Point(look, name, hinge);
        var k = new LookKit(look.materials);
        k.Paint(new Vector3(0f, 0f, -size.Z * 0.5f), size, 0.02f);
        k.Bake(name + " Panel", pivot);
    }

    /// <summary>
    /// The propeller at the nose. Its hub turns about its own y axis, which points along the nose; the blades
    /// lie across it, and the blur disc (a child of the hub) shows in their place at speed.
    /// </summary>
    private static void Propeller(MachineLook look, int blades)
    {
        var hub = Point(look, "Propeller", new Vector3(0f, 1.52f, 3.62f));
        hub.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var k = new LookKit(look.materials);
        for (var i = 0; i < blades; i++)
        {
            var turn = Quaternion.Euler(0f, i * 360f / blades, 0f);
            k.Box(k.Materials.trim, Vector3.Transform(new Vector3(0.55f, 0f, 0f), turn), new Vector3(1.0f, 0.03f, 0.16f), LookColors.Frame, 0f, turn * Quaternion.Euler(12f, 0f, 0f));
            k.Box(k.Materials.trim, Vector3.Transform(new Vector3(1.0f, 0f, 0f), turn), new Vector3(0.12f, 0.035f, 0.17f), LookColors.Hazard, 0f, turn);
        }
        k.Bake("Blades", hub);
        var blur = new GameObject("Blur");
        blur.transform.SetParent(hub, false);
        blur.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Cylinder(1.08f, 0.01f, 32);
        var r = blur.AddComponent<MeshRenderer>();
        r.sharedMaterial = new Material(Color.White, PropellerBlur(1)) { name = "Propeller Blur", lit = false, renderMode = MaterialRenderMode.Transparent };
        r.enabled = false;
    }

    /// <summary>
    /// The blur disc's pictures, from a faint smear (0) to a full grey disc: the blades' tips ring it and their
    /// sweep fills it more as the engine runs faster.
    /// </summary>
    public static Texture2D PropellerBlur(int strength)
    {
        const int size = 64;
        var tex = new Texture2D(size, size, Color.Clear) { name = "Propeller blur " + strength };
        var fill = 0.12f + 0.14f * strength;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2f - 1f;
                var dy = (y + 0.5f) / size * 2f - 1f;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                if (d > 1f || d < 0.08f) continue;
                var tip = d > 0.88f ? 0.35f : 0f;
                tex.SetPixel(x, y, new Color(0.2f, 0.2f, 0.22f, Math.Clamp(fill * (1f - d * 0.4f) + tip, 0f, 1f)));
            }
        tex.Apply();
        return tex;
    }

    /// <summary>A gear leg folding on its hinge, with its wheel at the foot; <paramref name="splay"/> puts the foot out sideways.</summary>
    private static void Gear(MachineLook look, string name, Vector3 hinge, float splay, Color tint)
    {
        var leg = Point(look, name, hinge);
        var foot = new Vector3(splay, WheelRadius - hinge.Y, 0f);
        var k = new LookKit(look.materials);
        k.Bar(k.Materials.trim, Vector3.Zero, foot, 0.06f, LookColors.Steel, 8);
        k.Trim(foot + new Vector3(0f, WheelRadius * 0.7f, 0f), new Vector3(0.2f, 0.34f, WheelRadius * 2.4f), tint, 0.04f);
        k.Bake("Leg", leg);
        var wheel = new GameObject("Wheel");
        wheel.transform.SetParent(leg, false);
        wheel.transform.localPosition = foot;
        wheel.AddComponent<MeshFilter>().sharedMesh = WheelLooks.Mesh(WheelRadius, 0.16f, false);
        wheel.AddComponent<MeshRenderer>().sharedMaterial = look.materials.wheel;
    }

    /// <summary>The instrument panel and the stick in front of the pilot, shown only from the pilot's seat.</summary>
    private static void Cockpit(MachineLook look)
    {
        var cockpit = Point(look, "Cockpit", Vector3.Zero);
        var k = new LookKit(look.materials);
        k.Trim(new Vector3(0f, 1.68f, 1.92f), new Vector3(1.1f, 0.36f, 0.12f), LookColors.Dash, 0.03f);
        k.Trim(new Vector3(0f, 1.1f, 0.6f), new Vector3(1.12f, 0.1f, 2.8f), LookColors.Interior);
        for (var i = 0; i < 4; i++)
            k.Add(k.Materials.trim, MeshBuilder.Cylinder(0.07f, 0.02f, 14), LookKit.Pose(new Vector3(-0.42f + i * 0.28f, 1.72f, 1.855f), Quaternion.Euler(90f, 0f, 0f), Vector3.One), LookColors.White);
        k.Bar(k.Materials.trim, new Vector3(-0.3f, 1.15f, 1.4f), new Vector3(-0.3f, 1.55f, 1.5f), 0.025f, LookColors.Frame, 6);
        k.Trim(new Vector3(0f, 2.37f, 1.45f), new Vector3(1.1f, 0.05f, 0.12f), LookColors.Frame);
        foreach (var side in new[] { -1f, 1f })
            k.Bar(k.Materials.trim, new Vector3(side * 0.5f, 1.86f, 2.4f), new Vector3(side * 0.48f, 2.34f, 1.55f), 0.03f, LookColors.Frame, 6);
        k.Bake("Panel", cockpit);
        cockpit.gameObject.SetActive(false);
    }

    private static Transform Point(MachineLook look, string name, Vector3 at)
    {
        var t = new GameObject(name).transform;
        t.SetParent(look.root.transform, false);
        t.localPosition = at;
        return t;
    }
}
