namespace Gearyard.Content.UiKit;

/// <summary>A point of the parent rectangle that <see cref="Ui.Place"/> measures from.</summary>
public enum UiAnchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
