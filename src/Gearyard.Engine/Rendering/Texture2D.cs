namespace Gearyard.Engine.Rendering;

/// <summary>A picture in memory (row 0 at the bottom). Edit pixels, then <see cref="Apply"/> to show the change.</summary>
public sealed class Texture2D : Texture
{
    private int w, h;
    private Color32[] pixels;

    public Texture2D(int width, int height)
    {
        w = Math.Max(1, width);
        h = Math.Max(1, height);
        pixels = new Color32[w * h];
    }

    public Texture2D(int width, int height, Color fill) : this(width, height) => Fill(fill);

    public override int width => w;
    public override int height => h;

    public Color32[] GetPixels32() => (Color32[])pixels.Clone();
    /// <summary>The pixel array itself, bottom row first; call <see cref="Apply"/> after writing into it.</summary>
    public Color32[] RawPixels => pixels;

    public void SetPixels32(Color32[] colors)
    {
        if (colors.Length != pixels.Length) throw new ArgumentException("pixel count differs from the texture size");
        Array.Copy(colors, pixels, pixels.Length);
    }

    public Color GetPixel(int x, int y) => pixels[Math.Clamp(y, 0, h - 1) * w + Math.Clamp(x, 0, w - 1)];

    public void SetPixel(int x, int y, Color c)
    {
        if (x < 0 || y < 0 || x >= w || y >= h) return;
        pixels[y * w + x] = c;
    }

    /// <summary>Bilinear sample at 0..1 coordinates.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        var x = u * w - 0.5f; var y = v * h - 0.5f;
        var x0 = (int)MathF.Floor(x); var y0 = (int)MathF.Floor(y);
        var fx = x - x0; var fy = y - y0;
        var a = Color.Lerp(GetPixel(x0, y0), GetPixel(x0 + 1, y0), fx);
        var b = Color.Lerp(GetPixel(x0, y0 + 1), GetPixel(x0 + 1, y0 + 1), fx);
        return Color.Lerp(a, b, fy);
    }

    public void Fill(Color c)
    {
        Color32 p = c;
        Array.Fill(pixels, p);
    }

    public void Resize(int width, int height)
    {
        w = Math.Max(1, width); h = Math.Max(1, height);
        pixels = new Color32[w * h];
        version++;
    }

    /// <summary>Marks the pixels changed so the backend uploads them again.</summary>
    public void Apply() => version++;
}
