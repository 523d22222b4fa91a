namespace Gearyard.Game;

/// <summary>
/// The drag pager of the older garage's car strip: a page per car. Unlike the level grid's pager it reports
/// the page when the drag ends, not when the finger lifts, and it reports the page the strip settles on,
/// after a flick has turned it, so the car chosen is the car centred.
/// </summary>
public class CarButtonDrag : SelectType1
{
    /// <summary>The drag's offset from the start position.</summary>
    public Vector2 _movePosition;

    public override void OnDrag(PointerEventData eventData)
    {
        if (rectTransfrom != null) _movePosition = rectTransfrom.anchoredPosition - oldAnchoredPosition;
        base.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        SendDragEnd();
    }

    public override void OnPointerUp(PointerEventData eventData) { }
}
