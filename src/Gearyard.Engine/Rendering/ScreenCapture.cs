namespace Gearyard.Engine.Rendering;

/// <summary>Pictures of the screen: a PNG file of the next drawn frame, or its pixels for the game to read.</summary>
public static class ScreenCapture
{
    /// <summary>Writes the next frame drawn to a PNG file at the path (a headless run draws none).</summary>
    public static void CaptureScreenshot(string path) => EngineRuntime.Current.RequestScreenshot(path);

    /// <summary>The pixels of the next frame drawn, done after that frame has been drawn.</summary>
    public static ScreenRead ReadScreen() => EngineRuntime.Current.RequestScreenRead();
}
