namespace Gearyard.Content.Levels;

/// <summary>A world piece of a level (a kill volume, a finish line, cones), set on a named place or at a pose of its own.</summary>
public sealed class LevelPieceEntry
{
    /// <summary>The piece's template, under "LevelPieces/".</summary>
    public string piece { get; set; } = "";
    public string? place { get; set; }
    public float[]? at { get; set; }
    public float yaw { get; set; }
    /// <summary>Local scale x, y, z; none keeps the template's size.</summary>
    public float[]? scale { get; set; }
}
