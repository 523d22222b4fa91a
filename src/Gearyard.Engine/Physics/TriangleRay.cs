using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gearyard.Engine.Physics;

/// <summary>
/// Rays against the triangles of mesh colliders. A triangle is hit from its front only (the side its
/// winding faces), and a ray that meets it within a millimetre of an edge counts as a hit, so a ray straight
/// down the edge two triangles share lands on one of them rather than slipping between.
/// </summary>
internal static class TriangleRay
{
    /// <summary>How far past its edges, in metres, a triangle still takes a ray.</summary>
    public const float EdgeTolerance = 1e-3f;

    /// <summary>The ray against any shape: triangles by the rule above, other shapes by the solver.</summary>
    public static bool Cast(RigidBodyShape shape, in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (shape is TriangleShape t) return Cast(t, origin, direction, out normal, out lambda);
        return shape.RayCast(origin, direction, out normal, out lambda);
    }

    public static bool Cast(TriangleShape triangle, in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        normal = JVector.Zero;
        lambda = 0f;
        triangle.GetWorldVertices(out var a, out var b, out var c);
        var ab = b - a;
        var ac = c - a;
        var n = JVector.Cross(ab, ac);
        var area2 = n.Length();
        if (area2 < 1e-12f) return false;
        // From behind, or along the plane: no hit.
        var facing = JVector.Dot(direction, n);
        if (facing >= 0f) return false;
        var toOrigin = origin - a;
        var t = -JVector.Dot(toOrigin, n) / facing;
        if (t < 0f || !float.IsFinite(t)) return false;
        // The point relative to a, and each edge's inward distance to it, allowed a little below zero.
        var p = toOrigin + direction * t;
        if (!Inside(JVector.Zero, ab, p, n, area2)) return false;
        if (!Inside(ab, ac, p, n, area2)) return false;
        if (!Inside(ac, JVector.Zero, p, n, area2)) return false;
        normal = n * (1f / area2);
        lambda = t;
        return true;
    }

    /// <summary>Whether <paramref name="p"/> lies on the inner side of the edge from <paramref name="from"/> to <paramref name="to"/>, within the tolerance.</summary>
    private static bool Inside(in JVector from, in JVector to, in JVector p, in JVector n, float nLength)
    {
        var edge = to - from;
        // cross(edge, p - from) · n is the edge's length times the distance in from it, times |n|.
        var side = JVector.Dot(JVector.Cross(edge, p - from), n);
        return side >= -EdgeTolerance * edge.Length() * nLength;
    }
}
