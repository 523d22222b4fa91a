namespace Gearyard.Game;

/// <summary>One sorting layer: its name and id (the id names the layer; it is not its drawing position).</summary>
public sealed class SortingLayerEntry
{
    public readonly string name;
    public readonly int id;

    public SortingLayerEntry(string name, int id)
    {
        this.name = name;
        this.id = id;
    }

    public override string ToString() => name;
}
