namespace Gearyard.Content.DevTools;

/// <summary>The developer tools' templates and their hooks into every scene.</summary>
public static class DevToolsContent
{
    public static void Register()
    {
        DeveloperAids.Register();
    }
}
