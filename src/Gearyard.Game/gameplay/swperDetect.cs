namespace Gearyard.Game;

/// <summary>Done once the wipers have run longer than <see cref="keepTime"/>.</summary>
public class swperDetect : SecondaryTaskDetector
{
    public float keepTime = 5f;

    protected override void Update()
    {
        var m = Mission();
        if (m == null || m.swperKeepTime <= keepTime) return;
        Complete();
        Done();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, "keepTime");
    }
}
