/*
 * Keeps the current page's point in view when a carousel has more pages than the window has
 * places. InitPointRange runs at Start, where it centres the row, picks the axis and step and
 * sizes the window; FreshPointState relies on those values each frame. A pass reads the page and
 * page count through pagePoint, moves pageRect, and only then compares the points' world positions
 * with the two marks, so drawing and arrows match the row's new place.
 */
namespace VorbinSystem;

/// <summary>
/// Fits a long row of page points into a window of at most <see cref="displayCount"/>: slides the row by whole
/// steps so that the current page's point stays inside, stops drawing the points beyond the hide marks and
/// shows an arrow on each side that has hidden points.
/// </summary>
public class VorbinScrollListPagePointArea : Behaviour
{
    public int displayCount = 6;
    public GameObject? minArrowFlag;
    public GameObject? maxArrowFlag;
    public Transform? minHidePoint;
    public Transform? maxHidePoint;
    public VorbinScrollListPagePoint? pagePoint;
    public RectTransform? pageRect;
    public RectAxis axisDirection = RectAxis.Horizontal;
    public float pointOffset;
    public float maxOffset;
    public float localOffset;
    public int countOffset;
    public float minLocalPosition;
    public float maxLocalPosition;
    public Vector3 minPosition;
    public Vector3 maxPosition;

    protected override void Start() => InitPointRange();

    protected override void Update() => FreshPointState();

    public void InitPointRange()
    {
        if (pagePoint == null) return;
        if (pageRect == null) pageRect = (RectTransform)pagePoint.transform;
        // The slide limits in FreshPointState assume a row laid out evenly around its centre,
        // which is what alignment 4 gives.
        if (pagePoint.positionAlignment != 4)
        {
            pagePoint.positionAlignment = 4;
            pagePoint.FreshPositions();
            pageRect.pivot = new Vector2(0.5f, 0.5f);
        }
        var o = pagePoint.pointOffset;
        axisDirection = o.X > o.Y ? RectAxis.Horizontal : RectAxis.Vertical;
        pointOffset = axisDirection == RectAxis.Horizontal ? o.X : o.Y;
        ((RectTransform)transform).SetSizeWithCurrentAnchors(axisDirection, pointOffset * displayCount);
    }

    public void FreshPointState()
    {
        if (pagePoint == null || pageRect == null) return;
        var pages = pagePoint.pageCount;
        countOffset = pages - displayCount;
        // Offset at which the first displayCount points fill the window. Ten pages, six places and
        // a step of 50 give countOffset 4 and maxOffset 100: point 0 moves from -225 to -125,
        // point 5 to 125, inside a window of 300.
        maxOffset = pointOffset * countOffset * 0.5f;
        var horizontal = axisDirection == RectAxis.Horizontal;
        var pos = pageRect.anchoredPosition;
        localOffset = horizontal ? pos.X : pos.Y;
        float next;
        // Points that take no room give no steps to slide by.
        if (countOffset <= 0 || pointOffset == 0f)
        {
            minLocalPosition = maxLocalPosition = 0f;
            next = countOffset <= 0 ? localOffset : 0f;
        }
        else
        {
            var page = pagePoint.nowPageIndex;
            // With i and j as the highest and lowest index that may come first in the window while
            // the page stays visible, page 6 of that example gives i = 4 and j = 1, so offsets
            // from -100 to 50 are allowed. A row standing at 100 therefore moves one step, to 50,
            // and a row already within the limits stays.
            var i = Math.Clamp(page, 0, countOffset);
            var j = Math.Clamp(page - displayCount + 1, 0, countOffset);
            minLocalPosition = maxOffset - pointOffset * i;
            maxLocalPosition = maxOffset - pointOffset * j;
            // Counting whole steps from maxOffset puts the row back on the grid of points; the
            // cast drops any part step toward zero.
            var steps = (int)((localOffset - maxOffset) / pointOffset);
            next = maxOffset + pointOffset * steps;
            // A negative step makes the bounds change places; clamp between whichever is lower and higher.
            next = Math.Clamp(next, Math.Min(minLocalPosition, maxLocalPosition), Math.Max(minLocalPosition, maxLocalPosition));
        }
        pageRect.anchoredPosition = horizontal ? new Vector2(next, pos.Y) : new Vector2(pos.X, next);
        if (minArrowFlag == null || maxArrowFlag == null) return;
        var minMark = minHidePoint != null ? minHidePoint : minArrowFlag.transform;
        var maxMark = maxHidePoint != null ? maxHidePoint : maxArrowFlag.transform;
        minPosition = minMark.position;
        maxPosition = maxMark.position;
        float lo = horizontal ? minPosition.X : minPosition.Y, hi = horizontal ? maxPosition.X : maxPosition.Y;
        bool minSide = false, maxSide = false;
        var points = pagePoint.pointList;
        // The loop runs on past the far mark, because later points must be switched off too. A
        // point exactly on a mark counts as inside, and only the component is disabled, so its
        // object stays active and keeps its position.
        for (var k = 0; k < points.Count && k < pages; k++)
        {
            var point = points[k];
            if (point == null) continue;
            var at = horizontal ? point.transform.position.X : point.transform.position.Y;
            if (at < lo)
            {
                if (point.enabled) point.enabled = false;
                minSide = true;
                continue;
            }
            var inside = at <= hi;
            if (point.enabled != inside) point.enabled = inside;
            if (!inside) maxSide = true;
        }
        ToggleItem(minArrowFlag, minSide);
        ToggleItem(maxArrowFlag, maxSide);
    }

    public static void ToggleItem(GameObject? item, bool flag) => VorbinDetailFillItem.SetActive(item, flag);
}
