namespace Gearyard.Game;

/// <summary>
/// How the menus change scene: forward through the loading screen, back with a fade. A target the build
/// does not hold is replaced by the title, so a button can never strand the player.
/// </summary>
internal static class MenuScenes
{
    /// <summary>Forward to a scene through the loading screen.</summary>
    public static void LoadThroughLoading(string target) => Loading.LoadScene(Existing(target), SRScenes.Loading.name);

    /// <summary>Back to a scene with a fade of the given speed.</summary>
    public static void FadeTo(string target, float speed) => ChangeScene.StartChange(Existing(target), speed);

    private static string Existing(string target)
    {
        if (SceneManager.CanLoad(target)) return target;
        Log.Error("There is no scene \"" + target + "\" in the game; going to the title instead.");
        return SRScenes.Cover.name;
    }
}
