namespace Gearyard.Content.Levels;

/// <summary>How a crane task hands on in the crane free mode: whether its first machine is the truck or the crane truck.</summary>
public sealed class LevelConnectEntry
{
    public bool isTruckStart { get; set; } = true;
}
