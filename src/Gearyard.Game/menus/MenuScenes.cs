namespace Gearyard.Game;

/// <summary>
/// How the menus change scene: forward through the loading screen, back with a fade. Both load the scene
/// directly until the transition screens are in the game.
/// </summary>
internal static class MenuScenes
{
    /// <summary>Forward to a scene through the loading screen.</summary>
    public static void LoadThroughLoading(string target) => SceneManager.LoadScene(target);

    /// <summary>Back to a scene with a fade of the given speed.</summary>
    public static void FadeTo(string target, float speed) => SceneManager.LoadScene(target);
}
