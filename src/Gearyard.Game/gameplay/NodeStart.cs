namespace Gearyard.Game;

/// <summary>The root of a level's task tree: it starts itself when its scene starts and completes 0.05 s later.</summary>
public class NodeStart : MissionNode
{
    /// <summary>Start the tree only once.</summary>
    public bool doOnce = true;

    protected override void Start()
    {
        if (!doOnce) return;
        MissionInit();
        MissionStart();
        doOnce = false;
    }

    public override void MissionStart()
    {
        base.MissionStart();
        Invoke(nameof(MissionComplete), 0.05f);
    }
}
