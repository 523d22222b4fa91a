using System.Numerics;

namespace Gearyard.Engine.Physics;

/// <summary>Shares a body's mass among its wheels so that their loads balance about the centre of mass.</summary>
internal static class SprungMass
{
    public static void Distribute(BodyRecord r)
    {
        var wheels = r.Wheels;
        var n = wheels.Count;
        if (n == 0) return;
        var mass = r.Owner!.mass;
        var even = mass / n;
        if (n < 3)
        {
            foreach (var w in wheels) w.sprungMassValue = even;
            return;
        }
        // Wheel positions about the centre of mass, in the body's ground plane (x, z).
        var frameInv = Quaternion.Conjugate(r.Frame.rotation);
        Span<float> x = stackalloc float[n];
        Span<float> z = stackalloc float[n];
        for (var i = 0; i < n; i++)
        {
            var local = Vector3.Transform(wheels[i].transform.TransformPoint(wheels[i].center) - r.Frame.position, frameInv) - r.com;
            x[i] = local.X;
            z[i] = local.Z;
        }
        // Smallest change from an even share that balances: A m = (M, 0, 0) with rows 1, x, z.
        float sx = 0, sz = 0, sxx = 0, szz = 0, sxz = 0;
        for (var i = 0; i < n; i++) { sx += x[i]; sz += z[i]; sxx += x[i] * x[i]; szz += z[i] * z[i]; sxz += x[i] * z[i]; }
        var g = new Matrix4x4(n, sx, sz, 0, sx, sxx, sxz, 0, sz, sxz, szz, 0, 0, 0, 0, 1);
        if (!Matrix4x4.Invert(g, out var gi))
        {
            foreach (var w in wheels) w.sprungMassValue = even;
            return;
        }
        // Residual of the even share: (0, -even·Σx, -even·Σz).
        var ry = -even * sx;
        var rz = -even * sz;
        var l0 = gi.M12 * ry + gi.M13 * rz;
        var l1 = gi.M22 * ry + gi.M23 * rz;
        var l2 = gi.M32 * ry + gi.M33 * rz;
        var total = 0f;
        for (var i = 0; i < n; i++)
        {
            var m = MathF.Max(0f, even + l0 + l1 * x[i] + l2 * z[i]);
            wheels[i].sprungMassValue = m;
            total += m;
        }
        if (total <= 0f) { foreach (var w in wheels) w.sprungMassValue = even; return; }
        foreach (var w in wheels) w.sprungMassValue *= mass / total;
    }
}
