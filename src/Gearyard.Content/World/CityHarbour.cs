namespace Gearyard.Content.World;

/// <summary>The harbour on the south shore: the apron at road level, the quay edge above the water, the container yard, the berth and the bays.</summary>
public sealed class CityHarbour
{
    /// <summary>The concrete apron between the harbour road and the quay edge.</summary>
    public GroundRect apron { get; internal set; }
    /// <summary>The two ends of the quay's edge, on the apron's surface.</summary>
    public Vector3 quayStart { get; internal set; }
    public Vector3 quayEnd { get; internal set; }
    /// <summary>The height of the water's surface.</summary>
    public float waterLevel { get; internal set; }
    public GroundRect containerYard { get; internal set; }
    /// <summary>The water where the ship lies along the quay.</summary>
    public GroundRect berth { get; internal set; }
    /// <summary>Clear ground in front of the port warehouse for forklift work.</summary>
    public GroundRect forkliftArea { get; internal set; }
    public GroundRect warehouse { get; internal set; }
    internal readonly List<ParkingSpot> truckBayList = new();
    public IReadOnlyList<ParkingSpot> truckBays => truckBayList;
}
