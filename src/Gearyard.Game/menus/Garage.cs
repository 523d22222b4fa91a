using System.Globalization;
using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// The garage: the current mode's cars as show models, browsed in a looping carousel; buying a locked car,
/// upgrading the shown one up to level 5 with coins or a video, previewing and applying paints and tyres,
/// and playing: the shown car becomes the user's and the mode's car, then the career opens its level grid
/// and the other modes load a level. Coins are taken from the user record directly.
/// </summary>
public class Garage : SDKComponent
{
    public const int MaxLevel = 5;
    public const string ShowModelFolder = "ShowBus/ConstructionCrane/";
    public const string NotEnoughCash = "Not enough cash!\nDo you want to buy some?";
    public const string LockedCarTip = "Unlock this vehicle first!";

    private static readonly RunLocal<Garage?> live = new(() => null);

    /// <summary>The live garage of the scene, or none.</summary>
    public static Garage? single
    {
        get => live.Value == null ? null : live.Value;
        private set => live.Value = value;
    }

    public UnlockAllItems_Cars? unlockAllCars;
    public UnlockTypePanel? unlockPanel;
    /// <summary>Index of the shown car in <see cref="cars"/>.</summary>
    public int nowCar;
    [NonSerialized] public List<CarRecord> cars = new();
    [NonSerialized] public List<GameObject> carShows = new();
    /// <summary>Parent of the show models.</summary>
    public Transform? busSpace;
    public Transform? ccamera;
    public Slider? speedLevel;
    public Slider? speedMaxLevel;
    public Slider? handlLevel;
    public Slider? handlMaxLevel;
    public Slider? speedLevel2;
    public Slider? speedMaxLevel2;
    public Slider? handlLevel2;
    public Slider? handlMaxLevel2;
    /// <summary>The upgrade price.</summary>
    public Text? upDateNeedMoney;
    /// <summary>The upgrade level as "Level 2 / 5".</summary>
    public Text? levelText;
    /// <summary>The shown car's name.</summary>
    public Text? nameText;
    public bool isnowPageLock;
    public SnapScroller? buyCarScroller;
    public SnapScroller? wheelScroller;
    public ThreeStateButton? paintButton;
    public ThreeStateButton? wheelButton;
    public ThreeStateButton? upgredeButton;
    public ThreeStateButton? buyCarButton;
    public BuyCarControl? CarControl;
    public WheelItemControl? wheelControl;
    /// <summary>The paint carousel, refilled with each shown car so it never offers another car's paints.</summary>
    public PaintItemControl? paintControl;
    public Button? cashBuyCarButton;

    [NonSerialized] private bool? upgradeButtonShown;
    [NonSerialized] private string carsOfMode = "";

    // ---------------------------------------------------------------- creation

    protected override void Awake()
    {
        single = this;
        LoadCarsOfMode();
    }

    protected override void OnDestroy()
    {
        if (live.Value == this) live.Value = null;
    }

    /// <summary>The current mode's cars, their show models, and the mode's own car shown (the first when it has none of them).</summary>
    private void LoadCarsOfMode()
    {
        foreach (var show in carShows)
            if (show != null) Destroy(show);
        carShows.Clear();
        var mode = Main.Sington().GetNowModeData(false);
        carsOfMode = mode.Key;
        cars = mode.Car_list;
        nowCar = MakeShows(cars, mode, busSpace, carShows, this);
    }

    /// <summary>
    /// A hidden show model per car under <paramref name="space"/>, into <paramref name="shows"/>; returns the
    /// index of the mode's own car (0 when it has none of them).
    /// </summary>
    internal static int MakeShows(List<CarRecord> cars, ModeDataRecord mode, Transform? space, List<GameObject> shows, Component owner)
    {
        var found = 0;
        for (var i = 0; i < cars.Count; i++)
        {
            shows.Add(MakeShow(cars[i], space, owner));
            if (cars[i].Key == mode.nowCar.Key) found = i;
        }
        return found;
    }

    private static GameObject MakeShow(CarRecord car, Transform? space, Component owner)
    {
        var template = Resources.Load<GameObject>(ShowModelFolder + car.toshow);
        GameObject show;
        if (template == null)
        {
            Log.Error("There is no show model " + ShowModelFolder + car.toshow, owner);
            show = new GameObject(car.toshow);
        }
        else show = Instantiate(template);
        if (space != null) show.transform.SetParent(space, false);
        show.SetActive(false);
        return show;
    }

