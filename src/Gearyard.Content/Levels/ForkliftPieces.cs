using System.Globalization;
using Gearyard.Content.Machines.Looks;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// What forklift work is made of: the boxes (a crate on a pallet whose runners leave pockets for the forks), as
/// world pieces "LevelPieces/ForkliftBox" (a colour drawn at random) and "ForkliftBox0" to "ForkliftBox4"; the
/// drop areas of one colour each with their sign; and the node "LevelNodes/ForkliftMissionNode" with its
/// drop zone for boxes of the first colour.
/// </summary>
public static class ForkliftPieces
{
    public const string BoxPiece = "ForkliftBox";
    public const float PalletWidth = 1.2f;
    public const float PalletDepth = 1f;
    /// <summary>The runners' height: the deck's underside, well clear of the blades of lowered forks.</summary>
    public const float RunnerHeight = 0.11f;
    public const float DeckTop = 0.15f;
    /// <summary>A box's height from the pallet's foot to the crate's top.</summary>
    public const float BoxHeight = 1.1f;
    /// <summary>A box weighs what a released one does.</summary>
    public const float BoxMass = ForkliftBoxArea.ReleasedBoxMass;
    /// <summary>The runners under the deck, across; the forks go between them.</summary>
    public static readonly float[] RunnersAt = { -0.52f, 0f, 0.52f };
    /// <summary>A drop area's floor, across and deep, and how high its volume reaches.</summary>
    public static readonly Vector3 AreaSize = new(5f, 2.5f, 4.6f);

    private static readonly RunLocal<Material[]> crates = new(() => ForkliftColours.All
        .Select((c, i) => new Material(c) { name = "Crate " + ForkliftColours.Names[i] }).ToArray());

    public static void Register()
    {
        PieceTemplates.Piece(BoxPiece, go => Box(go, null));
        for (var i = 0; i < ForkliftColours.Count; i++)
        {
            var colour = i;
            PieceTemplates.Piece(BoxPiece + i.ToString(CultureInfo.InvariantCulture), go => Box(go, colour));
        }
        NodeTemplates.Node<ForkliftMissionNode>("ForkliftMissionNode", n =>
        {
            // A task's zone keeps no clock of its own.
            n.forkliftBoxArea = DropArea(n.transform, 0, false);
            n.view = n.forkliftBoxArea.transform.Find("Sign")!.gameObject;
            n.isOnPlateBody = false;
        });
    }

    // ---------------------------------------------------------------- boxes

    /// <summary>
    /// A box on <paramref name="go"/>, its origin at the pallet's foot: the body and the one collider tagged
    /// "ForkliftBox" (deck and crate) on the box's own object, untagged runners below it on objects of their own
    /// (the catch zone switches them off while it glides the box), and the crate painted by its colour id.
    /// </summary>
    public static ForkliftBox Box(GameObject go, int? colour)
    {
        go.tag = SRTags.ForkliftBox;
        var body = go.AddComponent<Rigidbody>();
        body.mass = BoxMass;
        body.interpolation = RigidbodyInterpolation.Interpolate;
        var hull = go.AddComponent<BoxCollider>();
        hull.center = new Vector3(0f, (RunnerHeight + BoxHeight) * 0.5f, 0f);
        hull.size = new Vector3(PalletWidth, BoxHeight - RunnerHeight, PalletDepth);
        foreach (var x in RunnersAt)
        {
            var runner = LevelLooks.Child("Runner", go.transform, new Vector3(x, RunnerHeight * 0.5f, 0f));
            runner.AddComponent<BoxCollider>().size = new Vector3(0.14f, RunnerHeight, PalletDepth);
        }

        var kit = LevelLooks.Kit();
        var solid = LevelLooks.Get().solid;
        var wood = new Color(0.72f, 0.55f, 0.33f);
        foreach (var x in RunnersAt) kit.Add(solid, MeshBuilder.Box(new Vector3(0.14f, RunnerHeight, PalletDepth)), LookKit.Pose(new Vector3(x, RunnerHeight * 0.5f, 0f), Quaternion.Identity, Vector3.One), wood);
        for (var i = 0; i < 5; i++)
            kit.Add(solid, MeshBuilder.Box(new Vector3(PalletWidth, DeckTop - RunnerHeight, 0.16f)), LookKit.Pose(new Vector3(0f, (RunnerHeight + DeckTop) * 0.5f, -0.42f + i * 0.21f), Quaternion.Identity, Vector3.One), PlankShade(wood, i));
        // Straps round the crate and a label on its ends.
        foreach (var x in new[] { -0.3f, 0.3f })
            kit.Add(solid, MeshBuilder.Box(new Vector3(0.05f, BoxHeight - DeckTop + 0.01f, 0.97f)), LookKit.Pose(new Vector3(x, (DeckTop + BoxHeight) * 0.5f, 0f), Quaternion.Identity, Vector3.One), new Color(0.12f, 0.12f, 0.13f));
        foreach (var z in new[] { -0.476f, 0.476f })
            kit.Add(solid, MeshBuilder.Box(new Vector3(0.36f, 0.24f, 0.01f)), LookKit.Pose(new Vector3(0f, 0.78f, z), Quaternion.Identity, Vector3.One), new Color(0.95f, 0.95f, 0.92f));
        kit.Bake("Pallet", go.transform);

        var crate = LevelLooks.Child("Crate", go.transform, new Vector3(0f, (DeckTop + BoxHeight) * 0.5f, 0f));
        crate.AddComponent<MeshFilter>().sharedMesh = LookShapes.ChamferBox(new Vector3(1.12f, BoxHeight - DeckTop, 0.95f), 0.03f);
        var renderer = crate.AddComponent<MeshRenderer>();
        var box = go.AddComponent<ForkliftBox>();
        box.colorfulMaterial = crates.Value.ToArray<Material?>();
        box.meshRenderer = renderer;
        box.useRendomID = colour is null;
        box.id = colour ?? 0;
        renderer.sharedMaterial = crates.Value[box.id];
        return box;
    }

