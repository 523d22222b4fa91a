namespace Gearyard.Game;

/// <summary>Done once top speed has been held longer than <see cref="KeepTimeDetect.keepTime"/>.</summary>
public class KeepMaxSpeedDetect : KeepTimeDetect
{
    protected override float Watched(InGameMission m) => m.maxSpeedKeepTime;
}
