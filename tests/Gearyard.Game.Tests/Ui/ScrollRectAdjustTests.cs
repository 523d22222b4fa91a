/*
 * Checks the layout arithmetic of ScrollRectAdjust and two behaviours that need time: asking for
 * more content at the end of a list, and fading out the scrollbar. The arithmetic sits in static
 * methods and is tested with tables of numbers, partly against real layout groups. The timed tests
 * build a live scroll view with List and then advance frames. Bad input yields 0 or a fallback
 * axis together with a logged error, so those tests read Logs.Errors as well.
 */
using Gearyard.Content.UiKit;

namespace Gearyard.Game.Tests.Ui;

public class ScrollRectAdjustTests : UiTest
{
    public ScrollRectAdjustTests() => OpenStage();

    private static Transform Parent => GameObject.FindWithTag("Parent")!.transform;

    /// <summary>A vertical scroll view <paramref name="viewHeight"/> high whose content hangs from its top.</summary>
    private static ScrollRectAdjust List(float viewHeight, float contentHeight)
    {
        // Ui is qualified because the bare name would bind to this test namespace.
        var view = Content.UiKit.Ui.Rect("List", Parent).Place(UiAnchor.Center, 0, 0, 300, viewHeight);
        var content = Content.UiKit.Ui.Rect("Content", view);
        // Anchored and pivoted at the top edge, the content has position 0 when its start is in
        // view, and y grows to content height minus view height at the end.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, contentHeight);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        // Unrestricted movement keeps the scroll rect from pulling the content back when a test
        // places it beyond its range.
        scroll.movementType = MovementType.Unrestricted;
        var adjust = view.gameObject.AddComponent<ScrollRectAdjust>();
        // Reset comes last, once the scroll rect and its content exist; the tests then read
        // scrollRect and contentRectTransform, which nothing here assigns.
        adjust.Reset();
        return adjust;
    }

    /// <summary>
    /// Spaces lie only between elements: ten give 10 * 100 + 9 * 10 + 20 = 1110, a single one has
    /// no space, and none leaves just the padding.
    /// </summary>
    [Theory]
    // count, size, space, padding -> length
    [InlineData(10, 100f, 10f, 20f, 1110f)]
    [InlineData(1, 100f, 10f, 20f, 120f)]
    [InlineData(0, 100f, 10f, 20f, 20f)]
    public void The_length_of_a_line_of_elements(int count, float size, float space, float padding, float length)
        => Assert.Equal(length, ScrollRectAdjust.GetMinLayoutSize(count, size, space, padding));

    /// <summary>
    /// The inverse of the length above. One space is added back before dividing, as the last
    /// element needs none: (1110 - 20 + 10) / 110 is exactly 10, while 1109 falls just short and
    /// rounds down to 9. Elements without size or space give 0 and no division by zero.
    /// </summary>
    [Theory]
    // layout, size, space, padding -> how many fit
    [InlineData(1110f, 100f, 10f, 20f, 10)]
    [InlineData(1109f, 100f, 10f, 20f, 9)]
    [InlineData(10f, 100f, 10f, 20f, 0)]
    [InlineData(500f, 0f, 0f, 0f, 0)]
    public void How_many_elements_fit(float layout, float size, float space, float padding, int count)
        => Assert.Equal(count, ScrollRectAdjust.GetMaxElementCount(layout, size, space, padding));

    /// <summary>
    /// Early elements are placed by their near edge and later ones by their far edge, so that the
    /// first gives 0 and the last 1: of ten, element 3 gives 3/10 but element 4 gives 5/10. With
    /// four per line, element 5 is in the second of three lines and gives 2/3. An empty list gives
    /// 0, and 0 per line counts as 1.
    /// </summary>
    [Theory]
    // index, total, per line -> normalized position
    [InlineData(0, 10, 1, 0f)]
    [InlineData(3, 10, 1, 0.3f)]
    [InlineData(4, 10, 1, 0.5f)]
    [InlineData(9, 10, 1, 1f)]
    [InlineData(5, 10, 4, 2f / 3f)]
    [InlineData(3, 0, 1, 0f)]
    [InlineData(3, 10, 0, 0.3f)]
    public void The_normalized_position_of_an_element(int index, int total, int perLine, float position)
        => Assert.Equal(position, ScrollRectAdjust.CacualteNormalizedPosition(index, total, perLine), 5);

