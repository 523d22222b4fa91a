/*
 * Fills the plane mode's texts from three sources: rings from the mission, stars from the
 * achievement tally, speed and altitude from the flight model. FreshTimeShow refreshes the live
 * texts after the base class has done its part, while OpenFail writes the final tallies only when
 * ShowFailOverlay returns true. Pause and win calls go straight to the inherited overlays.
 */
using System.Globalization;

namespace Gearyard.Game;

/// <summary>The plane mode's in-level panel: the clock, rings passed, stars collected, and the plane's speed and altitude.</summary>
public class PlaneModeInGameUI : ModeInGameUI
{
    public Text? checkPointNumber;
    public Text? starPointNumber;
    public Text? checkPointNumber_Over;
    public Text? starNumber_Over;
    public Text? speed;
    public Text? alttude;
    /// <summary>The plane's flight model; looked up in the scene when none is set.</summary>
    public AirCraftController? airCraftController;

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
        Write(checkPointNumber, Number(Mission() is { } m ? m.completeMissionNumber : 0));
        Write(starPointNumber, Number(AchievementManager.GetSington().planeModeStarNumber));
        if (airCraftController == null)
        {
            // The call that runs this search returns without writing speed or altitude; they
            // follow on the next call if a controller was found, otherwise the search repeats.
            airCraftController = FindObjectOfType<AirCraftController>();
            return;
        }
        // The cast drops the fraction, so 99.9 shows as 99KM/H.
        Write(speed, Number((int)airCraftController.ForwardSpeed) + "KM/H");
        Write(alttude, Number((int)airCraftController.Altitude) + "M");
    }

    public void FreshFailInfo()
    {
        var tally = AchievementManager.GetSington();
        Write(checkPointNumber_Over, Number(tally.planeModeCheckPointNumber));
        Write(starNumber_Over, Number(tally.planeModeStarNumber));
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    public void SetWinInfo(int starB, int timeB, string starsinfoB, string timeinfoB, int Personbonus) { }
}
