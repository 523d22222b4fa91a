namespace Gearyard.Game;

/// <summary>An out-of-bounds marker: a machine tagged "Player" entering it posts "OutSide".</summary>
public class OutSideTriger : Behaviour
{
    public const string OutSide = "OutSide";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(SRTags.Player)) NotificationCenter.DefaultCenter.PostNotification(this, OutSide);
    }
}
