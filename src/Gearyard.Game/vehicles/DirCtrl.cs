namespace Gearyard.Game;

/// <summary>
/// The drive/reverse switch: it sets the throttle pad's multiplier to 1 or -1 and shows the button of the
/// gear in use (tapping it selects the other gear).
/// </summary>
public class DirCtrl : Behaviour
{
    public PadAxis? button;
    public TwoStateButton? dButton;
    public TwoStateButton? rButton;

    public bool isReverse => button != null && button.AxisMultiplier != 1f;

    protected override void Start() => OnUp();

    /// <summary>Drive.</summary>
    public void OnUp()
    {
        if (button != null) button.AxisMultiplier = 1f;
        Show(rButton, false);
        Show(dButton, true);
    }

    /// <summary>Reverse.</summary>
    public void OnDown()
    {
        Show(rButton, true);
        Show(dButton, false);
        if (button != null) button.AxisMultiplier = -1f;
    }

    private static void Show(TwoStateButton? b, bool on)
    {
        if (b != null && b.gameObject.activeSelf != on) b.gameObject.SetActive(on);
    }
}
