namespace Gearyard.Content;

/// <summary>Drifts the showroom camera from side to side and up and down while it keeps looking at the exhibits.</summary>
internal sealed class ShowroomCamera : Behaviour
{
    public Vector3 lookAt = new(0f, 1.5f, 12f);
    public Vector3 centre = new(0f, 3.5f, -9f);
    public float sway = 3f;
    public float swaySeconds = 24f;
    public float bob = 0.6f;

    protected override void LateUpdate()
    {
        var t = Time.time * MathF.Tau / swaySeconds;
        transform.position = centre + new Vector3(MathF.Sin(t) * sway, MathF.Sin(t * 0.7f) * bob, MathF.Sin(t * 0.5f) * 1.5f);
        transform.LookAt(lookAt);
    }
}
