using Gearyard.Engine.UI;

namespace Gearyard.Content.UiKit;

/// <summary>
/// Hands the pointer events of its object to bound events, for components that take pointer calls
/// without arguments (stars, rate buttons). Wire with <c>onClick.AddPersistent(target, t => t.Method())</c>.
/// </summary>
public sealed class PointerEvents : Behaviour, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public readonly BoundEvent onClick = new();
    public readonly BoundEvent onEnter = new();
    public readonly BoundEvent onExit = new();
    public readonly BoundEvent onDown = new();
    public readonly BoundEvent onUp = new();

    public void OnPointerClick(PointerEventData eventData) => onClick.Invoke();
    public void OnPointerEnter(PointerEventData eventData) => onEnter.Invoke();
    public void OnPointerExit(PointerEventData eventData) => onExit.Invoke();
    public void OnPointerDown(PointerEventData eventData) => onDown.Invoke();
    public void OnPointerUp(PointerEventData eventData) => onUp.Invoke();
}
