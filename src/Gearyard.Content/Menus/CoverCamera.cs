namespace Gearyard.Content.Menus;

/// <summary>The title's camera: a slow flight round the city, looking at its middle.</summary>
public sealed class CoverCamera : Behaviour
{
    public Vector3 centre = new(-20f, 0f, 40f);
    public float radius = 640f;
    public float height = 210f;
    /// <summary>Degrees a second round the centre.</summary>
    public float speed = 1.6f;
    public float startAngle = 215f;
    /// <summary>How far above the centre the camera looks.</summary>
    public float lookHeight = 30f;

    private float angle;

    protected override void Awake()
    {
        angle = startAngle;
        Place();
    }

    protected override void LateUpdate()
    {
        angle += speed * Time.unscaledDeltaTime;
        Place();
    }

    private void Place()
    {
        var a = angle * Mathf.Deg2Rad;
        var position = centre + new Vector3(MathF.Sin(a) * radius, height, MathF.Cos(a) * radius);
        var d = centre + new Vector3(0, lookHeight, 0) - position;
        var yaw = MathF.Atan2(d.X, d.Z) * Mathf.Rad2Deg;
        var pitch = -MathF.Atan2(d.Y, new Vector2(d.X, d.Z).Length()) * Mathf.Rad2Deg;
        transform.SetPositionAndRotation(position, Quaternion.Euler(pitch, yaw, 0f));
    }
}
