/*
 * Shows a growing list of games as rows in a scroll view, where items[i] displays infos[i].
 * AddInfos filters a copy of the incoming batch, appends it to infos, has FillInfos create and
 * bind the rows, then calls UpdateScrollSizeState. That last step switches the markers and
 * computes the content length from the number of games, adding filler elements when the list is
 * shorter than the view. Rows must exist before the markers are set, because the markers look at
 * items, while the size looks at infos. Derived lists can build on Init, LoadNextPage and
 * ReadyToRequest to fetch more games.
 */
using System.Globalization;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// A scrolling list of game views: one reused row per game, laid out by the holder's layout group, the content
/// sized from the row template's minimum size (with filler rows when a short list should fill the view), state
/// markers for empty, loading and complete, and animated scrolling by ends or pages.
/// </summary>
public class VorbinScrollList : Behaviour
{
    /// <summary>
    /// Largest number of games kept in infos; zero or a negative value means no limit.
    /// </summary>
    public int maxCountLimit = -1;
    public bool showDebugLog;
    /// <summary>
    /// When set, content shorter than the visible area is lengthened to at least that area, with
    /// fillers if minAreaEmptySpaceItemTemplate is given.
    /// </summary>
    public bool limitMinShowAreaSize;
    public bool isOfferWallRewardItem;
    public bool cullEmptyOfferWallReward;
    public VorbinResourceType[] resourceTypes = Array.Empty<VorbinResourceType>();
    public ScrollRect? scrollRect;
    public ScrollbarValueType scrollbarValueType = ScrollbarValueType.OneToZero;
    public RectTransform? itemParent;
    public LayoutGroup? layoutGroup;
    public VorbinDetailFillItem? itemTemplate;
    /// <summary>
    /// Its minWidth and minHeight are the size of one element in the length calculation; when unset
    /// it is taken from the row template.
    /// </summary>
    public LayoutElement? layoutElementPreset;
    public Transform? minAreaEmptySpaceItemTemplate;
    [NonSerialized] public List<VorbinResponseGameInfoAndResource> infos = new();
    public List<VorbinDetailFillItem?> items = new();
    public List<Transform?> minAreaEmptySpaceItems = new();
    public List<GameObject?> emptyItemFlags = new();
    public List<GameObject?> hasItemsFlags = new();
    public List<GameObject?> loadingMoreContentFlags = new();
    /// <summary>
    /// Set when a batch is empty after filtering or is cut by maxCountLimit; it hides the loading
    /// and drag markers.
    /// </summary>
    public bool hasLoadAllContent;
    public List<GameObject?> dragToLoadMoreContentFlags = new();
    public List<GameObject?> hasLoadAllContentFlags = new();
    public List<LayoutElement?> additionElements = new();
    /// <summary>
    /// Starts as a finished request rather than null, so RequestInProgress can be read before
    /// anything has been asked for.
    /// </summary>
    [NonSerialized] public GetGameInfoRequest request = new(null, null, 0) { state = VorbinResourceInfoLoaderState.Success };

    protected static VorbinSystemManagers? Manager => VorbinSystemManagers.UnsafeInstance;

    protected override void Start() => Init();

    public virtual void Init()
    {
        // Binds games that were added before Start ran; with no games it makes no rows and the
        // empty marker shows.
        FillInfos(0, -1);
        UpdateScrollSizeState();
    }

    public virtual void LoadNextPage() => UpdateScrollSizeState();

    protected bool RequestInProgress => request.InRequesting;

    /// <summary>What both game lists do first: show the games they have, and go on only when no request is in progress.</summary>
    protected bool ReadyToRequest()
    {
        FillInfos(0, -1);
        UpdateScrollSizeState();
        if (!RequestInProgress) return true;
        VorbinDebug.Log("In Requesting");
        return false;
    }

    // ---------------------------------------------------------------- games

    public void SetInfos(List<VorbinResponseGameInfoAndResource>? list)
    {
        infos.Clear();
        AddInfos(list);
    }

