namespace Gearyard.Engine.UI;

/// <summary>A press landed where this object would take a drag.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
