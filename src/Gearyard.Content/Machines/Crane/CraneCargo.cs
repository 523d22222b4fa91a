using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines.Crane;

/// <summary>
/// The loads of crane work and the slots they go into. Boxes: "CraneBoxPrefab/CraneBox1" to "CraneBox20",
/// in five kinds (a crate, a short and a long container, a pipe bundle, a concrete block), each with its
/// pick-up point "CargoBoxParCube" on top, a solid body, its six limit faces and a hint arrow; the origin is
/// the middle of the underside. Slots: "CraneSite/Slot" (a slot sized for the long container), or
/// <see cref="Slot"/> for one of any size; the slot's origin is its floor, its forward the box's heading.
/// </summary>
public static class CraneCargo
{
    public const string BoxFolder = CraneModelShowPanel.ModelFolder;
    public const string BoxPrefix = BoxFolder + "CraneBox";
    public const int BoxCount = 20;
    public const string SlotPath = "CraneSite/Slot";

    /// <summary>The kinds of box: their cargo name (the disc's shadow tells "Box" apart) and size (width, height, length).</summary>
    public static readonly (string kind, Vector3 size)[] Kinds =
    {
        ("Box", new Vector3(1.4f, 1.2f, 1.4f)),
        ("Cargo", new Vector3(2.2f, 2.3f, 4.0f)),
        ("Cargo", new Vector3(2.4f, 2.5f, 6.0f)),
        ("Cargo", new Vector3(1.6f, 1.0f, 5.0f)),
        ("Cargo", new Vector3(1.6f, 1.4f, 1.6f)),
    };

    private static readonly Color[] Paints =
    {
        new(0.75f, 0.18f, 0.12f), new(0.12f, 0.38f, 0.7f), new(0.2f, 0.55f, 0.3f), new(0.9f, 0.62f, 0.1f),
        new(0.55f, 0.57f, 0.6f), new(0.85f, 0.45f, 0.15f), new(0.3f, 0.3f, 0.34f),
    };

    public static void Register()
    {
        for (var i = 1; i <= BoxCount; i++)
        {
            var n = i;
            Resources.RegisterTemplate(BoxPrefix + n, () => Box(n));
        }
        Resources.RegisterTemplate(SlotPath, () => Slot(Kinds[2].size));
    }

    /// <summary>The kind of box <paramref name="n"/> (1 to 20): crate, short container, long container, pipes, block, again.</summary>
    public static int KindOf(int n) => (Math.Max(n, 1) - 1) % Kinds.Length;

    /// <summary>Box <paramref name="n"/>, named "CraneBox{n}".</summary>
    public static GameObject Box(int n)
    {
        var (kind, size) = Kinds[KindOf(n)];
        var paint = Paints[(n - 1) % Paints.Length];
        var go = new GameObject("CraneBox" + n) { layer = SRLayers.CraneBox };
        var solid = go.AddComponent<BoxCollider>();
        solid.center = new Vector3(0f, size.Y * 0.5f, 0f);
        solid.size = size;
        var box = go.AddComponent<CargoBox>();
        box.name = kind;
        box.cargoSize = size;
        box.positionOffset = new Vector3(0f, -size.Y, 0f);

        var materials = LookMaterials.For("CraneBox" + n, paint);
        var k = new LookKit(materials);
        switch (KindOf(n))
        {
            case 0: Crate(k, size); break;
            case 1:
            case 2: Container(k, size); break;
            case 3: Pipes(k, size); break;
            default: Block(k, size); break;
        }
        k.Bake("Look", go.transform);

        var pick = new GameObject(CargoBox.ParCubeName) { layer = SRLayers.CraneBox };
        pick.transform.SetParent(go.transform, false);
        // Deep enough that a disc coming down a little late still sits on it while it hooks.
        pick.transform.localPosition = new Vector3(0f, size.Y - 0.25f, 0f);
        var pc = pick.AddComponent<BoxCollider>();
        pc.isTrigger = true;
        pc.size = new Vector3(0.6f, 0.7f, 0.6f);

        var limits = new GameObject("Limits").transform;
        limits.SetParent(go.transform, false);
        limits.localPosition = new Vector3(0f, size.Y * 0.5f, 0f);
        box.triggerCombos = CraneLimits.Group(limits, size, new Vector2(0.05f, 0.06f));

        box.teachAnimObj = Hint(go.transform, size.Y);
        return go;
    }

