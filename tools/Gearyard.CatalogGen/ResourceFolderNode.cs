namespace Gearyard.CatalogGen;

/// <summary>One folder of the registered resources: its own resources and its subfolders, both in natural name order.</summary>
public sealed class ResourceFolderNode
{
    public readonly string name;
    public readonly string path;
    public readonly List<(string name, string path, Type type)> entries = new();
    public readonly List<ResourceFolderNode> folders = new();

    public ResourceFolderNode(string name, string path)
    {
        this.name = name;
        this.path = path;
    }

    /// <summary>
    /// The folder tree of the paths. Folders are told apart without regard to case, as the registry looks paths
    /// up; a folder spelt two ways takes the spelling that sorts first.
    /// </summary>
    public static ResourceFolderNode Build(IEnumerable<(string path, Type type)> resources)
    {
        var root = new ResourceFolderNode("", "");
        foreach (var (path, type) in resources.OrderBy(r => r.path, StringComparer.Ordinal))
        {
            var parts = path.Split('/');
            var node = root;
            for (var i = 0; i < parts.Length - 1; i++) node = node.Folder(parts[i]);
            node.entries.Add((parts[^1], path, type));
        }
        root.Sort();
        return root;
    }

    private ResourceFolderNode Folder(string segment)
    {
        var f = folders.FirstOrDefault(x => string.Equals(x.name, segment, StringComparison.OrdinalIgnoreCase));
        if (f is null)
        {
            f = new ResourceFolderNode(segment, path.Length == 0 ? segment : path + "/" + segment);
            folders.Add(f);
        }
        return f;
    }

    private void Sort()
    {
        entries.Sort((a, b) => NaturalOrder.Instance.Compare(a.name, b.name));
        folders.Sort((a, b) => NaturalOrder.Instance.Compare(a.name, b.name));
        foreach (var f in folders) f.Sort();
    }
}
