/*
 * Hands the garage's icons, show models, carousel cells and panels to their registries, pairing
 * panel names and paths with builders; GameContent calls it during start-up, before the first
 * scene loads.
 */
using Gearyard.Content.UiKit;
using Oskun.Widget;

namespace Gearyard.Content.Garage;

/// <summary>The garage's icons, show models and panels with their registry rows.</summary>
public static class GarageContent
{
    public static void Register()
    {
        GarageIcons.Register();
        ShowModels.Register();
        CarouselBuilder.Register();
        // Of the panels here, only the top bar asks for pooling.
        UiPanels.Register(WidgetName.TopBar, TopBarBuilder.Path, TopBarBuilder.Build, pooled: true);
        UiPanels.Register(WidgetName.DailyPanle, DailyPanelBuilder.Path, DailyPanelBuilder.Build);
        UiPanels.Register(WidgetName.ShopPanle, ShopPanelBuilder.Path, ShopPanelBuilder.Build);
        UiPanels.Register(WidgetName.SettingPanel, SettingPanelBuilder.Path, SettingPanelBuilder.Build);
    }
}
