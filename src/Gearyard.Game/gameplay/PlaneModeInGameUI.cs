using System.Globalization;

namespace Gearyard.Game;

/// <summary>The plane mode's in-level panel: the clock, rings passed and stars collected.</summary>
public class PlaneModeInGameUI : ModeInGameUI
{
    public Text? checkPointNumber;
    public Text? starPointNumber;
    public Text? checkPointNumber_Over;
    public Text? starNumber_Over;
    public Text? speed;
    public Text? alttude;
    /// <summary>Stars collected in this run; the run's tally writes it.</summary>
    [NonSerialized] public int starNumber;

    public override void OpenPause() => ShowPauseOverlay();

    public override void ClosePause() => HidePauseOverlay(true);

    public override void OpenWin() => ShowWinOverlay();

    public override void OpenFail()
    {
        if (ShowFailOverlay()) FreshFailInfo();
    }

    public override void FreshTimeShow()
    {
        base.FreshTimeShow();
        Write(checkPointNumber, Done());
        Write(starPointNumber, starNumber.ToString(CultureInfo.InvariantCulture));
    }

    public void FreshFailInfo()
    {
        Write(checkPointNumber_Over, Done());
        Write(starNumber_Over, starNumber.ToString(CultureInfo.InvariantCulture));
    }

    private static string Done() => (Mission() is { } m ? m.completeMissionNumber : 0).ToString(CultureInfo.InvariantCulture);

    public void SetWinInfo(int starB, int timeB, string starsinfoB, string timeinfoB, int Personbonus) { }
}
