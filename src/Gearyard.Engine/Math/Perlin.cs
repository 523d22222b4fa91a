/*
 * Computes noise by hashing the four corners of the unit cell around a point into gradients and
 * blending their contributions. The table P is shuffled once with a fixed seed and only read
 * afterwards, so a point gives the same value on each call. Coordinates wrap at 256, so the
 * pattern repeats with that period.
 */
namespace Gearyard.Engine;

/// <summary>Classic improved gradient noise in two dimensions, mapped to 0..1.</summary>
internal static class Perlin
{
    private static readonly int[] P = Build();

    private static int[] Build()
    {
        var perm = new int[256];
        for (var i = 0; i < 256; i++) perm[i] = i;
        var rng = new System.Random(1337);
        for (var i = 255; i > 0; i--) { var j = rng.Next(i + 1); (perm[i], perm[j]) = (perm[j], perm[i]); }
        var p = new int[512];
        // The second copy lets Noise index up to 255 + 255 + 1 = 511 without wrapping.
        for (var i = 0; i < 512; i++) p[i] = perm[i & 255];
        return p;
    }

    /// <summary>
    /// Slope is zero at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
    private static float Grad(int hash, float x, float y)
    {
        var h = hash & 7;
        var u = h < 4 ? x : y;
        var v = h < 4 ? y : x;
        // Bit patterns select signs, so each gradient is a diagonal: hash 1 gives -x + y.
        return ((h & 1) == 0 ? u : -u) + ((h & 2) == 0 ? v : -v);
    }

    public static float Noise(float x, float y)
    {
        // The mask also wraps negative cells: -1 becomes 255.
        var xi = (int)MathF.Floor(x) & 255;
        var yi = (int)MathF.Floor(y) & 255;
        var xf = x - MathF.Floor(x);
        var yf = y - MathF.Floor(y);
        var u = Fade(xf);
        var v = Fade(yf);
        var aa = P[P[xi] + yi];
        var ab = P[P[xi] + yi + 1];
        var ba = P[P[xi + 1] + yi];
        var bb = P[P[xi + 1] + yi + 1];
        var x1 = Lerp(Grad(aa, xf, yf), Grad(ba, xf - 1, yf), u);
        var x2 = Lerp(Grad(ab, xf, yf - 1), Grad(bb, xf - 1, yf - 1), u);
        // At whole coordinates the offsets are zero, so n is 0 and the result 0.5.
        var n = Lerp(x1, x2, v); // about -1..1
        return Math.Clamp((n + 1f) * 0.5f, 0f, 1f);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
