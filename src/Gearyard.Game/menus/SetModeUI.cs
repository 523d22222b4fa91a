namespace Gearyard.Game;

/// <summary>The crane free mode's own objects: hidden in the career, shown in the crane free mode, left alone in the other modes.</summary>
public class SetModeUI : Behaviour
{
    public GameObject?[] CraneModeobj = Array.Empty<GameObject?>();

    protected override void Start() => SetMode();

    public void SetMode()
    {
        var key = Main.Sington().GetNowModeData().Key;
        if (key == "Mode1") UnlockTypePanel.ToggleOjectActive(CraneModeobj, false);
        else if (key == "Mode6") UnlockTypePanel.ToggleOjectActive(CraneModeobj, true);
    }
}
