// Written by tools/Gearyard.CatalogGen from the resources the content registers. Do not edit; run the generator again.
namespace Gearyard.Game;

/// <summary>Every resource the game registers, one class per folder nested as the folders nest; the root's own resources are here.</summary>
public static class SRResources
{
    private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
    {
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CarTriggerPoint", "CarTriggerPoint", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CashAdsManagers", "CashAdsManagers", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("changer", "changer", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("coin", "coin", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("DailyBonusCanvas", "DailyBonusCanvas", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Dialog", "Dialog", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("FadeCanvas", "FadeCanvas", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("MessageBox", "MessageBox", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ModeBuyPop", "ModeBuyPop", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("OilAddCanvas", "OilAddCanvas", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("PeoplePrefabLoader", "PeoplePrefabLoader", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("RatemeLevelHandler", "RatemeLevelHandler", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("RateUsCanvas", "RateUsCanvas", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SDKManager", "SDKManager", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("VorbinBanner", "VorbinBanner", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("VorbinFullScreenInterstital", "VorbinFullScreenInterstital", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("VorbinInterstital", "VorbinInterstital", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("VorbinMoregames", "VorbinMoregames", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("VorbinMoreGamesList", "VorbinMoreGamesList", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("VorbinOfferWallList", "VorbinOfferWallList", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("VorbinSystemManagers", "VorbinSystemManagers", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("VorbinVideo", "VorbinVideo", global::Gearyard.Game.AssetKind.ObjectTemplate),
        new global::Gearyard.Game.ResourceEntry<global::Gearyard.Game.WidgetDatabase>("WidgetDatabase", "WidgetDatabase", global::Gearyard.Game.AssetKind.WidgetDatabase),
    },
        () => Art.GetContentsRecursive(),
        () => Audio.GetContentsRecursive(),
        () => Bus.GetContentsRecursive(),
        () => CarTex.GetContentsRecursive(),
        () => CraneBoxPrefab.GetContentsRecursive(),
        () => CraneSite.GetContentsRecursive(),
        () => CraneTiles.GetContentsRecursive(),
        () => Crowd.GetContentsRecursive(),
        () => GameData.GetContentsRecursive(),
        () => Icon.GetContentsRecursive(),
        () => Level.GetContentsRecursive(),
        () => LevelNodes.GetContentsRecursive(),
        () => LevelPieces.GetContentsRecursive(),
        () => LoadBar.GetContentsRecursive(),
        () => Machines.GetContentsRecursive(),
        () => Persons.GetContentsRecursive(),
        () => Rings.GetContentsRecursive(),
        () => RoadCourse.GetContentsRecursive(),
        () => RoadMapData.GetContentsRecursive(),
        () => ShowBus.GetContentsRecursive(),
        () => Traffic.GetContentsRecursive(),
        () => Ui.GetContentsRecursive());

    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CarTriggerPoint => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CashAdsManagers => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> changer => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> coin => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> DailyBonusCanvas => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Dialog => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> FadeCanvas => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> MessageBox => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[7];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ModeBuyPop => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[8];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> OilAddCanvas => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[9];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> PeoplePrefabLoader => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[10];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> RatemeLevelHandler => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[11];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> RateUsCanvas => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[12];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SDKManager => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[13];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> VorbinBanner => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[14];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> VorbinFullScreenInterstital => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[15];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> VorbinInterstital => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[16];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> VorbinMoregames => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[17];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> VorbinMoreGamesList => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[18];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> VorbinOfferWallList => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[19];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> VorbinSystemManagers => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[20];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> VorbinVideo => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[21];
    public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Game.WidgetDatabase> WidgetDatabase => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Game.WidgetDatabase>)folder.contents[22];

    public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
    public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
    public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
    public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
    public static void UnloadAll() => folder.UnloadAll();
    public static void UnloadAllRecursive() => folder.UnloadAllRecursive();

    /// <summary>The resources in "Art".</summary>
    public static class Art
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Gear", "Art/Gear", global::Gearyard.Game.AssetKind.Sprite),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Hazard", "Art/Hazard", global::Gearyard.Game.AssetKind.Sprite),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Nut", "Art/Nut", global::Gearyard.Game.AssetKind.Sprite),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Gear => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Hazard => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Nut => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[2];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "Audio".</summary>
    public static class Audio
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("BlipDown", "Audio/BlipDown", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("BlipUp", "Audio/BlipUp", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("BrakeSqueal", "Audio/BrakeSqueal", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("ByeA", "Audio/ByeA", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("ByeB", "Audio/ByeB", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Checkpoint", "Audio/Checkpoint", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Click0", "Audio/Click0", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Click1", "Audio/Click1", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Clunk", "Audio/Clunk", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("CoinChime", "Audio/CoinChime", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Crash0", "Audio/Crash0", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Crash1", "Audio/Crash1", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Crash2", "Audio/Crash2", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Door", "Audio/Door", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("DriverBye", "Audio/DriverBye", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("EngineLoop", "Audio/EngineLoop", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Explosion", "Audio/Explosion", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("HatchDoor", "Audio/HatchDoor", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("HelloA", "Audio/HelloA", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("HelloB", "Audio/HelloB", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("HelloC", "Audio/HelloC", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Horn", "Audio/Horn", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("IndicatorTick", "Audio/IndicatorTick", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("IndicatorTock", "Audio/IndicatorTock", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("MotorLoop", "Audio/MotorLoop", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Ocean", "Audio/Ocean", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("PlaneEngineLoop", "Audio/PlaneEngineLoop", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Purchase", "Audio/Purchase", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Rain", "Audio/Rain", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Ratchet", "Audio/Ratchet", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("ReverseBeep", "Audio/ReverseBeep", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Spray", "Audio/Spray", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("SuccessJingle", "Audio/SuccessJingle", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("TimeOut", "Audio/TimeOut", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Upgrade", "Audio/Upgrade", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Whoosh", "Audio/Whoosh", global::Gearyard.Game.AssetKind.AudioClip),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("Wind", "Audio/Wind", global::Gearyard.Game.AssetKind.AudioClip),
        },
            () => Music.GetContentsRecursive());

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> BlipDown => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> BlipUp => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> BrakeSqueal => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> ByeA => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> ByeB => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[4];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Checkpoint => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[5];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Click0 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[6];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Click1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[7];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Clunk => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[8];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> CoinChime => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[9];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Crash0 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[10];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Crash1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[11];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Crash2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[12];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Door => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[13];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> DriverBye => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[14];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> EngineLoop => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[15];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Explosion => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[16];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> HatchDoor => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[17];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> HelloA => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[18];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> HelloB => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[19];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> HelloC => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[20];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Horn => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[21];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> IndicatorTick => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[22];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> IndicatorTock => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[23];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> MotorLoop => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[24];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Ocean => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[25];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> PlaneEngineLoop => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[26];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Purchase => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[27];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Rain => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[28];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Ratchet => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[29];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> ReverseBeep => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[30];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Spray => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[31];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> SuccessJingle => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[32];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> TimeOut => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[33];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Upgrade => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[34];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Whoosh => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[35];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> Wind => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[36];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();

        /// <summary>The resources in "Audio/Music".</summary>
        public static class Music
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("BigYard", "Audio/Music/BigYard", global::Gearyard.Game.AssetKind.AudioClip),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("GarageGroove", "Audio/Music/GarageGroove", global::Gearyard.Game.AssetKind.AudioClip),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("GiftBells", "Audio/Music/GiftBells", global::Gearyard.Game.AssetKind.AudioClip),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("HarbourDrive", "Audio/Music/HarbourDrive", global::Gearyard.Game.AssetKind.AudioClip),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("SteelWorks", "Audio/Music/SteelWorks", global::Gearyard.Game.AssetKind.AudioClip),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("SunnyRoad", "Audio/Music/SunnyRoad", global::Gearyard.Game.AssetKind.AudioClip),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>("TitleTheme", "Audio/Music/TitleTheme", global::Gearyard.Game.AssetKind.AudioClip),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> BigYard => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> GarageGroove => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> GiftBells => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> HarbourDrive => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> SteelWorks => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> SunnyRoad => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[5];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip> TitleTheme => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Audio.AudioClip>)folder.contents[6];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }
    }

    /// <summary>The resources in "Bus".</summary>
    public static class Bus
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
        },
            () => ConstructionCrane.GetContentsRecursive(),
            () => Forklift.GetContentsRecursive(),
            () => Plane.GetContentsRecursive(),
            () => SmallCar.GetContentsRecursive(),
            () => Trailer.GetContentsRecursive(),
            () => Truck.GetContentsRecursive());

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();

        /// <summary>The resources in "Bus/ConstructionCrane".</summary>
        public static class ConstructionCrane
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane1", "Bus/ConstructionCrane/ConstructionCrane1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane2", "Bus/ConstructionCrane/ConstructionCrane2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane3", "Bus/ConstructionCrane/ConstructionCrane3", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane4", "Bus/ConstructionCrane/ConstructionCrane4", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane5", "Bus/ConstructionCrane/ConstructionCrane5", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane6", "Bus/ConstructionCrane/ConstructionCrane6", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane7", "Bus/ConstructionCrane/ConstructionCrane7", global::Gearyard.Game.AssetKind.ObjectTemplate),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Bus/Forklift".</summary>
        public static class Forklift
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift1", "Bus/Forklift/Forklift1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift2", "Bus/Forklift/Forklift2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift3", "Bus/Forklift/Forklift3", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift4", "Bus/Forklift/Forklift4", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift5", "Bus/Forklift/Forklift5", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift6", "Bus/Forklift/Forklift6", global::Gearyard.Game.AssetKind.ObjectTemplate),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Bus/Plane".</summary>
        public static class Plane
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane1", "Bus/Plane/Plane1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane2", "Bus/Plane/Plane2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane3", "Bus/Plane/Plane3", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane4", "Bus/Plane/Plane4", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane5", "Bus/Plane/Plane5", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane6", "Bus/Plane/Plane6", global::Gearyard.Game.AssetKind.ObjectTemplate),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Bus/SmallCar".</summary>
        public static class SmallCar
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar1", "Bus/SmallCar/SmallCar1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar2", "Bus/SmallCar/SmallCar2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar3", "Bus/SmallCar/SmallCar3", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar4", "Bus/SmallCar/SmallCar4", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar5", "Bus/SmallCar/SmallCar5", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar6", "Bus/SmallCar/SmallCar6", global::Gearyard.Game.AssetKind.ObjectTemplate),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Bus/Trailer".</summary>
        public static class Trailer
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Container1", "Bus/Trailer/Container1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Trailer1", "Bus/Trailer/Trailer1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Trailer2", "Bus/Trailer/Trailer2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Trailer3", "Bus/Trailer/Trailer3", global::Gearyard.Game.AssetKind.ObjectTemplate),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Container1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Trailer1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Trailer2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Trailer3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Bus/Truck".</summary>
        public static class Truck
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck1", "Bus/Truck/Truck1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck2", "Bus/Truck/Truck2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck3", "Bus/Truck/Truck3", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck4", "Bus/Truck/Truck4", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck5", "Bus/Truck/Truck5", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck6", "Bus/Truck/Truck6", global::Gearyard.Game.AssetKind.ObjectTemplate),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }
    }

    /// <summary>The resources in "CarTex".</summary>
    public static class CarTex
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D>("Wheel1", "CarTex/Wheel1", global::Gearyard.Game.AssetKind.Texture),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D>("Wheel2", "CarTex/Wheel2", global::Gearyard.Game.AssetKind.Texture),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D>("Wheel3", "CarTex/Wheel3", global::Gearyard.Game.AssetKind.Texture),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D>("Wheel4", "CarTex/Wheel4", global::Gearyard.Game.AssetKind.Texture),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D>("Wheel5", "CarTex/Wheel5", global::Gearyard.Game.AssetKind.Texture),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D> Wheel1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D> Wheel2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D> Wheel3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D> Wheel4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D> Wheel5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D>)folder.contents[4];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "CraneBoxPrefab".</summary>
    public static class CraneBoxPrefab
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox1", "CraneBoxPrefab/CraneBox1", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox2", "CraneBoxPrefab/CraneBox2", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox3", "CraneBoxPrefab/CraneBox3", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox4", "CraneBoxPrefab/CraneBox4", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox5", "CraneBoxPrefab/CraneBox5", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox6", "CraneBoxPrefab/CraneBox6", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox7", "CraneBoxPrefab/CraneBox7", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox8", "CraneBoxPrefab/CraneBox8", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox9", "CraneBoxPrefab/CraneBox9", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox10", "CraneBoxPrefab/CraneBox10", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox11", "CraneBoxPrefab/CraneBox11", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox12", "CraneBoxPrefab/CraneBox12", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox13", "CraneBoxPrefab/CraneBox13", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox14", "CraneBoxPrefab/CraneBox14", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox15", "CraneBoxPrefab/CraneBox15", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox16", "CraneBoxPrefab/CraneBox16", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox17", "CraneBoxPrefab/CraneBox17", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox18", "CraneBoxPrefab/CraneBox18", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox19", "CraneBoxPrefab/CraneBox19", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox20", "CraneBoxPrefab/CraneBox20", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox8 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[7];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox9 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[8];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox10 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[9];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox11 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[10];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox12 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[11];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox13 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[12];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox14 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[13];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox15 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[14];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox16 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[15];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox17 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[16];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox18 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[17];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox19 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[18];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox20 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[19];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "CraneSite".</summary>
    public static class CraneSite
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Slot", "CraneSite/Slot", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Slot => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "CraneTiles".</summary>
    public static class CraneTiles
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Barrier", "CraneTiles/Barrier", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ContainerSlot", "CraneTiles/ContainerSlot", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CrateSlot", "CraneTiles/CrateSlot", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Barrier => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ContainerSlot => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CrateSlot => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "Crowd".</summary>
    public static class Crowd
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Crowd1", "Crowd/Crowd1", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Crowd2", "Crowd/Crowd2", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Crowd3", "Crowd/Crowd3", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Crowd4", "Crowd/Crowd4", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Crowd5", "Crowd/Crowd5", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Crowd6", "Crowd/Crowd6", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Crowd7", "Crowd/Crowd7", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Crowd8", "Crowd/Crowd8", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Crowd1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Crowd2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Crowd3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Crowd4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Crowd5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Crowd6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Crowd7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Crowd8 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[7];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "GameData".</summary>
    public static class GameData
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Assets.TextAsset>("gamedata", "GameData/gamedata", global::Gearyard.Game.AssetKind.Text),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Assets.TextAsset> gamedata => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Assets.TextAsset>)folder.contents[0];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "Icon".</summary>
    public static class Icon
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Coin", "Icon/Coin", global::Gearyard.Game.AssetKind.Sprite),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Diamond", "Icon/Diamond", global::Gearyard.Game.AssetKind.Sprite),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Gift", "Icon/Gift", global::Gearyard.Game.AssetKind.Sprite),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Key", "Icon/Key", global::Gearyard.Game.AssetKind.Sprite),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("PaintSwatch", "Icon/PaintSwatch", global::Gearyard.Game.AssetKind.Sprite),
        },
            () => Achievement.GetContentsRecursive(),
            () => AchievementIcon.GetContentsRecursive(),
            () => CareerModeLevelIcon.GetContentsRecursive(),
            () => CarIcons.GetContentsRecursive(),
            () => CraneModeLevelIcon.GetContentsRecursive(),
            () => Menus.GetContentsRecursive(),
            () => ModeIcon_Big.GetContentsRecursive(),
            () => ModeIcon_Small.GetContentsRecursive(),
            () => VehicleIcon.GetContentsRecursive(),
            () => WheelIcon.GetContentsRecursive());

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Coin => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Diamond => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Gift => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Key => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> PaintSwatch => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[4];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();

        /// <summary>The resources in "Icon/Achievement".</summary>
        public static class Achievement
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Cup", "Icon/Achievement/Cup", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CupSlot", "Icon/Achievement/CupSlot", global::Gearyard.Game.AssetKind.Sprite),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Cup => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CupSlot => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Icon/AchievementIcon".</summary>
        public static class AchievementIcon
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement1", "Icon/AchievementIcon/Achievement1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement2", "Icon/AchievementIcon/Achievement2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement3", "Icon/AchievementIcon/Achievement3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement4", "Icon/AchievementIcon/Achievement4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement5", "Icon/AchievementIcon/Achievement5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement6", "Icon/AchievementIcon/Achievement6", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement7", "Icon/AchievementIcon/Achievement7", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement8", "Icon/AchievementIcon/Achievement8", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement9", "Icon/AchievementIcon/Achievement9", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement10", "Icon/AchievementIcon/Achievement10", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement11", "Icon/AchievementIcon/Achievement11", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Achievement12", "Icon/AchievementIcon/Achievement12", global::Gearyard.Game.AssetKind.Sprite),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[5];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[6];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement8 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[7];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement9 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[8];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement10 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[9];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement11 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[10];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Achievement12 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[11];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Icon/CareerModeLevelIcon".</summary>
        public static class CareerModeLevelIcon
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level1", "Icon/CareerModeLevelIcon/Level1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level2", "Icon/CareerModeLevelIcon/Level2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level3", "Icon/CareerModeLevelIcon/Level3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level4", "Icon/CareerModeLevelIcon/Level4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level5", "Icon/CareerModeLevelIcon/Level5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level6", "Icon/CareerModeLevelIcon/Level6", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level7", "Icon/CareerModeLevelIcon/Level7", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level8", "Icon/CareerModeLevelIcon/Level8", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level9", "Icon/CareerModeLevelIcon/Level9", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level10", "Icon/CareerModeLevelIcon/Level10", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level11", "Icon/CareerModeLevelIcon/Level11", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level12", "Icon/CareerModeLevelIcon/Level12", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level13", "Icon/CareerModeLevelIcon/Level13", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level14", "Icon/CareerModeLevelIcon/Level14", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level15", "Icon/CareerModeLevelIcon/Level15", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level16", "Icon/CareerModeLevelIcon/Level16", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level17", "Icon/CareerModeLevelIcon/Level17", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level18", "Icon/CareerModeLevelIcon/Level18", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level19", "Icon/CareerModeLevelIcon/Level19", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level20", "Icon/CareerModeLevelIcon/Level20", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level21", "Icon/CareerModeLevelIcon/Level21", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level22", "Icon/CareerModeLevelIcon/Level22", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level23", "Icon/CareerModeLevelIcon/Level23", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level24", "Icon/CareerModeLevelIcon/Level24", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level25", "Icon/CareerModeLevelIcon/Level25", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level26", "Icon/CareerModeLevelIcon/Level26", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level27", "Icon/CareerModeLevelIcon/Level27", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level28", "Icon/CareerModeLevelIcon/Level28", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level29", "Icon/CareerModeLevelIcon/Level29", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level30", "Icon/CareerModeLevelIcon/Level30", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level31", "Icon/CareerModeLevelIcon/Level31", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level32", "Icon/CareerModeLevelIcon/Level32", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level33", "Icon/CareerModeLevelIcon/Level33", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level34", "Icon/CareerModeLevelIcon/Level34", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level35", "Icon/CareerModeLevelIcon/Level35", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level36", "Icon/CareerModeLevelIcon/Level36", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level37", "Icon/CareerModeLevelIcon/Level37", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level38", "Icon/CareerModeLevelIcon/Level38", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level39", "Icon/CareerModeLevelIcon/Level39", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Level40", "Icon/CareerModeLevelIcon/Level40", global::Gearyard.Game.AssetKind.Sprite),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[5];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[6];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level8 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[7];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level9 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[8];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level10 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[9];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level11 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[10];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level12 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[11];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level13 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[12];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level14 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[13];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level15 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[14];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level16 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[15];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level17 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[16];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level18 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[17];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level19 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[18];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level20 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[19];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level21 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[20];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level22 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[21];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level23 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[22];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level24 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[23];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level25 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[24];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level26 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[25];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level27 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[26];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level28 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[27];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level29 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[28];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level30 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[29];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level31 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[30];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level32 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[31];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level33 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[32];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level34 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[33];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level35 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[34];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level36 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[35];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level37 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[36];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level38 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[37];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level39 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[38];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Level40 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[39];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Icon/CarIcons".</summary>
        public static class CarIcons
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane1", "Icon/CarIcons/ConstructionCrane1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane2", "Icon/CarIcons/ConstructionCrane2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane3", "Icon/CarIcons/ConstructionCrane3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane4", "Icon/CarIcons/ConstructionCrane4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane5", "Icon/CarIcons/ConstructionCrane5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane6", "Icon/CarIcons/ConstructionCrane6", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane7", "Icon/CarIcons/ConstructionCrane7", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift1", "Icon/CarIcons/Forklift1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift2", "Icon/CarIcons/Forklift2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift3", "Icon/CarIcons/Forklift3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift4", "Icon/CarIcons/Forklift4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift5", "Icon/CarIcons/Forklift5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift6", "Icon/CarIcons/Forklift6", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane1", "Icon/CarIcons/Plane1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane2", "Icon/CarIcons/Plane2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane3", "Icon/CarIcons/Plane3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane4", "Icon/CarIcons/Plane4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane5", "Icon/CarIcons/Plane5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane6", "Icon/CarIcons/Plane6", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar1", "Icon/CarIcons/SmallCar1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar2", "Icon/CarIcons/SmallCar2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar3", "Icon/CarIcons/SmallCar3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar4", "Icon/CarIcons/SmallCar4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar5", "Icon/CarIcons/SmallCar5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar6", "Icon/CarIcons/SmallCar6", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck1", "Icon/CarIcons/Truck1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck2", "Icon/CarIcons/Truck2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck3", "Icon/CarIcons/Truck3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck4", "Icon/CarIcons/Truck4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck5", "Icon/CarIcons/Truck5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck6", "Icon/CarIcons/Truck6", global::Gearyard.Game.AssetKind.Sprite),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[5];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[6];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[7];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[8];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[9];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[10];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[11];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[12];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[13];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[14];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[15];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[16];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[17];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[18];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[19];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[20];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[21];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[22];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[23];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[24];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[25];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[26];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[27];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[28];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[29];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[30];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Icon/CraneModeLevelIcon".</summary>
        public static class CraneModeLevelIcon
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox1", "Icon/CraneModeLevelIcon/CraneBox1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox2", "Icon/CraneModeLevelIcon/CraneBox2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox3", "Icon/CraneModeLevelIcon/CraneBox3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox4", "Icon/CraneModeLevelIcon/CraneBox4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox5", "Icon/CraneModeLevelIcon/CraneBox5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox6", "Icon/CraneModeLevelIcon/CraneBox6", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox7", "Icon/CraneModeLevelIcon/CraneBox7", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox8", "Icon/CraneModeLevelIcon/CraneBox8", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox9", "Icon/CraneModeLevelIcon/CraneBox9", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox10", "Icon/CraneModeLevelIcon/CraneBox10", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox11", "Icon/CraneModeLevelIcon/CraneBox11", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox12", "Icon/CraneModeLevelIcon/CraneBox12", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox13", "Icon/CraneModeLevelIcon/CraneBox13", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox14", "Icon/CraneModeLevelIcon/CraneBox14", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox15", "Icon/CraneModeLevelIcon/CraneBox15", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox16", "Icon/CraneModeLevelIcon/CraneBox16", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox17", "Icon/CraneModeLevelIcon/CraneBox17", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox18", "Icon/CraneModeLevelIcon/CraneBox18", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox19", "Icon/CraneModeLevelIcon/CraneBox19", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CraneBox20", "Icon/CraneModeLevelIcon/CraneBox20", global::Gearyard.Game.AssetKind.Sprite),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[5];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[6];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox8 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[7];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox9 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[8];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox10 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[9];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox11 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[10];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox12 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[11];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox13 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[12];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox14 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[13];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox15 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[14];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox16 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[15];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox17 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[16];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox18 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[17];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox19 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[18];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CraneBox20 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[19];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Icon/Menus".</summary>
        public static class Menus
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("DotOff", "Icon/Menus/DotOff", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("DotOn", "Icon/Menus/DotOn", global::Gearyard.Game.AssetKind.Sprite),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> DotOff => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> DotOn => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Icon/ModeIcon_Big".</summary>
        public static class ModeIcon_Big
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CareerMode", "Icon/ModeIcon_Big/CareerMode", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane", "Icon/ModeIcon_Big/ConstructionCrane", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift", "Icon/ModeIcon_Big/Forklift", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane", "Icon/ModeIcon_Big/Plane", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar", "Icon/ModeIcon_Big/SmallCar", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck", "Icon/ModeIcon_Big/Truck", global::Gearyard.Game.AssetKind.Sprite),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CareerMode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[5];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Icon/ModeIcon_Small".</summary>
        public static class ModeIcon_Small
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("CareerMode", "Icon/ModeIcon_Small/CareerMode", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane", "Icon/ModeIcon_Small/ConstructionCrane", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift", "Icon/ModeIcon_Small/Forklift", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane", "Icon/ModeIcon_Small/Plane", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar", "Icon/ModeIcon_Small/SmallCar", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck", "Icon/ModeIcon_Small/Truck", global::Gearyard.Game.AssetKind.Sprite),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> CareerMode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[5];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Icon/VehicleIcon".</summary>
        public static class VehicleIcon
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane1", "Icon/VehicleIcon/ConstructionCrane1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane2", "Icon/VehicleIcon/ConstructionCrane2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane3", "Icon/VehicleIcon/ConstructionCrane3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane4", "Icon/VehicleIcon/ConstructionCrane4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane5", "Icon/VehicleIcon/ConstructionCrane5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane6", "Icon/VehicleIcon/ConstructionCrane6", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("ConstructionCrane7", "Icon/VehicleIcon/ConstructionCrane7", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift1", "Icon/VehicleIcon/Forklift1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift2", "Icon/VehicleIcon/Forklift2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift3", "Icon/VehicleIcon/Forklift3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift4", "Icon/VehicleIcon/Forklift4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift5", "Icon/VehicleIcon/Forklift5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Forklift6", "Icon/VehicleIcon/Forklift6", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane1", "Icon/VehicleIcon/Plane1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane2", "Icon/VehicleIcon/Plane2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane3", "Icon/VehicleIcon/Plane3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane4", "Icon/VehicleIcon/Plane4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane5", "Icon/VehicleIcon/Plane5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Plane6", "Icon/VehicleIcon/Plane6", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar1", "Icon/VehicleIcon/SmallCar1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar2", "Icon/VehicleIcon/SmallCar2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar3", "Icon/VehicleIcon/SmallCar3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar4", "Icon/VehicleIcon/SmallCar4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar5", "Icon/VehicleIcon/SmallCar5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("SmallCar6", "Icon/VehicleIcon/SmallCar6", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck1", "Icon/VehicleIcon/Truck1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck2", "Icon/VehicleIcon/Truck2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck3", "Icon/VehicleIcon/Truck3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck4", "Icon/VehicleIcon/Truck4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck5", "Icon/VehicleIcon/Truck5", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Truck6", "Icon/VehicleIcon/Truck6", global::Gearyard.Game.AssetKind.Sprite),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[5];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> ConstructionCrane7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[6];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[7];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[8];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[9];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[10];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[11];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Forklift6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[12];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[13];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[14];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[15];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[16];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[17];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Plane6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[18];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[19];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[20];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[21];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[22];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[23];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> SmallCar6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[24];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[25];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[26];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[27];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[28];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[29];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Truck6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[30];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Icon/WheelIcon".</summary>
        public static class WheelIcon
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Wheel1", "Icon/WheelIcon/Wheel1", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Wheel2", "Icon/WheelIcon/Wheel2", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Wheel3", "Icon/WheelIcon/Wheel3", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Wheel4", "Icon/WheelIcon/Wheel4", global::Gearyard.Game.AssetKind.Sprite),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>("Wheel5", "Icon/WheelIcon/Wheel5", global::Gearyard.Game.AssetKind.Sprite),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Wheel1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Wheel2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Wheel3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Wheel4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite> Wheel5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.Rendering.Sprite>)folder.contents[4];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }
    }

    /// <summary>The resources in "Level".</summary>
    public static class Level
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
        },
            () => STORYLINE.GetContentsRecursive());

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();

        /// <summary>The resources in "Level/STORYLINE".</summary>
        public static class STORYLINE
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level1", "Level/STORYLINE/Level1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level2", "Level/STORYLINE/Level2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level3", "Level/STORYLINE/Level3", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level4", "Level/STORYLINE/Level4", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level5", "Level/STORYLINE/Level5", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level6", "Level/STORYLINE/Level6", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level7", "Level/STORYLINE/Level7", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level8", "Level/STORYLINE/Level8", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level9", "Level/STORYLINE/Level9", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level10", "Level/STORYLINE/Level10", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level11", "Level/STORYLINE/Level11", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level12", "Level/STORYLINE/Level12", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level13", "Level/STORYLINE/Level13", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level14", "Level/STORYLINE/Level14", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level15", "Level/STORYLINE/Level15", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level16", "Level/STORYLINE/Level16", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level17", "Level/STORYLINE/Level17", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level18", "Level/STORYLINE/Level18", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level19", "Level/STORYLINE/Level19", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level20", "Level/STORYLINE/Level20", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level21", "Level/STORYLINE/Level21", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level22", "Level/STORYLINE/Level22", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level23", "Level/STORYLINE/Level23", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level24", "Level/STORYLINE/Level24", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level25", "Level/STORYLINE/Level25", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level26", "Level/STORYLINE/Level26", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level27", "Level/STORYLINE/Level27", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level28", "Level/STORYLINE/Level28", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level29", "Level/STORYLINE/Level29", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level30", "Level/STORYLINE/Level30", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level31", "Level/STORYLINE/Level31", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level32", "Level/STORYLINE/Level32", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level33", "Level/STORYLINE/Level33", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level34", "Level/STORYLINE/Level34", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level35", "Level/STORYLINE/Level35", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level36", "Level/STORYLINE/Level36", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level37", "Level/STORYLINE/Level37", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level38", "Level/STORYLINE/Level38", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level39", "Level/STORYLINE/Level39", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Level40", "Level/STORYLINE/Level40", global::Gearyard.Game.AssetKind.ObjectTemplate),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level8 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[7];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level9 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[8];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level10 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[9];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level11 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[10];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level12 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[11];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level13 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[12];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level14 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[13];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level15 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[14];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level16 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[15];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level17 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[16];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level18 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[17];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level19 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[18];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level20 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[19];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level21 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[20];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level22 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[21];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level23 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[22];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level24 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[23];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level25 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[24];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level26 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[25];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level27 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[26];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level28 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[27];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level29 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[28];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level30 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[29];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level31 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[30];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level32 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[31];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level33 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[32];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level34 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[33];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level35 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[34];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level36 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[35];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level37 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[36];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level38 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[37];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level39 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[38];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Level40 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[39];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }
    }

    /// <summary>The resources in "LevelNodes".</summary>
    public static class LevelNodes
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ButtonCheckNode", "LevelNodes/ButtonCheckNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CarDistanceDetect", "LevelNodes/CarDistanceDetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CargoBoxMissionNode_Container", "LevelNodes/CargoBoxMissionNode_Container", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CargoBoxMissionNode_Crate", "LevelNodes/CargoBoxMissionNode_Crate", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CarHitDetect", "LevelNodes/CarHitDetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CarNeedDetect", "LevelNodes/CarNeedDetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ChangeCameraNode", "LevelNodes/ChangeCameraNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ChangeUserVehicleByDiatanceNode", "LevelNodes/ChangeUserVehicleByDiatanceNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ChangeUserVehicleNode", "LevelNodes/ChangeUserVehicleNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ChooseCargoBoxNode", "LevelNodes/ChooseCargoBoxNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CompleteOneMission", "LevelNodes/CompleteOneMission", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneSite", "LevelNodes/CraneSite", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CtrlDetect", "LevelNodes/CtrlDetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("DoorNode", "LevelNodes/DoorNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("DoubleFlashDetect", "LevelNodes/DoubleFlashDetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("FirstCameraDetect", "LevelNodes/FirstCameraDetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("FlashLightDetect", "LevelNodes/FlashLightDetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("FoldCraneNode", "LevelNodes/FoldCraneNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ForkliftMissionNode", "LevelNodes/ForkliftMissionNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("FreezeTruckBodyNode", "LevelNodes/FreezeTruckBodyNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GetBodyNode_BoxVan", "LevelNodes/GetBodyNode_BoxVan", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GetBodyNode_Container", "LevelNodes/GetBodyNode_Container", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GetBodyNode_Deck", "LevelNodes/GetBodyNode_Deck", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GetBodyNode_DeckContainer", "LevelNodes/GetBodyNode_DeckContainer", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GetBodyNode_DeckCrates2", "LevelNodes/GetBodyNode_DeckCrates2", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GetBodyNode_DeckCrates3", "LevelNodes/GetBodyNode_DeckCrates3", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GetBodyNode_Flatbed", "LevelNodes/GetBodyNode_Flatbed", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GetOffBusNode", "LevelNodes/GetOffBusNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GetOnBusNode", "LevelNodes/GetOnBusNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GuidePointNode", "LevelNodes/GuidePointNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("InGameTimeDetect", "LevelNodes/InGameTimeDetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("InstantiateBus", "LevelNodes/InstantiateBus", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("InstantiateCar", "LevelNodes/InstantiateCar", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("KeepMaxSpeedDetect", "LevelNodes/KeepMaxSpeedDetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("LowSpeedDetect", "LevelNodes/LowSpeedDetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("NodeStart", "LevelNodes/NodeStart", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("NoUseNode", "LevelNodes/NoUseNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ParkCarNode", "LevelNodes/ParkCarNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ParkCarNodeCar", "LevelNodes/ParkCarNodeCar", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ParkCarNodeCarFacing", "LevelNodes/ParkCarNodeCarFacing", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ParkCarNodeCrane", "LevelNodes/ParkCarNodeCrane", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ParkCarNodeCraneFacing", "LevelNodes/ParkCarNodeCraneFacing", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ParkCarNodeFacing", "LevelNodes/ParkCarNodeFacing", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ParkFaildetect", "LevelNodes/ParkFaildetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SetCarPositionNode", "LevelNodes/SetCarPositionNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SuccessNode", "LevelNodes/SuccessNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("swperDetect", "LevelNodes/swperDetect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("TipNode", "LevelNodes/TipNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("TipNode2", "LevelNodes/TipNode2", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("TipNode3", "LevelNodes/TipNode3", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("UnlockBodyNode", "LevelNodes/UnlockBodyNode", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ButtonCheckNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CarDistanceDetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CargoBoxMissionNode_Container => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CargoBoxMissionNode_Crate => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CarHitDetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CarNeedDetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ChangeCameraNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ChangeUserVehicleByDiatanceNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[7];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ChangeUserVehicleNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[8];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ChooseCargoBoxNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[9];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CompleteOneMission => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[10];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneSite => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[11];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CtrlDetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[12];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> DoorNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[13];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> DoubleFlashDetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[14];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> FirstCameraDetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[15];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> FlashLightDetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[16];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> FoldCraneNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[17];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ForkliftMissionNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[18];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> FreezeTruckBodyNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[19];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GetBodyNode_BoxVan => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[20];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GetBodyNode_Container => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[21];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GetBodyNode_Deck => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[22];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GetBodyNode_DeckContainer => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[23];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GetBodyNode_DeckCrates2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[24];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GetBodyNode_DeckCrates3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[25];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GetBodyNode_Flatbed => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[26];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GetOffBusNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[27];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GetOnBusNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[28];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GuidePointNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[29];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> InGameTimeDetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[30];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> InstantiateBus => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[31];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> InstantiateCar => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[32];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> KeepMaxSpeedDetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[33];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> LowSpeedDetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[34];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> NodeStart => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[35];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> NoUseNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[36];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ParkCarNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[37];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ParkCarNodeCar => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[38];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ParkCarNodeCarFacing => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[39];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ParkCarNodeCrane => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[40];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ParkCarNodeCraneFacing => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[41];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ParkCarNodeFacing => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[42];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ParkFaildetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[43];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SetCarPositionNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[44];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SuccessNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[45];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> swperDetect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[46];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> TipNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[47];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> TipNode2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[48];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> TipNode3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[49];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> UnlockBodyNode => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[50];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "LevelPieces".</summary>
    public static class LevelPieces
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Barrier", "LevelPieces/Barrier", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Cones", "LevelPieces/Cones", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox1", "LevelPieces/CraneBox1", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox2", "LevelPieces/CraneBox2", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox3", "LevelPieces/CraneBox3", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox4", "LevelPieces/CraneBox4", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox5", "LevelPieces/CraneBox5", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox6", "LevelPieces/CraneBox6", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox7", "LevelPieces/CraneBox7", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox8", "LevelPieces/CraneBox8", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox9", "LevelPieces/CraneBox9", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox10", "LevelPieces/CraneBox10", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox11", "LevelPieces/CraneBox11", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox12", "LevelPieces/CraneBox12", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox13", "LevelPieces/CraneBox13", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox14", "LevelPieces/CraneBox14", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox15", "LevelPieces/CraneBox15", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox16", "LevelPieces/CraneBox16", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox17", "LevelPieces/CraneBox17", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox18", "LevelPieces/CraneBox18", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox19", "LevelPieces/CraneBox19", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneBox20", "LevelPieces/CraneBox20", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("DeadZone", "LevelPieces/DeadZone", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("FinishLine", "LevelPieces/FinishLine", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ForkliftBox", "LevelPieces/ForkliftBox", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ForkliftBox0", "LevelPieces/ForkliftBox0", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ForkliftBox1", "LevelPieces/ForkliftBox1", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ForkliftBox2", "LevelPieces/ForkliftBox2", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ForkliftBox3", "LevelPieces/ForkliftBox3", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ForkliftBox4", "LevelPieces/ForkliftBox4", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("NoRainZone", "LevelPieces/NoRainZone", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("OtherMissionZone", "LevelPieces/OtherMissionZone", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("OutOfBounds", "LevelPieces/OutOfBounds", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Water", "LevelPieces/Water", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Barrier => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Cones => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[7];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[8];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox8 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[9];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox9 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[10];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox10 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[11];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox11 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[12];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox12 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[13];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox13 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[14];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox14 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[15];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox15 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[16];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox16 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[17];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox17 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[18];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox18 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[19];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox19 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[20];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneBox20 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[21];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> DeadZone => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[22];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> FinishLine => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[23];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ForkliftBox => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[24];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ForkliftBox0 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[25];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ForkliftBox1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[26];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ForkliftBox2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[27];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ForkliftBox3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[28];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ForkliftBox4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[29];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> NoRainZone => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[30];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> OtherMissionZone => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[31];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> OutOfBounds => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[32];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Water => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[33];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "LoadBar".</summary>
    public static class LoadBar
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("EatInfo", "LoadBar/EatInfo", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GasInfo", "LoadBar/GasInfo", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("HospitalInfo", "LoadBar/HospitalInfo", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("PackageInfo", "LoadBar/PackageInfo", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ParkInfo", "LoadBar/ParkInfo", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("PoliceInfo", "LoadBar/PoliceInfo", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("RestInfo", "LoadBar/RestInfo", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> EatInfo => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GasInfo => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> HospitalInfo => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> PackageInfo => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ParkInfo => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> PoliceInfo => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> RestInfo => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "Machines".</summary>
    public static class Machines
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CameraRig", "Machines/CameraRig", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneUI", "Machines/CraneUI", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("DriveOverlay", "Machines/DriveOverlay", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ForkliftUI", "Machines/ForkliftUI", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("PlaneUI", "Machines/PlaneUI", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("TruckUi", "Machines/TruckUi", global::Gearyard.Game.AssetKind.ObjectTemplate),
        },
            () => Plane.GetContentsRecursive());

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CameraRig => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneUI => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> DriveOverlay => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ForkliftUI => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> PlaneUI => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> TruckUi => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();

        /// <summary>The resources in "Machines/Plane".</summary>
        public static class Plane
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Explosion", "Machines/Plane/Explosion", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Fire", "Machines/Plane/Fire", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Hit", "Machines/Plane/Hit", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Splash", "Machines/Plane/Splash", global::Gearyard.Game.AssetKind.ObjectTemplate),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Explosion => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Fire => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Hit => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Splash => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }
    }

    /// <summary>The resources in "Persons".</summary>
    public static class Persons
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Father1", "Persons/Father1", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Mother1", "Persons/Mother1", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Student1", "Persons/Student1", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Student2", "Persons/Student2", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Student3", "Persons/Student3", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Student4", "Persons/Student4", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Student5", "Persons/Student5", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Student6", "Persons/Student6", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Student7", "Persons/Student7", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Student8", "Persons/Student8", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Teacher1", "Persons/Teacher1", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Teacher2", "Persons/Teacher2", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Father1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Mother1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Student1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Student2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Student3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Student4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Student5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Student6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[7];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Student7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[8];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Student8 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[9];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Teacher1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[10];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Teacher2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[11];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "Rings".</summary>
    public static class Rings
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CheckPointRing", "Rings/CheckPointRing", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CheckPointRingEffect", "Rings/CheckPointRingEffect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("RoadRing", "Rings/RoadRing", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("RoadRingEffect", "Rings/RoadRingEffect", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallRing", "Rings/SmallRing", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallRingEffect", "Rings/SmallRingEffect", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CheckPointRing => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CheckPointRingEffect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> RoadRing => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> RoadRingEffect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallRing => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallRingEffect => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "RoadCourse".</summary>
    public static class RoadCourse
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("End", "RoadCourse/End", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Start", "RoadCourse/Start", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Straight", "RoadCourse/Straight", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("StraightCones", "RoadCourse/StraightCones", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Turn", "RoadCourse/Turn", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("TurnCones", "RoadCourse/TurnCones", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> End => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Start => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Straight => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> StraightCones => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Turn => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> TurnCones => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "RoadMapData".</summary>
    public static class RoadMapData
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("0Road", "RoadMapData/0Road", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("90Road", "RoadMapData/90Road", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> _0Road => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> _90Road => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "ShowBus".</summary>
    public static class ShowBus
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
        },
            () => ConstructionCrane.GetContentsRecursive());

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();

        /// <summary>The resources in "ShowBus/ConstructionCrane".</summary>
        public static class ConstructionCrane
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane1", "ShowBus/ConstructionCrane/ConstructionCrane1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane2", "ShowBus/ConstructionCrane/ConstructionCrane2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane3", "ShowBus/ConstructionCrane/ConstructionCrane3", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane4", "ShowBus/ConstructionCrane/ConstructionCrane4", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane5", "ShowBus/ConstructionCrane/ConstructionCrane5", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane6", "ShowBus/ConstructionCrane/ConstructionCrane6", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ConstructionCrane7", "ShowBus/ConstructionCrane/ConstructionCrane7", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift1", "ShowBus/ConstructionCrane/Forklift1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift2", "ShowBus/ConstructionCrane/Forklift2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift3", "ShowBus/ConstructionCrane/Forklift3", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift4", "ShowBus/ConstructionCrane/Forklift4", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift5", "ShowBus/ConstructionCrane/Forklift5", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Forklift6", "ShowBus/ConstructionCrane/Forklift6", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane1", "ShowBus/ConstructionCrane/Plane1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane2", "ShowBus/ConstructionCrane/Plane2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane3", "ShowBus/ConstructionCrane/Plane3", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane4", "ShowBus/ConstructionCrane/Plane4", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane5", "ShowBus/ConstructionCrane/Plane5", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Plane6", "ShowBus/ConstructionCrane/Plane6", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar1", "ShowBus/ConstructionCrane/SmallCar1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar2", "ShowBus/ConstructionCrane/SmallCar2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar3", "ShowBus/ConstructionCrane/SmallCar3", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar4", "ShowBus/ConstructionCrane/SmallCar4", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar5", "ShowBus/ConstructionCrane/SmallCar5", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SmallCar6", "ShowBus/ConstructionCrane/SmallCar6", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck1", "ShowBus/ConstructionCrane/Truck1", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck2", "ShowBus/ConstructionCrane/Truck2", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck3", "ShowBus/ConstructionCrane/Truck3", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck4", "ShowBus/ConstructionCrane/Truck4", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck5", "ShowBus/ConstructionCrane/Truck5", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Truck6", "ShowBus/ConstructionCrane/Truck6", global::Gearyard.Game.AssetKind.ObjectTemplate),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ConstructionCrane7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[7];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[8];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[9];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[10];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[11];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Forklift6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[12];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[13];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[14];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[15];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[16];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[17];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Plane6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[18];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[19];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[20];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[21];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[22];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[23];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SmallCar6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[24];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[25];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[26];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[27];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[28];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[29];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Truck6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[30];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }
    }

    /// <summary>The resources in "Traffic".</summary>
    public static class Traffic
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Car1", "Traffic/Car1", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Car2", "Traffic/Car2", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Car3", "Traffic/Car3", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Car4", "Traffic/Car4", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Car5", "Traffic/Car5", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Car6", "Traffic/Car6", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Car7", "Traffic/Car7", global::Gearyard.Game.AssetKind.ObjectTemplate),
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Car8", "Traffic/Car8", global::Gearyard.Game.AssetKind.ObjectTemplate),
        });

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Car1 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Car2 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Car3 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Car4 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Car5 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Car6 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Car7 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];
        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Car8 => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[7];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
    }

    /// <summary>The resources in "Ui".</summary>
    public static class Ui
    {
        private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
        {
            new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ExitGame", "Ui/ExitGame", global::Gearyard.Game.AssetKind.ObjectTemplate),
        },
            () => Garage.GetContentsRecursive(),
            () => Menus.GetContentsRecursive(),
            () => Samples.GetContentsRecursive());

        public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ExitGame => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];

        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
        public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
        public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
        public static void UnloadAll() => folder.UnloadAll();
        public static void UnloadAllRecursive() => folder.UnloadAllRecursive();

        /// <summary>The resources in "Ui/Garage".</summary>
        public static class Garage
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Daily", "Ui/Garage/Daily", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Settings", "Ui/Garage/Settings", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Shop", "Ui/Garage/Shop", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("TopBar", "Ui/Garage/TopBar", global::Gearyard.Game.AssetKind.ObjectTemplate),
            },
                () => Cells.GetContentsRecursive());

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Daily => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Settings => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Shop => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> TopBar => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();

            /// <summary>The resources in "Ui/Garage/Cells".</summary>
            public static class Cells
            {
                private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
                {
                    new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Car", "Ui/Garage/Cells/Car", global::Gearyard.Game.AssetKind.ObjectTemplate),
                    new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Paint", "Ui/Garage/Cells/Paint", global::Gearyard.Game.AssetKind.ObjectTemplate),
                    new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Wheel", "Ui/Garage/Cells/Wheel", global::Gearyard.Game.AssetKind.ObjectTemplate),
                });

                public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Car => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
                public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Paint => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
                public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Wheel => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];

                public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
                public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
                public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
                public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
                public static void UnloadAll() => folder.UnloadAll();
                public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
            }
        }

        /// <summary>The resources in "Ui/Menus".</summary>
        public static class Menus
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Achievements", "Ui/Menus/Achievements", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CareerModePanel", "Ui/Menus/CareerModePanel", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("CraneModePanel", "Ui/Menus/CraneModePanel", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("EndlessModePanel", "Ui/Menus/EndlessModePanel", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("FreemodeRewardPanel", "Ui/Menus/FreemodeRewardPanel", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("LevelSelectPanel", "Ui/Menus/LevelSelectPanel", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("ModesPanel", "Ui/Menus/ModesPanel", global::Gearyard.Game.AssetKind.ObjectTemplate),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Achievements => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CareerModePanel => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> CraneModePanel => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> EndlessModePanel => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> FreemodeRewardPanel => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> LevelSelectPanel => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> ModesPanel => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[6];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }

        /// <summary>The resources in "Ui/Samples".</summary>
        public static class Samples
        {
            private static readonly global::Gearyard.Game.ResourceFolder folder = new(new global::Gearyard.Game.ResourceEntry[]
            {
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("AudioSetting", "Ui/Samples/AudioSetting", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("GameSetting", "Ui/Samples/GameSetting", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("MainMenu", "Ui/Samples/MainMenu", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("MiniGame", "Ui/Samples/MiniGame", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("SaveSetting", "Ui/Samples/SaveSetting", global::Gearyard.Game.AssetKind.ObjectTemplate),
                new global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>("Setting", "Ui/Samples/Setting", global::Gearyard.Game.AssetKind.ObjectTemplate),
            });

            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> AudioSetting => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[0];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> GameSetting => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[1];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> MainMenu => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[2];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> MiniGame => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[3];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> SaveSetting => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[4];
            public static global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject> Setting => (global::Gearyard.Game.ResourceEntry<global::Gearyard.Engine.GameObject>)folder.contents[5];

            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContents() => folder.contents;
            public static global::System.Collections.Generic.IReadOnlyList<global::Gearyard.Game.ResourceEntry> GetContentsRecursive() => folder.Recursive;
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);
            public static global::System.Collections.Generic.List<global::Gearyard.Game.ResourceEntry<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);
            public static void UnloadAll() => folder.UnloadAll();
            public static void UnloadAllRecursive() => folder.UnloadAllRecursive();
        }
    }
}
