namespace Gearyard.Engine.Assets;

/// <summary>
/// The resource registry: templates, text, textures, sprites and sounds by path. Content fills it at
/// start-up; the game loads from it. Lookups ignore case, since the game's paths differ in case.
/// </summary>
public static class Resources
{
    private static ResourceRegistry R => EngineRuntime.Current.Resources;

    /// <summary>Registers a ready asset or object.</summary>
    public static void Register(string path, object asset) => R.Register(path, asset);

    /// <summary>Registers an asset made on first load.</summary>
    public static void RegisterFactory(string path, Func<object> factory) => R.RegisterFactory(path, factory);

    /// <summary>Registers an asset of a known type made on first load; the type is known without making it.</summary>
    public static void RegisterFactory<T>(string path, Func<T> factory) where T : class => R.RegisterFactory(path, factory, typeof(T));

    /// <summary>Registers a template: <paramref name="build"/> makes the prototype once, on first load, kept outside every scene.</summary>
    public static void RegisterTemplate(string path, Func<GameObject> build) => R.RegisterTemplate(path, build);

    public static bool Exists(string path) => R.Exists(path);

    /// <summary>
    /// The type the resource at the path was registered as (a template's is <see cref="GameObject"/>), without
    /// making it; null when there is none or a factory did not say what it makes.
    /// </summary>
    public static Type? DeclaredType(string path) => R.DeclaredType(path);

    /// <summary>The resource at the path, or null when there is none or it is of another type.</summary>
    public static T? Load<T>(string path) where T : class => R.Load(path) as T;

    public static object? Load(string path) => R.Load(path);

    public static object? Load(string path, Type type)
    {
        var o = R.Load(path);
        return o is not null && type.IsInstanceOfType(o) ? o : null;
    }

    /// <summary>Every resource of the type in the folder and below it.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
        => R.PathsIn(folder).Select(p => R.Load(p) as T).Where(x => x is not null).Cast<T>().ToArray();

    public static IEnumerable<string> PathsIn(string folder) => R.PathsIn(folder);

    public static void UnloadAsset(object asset) => R.Unload(asset);

    public static AsyncOperation UnloadUnusedAssets()
    {
        var op = new AsyncOperation();
        op.Finish();
        return op;
    }
}
