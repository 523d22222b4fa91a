using System.Collections.Concurrent;
using Gearyard.Engine;
using Gearyard.Engine.Rendering;

namespace Gearyard.CrossPromoServer;

/// <summary>
/// The sample games' pictures and clips, drawn on first use and kept for the process: an icon, three
/// house-ad pictures (interstitial, rectangle banner, full screen), a short clip, and the news pictures.
/// </summary>
public static class SampleMedia
{
    public const int Icon = 0, Interstitial = 1, Rectangle = 2, FullScreen = 3, Video = 4;

    /// <summary>The file name the server lists for each media type (its extension is what the client keeps).</summary>
    public static string FileName(int type) => type switch
    {
        Icon => "icon.png",
        Interstitial => "interstitial.png",
        Rectangle => "banner.png",
        FullScreen => "fullscreen.png",
        _ => "clip.y4m",
    };

    private static readonly ConcurrentDictionary<string, Lazy<MediaFile>> Made = new();

    /// <summary>The medium of a game and type; <paramref name="variant"/> above 0 draws it differently (a changed medium).</summary>
    public static MediaFile For(SampleGame game, int type, int variant)
        => Made.GetOrAdd($"{game.Id}/{type}/{variant}", _ => new Lazy<MediaFile>(() => Draw(game, type, variant))).Value;

    /// <summary>A news picture with a line of text.</summary>
    public static MediaFile NewsPicture(string text, Color main)
        => Made.GetOrAdd("news/" + text, _ => new Lazy<MediaFile>(() => Picture(320, 120, main, Lighter(main), text, null))).Value;

    private static MediaFile Draw(SampleGame game, int type, int variant)
    {
        var main = variant == 0 ? game.Main : Lighter(game.Accent);
        return type switch
        {
            Icon => Picture(96, 96, main, game.Accent, Initials(game.Name), game),
            Interstitial => Picture(400, 300, main, game.Accent, game.Name + "\n" + game.Tagline, game),
            Rectangle => Picture(320, 100, main, game.Accent, game.Name, game),
            FullScreen => Picture(270, 480, main, game.Accent, game.Name + "\n\nPLAY FREE", game),
            _ => new MediaFile(Y4mClip.Make(96, 54, 10, 20, Bytes(main), Bytes(game.Accent)), "video/x-yuv4mpeg"),
        };
    }

    private static MediaFile Picture(int width, int height, Color main, Color accent, string text, SampleGame? game)
    {
        var t = TextureBuilder.Gradient(width, height, Shade(main, 0.6f), main);
        if (game is not null) DrawMachine(t, accent, game.Number);
        var (tw, th) = PixelFont.Measure(text);
        // As large as fits: across the picture with a margin, and in its upper third.
        var scale = Math.Max(1, Math.Min((width - 16) / Math.Max(1, tw), height / 3 / Math.Max(1, th)));
        var x = Math.Max(2, (width - tw * scale) / 2);
        var y = Math.Max(2, height - th * scale - height / 10);
        TextureBuilder.DrawText(t, text, x + scale, y - scale, scale, new Color(0, 0, 0, 0.5f));
        TextureBuilder.DrawText(t, text, x, y, scale, Color.White);
        return new MediaFile(ImageConversion.EncodeToPNG(t), "image/png");
    }

    /// <summary>A little machine in the lower half: a body, a cab and two wheels; the game's number shapes it.</summary>
    private static void DrawMachine(Texture2D t, Color accent, int number)
    {
        int w = t.width, h = t.height;
        var bodyW = w * (4 + number % 3) / 10;
        var bodyH = h / 6;
        var left = (w - bodyW) / 2;
        var bottom = h / 6;
        Box(t, left, bottom, bodyW, bodyH, accent);
        Box(t, left + bodyW * 2 / 3, bottom + bodyH, bodyW / 3, bodyH * 2 / 3, Shade(accent, 0.8f));
        var r = Math.Max(2, bodyH / 2);
        Disc(t, left + r + 1, bottom, r, new Color(0.1f, 0.1f, 0.12f));
        Disc(t, left + bodyW - r - 1, bottom, r, new Color(0.1f, 0.1f, 0.12f));
    }

    private static void Box(Texture2D t, int x0, int y0, int w, int h, Color c)
    {
        for (var y = y0; y < y0 + h; y++)
            for (var x = x0; x < x0 + w; x++) t.SetPixel(x, y, c);
    }

    private static void Disc(Texture2D t, int cx, int cy, int r, Color c)
    {
        for (var y = cy - r; y <= cy + r; y++)
            for (var x = cx - r; x <= cx + r; x++)
                if ((x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r) t.SetPixel(x, y, c);
    }

    private static string Initials(string name)
        => string.Concat(name.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(w => char.IsLetterOrDigit(w[0])).Take(2).Select(w => char.ToUpperInvariant(w[0])));

    private static Color Shade(Color c, float f) => new(c.r * f, c.g * f, c.b * f, 1f);

    private static Color Lighter(Color c) => Color.Lerp(c, Color.White, 0.35f);

    private static (byte, byte, byte) Bytes(Color c) => ((byte)(c.r * 255), (byte)(c.g * 255), (byte)(c.b * 255));
}
