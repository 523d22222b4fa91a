using System.Collections;
using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// Builds a map of placed tiles from a text stored on this object: records "id:x:y:z:rx:ry:rz:static$", the id
/// indexing the palette <see cref="refTiles"/>, x and z shifted by 500. A built map is a root named
/// <see cref="mapName"/> with the groups "STATIC" and "DYNAMIC"; a crane site takes it under itself.
/// </summary>
public class TileMapLoader : Behaviour
{
    public const string StaticGroup = "STATIC";
    public const string DynamicGroup = "DYNAMIC";
    public const float Shift = 500f;
    public const int RecordsPerFrame = 6000;

    public bool LoadAuto = true;
    /// <summary>Kept for the map data; static tiles are left as they are built.</summary>
    public bool StaticBatching = true;
    public bool AddMeshColliders;
    public bool RemoveLeftovers = true;
    public bool PrepareForLightmapping;
    public Vector3 MapOffset;
    public Vector3 MapScale = Vector3.One;
    public GameObject?[] refTiles = Array.Empty<GameObject?>();
    public string mapName = "Map";
    public bool isMapLoaded;
    public int currentOptimizationLevelIndex;
    public string myLatestMap = "";
    /// <summary>Kept in step with the crane site's map number; not read here.</summary>
    public int currentMapIndex;
    /// <summary>The root of the map built last.</summary>
    public GameObject? nowMAP;

    /// <summary>One parsed record of a map text.</summary>
    public readonly record struct TileRecord(int id, Vector3 position, Vector3 rotation, bool isStatic);

    /// <summary>A tile of the nearest-first build: where it goes, its record's rotation, its template and its distance from the start point.</summary>
    public sealed class Tile
    {
        public Vector3 pos;
        public Vector3 rot;
        public int id;
        public bool isStatic;
        public GameObject? obj;
        public float distanceFromPoint;

        public Tile(Vector3 pos, Vector3 rot, int id, string isStatic, GameObject? obj, float distanceFromPoint)
        {
            this.pos = pos;
            this.rot = rot;
            this.id = id;
            this.isStatic = isStatic == "1";
            this.obj = obj;
            this.distanceFromPoint = distanceFromPoint;
        }
    }

    public Vector3 loadMapOffset { get => MapOffset; set { if (MapOffset != value) MapOffset = value; } }
    public Vector3 loadMapScale { get => MapScale; set { if (MapScale != value) MapScale = value; } }
    public bool loadAutoVal { get => LoadAuto; set { if (LoadAuto != value) LoadAuto = value; } }
    public bool loadStaticBatching { get => StaticBatching; set { if (StaticBatching != value) StaticBatching = value; } }
    public bool loadAddMeshColliders { get => AddMeshColliders; set { if (AddMeshColliders != value) AddMeshColliders = value; } }
    public bool loadRemoveLeftovers { get => RemoveLeftovers; set { if (RemoveLeftovers != value) RemoveLeftovers = value; } }
    public bool loadPrepareForLightmapping { get => PrepareForLightmapping; set { if (PrepareForLightmapping != value) PrepareForLightmapping = value; } }

    protected override void Start()
    {
        if (LoadAuto) LoadMap();
    }

    /// <summary>Builds the map over the next frames; the root exists at once in <see cref="nowMAP"/>.</summary>
    public void LoadMap() => StartCoroutine(Build());

    /// <summary>Builds the map one frame after every <paramref name="frameSkip"/>-th tile, off the crane layer and without touching <see cref="nowMAP"/>.</summary>
    public void LoadMapAsync(int frameSkip) => StartCoroutine(BuildSpread(frameSkip));

    /// <summary>
    /// Builds the tiles nearest <paramref name="point"/> first, one frame after every 22nd once
    /// <paramref name="startAsyncAfterObjNr"/> + 1 are built, then calls <paramref name="callBack"/>.
    /// <paramref name="objectsPerFrame"/> is not used.
    /// </summary>
    public void LoadMapAsyncFromPoint(Vector3 point, int objectsPerFrame, int startAsyncAfterObjNr, Action? callBack)
        => StartCoroutine(BuildFromPoint(point, startAsyncAfterObjNr, callBack));

    private IEnumerator Build()
    {
        int layer = SRLayers.CraneBox;
        var (root, statics, dynamics) = MakeRoot(layer);
        nowMAP = root;
        var records = myLatestMap.Split('$');
        for (var i = 0; i < records.Length - 1; i++)
        {
            if (i % RecordsPerFrame == 0) yield return null;
            if (root == null) yield break;
            if (!Read(records[i], i, out var tile, out var template)) yield break;
            var made = Instantiate(template, TilePosition(tile), Quaternion.Identity);
            made.layer = layer;
            made.name = tile.id.ToString(CultureInfo.InvariantCulture);
            made.transform.localEulerAngles = template.transform.localEulerAngles + tile.rotation;
            Group(made, tile.isStatic, statics, dynamics);
        }
        Finish(statics, dynamics);
        yield return null;
    }

