/*
 * Tests the career level grid: its paging, the page it opens on, the stars and locks on its icons,
 * and the offer that unlocks everything. The grid takes its state from the mode and level records
 * when it opens, so each test sets those first and then reads the built widgets.
 */
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

public class CraneMode_ProTests : ModePanelTest
{
    private CraneMode_Pro OpenGrid(int nowlevel)
    {
        OpenStage();
        Main.Sington().nowMode = 1;
        // Set before the panel opens, because the opening page is chosen from it.
        Main.Sington().GetNowModeData().nowlevel = nowlevel;
        return Open<CraneMode_Pro>(WidgetName.LevelSelectPanel);
    }

    [Fact]
    public void Forty_career_levels_make_four_pages_with_four_dots_that_follow_the_page()
    {
        var grid = OpenGrid(1);
        Assert.Equal(40, grid.levelItems.Count);
        Assert.Equal(40, grid.datas.Count);
        Assert.Equal(4, grid.selectType1!.maxPage);
        var dots = grid.GetComponentInChildren<PagePoint1>()!;
        Assert.Equal(4, dots.points.Count);
        Assert.Same(dots.choosePoint, dots.points[0].sprite);

        grid.selectType1.nowPage = 2;
        // The dots follow the page on the next frame, not at the moment it is assigned.
        Frames(1);
        Assert.Same(dots.choosePoint, dots.points[2].sprite);
        Assert.Same(dots.noChoosePoint, dots.points[0].sprite);
        // A page set by hand past the dots lights none and breaks nothing.
        grid.selectType1.nowPage = 7;
        Frames(1);
        Assert.All(dots.points, p => Assert.Same(dots.noChoosePoint, p.sprite));
    }

    /// <summary>
    /// Ten levels share a page, so level 10 is still on page 0 and 11 starts page 1. Out-of-range
    /// levels are held to the ends: 0 gives the first page and 57 the last, 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(40, 3)]
    [InlineData(0, 0)]
    [InlineData(57, 3)]
    public void The_grid_opens_on_the_page_of_the_current_level(int nowlevel, int page)
    {
        var grid = OpenGrid(nowlevel);
        Assert.Equal(page, grid.selectType1!.nowPage);
        // Leaves time for the content to slide into place before its position is compared.
        Frames(120);
        var content = (RectTransform)grid.selectType1.rectTransfrom!;
        // Later pages lie to the right, so the content moves left: page 3 puts it at minus three
        // page distances, checked to the nearest whole unit.
        Assert.Equal(-page * grid.selectType1.pageDistance, content.anchoredPosition.X, 0);
    }

    [Fact]
    public void Levels_show_their_stars_and_the_bar_fills_toward_the_free_mode()
    {
        Level("CareerMode_Level1").nowStars = 2;
        Level("CareerMode_Level2").isunlcok = true;
        Level("CareerMode_Level2").nowStars = 3;
        User.FreeModeUnockStarNumber = 50;
        var grid = OpenGrid(1);
        Assert.Equal(new[] { true, true, false }, grid.levelItems[0].starImages.Select(s => s!.gameObject.activeSelf));
        Assert.False(grid.levelItems[1].islock);
        Assert.True(grid.levelItems[2].islock);
        // Two and three stars make 5 of the 50 needed, a fill of 0.1.
        Assert.Equal(0.1f, grid.StarNumberFillImage!.fillAmount, 3);
        Assert.True(grid.starTipPanel!.activeSelf);
    }

    [Fact]
    public void The_unlock_all_offer_opens_every_level_for_its_coins_and_then_hides()
    {
        User.money = 30000;
        var grid = OpenGrid(1);
        var offer = grid.unlockAllLevels!;
        Assert.True(offer.gameObject.activeSelf);
        offer.unlockTypePanel!.UnLockByCashBuy();
        Frames(1);
        // The expected price is read from the panel, so only the 30000 must be large enough to
        // cover it.
        Assert.Equal(30000 - offer.unlockTypePanel.coin, User.money);
        Assert.All(grid.levelItems, i => Assert.False(i.islock));
        Assert.True(Level("CareerMode_Level40").isunlcok);
        Assert.False(offer.gameObject.activeSelf);
    }
}
