namespace Gearyard.Game;

/// <summary>
/// Shows a UI rectangle's values, refreshed every frame, and moves its anchors onto the point of the parent where
/// its pivot already is, so that it keeps its place and size while its anchors move.
/// </summary>
public class RectTransformInfoViewer : Behaviour
{
    public RectTransform? targetRect;
    public RectValueInfo valueInfo = new();

    /// <summary>What the authoring tool calls when the viewer is added: it looks at its own rectangle.</summary>
    public void Reset() => targetRect = transform as RectTransform;

    protected override void Update()
    {
        if (targetRect != null) valueInfo.GetValueInfo(targetRect);
    }

    public void SetHorizontalToParentAnchor() => SetToParentAnchorByAxis(targetRect, valueInfo.inParentAnchor, RectAxis.Horizontal);
    public void SetVerticalToParentAnchor() => SetToParentAnchorByAxis(targetRect, valueInfo.inParentAnchor, RectAxis.Vertical);
    public void SetAllAnchorToParentAnchor() => SetToParentAnchorBothAxis(targetRect, valueInfo.inParentAnchor);

    /// <summary>Where the item's pivot lies in its parent, from the parent's lower left; the middle without a UI parent.</summary>
    public static Vector2 CaculateInParentAnchor(RectTransform item)
    {
        if (item.parent is not RectTransform parent || parent == null) return new Vector2(0.5f, 0.5f);
        var size = parent.rect.size;
        return new Vector2(
            CaculateAnchorPosition(item.anchoredPosition.X, size.X, item.anchorMin.X, item.anchorMax.X, item.pivot.X),
            CaculateAnchorPosition(item.anchoredPosition.Y, size.Y, item.anchorMin.Y, item.anchorMax.Y, item.pivot.Y));
    }

    public static float CaculateAnchorPosition(float currentPosition, float parentSizeValue, float contentAnchorMin, float contentAnchorMax, float contentPivot)
        => parentSizeValue == 0 ? 0.5f : contentAnchorMin + (contentAnchorMax - contentAnchorMin) * contentPivot + currentPosition / parentSizeValue;

    public static void SetToParentAnchorByAxis(RectTransform? targetRect, Vector2 inParentAnchor, RectAxis axis)
    {
        if (targetRect == null)
        {
            Log.Error("SetToParentAnchorByAxis Null targetRect value");
            return;
        }
        var size = targetRect.rect.size;
        var horizontal = axis == RectAxis.Horizontal;
        var min = targetRect.anchorMin;
        var max = targetRect.anchorMax;
        var position = targetRect.anchoredPosition;
        if (horizontal) { min.X = max.X = inParentAnchor.X; position.X = 0; }
        else { min.Y = max.Y = inParentAnchor.Y; position.Y = 0; }
        targetRect.anchorMin = min;
        targetRect.anchorMax = max;
        targetRect.anchoredPosition = position;
        targetRect.SetSizeWithCurrentAnchors(axis, horizontal ? size.X : size.Y);
    }

    public static void SetToParentAnchorBothAxis(RectTransform? targetRect, Vector2 inParentAnchor)
    {
        if (targetRect == null)
        {
            Log.Error("SetToParentAnchorByAxis Null targetRect value");
            return;
        }
        var size = targetRect.rect.size;
        targetRect.anchorMin = inParentAnchor;
        targetRect.anchorMax = inParentAnchor;
        targetRect.anchoredPosition = Vector2.Zero;
        targetRect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, size.X);
        targetRect.SetSizeWithCurrentAnchors(RectAxis.Vertical, size.Y);
    }
}
