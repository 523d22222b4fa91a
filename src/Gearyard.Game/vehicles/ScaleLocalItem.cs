namespace JointItems;

/// <summary>
/// A joint that stretches its transform: the value is one component of the local scale. Refreshed, it
/// stretches so that its length reaches <see cref="targetConnect"/>, <see cref="unitLength"/> being the
/// length at scale 1.
/// </summary>
public class ScaleLocalItem : JointItem
{
    public Transform? targetConnect;
    public Vector3 targetPointLocalPosition;
    public float unitLength = 1f;

    public override void Init()
    {
        if (itemRoot != null) actionCurrentValue = itemRoot.localScale;
    }

    public override void FreshItem()
    {
        if (itemRoot == null || targetConnect == null) return;
        // A flat scale has no inverse: open it up before measuring.
        if (GetCurrentValue() == 0f) SetCurrentValue(1f);
        targetPointLocalPosition = itemRoot.InverseTransformPoint(targetConnect.position);
        LocalScalePositionToNormalScale(ref targetPointLocalPosition);
        if (unitLength != 0f) SetCurrentValue(targetPointLocalPosition.Length() / unitLength);
    }

    public override void SetCurrentValue(float value)
    {
        base.SetCurrentValue(value);
        if (itemRoot != null) itemRoot.localScale = actionCurrentValue;
        FreshConnectedItem();
    }
}
