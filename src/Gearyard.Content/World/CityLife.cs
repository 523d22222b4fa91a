using Gearyard.Content.Levels;
using Gearyard.Content.Machines.Looks;
using Gearyard.Content.People;
using Gearyard.Game;

namespace Gearyard.Content.World;

/// <summary>
/// What lives in the city besides its buildings: the switch over its six areas on the root, the bus stops
/// (shelters and kerb paint), a crowd of a thousand round the square's fountain with its coloured light, and,
/// under "CityLife", the things that move: hot-air balloons drifting high over the streets and litter bins a
/// machine can knock over.
/// </summary>
internal static class CityLife
{
    public const string MovingRoot = "CityLife";
    /// <summary>People round the fountain: eight kinds of figure, a spawner each.</summary>
    public const int SquareCrowd = 1000;

    public static void Add(CityLayout layout, GameObject root, IReadOnlyDictionary<string, GameObject> areas)
    {
        var city = root.AddComponent<TwoCityScene>();
        city.mainCity = areas["MainCity"];
        city.sunCity = areas["SunCity"];
        city.AirPortFar = areas["AirPortFar"];
        city.AirPortNear = areas["AirPortNear"];
        city.islands = areas["Islands"];
        city.water = areas["Water"];

        var main = areas["MainCity"].transform;
        foreach (var stop in layout.busStops) Stop(main, stop);
        Crowd(layout, main);

        var moving = new GameObject(MovingRoot);
        moving.transform.SetParent(root.transform, false);
        Balloons(moving.transform);
        foreach (var stop in layout.busStops) Bin(moving.transform, stop.At(BusStopNodes.Kerb + 3.5f, CityLayout.KerbHeight, -9f));
    }

    /// <summary>A shelter at the back of the pavement and a painted box with "BUS STOP" on the shoulder.</summary>
    private static void Stop(Transform parent, CityBusStop stop)
    {
        var go = new GameObject("Bus Stop " + stop.name) { isStatic = true };
        go.transform.SetParent(parent, false);
        go.transform.SetPositionAndRotation(stop.center, stop.rotation);
        BusShelter.Shelter(go.transform, BusShelter.InStop, true);

        var looks = LevelLooks.Get();
        var kit = LevelLooks.Kit();
        const float y = 0.03f, w = CityLayout.Shoulder - 0.3f, l = 13f, line = 0.18f;
        var yellow = new Color(0.95f, 0.78f, 0.1f);
        LevelLooks.Flat(kit, looks.paint, new Vector3(0f, y, l / 2f), w, line, yellow);
        LevelLooks.Flat(kit, looks.paint, new Vector3(0f, y, -l / 2f), w, line, yellow);
        LevelLooks.Flat(kit, looks.paint, new Vector3(-w / 2f, y, 0f), line, l, yellow);
        LevelLooks.Flat(kit, looks.paint, new Vector3(w / 2f, y, 0f), line, l, yellow);
        kit.Bake("Kerb Paint", go.transform).isStatic = true;
        var words = new GameObject("Bus Stop Words") { isStatic = true };
        words.transform.SetParent(go.transform, false);
        words.transform.localPosition = new Vector3(0f, y + 0.01f, 3.5f);
        // Lying on the road and read from behind the stop, as a driver coming up sees it.
        words.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        words.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Quad(2f, 0.55f);
        words.AddComponent<MeshRenderer>().sharedMaterial = Words.Value;
    }

    private static readonly RunLocal<Material> Words = new(() => new Material(Color.White, TextureBuilder.TextLabel("BUS STOP", new Color(0.95f, 0.78f, 0.1f), Color.Clear, 4, 1))
        { name = "Bus Stop Words", lit = false, renderMode = MaterialRenderMode.Transparent });

    /// <summary>
    /// Eight spawners at the fountain, each with its kind of figure, share six open stretches of the square
    /// between the fountain, the monument, the kiosks and the rows of trees; everyone looks at the fountain.
    /// </summary>
    private static void Crowd(CityLayout layout, Transform parent)
    {
        var square = layout.blocks.FirstOrDefault(b => b.kind == BlockKind.Plaza);
        if (square == null) return;
        var i = square.inside;
        var c = i.Center(CityLayout.KerbHeight);
        var fountain = c + new Vector3(0f, 0f, 18f);
        // Lower corners of 20 m squares, measured from the square's middle.
        var corners = new[] { new Vector2(-35f, -45f), new Vector2(11f, -45f), new Vector2(-31f, -13f), new Vector2(11f, -13f), new Vector2(-35f, 27f), new Vector2(13f, 27f) };
        var kinds = PeopleTemplates.CrowdPaths.ToList();
        var holder = new GameObject("Square Crowd") { isStatic = true };
        holder.transform.SetParent(parent, false);
        // What they have come for: the fountain lit red, green and blue in turn.
        var show = new GameObject("Fountain Light");
        show.transform.SetParent(holder.transform, false);
        show.transform.position = fountain + new Vector3(0f, 3.5f, 0f);
        var light = show.AddComponent<Light>();
        light.type = LightType.Point;
        light.range = 16f;
        light.intensity = 1.3f;
        show.AddComponent<LightChange>();
        for (var k = 0; k < kinds.Count; k++)
        {
            var go = new GameObject("Crowd " + (k + 1)) { isStatic = true };
            go.transform.SetParent(holder.transform, false);
            go.transform.position = fountain;
            foreach (var corner in corners)
            {
                var anchor = new GameObject("Anchor") { isStatic = true };
                anchor.transform.SetParent(go.transform, false);
                anchor.transform.position = c + new Vector3(corner.X, 0f, corner.Y);
            }
            var spawner = go.AddComponent<CrowdSpawner>();
            spawner.options = new[] { Resources.Load<GameObject>(kinds[k]) };
            spawner.sizeOfCrowd = SquareCrowd / kinds.Count + (k < SquareCrowd % kinds.Count ? 1 : 0);
        }
    }

