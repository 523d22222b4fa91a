namespace Gearyard.Content;

/// <summary>Fills the engine's build list and resource registry with the game's scenes and templates.</summary>
public static class GameContent
{
    /// <summary>The build scenes, in build order.</summary>
    public static IReadOnlyList<string> BuildScenes => CatalogTables.BuildScenes;

    /// <summary>Registers everything; call once per runtime, before the first scene loads.</summary>
    public static void Register()
    {
        CatalogTables.Register();
        GameDataContent.Register();
        Machines.MachineKindTable.Register();
        SceneRegistry.Register();
        ServicesContent.Register();
        Audio.GameAudio.Register();
        UiContent.Register();
        TransitionTemplates.Register();
        Machines.MachinesContent.Register();
        People.PeopleTemplates.Register();
        Garage.GarageContent.Register();
        Menus.MenuContent.Register();
        Levels.LevelsContent.Register();
        Machines.Crane.CraneContent.Register();
        DevTools.DevToolsContent.Register();
        Traffic.TrafficContent.Register();
    }
}
