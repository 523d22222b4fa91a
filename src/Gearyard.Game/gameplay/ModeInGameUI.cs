using System.Collections;
using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// Base of the in-level panels of the modes: the running display (the level clock and the mode's counters,
/// refreshed once a second while the level runs) and the pause, win and fail overlays.
/// </summary>
public class ModeInGameUI : Behaviour
{
    public const string PauseTween = "Pause";
    public const string WinTween = "win";
    public const string FailTween = "Fail";

    public GameObject? pause;
    public GameObject? win;
    public GameObject? fail;
    /// <summary>The level clock's text.</summary>
    public Text? remainTime;
    /// <summary>The fail overlay has been opened.</summary>
    public bool isShowFail;

    /// <summary>Delay before the pause overlay hides after its tween.</summary>
    protected virtual float PauseHideDelay => 1f;

    protected override void Start() => StartCoroutine(FreshTimeUpdate());

    public virtual void OpenPause() { }
    public virtual void ClosePause() { }
    public virtual void OpenFail() { }
    public virtual void OpenWin() { }
    public virtual void SetWinInfo(string starInfo, string timeInfo, string diamondInfo, string goodsInfo, int starBonus, int timeBonus) { }

    /// <summary>One refresh of the running display.</summary>
    public virtual void FreshTimeShow() => SetTime(remainTime, Rule() is { } r ? r.time : 0f);

    /// <summary>Refreshes every second while the level runs; the first time it does not, it ends for good.</summary>
    public IEnumerator FreshTimeUpdate()
    {
        while (Rule() is { gameState: CarParkGameRule.GameState.running })
        {
            FreshTimeShow();
            yield return new WaitForSeconds(1f);
        }
        yield return null;
    }

    public void FreashCtrl() => NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreashCtrl);

    /// <summary>"mm:ss" below an hour, "hh:mm:ss" from an hour on (whole days are not shown).</summary>
    public static string TimeText(float time)
    {
        if (time < 3600f)
        {
            var m = (int)(time / 60f);
            var s = (int)(time - m * 60f);
            return m.ToString("00", CultureInfo.InvariantCulture) + ":" + s.ToString("00", CultureInfo.InvariantCulture);
        }
        var span = TimeSpan.FromMilliseconds(Math.Round(time * 1000.0));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }

    public void SetTime(Text? text, float time)
    {
        if (text != null) text.text = TimeText(time);
    }

    protected static CarParkGameRule? Rule() => CarParkGameRule.single;

    /// <summary>Shows the pause overlay and its tween.</summary>
    protected void ShowPauseOverlay()
    {
        Show(pause, true);
        UITween.ShowTween(PauseTween);
    }

    /// <summary>Hides the pause tween, then the overlay after <see cref="PauseHideDelay"/> of real time.</summary>
    protected void HidePauseOverlay(bool refreshControls)
    {
        if (refreshControls) FreashCtrl();
        UITween.HideTween(PauseTween);
        var overlay = pause;
        Tweening.DelayedCall(PauseHideDelay, () => Show(overlay, false));
    }

    protected void ShowWinOverlay()
    {
        Show(win, true);
        UITween.ShowTween(WinTween);
    }

    /// <summary>Shows the fail overlay once; false when it was shown already.</summary>
    protected bool ShowFailOverlay()
    {
        if (isShowFail) return false;
        Show(fail, true);
        UITween.ShowTween(FailTween);
        isShowFail = true;
        return true;
    }

    protected static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }

    protected static void Write(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    /// <summary>The level's mission record, when a level rule runs.</summary>
    protected static InGameMission? Mission() => Rule() is { } r ? r.ingameMission : null;
}
