/*
 * Lays out cell sizes from a delegate along one axis and keeps cells active for the range the view
 * covers. ReloadData pools the active cells and calls _Resize, which rebuilds the size and offset
 * arrays, sets the content length and fills the range again. Later moves come through
 * ScrollRect_OnValueChanged or the ScrollPosition setter; both lead to _RefreshActive, which wraps
 * a loop and swaps cells when the range changes. The end of a drag leads through SnapWait, Snap,
 * JumpToDataIndex, TweenPosition and SnapJumpComplete. Awake has to find the scroll view and its
 * content before this can work.
 */
using System.Collections;

namespace Gearyard.Game;

/// <summary>
/// A recycling scroll list on the scroll view of its object: only the cells in view exist (the rest are two
/// padders standing for them), idle cells wait in a pool by identifier, a loop lays the list out three
/// times and jumps back to the middle copy, and after a drag it snaps to a cell and reports the centred
/// item (<see cref="centerNumber"/> cells after the snapped one) through <see cref="DragEndEvent"/>.
/// </summary>
public class SnapScroller : Behaviour, IEndDragHandler
{
    public enum ScrollDirectionEnum { Vertical = 0, Horizontal = 1 }
    /// <summary>
    /// Before is a cell's leading edge, after its spacing; After is its trailing edge.
    /// </summary>
    public enum CellViewPositionEnum { Before = 0, After = 1 }
    public enum ScrollbarVisibilityEnum { OnlyIfNeeded = 0, Always = 1, Never = 2 }
    public enum ListPositionEnum { First = 0, Last = 1 }

    public enum TweenType
    {
        immediate, linear, spring,
        easeInQuad, easeOutQuad, easeInOutQuad, easeInCubic, easeOutCubic, easeInOutCubic,
        easeInQuart, easeOutQuart, easeInOutQuart, easeInQuint, easeOutQuint, easeInOutQuint,
        easeInSine, easeOutSine, easeInOutSine, easeInExpo, easeOutExpo, easeInOutExpo,
        easeInCirc, easeOutCirc, easeInOutCirc, easeInBounce, easeOutBounce, easeInOutBounce,
        easeInBack, easeOutBack, easeInOutBack, easeInElastic, easeOutElastic, easeInOutElastic,
    }

    /// <summary>
    /// Called both when a cell joins the layout and when it goes to the pool; cell.active tells
    /// which. On the way out its indexes are already 0, so a listener that needs them uses
    /// cellViewWillRecycle.
    /// </summary>
    public delegate void CellViewVisibilityChangedDelegate(SnapScrollerCellView cell);
    public delegate void CellViewWillRecycleDelegate(SnapScrollerCellView cell);
    public delegate void ScrollerScrolledDelegate(SnapScroller scroller, Vector2 val, float scrollPosition);
    /// <summary>
    /// cellIndex counts laid-out cells, loop copies included, and dataIndex is its remainder by the
    /// number of cells: with 10 cells, cell 13 has data index 3.
    /// </summary>
    public delegate void ScrollerSnappedDelegate(SnapScroller scroller, int cellIndex, int dataIndex);
    public delegate void ScrollerScrollingChangedDelegate(SnapScroller scroller, bool scrolling);
    public delegate void ScrollerTweeningChangedDelegate(SnapScroller scroller, bool tweening);

    /// <summary>Listeners get the centred item's index after each snap.</summary>
    public BoundEvent<int> DragEndEvent = new();
    /// <summary>
    /// Has to be set before Awake, which picks the layout group, anchors, pivot and scrollbar from
    /// it once.
    /// </summary>
    public ScrollDirectionEnum scrollDirection;
    /// <summary>
    /// Used in two places: Awake hands it to the layout group and _Resize counts it into the sizes.
    /// A later change has to reach both, or computed positions drift from the drawn cells.
    /// </summary>
    public float spacing;
    public RectOffset padding = new();
    public bool loop;
    public ScrollbarVisibilityEnum scrollbarVisibility;
    public bool snapping;
    /// <summary>The speed at or below which a snap starts.</summary>
    public float snapVelocityThreshold;
    /// <summary>The point of the view (0 leading edge .. 1 trailing edge) whose cell is snapped.</summary>
    public float snapWatchOffset;
    /// <summary>The point of the view where the snapped cell is placed.</summary>
    public float snapJumpToOffset;
    /// <summary>The point of the cell placed there.</summary>
    public float snapCellCenterOffset;
    /// <summary>
    /// When set, the snap counts the spacing into the cell's size for the cell offset and stops one
    /// spacing earlier.
    /// </summary>
    public bool snapUseCellSpacing;
    public TweenType snapTweenType;
    public float snapTweenTime;
    [NonSerialized] public CellViewVisibilityChangedDelegate? cellViewVisibilityChanged;
    [NonSerialized] public CellViewWillRecycleDelegate? cellViewWillRecycle;
    [NonSerialized] public ScrollerScrolledDelegate? scrollerScrolled;
    [NonSerialized] public ScrollerSnappedDelegate? scrollerSnapped;
    [NonSerialized] public ScrollerScrollingChangedDelegate? scrollerScrollingChanged;
    [NonSerialized] public ScrollerTweeningChangedDelegate? scrollerTweeningChanged;
    /// <summary>Cells from the snapped cell to the centred one.</summary>
    public int centerNumber = 2;

