/*
 * Keeps a countdown in Update and advances the carousel when it drops below zero. A frame with a
 * touch refills it, so the wait runs from the moment the last finger lifts. TriggerAutoAction then
 * refills it, steps the page select and the scroll view, whichever are set, and raises the event
 * last. Both steps share moveDirection and moveLoopType, so a Yoyo turn made by the page select
 * also steers the scroll step after it.
 */
using System.Globalization;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// Advances a carousel by itself while nobody touches the screen: after <see cref="actionIntervalAfterPointUp"/>
/// seconds without a touch, then every <see cref="actionIntervalAfterPreAction"/>, it steps the page select one
/// page or moves a plain scroll view's content by one element, turning back or starting over at the ends.
/// </summary>
public class EmptyTouchAutoActionDeal : Behaviour
{
    public enum LoopType
    {
        Restart = 0,
        Yoyo = 1,
    }

    public Text? testInfo;
    public bool ignoreTimeScale = true;
    public float detectTouchDelay;
    public float detectTouchDelayLeft;
    public float actionIntervalAfterPointUp = 2f;
    public float actionIntervalAfterPreAction = 1f;
    public float nextActionTimeLeft = -1f;
    public BoundEvent addtionActionAfterAutoAction = new();
    /// <summary>
    /// 1 steps forward and -1 back; a Yoyo turn rewrites it at run time. With other values neither
    /// loop rule applies at the ends.
    /// </summary>
    public int moveDirection = 1;
    public LoopType moveLoopType = LoopType.Restart;
    public int maxPageOffset;
    public VorbinScrollListPageSelect? pageSelect;
    public ScrollRect? scrollRect;
    public int elementOffset = 100;
    public float scrollContentTweenDuration = 0.5f;
    public bool alwayCaculatePositionRange;
    public RectAxis scrollAxis = RectAxis.Horizontal;
    /// <summary>
    /// X is the low and Y the high limit of the content's anchored position; near zero length
    /// counts as not yet measured.
    /// </summary>
    public Vector2 contentPositionRange;
    [NonSerialized] public Tween? preTweener;

    public static int currentScreenTouchCount => Input.touchCount;

    public float deltaTime => ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;

    protected override void Start()
    {
        detectTouchDelayLeft = detectTouchDelay;
        // Without this the initial -1 would trigger an advance on the first untouched frame.
        CheckTimeValues();
    }

    /// <summary>The wait before the next advance, as after a touch.</summary>
    public void CheckTimeValues() => nextActionTimeLeft = actionIntervalAfterPointUp > 0f ? actionIntervalAfterPointUp : actionIntervalAfterPreAction;

    protected override void Update()
    {
        if (detectTouchDelayLeft > 0f) detectTouchDelayLeft -= deltaTime;
        if (currentScreenTouchCount == 0)
        {
            nextActionTimeLeft -= deltaTime;
            if (nextActionTimeLeft < 0f) TriggerAutoAction();
        }
        else CheckTimeValues();
        FreshTestInfo();
    }

    public void FreshTestInfo()
    {
        if (testInfo == null) return;
        testInfo.text = string.Format(CultureInfo.InvariantCulture,
            "{0} -> TouchDelay {1} -> DelayLeft {2:f1} -> AfterPointUp {3}\n-> actionInterval {4} -> nextTimeLeft {5:f1}, Count1 {6}",
            name, detectTouchDelay, detectTouchDelayLeft, actionIntervalAfterPointUp, actionIntervalAfterPreAction, nextActionTimeLeft, currentScreenTouchCount);
    }

    public void TriggerAutoAction()
    {
        // Refilled before the steps because the scroll step caps its tween by this value; an
        // expired, negative one would give a duration of 0.
        nextActionTimeLeft = actionIntervalAfterPreAction;
        if (pageSelect != null) CheckTriggePageStepAction();
        if (scrollRect != null) CheckTriggerScrollRectScrollContent();
        addtionActionAfterAutoAction.Invoke();
    }

    public void CheckTriggePageStepAction()
    {
        if (pageSelect == null) return;
        // With maxPage 5 and maxPageOffset 1 this is index 3.
        var last = pageSelect.maxPage - 1 - maxPageOffset;
        var page = pageSelect.nowPage;
        if (moveDirection == 1)
        {
            if (page < last) pageSelect.PageStep(1);
            else EndRule(last);
        }
        else if (moveDirection == -1)
        {
            if (page > 0) pageSelect.PageStep(-1);
            else EndRule(last);
        }
        else pageSelect.PageStep(moveDirection);
    }

