namespace Oskun.Widget;

/// <summary>A parameterless event that designers bind handlers to.</summary>
public class WidgetEvent : BoundEvent
{
}
