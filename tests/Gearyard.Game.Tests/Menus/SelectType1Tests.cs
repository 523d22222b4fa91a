/*
 * Drives a SelectType1 pager with simulated mouse input, frame by frame. MakePager builds three
 * 1280-wide pages, Drag presses, moves and releases, and the tests compare nowPage and the
 * content's offset, which rests at -1280 times the page index. Frames(90) after a drag gives the
 * content time to settle.
 */
namespace Gearyard.Game.Tests.Menus;

public class SelectType1Tests : MenuTest
{
    private SelectType1 pager = null!;
    private RectTransform content = null!;
    private Button button = null!;
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>A full-screen pager over three pages, with a button in the middle of page 0's content.</summary>
    private void MakePager()
    {
        OpenStage();
        var viewport = (RectTransform)new GameObject("Viewport", typeof(RectTransform)).transform;
        viewport.SetParent(StageCanvas, false);
        viewport.anchorMin = Vector2.Zero;
        viewport.anchorMax = Vector2.One;
        viewport.sizeDelta = Vector2.Zero;
        viewport.gameObject.AddComponent<Image>().color = Color.Clear;
        content = (RectTransform)new GameObject("Content", typeof(RectTransform)).transform;
        content.SetParent(viewport, false);
        content.sizeDelta = new Vector2(1280, 720);
        // The icon is 4000 wide, so on page 1, with the content moved 1280 left, it still lies
        // under the middle of the view; it is 300 high, so a press 250 from the middle misses it.
        var b = new GameObject("Icon", typeof(RectTransform));
        b.transform.SetParent(content, false);
        ((RectTransform)b.transform).sizeDelta = new Vector2(4000, 300);
        b.AddComponent<Image>();
        button = b.AddComponent<Button>();
        pager = viewport.gameObject.AddComponent<SelectType1>();
        pager.rectTransfrom = content;
        pager.maxPage = 3;
        pager.fixLimit = true;
        // One canvas unit a pixel at 1280 wide.
        pager.moveScale = 1.6f;
        Frames(1);
    }

    /// <summary>
    /// Spreads dx evenly over the steps, one frame each, so steps sets the speed: -200 in 2 moves
    /// 100 pixels a frame, a flick, while -60 in 6 moves 10 a frame and turns nothing.
    /// </summary>
    private void Drag(Vector2 from, float dx, int steps)
    {
        Host.Input.MouseDown(from);
        Frames(1);
        for (var i = 1; i <= steps; i++)
        {
            Host.Input.MoveMouse(from + new Vector2(dx * i / steps, 0));
            Frames(1);
        }
        Host.Input.MouseUp(from + new Vector2(dx, 0));
        Frames(1);
    }

    /// <summary>
    /// -800 in 16 steps is slow but passes half a page, 640; -1400 passes a whole page and still
    /// turns just one; 200 pulls back from page 0, which has no page before it.
    /// </summary>
    [Theory]
    [InlineData(-800, 16, 1)]
    [InlineData(-200, 2, 1)]
    [InlineData(-1400, 7, 1)]
    [InlineData(200, 2, 0)]
    [InlineData(-60, 6, 0)]
    public void A_slow_drag_past_half_a_page_or_a_quick_flick_turns_one_page(float dx, int steps, int page)
    {
        MakePager();
        Drag(Middle + new Vector2(0, 250), dx, steps);
        Assert.Equal(page, pager.nowPage);
        Frames(90);
        Assert.Equal(-1280f * page, content.anchoredPosition.X, 0);
    }

    [Fact]
    public void Dragging_past_the_last_page_stops_at_its_offset()
    {
        MakePager();
        // The mouse button is not released, so the limit must hold during the drag itself: the
        // pointer goes 6000 pixels left, the content stops at (3 - 1) * 1280 = 2560.
        Host.Input.MouseDown(Middle + new Vector2(0, 250));
        Frames(1);
        for (var i = 1; i <= 20; i++)
        {
            Host.Input.MoveMouse(Middle + new Vector2(-300 * i, 250));
            Frames(1);
        }
        Assert.Equal(-2560f, content.anchoredPosition.X, 0);
        Assert.Equal(2, pager.nowPage);
    }

    [Fact]
    public void A_flick_started_on_an_icon_after_an_earlier_page_change_still_turns_the_page()
    {
        MakePager();
        Drag(Middle, -1400, 7);
        Assert.Equal(1, pager.nowPage);
        Frames(90);
        // The icon takes the press; the pager still knows which page the flick started on.
        Drag(Middle, 200, 2);
        Assert.Equal(0, pager.nowPage);
    }
}
