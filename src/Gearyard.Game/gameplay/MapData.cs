namespace Gearyard.Game;

/// <summary>One entry of a road tile's connection table: for an entry direction, each exit with the tile's turn for it (index for index).</summary>
[Serializable]
public class MapData
{
    public Vector2 inMap;
    /// <summary>Degrees about the vertical, one per exit.</summary>
    public float[] outRotate = Array.Empty<float>();
    public Vector2[] outMap = Array.Empty<Vector2>();
}
