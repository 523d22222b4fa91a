/*
 * Turns PNG bytes into Color32 pixels and back. Decoding goes through TryDecode, which wraps
 * Decode: it walks the chunks, checks size and format, inflates the joined picture data, then
 * undoes each row's filter with Unfilter and converts samples with ReadPixel. Encode runs the
 * other way, filtering rows, deflating them and framing the result with WriteChunk, whose
 * checksums come from Crc and a table built once. Both directions flip the rows, since the file
 * stores the top row first and the pixel arrays the bottom row first.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// A small PNG reader and writer. Reads non-interlaced pictures of every colour type at 8 bits a channel
/// (and 1, 2, 4 or 16 where the format allows); writes 8-bit RGBA. Pixels are bottom row first, as
/// textures keep them.
/// </summary>
internal static class PngCodec
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>
    /// Bad input gives false and a reason: Decode returns the failures it tests for, and the
    /// exceptions listed in the filter are turned into the same result. Width, height and pixels
    /// may already be partly filled when this returns false, so use them only after true.
    /// </summary>
    public static bool TryDecode(byte[] data, out int width, out int height, out Color32[] pixels, out string reason)
    {
        width = height = 0;
        pixels = Array.Empty<Color32>();
        try
        {
            return Decode(data, out width, out height, out pixels, out reason);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            reason = "broken picture data: " + e.Message;
            return false;
        }
    }

    private static bool Decode(byte[] data, out int width, out int height, out Color32[] pixels, out string reason)
    {
        width = height = 0;
        pixels = Array.Empty<Color32>();
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(Signature))
        {
            reason = "not a PNG picture";
            return false;
        }
        int bitDepth = 0, colorType = -1, interlace = 0;
        byte[]? palette = null;
        byte[]? transparency = null;
        using var compressed = new MemoryStream();
        var pos = 8;
        var ended = false;
        // Stops at IEND or when fewer than 8 bytes remain, so a file lacking IEND is still decoded
        // from the chunks gathered so far.
        while (pos + 8 <= data.Length && !ended)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            // A chunk is 12 bytes plus its body: 4 of length, 4 of type, 4 of checksum. The long
            // 12L keeps a huge length from overflowing the sum and passing the test.
            if (length < 0 || pos + 12L + length > data.Length)
            {
                reason = "a chunk runs past the end";
                return false;
            }
            var type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            var body = data.AsSpan(pos + 8, length);
            switch (type)
            {
                case "IHDR":
                    if (length < 13) { reason = "short header"; return false; }
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    bitDepth = body[8];
                    colorType = body[9];
                    interlace = body[12];
                    break;
                case "PLTE": palette = body.ToArray(); break;
                case "tRNS": transparency = body.ToArray(); break;
                // The compressed stream may be split across several IDAT chunks at any byte, so
                // the bodies are joined before inflating.
                case "IDAT": compressed.Write(body); break;
                case "IEND": ended = true; break;
            }
            pos += 12 + length;
        }
        // Must come before the buffers below are allocated from these numbers. A file without a
        // header chunk also ends here, with 0 x 0.
        if (width <= 0 || height <= 0 || width > ImageConversion.MaxSide || height > ImageConversion.MaxSide || (long)width * height > ImageConversion.MaxPixels)
        {
            reason = $"picture size {width} x {height} is outside the limits";
            return false;
        }
        if (interlace != 0) { reason = "interlaced pictures are not read"; return false; }
        var channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        var depthOk = colorType switch
        {
            0 => bitDepth is 1 or 2 or 4 or 8 or 16,
            3 => bitDepth is 1 or 2 or 4 or 8,
            _ => bitDepth is 8 or 16,
        };
        if (channels == 0 || !depthOk) { reason = $"colour type {colorType} at {bitDepth} bits is not read"; return false; }
        if (colorType == 3 && (palette is null || palette.Length < 3)) { reason = "palette missing"; return false; }

        var bitsPerPixel = channels * bitDepth;
        // Rows are padded to whole bytes: 10 pixels at 1 bit give (10 + 7) / 8 = 2 bytes.
        var rowBytes = (int)(((long)width * bitsPerPixel + 7) / 8);
        // The distance in bytes back to the left neighbour that filters refer to; pixels packed
        // below 8 bits use 1.
        var bpp = Math.Max(1, bitsPerPixel / 8);
        // Each row is preceded by one byte naming its filter, hence the + 1.
        var raw = new byte[(long)height * (rowBytes + 1)];
        compressed.Position = 0;
        using (var z = new ZLibStream(compressed, CompressionMode.Decompress))
        {
            // A read may return less than asked, so it repeats until the buffer is full or the
            // stream gives 0.
            var read = 0;
            int n;
            while (read < raw.Length && (n = z.Read(raw, read, raw.Length - read)) > 0) read += n;
            if (read < raw.Length) { reason = "picture data ends early"; return false; }
        }

        pixels = new Color32[width * height];
        // Starts as zeros, which is what the filters expect above the first row. The two buffers
        // swap after each row, so this one holds the unfiltered row above.
        var previous = new byte[rowBytes];
        var row = new byte[rowBytes];
        for (var y = 0; y < height; y++)
        {
            var start = y * (rowBytes + 1);
            var filter = raw[start];
            Array.Copy(raw, start + 1, row, 0, rowBytes);
            if (!Unfilter(filter, row, previous, bpp)) { reason = $"unknown row filter {filter}"; return false; }
            // Flips the picture: with height 4, file row 0 lands in pixel row 3.
            var target = (height - 1 - y) * width;
            for (var x = 0; x < width; x++) pixels[target + x] = ReadPixel(row, x, colorType, bitDepth, palette, transparency);
            (previous, row) = (row, previous);
        }
        reason = "";
        return true;
    }

    /// <summary>
    /// Restores a row in place, left to right, because filters 1, 3 and 4 add bytes already
    /// restored bpp places back. Sums wrap at 256, as the format requires; bytes without a left
    /// neighbour use 0.
    /// </summary>
    private static bool Unfilter(byte filter, byte[] row, byte[] previous, int bpp)
    {
        switch (filter)
        {
            case 0: return true;
            case 1:
                for (var i = bpp; i < row.Length; i++) row[i] += row[i - bpp];
                return true;
            case 2:
                for (var i = 0; i < row.Length; i++) row[i] += previous[i];
                return true;
            case 3:
                for (var i = 0; i < row.Length; i++) row[i] += (byte)(((i >= bpp ? row[i - bpp] : 0) + previous[i]) / 2);
                return true;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    // The Paeth predictor: picks whichever of left, above and upper left is
                    // closest to a + b - c, ties going in that order. With a = 10, b = 20, c = 12,
                    // p is 18, the distances are 8, 2 and 6, so b is added.
                    int a = i >= bpp ? row[i - bpp] : 0, b = previous[i], c = i >= bpp ? previous[i - bpp] : 0;
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    row[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                return true;
        }
        return false;
    }

    private static Color32 ReadPixel(byte[] row, int x, int colorType, int depth, byte[]? palette, byte[]? trns)
    {
        // The stored value of sample i (16-bit samples keep their high byte).
        int Raw(int i)
        {
            if (depth == 8) return row[i];
            if (depth == 16) return row[i * 2];
            // Packed samples fill a byte from its high bits down. At depth 2, sample 5 is in byte
            // 1, shifted right by 8 - 2 * 2 = 4 and masked with 3.
            var perByte = 8 / depth;
            return (row[i / perByte] >> (8 - depth * (i % perByte + 1))) & ((1 << depth) - 1);
        }
        // Stretches small depths to the full 0 to 255: at depth 2 the value 2 becomes 2 * 255 / 3
        // = 170.
        byte Scaled(int i) => depth >= 8 ? (byte)Raw(i) : (byte)(Raw(i) * 255 / ((1 << depth) - 1));
        switch (colorType)
        {
            case 0:
            {
                var g = Scaled(x);
                // The transparent grey is given at the stored depth, so it is compared with Raw
                // and not with the scaled value. Without one, -1 matches no sample.
                var key = trns is { Length: >= 2 } ? (depth == 16 ? trns[0] : trns[1]) : -1;
                return new Color32(g, g, g, Raw(x) == key ? (byte)0 : (byte)255);
            }
            case 2: return new Color32(Scaled(x * 3), Scaled(x * 3 + 1), Scaled(x * 3 + 2), 255);
            case 3:
            {
                var i = Raw(x);
                // An index past the palette draws opaque black instead of throwing. The
                // transparency list may be shorter than the palette; entries beyond it are opaque.
                if (i * 3 + 2 >= palette!.Length) return new Color32(0, 0, 0, 255);
                var a = trns is not null && i < trns.Length ? trns[i] : (byte)255;
                return new Color32(palette[i * 3], palette[i * 3 + 1], palette[i * 3 + 2], a);
            }
            case 4: return new Color32(Scaled(x * 2), Scaled(x * 2), Scaled(x * 2), Scaled(x * 2 + 1));
            // Only type 6 gets here, as Decode refuses unknown types.
            default: return new Color32(Scaled(x * 4), Scaled(x * 4 + 1), Scaled(x * 4 + 2), Scaled(x * 4 + 3));
        }
    }

    public static byte[] Encode(int width, int height, Color32[] pixels)
    {
        var rowBytes = width * 4;
        var raw = new byte[height * (rowBytes + 1)];
        for (var y = 0; y < height; y++)
        {
            var start = y * (rowBytes + 1);
            raw[start] = 1; // the "sub" filter: neighbouring pixels of drawn pictures are alike
            var source = (height - 1 - y) * width;
            for (var x = 0; x < width; x++)
            {
                var p = pixels[source + x];
                var o = start + 1 + x * 4;
                raw[o] = p.r; raw[o + 1] = p.g; raw[o + 2] = p.b; raw[o + 3] = p.a;
            }
            // Runs backwards so that each subtracted byte is still the unfiltered one. Offsets 1
            // to 4 are the first pixel, which has no left neighbour and stays as it is.
            for (var i = rowBytes; i >= 5; i--) raw[start + i] -= raw[start + i - 4];
        }
        using var idat = new MemoryStream();
        // Disposing the compressor writes out its last bytes, so it must happen before idat is
        // read; the true keeps idat open.
        using (var z = new ZLibStream(idat, CompressionLevel.Optimal, true)) z.Write(raw);

        using var file = new MemoryStream();
        file.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // 8 bits a channel, and below it colour type 6, RGBA. The remaining three bytes stay 0:
        // standard compression and filtering, no interlacing.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", idat.ToArray());
        WriteChunk(file, "IEND", Array.Empty<byte>());
        return file.ToArray();
    }

    private static void WriteChunk(Stream s, string type, byte[] body)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, body.Length);
        s.Write(four);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(body);
        // The checksum covers type and body but not the length. The running value passes from one
        // call to the next, and the inversions at start and end are done here, not in Crc.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), body) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(four, crc);
        s.Write(four);
    }

    private static uint Crc(uint crc, byte[] bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            // Takes the byte through eight single-bit steps of the reflected CRC-32 polynomial, so
            // Crc can handle a whole byte with one lookup.
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
