/*
 * Holds the string keys under which clips are looked up, as when SoundCheckScene passes EngineLoop
 * to Resources.Load; being public constants, they are copied into calling assemblies, which must
 * be rebuilt after a change.
 */
namespace Gearyard.Content.Audio;

/// <summary>Resource paths of the generated clips, for templates that give their own sources a clip.</summary>
public static class SoundPaths
{
    public const string EngineLoop = "Audio/EngineLoop";
    public const string MotorLoop = "Audio/MotorLoop";
    public const string PlaneEngineLoop = "Audio/PlaneEngineLoop";
    public const string Horn = "Audio/Horn";
    public const string ReverseBeep = "Audio/ReverseBeep";
    /// <summary>
    /// Tick and tock are separate clips, both made by VehicleSounds.IndicatorTick, whose flag picks
    /// the lower-pitched tock.
    /// </summary>
    public const string IndicatorTick = "Audio/IndicatorTick";
    public const string IndicatorTock = "Audio/IndicatorTock";
    public const string BrakeSqueal = "Audio/BrakeSqueal";
    public const string Explosion = "Audio/Explosion";
    public const string Clunk = "Audio/Clunk";
    /// <summary>
    /// The path ends in 0 although the constant's name does not.
    /// </summary>
    public const string Click = "Audio/Click0";
    public const string CoinChime = "Audio/CoinChime";
    public const string Purchase = "Audio/Purchase";
    public const string SuccessJingle = "Audio/SuccessJingle";
    public const string TimeOut = "Audio/TimeOut";
    public const string Checkpoint = "Audio/Checkpoint";
    public const string Whoosh = "Audio/Whoosh";
    public const string Rain = "Audio/Rain";
    public const string Wind = "Audio/Wind";
    public const string Ocean = "Audio/Ocean";
    public const string Door = "Audio/Door";

    /// <summary>Crashes come in three variations: "Audio/Crash0" to "Audio/Crash2".</summary>
    public static string Crash(int variant) => "Audio/Crash" + variant;

    /// <summary>
    /// A folder without a trailing slash, so a path built on it must add one.
    /// </summary>
    public const string MusicFolder = "Audio/Music";
}
