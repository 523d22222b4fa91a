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

    protected override void Start()
    {
        if (LoadAuto) LoadMap();
    }

    /// <summary>Builds the map over the next frames; the root exists at once in <see cref="nowMAP"/>.</summary>
    public void LoadMap() => StartCoroutine(Build());

    private IEnumerator Build()
    {
        int layer = SRLayers.CraneBox;
        var root = new GameObject(mapName) { layer = layer };
        nowMAP = root;
        var statics = new GameObject(StaticGroup) { layer = layer };
        var dynamics = new GameObject(DynamicGroup) { layer = layer };
        statics.transform.SetParent(root.transform, false);
        dynamics.transform.SetParent(root.transform, false);

        var records = myLatestMap.Split('$');
        for (var i = 0; i < records.Length - 1; i++)
        {
            if (i % RecordsPerFrame == 0) yield return null;
            if (root == null) yield break;
            if (!TryParse(records[i], out var tile, out var error) || !TryTemplate(tile.id, out var template, ref error))
            {
                Log.Error(name + ": tile map record " + i.ToString(CultureInfo.InvariantCulture) + " \"" + records[i] + "\" " + error);
                yield break;
            }
            var made = Instantiate(template!, tile.position + MapOffset - new Vector3(Shift, 0f, Shift), Quaternion.Identity);
            made.layer = layer;
            made.name = tile.id.ToString(CultureInfo.InvariantCulture);
            made.transform.localEulerAngles = template!.transform.localEulerAngles + tile.rotation;
            made.isStatic = tile.isStatic;
            made.transform.SetParent((tile.isStatic ? statics : dynamics).transform, true);
        }
        statics.transform.localScale = MapScale;
        dynamics.transform.localScale = MapScale;
        isMapLoaded = true;
        yield return null;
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
