using Gearyard.Content.Interface;
using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>The interface framework's templates, registry rows, and scene hooks.</summary>
public static class UiContent
{
    public static void Register()
    {
        _ = WidgetRows.Database;
        DialogTemplates.Register();
        SamplePanels.Register();
        MessageBox.ConnectRatemeDialog();
        ExitCheck.Register();
    }
}
