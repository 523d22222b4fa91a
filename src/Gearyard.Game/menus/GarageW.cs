using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>The garage's own panel: the carousels, tabs, stats and buttons of the garage screen.</summary>
public class GarageW : Widget
{
}
