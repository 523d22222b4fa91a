namespace Gearyard.Game;

/// <summary>Where the main camera stands for a panel: it moves there in half a second when the panel comes up.</summary>
public class ShowCarCameraInfo : Behaviour
{
    /// <summary>The main camera's local position for this panel.</summary>
    public Vector3 targetPosition;

    protected override void OnEnable()
    {
        var cam = Camera.main;
        if (cam != null) cam.transform.TweenLocalMove(targetPosition, 0.5f);
    }

    /// <summary>A set-up aid: takes the main camera's local position as this panel's.</summary>
    public void ReadTargetCamera()
    {
        var cam = Camera.main;
        if (cam != null) targetPosition = cam.transform.localPosition;
    }
}
