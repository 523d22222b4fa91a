namespace Gearyard.Game;

/// <summary>What a <see cref="UITween"/> animates.</summary>
public enum UITweenType
{
    uiPosition = 0,
    uiScale = 1,
    uiRotate = 2,
    uiRectTransfrom = 3,
    uiColor = 4,
    CanvasGroupAlpha = 5,
}
