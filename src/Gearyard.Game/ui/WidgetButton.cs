using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>A button that pushes its panel, or pops it when it is in front already.</summary>
public class WidgetButton : Behaviour
{
    public bool togglePushAndPopClick = true;
    /// <summary>Seconds of real time between the click and the push or pop.</summary>
    public float actionDelayTime;
    public Button? button;
    public ThreeStateButton? widgetStateItem;
    public WidgetPushData widgetData = new(WidgetName.None, true, false, false, false, true);

    public void Reset() => button = GetComponent<Button>();

    protected override void Start()
    {
        if (button != null) button.onClick.AddListener(OnButtonClickWithDelay);
    }

    protected override void OnDestroy()
    {
        if (button != null) button.onClick.RemoveListener(OnButtonClickWithDelay);
    }

    protected override void Update()
    {
        if (widgetStateItem != null) widgetStateItem.SetChoosed(CheckTopWidget(widgetData.id));
    }

    public void OnButtonClickWithDelay()
    {
        if (actionDelayTime <= 0f)
        {
            OnButtonClick();
            return;
        }
        Tweening.DelayedCall(actionDelayTime, () =>
        {
            if (this != null) OnButtonClick();
        }, true);
    }

    public void OnButtonClick()
    {
        if (togglePushAndPopClick && CheckTopWidget(widgetData.id)) OnPopClick();
        else widgetData.Push();
    }

    public void OnPopClick()
    {
        var manager = WidgetManager.Instance;
        if (manager is not null && manager.nowStackSize > 0) manager.Pop(true);
    }

    public void OnPushClick() => widgetData.Push();

    /// <summary>The panel is in front (also as the current tab of a tabbed panel on top).</summary>
    public static bool CheckTopWidget(WidgetName id)
    {
        var manager = WidgetManager.Instance;
        return manager is not null && manager.CheckTopWidget(id);
    }
}
