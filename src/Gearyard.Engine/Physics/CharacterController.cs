using System.Numerics;

namespace Gearyard.Engine.Physics;

/// <summary>
/// A walking body moved by hand rather than by forces: <see cref="Move"/> goes the whole way sideways and, going
/// down, stops on the first collider under its feet (its own object's colliders aside). Its feet are at the
/// object's position plus <see cref="center"/> less half its <see cref="height"/>.
/// </summary>
public sealed class CharacterController : Component
{
    public float height = 2f;
    public float radius = 0.5f;
    public Vector3 center = new(0, 1, 0);
    /// <summary>Layers it stands on.</summary>
    public int groundLayers = Physics.DefaultRaycastLayers;

    public bool isGrounded { get; private set; }
    /// <summary>The last move's speed, in units a second.</summary>
    public Vector3 velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        var start = transform.position;
        var target = start + motion;
        isGrounded = false;
        if (motion.Y <= 0)
        {
            var from = new Vector3(target.X, start.Y + center.Y, target.Z);
            var feet = center.Y - height / 2f;
            var reach = center.Y - feet - motion.Y;
            foreach (var hit in Physics.RaycastAll(from, new Vector3(0, -1, 0), reach + 0.01f, groundLayers, QueryTriggerInteraction.Ignore)
                         .OrderBy(h => h.distance))
            {
                if (hit.collider is null || hit.collider.transform.IsChildOf(transform)) continue;
                if (target.Y + feet <= hit.point.Y)
                {
                    target.Y = hit.point.Y - feet;
                    isGrounded = true;
                }
                break;
            }
        }
        transform.position = target;
        var dt = Time.deltaTime;
        velocity = dt > 0 ? (target - start) / dt : Vector3.Zero;
    }
}
