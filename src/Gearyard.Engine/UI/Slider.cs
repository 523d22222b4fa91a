/*
 * Maps a pointer position along a track to a value between two limits, and shows that value by the
 * anchors of an optional fill and handle. A press or drag goes through UpdateDrag to
 * normalizedValue, then to value and Set, which clamps, rounds, redraws and notifies.
 * OnPointerDown prepares the grab offset that later OnDrag calls subtract, so it has to run first.
 */
using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>A value between a minimum and a maximum, set by pressing or dragging along a track.</summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public BarDirection direction = BarDirection.LeftToRight;
    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    [SerializeField] private float valueField;
    public readonly BoundEvent<float> onValueChanged = new();

    [NonSerialized] private Vector2 offset;

    public float value
    {
        get => wholeNumbers ? MathF.Round(valueField) : valueField;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        // Limits that are nearly equal give 0 rather than a division by a range close to zero.
        // With limits 10 and 20, a value of 15 gives 0.5.
        get => Mathf.Approximately(minValue, maxValue) ? 0f : Mathf.InverseLerp(minValue, maxValue, value);
        // Goes through the value property, so clamping, rounding and notification apply here too.
        set => this.value = Mathf.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private int Axis => direction is BarDirection.LeftToRight or BarDirection.RightToLeft ? 0 : 1;
    private bool Reverse => direction is BarDirection.RightToLeft or BarDirection.TopToBottom;

    private void Set(float input, bool notify)
    {
        // The limits may be given in reverse, such as 10 and 0; Math.Clamp throws when its lower
        // bound exceeds its upper one, so they are sorted first.
        var lo = Math.Min(minValue, maxValue); var hi = Math.Max(minValue, maxValue);
        var v = Math.Clamp(input, lo, hi);
        if (wholeNumbers) v = MathF.Round(v);
        // Still redraws when the value is unchanged, because the limits or the direction may have
        // changed since the last call.
        if (valueField == v) { UpdateVisuals(); return; }
        valueField = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // Brings the stored value within the limits without raising onValueChanged.
        Set(valueField, false);
        UpdateVisuals();
    }

    /// <summary>Stretches the fill to the value and puts the handle there.</summary>
    public void UpdateVisuals()
    {
        var n = normalizedValue;
        var axis = Axis;
        if (fillRect != null)
        {
            var img = fillRect.gameObject.GetComponent<Image>();
            Vector2 min = Vector2.Zero, max = Vector2.One;
            // A filled image shows the value by its fill amount, so its anchors keep the whole
            // track. Other fills are stretched: at 0.25 they span 0 to 0.25, or 0.75 to 1 when
            // reversed.
            if (img is not null && img.type == ImageType.Filled) img.fillAmount = n;
            else if (Reverse) min = UIUtil.WithAxis(min, axis, 1 - n);
            else max = UIUtil.WithAxis(max, axis, n);
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect != null)
        {
            var a = Reverse ? 1 - n : n;
            // Both anchors meet at one point along the axis, so the handle's length there comes
            // from its own size, while across the axis it stretches with the parent.
            handleRect.anchorMin = UIUtil.WithAxis(Vector2.Zero, axis, a);
            handleRect.anchorMax = UIUtil.WithAxis(Vector2.One, axis, a);
        }
    }

    private RectTransform? ClickRect
    {
        get
        {
            // The handle's parent is preferred as the track; the fill's parent serves sliders
            // without a handle. With neither, dragging has no effect.
            if (handleRect != null && handleRect.parent is RectTransform hp) return hp;
            if (fillRect != null && fillRect.parent is RectTransform fp) return fp;
            return null;
        }
    }

    private void UpdateDrag(PointerEventData e)
    {
        var area = ClickRect;
        if (area == null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area!, e.position, e.pressEventCamera, out var local)) return;
        var r = area!.rect;
        local -= offset;
        var axis = Axis;
        var size = UIUtil.Axis(r.size, axis);
        if (size <= 0) return;
        // Distance from the track's low edge as a share of its length: on a 200 wide track
        // starting at -100, a pointer at 50 gives 150 / 200 = 0.75. Positions past the ends are
        // held at 0 or 1.
        var v = Mathf.Clamp01((UIUtil.Axis(local, axis) - UIUtil.Axis(r.position, axis)) / size);
        normalizedValue = Reverse ? 1 - v : v;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!IsActive() || !IsInteractable()) return;
        base.OnPointerDown(eventData);
        // Cleared before the branch below, since UpdateDrag would otherwise subtract the offset of
        // an earlier grab.
        offset = Vector2.Zero;
        if (handleRect != null && RectTransformUtility.ScreenPointToLocalPointInRectangle(handleRect!, eventData.position, eventData.pressEventCamera, out var onHandle)
            && handleRect!.rect.Contains(onHandle))
            offset = onHandle - handleRect.rect.center;
        else UpdateDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        // Checked on each move, so a slider switched off during a drag stops following the
        // pointer.
        if (!IsActive() || !IsInteractable()) return;
        UpdateDrag(eventData);
    }

    /// <summary>
    /// Without the threshold, even a small movement counts as a drag, which allows fine
    /// adjustments.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;
}
