/*
 * Computes the factor that Canvas.UpdateRoot stores and divides the window size by, so a larger
 * factor gives a canvas of fewer, bigger units.
 */
using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>Sets a root canvas's scale from a reference resolution or a constant factor.</summary>
public class CanvasScaler : Behaviour
{
    public CanvasScaleMode uiScaleMode = CanvasScaleMode.ConstantPixelSize;
    public float scaleFactor = 1f;
    public Vector2 referenceResolution = new(800, 600);
    public ScreenMatchMode screenMatchMode = ScreenMatchMode.MatchWidthOrHeight;
    /// <summary>0 fits the width, 1 the height, between them a blend on a log scale.</summary>
    public float matchWidthOrHeight;
    public float referencePixelsPerUnit = 100f;

    internal float ComputeScaleFactor()
    {
        // The floor keeps a zero or negative factor out of that division.
        if (uiScaleMode == CanvasScaleMode.ConstantPixelSize) return Math.Max(0.0001f, scaleFactor);
        var canvas = GetComponent<Canvas>();
        float w = Screen.width, h = Screen.height;
        if (canvas is not null && canvas.renderMode == RenderMode.ScreenSpaceCamera && canvas.worldCamera != null)
        {
            w = canvas.worldCamera.pixelWidth; h = canvas.worldCamera.pixelHeight;
        }
        var rx = w / Math.Max(1f, referenceResolution.X);
        var ry = h / Math.Max(1f, referenceResolution.Y);
        // With a reference of 800 by 600 and a window of 1600 by 600, the ratios are 2 and 1:
        // Expand gives 1, Shrink gives 2, and a match of 0.5 gives the square root of 2, about
        // 1.41.
        var f = screenMatchMode switch
        {
            ScreenMatchMode.Expand => Math.Min(rx, ry),
            ScreenMatchMode.Shrink => Math.Max(rx, ry),
            _ => MathF.Pow(2f, Mathf.Lerp(MathF.Log2(rx), MathF.Log2(ry), matchWidthOrHeight)),
        };
        return Math.Max(0.0001f, f);
    }
}
