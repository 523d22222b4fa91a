using Gearyard.Content.Interface;
using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>The interface framework's templates, registry rows, scene hooks and test scenes.</summary>
public static class UiContent
{
    public static void Register()
    {
        _ = WidgetRows.Database;
        DialogTemplates.Register();
        SamplePanels.Register();
        MessageBox.ConnectRatemeDialog();
        ExitCheck.Register();
        UiFrameworkScene.Register();
        UiKit.UiKitGallery.Register();
    }
}
