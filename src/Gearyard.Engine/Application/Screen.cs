namespace Gearyard.Engine;

/// <summary>The window's size in pixels and screen settings.</summary>
public static class Screen
{
    public static int width => EngineRuntime.Current.Host.ScreenWidth;
    public static int height => EngineRuntime.Current.Host.ScreenHeight;
    public static float dpi => 96f;

    /// <summary>-1 never sleeps, -2 follows the system; recorded for the platform layer.</summary>
    public static int sleepTimeout { get => EngineRuntime.Current.sleepTimeout; set => EngineRuntime.Current.sleepTimeout = value; }

    public static bool fullScreen
    {
        get => EngineRuntime.Current.Host.FullScreen;
        set => EngineRuntime.Current.Host.FullScreen = value;
    }
}
