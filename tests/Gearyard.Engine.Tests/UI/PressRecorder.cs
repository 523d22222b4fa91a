using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tests.UI;

/// <summary>Notes presses, releases and clicks (and takes no drags), into the same log as <see cref="EventRecorder"/>.</summary>
public sealed class PressRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public void OnPointerDown(PointerEventData e) => EventRecorder.Log.Add(name + ":down");
    public void OnPointerUp(PointerEventData e) => EventRecorder.Log.Add(name + ":up");
    public void OnPointerClick(PointerEventData e) => EventRecorder.Log.Add(name + ":click");
}
