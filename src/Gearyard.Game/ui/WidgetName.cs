namespace Oskun.Widget;

/// <summary>The ids of the panels the stack pushes; the numbers are fixed.</summary>
public enum WidgetName
{
    MainMenu = 0,
    Setting = 1,
    AudioSetting = 2,
    GameSetting = 3,
    SaveSetting = 4,
    MiniGame = 5,
    TopBar = 6,
    DailyPanle = 7,
    AchievementPanel = 8,
    ModesPanel = 9,
    ShopPanle = 10,
    SidePanel = 11,
    SettingPanel = 12,
    CareerModePanel = 15,
    CraneModePanel = 16,
    EndlessModePanel = 17,
    LevelSelectPanel = 18,
    ConstructionCraneMode_Pro = 19,
    FreemodeRewardPanel = 20,
    /// <summary>No panel.</summary>
    None = 23,
}
