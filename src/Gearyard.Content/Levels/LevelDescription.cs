namespace Gearyard.Content.Levels;

/// <summary>
/// One level as data: named places (spawn points, guide points, parking areas), world pieces set on them, and
/// the mission graph in pre-order (each node with its depth and its settings as name, type and value texts).
/// <see cref="LevelBuilder"/> turns it into the level template.
/// </summary>
public sealed class LevelDescription
{
    /// <summary>The template's name, e.g. "Level3"; the template is "Level/STORYLINE/" + this.</summary>
    public string name { get; set; } = "";
    /// <summary>What the level asks of the player, for people reading the file.</summary>
    public string about { get; set; } = "";
    /// <summary>Crane tasks (levels 11 to 40) carry it so the crane free mode can chain them; none elsewhere.</summary>
    public LevelConnectEntry? levelConnectInfo { get; set; }
    /// <summary>A crane site's tile map ("id:x:y:z:rx:ry:rz:static$" records over <see cref="CraneTiles"/>), built by the level's crane site node.</summary>
    public string? craneMap { get; set; }
    public Dictionary<string, LevelPlace> places { get; set; } = new();
    public List<LevelPieceEntry> world { get; set; } = new();
    public List<LevelNodeEntry> nodes { get; set; } = new();
}
