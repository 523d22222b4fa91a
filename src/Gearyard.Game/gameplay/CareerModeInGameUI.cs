using System.Globalization;

namespace Gearyard.Game;

/// <summary>The career's in-level panel: the clock, and the result figures of the win and fail overlays.</summary>
public class CareerModeInGameUI : ModeInGameUI
{
    public Text? starInfo;
    public Text? starBonus;
    public Text? timeInfo;
    public Text? timeBonus;
    public Text? totalBonus;
    public GameObject? congratulations;
    public GameObject? timeOut;
    public GameObject? crashed;

    protected override float PauseHideDelay => 0.5f;

    protected override void Start()
    {
        base.Start();
        Show(congratulations, false);
    }

    public override void OpenPause() => ShowPauseOverlay();

    public override void ClosePause() => HidePauseOverlay(false);

    public override void OpenWin()
    {
        ShowWinOverlay();
        ShowCongratulations();
    }

    public override void OpenFail()
    {
        if (!ShowFailOverlay()) return;
        var rule = Rule();
        var isCrash = rule == null || rule.failState == CarParkGameRule.FailState.Crashed;
        Show(crashed, isCrash);
        Show(timeOut, !isCrash);
    }

    public override void SetWinInfo(string starInfo, string timeInfo, string diamondInfo, string goodsInfo, int starBonus, int timeBonus)
    {
        Write(this.timeInfo, timeInfo);
        Write(this.timeBonus, timeBonus.ToString(CultureInfo.InvariantCulture));
        Write(this.starInfo, starInfo);
        Write(this.starBonus, starBonus.ToString(CultureInfo.InvariantCulture));
        Write(totalBonus, (timeBonus + starBonus).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The note that the crane free mode is open: hidden while the star lock holds; the check also opens the
    /// mode once enough career stars exist, so the win that brings the last stars shows it.
    /// </summary>
    public void ShowCongratulations()
    {
        if (FreeModeLockInfo.Locked())
        {
            Show(congratulations, false);
            return;
        }
        Show(congratulations, true);
        var tween = congratulations != null ? congratulations.GetComponent<UITween>() : null;
        if (tween == null) return;
        tween.SetHide();
        tween.ShowAllThisName();
    }

    public void ShowInfo(string info) => UITween.ShowTween(CarParkUICtrl.ShowInfoTween);

    public void ShowMissionInfo(string info, bool issuccess) { }
}
