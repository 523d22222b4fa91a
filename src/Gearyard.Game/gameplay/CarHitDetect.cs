namespace Gearyard.Game;

/// <summary>Failed once the machine has hit things (traffic only, with <see cref="onlyNpc"/>) <see cref="maxTime"/> times.</summary>
public class CarHitDetect : SecondaryTaskDetector
{
    public bool onlyNpc;
    public int maxTime = 1;

    protected override void Start() => OpenStar();

    protected override void Update()
    {
        var m = Mission();
        if (m == null || (onlyNpc ? m.npcHitTimes : m.totalHitTimes) < maxTime) return;
        Fail();
        Done();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(onlyNpc, "onlyNpc");
        RegisterValue(maxTime, "maxTime");
    }
}
