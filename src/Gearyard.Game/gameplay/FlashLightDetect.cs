namespace Gearyard.Game;

/// <summary>Done once both indicators have each been on longer than their times; in level 1 its tip follows.</summary>
public class FlashLightDetect : SecondaryTaskDetector
{
    public float leftKeepTime = 1f;
    public float rightKeepTime = 1f;

    protected override void Update()
    {
        var m = Mission();
        if (m == null || m.openLeftFlashTime <= leftKeepTime || m.openRightFlashTime <= rightKeepTime) return;
        Complete();
        Done();
        StartLevel1Tip();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(leftKeepTime, "leftKeepTime");
        RegisterValue(rightKeepTime, "rightKeepTime");
    }
}
