/*
 * Builds a display scene entirely from code, with meshes, textures and sprites generated as it
 * goes. Build sets the global fog and sky, makes the camera and sun, then runs one method for each
 * area, from the ground to the signs. Those methods keep what they make in locals and pass nothing
 * to one another, so an area can be changed alone as long as its world positions still fit its
 * neighbours. Solid, Emitter and DownProjector are the shared helpers that create and place
 * objects. After Build, motion comes from the components attached here, such as ShowroomCamera and
 * ShowroomCart.
 */
using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>
/// A scene for judging the look: every generated primitive under a sun and a coloured lamp, fog over a town
/// of static blocks, fire, smoke and sparks, a ring of line, sprites and signs, and a little machine with a
/// blob shadow driving round. A red post stands at +X and a blue one far out at +Z, so a picture shows
/// which way the axes run. Not in the build list: start it with --scene Showroom.
/// </summary>
internal sealed class ShowroomScene : ContentScene
{
    public const string Name = "Showroom";

    private static Material Lit(Color c, Texture? t = null) => new(c, t);

    /// <summary>
    /// The position is local to the parent, because SetParent is told not to keep the world pose;
    /// without a parent it is a world position. Callers that hang a part on another solid must
    /// therefore measure from that solid's origin, not from the ground.
    /// </summary>
    private static GameObject Solid(string name, Mesh mesh, Material mat, Vector3 position, bool isStatic, Transform? parent = null)
    {
        var go = new GameObject(name) { isStatic = isStatic };
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = mat;
        return go;
    }

    public ShowroomScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogStartDistance = 35f;
        // The last row of town blocks is centred at z = 167, 176 units from the camera's starting
        // point, so linear fog has fully covered those centres and the town fades out instead of
        // ending in a hard edge.
        RenderSettings.fogEndDistance = 170f;
        RenderSettings.fogColor = new Color(0.74f, 0.8f, 0.87f);
        // The horizon takes the fog's colour so that distant blocks melt into the sky; a different
        // colour here would show them as flat silhouettes.
        RenderSettings.skyHorizonColor = RenderSettings.fogColor;
        RenderSettings.skyTopColor = new Color(0.26f, 0.45f, 0.8f);

        var camera = new GameObject("Main Camera") { tag = SRTags.MainCamera };
        var cam = camera.AddComponent<Camera>();
        cam.fieldOfView = 55f;
        cam.farClipPlane = 400f;
        camera.AddComponent<ShowroomCamera>();
        // ShowroomCamera overwrites this pose in every LateUpdate from its own centre and lookAt.
        // The same numbers are repeated here so that the view is already right before its first
        // update; change both together.
        camera.transform.position = new Vector3(0, 3.5f, -9f);
        camera.transform.LookAt(new Vector3(0, 1.5f, 12f));

        var sun = new GameObject("Sun");
        var sunLight = sun.AddComponent<Light>();
        sunLight.type = LightType.Directional;
        sunLight.color = new Color(1f, 0.95f, 0.85f);
        sunLight.intensity = 0.85f;
        sun.transform.rotation = Quaternion.Euler(50f, -35f, 0f);
        RenderSettings.sun = sunLight;

