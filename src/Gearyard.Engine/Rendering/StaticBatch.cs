namespace Gearyard.Engine.Rendering;

/// <summary>
/// Static geometry of one ground cell that shares a look, merged into one world-space mesh. Material colours
/// are baked into the vertex colours, so the batch's own material is white with the members' texture.
/// </summary>
public sealed class StaticBatch
{
    public Mesh mesh { get; }
    public Material material { get; }
    public int layer { get; }
    public Bounds bounds { get; }
    public int memberCount { get; }

    internal StaticBatch(Mesh mesh, Material material, int layer, Bounds bounds, int memberCount)
    {
        this.mesh = mesh; this.material = material; this.layer = layer; this.bounds = bounds; this.memberCount = memberCount;
    }
}
