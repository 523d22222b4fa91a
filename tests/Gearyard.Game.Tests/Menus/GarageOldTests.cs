/*
 * Covers two older garage scenes. Most tests load GarageOld through OpenOld and drive its
 * Garage_Old component: paging, previews, purchases, upgrades and play. Results are read back from
 * the saved car records, where nowpaint is the applied paint and oldpaint the one on show. The
 * strip's paging is first tried alone on a bare stage with made-up drags, then in the
 * GarageOld.CarList scene, which runs on the Garage class instead.
 */
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

/// <summary>The older garage screens in their show scenes: one car at a time with item rows, and the car strip.</summary>
public class GarageOldTests : GarageTest
{
    private Garage_Old Old = null!;

    /// <summary>
    /// The daily bonus is marked as seen and the mode is set before the load, because the scene
    /// picks both up while it starts.
    /// </summary>
    private void OpenOld(int mode = 1)
    {
        CalendarClock.StoreToday(DailyBonusControl.FirstEnterKey);
        Main.Sington().nowMode = mode;
        Runtime.LoadSceneNow("GarageOld");
        Frames(10);
        Old = EngineObject.FindObjectOfType<Garage_Old>()!;
    }

    /// <summary>
    /// First throws when no cell matches, so a row without a locked item fails here and not later
    /// on a null.
    /// </summary>
    private ItemBuyButton Cell(ItemListCtrl row, Func<ItemRecord, bool> which)
        => row.list.Select(c => c.GetComponent<ItemBuyButton>()!).First(b => which(b.data!));

    [Fact]
    public void The_arrows_page_through_the_cars_and_stop_at_both_ends()
    {
        OpenOld();
        Assert.Equal(0, Old.nowCar);
        Old.OnLeft();
        Assert.Equal(0, Old.nowCar);
        // Count - 1 presses reach the last car; the three further presses must neither wrap around
        // nor run past the end.
        for (var i = 0; i < Old.cars.Count + 2; i++) Old.OnRight();
        Assert.Equal(Old.cars.Count - 1, Old.nowCar);
        Assert.True(Old.carShows[^1].activeSelf);
        Assert.Equal(1, Old.carShows.Count(s => s.activeSelf));
        Assert.True(Old.isnowPageLock);
    }

    [Fact]
    public void A_tapped_locked_paint_is_only_previewed_and_offered_and_playing_drops_the_preview()
    {
        OpenOld();
        var key = Old.GetNowCar().Key;
        var applied = Saved(key).nowpaint.Key;
        Old.PaintClick();
        Seconds(0.5);
        var locked = Cell(Old.paints!, p => !p.isunlcok);
        Click(locked);

        Assert.Equal(applied, Saved(key).nowpaint.Key);
        // The tap moves only the previewed paint, while the applied one stays as it was.
        Assert.Equal(locked.data!.Key, Saved(key).oldpaint.Key);
        // The offer window shows itself by scale, so full size means it is open.
        Assert.Equal(Vector3.One, WatchAdToUnlockItem.sington!.transform.localScale);
        Assert.True(locked.choosedImage!.gameObject.activeSelf);

        // Even with plenty of coins, Play must put the applied paint back instead of keeping the
        // preview.
        User.money = 100000;
        Old.Play();
        Assert.Equal(applied, Saved(key).nowpaint.Key);
        Assert.Equal(applied, Saved(key).oldpaint.Key);
        Assert.Equal(key, User.nowcar);
        Frames(5);
        Assert.True(WidgetManager.Instance!.CheckTopWidget(WidgetName.ConstructionCraneMode_Pro));
    }

    [Fact]
    public void A_paint_bought_in_its_row_is_paid_through_the_facade_and_applied()
    {
        OpenOld();
        var key = Old.GetNowCar().Key;
        var locked = Cell(Old.paints!, p => !p.isunlcok);
        // The purse holds exactly the price, so the purchase must succeed and leave 0.
        User.money = locked.data!.money;
        // Read before buying, because the achievement adds up the coins spent and only the
        // difference matters.
        var spent = Main.Sington().GetAchievementData("Achievement11").nowValue;
        locked.OnClick();
        locked.BuyYes();
        Assert.Equal(0, User.money);
        Assert.Equal(spent + locked.data.money, Main.Sington().GetAchievementData("Achievement11").nowValue);
        Assert.Equal(locked.data.Key, Saved(key).nowpaint.Key);
        Assert.False(locked.carlock!.gameObject.activeSelf);
    }

    [Fact]
    public void Upgrades_stop_at_level_5_and_a_video_never_lowers_a_higher_level()
    {
        OpenOld();
        var car = Old.GetNowCar();
        User.money = 100000;
        // Seven tries from level 0 give five paid steps; the two refused ones must cost nothing,
        // as the sum below shows.
        for (var i = 0; i < 7; i++) Old.UpgradeYes();
        Assert.Equal(5, Saved(car.Key).nowLevel);
        Assert.Equal(100000 - 5 * car.upDateMoney, User.money);
        Assert.All(Old.speedAndHandleLevel!.lightLevels, l => Assert.True(l!.activeSelf));

        // Here a video lifts the car straight to level 5, from 2 as well as from 5. A car already
        // at 6 keeps its level and is not cut down to 5.
        car.nowLevel = 2;
        Old.OnRewardAdCompleted();
        Assert.Equal(5, Saved(car.Key).nowLevel);
        car.nowLevel = 6;
        Old.OnRewardAdCompleted();
        Assert.Equal(6, Saved(car.Key).nowLevel);
    }

