namespace Gearyard.Engine.UI;

/// <summary>Clips its children to its rectangle; its own graphic shows only with <see cref="showMaskGraphic"/>.</summary>
public class Mask : Behaviour
{
    public bool showMaskGraphic = true;

    public RectTransform rectTransform => UIUtil.Rect(this);
}
