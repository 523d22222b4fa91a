namespace Gearyard.Content.World;

/// <summary>Which machines a spawn point suits.</summary>
public enum SpawnKind
{
    /// <summary>On a traffic lane: cars, buses, trucks, the crane truck.</summary>
    Road,
    /// <summary>In a car or truck park.</summary>
    Lot,
    /// <summary>On the harbour's apron: trucks and the forklift.</summary>
    Harbour,
    /// <summary>Inside the construction site's gate: the crane truck.</summary>
    CraneSite,
    /// <summary>On the airfield: the plane.</summary>
    Airfield,
}
