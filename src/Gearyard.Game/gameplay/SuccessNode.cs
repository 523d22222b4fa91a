namespace Gearyard.Game;

/// <summary>Wins the level: its first start completes it, and completing posts "MissionComplete" to the level rule.</summary>
public class SuccessNode : MissionNode
{
    public const string MissionCompleteNotification = "MissionComplete";

    /// <summary>Announce victory only once.</summary>
    public bool doOnce = true;

    public override void MissionStart()
    {
        base.MissionStart();
        if (!doOnce) return;
        doOnce = false;
        MissionComplete();
    }

    public override void MissionComplete()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, MissionCompleteNotification);
        base.MissionComplete();
    }
}
