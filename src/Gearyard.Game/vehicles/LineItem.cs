namespace JointItems;

/// <summary>
/// A length, such as a telescopic arm's reach: its range is its own length plus the ranges of its connected
/// sections, and whatever its value, every section stands at the same percentage of its own range.
/// </summary>
public class LineItem : JointItem
{
    public Transform? targetConnect;
    public Vector3 targetPointLocalPosition;
    public float initLength;

    public override void Init()
    {
        var sum = 0f;
        foreach (var item in connectedItems)
            if (item != null) sum += item.Length;
        actionLimit = new Vector2(initLength, initLength + sum);
    }

    public override void FreshItem()
    {
        if (targetConnect == null || itemRoot == null) return;
        targetPointLocalPosition = itemRoot.InverseTransformPoint(targetConnect.position);
        LocalScalePositionToNormalScale(ref targetPointLocalPosition);
        SetCurrentValue(targetPointLocalPosition.Length());
    }

    public override void SetCurrentValue(float value)
    {
        base.SetCurrentValue(value);
        var p = GetPercentValue();
        foreach (var item in connectedItems)
            if (item != null) item.SetPercentValue(p, true);
    }
}
