namespace Gearyard.Content.World;

/// <summary>What a parking spot is for.</summary>
public enum ParkingKind
{
    /// <summary>A bay on a road's shoulder, parallel to the kerb.</summary>
    Kerb,
    /// <summary>A car bay in a car park, nose in.</summary>
    Lot,
    /// <summary>A long bay for a truck or a truck with a body.</summary>
    Truck,
    /// <summary>A stand for a plane on the airfield's apron.</summary>
    Plane,
    /// <summary>The crane truck's pad on the construction site.</summary>
    Crane,
}
