/*
 * Gives the solver a capsule, or a sphere when no straight part is left, from a centre, radius,
 * total height and axis. Dimensions applies the scale for both the shape and the volume, so the
 * two agree. Setters mark the body's shapes for rebuilding.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine.Physics;

/// <summary>A capsule of total <see cref="height"/> (caps included) along the local axis <see cref="direction"/> (0 X, 1 Y, 2 Z).</summary>
public sealed class CapsuleCollider : Collider
{
    [SerializeField] private Vector3 centerValue;
    [SerializeField] private float radiusValue = 0.5f;
    [SerializeField] private float heightValue = 2f;
    [SerializeField] private int directionValue = 1;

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

    public float height
    {
        get => heightValue;
        set { heightValue = value; ShapeChanged(); }
    }

    public int direction
    {
        get => directionValue;
        // Out-of-range values go to the nearest axis, so 5 becomes 2.
        set { directionValue = Math.Clamp(value, 0, 2); ShapeChanged(); }
    }

    private void Dimensions(in ShapeFrame frame, out float r, out float cylinder)
    {
        var s = frame.scale;
        float along, across;
        // Height follows the scale along the axis, the radius the larger of the other two, which
        // keeps the section round.
        switch (directionValue)
        {
            case 0: along = s.X; across = MathF.Max(s.Y, s.Z); break;
            case 2: along = s.Z; across = MathF.Max(s.X, s.Y); break;
            default: along = s.Y; across = MathF.Max(s.X, s.Z); break;
        }
        r = Positive(radiusValue * across);
        // The caps are part of the height, so both radii come off. Radius 0.5 and height 2 along Y
        // at scale (1, 3, 2) give r = 1 and a cylinder of 6 - 2 = 4; a height below the diameter
        // gives 0.
        cylinder = MathF.Max(0f, heightValue * along - 2f * r);
    }

    // The solver's capsule lies along Y.
    private Quaternion AxisTurn => directionValue switch
    {
        0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f),
        2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
        _ => Quaternion.Identity,
    };

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        Dimensions(frame, out var r, out var cylinder);
        RigidBodyShape shape = cylinder > ShapeFrame.MinimumSize ? new CapsuleShape(r, cylinder) : new SphereShape(r);
        into.Add(frame.Place(shape, centerValue, AxisTurn));
    }

    internal override bool GetVolume(in ShapeFrame frame, out Vector3 centre, out float volume)
    {
        Dimensions(frame, out var r, out var cylinder);
        centre = frame.Point(centerValue);
        // Cylinder plus the two caps, which together make one full sphere; with a cylinder of 0
        // only the sphere counts.
        volume = MathF.PI * r * r * cylinder + 4f / 3f * MathF.PI * r * r * r;
        return true;
    }
}
