namespace Oskun.Actor;

/// <summary>
/// The settings of one <see cref="Actor"/>. <see cref="From"/> and <see cref="To"/> hold a scale (x, y, z),
/// Euler angles (x, y, z; for the restarting spin <c>From.z</c> is the number of turns), a position in
/// fractions of the screen (x, y) with its depth (z), or a colour (r, g, b, a; a alone for the group alpha).
/// </summary>
public class ActorData
{
    public bool IsActive;
    /// <summary>An animation with a start callback is running.</summary>
    public bool IsActing;
    /// <summary>Seconds of one pass.</summary>
    public float Time;
    public float DelayTime;
    /// <summary>Loops of ping-pong and clamped animations when <see cref="IsLoop"/> is off.</summary>
    public int TweenCount;
    public bool IsAutoPlay;
    public bool IsLoop;
    public bool IsOnce;
    public Ease TweenType = Ease.Linear;
    public LoopType LoopType;
    public Vector4 From;
    public Vector4 To;
}
