namespace Gearyard.Game;

/// <summary>One physics layer of the project: its name, number and bit.</summary>
public sealed class LayerEntry
{
    public readonly string name;
    /// <summary>The layer number (0 to 31); not its position in <see cref="SRLayers.All"/>.</summary>
    public readonly int layer;
    public readonly int mask;

    public LayerEntry(string name, int layer)
    {
        this.name = name;
        this.layer = layer;
        mask = 1 << layer;
    }

    /// <summary>Lets an entry stand wherever a layer number is wanted (<c>go.layer = SRLayers.CraneBox</c>).</summary>
    public static implicit operator int(LayerEntry entry) => entry.layer;

    public override string ToString() => name;
}
