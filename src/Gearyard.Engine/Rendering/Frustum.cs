/*
 * Tests whether a box can be seen by a camera. FromCamera reads the camera's transform and lens
 * once and builds six inward-facing planes, so the result is a snapshot that does not follow later
 * camera moves. Sees then checks a box against the planes and last against a distance limit. A box
 * near a corner of the view may pass while lying just outside.
 */
using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// The six planes around a camera's view in world space, normals pointing inward (left, right, bottom,
/// top, near, far), with the camera's position and forward axis for distance tests.
/// </summary>
public readonly struct Frustum
{
    private readonly Plane[] planes;
    public readonly Vector3 origin;
    public readonly Vector3 forward;

    private Frustum(Plane[] planes, Vector3 origin, Vector3 forward) { this.planes = planes; this.origin = origin; this.forward = forward; }

    public IReadOnlyList<Plane> Planes => planes;

    public static Frustum FromCamera(Camera cam)
    {
        var t = cam.transform;
        var p = t.position;
        var rot = t.rotation;
        var f = Vector3.Transform(Vector3.UnitZ, rot);
        var r = Vector3.Transform(Vector3.UnitX, rot);
        var u = Vector3.Transform(Vector3.UnitY, rot);
        var planes = new Plane[6];
        if (cam.orthographic)
        {
            // orthographicSize is half the view's height: 5 with aspect 2 puts the side planes 10
            // from the centre.
            var h = cam.orthographicSize; var w = h * cam.aspect;
            planes[0] = Through(r, p - r * w);
            planes[1] = Through(-r, p + r * w);
            planes[2] = Through(u, p - u * h);
            planes[3] = Through(-u, p + u * h);
        }
        else
        {
            var ty = MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad);
            var tx = ty * cam.aspect;
            // Perpendicular to the left edge f - r * tx: with tx = 1, (1,0,1) dot (-1,0,1) is 0.
            planes[0] = Through(r + f * tx, p);
            planes[1] = Through(-r + f * tx, p);
            planes[2] = Through(u + f * ty, p);
            planes[3] = Through(-u + f * ty, p);
        }
        planes[4] = Through(f, p + f * cam.nearClipPlane);
        planes[5] = Through(-f, p + f * cam.farClipPlane);
        return new Frustum(planes, p, f);
    }

    private static Plane Through(Vector3 inward, Vector3 point)
    {
        var n = Vector3.Normalize(inward);
        return new Plane(n, -Vector3.Dot(n, point));
    }

    /// <summary>True when the box is at least partly inside the planes and no farther than <paramref name="maxDistance"/>.</summary>
    public bool Sees(Bounds b, float maxDistance, bool spherical)
    {
        var c = b.center; var e = b.extents;
        foreach (var pl in planes)
        {
            var n = pl.Normal;
            // How far the box extends along the normal, so a negative sum below means even its
            // innermost corner is outside.
            var reach = MathF.Abs(n.X) * e.X + MathF.Abs(n.Y) * e.Y + MathF.Abs(n.Z) * e.Z;
            if (Vector3.Dot(n, c) + pl.D + reach < 0f) return false;
        }
        if (spherical) return Vector3.DistanceSquared(b.ClosestPoint(origin), origin) <= maxDistance * maxDistance;
        var f = forward;
        // Depth of the box's nearest corner along the view axis; negative when the box reaches
        // behind the camera.
        var nearest = Vector3.Dot(f, c - origin) - (MathF.Abs(f.X) * e.X + MathF.Abs(f.Y) * e.Y + MathF.Abs(f.Z) * e.Z);
        return nearest <= maxDistance;
    }
}
