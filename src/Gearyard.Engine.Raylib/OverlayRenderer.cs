/*
 * Paints the frame's overlay commands with Raylib's 2D calls, in list order, so a later command
 * covers an earlier one. Draw handles rectangles and text itself and passes live textures to
 * DrawTexture; colours go through ToRaylib, which other renderers use as well.
 */
using Gearyard.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>Draws the immediate-mode overlay last, over every camera and canvas.</summary>
internal sealed class OverlayRenderer
{
    public void Draw(EngineRuntime rt)
    {
        foreach (var c in rt.overlayCommands)
        {
            switch (c.Kind)
            {
                case OverlayCommandKind.Rect:
                    RL.DrawRectangleRec(new Raylib_cs.Rectangle(c.Rect.x, c.Rect.y, c.Rect.width, c.Rect.height), ToRaylib(c.Color));
                    break;
                case OverlayCommandKind.Text:
                    // Sizes below 8 are raised to 8. The text is centred by its measured width: 80
                    // wide in a rectangle at x 100 and 200 wide, it starts at 160.
                    var size = (int)MathF.Max(8, c.FontSize);
                    var width = RL.MeasureText(c.Text ?? "", size);
                    var x = c.Rect.x + (c.Rect.width - width) / 2f;
                    var y = c.Rect.y + (c.Rect.height - size) / 2f;
                    RL.DrawText(c.Text ?? "", (int)x, (int)y, size, ToRaylib(c.Color));
                    break;
                case OverlayCommandKind.Texture when c.Texture is Texture t && !t.IsDestroyed:
                    DrawTexture(t, c.Rect, c.Color);
                    break;
            }
        }
    }

    /// <summary>A texture stretched over a rectangle; render targets come out of the GPU upside down, so they are flipped back.</summary>
    private static void DrawTexture(Texture t, Rect r, Color tint)
    {
        var gpu = GpuTextures.Get(t);
        // Raylib takes a negative source height as a vertical flip.
        var height = t is RenderTexture ? -gpu.Height : gpu.Height;
        RL.DrawTexturePro(gpu, new Raylib_cs.Rectangle(0, 0, gpu.Width, height), new Raylib_cs.Rectangle(r.x, r.y, r.width, r.height),
            System.Numerics.Vector2.Zero, 0f, ToRaylib(tint));
    }

    /// <summary>
    /// Clamping comes first because a channel above 1 would not fit a byte; the cast then cuts off
    /// the fraction, so 0.5 gives 127.
    /// </summary>
    public static Raylib_cs.Color ToRaylib(Color c)
        => new((byte)(Math.Clamp(c.r, 0f, 1f) * 255f), (byte)(Math.Clamp(c.g, 0f, 1f) * 255f), (byte)(Math.Clamp(c.b, 0f, 1f) * 255f), (byte)(Math.Clamp(c.a, 0f, 1f) * 255f));

    public void Unload() { }
}
