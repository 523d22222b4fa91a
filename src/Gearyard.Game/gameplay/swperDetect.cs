namespace Gearyard.Game;

/// <summary>Done once the wipers have run longer than <see cref="KeepTimeDetect.keepTime"/>.</summary>
public class swperDetect : KeepTimeDetect
{
    protected override float Watched(InGameMission m) => m.swperKeepTime;
}
