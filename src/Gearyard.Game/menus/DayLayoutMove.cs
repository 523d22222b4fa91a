using System.Collections;

namespace Gearyard.Game;

/// <summary>Scrolls the daily bonus row so that today is in view, unless every day fits at once.</summary>
public class DayLayoutMove : Behaviour
{
    public RectTransform? LayoutRoot;
    public DailyBonusControl? dailyBonusControl;
    public HorizontalLayoutGroup? horizontalLayoutGroup;
    public float offset_XX;
    /// <summary>Days visible at once.</summary>
    public int showNumber = 5;
    public bool AlwaysUpdatePosition;
    public float LayoutRootX;

    protected override void Start()
    {
        if (dailyBonusControl == null) dailyBonusControl = GetComponent<DailyBonusControl>();
        if (horizontalLayoutGroup == null) horizontalLayoutGroup = GetComponentInChildren<HorizontalLayoutGroup>();
        if (LayoutRoot != null) LayoutRootX = LayoutRoot.anchoredPosition.X;
        Tweening.DelayedCall(0.2f, () =>
        {
            if (this != null) FreshPosition();
        }, false).SetTarget(this);
    }

    /// <summary>Today's index, at least half the visible days so the row does not move for the first ones.</summary>
    private int FocusIndex => Math.Max(Math.Max(0, Preferences.GetInt("DayNumber", 0)), showNumber / 2);

    private int DayCount => dailyBonusControl == null ? 0 : dailyBonusControl.dayList.Count;

    /// <summary>The row's x that brings the focus day to the view, or none when that day is missing.</summary>
    private float? TargetX(float fromX)
    {
        if (dailyBonusControl == null || horizontalLayoutGroup == null) return null;
        var days = dailyBonusControl.dayList;
        var k = Math.Min(FocusIndex, days.Count - 1);
        if (k < 0 || days[k] == null) return null;
        var itemX = ((RectTransform)days[k].transform).anchoredPosition.X;
        return offset_XX + (fromX - (itemX - horizontalLayoutGroup.padding.left));
    }

    public void FreshPosition()
    {
        if (LayoutRoot == null) return;
        if (showNumber < DayCount)
        {
            if (TargetX(LayoutRoot.anchoredPosition.X) is { } target) StartCoroutine(MoveTo(target));
            return;
        }
        var scroll = GetComponentInChildren<ScrollRect>();
        if (scroll != null) scroll.enabled = false;
    }

    private IEnumerator MoveTo(float target)
    {
        var elapsed = 0f;
        while (elapsed < 1f)
        {
            elapsed += Time.deltaTime;
            var p = LayoutRoot!.anchoredPosition;
            LayoutRoot.anchoredPosition = new Vector2(elapsed >= 1f ? target : p.X + (target - p.X) * elapsed, p.Y);
            yield return null;
        }
    }

    protected override void Update()
    {
        if (!AlwaysUpdatePosition || LayoutRoot == null) return;
        if (TargetX(LayoutRootX) is not { } x) return;
        LayoutRoot.anchoredPosition = new Vector2(x, LayoutRoot.anchoredPosition.Y);
    }
}