    private static void Crate(LookKit k, Vector3 s)
    {
        var wood = new Color(0.62f, 0.45f, 0.26f);
        k.Trim(new Vector3(0f, s.Y * 0.5f, 0f), s - new Vector3(0.04f), wood, 0.03f);
        foreach (var y in new[] { 0.06f, s.Y - 0.06f })
            foreach (var (x, z, w, l) in new[] { (0f, s.Z * 0.5f, s.X, 0.06f), (0f, -s.Z * 0.5f, s.X, 0.06f), (s.X * 0.5f, 0f, 0.06f, s.Z), (-s.X * 0.5f, 0f, 0.06f, s.Z) })
                k.Trim(new Vector3(x, y, z), new Vector3(w, 0.12f, l), wood * 0.7f);
        k.Trim(new Vector3(0f, s.Y * 0.5f, s.Z * 0.5f), new Vector3(0.1f, s.Y, 0.03f), wood * 0.75f, 0f, Quaternion.Euler(0f, 0f, 40f));
    }

    private static void Container(LookKit k, Vector3 s)
    {
        k.Paint(new Vector3(0f, s.Y * 0.5f, 0f), s - new Vector3(0.06f, 0.04f, 0.06f), 0.02f);
        for (var x = -s.X * 0.5f + 0.2f; x < s.X * 0.5f; x += 0.3f)
            foreach (var z in new[] { s.Z * 0.5f - 0.02f, -s.Z * 0.5f + 0.02f })
                k.Paint(new Vector3(x, s.Y * 0.5f, z), new Vector3(0.08f, s.Y - 0.3f, 0.03f));
        for (var z = -s.Z * 0.5f + 0.25f; z < s.Z * 0.5f; z += 0.35f)
            foreach (var x in new[] { s.X * 0.5f - 0.02f, -s.X * 0.5f + 0.02f })
                k.Paint(new Vector3(x, s.Y * 0.5f, z), new Vector3(0.03f, s.Y - 0.3f, 0.1f));
        foreach (var x in new[] { -1f, 1f })
            foreach (var z in new[] { -1f, 1f })
                k.Trim(new Vector3(x * (s.X * 0.5f - 0.08f), s.Y * 0.5f, z * (s.Z * 0.5f - 0.08f)), new Vector3(0.17f, s.Y, 0.17f), LookColors.Frame);
        foreach (var y in new[] { 0.07f, s.Y - 0.07f })
            k.Trim(new Vector3(0f, y, 0f), new Vector3(s.X, 0.14f, s.Z), LookColors.Frame);
    }

    private static void Pipes(LookKit k, Vector3 s)
    {
        var r = s.Y * 0.25f;
        var steel = k.Materials.paint;
        for (var row = 0; row < 2; row++)
            for (var x = -s.X * 0.5f + r; x <= s.X * 0.5f - r + 0.01f; x += r * 2f)
                k.Drum(steel, new Vector3(x, r + row * r * 2f, 0f), Vector3.UnitZ, r * 0.95f, s.Z, Color.White, 14);
        foreach (var z in new[] { -s.Z * 0.3f, s.Z * 0.3f })
            k.Trim(new Vector3(0f, s.Y * 0.5f, z), new Vector3(s.X + 0.04f, s.Y + 0.04f, 0.08f), LookColors.Hazard);
    }

    private static void Block(LookKit k, Vector3 s)
    {
        var concrete = new Color(0.68f, 0.67f, 0.64f);
        k.Trim(new Vector3(0f, s.Y * 0.5f, 0f), s, concrete, 0.05f);
        k.Trim(new Vector3(0f, s.Y + 0.1f, 0f), new Vector3(0.3f, 0.2f, 0.08f), LookColors.Steel);
        k.Paint(new Vector3(0f, s.Y * 0.7f, s.Z * 0.5f + 0.005f), new Vector3(s.X * 0.8f, 0.12f, 0.01f));
    }

