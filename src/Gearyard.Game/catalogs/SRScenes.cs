// Written by tools/Gearyard.CatalogGen from the engine's layer and axis tables and the content's catalog tables. Do not edit; run the generator again.
namespace Gearyard.Game;

/// <summary>The scenes of the build, in build order.</summary>
public static class SRScenes
{
    public static IReadOnlyList<SceneEntry> All { get; } = Array.AsReadOnly(new SceneEntry[]
    {
        new("Spalsh_KMW", 0),
        new("Cover", 1),
        new("ingame", 2),
        new("Garage", 3),
        new("Loading", 4),
        new("CraneCity", 5),
    });

    public static SceneEntry Spalsh_KMW => All[0];
    public static SceneEntry Cover => All[1];
    public static SceneEntry ingame => All[2];
    public static SceneEntry Garage => All[3];
    public static SceneEntry Loading => All[4];
    public static SceneEntry CraneCity => All[5];
}
