namespace Gearyard.Game;

/// <summary>
/// The show camera's pivot: a drag turns it round the car and tilts it between 2° and 70°, it turns slowly
/// by itself, and it eases toward its target angles. "ResetCamera" sends it back the short way.
/// </summary>
public class CameraTouchCtrl : Behaviour
{
    public float speed = 0.5f;
    public Vector3 angle;
    public Vector3 nowAngle;
    public Vector3 oldAngle;
    public float scale;
    public bool useAutoRota = true;

    protected override void Start()
    {
        oldAngle = angle;
        nowAngle = angle;
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.ResetCamera);
        speed = speed * 1280f / Math.Max(1, Screen.width);
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        angle.Y += JoystickInput.GetAxis("TX") * speed * dt;
        if (useAutoRota) angle.Y -= 3f * dt;
        angle.X = Math.Clamp(angle.X - JoystickInput.GetAxis("TY") * speed * dt, 2f, 70f);
        var f = Math.Clamp(dt * 5f, 0f, 1f);
        nowAngle += (angle - nowAngle) * f;
        transform.eulerAngles = nowAngle;
    }

    public void ResetCamera(Notification note)
    {
        angle = oldAngle;
        nowAngle.Y -= (int)(nowAngle.Y / 360f) * 360f;
    }
}
