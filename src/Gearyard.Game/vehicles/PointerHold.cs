namespace Gearyard.Game;

/// <summary>Tells listeners when a pointer goes down on its object and when it comes up again.</summary>
public class PointerHold : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    [NonSerialized] public Action? down;
    [NonSerialized] public Action? up;

    public void OnPointerDown(PointerEventData eventData) => down?.Invoke();
    public void OnPointerUp(PointerEventData eventData) => up?.Invoke();
}
