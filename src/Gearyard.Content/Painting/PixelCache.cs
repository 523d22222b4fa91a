using System.Collections.Concurrent;
using System.Globalization;

namespace Gearyard.Content.Painting;

/// <summary>
/// Pictures painted in code, kept for the whole process as plain pixels under a key that names what decides
/// them. Engine objects belong to the runtime that made them, so every runtime makes textures and sprites of
/// its own and only the pixels are kept: the first build paints them, later builds copy them.
/// </summary>
internal static class PixelCache
{
    private static readonly ConcurrentDictionary<string, Color32[]> painted = new();

    /// <summary>When set, every picture is painted afresh (and kept anew) even when its pixels are kept: for checking them.</summary>
    internal static bool PaintAlways;

    /// <summary>
    /// Fills <paramref name="texture"/> with the pixels kept under <paramref name="key"/> and the texture's size;
    /// when none are kept yet, <paramref name="paint"/> paints the texture and its pixels are kept.
    /// </summary>
    public static void Fill(Texture2D texture, string key, Action paint)
    {
        var sized = string.Create(CultureInfo.InvariantCulture, $"{key} {texture.width}x{texture.height}");
        if (!PaintAlways && painted.TryGetValue(sized, out var kept) && kept.Length == texture.RawPixels.Length)
        {
            Array.Copy(kept, texture.RawPixels, kept.Length);
            return;
        }
        paint();
        painted[sized] = texture.GetPixels32();
    }

    /// <summary>A colour written exactly, for keys: colours a hair apart paint different pixels.</summary>
    public static string Exact(Color c) => string.Create(CultureInfo.InvariantCulture, $"{c.r:R},{c.g:R},{c.b:R},{c.a:R}");
}
