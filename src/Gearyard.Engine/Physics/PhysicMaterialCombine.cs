namespace Gearyard.Engine.Physics;

/// <summary>How the friction or bounciness of two touching colliders is combined; the higher-ranked mode of the two wins.</summary>
public enum PhysicMaterialCombine
{
    Average = 0,
    Minimum = 2,
    Multiply = 1,
    Maximum = 3,
}
