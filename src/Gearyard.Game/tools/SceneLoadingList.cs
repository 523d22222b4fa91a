namespace Gearyard.Game;

/// <summary>The scene names a debug scene switcher offers.</summary>
public class SceneLoadingList : Behaviour
{
    public List<string> sceneList = new();
}
