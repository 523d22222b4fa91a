using System.Numerics;
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// Matrices for OpenGL from the engine's left-handed frame. Geometry stays in engine coordinates; the view
/// matrix mirrors Z, so a camera looking along +Z becomes an OpenGL eye looking down -Z with +X still on the
/// right of the picture. The mirror keeps the picture's winding, so the engine's clockwise front faces reach
/// OpenGL as its back faces: passes cull OpenGL's front faces instead.
/// Matrices returned are in Raylib's layout (the transpose of System.Numerics' row-vector form).
/// </summary>
internal static class GlSpace
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Matrix4x4 View(Camera cam) => Matrix4x4.Transpose(cam.worldToCameraMatrix * MirrorZ);

    /// <summary>An engine model matrix (row vectors) in Raylib's layout.</summary>
    public static Matrix4x4 Model(Matrix4x4 m) => Matrix4x4.Transpose(m);

    public static Matrix4x4 Projection(Camera cam)
    {
        float n = cam.nearClipPlane, f = MathF.Max(cam.farClipPlane, cam.nearClipPlane + 0.01f), a = cam.aspect;
        if (cam.orthographic)
        {
            var t = cam.orthographicSize; var r = t * a;
            return new Matrix4x4(
                1f / r, 0, 0, 0,
                0, 1f / t, 0, 0,
                0, 0, -2f / (f - n), -(f + n) / (f - n),
                0, 0, 0, 1);
        }
        var c = 1f / MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad);
        return new Matrix4x4(
            c / a, 0, 0, 0,
            0, c, 0, 0,
            0, 0, (f + n) / (n - f), 2f * f * n / (n - f),
            0, 0, -1, 0);
    }
}