    protected override void Start()
    {
        UITween.SetTweenHide("CarLock");
        isnowPageLock = false;
        CityScene.CheckCityScene();
        Bind(paintButton, PaintClick);
        Bind(wheelButton, WheelClick);
        Bind(upgredeButton, UpgradeClick);
        Bind(buyCarButton, BuyCarClick);
        Tweening.DelayedCall(0.2f, () =>
        {
            if (this != null && CarControl != null) CarControl.JumpTo(nowCar);
        }, false).SetTarget(this);
        if (buyCarScroller != null) buyCarScroller.DragEndEvent.AddListener(BuyCarDragEnd);
        if (wheelScroller != null) wheelScroller.DragEndEvent.AddListener(WheelDragEnd);
        FreashPage();
        BuyCarClick();
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, NotificationNames.ChangeColor);
        center.AddObserver(this, NotificationNames.ChangeWheel);
        center.AddObserver(this, NotificationNames.SetModeUI);
        Tweening.DelayedCall(2f, OpenDailyOnFirstVisit, true).SetTarget(this);
    }

    private static void Bind(ThreeStateButton? tab, Action click)
    {
        if (tab != null && tab._button != null) tab._button.onClick.AddListener(click);
    }

    private void OpenDailyOnFirstVisit()
    {
        if (this == null || !DailyBonusControl.TodayIsFirstEnterGame()) return;
        var topBar = FindObjectOfType<TopBarW>();
        if (topBar != null) topBar.OnDailyClick();
    }

    // ---------------------------------------------------------------- the page

    public CarRecord GetNowCar() => cars[Math.Clamp(nowCar, 0, Math.Max(0, cars.Count - 1))];

    /// <summary>Redraws the whole page for the shown car.</summary>
    public void FreashPage()
    {
        if (cars.Count == 0) return;
        var car = GetNowCar();
        if (unlockAllCars != null) unlockAllCars.SetGarage(this);
        if (CarControl != null) CarControl.freshData();
        if (wheelControl != null) wheelControl.FreshView(false);
        if (paintControl != null) paintControl.FreshView(false);
        foreach (var show in carShows)
            if (show != null) show.SetActive(false);
        if (nowCar < carShows.Count && carShows[nowCar] != null) carShows[nowCar].SetActive(true);

        if (!car.isunlcok)
        {
            if (!isnowPageLock)
            {
                UITween.SetTweenTarget("CarLock");
                isnowPageLock = true;
            }
            NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.ResetCamera);
        }
        else if (isnowPageLock)
        {
            UITween.SetTweenHide("CarLock");
            isnowPageLock = false;
        }
        if (unlockPanel != null) unlockPanel.SetUnlockData(car, UnlockVehicleSuccess);
        if (upDateNeedMoney != null) upDateNeedMoney.text = NumberText.Show(car.upDateMoney);
        if (nameText != null) nameText.text = MachineKinds.DisplayName(car.Key);
        if (levelText != null) levelText.text = "Level " + NumberText.Show(car.nowLevel) + " / " + NumberText.Show(MaxLevel);
        var showUpgrade = car.nowLevel < MaxLevel;
        if (upgradeButtonShown != showUpgrade)
        {
            upgradeButtonShown = showUpgrade;
            if (showUpgrade) UITween.ShowTween("UpgradeButton");
            else UITween.HideTween("UpgradeButton");
        }
        var speed = (car.speed + car.speedAdd * car.nowLevel) / 70f;
        var speedMax = (car.speed + car.speedAdd * MaxLevel) / 70f;
        var handling = (car.handl + car.handlAdd * car.nowLevel) / 60f;
        var handlingMax = (car.handl + car.handlAdd * MaxLevel) / 60f;
        SetSliders(speed, speedMax, handling, handlingMax, speedLevel, speedMaxLevel, handlLevel, handlMaxLevel);
        SetSliders(speed, speedMax, handling, handlingMax, speedLevel2, speedMaxLevel2, handlLevel2, handlMaxLevel2);
    }

    private static void SetSliders(float a, float b, float c, float d, Slider? sa, Slider? sb, Slider? sc, Slider? sd)
    {
        if (sa != null) sa.value = a;
        if (sb != null) sb.value = b;
        if (sc != null) sc.value = c;
        if (sd != null) sd.value = d;
    }

    // ---------------------------------------------------------------- tabs

    public void BuyCarClick()
    {
        Tab("BuyCarBanner", buyCarButton);
        FreashPage();
        WatchAdToUnlockItem.CloseInfo();
    }

    public void PaintClick() => Tab("PaintBanner", paintButton);

    public void WheelClick() => Tab("WheelBanner", wheelButton);

    public void UpgradeClick()
    {
        Tab("UpgardeBanner", upgredeButton);
        WatchAdToUnlockItem.CloseInfo();
    }

    private static readonly string[] Banners = { "BuyCarBanner", "PaintBanner", "WheelBanner", "UpgardeBanner" };

    private void Tab(string banner, ThreeStateButton? chosen)
    {
        // A banner already in place is left alone, so a second tap on its tab does not replay it.
        foreach (var tween in UITween.totalTweenList.ToArray())
        {
            if (tween == null || Array.IndexOf(Banners, tween.tweenName) < 0) continue;
            var show = tween.tweenName == banner;
            if (show && !tween.isShow) tween.Show();
            else if (!show && !tween.isHide) tween.Hide();
        }
        foreach (var tab in new[] { buyCarButton, paintButton, wheelButton, upgredeButton })
            if (tab != null) tab.SetChoosed(tab == chosen);
    }

    // ---------------------------------------------------------------- carousels

    /// <summary>The car carousel centred car <paramref name="i"/>.</summary>
    public void BuyCarDragEnd(int i)
    {
        if (i < 0 || i >= cars.Count)
        {
            Log.Error("The car carousel reported car " + i.ToString(CultureInfo.InvariantCulture) + " of " + cars.Count.ToString(CultureInfo.InvariantCulture), this);
            return;
        }
        nowCar = i;
        FreashPage();
        if (wheelControl != null) wheelControl.FreshView(true);
        if (paintControl != null) paintControl.FreshView(true);
    }

    /// <summary>The tyre carousel centred tyre <paramref name="i"/>: that tyre is shown on the car.</summary>
    public void WheelDragEnd(int i)
    {
        var wheels = GetNowCar().wheel_list;
        if (i < 0 || i >= wheels.Count || wheelScroller == null)
        {
            FreashPage();
            return;
        }
        var cell = CentredCell(wheelScroller, wheels[i]);
        if (cell != null)
        {
            cell.type = ItemType.wheel;
            cell.OnClick();
        }
        FreashPage();
    }

    /// <summary>The paint carousel reports nothing: paints are chosen by tapping them.</summary>
    public void PaintDragEnd(int i) { }

    /// <summary>
    /// The visible cell holding the item nearest the middle of the view: whatever the layout, it is the
    /// centred one (an item can be visible twice in a short list).
    /// </summary>
    private static CarItemsView? CentredCell(SnapScroller scroller, ItemRecord item)
    {
        var middle = scroller.GetCellViewIndexAtPosition(scroller.ScrollPosition + scroller.ScrollRectSize * 0.5f);
        CarItemsView? best = null;
        var cells = scroller.activeCellViews;
        for (var k = 0; k < cells.Count; k++)
        {
            if (cells[k] is not CarItemsView cell || cell._data is null || cell._data.Key != item.Key) continue;
            if (best is null || Math.Abs(cell.cellIndex - middle) < Math.Abs(best.cellIndex - middle)) best = cell;
        }
        return best;
    }

    // ---------------------------------------------------------------- buying and upgrading

    public void BuyCar() => BuyCarYes();

    /// <summary>Buys the shown car for coins, or offers the shop when they are too few.</summary>
    public void BuyCarYes()
    {
        var car = GetNowCar();
        if (car.isunlcok) return;
        var user = Main.Sington().GetUserData();
        if (user.money < car.money)
        {
            InfoWindowsCtrl.AddInfo(gameObject, NotEnoughCash, "GoShop", false, "");
            return;
        }
        user.money -= car.money;
        UnlockVehicleSuccess();
    }

    public void UnlockVehicleSuccess()
    {
        GetNowCar().isunlcok = true;
        AchievementManager.GetSington().StoreValue_OwnedMachineNumber();
        FreashPage();
        SoundSetting.PlaySound("Buy");
    }

    public void OnClickUpdate() => UpgradeYes();

    /// <summary>One upgrade for coins; none past level 5.</summary>
    public void UpgradeYes()
    {
        var car = GetNowCar();
        if (car.nowLevel >= MaxLevel) return;
        var user = Main.Sington().GetUserData();
        if (user.money < car.upDateMoney)
        {
            InfoWindowsCtrl.AddInfo(gameObject, NotEnoughCash, "GoShop", false, "");
            return;
        }
        user.money -= car.upDateMoney;
        UpgradeVehicleSuccess();
    }

    /// <summary>One upgrade for a rewarded video; a car at level 5 asks for none.</summary>
    public void OnFullUpdate()
    {
        var car = GetNowCar();
        if (car.nowLevel >= MaxLevel) return;
        Log.Info(car.fullUpdatekey);
        SDKManager.Instance().WatchRewardAd(this);
    }

    public override void OnRewardAdCompleted() => UpgradeVehicleSuccess();

    /// <summary>One level up, to level 5 at most.</summary>
    public void UpgradeVehicleSuccess()
    {
        var car = GetNowCar();
        if (car.nowLevel >= MaxLevel)
        {
            Log.Warning(car.Key + " is at level " + MaxLevel.ToString(CultureInfo.InvariantCulture) + " already; no upgrade.", this);
            return;
        }
        car.nowLevel += 1;
        FreashPage();
        SoundSetting.PlaySound("upgrade");
    }

    /// <summary>The not-enough dialog's yes: the shop over the garage.</summary>
    public void GoShop()
    {
        var stack = WidgetManager.Instance;
        if (stack is not null) stack.Push(WidgetName.ShopPanle, true, false, false, false, true);
    }

    // ---------------------------------------------------------------- paints and tyres

    /// <summary>A paint cell was tapped: an owned paint is applied, a locked one previewed.</summary>
    public void ChangeColor(Notification note)
        => ChangeItem(note, (car, p) => car.nowpaint = p, (car, p) => car.oldpaint = p, NotificationNames.FreashPartyBusSurface_Temp_Color, "Paint");

    /// <summary>A tyre cell was tapped: an owned tyre is fitted, a locked one previewed.</summary>
    public void ChangeWheel(Notification note)
        => ChangeItem(note, (car, w) => car.nowwheel = w, (car, w) => car.oldwheel = w, NotificationNames.FreashPartyBusSurface_Temp_Wheel, "WheelUpdate");

    private void ChangeItem(Notification note, Action<CarRecord, ItemRecord> apply, Action<CarRecord, ItemRecord> preview, string previewNote, string sound)
    {
        if (note.sender is not CarItemsView cell || cell._data is null) return;
        var car = GetNowCar();
        if (cell._data.isunlcok)
        {
            apply(car, cell._data);
            Post(NotificationNames.FreashPartyBusSurface);
        }
        else
        {
            preview(car, cell._data);
            Post(previewNote);
        }
        SoundSetting.PlaySound(sound);
    }

    private void Post(string name) => NotificationCenter.DefaultCenter.PostNotification(this, name);

    // ---------------------------------------------------------------- playing

    /// <summary>The play button: the mode list over the garage (the car must be owned).</summary>
    public void Play()
    {
        if (!CheckShownCarOwned()) return;
        var stack = WidgetManager.Instance;
        if (stack is null) return;
        // Without a mode list in this build, the current mode is played straight away.
        if (stack.GetWidgetData(WidgetName.ModesPanel) is null) OnModePlay();
        else stack.Push(WidgetName.ModesPanel, true, true, false, false, true);
    }

    /// <summary>
    /// A mode is played: the shown car (owned, of the current mode) becomes the user's and the mode's car,
    /// any preview is dropped, and the career opens its level grid while the other modes load a level.
    /// </summary>
    public void OnModePlay()
    {
        var main = Main.Sington();
        var mode = main.GetNowModeData(false);
        // The mode was changed since the cars were shown: the mode's own car is what is played.
        if (mode.Key != carsOfMode) ShowCarsOfNowMode();
        if (!CheckShownCarOwned()) return;
        var car = GetNowCar();
        car.oldpaint = car.nowpaint;
        car.oldwheel = car.nowwheel;
        Post(NotificationNames.FreashPartyBusSurface);
        main.GetUserData().nowcar = car.Key;
        mode.nowCar = car;
        var stack = WidgetManager.Instance;
        if (main.nowMode != 1 || stack is null || stack.GetWidgetData(WidgetName.LevelSelectPanel) is null)
        {
            MenuScenes.LoadThroughLoading(SRScenes.ingame.name);
            return;
        }
        if (stack.CheckTopWidget(WidgetName.ModesPanel)) stack.Pop(true);
        stack.Push(WidgetName.LevelSelectPanel, true, false, false, false, true);
    }

    /// <summary>A locked car is never played: the lock is shown and a tip says so.</summary>
    private bool CheckShownCarOwned() => cars.Count > 0 && Owned(GetNowCar(), gameObject);

    /// <summary>True for an owned car; for a locked one the scene's lock bounces and a tip on <paramref name="owner"/> says so.</summary>
    internal static bool Owned(CarRecord car, GameObject owner)
    {
        if (car.isunlcok) return true;
        var bounce = FindObjectOfType<UnlockAnimate>();
        if (bounce != null) bounce.shake();
        InfoWindowsCtrl.AddInfo(owner, LockedCarTip, "", true, "");
        return false;
    }

    /// <summary>The mode strip chose another mode: its cars are shown.</summary>
    public void SetModeUI()
    {
        if (Main.Sington().GetNowModeData(false).Key != carsOfMode) ShowCarsOfNowMode();
    }

    private void ShowCarsOfNowMode()
    {
        LoadCarsOfMode();
        if (CarControl != null) CarControl.LoadData();
        if (wheelControl != null) wheelControl.LoadData();
        if (paintControl != null) paintControl.LoadData();
        FreashPage();
        if (CarControl != null) CarControl.JumpTo(nowCar);
    }

    /// <summary>The back button: to the title.</summary>
    public void OnBack() => MenuScenes.FadeTo(SRScenes.Cover.name, 2);
}