    /// <summary>
    /// The range is as long as the content's surplus over the view, 1000 - 400 = 600, and the
    /// anchor and pivot decide where it lies around zero. Content shorter than the view has no free
    /// range and collapses to the point that centres it: 100 in 400, hung from the top, sits at
    /// -(400 - 100) / 2 = -150.
    /// </summary>
    [Theory]
    // view, content, anchor min, anchor max, pivot -> range
    [InlineData(400f, 1000f, 1f, 1f, 1f, 0f, 600f)]
    [InlineData(400f, 1000f, 0.5f, 0.5f, 0.5f, -300f, 300f)]
    [InlineData(400f, 100f, 1f, 1f, 1f, -150f, -150f)]
    [InlineData(400f, 1000f, 0f, 0f, 0f, -600f, 0f)]
    public void The_range_of_content_positions_that_cover_the_view(float view, float content, float min, float max, float pivot, float low, float high)
    {
        ScrollRectAdjust.GetPositionRange(out var range, out var free, out _, out _, view, content, min, max, pivot);
        Assert.Equal(new Vector2(low, high), range);
        Assert.Equal(Math.Max(0, content - view), free);
        // The 10 is a tolerance: 11 beyond either end counts as outside, 9 does not.
        Assert.True(ScrollRectAdjust.CheckAnchorPositionRange(out _, out _, out _, out _, high + 11, 10, false, view, content, min, max, pivot));
        Assert.False(ScrollRectAdjust.CheckAnchorPositionRange(out _, out _, out _, out _, high + 9, 10, false, view, content, min, max, pivot));
        Assert.True(ScrollRectAdjust.CheckAnchorPositionRange(out _, out _, out _, out _, low - 11, 10, true, view, content, min, max, pivot));
    }

    [Theory]
    [InlineData(800f, 1110f)]
    [InlineData(1200f, 1200f)]
    public void A_vertical_list_is_sized_for_its_elements_and_at_least_its_view(float viewHeight, float length)
    {
        var adjust = List(viewHeight, 0);
        var content = adjust.contentRectTransform!;
        var group = content.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = 10;
        group.padding = new RectOffset(0, 0, 15, 5);
        var preset = new GameObject("Preset").AddComponent<LayoutElement>();
        preset.minHeight = 100;
        // Ten elements need 1000 + 90 + 20 = 1110, which wins over a view of 800 but not over one
        // of 1200. The result is also written to the content, whose height was 0 until now.
        Assert.Equal(length, ScrollRectAdjust.CaculateLayoutSize(10, group, preset, adjust.scrollRect!, 0));
        Assert.Equal(length, content.rect.height);
        Assert.Equal(0f, ScrollRectAdjust.CaculateLayoutSize(10, group, null, adjust.scrollRect!, 0));
        Assert.Contains(Logs.Errors, e => e.StartsWith("target layoutElementPreset is null.  "));
        Assert.Equal(0f, ScrollRectAdjust.CaculateLayoutSize(10, null, preset, RectAxis.Vertical, content, 0, null));
        Assert.Contains(Logs.Errors, e => e.StartsWith("target layoutGroup is null.  "));
    }

