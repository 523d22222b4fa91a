namespace Gearyard.Game;

/// <summary>
/// A marker on the mini map for the object it sits on: shown while it is enabled, at the object's place and
/// turned with its heading. A marker enabled before any map has woken joins the map when it starts.
/// </summary>
public class MiniMapPoint : Behaviour
{
    public MiniPointType type = MiniPointType.Other;
    public Sprite? pointSptite;
    /// <summary>Its picture on the map, made by the map.</summary>
    public Image? inMiniMapUI;
    /// <summary>Takes effect when the picture is made, as the marker joins the map.</summary>
    public Color uiColor = Color.White;
    /// <summary>Held inside the map's edge when its object is far away.</summary>
    public bool alwaysShow = true;
    public float width = 32f;
    public float height = 32f;

    protected override void Start() => AddMapPoint();

    protected override void OnEnable() => AddMapPoint();

    protected override void OnDisable() => RemoveMapPoint();

    public void AddMapPoint()
    {
        var map = MiniMap.single;
        if (map != null) map.AddPoint(this);
    }

    public void RemoveMapPoint()
    {
        var map = MiniMap.single;
        if (map != null) map.RemovePoint(this);
    }
}
