/*
 * Tests the SnapScroller's looping layout, its snapping and jumps, and the SmallList. MakeScroller
 * builds a 500-wide horizontal view and hands it a Cells delegate, which answers for the cell
 * count, size and view; the scroller lays itself out from those answers, and the tests read its
 * container width, scroll position and events.
 */
using Kit = Gearyard.Content.UiKit.Ui;

namespace Gearyard.Game.Tests.Menus;

public class SnapScrollerTests : MenuTest
{
    /// <summary>
    /// The cells of a list share one size, so positions can be worked out by hand: cell n starts at
    /// n * size. Views come from the scroller's own GetCellView, which is given the template.
    /// </summary>
    private sealed class Cells : ISnapScrollerDelegate
    {
        public int count;
        public float size = 100;
        public SnapScrollerCellView template = null!;
        public int GetNumberOfCells(SnapScroller scroller) => count;
        public float GetCellViewSize(SnapScroller scroller, int dataIndex) => size;
        public SnapScrollerCellView GetCellView(SnapScroller scroller, int dataIndex, int cellIndex) => scroller.GetCellView(template);
    }

    private (SnapScroller scroller, Cells data) MakeScroller(int count, float size = 100)
    {
        var view = Kit.Rect("View", StageCanvas);
        view.sizeDelta = new Vector2(500, 100);
        // The view stays inactive while it is put together, so the scroller wakes with its
        // content, direction and loop settings in place. The delegate follows once it is active,
        // and two frames let the layout run.
        view.gameObject.SetActive(false);
        var content = Kit.Rect("Content", view);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.movementType = MovementType.Unrestricted;
        var snap = view.gameObject.AddComponent<SnapScroller>();
        snap.scrollDirection = SnapScroller.ScrollDirectionEnum.Horizontal;
        snap.loop = true;
        snap.snapping = true;
        var template = new GameObject("Cell", typeof(RectTransform)).AddComponent<SnapScrollerCellView>();
        template.gameObject.SetActive(false);
        var data = new Cells { count = count, size = size, template = template };
        view.gameObject.SetActive(true);
        snap.Delegate = data;
        Frames(2);
        return (snap, data);
    }

    private static float ContainerWidth(SnapScroller s) => ((RectTransform)s.transform.Find("Container")!).sizeDelta.X;

    [Fact]
    public void A_looping_list_is_laid_out_three_times_from_the_middle_copy_and_jumps_back_by_the_overshoot()
    {
        OpenStage();
        var (s, _) = MakeScroller(18);
        // 18 cells of 100 make 1800 a copy, so three copies are 5400 wide and the middle one
        // starts at 1800.
        Assert.Equal(5400, ContainerWidth(s));
        Assert.Equal(1800, s.ScrollPosition);
        // Cell 17 ends at 1800, exactly where cell 18 starts, so either may count as the first.
        Assert.InRange(s.StartCellViewIndex, 17, 18);
        Assert.True(s.activeCellViews.Count <= 7, "only the cells in view exist");

        // The position moves by one whole copy and keeps the rest: 3650 - 1800 = 1850 and 1250 +
        // 1800 = 3050, so the same items stay in view.
        s.ScrollPosition = 3650;
        Assert.Equal(1850, s.ScrollPosition);
        s.ScrollPosition = 1250;
        Assert.Equal(3050, s.ScrollPosition);
        for (var i = 0; i < s.activeCellViews.Count; i++)
            Assert.Equal(s.activeCellViews[i].cellIndex % 18, s.activeCellViews[i].dataIndex);
    }

    [Fact]
    public void A_list_shorter_than_the_view_gets_extra_copies_so_the_loop_shows_no_gap()
    {
        OpenStage();
        var (s, _) = MakeScroller(2);
        // Two cells of 100 take four more copies to cover 500, then the loop lays the eight out three times.
        Assert.Equal(2400, ContainerWidth(s));
    }

    [Fact]
    public void A_snap_reports_the_centred_item_and_a_list_of_one_cell_reports_it_without_failing()
    {
        OpenStage();
        var (s, _) = MakeScroller(18);
        var reports = new List<int>();
        s.DragEndEvent.AddListener(reports.Add);
        s.ScrollPosition = 2230;
        s.Snap();
        Frames(2);
        // The cell at the leading edge is cell 22; the centred one is two further on: item (22 + 2) mod 6.
        Assert.Equal(new[] { 0 }, reports);

        // The reports list is shared with the first scroller, so the one-cell list adds a second 0
        // to it.
        var (one, _) = MakeScroller(1);
        one.DragEndEvent.AddListener(reports.Add);
        one.Snap();
        Frames(2);
        Assert.Equal(new[] { 0, 0 }, reports);
    }

    [Fact]
    public void Cells_of_no_length_lay_out_without_hanging()
    {
        OpenStage();
        // With a size of zero no number of copies could fill the 500-wide view, so the layout must
        // not keep adding copies until it is full.
        var (s, _) = MakeScroller(4, size: 0);
        Assert.Equal(0, ContainerWidth(s));
        s.Snap();
        Frames(2);
    }

    [Fact]
    public void An_immediate_jump_still_completes_and_reports_the_tween_ended()
    {
        OpenStage();
        var (s, _) = MakeScroller(18);
        var done = 0;
        var tweening = new List<bool>();
        s.scrollerTweeningChanged = (_, t) => tweening.Add(t);
        s.JumpToDataIndex(3, 0, 0, true, SnapScroller.TweenType.immediate, 0, () => done++);
        // This jump starts where the first one ended and must still complete. Each jump reports
        // only false, the end of a tween, and item 3 of the middle copy sits at 1800 + 300 = 2100.
        s.JumpToDataIndex(3, 0, 0, true, SnapScroller.TweenType.immediate, 0, () => done++);
        Frames(1);
        Assert.Equal(2, done);
        Assert.Equal(new[] { false, false }, tweening);
        Assert.Equal(2100, s.ScrollPosition);
    }

    [Fact]
    public void SmallList_removes_only_what_it_holds()
    {
        var list = new SmallList<string>();
        // Removing from an empty list, or removing an absent item, returns null and leaves the
        // count alone; a real removal returns the item and keeps the rest in order.
        Assert.Null(list.RemoveAt(0));
        list.Add("a");
        list.Add("b");
        Assert.Null(list.Remove("c"));
        Assert.Equal(2, list.Count);
        Assert.Equal("a", list.Remove("a"));
        Assert.Equal("b", list.First());
        for (var i = 0; i < 100; i++) list.Add("x");
        Assert.Equal(101, list.Count);
    }
}
