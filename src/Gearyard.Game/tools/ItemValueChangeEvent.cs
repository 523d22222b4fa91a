namespace Gearyard.Game;

/// <summary>Raised with the dropdown whose value changed; listeners run in the order added.</summary>
public class ItemValueChangeEvent : BoundEvent<DropDownItem>
{
}
