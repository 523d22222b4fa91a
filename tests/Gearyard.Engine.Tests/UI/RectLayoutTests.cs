/*
 * Checks how anchors, pivot, size and offsets of a RectTransform turn into a rectangle in the
 * window. The window is 1280 x 720 unless a test resizes it, with the origin at the bottom left
 * and y up. Tests build rectangles with MakeRect, change them, and compare world corners through
 * AssertWindowRect, or read the local properties back. Many reads follow a write with no frame
 * between, so those values must be current at once.
 */
using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tests.UI;

public class RectLayoutTests : UiTest
{
    /// <summary>
    /// The anchors pick a part of the parent, sizeDelta is added to that part's size, and the pivot
    /// is the point that anchoredPosition moves. In the "middle half" row the anchors span x from
    /// 320 to 960, so the width is 640 + 0; y is 360 + 5 less half of 100, which is 315.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Layouts => new()
    {
        // name, anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition, expected window rectangle
        { "centred", new(0.5f), new(0.5f), new(0.5f), new(100, 50), Vector2.Zero, new Rect(590, 335, 100, 50) },
        { "bottom left corner", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(100, 50), new(10, 20), new Rect(10, 20, 100, 50) },
        { "top right corner", Vector2.One, Vector2.One, Vector2.One, new(100, 50), new(-10, -20), new Rect(1170, 650, 100, 50) },
        { "stretched with margins", Vector2.Zero, Vector2.One, new(0.5f), new(-20, -40), Vector2.Zero, new Rect(10, 20, 1260, 680) },
        { "top bar", new(0, 1), Vector2.One, new(0.5f, 1), new(0, 80), Vector2.Zero, new Rect(0, 640, 1280, 80) },
        { "middle half, pivot left", new(0.25f, 0.5f), new(0.75f, 0.5f), new(0, 0.5f), new(0, 100), new(0, 5), new Rect(320, 315, 640, 100) },
        { "pivot off centre moves the box", new(0.5f), new(0.5f), new(1, 0), new(100, 50), Vector2.Zero, new Rect(540, 360, 100, 50) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Anchors_and_pivot_place_the_rectangle_in_window_pixels(string name, Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 size, Vector2 pos, Rect expected)
    {
        var canvas = MakeCanvas();
        var rt = MakeRect(name, canvas.transform, aMin, aMax, pivot, size, pos);
        Frames(1);
        AssertWindowRect(expected, rt);
        Assert.Equal(expected.width, rt.rect.width, 3);
        // Layout must not write back into the position that was set.
        Assert.Equal(pos, rt.anchoredPosition);
    }

    /// <summary>
    /// Compares only the bottom left corner (0) and the top right one (2), which is enough for
    /// rectangles that are not rotated.
    /// </summary>
    private static void AssertWindowRect(Rect expected, RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        Assert.Equal(expected.xMin, corners[0].X, 2);
        Assert.Equal(expected.yMin, corners[0].Y, 2);
        Assert.Equal(expected.xMax, corners[2].X, 2);
        Assert.Equal(expected.yMax, corners[2].Y, 2);
    }

    [Fact]
    public void Offsets_and_edge_insets_are_other_views_of_the_same_rectangle()
    {
        var canvas = MakeCanvas();
        var rt = MakeRect("panel", canvas.transform, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero);
        rt.offsetMin = new Vector2(10, 20);
        // Upper offsets are negative when they point inwards: 1280 - 10 - 30 = 1240 and 720 - 20 -
        // 40 = 660.
        rt.offsetMax = new Vector2(-30, -40);
        Assert.Equal(new Vector2(1240, 660), rt.rect.size);
        AssertWindowRect(new Rect(10, 20, 1240, 660), rt);

        // Affects the horizontal axis only; the vertical size is set separately by the next call.
        rt.SetInsetAndSizeFromParentEdge(RectEdge.Left, 5, 200);
        // The anchors still stretch vertically, so the size is reached by adjusting the offsets
        // around the pivot, not by moving the anchors.
        rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, 100);
        Assert.Equal(new Vector2(200, 100), rt.rect.size);
        Assert.Equal(5f, rt.offsetMin.X, 3);
    }

    [Fact]
    public void Canvas_scaler_fits_the_reference_resolution_and_follows_the_window()
    {
        var canvas = MakeCanvas();
        var scaler = canvas.gameObject.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(640, 360);
        var corner = MakeRect("corner", canvas.transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, new(100, 50), new(10, 20));
        var stretched = MakeRect("full", canvas.transform, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero);
        Frames(1);
        // 1280 / 640 and 720 / 360 are both 2, so the choice between width and height does not
        // matter yet.
        Assert.Equal(2f, canvas.scaleFactor, 4);
        AssertWindowRect(new Rect(20, 40, 200, 100), corner);
        // The rect is in canvas units, so it shows the reference size and not the window's pixels.
        Assert.Equal(new Vector2(640, 360), stretched.rect.size);

        Host.SetScreenSize(800, 600);
        // The axes now disagree, 800 / 640 = 1.25 against 600 / 360 = 1.67, and 1 selects the
        // height.
        scaler.matchWidthOrHeight = 1f;
        Frames(1);
        Assert.Equal(600f / 360f, canvas.scaleFactor, 4);
        AssertWindowRect(new Rect(0, 0, 800, 600), stretched);
    }

    [Fact]
    public void Anchored_position_survives_reparenting_local_writes_and_cloning()
    {
        var canvas = MakeCanvas();
        var left = MakeRect("left", canvas.transform, Vector2.Zero, new(0.5f, 1), new(0.5f), Vector2.Zero, Vector2.Zero);
        var right = MakeRect("right", canvas.transform, new(0.5f, 0), Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero);
        var item = MakeRect("item", left, new(0, 1), new(0, 1), new(0, 1), new(50, 50), new(10, -10));
        Frames(1);
        // The item hangs from the top left of the left half: y is 720 - 10 - 50 = 660.
        AssertWindowRect(new Rect(10, 660, 50, 50), item);

        // Passing false keeps the anchored position, so the item jumps to the right half, which
        // starts at x = 640.
        item.SetParent(right, false);
        Assert.Equal(new Vector2(10, -10), item.anchoredPosition);
        AssertWindowRect(new Rect(650, 660, 50, 50), item);

        // A tween writing the local position moves the anchored one with it.
        item.localPosition += new Vector3(5, -5, 0);
        Assert.Equal(new Vector2(15, -15), item.anchoredPosition);

        // A world position kept through SetParent(p, true) gives a new anchored position.
        item.SetParent(left, true);
        AssertWindowRect(new Rect(655, 655, 50, 50), item);
        // The left half starts at x = 0, so the unchanged window x of 655 becomes the anchored x.
        Assert.Equal(new Vector2(655, -15), item.anchoredPosition);

        // The clone copies the anchored values and not the place in the window, so under the right
        // half it stands 640 px further right.
        var clone = EngineObject.Instantiate(item.gameObject, right);
        var crt = (RectTransform)clone.transform;
        Assert.Equal(new Vector2(655, -15), crt.anchoredPosition);
        Assert.Equal(new Vector2(50, 50), crt.sizeDelta);
    }

    [Fact]
    public void Screen_points_convert_to_local_points()
    {
        var canvas = MakeCanvas();
        var rt = MakeRect("box", canvas.transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, new(200, 100), new(100, 100));
        // Turned a quarter anticlockwise about its bottom left corner at (100, 100): local x now
        // points up and local y points left.
        rt.localEulerAngles = new Vector3(0, 0, 90);
        Frames(1);
        // The point is 30 px above and 10 px left of the pivot, which gives local (30, 10).
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, new Vector2(90, 130), null, out var local));
        Assert.Equal(30f, local.X, 3);
        Assert.Equal(10f, local.Y, 3);
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rt, new Vector2(90, 130)));
        // 10 px right of the pivot is local y = -10, just outside.
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rt, new Vector2(110, 130)));
    }
}
