using Gearyard.Game;

namespace Gearyard.Content.Interface;

/// <summary>
/// Gives every scene loaded on its own the back-key watcher of the exit dialog (unless it brought one), and
/// the run its screen-sleep manager.
/// </summary>
public static class ExitCheck
{
    public static void Register() => SceneManager.sceneLoaded += OnSceneLoaded;

    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (mode != LoadSceneMode.Single) return;
        if (EngineObject.FindObjectOfType<CheckExitGame>() == null) AddTo();
        if (ScreenSleepManager._instance is null && EngineObject.FindObjectOfType<ScreenSleepManager>() == null)
            new GameObject(nameof(ScreenSleepManager)).AddComponent<ScreenSleepManager>();
    }

    /// <summary>A back-key watcher in the active scene, opening the game's exit dialog.</summary>
    public static CheckExitGame AddTo()
    {
        var check = new GameObject(nameof(CheckExitGame)).AddComponent<CheckExitGame>();
        check.exitGameTemplate = Resources.Load<GameObject>(DialogTemplates.ExitGamePath);
        return check;
    }
}
