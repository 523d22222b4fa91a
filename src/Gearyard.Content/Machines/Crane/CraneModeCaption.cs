using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Machines.Crane;

/// <summary>The mode switch's caption follows its picture: the mode a tap goes to, and the key that taps it.</summary>
internal sealed class CraneModeCaption : Behaviour
{
    public Text? caption;

    [NonSerialized] private Image? image;
    [NonSerialized] private TwoStateButton? state;

    protected override void Awake()
    {
        image = GetComponent<Image>();
        state = GetComponent<TwoStateButton>();
    }

    protected override void Update()
    {
        if (caption == null || image == null || state == null || state.icons.Length < 2) return;
        var toDrive = image.sprite == state.icons[1];
        caption.text = toDrive ? "DRIVE  M" : "CRANE  M";
        var usable = state.button == null || state.button.enabled;
        caption.color = usable ? UiPalette.PrimaryText : UiPalette.PrimaryText.WithAlpha(0.4f);
    }
}
