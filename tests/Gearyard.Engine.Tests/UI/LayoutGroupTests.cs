/*
 * Checks where layout groups put their children and how large they make them. Each test builds a
 * container with cells, lets the layout run through ForceRebuildLayoutImmediate or a frame, and
 * compares the result with sums written out from padding, spacing and cell size. Child positions
 * are measured from the container's top left corner to the child's centre, so y is negative and
 * half the child's size appears in each expected value.
 */
using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tests.UI;

public class LayoutGroupTests : UiTest
{
    /// <summary>
    /// Starts at 10 x 10, anchored and pivoted in the centre. The groups overwrite the position, so
    /// the expected values count from the top left instead.
    /// </summary>
    private static RectTransform Cell(Transform parent, int i) => MakeRect("cell" + i, parent, new(0.5f), new(0.5f), new(0.5f), new(10, 10), Vector2.Zero);

    /// <summary>
    /// With 3 fixed columns, child 4 lands in column 1, row 1. Two fixed rows for seven children
    /// need 4 columns, so child 5 is in column 1, row 1. Flexible at width 340 leaves 330 inside
    /// the padding, enough for 3 columns (3 * 100 + 2 * 10 = 320); width 329 leaves 319, so only 2
    /// fit.
    /// </summary>
    public static TheoryData<GridConstraint, int, float, int, int, int> Grids => new()
    {
        // constraint, count, container width, child index, expected column, expected row
        { GridConstraint.FixedColumnCount, 3, 400, 0, 0, 0 },
        { GridConstraint.FixedColumnCount, 3, 400, 4, 1, 1 },
        { GridConstraint.FixedColumnCount, 3, 400, 6, 0, 2 },
        { GridConstraint.FixedRowCount, 2, 400, 5, 1, 1 },
        { GridConstraint.Flexible, 0, 340, 3, 0, 1 },
        { GridConstraint.Flexible, 0, 329, 2, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void Grid_places_cells_by_columns_rows_and_spacing(GridConstraint constraint, int count, float width, int index, int column, int row)
    {
        var canvas = MakeCanvas();
        var box = MakeRect("grid", canvas.transform, new(0, 1), new(0, 1), new(0, 1), new(width, 400), Vector2.Zero);
        var grid = box.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 50);
        grid.spacing = new Vector2(10, 5);
        grid.padding = new RectOffset(5, 5, 5, 5);
        grid.constraint = constraint;
        grid.constraintCount = count;
        // The number of cells matters for the fixed row count, where it determines the number of
        // columns.
        var cells = Enumerable.Range(0, 7).Select(i => Cell(box, i)).ToArray();
        LayoutRebuilder.ForceRebuildLayoutImmediate(box);
        var c = cells[index];
        Assert.Equal(new Vector2(100, 50), c.sizeDelta);
        // Padding, then one step of cell plus spacing per column, then half a cell to reach the
        // centre: column 1 gives 5 + 110 + 50 = 165.
        Assert.Equal(5 + 110 * column + 50, c.anchoredPosition.X, 3);
        Assert.Equal(-(5 + 55 * row) - 25, c.anchoredPosition.Y, 3);
    }

    [Fact]
    public void Grid_reports_the_height_its_rows_need()
    {
        var canvas = MakeCanvas();
        var box = MakeRect("grid", canvas.transform, new(0, 1), new(0, 1), new(0, 1), new(400, 10), Vector2.Zero);
        var grid = box.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 50);
        grid.spacing = new Vector2(10, 5);
        grid.padding = new RectOffset(2, 2, 3, 4);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 3;
        // The fitter applies the height the grid asks for, replacing the initial 10.
        box.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 7; i++) Cell(box, i);
        Frames(1);
        // Seven cells in 3 columns need 3 rows with 2 gaps; top and bottom padding add 3 + 4, for
        // 167 in all.
        Assert.Equal(3 * 50 + 2 * 5 + 7, box.rect.height, 3);
    }

    [Fact]
    public void Vertical_group_stacks_active_children_and_positions_read_back_at_once()
    {
        var canvas = MakeCanvas();
        var list = MakeRect("list", canvas.transform, new(0, 1), new(0, 1), new(0, 1), new(300, 10), Vector2.Zero);
        var group = list.gameObject.AddComponent<VerticalLayoutGroup>();
        group.padding = new RectOffset(10, 10, 20, 5);
        group.spacing = 4;
        // Rows keep their own height of 30 instead of sharing out spare height.
        group.childForceExpandHeight = false;
        list.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        Frames(1);

        var rows = new List<RectTransform>();
        for (var i = 0; i < 5; i++)
        {
            var r = Cell(list, i);
            var le = r.gameObject.AddComponent<LayoutElement>();
            le.minHeight = 30;
            rows.Add(r);
        }
        // An inactive row gives up its slot and its spacing, so the rows after it move up.
        rows[2].gameObject.SetActive(false);
        var ignored = Cell(list, 9);
        ignored.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        // Everything below is read without running a frame, so the rebuild must size the list and
        // place the rows immediately.
        LayoutRebuilder.ForceRebuildLayoutImmediate(list);

        // Four rows count, not six: the inactive and the ignored one add nothing. The sum is 157.
        Assert.Equal(20 + 4 * 30 + 3 * 4 + 5, list.rect.height, 3);
        // Rows are widened to the list's 300 less 10 of padding on each side.
        Assert.Equal(280f, rows[0].rect.width, 3);
        Assert.Equal(-20 - 15, rows[0].anchoredPosition.Y, 3);
        Assert.Equal(-20 - 34 - 15, rows[1].anchoredPosition.Y, 3);
        // Row 3 takes the third slot, the one row 2 would have had.
        Assert.Equal(-20 - 2 * 34 - 15, rows[3].anchoredPosition.Y, 3);
        Assert.Equal(Vector2.Zero, ignored.anchoredPosition);
    }

    [Fact]
    public void Horizontal_group_shares_free_space_by_flexible_sizes()
    {
        var canvas = MakeCanvas();
        var row = MakeRect("row", canvas.transform, new(0.5f), new(0.5f), new(0.5f), new(330, 40), Vector2.Zero);
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 10;
        // Keeps a, which has no flexible width, at its preferred 100 while the others share the
        // spare space.
        group.childForceExpandWidth = false;
        var a = Cell(row, 0); a.gameObject.AddComponent<LayoutElement>().preferredWidth = 100;
        var b = Cell(row, 1); var eb = b.gameObject.AddComponent<LayoutElement>(); eb.preferredWidth = 50; eb.flexibleWidth = 1;
        var c = Cell(row, 2); var ec = c.gameObject.AddComponent<LayoutElement>(); ec.preferredWidth = 50; ec.flexibleWidth = 2;
        Frames(1);
        // 330 - 200 preferred - 20 spacing = 110 spare: one third to b, two thirds to c.
        Assert.Equal(100f, a.rect.width, 3);
        Assert.Equal(50 + 110 / 3f, b.rect.width, 2);
        Assert.Equal(50 + 220 / 3f, c.rect.width, 2);
        // b starts after a's 100 and the spacing of 10, and its position is its centre: about 110
        // + 43.3.
        Assert.Equal(110f + b.rect.width / 2f, b.anchoredPosition.X, 2);
    }
}
