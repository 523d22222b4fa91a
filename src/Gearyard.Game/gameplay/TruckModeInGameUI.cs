using System.Globalization;

namespace Gearyard.Game;

/// <summary>The truck mode's in-level panel: the clock, the distance of this run and the total distance driven.</summary>
public class TruckModeInGameUI : ModeInGameUI
{
    public const string TotalDistanceAchievement = "Achievement5";

    public Text? completeMissionNumber;
    public Text? nowDistance_Over;
    public Text? TotalDistance_Over;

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
        Write(completeMissionNumber, Km(RunDistance()));
    }

    public void FreshFailInfo()
    {
        Write(nowDistance_Over, Km(RunDistance()));
        Write(TotalDistance_Over, Km(Main.Sington().GetAchievementData(TotalDistanceAchievement).nowValue));
    }

    /// <summary>Kilometres driven in this run, as the truck mode tallies them.</summary>
    private static float RunDistance() => AchievementManager.GetSington().truckModeRunDistance;

    private static string Km(float km) => km.ToString("0.00", CultureInfo.InvariantCulture) + " KM";

    public void SetWinInfo(int starB, int timeB, string starsinfoB, string timeinfoB, int Personbonus) { }
}
