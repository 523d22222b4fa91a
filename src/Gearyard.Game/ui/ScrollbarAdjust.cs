namespace Gearyard.Game;

/// <summary>
/// Sits on a scrollbar: replaces its handle by a centre-anchored copy that follows the value and can be dragged
/// directly, over an invisible touch area <see cref="expandScrollBarAreaValue"/> times thicker than the bar.
/// </summary>
public class ScrollbarAdjust : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler, IEndDragHandler
{
    public const string ExpandAreaName = "ExpandScrollArea";

    public Scrollbar? scrollbar;
    /// <summary>Not used; kept for the templates that set it.</summary>
    public ScrollRect? scrollRect;
    public RectTransform? scrollBarRect;
    public RectTransform? handle;
    public RectTransform? targetCloneHandle;
    public Vector2 targetAnchorPosition;
    public RectTransform? expandArea;
    public float expandScrollBarAreaValue = 1f;
    public bool drag;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private bool IsVertical => scrollbar != null && scrollbar.direction is BarDirection.BottomToTop or BarDirection.TopToBottom;
    private bool IsReversed => scrollbar != null && scrollbar.direction is BarDirection.RightToLeft or BarDirection.TopToBottom;
    private int AlongAxis => IsVertical ? 1 : 0;
    private float BarLength => scrollBarRect == null ? 0f : Axis(scrollBarRect.rect.size, AlongAxis);
    private float Free => scrollbar == null ? 0f : 1f - scrollbar.size;

    /// <summary>Takes the scrollbar of its own object, its handle and its rectangle.</summary>
    public void Reset()
    {
        scrollbar = GetComponent<Scrollbar>();
        if (scrollbar == null) return;
        handle = scrollbar.handleRect;
        scrollBarRect = scrollbar.rectTransform;
    }

    protected override void Start() => CloneHandle();

    public void CloneHandle()
    {
        if (handle == null) return;
        var image = handle.GetComponent<Image>();
        if (image != null) image.enabled = false;
        SetExpandArea();
        SetAnchor();
    }

    /// <summary>The widened touch area: made once from the handle, invisible, as long as the bar and thicker.</summary>
    public void SetExpandArea()
    {
        if (handle == null || scrollBarRect == null) return;
        if (expandArea == null)
        {
            expandArea = CopyHandle();
            expandArea.gameObject.name = ExpandAreaName;
            var image = expandArea.GetComponent<Image>();
            if (image != null) image.color = new Color(1f, 1f, 1f, 0f);
        }
        Centred(expandArea!);
        expandArea!.anchoredPosition = Vector2.Zero;
        var size = scrollBarRect.rect.size;
        if (IsVertical) size.X *= expandScrollBarAreaValue;
        else size.Y *= expandScrollBarAreaValue;
        expandArea.sizeDelta = size;
    }

    /// <summary>The visible handle: made once from the handle and shown by the bar; as long as the bar's handle size asks.</summary>
    public void SetAnchor()
    {
        if (handle == null || scrollBarRect == null || scrollbar == null) return;
        if (targetCloneHandle == null)
        {
            targetCloneHandle = CopyHandle();
            var image = targetCloneHandle.GetComponent<Image>();
            if (image != null) scrollbar.targetGraphic = image;
        }
        Centred(targetCloneHandle!);
        var size = scrollBarRect.rect.size;
        if (IsVertical) size.Y *= scrollbar.size;
        else size.X *= scrollbar.size;
        targetCloneHandle!.sizeDelta = size;
    }

    private RectTransform CopyHandle()
    {
        var copy = (RectTransform)Instantiate(handle!.gameObject, handle.parent, false).transform;
        var image = copy.GetComponent<Image>();
        if (image != null) image.enabled = true;
        return copy;
    }

    private static void Centred(RectTransform rt)
    {
        rt.anchorMin = Centre;
        rt.anchorMax = Centre;
        rt.pivot = Centre;
        rt.localRotation = Quaternion.Identity;
        rt.localScale = Vector3.One;
    }

    protected override void Update()
    {
        if (drag) AdjustScrollValue();
        else AdjustRect();
    }

    /// <summary>False, and the component switched off, when a part it needs is missing; else the clone is laid out again.</summary>
    private bool Ready()
    {
        if (targetCloneHandle == null || scrollbar == null || scrollBarRect == null)
        {
            enabled = false;
            return false;
        }
        SetAnchor();
        return true;
    }

    /// <summary>The clone follows the value.</summary>
    public void AdjustRect()
    {
        if (!Ready()) return;
        var along = OffsetPercent() * BarLength;
        if (IsReversed) along = -along;
        targetCloneHandle!.anchoredPosition = WithAxis(targetCloneHandle.anchoredPosition, AlongAxis, along);
    }

    /// <summary>The value follows the clone.</summary>
    public void AdjustScrollValue()
    {
        if (!Ready()) return;
        // A handle that fills the bar, or a bar of no length, leaves nothing to scroll.
        if (Free <= 1e-6f || BarLength <= 0f) return;
        var quotient = Axis(targetCloneHandle!.anchoredPosition, AlongAxis) / BarLength / Free;
        scrollbar!.value = IsReversed ? 0.5f - quotient : quotient + 0.5f;
    }

    public float OffsetPercent() => scrollbar == null ? 0f : (scrollbar.value - 0.5f) * Free;

    public float MaxOffsetValue() => Free * 0.5f;

    public float OffsetValue(float offset, float length) => Free <= 1e-6f || length == 0f ? 0.5f : offset / length / Free + 0.5f;

    public void UpDateScrollRect() { }

    public void OnPointerDown(PointerEventData eventData)
    {
        drag = true;
        FollowPointer(eventData);
    }

    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    public void OnEndDrag(PointerEventData eventData) => FollowPointer(eventData);

    public void OnPointerUp(PointerEventData eventData)
    {
        MoveClone(eventData);
        drag = false;
        ClampHandle();
    }

    private void FollowPointer(PointerEventData eventData)
    {
        MoveClone(eventData);
        ClampHandle();
    }

    private void MoveClone(PointerEventData eventData)
    {
        if (targetCloneHandle == null) return;
        var p = eventData.position;
        targetCloneHandle.position = new Vector3(p.X, p.Y, targetCloneHandle.position.Z);
    }

    /// <summary>Keeps the clone on the bar: within its free length along it, centred across it.</summary>
    public void ClampHandle()
    {
        if (targetCloneHandle == null) return;
        var limit = BarLength * Free / 2f;
        var along = Math.Clamp(Axis(targetCloneHandle.anchoredPosition, AlongAxis), -Math.Abs(limit), Math.Abs(limit));
        var p = WithAxis(Vector2.Zero, AlongAxis, along);
        targetCloneHandle.anchoredPosition = p;
        targetAnchorPosition = p;
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 WithAxis(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
