namespace Gearyard.Game;

/// <summary>
/// A road course: a chain of 130 m road tiles from a start tile to an end tile. Generation (a designer's
/// command) walks a random chain of palette tiles within per-difficulty budgets and stores it as names,
/// places and angles; when the course's scene starts the stored chain is built again and its weather set.
/// </summary>
public class RoadMapCreator : Behaviour
{
    public const float Grid = 130f;
    public const int Tries = 1000;
    /// <summary>The seconds a good run takes per random tile.</summary>
    public const float SecondsPerTile = 13f;

    /// <summary>Rebuild the stored course when the scene starts.</summary>
    public bool autoCreat = true;
    /// <summary>The palette of random tiles, each carrying a <see cref="Map"/>.</summary>
    public GameObject[] maps = Array.Empty<GameObject>();
    public int easyCount;
    public int mediumCount;
    public int hardCount;
    public int easyCountSave;
    public int mediumCountSave;
    public int hardCountSave;
    public GameObject? startMap;
    public GameObject? endMap;
    /// <summary>Cells of the random tiles, in order.</summary>
    public List<Vector2> mapIndex = new();
    /// <summary>The tiles of the last generation: start, random tiles, end.</summary>
    public List<Map> loadmap = new();
    public int nowIndex;
    public Vector2 nowVec;
    public List<string> mapsName = new();
    public List<Vector3> mapsPosition = new();
    public List<Vector3> mapsAnlge = new();
    public Vector3 startMapPosition;
    public Vector3 endMapPosition;
    public Vector3 startMapAngle;
    public Vector3 endMapAngle;
    /// <summary>13 s per random tile, written by generation.</summary>
    public float BestTime;
    /// <summary>0 normal, 1 light snow, 2 heavy snow.</summary>
    public int weather;

    protected override void Start()
    {
        if (autoCreat) CreatLevel();
        ApplyWeather();
    }

    public static Vector3 CellPosition(Vector2 cell) => new(Grid * cell.X, 0f, Grid * cell.Y);

    // ---------------------------------------------------------------- generation

    /// <summary>The designer's command: a new random course, replacing the last generation.</summary>
    public void CrearWorld()
    {
        Clear();
        if (maps.Length == 0 || startMap == null || endMap == null)
        {
            Log.Error(name + ": a course needs a palette, a start tile and an end tile");
            return;
        }
        easyCountSave = easyCount;
        mediumCountSave = mediumCount;
        hardCountSave = hardCount;
        for (var t = 0; t < Tries && easyCountSave >= 0 && mediumCountSave >= 0 && hardCountSave >= 0; t++) Try();

        var start = Instantiate(startMap, Vector3.Zero, Quaternion.Identity).GetComponent<Map>();
        if (start != null)
        {
            start.transform.SetParent(transform, true);
            loadmap.Insert(0, start);
            startMapPosition = start.transform.position;
            startMapAngle = start.transform.eulerAngles;
        }

        var last = loadmap.Count > 0 ? loadmap[^1] : null;
        var exit = last != null ? last.outMapVec : Vector2.Zero;
        nowVec += exit;
        var end = Instantiate(endMap, CellPosition(nowVec), Quaternion.Identity).GetComponent<Map>();
        if (end != null)
        {
            end.transform.localRotation = Quaternion.Euler(0f, EndTurn(exit), 0f);
            loadmap.Add(end);
            end.transform.SetParent(transform, true);
            endMapPosition = end.transform.position;
            endMapAngle = end.transform.eulerAngles;
        }
        BestTime = SecondsPerTile * mapsName.Count;
    }

    /// <summary>The end tile's turn for the last tile's exit.</summary>
    public static float EndTurn(Vector2 exit)
    {
        if (exit.X == 1f) return 270f;
        if (exit.X == -1f) return 90f;
        if (exit.Y == 1f) return 180f;
        return 0f;
    }

    private void Try()
    {
        var template = maps[Rng.Range(0, maps.Length)];
        var flags = template != null ? template.GetComponent<Map>() : null;
        if (flags == null) return;
        if (flags.easy && !Take(ref easyCountSave)) return;
        if (flags.medium && !Take(ref mediumCountSave)) return;
        if (flags.hard && !Take(ref hardCountSave)) return;

        var d = loadmap.Count == 0 ? new Vector2(0f, 1f) : loadmap[^1].outMapVec;
        nowVec += d;
        var tile = Instantiate(template!, CellPosition(nowVec), Quaternion.Identity);
        tile.name = template!.name;
        var map = tile.GetComponent<Map>()!;
        map.ChooseRotateRandom(d);
        tile.transform.SetParent(transform, true);
        loadmap.Add(map);
        mapIndex.Add(nowVec);
        mapsName.Add(tile.name);
        mapsPosition.Add(tile.transform.position);
        mapsAnlge.Add(tile.transform.eulerAngles);
        nowIndex += 1;
    }

    /// <summary>Lowers a budget that still has room; a spent one ends the try.</summary>
    private static bool Take(ref int budget)
    {
        if (budget <= 0) return false;
        budget -= 1;
        return true;
    }

    public void Clear()
    {
        nowIndex = 0;
        nowVec = Vector2.Zero;
        foreach (var tile in loadmap)
            if (tile != null) DestroyImmediate(tile.gameObject);
        mapIndex.Clear();
        loadmap.Clear();
        mapsName.Clear();
        mapsPosition.Clear();
        mapsAnlge.Clear();
    }

    // ---------------------------------------------------------------- the stored course

    /// <summary>Builds the stored course again: the random tiles by name from the palette, then the start and end tiles.</summary>
    public void CreatLevel()
    {
        var count = Math.Min(mapsName.Count, Math.Min(mapsPosition.Count, mapsAnlge.Count));
        for (var i = 0; i < count; i++)
            foreach (var template in maps)
                if (template != null && template.name == mapsName[i])
                    Instantiate(template, mapsPosition[i], Quaternion.Euler(mapsAnlge[i]), transform);
        if (startMap != null) Instantiate(startMap, startMapPosition, Quaternion.Euler(startMapAngle), transform);
        if (endMap != null) Instantiate(endMap, endMapPosition, Quaternion.Euler(endMapAngle), transform);
    }

    public void LoadLevel() => CreatLevel();

    public void SaveLevel() { }

    /// <summary>Light and sky for the course's weather, through the scene's weather applier.</summary>
    public void ApplyWeather()
    {
        var method = weather switch
        {
            0 => "SetNormal",
            1 => "SetSmallSnow",
            2 => "SetBigSnow",
            _ => null,
        };
        if (method is null) return;
        var applier = FindObjectOfType<SceneChanger>();
        if (applier == null)
        {
            Log.Error(name + ": the course's scene has no weather applier; its sky stays as it is");
            return;
        }
        applier.SendMessage(method, SendMessageOptions.RequireReceiver);
    }
}
