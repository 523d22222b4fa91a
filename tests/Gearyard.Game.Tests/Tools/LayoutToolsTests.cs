/*
 * Tests small layout and scene tools: anchor moves, value snapping, moving a parent under its
 * children, material replacement, a text console and file names. Most tests build a few objects,
 * call the tool directly and compare positions or text with values worked out by hand. Box and
 * Console make the objects with simple sizes so that the sums stay easy to follow.
 */
using Kit = Gearyard.Content.UiKit.Ui;

namespace Gearyard.Game.Tests.Tools;

public class LayoutToolsTests : GameTest
{
    private readonly Canvas canvas;

    public LayoutToolsTests()
    {
        Runtime.LoadSceneNow("UiKitGallery");
        canvas = Kit.Canvas("Tools", 30);
    }

    /// <summary>
    /// With anchors and pivot at zero, anchoredPosition is the distance from the parent's lower
    /// left corner to the box's own.
    /// </summary>
    private RectTransform Box(Transform parent, float w, float h)
    {
        var rt = Kit.Rect("Box", parent);
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.Zero;
        rt.sizeDelta = new Vector2(w, h);
        return rt;
    }

    [Fact]
    public void Anchors_move_onto_the_pivots_place_in_the_parent_and_the_rectangle_stays_where_it_was()
    {
        var parent = Box(canvas.transform, 100, 50);
        var item = Box(parent, 20, 10);
        item.anchoredPosition = new Vector2(25, 10);
        // The pivot is at (25, 10) in a parent of 100 by 50, which gives 25 / 100 = 0.25 and 10 /
        // 50 = 0.2.
        Assert.Equal(new Vector2(0.25f, 0.2f), RectTransformInfoViewer.CaculateInParentAnchor(item));
        // With zeros for the other arguments the result is the middle, 0.5, not an infinity.
        Assert.Equal(0.5f, RectTransformInfoViewer.CaculateAnchorPosition(25, 0, 0, 0, 0));

        var viewer = item.gameObject.AddComponent<RectTransformInfoViewer>();
        viewer.Reset();
        Frames(1);
        var before = new Vector3[4];
        item.GetWorldCorners(before);
        viewer.SetHorizontalToParentAnchor();
        var after = new Vector3[4];
        item.GetWorldCorners(after);
        Assert.Equal((0.25f, 0.25f, 0f, 0f), (item.anchorMin.X, item.anchorMax.X, item.anchorMin.Y, item.anchorMax.Y));
        // The x anchor now lies on the pivot, so x becomes 25 - 0.25 * 100 = 0, while the
        // untouched y axis keeps its 10.
        Assert.Equal(new Vector2(0, 10), item.anchoredPosition);
        for (var i = 0; i < 4; i++) Assert.True(Vector3.Distance(before[i], after[i]) < 0.01f, $"corner {i} moved");

        RectTransformInfoViewer.SetToParentAnchorBothAxis(null, Vector2.Zero);
        Assert.Contains("SetToParentAnchorByAxis Null targetRect value", Logs.Errors);
    }

    /// <summary>
    /// With a step of 0.5, 0.75 is one and a half steps and falls back to 0.5, and 1.2 is 2.4 steps
    /// and gives 1. A step of 0 leaves the value alone.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 0f)]
    [InlineData(0.26f, 0.5f, 0.5f)]
    [InlineData(-0.3f, 0.5f, -0.5f)]
    [InlineData(0.75f, 0.5f, 0.5f)]
    [InlineData(1.2f, 0.5f, 1f)]
    [InlineData(0.3f, 0f, 0.3f)]
    public void Values_snap_to_the_nearest_step_and_halfway_goes_toward_zero(float value, float unit, float snapped)
        => Assert.Equal(snapped, SnapTransformValue.snapFloat(value, unit), 5);

