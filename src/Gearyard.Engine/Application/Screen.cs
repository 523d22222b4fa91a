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

    /// <summary>The screen's orientation (see <see cref="ScreenTurning"/>); setting it asks for a fixed one or auto-rotation.</summary>
    public static ScreenOrientation orientation
    {
        get => ScreenTurning.Current.Orientation;
        set => ScreenTurning.Current.Orientation = value;
    }

    public static bool autorotateToPortrait { get => ScreenTurning.Current.autorotateToPortrait; set => ScreenTurning.Current.autorotateToPortrait = value; }
    public static bool autorotateToPortraitUpsideDown { get => ScreenTurning.Current.autorotateToPortraitUpsideDown; set => ScreenTurning.Current.autorotateToPortraitUpsideDown = value; }
    public static bool autorotateToLandscapeLeft { get => ScreenTurning.Current.autorotateToLandscapeLeft; set => ScreenTurning.Current.autorotateToLandscapeLeft = value; }
    public static bool autorotateToLandscapeRight { get => ScreenTurning.Current.autorotateToLandscapeRight; set => ScreenTurning.Current.autorotateToLandscapeRight = value; }
}
