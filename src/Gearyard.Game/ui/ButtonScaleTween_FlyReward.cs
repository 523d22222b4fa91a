namespace Gearyard.Game;

/// <summary>
/// Press feedback of the flying reward: scales <see cref="animRoot"/> when set; with <see cref="isRelative"/> the
/// press and rest scales are taken relative to the element's own scale, once, before the first reaction.
/// </summary>
public class ButtonScaleTween_FlyReward : ButtonScaleTween
{
    public bool isRelative;
    public bool hasCaculateScaleValue;
    public Transform? animRoot;

    protected override Transform AnimatedTransform => animRoot != null ? animRoot! : transform;

    protected override void BeforeReaction()
    {
        if (!isRelative || hasCaculateScaleValue) return;
        var current = transform.localScale;
        scaleTarget = new Vector3(Ratio(current.X, scaleTarget.X, oldScale.X), Ratio(current.Y, scaleTarget.Y, oldScale.Y), Ratio(current.Z, scaleTarget.Z, oldScale.Z));
        oldScale = current;
        hasCaculateScaleValue = true;
    }

    /// <summary>The current scale times target over rest; a rest scale of 0 keeps the target as it is.</summary>
    private static float Ratio(float current, float target, float rest) => rest == 0f ? target : current * (target / rest);
}
