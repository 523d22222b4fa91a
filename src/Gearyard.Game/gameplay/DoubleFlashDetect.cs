namespace Gearyard.Game;

/// <summary>Done once the hazard lights have been on longer than <see cref="KeepTimeDetect.keepTime"/> (1 s); in level 1 its tip follows.</summary>
public class DoubleFlashDetect : KeepTimeDetect
{
    public DoubleFlashDetect() => keepTime = 1f;

    protected override float Watched(InGameMission m) => m.doubleFlashKeepTime;

    protected override void AfterReport() => StartLevel1Tip();
}
