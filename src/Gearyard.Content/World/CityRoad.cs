namespace Gearyard.Content.World;

/// <summary>One straight road of the grid, running along world X (at a fixed z) or along world Z (at a fixed x).</summary>
public sealed class CityRoad
{
    public readonly int index;
    /// <summary>True for a road that runs along X (east-west); false for one along Z (north-south).</summary>
    public readonly bool alongX;
    /// <summary>The fixed coordinate of its centre line: z for a road along X, x for a road along Z.</summary>
    public readonly float offset;
    /// <summary>Where its asphalt begins and ends along its run (x for a road along X, z for one along Z).</summary>
    public readonly float from, to;
    public readonly int lanesPerDirection;

    public CityRoad(int index, bool alongX, float offset, float from, float to, int lanesPerDirection)
    {
        this.index = index; this.alongX = alongX; this.offset = offset; this.from = from; this.to = to;
        this.lanesPerDirection = lanesPerDirection;
    }

    /// <summary>Kerb to kerb: the lanes and a shoulder on each side.</summary>
    public float width => lanesPerDirection * 2 * CityLayout.LaneWidth + 2 * CityLayout.Shoulder;

    /// <summary>Heading of travel towards <see cref="to"/>: 90 (east) for a road along X, 0 (north) for one along Z.</summary>
    public float heading => alongX ? 90f : 0f;

    /// <summary>The asphalt from end to end, crossings included.</summary>
    public GroundRect area => alongX
        ? new GroundRect(from, offset - width * 0.5f, to, offset + width * 0.5f)
        : new GroundRect(offset - width * 0.5f, from, offset + width * 0.5f, to);

    /// <summary>A point at a distance along the run and a distance across it (positive to the right of travel towards <see cref="to"/>).</summary>
    public Vector3 PointAt(float along, float across = 0f, float y = 0f)
        => alongX ? new Vector3(along, y, offset - across) : new Vector3(offset + across, y, along);
}
