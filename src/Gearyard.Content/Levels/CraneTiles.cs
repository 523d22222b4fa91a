using System.Globalization;
using System.Text;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The tiles crane sites are built of, in palette order: 0 a crate slot, 1 a container slot, 2 a concrete
/// barrier. A level's map text places them ("id:x:y:z:rx:ry:rz:static$", x and z shifted by 500) relative
/// to its crane site node; a slot standing on a lower slot's load is offered once that one is filled.
/// </summary>
public static class CraneTiles
{
    public const string Folder = "CraneTiles/";
    public const int CrateSlot = 0, ContainerSlot = 1, Barrier = 2;
    public static readonly string[] Names = { "CrateSlot", "ContainerSlot", "Barrier" };

    public static void Register()
    {
        Tile(CrateSlot, go => CargoPieces.Slot(go.transform, CargoKind.Crate));
        Tile(ContainerSlot, go => CargoPieces.Slot(go.transform, CargoKind.Container));
        Tile(Barrier, go =>
        {
            var barrier = Resources.Load<GameObject>(LevelBuilder.PieceFolder + "Barrier");
            if (barrier != null) EngineObject.Instantiate(barrier, go.transform);
        });
    }

    private static void Tile(int id, Action<GameObject> build)
        => Resources.RegisterTemplate(Folder + Names[id], () =>
        {
            var go = new GameObject(Names[id]);
            build(go);
            return go;
        });

    /// <summary>The palette, by tile id.</summary>
    public static GameObject?[] Palette() => Names.Select(n => Resources.Load<GameObject>(Folder + n)).ToArray();

    /// <summary>Puts the site's loader on the level root: built by the crane site node, never by itself.</summary>
    public static TileMapLoader AddLoader(GameObject root, string map)
    {
        var loader = root.AddComponent<TileMapLoader>();
        loader.LoadAuto = false;
        loader.StaticBatching = false;
        loader.refTiles = Palette();
        loader.mapName = root.name + " Site";
        loader.myLatestMap = map;
        return loader;
    }

    /// <summary>One record of a map text, relative to the site node.</summary>
    public static string Record(int id, Vector3 at, int yaw, bool isStatic)
    {
        var c = CultureInfo.InvariantCulture;
        return new StringBuilder()
            .Append(id.ToString(c)).Append(':')
            .Append((at.X + TileMapLoader.Shift).ToString("0.###", c)).Append(':')
            .Append(at.Y.ToString("0.###", c)).Append(':')
            .Append((at.Z + TileMapLoader.Shift).ToString("0.###", c)).Append(':')
            .Append("0:").Append(yaw.ToString(c)).Append(":0:")
            .Append(isStatic ? "1" : "0").Append('$').ToString();
    }

    /// <summary>Everything wrong with a map text: records that do not read or name no tile; and how many slots it holds.</summary>
    public static List<string> Problems(string map, out int slots)
    {
        var problems = new List<string>();
        slots = 0;
        var i = 0;
        foreach (var record in TileMapLoader.Records(map))
        {
            if (!TileMapLoader.TryParse(record, out var tile, out var error)) problems.Add("map record " + i + " \"" + record + "\" " + error);
            else if (tile.id < 0 || tile.id >= Names.Length) problems.Add("map record " + i + " names tile " + tile.id + ", which the palette does not hold");
            else if (tile.id is CrateSlot or ContainerSlot) slots++;
            i++;
        }
        if (map.Length > 0 && !map.EndsWith('$')) problems.Add("the map's last record has no \"$\" and would not be built");
        return problems;
    }
}
