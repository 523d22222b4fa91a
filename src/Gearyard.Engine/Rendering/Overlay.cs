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

    /// <summary>
    /// An immediate-mode button for debug screens: drawn as a plate with its label, true on the frame the primary
    /// button goes down over it.
    /// </summary>
    public static bool Button(Rect rect, string label)
    {
        DrawRect(rect, new Color(0.25f, 0.3f, 0.4f, 0.9f));
        DrawText(rect, label, MathF.Max(12f, rect.height * 0.45f), Color.White);
        var mouse = Devices.Input.mousePosition;
        return Devices.Input.GetMouseButtonDown(0) && rect.Contains(new System.Numerics.Vector2(mouse.X, Engine.Screen.height - mouse.Y));
    }

    /// <summary>The whole window in overlay coordinates.</summary>
    public static Rect Screen => new(0, 0, Engine.Screen.width, Engine.Screen.height);
}
