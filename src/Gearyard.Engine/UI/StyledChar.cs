namespace Gearyard.Engine.UI;

/// <summary>One character of a text after rich-text tags were read: its face, size and colour.</summary>
internal readonly record struct StyledChar(int codepoint, FontStyle style, float size, Color color, bool tagged);
