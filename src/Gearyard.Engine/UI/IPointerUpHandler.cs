namespace Gearyard.Engine.UI;

/// <summary>The press that the object took ended.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
