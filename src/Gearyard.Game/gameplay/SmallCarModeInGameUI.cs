/*
 * Shows the running mission's ring count on each time refresh, and once the fail overlay opens,
 * shows it again beside the best value read from the achievement data.
 */
using System.Globalization;

namespace Gearyard.Game;

/// <summary>The small-car mode's in-level panel: the clock, the checkpoints passed, and the best run on the fail overlay.</summary>
public class SmallCarModeInGameUI : ModeInGameUI
{
    public const string BestRingAchievement = "Achievement10";

    public Text? completeMissionNumber;
    public Text? bestCompleteMissionNumber_Over;
    public Text? nowCheckPointNumber_Over;

    public override void OpenPause()
    {
        Log.Info("OpenPause");
        ShowPauseOverlay();
    }

    public override void ClosePause() => HidePauseOverlay(true);

    public override void OpenFail()
    {
        // The overlay's numbers are written only when ShowFailOverlay returns true; otherwise the
        // texts keep what they held.
        if (ShowFailOverlay()) FreshFailInfo();
    }

    public override void FreshTimeShow()
    {
        base.FreshTimeShow();
        Write(completeMissionNumber, Done());
    }

    public void FreshFailInfo()
    {
        Write(nowCheckPointNumber_Over, Done());
        var best = Main.Sington().GetAchievementData(BestRingAchievement);
        Write(bestCompleteMissionNumber_Over, best.nowValue.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// With no current mission the count reads 0, and the invariant culture keeps its format the
    /// same in every locale.
    /// </summary>
    private static string Done() => (Mission() is { } m ? m.completeMissionNumber : 0).ToString(CultureInfo.InvariantCulture);
}
