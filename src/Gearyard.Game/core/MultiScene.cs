namespace Gearyard.Game;

/// <summary>Loads the named scenes into the running one when its scene starts; only the additive way loads anything.</summary>
public class MultiScene : Behaviour
{
    public enum loadType { LoadLevel = 0, LoadLevelAdditive = 1, LoadLevelAdditiveAsync = 2, LoadLevelAsync = 3 }

    /// <summary>Designer references kept beside the names; nothing reads them.</summary>
    public List<EngineObject> scenes = new();
    public string[] sceneNames = Array.Empty<string>();
    public bool autoLoad = true;
    public loadType _loadType = loadType.LoadLevelAdditive;

    protected override void Start()
    {
        if (!autoLoad || _loadType != loadType.LoadLevelAdditive) return;
        foreach (var name in sceneNames) SceneManager.LoadScene(name, LoadSceneMode.Additive);
    }
}
