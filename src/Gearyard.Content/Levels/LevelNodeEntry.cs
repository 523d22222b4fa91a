namespace Gearyard.Content.Levels;

/// <summary>
/// One node of a level's mission graph, in pre-order: its template (under "LevelNodes/"), its depth (0 for
/// the graph's root), where it stands and its settings as (name, type, value) texts.
/// </summary>
public sealed class LevelNodeEntry
{
    public string template { get; set; } = "";
    public int depth { get; set; }
    public string? place { get; set; }
    public float[]? at { get; set; }
    public float yaw { get; set; }
    public float[]? scale { get; set; }
    public List<string[]> settings { get; set; } = new();
}
