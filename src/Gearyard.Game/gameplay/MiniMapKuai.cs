namespace Gearyard.Game;

/// <summary>A ground block of the mini map on a world object: drawn once under the markers when it starts or is enabled, gone when disabled.</summary>
public class MiniMapKuai : Behaviour
{
    /// <summary>Side of the square block picture.</summary>
    public float size = 130f;
    public Image? inMiniMapUI;
    public Color uiColor = Color.White;
    public Sprite? mapSprite;

    protected override void Start() => Draw();

    protected override void OnEnable() => Draw();

    protected override void OnDisable()
    {
        if (inMiniMapUI != null) Destroy(inMiniMapUI.gameObject);
        inMiniMapUI = null;
    }

    private void Draw()
    {
        var map = MiniMap.single;
        if (map != null) map.AddMapKuai(this);
    }
}
