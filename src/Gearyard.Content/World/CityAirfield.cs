namespace Gearyard.Content.World;

/// <summary>The airfield north of the city: the runway, taxiways, the apron with its stands, the hangar and the road in.</summary>
public sealed class CityAirfield
{
    /// <summary>The runway's centre line from its west end to its east end, on the ground.</summary>
    public Vector3 runwayStart { get; internal set; }
    public Vector3 runwayEnd { get; internal set; }
    public float runwayWidth { get; internal set; }
    public GroundRect runway { get; internal set; }
    public GroundRect apron { get; internal set; }
    public GroundRect hangar { get; internal set; }
    /// <summary>The middle of the hangar's open door, on the apron.</summary>
    public Vector3 hangarDoor { get; internal set; }
    internal readonly List<GroundRect> taxiwayList = new();
    internal readonly List<ParkingSpot> standList = new();
    public IReadOnlyList<GroundRect> taxiways => taxiwayList;
    public IReadOnlyList<ParkingSpot> stands => standList;

    /// <summary>Heading along the runway from its start to its end: east.</summary>
    public float runwayHeading => 90f;
    public float runwayLength => Vector3.Distance(runwayStart, runwayEnd);
}