    /// <summary>
    /// Yoyo flips the direction and steps at once: going forward from last page 3, it moves to 2.
    /// Restart goes from 3 to 0, or from 0 to 3 when moving back.
    /// </summary>
    private void EndRule(int last)
    {
        if (moveLoopType == LoopType.Yoyo)
        {
            moveDirection = -moveDirection;
            pageSelect!.PageStep(moveDirection);
        }
        else pageSelect!.SetAndClampNowPageIndex(pageSelect.nowPage != 0 ? 0 : last);
    }

    public void CheckTriggerScrollRectScrollContent()
    {
        if (scrollRect == null || scrollRect.content == null) return;
        // The range is kept once measured, so content that changes size later needs
        // alwayCaculatePositionRange or a new measuring call.
        if (alwayCaculatePositionRange || contentPositionRange.LengthSquared() < 1e-10f) CaculateScrollRectContentPositionRange();
        // Finishing the previous tween makes the next step count from its target, not from a
        // position in mid-move.
        if (preTweener is not null) preTweener.Complete();
        preTweener = null;
        var content = scrollRect.content;
        var p = ScrollRectAdjust.GetVectorAxisValue(scrollAxis, content.anchoredPosition);
        var d = moveDirection;
        float min = contentPositionRange.X, max = contentPositionRange.Y;
        // With range -250 to 0, elementOffset 100 and direction -1, the position goes 0, -100,
        // -200, then -300 clamped to -250. There Restart returns to 0, while Yoyo turns and goes
        // to -150.
        var atEnd = (d == -1 && p <= min) || (d == 1 && p >= max);
        float target;
        if (!atEnd) target = p + d * elementOffset;
        else if (moveLoopType == LoopType.Yoyo)
        {
            moveDirection = -moveDirection;
            target = p - d * elementOffset;
        }
        else target = p <= min ? max : min;
        // Math.Clamp throws when its lower limit exceeds the upper, so the limits are ordered
        // first.
        target = Math.Clamp(target, Math.Min(min, max), Math.Max(min, max));
        // Keeps the tween within the wait: with 0.5 set and 0.2 seconds left, it lasts 0.2.
        var duration = Math.Min(scrollContentTweenDuration, Math.Max(0f, nextActionTimeLeft));
        preTweener = scrollAxis == RectAxis.Horizontal
            ? content.TweenAnchorPosX(target, duration).SetUpdate(ignoreTimeScale)
            : content.TweenAnchorPosY(target, duration).SetUpdate(ignoreTimeScale);
    }

    public void CaculateScrollRectContentPositionRange()
    {
        if (scrollRect == null || scrollRect.content == null) return;
        scrollAxis = ScrollRectAdjust.GetScrollRectDirectionAxis(scrollRect);
        ScrollRectAdjust.GetPositionRange(out var range, scrollRect.rectTransform, scrollRect.content, scrollAxis);
        contentPositionRange = range;
    }

    /// <summary>Finds the page select, else the scroll view, among the children and the content step from its layout.</summary>
    public void CheckPageSelectOrScrollItemInfo()
    {
        // Inactive children count too. When a page select is found, scrollRect and elementOffset
        // stay as they were.
        pageSelect = GetComponentInChildren<VorbinScrollListPageSelect>(true);
        if (pageSelect != null) return;
        scrollRect = GetComponentInChildren<ScrollRect>(true);
        if (scrollRect == null || scrollRect.content == null) return;
        scrollAxis = ScrollRectAdjust.GetScrollRectDirectionAxis(scrollRect);
        var content = scrollRect.content;
        var horizontal = scrollAxis == RectAxis.Horizontal;
        var grid = content.GetComponent<GridLayoutGroup>();
        if (grid != null)
        {
            elementOffset = (int)(horizontal ? grid.cellSize.X + grid.spacing.X : grid.cellSize.Y + grid.spacing.Y);
            return;
        }
        if (content.childCount == 0) return;
        // The first child stands for all elements, so the step fits only equally sized ones.
        var child = (RectTransform)content.GetChild(0);
        var layout = content.GetComponent<HorizontalOrVerticalLayoutGroup>();
        var spacing = layout != null ? layout.spacing : 0f;
        var element = child.GetComponent<LayoutElement>();
        var size = element != null ? (horizontal ? element.minWidth : element.minHeight) : (horizontal ? child.rect.width : child.rect.height);
        elementOffset = (int)(spacing + size);
    }
}
