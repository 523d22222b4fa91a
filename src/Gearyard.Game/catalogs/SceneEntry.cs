namespace Gearyard.Game;

/// <summary>One scene of the build: its name and build index.</summary>
public sealed class SceneEntry
{
    public readonly string name;
    public readonly int buildIndex;

    public SceneEntry(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public override string ToString() => name;
}
