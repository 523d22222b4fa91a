namespace Gearyard.Game;

/// <summary>Holds the small-car parking places of a carrier; it has no behaviour of its own.</summary>
public class SmallCarGenerator : Behaviour
{
    public ContainInfo? containInfo;
    public GameObject? smallCarParkArea;
    public bool[] haveSmallCarParkArea = new bool[6];
    public List<ParkVehicleNode> smallCarParkNode = new();
}
