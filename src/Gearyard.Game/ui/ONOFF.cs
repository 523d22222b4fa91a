namespace Gearyard.Game;

/// <summary>Shows the on or the off image after its toggle.</summary>
public class ONOFF : Behaviour
{
    public Image? on;
    public Image? off;
    public Toggle? toggle;

    protected override void Start() => toggle = GetComponent<Toggle>();

    protected override void Update()
    {
        if (toggle == null) return;
        if (on != null) on.enabled = toggle.isOn;
        if (off != null) off.enabled = !toggle.isOn;
    }
}
