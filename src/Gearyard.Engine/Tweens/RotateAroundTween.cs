/*
 * Stores the starting rotation once in Startup, and Apply rebuilds the pose from it on every
 * update, so rounding errors do not build up from frame to frame.
 */
using System.Numerics;

namespace Gearyard.Engine.Tweens;

/// <summary>Turns a transform by a number of degrees around an axis of its own (Self) or of the world.</summary>
public sealed class RotateAroundTween : Tween
{
    private readonly Transform transform;
    private readonly Vector3 axis;
    private readonly float degrees;
    private readonly Space space;
    private Quaternion start;

    internal RotateAroundTween(Transform transform, Vector3 axis, float degrees, float duration, Space space)
        : base(duration, Tweening.defaultEase)
    {
        this.transform = transform;
        this.axis = axis;
        this.degrees = degrees;
        this.space = space;
        targetValue = transform;
    }

    private protected override void Startup()
    {
        start = space == Space.Self ? transform.localRotation : transform.rotation;
        // The distance must be positive for a speed-based turn: -180 degrees at a speed of 90
        // lasts 2 seconds.
        UseSpeed(MathF.Abs(degrees));
    }

    private protected override void Apply(int loop, float eased)
    {
        // Passes count from 0, so an incremental 90 degree turn at loop 2 and eased 0.5 stands at
        // 90 * 2.5 = 225 degrees.
        var passes = loopType == LoopType.Incremental ? loop : 0;
        var turn = Quaternion.AngleAxis(degrees * (eased + passes), axis);
        // The order matters: the turn on the right acts about the object's own axes, on the left
        // about the world's.
        if (space == Space.Self) transform.localRotation = start * turn;
        else transform.rotation = turn * start;
    }
}
