using Gearyard.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// Glyph atlases of the UI fonts, one per font and raster size, rasterised from the same TrueType file the
/// engine measures with; rebuilt when texts ask for new characters. The built-in font stands in without a file.
/// </summary>
internal sealed class FontAtlases
{
    internal sealed class Atlas
    {
        public Raylib_cs.Font font;
        public bool owned;
        public int version;
        public int rasterSize;
        public long lastUse;
        public float scale;      // pixels per font unit
        public int ascentPixels; // where the rasteriser puts the baseline below the line top
        public readonly Dictionary<int, (float x, float y, float w, float h, int offX, int offY)> glyphs = new();
    }

    private const int MaxAtlases = 40;
    private readonly Dictionary<(Font, int), Atlas> atlases = new();
    private long uses;

    public unsafe Atlas Get(Font f, int rasterSize)
    {
        rasterSize = Math.Clamp(rasterSize, 4, 160);
        var key = (f, rasterSize);
        if (atlases.TryGetValue(key, out var a) && a.version == f.charactersVersion)
        {
            a.lastUse = ++uses;
            return a;
        }
        if (a is not null) Free(key, a);
        a = new Atlas { version = f.charactersVersion, rasterSize = rasterSize, lastUse = ++uses };
        if (f.path is not null && !f.isBuiltIn)
        {
            var cps = f.UsedCharacters.ToArray();
            a.font = RL.LoadFontEx(f.path, rasterSize, cps, cps.Length);
            a.owned = true;
            a.scale = rasterSize / (float)(f.ascender - f.descender);
            a.ascentPixels = (int)(f.ascender * a.scale);
            RL.SetTextureFilter(a.font.Texture, Raylib_cs.TextureFilter.Bilinear);
        }
        else
        {
            a.font = RL.GetFontDefault();
            a.scale = a.font.BaseSize / (float)(f.ascender - f.descender);
        }
        for (var i = 0; i < a.font.GlyphCount; i++)
        {
            var g = a.font.Glyphs[i];
            var r = a.font.Recs[i];
            a.glyphs[g.Value] = (r.X, r.Y, r.Width, r.Height, g.OffsetX, g.OffsetY);
        }
        atlases[key] = a;
        if (atlases.Count > MaxAtlases)
        {
            var oldest = atlases.OrderBy(x => x.Value.lastUse).First();
            Free(oldest.Key, oldest.Value);
        }
        return a;
    }

    /// <summary>Atlas texture coordinates of a point of a glyph given in font units.</summary>
    public static (float u, float v) Map(Atlas a, Font f, int codepoint, float fx, float fy)
    {
        var tw = a.font.Texture.Width;
        var th = a.font.Texture.Height;
        if (!a.glyphs.TryGetValue(codepoint, out var g) && !a.glyphs.TryGetValue('?', out g)) return (0, 0);
        if (f.isBuiltIn)
        {
            // The built-in font's cells stretch over the fallback metrics' box.
            var adv = Math.Max(1f, f.Advance(codepoint));
            var u = g.x + fx / adv * g.w;
            var v = g.y + (f.ascender - fy) / (f.ascender - f.descender) * g.h;
            return (u / tw, v / th);
        }
        var px = g.x + (fx * a.scale - g.offX);
        var py = g.y + (-fy * a.scale - (g.offY - a.ascentPixels));
        return (px / tw, py / th);
    }

    private void Free((Font, int) key, Atlas a)
    {
        if (a.owned) RL.UnloadFont(a.font);
        atlases.Remove(key);
    }

    public void UnloadAll()
    {
        foreach (var (k, a) in atlases.ToArray()) Free(k, a);
    }
}
