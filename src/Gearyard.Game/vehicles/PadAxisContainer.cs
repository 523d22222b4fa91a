namespace Gearyard.Game;

/// <summary>
/// An on-screen pad: a press goes to the first of its directions under the pointer, and a release lets go
/// of every direction that pointer holds.
/// </summary>
public class PadAxisContainer : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The pad's directions, in the order a press tries them.</summary>
    public PadAxis[] directions = Array.Empty<PadAxis>();

    [NonSerialized] private Camera? lastCamera;

    public void OnPointerDown(PointerEventData eventData)
    {
        var cam = eventData.pressEventCamera;
        if (cam != null) lastCamera = cam;
        else cam = lastCamera;
        foreach (var d in directions)
        {
            if (d == null || !d.isActiveAndEnabled || !d.RectangleContainsScreenPoint(eventData.position, cam)) continue;
            d.Press(eventData.position, cam, eventData.pointerId);
            return;
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        foreach (var d in directions)
            if (d != null && d.LastFingerId == eventData.pointerId) d.TryRelease(eventData.pointerId);
    }
}
