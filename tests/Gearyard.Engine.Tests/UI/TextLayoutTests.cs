/*
 * Checks how Text measures, wraps, truncates and resizes its lines, mostly with a fallback font
 * whose fixed letter widths turn each expected size into plain arithmetic. MakeText builds a
 * canvas with one centred text object, and the tests read the measured values back from it.
 * Several tests then change a property on the same object and read again, so a layout kept from
 * before the change would fail them. The last test measures the default font instead, and returns
 * early when that is the built-in one.
 */
using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tests.UI;

public class TextLayoutTests : UiTest
{
    /// <summary>The built-in font has fixed metrics: every letter 0.55 em wide, a space 0.3 em, lines 1 em apart.</summary>
    private static readonly Font Fixed = Font.Find("No Such Family For Tests");

    /// <summary>
    /// Leaves verticalOverflow at its default, so a test that wants lines below the box counted has
    /// to set Overflow itself.
    /// </summary>
    private static Text MakeText(string s, int size, Vector2 box, HorizontalWrapMode wrap = HorizontalWrapMode.Wrap)
    {
        var canvas = MakeCanvas();
        var rt = MakeRect("text", canvas.transform, new(0.5f), new(0.5f), new(0.5f), box, Vector2.Zero);
        var t = rt.gameObject.AddComponent<Text>();
        t.font = Fixed;
        t.text = s;
        t.fontSize = size;
        t.horizontalOverflow = wrap;
        return t;
    }

    [Fact]
    public void The_fallback_font_measures_without_a_font_file()
    {
        Assert.True(Fixed.isBuiltIn);
        var t = MakeText("AAAA", 20, new(400, 100));
        // At size 20 a letter is 0.55 x 20 = 11 wide, so four take 44, and the single line is 20
        // high.
        Assert.Equal(44f, t.preferredWidth, 3);
        Assert.Equal(20f, t.preferredHeight, 3);
    }

    [Theory]
    [InlineData("AAAA AAAA", 60, 2)]
    [InlineData("AAAA AAAA", 200, 1)]
    [InlineData("AAAAAAAAAA", 60, 2)]
    [InlineData("A\nB\n\nC", 200, 4)]
    public void Lines_wrap_at_spaces_and_inside_long_words(string s, float width, int lines)
    {
        // The two words and their space need 44 + 6 + 44 = 94 units, too much for 60 but not for
        // 200. Ten unbroken letters need 110, so 60 units hold five and the word is split 5 + 5.
        // The empty line between two line breaks counts too.
        var t = MakeText(s, 20, new(width, 500));
        t.verticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(lines, t.lineCount);
        Assert.Equal(20f * lines, t.preferredHeight, 3);
    }

    [Fact]
    public void Truncation_drops_the_lines_below_the_box()
    {
        // A height of 45 holds two lines of 20; a third would need 60.
        var t = MakeText("A\nB\nC", 20, new(200, 45));
        Assert.Equal(2, t.lineCount);
        t.verticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(3, t.lineCount);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits()
    {
        var t = MakeText("AAAAAAAAAA", 40, new(100, 30), HorizontalWrapMode.Overflow);
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 8;
        t.resizeTextMaxSize = 40;
        // Ten letters of 0.55 em in 100 units: 18.
        Assert.Equal(18, t.cachedFontSize);
        // Now the height is the limit: size 40 would need only 220 of the 1000 units across, but
        // one line may be no higher than 30.
        t.rectTransform.sizeDelta = new Vector2(1000, 30);
        Assert.Equal(30, t.cachedFontSize);
    }

    [Theory]
    [InlineData("<color=red>AB</color>C", 3)]
    [InlineData("<b>A</b><i>B</i><size=20>C</size>", 3)]
    [InlineData("<color=#00ff00ff>AB</color>", 2)]
    [InlineData("a<foo>b", 7)]
    [InlineData("<color=nonsense>A</color>", 17)]
    public void Rich_text_tags_are_read_and_unknown_ones_shown(string s, int visibleLetters)
    {
        // A rejected tag is measured as text: "a<foo>b" shows 7 characters. In the "nonsense" case
        // the 16 characters of the opening tag and the A make 17, so the closing tag is still
        // swallowed.
        var t = MakeText(s, 20, new(2000, 100), HorizontalWrapMode.Overflow);
        Assert.Equal(visibleLetters * 11f, t.preferredWidth, 3);
        t.supportRichText = false;
        Assert.Equal(s.Length * 11f, t.preferredWidth, 3);
    }

    [Fact]
    public void The_system_font_is_read_from_its_file()
    {
        var f = Font.Default;
        if (f.isBuiltIn) return; // no DejaVu Sans on this machine
        Assert.Equal(2048, f.unitsPerEm);
        Assert.True(f.ascender > 0 && f.descender < 0);
        Assert.True(f.Advance('W') > f.Advance('i'));
        Assert.True(f.HasCharacter('é'));
        Assert.True(f.HasCharacter('€'));
        Assert.False(f.HasCharacter(0x4E2D));
        var bold = f.Face(FontStyle.Bold);
        Assert.NotSame(f, bold);
        Assert.True(bold.Advance('a') >= f.Advance('a'));
    }
}
