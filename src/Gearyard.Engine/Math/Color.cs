/*
 * Holds a colour as four floats and converts it to and from bytes, hex text and Vector4, and from
 * HSV. Arithmetic and LerpUnclamped do not limit their results, so components can leave 0..1
 * between steps; ToHtml clamps when it writes. Hex parsing goes through FromBytes, so text and
 * bytes scale by the same 255.
 */
using System.Globalization;
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>Linear RGBA colour with components in 0..1.</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static Color White => new(1, 1, 1, 1);
    public static Color Black => new(0, 0, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0, 1);
    public static Color Green => new(0, 1, 0, 1);
    public static Color Blue => new(0, 0, 1, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f, 1);
    public static Color Cyan => new(0, 1, 1, 1);
    public static Color Magenta => new(1, 0, 1, 1);
    public static Color Gray => new(0.5f, 0.5f, 0.5f, 1);
    public static Color Grey => Gray;

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0; alpha plays no part.
    /// </summary>
    public readonly float grayscale => 0.299f * r + 0.587f * g + 0.114f * b;
    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color Lerp(Color x, Color y, float t) => LerpUnclamped(x, y, Mathf.Clamp01(t));
    /// <summary>
    /// A t outside 0..1 extrapolates: a component going from 0.2 to 0.6 at t = 2 gives 1.0.
    /// </summary>
    public static Color LerpUnclamped(Color x, Color y, float t)
        => new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    /// <summary>
    /// Alpha is scaled with the rest, so White * 0.5f is also half transparent; WithAlpha can put
    /// the old alpha back.
    /// </summary>
    public static Color operator *(Color x, float f) => new(x.r * f, x.g * f, x.b * f, x.a * f);
    public static Color operator *(float f, Color x) => x * f;
    public static Color operator /(Color x, float f) => new(x.r / f, x.g / f, x.b / f, x.a / f);
    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
    public static Color operator -(Color x, Color y) => new(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    public static implicit operator Vector4(Color c) => new(c.r, c.g, c.b, c.a);
    public static implicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Components compared with a small tolerance, so colours that went through bytes or text still match.</summary>
    public readonly bool Equals(Color o)
        => MathF.Abs(r - o.r) < 1e-5f && MathF.Abs(g - o.g) < 1e-5f && MathF.Abs(b - o.b) < 1e-5f && MathF.Abs(a - o.a) < 1e-5f;
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(MathF.Round(r * 1000), MathF.Round(g * 1000), MathF.Round(b * 1000), MathF.Round(a * 1000));
    public override readonly string ToString()
        => string.Create(CultureInfo.InvariantCulture, $"RGBA({r:F3}, {g:F3}, {b:F3}, {a:F3})");

    /// <summary>Colour from 0..255 bytes.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the leading # optional).</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // Set before the checks, so each failing return leaves white in the out parameter.
        color = White;
        if (string.IsNullOrWhiteSpace(text)) return false;
        var s = text.Trim().TrimStart('#');
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits carry no alpha, so they move up one byte and get full opacity: 336699 becomes
        // 336699FF.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>
    /// Writes no leading #, which TryParseHtml accepts. A component of 0.5 scales to 127.5, rounds
    /// to the even 128 and prints as 80.
    /// </summary>
    public readonly string ToHtml(bool withAlpha = false)
    {
        static int B(float f) => (int)MathF.Round(Mathf.Clamp01(f) * 255f);
        return withAlpha ? $"{B(r):X2}{B(g):X2}{B(b):X2}{B(a):X2}" : $"{B(r):X2}{B(g):X2}{B(b):X2}";
    }

    public static Color HSVToRGB(float h, float s, float v)
    {
        // Hue counts in turns and wraps, so -0.25 equals 0.75. Times 6 it gives the sector in its
        // whole part and the position within that sector in f.
        h = Mathf.Repeat(h, 1f) * 6f;
        var i = (int)MathF.Floor(h);
        var f = h - i;
        var p = v * (1 - s); var q = v * (1 - s * f); var t = v * (1 - s * (1 - f));
        // Repeat can return its upper end, making i 6; the remainder sends that back to sector 0.
        // With s = v = 1, a hue of 1/3 gives i = 2 and f = 0, so p and t are 0 and the result is
        // pure green.
        return (i % 6) switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
