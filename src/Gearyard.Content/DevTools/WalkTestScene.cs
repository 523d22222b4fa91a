/*
 * Builds a small walkable world and the overlay above it. DriveWorld.Build lays the ground first;
 * then Build assembles one figure that carries the controller, the Player and Snow components, the
 * camera and the three snow emitters, so the view and the snowfall travel with it. Solid makes its
 * coloured parts and Flakes its emitters. The coins belong to the canvas instead, and BuildCoin,
 * registered by DevToolsContent, supplies the template for a flying coin.
 */
using Gearyard.Content.Machines;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>
/// "WalkTest": a walking figure on the yard (arrows or WASD walk and turn it) under three snow effects switched by
/// the buttons at the top left, and coins that fly from wherever the screen is pressed into the counter.
/// </summary>
internal sealed class WalkTestScene : ContentScene
{
    public const string Name = "WalkTest";

    public WalkTestScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        DriveWorld.Build();
        var figure = new GameObject("Player");
        figure.transform.position = new Vector3(0, 0, -20);
        var controller = figure.AddComponent<CharacterController>();
        // The capsule is 1.8 high, so lifting its middle by 0.9 puts the feet at the figure's
        // origin. The visor hangs on the body and reaches z 0.45, a little beyond the radius of
        // 0.4, which marks the front.
        var body = Solid("Body", figure.transform, MeshBuilder.Capsule(0.4f, 1.8f), new Color(0.95f, 0.72f, 0.2f), new Vector3(0, 0.9f, 0));
        Solid("Visor", body.transform, MeshBuilder.Box(new Vector3(0.5f, 0.2f, 0.2f)), new Color(0.15f, 0.18f, 0.24f), new Vector3(0, 0.5f, 0.35f));
        var player = figure.AddComponent<Player>();
        player.controller = controller;
        player.body = body.transform;
        player.animator = figure.AddComponent<Animator>();
        var lookup = figure.AddComponent<DemoScript1>();
        // A type name as text; nameof keeps it matching if the type is renamed.
        lookup.targetTypeName = nameof(MeshRenderer);

        var cam = new GameObject("Camera");
        cam.tag = SRTags.MainCamera;
        // As a child of the figure the camera follows and turns with it, with no code of its own.
        // From 7 behind and 3.2 up, a pitch of 15 degrees aims at about 1.3 above the figure's
        // feet.
        cam.transform.SetParent(figure.transform, false);
        cam.transform.localPosition = new Vector3(0, 3.2f, -7f);
        cam.transform.localRotation = Quaternion.Euler(15f, 0, 0);
        cam.AddComponent<Camera>().farClipPlane = 600f;

        var snow = figure.AddComponent<Snow>();
        // The effects run from dense, fast and small flakes to few, slow and large ones: the
        // arguments are flakes per second, speed and size.
        snow.Blizzard = Flakes("Blizzard", figure.transform, 400, 9f, 0.12f);
        snow.FastSnow = Flakes("FastSnow", figure.transform, 160, 6f, 0.16f);
        snow.FluffySnow = Flakes("FluffySnow", figure.transform, 60, 1.5f, 0.35f);

        // The snow buttons take the top left corner.
        var root = TestScreen.Overlay(UiAnchor.BottomLeft, 40, 20, DropDownDirction.Up);
        var coins = Ui.Rect("Coins", root).Stretch().gameObject.AddComponent<GenerateCoin>();
        var target = Ui.Icon(root, UiSprites.Coin(), 48, UiPalette.Coin);
        // The icon takes 150 to 198 from the right edge and the score 30 to 140, so they sit side
        // by side with a gap of 10.
        target.rectTransform.Place(UiAnchor.TopRight, 150, 24, 48, 48);
        coins.Target = target.transform;
        coins.Score = Ui.Text(root, "{5}", UiTextStyle.Heading, TextAnchor.MiddleLeft);
        coins.Score.rectTransform.Place(UiAnchor.TopRight, 30, 24, 110, 48);
        TestScreen.Label(root, "Arrows or WASD walk; a press sends a coin to the counter.", 380, 684, 700);
    }

    /// <summary>The template "coin": the coin picture that flies to the counter.</summary>
    public static GameObject BuildCoin()
    {
        // Created with a RectTransform from the start, because the cast that sets the size fails
        // on a plain Transform.
        var coin = new GameObject(GenerateCoin.TemplatePath, typeof(RectTransform));
        ((RectTransform)coin.transform).sizeDelta = new Vector2(40, 40);
        var image = coin.AddComponent<Image>();
        image.sprite = UiSprites.Coin();
        image.color = UiPalette.Coin;
        // A coin in flight must not catch the presses that send further coins.
        image.raycastTarget = false;
        return coin;
    }

    private static GameObject Solid(string name, Transform parent, Mesh mesh, Color color, Vector3 at)
    {
        var go = new GameObject(name);
        // With false the part keeps its local values, so the position set next is relative to the
        // parent.
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material(color);
        return go;
    }

    /// <summary>Flakes falling round the figure from a wide box above it.</summary>
    private static GameObject Flakes(string name, Transform parent, float rate, float speed, float size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(0, 14f, 4f);
        // Particles leave along the emitter's forward axis; a quarter turn about x points that
        // down and lays the 40 by 40 box flat overhead.
        go.transform.localRotation = Quaternion.Euler(90f, 0, 0);
        var p = go.AddComponent<ParticleSystem>();
        p.shape = ParticleShape.Box;
        p.shapeBoxSize = new Vector3(40f, 40f, 0.5f);
        p.rateOverTime = rate;
        p.startSpeed = new ParticleRange(speed * 0.8f, speed * 1.2f);
        // Long enough for a flake of the nominal speed to fall past the 14 between the box and the
        // figure's feet. At speed 1.5 it lives about 11.2 seconds and falls 16.75.
        p.startLifetime = 16f / speed + 0.5f;
        p.startSize = new ParticleRange(size * 0.7f, size * 1.3f);
        // Flakes already in the air stay on their own path; in local space they would swing along
        // as the figure walks and turns.
        p.simulationSpace = ParticleSimulationSpace.World;
        // The densest effect needs about 910 at once (400 a second for 2.28 seconds), so the cap
        // does not thin it. Check this when raising a rate or lowering a speed.
        p.maxParticles = 3000;
        p.sharedMaterial = new Material { lit = false, renderMode = MaterialRenderMode.Transparent, mainTexture = TextureBuilder.Blob(32, Color.White, 0.2f) };
        return go;
    }
}