    public bool IsScrolling { get; private set; }
    public bool IsTweening { get; private set; }

    [NonSerialized] private ScrollRect? _scrollRect;
    [NonSerialized] private RectTransform? _scrollRectTransform;
    [NonSerialized] private Scrollbar? _scrollbar;
    [NonSerialized] private RectTransform? _container;
    [NonSerialized] private HorizontalOrVerticalLayoutGroup? _layoutGroup;
    [NonSerialized] private ISnapScrollerDelegate? _delegate;
    [NonSerialized] private bool _reloadData;
    [NonSerialized] private bool _refreshActive;
    [NonSerialized] private readonly SmallList<SnapScrollerCellView> _recycledCellViews = new();
    [NonSerialized] private LayoutElement? _firstPadder;
    [NonSerialized] private LayoutElement? _lastPadder;
    [NonSerialized] private RectTransform? _recycledCellViewContainer;
    /// <summary>
    /// Each size includes the spacing before its cell, except the first, which has none. In a loop
    /// the array holds the copies too.
    /// </summary>
    [NonSerialized] private readonly SmallList<float> _cellViewSizeArray = new();
    /// <summary>
    /// Running totals of the sizes, so entry i is the trailing edge of cell i without the leading
    /// padding. Sizes 100, 105, 105 give 100, 205, 310.
    /// </summary>
    [NonSerialized] private readonly SmallList<float> _cellViewOffsetArray = new();
    /// <summary>
    /// Distance from the start of the content to the leading edge of the view, in both directions
    /// of scrolling.
    /// </summary>
    [NonSerialized] private float _scrollPosition;
    [NonSerialized] private readonly SmallList<SnapScrollerCellView> _activeCellViews = new();
    [NonSerialized] private int _activeCellViewsStartIndex;
    [NonSerialized] private int _activeCellViewsEndIndex;
    /// <summary>
    /// First and last cell of the middle copy, as laid-out indexes.
    /// </summary>
    [NonSerialized] private int _loopFirstCellIndex;
    [NonSerialized] private int _loopLastCellIndex;
    [NonSerialized] private float _loopFirstScrollPosition;
    [NonSerialized] private float _loopLastScrollPosition;
    /// <summary>
    /// Positions beyond which _RefreshActive wraps. They lie one view length outside the middle
    /// copy's scroll range.
    /// </summary>
    [NonSerialized] private float _loopFirstJumpTrigger;
    [NonSerialized] private float _loopLastJumpTrigger;
    [NonSerialized] private float _lastScrollRectSize;
    [NonSerialized] private bool _lastLoop;
    [NonSerialized] private int _snapCellViewIndex;
    [NonSerialized] private int _snapDataIndex;
    /// <summary>
    /// True from Snap until SnapJumpComplete, so that a drag ending in between does not start a
    /// second snap.
    /// </summary>
    [NonSerialized] private bool _snapJumping;
    [NonSerialized] private bool _snapInertia;
    [NonSerialized] private ScrollbarVisibilityEnum _lastScrollbarVisibility;
    /// <summary>
    /// Counts elapsed time up from 0 during a tween, in spite of its name.
    /// </summary>
    [NonSerialized] private float _tweenTimeLeft;
    [NonSerialized] private int _centerDestNumber;
    [NonSerialized] private Coroutine? _snapWait;
    [NonSerialized] private Action<Vector2>? _onValueChanged;

    private bool Horizontal => scrollDirection == ScrollDirectionEnum.Horizontal;

    // ---------------------------------------------------------------- properties

    /// <summary>Setting the delegate reloads the data on the next frame.</summary>
    public ISnapScrollerDelegate? Delegate
    {
        get => _delegate;
        set
        {
            _delegate = value;
            _reloadData = true;
        }
    }

