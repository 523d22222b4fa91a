/*
 * Appends each pointer event as "name:what" to one static list, so the list shows the order in
 * which events arrived across different objects, for instance "pad:down" before "pad:up".
 * PressRecorder writes to the same list.
 */
using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tests.UI;

/// <summary>Notes every pointer event it receives, with its object's name.</summary>
public sealed class EventRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IInitializePotentialDragHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Shared by all recorders and kept between tests, so it has to be cleared before a test reads
    /// it.
    /// </summary>
    public static readonly List<string> Log = new();

    private void Note(string what) => Log.Add(name + ":" + what);

    public void OnPointerDown(PointerEventData e) => Note("down");
    public void OnPointerUp(PointerEventData e) => Note("up");
    public void OnPointerClick(PointerEventData e) => Note("click");
    public void OnInitializePotentialDrag(PointerEventData e) => Note("init");
    public void OnBeginDrag(PointerEventData e) => Note("begin");
    public void OnDrag(PointerEventData e) => Note("drag");
    public void OnEndDrag(PointerEventData e) => Note("end");
    public void OnPointerEnter(PointerEventData e) => Note("enter");
    public void OnPointerExit(PointerEventData e) => Note("exit");
}
