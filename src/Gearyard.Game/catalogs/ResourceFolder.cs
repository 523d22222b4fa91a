namespace Gearyard.Game;

/// <summary>
/// The lists behind one folder class of <see cref="SRResources"/>: the folder's own entries, fixed when the
/// class is first used, and the list of the whole subtree, built on its first request from the subfolders'
/// own lists, in their order, and kept.
/// </summary>
public sealed class ResourceFolder
{
    public readonly IReadOnlyList<ResourceEntry> contents;
    private readonly Func<IReadOnlyList<ResourceEntry>>[] subfolders;
    private IReadOnlyList<ResourceEntry>? recursive;
    private readonly object gate = new();

    public ResourceFolder(ResourceEntry[] entries, params Func<IReadOnlyList<ResourceEntry>>[] subfolders)
    {
        contents = Array.AsReadOnly(entries);
        this.subfolders = subfolders;
    }

    /// <summary>The folder's entries, then each subfolder's whole list; the same list on every call.</summary>
    public IReadOnlyList<ResourceEntry> Recursive
    {
        get
        {
            // Runs side by side (tests) share the catalog: the first to ask builds the list for all.
            lock (gate)
            {
                if (recursive is not null) return recursive;
                var all = new List<ResourceEntry>(contents);
                foreach (var sub in subfolders) all.AddRange(sub());
                return recursive = all.AsReadOnly();
            }
        }
    }

    /// <summary>The entries of the list whose resource type is exactly <typeparamref name="T"/>, in a new list.</summary>
    public static List<ResourceEntry<T>> OfType<T>(IReadOnlyList<ResourceEntry> source) where T : class
    {
        var found = new List<ResourceEntry<T>>();
        for (var i = 0; i < source.Count; i++)
            if (source[i] is ResourceEntry<T> typed) found.Add(typed);
        return found;
    }

    public void UnloadAll() => Unload(contents);

    public void UnloadAllRecursive() => Unload(Recursive);

    private static void Unload(IReadOnlyList<ResourceEntry> list)
    {
        for (var i = 0; i < list.Count; i++) list[i].Unload();
    }
}
