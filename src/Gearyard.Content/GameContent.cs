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
            SceneManager.AddBuildScene(name, SceneBuilder(name));
        ServicesContent.Register();
        CrossPromoCacheScene.Register();
        Audio.GameAudio.Register();
        UiShowroom.UiShowroom.Register();
        DriveTestScene.Register();
        ShowroomScene.Register();
        UiContent.Register();
        TransitionTemplates.Register();
        Machines.MachinesContent.Register();
        World.CityViewScene.Register();
        Garage.GarageContent.Register();
        Menus.MenuContent.Register();
        Levels.LevelsContent.Register();
        Machines.Crane.CraneContent.Register();
    }

    /// <summary>The builder of a build scene: its own where the game has one, else the stand-in card.</summary>
    private static Action<Scene> SceneBuilder(string name) => name switch
    {
        Garage.GarageScene.Name => Garage.GarageScene.Build,
        Menus.CoverScene.Name => Menus.CoverScene.Build,
        Levels.IngameScene.SceneName => _ => Levels.IngameScene.Build(),
        _ => PlaceholderScenes.Build,
    };
}
