using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// Clones one icon template into a list and lays the clones out in pages of a fixed grid (or at stored
/// positions), with a background behind each page. The templates go once the list is made.
/// </summary>
public class LevelListMaker : Behaviour
{
    private const int Guard = 1_000_000;

    public GameObject? copyLevel;
    public GameObject? pagebg;
    public int tileX = 5;
    public int tileY = 2;
    public float tileXDistance = 10;
    public float tileYDistance = 10;
    public float pageDistance = 1280;
    public int makeNumber = 30;
    public Vector2 positionOffset;
    /// <summary>Pages follow each other upwards instead of to the right.</summary>
    public bool useYDir;
    public bool autoMaker;
    /// <summary>Lay the grid out again every frame.</summary>
    public bool freashPosition;
    public List<GameObject> list = new();
    public bool FreashPosition_ByHand;
    public List<Vector3> LevelPosition = new();

    protected override void Awake()
    {
        if (autoMaker) MakeList(makeNumber);
    }

    protected override void Update()
    {
        if (list.Count > 0 && freashPosition) FreashPosition();
    }

    public int GetPageCountPer() => tileX * tileY;

    public int GetLevelPage(int nowlevel)
    {
        var per = GetPageCountPer();
        return per > 0 ? (nowlevel - 1) / per : 0;
    }

    /// <summary>The pages <paramref name="count"/> icons fill (at least one).</summary>
    public int PageCount(int count)
    {
        var per = GetPageCountPer();
        return per > 0 ? Math.Max(1, (count + per - 1) / per) : 1;
    }

    /// <summary>Makes <paramref name="number"/> clones of the icon template (always at least one) and lays them out.</summary>
    public List<GameObject> MakeList(int number)
    {
        list.Clear();
        if (copyLevel == null)
        {
            Log.Error("The list maker " + gameObject.name + " has no icon template (its list is made once).", this);
            return list;
        }
        var per = GetPageCountPer();
        var count = 0;
        var pages = 0;
        for (var guard = 0; guard < Guard; guard++)
        {
            list.Add(Clone(copyLevel, copyLevel.name + "_" + Text(count)));
            count++;
            if (count >= number) break;
            if (pagebg != null && per > 0 && count / per == pages)
            {
                var bg = Clone(pagebg, pagebg.name + "_" + Text(pages));
                var rt = bg.transform as RectTransform;
                if (rt != null) rt.anchoredPosition = useYDir ? new Vector2(0, pageDistance * pages) : new Vector2(pageDistance * pages, 0);
                bg.transform.SetAsFirstSibling();
                pages++;
            }
        }
        if (FreashPosition_ByHand) FreashPosition_Hand();
        else FreashPosition();
        Destroy(copyLevel);
        copyLevel = null;
        if (pagebg != null) Destroy(pagebg);
        pagebg = null;
        return list;
    }

    private static GameObject Clone(GameObject template, string name)
    {
        var clone = Instantiate(template, template.transform.parent);
        clone.transform.localScale = template.transform.localScale;
        clone.name = name;
        return clone;
    }

    /// <summary>Page by page, row by row, column by column.</summary>
    public void FreashPosition()
    {
        var per = GetPageCountPer();
        if (per <= 0 || tileX <= 0) return;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == null || list[i].transform is not RectTransform rt) continue;
            var p = i / per;
            var r = i % per / tileX;
            var c = i % tileX;
            rt.anchoredPosition = positionOffset + (useYDir
                ? new Vector2(tileXDistance * c, pageDistance * p + tileYDistance * r)
                : new Vector2(pageDistance * p + tileXDistance * c, tileYDistance * r));
        }
    }

    public void FreashPosition_Hand()
    {
        for (var i = 0; i < list.Count && i < LevelPosition.Count; i++)
            if (list[i] != null && list[i].transform is RectTransform rt)
                rt.anchoredPosition = new Vector2(LevelPosition[i].X, LevelPosition[i].Y);
    }

    /// <summary>Set-up aid: stores the clones' positions as the hand layout.</summary>
    public void SavePositions()
    {
        LevelPosition = list.Where(o => o != null && o.transform is RectTransform)
            .Select(o => new Vector3(((RectTransform)o.transform).anchoredPosition, 0)).ToList();
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
