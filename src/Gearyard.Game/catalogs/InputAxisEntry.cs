namespace Gearyard.Game;

/// <summary>One named input axis of the project.</summary>
public sealed class InputAxisEntry
{
    public readonly string name;

    public InputAxisEntry(string name) { this.name = name; }

    public override string ToString() => name;
}
