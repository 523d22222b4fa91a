namespace Gearyard.Game;

/// <summary>Shows the plane's landing area when it completes (at once after its start).</summary>
public class CraftLandTipAreaNode : MissionNode
{
    public GameObject? AreaTrigger;
    public BoxCollider? AreaBoxCollider;

    public override void MissionInit()
    {
        base.MissionInit();
        Show(AreaTrigger, false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        MissionComplete();
    }

    public override void MissionComplete()
    {
        Show(AreaTrigger, true);
        base.MissionComplete();
    }
}
