using System.Diagnostics;
using Gearyard.Game;

namespace Gearyard.Content.World;

/// <summary>
/// Builds the city world the machines drive in, from <see cref="CityLayout"/>: under one root named
/// "CraneCity", six switchable areas ("MainCity": roads, blocks and the construction site; "SunCity": the
/// harbour and the promenade; "AirPortNear" and "AirPortFar": the airfield's buildings and its runway;
/// "Islands": the hills and the island; "Water": the sea), a sun, ground colliders on the ground layer,
/// scenery colliders on the building layer and the sea's trigger on the water layer. All scenery is static
/// and drawn with one material, merged into a mesh per chunk of the ground.
/// </summary>
public static class CityWorld
{
    public const string RootName = "CraneCity";
    public static readonly string[] AreaNames = { "MainCity", "SunCity", "AirPortFar", "AirPortNear", "Islands", "Water" };

    public static int GroundLayer => SRLayers.Ground;
    public static int BuildingLayer => SRLayers.Building;
    public static int WaterLayer => SRLayers.Water;
    /// <summary>The layer of small scenery (lamps, street trees, bushes): cameras may cull it nearer than the rest.</summary>
    public static int DetailLayer => SRLayers.SmallItem;
    /// <summary>How far away small scenery is still worth drawing.</summary>
    public const float DetailDistance = 300f;
    /// <summary>The layer of the crowds' figures, culled nearer than small scenery: a thousand people are many
    /// triangles, and from afar too small to see.</summary>
    public static int CrowdLayer => SRLayers.Item;
    public const float CrowdDistance = 150f;
    /// <summary>A far clip distance that reaches the hills round the city.</summary>
    public const float ViewDistance = 1500f;

    /// <summary>How long the last build took, in milliseconds.</summary>
    public static double lastBuildMilliseconds { get; private set; }

    /// <summary>Makes the whole world in the current scene and returns its root.</summary>
    public static GameObject Build()
    {
        var clock = Stopwatch.StartNew();
        var layout = CityLayout.Current;
        var root = new GameObject(RootName) { isStatic = true };
        // The streets merge in small chunks, so most of the city is culled from the street; the sparser
        // airfield and hills in large ones, and the sea, seen whole, in a couple of meshes.
        var areas = AreaNames.ToDictionary(n => n, n => new CityArea(root.transform, n, n switch
        {
            "Water" => 10000f,
            "Islands" or "AirPortFar" or "AirPortNear" => 600f,
            _ => ChunkedGeometry.ChunkSize,
        }));
        var main = areas["MainCity"];
        var taken = new List<GroundRect>();

        RoadBuilder.Build(layout, main);
        taken.AddRange(layout.roads.Select(r => r.area));
        PavementBuilder.Build(layout, main, taken);
        BlockBuilder.Build(layout, main);
        HarbourBuilder.Build(layout, areas["SunCity"], taken);
        AirfieldBuilder.Build(layout, areas["AirPortNear"], areas["AirPortFar"], taken);
        TerrainBuilder.Build(layout, areas["Islands"]);
        SeaBuilder.Build(layout, areas["Water"]);
        FlatGround(layout, areas, taken);

        var materials = Materials();
        var vertices = areas.Values.Sum(a => a.geometry.vertexCount + a.details.vertexCount);
        var triangles = areas.Values.Sum(a => a.geometry.triangleCount + a.details.triangleCount);
        foreach (var a in areas.Values) a.Finish(a.root.name == "Water" ? SeaMaterials(materials) : materials);
        Sun(root.transform);
        CityLife.Add(layout, root, areas.ToDictionary(a => a.Key, a => a.Value.root));

        lastBuildMilliseconds = clock.Elapsed.TotalMilliseconds;
        Log.Info(FormattableString.Invariant($"{RootName} built in {lastBuildMilliseconds:0} ms: {vertices} vertices, {triangles} triangles in {root.GetComponentsInChildren<MeshRenderer>().Length} meshes"));
        return root;
    }

