/*
 * Gives the solver one box made from a local centre and size, scaled by the frame it is built for.
 * Changing either value marks the owning body's shapes for rebuilding, if the collider has a body
 * record.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine.Physics;

/// <summary>A box of <see cref="size"/> around <see cref="center"/>, in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    [SerializeField] private Vector3 centerValue;
    [SerializeField] private Vector3 sizeValue = Vector3.One;

    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; ShapeChanged(); }
    }

    public Vector3 size
    {
        get => sizeValue;
        set { sizeValue = value; ShapeChanged(); }
    }

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        // Positive drops the sign of a mirrored scale and lifts a flat side to the minimum size:
        // size 1 at scale -2 gives a side of 2.
        var s = sizeValue * frame.scale;
        into.Add(frame.Place(new BoxShape(Positive(s.X), Positive(s.Y), Positive(s.Z)), centerValue, Quaternion.Identity));
    }

    internal override bool GetVolume(in ShapeFrame frame, out Vector3 centre, out float volume)
    {
        var s = sizeValue * frame.scale;
        centre = frame.Point(centerValue);
        volume = Positive(s.X) * Positive(s.Y) * Positive(s.Z);
        return true;
    }
}
