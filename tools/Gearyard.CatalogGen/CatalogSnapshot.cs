using Gearyard.Content;

namespace Gearyard.CatalogGen;

/// <summary>What the catalogs are made from: the engine's build list, layer table and axis table, and the content's tags and sorting layers.</summary>
public sealed class CatalogSnapshot
{
    public List<(string name, int buildIndex)> scenes = new();
    public List<(int number, string name)> layers = new();
    public List<string> tags = new();
    public List<string> inputAxes = new();
    public List<(string name, int id)> sortingLayers = new();

    /// <summary>Reads the running engine, after the game's content has been registered.</summary>
    public static CatalogSnapshot FromEngine()
    {
        var s = new CatalogSnapshot();
        foreach (var scene in SceneManager.BuildScenes) s.scenes.Add((scene.Name, scene.BuildIndex));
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
