/*
 * Covers the pop-up behind a locked garage item and its ways out: a watched video, a purchase
 * without enough coins, and a video that can't be had. Each test taps a locked paint, which opens
 * the shared WatchAdToUnlockItem pop-up, and then checks the item's own record to see whether it
 * was unlocked.
 */
namespace Gearyard.Game.Tests.Menus;

public class CarItemsViewTests : GarageTest
{
    private CarItemsView LockedPaint()
    {
        Garage.PaintClick();
        Frames(30);
        // Takes the first visible paint that is still locked; First throws if the car's paints are
        // all open.
        return GameObject.Find("Paints")!.GetComponentsInChildren<CarItemsView>().First(c => c.active && !c._data!.isunlcok);
    }

    [Fact]
    public void A_paid_video_in_the_pop_up_unlocks_and_applies_the_item_it_was_opened_for()
    {
        ReadyAds();
        OpenGarage();
        var key = Garage.GetNowCar().Key;
        var cell = LockedPaint();
        var paint = cell._data!.Key;
        cell.OnClick();
        WatchAdToUnlockItem.sington!.OnWatchAd();
        // The video plays until the record reads as unlocked, so a reward that never arrives fails
        // at this step.
        PlayOutVideo(() => GameDataExtensions.TryGetCustom<ItemRecord>(paint)!.isunlcok);
        Assert.Equal(paint, GameDataExtensions.TryGetCustom<CarRecord>(key)!.nowpaint.Key);
        Assert.False(cell.lockObj!.activeSelf);
    }

    [Fact]
    public void Too_few_coins_spend_nothing_and_the_dialog_offers_the_shop_or_the_item_again()
    {
        OpenGarage();
        User.money = 0;
        var cell = LockedPaint();
        cell.OnClick();
        WatchAdToUnlockItem.sington!.OnBuy();
        Assert.False(GameDataExtensions.TryGetCustom<ItemRecord>(cell._data!.Key)!.isunlcok);
        Assert.Equal("Not enough cash!\nDo you wanna buy some?", OpenDialogText);
        var dialog = InfoWindowsCtrl.sington!;
        // The dialog carries its Yes action as a method name; No goes back to the item pop-up,
        // seen by its scale returning to one.
        Assert.Equal("GoShop", dialog.messFunction);
        dialog.OnNo();
        Frames(1);
        Assert.Equal(Vector3.One, WatchAdToUnlockItem.sington.transform.localScale);
    }

    [Fact]
    public void Without_a_video_the_pop_up_says_so_and_unlocks_nothing()
    {
        // The failing ad setup has to be in place before the garage opens.
        StartFacade("rewarded=fail");
        OpenGarage();
        var cell = LockedPaint();
        cell.OnClick();
        WatchAdToUnlockItem.sington!.OnWatchAd();
        Assert.Equal("No Ad Available PLEASE CHECK YOUR INTERNET CONNECTION.", OpenDialogText);
        Assert.False(GameDataExtensions.TryGetCustom<ItemRecord>(cell._data!.Key)!.isunlcok);
    }
}
