using Gearyard.Game;

namespace Gearyard.Content.Interface;

/// <summary>
/// Gives every scene loaded on its own its back key: in a level it pauses, in every other scene it opens the
/// exit dialog (unless the scene brought its own watcher); and gives the run its screen-sleep manager.
/// </summary>
public static class ExitCheck
{
    public static void Register() => SceneManager.sceneLoaded += OnSceneLoaded;

    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (mode != LoadSceneMode.Single) return;
        var rule = EngineObject.FindObjectOfType<CarParkGameRule>();
        if (rule != null) rule.gameObject.AddComponent<PauseOnBackKey>().rule = rule;
        else if (EngineObject.FindObjectOfType<CheckExitGame>() == null) AddTo();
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
