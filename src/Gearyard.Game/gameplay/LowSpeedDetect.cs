namespace Gearyard.Game;

/// <summary>Failed once the machine has been slower than <see cref="lowSpeed"/> for <see cref="keepTime"/> seconds in all.</summary>
public class LowSpeedDetect : SecondaryTaskDetector
{
    public float lowSpeed = 5f;
    /// <summary>Seconds of slow driving left; it runs down while the machine is slow.</summary>
    public float keepTime = 10f;

    protected override void Start() => OpenStar();

    protected override void Update()
    {
        var m = Mission();
        if (m == null || m.nowCarspeed >= lowSpeed) return;
        keepTime -= Time.deltaTime;
        if (keepTime >= 0f) return;
        Fail();
        Done();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(lowSpeed, "lowSpeed");
        RegisterValue(keepTime, "keepTime");
    }
}
