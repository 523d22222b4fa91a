namespace Gearyard.Game;

/// <summary>Run-long holder of one preference name; nothing reads it.</summary>
public class ModeInformation : RunLongHolder<ModeInformation>
{
    public const string ObjectName = "ModeInformationSington";

    public string NowMode = "NowMode";

    public static ModeInformation GetSington() => GetOrCreate(ObjectName);
}