    private IEnumerator BuildSpread(int frameSkip)
    {
        if (frameSkip < 1)
        {
            Log.Error(name + ": LoadMapAsync needs a frame skip of 1 or more, not " + frameSkip.ToString(CultureInfo.InvariantCulture) + "; 1 is used");
            frameSkip = 1;
        }
        var (root, statics, dynamics) = MakeRoot(null);
        var records = myLatestMap.Split('$');
        for (var i = 0; i < records.Length - 1; i++)
        {
            if (!Read(records[i], i, out var tile, out var template)) yield break;
            var made = Instantiate(template, TilePosition(tile), Quaternion.Identity);
            made.name = tile.id.ToString(CultureInfo.InvariantCulture);
            made.transform.localEulerAngles = template.transform.localEulerAngles + tile.rotation;
            if (i % frameSkip == 0) yield return null;
            if (root == null) yield break;
            if (made == null) continue;
            Group(made, tile.isStatic, statics, dynamics);
        }
        Finish(statics, dynamics);
        yield return null;
    }

    private IEnumerator BuildFromPoint(Vector3 point, int startAsyncAfterObjNr, Action? callBack)
    {
        var tiles = new List<Tile>();
        var records = myLatestMap.Split('$');
        for (var i = 0; i < records.Length - 1; i++)
        {
            if (!Read(records[i], i, out var record, out var template)) yield break;
            var pos = TilePosition(record);
            tiles.Add(new Tile(pos, record.rotation, record.id, record.isStatic ? "1" : "0", template, Vector3.Distance(pos, point)));
        }
        // A stable sort: tiles at the same distance keep the text's order.
        var order = tiles.OrderBy(t => t.distanceFromPoint).ToList();
        var (root, statics, dynamics) = MakeRoot(null);
        var counter = 0;
        for (var i = 0; i < order.Count; i++)
        {
            if (root == null) yield break;
            var tile = order[i];
            var made = Instantiate(tile.obj!, tile.pos, Quaternion.Identity);
            made.transform.localEulerAngles = tile.rot;
            made.name = tile.id.ToString(CultureInfo.InvariantCulture);
            Group(made, tile.isStatic, statics, dynamics);
            if (i <= startAsyncAfterObjNr) continue;
            if (counter++ < 21) continue;
            counter = 0;
            yield return null;
        }
        if (root == null) yield break;
        Finish(statics, dynamics);
        callBack?.Invoke();
    }

    /// <summary>The map's root and its two groups at the origin, on <paramref name="layer"/> when given.</summary>
    private (GameObject root, Transform statics, Transform dynamics) MakeRoot(int? layer)
    {
        var root = new GameObject(mapName);
        var statics = new GameObject(StaticGroup);
        var dynamics = new GameObject(DynamicGroup);
        if (layer is int l) root.layer = statics.layer = dynamics.layer = l;
        statics.transform.SetParent(root.transform, false);
        dynamics.transform.SetParent(root.transform, false);
        return (root, statics.transform, dynamics.transform);
    }

    private Vector3 TilePosition(TileRecord tile) => tile.position + MapOffset - new Vector3(Shift, 0f, Shift);

    private static void Group(GameObject made, bool isStatic, Transform statics, Transform dynamics)
    {
        made.isStatic = isStatic;
        made.transform.SetParent(isStatic ? statics : dynamics, true);
    }

    private void Finish(Transform statics, Transform dynamics)
    {
        statics.localScale = MapScale;
        dynamics.localScale = MapScale;
        isMapLoaded = true;
    }

    /// <summary>Record <paramref name="i"/> with its palette template; a record that does not read ends the build, logged.</summary>
    private bool Read(string record, int i, out TileRecord tile, out GameObject template)
    {
        template = null!;
        if (TryParse(record, out tile, out var error) && TryTemplate(tile.id, out var found, ref error))
        {
            template = found!;
            return true;
        }
        Log.Error(name + ": tile map record " + i.ToString(CultureInfo.InvariantCulture) + " \"" + record + "\" " + error);
        return false;
    }

    private bool TryTemplate(int id, out GameObject? template, ref string error)
    {
        template = id >= 0 && id < refTiles.Length ? refTiles[id] : null;
        if (template != null) return true;
        error = "names tile " + id.ToString(CultureInfo.InvariantCulture) + ", which the palette does not hold";
        return false;
    }

    /// <summary>The records of a map text; the piece after the last "$" is not a record.</summary>
    public static IEnumerable<string> Records(string map)
    {
        var pieces = map.Split('$');
        for (var i = 0; i < pieces.Length - 1; i++) yield return pieces[i];
    }

    /// <summary>Reads one record (without its "$"): whole-number id and rotations, decimal position, "1" for static.</summary>
    public static bool TryParse(string record, out TileRecord tile, out string error)
    {
        tile = default;
        error = "";
        var f = record.Split(':');
        if (f.Length < 8)
        {
            error = "has " + f.Length.ToString(CultureInfo.InvariantCulture) + " fields, not 8";
            return false;
        }
        const NumberStyles whole = NumberStyles.Integer;
        const NumberStyles number = NumberStyles.Float;
        var c = CultureInfo.InvariantCulture;
        if (!int.TryParse(f[0], whole, c, out var id)
            || !float.TryParse(f[1], number, c, out var x) || !float.TryParse(f[2], number, c, out var y) || !float.TryParse(f[3], number, c, out var z)
            || !int.TryParse(f[4], whole, c, out var rx) || !int.TryParse(f[5], whole, c, out var ry) || !int.TryParse(f[6], whole, c, out var rz))
        {
            error = "has a number that does not read";
            return false;
        }
        tile = new TileRecord(id, new Vector3(x, y, z), new Vector3(rx, ry, rz), f[7] == "1");
        return true;
    }
}
