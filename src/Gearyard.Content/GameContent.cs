namespace Gearyard.Content;

/// <summary>Fills the engine's build list and resource registry with the game's scenes and templates.</summary>
public static class GameContent
{
    /// <summary>The build scenes, in build order.</summary>
    public static readonly string[] BuildScenes = { "Spalsh_KMW", "Cover", "ingame", "Garage", "Loading", "CraneCity" };

    /// <summary>Registers everything; call once per runtime, before the first scene loads.</summary>
    public static void Register()
    {
        CatalogTables.Register();
        GameDataContent.Register();
        foreach (var name in BuildScenes)
            SceneManager.AddBuildScene(name, scene => PlaceholderScenes.Build(scene));
        ServicesContent.Register();
        Audio.GameAudio.Register();
        UiShowroom.UiShowroom.Register();
        DriveTestScene.Register();
        ShowroomScene.Register();
        UiContent.Register();
        TransitionTemplates.Register();
        Machines.MachinesContent.Register();
        Levels.LevelsContent.Register();
        Machines.Crane.CraneContent.Register();
    }
}
