/*
 * Exercises the garage scene from choosing a car to starting a mode. Tests open it through
 * OpenGarage, bring up a car with ShowCar, then use taps or the garage's own handlers. Outcomes
 * are checked in the saved records, the coin count and the open dialog. Paints and tyres have two
 * states on a car, applied (nowpaint, nowwheel) and previewed (oldpaint, oldwheel), and starting a
 * mode drops a preview that was not bought. Cells reads the visible items of a carousel, which has
 * to be opened first.
 */
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

public class GarageTests : GarageTest
{
    [Fact]
    public void The_garage_shows_the_modes_cars_as_show_models_with_the_modes_car_first()
    {
        OpenGarage(mode: 2);
        Assert.Equal(6, Garage.cars.Count);
        Assert.All(Garage.cars, c => Assert.StartsWith("SmallCar", c.Key));
        Assert.Equal(6, Garage.carShows.Count);
        Assert.Equal(0, Garage.nowCar);
        Assert.True(Garage.carShows[0].activeSelf);
        Assert.False(Garage.carShows[1].activeSelf);
    }

    [Fact]
    public void Buying_a_car_for_coins_takes_its_price_and_unlocks_it()
    {
        OpenGarage();
        // Exactly the car's price, so the purchase must leave 0; the next test holds 5999, one
        // coin less, and is refused.
        User.money = 6000;
        ShowCar(1);
        var car = Garage.GetNowCar();
        Assert.Equal("ConstructionCrane2", car.Key);
        Assert.False(car.isunlcok);

        Click(GameObject.Find("ByCoins")!.transform.GetChild(0));

        Assert.Equal(0, User.money);
        Assert.True(Saved("ConstructionCrane2").isunlcok);
        Assert.False(Garage.isnowPageLock);
    }

    [Fact]
    public void Too_few_coins_for_a_car_spend_nothing_and_offer_the_shop()
    {
        OpenGarage();
        User.money = 5999;
        ShowCar(1);
        Garage.BuyCarYes();
        Assert.Equal(5999, User.money);
        Assert.False(Saved("ConstructionCrane2").isunlcok);
        Assert.Equal("Not enough cash!\nDo you want to buy some?", OpenDialogText);
        // In this dialog Yes leads to the shop and does not retry the purchase.
        InfoWindowsCtrl.sington!.OnYes();
        Frames(2);
        Assert.True(WidgetManager.Instance!.CheckTopWidget(WidgetName.ShopPanle));
    }

    [Fact]
    public void An_upgrade_stops_at_level_5_for_coins_and_for_videos()
    {
        OpenGarage();
        User.money = 100000;
        var car = Garage.GetNowCar();
        // Only five of the seven calls may take coins, since the car starts at level 0 and stops
        // at 5.
        for (var i = 0; i < 7; i++) Garage.UpgradeYes();
        Assert.Equal(5, Saved(car.Key).nowLevel);
        Assert.Equal(100000 - 5 * car.upDateMoney, User.money);
        // A video at the top level must leave it at 5.
        Garage.OnRewardAdCompleted();
        Assert.Equal(5, Saved(car.Key).nowLevel);
        Assert.Equal(Garage.speedMaxLevel!.value, Garage.speedLevel!.value);
        Assert.Equal("Level 5 / 5", Garage.levelText!.text);
    }

    [Fact]
    public void A_locked_car_is_never_played_and_an_owned_one_becomes_the_modes_car()
    {
        OpenGarage();
        ShowCar(2);
        Garage.OnModePlay();
        Frames(2);
        Assert.Equal("Garage", SceneManager.GetActiveScene().name);
        Assert.NotEqual("ConstructionCrane3", User.nowcar);
        Assert.Equal(GarageTestTexts.LockedCar, OpenDialogText);

        Saved("ConstructionCrane3").isunlcok = true;
        // Changes the mode inside the open scene; SetModeUI has to swap the cranes for trucks
        // without a reload.
        Main.Sington().nowMode = 3;
        Garage.SetModeUI();
        Assert.All(Garage.cars, c => Assert.StartsWith("Truck", c.Key));
        Garage.OnModePlay();
        Assert.Equal("Truck1", User.nowcar);
        // The choice is kept per mode as well as on the user, so Mode3 has its own current car.
        Assert.Equal("Truck1", GameDataExtensions.TryGetCustom<ModeDataRecord>("Mode3")!.nowCar.Key);
        RunUntilScene("ingame");
    }

