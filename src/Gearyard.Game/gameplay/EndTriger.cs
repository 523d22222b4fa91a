namespace Gearyard.Game;

/// <summary>The finish line: a machine tagged "Player" crossing it wins the level ("MissionComplete").</summary>
public class EndTriger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(SRTags.Player)) NotificationCenter.DefaultCenter.PostNotification(this, SuccessNode.MissionCompleteNotification);
    }
}
