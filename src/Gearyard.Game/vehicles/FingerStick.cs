namespace Gearyard.Game;

/// <summary>
/// Base of the on-screen sticks: one finger (or the mouse) at a time holds a stick, and its drags arrive in
/// the stick's own space until it lets go.
/// </summary>
public abstract class FingerStick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    [NonSerialized] private int finger = -1;

    public bool IsHeld => finger >= 0;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (finger >= 0) return;
        finger = eventData.pointerId;
        Drag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.pointerId == finger) Drag(eventData);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.pointerId != finger) return;
        finger = -1;
        Released();
    }

    /// <summary>Forgets the finger, as when the stick is switched off.</summary>
    protected void LetGo() => finger = -1;

    private void Drag(PointerEventData e)
    {
        if (transform is not RectTransform rt) return;
        if (RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, e.position, e.pressEventCamera, out var local)) DraggedTo(local);
    }

    /// <summary>The finger is at <paramref name="local"/>, in the stick's space.</summary>
    protected abstract void DraggedTo(Vector2 local);

    /// <summary>The finger has let go.</summary>
    protected abstract void Released();
}
