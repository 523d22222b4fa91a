/*
 * Registers the pieces a level can load by name, each as a path paired with a function that fills
 * an empty object. Register lists the pieces, and Piece wraps each function so that the new object
 * is named, filled and returned. Simple zones are a lone trigger volume written inline; the others
 * bake coloured shapes into one mesh and, where needed, add a trigger or a solid collider.
 */
using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>World pieces a level may place, under "LevelPieces/": kill volumes, water, a finish line, cones and barriers.</summary>
public static class PieceTemplates
{
    public static void Register()
    {
        // A 1 m cube centred on the origin, so the scale a level gives the piece is its size in
        // metres.
        Piece("DeadZone", go => LevelLooks.Trigger<DeadZone>("Volume", go.transform, Vector3.Zero, Vector3.One));
        // The slab is centred at y -25 and 20 high, so it spans y -35 to -15: it catches what
        // falls under the level and stays clear of ground near y 0.
        Piece("OutOfBounds", go => LevelLooks.Trigger<DeadZone>("Volume", go.transform, new Vector3(0f, -25f, 0f), new Vector3(4000f, 20f, 4000f)));
        Piece("Water", Water);
        Piece("FinishLine", Finish);
        Piece("Cones", Cones);
        Piece("Barrier", Barrier);
        Piece("NoRainZone", NoRainZone.Build);
        Piece("OtherMissionZone", go => LevelLooks.Trigger<OtherMissionTrigger>("Volume", go.transform, new Vector3(0f, 2f, 0f), new Vector3(20f, 4f, 20f)));
    }

    /// <summary>
    /// The path is LevelBuilder.PieceFolder plus the name, so a level finds the piece only under
    /// that exact name. The build function receives an object at its defaults and should place
    /// everything relative to it.
    /// </summary>
    public static void Piece(string name, Action<GameObject> build)
        => Resources.RegisterTemplate(LevelBuilder.PieceFolder + name, () =>
        {
            var go = new GameObject(name);
            build(go);
            return go;
        });

    /// <summary>A 20 × 20 pond: a surface drawn at the ground and a kill volume below it (scale it to fit).</summary>
    private static void Water(GameObject go)
    {
        var kit = LevelLooks.Kit();
        LevelLooks.Flat(kit, LevelLooks.Get().glass, new Vector3(0f, 0.05f, 0f), 20f, 20f, new Color(0.15f, 0.4f, 0.62f, 0.85f));
        kit.Bake("Surface", go.transform).isStatic = true;
        // Centred at 0.5 and 3 high, the volume spans y -1 to 2, so it also reaches machines whose
        // colliders ride above the surface. Its 20 × 20 footprint must match the drawn one.
        LevelLooks.Trigger<DeadZone>("Volume", go.transform, new Vector3(0f, 0.5f, 0f), new Vector3(20f, 3f, 20f));
    }

    private static void Finish(GameObject go)
    {
        LevelLooks.Trigger<EndTriger>("Line", go.transform, new Vector3(0f, 2.5f, 0f), new Vector3(12f, 5f, 2f));
        var kit = LevelLooks.Kit();
        var looks = LevelLooks.Get();
        // Twelve 1 m tiles centred from x -5.5 to 5.5 cover -6 to 6, the same width as the
        // trigger; even tiles are white, odd ones nearly black.
        for (var i = 0; i < 12; i++)
            LevelLooks.Flat(kit, looks.paint, new Vector3(-5.5f + i, 0.04f, 0f), 1f, 1f, i % 2 == 0 ? Color.White : new Color(0.08f, 0.08f, 0.1f));
        kit.Bake("Checks", go.transform).isStatic = true;
    }

    /// <summary>Five cones 2 m apart along x; only a guide for the eye.</summary>
    private static void Cones(GameObject go)
    {
        var kit = LevelLooks.Kit();
        var looks = LevelLooks.Get();
        for (var i = 0; i < 5; i++)
        {
            // The cones stand at x -4, -2, 0, 2 and 4, centred on the origin. Shapes are posed by
            // their middle, hence the lift of half the height: 0.375 for a cone of 0.75.
            var at = new Vector3(-4f + 2f * i, 0f, 0f);
            kit.Add(looks.solid, MeshBuilder.Cone(0.24f, 0.75f, 12), LookKit.Pose(at + new Vector3(0f, 0.375f, 0f), Quaternion.Identity, Vector3.One), new Color(1f, 0.42f, 0.06f));
            kit.Add(looks.paint, MeshBuilder.Cylinder(0.18f, 0.1f, 12), LookKit.Pose(at + new Vector3(0f, 0.45f, 0f), Quaternion.Identity, Vector3.One), Color.White);
            kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.55f, 0.05f, 0.55f)), LookKit.Pose(at + new Vector3(0f, 0.025f, 0f), Quaternion.Identity, Vector3.One), new Color(0.15f, 0.15f, 0.15f));
        }
        kit.Bake("Cones", go.transform).isStatic = true;
    }

    /// <summary>A 4 m concrete barrier that stops machines.</summary>
    private static void Barrier(GameObject go)
    {
        var kit = LevelLooks.Kit();
        var looks = LevelLooks.Get();
        kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.9f, 0.45f, 4f)), LookKit.Pose(new Vector3(0f, 0.225f, 0f), Quaternion.Identity, Vector3.One), new Color(0.72f, 0.72f, 0.7f));
        kit.Add(looks.solid, MeshBuilder.Box(new Vector3(0.45f, 0.5f, 4f)), LookKit.Pose(new Vector3(0f, 0.7f, 0f), Quaternion.Identity, Vector3.One), new Color(0.78f, 0.78f, 0.76f));
        // The stripe is 2 cm larger than the upper block in width and length, so its faces stand 1
        // cm proud and do not flicker against the concrete.
        kit.Add(looks.paint, MeshBuilder.Box(new Vector3(0.47f, 0.12f, 4.02f)), LookKit.Pose(new Vector3(0f, 0.85f, 0f), Quaternion.Identity, Vector3.One), new Color(0.95f, 0.3f, 0.1f));
        kit.Bake("Block", go.transform).isStatic = true;
        var col = go.AddComponent<BoxCollider>();
        // One box covers both blocks, from the ground to 0.95 m, at the width of the wider base
        // all the way up.
        col.size = new Vector3(0.9f, 0.95f, 4f);
        col.center = new Vector3(0f, 0.475f, 0f);
        go.layer = SRLayers.Ground;
        go.isStatic = true;
    }
}
