/*
 * Builds one solver sphere and reports its volume from the same world radius, so the two agree;
 * both property setters call ShapeChanged after storing.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine.Physics;

/// <summary>A ball of <see cref="radius"/> around <see cref="center"/>; the largest axis of the object's scale scales it.</summary>
public sealed class SphereCollider : Collider
{
    [SerializeField] private Vector3 centerValue;
    [SerializeField] private float radiusValue = 0.5f;

    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; ShapeChanged(); }
    }

    public float radius
    {
        get => radiusValue;
        set { radiusValue = value; ShapeChanged(); }
    }

    /// <summary>
    /// Radius 0.5 at scale (1, -3, 2) gives 0.5 × 3 = 1.5, since the frame stores absolute scales.
    /// </summary>
    private float WorldRadius(in ShapeFrame frame)
        => Positive(radiusValue * MathF.Max(frame.scale.X, MathF.Max(frame.scale.Y, frame.scale.Z)));

    /// <summary>
    /// The centre goes in unscaled because Place applies the frame's scale itself.
    /// </summary>
    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
        => into.Add(frame.Place(new SphereShape(WorldRadius(frame)), centerValue, Quaternion.Identity));

    internal override bool GetVolume(in ShapeFrame frame, out Vector3 centre, out float volume)
    {
        var r = WorldRadius(frame);
        // In the body's frame, not the world's.
        centre = frame.Point(centerValue);
        volume = 4f / 3f * MathF.PI * r * r * r;
        return true;
    }
}
