using Gearyard.Content.UiKit;
using Oskun.Widget;

namespace Gearyard.Content.Garage;

/// <summary>The garage's icons, show models, panels with their registry rows, and the "Garage" scene.</summary>
public static class GarageContent
{
    public static void Register()
    {
        GarageIcons.Register();
        UiPanels.Register(WidgetName.ShopPanle, ShopPanelBuilder.Path, ShopPanelBuilder.Build);
    }
}
