/*
 * Checks how the cross-promo game list sizes its content, fills spare room, decides that it is
 * complete and scrolls by pages. GridList builds the view, content and grid by hand with ten games
 * already in place, so the expected heights can be worked out on paper. The tests then change a
 * few fields and call the list's methods directly. Page scrolling also needs frames to pass before
 * the bar is read.
 */
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>The game list's sizing, fillers, limits, media culling and page scrolling.</summary>
public class ScrollListTests : GameTest
{
    private static VorbinResponseGameInfoAndResource Game(int n, params VorbinResourceType[] media) => new()
    {
        game_id = "G" + n,
        name = "Game " + n,
        resources = media.Select(t => new VorbinResponseResourceInfo { resource_id = n + "_" + (int)t, resource_type = t }).ToList(),
    };

    /// <summary>A vertical grid list in a 1000 x 1500 view: cells 200 x 300, spacing 20, side margins 10 each.</summary>
    private static VorbinScrollList GridList(bool filler)
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var viewRt = (RectTransform)new GameObject("View", typeof(RectTransform)).transform;
        viewRt.SetParent(canvas.transform, false);
        viewRt.sizeDelta = new Vector2(1000, 1500);
        var view = viewRt.gameObject.AddComponent<ScrollRect>();
        view.horizontal = false;
        var content = (RectTransform)new GameObject("Content", typeof(RectTransform)).transform;
        content.SetParent(viewRt, false);
        // Anchored to the top edge at full width, the content takes its height from sizeDelta.y
        // alone, so rect.height reads back what the list set.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero;
        view.content = content;
        var holder = (RectTransform)new GameObject("Items", typeof(RectTransform)).transform;
        holder.SetParent(content, false);
        holder.anchorMin = Vector2.Zero;
        holder.anchorMax = Vector2.One;
        holder.sizeDelta = Vector2.Zero;
        var grid = holder.gameObject.AddComponent<GridLayoutGroup>();
        grid.spacing = new Vector2(20, 20);
        grid.padding = new RectOffset(10, 10, 0, 0);
        var list = viewRt.gameObject.AddComponent<VorbinScrollList>();
        list.scrollRect = view;
        list.itemParent = holder;
        list.layoutGroup = grid;
        // The grid gets no cell size here; the list takes it from this preset's minimum size.
        list.layoutElementPreset = viewRt.gameObject.AddComponent<LayoutElement>();
        list.layoutElementPreset.minWidth = 200;
        list.layoutElementPreset.minHeight = 300;
        list.limitMinShowAreaSize = true;
        if (filler)
        {
            var template = new GameObject("Filler", typeof(RectTransform));
            template.transform.SetParent(holder, false);
            list.minAreaEmptySpaceItemTemplate = template.transform;
        }
        // Written straight into infos, these games skip the limit and media checks of AddInfos.
        for (var i = 0; i < 10; i++) list.infos.Add(Game(i));
        return list;
    }

    [Fact]
    public void A_vertical_grid_is_sized_by_its_rows_and_filled_to_the_view_with_fillers_completing_the_last_row()
    {
        // Four columns need 860 of the 980 between the margins, five would need 1080. Ten games
        // make 3 rows: 3 x 300 + 2 x 20 = 940.
        var plain = GridList(filler: false);
        plain.limitMinShowAreaSize = false;
        plain.CaculateScrollContentSize();
        Assert.Equal(940f, plain.scrollRect!.content!.rect.height);

        // Four rows reach only 1260, so a fifth is needed to cover 1500: 5 x 300 + 4 x 20 = 1580.
        // Its 20 cells less 10 games leave 10 fillers, two of them in the third row.
        var filled = GridList(filler: true);
        filled.CaculateScrollContentSize();
        Assert.Equal(1580f, filled.scrollRect!.content!.rect.height);
        Assert.Equal(10, filled.minAreaEmptySpaceItems.Count(f => f != null && f.gameObject.activeSelf));

        // With no filler template the height is raised from 940 to exactly the view's 1500.
        var stretched = GridList(filler: false);
        stretched.CaculateScrollContentSize();
        Assert.Equal(1500f, stretched.scrollRect!.content!.rect.height);
    }

    [Fact]
    public void A_limit_and_missing_media_close_the_list()
    {
        // Nine games under a limit of 10 leave one place, so one of the three offered is taken and
        // the list counts as fully loaded.
        var list = GridList(filler: false);
        list.infos.RemoveAt(9);
        list.maxCountLimit = 10;
        list.AddInfos(new List<VorbinResponseGameInfoAndResource> { Game(20), Game(21), Game(22) });
        Assert.Equal(10, list.infos.Count);
        Assert.True(list.hasLoadAllContent);

        // One newcomer has only an icon, the other no media. Both are refused with a warning each,
        // and a batch that adds nothing also marks the list as fully loaded.
        var picky = GridList(filler: false);
        picky.resourceTypes = new[] { VorbinResourceType.ShortVideo };
        picky.AddInfos(new List<VorbinResponseGameInfoAndResource> { Game(30, VorbinResourceType.Icon), Game(31) });
        Assert.Equal(10, picky.infos.Count);
        Assert.True(picky.hasLoadAllContent);
        Assert.Equal(2, Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("didn't match require resource types:(1)", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_page_step_moves_by_the_handle_and_a_full_handle_leaves_nothing_to_scroll()
    {
        var list = GridList(filler: false);
        var bar = new GameObject("Bar", typeof(RectTransform)).AddComponent<Scrollbar>();
        list.scrollRect!.verticalScrollbar = bar;
        list.scrollRect.vertical = true;
        bar.size = 0.25f;
        bar.value = 1f;
        // One page is size / (1 - size) of the bar's range: 0.25 / 0.75 = 1/3, taking the value
        // from 1 down to 2/3.
        list.ScrollPageOffset(1);
        Frames(45);
        Assert.Equal(2f / 3f, bar.value, 3);

        // Here 1 - size is zero, so the same division has no usable result and the value has to
        // stay where it was.
        bar.size = 1f;
        list.ScrollPageOffset(1);
        Frames(45);
        Assert.Equal(2f / 3f, bar.value, 3);
        Assert.False(float.IsNaN(bar.value));
    }
}
