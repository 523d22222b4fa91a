namespace Gearyard.Game;

/// <summary>A pass-through node: it completes as soon as it starts.</summary>
public class NoUseNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        MissionComplete();
    }
}
