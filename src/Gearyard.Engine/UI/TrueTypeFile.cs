/*
 * Reads a TrueType file's bytes and answers questions about its characters and glyphs. Load runs
 * the constructor, which indexes the tables, reads the metrics and picks a character map; a
 * failure there becomes null. Callers then turn a character into a glyph index with GlyphIndex and
 * pass that to AdvanceWidth or GlyphBox, which read the bytes on demand. After construction only
 * the concurrent glyph cache changes.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Gearyard.Engine.UI;

/// <summary>
/// The parts of a TrueType font file that text layout needs: the character map, advance widths,
/// vertical metrics and each glyph's outline box. Outlines themselves are drawn by the backend.
/// </summary>
internal sealed class TrueTypeFile
{
    private readonly byte[] data;
    private readonly Dictionary<string, (int offset, int length)> tables = new();
    // A font file serves every runtime of the process, and runtimes may run side by side.
    private readonly ConcurrentDictionary<int, int> glyphOfCodepoint = new();
    private int cmapOffset = -1, cmapFormat;
    /// <summary>
    /// Offsets count from the start of the file, not from a table.
    /// </summary>
    private int locaOffset, glyfOffset, hmtxOffset;
    private bool longLoca;
    private int numberOfHMetrics, numGlyphs;

    public int unitsPerEm { get; }
    public int ascender { get; }
    public int descender { get; }
    public int lineGap { get; }

    private TrueTypeFile(byte[] bytes)
    {
        data = bytes;
        int n = U16(4);
        for (var i = 0; i < n; i++)
        {
            // Table records are 16 bytes each after a 12-byte header, so the third starts at 12 +
            // 2 * 16 = 44.
            var rec = 12 + i * 16;
            var tag = System.Text.Encoding.ASCII.GetString(data, rec, 4);
            tables[tag] = ((int)U32(rec + 8), (int)U32(rec + 12));
        }
        var head = Table("head");
        unitsPerEm = U16(head + 18);
        longLoca = S16(head + 50) != 0;
        var hhea = Table("hhea");
        ascender = S16(hhea + 4);
        descender = S16(hhea + 6);
        lineGap = S16(hhea + 8);
        numberOfHMetrics = U16(hhea + 34);
        numGlyphs = U16(Table("maxp") + 4);
        hmtxOffset = Table("hmtx");
        locaOffset = Table("loca");
        glyfOffset = Table("glyf");
        PickCmap();
        // Layout divides by unitsPerEm, so zero must not get through. The descender is normally
        // negative, which makes the difference the font's height.
        if (unitsPerEm <= 0 || ascender - descender <= 0) throw new InvalidDataException("font metrics are missing");
    }

    /// <summary>Reads a font file; null (with a logged error) when it is missing or not a TrueType font.</summary>
    public static TrueTypeFile? Load(string path)
    {
        // Reads past the end of a short file throw ArgumentOutOfRangeException, which the filter
        // catches as an ArgumentException.
        try { return new TrueTypeFile(File.ReadAllBytes(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or IndexOutOfRangeException or ArgumentException or KeyNotFoundException)
        {
            Log.Error($"The font file {path} could not be read: {e.Message}");
            return null;
        }
    }

    private int Table(string tag) => tables.TryGetValue(tag, out var t) ? t.offset : throw new InvalidDataException($"no '{tag}' table");

    private int U16(int o) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(o, 2));
    private short S16(int o) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(o, 2));
    private uint U32(int o) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(o, 4));

    private void PickCmap()
    {
        var cmap = Table("cmap");
        int count = U16(cmap + 2);
        var best = -1;
        var bestRank = 0;
        for (var i = 0; i < count; i++)
        {
            var rec = cmap + 4 + i * 8;
            int platform = U16(rec), encoding = U16(rec + 2);
            var sub = cmap + (int)U32(rec + 4);
            int format = U16(sub);
            // Format 12 ranks above format 4 because it reaches characters past 0xFFFF. A subtable
            // of rank 0 is never chosen, and the first of equal rank wins.
            var rank = (platform, encoding, format) switch
            {
                (3, 10, 12) => 4,
                (0, _, 12) => 3,
                (3, 1, 4) => 2,
                (0, _, 4) => 1,
                _ => 0,
            };
            if (rank > bestRank) { bestRank = rank; best = sub; }
        }
        if (best < 0) throw new InvalidDataException("no Unicode character map");
        cmapOffset = best;
        cmapFormat = U16(best);
    }

    /// <summary>The glyph index of a character; 0 (the missing-glyph box) when the font has none.</summary>
    public int GlyphIndex(int codepoint)
    {
        if (glyphOfCodepoint.TryGetValue(codepoint, out var g)) return g;
        g = cmapFormat == 12 ? Format12(codepoint) : Format4(codepoint);
        // An index past the last glyph would read outside the glyph tables, so it becomes the
        // missing glyph. That 0 is cached like any other result.
        if (g >= numGlyphs) g = 0;
        glyphOfCodepoint[codepoint] = g;
        return g;
    }

    /// <summary>
    /// Segments are sorted by their end, so the first one ending at or after c is the only one that
    /// can hold it; if it starts after c, the character is missing.
    /// </summary>
    private int Format4(int c)
    {
        if (c > 0xFFFF) return 0;
        var t = cmapOffset;
        var segX2 = U16(t + 6);
        var ends = t + 14;
        // The extra 2 skips a padding word between the ends and the starts.
        var starts = ends + segX2 + 2;
        var deltas = starts + segX2;
        var ranges = deltas + segX2;
        for (var i = 0; i < segX2 / 2; i++)
        {
            if (U16(ends + i * 2) < c) continue;
            var start = U16(starts + i * 2);
            if (start > c) return 0;
            var delta = S16(deltas + i * 2);
            var rangeAt = ranges + i * 2;
            var range = U16(rangeAt);
            // The sum wraps at 65536: character 61472 with delta 4100 gives 65572, hence glyph 36.
            if (range == 0) return (c + delta) & 0xFFFF;
            // The range offset counts bytes from its own position in the file. For start 65 and c
            // 67 the entry lies 4 bytes past that point.
            var g = U16(rangeAt + range + 2 * (c - start));
            return g == 0 ? 0 : (g + delta) & 0xFFFF;
        }
        return 0;
    }

    /// <summary>
    /// Each 12-byte group holds a first character, a last character and the first one's glyph. In a
    /// group from 0x1F600 with glyph 500, 0x1F602 gives 502. Groups are in ascending order, so a
    /// start past c ends the search.
    /// </summary>
    private int Format12(int c)
    {
        var t = cmapOffset;
        var groups = (int)U32(t + 12);
        for (var i = 0; i < groups; i++)
        {
            var g = t + 16 + i * 12;
            var start = U32(g);
            var end = U32(g + 4);
            if (c < start) return 0;
            if (c <= end) return (int)(U32(g + 8) + (c - start));
        }
        return 0;
    }

    public int AdvanceWidth(int glyph)
    {
        // Glyphs past the last full entry share its advance: with 3 entries, glyph 10 uses entry
        // 2.
        var i = Math.Min(glyph, numberOfHMetrics - 1);
        return U16(hmtxOffset + i * 4);
    }

    /// <summary>The outline box in font units, or null for glyphs without an outline (spaces).</summary>
    public (int xMin, int yMin, int xMax, int yMax)? GlyphBox(int glyph)
    {
        int start, end;
        // A glyph's outline runs from its own entry to the next one's. Short entries store half
        // the offset, so 50 means byte 100.
        if (longLoca) { start = (int)U32(locaOffset + glyph * 4); end = (int)U32(locaOffset + glyph * 4 + 4); }
        else { start = U16(locaOffset + glyph * 2) * 2; end = U16(locaOffset + glyph * 2 + 2) * 2; }
        if (end <= start) return null;
        var g = glyfOffset + start;
        // The box follows the 2-byte contour count at the start of the glyph.
        return (S16(g + 2), S16(g + 4), S16(g + 6), S16(g + 8));
    }
}
