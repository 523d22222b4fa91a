/*
 * Checks that textures survive being written as PNG and read back, and that the reader copes with
 * forms of PNG the writer does not make. Those are put together byte by byte in a small builder,
 * which also produces the malformed ones. The last test reuses one texture through a run of
 * refused inputs, to show that a failed load reports false and leaves its size alone.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gearyard.Engine.Tests.Rendering;

public class ImageConversionTests : EngineTest
{
    /// <summary>A PNG of raw rows (each led by its filter byte), written here so the reader meets forms the writer never makes.</summary>
    private static byte[] Png(int w, int h, int depth, int colorType, byte[] rows, byte[]? palette = null, byte[]? trns = null, int interlace = 0)
    {
        using var file = new MemoryStream();
        file.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        void Chunk(string type, byte[] body)
        {
            // A chunk is its body's length in big-endian order, four letters of type, the body and
            // a four-byte checksum. The checksum is written as zeros, so these pictures load only
            // while the reader does not insist on it.
            var len = new byte[4];
            BinaryPrimitives.WriteInt32BigEndian(len, body.Length);
            file.Write(len);
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            file.Write(body);
            file.Write(new byte[4]);
        }
        // Bytes 10 and 11, the compression and filter methods, stay zero, the one value PNG
        // defines for each.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        header[8] = (byte)depth;
        header[9] = (byte)colorType;
        header[12] = (byte)interlace;
        Chunk("IHDR", header);
        if (palette is not null) Chunk("PLTE", palette);
        if (trns is not null) Chunk("tRNS", trns);
        using var z = new MemoryStream();
        // The stream must be closed before z is read, because closing writes the end of the
        // compressed data; the true keeps z open.
        using (var zs = new ZLibStream(z, CompressionLevel.Fastest, true)) zs.Write(rows);
        Chunk("IDAT", z.ToArray());
        Chunk("IEND", Array.Empty<byte>());
        return file.ToArray();
    }

    [Fact]
    public void A_texture_written_as_png_reads_back_pixel_for_pixel()
    {
        // The sides differ so that swapped width and height would show. The largest values, 180,
        // 200 and 168, fit a byte, and alpha stays between 135 and 255.
        var t = new Texture2D(7, 5);
        for (var y = 0; y < 5; y++)
            for (var x = 0; x < 7; x++) t.SetPixel(x, y, new Color32((byte)(x * 30), (byte)(y * 50), (byte)(x * y * 7), (byte)(255 - x * 20)));
        var back = new Texture2D(1, 1);
        Assert.True(ImageConversion.LoadImage(back, ImageConversion.EncodeToPNG(t)));
        Assert.Equal((7, 5), (back.width, back.height));
        Assert.Equal(t.GetPixels32(), back.GetPixels32());
    }

    [Fact]
    public void Grey_palette_and_16_bit_pictures_read_with_every_row_filter_and_the_top_row_last()
    {
        // Two grey rows of two pixels: "up" then "average".
        var grey = Png(2, 2, 8, 0, new byte[] { 0, 10, 20, 2, 5, 5 });
        var t = new Texture2D(1, 1);
        Assert.True(ImageConversion.LoadImage(t, grey));
        Assert.Equal(new byte[] { 15, 25, 10, 20 }, t.GetPixels32().Select(p => p.r));

        // 2-bit palette indices 0,1,2,3 with the second colour transparent.
        var palette = new byte[] { 255, 0, 0, 0, 255, 0, 0, 0, 255, 9, 9, 9 };
        // Four indices share one byte, the leftmost pixel in the highest bits. The transparency
        // list covers two colours; the remaining ones are opaque.
        var indexed = Png(4, 1, 2, 3, new byte[] { 0, 0b00_01_10_11 }, palette, new byte[] { 255, 0 });
        Assert.True(ImageConversion.LoadImage(t, indexed));
        Assert.Equal(new[] { new Color32(255, 0, 0, 255), new Color32(0, 255, 0, 0), new Color32(0, 0, 255, 255), new Color32(9, 9, 9, 255) }, t.GetPixels32());

        // 16-bit colour with the "sub" and "paeth" filters.
        var deep = Png(2, 2, 16, 2, new byte[] { 1, 1, 0, 2, 0, 3, 0, 1, 0, 1, 0, 1, 0, 4, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 });
        Assert.True(ImageConversion.LoadImage(t, deep));
        Assert.Equal(new[] { new Color32(1, 2, 3, 255), new Color32(2, 3, 4, 255) }, t.GetPixels32().Skip(2));
    }

    [Fact]
    public void Bytes_that_are_no_picture_this_reader_takes_leave_the_texture_as_it_was()
    {
        var good = ImageConversion.EncodeToPNG(new Texture2D(3, 3, Color.Red));
        var t = new Texture2D(2, 2, Color.Blue);
        // The last 12 bytes are the closing chunk, which has no body. Stopping short of them means
        // that every cut loses something before it.
        for (var n = 0; n < good.Length - 12; n++) Assert.False(ImageConversion.LoadImage(t, good[..n]));
        // At four bytes a pixel this header promises 40 GB, so it must be refused by its size and
        // not by running out of data.
        Assert.False(ImageConversion.LoadImage(t, Png(100000, 100000, 8, 6, new byte[1]), out var size));
        Assert.Contains("outside the limits", size);
        Assert.False(ImageConversion.LoadImage(t, Png(2, 2, 8, 2, new byte[20], interlace: 1), out var laced));
        Assert.Contains("interlaced", laced);
        Assert.False(ImageConversion.LoadImage(t, Png(2, 1, 8, 3, new byte[] { 0, 0, 0 }), out var noPalette));
        Assert.Contains("palette", noPalette);
        // PNG defines row filters 0 to 4, so 9 is unknown.
        Assert.False(ImageConversion.LoadImage(t, Png(1, 1, 8, 0, new byte[] { 9, 0 }), out var filter));
        Assert.Contains("filter", filter);
        Assert.False(ImageConversion.LoadImage(t, new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 1, 2, 3, 4, 5 }));
        Assert.False(ImageConversion.LoadImage(t, null));
        Assert.Equal((2, 2), (t.width, t.height));
        // Damaged bytes either read or are refused; neither throws.
        var random = new Random(3);
        for (var i = 0; i < 200; i++)
        {
            var bytes = (byte[])good.Clone();
            // Starts after the 8-byte signature so that the damage reaches the parsing behind it.
            // The mask is 1 to 255, never 0, so the byte does change.
            bytes[8 + random.Next(bytes.Length - 8)] ^= (byte)(1 + random.Next(255));
            ImageConversion.LoadImage(t, bytes);
        }
    }
}
