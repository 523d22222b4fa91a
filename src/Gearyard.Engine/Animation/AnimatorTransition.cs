namespace Gearyard.Engine.Animation;

/// <summary>
/// A cross-fade that starts by itself when its conditions hold: from a state (or from any state when
/// <see cref="from"/> is empty) to another, over <see cref="duration"/> seconds, optionally only once the
/// source has played to <see cref="exitTime"/> (normalised; negative for none).
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(string from, string to, float duration, AnimatorCondition[] conditions)
    {
        this.from = from ?? "";
        this.to = to;
        this.duration = duration;
        this.conditions = conditions;
    }

    public readonly string from;
    public readonly string to;
    public float duration;
    public float exitTime = -1f;
    public readonly AnimatorCondition[] conditions;

    public AnimatorTransition WithExitTime(float normalizedTime)
    {
        exitTime = normalizedTime;
        return this;
    }
}
