namespace Gearyard.Content;

/// <summary>
/// The project's build scenes, physics layers, tags, input axes and sorting layers, in one place.
/// <see cref="Register"/> hands the layer names and the game's own axes to the engine at start-up; the catalog
/// generator reads them back from the engine (and the scenes, tags and sorting layers from here) to write the
/// typed catalogs.
/// </summary>
public static class CatalogTables
{
    /// <summary>The build scenes, in build order; each is built by the scene class naming its catalog entry.</summary>
    public static readonly string[] BuildScenes = { "Spalsh_KMW", "Cover", "ingame", "Garage", "Loading", "CraneCity" };

    /// <summary>Layer number and name; numbers the game leaves unnamed are absent.</summary>
    public static readonly (int number, string name)[] Layers =
    {
        (0, "Default"), (1, "TransparentFX"), (2, "Ignore Raycast"), (4, "Water"), (5, "UI"),
        (8, "Vehicle"), (9, "Wheel"), (10, "Ground"), (11, "Shodow"), (12, "Item"), (13, "TrafficPoint"),
        (14, "SmallItem"), (15, "Build"), (16, "Goods"), (17, "CarCreatTrigger"), (18, "NpcCar"), (19, "Ring"),
        (20, "PlayerIgnore"), (21, "Player"), (22, "CraneBox"), (23, "Building"), (24, "Garage"), (25, "PlaneInside"),
    };

    /// <summary>The tags, in the project's order.</summary>
    public static readonly string[] Tags =
    {
        "Untagged", "Respawn", "Finish", "EditorOnly", "MainCamera", "Player", "GameController", "RoadPoint",
        "Car Collider", "MissionPoint", "FinalPoint", "AnimTag", "CarBody", "dirt", "FxTemporaire", "TruckBody",
        "Fire", "Enemy", "ForkliftBox", "Parent", "OmraCamera", "craneRootItem",
    };

    /// <summary>
    /// Every named axis in the project's order. The engine's desktop table has the common ones; the rest are
    /// the virtual axes that on-screen pads, sticks and touch pads write, added here without keys of their own.
    /// </summary>
    public static readonly string[] InputAxes =
    {
        "Horizontal", "TX", "Vertical", "TY", "Fire1", "Fire2", "Fire3", "Jump", "Mouse X", "Mouse Y",
        "Mouse ScrollWheel", "Submit", "Cancel", "LeftVertical", "CraneArmVertical", "Vertical_Pitch",
        "Vertical_Speed", "CraneStretchVertical", "CraneCordVertical", "ForkLiftLiftMoveVertical",
        "CraneHorizontal", "LeftHorizontal", "Horizontal_Roll",
    };

    /// <summary>Sorting-layer name and id.</summary>
    public static readonly (string name, int id)[] SortingLayers = { ("Default", 0), ("New Layer", 637762035) };

    /// <summary>Names the engine's layers and adds the axes its table lacks; safe to call again.</summary>
    public static void Register()
    {
        foreach (var (number, name) in Layers) LayerMask.SetLayerName(number, name);
        foreach (var axis in InputAxes)
            if (!Input.HasAxis(axis)) Input.AddAxis(new InputAxis { name = axis });
    }
}
