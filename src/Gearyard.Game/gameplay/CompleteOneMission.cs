namespace Gearyard.Game;

/// <summary>A pass-through node marking one task done; it completes as soon as it starts.</summary>
public class CompleteOneMission : MissionNode
{
    public int missionIndex = 2;

    public override void MissionStart()
    {
        base.MissionStart();
        MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionIndex, "missionIndex");
    }
}
