namespace JointItems;

/// <summary>
/// A joint that turns its transform: the value is one Euler angle, and the local rotation is the Euler of all
/// three. A full circle (limits 360 apart) may turn freely past its ends.
/// </summary>
public class RotateLocalItem : JointItem
{
    /// <summary>Free turning: with a 360 range the angle wraps instead of stopping.</summary>
    public bool unlimit;

    public bool CheckRotationLoop() => unlimit && Length == 360f;

    public void ToggleUnlimit(bool unlimitFlag) => unlimit = unlimitFlag;

    private float Wrap(float value) => Mathf.Repeat(value - actionLimit.X, Length) + actionLimit.X;

    public override bool CheckEndActionFlag(ref float value, float LowLimit, float highLimit)
    {
        // A free rotation never ends by itself.
        if (CheckRotationLoop())
        {
            value = Wrap(value);
            return false;
        }
        return base.CheckEndActionFlag(ref value, LowLimit, highLimit);
    }

    /// <summary>A steered full circle (its target far away) turns endlessly.</summary>
    public override void SetActionDirection(int targetDirection, float newTargetValue)
    {
        if (Length == 360f && newTargetValue != targetValue) unlimit = true;
        base.SetActionDirection(targetDirection, newTargetValue);
    }

    /// <summary>A move toward a target respects the limits.</summary>
    public override void SetTargetValue(float value, bool immediatelyFlag)
    {
        if (!immediatelyFlag) unlimit = false;
        base.SetTargetValue(value, immediatelyFlag);
    }

    public override void SetCurrentValue(float value)
    {
        if (CheckRotationLoop()) value = Wrap(value);
        base.SetCurrentValue(value);
        if (itemRoot != null) itemRoot.localRotation = Quaternion.Euler(actionCurrentValue);
        FreshConnectedItem();
    }
}
