/*
 * Sizes and places children in a line, with one pair of methods serving both axes of both a row
 * and a column. CalcAlongAxis turns the children's sizes into the group's own minimum, preferred
 * and flexible totals, and SetChildrenAlongAxis reads those totals back to share out the real
 * size, so the calculation for an axis has to run before its layout. Along the line sizes add up;
 * across it the largest child decides. Both methods get child sizes from GetChildSizes, which
 * keeps the two passes in agreement.
 */
namespace Gearyard.Engine.UI;

/// <summary>Shared arithmetic of the horizontal and vertical groups: children in a row or a column.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childForceExpandWidth = true;
    public bool childForceExpandHeight = true;
    /// <summary>
    /// When off, the child keeps its own sizeDelta on this axis and the group only positions it.
    /// </summary>
    public bool childControlWidth = true;
    public bool childControlHeight = true;
    /// <summary>
    /// When on, the child's localScale counts in the space it takes up.
    /// </summary>
    public bool childScaleWidth;
    public bool childScaleHeight;
    /// <summary>
    /// Changes only the order in which children are placed, not their sizes.
    /// </summary>
    public bool reverseArrangement;

    /// <summary>True for a column, false for a row.</summary>
    protected abstract bool isVertical { get; }

    public override void CalculateLayoutInputHorizontal()
    {
        // The base calculation has to come before rectChildren is read; the vertical pass reuses
        // the same list.
        base.CalculateLayoutInputHorizontal();
        CalcAlongAxis(0, isVertical);
    }

    public override void CalculateLayoutInputVertical() => CalcAlongAxis(1, isVertical);
    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0, isVertical);
    public override void SetLayoutVertical() => SetChildrenAlongAxis(1, isVertical);

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
        var controlSize = axis == 0 ? childControlWidth : childControlHeight;
        var useScale = axis == 0 ? childScaleWidth : childScaleHeight;
        var forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0;
        // True when the axis runs across the line: a column on axis 0 or a row on axis 1. A row on
        // axis 0 and a column on axis 1 give false, and sizes are summed.
        var alongOtherAxis = isVertical ^ (axis == 1);
        var count = rectChildren.Count;
        for (var i = 0; i < count; i++)
        {
            var child = rectChildren[i];
            GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            if (useScale)
            {
                var s = axis == 0 ? child.localScale.X : child.localScale.Y;
                min *= s; preferred *= s; flexible *= s;
            }
            if (alongOtherAxis)
            {
                // Padding is added to each child before comparing, because the total already
                // starts at the padding.
                totalMin = Math.Max(min + combinedPadding, totalMin);
                totalPreferred = Math.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = Math.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        if (!alongOtherAxis && count > 0)
        {
            // The loop adds a gap after each child, so the last is removed: three children of 50
            // with spacing 10 come to 180 - 10 = 170. An empty group has no gap to remove.
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        // Keeps the preferred total from falling below the minimum, which the interpolation in
        // SetChildrenAlongAxis counts on.
        totalPreferred = Math.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        var size = UIUtil.Axis(rectTransform.rect.size, axis);
        var controlSize = axis == 0 ? childControlWidth : childControlHeight;
        var useScale = axis == 0 ? childScaleWidth : childScaleHeight;
        var forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        var alignmentOnAxis = GetAlignmentOnAxis(axis);
        var alongOtherAxis = isVertical ^ (axis == 1);
        var count = rectChildren.Count;
        var start = reverseArrangement ? count - 1 : 0;
        var end = reverseArrangement ? -1 : count;
        var step = reverseArrangement ? -1 : 1;
        if (alongOtherAxis)
        {
            var innerSize = size - (axis == 0 ? padding.horizontal : padding.vertical);
            for (var i = start; i != end; i += step)
            {
                var child = rectChildren[i];
                GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
                var scale = useScale ? (axis == 0 ? child.localScale.X : child.localScale.Y) : 1f;
                // A child without flexible size stops at its preferred size, a flexible one may
                // fill the group: with 200 inside the padding, a minimum of 50 and a preferred
                // size of 120, the results are 120 and 200.
                var required = Math.Clamp(innerSize, min, flexible > 0 ? size : preferred);
                var startOffset = GetStartOffset(axis, required * scale);
                if (controlSize) SetChildAlongAxisWithScale(child, axis, startOffset, required, scale);
                else
                {
                    // An uncontrolled child can be smaller than its cell when expansion is forced;
                    // alignment then splits the rest. A child of 80 in a cell of 200 at alignment
                    // 0.5 moves by 60.
                    var offsetInCell = (required - UIUtil.Axis(child.sizeDelta, axis)) * alignmentOnAxis;
                    SetChildAlongAxisWithScale(child, axis, startOffset + offsetInCell, scale);
                }
            }
            return;
        }
        float pos = axis == 0 ? padding.left : padding.top;
        var itemFlexibleMultiplier = 0f;
        // Surplus goes to flexible children in proportion: 400 available and 300 preferred with a
        // flexible total of 2 gives 50 per unit. If nobody is flexible, the whole block is aligned
        // instead, with padding taken out of the size passed to GetStartOffset.
        var surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0)
        {
            if (GetTotalFlexibleSize(axis) == 0)
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? padding.horizontal : padding.vertical));
            else if (GetTotalFlexibleSize(axis) > 0)
                itemFlexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
        }
        // Below the preferred total, all children shrink by the same fraction: totals of 100 and
        // 300 in a size of 200 give 0.5. Under the minimum it stays 0, so children keep their
        // minimum and overflow. The test avoids dividing by zero.
        var minMaxLerp = 0f;
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minMaxLerp = Mathf.Clamp01((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));
        for (var i = start; i != end; i += step)
        {
            var child = rectChildren[i];
            GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            var scale = useScale ? (axis == 0 ? child.localScale.X : child.localScale.Y) : 1f;
            var childSize = Mathf.Lerp(min, preferred, minMaxLerp) + flexible * itemFlexibleMultiplier;
            if (controlSize) SetChildAlongAxisWithScale(child, axis, pos, childSize, scale);
            else
            {
                var offsetInCell = (childSize - UIUtil.Axis(child.sizeDelta, axis)) * alignmentOnAxis;
                SetChildAlongAxisWithScale(child, axis, pos + offsetInCell, scale);
            }
            // The position advances by the scaled size, while childSize itself is unscaled.
            pos += childSize * scale + spacing;
        }
    }

    private static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand, out float min, out float preferred, out float flexible)
    {
        if (!controlSize)
        {
            // The current size serves as both minimum and preferred, so an uncontrolled child's
            // cell never shrinks below it.
            min = UIUtil.Axis(child.sizeDelta, axis);
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // Forcing expansion gives a child at least one share of the surplus; a larger flexible
        // size of its own is kept.
        if (forceExpand) flexible = Math.Max(flexible, 1);
    }
}
