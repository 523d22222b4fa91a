/*
 * Checks how ScrollbarAdjust replaces a scrollbar's handle with a copy that can be dragged over a
 * wider touch area. Bar builds a complete scrollbar, and the first frames let the component make
 * its copy and area. The tests then go both ways: they set the value and read the copy's position,
 * or drag the copy with the mouse and read the value. Bars 300 long with a handle of 75 leave 225
 * of travel, so the copy's centre moves between -112.5 and 112.5.
 */
using Gearyard.Content.UiKit;
using Kit = Gearyard.Content.UiKit.Ui;

namespace Gearyard.Game.Tests.Ui;

public class ScrollbarAdjustTests : UiTest
{
    public ScrollbarAdjustTests() => OpenStage();

    /// <summary>A bar 20 wide and 300 long in the middle of the screen, with a handle of a quarter of its length.</summary>
    private static ScrollbarAdjust Bar(BarDirection direction, float handleSize = 0.25f)
    {
        var parent = GameObject.FindWithTag("Parent")!.transform;
        var vertical = direction is BarDirection.BottomToTop or BarDirection.TopToBottom;
        var bar = Kit.Rect("Bar", parent).Place(UiAnchor.Center, 0, 0, vertical ? 20 : 300, vertical ? 300 : 20);
        bar.gameObject.AddComponent<Image>();
        var area = Kit.Fill("Sliding Area", bar);
        var handle = Kit.Fill("Handle", area);
        handle.gameObject.AddComponent<Image>();
        var scrollbar = bar.gameObject.AddComponent<Scrollbar>();
        scrollbar.handleRect = handle;
        scrollbar.direction = direction;
        scrollbar.size = handleSize;
        var adjust = bar.gameObject.AddComponent<ScrollbarAdjust>();
        // Called after the scrollbar has its handle, direction and size; the tests read
        // adjust.scrollbar and adjust.handle, which are not assigned here.
        adjust.Reset();
        adjust.expandScrollBarAreaValue = 3;
        return adjust;
    }

    /// <summary>
    /// Takes the midpoint of two opposite corners. The tests use it directly as a mouse position,
    /// so world and screen coordinates must agree on the stage.
    /// </summary>
    private static Vector2 Centre(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    [Fact]
    public void The_handle_gives_way_to_a_centred_copy_over_a_wider_invisible_touch_area()
    {
        var adjust = Bar(BarDirection.BottomToTop);
        Frames(1);
        Assert.False(adjust.handle!.GetComponent<Image>()!.enabled);
        var clone = adjust.targetCloneHandle!;
        Assert.True(clone.GetComponent<Image>()!.enabled);
        Assert.Same(clone.GetComponent<Image>(), adjust.scrollbar!.targetGraphic);
        // The copy is a quarter of 300 long, and the touch area is three times the bar's width of
        // 20 but no longer than the bar.
        Assert.Equal(new Vector2(20, 75), clone.rect.size);
        var area = adjust.expandArea!;
        Assert.Equal(ScrollbarAdjust.ExpandAreaName, area.gameObject.name);
        Assert.Equal(new Vector2(60, 300), area.rect.size);
        // The image is transparent but has to be there, as the area takes pointer input through
        // it.
        Assert.Equal(0f, area.GetComponent<Image>()!.color.a);
    }

    [Theory]
    // direction, value -> clone position along the bar
    [InlineData(BarDirection.BottomToTop, 1f, 112.5f)]
    [InlineData(BarDirection.BottomToTop, 0f, -112.5f)]
    [InlineData(BarDirection.TopToBottom, 1f, -112.5f)]
    [InlineData(BarDirection.LeftToRight, 0.5f, 0f)]
    [InlineData(BarDirection.RightToLeft, 0f, 112.5f)]
    public void The_copy_follows_the_value(BarDirection direction, float value, float along)
    {
        var adjust = Bar(direction);
        adjust.scrollbar!.value = value;
        Frames(2);
        var p = adjust.targetCloneHandle!.anchoredPosition;
        Assert.Equal(along, direction is BarDirection.BottomToTop or BarDirection.TopToBottom ? p.Y : p.X, 3);
        // The offset is a share of the bar's length: the value's distance from the middle times
        // the 0.75 that the handle leaves free. It does not depend on the direction.
        Assert.Equal((value - 0.5f) * 0.75f, adjust.OffsetPercent(), 4);
    }

    [Theory]
    [InlineData(BarDirection.BottomToTop, 400f, 1f)]
    [InlineData(BarDirection.BottomToTop, -400f, 0f)]
    [InlineData(BarDirection.TopToBottom, 400f, 0f)]
    public void Dragging_the_copy_past_the_end_leaves_it_at_the_end_and_the_value_at_0_or_1(BarDirection direction, float pull, float value)
    {
        var adjust = Bar(direction);
        adjust.scrollbar!.value = 0.5f;
        Frames(2);
        var start = Centre(adjust.targetCloneHandle!);
        Host.Input.MouseDown(start);
        Frames(1);
        // Moves in ten steps with a frame each, so the drag is seen as a continuous movement. The
        // 400 in total goes far beyond the 112.5 there is to the end.
        for (var i = 1; i <= 10; i++)
        {
            Host.Input.MoveMouse(start + new Vector2(0, pull * i / 10));
            Frames(1);
        }
        Assert.True(adjust.drag);
        // The copy follows the pointer's side whatever the direction; only the value is reversed
        // for TopToBottom.
        Assert.Equal(Math.Sign(pull) * 112.5f, adjust.targetCloneHandle!.anchoredPosition.Y, 3);
        Assert.Equal(value, adjust.scrollbar.value, 4);
        Host.Input.MouseUp(start + new Vector2(0, pull));
        Frames(2);
        Assert.False(adjust.drag);
        Assert.Equal(value, adjust.scrollbar.value, 4);
    }

    [Fact]
    public void A_handle_that_fills_the_bar_keeps_the_value_and_stays_centred()
    {
        // A handle as long as the bar leaves no travel, so a position cannot be turned into a
        // value. The drag must then leave 0.3 alone, and OffsetValue answers with the middle, 0.5.
        var adjust = Bar(BarDirection.BottomToTop, handleSize: 1f);
        adjust.scrollbar!.value = 0.3f;
        Frames(1);
        var centre = Centre(adjust.targetCloneHandle!);
        Host.Input.MouseDown(centre);
        Frames(1);
        Host.Input.MoveMouse(centre + new Vector2(0, 80));
        Frames(3);
        Assert.Equal(0.3f, adjust.scrollbar.value, 4);
        Assert.Equal(Vector2.Zero, adjust.targetCloneHandle!.anchoredPosition);
        Assert.Equal(0.5f, adjust.OffsetValue(10, 300));
        Host.Input.MouseUp(centre);
        Frames(1);
    }

    [Fact]
    public void Without_its_parts_it_switches_itself_off()
    {
        var go = new GameObject("Lonely", typeof(RectTransform));
        var adjust = go.AddComponent<ScrollbarAdjust>();
        // There is no Scrollbar on this object; the component has to notice that by itself and
        // disable itself without logging an error.
        Frames(2);
        Assert.False(adjust.enabled);
        Assert.Empty(Logs.Errors);
    }
}
