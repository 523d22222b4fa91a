namespace Gearyard.Content.World;

/// <summary>Where a road along X meets a road along Z: a square of plain asphalt with exits on up to four sides.</summary>
public sealed class CityCrossing
{
    public readonly int index;
    public readonly Vector3 center;
    /// <summary>The square both roads share, kerb to kerb.</summary>
    public readonly GroundRect area;
    public readonly int roadAlongX, roadAlongZ;
    public readonly bool north, south, east, west;

    public CityCrossing(int index, Vector3 center, GroundRect area, int roadAlongX, int roadAlongZ, bool north, bool south, bool east, bool west)
    {
        this.index = index; this.center = center; this.area = area; this.roadAlongX = roadAlongX; this.roadAlongZ = roadAlongZ;
        this.north = north; this.south = south; this.east = east; this.west = west;
    }

    public int exitCount => (north ? 1 : 0) + (south ? 1 : 0) + (east ? 1 : 0) + (west ? 1 : 0);

    /// <summary>Whether a road leaves the crossing towards a heading (0 north, 90 east, 180 south, 270 west).</summary>
    public bool HasExit(float heading) => CityLayout.Snap(heading) switch
    {
        0 => north,
        90 => east,
        180 => south,
        _ => west,
    };
}
