using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>Keeps a row of page dots centred on its place, however many pages the grid turned out to have.</summary>
public sealed class CentredDots : Behaviour
{
    public PagePoint1? dots;

    protected override void LateUpdate()
    {
        if (dots == null) return;
        var count = Math.Max(1, dots.points.Count);
        dots.positionOffset = new Vector2(-(count - 1) * dots.xDistance / 2f, 0);
        dots.FreashPosition();
    }
}