    /// <summary>
    /// The level land between everything laid on it is grass; its collider lies under all of it at y = 0.
    /// The harbour's strip belongs to "SunCity", the airfield's to "AirPortFar", the rest to "MainCity".
    /// </summary>
    private static void FlatGround(CityLayout layout, Dictionary<string, CityArea> areas, List<GroundRect> taken)
    {
        var f = layout.flatArea;
        var south = layout.harbour.apron.zMax;
        var north = layout.roads.First(r => r.alongX && r.offset == CityLayout.RoadsAtZ[^1]).area.zMax + CityLayout.PavementWidth;
        foreach (var (name, zone) in new[] { ("SunCity", f with { zMax = south }), ("MainCity", f with { zMin = south, zMax = north }), ("AirPortFar", f with { zMin = north }) })
        {
            var area = areas[name];
            foreach (var r in GroundCover.Remainder(zone, taken)) Shapes.Mottled(area.geometry, r, 0f, CityPalette.Grass, 0.08f, 20f);
            area.ground.Flat(zone, 0f);
        }
    }

    /// <summary>The atlas material and the fronts material; both lit, opaque and white.</summary>
    private static Dictionary<CitySurface, Material> Materials() => new()
    {
        [CitySurface.Atlas] = new Material(Color.White, CityAtlas.Build()) { name = "City" },
        [CitySurface.Fronts] = new Material(Color.White, FacadePatterns.Texture()) { name = "City fronts" },
    };

    // ------------------------------------------------------------------ the sea's own material

    private static readonly RunLocal<Material> water = new(() => new Material(Color.White) { name = "City water" });

    /// <summary>The sea's material: the atlas in a colour of its own, which the level's weather sets.</summary>
    public static Material WaterMaterial => water.Value;

    private static Dictionary<CitySurface, Material> SeaMaterials(Dictionary<CitySurface, Material> materials)
    {
        WaterMaterial.mainTexture = materials[CitySurface.Atlas].mainTexture;
        return new Dictionary<CitySurface, Material>(materials) { [CitySurface.Atlas] = WaterMaterial };
    }

    private static void Sun(Transform parent)
    {
        var sun = new GameObject("Sun");
        sun.transform.SetParent(parent, false);
        sun.transform.rotation = Quaternion.Euler(52f, -38f, 0f);
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = new Color(1f, 0.96f, 0.88f);
        light.intensity = 0.72f;
    }

    /// <summary>Sets a camera's far clip to <see cref="ViewDistance"/> and its cull distances for small scenery to <see cref="DetailDistance"/> and for crowds to <see cref="CrowdDistance"/>.</summary>
    public static void ConfigureCamera(Camera camera)
    {
        camera.farClipPlane = ViewDistance;
        camera.layerCullDistances[DetailLayer] = DetailDistance;
        camera.layerCullDistances[CrowdLayer] = CrowdDistance;
    }

    /// <summary>
    /// The city's sky, fog and ambient light for the active scene, with the city's sun as its sun. A scene
    /// that shows the city calls this when it starts, since each scene brings its own look.
    /// </summary>
    public static void ApplyLook(float fogEnd = 1300f)
    {
        RenderSettings.ambientMode = AmbientMode.Trilight;
        RenderSettings.ambientSkyColor = new Color(0.5f, 0.54f, 0.62f);
        RenderSettings.ambientEquatorColor = new Color(0.5f, 0.5f, 0.5f);
        RenderSettings.ambientGroundColor = new Color(0.34f, 0.32f, 0.3f);
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = new Color(0.76f, 0.84f, 0.92f);
        RenderSettings.fogStartDistance = fogEnd * 0.3f;
        RenderSettings.fogEndDistance = fogEnd;
        RenderSettings.skyHorizonColor = RenderSettings.fogColor;
        RenderSettings.skyTopColor = new Color(0.3f, 0.55f, 0.9f);
        RenderSettings.skyBottomColor = new Color(0.6f, 0.7f, 0.78f);
        var root = GameObject.Find(RootName);
        var sun = root == null ? null : root.transform.Find("Sun");
        if (sun != null) RenderSettings.sun = sun.GetComponent<Light>();
    }
}
