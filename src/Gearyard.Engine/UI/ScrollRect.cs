/*
 * Moves the content by drags, the wheel, scrollbars or normalized positions, and by spring-back
 * and inertia in LateUpdate. These work from viewBounds and contentBounds, both in the view's
 * local space, so UpdateBounds has to run before either is read. Pointer handlers move the content
 * at once; LateUpdate then derives the velocity, compares the frame with the prev fields, and only
 * there updates the scrollbars and raises onValueChanged. OnEnable clears hasPrev, so the first
 * LateUpdate with content records a baseline without raising the event.
 */
using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>
/// A view onto a larger content that the pointer drags: elastic, clamped or free at the ends, with inertia
/// that decays by <see cref="decelerationRate"/> per second. Positions the game sets during a drag hold:
/// the drag goes on from where the content was put.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? content;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Elastic;
    /// <summary>Seconds the content takes to spring back past an end.</summary>
    public float elasticity = 0.1f;
    public bool inertia = true;
    /// <summary>The part of the speed kept after one second.</summary>
    public float decelerationRate = 0.135f;
    public float scrollSensitivity = 1f;
    public RectTransform? viewport;
    public Scrollbar? horizontalScrollbar;
    public Scrollbar? verticalScrollbar;
    public ScrollbarVisibility horizontalScrollbarVisibility = ScrollbarVisibility.Permanent;
    public ScrollbarVisibility verticalScrollbarVisibility = ScrollbarVisibility.Permanent;
    public readonly BoundEvent<Vector2> onValueChanged = new();

    /// <summary>
    /// In units of the content's anchored position per second.
    /// </summary>
    [NonSerialized] private Vector2 velocityValue;
    [NonSerialized] private bool dragging, scrolling;
    /// <summary>
    /// The cursor is in the view's local space, the other two are anchored positions.
    /// lastDragPosition is where our last drag step left the content, which shows when something
    /// else has moved it.
    /// </summary>
    [NonSerialized] private Vector2 pointerStartLocalCursor, contentStartPosition, lastDragPosition;
    [NonSerialized] private Rect viewBounds, contentBounds, prevViewBounds, prevContentBounds;
    [NonSerialized] private Vector2 prevPosition;
    [NonSerialized] private bool hasPrev;
    /// <summary>
    /// Kept so that OnDisable removes the same delegates that OnEnable added.
    /// </summary>
    [NonSerialized] private Action<float>? onHorizontalBar, onVerticalBar;

    public Vector2 velocity { get => velocityValue; set => velocityValue = value; }

    public RectTransform rectTransform => UIUtil.Rect(this);
    public RectTransform viewRect => viewport != null ? viewport! : rectTransform;

    /// <summary>True while a drag is in progress.</summary>
    public bool isDragging => dragging;

    public void StopMovement() => velocityValue = Vector2.Zero;

    protected internal override void OnEnable()
    {
        hasPrev = false;
        onHorizontalBar ??= SetHorizontalNormalizedPosition;
        onVerticalBar ??= SetVerticalNormalizedPosition;
        if (horizontalScrollbar != null) horizontalScrollbar.onValueChanged.AddListener(onHorizontalBar);
        if (verticalScrollbar != null) verticalScrollbar.onValueChanged.AddListener(onVerticalBar);
    }

    protected internal override void OnDisable()
    {
        if (horizontalScrollbar != null && onHorizontalBar is not null) horizontalScrollbar.onValueChanged.RemoveListener(onHorizontalBar);
        if (verticalScrollbar != null && onVerticalBar is not null) verticalScrollbar.onValueChanged.RemoveListener(onVerticalBar);
        // A drag cut short by disabling does not resume on enabling; OnDrag does nothing until a
        // new OnBeginDrag.
        dragging = false;
        scrolling = false;
        velocityValue = Vector2.Zero;
    }

    // ---- bounds ----

    private void UpdateBounds()
    {
        var vr = viewRect.rect;
        viewBounds = vr;
        if (content == null) { contentBounds = default; return; }
        // Takes points from the content's local space through the world into the view's.
        var m = Matrix4x4.Multiply(content.localToWorldMatrix, viewRect.worldToLocalMatrix);
        var r = content.rect;
        // All four corners are needed, since under rotation any of them can be the outermost.
        var p0 = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        var p1 = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        var p2 = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        var p3 = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
        var min = Vector2.Min(Vector2.Min(new Vector2(p0.X, p0.Y), new Vector2(p1.X, p1.Y)), Vector2.Min(new Vector2(p2.X, p2.Y), new Vector2(p3.X, p3.Y)));
        var max = Vector2.Max(Vector2.Max(new Vector2(p0.X, p0.Y), new Vector2(p1.X, p1.Y)), Vector2.Max(new Vector2(p2.X, p2.Y), new Vector2(p3.X, p3.Y)));
        var size = max - min;
        var centre = (min + max) * 0.5f;
        // Content smaller than the view behaves as if it filled the view, placed by its pivot.
        var pivot = content.pivot;
        var excess = vr.size - size;
        // In a view from 0 to 100, content from 60 to 100 with pivot y 1 has an excess of 60; its
        // centre moves from 80 to 50, so the bounds become 0 to 100.
        if (excess.X > 0) { centre.X -= excess.X * (pivot.X - 0.5f); size.X = vr.width; }
        if (excess.Y > 0) { centre.Y -= excess.Y * (pivot.Y - 0.5f); size.Y = vr.height; }
        contentBounds = new Rect(centre - size * 0.5f, size);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to cover the view.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted) return offset;
        var min = contentBounds.min + delta;
        var max = contentBounds.max + delta;
        if (horizontal)
        {
            var maxOffset = viewBounds.xMax - max.X;
            var minOffset = viewBounds.xMin - min.X;
            // With the view at 0 to 100 and the content at 0 to 300, a move of +20 opens a gap on
            // the left and gives -20, and a move of -250 gives +50. UpdateBounds makes the content
            // at least as wide as the view, so only one side can show a gap.
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (vertical)
        {
            var maxOffset = viewBounds.yMax - max.Y;
            var minOffset = viewBounds.yMin - min.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    /// <summary>
    /// Resistance grows with the pull and the result stays below the view size: in a view of 100, a
    /// pull of 20 shows as about 9.9 and a pull of 100 as about 35.5.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize)
        => (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    private void SetContentAnchoredPosition(Vector2 position)
    {
        if (content == null) return;
        var now = content.anchoredPosition;
        // An axis that is switched off keeps its present position, whatever the caller asked for.
        if (!horizontal) position.X = now.X;
        if (!vertical) position.Y = now.Y;
        if (position != now)
        {
            content.anchoredPosition = position;
            // The bounds moved with the content, and callers go on using them.
            UpdateBounds();
        }
    }

    // ---- pointer ----

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        // Stops coasting content before any drag has begun.
        velocityValue = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !isActiveAndEnabled || content == null) return;
        UpdateBounds();
        // Measured in the view rather than the content, so the content's own movement does not
        // shift the cursor.
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, eventData.pressEventCamera, out pointerStartLocalCursor)) return;
        contentStartPosition = content.anchoredPosition;
        lastDragPosition = contentStartPosition;
        // Set last, so a failed conversion leaves no drag in progress.
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.button != PointerButton.Left || !isActiveAndEnabled || content == null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, eventData.pressEventCamera, out var localCursor)) return;
        UpdateBounds();
        // The game moved the content since our last step: carry on from there.
        var now = content.anchoredPosition;
        // If the last step left the content at 30 and the game put it at 50, the start moves by 20
        // and the pointer carries on from 50.
        if (now != lastDragPosition) contentStartPosition += now - lastDragPosition;
        var position = contentStartPosition + (localCursor - pointerStartLocalCursor);
        // The bounds were measured at the present position, so the offset is asked for the move
        // from there.
        var offset = CalculateOffset(position - now);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            // The position now sits exactly at the end, and this lets it go past by the damped
            // amount: an offset of -20 in a view of 100 leaves it about 9.9 beyond.
            if (offset.X != 0) position.X -= RubberDelta(offset.X, viewBounds.width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, viewBounds.height);
        }
        SetContentAnchoredPosition(position);
        // Read back instead of using position, because a switched-off axis may have kept its old
        // value.
        lastDragPosition = content.anchoredPosition;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        // The velocity is kept, so LateUpdate can let the content coast or spring back from here.
        dragging = false;
    }

    public void OnScroll(PointerEventData data)
    {
        if (!isActiveAndEnabled || content == null) return;
        UpdateBounds();
        var delta = data.scrollDelta;
        // The wheel turned away from the player shows what is above.
        delta.Y *= -1;
        // With one axis only, the stronger wheel direction drives it, so a sideways wheel can
        // scroll a vertical list.
        if (vertical && !horizontal) { if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X; delta.X = 0; }
        if (horizontal && !vertical) { if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y; delta.Y = 0; }
        // Holds until the end of the next LateUpdate and makes the spring there softer.
        if (data.IsScrolling()) scrolling = true;
        var position = content.anchoredPosition + delta * scrollSensitivity;
        // Only clamped content is held at its ends here; elastic content may pass them and is
        // pulled back by LateUpdate.
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
    }

    // ---- movement ----

    protected internal override void LateUpdate()
    {
        if (content == null) return;
        UpdateBounds();
        var dt = Time.unscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        // Without elapsed time nothing moves, and the division by dt below is not reached.
        if (dt > 0f)
        {
            if (!dragging && (offset != Vector2.Zero || velocityValue != Vector2.Zero))
            {
                var position = content.anchoredPosition;
                for (var axis = 0; axis < 2; axis++)
                {
                    var off = UIUtil.Axis(offset, axis);
                    var v = UIUtil.Axis(velocityValue, axis);
                    var p = UIUtil.Axis(position, axis);
                    if (movementType == MovementType.Elastic && off != 0)
                    {
                        var smooth = scrolling ? elasticity * 3f : elasticity;
                        // p + off is the nearest allowed position, and v carries the spring's
                        // speed from one frame to the next.
                        p = Mathf.SmoothDamp(p, p + off, ref v, smooth, Mathf.Infinity, dt);
                        if (MathF.Abs(v) < 1) v = 0;
                    }
                    else if (inertia)
                    {
                        // The power makes the decay independent of frame rate: at 0.135, a speed
                        // of 1000 falls to about 367 after half a second and 135 after one.
                        v *= MathF.Pow(decelerationRate, dt);
                        // Speeds below 1 become zero, so the content comes to rest instead of
                        // creeping on.
                        if (MathF.Abs(v) < 1) v = 0;
                        p += v * dt;
                    }
                    else v = 0;
                    velocityValue = UIUtil.WithAxis(velocityValue, axis, v);
                    position = UIUtil.WithAxis(position, axis, p);
                }
                if (movementType == MovementType.Clamped)
                {
                    offset = CalculateOffset(position - content.anchoredPosition);
                    position += offset;
                }
                SetContentAnchoredPosition(position);
            }
            if (dragging && inertia && hasPrev)
            {
                var newVelocity = (content.anchoredPosition - prevPosition) / dt;
                // Blends over several frames, so one uneven frame does not decide the release
                // speed; with dt 0.02 it goes 20% of the way to the new velocity.
                velocityValue = Vector2.Lerp(velocityValue, newVelocity, Math.Min(1f, dt * 10f));
            }
        }
        // The bounds are compared too, so resizing the view or the content also updates the bars
        // and raises the event.
        if (!hasPrev || viewBounds != prevViewBounds || contentBounds != prevContentBounds || content.anchoredPosition != prevPosition)
        {
            UpdateScrollbars(offset);
            if (hasPrev) onValueChanged.Invoke(normalizedPosition);
            UpdatePrevData();
        }
        UpdateScrollbarVisibility();
        scrolling = false;
    }

    private void UpdatePrevData()
    {
        prevPosition = content != null ? content.anchoredPosition : Vector2.Zero;
        prevViewBounds = viewBounds;
        prevContentBounds = contentBounds;
        hasPrev = true;
    }

    private void UpdateScrollbars(Vector2 offset)
    {
        if (horizontalScrollbar != null)
        {
            // The handle shrinks while the content is past its end: a view of 100 on content of
            // 400 gives 0.25, and an offset of 20 makes it 0.2.
            horizontalScrollbar.size = contentBounds.width > 0 ? Mathf.Clamp01((viewBounds.width - MathF.Abs(offset.X)) / contentBounds.width) : 1;
            // Set without notifying, because the bar's event leads back to SetNormalizedPosition.
            horizontalScrollbar.SetValueWithoutNotify(horizontalNormalizedPosition);
        }
        if (verticalScrollbar != null)
        {
            verticalScrollbar.size = contentBounds.height > 0 ? Mathf.Clamp01((viewBounds.height - MathF.Abs(offset.Y)) / contentBounds.height) : 1;
            verticalScrollbar.SetValueWithoutNotify(verticalNormalizedPosition);
        }
    }

    private void UpdateScrollbarVisibility()
    {
        if (horizontalScrollbar != null && horizontalScrollbarVisibility == ScrollbarVisibility.AutoHide)
        {
            // The margin keeps rounding from showing a bar for content that just fits.
            var show = contentBounds.width > viewBounds.width + 0.01f;
            if (horizontalScrollbar.gameObject.activeSelf != show) horizontalScrollbar.gameObject.SetActive(show);
        }
        if (verticalScrollbar != null && verticalScrollbarVisibility == ScrollbarVisibility.AutoHide)
        {
            var show = contentBounds.height > viewBounds.height + 0.01f;
            if (verticalScrollbar.gameObject.activeSelf != show) verticalScrollbar.gameObject.SetActive(show);
        }
    }

    // ---- normalized position: x 0 = left, y 0 = bottom (1 = top) ----

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { SetNormalizedPosition(value.X, 0); SetNormalizedPosition(value.Y, 1); }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    private void SetHorizontalNormalizedPosition(float v) => SetNormalizedPosition(v, 0);
    private void SetVerticalNormalizedPosition(float v) => SetNormalizedPosition(v, 1);

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var cs = UIUtil.Axis(contentBounds.size, axis);
        var vs = UIUtil.Axis(viewBounds.size, axis);
        var vmin = UIUtil.Axis(viewBounds.min, axis);
        var cmin = UIUtil.Axis(contentBounds.min, axis);
        // There is nothing to scroll, so the answer is one of the two ends and the division below
        // never meets a zero range.
        if (cs <= vs || Mathf.Approximately(cs, vs)) return vmin > cmin ? 1 : 0;
        // A view from 0 to 100 over content from -50 to 250 gives 50 / 200 = 0.25.
        return (vmin - cmin) / (cs - vs);
    }

    protected virtual void SetNormalizedPosition(float value, int axis)
    {
        if (content == null) return;
        CanvasSystem.Get().Refresh();
        // Measured after the refresh, so the target below is worked out from the bounds it leaves.
        UpdateBounds();
        var hidden = UIUtil.Axis(contentBounds.size, axis) - UIUtil.Axis(viewBounds.size, axis);
        // The inverse of GetNormalizedPosition: 0.25 with 200 hidden puts the content's lower edge
        // 50 before the view's, and the anchored position moves by the difference from where that
        // edge is now.
        var contentMin = UIUtil.Axis(viewBounds.min, axis) - value * hidden;
        var anchored = content.anchoredPosition;
        var target = UIUtil.Axis(anchored, axis) + contentMin - UIUtil.Axis(contentBounds.min, axis);
        // A change of 0.01 or less is ignored, which also leaves the velocity alone.
        if (MathF.Abs(UIUtil.Axis(anchored, axis) - target) > 0.01f)
        {
            content.anchoredPosition = UIUtil.WithAxis(anchored, axis, target);
            // Ends coasting on this axis only, so the content stays where it was put.
            velocityValue = UIUtil.WithAxis(velocityValue, axis, 0);
            UpdateBounds();
        }
    }
}