    [Fact]
    public void A_locked_car_is_never_played_and_a_bought_one_is()
    {
        OpenOld();
        var first = Old.GetNowCar().Key;
        Old.OnRight();
        var car = Old.GetNowCar();
        Assert.False(car.isunlcok);
        Old.Play();
        // The refused Play leaves the previously chosen car in place and only shows the tip.
        Assert.Equal(first, User.nowcar);
        Assert.Equal(GarageCtrlTip, OpenDialogText);

        // One coin short: the purchase is refused and the car stays locked.
        User.money = car.money - 1;
        Old.BuyCarYes();
        Assert.False(Saved(car.Key).isunlcok);
        User.money = car.money;
        // BuyCar only opens the question and the dialog's Yes does the buying, whereas BuyCarYes
        // above skips the question.
        Old.BuyCar();
        InfoWindowsCtrl.sington!.OnYes();
        Assert.True(Saved(car.Key).isunlcok);
        Assert.Equal(0, User.money);
        Old.Play();
        Assert.Equal(car.Key, User.nowcar);
        Assert.Equal(car.Key, Main.Sington().GetNowModeData().nowCar.Key);
    }

    private const string GarageCtrlTip = Gearyard.Game.Garage.LockedCarTip;

    // ---------------------------------------------------------------- the car strip

    private CarButtonDrag Pager(int pages, float pageDistance)
    {
        // With both scales at 1, the drag steps used in the theory can be compared directly with
        // the page distance.
        OpenStage();
        var viewport = new GameObject("Viewport", typeof(RectTransform));
        viewport.transform.SetParent(StageCanvas, false);
        var content = new GameObject("Content", typeof(RectTransform));
        content.transform.SetParent(viewport.transform, false);
        var pager = viewport.AddComponent<CarButtonDrag>();
        pager.rectTransfrom = (RectTransform)content.transform;
        pager.maxPage = pages;
        pager.pageDistance = pageDistance;
        pager.moveScale = 1;
        pager.screenScale = 1;
        // The probe sits on the pager's own object, where the end-of-drag message arrives.
        viewport.AddComponent<PageProbe>();
        Frames(1);
        return pager;
    }

    /// <summary>Hears the pager's end-of-drag message.</summary>
    private sealed class PageProbe : Behaviour
    {
        public readonly List<int> pages = new();
        public void DragEnd(int page) => pages.Add(page);
    }

    /// <summary>
    /// Pages are 1280 apart. A drag of 700 passes half a page and turns it. Two drags total 600,
    /// short of half: a last step of 50 falls back, a last step of 60 counts as a flick and turns
    /// the page. Pulling right on page 0 stays there, and 6010, about 4.7 pages, settles on the
    /// last page, 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { -700f }, 1)]
    [InlineData(new[] { -550f, -50f }, 0)]
    [InlineData(new[] { -540f, -60f }, 1)]
    [InlineData(new[] { 200f }, 0)]
    [InlineData(new[] { -6000f, -10f }, 5)]
    public void The_strip_pages_by_distance_or_a_flick_and_reports_the_page_it_settles_on(float[] steps, int page)
    {
        var pager = Pager(6, 1280);
        var e = new PointerEventData(null!) { dragging = true };
        pager.OnPointerDown(e);
        foreach (var step in steps)
        {
            e.delta = new Vector2(step, 0);
            pager.OnDrag(e);
        }
        pager.OnEndDrag(e);
        pager.OnPointerUp(e);
        Assert.Equal(page, pager.nowPage);
        // Comparing the whole list also proves that the page is reported once, although both the
        // drag end and the pointer release were sent.
        Assert.Equal(new[] { page }, pager.GetComponent<PageProbe>()!.pages);
    }

    [Fact]
    public void The_car_strip_shows_the_car_it_chooses_so_the_car_played_is_the_car_shown()
    {
        CalendarClock.StoreToday(DailyBonusControl.FirstEnterKey);
        Main.Sington().nowMode = 1;
        Runtime.LoadSceneNow("GarageOld.CarList");
        Frames(10);
        Garage = Gearyard.Game.Garage.single!;
        var view = EngineObject.FindObjectOfType<CarListView>()!;
        // Counts only active buttons, so spare ones in the list must be hidden.
        Assert.Equal(Garage.cars.Count, view.ButtonList.Count(b => b.activeSelf));
        Assert.Equal(Garage.cars.Count, view.carButtonDrag!.maxPage);

        var viewport = view.carButtonDrag.transform;
        Drag(Centre(viewport), new Vector2(-180, 0), steps: 12);
        Seconds(1);
        Assert.Equal(1, view.carButtonDrag.nowPage);
        Assert.Equal(1, Garage.nowCar);
        Assert.True(Garage.carShows[1].activeSelf);
        Assert.True(Garage.isnowPageLock);

        var third = view.ButtonList[2].GetComponent<CarPreviewButton>()!;
        // A tap chooses the car without any drag, so the shown model, the chosen car and the
        // button marks must all move together.
        Click(third);
        Assert.Equal(2, Garage.nowCar);
        Assert.True(Garage.carShows[2].activeSelf);
        Assert.Equal(Garage.cars[2].Key, Garage.GetNowCar().Key);
        Assert.True(third.choosedImage!.gameObject.activeSelf);
        Assert.False(view.ButtonList[1].GetComponent<CarPreviewButton>()!.choosedImage!.gameObject.activeSelf);
        Assert.True(third.lockObj!.activeSelf);
    }
}
