namespace Gearyard.Content.World;

/// <summary>The fenced construction site: its ground, its gate, the crane truck's pad and the box yards in reach of the crane.</summary>
public sealed class CraneSite
{
    /// <summary>The fenced ground inside the block's pavement, at road level.</summary>
    public readonly GroundRect area;
    public readonly BlockEntrance gate;
    /// <summary>Where the crane truck stands to work, facing east.</summary>
    public readonly ParkingSpot pad;
    internal readonly List<CraneYard> yardList = new();

    public CraneSite(GroundRect area, BlockEntrance gate, ParkingSpot pad) { this.area = area; this.gate = gate; this.pad = pad; }

    public IReadOnlyList<CraneYard> yards => yardList;
}
