namespace Gearyard.Engine.UI;

/// <summary>The placed characters of a text and the size of the block they fill.</summary>
internal sealed class TextLayoutResult
{
    public readonly List<PlacedGlyph> glyphs = new();
    public float width;
    public float height;
    public int lineCount;
    /// <summary>The font size used: the best-fit size when best fit is on.</summary>
    public int fontSize;
}
