using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// Sits on a scroll view: asks for more content when the player pulls the list past its far end and holds it
/// there, fades a scrollbar's group out after a quiet interval, and offers the layout arithmetic that list
/// screens size and place their content with. Axis 0 is horizontal, 1 vertical.
/// </summary>
public class ScrollRectAdjust : Behaviour
{
    public ScrollRect? scrollRect;
    public RectTransform? scrollRectRectTransform;
    public RectTransform? contentRectTransform;
    public bool hasSendEvent;
    public BoundEvent requestMoreContensEvent = new();
    public bool inOutRangeState;
    /// <summary>Seconds the pull must last.</summary>
    public float minOutRangeDuration = 0.5f;
    public float currentOutRangeRangeTime;
    /// <summary>Canvas units past the end that count as a pull.</summary>
    public float minOutRangeOffset = 10f;
    public Vector2 scrollRectSize;
    public Vector2 contentSize;
    public Vector2 contentSizeOffset;
    public Vector2 contentHorizontalPositionRange;
    public Vector2 contentVerticalPositionRange;
    public Vector2 currentContentPosition;
    public Vector2 anchorPositionOffset;
    public Vector2 pivotPositionOffset;
    public float autoHideFadeTime = 1f;
    public float autoHideScrollInterval = 5f;
    public float autoHideScrollIntervalTimeLeft;
    public CanvasGroup? autoHideScrollbarCanvasGroup;

    private static string Now => Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes the scroll view of its own object and its rectangle and content where they are unset.</summary>
    public void GetItems()
    {
        if (scrollRect == null) scrollRect = GetComponent<ScrollRect>();
        if (scrollRect == null) return;
        if (scrollRectRectTransform == null || contentRectTransform == null)
        {
            scrollRectRectTransform = scrollRect.rectTransform;
            contentRectTransform = scrollRect.content;
        }
    }

    public void Reset() => GetItems();

    protected override void Update()
    {
        AutoHide();
        if (scrollRect == null) return;
        inOutRangeState = CheckOutRange();
        if (!inOutRangeState)
        {
            hasSendEvent = false;
            currentOutRangeRangeTime = 0f;
            return;
        }
        currentOutRangeRangeTime += Time.unscaledDeltaTime;
        if (!hasSendEvent && currentOutRangeRangeTime > minOutRangeDuration) InvokeRequestMoreContensEvent();
    }

    private void AutoHide()
    {
        if (autoHideScrollbarCanvasGroup == null || autoHideScrollIntervalTimeLeft <= 0f) return;
        autoHideScrollIntervalTimeLeft -= Time.unscaledDeltaTime;
        var left = autoHideScrollIntervalTimeLeft;
        if (left > autoHideFadeTime) autoHideScrollbarCanvasGroup.alpha = 1f;
        else if (autoHideFadeTime <= 0f) autoHideScrollbarCanvasGroup.alpha = 0f;
        else autoHideScrollbarCanvasGroup.alpha = Math.Max(0f, left / autoHideFadeTime);
    }

    /// <summary>Shows the scrollbar again and restarts its quiet interval.</summary>
    public void ResetAutoHideTimeLeft()
    {
        autoHideScrollIntervalTimeLeft = autoHideScrollInterval;
        if (autoHideScrollbarCanvasGroup != null && autoHideScrollIntervalTimeLeft > autoHideFadeTime) autoHideScrollbarCanvasGroup.alpha = 1f;
    }

    public void InvokeRequestMoreContensEvent()
    {
        hasSendEvent = true;
        requestMoreContensEvent.Invoke();
    }

    /// <summary>Whether the content is pulled past the end at which the last elements of a list lie.</summary>
    public bool CheckOutRange()
    {
        if (scrollRect == null || scrollRectRectTransform == null || contentRectTransform == null) return false;
        scrollRectSize = scrollRectRectTransform.rect.size;
        contentSize = contentRectTransform.rect.size;
        contentSizeOffset = contentSize - scrollRectSize;
        currentContentPosition = contentRectTransform.anchoredPosition;
        var pulled = false;
        if (scrollRect.horizontal)
        {
            GetPositionRange(out contentHorizontalPositionRange, out _, out var anchor, out var pivot, scrollRectSize.X, contentSize.X,
                contentRectTransform.anchorMin.X, contentRectTransform.anchorMax.X, contentRectTransform.pivot.X);
            anchorPositionOffset.X = anchor;
            pivotPositionOffset.X = pivot;
            pulled |= currentContentPosition.X < contentHorizontalPositionRange.X - minOutRangeOffset;
        }
        if (scrollRect.vertical)
        {
            GetPositionRange(out contentVerticalPositionRange, out _, out var anchor, out var pivot, scrollRectSize.Y, contentSize.Y,
                contentRectTransform.anchorMin.Y, contentRectTransform.anchorMax.Y, contentRectTransform.pivot.Y);
            anchorPositionOffset.Y = anchor;
            pivotPositionOffset.Y = pivot;
            pulled |= currentContentPosition.Y > contentVerticalPositionRange.Y + minOutRangeOffset;
        }
        return pulled;
    }

