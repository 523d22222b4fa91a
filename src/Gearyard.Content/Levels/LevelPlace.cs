namespace Gearyard.Content.Levels;

/// <summary>A named pose in the world: where a machine spawns, a guide point stands or a parking area lies.</summary>
public sealed class LevelPlace
{
    /// <summary>World position: x, z on the ground, or x, y, z.</summary>
    public float[] at { get; set; } = Array.Empty<float>();
    /// <summary>Heading in degrees; 0 faces +z.</summary>
    public float yaw { get; set; }
}
