namespace Gearyard.Game;

/// <summary>The crane free mode's in-level panel: the clock and the pause and fail overlays; it has no win overlay.</summary>
public class CraneModeInGameUI : ModeInGameUI
{
    protected override float PauseHideDelay => 0.5f;

    public override void OpenPause() => ShowPauseOverlay();

    public override void ClosePause() => HidePauseOverlay(true);

    public override void OpenWin() { }

    public override void OpenFail() => ShowFailOverlay();

    public void SetWinInfo(int starB, int timeB, string starsinfoB, string timeinfoB, int Personbonus) { }
}