    /// <summary>Three balloons drifting between points high over the city.</summary>
    private static void Balloons(Transform parent)
    {
        var points = new GameObject("Balloon Route");
        points.transform.SetParent(parent, false);
        var route = new[] { new Vector3(-300f, 95f, -150f), new Vector3(-120f, 110f, 250f), new Vector3(200f, 90f, 320f), new Vector3(320f, 105f, 20f), new Vector3(120f, 85f, -220f), new Vector3(-60f, 120f, 60f) }
            .Select(p =>
            {
                var t = new GameObject("Point").transform;
                t.SetParent(points.transform, false);
                t.position = p;
                return t;
            }).ToList();
        var colours = new[] { (new Color(0.9f, 0.2f, 0.2f), new Color(1f, 0.85f, 0.2f)), (new Color(0.2f, 0.45f, 0.9f), Color.White), (new Color(0.3f, 0.75f, 0.35f), new Color(1f, 0.55f, 0.15f)) };
        for (var k = 0; k < colours.Length; k++)
        {
            var balloon = Balloon(parent, colours[k].Item1, colours[k].Item2);
            balloon.transform.position = route[k * 2].position;
            var drift = balloon.AddComponent<HotairBalloonAutoMove>();
            drift.useAutoMove = true;
            drift.moveSpeed = 3f;
            drift.minScale = 0.8f;
            drift.maxScale = 1.3f;
            drift.bolloonPositions = route.ToList();
        }
    }

    private static GameObject Balloon(Transform parent, Color a, Color b)
    {
        var go = new GameObject("Balloon");
        go.transform.SetParent(parent, false);
        var envelope = MeshBuilder.Sphere(6f, 12, 9);
        var v = envelope.vertices;
        // Stripes round the envelope, a colour to each twelfth.
        envelope.colors32 = v.Select(p => (Color32)((int)MathF.Floor((MathF.Atan2(p.X, p.Z) + MathF.PI) / MathF.Tau * 12f) % 2 == 0 ? a : b)).ToArray();
        var looks = LevelLooks.Get();
        var parts = new List<CombineInstance> { new() { mesh = envelope, transform = Matrix4x4.CreateScale(1f, 1.18f, 1f) } };
        var kit = LevelLooks.Kit();
        kit.Add(looks.solid, MeshBuilder.Cone(3.2f, 3.4f, 12), LookKit.Pose(new Vector3(0f, -6.4f, 0f), Quaternion.Euler(180f, 0f, 0f), Vector3.One), a);
        kit.Add(looks.solid, MeshBuilder.Box(new Vector3(1.5f, 1.1f, 1.5f)), LookKit.Pose(new Vector3(0f, -10.6f, 0f), Quaternion.Identity, Vector3.One), new Color(0.55f, 0.38f, 0.2f));
        foreach (var (x, z) in new[] { (-0.7f, -0.7f), (0.7f, -0.7f), (-0.7f, 0.7f), (0.7f, 0.7f) })
            kit.Bar(looks.solid, new Vector3(x, -10.05f, z), new Vector3(x * 2.5f, -7.6f, z * 2.5f), 0.03f, new Color(0.25f, 0.22f, 0.2f), 4);
        kit.Bake("Basket", go.transform);
        var body = new GameObject("Envelope");
        body.transform.SetParent(go.transform, false);
        var mesh = new Mesh { name = "Balloon" };
        mesh.CombineMeshes(parts.ToArray(), true, true);
        body.AddComponent<MeshFilter>().sharedMesh = mesh;
        body.AddComponent<MeshRenderer>().sharedMaterial = looks.solid;
        return go;
    }

    /// <summary>A litter bin that a machine brushing past sets rocking and a hit knocks away.</summary>
    private static void Bin(Transform parent, Vector3 at)
    {
        var kit = LevelLooks.Kit();
        var looks = LevelLooks.Get();
        kit.Add(looks.solid, MeshBuilder.Cylinder(0.3f, 0.9f, 10), LookKit.Pose(new Vector3(0f, 0.45f, 0f), Quaternion.Identity, Vector3.One), new Color(0.2f, 0.42f, 0.25f));
        kit.Add(looks.solid, MeshBuilder.Cylinder(0.33f, 0.08f, 10), LookKit.Pose(new Vector3(0f, 0.92f, 0f), Quaternion.Identity, Vector3.One), new Color(0.15f, 0.15f, 0.16f));
        var bin = kit.Bake("Litter Bin", parent);
        bin.transform.position = at;
        var solid = bin.AddComponent<BoxCollider>();
        solid.size = new Vector3(0.6f, 0.95f, 0.6f);
        solid.center = new Vector3(0f, 0.475f, 0f);
        var near = bin.AddComponent<SphereCollider>();
        near.isTrigger = true;
        near.radius = 2.2f;
        near.center = new Vector3(0f, 0.5f, 0f);
        bin.AddComponent<BreakCollisionItem>();
    }
}
