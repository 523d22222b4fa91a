namespace Gearyard.Content.World;

/// <summary>What fills a city block.</summary>
public enum BlockKind
{
    Downtown,
    Offices,
    Flats,
    Houses,
    Park,
    Plaza,
    Warehouses,
    /// <summary>A car park at road level, entered through gaps in the pavement.</summary>
    CarPark,
    /// <summary>A truck park at road level, entered through gaps in the pavement.</summary>
    TruckPark,
    /// <summary>The fenced construction site with the crane pad.</summary>
    ConstructionSite,
}
