using Gearyard.Engine.UI;

namespace Gearyard.Content.UiKit;

/// <summary>Slides a switch's knob and colours its track after the toggle's state, on real time.</summary>
public sealed class UiSwitchLook : Behaviour
{
    public Toggle? toggle;
    public RectTransform? knob;
    public Image? track;
    /// <summary>The knob's x when off; on is the mirror.</summary>
    public float travel = 15f;
    public Color onColor = UiPalette.Primary;
    public Color offColor = UiPalette.Well;
    private float shown = -1f;

    protected override void OnEnable() => shown = -1f;

    protected override void LateUpdate()
    {
        if (toggle == null || knob == null) return;
        var target = toggle.isOn ? 1f : 0f;
        // Jump on the first frame, glide afterwards.
        shown = shown < 0 ? target : Mathf.MoveTowards(shown, target, Time.unscaledDeltaTime * 8f);
        knob.anchoredPosition = new Vector2(Mathf.Lerp(-travel, travel, shown), 0);
        if (track != null) track.color = Color.Lerp(offColor, onColor, shown);
    }
}
