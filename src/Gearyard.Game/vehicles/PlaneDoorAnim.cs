/*
 * Start subscribes to the two door notifications, and both public methods go through Fade, which
 * blends the object's animator to the named state.
 */
namespace Gearyard.Game;

/// <summary>Opens and closes a door through its animator when the door notifications arrive.</summary>
public class PlaneDoorAnim : Behaviour
{
    public const string OpenState = "DoorAnimation_Open";
    public const string CloseState = "DoorAnimation_Close";

    protected override void Start()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.OpenPlaneDoor);
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.ClosePlaneDoor);
    }

    public void OpenPlaneDoor() => Fade(OpenState);
    public void ClosePlaneDoor() => Fade(CloseState);

    private void Fade(string state)
    {
        // Looked up on each call, so an animator added after Start is still found; without one the
        // door request does nothing.
        var animator = GetComponent<Animator>();
        if (animator != null) animator.CrossFade(state, 0.1f);
    }
}
