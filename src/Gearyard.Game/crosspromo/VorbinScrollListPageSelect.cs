/*
 * Holds the current page and moves the scroll content to match it. Init must record the content's
 * starting position before any value is read or written, so both Start and the first drag event
 * call it. Each Update recounts the pages, then either follows a drag, deriving the page from the
 * distance moved, or eases the content toward the current page's position. OnDrag stores the
 * starting state that Update and OnEndDrag measure against. Page changes only set the target,
 * unless a caller asks for no tween, which places the content at once.
 */
namespace VorbinSystem;

/// <summary>
/// Turns a scroll view into a paged carousel: the content snaps to whole pages, a short flick steps one page,
/// the page count follows the list's element count, and every page setting fires <see cref="pageChangeEvent"/>.
/// The page value is the content's position on the scroll axis measured from where it was at set-up; page i
/// sits at <see cref="pageOffset"/> × i.
/// </summary>
public class VorbinScrollListPageSelect : Behaviour, IDragHandler, IEndDragHandler
{
    public BoundEvent pageChangeEvent = new();
    public VorbinScrollList? scrollList;
    public ScrollRect? _scrollRect;
    public int pageElementCount = 1;
    public int _nowPage;
    public int _maxPage = 5;
    public float pageOffset = 100f;
    public bool dragging;
    [NonSerialized] private bool _inSnapingPosition;
    public float forceLinerMoveTime = -1f;
    public float smoothTime = 0.2f;
    public float velocity;
    public float moveOffset;
    /// <summary>
    /// Sign that turns content movement into page steps; moveOffsetValueDirection does the same for
    /// the content's value during a drag.
    /// </summary>
    public int moveOffsetPageDirection = 1;
    public int moveOffsetValueDirection = 1;
    public float oldPagePosition;
    public float quickPageStepDuration = 0.25f;
    public float quickPageStepMinOffset = 30f;
    public float nowPointDownTime;
    public int oldPage;
    public bool inited;
    public float initOffset;
    public float oldValue;
    public float tempTargetValue;
    [NonSerialized] private float _nowValue;

    public ScrollRect? scrollRect
    {
        get
        {
            // The list's own view wins over an assigned one: whenever they differ, the next read
            // replaces the field.
            if (scrollList != null && scrollList.scrollRect != null && scrollList.scrollRect != _scrollRect) _scrollRect = scrollList.scrollRect;
            return _scrollRect;
        }
        set => _scrollRect = value;
    }

    public int nowPage
    {
        get => _nowPage;
        set
        {
            // Stored as given, without a range check; SetAndClampNowPageIndex is the route that
            // keeps the page within 0 to maxPage - 1. The event fires even when the value is
            // unchanged, so listeners must cope with repeats, such as one per frame during a drag.
            _nowPage = value;
            TriggerPageChangeEvent();
        }
    }

    public int maxPage
    {
        get => _maxPage;
        set
        {
            if (value == _maxPage) return;
            _maxPage = Math.Max(1, value);
            // Fewer pages may leave the current page past the end, so it is clamped again after
            // the new count is stored.
            SetAndClampNowPageIndex(_nowPage);
        }
    }

    public bool inSnapingPosition => _inSnapingPosition;

    /// <summary>The content's position on the scroll axis, relative to where it was at set-up.</summary>
    public float nowValue
    {
        get
        {
            var view = scrollRect;
            _nowValue = view == null || view.content == null ? 0f : GetValue(view.content.anchoredPosition, view) - initOffset;
            return _nowValue;
        }
        set
        {
            _nowValue = value;
            var view = scrollRect;
            if (view == null || view.content == null) return;
            // Adding initOffset undoes the subtraction in the getter, so values stay relative to
            // the start while the content keeps its real position. The write also sets z to 0.
            view.content.anchoredPosition3D = SetValue(view.content.anchoredPosition, view, value + initOffset);
        }
    }

    protected override void Start() => Init();

    public void Init()
    {
        if (inited) return;
        // Set before the work below, so a listener that calls Init from the page event returns at
        // once.
        inited = true;
        var view = scrollRect;
        if (view != null)
        {
            if (view.inertia)
            {
                view.inertia = false;
                Log.Error(name + " -> the scroll view of a page select should have no inertia; it is switched off -> " + Time.realtimeSinceStartup, this);
            }
            if (view.movementType == MovementType.Elastic)
            {
                view.movementType = MovementType.Unrestricted;
                Log.Error(name + " -> the scroll view of a page select should not be elastic; it is made unrestricted -> " + Time.realtimeSinceStartup, this);
            }
            // Must come before nowValue is set to 0, since that write adds initOffset and would
            // otherwise move the content.
            initOffset = view.content == null ? 0f : GetValue(view.content.anchoredPosition, view);
        }
        nowValue = 0f;
        TriggerPageChangeEvent();
        CheckAndSetMaxPage();
    }

    public void TriggerPageChangeEvent() => pageChangeEvent.Invoke();

    // ---------------------------------------------------------------- pages

    public float NowPageValue() => pageOffset * nowPage;
    public float PageValue(int pageIndex) => pageOffset * pageIndex;
    /// <summary>Whole pages in a value (halves to even); none when pages take no room.</summary>
    public int GetPageOffset(float value) => pageOffset == 0f ? 0 : Mathf.RoundToInt(value / pageOffset);
    public float GetNearstTargetValue(float current, float target) => target;
    public int GetElementPageIndex(int elementIndex) => pageElementCount == 0 ? 0 : elementIndex / pageElementCount;

