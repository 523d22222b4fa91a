/*
 * Filters the selector's results in place by font and then by font style, excluding before
 * requiring in both cases. An empty list removes nothing.
 */
namespace Gearyard.Game;

/// <summary>Narrows UI texts by their font and font style.</summary>
public class SelectorTextCondition : SelectorCondition
{
    public List<Font?> exceptFonts = new();
    public List<Font?> expectFonts = new();
    public List<FontStyle> exceptFontsStyle = new();
    public List<FontStyle> expectFontsStyle = new();

    public override void Reset()
    {
        base.Reset();
        SetTargetType(nameof(Text));
    }

    public override void CullResult()
    {
        var results = CleanResults();
        if (results is null) return;
        // A result that is no text counts as having a null font, so a null entry matches it as
        // well as a text without a font.
        Except(results, exceptFonts, (c, f) => Same(c is Text t ? t.font : null, f));
        Expect(results, expectFonts, (c, f) => Same(c is Text t ? t.font : null, f));
        Except(results, exceptFontsStyle, (c, s) => c is Text t && t.fontStyle == s);
        // Results that are no texts pass this one.
        Expect(results, expectFontsStyle, (c, s) => c is not Text t || t.fontStyle == s);
    }
}
