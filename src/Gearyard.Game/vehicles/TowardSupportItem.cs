namespace JointItems;

/// <summary>
/// One half of a piston: it has no value of its own, it turns to face its partner ("...Target" beside this
/// "...Root"), and the partner takes its rotation, so the two halves stay in line however the arm moves.
/// </summary>
public class TowardSupportItem : JointItem
{
    public Transform? targetConnect;
    public bool rotationAdjust;
    public Vector3 rotationAdjustValue;

    public override void Reset()
    {
        var parent = transform.parent;
        if (parent != null) targetConnect = parent.Find(gameObject.name.Replace("Root", "Target", StringComparison.Ordinal));
        base.Reset();
    }

    public override void Init()
    {
        base.Init();
        FreshItem();
    }

    public override void FreshItem()
    {
        if (targetConnect != null && itemRoot != null)
        {
            itemRoot.LookAt(targetConnect, itemRoot.up);
            if (rotationAdjust) itemRoot.Rotate(rotationAdjustValue, Space.Self);
            targetConnect.rotation = itemRoot.rotation;
        }
        base.FreshItem();
    }
}
