namespace Gearyard.Engine.Scenes;

/// <summary>A loaded scene: its name, build index and root objects in order.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> roots = new();
    private static int nextHandle;

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
        handle = Interlocked.Increment(ref nextHandle);
    }

    public string name { get; }
    /// <summary>Index in the build list, or -1 for scenes outside it.</summary>
    public int buildIndex { get; }
    public int handle { get; }
    public bool isLoaded { get; internal set; }
    public bool IsValid() => isLoaded;
    public int rootCount => roots.Count(r => !r.destroyed);

    public GameObject[] GetRootGameObjects() => roots.Where(r => !r.destroyed).ToArray();

    public override string ToString() => name;
}
