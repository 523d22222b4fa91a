using Gearyard.Content.Machines.Looks;
using Gearyard.Content.World;

namespace Gearyard.Content.Levels.Endless;

/// <summary>
/// The warehouse yard of the forklift mode, on the clear ground in front of the port warehouse on the harbour
/// apron: the five drop areas in a row along the warehouse, the boxes in a row along the quay side with their
/// pockets toward the yard, the aisle between them, a fence round three sides with a gate to the east, floor
/// paint and a rack of goods at the west end. Where things are is worked out here; the level content is made
/// by <see cref="ForkliftModeContent"/>.
/// </summary>
public static class WarehouseYard
{
    public const int BoxSlots = 16;
    public const float BoxPitch = 4f;
    /// <summary>Every third slot holds a second box on the first.</summary>
    public const int StackEvery = 3;
    public const float BayPitch = 12f;
    public const float FenceHeight = 1.1f;
    /// <summary>The gap in the east fence, metres.</summary>
    public const float GateWidth = 10f;

    /// <summary>The yard's ground.</summary>
    public static GroundRect Area => CityLayout.Current.harbour.forkliftArea;

    /// <summary>The floor centre of drop area <paramref name="colour"/>; the areas open south, onto the aisle.</summary>
    public static Vector3 BayCentre(int colour)
    {
        var a = Area;
        var first = a.Center().X - BayPitch * (ForkliftColours.Count - 1) * 0.5f;
        return new Vector3(first + colour * BayPitch, 0f, a.zMax - 1f - ForkliftPieces.AreaSize.Z * 0.5f);
    }

    /// <summary>Where box slot <paramref name="slot"/> stands, its pockets facing north.</summary>
    public static Vector3 BoxSlot(int slot)
    {
        var a = Area;
        var first = a.Center().X - BoxPitch * (BoxSlots - 1) * 0.5f;
        return new Vector3(first + slot * BoxPitch, 0f, a.zMin + 4.5f);
    }

    /// <summary>Where the forklift starts: mid-aisle, facing the boxes.</summary>
    public static Vector3 Start => new(Area.Center().X, 0.05f, Area.Center().Z + 0.5f);

    public const float StartHeading = 180f;

    /// <summary>The strip in front of the boxes, where the forks go in.</summary>
    public static GroundRect StackFront
    {
        get
        {
            var z = BoxSlot(0).Z + ForkliftPieces.PalletDepth * 0.5f;
            return new GroundRect(BoxSlot(0).X - 3f, z, BoxSlot(BoxSlots - 1).X + 3f, z + 4f);
        }
    }

    /// <summary>The strip in front of the drop areas' mouths.</summary>
    public static GroundRect BayFront
    {
        get
        {
            var z = BayCentre(0).Z - ForkliftPieces.AreaSize.Z * 0.5f;
            return new GroundRect(BayCentre(0).X - 3f, z - 3f, BayCentre(ForkliftColours.Count - 1).X + 3f, z);
        }
    }

    /// <summary>The gap in the east fence.</summary>
    public static GroundRect Gate => GroundRect.Around(Area.xMax, Area.Center().Z, 3f, GateWidth);

    // ---------------------------------------------------------------- the look

    /// <summary>The floor paint, the fence and the rack, static, under <paramref name="parent"/>.</summary>
    public static void Build(Transform parent)
    {
        var yard = LevelLooks.Child("Yard", parent, Vector3.Zero);
        yard.isStatic = true;
        Paint(yard.transform);
        Fence(yard.transform);
        Rack(yard.transform);
    }

    private static void Paint(Transform yard)
    {
        var a = Area;
        var kit = LevelLooks.Kit();
        var paint = LevelLooks.Get().paint;
        var yellow = new Color(0.95f, 0.78f, 0.15f);
        const float y = 0.03f;
        // The yard's border, the stack line, and the aisle's dashed middle.
        LevelLooks.Flat(kit, paint, new Vector3(a.Center().X, y, a.zMin + 0.5f), a.width - 1f, 0.15f, yellow);
        LevelLooks.Flat(kit, paint, new Vector3(a.Center().X, y, a.zMax - 0.5f), a.width - 1f, 0.15f, yellow);
        LevelLooks.Flat(kit, paint, new Vector3(a.xMin + 0.5f, y, a.Center().Z), 0.15f, a.depth - 1f, yellow);
        var stack = StackFront;
        LevelLooks.Flat(kit, paint, new Vector3(stack.Center().X, y, stack.zMin + 0.4f), stack.width, 0.12f, Color.White);
        var mid = (StackFront.zMax + BayFront.zMin) * 0.5f;
        for (var x = a.xMin + 3f; x < a.xMax - 3f; x += 4f) LevelLooks.Flat(kit, paint, new Vector3(x + 1f, y, mid), 2f, 0.12f, yellow);
        kit.Bake("Floor Paint", yard).isStatic = true;
    }