    /// <summary>The arrow that bobs over a box to be picked up; hidden until its task asks for it.</summary>
    private static GameObject Hint(Transform box, float height)
    {
        var go = new GameObject("Hint");
        go.transform.SetParent(box, false);
        go.transform.localPosition = new Vector3(0f, height + 1.6f, 0f);
        var mat = new Material(new Color(1f, 0.8f, 0.1f)) { name = "Hint" };
        var cone = new GameObject("Arrow");
        cone.transform.SetParent(go.transform, false);
        cone.transform.localRotation = Quaternion.Euler(180f, 0f, 0f);
        cone.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Cone(0.45f, 0.8f, 16);
        cone.AddComponent<MeshRenderer>().sharedMaterial = mat;
        var stem = new GameObject("Stem");
        stem.transform.SetParent(go.transform, false);
        stem.transform.localPosition = new Vector3(0f, 0.6f, 0f);
        stem.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Cylinder(0.16f, 0.8f, 12);
        stem.AddComponent<MeshRenderer>().sharedMaterial = mat;
        go.AddComponent<HintBob>();
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// A slot for a box of <paramref name="size"/>: its marker on the ground, the drop point "ContainerArea"
    /// in its middle, the yaw marker "AdjustArea" above it and the holder "Container" the box sits in.
    /// </summary>
    public static GameObject Slot(Vector3 size)
    {
        var go = new GameObject("Slot");
        var slot = go.AddComponent<ContainerArea>();
        slot.autoAdd = false;

        var holder = new GameObject("Container");
        holder.transform.SetParent(go.transform, false);
        slot.container = holder;

        var drop = new GameObject(ContainerArea.DropAreaName);
        drop.transform.SetParent(go.transform, false);
        drop.transform.localPosition = new Vector3(0f, 0.3f, 0f);
        var dc = drop.AddComponent<BoxCollider>();
        dc.isTrigger = true;
        dc.size = new Vector3(0.8f, 0.6f, 0.8f);

        var adjust = new GameObject(ContainerArea.AdjustAreaName);
        adjust.transform.SetParent(go.transform, false);
        adjust.transform.localPosition = new Vector3(0f, 5f, 0f);
        var ac = adjust.AddComponent<BoxCollider>();
        ac.isTrigger = true;
        ac.size = new Vector3(size.X + 2f, 10f, size.Z + 2f);
        slot.adjustTrigger = adjust.transform;

        var view = new GameObject("View");
        view.transform.SetParent(go.transform, false);
        var fill = new Material(new Color(0.25f, 0.85f, 0.4f, 0.35f)) { name = "Slot Fill" };
        var edge = new Material(new Color(0.3f, 1f, 0.45f)) { name = "Slot Edge" };
        Part(view.transform, "Fill", new Vector3(0f, 0.03f, 0f), new Vector3(size.X, 0.02f, size.Z), fill);
        const float w = 0.16f;
        Part(view.transform, "Edge F", new Vector3(0f, 0.04f, size.Z * 0.5f), new Vector3(size.X + w, 0.03f, w), edge);
        Part(view.transform, "Edge B", new Vector3(0f, 0.04f, -size.Z * 0.5f), new Vector3(size.X + w, 0.03f, w), edge);
        Part(view.transform, "Edge L", new Vector3(-size.X * 0.5f, 0.04f, 0f), new Vector3(w, 0.03f, size.Z), edge);
        Part(view.transform, "Edge R", new Vector3(size.X * 0.5f, 0.04f, 0f), new Vector3(w, 0.03f, size.Z), edge);
        // An arrow at the front says which way the box goes in.
        Part(view.transform, "Heading", new Vector3(0f, 0.05f, size.Z * 0.5f - 0.5f), new Vector3(0.5f, 0.03f, 0.5f), edge, Quaternion.Euler(0f, 45f, 0f));
        slot.view = view;
        return go;
    }

    private static void Part(Transform parent, string name, Vector3 at, Vector3 size, Material mat, Quaternion? rotation = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        if (rotation is { } r) go.transform.localRotation = r;
        go.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Box(size);
        go.AddComponent<MeshRenderer>().sharedMaterial = mat;
    }
}
