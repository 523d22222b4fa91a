namespace Gearyard.Game;

/// <summary>Done once top speed has been held longer than <see cref="keepTime"/>.</summary>
public class KeepMaxSpeedDetect : SecondaryTaskDetector
{
    public float keepTime = 5f;

    protected override void Update()
    {
        var m = Mission();
        if (m == null || m.maxSpeedKeepTime <= keepTime) return;
        Complete();
        Done();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, "keepTime");
    }
}
