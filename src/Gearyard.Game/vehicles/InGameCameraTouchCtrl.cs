namespace Gearyard.Game;

/// <summary>
/// The in-level orbit: a drag ("TX", "TY" of the touch-gesture input) turns the rig round the machine and
/// tilts it between 2° and 89°; it also turns slowly by itself, and eases toward its wanted angles.
/// "ResetCamera" puts it back where it started.
/// </summary>
public class InGameCameraTouchCtrl : Behaviour
{
    public const float MinPitch = 2f;
    public const float MaxPitch = 89f;
    /// <summary>The screen width that <see cref="speed"/> is set for.</summary>
    public const float ReferenceWidth = 1280f;

    /// <summary>The rig it turns.</summary>
    public Transform? rotaCamera;
    /// <summary>Degrees per unit of touch axis a second, scaled to the screen width at start.</summary>
    public float speed = 0.5f;
    public Vector3 angle;
    public Vector3 nowAngle;
    public Vector3 oldAngle;
    public string axisName_X = "TX";
    public string axisName_Y = "TY";
    /// <summary>Slow automatic turning, 3° a second.</summary>
    public bool useRota = true;

    protected override void Start()
    {
        oldAngle = angle;
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.ResetCamera);
        speed = speed * ReferenceWidth / Math.Max(1, Screen.width);
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        var x = TouchControlInput.GetAxis(axisName_X);
        var y = TouchControlInput.GetAxis(axisName_Y);
        angle.Y += x * speed * dt;
        if (useRota) angle.Y -= 3f * dt;
        angle.X = Math.Clamp(angle.X - y * speed * dt, MinPitch, MaxPitch);
        nowAngle += (angle - nowAngle) * Math.Clamp(5f * dt, 0f, 1f);
        if (rotaCamera != null) rotaCamera.eulerAngles = nowAngle;
    }

    public void ResetCamera(Notification notification)
    {
        angle = oldAngle;
        nowAngle = oldAngle;
    }
}