    // ---------------------------------------------------------------- ranges

    /// <summary>The anchored positions of the content (low, high) in which it covers the view along one axis.</summary>
    public static void GetPositionRange(out Vector2 range, out float freeMoveSizeOffset, out float anchorPositionOffset, out float pivotPositionOffset,
        float scrollRectSizeValue, float contentSizeValue, float contentAnchorMin, float contentAnchorMax, float contentPivot)
    {
        var free = Math.Max(0f, contentSizeValue - scrollRectSizeValue);
        freeMoveSizeOffset = free;
        anchorPositionOffset = ((0.5f - contentAnchorMax) * contentPivot + (0.5f - contentAnchorMin) * (1f - contentPivot)) * scrollRectSizeValue;
        pivotPositionOffset = (contentPivot - 0.5f) * contentSizeValue;
        var shift = anchorPositionOffset + pivotPositionOffset;
        range = new Vector2(-free / 2f + shift, free / 2f + shift);
    }

    public static void GetPositionRange(out Vector2 range, RectTransform scrollRect, RectTransform scrollContent, RectAxis axis)
    {
        var a = (int)axis;
        GetPositionRange(out range, out _, out _, out _, Axis(scrollRect.rect.size, a), Axis(scrollContent.rect.size, a),
            Axis(scrollContent.anchorMin, a), Axis(scrollContent.anchorMax, a), Axis(scrollContent.pivot, a));
    }

    /// <summary>Whether <paramref name="currentPosition"/> lies more than <paramref name="maxOffset"/> below the range (with <paramref name="checkMinRange"/>) or above it.</summary>
    public static bool CheckAnchorPositionRange(out Vector2 range, out float freeMoveSizeOffset, out float anchorPositionOffset, out float pivotPositionOffset,
        float currentPosition, float maxOffset, bool checkMinRange, float scrollRectSizeValue, float contentSizeValue, float contentAnchorMin, float contentAnchorMax, float contentPivot)
    {
        GetPositionRange(out range, out freeMoveSizeOffset, out anchorPositionOffset, out pivotPositionOffset,
            scrollRectSizeValue, contentSizeValue, contentAnchorMin, contentAnchorMax, contentPivot);
        return checkMinRange ? currentPosition < range.X - maxOffset : currentPosition > range.Y + maxOffset;
    }

    public static float GetVectorAxisValue(RectAxis axis, Vector2 v) => axis == RectAxis.Horizontal ? v.X : v.Y;

    /// <summary>The axis a scroll view scrolls along; one that scrolls both ways or neither is logged.</summary>
    public static RectAxis GetScrollRectDirectionAxis(ScrollRect scrollRect)
    {
        if (scrollRect.horizontal && !scrollRect.vertical) return RectAxis.Horizontal;
        if (scrollRect.vertical && !scrollRect.horizontal) return RectAxis.Vertical;
        Log.Error(scrollRect.gameObject.name + "-> Unknow scroll Direction " + Now, scrollRect);
        return scrollRect.horizontal ? RectAxis.Horizontal : RectAxis.Vertical;
    }

    // ---------------------------------------------------------------- layout sizes

    /// <summary>The content length of a list of <paramref name="elementCount"/> elements in a scroll view that scrolls one way; 0 otherwise.</summary>
    public static float CaculateLayoutSize(int elementCount, LayoutGroup? layoutGroup, LayoutElement? layoutElementPreset, ScrollRect scrollRect, float additionLayoutSize)
    {
        if (scrollRect.horizontal == scrollRect.vertical)
        {
            GetScrollRectDirectionAxis(scrollRect);
            return 0f;
        }
        var axis = GetScrollRectDirectionAxis(scrollRect);
        return CaculateLayoutSize(elementCount, layoutGroup, layoutElementPreset, axis, scrollRect.content, additionLayoutSize, scrollRect.rectTransform);
    }

