/*
 * Keeps one tab's window at the centre and parks the others off to the side. Start runs
 * InitTapWindows, which picks the first tab, parks the rest and calls ChangeToTap without tweens;
 * later clicks arrive through OnTapClick and slide. ChangeToTap moves currentTap on, and it
 * finishes running slides before it starts new ones, because a slide's completion may deactivate
 * its window. The slides still running are held in inTweeningTweens.
 */
namespace VorbinSystem;

/// <summary>
/// The tabbed window of the makers' games (typically featured games and other games). Choosing a tab slides the
/// old window out to one side and the new one in from the other, on real time.
/// </summary>
public class VorbinMoregames : Behaviour
{
    public bool destroyToClose = true;
    public Ease hideTweenType = Ease.InQuad;
    public Ease showTweenType = Ease.OutQuad;
    public float tweenDuration = 0.3f;
    public RectTransform? leftSideHideTransform;
    public RectTransform? centerShowTransform;
    public RectTransform? rightSideHideTransform;
    [NonSerialized] public List<Tween> inTweeningTweens = new();
    public VorbinMoregamesTap currentTap = new();
    public List<VorbinMoregamesTap> taps = new();

    public Vector2 leftSideHidePosition => leftSideHideTransform != null ? leftSideHideTransform.anchoredPosition : Vector2.Zero;
    public Vector2 centerShowPosition => centerShowTransform != null ? centerShowTransform.anchoredPosition : Vector2.Zero;
    public Vector2 rightSideHidePosition => rightSideHideTransform != null ? rightSideHideTransform.anchoredPosition : Vector2.Zero;

    protected override void Start() => InitTapWindows();

    public void InitTapWindows()
    {
        if (taps.Count == 0)
        {
            VorbinDebug.LogError("Error Tap Window Count");
            return;
        }
        // Before the first start, the preset tab's button names the tab to open first.
        var first = currentTap.tapButton != null ? VorbinMoregamesTap.GetTapByButton(taps, currentTap.tapButton) : taps[0];
        // An empty tab stands for no previous one. Were the preset kept, ChangeToTap would take it
        // for the old tab and could deactivate the very window it opens.
        currentTap = new VorbinMoregamesTap();
        InitTapWindows(first);
    }

    public void InitTapWindows(VorbinMoregamesTap? initTap)
    {
        foreach (var tap in taps)
        {
            if (tap == initTap || tap.tapWindow == null) continue;
            tap.tapWindow.anchoredPosition = leftSideHidePosition;
            if (tap.disactiveInHide) tap.tapWindow.gameObject.SetActive(false);
        }
        ChangeToTap(initTap, true);
    }

    public void ChangeToTap(VorbinMoregamesTap? nextTap, bool withoutTween)
    {
        if (nextTap is null) return;
        nextTap.CaculateScrollContentSize();
        var previous = currentTap.tapWindow == null && currentTap.tapButton == null ? null : currentTap;
        currentTap = nextTap;
        // Choosing the open tab again only refreshes its scroll size.
        if (ReferenceEquals(nextTap, previous)) return;
        foreach (var tap in taps) tap.SetButtonStateView(ReferenceEquals(tap, nextTap));
        // Must come before the new window is activated: going from A to B and quickly back, A's
        // hiding slide still has to deactivate A, and done later it would switch off the window
        // just opened.
        FinishWindowTweening();
        if (nextTap.tapWindow != null)
        {
            nextTap.tapWindow.SetAsLastSibling();
            nextTap.tapWindow.gameObject.SetActive(true);
        }
        if (!withoutTween)
        {
            // From index 0 to 2 the old window leaves to the left and the new one enters from the
            // right; from 2 to 0 it is the reverse. Equal indexes, or no previous tab, count as
            // forward.
            var forward = previous is null || nextTap.tapIndex >= previous.tapIndex;
            if (previous is not null)
                TweenTap(inTweeningTweens, previous, centerShowPosition, forward ? leftSideHidePosition : rightSideHidePosition, tweenDuration, hideTweenType, previous.disactiveInHide);
            TweenTap(inTweeningTweens, nextTap, forward ? rightSideHidePosition : leftSideHidePosition, centerShowPosition, tweenDuration, showTweenType, false);
            return;
        }
        if (previous is not null && previous.tapWindow != null)
        {
            previous.tapWindow.anchoredPosition = leftSideHidePosition;
            if (previous.disactiveInHide) previous.tapWindow.gameObject.SetActive(false);
        }
        if (nextTap.tapWindow != null) nextTap.tapWindow.anchoredPosition = centerShowPosition;
    }

    public static void TweenTap(List<Tween> tweens, VorbinMoregamesTap? tap, Vector2 from, Vector2 to, float duration, Ease ease, bool disactiveInComplete)
    {
        if (tap is null || tap.tapWindow == null) return;
        var window = tap.tapWindow;
        window.anchoredPosition = from;
        // Declared first so that the completion can name the tween it removes from the list.
        Tween? tween = null;
        tween = window.TweenAnchorPos(to, duration).SetEase(ease).SetUpdate(true).OnComplete(() =>
        {
            tweens.Remove(tween!);
            if (disactiveInComplete && window != null) window.gameObject.SetActive(false);
        });
        tweens.Add(tween);
    }

    /// <summary>Running slides jump to their ends (poses and deactivations applied).</summary>
    public void FinishWindowTweening()
    {
        // Works on a copy, since completing a tween removes it from inTweeningTweens.
        foreach (var tween in inTweeningTweens.ToList()) tween.Complete();
        inTweeningTweens.Clear();
    }

    public void OnTapClick(VorbinMoregameTapButton? evt)
    {
        // A null button, or one in no tab, gives null and leaves the window as it is.
        var tap = VorbinMoregamesTap.GetTapByButton(taps, evt);
        if (tap is null)
        {
            VorbinDebug.LogError("Cann't Find Target TapWindow");
            return;
        }
        ChangeToTap(tap, false);
    }

    public void Close()
    {
        if (destroyToClose) Destroy(gameObject);
        else gameObject.SetActive(false);
    }

    public void CaculateScrollContentSize()
    {
        foreach (var tap in taps) tap.CaculateScrollContentSize();
    }
}