    [Fact]
    public void A_paint_or_tyre_chosen_is_saved_on_the_car_and_a_locked_one_is_only_previewed_until_play()
    {
        OpenGarage();
        var key = Garage.GetNowCar().Key;
        Garage.PaintClick();
        // The carousel needs some frames to open and fill before its cells can be read.
        Frames(30);
        var paints = Cells("Paints");
        var first = Saved(key).nowpaint.Key;
        var locked = paints.First(c => !c._data!.isunlcok);
        locked.OnClick();
        // Tapping a locked paint changes the preview alone; the applied paint changes only after
        // OnBuy.
        Assert.Equal(first, Saved(key).nowpaint.Key);
        Assert.Equal(locked._data!.Key, Saved(key).oldpaint.Key);
        Assert.Equal("Do you wanna unlock this paint?", WatchAdToUnlockItem.sington!.info!.text);

        User.money = locked._data.money;
        WatchAdToUnlockItem.sington.OnBuy();
        Assert.Equal(0, User.money);
        Assert.True(GameDataExtensions.TryGetCustom<ItemRecord>(locked._data.Key)!.isunlcok);
        Assert.Equal(locked._data.Key, Saved(key).nowpaint.Key);

        // This paint is already owned, so the tap applies it at once with no offer.
        paints.First(c => c._data!.Key == first).OnClick();
        Assert.Equal(first, Saved(key).nowpaint.Key);

        Garage.WheelClick();
        Frames(30);
        var wheel = Cells("Tyres").First(c => !c._data!.isunlcok);
        wheel.OnClick();
        Assert.Equal(wheel._data!.Key, Saved(key).oldwheel.Key);
        Assert.NotEqual(wheel._data.Key, Saved(key).nowwheel.Key);
        Garage.OnModePlay();
        // Starting the mode returned the preview to the applied tyre, so the car does not drive
        // off on an unpaid one.
        Assert.Equal(Saved(key).nowwheel.Key, Saved(key).oldwheel.Key);
    }

    [Fact]
    public void A_video_upgrade_raises_one_level_and_a_car_at_level_5_asks_for_no_video()
    {
        ReadyAds();
        OpenGarage();
        var car = Garage.GetNowCar();
        Garage.OnFullUpdate();
        // Waits for level 1: unlike in the older garage, a video here raises a single level.
        PlayOutVideo(() => Saved(car.Key).nowLevel == 1);
        car.nowLevel = 5;
        // A video must be ready to show, or its absence below would prove nothing about the level
        // limit.
        WaitUntil(() => RewardVideo.Ready && Ads.Showing == Gearyard.Engine.Services.AdShowKind.None, "the next video");
        Garage.OnFullUpdate();
        Frames(3);
        Assert.Equal(Gearyard.Engine.Services.AdShowKind.None, Ads.Showing);
        Assert.Equal(5, Saved(car.Key).nowLevel);
    }

    [Fact]
    public void A_tyre_the_carousel_stops_on_is_shown_on_the_car()
    {
        OpenGarage();
        var key = Garage.GetNowCar().Key;
        Garage.WheelClick();
        Frames(30);
        var view = GameObject.Find("Tyres")!.transform.Find("View")!;
        // The drag is one cell wide, scaled with the screen: 120 pixels at a height of 720. It
        // brings the second tyre, index 1, to the middle.
        var cell = 100f * 1.2f * Screen.height / 720f;
        Drag(Centre(view), new Vector2(-cell, 0), steps: 20, hold: 40);
        Frames(40);
        var wheel2 = Saved(key).wheel_list[1];
        Assert.Equal(wheel2.Key, Saved(key).oldwheel.Key);
        Assert.Equal("Do you wanna unlock this tyre?", WatchAdToUnlockItem.sington!.info!.text);
        Assert.Equal(NumberText.Show(wheel2.money), WatchAdToUnlockItem.sington.itembuyText!.text);
    }

    [Fact]
    public void A_drag_over_the_stage_turns_the_camera_and_a_drag_of_a_carousel_does_not()
    {
        OpenGarage();
        var camera = EngineObject.FindObjectOfType<CameraTouchCtrl>()!;
        // Automatic turning would move the angle by itself and hide whether the drag did it.
        camera.useAutoRota = false;
        var start = camera.angle.Y;
        Drag(Centre(GameObject.Find("Cars")!.transform.Find("View")!), new Vector2(-200, 0));
        Assert.Equal(start, camera.angle.Y, 3);
        Drag(Centre(GameObject.Find("TouchRotate")!.transform), new Vector2(-200, 0));
        Assert.True(camera.angle.Y < start - 5, "the camera turned");
    }

    [Fact]
    public void The_paints_follow_the_shown_car()
    {
        OpenGarage(mode: 2);
        ShowCar(3);
        Garage.PaintClick();
        Frames(30);
        // The index counts from 0 and the keys from 1, so car 3 of the mode is SmallCar4.
        Assert.All(Cells("Paints"), c => Assert.StartsWith("SmallCar4_", c._data!.Key));
    }

    /// <summary>
    /// Returns only the active cells. The caller opens the carousel and waits first; with nothing
    /// active, First would throw.
    /// </summary>
    private static List<CarItemsView> Cells(string carousel)
        => GameObject.Find(carousel)!.GetComponentsInChildren<CarItemsView>().Where(c => c.active).ToList();
}

internal static class GarageTestTexts
{
    /// <summary>
    /// Spelled out here instead of read from the garage class, so a change of the wording shown to
    /// the player fails the test.
    /// </summary>
    public const string LockedCar = "Unlock this vehicle first!";
}
