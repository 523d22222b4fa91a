using Gearyard.Content.UiKit;

namespace Gearyard.Content;

/// <summary>Shows an image's fill amount on a kit progress bar, so code that fills an image drives the rounded bar.</summary>
public sealed class FillToBar : Behaviour
{
    public Image? source;
    public UiBar? bar;

    protected override void LateUpdate()
    {
        if (source != null && bar != null) bar.value = source.fillAmount;
    }
}