    private static Color PlankShade(Color wood, int plank) => plank % 2 == 0 ? wood : new Color(wood.r * 0.9f, wood.g * 0.9f, wood.b * 0.88f);

    // ---------------------------------------------------------------- drop areas

    /// <summary>
    /// A drop area of colour <paramref name="id"/> under <paramref name="parent"/>, its floor at the parent's origin
    /// and its mouth toward -z: a coloured floor that pulses while a box of its colour is on the forks, painted
    /// edges, the trigger volume, and behind it a sign with the count and the seconds left.
    /// </summary>
    public static ForkliftBoxArea DropArea(Transform parent, int id, bool countsDown = true)
    {
        var colour = ForkliftColours.All[id];
        var go = new GameObject("DropArea " + ForkliftColours.Names[id]) { layer = LevelLooks.TriggerLayer };
        go.transform.SetParent(parent, false);
        var s = AreaSize;
        var trigger = go.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.center = new Vector3(0f, s.Y * 0.5f, 0f);
        trigger.size = s;
        go.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Plane(s.X - 0.3f, s.Z - 0.3f, 1, 1);
        go.transform.localPosition = Vector3.Zero;
        var floor = go.AddComponent<MeshRenderer>();
        floor.sharedMaterial = new Material(colour.WithAlpha(0.45f)) { name = "Drop Area", lit = false, renderMode = MaterialRenderMode.Transparent };
        var area = go.AddComponent<ForkliftBoxArea>();
        area.id = id;
        go.AddComponent<MatColorAnim>().time = 0.5f;

        var kit = LevelLooks.Kit();
        var paint = LevelLooks.Get().paint;
        const float line = 0.18f;
        LevelLooks.Flat(kit, paint, new Vector3(-(s.X - line) * 0.5f, 0.035f, 0f), line, s.Z, colour);
        LevelLooks.Flat(kit, paint, new Vector3((s.X - line) * 0.5f, 0.035f, 0f), line, s.Z, colour);
        LevelLooks.Flat(kit, paint, new Vector3(0f, 0.035f, (s.Z - line) * 0.5f), s.X, line, colour);
        // The mouth: a white line with a gap-toothed edge of the colour.
        for (var i = 0; i < 5; i++) LevelLooks.Flat(kit, paint, new Vector3(-s.X * 0.4f + i * s.X * 0.2f, 0.035f, -(s.Z - line) * 0.5f), s.X * 0.12f, line, Color.White);
        var edges = kit.Bake("Edges", go.transform);
        edges.layer = 0;
        edges.isStatic = true;
        Sign(area, colour, s);
        area.updateTime = countsDown;
        return area;
    }

    /// <summary>A board on two posts at the back of the area, facing its mouth, with the box count and the seconds left.</summary>
    private static void Sign(ForkliftBoxArea area, Color colour, Vector3 s)
    {
        var sign = LevelLooks.Child("Sign", area.transform, new Vector3(0f, 0f, s.Z * 0.5f + 0.35f));
        sign.layer = 0;
        var kit = LevelLooks.Kit();
        var solid = LevelLooks.Get().solid;
        foreach (var x in new[] { -1.3f, 1.3f })
            kit.Add(solid, MeshBuilder.Cylinder(0.06f, 2.9f, 8), LookKit.Pose(new Vector3(x, 1.45f, 0.05f), Quaternion.Identity, Vector3.One), new Color(0.3f, 0.32f, 0.35f));
        kit.Add(solid, MeshBuilder.Box(new Vector3(2.9f, 1.2f, 0.08f)), LookKit.Pose(new Vector3(0f, 2.4f, 0.1f), Quaternion.Identity, Vector3.One), colour);
        kit.Bake("Board", sign.transform).isStatic = true;

        var face = new GameObject("Face", typeof(RectTransform));
        face.transform.SetParent(sign.transform, false);
        face.transform.localPosition = new Vector3(0f, 2.4f, 0.05f);
        face.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        var rt = (RectTransform)face.transform;
        rt.sizeDelta = new Vector2(270, 105);
        rt.localScale = new Vector3(0.01f, 0.01f, 0.01f);
        Ui.Sliced(Ui.Fill("Panel", rt, 4), UiSprites.Rounded(14), new Color(0.05f, 0.06f, 0.08f, 0.92f)).raycastTarget = false;
        area.boxNumberText = SignText(rt, "0", UiAnchor.Left, 14, 0, 110, 90, 64, colour);
        area.remainTimeText = SignText(rt, "", UiAnchor.Right, 12, 0, 140, 60, 26, UiPalette.TextStrong);
    }

    private static Text SignText(RectTransform parent, string text, UiAnchor at, float x, float y, float w, float h, int size, Color colour)
    {
        var t = Ui.Text(parent, text, UiTextStyle.Body);
        t.rectTransform.Place(at, x, y, w, h);
        t.fontSize = size;
        t.fontStyle = FontStyle.Bold;
        t.color = colour;
        t.raycastTarget = false;
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        t.gameObject.AddComponent<TranformScaleTween>();
        return t;
    }
}
