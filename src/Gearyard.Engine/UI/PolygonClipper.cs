/*
 * Handles one triangle at a time: one outside the rectangle is dropped, one inside is copied, and
 * any other is cut by the four edges in turn and split into triangles again. Results are appended
 * to the output, three vertices per triangle.
 */
using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>Cuts triangles to an axis-aligned rectangle, carrying colour and texture coordinates along.</summary>
internal static class PolygonClipper
{
    /// <summary>
    /// Work lists reused between calls; each thread starts with null and creates its own on first
    /// use.
    /// </summary>
    [ThreadStatic] private static List<UIVertex>? a, b;

    /// <summary>Adds the part of the triangle inside <paramref name="clip"/> to <paramref name="output"/> as triangles.</summary>
    public static void ClipTriangle(UIVertex v0, UIVertex v1, UIVertex v2, Rect clip, List<UIVertex> output)
    {
        float minX = Math.Min(v0.position.X, Math.Min(v1.position.X, v2.position.X));
        float maxX = Math.Max(v0.position.X, Math.Max(v1.position.X, v2.position.X));
        float minY = Math.Min(v0.position.Y, Math.Min(v1.position.Y, v2.position.Y));
        float maxY = Math.Max(v0.position.Y, Math.Max(v1.position.Y, v2.position.Y));
        if (maxX <= clip.xMin || minX >= clip.xMax || maxY <= clip.yMin || minY >= clip.yMax) return;
        if (minX >= clip.xMin && maxX <= clip.xMax && minY >= clip.yMin && maxY <= clip.yMax)
        {
            output.Add(v0); output.Add(v1); output.Add(v2);
            return;
        }
        var poly = a ??= new List<UIVertex>();
        var next = b ??= new List<UIVertex>();
        poly.Clear();
        poly.Add(v0); poly.Add(v1); poly.Add(v2);
        // Each cut reads the list the previous one filled, and after an even number of cuts the
        // result is back in poly.
        Cut(poly, next, 0, clip.xMin, true); Cut(next, poly, 0, clip.xMax, false);
        Cut(poly, next, 1, clip.yMin, true); Cut(next, poly, 1, clip.yMax, false);
        // The cut shape stays convex, so a fan from its first corner covers it: five corners give
        // three triangles, and fewer than three give none.
        for (var i = 1; i + 1 < poly.Count; i++)
        {
            output.Add(poly[0]); output.Add(poly[i]); output.Add(poly[i + 1]);
        }
    }

    /// <summary>
    /// Clears the output first, so input and output must be different lists.
    /// </summary>
    private static void Cut(List<UIVertex> input, List<UIVertex> output, int axis, float edge, bool keepAbove)
    {
        output.Clear();
        var n = input.Count;
        for (var i = 0; i < n; i++)
        {
            var p = input[i];
            var q = input[(i + 1) % n];
            var pv = axis == 0 ? p.position.X : p.position.Y;
            var qv = axis == 0 ? q.position.X : q.position.Y;
            var pin = keepAbove ? pv >= edge : pv <= edge;
            var qin = keepAbove ? qv >= edge : qv <= edge;
            if (pin) output.Add(p);
            // The ends lie on different sides here, so qv - pv is not zero; from 0 to 10 with the
            // edge at 4, t is 0.4.
            if (pin != qin) output.Add(Lerp(p, q, (edge - pv) / (qv - pv)));
        }
    }

    private static UIVertex Lerp(UIVertex p, UIVertex q, float t) => new(
        Vector3.Lerp(p.position, q.position, t),
        Color32.Lerp(p.color, q.color, t),
        Vector2.Lerp(p.uv, q.uv, t),
        p.codepoint);
}
