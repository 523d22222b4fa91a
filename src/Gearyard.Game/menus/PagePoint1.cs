/*
 * Draws a pager's position as a row of images made at run time, one for each page counted when
 * Creat runs. Start schedules Creat, Creat fills points and places them, and Update restyles them
 * from the selector's nowPage each frame. The page count is read only in Creat, so a later change
 * of maxPage needs another call to it.
 */
using System.Globalization;

namespace Gearyard.Game;

/// <summary>The page dots of a pager: one dot per page, the current page's dot in its chosen look.</summary>
public class PagePoint1 : Behaviour
{
    public Sprite? choosePoint;
    public Sprite? noChoosePoint;
    public List<Image> points = new();
    public float xDistance = 10;
    public float yDistance;
    public Vector2 positionOffset;
    public PageSelect? selector;
    public bool freashPositionInRuntime;

    protected override void Start()
    {
        points.Clear();
        // The short delay leaves time for a maxPage set during other objects' Start; until Creat
        // runs, points is empty and FreashPoint returns early.
        Invoke(nameof(Creat), 0.1f);
    }

    public void Creat()
    {
        foreach (var p in points)
            if (p != null) Destroy(p.gameObject);
        points.Clear();
        var count = selector != null ? selector.maxPage : 0;
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject("point" + i.ToString(CultureInfo.InvariantCulture), typeof(RectTransform));
            var rt = (RectTransform)go.transform;
            rt.SetParent(transform, false);
            // The zero size lasts only until Look calls SetNativeSize.
            rt.sizeDelta = Vector2.Zero;
            rt.localScale = Vector3.One;
            var image = go.AddComponent<Image>();
            image.raycastTarget = false;
            points.Add(image);
        }
        FreashPosition();
    }

    public void FreashPosition()
    {
        // With the default spacing and no offset, dots 0, 1 and 2 land at x 0, 10 and 20.
        for (var i = 0; i < points.Count; i++)
            if (points[i] != null) points[i].rectTransform.anchoredPosition = new Vector2(xDistance * i, yDistance * i) + positionOffset;
    }

    protected override void Update()
    {
        if (freashPositionInRuntime) FreashPosition();
        FreashPoint();
    }

    public void FreashPoint()
    {
        if (points.Count == 0) return;
        foreach (var p in points) Look(p, noChoosePoint);
        // A page outside the dots (a pager set by hand past its pages) lights none.
        var page = selector != null ? selector.nowPage : -1;
        if (page >= 0 && page < points.Count) Look(points[page], choosePoint);
    }

    private static void Look(Image? image, Sprite? sprite)
    {
        if (image == null) return;
        if (image.sprite != sprite) image.sprite = sprite;
        image.SetNativeSize();
    }
}
