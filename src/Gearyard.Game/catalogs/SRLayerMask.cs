// Written by tools/Gearyard.CatalogGen from the engine's layer and axis tables and the content's catalog tables. Do not edit; run the generator again.
namespace Gearyard.Game;

/// <summary>The bit of each physics layer, and the masks of every layer (bit 31 clear) and of none.</summary>
public static class SRLayerMask
{
    public const int Default = 1;
    public const int TransparentFX = 2;
    public const int Ignore_Raycast = 4;
    public const int Water = 16;
    public const int UI = 32;
    public const int Vehicle = 256;
    public const int Wheel = 512;
    public const int Ground = 1024;
    public const int Shodow = 2048;
    public const int Item = 4096;
    public const int TrafficPoint = 8192;
    public const int SmallItem = 16384;
    public const int Build = 32768;
    public const int Goods = 65536;
    public const int CarCreatTrigger = 131072;
    public const int NpcCar = 262144;
    public const int Ring = 524288;
    public const int PlayerIgnore = 1048576;
    public const int Player = 2097152;
    public const int CraneBox = 4194304;
    public const int Building = 8388608;
    public const int Garage = 16777216;
    public const int PlaneInside = 33554432;
    public const int All = 2147483647;
    public const int None = 0;
}
