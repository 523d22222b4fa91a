namespace Gearyard.Game;

/// <summary>The red dots on the garage's tabs: something can be unlocked, upgraded or bought now. Refreshed five times a second.</summary>
public class GarageUnlockCheck : Behaviour
{
    public Garage? targetGarage;
    public GameObject? paintUnlockAvailable;
    public GameObject? tyreUnlockAvailable;
    public GameObject? upgradeAvailable;
    public GameObject? buyCarAvailable;
    public float freshInterval = 0.2f;
    public float freshLeftTime;
    public int preCoinCount = -1;
    [NonSerialized] public UserDataRecord? userData;
    [NonSerialized] public CarRecord? preCarData;

    protected override void Update()
    {
        if (freshLeftTime < 0) return;
        freshLeftTime -= Time.deltaTime;
        if (freshLeftTime <= 0) FreshState();
    }

    public void FreshState()
    {
        freshLeftTime = freshInterval;
        if (targetGarage == null || targetGarage.cars.Count == 0) return;
        userData = Main.Sington().GetUserData();
        preCarData = targetGarage.GetNowCar();
        preCoinCount = userData.money;
        var owned = preCarData.isunlcok;
        UnlockTypePanel.ToggleOjectActive(paintUnlockAvailable, owned && CheckItemUnlock(preCarData.paint_list, preCoinCount));
        UnlockTypePanel.ToggleOjectActive(tyreUnlockAvailable, owned && CheckItemUnlock(preCarData.wheel_list, preCoinCount));
        UnlockTypePanel.ToggleOjectActive(upgradeAvailable, owned && CheckUpgrade(preCarData, preCoinCount));
        UnlockTypePanel.ToggleOjectActive(buyCarAvailable, CheckBuyCar(targetGarage.cars, preCoinCount));
    }

    /// <summary>A video is ready and some item of the list is locked.</summary>
    public static bool CheckItemUnlock(List<ItemRecord>? items, int coinCount)
        => RewardVideo.Ready && items is { Count: > 0 } && items.Any(i => !i.isunlcok);

    /// <summary>A video is ready and the car can still go up a level.</summary>
    public static bool CheckUpgrade(CarRecord car, int coinCount) => RewardVideo.Ready && car.nowLevel < Garage.MaxLevel;

    /// <summary>Some locked car can be had now: for the coins there are, or for a video.</summary>
    public static bool CheckBuyCar(List<CarRecord> cars, int coinCount)
    {
        var video = RewardVideo.Ready;
        foreach (var car in cars)
        {
            if (car.isunlcok) continue;
            if (car.money <= coinCount && UnlockTypePanel.CoinUnlockAvailable(car.unlockType)) return true;
            if (video && UnlockTypePanel.WatchUnlockAvailable(car.unlockType)) return true;
        }
        return false;
    }
}