    public void AddInfos(List<VorbinResponseGameInfoAndResource>? list)
    {
        if (list is not null)
        {
            // The culling below removes entries in place, so it works on a copy and the caller's
            // list stays whole.
            list = list.ToList();
            if (cullEmptyOfferWallReward) CheckCullEmptyOfferWallReward(ref list);
            if (resourceTypes.Length > 0) CheckCullNotMatchResourceTypes(ref list);
        }
        // Tested after the culling, so a batch whose games were all filtered out also counts as
        // the end of the content.
        if (list is null || list.Count == 0)
        {
            hasLoadAllContent = true;
            UpdateScrollSizeState();
            return;
        }
        var start = infos.Count;
        // With a limit of 10 and 8 games held, a batch of 5 adds its first 2 games and marks the
        // list complete. Math.Max keeps the count at zero when infos already exceeds the limit.
        if (maxCountLimit > 0 && start + list.Count > maxCountLimit)
        {
            infos.AddRange(list.Take(Math.Max(0, maxCountLimit - start)));
            hasLoadAllContent = true;
        }
        else infos.AddRange(list);
        // Earlier rows keep their games; filling from the old count binds the new ones and reports
        // just those as displayed.
        FillInfos(start, -1);
        UpdateScrollSizeState();
    }

    public void CheckCullEmptyOfferWallReward(ref List<VorbinResponseGameInfoAndResource> list)
    {
        // Runs from the end because RemoveAt shifts the later elements down, which would make a
        // forward loop skip one.
        for (var i = list.Count - 1; i >= 0; i--)
            if (!VorbinOfferWallList.CheckAllowOfferWall(list[i])) list.RemoveAt(i);
    }

