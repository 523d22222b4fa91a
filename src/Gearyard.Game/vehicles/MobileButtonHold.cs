namespace Gearyard.Game;

/// <summary>An on-screen button that holds a button of the button-driven input down while a finger is on it.</summary>
public class MobileButtonHold : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public string buttonName = "Fire1";

    public void OnPointerDown(PointerEventData eventData) => MobileAxisInput.SetButtonDown(buttonName);

    public void OnPointerUp(PointerEventData eventData) => MobileAxisInput.SetButtonUp(buttonName);

    protected override void OnDisable() => MobileAxisInput.SetButtonUp(buttonName);
}
