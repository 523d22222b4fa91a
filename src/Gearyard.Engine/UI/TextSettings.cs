using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>Everything text layout depends on; equal settings give equal layouts.</summary>
internal readonly record struct TextSettings(
    string text, Font font, int fontSize, FontStyle style, bool richText, TextAnchor alignment,
    HorizontalWrapMode horizontalOverflow, VerticalWrapMode verticalOverflow, float lineSpacing, Color color,
    Vector2 extents, float pixelScale, bool bestFit, int bestFitMin, int bestFitMax);
