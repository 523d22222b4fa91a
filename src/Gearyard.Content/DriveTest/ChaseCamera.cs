/*
 * Eases the camera's position toward a point behind and above the target in LateUpdate, then turns
 * it at once to look at the target.
 */
namespace Gearyard.Content;

/// <summary>Keeps the camera behind and above its target, following its heading smoothly.</summary>
public sealed class ChaseCamera : Behaviour
{
    public Transform? target;
    public float distance = 6.5f;
    public float height = 2.1f;
    public float lookHeight = 1f;
    public float follow = 4f;

    protected override void LateUpdate()
    {
        if (target == null) return;
        var heading = target.forward;
        heading.Y = 0f;
        heading = heading.normalized;
        if (heading == Vector3.Zero) heading = Vector3.Forward;
        var wanted = target.position - heading * distance + Vector3.Up * height;
        // The clamped factor stops overshoot: at follow 4, a frame of 0.25 s or longer lands on
        // the wanted point.
        transform.position = Vector3.LerpClamped(transform.position, wanted, follow * Time.deltaTime);
        transform.LookAt(target.position + Vector3.Up * lookHeight);
    }
}