        Ground();
        Exhibits();
        AxisPosts();
        Town();
        Effects();
        Cart();
        Signs();
    }

    private static void Ground()
    {
        var checker = TextureBuilder.Checker(256, 8, new Color(0.46f, 0.52f, 0.42f), new Color(0.4f, 0.46f, 0.37f));
        var ground = Lit(Color.White, checker);
        ground.mainTextureScale = new Vector2(40f, 40f);
        Solid("Ground", MeshBuilder.Plane(400f, 400f, 40, 40), ground, Vector3.Zero, true);

        var roadTex = TextureBuilder.RoadMarkings(lanes: 2);
        var road = Lit(Color.White, roadTex);
        road.mainTextureScale = new Vector2(1f, 25f);
        // The road is raised 0.02 above the ground plane, since two surfaces at the same height
        // would flicker through each other.
        Solid("Road", MeshBuilder.Plane(8f, 400f, 2, 100), road, new Vector3(0, 0.02f, 0), true);
    }

    private static void Exhibits()
    {
        var plinth = Lit(new Color(0.75f, 0.74f, 0.7f));
        var metal = Lit(new Color(0.72f, 0.74f, 0.78f));
        var rubber = Lit(new Color(0.12f, 0.12f, 0.13f));
        (string name, Mesh mesh, Color colour, float lift)[] shapes =
        {
            ("Box", MeshBuilder.Box(Vector3.One), new Color(0.85f, 0.3f, 0.25f), 0.5f),
            ("Sphere", MeshBuilder.Sphere(), new Color(0.95f, 0.75f, 0.2f), 0.5f),
            ("Cylinder", MeshBuilder.Cylinder(0.45f, 1.2f), new Color(0.3f, 0.7f, 0.35f), 0.6f),
            ("Capsule", MeshBuilder.Capsule(0.35f, 1.4f), new Color(0.25f, 0.55f, 0.85f), 0.7f),
            ("Cone", MeshBuilder.Cone(0.5f, 1.1f), new Color(1f, 0.5f, 0.1f), 0.55f),
            ("Torus", MeshBuilder.Torus(0.45f, 0.13f), new Color(0.7f, 0.35f, 0.8f), 0.6f),
        };
        var root = new GameObject("Exhibits").transform;
        // One more pass than there are shapes: the six shapes fill x = -7.5 to 5, and the seventh
        // plinth, at x = 7.5, holds the wheel, which needs two materials and an extra parent and
        // so cannot come from the table.
        for (var i = 0; i < shapes.Length + 1; i++)
        {
            var x = -7.5f + i * 2.5f;
            Solid("Plinth", MeshBuilder.Box(new Vector3(1.6f, 0.4f, 1.6f)), plinth, new Vector3(x, 0.2f, 10f), true, root);
            if (i == shapes.Length)
            {
                // The outer object holds the fixed 30 degree turn and the inner one does the
                // spinning, so the two rotations stay apart. Its height of 0.9 is the plinth's top
                // at 0.4 plus the wheel's radius of 0.5.
                var wheel = new GameObject("Wheel");
                wheel.transform.SetParent(root, false);
                wheel.transform.localPosition = new Vector3(x, 0.9f, 10f);
                wheel.transform.localRotation = Quaternion.Euler(0f, 30f, 0f);
                var spin = new GameObject("Tyre");
                spin.transform.SetParent(wheel.transform, false);
                spin.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Wheel(0.5f, 0.3f);
                spin.AddComponent<MeshRenderer>().sharedMaterials = new[] { rubber, metal };
                spin.AddComponent<ShowroomSpinner>().degreesPerSecond = new Vector3(90f, 0f, 0f);
                continue;
            }
            var (name, mesh, colour, lift) = shapes[i];
            // The plinth is 0.4 high and centred at 0.2, so its top is at 0.4; lift is about half
            // the shape's height. The cylinder, 1.2 high with a lift of 0.6, is centred at 1.0 and
            // stands on the plinth.
            var go = Solid(name, mesh, Lit(colour), new Vector3(x, 0.4f + lift, 10f), false, root);
            if (name == "Torus") { go.transform.localRotation = Quaternion.Euler(70f, 0f, 0f); go.AddComponent<ShowroomSpinner>().degreesPerSecond = new Vector3(0f, 0f, 60f); }
            if (name == "Box") go.AddComponent<ShowroomSpinner>().degreesPerSecond = new Vector3(0f, 30f, 0f);
        }

        // A warm lamp among the exhibits: a bright unlit bulb on a pole and a point light.
        var pole = Solid("Lamp post", MeshBuilder.Cylinder(0.06f, 3f), Lit(new Color(0.25f, 0.25f, 0.28f)), new Vector3(-1.25f, 1.5f, 12.5f), true);
        var bulbMat = new Material(new Color(1f, 0.85f, 0.55f)) { lit = false };
        // Measured from the middle of the pole: 1.5 + 1.55 puts the bulb at 3.05, just over the
        // pole's top at 3. The point light below has no parent, so its 3.1 is a world height, and
        // moving the pole means moving the light as well.
        Solid("Bulb", MeshBuilder.Sphere(0.18f), bulbMat, new Vector3(0, 1.55f, 0), false, pole.transform);
        var lamp = new GameObject("Lamp light");
        lamp.transform.position = new Vector3(-1.25f, 3.1f, 12.5f);
        var point = lamp.AddComponent<Light>();
        point.type = LightType.Point;
        point.color = new Color(1f, 0.6f, 0.25f);
        point.intensity = 1.4f;
        point.range = 7f;
        // The pool of light on the ground is a projector's warm decal, as lamps in the levels have.
        DownProjector("Lamp pool", pole.transform, 1.4f, 2.2f).material = new Material(new Color(1f, 0.62f, 0.3f, 0.45f)) { renderMode = MaterialRenderMode.Additive, lit = false };

        // A ring of line round the exhibits.
        var ring = new GameObject("Ring line");
        var line = ring.AddComponent<LineRenderer>();
        const int n = 48;
        line.positionCount = n;
        for (var i = 0; i < n; i++)
        {
            // Dividing by n rather than n - 1 leaves the last point one step of 7.5 degrees short
            // of the first, and loop draws the closing piece. The result is an ellipse reaching 10
            // units along X and 3.2 along Z, centred on the row of exhibits at z = 10.
            var a = i * MathF.Tau / n;
            line.SetPosition(i, new Vector3(MathF.Cos(a) * 10f, 0.06f, 10f + MathF.Sin(a) * 3.2f));
        }
        line.loop = true;
        line.startWidth = line.endWidth = 0.12f;
        line.startColor = new Color(1f, 0.85f, 0.1f);
        line.endColor = new Color(1f, 0.4f, 0.1f);
        // With this alignment the ribbon faces along the object's Z axis instead of turning to the
        // camera, so the quarter turn about X below lays it flat on the ground.
        line.alignment = LineAlignment.TransformZ;
        ring.transform.rotation = Quaternion.Euler(90f, 0f, 0f);
    }

    private static void AxisPosts()
    {
        Post("Post +X", new Vector3(11f, 0f, 6f), new Color(0.9f, 0.15f, 0.12f), "+X");
        Post("Post +Z", new Vector3(0f, 0f, 42f), new Color(0.15f, 0.3f, 0.95f), "+Z");
    }

    /// <summary>
    /// The given point is the foot of the post: the box is 5 high, so its centre goes up by 2.5.
    /// The label is placed from that centre, at a world height of 6.1, which leaves its lower edge
    /// at 5.3, clear of the post's top, and it faces the camera's side.
    /// </summary>
    private static void Post(string name, Vector3 at, Color colour, string label)
    {
        var post = Solid(name, MeshBuilder.Box(new Vector3(0.8f, 5f, 0.8f)), Lit(colour), at + new Vector3(0, 2.5f, 0), true);
        var sign = new Material(Color.White, TextureBuilder.TextLabel(label, Color.White, colour, 8, 2)) { lit = false };
        var board = Solid(name + " label", MeshBuilder.Quad(2.4f, 1.6f), sign, new Vector3(0, 3.6f, -0.45f), false, post.transform);
        board.transform.localScale = Vector3.One;
    }

    /// <summary>A wall with one window a tile: white, so each block's colour tints it.</summary>
    private static Texture2D Facade()
    {
        var t = new Texture2D(64, 64, Color.White) { name = "Facade", filterMode = FilterMode.Trilinear };
        var glass = new Color(0.32f, 0.4f, 0.52f);
        // The pane covers 40 by 40 pixels inside a white border, split by a white bar two pixels
        // wide at x = 31 and 32. The glass lightens with y, from no white at 14 to 39/120, about a
        // third, at 53.
        for (var y = 14; y < 54; y++)
            for (var x = 12; x < 52; x++)
                t.SetPixel(x, y, x == 31 || x == 32 ? Color.White : Color.Lerp(glass, Color.White, (y - 14) / 120f));
        t.Apply();
        return t;
    }

    private static void Town()
    {
        // The fixed seed gives the same town on each run, so pictures can be compared. Each block
        // draws its width, height and material in that order; adding, removing or reordering a
        // draw changes the blocks that follow.
        var rng = new Random(7);
        var facade = Facade();
        Color[] walls = { new(0.85f, 0.8f, 0.7f), new(0.7f, 0.72f, 0.76f), new(0.8f, 0.62f, 0.5f), new(0.62f, 0.68f, 0.6f), new(0.9f, 0.88f, 0.82f) };
        var materials = walls.Select(c => Lit(c, facade)).ToArray();
        var root = new GameObject("Town").transform;
        for (var gx = -6; gx <= 6; gx++)
            for (var gz = 0; gz < 8; gz++)
            {
                // The middle column stays empty for the road and the blue post. The nearest blocks
                // are centred 14 units to either side and are at most 10 wide, so they stay at
                // least 5 units clear of the road's edge.
                if (gx == 0) continue;
                // Widths are whole units from 6 to 10, less than the spacing of 14 by 16, so
                // blocks cannot touch.
                var w = 6f + MathF.Round((float)rng.NextDouble() * 4f);
                // Heights are multiples of 3, from 6 to 27, to fit whole rows of windows. A draw
                // of 0.4 gives 2 + 2.8 = 4.8, rounded to 5, so the block is 15 high and centred at
                // 7.5.
                var h = 3f * MathF.Round(2f + (float)rng.NextDouble() * 7f);
                var pos = new Vector3(gx * 14f, h * 0.5f, 55f + gz * 16f);
                // A window every three metres, whatever the block's size, so all blocks share one look.
                Solid("Block", MeshBuilder.Box(new Vector3(w, h, w), 1f / 3f), materials[rng.Next(materials.Length)], pos, true, root);
            }
    }

    /// <summary>A particle system above a point, pointing up.</summary>
    private static ParticleSystem Emitter(string name, Transform parent, float height)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(0, height, 0);
        // Particles leave along the local Z axis, so this quarter turn sends them up;
        // DownProjector uses the opposite sign to look down.
        go.transform.localRotation = Quaternion.Euler(-90f, 0f, 0f);
        return go.AddComponent<ParticleSystem>();
    }

    /// <summary>A projector looking straight down from a height above its parent.</summary>
    private static Projector DownProjector(string name, Transform parent, float height, float size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(0, height, 0);
        go.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var p = go.AddComponent<Projector>();
        p.orthographicSize = size;
        return p;
    }

    private static void Effects()
    {
        var brazier = Solid("Brazier", MeshBuilder.Cylinder(0.5f, 0.6f), Lit(new Color(0.3f, 0.28f, 0.27f)), new Vector3(5.5f, 0.3f, 15f), true);

        // Emitter heights count from the brazier's centre at 0.3, so the fire starts at 0.65, just
        // over the rim at 0.6, and the smoke at 1.5, above the flames' base.
        var f = Emitter("Fire", brazier.transform, 0.35f);
        f.startLifetime = new ParticleRange(0.5f, 0.9f);
        f.startSpeed = new ParticleRange(1.2f, 2.2f);
        f.startSize = new ParticleRange(0.5f, 0.8f);
        f.startColor = new ParticleColor(new Color(1f, 0.55f, 0.15f), new Color(1f, 0.8f, 0.3f));
        f.rateOverTime = 45f;
        f.shapeAngle = 12f;
        f.shapeRadius = 0.3f;
        f.sizeOverLifetimeEnd = 0.3f;
        f.colorOverLifetime = true;
        f.colorOverLifetimeEnd = new Color(1f, 0.2f, 0.05f, 0f);
        f.sharedMaterial = new Material { lit = false, renderMode = MaterialRenderMode.Additive, mainTexture = TextureBuilder.Blob(64, Color.White, 0.1f) };

        var s = Emitter("Smoke", brazier.transform, 1.2f);
        s.simulationSpace = ParticleSimulationSpace.World;
        s.startLifetime = new ParticleRange(3f, 4.5f);
        s.startSpeed = new ParticleRange(0.8f, 1.3f);
        s.startSize = new ParticleRange(0.6f, 0.9f);
        s.startColor = new Color(0.35f, 0.34f, 0.33f, 0.5f);
        // With lifetimes of 3 to 4.5 seconds, this rate keeps roughly 24 to 36 puffs alive, few
        // enough for large, see-through sprites.
        s.rateOverTime = 8f;
        s.shapeAngle = 15f;
        s.sizeOverLifetimeEnd = 3.5f;
        s.colorOverLifetime = true;
        s.colorOverLifetimeStart = Color.White;
        s.colorOverLifetimeEnd = new Color(1f, 1f, 1f, 0f);
        s.angularVelocity = new ParticleRange(-30f, 30f);

        var k = Emitter("Sparks", brazier.transform, 0.4f);
        k.simulationSpace = ParticleSimulationSpace.World;
        k.startLifetime = new ParticleRange(0.6f, 1.2f);
        k.startSpeed = new ParticleRange(3f, 5f);
        k.startSize = 0.05f;
        k.startColor = new Color(1f, 0.85f, 0.4f);
        k.gravityModifier = 0.6f;
        // No steady flow: the sparks come only from the burst of 25 at the start of a cycle. The
        // longest spark lives 1.2 seconds, less than the 1.5 second duration, so one burst has
        // died out before another cycle can begin.
        k.rateOverTime = 0f;
        k.bursts = new[] { new ParticleBurst(0f, 25) };
        k.duration = 1.5f;
        k.shapeAngle = 35f;
        k.renderMode = ParticleRenderMode.Stretch;
        k.lengthScale = 0.06f;
        k.sharedMaterial = new Material { lit = false, renderMode = MaterialRenderMode.Additive, mainTexture = TextureBuilder.Blob(32, Color.White, 0.5f) };
    }

    private static void Cart()
    {
        // The cart's origin is at ground level and its front is +Z, the way ShowroomCart turns it.
        // The body spans heights 0.5 to 1.2 and the cab rests on it from 1.2 to 2.
        var cart = new GameObject("Cart");
        var body = Lit(new Color(0.95f, 0.7f, 0.1f));
        var cab = Lit(new Color(0.2f, 0.22f, 0.25f));
        Solid("Body", MeshBuilder.Box(new Vector3(1.8f, 0.7f, 3.2f)), body, new Vector3(0, 0.85f, 0), false, cart.transform);
        Solid("Cab", MeshBuilder.Box(new Vector3(1.5f, 0.8f, 1.3f)), cab, new Vector3(0, 1.6f, -0.5f), false, cart.transform);
        // The radius of 0.4 must agree with the wheels' height below and with
        // ShowroomCart.wheelRadius, which keeps its default; otherwise the wheels would float or
        // sink, or seem to slip.
        var wheelMesh = MeshBuilder.Wheel(0.4f, 0.28f, 12, 0.035f);
        var rubber = Lit(new Color(0.1f, 0.1f, 0.11f));
        var rim = Lit(new Color(0.8f, 0.8f, 0.82f));
        var wheels = new List<Transform>();
        foreach (var (x, z) in new[] { (-0.95f, 1.05f), (0.95f, 1.05f), (-0.95f, -1.05f), (0.95f, -1.05f) })
        {
            var w = new GameObject("Wheel");
            w.transform.SetParent(cart.transform, false);
            w.transform.localPosition = new Vector3(x, 0.4f, z);
            w.AddComponent<MeshFilter>().sharedMesh = wheelMesh;
            w.AddComponent<MeshRenderer>().sharedMaterials = new[] { rubber, rim };
            wheels.Add(w.transform);
        }
        DownProjector("Blob shadow", cart.transform, 3f, 2.4f).aspectRatio = 0.75f;
        var mover = cart.AddComponent<ShowroomCart>();
        mover.wheels = wheels.ToArray();
    }

    private static void Signs()
    {
        var board = Solid("Sign", MeshBuilder.Quad(7f, 1.4f), new Material(Color.White,
            TextureBuilder.TextLabel("GEARYARD SHOWROOM", new Color(1f, 0.95f, 0.8f), new Color(0.15f, 0.2f, 0.3f), 6, 3)) { lit = false },
            new Vector3(-6f, 4.2f, 16f), true);
        board.transform.rotation = Quaternion.Euler(0f, -12f, 0f);

        IconKind[] icons = { IconKind.Play, IconKind.Star, IconKind.Home, IconKind.Gear, IconKind.Lock, IconKind.Coin, IconKind.Sound, IconKind.Check };
        for (var i = 0; i < icons.Length; i++)
        {
            var go = new GameObject("Icon " + icons[i]);
            // Eight icons spaced 0.9 apart run from x = 2.5 to 8.8. Their middle is 5.65, where
            // the panel behind them is centred, so a change in the number of icons or the spacing
            // must move the panel too.
            go.transform.position = new Vector3(2.5f + i * 0.9f, 3.6f, 16f);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = SpriteBuilder.Icon(icons[i], 96, Color.White);
            // Dividing by the count stops the hue at 7/8; a hue of 1 would be the same red as the
            // first icon.
            sr.color = Color.HSVToRGB(i / (float)icons.Length, 0.6f, 1f);
        }
        var panel = new GameObject("Panel");
        panel.transform.position = new Vector3(5.65f, 3.6f, 16.05f);
        var ps = panel.AddComponent<SpriteRenderer>();
        ps.sprite = SpriteBuilder.RoundedRect(800, 130, 40, new Color(0.1f, 0.12f, 0.18f, 0.75f), 6, new Color(1f, 1f, 1f, 0.8f));
        // The panel lies 0.05 behind the icons and also sorts before them, so its half-clear fill
        // is drawn first and does not cover them.
        ps.sortingOrder = -1;
        var arrow = new GameObject("Arrow");
        arrow.transform.position = new Vector3(11f, 6.6f, 6f);
        arrow.AddComponent<SpriteRenderer>().sprite = SpriteBuilder.Arrow(128, new Color(1f, 1f, 1f, 0.9f), ArrowDirection.Down);
    }
}
