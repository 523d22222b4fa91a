namespace Gearyard.Content.World;

/// <summary>
/// Scenery geometry sorted into square chunks of the ground and by surface, one merged mesh per chunk and
/// surface (two when one outgrows the vertex limit), so the city draws in few calls while chunks out of view
/// are culled. A shape goes wholly into the chunk of the point it is placed by.
/// </summary>
internal sealed class ChunkedGeometry
{
    public const float ChunkSize = 200f;
    /// <summary>Room is kept for the largest single shape below the 65,000 vertices one draw takes.</summary>
    private const int FullAt = 56000;

    private readonly float size;
    private readonly Dictionary<(int x, int z, CitySurface surface), List<GeometryBuffer>> chunks = new();

    public ChunkedGeometry(float size = ChunkSize) => this.size = size;

    /// <summary>Side of its chunks, in metres.</summary>
    public float chunkSize => size;

    public GeometryBuffer At(Vector3 where, CitySurface surface = CitySurface.Atlas)
    {
        var key = ((int)MathF.Floor(where.X / size), (int)MathF.Floor(where.Z / size), surface);
        if (!chunks.TryGetValue(key, out var list)) chunks[key] = list = new List<GeometryBuffer> { new() };
        if (list[^1].vertexCount > FullAt) list.Add(new GeometryBuffer());
        return list[^1];
    }

    public int vertexCount => chunks.Values.Sum(l => l.Sum(b => b.vertexCount));
    public int triangleCount => chunks.Values.Sum(l => l.Sum(b => b.triangleCount));

    /// <summary>Makes a static object for every non-empty buffer under <paramref name="parent"/>, drawn with its surface's material.</summary>
    public void Finish(Transform parent, string name, IReadOnlyDictionary<CitySurface, Material> materials, int layer)
    {
        foreach (var ((cx, cz, surface), list) in chunks.OrderBy(kv => kv.Key.z).ThenBy(kv => kv.Key.x).ThenBy(kv => kv.Key.surface))
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].vertexCount == 0) continue;
                var label = surface == CitySurface.Atlas ? "" : " " + surface.ToString().ToLowerInvariant();
                var go = new GameObject(FormattableString.Invariant($"{name}{label} {cx},{cz}{(i > 0 ? "." + i : "")}")) { isStatic = true, layer = layer };
                go.transform.SetParent(parent, false);
                go.AddComponent<MeshFilter>().sharedMesh = list[i].ToMesh(go.name);
                go.AddComponent<MeshRenderer>().sharedMaterial = materials[surface];
            }
    }
}
