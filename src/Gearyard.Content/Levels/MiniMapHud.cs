using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The level screen's corner map: a square window onto the city's picture (a map block at the city's
/// centre) with the markers over it, following the player's machine and turning so its heading points up.
/// One metre is one unit of the screen's reference size.
/// </summary>
public static class MiniMapHud
{
    public const float Size = 200f;
    /// <summary>Markers held inside the window stay this far in from its edge.</summary>
    public const float EdgeInset = 12f;
    public const string CityBlockName = "CityMapBlock";

    private static readonly RunLocal<Sprite?> arrow = new(() => null);
    private static readonly RunLocal<Sprite?> city = new(() => null);

    /// <summary>The map under the level screen's <paramref name="root"/>, and the city's picture as a block in the world.</summary>
    public static MiniMap Build(Transform root)
    {
        // On the left, under the level card and the level tip, over the steering buttons.
        var frame = Ui.Rect("MiniMap", root).Place(UiAnchor.TopLeft, 20, 304, Size, Size);
        frame.gameObject.SetActive(false);
        Ui.Sliced(frame, UiSprites.Rounded(10), new Color(0.16f, 0.2f, 0.24f, 0.9f)).raycastTarget = false;
        var window = Ui.Fill("Window", frame, 6);
        window.gameObject.AddComponent<RectMask2D>();
        var center = Ui.Rect("Center", window);
        center.sizeDelta = Vector2.Zero;
        var content = Ui.Rect("Map", center);
        content.sizeDelta = Vector2.Zero;
        var map = frame.gameObject.AddComponent<MiniMap>();
        map.map = content;
        map.center = center;
        map.followPlayer = true;
        map.isAngleFollowPlayer = true;
        var edge = Size * 0.5f - EdgeInset;
        map.limits = new Transform?[]
        {
            Mark("Top", window, new Vector2(0f, edge)), Mark("Bottom", window, new Vector2(0f, -edge)),
            Mark("Left", window, new Vector2(-edge, 0f)), Mark("Right", window, new Vector2(edge, 0f)),
        };
        var border = Ui.Rect("Border", frame).Stretch();
        Ui.Sliced(border, UiSprites.RoundedOutline(10, 2), Color.White.WithAlpha(0.7f)).raycastTarget = false;
        // Under the level screen's buttons, panels and fade.
        frame.SetAsFirstSibling();
        frame.gameObject.SetActive(true);

        var block = new GameObject(CityBlockName);
        block.transform.position = CityMapPicture.Centre;
        var kuai = block.AddComponent<MiniMapKuai>();
        kuai.size = CityMapPicture.Side;
        kuai.mapSprite = CityPicture();
        return map;
    }

    private static Transform Mark(string name, RectTransform parent, Vector2 at)
    {
        var mark = Ui.Rect(name, parent);
        mark.sizeDelta = Vector2.Zero;
        mark.anchoredPosition = at;
        return mark;
    }

    /// <summary>The player's marker on a machine: an arrow pointing the machine's way, shown while it has control.</summary>
    public static MiniMapPoint PlayerMarker(GameObject machine)
    {
        var marker = machine.AddComponent<MiniMapPoint>();
        marker.type = MiniPointType.Player;
        marker.pointSptite = Arrow();
        marker.uiColor = new Color(1f, 0.85f, 0.2f);
        marker.width = marker.height = 26f;
        return marker;
    }

    /// <summary>A task's mark: a disc in the task's colour, shown while its object is (while the task runs).</summary>
    public static MiniMapPoint TaskMarker(GameObject place, Color color)
    {
        var marker = place.AddComponent<MiniMapPoint>();
        marker.pointSptite = UiSprites.Disc();
        marker.uiColor = color.WithAlpha(1f);
        marker.width = marker.height = 20f;
        return marker;
    }

    private static Sprite CityPicture()
    {
        if (city.Value == null) city.Value = Sprite.FromTexture(CityMapPicture.Texture());
        return city.Value!;
    }

    /// <summary>A white arrow pointing up (north on the map), with a soft edge.</summary>
    private static Sprite Arrow()
    {
        if (arrow.Value != null) return arrow.Value!;
        const int n = 64;
        var tex = new Texture2D(n, n);
        var tip = new Vector2(32f, 60f);
        var left = new Vector2(8f, 6f);
        var notch = new Vector2(32f, 20f);
        var right = new Vector2(56f, 6f);
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var inside = Inside(p, tip, right, notch) || Inside(p, tip, notch, left);
                tex.SetPixel(x, y, new Color(1f, 1f, 1f, inside ? 1f : 0f));
            }
        tex.Apply();
        tex.filterMode = FilterMode.Bilinear;
        arrow.Value = Sprite.FromTexture(tex);
        return arrow.Value!;
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        var d1 = Side(p, a, b);
        var d2 = Side(p, b, c);
        var d3 = Side(p, c, a);
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }
}
