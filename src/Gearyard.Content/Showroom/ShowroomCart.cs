/*
 * Places the cart on its circle from the clock alone, so frame rate cannot make it drift, while
 * the wheels' turn is added up frame by frame.
 */
namespace Gearyard.Content;

/// <summary>Drives the showroom's little machine round a circle, its wheels turning with the distance.</summary>
internal sealed class ShowroomCart : Behaviour
{
    public Vector3 centre = new(-4f, 0f, 24f);
    public float radius = 5f;
    public float speed = 3f;
    public Transform[] wheels = Array.Empty<Transform>();
    public float wheelRadius = 0.4f;

    protected override void Update()
    {
        var a = Time.time * speed / radius;
        var pos = centre + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * radius;
        var ahead = new Vector3(-MathF.Sin(a), 0f, MathF.Cos(a));
        transform.position = pos;
        transform.rotation = Quaternion.LookRotation(ahead, Vector3.UnitY);
        // Rolling without slipping: 3 units a second on a 0.4 radius is 7.5 radians, about 430
        // degrees, a second.
        var turn = speed * Time.deltaTime / wheelRadius * Mathf.Rad2Deg;
        foreach (var w in wheels) if (w != null) w.Rotate(turn, 0f, 0f, Space.Self);
    }
}
