/*
 * Answers the level's pause, win, fail and clock calls, mostly through inherited overlay helpers.
 * The delivered total is read from the mission at each clock refresh, while ForkliftMode fills the
 * colour texts. On failure both are copied to the end texts.
 */
using System.Globalization;

namespace Gearyard.Game;

/// <summary>The forklift mode's in-level panel: the clock, the boxes delivered and the per-colour counts.</summary>
public class ForkliftModeInGameUI : ModeInGameUI
{
    public Text? completeMissionNumber;
    /// <summary>Box count per colour, written by the forklift mode.</summary>
    public Text?[] colors = Array.Empty<Text?>();
    public Text?[] colors_Over = Array.Empty<Text?>();
    public Text? totalNumber_Over;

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
        Write(completeMissionNumber, Done());
    }

    public void FreshFailInfo()
    {
        // Copies the live texts, not the areas' counts; with five live colours, a sixth end text
        // is blanked.
        for (var i = 0; i < colors_Over.Length; i++)
            Write(colors_Over[i], i < colors.Length && colors[i] != null ? colors[i]!.text : "");
        Write(totalNumber_Over, Done());
    }

    /// <summary>
    /// Falls again when a box is pushed out of its area; 0 without a mission.
    /// </summary>
    private static string Done() => (Mission() is { } m ? m.completeMissionNumber : 0).ToString(CultureInfo.InvariantCulture);

    public void SetWinInfo(int starB, int timeB, string starsinfoB, string timeinfoB, int Personbonus) { }
}
