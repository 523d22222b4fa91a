namespace Gearyard.Content;

/// <summary>
/// Every scene of the game, found by reflection over this assembly (each a <see cref="ContentScene"/>), and
/// their registration with the engine: the build scenes in the build order of <see cref="CatalogTables.BuildScenes"/>,
/// then the show scenes by name.
/// </summary>
public static class SceneRegistry
{
    private static readonly Lazy<IReadOnlyList<ContentScene>> found = new(Find);

    /// <summary>Every scene, the build scenes first in build order, then the show scenes by name.</summary>
    public static IReadOnlyList<ContentScene> All => found.Value;

    /// <summary>The names of the show scenes, in name order.</summary>
    public static IEnumerable<string> ShowSceneNames => All.Where(s => !s.inBuild).Select(s => s.name);

    /// <summary>Fills the engine's build list and its scenes loadable by name.</summary>
    public static void Register()
    {
        foreach (var scene in All)
        {
            if (scene.inBuild) SceneManager.AddBuildScene(scene.name, scene.Build);
            else SceneManager.AddExtraScene(scene.name, scene.Build);
        }
    }

    /// <summary>
    /// The scenes in registration order. A scene name taken twice, a build scene the build list lacks and a
    /// build-list name no scene builds are mistakes in the content: they stop the start.
    /// </summary>
    private static IReadOnlyList<ContentScene> Find()
    {
        var scenes = typeof(ContentScene).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(ContentScene)) && !t.IsAbstract)
            .Select(t => (ContentScene)Activator.CreateInstance(t, nonPublic: true)!)
            .ToList();
        foreach (var twice in scenes.GroupBy(s => s.name).Where(g => g.Count() > 1))
            throw new InvalidOperationException($"The scene name '{twice.Key}' is taken by {string.Join(" and ", twice.Select(s => s.GetType().Name))}.");
        var order = CatalogTables.BuildScenes.ToList();
        foreach (var stray in scenes.Where(s => s.inBuild && !order.Contains(s.name)))
            throw new InvalidOperationException($"{stray.GetType().Name} builds '{stray.name}', which the build list lacks.");
        foreach (var missing in order.Where(n => scenes.All(s => s.name != n)))
            throw new InvalidOperationException($"No scene builds the build scene '{missing}'.");
        return scenes.Where(s => s.inBuild).OrderBy(s => order.IndexOf(s.name))
            .Concat(scenes.Where(s => !s.inBuild).OrderBy(s => s.name, StringComparer.Ordinal))
            .ToList();
    }
}
