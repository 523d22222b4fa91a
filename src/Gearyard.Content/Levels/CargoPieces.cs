using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The loads of the crane levels and the slots they go into. A load is a <see cref="CargoBox"/> standing on its
/// base, with the "CargoBoxParCube" on its top that the disc's load sensor hooks, its six limit faces and a
/// hint marker; it is tagged "craneRootItem", since a dropped or set-down load leaves the level's tree and
/// must go with the task. A slot is a <see cref="ContainerArea"/> with the "ContainerArea" column the unload
/// sensor looks for, the "AdjustArea" that gives the load its yaw, and a painted outline with a ghost of the load.
/// </summary>
public static class CargoPieces
{
    public const float ParCubeSize = 0.7f;
    /// <summary>The drop column reaches this far above a set-down load, where the disc hangs over it.</summary>
    public const float ColumnHeadroom = 1.6f;

    public static readonly Color SlotColor = new(0.2f, 1f, 0.55f, 1f);

    /// <summary>Registers the loads as world pieces: "Crate", "Container", and tinted variants "Crate2", "Container2" ...</summary>
    public static void Register()
    {
        foreach (var kind in CargoKind.All)
            for (var v = 1; v <= Tints.Length; v++)
            {
                var (k, tint) = (kind, v);
                PieceTemplates.Piece(v == 1 ? k.name : k.name + v, go => Load(go, k, tint));
            }
    }

    private static readonly Color[] Tints =
    {
        Color.White, new(0.55f, 0.75f, 1.1f), new(1.1f, 1.05f, 0.55f), new(0.6f, 1.05f, 0.6f),
    };

    /// <summary>Makes <paramref name="go"/> a load of the kind (tint 1 is the kind's own colour).</summary>
    public static void Load(GameObject go, CargoKind kind, int tint = 1)
    {
        var s = kind.size;
        go.tag = SRTags.craneRootItem;
        go.layer = SRLayers.CraneBox;
        var box = go.AddComponent<CargoBox>();
        box.name = kind.boxName;
        box.cargoSize = s;
        // The box hangs from the disc's connect point by its top.
        box.positionOffset = new Vector3(0f, -s.Y, 0f);
        var solid = go.AddComponent<BoxCollider>();
        solid.size = s;
        solid.center = new Vector3(0f, s.Y / 2f, 0f);

        Look(go.transform, kind, Tints[Math.Clamp(tint, 1, Tints.Length) - 1]);
        Volume(CargoBox.ParCubeName, go.transform, new Vector3(0f, s.Y, 0f), new Vector3(ParCubeSize, ParCubeSize, ParCubeSize));
        box.triggerCombos = Limits(go.transform, s);
        box.teachAnimObj = Hint(go.transform, s.Y);
    }

