namespace Gearyard.Engine.UI;

/// <summary>A character placed by text layout: its pen point on the baseline, in the text's local space; a tagged colour replaces the text's own.</summary>
internal readonly record struct PlacedGlyph(Font font, int codepoint, float x, float y, float em, int rasterSize, Color color, bool tagged);
