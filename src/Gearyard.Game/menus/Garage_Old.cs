using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// The older garage: one car of the current mode at a time with left and right buttons, speed and handling
/// bars, a light per upgrade level, and plain rows of paints and tyres. It spends coins through the data
/// facade. A locked paint or tyre is only previewed (and offered), never applied, and a locked car is never
/// played; upgrades stop at level 5.
/// </summary>
public class Garage_Old : SDKComponent
{
    public const string UpgradeQuestion = "Do you wanna upgrade this vehicle?";
    public const string BuyQuestion = "Do you wanna buy this vehicle?";

    public int nowCar;
    [NonSerialized] public List<CarRecord> cars = new();
    [NonSerialized] public List<GameObject> carShows = new();
    public Transform? busSpace;
    public Transform? ccamera;
    public ItemListCtrl? paints;
    public ItemListCtrl? wheels;
    public Image? speedLevel;
    public Image? speedMaxLevel;
    public Image? handlLevel;
    public Image? handlMaxLevel;
    public Text? upDateNeedMoney;
    public Text? carNeedMoney;
    public bool isnowPageLock;
    public ThreeStateButton? paintButton;
    public ThreeStateButton? wheelButton;
    public ThreeStateButton? upgradeButton;
    public GameObject? upgradeShow;
    public GameObject? upgradeSlider;
    public SpeedAndHandleLevel? speedAndHandleLevel;

