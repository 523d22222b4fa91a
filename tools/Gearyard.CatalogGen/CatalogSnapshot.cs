using Gearyard.Content;
using Gearyard.Engine.Assets;

namespace Gearyard.CatalogGen;

/// <summary>What the catalogs are made from: the engine's layer table, axis table and resource registry, and the content's build scenes, tags and sorting layers.</summary>
public sealed class CatalogSnapshot
{
    public List<(string name, int buildIndex)> scenes = new();
    public List<(int number, string name)> layers = new();
    public List<string> tags = new();
    public List<string> inputAxes = new();
    public List<(string name, int id)> sortingLayers = new();
    /// <summary>Every registered resource path with its type; null when the content could not be registered, so the resource catalog is left as it is.</summary>
    public List<(string path, Type type)>? resources;

    /// <summary>
    /// Reads the running engine, after the content's catalog tables have been registered, and (with
    /// <paramref name="withResources"/>) the resources the content has registered.
    /// </summary>
    public static CatalogSnapshot FromEngine(bool withResources = true)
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
        if (withResources) s.resources = RegisteredResources();
        return s;
    }

    /// <summary>
    /// Every path of the engine's resource registry with the type it was registered as. A factory that did not
    /// say what it makes is run once to find out; one that makes nothing counts as a plain object.
    /// </summary>
    public static List<(string path, Type type)> RegisteredResources()
    {
        var list = new List<(string, Type)>();
        foreach (var path in Resources.PathsIn(""))
            list.Add((path, Resources.DeclaredType(path) ?? Resources.Load(path)?.GetType() ?? typeof(object)));
        return list;
    }
}
