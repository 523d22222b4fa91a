/*
 * Builds small carousels from bare objects and steps them frame by frame at 60 frames a second.
 * The page select turns a content position into a page and moves the content there; the idle
 * advance, the page points and the point window all work from its current page and page count.
 * Components need a frame or two after being built before they are used, so tests run Frames
 * first. Expected positions follow from the page offset: page n rests at n times pageOffset.
 */
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>The paged carousel: page counts, drags and flicks, the idle advance, and the page points with their window.</summary>
public class PagingTests : GameTest
{
    /// <summary>
    /// The view sits under a canvas and the content under the view. With the default offset of
    /// -300, page 2 rests at x = -600.
    /// </summary>
    private static (VorbinScrollListPageSelect pages, ScrollRect view) Carousel(int maxPage, float pageOffset = -300)
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var viewGo = new GameObject("View", typeof(RectTransform));
        viewGo.transform.SetParent(canvas.transform, false);
        var view = viewGo.AddComponent<ScrollRect>();
        view.vertical = false;
        view.content = (RectTransform)new GameObject("Content", typeof(RectTransform)).transform;
        view.content.SetParent(viewGo.transform, false);
        var pages = viewGo.AddComponent<VorbinScrollListPageSelect>();
        pages._scrollRect = view;
        pages._maxPage = maxPage;
        pages.pageOffset = pageOffset;
        return (pages, view);
    }

    /// <summary>
    /// The count is rounded up, 7 / 3 giving 3 pages, and is never below one. No elements, or zero
    /// per page, gives a single page instead of an empty carousel or a division by zero.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 3)]
    [InlineData(0, 3, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(6, 3, 2)]
    public void Pages_follow_the_element_count(int elements, int perPage, int pages)
        => Assert.Equal(pages, VorbinScrollListPageSelect.PageCount(elements, perPage));

    [Fact]
    public void Drags_round_to_the_nearest_page_halves_to_even_and_a_short_flick_steps_one_page()
    {
        var (pages, view) = Carousel(5, 100);
        Frames(2);
        // 150 / 100 = 1.5 and 250 / 100 = 2.5 both go to page 2, the even neighbour.
        Assert.Equal((2, 2), (pages.GetPageOffset(150), pages.GetPageOffset(250)));
        // An offset of zero would be a division by zero; the answer is page 0.
        Assert.Equal(0, new VorbinScrollListPageSelect { pageOffset = 0 }.GetPageOffset(250));

        var drag = new PointerEventData(null!) { dragging = true };
        pages.OnDrag(drag);
        // The event carries no movement, so the content is moved by hand. 40 / 100 would round
        // back to page 0, but covering it in six frames, a tenth of a second, counts as a flick
        // and leads to page 1.
        view.content!.anchoredPosition = new Vector2(40, 0);
        Frames(6);
        pages.OnEndDrag(drag);
        Assert.Equal(1, pages.nowPage);
        Frames(120);
        Assert.Equal(100f, view.content.anchoredPosition.X, 1);
        Assert.False(pages.inSnapingPosition);

        // Too slow, or too short, for a flick: back to the page.
        pages.OnDrag(drag);
        // Again 40 units, now over half a second: no flick, and 1.4 rounds to page 1.
        view.content.anchoredPosition = new Vector2(140, 0);
        Frames(30);
        pages.OnEndDrag(drag);
        pages.OnDrag(drag);
        // No frame has run since the release, so this drag starts at 140 and covers only 20 units,
        // though quickly.
        view.content.anchoredPosition = new Vector2(120, 0);
        Frames(3);
        pages.OnEndDrag(drag);
        Assert.Equal(1, pages.nowPage);
        Frames(120);
        Assert.Equal(100f, view.content.anchoredPosition.X, 1);
    }

    [Fact]
    public void A_linear_move_goes_one_page_per_its_time()
    {
        var (pages, view) = Carousel(3, -300);
        pages.forceLinerMoveTime = 0.5f;
        Frames(2);
        pages.SetAndClampNowPageIndex(1);
        // Half a second per page is 30 frames, so 15 frames reach the middle between 0 and -300.
        Frames(15);
        Assert.InRange(view.content!.anchoredPosition.X, -151f, -149f);
    }

    /// <summary>
    /// Four pages have the indexes 0 to 3. Restart jumps from the last page to 0, Yoyo turns round
    /// at both ends, and a maxPageOffset of 1 makes page 2 the last one visited.
    /// </summary>
    [Theory]
    [InlineData(EmptyTouchAutoActionDeal.LoopType.Restart, 0, new[] { 1, 2, 3, 0, 1 })]
    [InlineData(EmptyTouchAutoActionDeal.LoopType.Yoyo, 0, new[] { 1, 2, 3, 2, 1, 0, 1 })]
    [InlineData(EmptyTouchAutoActionDeal.LoopType.Restart, 1, new[] { 1, 2, 0, 1 })]
    public void The_idle_advance_steps_and_turns_at_the_ends(EmptyTouchAutoActionDeal.LoopType loop, int maxPageOffset, int[] expected)
    {
        var (pages, _) = Carousel(4);
        var idle = pages.gameObject.AddComponent<EmptyTouchAutoActionDeal>();
        idle.pageSelect = pages;
        idle.moveLoopType = loop;
        idle.maxPageOffset = maxPageOffset;
        Frames(1);
        var seen = new List<int>();
        foreach (var _ in expected)
        {
            // Triggered directly, so the order of pages is checked without the waiting time.
            idle.TriggerAutoAction();
            seen.Add(pages.nowPage);
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void The_idle_advance_waits_two_seconds_untouched_then_one_and_a_touch_starts_the_wait_again()
    {
        var (pages, _) = Carousel(6);
        var idle = pages.gameObject.AddComponent<EmptyTouchAutoActionDeal>();
        idle.pageSelect = pages;
        // 110 frames are about 1.8 seconds, just short of the first wait; 20 more pass it.
        Frames(110);
        Assert.Equal(0, pages.nowPage);
        Frames(20);
        Assert.Equal(1, pages.nowPage);
        // Follow-up steps come after one second, which 62 frames just exceed.
        Frames(62);
        Assert.Equal(2, pages.nowPage);
        // Held for over three seconds without a step. After the release the full two seconds apply
        // again, not the shorter one: 100 frames are too few, 130 are enough.
        Host.Input.MouseDown(new Vector2(5, 5));
        Frames(200);
        Host.Input.MouseUp(new Vector2(5, 5));
        Frames(100);
        Assert.Equal(2, pages.nowPage);
        Frames(30);
        Assert.Equal(3, pages.nowPage);
    }

    private static VorbinScrollListPagePoint Points(VorbinScrollListPageSelect pages)
    {
        var row = new GameObject("Points", typeof(RectTransform));
        row.transform.SetParent(pages.transform.parent, false);
        var points = row.AddComponent<VorbinScrollListPagePoint>();
        points.scrollPageSelect = pages;
        // The state is shown by colour instead of sprite, so tests can read the current point from
        // its colour.
        points.spriteChangeState = false;
        points.colorChangeState = true;
        points.colorOn = Color.Red;
        points.alwayFreshPointState = true;
        var template = new GameObject("Point", typeof(RectTransform)).AddComponent<Image>();
        template.transform.SetParent(row.transform, false);
        points.pointTemplate = template;
        return points;
    }

    [Fact]
    public void Page_points_follow_the_page_and_the_page_count()
    {
        var (pages, _) = Carousel(1);
        var points = Points(pages);
        Frames(2);
        // A single page needs no points, so none is visible.
        Assert.DoesNotContain(points.pointList, p => p != null && p.gameObject.activeSelf);

        pages.maxPage = 5;
        Frames(2);
        // Five points, 50 apart and centred on the row: the first lies at (0 - 2) * 50 = -100.
        Assert.Equal(new[] { -100f, -50f, 0f, 50f, 100f }, points.pointList.Select(p => p!.rectTransform.anchoredPosition.X));
        Assert.Equal(Color.Red, points.pointList[0]!.color);
        pages.SetAndClampNowPageIndex(3);
        Frames(1);
        Assert.Equal(new[] { false, false, false, true, false }, points.pointList.Select(p => p!.color == Color.Red));

        pages.maxPage = 3;
        Frames(1);
        // Surplus points are switched off and kept in the list, not removed. The page moves as
        // well: 3 no longer exists among three pages and is brought down to 2.
        Assert.Equal(5, points.pointList.Count);
        Assert.Equal(new[] { true, true, true, false, false }, points.pointList.Select(p => p!.gameObject.activeSelf));
        Assert.Equal(2, pages.nowPage);
    }

    [Fact]
    public void The_point_window_slides_by_whole_steps_and_hides_the_points_past_its_marks()
    {
        var (pages, _) = Carousel(10);
        var points = Points(pages);
        var windowGo = new GameObject("Window", typeof(RectTransform));
        windowGo.transform.SetParent(pages.transform.parent, false);
        // The row moves into the window so that it and the two arrows share a parent and their
        // positions can be compared.
        points.transform.SetParent(windowGo.transform, false);
        var window = windowGo.AddComponent<VorbinScrollListPagePointArea>();
        window.pagePoint = points;
        window.minArrowFlag = new GameObject("MinArrow", typeof(RectTransform));
        window.maxArrowFlag = new GameObject("MaxArrow", typeof(RectTransform));
        window.minArrowFlag.transform.SetParent(windowGo.transform, false);
        window.maxArrowFlag.transform.SetParent(windowGo.transform, false);
        ((RectTransform)window.minArrowFlag.transform).anchoredPosition = new Vector2(-150, 0);
        ((RectTransform)window.maxArrowFlag.transform).anchoredPosition = new Vector2(150, 0);
        Frames(3);
        var row = (RectTransform)points.transform;
        // Ten points lie at -225 to 225 in the row. Shifted by two steps of 50, point 0 comes to
        // -125 and point 5 to 125, inside the marks at ±150; point 6 at 175 is outside.
        Assert.Equal(100f, row.anchoredPosition.X);
        // The window hides points through enabled, while the page count uses the active state, so
        // the two do not overwrite each other.
        Assert.Equal(new[] { true, true, true, true, true, true, false, false, false, false }, points.pointList.Select(p => p!.enabled));
        Assert.False(window.minArrowFlag.activeSelf);
        Assert.True(window.maxArrowFlag.activeSelf);

        pages.SetAndClampNowPageIndex(7);
        Frames(2);
        // Unshifted, points 2 to 7 lie between the marks, page 7 being the last at 125. Points are
        // hidden on both sides, so both arrows show.
        Assert.Equal(0f, row.anchoredPosition.X);
        Assert.True(window.minArrowFlag.activeSelf && window.maxArrowFlag.activeSelf);

        // Points that take no room: nothing to divide by, the row stays put.
        window.pointOffset = 0;
        Frames(2);
        Assert.Equal(0f, row.anchoredPosition.X);
    }
}
