namespace Gearyard.Game;

/// <summary>Hands control to the registered machine nearest to this node and completes once the change is made.</summary>
public class ChangeUserVehicleByDiatanceNode : MissionNode
{
    public GameObject? view;

    public override void MissionInit()
    {
        base.MissionInit();
        Show(view, false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        UserVehicles.GetSington().ChangeVehicleByDiatance(transform, MissionComplete);
    }
}
