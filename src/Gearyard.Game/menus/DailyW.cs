using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>Another shell of a daily bonus panel.</summary>
public class DailyW : Widget
{
}
