/*
 * Takes the start orientation once in Startup, both as Euler angles and as a quaternion, because
 * the two modes interpolate different things: Full blends the angle numbers, Shortest slerps along
 * one stored step. Apply works from those start values, not from the pose of the previous frame.
 */
using System.Numerics;

namespace Gearyard.Engine.Tweens;

/// <summary>Turns a transform to Euler angles, the shortest way or by the plain difference of the angles.</summary>
public sealed class RotationTween : Tween
{
    private readonly Transform transform;
    private readonly bool local;
    private readonly RotateMode mode;
    private Vector3 endEuler;
    private Vector3 startEuler;
    private Quaternion startRotation;
    private Quaternion step; // end = step * start

    internal RotationTween(Transform transform, Vector3 endEuler, float duration, RotateMode mode, bool local)
        : base(duration, Tweening.defaultEase)
    {
        this.transform = transform;
        this.endEuler = endEuler;
        this.mode = mode;
        this.local = local;
        targetValue = transform;
    }

    private protected override void Startup()
    {
        startEuler = local ? transform.localEulerAngles : transform.eulerAngles;
        startRotation = local ? transform.localRotation : transform.rotation;
        // The end must be made absolute before the step and the speed distance are derived from
        // it.
        if (relative) endEuler = startEuler + endEuler;
        var end = Quaternion.Euler(endEuler);
        step = Quaternion.Normalize(end * Quaternion.Inverse(startRotation));
        // The distance is in degrees: in Full mode, (0, 0, 0) to (0, 720, 0) at a speed of 360
        // lasts 2 seconds, while Shortest counts only the angle between the two orientations.
        UseSpeed(mode == RotateMode.Full ? (endEuler - startEuler).Length() : Quaternion.Angle(startRotation, end));
    }

    private protected override void Apply(int loop, float eased)
    {
        var passes = loopType == LoopType.Incremental ? loop : 0;
        if (mode == RotateMode.Full)
        {
            var e = startEuler + (endEuler - startEuler) * (eased + passes);
            if (local) transform.localEulerAngles = e; else transform.eulerAngles = e;
            return;
        }
        var from = startRotation;
        // Incremental pass 2 starts from step * step * start, where pass 1 ended.
        for (var i = 0; i < passes; i++) from = step * from;
        var q = Quaternion.Slerp(from, step * from, eased);
        if (local) transform.localRotation = q; else transform.rotation = q;
    }
}
