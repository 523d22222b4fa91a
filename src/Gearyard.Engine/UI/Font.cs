using System.Collections.Concurrent;
using System.Diagnostics;
using Gearyard.Engine.Assets;

namespace Gearyard.Engine.UI;

/// <summary>
/// A TrueType font found on the system, or the built-in fallback with fixed metrics when no font file exists.
/// Layout reads its metrics here; the backend rasterises the same file at the pixel sizes texts ask for.
/// </summary>
public sealed class Font : Asset
{
    // Fonts are read from disk once per process and shared by every runtime, which may run side by side (tests):
    // the cache and each font's own tables are safe for several threads.
    private static readonly Dictionary<string, Font> ByKey = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Lazy<Font> defaultFont = new(() => Find("DejaVu Sans", FontStyle.Normal));

    internal readonly TrueTypeFile? file;
    private readonly string family;
    private readonly FontStyle style;
    private readonly ConcurrentDictionary<int, float> advances = new();
    private readonly ConcurrentDictionary<int, bool> used = new();
    private int usedVersion;

    /// <summary>The font file, or null for the built-in font.</summary>
    public string? path { get; }

    public int unitsPerEm { get; }
    /// <summary>Font units above the baseline (positive) and below it (negative), and extra space between lines.</summary>
    public int ascender { get; }
    public int descender { get; }
    public int lineGap { get; }

    /// <summary>Bumped when a text asks for characters the backend has not been told of.</summary>
    internal int charactersVersion => Volatile.Read(ref usedVersion);

    private Font(string family, FontStyle style, string? path, TrueTypeFile? file)
    {
        this.family = family;
        this.style = style;
        this.path = path;
        this.file = file;
        name = file is null ? "Built-in" : family + (style == FontStyle.Normal ? "" : " " + style);
        if (file is not null)
        {
            unitsPerEm = file.unitsPerEm; ascender = file.ascender; descender = file.descender; lineGap = file.lineGap;
        }
        else
        {
            unitsPerEm = 1000; ascender = 800; descender = -200; lineGap = 0;
        }
        for (var c = 32; c < 127; c++) used[c] = true;
        for (var c = 160; c < 256; c++) used[c] = true;
        foreach (var c in "€–—‘’‚“”„•…™←↑→↓×÷✓✗★☆♪°±") used[c] = true;
    }

    /// <summary>DejaVu Sans, or the built-in font where it is not installed.</summary>
    public static Font Default => defaultFont.Value;

    public bool isBuiltIn => file is null;

    /// <summary>A system font by family and face, through the font configuration or the usual Debian folder.</summary>
    public static Font Find(string family, FontStyle style = FontStyle.Normal)
    {
        lock (ByKey) return FindLocked(family, style);
    }

    private static Font FindLocked(string family, FontStyle style)
    {
        var key = family + "|" + style;
        if (ByKey.TryGetValue(key, out var f)) return f;
        var path = Locate(family, style);
        var ttf = path is null ? null : TrueTypeFile.Load(path);
        if (ttf is null)
        {
            if (style == FontStyle.Normal) Log.Warning($"Font '{family}' was not found; the built-in font is used.");
            f = style == FontStyle.Normal ? new Font(family, style, null, null) : FindLocked(family, FontStyle.Normal);
        }
        else f = new Font(family, style, path, ttf);
        ByKey[key] = f;
        return f;
    }

    /// <summary>A font read from a file; null when the file is no TrueType font.</summary>
    public static Font? FromFile(string path)
    {
        var ttf = TrueTypeFile.Load(path);
        return ttf is null ? null : new Font(Path.GetFileNameWithoutExtension(path), FontStyle.Normal, path, ttf);
    }

    /// <summary>The face of this family in the given style (itself when the family has no such face).</summary>
    public Font Face(FontStyle s)
    {
        if (s == style || file is null || path is null) return this;
        lock (ByKey)
            return ByKey.ContainsKey(family + "|" + style) ? FindLocked(family, s) : this;
    }

    private static string? Locate(string family, FontStyle style)
    {
        var fcStyle = style switch { FontStyle.Bold => "Bold", FontStyle.Italic => "Oblique", FontStyle.BoldAndItalic => "Bold Oblique", _ => "Book" };
        try
        {
            using var p = Process.Start(new ProcessStartInfo("fc-match", $"-f \"%{{file}}\" \"{family}:style={fcStyle}\"")
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            });
            if (p is not null)
            {
                var output = p.StandardOutput.ReadToEnd().Trim();
                p.WaitForExit(3000);
                // fc-match answers with its closest font even for a family it lacks; accept only the family asked for.
                if (output.Length > 0 && File.Exists(output) && Path.GetFileName(output).Replace(" ", "").StartsWith(family.Replace(" ", ""), StringComparison.OrdinalIgnoreCase))
                    return output;
            }
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException) { }
        var file = family.Replace(" ", "") + style switch { FontStyle.Bold => "-Bold", FontStyle.Italic => "-Oblique", FontStyle.BoldAndItalic => "-BoldOblique", _ => "" } + ".ttf";
        foreach (var dir in new[] { "/usr/share/fonts/truetype/dejavu", "/usr/share/fonts/TTF", "/usr/share/fonts/dejavu", "/usr/local/share/fonts" })
        {
            var candidate = Path.Combine(dir, file);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    // ---- metrics ----

    /// <summary>The advance of a character in font units.</summary>
    public float Advance(int codepoint)
    {
        if (advances.TryGetValue(codepoint, out var a)) return a;
        a = file is null ? (codepoint == ' ' ? 300 : 550) : file.AdvanceWidth(file.GlyphIndex(codepoint));
        advances[codepoint] = a;
        return a;
    }

    public bool HasCharacter(int codepoint) => file is null ? codepoint is >= 32 and < 127 : file.GlyphIndex(codepoint) != 0;

    /// <summary>The outline box of a character in font units; null for blank characters.</summary>
    internal (float xMin, float yMin, float xMax, float yMax)? Box(int codepoint)
    {
        if (file is null) return codepoint == ' ' ? null : (0, descender, Advance(codepoint), ascender);
        var b = file.GlyphBox(file.GlyphIndex(codepoint));
        return b is null ? null : (b.Value.xMin, b.Value.yMin, b.Value.xMax, b.Value.yMax);
    }

    /// <summary>The backend's raster size for an em of <paramref name="pixelEm"/> pixels: the line height in whole pixels.</summary>
    internal int RasterSize(float pixelEm)
        => Math.Max(1, (int)MathF.Round(pixelEm * (ascender - descender) / unitsPerEm));

    /// <summary>The em in pixels that a raster size draws exactly.</summary>
    internal float EmOfRaster(int rasterSize) => rasterSize * (float)unitsPerEm / (ascender - descender);

    /// <summary>Makes sure the backend rasterises these characters.</summary>
    internal void Use(int codepoint)
    {
        if (used.TryAdd(codepoint, true)) Interlocked.Increment(ref usedVersion);
    }

    internal IReadOnlyCollection<int> UsedCharacters => used.Keys.ToArray();
}
