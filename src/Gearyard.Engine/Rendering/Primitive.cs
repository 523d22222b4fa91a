namespace Gearyard.Engine.Rendering;

/// <summary>
/// Objects with a built-in shape, drawn: a mesh filter with the shape's shared mesh and a mesh renderer.
/// Sizes follow the usual primitives: a unit cube, sphere and quad, a capsule and cylinder two metres tall,
/// a ten-metre plane. Colliders are the physics' business.
/// </summary>
public static class Primitive
{
    public static GameObject Create(PrimitiveType type, Material? material = null)
    {
        var go = new GameObject(type.ToString());
        go.AddComponent<MeshFilter>().sharedMesh = SharedMesh(type);
        go.AddComponent<MeshRenderer>().sharedMaterial = material ?? RenderWorld.Current.defaultMaterial;
        return go;
    }

    /// <summary>The shape's mesh, made once per runtime and shared.</summary>
    public static Mesh SharedMesh(PrimitiveType type)
    {
        var cache = RenderWorld.Current.primitiveMeshes;
        if (cache.TryGetValue(type, out var m) && !m.IsDestroyed) return m;
        m = type switch
        {
            PrimitiveType.Sphere => MeshBuilder.Sphere(),
            PrimitiveType.Capsule => MeshBuilder.Capsule(),
            PrimitiveType.Cylinder => MeshBuilder.Cylinder(),
            PrimitiveType.Plane => MeshBuilder.Plane(),
            PrimitiveType.Quad => MeshBuilder.Quad(),
            _ => MeshBuilder.Box(System.Numerics.Vector3.One),
        };
        m.name = type.ToString();
        cache[type] = m;
        return m;
    }
}
