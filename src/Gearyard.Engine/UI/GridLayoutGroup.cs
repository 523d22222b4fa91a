/*
 * Computes a uniform grid in separate width and height passes. The horizontal calculation runs the
 * base calculation before it counts rectChildren, then reports the width of the columns; the
 * vertical one reports the height of the rows. SetLayoutHorizontal gives the children their size,
 * and SetLayoutVertical works out the grid afresh from the rectangle's size and sets the positions
 * on both axes. In the flexible mode the row count depends on the rectangle's width, so the width
 * has to be settled before the vertical calculation runs.
 */
using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>Lays its children out in cells of one size, row by row or column by column.</summary>
public class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public GridCorner startCorner = GridCorner.UpperLeft;
    public GridAxis startAxis = GridAxis.Horizontal;
    public GridConstraint constraint = GridConstraint.Flexible;
    public int constraintCount = 2;

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int minColumns, preferredColumns;
        var n = rectChildren.Count;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                minColumns = preferredColumns = Math.Max(1, constraintCount);
                break;
            case GridConstraint.FixedRowCount:
                // The small subtraction keeps an exact division from rounding up: 6 children in 3
                // rows give 1.999 and so 2 columns, while 7 give 2.332 and so 3.
                minColumns = preferredColumns = (int)MathF.Ceiling(n / (float)Math.Max(1, constraintCount) - 0.001f);
                break;
            default:
                minColumns = 1;
                // The preferred shape is roughly square: 10 children have a root of about 3.16 and
                // ask for 4 columns.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n));
                break;
        }
        // Each column is counted with a gap, then the one gap too many is taken off: 3 columns of
        // 100 with spacing 10 need 330 - 10 = 320 plus padding.
        SetLayoutInputForAxis(
            padding.horizontal + (cellSize.X + spacing.X) * minColumns - spacing.X,
            padding.horizontal + (cellSize.X + spacing.X) * preferredColumns - spacing.X,
            -1, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int minRows;
        var n = rectChildren.Count;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                minRows = (int)MathF.Ceiling(n / (float)Math.Max(1, constraintCount) - 0.001f);
                break;
            case GridConstraint.FixedRowCount:
                minRows = Math.Max(1, constraintCount);
                break;
            default:
                var width = rectTransform.rect.width;
                // One spacing is added because the last column has no gap after it: a width of 320
                // without padding holds (320 + 10) / 110 = 3 cells of 100 spaced by 10. The 0.001
                // absorbs float error at such an exact fit.
                var cellCountX = Math.Max(1, (int)MathF.Floor((width - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
                minRows = (int)MathF.Ceiling(n / (float)cellCountX);
                break;
        }
        var h = padding.vertical + (cellSize.Y + spacing.Y) * minRows - spacing.Y;
        SetLayoutInputForAxis(h, h, -1, 1);
    }

    public override void SetLayoutHorizontal()
    {
        // Widths only; positions come with the heights, once both are known.
        foreach (var child in rectChildren)
        {
            // With both anchors on one point the child does not stretch with its parent, so
            // sizeDelta is its actual size.
            child.anchorMin = new Vector2(0, 1);
            child.anchorMax = new Vector2(0, 1);
            child.sizeDelta = cellSize;
        }
    }

    public override void SetLayoutVertical()
    {
        var size = rectTransform.rect.size;
        var n = rectChildren.Count;
        int cellCountX = 1, cellCountY = 1;
        if (constraint == GridConstraint.FixedColumnCount)
        {
            cellCountX = Math.Max(1, constraintCount);
            // Integer division rounded up: 7 children in 3 columns give 2 full rows and 1 for the
            // remainder.
            if (n > cellCountX) cellCountY = n / cellCountX + (n % cellCountX > 0 ? 1 : 0);
        }
        else if (constraint == GridConstraint.FixedRowCount)
        {
            cellCountY = Math.Max(1, constraintCount);
            if (n > cellCountY) cellCountX = n / cellCountY + (n % cellCountY > 0 ? 1 : 0);
        }
        else
        {
            // A step of zero or less would let any number of cells fit, so the count becomes
            // int.MaxValue; the clamps below bring the used size back to the number of children.
            cellCountX = cellSize.X + spacing.X <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((size.X - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            cellCountY = cellSize.Y + spacing.Y <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((size.Y - padding.vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
        }
        // An odd corner value mirrors the columns, and a value of 2 or 3 mirrors the rows.
        var cornerX = (int)startCorner % 2;
        var cornerY = (int)startCorner / 2;
        int cellsPerMainAxis, actualX, actualY;
        if (startAxis == GridAxis.Horizontal)
        {
            cellsPerMainAxis = cellCountX;
            // Only cells in use count for alignment: 2 children where 5 columns would fit make a
            // block 2 columns wide.
            actualX = Math.Clamp(cellCountX, 1, Math.Max(1, n));
            actualY = Math.Clamp(cellCountY, 1, Math.Max(1, (int)MathF.Ceiling(n / (float)cellsPerMainAxis)));
        }
        else
        {
            cellsPerMainAxis = cellCountY;
            actualY = Math.Clamp(cellCountY, 1, Math.Max(1, n));
            actualX = Math.Clamp(cellCountX, 1, Math.Max(1, (int)MathF.Ceiling(n / (float)cellsPerMainAxis)));
        }
        var required = new Vector2(actualX * cellSize.X + (actualX - 1) * spacing.X, actualY * cellSize.Y + (actualY - 1) * spacing.Y);
        var start = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
        for (var i = 0; i < n; i++)
        {
            int px, py;
            if (startAxis == GridAxis.Horizontal) { px = i % cellsPerMainAxis; py = i / cellsPerMainAxis; }
            else { px = i / cellsPerMainAxis; py = i % cellsPerMainAxis; }
            // Mirroring counts from the far side of the used block: with 3 columns, child 3 has px
            // 0 and moves to column 2.
            if (cornerX == 1) px = actualX - 1 - px;
            if (cornerY == 1) py = actualY - 1 - py;
            SetChildAlongAxis(rectChildren[i], 0, start.X + (cellSize.X + spacing.X) * px, cellSize.X);
            SetChildAlongAxis(rectChildren[i], 1, start.Y + (cellSize.Y + spacing.Y) * py, cellSize.Y);
        }
    }
}
