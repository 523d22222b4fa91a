/*
 * Builds an outdoor stage from code: light, sky and fog first, then ground, roads, buildings and
 * yard, parented to one root object. What is seen and what is solid are separate: Solid makes
 * meshes without colliders, while Collider makes invisible boxes, so a visible block needs a
 * matching call to each. Vehicles rest on the ground box and not on the road or yard planes. The
 * random generator has a fixed seed, so each build gives the same buildings.
 */
using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// An open yard away from the city for the crane yard and the looks scenes: sky and sun, a flat ground with
/// a grid of roads, kerbs and a few blocks, all static so they draw in a few batches.
/// </summary>
internal static class DriveWorld
{
    /// <summary>
    /// Distance between road centre lines. Roads are 12 m wide and pavements Block - 16 = 114 m,
    /// which leaves a 2 m strip of grass on each side.
    /// </summary>
    public const float Block = 130f;

    /// <summary>
    /// Writes the shared render settings, so it replaces whatever look was set before.
    /// </summary>
    public static void Sky()
    {
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogStartDistance = 90f;
        // Seen from the centre, the ground's edge at 450 m lies beyond full fog.
        RenderSettings.fogEndDistance = 420f;
        RenderSettings.fogColor = new Color(0.74f, 0.8f, 0.87f);
        // The horizon takes the fog colour so that distant ground fades into the sky without a
        // visible line.
        RenderSettings.skyHorizonColor = RenderSettings.fogColor;
        RenderSettings.skyTopColor = new Color(0.3f, 0.5f, 0.82f);
        var sun = new GameObject("Sun");
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = new Color(1f, 0.96f, 0.88f);
        light.intensity = 0.9f;
        sun.transform.rotation = Quaternion.Euler(48f, -35f, 0f);
        RenderSettings.sun = light;
    }

    /// <summary>Ground, a 3×3 grid of roads 130 m apart, and blocks between them.</summary>
    public static void Build()
    {
        Sky();
        var root = new GameObject("Temporary World");
        var grass = new Material(Color.White, TextureBuilder.Checker(128, 4, new Color(0.44f, 0.52f, 0.36f), new Color(0.41f, 0.49f, 0.34f))) { name = "Grass", mainTextureScale = new Vector2(60f, 60f) };
        Solid("Ground", root.transform, MeshBuilder.Plane(900f, 900f, 30, 30), grass, Vector3.Zero);
        var groundCol = new GameObject("Ground Collider");
        groundCol.transform.SetParent(root.transform, false);
        // Half the box's 1 m thickness down, which puts its top at y = 0, level with the visible
        // ground.
        groundCol.transform.position = new Vector3(0f, -0.5f, 0f);
        groundCol.AddComponent<BoxCollider>().size = new Vector3(900f, 1f, 900f);
        groundCol.layer = SRLayers.Ground;

        var road = new Material(Color.White, TextureBuilder.RoadMarkings(lanes: 2)) { name = "Road", mainTextureScale = new Vector2(1f, 60f) };
        var roadCross = new Material(road) { name = "Road Across" };
        var pave = new Material(new Color(0.62f, 0.61f, 0.58f)) { name = "Pavement" };
        for (var i = -1; i <= 1; i++)
        {
            Solid("Road N-S " + i, root.transform, MeshBuilder.Plane(12f, 3f * Block + 40f, 2, 60), road, new Vector3(i * Block, 0.02f, 0f));
            // The 1 mm height difference keeps crossing roads from flickering where they overlap.
            var across = Solid("Road E-W " + i, root.transform, MeshBuilder.Plane(12f, 3f * Block + 40f, 2, 60), roadCross, new Vector3(0f, 0.021f, i * Block));
            across.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        }
        // Blocks of buildings between the roads, on raised pavements.
        var rng = new System.Random(12);
        Color[] walls = { new(0.86f, 0.8f, 0.7f), new(0.7f, 0.72f, 0.76f), new(0.8f, 0.62f, 0.5f), new(0.62f, 0.68f, 0.6f) };
        var wallMats = walls.Select(c => new Material(c)).ToArray();
        for (var bx = -1; bx <= 0; bx++)
            for (var bz = -1; bz <= 0; bz++)
            {
                // Three roads enclose two cells each way: index -1 gives a centre at -65 m, 0
                // gives +65 m.
                var centre = new Vector3((bx + 0.5f) * Block, 0f, (bz + 0.5f) * Block);
                if (bx == 0) continue; // the yards: the trailers wait in the south one, the north one is open ground
                Solid("Pavement", root.transform, MeshBuilder.Box(new Vector3(Block - 16f, 0.2f, Block - 16f)), pave, centre + new Vector3(0f, 0.1f, 0f));
                Collider(root.transform, centre + new Vector3(0f, 0.1f, 0f), new Vector3(Block - 16f, 0.2f, Block - 16f));
                for (var k = 0; k < 6; k++)
                {
                    var w = 14f + rng.Next(0, 10);
                    var h = 9f + rng.Next(0, 6) * 4f;
                    // Three columns by two rows: k = 4 gives x = 0, z = +25. Widths reach 23 m at
                    // most, so neighbours 34 m apart never touch. The extra 0.2 stands the base on
                    // the pavement.
                    var at = centre + new Vector3((k % 3 - 1) * 34f, h * 0.5f + 0.2f, (k / 3 - 0.5f) * 50f);
                    // Draws run width, height, then wall colour; adding or reordering one changes
                    // the buildings that follow.
                    Solid("Building", root.transform, MeshBuilder.Box(new Vector3(w, h, w)), wallMats[rng.Next(wallMats.Length)], at);
                    Collider(root.transform, at, new Vector3(w, h, w));
                }
            }
        // The yard: a concrete apron with painted bays.
        var yard = new Material(new Color(0.55f, 0.55f, 0.53f)) { name = "Yard" };
        // At 0.015 the apron lies above the grass but below the roads.
        foreach (var z in new[] { -0.5f, 0.5f })
            Solid("Yard", root.transform, MeshBuilder.Plane(Block - 16f, Block - 16f, 4, 4), yard, new Vector3(0.5f * Block, 0.015f, z * Block));
        foreach (var go in root.GetComponentsInChildren<MeshRenderer>(true)) go.gameObject.isStatic = true;
    }

    private static GameObject Solid(string name, Transform parent, Mesh mesh, Material mat, Vector3 at)
    {
        // Uses the mesh and material as shared assets, so objects given the same material can be
        // drawn together.
        var go = new GameObject(name) { isStatic = true };
        go.transform.SetParent(parent, false);
        go.transform.position = at;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = mat;
        return go;
    }

    private static void Collider(Transform parent, Vector3 at, Vector3 size)
    {
        var go = new GameObject("Collider") { isStatic = true };
        go.transform.SetParent(parent, false);
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = size;
        // Buildings and pavements share the ground's layer, so layer-filtered queries treat them
        // as ground too.
        go.layer = SRLayers.Ground;
    }
}