    /// <summary>
    /// A width of 500 holds (500 + 20) / 120, so four columns; ten cells then take three lines, 3 *
    /// 100 + 2 * 20 = 340. A grid narrower than one cell still gets one per line, and no cells need
    /// no height.
    /// </summary>
    [Theory]
    // grid width, cell, spacing, count -> height
    [InlineData(500f, 100f, 20f, 10, 340f)]
    [InlineData(500f, 100f, 20f, 0, 0f)]
    [InlineData(50f, 100f, 20f, 3, 340f)]
    public void A_grid_fills_its_lines_before_it_grows(float width, float cell, float spacing, int count, float height)
    {
        var grid = Content.UiKit.Ui.Rect("Grid", Parent).Size(width, 100).gameObject.AddComponent<GridLayoutGroup>();
        grid.spacing = new Vector2(spacing, spacing);
        Assert.Equal(height, ScrollRectAdjust.GetMinLayoutSize(count, new Vector2(cell, cell), grid, RectAxis.Vertical, 0));
        // The call has a side effect: it stores the cell size it was given in the grid.
        Assert.Equal(new Vector2(cell, cell), grid.cellSize);
    }

    [Fact]
    public void A_scroll_view_that_scrolls_both_ways_or_neither_has_no_list_axis()
    {
        var scroll = List(400, 0).scrollRect!;
        // With both directions on, the horizontal axis is the fallback; with neither, the vertical
        // one. Each case logs its own error.
        scroll.horizontal = true;
        Assert.Equal(RectAxis.Horizontal, ScrollRectAdjust.GetScrollRectDirectionAxis(scroll));
        scroll.horizontal = scroll.vertical = false;
        Assert.Equal(RectAxis.Vertical, ScrollRectAdjust.GetScrollRectDirectionAxis(scroll));
        Assert.Equal(2, Logs.Errors.Count(e => e.StartsWith("List-> Unknow scroll Direction ")));
        Assert.Equal(0f, ScrollRectAdjust.CaculateLayoutSize(3, null, null, scroll, 0));
    }

    [Fact]
    public void Holding_a_list_pulled_past_its_end_asks_for_more_once_a_pull()
    {
        var adjust = List(400, 1000);
        var requests = 0;
        adjust.requestMoreContensEvent.AddListener(() => requests++);
        var content = adjust.contentRectTransform!;
        // Writes the position again before every frame, so the content stays put like a list held
        // by a finger.
        void Hold(float y, float seconds)
        {
            for (var i = 0; i < seconds * 60; i++)
            {
                content.anchoredPosition = new Vector2(0, y);
                Frames(1);
            }
        }
        // The range ends at 600, so 630 is clearly past it. Holding on for a whole second must
        // still bring only one request.
        Hold(630, 1f);
        Assert.Equal(1, requests);
        Assert.True(adjust.inOutRangeState);
        // 605 is past the end but within the tolerance, which ends the pull and allows a new
        // request.
        Hold(605, 0.2f);
        Assert.False(adjust.inOutRangeState);
        // The new pull has to last as well: 0.4 s is too short, and 0.6 s in total is enough.
        Hold(630, 0.4f);
        Assert.Equal(1, requests);
        Hold(630, 0.2f);
        Assert.Equal(2, requests);
    }

    [Fact]
    public void The_scrollbar_group_fades_out_in_the_last_second_of_its_quiet_interval()
    {
        var adjust = List(400, 1000);
        var group = new GameObject("Bar", typeof(RectTransform)).AddComponent<CanvasGroup>();
        adjust.autoHideScrollbarCanvasGroup = group;
        // Starts invisible, so the full alpha seen later can only come from the reset.
        group.alpha = 0f;
        adjust.ResetAutoHideTimeLeft();
        Seconds(3f);
        Assert.Equal(1f, group.alpha);
        // 90 frames bring the time to 4.5 s, where the alpha is about half; one more second takes
        // it past the end of the fade.
        Frames(90);
        Assert.InRange(group.alpha, 0.4f, 0.6f);
        Seconds(1f);
        Assert.Equal(0f, group.alpha);
        adjust.ResetAutoHideTimeLeft();
        Frames(1);
        Assert.Equal(1f, group.alpha);
    }
}
