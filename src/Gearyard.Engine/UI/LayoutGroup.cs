/*
 * Gathers the children that take part in layout, keeps the group's own total sizes and gives
 * subclasses the arithmetic for placing children. LayoutRebuilder drives it in four passes:
 * horizontal input from the deepest nodes up, horizontal placement from the root down, then the
 * same two for the vertical axis. The horizontal input pass refills rectChildren, so it has to run
 * before anything that reads the list. Subclasses store their totals through
 * SetLayoutInputForAxis, and a parent group reads them back through ILayoutElement.
 */
using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>Base of the groups that lay out their active children (those that do not ignore layout).</summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutGroup
{
    public RectOffset padding = new();
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    [NonSerialized] protected readonly List<RectTransform> rectChildren = new();
    [NonSerialized] private Vector2 totalMin, totalPreferred, totalFlexible;

    public RectTransform rectTransform => UIUtil.Rect(this);

    public float minWidth => totalMin.X;
    public float preferredWidth => totalPreferred.X;
    public float flexibleWidth => totalFlexible.X;
    public float minHeight => totalMin.Y;
    public float preferredHeight => totalPreferred.Y;
    public float flexibleHeight => totalFlexible.Y;
    public int layoutPriority => 0;

    /// <summary>
    /// An override has to call this base first, or rectChildren still holds the children of the
    /// previous pass.
    /// </summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        rectChildren.Clear();
        foreach (var t in transform)
        {
            if (t is not RectTransform r || !r.gameObject.activeInHierarchy || LayoutUtility.IgnoresLayout(r)) continue;
            rectChildren.Add(r);
        }
    }

    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    protected float GetTotalMinSize(int axis) => UIUtil.Axis(totalMin, axis);
    protected float GetTotalPreferredSize(int axis) => UIUtil.Axis(totalPreferred, axis);
    protected float GetTotalFlexibleSize(int axis) => UIUtil.Axis(totalFlexible, axis);

    /// <summary>
    /// Replaces one axis and leaves the other, so the widths survive when the vertical pass stores
    /// the heights.
    /// </summary>
    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        totalMin = UIUtil.WithAxis(totalMin, axis, min);
        totalPreferred = UIUtil.WithAxis(totalPreferred, axis, preferred);
        totalFlexible = UIUtil.WithAxis(totalFlexible, axis, flexible);
    }

    /// <summary>0 for left or top, 0.5 for centre, 1 for right or bottom.</summary>
    protected float GetAlignmentOnAxis(int axis)
        => axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Where content of the given size starts along the axis, from the left or the top, after padding and alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? padding.horizontal : padding.vertical);
        var available = UIUtil.Axis(rectTransform.rect.size, axis);
        // With a width of 200, padding of 10 on each side and content of 100, the surplus is 80,
        // and centred content starts at 10 + 40 = 50. Content that is too large makes the surplus
        // negative, so centring spreads the overflow over both sides.
        var surplus = available - required;
        return (axis == 0 ? padding.left : padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child from the left or top edge and sets its size along the axis.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos, float size)
    {
        if (rect == null) return;
        AnchorTopLeft(rect, axis);
        // The size can be written as sizeDelta only because the anchors now coincide on this axis.
        rect.sizeDelta = UIUtil.WithAxis(rect.sizeDelta, axis, size);
        Place(rect, axis, pos, size, 1f);
    }

    /// <summary>Places a child from the left or top edge keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos) => SetChildAlongAxisWithScale(rect, axis, pos, 1f);

    protected static void SetChildAlongAxisWithScale(RectTransform rect, int axis, float pos, float scale)
    {
        if (rect == null) return;
        AnchorTopLeft(rect, axis);
        Place(rect, axis, pos, UIUtil.Axis(rect.sizeDelta, axis), scale);
    }

    protected static void SetChildAlongAxisWithScale(RectTransform rect, int axis, float pos, float size, float scale)
    {
        if (rect == null) return;
        AnchorTopLeft(rect, axis);
        rect.sizeDelta = UIUtil.WithAxis(rect.sizeDelta, axis, size);
        Place(rect, axis, pos, size, scale);
    }

    /// <summary>
    /// Puts both anchors on one edge, 0 for left and 1 for top because y grows upward, so the
    /// anchored position is measured from that edge.
    /// </summary>
    private static void AnchorTopLeft(RectTransform rect, int axis)
    {
        var a = axis == 0 ? 0f : 1f;
        rect.anchorMin = UIUtil.WithAxis(rect.anchorMin, axis, a);
        rect.anchorMax = UIUtil.WithAxis(rect.anchorMax, axis, a);
    }

    private static void Place(RectTransform rect, int axis, float pos, float size, float scale)
    {
        var pivot = UIUtil.Axis(rect.pivot, axis);
        // Turns an edge distance into a pivot position: pos 10, size 100, pivot 0.5 and scale 1
        // give 60 on x and -60 on y.
        var p = axis == 0 ? pos + size * pivot * scale : -pos - size * (1f - pivot) * scale;
        rect.anchoredPosition = UIUtil.WithAxis(rect.anchoredPosition, axis, p);
    }
}
