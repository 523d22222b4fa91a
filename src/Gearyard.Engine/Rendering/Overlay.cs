namespace Gearyard.Engine.Rendering;

/// <summary>
/// Immediate-mode drawing over everything else, filled from OnGUI each frame (full-screen fades, debug text).
/// Coordinates are window pixels from the top left.
/// </summary>
public static class Overlay
{
    private static List<OverlayCommand> L => EngineRuntime.Current.overlayCommands;

    public static IReadOnlyList<OverlayCommand> Commands => L;

    public static void DrawRect(Rect rect, Color color) => L.Add(new OverlayCommand(OverlayCommandKind.Rect, rect, color, null, 0, null));

    public static void DrawText(Rect rect, string text, float fontSize, Color color)
        => L.Add(new OverlayCommand(OverlayCommandKind.Text, rect, color, text, fontSize, null));

    /// <summary>A texture stretched over the rectangle, tinted by <paramref name="color"/> (its alpha fades it).</summary>
    public static void DrawTexture(Rect rect, object texture, Color color)
        => L.Add(new OverlayCommand(OverlayCommandKind.Texture, rect, color, null, 0, texture));

    /// <summary>The whole window in overlay coordinates.</summary>
    public static Rect Screen => new(0, 0, Engine.Screen.width, Engine.Screen.height);
}
