namespace Gearyard.Engine.UI;

/// <summary>A press began on the object (the nearest handler up from the graphic hit).</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
