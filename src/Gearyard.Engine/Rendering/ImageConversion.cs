namespace Gearyard.Engine.Rendering;

/// <summary>Pictures to and from file bytes (PNG).</summary>
public static class ImageConversion
{
    /// <summary>Pictures wider or taller than this are refused.</summary>
    public const int MaxSide = 8192;
    /// <summary>Pictures of more pixels than this are refused.</summary>
    public const long MaxPixels = 16L * 1024 * 1024;

    /// <summary>
    /// Decodes PNG bytes into <paramref name="texture"/>, which takes the picture's size; false (the texture
    /// untouched, <paramref name="reason"/> saying why) for bytes that are not a PNG this decoder reads or
    /// that picture a size beyond the limits above.
    /// </summary>
    public static bool LoadImage(Texture2D texture, byte[]? data, out string reason)
    {
        if (data is null || data.Length == 0)
        {
            reason = "no bytes";
            return false;
        }
        if (!PngCodec.TryDecode(data, out var width, out var height, out var pixels, out reason)) return false;
        texture.Resize(width, height);
        texture.SetPixels32(pixels);
        texture.Apply();
        return true;
    }

    public static bool LoadImage(Texture2D texture, byte[]? data) => LoadImage(texture, data, out _);

    /// <summary>The texture as PNG bytes (8-bit RGBA).</summary>
    public static byte[] EncodeToPNG(Texture2D texture) => PngCodec.Encode(texture.width, texture.height, texture.RawPixels);
}
