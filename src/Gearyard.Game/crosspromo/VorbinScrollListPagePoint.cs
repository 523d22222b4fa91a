/*
 * Keeps a row of point images in step with a page select: it builds the points, spreads them by a
 * fixed offset and marks the current one. FreshPointIndex is the way in; it first brings the
 * number of points in line through CheckPointCount, which also places them, and then sets the
 * state of each point. The page select is only read here, so a page change shows once something
 * calls FreshPointIndex, or while alwayFreshPointState makes Update do so.
 */
namespace VorbinSystem;

/// <summary>A row of points, one per page of a carousel, the current page's point lit by sprite and/or colour.</summary>
public class VorbinScrollListPagePoint : Behaviour
{
    public VorbinScrollListPageSelect? scrollPageSelect;
    public bool alwayFreshPointState;
    public bool spriteChangeState = true;
    public bool useNativeSize = true;
    public Sprite? spriteOn;
    public Sprite? spriteOff;
    public bool colorChangeState;
    public Color colorOn = Color.White;
    public Color colorOff = Color.White;
    public bool setPointPosiiton = true;
    public bool alwaySetPointPosition;
    public Vector2 pointInitPosition;
    public Vector2 pointOffset = new(50, 0);
    /// <summary>0 upper left, 1 upper centre, 2 upper right, 3 middle left, 4 middle centre, 5 middle right, 6 lower left, 7 lower centre, 8 lower right.</summary>
    public int positionAlignment = 4;
    public Image? pointTemplate;
    public RectTransform? pointParent;
    public List<Image?> pointList = new();
    /// <summary>
    /// Count the row was last built for; -1 matches no count that CheckPointCount can work out, so
    /// the first check builds even when unforced.
    /// </summary>
    public int prePointCount = -1;

    public int nowPageIndex => scrollPageSelect != null ? scrollPageSelect.nowPage : 0;
    public int pageCount => scrollPageSelect != null ? scrollPageSelect.maxPage : 0;

    protected override void Start()
    {
        if (pointTemplate == null && spriteChangeState && useNativeSize)
        {
            // The template has to exist before the forced refresh below, which hands it to
            // MakePoints for the first build.
            var go = new GameObject("PointTemplate", typeof(RectTransform));
            go.transform.SetParent(transform, false);
            pointTemplate = go.AddComponent<Image>();
            pointTemplate.sprite = spriteOn;
            pointTemplate.SetNativeSize();
        }
        if (pointParent == null) pointParent = (RectTransform)transform;
        FreshPointIndex(true);
    }

    protected override void Update()
    {
        if (alwayFreshPointState) FreshPointIndex(false);
        if (alwaySetPointPosition) FreshPositions();
    }

    public void FreshPointIndex() => FreshPointIndex(false);

    public void FreshPointIndex(bool ignorePreState)
    {
        if (scrollPageSelect == null) return;
        CheckPointCount(ignorePreState);
        var missing = false;
        for (var i = 0; i < pointList.Count; i++)
        {
            if (pointList[i] == null) missing = true;
            else SetPointState(pointList[i], i == nowPageIndex, ignorePreState);
        }
        // A lost point leaves the page count unchanged, so only a forced check rebuilds the row;
        // it waits until the loop is over so that the list does not change while it is walked.
        if (missing) CheckPointCount(true);
    }

    /// <summary>One point per page, none for a single page.</summary>
    public void CheckPointCount(bool ignorePreState)
    {
        var count = pageCount <= 1 ? 0 : pageCount;
        if (!ignorePreState && count == prePointCount) return;
        prePointCount = count;
        MakePoints(ref pointList, pointTemplate, pointParent, count);
        FreshPositions();
    }

    public void FreshPositions()
    {
        if (scrollPageSelect == null || !setPointPosiiton) return;
        // Five pages with offset (50, 0) and alignment 4 give n = 4 and a start of x = -100, so
        // the points sit at -100, -50, 0, 50 and 100. Alignment 5 starts at -200 instead, which
        // puts the last point at 0.
        var n = pageCount - 1;
        float ox = pointOffset.X, oy = pointOffset.Y;
        var column = positionAlignment % 3;
        var row = positionAlignment / 3;
        var x = column == 0 ? 0f : column == 1 ? -0.5f * ox * n : -(ox * n);
        var y = row == 0 ? -(oy * n) : row == 1 ? -0.5f * oy * n : 0f;
        pointInitPosition = new Vector2(x, y);
        for (var i = 0; i < pointList.Count; i++)
        {
            var point = pointList[i];
            if (point != null) point.rectTransform.anchoredPosition = pointInitPosition + pointOffset * i;
        }
    }

    public void SetPointState(Image? item, bool flag, bool ignorePreState)
    {
        if (item == null) return;
        if (spriteChangeState)
        {
            var sprite = flag ? spriteOn : spriteOff;
            if (ignorePreState || item.sprite != sprite)
            {
                item.sprite = sprite;
                // A new sprite may differ in size, so the native size is applied again with each
                // sprite written, and not on passes that leave the sprite alone.
                if (useNativeSize) item.SetNativeSize();
            }
        }
        if (colorChangeState)
        {
            var color = flag ? colorOn : colorOff;
            if (ignorePreState || item.color != color) item.color = color;
        }
    }

    public static List<T?> MakePoints<T>(ref List<T?> list, T? template, Transform? parent, int count) where T : Component
        => VorbinScrollList.MakeItems(ref list, template, count, parent);
}
