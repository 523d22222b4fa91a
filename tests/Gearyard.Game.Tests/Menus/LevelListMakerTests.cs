/*
 * Checks how LevelListMaker turns one icon template and one background template into a paged grid.
 * MakeMaker builds an untouched maker for each test, which then calls MakeList directly and reads
 * the clones' names, order and positions. The column and row counts are not set here, so the
 * expected 5 by 2 pages rest on the component's defaults.
 */
namespace Gearyard.Game.Tests.Menus;

public class LevelListMakerTests : MenuTest
{
    /// <summary>
    /// Both templates are children of the maker's own object, so they sit among the clones until
    /// they are destroyed.
    /// </summary>
    private (LevelListMaker maker, GameObject icon, GameObject bg) MakeMaker()
    {
        OpenStage();
        var content = new GameObject("Content", typeof(RectTransform));
        content.transform.SetParent(StageCanvas, false);
        var icon = new GameObject("icon", typeof(RectTransform));
        icon.transform.SetParent(content.transform, false);
        icon.transform.localScale = new Vector3(0.8f);
        var bg = new GameObject("bg", typeof(RectTransform));
        bg.transform.SetParent(content.transform, false);
        var maker = content.AddComponent<LevelListMaker>();
        maker.copyLevel = icon;
        maker.pagebg = bg;
        maker.tileXDistance = 200;
        maker.tileYDistance = -180;
        maker.pageDistance = 1280;
        maker.positionOffset = new Vector2(40, -20);
        return (maker, icon, bg);
    }

    /// <summary>
    /// The underscore in the prefix keeps the template "bg" out. The sort is by text, so the order
    /// matches page order only up to ten pages.
    /// </summary>
    private static List<string> Backgrounds(LevelListMaker maker)
        => Enumerable.Range(0, maker.transform.childCount).Select(i => maker.transform.GetChild(i).name).Where(n => n.StartsWith("bg_", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// A page holds 10 icons, so 11 spill onto a second page. A single icon gets no background yet
    /// still counts as one page, hence the Math.Max below.
    /// </summary>
    [Theory]
    [InlineData(11, new[] { "bg_0", "bg_1" })]
    [InlineData(10, new[] { "bg_0" })]
    [InlineData(40, new[] { "bg_0", "bg_1", "bg_2", "bg_3" })]
    [InlineData(1, new string[0])]
    public void A_5_by_2_grid_gets_a_background_per_page_it_fills_into(int count, string[] backgrounds)
    {
        var (maker, icon, bg) = MakeMaker();
        var list = maker.MakeList(count);
        Assert.Equal(count, list.Count);
        Assert.Equal(Enumerable.Range(0, count).Select(i => "icon_" + i), list.Select(o => o.name));
        Assert.Equal(backgrounds, Backgrounds(maker));
        // Backgrounds are drawn behind the icons, and the templates go.
        if (backgrounds.Length > 0) Assert.StartsWith("bg_", maker.transform.GetChild(0).name);
        Frames(1);
        Assert.True(icon == null);
        Assert.True(bg == null);
        Assert.Equal(maker.PageCount(count), Math.Max(1, backgrounds.Length));
    }

    [Fact]
    public void Clones_go_page_by_page_row_by_row_with_the_templates_scale()
    {
        var (maker, _, _) = MakeMaker();
        var list = maker.MakeList(12);
        Vector2 At(int i) => ((RectTransform)list[i].transform).anchoredPosition;
        Assert.Equal(new Vector2(40, -20), At(0));
        Assert.Equal(new Vector2(40 + 4 * 200, -20), At(4));
        // Index 5 starts the second row: y is -20 - 180 = -200.
        Assert.Equal(new Vector2(40, -200), At(5));
        Assert.Equal(new Vector2(1280 + 40 + 200, -20), At(11));
        Assert.Equal(new Vector3(0.8f), list[7].transform.localScale);
        Assert.Equal(new Vector2(1280, 0), ((RectTransform)maker.transform.Find("bg_1")!).anchoredPosition);
        // Levels count from 1, so level 10 is the last on page 0 and level 11 the first on page 1.
        Assert.Equal(1, maker.GetLevelPage(11));
        Assert.Equal(0, maker.GetLevelPage(10));
    }
}
