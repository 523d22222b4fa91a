namespace Gearyard.Content.World;

/// <summary>A named box of the world, such as the harbour water or the space below the ground that a lost machine falls into.</summary>
public sealed class CityZone
{
    public readonly string name;
    public readonly Bounds bounds;

    public CityZone(string name, Bounds bounds) { this.name = name; this.bounds = bounds; }
}
