namespace Gearyard.Game;

/// <summary>
/// Nine culls, each keeping the results whose one transform value compares with <see cref="targetValue"/> as
/// <see cref="flag"/> says (0 equal, 1 above, -1 below). The rotation culls read the world rotation's angles.
/// </summary>
public class SelectorTransformCondition : SelectorCondition
{
    public float targetValue;
    public int flag;

    public void CullTranformLocalPositionX() => Cull(t => t.localPosition.X);
    public void CullTranformLocalPositionY() => Cull(t => t.localPosition.Y);
    public void CullTranformLocalPositionZ() => Cull(t => t.localPosition.Z);
    public void CullTranformLocalRotationX() => Cull(t => t.eulerAngles.X);
    public void CullTranformLocalRotationY() => Cull(t => t.eulerAngles.Y);
    public void CullTranformLocalRotationZ() => Cull(t => t.eulerAngles.Z);
    public void CullTranformLocalScaleX() => Cull(t => t.localScale.X);
    public void CullTranformLocalScaleY() => Cull(t => t.localScale.Y);
    public void CullTranformLocalScaleZ() => Cull(t => t.localScale.Z);

    public static bool CompareFloat(float a, float b, int flag) => flag switch
    {
        0 => a == b,
        1 => a > b,
        -1 => a < b,
        _ => false,
    };

    private void Cull(Func<Transform, float> value)
    {
        var results = CleanResults();
        results?.RemoveAll(c => !CompareFloat(value(c.transform), targetValue, flag));
    }
}
