/*
 * Turns drags and track presses into a value from 0 to 1 and shows it by setting the handle's
 * anchors inside its parent. Each way of changing the value ends in Set, which clamps it, redraws
 * through UpdateVisuals and may raise onValueChanged. OnBeginDrag has to come before OnDrag,
 * because it records where the handle was grabbed and UpdateDrag subtracts that offset. Pressed
 * and hover display is inherited from Selectable.
 */
using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>A handle sized to the visible part (size) that moves along a track (value 0..1).</summary>
public class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler
{
    public RectTransform? handleRect;
    public BarDirection direction = BarDirection.LeftToRight;
    /// <summary>
    /// Holds the clamped but unsnapped position; steps are applied on reading, so changing
    /// numberOfSteps later starts from the full precision.
    /// </summary>
    [SerializeField] private float valueField;
    [SerializeField] private float sizeField = 0.2f;
    /// <summary>0 moves freely; from 2 up, the value snaps to that many steps.</summary>
    public int numberOfSteps;
    public readonly BoundEvent<float> onValueChanged = new();

    [NonSerialized] private Vector2 offset;

    public float value
    {
        get
        {
            var v = valueField;
            // With 5 steps, 0.3 becomes round(1.2) / 4 = 0.25. A count of 1 is left out because it
            // would divide by zero.
            if (numberOfSteps > 1) v = MathF.Round(v * (numberOfSteps - 1)) / (numberOfSteps - 1);
            return v;
        }
        set => Set(value, true);
    }

    public float size
    {
        get => sizeField;
        set { sizeField = Mathf.Clamp01(value); UpdateVisuals(); }
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private int Axis => direction is BarDirection.LeftToRight or BarDirection.RightToLeft ? 0 : 1;
    private bool Reverse => direction is BarDirection.RightToLeft or BarDirection.TopToBottom;

    private void Set(float input, bool notify)
    {
        var v = Mathf.Clamp01(input);
        var before = value;
        valueField = v;
        UpdateVisuals();
        // Both values come from the snapping getter, so a move that stays within one step raises
        // nothing even though valueField changed.
        if (notify && value != before) onValueChanged.Invoke(value);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        if (handleRect == null) return;
        var axis = Axis;
        // The handle travels over the part of the track it does not cover: value 0.5 with size 0.2
        // gives 0.4, hence anchors 0.4 to 0.6.
        var movement = Mathf.Clamp01(value) * (1 - sizeField);
        Vector2 min = Vector2.Zero, max = Vector2.One;
        if (Reverse)
        {
            // Measured back from the far end: value 0.25 with size 0.2 gives anchors 0.6 to 0.8.
            min = UIUtil.WithAxis(min, axis, 1 - movement - sizeField);
            max = UIUtil.WithAxis(max, axis, 1 - movement);
        }
        else
        {
            min = UIUtil.WithAxis(min, axis, movement);
            max = UIUtil.WithAxis(max, axis, movement + sizeField);
        }
        handleRect.anchorMin = min;
        handleRect.anchorMax = max;
    }

    private RectTransform? Track => handleRect != null ? handleRect.parent as RectTransform : null;

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActive() || !IsInteractable() || handleRect == null) return;
        // Stays zero when the drag starts off the handle, so the handle then centres on the
        // pointer.
        offset = Vector2.Zero;
        if (RectTransformUtility.ScreenPointToLocalPointInRectangle(handleRect!, eventData.position, eventData.pressEventCamera, out var local)
            && handleRect!.rect.Contains(local))
            offset = local - handleRect.rect.center;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsActive() || !IsInteractable()) return;
        UpdateDrag(eventData.position, eventData.pressEventCamera);
    }

    private void UpdateDrag(Vector2 screen, Rendering.Camera? cam)
    {
        var track = Track;
        if (track == null || handleRect == null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(track!, screen, cam, out var local)) return;
        var r = track!.rect;
        var centreFromCorner = local - offset - r.position;
        // The rect size less sizeDelta is the span between the anchors, so this steps from the
        // handle's centre to that span's low edge. On a 200 wide track with size 0.2, a centre at
        // 100 gives 80, and 80 / 160 is 0.5.
        var corner = centreFromCorner - (handleRect!.rect.size - handleRect.sizeDelta) * 0.5f;
        var axis = Axis;
        var remaining = UIUtil.Axis(r.size, axis) * (1 - sizeField);
        // A handle that fills the track has nowhere to go; leaving here keeps the value and avoids
        // dividing by zero.
        if (remaining <= 0) return;
        var v = UIUtil.Axis(corner, axis) / remaining;
        value = Reverse ? 1 - v : v;
    }

    /// <summary>A press on the track beside the handle moves the value a page towards the pointer.</summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsActive() || !IsInteractable() || handleRect == null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(handleRect!, eventData.position, eventData.pressEventCamera, out var local)) return;
        if (handleRect!.rect.Contains(local)) return;
        var axis = Axis;
        var towards = UIUtil.Axis(local, axis) < UIUtil.Axis(handleRect.rect.position, axis) ? -1f : 1f;
        if (Reverse) towards = -towards;
        // A page is the handle's own size, but at least a tenth of the range so that a tiny handle
        // still moves.
        value += towards * Math.Max(sizeField, 0.1f);
    }
}
