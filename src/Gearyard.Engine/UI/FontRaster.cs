namespace Gearyard.Engine.UI;

/// <summary>Raster sizes for text drawn at a scale that is not its canvas's own (scale animations, world canvases).</summary>
internal static class FontRaster
{
    private static readonly int[] Sizes = { 8, 10, 12, 14, 16, 18, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 128 };

    /// <summary>The smallest ladder size at or above <paramref name="wanted"/>, so scaled glyphs shrink rather than blur.</summary>
    public static int Ladder(int wanted)
    {
        foreach (var s in Sizes) if (s >= wanted) return s;
        return Sizes[^1];
    }
}