    /// <summary>A barrier of posts and two rails along the quay side and the west end, and the east end either side of the gate.</summary>
    private static void Fence(Transform yard)
    {
        var a = Area;
        var gate = Gate;
        var runs = new[]
        {
            (new Vector3(a.xMin, 0f, a.zMin), new Vector3(a.xMax, 0f, a.zMin)),
            (new Vector3(a.xMin, 0f, a.zMin), new Vector3(a.xMin, 0f, a.zMax)),
            (new Vector3(a.xMax, 0f, a.zMin), new Vector3(a.xMax, 0f, gate.zMin)),
            (new Vector3(a.xMax, 0f, gate.zMax), new Vector3(a.xMax, 0f, a.zMax)),
        };
        var kit = LevelLooks.Kit();
        var solid = LevelLooks.Get().solid;
        var post = new Color(0.2f, 0.21f, 0.23f);
        foreach (var (from, to) in runs)
        {
            var along = to - from;
            var length = along.Length();
            var dir = along / length;
            var yaw = MathF.Atan2(dir.X, dir.Z) * Mathf.Rad2Deg;
            var rot = Quaternion.Euler(0f, yaw, 0f);
            var middle = (from + to) * 0.5f;
            var posts = Math.Max(1, (int)MathF.Round(length / 2.5f));
            for (var i = 0; i <= posts; i++)
                kit.Add(solid, MeshBuilder.Cylinder(0.05f, FenceHeight, 6), LookKit.Pose(from + along * i / posts + new Vector3(0f, FenceHeight * 0.5f, 0f), Quaternion.Identity, Vector3.One), post);
            foreach (var (h, c) in new[] { (FenceHeight - 0.08f, new Color(0.95f, 0.78f, 0.15f)), (0.55f, new Color(0.12f, 0.12f, 0.13f)) })
                kit.Add(solid, MeshBuilder.Box(new Vector3(0.08f, 0.12f, length)), LookKit.Pose(middle + new Vector3(0f, h, 0f), rot, Vector3.One), c);
            var wall = LevelLooks.Child("Fence", yard, middle + new Vector3(0f, FenceHeight * 0.5f, 0f));
            wall.transform.localRotation = rot;
            wall.isStatic = true;
            wall.AddComponent<BoxCollider>().size = new Vector3(0.15f, FenceHeight, length);
        }
        kit.Bake("Fence Look", yard).isStatic = true;
    }

    /// <summary>A two-level pallet rack of goods against the west fence: scenery, not for the forks.</summary>
    private static void Rack(Transform yard)
    {
        var a = Area;
        var x = a.xMin + 1.6f;
        var z0 = a.zMin + 8f;
        const float length = 9f;
        var kit = LevelLooks.Kit();
        var solid = LevelLooks.Get().solid;
        var upright = new Color(0.95f, 0.45f, 0.1f);
        var beam = new Color(0.2f, 0.35f, 0.7f);
        for (var i = 0; i <= 3; i++)
            foreach (var dx in new[] { -0.55f, 0.55f })
                kit.Add(solid, MeshBuilder.Box(new Vector3(0.08f, 3.2f, 0.08f)), LookKit.Pose(new Vector3(x + dx, 1.6f, z0 + i * length / 3f), Quaternion.Identity, Vector3.One), upright);
        foreach (var h in new[] { 0.2f, 1.6f, 3.0f })
            foreach (var dx in new[] { -0.55f, 0.55f })
                kit.Add(solid, MeshBuilder.Box(new Vector3(0.06f, 0.12f, length)), LookKit.Pose(new Vector3(x + dx, h, z0 + length * 0.5f), Quaternion.Identity, Vector3.One), beam);
        var goods = new[] { new Color(0.7f, 0.55f, 0.35f), new Color(0.85f, 0.82f, 0.75f), new Color(0.45f, 0.5f, 0.55f) };
        for (var level = 0; level < 2; level++)
            for (var i = 0; i < 6; i++)
                kit.Add(solid, LookShapes.ChamferBox(new Vector3(1f, 0.9f, 1.2f), 0.03f), LookKit.Pose(new Vector3(x, 0.26f + level * 1.4f + 0.45f, z0 + 0.75f + i * 1.5f), Quaternion.Identity, Vector3.One), goods[(i + level) % goods.Length]);
        kit.Bake("Rack", yard).isStatic = true;
        var solidRack = LevelLooks.Child("Rack", yard, new Vector3(x, 1.6f, z0 + length * 0.5f));
        solidRack.isStatic = true;
        solidRack.AddComponent<BoxCollider>().size = new Vector3(1.2f, 3.2f, length);
    }
}
