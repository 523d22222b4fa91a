namespace Gearyard.Content.World;

/// <summary>
/// One switchable area of the city under the world's root: its scenery geometry by chunk, the triangles of
/// its ground collider and the boxes of its solid scenery, turned into objects by <see cref="Finish"/>.
/// </summary>
internal sealed class CityArea
{
    public readonly GameObject root;
    public readonly ChunkedGeometry geometry;
    /// <summary>Small things (lamps, street trees, bushes) on the detail layer, so cameras can leave them out beyond a distance.</summary>
    public readonly ChunkedGeometry details = new(100f);
    public readonly CollisionMesh ground = new();
    public readonly ColliderSet solids = new();

    /// <param name="chunkSize">Side of the square chunks the area's scenery merges in.</param>
    public CityArea(Transform parent, string name, float chunkSize = ChunkedGeometry.ChunkSize)
    {
        geometry = new ChunkedGeometry(chunkSize);
        root = new GameObject(name) { isStatic = true };
        root.transform.SetParent(parent, false);
    }

    public GeometryBuffer At(Vector3 where) => geometry.At(where);
    public GeometryBuffer At(GroundRect r) => geometry.At(r.Center());
    public GeometryBuffer Detail(Vector3 where) => details.At(where);
    /// <summary>The buffer for building fronts near a point.</summary>
    public GeometryBuffer Fronts(Vector3 where) => geometry.At(where, CitySurface.Fronts);

    public void Finish(IReadOnlyDictionary<CitySurface, Material> materials)
    {
        geometry.Finish(root.transform, root.name, materials, 0);
        details.Finish(root.transform, root.name + " details", materials, CityWorld.DetailLayer);
        if (ground.triangleCount > 0) ground.Finish(root.transform, root.name + " ground", CityWorld.GroundLayer);
        if (solids.count > 0) solids.Finish(root.transform, root.name + " solids", CityWorld.BuildingLayer);
    }
}
