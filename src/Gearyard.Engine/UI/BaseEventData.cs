namespace Gearyard.Engine.UI;

/// <summary>What every event carries: the event system and whether a handler used it up.</summary>
public class BaseEventData
{
    public EventSystem eventSystem { get; }
    public bool used { get; private set; }

    public BaseEventData(EventSystem eventSystem) => this.eventSystem = eventSystem;

    public void Use() => used = true;
    public void Reset() => used = false;

    public GameObject? selectedObject
    {
        get => eventSystem.currentSelectedGameObject;
        set => eventSystem.SetSelectedGameObject(value);
    }
}
