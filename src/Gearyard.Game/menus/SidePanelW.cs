using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>The side panel of the menu scenes.</summary>
public class SidePanelW : Widget
{
}
