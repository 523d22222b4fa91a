namespace JointItems;

/// <summary>A joint that slides its transform: the value is one component of the local position.</summary>
public class MoveLocalItem : JointItem
{
    public override void Init()
    {
        if (itemRoot != null) actionCurrentValue = itemRoot.localPosition;
    }

    public override void SetCurrentValue(float value)
    {
        base.SetCurrentValue(value);
        if (itemRoot != null) itemRoot.localPosition = actionCurrentValue;
        FreshConnectedItem();
    }
}
