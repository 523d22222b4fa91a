/*
 * Samples single pixels from generated textures and sprites to check that patterns, glyphs and
 * shapes land where they should. Texture rows count from the bottom, so a large Y means near the
 * top throughout. The sample points are derived from the sizes passed to the builders and must be
 * worked out again if those change. No engine setup is needed, because the builders are called
 * directly and the two shared colours are read-only.
 */
namespace Gearyard.Engine.Tests.Rendering;

public class TextureAndSpriteTests
{
    private static readonly Color A = Color.Red, B = Color.Blue;

    [Fact]
    public void PatternsPutTheirColoursWhereTheySay()
    {
        // Four squares across 64 pixels are 16 wide, so (16, 0) is the next square and (16, 16) is
        // the diagonal one.
        var c = TextureBuilder.Checker(64, 4, A, B);
        Assert.Equal(A, c.GetPixel(0, 0));
        Assert.Equal(B, c.GetPixel(16, 0));
        Assert.Equal(A, c.GetPixel(16, 16));
        // The count is of colour pairs: 64 / 4 = 16 pixels per pair, with A in rows 0 to 7 and B
        // in rows 8 to 15.
        var s = TextureBuilder.Stripes(64, 4, A, B);
        Assert.Equal(A, s.GetPixel(40, 0));
        Assert.Equal(B, s.GetPixel(40, 8));
        Assert.Equal(A, s.GetPixel(0, 16));
        var v = TextureBuilder.Stripes(64, 4, A, B, vertical: true);
        Assert.Equal(B, v.GetPixel(8, 40));
        var g = TextureBuilder.Gradient(4, 11, A, B);
        Assert.Equal(A, g.GetPixel(2, 0));
        Assert.Equal(B, g.GetPixel(2, 10));
        // Row 5 of 0 to 10 is exactly halfway. Comparing as bytes avoids a mismatch from the
        // rounding done when the pixel was stored.
        Assert.Equal((Color32)Color.Lerp(A, B, 0.5f), (Color32)g.GetPixel(2, 5));
        Assert.Equal(FilterMode.Trilinear, c.filterMode);
    }

    [Fact]
    public void BlobsFadeOutwardAndRoadsCarryTheirLines()
    {
        var blob = TextureBuilder.Blob(32, Color.Black);
        Assert.Equal(1f, blob.GetPixel(16, 16).a, 2);
        Assert.Equal(0f, blob.GetPixel(0, 0).a, 2);
        var road = TextureBuilder.RoadMarkings(128, 256, 2);
        Color32 paint = new Color(0.92f, 0.92f, 0.88f);
        Color32 At(int x, int y) => road.GetPixel(x, y);
        // Edge lines run the whole length; the centre line is dashed.
        Assert.Equal(paint, At(5, 10));
        Assert.Equal(paint, At(5, 200));
        // Column 122 mirrors column 5 on a road 128 pixels wide, since 127 - 5 = 122.
        Assert.Equal(paint, At(122, 100));
        Assert.Equal(paint, At(64, 10));
        Assert.NotEqual(paint, At(64, 100));
        Assert.NotEqual(paint, At(30, 10));
    }

    [Fact]
    public void TheFontDrawsReadableGlyphs()
    {
        Assert.True(PixelFont.Ink('I', 2, 3));
        Assert.False(PixelFont.Ink('I', 0, 3));
        Assert.True(PixelFont.Ink('-', 0, 3));
        Assert.False(PixelFont.Ink(' ', 2, 3));
        // Characters outside the font draw as '?'.
        Assert.Equal(PixelFont.Ink('?', 1, 0), PixelFont.Ink('é', 1, 0));
        Assert.Equal((5, 7), PixelFont.Measure("A"));
        // Width is that of the longest line: three 5-pixel glyphs and two 1-pixel gaps make 17.
        // Height is two 7-pixel rows with 2 pixels between them.
        Assert.Equal((17, 16), PixelFont.Measure("ABC\nD"));
    }

    [Fact]
    public void LabelsAreSizedByTheirTextAndInkedTopDown()
    {
        var t = TextureBuilder.TextLabel("T", Color.White, Color.Black, scale: 2, padding: 1);
        // Padding is counted in font pixels and scaled with the glyph, giving 14 by 18 here.
        Assert.Equal((5 + 2) * 2, t.width);
        Assert.Equal((7 + 2) * 2, t.height);
        // The T's bar is its top row: near the top of the texture, whose rows count from the bottom.
        Assert.Equal(Color.White, t.GetPixel(3, t.height - 3));
        // At scale 2 with padding 1, X 3 is the glyph's first column and X 7 its middle one. On
        // the bottom row the T has ink just in its stem.
        Assert.Equal(Color.Black, t.GetPixel(3, 3));
        Assert.Equal(Color.White, t.GetPixel(7, 3));
    }

    [Fact]
    public void ShapesAreOpaqueInsideAndClearOutside()
    {
        var rr = SpriteBuilder.RoundedRect(100, 40, 12, Color.White, 3, Color.Black);
        var tex = rr.texture;
        Assert.Equal(0f, tex.GetPixel(0, 0).a, 2);
        Assert.Equal(Color.White, tex.GetPixel(50, 20));
        Assert.Equal(Color.Black, tex.GetPixel(50, 1));
        // The 16-pixel border takes in the 12-pixel corner and the 3-pixel outline, so slicing
        // there leaves the corners whole.
        Assert.Equal(new Vector4(16, 16, 16, 16), rr.border);
        var circle = SpriteBuilder.Circle(32, Color.White).texture;
        Assert.Equal(1f, circle.GetPixel(16, 16).a, 2);
        Assert.Equal(0f, circle.GetPixel(1, 1).a, 2);
        var ring = SpriteBuilder.Circle(32, Color.White, ring: 4).texture;
        Assert.Equal(0f, ring.GetPixel(16, 16).a, 2);
        // The ring is 4 pixels thick, so a point 1 pixel from the edge is solid while the centre
        // is hollow.
        Assert.Equal(1f, ring.GetPixel(16, 1).a, 2);
        var up = SpriteBuilder.Arrow(64, Color.White).texture;
        // Beside the tip, at the same height, the texture must be clear; that tells a pointed head
        // from a plain bar.
        Assert.True(up.GetPixel(32, 56).a > 0.9f);
        Assert.True(up.GetPixel(8, 56).a < 0.1f);
        var down = SpriteBuilder.Arrow(64, Color.White, ArrowDirection.Down).texture;
        Assert.True(down.GetPixel(32, 8).a > 0.9f);
        Assert.True(down.GetPixel(32, 56).a > 0.9f);
        Assert.True(down.GetPixel(8, 8).a < 0.1f);
    }

    /// <summary>
    /// The list comes from the enum itself, so a newly added kind is tested without editing this
    /// class.
    /// </summary>
    public static TheoryData<IconKind> Icons => new(Enum.GetValues<IconKind>());

    [Theory]
    [MemberData(nameof(Icons))]
    public void EveryIconHasInkAndAir(IconKind kind)
    {
        var t = SpriteBuilder.Icon(kind, 48, Color.White).texture;
        var alphas = t.GetPixels32().Select(p => p.a).ToArray();
        // Alpha above 200 counts as ink, which leaves out soft edge pixels. The limits catch an
        // icon that came out blank as well as one that filled its whole square.
        var inked = alphas.Count(a => a > 200) / (float)alphas.Length;
        Assert.InRange(inked, 0.04f, 0.8f);
        Assert.Equal(0, t.GetPixel(0, 0).a, 2);
    }
}