    /// <summary>
    /// The content length along the axis: padding, the extra size, the elements and the spaces between them;
    /// at least the limit's size; the content takes it as its size.
    /// </summary>
    public static float CaculateLayoutSize(int elementCount, LayoutGroup? layoutGroup, LayoutElement? layoutElementPreset, RectAxis axis,
        RectTransform? contentRect, float additionLayoutSize, RectTransform? limitShowAreaRect)
    {
        if (layoutGroup == null)
        {
            Log.Error("target layoutGroup is null.  " + Now);
            return 0f;
        }
        float size;
        if (layoutGroup is GridLayoutGroup grid)
        {
            var cell = layoutElementPreset != null ? new Vector2(layoutElementPreset.minWidth, layoutElementPreset.minHeight) : grid.cellSize;
            size = GetMinLayoutSize(elementCount, cell, grid, axis, additionLayoutSize);
        }
        else
        {
            if (layoutElementPreset == null)
            {
                Log.Error("target layoutElementPreset is null.  " + Now);
                return 0f;
            }
            var spacing = layoutGroup is HorizontalOrVerticalLayoutGroup line ? line.spacing : 0f;
            size = GetPaddingValue(layoutGroup, axis) + additionLayoutSize
                + GetMinLayoutSize(elementCount, GetElementSizeValue(axis, layoutElementPreset), spacing, 0f);
        }
        if (limitShowAreaRect != null) size = Math.Max(size, GetVectorAxisValue(axis, limitShowAreaRect.rect.size));
        if (contentRect != null) contentRect.SetSizeWithCurrentAnchors(axis, size);
        return size;
    }

    /// <summary>The length of a grid of <paramref name="elementCount"/> cells along the axis; the grid takes <paramref name="cellSize"/>.</summary>
    public static float GetMinLayoutSize(int elementCount, Vector2 cellSize, GridLayoutGroup gridLayoutGroup, RectAxis axis, float additionLayoutSize)
    {
        gridLayoutGroup.cellSize = cellSize;
        var across = axis == RectAxis.Horizontal ? RectAxis.Vertical : RectAxis.Horizontal;
        var perLine = GetMaxElementCount(GetVectorAxisValue(across, gridLayoutGroup.rectTransform.rect.size), GetVectorAxisValue(across, cellSize),
            GetVectorAxisValue(across, gridLayoutGroup.spacing), GetPaddingValue(gridLayoutGroup, across));
        // A grid narrower than one cell still holds one per line.
        perLine = Math.Max(1, perLine);
        var lines = elementCount <= 0 ? 0 : (elementCount + perLine - 1) / perLine;
        return GetPaddingValue(gridLayoutGroup, axis) + additionLayoutSize
            + GetMinLayoutSize(lines, GetVectorAxisValue(axis, cellSize), GetVectorAxisValue(axis, gridLayoutGroup.spacing), 0f);
    }

    /// <summary>The elements and the spaces between them (none for no element), plus the padding.</summary>
    public static float GetMinLayoutSize(int elementCount, float elementSize, float elementSpace, float layoutPadding)
        => elementCount * elementSize + Math.Max(0, elementCount - 1) * elementSpace + layoutPadding;

    /// <summary>How many elements fit in a length; 0 when none fits or the elements take no room.</summary>
    public static int GetMaxElementCount(float layoutSize, float elementSize, float elementSpace, float layoutPadding)
    {
        var step = elementSize + elementSpace;
        if (step <= 0f) return 0;
        var count = MathF.Floor((layoutSize - layoutPadding + elementSpace) / step);
        return count <= 0f ? 0 : count >= int.MaxValue ? int.MaxValue : (int)count;
    }

    public static float GetPaddingValue(LayoutGroup layoutGroup, RectAxis axis)
        => axis == RectAxis.Vertical ? layoutGroup.padding.top + layoutGroup.padding.bottom : layoutGroup.padding.left + layoutGroup.padding.right;

    public static float GetElementSizeValue(RectAxis axis, LayoutElement? layoutElementPreset)
    {
        if (layoutElementPreset == null) return 0f;
        return axis == RectAxis.Horizontal ? layoutElementPreset.minWidth : layoutElementPreset.minHeight;
    }

    /// <summary>
    /// The normalized scroll position that brings element <paramref name="elementIndex"/> into view; lines in
    /// the first half land one line earlier. An empty list gives 0.
    /// </summary>
    public static float CacualteNormalizedPosition(int elementIndex, int totalElementCount, int singleLineElementCount)
    {
        if (totalElementCount <= 0) return 0f;
        var perLine = Math.Max(1, singleLineElementCount);
        var lines = (totalElementCount + perLine - 1) / perLine;
        var line = (int)MathF.Ceiling((elementIndex + 1) / (float)perLine);
        var half = lines / 2;
        var result = (float)(line < half ? line - 1 : line) / lines;
        return Math.Clamp(result, 0f, 1f);
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
