namespace Gearyard.Game;

/// <summary>
/// The corner map of the level screen. Markers in the world join it and leave it as they are enabled and
/// disabled; every frame each marker's picture goes to its object's x and z (scaled and offset), turns with
/// its heading and, when it is always shown, stays inside the map's edge. The content moves so that the
/// player's marker sits in the middle and may turn so that the player's heading points up. Ground blocks are
/// drawn once, under the markers.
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
    /// <summary>Edge marks of the map: 0 top, 1 bottom, 2 left, 3 right.</summary>
    public Transform?[] limits = new Transform?[4];
    /// <summary>The moving content that holds the markers' and blocks' pictures.</summary>
    public RectTransform? map;
    /// <summary>The turning frame around <see cref="map"/>.</summary>
    public RectTransform? center;
    /// <summary>A drag scroller; kept off.</summary>
    public ScrollRect? drager;
    /// <summary>Map units per world unit for markers.</summary>
    public float scale = 1f;
    public Vector2 centeroffset;
    /// <summary>The content moves so the player's marker is in the middle.</summary>
    public bool followPlayer;
    /// <summary>The frame turns so the player's heading points up.</summary>
    public bool isAngleFollowPlayer;
    public bool setTimeScale;
    /// <summary>Always-shown markers stay inside a circle of <see cref="range"/> (else inside the box of <see cref="limits"/>).</summary>
    public bool useRange;
    public float range = 1f;
    public Button? closeButton;
    public Vector2 oldPos;
    public Vector2 oldSize;
    public bool isOpen;
    public RectTransform? rectTransform;
    public GameObject? closePanel;
    public GameObject? openButton;

    protected override void Awake()
    {
        single = this;
        rectTransform = transform as RectTransform;
        if (drager != null) drager.enabled = false;
        if (closeButton != null)
        {
            closeButton.onClick.AddListener(OnClose);
            closeButton.gameObject.SetActive(false);
        }
        if (rectTransform != null)
        {
            oldPos = rectTransform.anchoredPosition;
            oldSize = rectTransform.sizeDelta;
        }
    }

    protected override void Start()
    {
        FreshRange();
        Invoke(nameof(FreshRange), 2f);
    }

    /// <summary>Half the height between the top and bottom edge marks.</summary>
    public void FreshRange()
    {
        if (limits.Length > 1 && limits[0] != null && limits[1] != null) range = (limits[0]!.position.Y - limits[1]!.position.Y) * 0.5f;
    }

    /// <summary>A marker joins once: its picture is made under <see cref="map"/> in its size and colour.</summary>
    public void AddPoint(MiniMapPoint miniPoint)
    {
        if (miniPoint == null || points.Contains(miniPoint)) return;
        var image = Picture(miniPoint.gameObject.name, miniPoint.pointSptite, new Vector2(miniPoint.width, miniPoint.height), miniPoint.uiColor);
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

    /// <summary>A ground block's picture, drawn once under the markers at its object's x and z.</summary>
    public void AddMapKuai(MiniMapKuai miniMapKuai)
    {
        if (miniMapKuai == null || miniMapKuai.inMiniMapUI != null) return;
        var image = Picture(miniMapKuai.gameObject.name, miniMapKuai.mapSprite, new Vector2(miniMapKuai.size, miniMapKuai.size), miniMapKuai.uiColor);
        var rect = image.rectTransform;
        var at = miniMapKuai.transform.position;
        rect.localPosition = new Vector3(at.X, at.Z, 0f);
        rect.localRotation = Quaternion.Euler(0f, 0f, -miniMapKuai.transform.eulerAngles.Y);
        rect.SetAsFirstSibling();
        miniMapKuai.inMiniMapUI = image;
    }

    private Image Picture(string name, Sprite? sprite, Vector2 size, Color color)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)go.transform;
        if (map != null) rect.SetParent(map, false);
        rect.sizeDelta = size;
        rect.localScale = Vector3.One;
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.raycastTarget = false;
        return image;
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            if (point == null)
            {
                points.RemoveAt(i--);
                continue;
            }
            var image = point.inMiniMapUI;
            if (image == null) continue;
            Place(point, image.rectTransform);
        }
    }

    private void Place(MiniMapPoint point, RectTransform image)
    {
        var world = point.transform.position;
        image.anchoredPosition = centeroffset + new Vector2(world.X, world.Z) * scale;
        var heading = point.transform.eulerAngles.Y;
        image.localRotation = Quaternion.Euler(0f, 0f, -heading);
        if (point.alwaysShow) image.position = Hold(image.position);
        if (point.type != MiniPointType.Player) return;
        if (followPlayer && map != null) map.anchoredPosition = -image.anchoredPosition;
        if (isAngleFollowPlayer && center != null) center.localRotation = Quaternion.Euler(0f, 0f, heading);
    }

    /// <summary>A position on the screen held inside the map's circle or its edge marks.</summary>
    public Vector3 Hold(Vector3 p)
    {
        if (useRange)
        {
            if (center == null) return p;
            var c = center.position;
            var d = p - c;
            d.Z = 0f;
            var length = d.Length();
            return length > range && length > 0f ? new Vector3(c.X + d.X / length * range, c.Y + d.Y / length * range, p.Z) : p;
        }
        if (limits.Length < 4 || limits[0] == null || limits[1] == null || limits[2] == null || limits[3] == null) return p;
        var x = Math.Clamp(p.X, MathF.Min(limits[2]!.position.X, limits[3]!.position.X), MathF.Max(limits[2]!.position.X, limits[3]!.position.X));
        var y = Math.Clamp(p.Y, MathF.Min(limits[1]!.position.Y, limits[0]!.position.Y), MathF.Max(limits[1]!.position.Y, limits[0]!.position.Y));
        return new Vector3(x, y, p.Z);
    }

    public virtual void OnPointerDown() { }

    public void OpenBigMap() { }

    public void OpenOver() { }

    public void OnClose() => CloseBigMap();

    /// <summary>Back to the corner: the map shrinks to where it woke, follows and turns with the player again, and time runs.</summary>
    public void CloseBigMap()
    {
        if (closePanel != null) closePanel.SetActive(false);
        if (openButton != null) openButton.SetActive(true);
        isAngleFollowPlayer = true;
        if (drager != null) drager.enabled = false;
        isOpen = false;
        if (rectTransform != null)
        {
            rectTransform.TweenSizeDelta(oldSize, 0.5f);
            rectTransform.TweenAnchorPos(oldPos, 0.5f);
        }
        if (map != null) map.anchoredPosition = Vector2.Zero;
        if (center != null)
        {
            center.anchoredPosition = Vector2.Zero;
            center.localRotation = Quaternion.Identity;
        }
        followPlayer = true;
        if (closeButton != null) closeButton.gameObject.SetActive(false);
        TimeManager.scale = 1f;
    }
}
