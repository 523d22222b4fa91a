using Gearyard.Content;

namespace Gearyard.CatalogGen;

/// <summary>What the catalogs are made from: the engine's layer table and axis table, and the content's build scenes, tags and sorting layers.</summary>
public sealed class CatalogSnapshot
{
    public List<(string name, int buildIndex)> scenes = new();
    public List<(int number, string name)> layers = new();
    public List<string> tags = new();
    public List<string> inputAxes = new();
    public List<(string name, int id)> sortingLayers = new();

    /// <summary>Reads the running engine, after the content's catalog tables have been registered.</summary>
    public static CatalogSnapshot FromEngine()
    {
        var s = new CatalogSnapshot();
        // The build list comes from the table, not the engine: the scenes find their builders through the catalog this writes.
        for (var i = 0; i < CatalogTables.BuildScenes.Length; i++) s.scenes.Add((CatalogTables.BuildScenes[i], i));
        for (var i = 0; i < 32; i++)
        {
            var name = LayerMask.LayerToName(i);
            if (name.Length > 0) s.layers.Add((i, name));
        }
        s.tags.AddRange(CatalogTables.Tags);
        // The engine's table has no order of its own: take the project's order, then any axis it does not list.
        s.inputAxes.AddRange(CatalogTables.InputAxes.Where(Input.HasAxis));
        s.inputAxes.AddRange(Input.AxisTable.Keys.Except(CatalogTables.InputAxes).Order(StringComparer.Ordinal));
        s.sortingLayers.AddRange(CatalogTables.SortingLayers);
        return s;
    }
}