    protected override void Start()
    {
        Bind(paintButton, PaintClick);
        Bind(wheelButton, WheelClick);
        Bind(upgradeButton, UpgradeClick);
        var mode = Main.Sington().GetNowModeData(false);
        cars = mode.Car_list;
        nowCar = Garage.MakeShows(cars, mode, busSpace, carShows, this);
        FreashPage(false);
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, NotificationNames.ChangeColor);
        center.AddObserver(this, NotificationNames.ChangeWheel);
        WheelClick();
    }

    private static void Bind(ThreeStateButton? tab, Action click)
    {
        if (tab != null && tab._button != null) tab._button.onClick.AddListener(click);
    }

    public CarRecord GetNowCar() => cars[Math.Clamp(nowCar, 0, Math.Max(0, cars.Count - 1))];

    /// <summary>Redraws the page for the shown car.</summary>
    public void FreashPage(bool recreatCarIcon)
    {
        if (cars.Count == 0) return;
        var car = GetNowCar();
        for (var i = 0; i < carShows.Count; i++)
            if (carShows[i] != null) carShows[i].SetActive(i == nowCar);

        if (!car.isunlcok)
        {
            if (!isnowPageLock)
            {
                UITween.ShowTween("CarLock");
                isnowPageLock = true;
            }
            Post(NotificationNames.ResetCamera);
        }
        else if (isnowPageLock)
        {
            UITween.HideTween("CarLock");
            UITween.HideTween("BuyCarButton");
            isnowPageLock = false;
        }
        if (paints != null) paints.CreatList(car.paint_list);
        if (wheels != null) wheels.CreatList(car.wheel_list);
        if (upDateNeedMoney != null) upDateNeedMoney.text = NumberText.Show(car.upDateMoney);
        if (carNeedMoney != null) carNeedMoney.text = NumberText.Show(car.money);
        if (car.nowLevel > 4) UITween.HideTween("UpgradeButtonMask");
        else UITween.ShowTween("UpgradeButtonMask");

        // The bars are scaled so that the last car of the list, fully upgraded, fills about half of them.
        var last = cars[^1];
        var speedScale = last.speed + last.speedAdd * 5 + 100;
        var handlScale = last.handl + last.handlAdd * 5 + 100;
        Fill(speedLevel, 2 * (car.speed + car.speedAdd * car.nowLevel) / speedScale);
        Fill(speedMaxLevel, 2 * (car.speed + car.speedAdd * 5) / speedScale);
        Fill(handlLevel, 2 * (car.handl + car.handlAdd * car.nowLevel) / handlScale);
        Fill(handlMaxLevel, 2 * (car.handl + car.handlAdd * 5) / handlScale);
        if (speedAndHandleLevel != null) speedAndHandleLevel.SetLevel(car.nowLevel);
        Post(NotificationNames.FreshButtonState);
    }

    private static void Fill(Image? bar, float value)
    {
        if (bar != null) bar.fillAmount = value;
    }

    private void Post(string name) => NotificationCenter.DefaultCenter.PostNotification(this, name);

    // ---------------------------------------------------------------- tabs and paging

    public void PaintClick() => Tab("PaintBanner", paintButton);

    public void WheelClick() => Tab("WheelBanner", wheelButton);

    public void UpgradeClick() => Tab("UpgradeBanner", upgradeButton);

    private static readonly string[] Banners = { "PaintBanner", "WheelBanner", "UpgradeBanner" };

    private void Tab(string banner, ThreeStateButton? chosen)
    {
        foreach (var b in Banners)
        {
            if (b == banner) UITween.ShowTween(b);
            else UITween.HideTween(b);
        }
        foreach (var tab in new[] { paintButton, wheelButton, upgradeButton })
            if (tab != null) tab.SetChoosed(tab == chosen);
    }

    public void OnLeft()
    {
        nowCar = Math.Max(nowCar - 1, 0);
        FreashPage(false);
    }

    public void OnRight()
    {
        if (nowCar + 1 < cars.Count) nowCar++;
        FreashPage(false);
    }

    // ---------------------------------------------------------------- paints and tyres

    /// <summary>A paint row was tapped: an owned paint is applied; a locked one is shown on the car as a preview only.</summary>
    public void ChangeColor(Notification note)
        => ChangeItem(note, (car, p) => car.nowpaint = p, (car, p) => car.oldpaint = p, NotificationNames.FreashPartyBusSurface_Temp_Color, "Paint");

    /// <summary>A tyre row was tapped: an owned tyre is fitted; a locked one is shown as a preview only.</summary>
    public void ChangeWheel(Notification note)
        => ChangeItem(note, (car, w) => car.nowwheel = w, (car, w) => car.oldwheel = w, NotificationNames.FreashPartyBusSurface_Temp_Wheel, "WheelUpdate");

    /// <summary>
    /// The preview goes through the preview slots (oldpaint, oldwheel), as in the current garage, so a
    /// locked item never reaches the applied ones that the levels read.
    /// </summary>
    private void ChangeItem(Notification note, Action<CarRecord, ItemRecord> apply, Action<CarRecord, ItemRecord> preview, string previewNote, string sound)
    {
        if (note.sender is not ItemBuyButton cell || cell.data is null || cars.Count == 0) return;
        var car = GetNowCar();
        preview(car, cell.data);
        if (cell.data.isunlcok)
        {
            apply(car, cell.data);
            Post(NotificationNames.FreashPartyBusSurface);
        }
        else Post(previewNote);
        SoundSetting.PlaySound(sound);
    }

    /// <summary>Not observed here; the rows of rails call it.</summary>
    public void ChangeBoard(Notification note)
    {
        Post(NotificationNames.FreashPartyBusSurface);
        SoundSetting.PlaySound("WheelUpdate");
    }

    // ---------------------------------------------------------------- upgrades and buying

    public void OnClickUpdate()
    {
        if (GetNowCar().nowLevel >= Garage.MaxLevel) return;
        InfoWindowsCtrl.AddInfo(gameObject, UpgradeQuestion, nameof(UpgradeYes), false, "");
    }

    /// <summary>One level for coins, up to level 5.</summary>
    public void UpgradeYes()
    {
        var car = GetNowCar();
        if (car.nowLevel >= Garage.MaxLevel) return;
        var main = Main.Sington();
        if (main.GetUserData().money < car.upDateMoney)
        {
            InfoWindowsCtrl.AddInfo(gameObject, Garage.NotEnoughCash, nameof(GoShop), false, "");
            return;
        }
        main.SpendCash(car.upDateMoney);
        car.nowLevel += 1;
        FreashPage(false);
        SoundSetting.PlaySound("upgrade");
    }

    /// <summary>The full upgrade for a video; a car at level 5 asks for none.</summary>
    public void OnFullUpdate()
    {
        if (GetNowCar().nowLevel >= Garage.MaxLevel) return;
        SDKManager.Instance().WatchRewardAd(this);
    }

    /// <summary>The video paid: level 5, and never lower than the car has.</summary>
    public override void OnRewardAdCompleted()
    {
        var car = GetNowCar();
        car.nowLevel = Math.Max(car.nowLevel, Garage.MaxLevel);
        FreashPage(false);
        SoundSetting.PlaySound("upgrade");
    }

    public void BuyCar()
    {
        if (GetNowCar().isunlcok) return;
        InfoWindowsCtrl.AddInfo(gameObject, BuyQuestion, nameof(BuyCarYes), false, "");
    }

    public void BuyCarYes()
    {
        var car = GetNowCar();
        if (car.isunlcok) return;
        var main = Main.Sington();
        if (main.GetUserData().money < car.money)
        {
            InfoWindowsCtrl.AddInfo(gameObject, Garage.NotEnoughCash, nameof(GoShop), false, "");
            return;
        }
        main.SpendCash(car.money);
        car.isunlcok = true;
        AchievementManager.GetSington().StoreValue_OwnedMachineNumber();
        FreashPage(false);
        SoundSetting.PlaySound("Buy");
    }

    public void GoShop() => _ = PushOver(WidgetName.ShopPanle);

    public void setUpgradeSliderActive(bool v) => UnlockTypePanel.ToggleOjectActive(upgradeSlider, v);

    private static Widget? PushOver(WidgetName id)
    {
        var stack = WidgetManager.Instance;
        return stack is null ? null : stack.Push(id, true, true, false, false, true);
    }

    // ---------------------------------------------------------------- playing

    /// <summary>
    /// Plays the shown car (when owned): it becomes the user's and the mode's car with any preview dropped;
    /// the career opens its level grid, the crane free mode its panel, the other modes load their level.
    /// </summary>
    public void Play()
    {
        if (cars.Count == 0 || !Garage.Owned(GetNowCar(), gameObject)) return;
        var car = GetNowCar();
        car.oldpaint = car.nowpaint;
        car.oldwheel = car.nowwheel;
        Post(NotificationNames.FreashPartyBusSurface_EnterGame);
        Post(NotificationNames.FreashPartyBusSurface);
        var main = Main.Sington();
        main.GetUserData().nowcar = car.Key;
        main.GetNowModeData().nowCar = car;
        if (main.nowMode == Cover.CareerMode) PushOver(WidgetName.ConstructionCraneMode_Pro);
        else if (main.nowMode == Cover.CraneFreeMode)
        {
            if (PushOver(WidgetName.CraneModePanel) is CraneModePanel crane) crane.UpdateData(main.GetNowModeData());
        }
        else GarageRoute.LoadLevel();
    }
}