    public void CheckCullNotMatchResourceTypes(ref List<VorbinResponseGameInfoAndResource> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (VorbinSystemManagers.ContainTargetResourceTypes(list[i], resourceTypes)) continue;
            VorbinDebug.LogWarning(string.Format(CultureInfo.InvariantCulture, "{0} didn't match require resource types:({1})", list[i], resourceTypes.Length));
            list.RemoveAt(i);
        }
    }

    /// <summary>
    /// Binds rows startIndex to endIndex, both inclusive; a negative endIndex means up to the last
    /// game. Rows are created first, so that new games have something to bind to.
    /// </summary>
    public void FillInfos(int startIndex, int endIndex)
    {
        MakeItems(ref items, itemTemplate, infos.Count, itemParent);
        // Without a template there can be fewer rows than games, and reused spare rows can
        // outnumber them, so the smaller count bounds both lists.
        var last = Math.Min(items.Count, infos.Count) - 1;
        if (endIndex >= 0) last = Math.Min(endIndex, last);
        for (var i = startIndex; i <= last; i++)
        {
            var row = items[i];
            if (row == null) continue;
            // Set before FillInfo, so the row already has its display mode when it receives the
            // game.
            row.isOfferWallRewardItem = isOfferWallRewardItem;
            row.FillInfo(infos[i]);
        }
        // The manager checks its display queue once per batch: only the batch's last row asks it to.
        for (var i = startIndex; i <= last; i++)
        {
            var row = items[i];
            if (row != null) row.SendDisplayedVorbinEvent(i == last);
        }
    }

    /// <summary>Makes rows from the template until there are <paramref name="count"/>, each active exactly when it is used.</summary>
    public static List<T?> MakeItems<T>(ref List<T?> list, T? template, int count, Transform? holder) where T : Component
    {
        list ??= new List<T?>();
        // Null entries go first, so that the count below reflects usable rows and the missing ones
        // are made again.
        list.RemoveAll(i => i == null);
        if (template != null && list.Count < count)
        {
            // The template is switched on while it is copied and switched off again below if it
            // sits under a parent; a template without a parent is left as it is.
            template.gameObject.SetActive(true);
            while (list.Count < count) list.Add(Instantiate(template.gameObject, holder, false).GetComponent<T>());
        }
        if (template != null && template.transform.parent != null && template.gameObject.activeSelf) template.gameObject.SetActive(false);
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (entry == null) continue;
            // Rows beyond the count are hidden, not destroyed: going from 8 to 5 keeps 3 inactive
            // rows that a later call can show again.
            VorbinDetailFillItem.SetActive(entry.gameObject, i < count);
            if (holder != null && entry.transform.parent != holder) entry.transform.SetParent(holder, false);
            if (template != null) entry.transform.localScale = template.transform.localScale;
        }
        return list;
    }

    // ---------------------------------------------------------------- markers and size

    public void UpdateScrollSizeState()
    {
        var hasRows = items.Count > 0;
        var loading = RequestInProgress;
        VorbinDetailFillItem.SetActive(emptyItemFlags, !hasRows);
        VorbinDetailFillItem.SetActive(hasItemsFlags, hasRows);
        // The loading and drag markers exclude each other through the request state, and both need
        // rows and unfinished content.
        VorbinDetailFillItem.SetActive(loadingMoreContentFlags, hasRows && loading && !hasLoadAllContent);
        VorbinDetailFillItem.SetActive(dragToLoadMoreContentFlags, hasRows && !loading && !hasLoadAllContent);
        VorbinDetailFillItem.SetActive(hasLoadAllContentFlags, hasLoadAllContent);
        CaculateScrollContentSize();
        // Measures again after half a second, because the calculation reads live rectangles that
        // layout may have changed meanwhile. The null test covers a list that is gone by then.
        Tweening.DelayedCall(0.5f, () =>
        {
            if (this != null) CaculateScrollContentSize();
        }).SetTarget(this);
    }

    /// <summary>
    /// Sets the content length along the scroll axis from the game count, the preset's minimum
    /// size, spacing, padding and additionElements, then updates the fillers. Nothing happens while
    /// the scroll rect, layout group or preset is missing.
    /// </summary>
    public void CaculateScrollContentSize()
    {
        if (layoutElementPreset == null && itemTemplate != null) layoutElementPreset = itemTemplate.GetComponent<LayoutElement>();
        if (layoutGroup == null && itemParent != null) layoutGroup = itemParent.GetComponent<LayoutGroup>();
        if (scrollRect == null || layoutGroup == null || layoutElementPreset == null) return;
        var area = scrollRect.rectTransform.rect.size;
        var fillers = 0;
        var n = infos.Count;
        float w = layoutElementPreset.minWidth, h = layoutElementPreset.minHeight;
        var pad = layoutGroup.padding;
        switch (layoutGroup)
        {
            case HorizontalLayoutGroup row:
            {
                var width = ScrollRectAdjust.GetMinLayoutSize(n, w, row.spacing, pad.left + pad.right) + CaculateAdditionLayoutSize(RectAxis.Horizontal);
                // One filler advances the content by an element plus its spacing; the ref argument
                // returns the lengthened width, which is applied next.
                if (limitMinShowAreaSize && width < area.X) fillers = CaculateEmptySpaceElement(minAreaEmptySpaceItemTemplate, n, 1, ref width, area.X, w + row.spacing);
                SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);
                break;
            }
            case VerticalLayoutGroup column:
            {
                var height = ScrollRectAdjust.GetMinLayoutSize(n, h, column.spacing, pad.top + pad.bottom) + CaculateAdditionLayoutSize(RectAxis.Vertical);
                if (limitMinShowAreaSize && height < area.Y) fillers = CaculateEmptySpaceElement(minAreaEmptySpaceItemTemplate, n, 1, ref height, area.Y, h + column.spacing);
                SetSizeWithCurrentAnchors(RectAxis.Vertical, height);
                break;
            }
            case GridLayoutGroup grid:
            {
                // The grid gets the same cell size as the calculation uses, so the computed length
                // matches the cells it lays out.
                grid.cellSize = new Vector2(w, h);
                var holder = grid.rectTransform.rect.size;
                var horizontal = scrollRect.horizontal;
                // Equal flags are only reported; the calculation goes on, as horizontal when both
                // are on and as vertical when both are off.
                if (scrollRect.horizontal == scrollRect.vertical)
                    Log.Error(scrollRect.gameObject.name + " -> Error Scroll Direction Config: a grid list scrolls along one axis", scrollRect);
                if (horizontal)
                {
                    var rows = GetMaxElementCount(holder.Y, h, grid.spacing.Y, pad.top + pad.bottom, showDebugLog);
                    // Integer division rounded up: 7 games in 3 rows give (7 + 3 - 1) / 3 = 3
                    // columns. GetMaxElementCount returns at least 1, so the divisor is not zero.
                    var columns = (n + rows - 1) / rows;
                    var width = ScrollRectAdjust.GetMinLayoutSize(columns, w, grid.spacing.X, pad.left + pad.right) + CaculateAdditionLayoutSize(RectAxis.Horizontal);
                    if (limitMinShowAreaSize && width < area.X) fillers = CaculateEmptySpaceElement(minAreaEmptySpaceItemTemplate, n, rows, ref width, area.X, w + grid.spacing.X);
                    SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);
                }
                else
                {
                    var columns = GetMaxElementCount(holder.X, w, grid.spacing.X, pad.left + pad.right, showDebugLog);
                    // The same rounding up as for columns: a partly filled last row still takes a
                    // full row's height.
                    var rows = (n + columns - 1) / columns;
                    var height = ScrollRectAdjust.GetMinLayoutSize(rows, h, grid.spacing.Y, pad.top + pad.bottom) + CaculateAdditionLayoutSize(RectAxis.Vertical);
                    if (limitMinShowAreaSize && height < area.Y) fillers = CaculateEmptySpaceElement(minAreaEmptySpaceItemTemplate, n, columns, ref height, area.Y, h + grid.spacing.Y);
                    SetSizeWithCurrentAnchors(RectAxis.Vertical, height);
                }
                break;
            }
            default:
                return;
        }
        if (minAreaEmptySpaceItemTemplate == null) return;
        VorbinDebug.Log("emptySpaceInfo  requireEmptyCount:" + fillers);
        // Also called with zero, which hides fillers left from a time when the list was shorter.
        MakeItems(ref minAreaEmptySpaceItems, minAreaEmptySpaceItemTemplate, fillers, itemParent);
        if (fillers < 1) return;
        // Fillers share the parent with the game rows, and rows made later are added behind them,
        // so the fillers are moved to the end again.
        foreach (var filler in minAreaEmptySpaceItems)
            if (filler != null) filler.SetAsLastSibling();
    }

    /// <summary>How many elements fit across a length; at least one.</summary>
    public static int GetMaxElementCount(float layoutSize, float elementSize, float elementSpace, float layoutPadding, bool showDebugLog)
    {
        var fit = ScrollRectAdjust.GetMaxElementCount(layoutSize, elementSize, elementSpace, layoutPadding);
        var count = Math.Max(1, fit);
        if (showDebugLog)
            VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture,
                "GetMaxElementCount. layoutSize:({0}), elementSize:({1}), elementSpace:({2})\n    layoutPadding:({3}), countValue:({4}), elementCount:({5})",
                layoutSize, elementSize, elementSpace, layoutPadding, fit, count));
        return count;
    }

    public static float GetMinLayoutSize(int elementCount, float elementSize, float elementSpace, float layoutPadding)
        => ScrollRectAdjust.GetMinLayoutSize(elementCount, elementSize, elementSpace, layoutPadding);

    /// <summary>Filler rows that make the content reach the visible length; the last partly filled row or column is completed.</summary>
    public static int CaculateEmptySpaceElement(Transform? template, int infosCount, int multiRowOrCol, ref float targetSize, float showAreaSize, float sizeAndSpacing)
    {
        // With nothing to fill the gap, or a step that cannot be divided by, the content simply
        // takes the visible length.
        if (template == null || sizeAndSpacing <= 0f)
        {
            targetSize = showAreaSize;
            return 0;
        }
        // A view of 500, content of 320 and a step of 110 give 180 / 110, rounded up to 2, so the
        // content becomes 540 and slightly overshoots the view.
        var k = (int)MathF.Ceiling((showAreaSize - targetSize) / sizeAndSpacing);
        targetSize += k * sizeAndSpacing;
        if (multiRowOrCol <= 1) return k;
        var rest = infosCount % multiRowOrCol;
        // With 7 games in lines of 3 and k = 2, this gives 2 * 3 cells for the new lines plus 2 to
        // complete the line holding one game, 8 in all.
        return k * multiRowOrCol + (rest != 0 ? multiRowOrCol - rest : 0);
    }

    /// <summary>
    /// Sums the current lengths of extra elements that share the content with the rows. Inactive
    /// ones add nothing, null entries are logged and skipped, and no spacing is added between them.
    /// </summary>
    public float CaculateAdditionLayoutSize(RectAxis axis)
    {
        var sum = 0f;
        for (var i = 0; i < additionElements.Count; i++)
        {
            var element = additionElements[i];
            if (element == null)
            {
                Log.Error(name + string.Format(CultureInfo.InvariantCulture, " additionElements[{0}] is null!", i), this);
                continue;
            }
            if (!element.gameObject.activeSelf) continue;
            var size = ((RectTransform)element.transform).rect.size;
            sum += axis == RectAxis.Horizontal ? size.X : size.Y;
        }
        return sum;
    }

    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        if (scrollRect == null || scrollRect.content == null) return;
        var content = scrollRect.content;
        content.SetSizeWithCurrentAnchors(axis, size);
        // When the rows sit directly in the content, stretching it to its own parent would undo
        // the size just set.
        if (itemParent == null || itemParent == content) return;
        // Anchors at the parent's corners with zero offsets make the row holder cover the content,
        // so it follows the new size. The offsets come last because they are measured from the
        // anchors.
        itemParent.anchorMin = Vector2.Zero;
        itemParent.anchorMax = Vector2.One;
        itemParent.pivot = new Vector2(0.5f, 0.5f);
        itemParent.offsetMin = Vector2.Zero;
        itemParent.offsetMax = Vector2.Zero;
    }

    /// <summary>Finds the scroll view among the children when unset; the content's first child holds the rows.</summary>
    public void GetItems()
    {
        if (scrollRect == null) scrollRect = GetComponentInChildren<ScrollRect>(true);
        if (scrollRect == null || scrollRect.content == null || scrollRect.content.childCount == 0) return;
        // Replaces any itemParent set before, and layoutGroup with it, so the two stay a matching
        // pair.
        itemParent = (RectTransform)scrollRect.content.GetChild(0);
        layoutGroup = itemParent.GetComponent<LayoutGroup>();
    }

    // ---------------------------------------------------------------- scrolling

    public Scrollbar? scrollbar => scrollRect == null ? null : scrollRect.vertical ? scrollRect.verticalScrollbar : scrollRect.horizontalScrollbar;

    /// <summary>
    /// Animates the bar of the scrolling axis to the value over half a second; without a scrollbar
    /// the call does nothing.
    /// </summary>
    public void ScrollToPosition(float scrollbarValue)
    {
        var bar = scrollbar;
        if (bar == null) return;
        Tweening.To(() => bar.value, v => bar.value = v, scrollbarValue, 0.5f).SetUpdate(true).SetTarget(this);
    }

    /// <summary>
    /// OneToZero means the bar reads 1 at the start of the list and 0 at its end; the other setting
    /// is the reverse.
    /// </summary>
    public void ScrollToStart() => ScrollToPosition(scrollbarValueType == ScrollbarValueType.OneToZero ? 1f : 0f);

    public void ScrollToEnd() => ScrollToPosition(scrollbarValueType == ScrollbarValueType.OneToZero ? 0f : 1f);

    /// <summary>Moves by pages of the handle's size; a handle that fills the bar leaves nothing to scroll.</summary>
    public void ScrollPageOffset(int pageStep)
    {
        var bar = scrollbar;
        if (bar == null) return;
        var s = bar.size;
        // Also keeps 1 - s below from being zero or negative.
        if (s >= 1f) return;
        // The bar's value covers only the part outside the view. A handle of 0.25 gives 0.25 /
        // 0.75, a third per page, so three steps cross the list; OneToZero flips the sign so a
        // positive pageStep moves towards the end.
        var step = s / (1f - s) * (scrollbarValueType == ScrollbarValueType.OneToZero ? -pageStep : pageStep);
        // Clamped so that a step past either end stops at that end.
        ScrollToPosition(Math.Clamp(bar.value + step, 0f, 1f));
    }
}
