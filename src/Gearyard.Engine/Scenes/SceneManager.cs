namespace Gearyard.Engine.Scenes;

/// <summary>The build list and scene loading of the current runtime.</summary>
public static class SceneManager
{
    private static EngineRuntime R => EngineRuntime.Current;

    /// <summary>Frames an asynchronous load takes to reach 0.9.</summary>
    public static int SimulatedLoadFrames { get => R.simulatedLoadFrames; set => R.simulatedLoadFrames = Math.Max(1, value); }

    /// <summary>Adds a scene to the end of the build list; returns its index.</summary>
    public static int AddBuildScene(string name, Action<Scene> build)
    {
        var list = R.buildScenes;
        list.Add(new SceneEntry(name, list.Count, build));
        return list.Count - 1;
    }

    /// <summary>Registers a scene outside the build list, loadable by name only (test and show scenes).</summary>
    public static void AddExtraScene(string name, Action<Scene> build) => R.extraScenes[name] = new SceneEntry(name, -1, build);

    public static int sceneCountInBuildSettings => R.buildScenes.Count;
    public static string? GetBuildSceneName(int index) => index >= 0 && index < R.buildScenes.Count ? R.buildScenes[index].Name : null;
    public static IReadOnlyList<SceneEntry> BuildScenes => R.buildScenes;
    public static IReadOnlyCollection<string> ExtraSceneNames => R.extraScenes.Keys;
    public static bool CanLoad(string name) => R.FindEntry(name) is not null;

    public static int sceneCount => R.loadedScenes.Count;
    public static Scene GetSceneAt(int index) => R.loadedScenes[index];
    public static Scene GetActiveScene() => R.activeScene;
    public static Scene? GetSceneByName(string name) => R.loadedScenes.FirstOrDefault(s => s.name == name);
    public static Scene? GetSceneByBuildIndex(int index) => R.loadedScenes.FirstOrDefault(s => s.buildIndex == index);

    public static bool SetActiveScene(Scene scene)
    {
        if (!scene.isLoaded || !R.loadedScenes.Contains(scene)) return false;
        var old = R.activeScene;
        R.activeScene = scene;
        if (!ReferenceEquals(old, scene)) activeChanged.Value?.Invoke(old, scene);
        return true;
    }

    /// <summary>Loads at the end of this frame. A name the build lacks logs an error and changes nothing.</summary>
    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => R.QueueLoad(R.FindEntry(name), name, mode);
    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
        => R.QueueLoad(buildIndex >= 0 && buildIndex < R.buildScenes.Count ? R.buildScenes[buildIndex] : null, "#" + buildIndex, mode);

    /// <summary>Loads over a few frames; null when the build lacks the scene.</summary>
    public static AsyncOperation? LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => R.QueueAsyncLoad(R.FindEntry(name), name, mode);
    public static AsyncOperation? LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
        => R.QueueAsyncLoad(buildIndex >= 0 && buildIndex < R.buildScenes.Count ? R.buildScenes[buildIndex] : null, "#" + buildIndex, mode);

    /// <summary>Unloads a loaded scene at the end of the frame; the operation finishes then.</summary>
    public static AsyncOperation? UnloadSceneAsync(string name)
    {
        var s = GetSceneByName(name);
        return s is null ? null : R.QueueUnload(s);
    }

    public static AsyncOperation? UnloadSceneAsync(Scene scene) => R.QueueUnload(scene);

    // Subscribers belong to the run that added them: a new runtime starts with none.
    private static readonly RunLocal<Action<Scene, LoadSceneMode>?> loaded = new(() => null);
    private static readonly RunLocal<Action<Scene>?> unloaded = new(() => null);
    private static readonly RunLocal<Action<Scene, Scene>?> activeChanged = new(() => null);

    /// <summary>After a scene was built and woken, before its objects start.</summary>
    public static event Action<Scene, LoadSceneMode>? sceneLoaded { add => loaded.Value += value; remove => loaded.Value -= value; }
    public static event Action<Scene>? sceneUnloaded { add => unloaded.Value += value; remove => unloaded.Value -= value; }
    public static event Action<Scene, Scene>? activeSceneChanged { add => activeChanged.Value += value; remove => activeChanged.Value -= value; }

    internal static void RaiseLoaded(Scene s, LoadSceneMode m) => Raise(() => loaded.Value?.Invoke(s, m));
    internal static void RaiseUnloaded(Scene s) => Raise(() => unloaded.Value?.Invoke(s));
    internal static void RaiseActiveChanged(Scene a, Scene b) => Raise(() => activeChanged.Value?.Invoke(a, b));

    private static void Raise(Action a)
    {
        try { a(); } catch (Exception e) { Log.Exception(e); }
    }
}
