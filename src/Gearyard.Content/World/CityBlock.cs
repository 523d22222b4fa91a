namespace Gearyard.Content.World;

/// <summary>
/// The land between four roads: a pavement ring along the kerbs and an inside that is raised with the
/// pavement (buildings, parks) or lies at road level (car parks, the construction site), reached through
/// its entrances.
/// </summary>
public sealed class CityBlock
{
    public readonly int index;
    public readonly int column, row;
    public readonly BlockKind kind;
    /// <summary>Kerb to kerb.</summary>
    public readonly GroundRect area;
    /// <summary>Inside the pavement ring.</summary>
    public readonly GroundRect inside;
    internal readonly List<BlockEntrance> entranceList = new();

    public CityBlock(int index, int column, int row, BlockKind kind, GroundRect area)
    {
        this.index = index; this.column = column; this.row = row; this.kind = kind; this.area = area;
        inside = area.Inset(CityLayout.PavementWidth);
    }

    public IReadOnlyList<BlockEntrance> entrances => entranceList;

    /// <summary>True when the inside lies at road level (driven into) rather than raised with the pavement.</summary>
    public bool atRoadLevel => kind is BlockKind.CarPark or BlockKind.TruckPark or BlockKind.ConstructionSite;

    /// <summary>Height of the inside's surface.</summary>
    public float insideHeight => atRoadLevel ? 0f : CityLayout.KerbHeight;
}
