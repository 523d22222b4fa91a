namespace Gearyard.Game;

/// <summary>Done once the first-person view has been used longer than <see cref="KeepTimeDetect.keepTime"/>.</summary>
public class FirstCameraDetect : KeepTimeDetect
{
    protected override float Watched(InGameMission m) => m.firstCameraKeepTime;
}
