namespace Gearyard.Game;

/// <summary>Base of the detectors done once one of the level's keep-time counters has passed <see cref="keepTime"/>.</summary>
public abstract class KeepTimeDetect : SecondaryTaskDetector
{
    public float keepTime = 5f;

    /// <summary>The counter watched.</summary>
    protected abstract float Watched(InGameMission m);

    protected override void Update()
    {
        var m = Mission();
        if (m == null || Watched(m) <= keepTime) return;
        Complete();
        Done();
        AfterReport();
    }

    protected virtual void AfterReport() { }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, "keepTime");
    }
}
