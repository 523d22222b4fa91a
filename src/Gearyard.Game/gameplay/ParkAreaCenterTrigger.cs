/*
 * Tracks by enter and exit events what the disc is over, ignoring colliders that are not triggers.
 * Both fields are null while nothing is held.
 */
namespace Gearyard.Game;

/// <summary>The grab disc's centre trigger: the slot's adjust area under it, and the centre trigger it touches.</summary>
public class ParkAreaCenterTrigger : Behaviour
{
    public Transform? target;
    public ParkTriger? centerTrigger;
    public string targetName = "AdjustArea";

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.isTrigger) return;
        // The first area entered is kept until it is left; a second one overlapping it is ignored,
        // whereas centerTrigger takes the latest.
        if (other.gameObject.name == targetName && target == null) target = other.transform;
        if (other.gameObject.name.Contains("center", StringComparison.Ordinal))
        {
            var t = other.GetComponent<ParkTriger>();
            if (t != null) centerTrigger = t;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.isTrigger) return;
        // Leaving an area that is not the held one changes nothing.
        if (other.gameObject.name == targetName && target == other.transform) target = null;
        if (centerTrigger != null && other.gameObject == centerTrigger.gameObject) centerTrigger = null;
    }
}
