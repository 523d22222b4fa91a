namespace Gearyard.Game;

/// <summary>Done once the first-person view has been used longer than <see cref="keepTime"/>.</summary>
public class FirstCameraDetect : SecondaryTaskDetector
{
    public float keepTime = 5f;

    protected override void Update()
    {
        var m = Mission();
        if (m == null || m.firstCameraKeepTime <= keepTime) return;
        Complete();
        Done();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, "keepTime");
    }
}
