namespace Gearyard.Game;

/// <summary>Chooses the registered cargo box nearest to this node as the one to work on, and completes after 0.5 s.</summary>
public class ChooseCargoBoxNode : MissionNode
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
        var registry = UserVehicles.GetSington();
        registry.nowCargoBox = registry.getNearestCargoBox(transform);
        Invoke(nameof(MissionComplete), 0.5f);
    }
}
