namespace Gearyard.Game;

/// <summary>Done once the hazard lights have been on longer than <see cref="keepTime"/>; in level 1 its tip follows.</summary>
public class DoubleFlashDetect : SecondaryTaskDetector
{
    public float keepTime = 1f;

    protected override void Update()
    {
        var m = Mission();
        if (m == null || m.doubleFlashKeepTime <= keepTime) return;
        Complete();
        Done();
        StartLevel1Tip();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, "keepTime");
    }
}
