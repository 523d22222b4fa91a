/*
 * Stores a colour in four bytes and converts implicitly to and from Color, where blending is done.
 * Going to Color divides by 255; coming back clamps, scales and rounds to the nearest byte, so
 * out-of-range floats end at 0 or 255.
 */
namespace Gearyard.Engine;

/// <summary>RGBA colour in bytes, the form pixels are stored in.</summary>
public struct Color32 : IEquatable<Color32>
{
    public byte r, g, b, a;

    public Color32(byte r, byte g, byte b, byte a) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static implicit operator Color(Color32 c) => Color.FromBytes(c.r, c.g, c.b, c.a);
    public static implicit operator Color32(Color c)
    {
        static byte B(float f) => (byte)MathF.Round(Math.Clamp(f, 0f, 1f) * 255f);
        return new Color32(B(c.r), B(c.g), B(c.b), B(c.a));
    }

    /// <summary>
    /// Both ends widen to Color and the blend narrows back to bytes; t is clamped by Color.Lerp.
    /// </summary>
    public static Color32 Lerp(Color32 a, Color32 b, float t) => Color.Lerp(a, b, t);
    public readonly bool Equals(Color32 o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color32 c && Equals(c);
    /// <summary>
    /// Each byte has its own eight bits, so different colours get different hashes.
    /// </summary>
    public override readonly int GetHashCode() => (r << 24) | (g << 16) | (b << 8) | a;
    public static bool operator ==(Color32 x, Color32 y) => x.Equals(y);
    public static bool operator !=(Color32 x, Color32 y) => !x.Equals(y);
    public override readonly string ToString() => $"RGBA({r}, {g}, {b}, {a})";
}
