namespace JointItems;

/// <summary>One step of a joint action: move <see cref="item"/> to <see cref="targetPercent"/> in <see cref="targetTime"/> seconds.</summary>
public class JointItemConfigure
{
    public JointItem? item;
    /// <summary>0 (low limit) to 100 (high limit).</summary>
    public float targetPercent = 1f;
    /// <summary>Seconds for the whole range; 0 keeps the item's own speed.</summary>
    public float targetTime = 1f;

    public void Init()
    {
        if (item != null) item.Init();
    }

    /// <summary>Begins the move; without an item nothing begins and nothing calls back, so a sequence waits here.</summary>
    public void BeginAction(Action<object>? callBack)
    {
        if (item == null) return;
        if (!Mathf.Approximately(targetTime, 0f)) item.actionSpeed = MathF.Abs(item.Length / targetTime);
        item.BeginAction(targetPercent, callBack);
    }
}
