/*
 * Computes axis-aligned boxes, either around a moved box or around a list of points; the two
 * methods are independent and keep no state.
 */
using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>Boxes carried through matrices.</summary>
internal static class BoundsMath
{
    /// <summary>The world box around a local box moved by a (row-vector) matrix.</summary>
    public static Bounds Transform(Bounds local, Matrix4x4 m)
    {
        var c = Vector3.Transform(local.center, m);
        var e = local.extents;
        // Absolute values stop a rotation's negative terms from cancelling reach: a 45° turn about
        // Z takes extents (1, 1, 1) to about (1.41, 1.41, 1).
        var x = MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z;
        var y = MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z;
        var z = MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z;
        return new Bounds { center = c, extents = new Vector3(x, y, z) };
    }

    public static Bounds FromPoints(IReadOnlyList<Vector3> points, float pad = 0f)
    {
        // An empty list gives the default box, with pad ignored.
        if (points.Count == 0) return default;
        Vector3 min = points[0], max = points[0];
        foreach (var p in points) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
        var b = new Bounds();
        b.SetMinMax(min - new Vector3(pad), max + new Vector3(pad));
        return b;
    }
}
