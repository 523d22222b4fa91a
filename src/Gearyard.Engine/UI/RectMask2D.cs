namespace Gearyard.Engine.UI;

/// <summary>Clips its children to its rectangle, with no graphic of its own.</summary>
public class RectMask2D : Behaviour
{
    public RectTransform rectTransform => UIUtil.Rect(this);
}
