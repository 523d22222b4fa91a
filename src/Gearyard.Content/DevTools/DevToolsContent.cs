using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>The developer tools' templates and their hooks into every scene.</summary>
public static class DevToolsContent
{
    public static void Register()
    {
        Resources.RegisterTemplate(RateUsSingleton.TemplatePath, RateUsTestScene.BuildPopup);
        Resources.RegisterTemplate(DailyBonusExample.TemplatePath, DailyBonusTestScene.BuildCanvas);
        Resources.RegisterTemplate(GenerateCoin.TemplatePath, WalkTestScene.BuildCoin);
        DeveloperAids.Register();
    }
}
