// Written by tools/Gearyard.CatalogGen from the engine's layer and axis tables and the content's catalog tables. Do not edit; run the generator again.
namespace Gearyard.Game;

/// <summary>The sorting layers with their ids.</summary>
public static class SRSortingLayers
{
    public static IReadOnlyList<SortingLayerEntry> All { get; } = Array.AsReadOnly(new SortingLayerEntry[]
    {
        new("Default", 0),
        new("New Layer", 637762035),
    });

    public static SortingLayerEntry Default => All[0];
    public static SortingLayerEntry New_Layer => All[1];
}
