using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// Stands in for a projector: a flat decal on the ground where the projector looks (down), sized by
/// <see cref="orthographicSize"/>. Blob shadows under machines and the light pools of lamps. Without a
/// material it draws a soft dark blob. The ground is found by <see cref="RenderWorld.groundProbe"/> when
/// one is set, else at the lowest point of the drawn parts of the projector's parent.
/// </summary>
public class Projector : Behaviour
{
    public bool orthographic = true;
    public float orthographicSize = 1f;
    public float fieldOfView = 60f;
    public float aspectRatio = 1f;
    public float nearClipPlane = 0.1f;
    public float farClipPlane = 20f;
    public Material? material;
    /// <summary>Decals sit this far above the ground so they do not flicker into it.</summary>
    public float lift = 0.03f;

    [NonSerialized] private Renderer[] parentRenderers = Array.Empty<Renderer>();
    [NonSerialized] private int renderersFrame = -1000;

    protected internal override void OnEnable() => RenderWorld.Current.projectors.Add(this);
    protected internal override void OnDisable() => RenderWorld.Current.projectors.Remove(this);

    /// <summary>The decal this frame: its centre and the half-size axes across the ground; false when nothing is under it.</summary>
    public bool TryGetDecal(out Vector3 center, out Vector3 halfRight, out Vector3 halfForward)
    {
        center = halfRight = halfForward = Vector3.Zero;
        var t = transform;
        var origin = t.position;
        var dir = t.forward;
        if (dir.Y > -0.2f) return false;
        var ground = FindGround(origin, dir);
        if (ground is not { } point) return false;
        var distance = Vector3.Distance(origin, point);
        if (distance > farClipPlane || distance < nearClipPlane * 0.5f) return false;
        var halfH = orthographic ? orthographicSize : MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad) * distance;
        var halfW = halfH * aspectRatio;
        var right = Flat(t.right);
        var up = Flat(t.up);
        if (right.LengthSquared() < 1e-6f || up.LengthSquared() < 1e-6f) { right = Vector3.UnitX; up = Vector3.UnitZ; }
        center = point + Vector3.UnitY * lift;
        halfRight = Vector3.Normalize(right) * halfW;
        halfForward = Vector3.Normalize(up) * halfH;
        return true;
    }

    /// <summary>The lowest vertex of a mesh as placed now; a turned wheel's box would reach below the ground.</summary>
    private static float LowestPoint(Renderer r)
    {
        if (r is not MeshRenderer { sharedMesh: { } mesh } || mesh.vertexCount > 4096) return r.bounds.min.Y;
        var m = r.transform.localToWorldMatrix;
        var lowest = float.PositiveInfinity;
        foreach (var v in mesh.RawVertices) lowest = MathF.Min(lowest, v.X * m.M12 + v.Y * m.M22 + v.Z * m.M32 + m.M42);
        return lowest;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    private Vector3? FindGround(Vector3 origin, Vector3 dir)
    {
        var probe = RenderWorld.Current.groundProbe;
        if (probe is not null) return probe(this, origin, dir, farClipPlane);
        var parent = transform.parent;
        if (parent is null) return null;
        if (Time.frameCount - renderersFrame > 30)
        {
            parentRenderers = parent.owner.GetComponentsInChildren<Renderer>();
            renderersFrame = Time.frameCount;
        }
        var lowest = float.PositiveInfinity;
        foreach (var r in parentRenderers)
            if (r is not null && r.isActiveAndEnabled && r is not ParticleSystem) lowest = MathF.Min(lowest, LowestPoint(r));
        if (float.IsPositiveInfinity(lowest) || lowest > origin.Y) return null;
        var d = (lowest - origin.Y) / dir.Y;
        return origin + dir * d;
    }
}
