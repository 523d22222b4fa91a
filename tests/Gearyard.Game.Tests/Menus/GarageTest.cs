using GarageCtrl = Gearyard.Game.Garage;

namespace Gearyard.Game.Tests.Menus;

/// <summary>The real "Garage" scene, opened in a mode, with today's daily bonus already seen so it stays shut.</summary>
public abstract class GarageTest : MenuTest
{
    protected GarageCtrl Garage = null!;

    protected void OpenGarage(int mode = 1, bool dailySeen = true)
    {
        if (dailySeen) CalendarClock.StoreToday(DailyBonusControl.FirstEnterKey);
        Main.Sington().nowMode = mode;
        Runtime.LoadSceneNow("Garage");
        Frames(30);
        Garage = GarageCtrl.single!;
    }

    /// <summary>Shows car <paramref name="index"/> of the mode as the carousel would.</summary>
    protected void ShowCar(int index)
    {
        Garage.CarControl!.JumpTo(index);
        Garage.BuyCarDragEnd(index);
        Frames(2);
    }

    protected static CarRecord Saved(string key) => GameDataExtensions.TryGetCustom<CarRecord>(key)!;
}