    public float GetMoveOffset()
    {
        var view = scrollRect;
        return view == null || view.content == null ? 0f : GetValue(view.content.anchoredPosition, view) - oldPagePosition;
    }

    public void PageStep(int step) => PageStep(step, false);
    public void PageStep(int step, bool withoutTween) => SetAndClampNowPageIndex(nowPage + step, withoutTween);

    public void SetAndClampNowPageIndex(int pageIndex) => SetAndClampNowPageIndex(pageIndex, false);

    public void SetAndClampNowPageIndex(int pageIndex, bool withoutTween)
    {
        nowPage = Math.Clamp(pageIndex, 0, Math.Max(0, maxPage - 1));
        if (withoutTween) FixToPagePosition();
    }

    public void FixToPagePosition() => nowValue = pageOffset * nowPage;

    public void SetMaxPage(int _totalCount) => maxPage = PageCount(_totalCount, pageElementCount);

    public void SetMaxPage(int _totalCount, int countPerPage)
    {
        // Kept for later recounts, which divide by the stored number per page.
        pageElementCount = countPerPage;
        var pages = PageCount(_totalCount, countPerPage);
        if (pages != maxPage) maxPage = pages;
    }

    public void CheckAndSetMaxPage()
    {
        // A view used without a list keeps the page count set through SetMaxPage or maxPage; with
        // a list, the recount in Update replaces it.
        if (scrollList == null && _scrollRect != null) return;
        var n = scrollList != null ? scrollList.infos.Count : 0;
        maxPage = PageCount(n, pageElementCount);
    }

    /// <summary>(n − 1) / per page + 1, whole-number division toward zero; no elements per page counts as one page.</summary>
    public static int PageCount(int elementCount, int perPage) => perPage == 0 ? 1 : (elementCount - 1) / perPage + 1;

    // ---------------------------------------------------------------- drags and snapping

    public void OnDrag(PointerEventData eventData)
    {
        // Only the first event of a drag gets past this check, so the starting state stays fixed
        // until the drag ends.
        if (dragging || !eventData.dragging) return;
        Init();
        oldValue = nowValue;
        nowPointDownTime = 0f;
        oldPage = nowPage;
        var view = scrollRect;
        // The raw position, without initOffset taken off, because GetMoveOffset subtracts it from
        // another raw position.
        oldPagePosition = view == null || view.content == null ? 0f : GetValue(view.content.anchoredPosition, view);
        dragging = true;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        dragging = false;
        moveOffset = GetMoveOffset();
        // A flick counts only if the drag has not already changed the page, or one gesture could
        // step twice. With pageOffset 100, moving 40 in 0.1 seconds rounds to no page, yet passes
        // the 30 minimum and steps one. The sign of pageOffset matters: at -300, a move of -40
        // gives a positive product and goes forward.
        if (nowPage == oldPage && nowPointDownTime < quickPageStepDuration && Math.Abs(moveOffset) >= quickPageStepMinOffset)
            SetAndClampNowPageIndex(nowPage + (moveOffset * pageOffset * moveOffsetPageDirection > 0f ? 1 : -1));
        moveOffset = 0f;
        oldValue = pageOffset * nowPage;
    }

    protected override void Update()
    {
        CheckAndSetMaxPage();
        if (dragging)
        {
            nowPointDownTime += Time.unscaledDeltaTime;
            moveOffset = GetMoveOffset();
            // Counted from the page at the start of the drag, since moveOffset is the whole
            // distance so far; adding it to nowPage would count the same movement again each
            // frame.
            SetAndClampNowPageIndex(oldPage + moveOffsetPageDirection * GetPageOffset(moveOffset));
            nowValue = oldValue + moveOffset * moveOffsetValueDirection;
            _inSnapingPosition = true;
            return;
        }
        var target = pageOffset * nowPage;
        tempTargetValue = target;
        var value = nowValue;
        if (value == target)
        {
            _inSnapingPosition = false;
            return;
        }
        if (forceLinerMoveTime > 0f)
            value = Mathf.MoveTowards(value, target, Math.Abs(pageOffset) / forceLinerMoveTime * Time.unscaledDeltaTime);
        else if (Math.Abs(value - target) > 0.1f)
            value = Mathf.SmoothDamp(value, target, ref velocity, smoothTime, Mathf.Infinity, Time.unscaledDeltaTime);
        else value = target;
        nowValue = value;
        _inSnapingPosition = true;
    }

    // ---------------------------------------------------------------- axis

    /// <summary>The scroll axis's component; a view scrolling both ways or neither is logged (horizontal wins, then vertical).</summary>
    public static float GetValue(Vector2 v, ScrollRect view)
    {
        if (view.horizontal == view.vertical) Log.Error(view.gameObject.name + "->  Error Scroll Direction Config! ->" + Time.realtimeSinceStartup, view);
        if (view.horizontal) return v.X;
        return view.vertical ? v.Y : 0f;
    }

    public static Vector3 SetValue(Vector2 v, ScrollRect view, float value)
    {
        if (view.horizontal == view.vertical) Log.Error(view.gameObject.name + "->  Error Scroll Direction Config! ->" + Time.realtimeSinceStartup, view);
        if (view.horizontal) return new Vector3(value, v.Y, 0);
        return view.vertical ? new Vector3(v.X, value, 0) : new Vector3(v.X, v.Y, 0);
    }
}
