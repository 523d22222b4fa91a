namespace Gearyard.Game;

/// <summary>
/// One resource of the catalog: its name, its path under the resource root and its kind, and the asset once
/// something has loaded it through the entry.
/// </summary>
public abstract class ResourceEntry
{
    /// <summary>The last part of the path, with its spaces; a leading "_" where it would clash with a folder of the same name.</summary>
    public readonly string name;
    /// <summary>The path the resource is loaded by, folders joined by "/".</summary>
    public readonly string path;
    public readonly AssetKind kind;

    protected ResourceEntry(string name, string path, AssetKind kind)
    {
        this.name = name;
        this.path = path;
        this.kind = kind;
    }

    /// <summary>The type the resource is registered as.</summary>
    public abstract Type assetType { get; }

    /// <summary>True while an asset loaded through this entry is held.</summary>
    public abstract bool isLoaded { get; }

    /// <summary>
    /// Lets go of the loaded asset: a template is only forgotten (its prototype stays with the registry),
    /// anything else is released through the registry, to be made again on its next load.
    /// </summary>
    public abstract void Unload();

    public override string ToString() => path;
}

/// <summary>A catalog entry whose resource is a <typeparamref name="T"/>; <see cref="Load"/> loads it by its path.</summary>
public sealed class ResourceEntry<T> : ResourceEntry where T : class
{
    // The catalog lives for the process; what an entry has loaded belongs to the run that loaded it.
    private readonly RunLocal<T?> loaded = new(() => null);

    public ResourceEntry(string name, string path, AssetKind kind) : base(name, path, kind) { }

    public override Type assetType => typeof(T);

    public override bool isLoaded => Held;

    /// <summary>The resource, loaded once and then held; null when the registry has none of this type at the path.</summary>
    public T? Load()
    {
        if (!Held) loaded.Value = Resources.Load<T>(path);
        return loaded.Value;
    }

    // An engine object counts as held only while it lives.
    private bool Held => loaded.Value is { } a && (a is not EngineObject o || EngineObject.IsAlive(o));

    public override void Unload()
    {
        if (loaded.Value is not { } asset) return;
        if (asset is not GameObject && Held) Resources.UnloadAsset(asset);
        loaded.Value = null;
    }
}
