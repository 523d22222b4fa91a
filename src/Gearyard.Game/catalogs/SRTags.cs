// Written by tools/Gearyard.CatalogGen from the engine's layer and axis tables and the content's catalog tables. Do not edit; run the generator again.
namespace Gearyard.Game;

/// <summary>The tags, in the project's order.</summary>
public static class SRTags
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string RoadPoint = "RoadPoint";
    public const string Car_Collider = "Car Collider";
    public const string MissionPoint = "MissionPoint";
    public const string FinalPoint = "FinalPoint";
    public const string AnimTag = "AnimTag";
    public const string CarBody = "CarBody";
    public const string dirt = "dirt";
    public const string FxTemporaire = "FxTemporaire";
    public const string TruckBody = "TruckBody";
    public const string Fire = "Fire";
    public const string Enemy = "Enemy";
    public const string ForkliftBox = "ForkliftBox";
    public const string Parent = "Parent";
    public const string OmraCamera = "OmraCamera";
    public const string craneRootItem = "craneRootItem";

    public static IReadOnlyList<string> All { get; } = Array.AsReadOnly(new[]
    {
        Untagged,
        Respawn,
        Finish,
        EditorOnly,
        MainCamera,
        Player,
        GameController,
        RoadPoint,
        Car_Collider,
        MissionPoint,
        FinalPoint,
        AnimTag,
        CarBody,
        dirt,
        FxTemporaire,
        TruckBody,
        Fire,
        Enemy,
        ForkliftBox,
        Parent,
        OmraCamera,
        craneRootItem,
    });
}
