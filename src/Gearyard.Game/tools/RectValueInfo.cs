namespace Gearyard.Game;

/// <summary>A copy of a UI rectangle's values, with where its pivot lies in its parent as fractions of the parent's size.</summary>
[Serializable]
public class RectValueInfo
{
    public Vector2 anchoredPosition;
    public Vector3 anchoredPosition3D;
    public Vector2 anchorMax;
    public Vector2 anchorMin;
    public Vector2 offsetMax;
    public Vector2 offsetMin;
    public Vector2 pivot;
    public Rect rect;
    public Vector2 rectSize;
    public Vector2 sizeDelta;
    public Vector2 inParentAnchor;

    public void GetValueInfo(RectTransform? item)
    {
        if (item == null) return;
        anchoredPosition = item.anchoredPosition;
        anchoredPosition3D = item.anchoredPosition3D;
        anchorMax = item.anchorMax;
        anchorMin = item.anchorMin;
        offsetMax = item.offsetMax;
        offsetMin = item.offsetMin;
        pivot = item.pivot;
        rect = item.rect;
        rectSize = item.rect.size;
        sizeDelta = item.sizeDelta;
        inParentAnchor = RectTransformInfoViewer.CaculateInParentAnchor(item);
    }
}
