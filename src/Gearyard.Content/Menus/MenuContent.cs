/*
 * Hands each menu panel's path and Build method to UiPanels under its widget name, and registers
 * the menus' pictures along with them. The builders go in as method groups, so Register itself
 * calls none of them. A new panel needs its widget name, path and builder added together here.
 */
using Gearyard.Content.Interface;
using Gearyard.Content.UiKit;
using Gearyard.Game;
using Oskun.Widget;

namespace Gearyard.Content.Menus;

/// <summary>The menus' pictures, the mode panels and the achievements with their registry rows, and the key pop-up.</summary>
public static class MenuContent
{
    public static void Register()
    {
        MenuIcons.Register();
        UiPanels.Register(WidgetName.ModesPanel, ModesPanelBuilder.Path, ModesPanelBuilder.Build);
        UiPanels.Register(WidgetName.CareerModePanel, CareerPanelBuilder.Path, CareerPanelBuilder.Build);
        UiPanels.Register(WidgetName.CraneModePanel, CranePanelBuilder.Path, CranePanelBuilder.Build);
        UiPanels.Register(WidgetName.EndlessModePanel, EndlessPanelBuilder.Path, EndlessPanelBuilder.Build);
        UiPanels.Register(WidgetName.LevelSelectPanel, LevelGridBuilder.Path, LevelGridBuilder.Build);
        // The older garage's name for the same grid.
        WidgetRows.Add(WidgetName.ConstructionCraneMode_Pro, LevelGridBuilder.Path);
        UiPanels.Register(WidgetName.FreemodeRewardPanel, FreemodeRewardBuilder.Path, FreemodeRewardBuilder.Build);
        // The key pop-up has no widget name: it goes in under a template path, which
        // ModeBuyPopBuilder also gives its root object.
        Resources.RegisterTemplate(ModeBuyPop.TemplatePath, ModeBuyPopBuilder.Build);
        AchievementIcons.Register();
        UiPanels.Register(WidgetName.AchievementPanel, AchievementPanelBuilder.Path, AchievementPanelBuilder.Build);
    }
}
