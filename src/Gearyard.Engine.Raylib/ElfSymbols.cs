/*
 * Looks up symbol values by name in an ELF image already held in memory. Read checks the
 * identification bytes, walks the section headers, and for each symbol table follows the link
 * field to the section holding its names. Entries are then matched by exact name against the
 * wanted list. A name that is not found has no key in the result.
 */
using System.Buffers.Binary;
using System.Text;

namespace Gearyard.Engine.Raylib;

/// <summary>Reads the values of named symbols from the full symbol table of a 64-bit little-endian ELF file.</summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    /// <summary>The wanted names that the file's symbol table defines, with their values; empty for anything that is not such a file.</summary>
    public static Dictionary<string, ulong> Read(byte[] file, params string[] wanted)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var f = file.AsSpan();
        // Magic, 64-bit class, little-endian data.
        if (f.Length < 64 || f[0] != 0x7f || f[1] != (byte)'E' || f[2] != (byte)'L' || f[3] != (byte)'F' || f[4] != 2 || f[5] != 1)
            return found;
        var sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(f[0x28..]);
        var headerSize = BinaryPrimitives.ReadUInt16LittleEndian(f[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(f[0x3C..]);
        // The header table must end within the file, because the slices below index into it. For
        // example, 30 sections at offset 10000 need 11920 bytes.
        if (headerSize != SectionHeaderSize || sectionsAt + (ulong)sectionCount * SectionHeaderSize > (ulong)f.Length) return found;

        for (var i = 0; i < sectionCount; i++)
        {
            var h = f.Slice((int)sectionsAt + i * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(h[4..]) != SymbolTable) continue;
            var offset = BinaryPrimitives.ReadUInt64LittleEndian(h[0x18..]);
            var size = BinaryPrimitives.ReadUInt64LittleEndian(h[0x20..]);
            var link = BinaryPrimitives.ReadUInt32LittleEndian(h[0x28..]);
            // For a symbol table, link is the index of the section with its name strings.
            if (link >= sectionCount || offset + size > (ulong)f.Length) continue;
            var s = f.Slice((int)sectionsAt + (int)link * SectionHeaderSize, SectionHeaderSize);
            var namesAt = BinaryPrimitives.ReadUInt64LittleEndian(s[0x18..]);
            var namesSize = BinaryPrimitives.ReadUInt64LittleEndian(s[0x20..]);
            if (namesAt + namesSize > (ulong)f.Length) continue;
            var names = f.Slice((int)namesAt, (int)namesSize);

            // A trailing partial entry is ignored: a size of 60 gives entries at 0 and 24 and
            // leaves 12 bytes unread.
            for (var at = offset; at + SymbolSize <= offset + size; at += SymbolSize)
            {
                var sym = f.Slice((int)at, SymbolSize);
                var nameAt = BinaryPrimitives.ReadUInt32LittleEndian(sym);
                var value = BinaryPrimitives.ReadUInt64LittleEndian(sym[8..]);
                // Undefined symbols carry the value zero, so a zero is treated as not found.
                if (value == 0 || nameAt >= names.Length) continue;
                var rest = names[(int)nameAt..];
                var end = rest.IndexOf((byte)0);
                if (end < 0) continue;
                var name = Encoding.ASCII.GetString(rest[..end]);
                // When a name occurs more than once, the last non-zero value wins.
                if (Array.IndexOf(wanted, name) >= 0) found[name] = value;
            }
        }
        return found;
    }
}