    [Fact]
    public void Moving_an_object_without_its_children_leaves_them_and_theirs_in_the_world()
    {
        var parent = new GameObject("Parent").AddComponent<AnchorLocalPosition>();
        var child = new GameObject("Child").transform;
        child.SetParent(parent.transform, false);
        child.localPosition = new Vector3(1, 2, 3);
        var grandchild = new GameObject("Grandchild").transform;
        grandchild.SetParent(child, false);
        grandchild.localPosition = Vector3.One;
        // Taken before the parent moves. The plain move carries the children along by (2, 4, 6);
        // the anchor step after it must not shift them again.
        var (c, g) = (child.position, grandchild.position);

        parent.transform.localPosition = new Vector3(2, 4, 6);
        parent.anchorValue = new Vector3(0.5f, 0, 1);
        parent.SetToAnchorPositionWithoutChangeChildren();
        // The position is multiplied by anchorValue per axis: 2 * 0.5, 4 * 0 and 6 * 1.
        Assert.Equal(new Vector3(1, 0, 6), parent.transform.localPosition);
        Assert.True(Vector3.Distance(child.position, c + new Vector3(2, 4, 6)) < 1e-4f);
        Assert.True(Vector3.Distance(grandchild.position - child.position, g - c) < 1e-4f);
    }

    [Fact]
    public void Material_pairs_apply_in_order_over_the_renderer_filters_selection()
    {
        Material a = new() { name = "A" }, b = new() { name = "B" }, c = new() { name = "C" };
        var go = new GameObject("Tool");
        var renderer = new GameObject("Crate").AddComponent<MeshRenderer>();
        // The pairs run one after another, so a becomes b and then c: a, b, null turns into b, b,
        // null and then c, c, null. The third old entry has no new partner and its slot stays
        // null.
        renderer.sharedMaterials = new Material?[] { a, b, null };
        var selector = go.AddComponent<ObjectSelector>();
        selector.roots.Add(renderer.transform);
        var filter = go.AddComponent<SelectorRendererCondition>();
        filter.Reset();
        filter.CullResultWithResearch();
        var replace = go.AddComponent<MaterialReplace>();
        replace.Reset();
        replace.oldMaterials.AddRange(new[] { a, b, null });
        replace.newMaterials.AddRange(new[] { b, c });
        replace.Replace();
        Assert.Equal(new Material?[] { c, c, null }, renderer.sharedMaterials);
    }

    private ScrollableText Console(int width = 10)
    {
        var text = Kit.Text(canvas.transform, "");
        text.fontSize = 10;
        var console = text.gameObject.AddComponent<ScrollableText>();
        console.textCompoment = text;
        console.pageCount = 3;
        Frames(1);
        // Set after the first frame, so that nothing the component does on starting can replace
        // the limit.
        console.widthCharLimit = width;
        return console;
    }

    [Fact]
    public void A_message_is_cut_to_the_width_with_indented_continuations_and_coloured_lines()
    {
        var console = Console();
        // The 25 letters split into 10, 10 and 5, and the four spaces of indent do not count
        // toward the width. The empty line is dropped and the spaces after bb are trimmed.
        console.Append(new string('a', 25) + "\n\n" + "bb  ", Color.Green);
        Assert.Equal(new[]
        {
            "<color=#00FF00FF>aaaaaaaaaa</color>",
            "<color=#00FF00FF>    aaaaaaaaaa</color>",
            "<color=#00FF00FF>    aaaaa</color>",
            "<color=#00FF00FF>bb</color>",
        }, console.nowMessage);
        Assert.Equal("\n" + string.Join("\n", console.nowMessage), console.textCompoment!.text);
        // Four lines at font size 10 make 40. After clearing, the height falls back to 30, which
        // is the page of three lines.
        Assert.Equal(40f, console.textCompoment.rectTransform.rect.height);

        console.Append("");
        // An empty message adds a line break to the shown text but no entry to messages.
        Assert.Equal(4, console.messages.Count);
        Assert.EndsWith("</color>\n", console.textCompoment.text);
        console.Append("ok");
        Assert.Equal("<color=#FFFFFFFF>ok</color>", console.messages[^1]);

        console.ClearMessage();
        Assert.Equal(("", 30f), (console.textCompoment.text, console.textCompoment.rectTransform.rect.height));
        // A limit of 0 means no cutting, so the message stays in one piece.
        console.widthCharLimit = 0;
        console.Append("a message before the box is measured");
        Assert.Single(console.messages);
    }

    [Fact]
    public void File_names_are_the_last_part_of_a_path()
        => Assert.Equal(new[] { "c.anim", "d", "plain" }, new[] { "a/b/c.anim", "x\\d", "plain" }.Select(AnimatorStatePreview.GetFileName));
}
