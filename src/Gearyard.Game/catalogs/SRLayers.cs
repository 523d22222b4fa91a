// Written by tools/Gearyard.CatalogGen from the engine's layer and axis tables and the content's catalog tables. Do not edit; run the generator again.
namespace Gearyard.Game;

/// <summary>The physics layers, in ascending layer number; a position in All is not a layer number.</summary>
public static class SRLayers
{
    public static IReadOnlyList<LayerEntry> All { get; } = Array.AsReadOnly(new LayerEntry[]
    {
        new("Default", 0),
        new("TransparentFX", 1),
        new("Ignore Raycast", 2),
        new("Water", 4),
        new("UI", 5),
        new("Vehicle", 8),
        new("Wheel", 9),
        new("Ground", 10),
        new("Shodow", 11),
        new("Item", 12),
        new("TrafficPoint", 13),
        new("SmallItem", 14),
        new("Build", 15),
        new("Goods", 16),
        new("CarCreatTrigger", 17),
        new("NpcCar", 18),
        new("Ring", 19),
        new("PlayerIgnore", 20),
        new("Player", 21),
        new("CraneBox", 22),
        new("Building", 23),
        new("Garage", 24),
        new("PlaneInside", 25),
    });

    public static LayerEntry Default => All[0];
    public static LayerEntry TransparentFX => All[1];
    public static LayerEntry Ignore_Raycast => All[2];
    public static LayerEntry Water => All[3];
    public static LayerEntry UI => All[4];
    public static LayerEntry Vehicle => All[5];
    public static LayerEntry Wheel => All[6];
    public static LayerEntry Ground => All[7];
    public static LayerEntry Shodow => All[8];
    public static LayerEntry Item => All[9];
    public static LayerEntry TrafficPoint => All[10];
    public static LayerEntry SmallItem => All[11];
    public static LayerEntry Build => All[12];
    public static LayerEntry Goods => All[13];
    public static LayerEntry CarCreatTrigger => All[14];
    public static LayerEntry NpcCar => All[15];
    public static LayerEntry Ring => All[16];
    public static LayerEntry PlayerIgnore => All[17];
    public static LayerEntry Player => All[18];
    public static LayerEntry CraneBox => All[19];
    public static LayerEntry Building => All[20];
    public static LayerEntry Garage => All[21];
    public static LayerEntry PlaneInside => All[22];
}
