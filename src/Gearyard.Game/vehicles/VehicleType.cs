namespace Gearyard.Game;

/// <summary>The kinds of machine, shared by the machines and their dashboards.</summary>
public enum VehicleType
{
    AirCraft = 0,
    Truck = 1,
    ForkLift = 2,
    Crane = 3,
    SmallCar = 4,
}
