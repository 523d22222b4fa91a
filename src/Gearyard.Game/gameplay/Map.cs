using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// A road tile of a course: its difficulty flags, the connection table it turns by, and the exit it chose.
/// A tile batches its parts for drawing 0.1 s after it is made.
/// </summary>
public class Map : Behaviour
{
    public const string StraightTablePath = "RoadMapData/0Road";
    public const string TurnTablePath = "RoadMapData/90Road";

    public bool easy;
    public bool medium;
    public bool hard;
    /// <summary>The renderers of the tile and its children.</summary>
    public List<Renderer> list = new();
    /// <summary>The connection table in use.</summary>
    public MapData[] mapDatas = Array.Empty<MapData>();
    /// <summary>Which connection table the tile uses: the turns' (true) or the straights' (false).</summary>
    public bool is90;
    /// <summary>The exit chosen for this tile; before a choice, the template's value.</summary>
    public Vector2 outMapVec = new(0f, 1f);

    protected override void Awake()
    {
        list = GetComponentsInChildren<Renderer>(true).ToList();
        Invoke(nameof(Batch), 0.1f);
    }

    public void Batch() => StaticBatchingUtility.Combine(gameObject);

    /// <summary>
    /// Chooses one of the exits the table allows for entry direction <paramref name="inDir"/> and turns the
    /// tile for it; with no entry for that direction the tile keeps rotation 0 and its template's exit.
    /// </summary>
    public void ChooseRotateRandom(Vector2 inDir)
    {
        var path = is90 ? TurnTablePath : StraightTablePath;
        var table = Resources.Load<GameObject>(path);
        var source = table != null ? table.GetComponent<Map>() : null;
        if (source == null)
        {
            Log.Error(name + ": there is no connection table \"" + path + "\"");
            return;
        }
        mapDatas = source.mapDatas;
        foreach (var data in mapDatas)
        {
            if ((data.inMap - inDir).LengthSquared() >= 1e-10f) continue;
            var count = Math.Min(data.outRotate.Length, data.outMap.Length);
            if (count == 0) return;
            var k = Rng.Range(0, count);
            transform.rotation = Quaternion.Euler(0f, data.outRotate[k], 0f);
            outMapVec = data.outMap[k];
            return;
        }
    }

    public void SetVisibal() => SetRenderers(true);

    public void SetDisVisibal() => SetRenderers(false);

    private void SetRenderers(bool on)
    {
        foreach (var r in list)
            if (r != null) r.enabled = on;
    }

    public override string ToString() => name + " out " + outMapVec.X.ToString(CultureInfo.InvariantCulture) + "," + outMapVec.Y.ToString(CultureInfo.InvariantCulture);
}
