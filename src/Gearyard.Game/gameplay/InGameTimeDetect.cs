namespace Gearyard.Game;

/// <summary>Failed once the level clock has fallen <see cref="maxTime"/> seconds below where it stood when its scene started.</summary>
public class InGameTimeDetect : SecondaryTaskDetector
{
    /// <summary>Seconds allowed; from the start on, the clock reading that fails the task.</summary>
    public int maxTime = 1;

    protected override void Start()
    {
        var rule = Rule;
        if (rule != null) maxTime = (int)(rule.time - maxTime);
    }

    protected override void Update()
    {
        var rule = Rule;
        if (rule == null || rule.time >= maxTime) return;
        Fail();
        Done();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(maxTime, "maxTime");
    }
}
