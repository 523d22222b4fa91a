using Gearyard.Content.UiKit;

namespace Gearyard.Content.Levels;

/// <summary>The five box colours of the forklift work, by colour id: the boxes, their drop areas and the mode's panel share them.</summary>
public static class ForkliftColours
{
    public static readonly Color[] All = { UiPalette.Danger, UiPalette.Secondary, UiPalette.Success, UiPalette.Primary, Color.FromBytes(170, 110, 220) };

    public static readonly string[] Names = { "RED", "BLUE", "GREEN", "AMBER", "VIOLET" };

    public static int Count => All.Length;
}
