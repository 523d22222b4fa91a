namespace Gearyard.Game;

/// <summary>An unlock-all offer of a limited set of goods; it unlocks each item as the base does.</summary>
public class UnlockAllItems_LimitGood<T> : UnlockAllItems_Base<T> where T : DataRecord, IPropertyIsunlcok
{
    public override void SetItemUnlock(T data) => base.SetItemUnlock(data);
}
