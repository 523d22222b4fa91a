namespace Gearyard.Game;

/// <summary>
/// A drag pager: dragging moves the content and picks the page nearest to it, a quick flick turns one page
/// when the drag itself did not, and between drags the content eases to its page.
/// </summary>
public class SelectType1 : PageSelect, IDragHandler, IEndDragHandler, IPointerUpHandler, IPointerDownHandler, IInitializePotentialDragHandler
{
    public bool draging;
    public float moveScale = 3;
    /// <summary>Easing rate toward the page, per second.</summary>
    public float moveSpeed = 5;
    /// <summary>A last drag step longer than this (pixels) turns the page.</summary>
    public float movePageByDragSpeed = 50;
    public RectTransform? rectTransfrom;
    public bool moveX = true;
    public bool moveY;
    /// <summary>Keep the content within the pages while dragging.</summary>
    public bool fixLimit;
    public float pageDistance = 1280;
    public Vector2 vec;
    public Vector2 oldPosition;
    public Vector2 oldAnchoredPosition;
    public int oldPage;
    public float screenScale = 1;
    public string upwardMessage = "DragEnd";
    public bool useUpwardMessage;

    protected override void Awake()
    {
        screenScale = Screen.width > 0 ? 800f / Screen.width : 1f;
        if (rectTransfrom != null) oldAnchoredPosition = rectTransfrom.anchoredPosition;
    }

    public void OnPointerDown(PointerEventData eventData) => oldPage = nowPage;

    // A press on an icon of the grid goes to the icon, not to the pager: the page is also taken when the
    // press may start a drag, so a flick after an earlier page change is still seen as one.
    public void OnInitializePotentialDrag(PointerEventData eventData) => oldPage = nowPage;

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (rectTransfrom == null) return;
        var pos = rectTransfrom.anchoredPosition;
        if (pageDistance != 0)
        {
            if (moveX) nowPage = -(int)MathF.Round((pos.X - oldAnchoredPosition.X) / pageDistance, MidpointRounding.ToEven);
            if (moveY) nowPage = -(int)MathF.Round((pos.Y - oldAnchoredPosition.Y) / pageDistance, MidpointRounding.ToEven);
        }
        nowPage = ClampPage(nowPage);
        var step = eventData.delta * moveScale * screenScale;
        if (moveX) pos.X += step.X;
        if (moveY) pos.Y += step.Y;
        if (fixLimit)
        {
            var far = -pageDistance * Math.Max(0, maxPage - 1);
            if (moveX) pos.X = oldAnchoredPosition.X + Math.Clamp(pos.X - oldAnchoredPosition.X, MathF.Min(far, 0), MathF.Max(far, 0));
            if (moveY) pos.Y = oldAnchoredPosition.Y + Math.Clamp(pos.Y - oldAnchoredPosition.Y, MathF.Min(far, 0), MathF.Max(far, 0));
        }
        rectTransfrom.anchoredPosition = pos;
        draging = eventData.dragging;
        vec = eventData.delta;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        draging = false;
        if (nowPage != oldPage) return;
        if (moveX) nowPage += Flick(vec.X);
        if (moveY) nowPage += Flick(vec.Y);
        nowPage = ClampPage(nowPage);
    }

    /// <summary>A step toward the start of the content goes one page back, the other way one page on.</summary>
    private int Flick(float step) => step > movePageByDragSpeed ? -1 : step < -movePageByDragSpeed ? 1 : 0;

    public virtual void OnPointerUp(PointerEventData eventData) => SendDragEnd();

    public void SendDragEnd()
    {
        if (useUpwardMessage) gameObject.SendMessageUpwards(upwardMessage, nowPage, SendMessageOptions.DontRequireReceiver);
        else gameObject.SendMessage(upwardMessage, nowPage, SendMessageOptions.DontRequireReceiver);
    }

    protected override void Update()
    {
        if (draging || rectTransfrom == null) return;
        var t = Math.Clamp(moveSpeed * Time.deltaTime, 0f, 1f);
        var pos = rectTransfrom.anchoredPosition;
        var target = pos;
        if (moveX) target = new Vector2(oldAnchoredPosition.X - pageDistance * nowPage, oldAnchoredPosition.Y);
        if (moveY) target = new Vector2(oldAnchoredPosition.X, oldAnchoredPosition.Y - pageDistance * nowPage);
        if (target != pos) rectTransfrom.anchoredPosition = pos + (target - pos) * t;
    }
}