    private static void Look(Transform parent, CargoKind kind, Color tint)
    {
        var looks = LevelLooks.Get();
        var kit = LevelLooks.Kit();
        var s = kind.size;
        var paint = Tinted(kind.paint, tint);
        var trim = Tinted(kind.trim, tint);
        kit.Add(looks.solid, MeshBuilder.Box(s - new Vector3(0.08f, 0.08f, 0.08f)), LookKit.Pose(new Vector3(0f, s.Y / 2f, 0f), Quaternion.Identity, Vector3.One), paint);
        if (kind == CargoKind.Container)
        {
            // Corrugations down the sides and corner posts.
            for (var z = -s.Z / 2f + 0.3f; z < s.Z / 2f - 0.2f; z += 0.35f)
                foreach (var x in new[] { -s.X / 2f, s.X / 2f })
                    kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.05f, s.Y - 0.3f, 0.12f)), LookKit.Pose(new Vector3(x, s.Y / 2f, z), Quaternion.Identity, Vector3.One), paint);
            foreach (var x in new[] { -s.X / 2f + 0.08f, s.X / 2f - 0.08f })
                foreach (var z in new[] { -s.Z / 2f + 0.08f, s.Z / 2f - 0.08f })
                    kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.18f, s.Y, 0.18f)), LookKit.Pose(new Vector3(x, s.Y / 2f, z), Quaternion.Identity, Vector3.One), trim);
            kit.Add(looks.solid, MeshBuilder.Box(new Vector3(s.X - 0.1f, 0.05f, 0.1f)), LookKit.Pose(new Vector3(0f, s.Y * 0.55f, -s.Z / 2f - 0.02f), Quaternion.Identity, Vector3.One), Color.White);
        }
        else
        {
            // Battens round the edges and a cross on each side.
            foreach (var y in new[] { 0.08f, s.Y - 0.08f })
            {
                kit.Add(looks.solid, MeshBuilder.Box(new Vector3(s.X + 0.02f, 0.14f, 0.14f)), LookKit.Pose(new Vector3(0f, y, -s.Z / 2f), Quaternion.Identity, Vector3.One), trim);
                kit.Add(looks.solid, MeshBuilder.Box(new Vector3(s.X + 0.02f, 0.14f, 0.14f)), LookKit.Pose(new Vector3(0f, y, s.Z / 2f), Quaternion.Identity, Vector3.One), trim);
                kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.14f, 0.14f, s.Z + 0.02f)), LookKit.Pose(new Vector3(-s.X / 2f, y, 0f), Quaternion.Identity, Vector3.One), trim);
                kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.14f, 0.14f, s.Z + 0.02f)), LookKit.Pose(new Vector3(s.X / 2f, y, 0f), Quaternion.Identity, Vector3.One), trim);
            }
            var diagonal = MathF.Sqrt(s.X * s.X + s.Y * s.Y) - 0.2f;
            var slant = MathF.Atan2(s.Y, s.X) * 180f / MathF.PI;
            foreach (var z in new[] { -s.Z / 2f - 0.01f, s.Z / 2f + 0.01f })
                kit.Add(looks.solid, MeshBuilder.Box(new Vector3(diagonal, 0.12f, 0.06f)), LookKit.Pose(new Vector3(0f, s.Y / 2f, z), Quaternion.Euler(0f, 0f, slant), Vector3.One), trim);
            foreach (var x in new[] { -s.X / 2f - 0.01f, s.X / 2f + 0.01f })
                kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.06f, 0.12f, diagonal)), LookKit.Pose(new Vector3(x, s.Y / 2f, 0f), Quaternion.Euler(slant, 0f, 0f), Vector3.One), trim);
        }
        // The lifting eye on top.
        kit.Add(looks.solid, MeshBuilder.Torus(0.16f, 0.04f, 14, 6), LookKit.Pose(new Vector3(0f, s.Y + 0.12f, 0f), Quaternion.Euler(90f, 0f, 0f), Vector3.One), new Color(0.3f, 0.3f, 0.32f));
        kit.Bake("Look", parent);
    }

    private static Color Tinted(Color c, Color tint) => new(Math.Min(1f, c.r * tint.r), Math.Min(1f, c.g * tint.g), Math.Min(1f, c.b * tint.b), c.a);

    /// <summary>The six limit faces round the load, laid out by the group itself.</summary>
    private static CraneLimitTriggerCombos Limits(Transform parent, Vector3 size)
    {
        var holder = LevelLooks.Child("Limits", parent, new Vector3(0f, size.Y / 2f, 0f));
        var combos = holder.AddComponent<CraneLimitTriggerCombos>();
        foreach (var face in CraneLimitTriggerCombos.FaceNames)
            LevelLooks.Trigger<CraneLimitTrigger>(face, holder.transform, Vector3.Zero, Vector3.One);
        combos.limitSize = size;
        combos.SearchChildLimitTrigger();
        combos.limitSize = size;
        combos.SetTriggerCombosSize();
        return combos;
    }

    /// <summary>A glowing arrow over the load that shows which one to lift next.</summary>
    private static GameObject Hint(Transform parent, float height)
    {
        var looks = LevelLooks.Get();
        var kit = LevelLooks.Kit();
        var glow = new Color(0.25f, 1f, 0.45f);
        kit.Add(looks.paint, MeshBuilder.Cone(0.45f, 0.8f, 14), LookKit.Pose(new Vector3(0f, height + 1.5f, 0f), Quaternion.Euler(180f, 0f, 0f), Vector3.One), glow);
        kit.Add(looks.paint, MeshBuilder.Cylinder(0.18f, 0.8f, 10), LookKit.Pose(new Vector3(0f, height + 2.3f, 0f), Quaternion.Identity, Vector3.One), glow);
        var hint = kit.Bake("Hint", parent);
        hint.SetActive(false);
        return hint;
    }

    /// <summary>
    /// A slot for the kind under <paramref name="parent"/>: hidden goods off, the load sits on its base at the
    /// slot's origin, turned the slot's way.
    /// </summary>
    public static ContainerArea Slot(Transform parent, string name, CargoKind kind)
    {
        var s = kind.size;
        var go = LevelLooks.Child(name, parent, Vector3.Zero);
        go.layer = LevelLooks.TriggerLayer;
        var slot = go.AddComponent<ContainerArea>();
        slot.autoAdd = false;
        var own = go.AddComponent<BoxCollider>();
        own.isTrigger = true;
        own.size = new Vector3(s.X, 0.2f, s.Z);
        own.center = new Vector3(0f, 0.1f, 0f);
        slot.container = LevelLooks.Child("Container", go.transform, Vector3.Zero);
        slot.adjustTrigger = Volume(ContainerArea.AdjustAreaName, go.transform, new Vector3(0f, (s.Y + ColumnHeadroom) / 2f, 0f), new Vector3(s.X, s.Y + ColumnHeadroom, s.Z)).transform;
        Volume(ContainerArea.DropAreaName, go.transform, new Vector3(0f, (s.Y + ColumnHeadroom) / 2f, 0f), new Vector3(0.6f, s.Y + ColumnHeadroom, 0.6f));
        slot.view = SlotMarking(go.transform, s);
        return slot;
    }

    /// <summary>A bare trigger box child on the trigger layer.</summary>
    private static GameObject Volume(string name, Transform parent, Vector3 center, Vector3 size)
    {
        var go = LevelLooks.Child(name, parent, center);
        go.layer = LevelLooks.TriggerLayer;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
        return go;
    }

    private static GameObject SlotMarking(Transform parent, Vector3 s)
    {
        var looks = LevelLooks.Get();
        var kit = LevelLooks.Kit();
        const float line = 0.16f;
        const float y = 0.04f;
        var c = SlotColor;
        LevelLooks.Flat(kit, looks.glass, new Vector3(0f, y, 0f), s.X, s.Z, c.WithAlpha(0.25f));
        LevelLooks.Flat(kit, looks.paint, new Vector3(0f, y + 0.005f, s.Z / 2f - line / 2f), s.X, line, c);
        LevelLooks.Flat(kit, looks.paint, new Vector3(0f, y + 0.005f, -s.Z / 2f + line / 2f), s.X, line, c);
        LevelLooks.Flat(kit, looks.paint, new Vector3(-s.X / 2f + line / 2f, y + 0.005f, 0f), line, s.Z, c);
        LevelLooks.Flat(kit, looks.paint, new Vector3(s.X / 2f - line / 2f, y + 0.005f, 0f), line, s.Z, c);
        // A ghost of the load and an arrow pointing down into it, seen from the crane's seat.
        kit.Add(looks.glass, MeshBuilder.Box(s), LookKit.Pose(new Vector3(0f, s.Y / 2f, 0f), Quaternion.Identity, Vector3.One), c.WithAlpha(0.16f));
        kit.Add(looks.paint, MeshBuilder.Cone(0.4f, 0.7f, 12), LookKit.Pose(new Vector3(0f, s.Y + 0.9f, 0f), Quaternion.Euler(180f, 0f, 0f), Vector3.One), c);
        return kit.Bake("View", parent);
    }
}
