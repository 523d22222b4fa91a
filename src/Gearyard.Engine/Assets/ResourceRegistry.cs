/*
 * Maps normalised paths to slots that hold a ready value, a factory, or both once the factory has
 * run. Registering replaces the slot under that path; Load finds the slot, and Resolve returns its
 * value, running the factory when there is none. A built value stays until it is unloaded or found
 * destroyed, and then the next Load builds it again.
 */
namespace Gearyard.Engine.Assets;

/// <summary>
/// Resources by path, matched without regard to case. Templates and generated assets are made
/// on first load and kept; templates are built as inactive prototypes outside every scene.
/// </summary>
internal sealed class ResourceRegistry
{
    private sealed class Slot
    {
        public required string Path;
        public object? Value;
        public Func<object>? Factory;
        public bool IsTemplate;
        public bool Building;
        /// <summary>What the resource is, when its registration said so; null for a factory of unknown result.</summary>
        public Type? DeclaredType;
    }

    private readonly Dictionary<string, Slot> slots = new(StringComparer.OrdinalIgnoreCase);
    private readonly EngineRuntime runtime;

    public ResourceRegistry(EngineRuntime runtime) { this.runtime = runtime; }

    /// <summary>
    /// Gives the spellings of a path one key form: " \UI///Icons/ " becomes "UI/Icons". The loop
    /// repeats because one pass only turns three slashes into two.
    /// </summary>
    public static string Normalize(string path)
    {
        var p = path.Replace('\\', '/').Trim().Trim('/');
        while (p.Contains("//")) p = p.Replace("//", "/");
        return p;
    }

    public void Register(string path, object asset)
    {
        var key = Normalize(path);
        // A name already set is kept; otherwise an object registered at "UI/Icons" is named
        // "Icons".
        if (asset is EngineObject eo && string.IsNullOrEmpty(eo.name)) eo.name = LastSegment(key);
        slots[key] = new Slot { Path = key, Value = asset, DeclaredType = asset.GetType() };
    }

    public void RegisterFactory(string path, Func<object> factory, Type? declaredType = null)
    {
        var key = Normalize(path);
        slots[key] = new Slot { Path = key, Factory = factory, DeclaredType = declaredType };
    }

    public void RegisterTemplate(string path, Func<GameObject> build)
    {
        var key = Normalize(path);
        slots[key] = new Slot { Path = key, Factory = build, IsTemplate = true, DeclaredType = typeof(GameObject) };
    }

    public bool Exists(string path) => slots.ContainsKey(Normalize(path));

    public Type? DeclaredType(string path) => slots.TryGetValue(Normalize(path), out var slot) ? slot.DeclaredType : null;

    public object? Load(string path)
    {
        if (!slots.TryGetValue(Normalize(path), out var slot)) return null;
        return Resolve(slot);
    }

    private object? Resolve(Slot slot)
    {
        // A destroyed object counts as absent: with a factory it is built anew below, without one
        // the result is null.
        if (slot.Value is EngineObject eo && eo.destroyed) slot.Value = null;
        if (slot.Value is not null || slot.Factory is null) return slot.Value;
        // A factory that loads its own path, directly or through other resources, arrives here
        // again; the flag ends that recursion with null.
        if (slot.Building)
        {
            Log.Error($"Resource '{slot.Path}' refers to itself while it is being built");
            return null;
        }
        slot.Building = true;
        try
        {
            if (slot.IsTemplate)
            {
                var factory = (Func<GameObject>)slot.Factory;
                var go = runtime.BuildPrototype(() => factory());
                if (string.IsNullOrEmpty(go.name) || go.name == "New Game Object") go.name = LastSegment(slot.Path);
                slot.Value = go;
            }
            else
            {
                slot.Value = slot.Factory();
                if (slot.Value is EngineObject e && string.IsNullOrEmpty(e.name)) e.name = LastSegment(slot.Path);
            }
        }
        catch (Exception e)
        {
            Log.Error($"Resource '{slot.Path}' failed to build: {e}");
            // The slot stays registered but empty, so the next Load runs the factory again.
            slot.Value = null;
        }
        finally { slot.Building = false; }
        return slot.Value;
    }

    /// <summary>Paths directly or deeply inside a folder, in registration order.</summary>
    public IEnumerable<string> PathsIn(string folder)
    {
        var f = Normalize(folder);
        var prefix = f.Length == 0 ? "" : f + "/";
        // The slash in the prefix keeps "UIExtra/a" out of folder "UI". The list is a copy, so a
        // factory run while the caller walks it can register more paths.
        return slots.Keys.Where(k => k.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
    }

    public IEnumerable<string> AllPaths => slots.Keys;

    public void Unload(object asset)
    {
        // A value without a factory is kept, since it could not be made again.
        foreach (var s in slots.Values)
            if (ReferenceEquals(s.Value, asset) && s.Factory is not null) s.Value = null;
    }

    private static string LastSegment(string path)
    {
        var i = path.LastIndexOf('/');
        return i < 0 ? path : path[(i + 1)..];
    }
}
