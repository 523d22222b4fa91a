namespace Gearyard.Engine;

/// <summary>Screen-sleep settings: never sleep, or follow the system.</summary>
public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}