    public float ScrollPosition
    {
        get => _scrollPosition;
        set
        {
            // The upper limit is the smaller of the last cell's start and the scrollable length,
            // and never below 0, so a list shorter than the view stays at 0.
            var last = _cellViewOffsetArray.Count > 0 ? GetScrollPositionForCellViewIndex(_cellViewSizeArray.Count - 1, CellViewPositionEnum.Before) : 0f;
            value = Math.Clamp(value, 0f, Math.Max(0f, Math.Min(last, _ScrollSize)));
            if (value == _scrollPosition) return;
            _scrollPosition = value;
            if (_scrollRect == null) return;
            var n = _ScrollSize > 0 ? value / _ScrollSize : 0f;
            // The vertical normalized position is 1 at the top, so it is inverted: position 250 of
            // 1000 becomes 0.75.
            if (Horizontal) _scrollRect.horizontalNormalizedPosition = n;
            else _scrollRect.verticalNormalizedPosition = 1f - n;
            // The view reports its moves only late in the frame; the cells follow at once, as they would
            // were the move reported as it happens.
            _RefreshActive();
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value) return;
            // Taken before _Resize, which moves the list to its starting position.
            var remembered = _scrollPosition;
            loop = value;
            _Resize(false);
            // Keeps the same cell in view. If the middle copy starts at 1000, position 250 becomes
            // 1250 when looping starts, and 1250 becomes 250 when it stops. On stopping, _Resize
            // leaves _loopFirstScrollPosition alone, so the old layout's value is still there to
            // subtract.
            ScrollPosition = loop ? remembered + _loopFirstScrollPosition : remembered - _loopFirstScrollPosition;
            ScrollbarVisibility = scrollbarVisibility;
        }
    }

    public void ToggleLoop() => Loop = !loop;

    public ScrollbarVisibilityEnum ScrollbarVisibility
    {
        get => scrollbarVisibility;
        set
        {
            scrollbarVisibility = value;
            if (_scrollbar == null || _cellViewOffsetArray.Count == 0) return;
            bool show;
            // A list that fits the view, or a loop, has no useful bar, so OnlyIfNeeded hides it
            // there and Always still shows it. Otherwise everything but Never shows it.
            if (_cellViewOffsetArray.Last() < ScrollRectSize || loop) show = value == ScrollbarVisibilityEnum.Always;
            else show = value != ScrollbarVisibilityEnum.Never;
            UnlockTypePanel.ToggleOjectActive(_scrollbar, show);
        }
    }

    public Vector2 Velocity
    {
        get => _scrollRect != null ? _scrollRect.velocity : Vector2.Zero;
        set
        {
            if (_scrollRect != null) _scrollRect.velocity = value;
        }
    }

    public float LinearVelocity
    {
        get => Horizontal ? Velocity.X : Velocity.Y;
        // Clears the speed across the scroll direction as well.
        set => Velocity = Horizontal ? new Vector2(value, 0) : new Vector2(0, value);
    }

    public int StartCellViewIndex => _activeCellViewsStartIndex;
    public int EndCellViewIndex => _activeCellViewsEndIndex;
    public int StartDataIndex => NumberOfCells > 0 ? _activeCellViewsStartIndex % NumberOfCells : 0;
    public int EndDataIndex => NumberOfCells > 0 ? _activeCellViewsEndIndex % NumberOfCells : 0;
    /// <summary>
    /// Asks the delegate on each read, so its answer must match the sizes of the last _Resize; a
    /// change in the data needs ReloadData.
    /// </summary>
    public int NumberOfCells => _delegate is null ? 0 : _delegate.GetNumberOfCells(this);
    public ScrollRect? ScrollView => _scrollRect;
    public float ScrollRectSize => _scrollRectTransform == null ? 0f : Horizontal ? _scrollRectTransform.rect.width : _scrollRectTransform.rect.height;
    public SmallList<SnapScrollerCellView> activeCellViews => _activeCellViews;
    /// <summary>The centred item of the last snap.</summary>
    public int centerDestNumber => _centerDestNumber;

    /// <summary>How far the content can move: its length less the view's.</summary>
    private float _ScrollSize
    {
        get
        {
            if (_container == null || _scrollRectTransform == null) return 0f;
            // Negative while the content is shorter than the view, which is why the ScrollPosition
            // setter limits it at 0.
            return Horizontal ? _container.rect.width - _scrollRectTransform.rect.width : _container.rect.height - _scrollRectTransform.rect.height;
        }
    }

    // ---------------------------------------------------------------- life

    protected override void Awake()
    {
        _scrollRect = GetComponent<ScrollRect>();
        if (_scrollRect == null || _scrollRect.content == null)
        {
            Log.Error("A snap scroller needs a scroll view with a content rectangle on its object.", this);
            return;
        }
        _scrollRectTransform = (RectTransform)_scrollRect.transform;
        var content = _scrollRect.content;
        // The children are copied to an array first, because destroying them changes the
        // collection being walked.
        foreach (var child in content.Cast<Transform>().ToArray()) DestroyImmediate(child.gameObject);
        content.gameObject.name = "Container";
        content.SetParent(_scrollRectTransform, false);
        _layoutGroup = Horizontal
            ? content.gameObject.AddComponent<HorizontalLayoutGroup>()
            : content.gameObject.AddComponent<VerticalLayoutGroup>();
        _container = content;
        // Stretches the content across the view and pins it to the leading edge, left or top, so
        // that the length set in _Resize grows away from the start.
        if (Horizontal)
        {
            _container.anchorMin = new Vector2(0, 0);
            _container.anchorMax = new Vector2(0, 1);
            _container.pivot = new Vector2(0, 0.5f);
        }
        else
        {
            _container.anchorMin = new Vector2(0, 1);
            _container.anchorMax = new Vector2(1, 1);
            _container.pivot = new Vector2(0.5f, 1);
        }
        _container.offsetMin = Vector2.Zero;
        _container.offsetMax = Vector2.Zero;
        _container.localPosition = Vector3.Zero;
        _container.localRotation = Quaternion.Identity;
        _container.localScale = Vector3.One;
        _scrollRect.content = _container;
        _scrollbar = Horizontal ? _scrollRect.horizontalScrollbar : _scrollRect.verticalScrollbar;
        _layoutGroup.spacing = spacing;
        _layoutGroup.padding = padding;
        _layoutGroup.childAlignment = TextAnchor.UpperLeft;
        _layoutGroup.childForceExpandWidth = true;
        _layoutGroup.childForceExpandHeight = true;
        _scrollRect.horizontal = Horizontal;
        _scrollRect.vertical = !Horizontal;

        // The padders are the outermost children of the container, and _AddCellView relies on this
        // for its sibling indexes.
        _firstPadder = Padder("First Padder", _container);
        _lastPadder = Padder("Last Padder", _container);
        var recycled = new GameObject("Recycled Cells", typeof(RectTransform));
        recycled.transform.SetParent(_scrollRectTransform, false);
        // An inactive parent hides the pooled cells and keeps them out of the layout group.
        recycled.SetActive(false);
        _recycledCellViewContainer = (RectTransform)recycled.transform;

        _lastScrollRectSize = ScrollRectSize;
        _lastLoop = loop;
        _lastScrollbarVisibility = scrollbarVisibility;
    }

    private static LayoutElement Padder(string name, Transform parent)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        return go.AddComponent<LayoutElement>();
    }

    protected override void OnEnable()
    {
        if (_scrollRect == null) return;
        // The delegate is kept in a field so OnDisable removes the very one that was added.
        _onValueChanged ??= ScrollRect_OnValueChanged;
        _scrollRect.onValueChanged.AddListener(_onValueChanged);
    }

    protected override void OnDisable()
    {
        if (_scrollRect != null && _onValueChanged is not null) _scrollRect.onValueChanged.RemoveListener(_onValueChanged);
    }

    protected override void Update()
    {
        if (_scrollRect == null) return;
        if (_reloadData) ReloadData(0f);
        // Catches a loop field changed directly instead of through Loop, and a view that changed
        // size while looping, since the copies and jump triggers depend on the view's length. The
        // current position is kept.
        if ((loop && (_lastScrollRectSize != ScrollRectSize || loop != _lastLoop)) || (!loop && _lastLoop))
        {
            _Resize(true);
            _lastScrollRectSize = ScrollRectSize;
            _lastLoop = loop;
        }
        // The public field can be written without its property, so the change is noticed here and
        // applied through the setter.
        if (_lastScrollbarVisibility != scrollbarVisibility)
        {
            ScrollbarVisibility = scrollbarVisibility;
            _lastScrollbarVisibility = scrollbarVisibility;
        }
        // Scrolling is judged by speed alone, and listeners hear only the change from still to
        // moving or back.
        var v = LinearVelocity;
        if (v != 0 && !IsScrolling)
        {
            IsScrolling = true;
            scrollerScrollingChanged?.Invoke(this, true);
        }
        else if (v == 0 && IsScrolling)
        {
            IsScrolling = false;
            scrollerScrollingChanged?.Invoke(this, false);
        }
    }

    protected override void LateUpdate()
    {
        if (_refreshActive) _RefreshActive();
    }

    private void ScrollRect_OnValueChanged(Vector2 val)
    {
        // Turns the view's 0 to 1 value into a distance; vertically 1 is the top, so 0.75 of a
        // scrollable 1000 is position 250.
        _scrollPosition = (Horizontal ? val.X : 1f - val.Y) * _ScrollSize;
        _refreshActive = true;
        // Listeners run before the cells are refreshed, so the active cells they see may still be
        // those of the previous range.
        scrollerScrolled?.Invoke(this, val, _scrollPosition);
        _RefreshActive();
    }

    // ---------------------------------------------------------------- data

    public void ReloadData(float scrollPositionFactor = 0f)
    {
        _reloadData = false;
        // Pooling every cell first makes the delegate supply each one again, even where the
        // visible range stays the same.
        _RecycleAllCells();
        if (_delegate is not null) _Resize(false);
        // Replaces the position _Resize chose. In a loop with factor 0, a middle copy starting at
        // 1000 and a view of 300, position 0 lies 700 under the trigger of 700, so the refresh
        // below moves it to 1700 - 700 = 1000.
        _scrollPosition = _ScrollSize * scrollPositionFactor;
        if (_scrollRect == null) return;
        if (Horizontal) _scrollRect.horizontalNormalizedPosition = scrollPositionFactor;
        else _scrollRect.verticalNormalizedPosition = 1f - scrollPositionFactor;
        // As a reported move would: a loop put at its very start comes back into its middle copy.
        _RefreshActive();
    }

    public void RefreshActiveCellViews()
    {
        for (var i = 0; i < _activeCellViews.Count; i++) _activeCellViews[i].RefreshCellView();
    }

    /// <summary>A pooled cell of the template's identifier, or a new one under the container.</summary>
    public SnapScrollerCellView GetCellView(SnapScrollerCellView cellPrefab)
    {
        for (var i = 0; i < _recycledCellViews.Count; i++)
        {
            var pooled = _recycledCellViews[i];
            // A pooled cell keeps its earlier content, so the delegate has to fill it again. It
            // stays under the hidden pool parent until _AddCellView moves it.
            if (pooled != null && pooled.cellIdentifier == cellPrefab.cellIdentifier)
            {
                _recycledCellViews.RemoveAt(i);
                return pooled;
            }
        }
        var cell = Instantiate(cellPrefab);
        cell.transform.SetParent(_container, false);
        cell.transform.localPosition = Vector3.Zero;
        cell.transform.localRotation = Quaternion.Identity;
        return cell;
    }

    public void ClearAll()
    {
        ClearActive();
        ClearRecycled();
    }

    public void ClearActive()
    {
        // Destroys the cells instead of pooling them, and raises neither recycle nor visibility
        // callbacks.
        for (var i = 0; i < _activeCellViews.Count; i++) DestroyImmediate(_activeCellViews[i].gameObject);
        _activeCellViews.Clear();
    }

    public void ClearRecycled()
    {
        for (var i = 0; i < _recycledCellViews.Count; i++) DestroyImmediate(_recycledCellViews[i].gameObject);
        _recycledCellViews.Clear();
    }

    // ---------------------------------------------------------------- positions

    private float LeadingPadding => Horizontal ? padding.left : padding.top;

    public float GetScrollPositionForCellViewIndex(int cellViewIndex, CellViewPositionEnum insertPosition)
    {
        var count = _cellViewOffsetArray.Count;
        if (count == 0 || _delegate is null) return 0f;
        // The first cell's start is 0 rather than its padded edge, so the leading padding comes
        // into view with it.
        if (cellViewIndex <= 0 && insertPosition == CellViewPositionEnum.Before) return 0f;
        if (cellViewIndex < count)
        {
            // With sizes of 100, spacing 5 and leading padding 10, the offsets are 100 and 205:
            // cell 1 starts at 100 + 5 + 10 = 115 and ends at 205 + 10 = 215.
            return insertPosition == CellViewPositionEnum.Before
                ? _cellViewOffsetArray[cellViewIndex - 1] + spacing + LeadingPadding
                : _cellViewOffsetArray[cellViewIndex] + LeadingPadding;
        }
        return _cellViewOffsetArray[Math.Max(0, count - 2)];
    }

    public float GetScrollPositionForDataIndex(int dataIndex, CellViewPositionEnum insertPosition)
        => GetScrollPositionForCellViewIndex(loop ? dataIndex + NumberOfCells : dataIndex, insertPosition);

    /// <summary>The laid-out cell that contains the position.</summary>
    public int GetCellViewIndexAtPosition(float position)
    {
        // Binary search for the first cell whose trailing edge is at or past the position. With
        // offsets 100, 205, 310 and no padding, 100 gives cell 0, 101 gives cell 1 and 500 gives
        // the last, 2. The spacing before a cell counts as part of it, and an empty list gives 0.
        int low = 0, high = _cellViewOffsetArray.Count - 1;
        while (low < high)
        {
            var mid = (low + high) / 2;
            if (_cellViewOffsetArray[mid] + LeadingPadding >= position) high = mid;
            else low = mid + 1;
        }
        return Math.Max(0, low);
    }

    private void _Resize(bool keepPosition)
    {
        // Saved first because the refill and the position setter below may change it.
        var remembered = _scrollPosition;
        _cellViewSizeArray.Clear();
        var total = 0f;
        var n = NumberOfCells;
        for (var i = 0; i < n; i++)
        {
            var size = _delegate!.GetCellViewSize(this, i) + (i == 0 ? 0f : spacing);
            _cellViewSizeArray.Add(size);
            total += size;
        }
        if (loop && n > 0)
        {
            // A list shorter than the view gets extra copies first, so a loop never shows a gap; a list of no
            // length cannot be repeated into one.
            if (total > 0 && total < ScrollRectSize)
            {
                // With a total of 300 and a view of 1000 this is 4, appended to the set already
                // there: five sets, at least 1500 long.
                var copies = (int)Math.Ceiling(ScrollRectSize / total);
                _DuplicateCellViewSizes(copies, n);
            }
            // One whole set is laid out at this point, and two more follow. A set of 10 gives a
            // middle copy of cells 10 to 19 out of 30.
            _loopFirstCellIndex = _cellViewSizeArray.Count;
            _loopLastCellIndex = _loopFirstCellIndex * 2 - 1;
            _DuplicateCellViewSizes(2, _cellViewSizeArray.Count);
        }
        _CalculateCellViewOffsets();
        if (_container != null)
        {
            // The padding is added here because the offsets leave it out.
            var length = (_cellViewOffsetArray.Count > 0 ? _cellViewOffsetArray.Last() : 0f) + (Horizontal ? padding.left + padding.right : padding.top + padding.bottom);
            var size = _container.sizeDelta;
            _container.sizeDelta = Horizontal ? new Vector2(length, size.Y) : new Vector2(size.X, length);
        }
        if (loop)
        {
            // Worked for 10 cells of 100, no spacing or padding, and a view of 300: the middle
            // copy scrolls from 1000 to 1700, and the triggers are 700 and 2000.
            _loopFirstScrollPosition = GetScrollPositionForCellViewIndex(_loopFirstCellIndex, CellViewPositionEnum.Before) + spacing * 0.5f;
            _loopLastScrollPosition = GetScrollPositionForCellViewIndex(_loopLastCellIndex, CellViewPositionEnum.After) - ScrollRectSize + spacing * 0.5f;
            _loopFirstJumpTrigger = _loopFirstScrollPosition - ScrollRectSize;
            _loopLastJumpTrigger = _loopLastScrollPosition + ScrollRectSize;
        }
        // Needed even when the range comes out unchanged, as the padders must follow the new
        // offsets. It comes before the position is set, since the setter returns early for an
        // equal value.
        _ResetVisibleCellViews();
        ScrollPosition = keepPosition ? remembered : loop ? _loopFirstScrollPosition : 0f;
        ScrollbarVisibility = scrollbarVisibility;
    }

    /// <summary>Appends copies of the first <paramref name="count"/> sizes; each copy's first size takes the spacing.</summary>
    private void _DuplicateCellViewSizes(int copies, int count)
    {
        // Reads stay within the first count entries while new ones are appended. The very first
        // size has no spacing, but its copy follows another cell and so gets it.
        for (var c = 0; c < copies; c++)
            for (var i = 0; i < count; i++)
                _cellViewSizeArray.Add(_cellViewSizeArray[i] + (i == 0 ? spacing : 0f));
    }

    private void _CalculateCellViewOffsets()
    {
        _cellViewOffsetArray.Clear();
        var offset = 0f;
        for (var i = 0; i < _cellViewSizeArray.Count; i++)
        {
            offset += _cellViewSizeArray[i];
            _cellViewOffsetArray.Add(offset);
        }
    }

    // ---------------------------------------------------------------- visible cells

    private void _CalculateCurrentActiveCellRange(out int start, out int end)
    {
        start = GetCellViewIndexAtPosition(_scrollPosition);
        // The end is inclusive, and a cell whose trailing edge meets the view's end is the last
        // one taken.
        end = GetCellViewIndexAtPosition(_scrollPosition + ScrollRectSize);
    }

    private void _ResetVisibleCellViews()
    {
        _CalculateCurrentActiveCellRange(out var start, out var end);
        var remaining = new List<int>();
        var i = 0;
        while (i < _activeCellViews.Count)
        {
            var cell = _activeCellViews[i];
            // i does not advance here, because recycling removes the cell and the next one slides
            // into its place.
            if (cell.cellIndex < start || cell.cellIndex > end) _RecycleCell(cell);
            else
            {
                remaining.Add(cell.cellIndex);
                i++;
            }
        }
        if (remaining.Count == 0)
        {
            for (var c = start; c <= end; c++) _AddCellView(c, ListPositionEnum.Last);
        }
        else
        {
            // Walks down, since each cell goes to the front: with 5 and 6 kept and a new range of
            // 3 to 6, cell 4 is added and then 3, leaving 3, 4, 5, 6. The second loop walks up for
            // the cells after the kept ones.
            for (var c = end; c >= start; c--)
                if (c < remaining[0]) _AddCellView(c, ListPositionEnum.First);
            for (var c = start; c <= end; c++)
                if (c > remaining[^1]) _AddCellView(c, ListPositionEnum.Last);
        }
        // Stored before _SetPadders, which measures from these two indexes.
        _activeCellViewsStartIndex = start;
        _activeCellViewsEndIndex = end;
        _SetPadders();
    }

    private void _AddCellView(int cellIndex, ListPositionEnum listPosition)
    {
        var n = NumberOfCells;
        // An empty list still yields the range 0 to 0, so this check stops a cell from being
        // requested for it.
        if (n == 0 || _delegate is null || cellIndex >= _cellViewSizeArray.Count) return;
        var dataIndex = cellIndex % n;
        var cell = _delegate.GetCellView(this, dataIndex, cellIndex);
        cell.cellIndex = cellIndex;
        cell.dataIndex = dataIndex;
        cell.active = true;
        cell.transform.SetParent(_container, false);
        cell.transform.localScale = Vector3.One;
        var le = cell.GetComponent<LayoutElement>();
        if (le == null) le = cell.gameObject.AddComponent<LayoutElement>();
        // The stored size includes the spacing, but the layout group adds its own, so it is taken
        // off to avoid counting it twice.
        var length = _cellViewSizeArray[cellIndex] - (cellIndex > 0 ? spacing : 0f);
        if (Horizontal) { le.minWidth = length; le.preferredWidth = length; }
        else { le.minHeight = length; le.preferredHeight = length; }
        if (listPosition == ListPositionEnum.First)
        {
            _activeCellViews.AddStart(cell);
            // Index 0 belongs to the first padder.
            cell.transform.SetSiblingIndex(1);
        }
        else
        {
            _activeCellViews.Add(cell);
            // Places the cell just ahead of the last padder.
            cell.transform.SetSiblingIndex(_container!.childCount - 2);
        }
        cellViewVisibilityChanged?.Invoke(cell);
    }

    private void _RecycleCell(SnapScrollerCellView cell)
    {
        // Runs while the cell still has its indexes and parent, so listeners can tell which item
        // is leaving.
        cellViewWillRecycle?.Invoke(cell);
        _activeCellViews.Remove(cell);
        _recycledCellViews.Add(cell);
        cell.transform.SetParent(_recycledCellViewContainer, false);
        cell.dataIndex = 0;
        cell.cellIndex = 0;
        cell.active = false;
        cellViewVisibilityChanged?.Invoke(cell);
    }

    private void _RecycleAllCells()
    {
        while (_activeCellViews.Count > 0) _RecycleCell(_activeCellViews[0]);
        _activeCellViewsStartIndex = 0;
        _activeCellViewsEndIndex = 0;
    }

    private void _SetPadders()
    {
        if (NumberOfCells == 0 || _cellViewOffsetArray.Count == 0 || _firstPadder == null || _lastPadder == null) return;
        // The trailing edge of the cell before the first active one. With sizes 100, 105, 105 and
        // cell 2 first, it is 310 - 105 = 205, and the layout group's spacing of 5 puts the cell
        // at 210.
        var first = _cellViewOffsetArray[_activeCellViewsStartIndex] - _cellViewSizeArray[_activeCellViewsStartIndex];
        var last = _cellViewOffsetArray.Last() - _cellViewOffsetArray[_activeCellViewsEndIndex];
        SetPadder(_firstPadder, first);
        SetPadder(_lastPadder, last);
        _firstPadder.transform.SetAsFirstSibling();
        _lastPadder.transform.SetAsLastSibling();
    }

    private void SetPadder(LayoutElement padder, float length)
    {
        if (Horizontal) { padder.minWidth = length; padder.preferredWidth = length; }
        else { padder.minHeight = length; padder.preferredHeight = length; }
        // A padder without length is switched off, so that the layout group puts no spacing beside
        // it.
        UnlockTypePanel.ToggleOjectActive(padder, length > 0);
    }

    private void _RefreshActive()
    {
        _refreshActive = false;
        if (loop)
        {
            // With triggers 700 and 2000 and the middle copy at 1000 to 1700, position 690 becomes
            // 1700 - 10 = 1690 and 2010 becomes 1000 + 10 = 1010. Each is a whole set of 1000
            // away, so the same items show.
            if (_scrollPosition < _loopFirstJumpTrigger)
            {
                // The speed is put back after the jump, so a fling carries on across it whatever
                // the move does to it.
                var v = Velocity;
                ScrollPosition = _loopLastScrollPosition - (_loopFirstJumpTrigger - _scrollPosition);
                Velocity = v;
            }
            else if (_scrollPosition > _loopLastJumpTrigger)
            {
                var v = Velocity;
                ScrollPosition = _loopFirstScrollPosition + (_scrollPosition - _loopLastJumpTrigger);
                Velocity = v;
            }
        }
        _CalculateCurrentActiveCellRange(out var start, out var end);
        // Most small moves stay within the same cells and need no change, as the padders depend on
        // the range alone.
        if (start == _activeCellViewsStartIndex && end == _activeCellViewsEndIndex) return;
        _ResetVisibleCellViews();
    }

    // ---------------------------------------------------------------- jumps

    public void JumpToDataIndex(int dataIndex, float scrollerOffset = 0, float cellOffset = 0, bool useSpacing = true,
        TweenType tweenType = TweenType.immediate, float tweenTime = 0f, Action? jumpComplete = null)
    {
        var n = NumberOfCells;
        var cellOffsetPosition = 0f;
        if (cellOffset != 0)
        {
            var cellSize = _delegate is not null ? _delegate.GetCellViewSize(this, dataIndex) : 0f;
            if (useSpacing)
            {
                // Counts one spacing for the cell, and a second one when it has neighbours on both
                // sides.
                cellSize += spacing;
                if (dataIndex > 0 && dataIndex < n - 1) cellSize += spacing;
            }
            cellOffsetPosition = cellSize * cellOffset;
        }
        // Places a point of the cell on a point of the view. With both offsets 0.5, a cell of 100
        // and a view of 500, this is 50 - 250 = -200: a cell starting at 1200 is reached at
        // position 1000 and is centred at 1250.
        var offset = cellOffsetPosition - scrollerOffset * ScrollRectSize;
        float newPosition;
        if (loop)
        {
            var p1 = GetScrollPositionForCellViewIndex(dataIndex, CellViewPositionEnum.Before) + offset;
            var p2 = GetScrollPositionForCellViewIndex(dataIndex + n, CellViewPositionEnum.Before) + offset;
            var p3 = GetScrollPositionForCellViewIndex(dataIndex + n * 2, CellViewPositionEnum.Before) + offset;
            var d1 = MathF.Abs(_scrollPosition - p1);
            var d2 = MathF.Abs(_scrollPosition - p2);
            var d3 = MathF.Abs(_scrollPosition - p3);
            // Picks the nearest copy, so the list takes the short way round. From 1050 in a set of
            // ten cells of 100, item 9 is at 900, 1900 or 2900, and 900 wins. A tie between the
            // first two goes to the second.
            if (d1 < d2 && d1 < d3) newPosition = p1;
            else if (d2 <= d1 && d2 < d3) newPosition = p2;
            else newPosition = p3;
        }
        else newPosition = GetScrollPositionForDataIndex(dataIndex, CellViewPositionEnum.Before) + offset;
        var lastStart = GetScrollPositionForCellViewIndex(_cellViewSizeArray.Count - 1, CellViewPositionEnum.Before);
        newPosition = Math.Clamp(newPosition, 0f, Math.Max(0f, lastStart));
        // Steps back by one spacing so the gap before the cell shows too, within the same limits.
        if (useSpacing) newPosition = Math.Clamp(newPosition - spacing, 0f, Math.Max(0f, lastStart));
        StartCoroutine(TweenPosition(tweenType, tweenTime, _scrollPosition, newPosition, jumpComplete));
    }

    /// <summary>Puts the data index at a position at once: no tween and no callbacks.</summary>
    public void JumpToDataIndex(int dataIndex, CellViewPositionEnum position, bool useSpacing)
    {
        ScrollPosition = GetScrollPositionForDataIndex(dataIndex, position);
        // Shows the spacing beside the cell: back from its leading edge, or on past its trailing
        // edge.
        if (useSpacing) ScrollPosition = _scrollPosition + (position == CellViewPositionEnum.Before ? -spacing : spacing);
    }

    private IEnumerator TweenPosition(TweenType tweenType, float time, float start, float end, Action? tweenComplete)
    {
        if (tweenType == TweenType.immediate || time <= 0)
        {
            ScrollPosition = end;
        }
        else
        {
            // Leftover speed would move the content against the tween.
            Velocity = Vector2.Zero;
            IsTweening = true;
            scrollerTweeningChanged?.Invoke(this, true);
            _tweenTimeLeft = 0;
            while (_tweenTimeLeft < time)
            {
                var p = SnapEase.Evaluate(tweenType, start, end, _tweenTimeLeft / time);
                if (loop)
                {
                    // Wraps the position as _RefreshActive does, while start and end stay
                    // unwrapped so that the next frame's progress still follows the same curve.
                    if (end > start && p > _loopLastJumpTrigger) p = _loopFirstScrollPosition + (p - _loopLastJumpTrigger);
                    else if (start > end && p < _loopFirstJumpTrigger) p = _loopLastScrollPosition - (_loopFirstJumpTrigger - p);
                }
                ScrollPosition = p;
                // Unscaled time keeps the tween running while the game's time scale is 0.
                _tweenTimeLeft += Time.unscaledDeltaTime;
                yield return null;
            }
            // The loop stops before progress reaches 1, so the exact end is set here.
            ScrollPosition = end;
        }
        // The callback runs while IsTweening is still true after a timed tween. An immediate jump
        // skips the start notice but also sends the closing one.
        tweenComplete?.Invoke();
        IsTweening = false;
        scrollerTweeningChanged?.Invoke(this, false);
    }

    // ---------------------------------------------------------------- snapping

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (snapping && !_snapJumping) RestartSnapWait();
    }

    private void RestartSnapWait()
    {
        // A new drag replaces the pending wait, so one drag cannot leave two snaps behind.
        if (_snapWait is not null) StopCoroutine(_snapWait);
        _snapWait = StartCoroutine(SnapWait());
    }

    private IEnumerator SnapWait()
    {
        while (MathF.Abs(LinearVelocity) > snapVelocityThreshold) yield return new WaitForEndOfFrame();
        // Cleared before Snap because this wait is over and should not be stopped by a later
        // restart.
        _snapWait = null;
        Snap();
    }

    public void Snap()
    {
        var n = NumberOfCells;
        if (n == 0) return;
        _snapJumping = true;
        LinearVelocity = 0;
        if (_scrollRect != null)
        {
            // Inertia is switched off for the jump, and its setting is kept for SnapJumpComplete
            // to restore.
            _snapInertia = _scrollRect.inertia;
            _scrollRect.inertia = false;
        }
        // With an offset of 0.5, position 1000 and a view of 300, the cell at 1150 is snapped.
        var snapPosition = _scrollPosition + ScrollRectSize * Math.Clamp(snapWatchOffset, 0f, 1f);
        _snapCellViewIndex = GetCellViewIndexAtPosition(snapPosition);
        _snapDataIndex = _snapCellViewIndex % n;
        JumpToDataIndex(_snapDataIndex, snapJumpToOffset, snapCellCenterOffset, snapUseCellSpacing, snapTweenType, snapTweenTime, SnapJumpComplete);
    }

    private void SnapJumpComplete()
    {
        _snapJumping = false;
        if (_scrollRect != null) _scrollRect.inertia = _snapInertia;
        scrollerSnapped?.Invoke(this, _snapCellViewIndex, _snapDataIndex);
        // The carousels feed their items three times; a list of fewer than three cells still has one item a copy.
        var items = Math.Max(1, NumberOfCells / 3);
        // With 30 cells there are 10 items; snapped cell 19 and centerNumber 2 give 21 % 10 = 1.
        // With fewer than three cells the result is 0.
        _centerDestNumber = (_snapCellViewIndex + centerNumber) % items;
        DragEndEvent.Invoke(_centerDestNumber);
    }

    /// <summary>Has no caller of its own; a scene may bind it. Settles the list after a second.</summary>
    public void start() => Invoke(nameof(StartPosition), 1f);

    public void StartPosition()
    {
        // Acts as if the view had reported (1, 1), which is the end of a horizontal list and the
        // top of a vertical one; a loop is then wrapped back from there.
        ScrollRect_OnValueChanged(Vector2.One);
        if (snapping && !_snapJumping) RestartSnapWait();
        _RefreshActive();
    }
}
