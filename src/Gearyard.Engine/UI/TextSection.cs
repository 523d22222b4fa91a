namespace Gearyard.Engine.UI;

/// <summary>The glyph quads of a text in one font face at one raster size (0: the backend picks one).</summary>
internal sealed class TextSection
{
    public readonly Font font;
    public readonly int rasterSize;
    public readonly UIMesh mesh = new();

    public TextSection(Font font, int rasterSize) { this.font = font; this.rasterSize = rasterSize; }
}
