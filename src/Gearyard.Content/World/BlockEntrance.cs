namespace Gearyard.Content.World;

/// <summary>A gap in a block's pavement where machines drive in: its middle at the road's edge, the heading into the block and its width.</summary>
public sealed class BlockEntrance
{
    public readonly Vector3 position;
    public readonly float heading;
    public readonly float width;

    public BlockEntrance(Vector3 position, float heading, float width) { this.position = position; this.heading = heading; this.width = width; }
}
