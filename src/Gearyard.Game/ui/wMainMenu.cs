namespace Oskun.Widget;

/// <summary>The sample main menu: opens the settings and the mini game.</summary>
public class wMainMenu : Widget
{
    public Button? m_settingButton;
    public Button? m_miniGameButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(m_settingButton, OnSetting);
        Listen(m_miniGameButton, OnMiniGame);
    }

    protected override void OnDestroy()
    {
        Unlisten(m_settingButton, OnSetting);
        Unlisten(m_miniGameButton, OnMiniGame);
    }

    private void OnSetting() => WithStack(s => s.Push(WidgetName.Setting, false, true, false, false, true));

    private void OnMiniGame() => WithStack(s => s.Push(WidgetName.MiniGame, true, true, false, false, true));

    /// <summary>A random whole number from 1 to 98.</summary>
    public int GetRandomGeneratedNumber() => Rng.Range(1, 99);
}
