namespace Gearyard.Content.World;

/// <summary>A concrete yard on the construction site marked out in square slots where crane boxes stand.</summary>
public sealed class CraneYard
{
    public readonly string name;
    public readonly GroundRect area;
    public readonly float slotSize;
    internal readonly List<Vector3> slotList = new();

    public CraneYard(string name, GroundRect area, float slotSize) { this.name = name; this.area = area; this.slotSize = slotSize; }

    /// <summary>The middle of every slot on the yard's surface, row by row from the south-west corner.</summary>
    public IReadOnlyList<Vector3> slots => slotList;
}
