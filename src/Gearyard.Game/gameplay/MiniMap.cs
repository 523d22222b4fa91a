namespace Gearyard.Game;

/// <summary>
/// The corner map of the level screen. Markers in the world join it and leave it as they are enabled and
/// disabled; each has a picture on the map.
/// </summary>
public class MiniMap : Behaviour
{
    private static readonly RunLocal<MiniMap?> current = new(() => null);

    /// <summary>The map that woke last.</summary>
    public static MiniMap? single
    {
        get
        {
            var m = current.Value;
            return m == null ? null : m;
        }
        set => current.Value = value;
    }

    /// <summary>The markers on the map, in the order they joined.</summary>
    public List<MiniMapPoint> points = new();
    /// <summary>The moving content that holds the markers' pictures.</summary>
    public RectTransform? map;

    protected override void Awake() => single = this;

    /// <summary>A marker joins once: its picture is made under <see cref="map"/> in its size and colour.</summary>
    public void AddPoint(MiniMapPoint miniPoint)
    {
        if (miniPoint == null || points.Contains(miniPoint)) return;
        var go = new GameObject(miniPoint.gameObject.name, typeof(RectTransform));
        var rect = (RectTransform)go.transform;
        if (map != null) rect.SetParent(map, false);
        rect.sizeDelta = new Vector2(miniPoint.width, miniPoint.height);
        rect.localScale = Vector3.One;
        var image = go.AddComponent<Image>();
        image.sprite = miniPoint.pointSptite;
        image.color = miniPoint.uiColor;
        image.raycastTarget = false;
        miniPoint.inMiniMapUI = image;
        points.Add(miniPoint);
    }

    /// <summary>A marker leaves: its picture goes.</summary>
    public void RemovePoint(MiniMapPoint miniPoint)
    {
        for (var i = points.Count - 1; i >= 0; i--)
        {
            if (points[i] != miniPoint) continue;
            var image = points[i].inMiniMapUI;
            if (image != null) Destroy(image.gameObject);
            points.RemoveAt(i);
        }
    }
}
