/*
 * Builds the garage's main screen and connects it to the Garage controller, the component that
 * receives the clicks and holds references to the bars, tabs, carousels and unlock panels. Build
 * adds the controller to the root first, and the helpers then create one region each and store the
 * parts in its fields. Banners and overlays are shown and hidden through named tweens, so the name
 * strings are part of the wiring and not mere labels. Several helpers are internal because the
 * older garage scene reuses them: the car card, the lock, the upgrade buttons and the unlock
 * pop-up.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;
using GarageCtrl = Gearyard.Game.Garage;

namespace Gearyard.Content.Garage;

/// <summary>
/// The garage screen over the stage: the shown car's card with its stats, its unlock ways, the tabs with
/// their banners (cars, paints, tyres, upgrade), the play button, the lock overlay and the item unlock pop-up.
/// </summary>
internal static class GarageScreen
{
    /// <summary>
    /// Coin price of the offer for all cars. UnlockCard passes it to the offer's panel and also
    /// writes it as the badge's opening text, so change both together.
    /// </summary>
    public const int UnlockAllPrice = 45000;

    /// <summary>
    /// Returns the controller so that the scene can add more to the same object, as it does with
    /// the music. The order of calls also sets the drawing order: the touch area is the first child
    /// and lies beneath the panels, and the unlock pop-up comes last and lies above them.
    /// </summary>
    public static GarageCtrl Build(Transform canvas, Transform busSpace)
    {
        var root = Ui.Fill("Garage", canvas);
        root.gameObject.AddComponent<GarageW>();
        var garage = root.gameObject.AddComponent<GarageCtrl>();
        garage.busSpace = busSpace;

        var rotate = Ui.Rect("TouchRotate", root).Place(UiAnchor.TopLeft, 340, 80, 600, 380);
        rotate.gameObject.AddComponent<TouchRotateArea>();
        ModeStrip(root);
        CarCard(root, garage);
        UnlockCard(root, garage);
        CarLock(root);
        // The check is created before the tabs because Tabs hands it their badges.
        var check = root.gameObject.AddComponent<GarageUnlockCheck>();
        check.targetGarage = garage;
        Tabs(root, garage, check);
        Banners(root, garage);
        var play = GarageLook.Button(root, "PLAY", UiButtonStyle.Primary, UiAnchor.BottomRight, 24, 16, 240, 76);
        play.onClick.AddPersistent(garage, g => g.Play());
        var label = Ui.Caption(play);
        // The play caption is made larger only if the button has one, since the lookup can return
        // null.
        if (label != null) label.fontSize = 30;
        UnlockPopUp(root);
        return garage;
    }

    /// <summary>The row of modes with their locks, under the top bar, a little smaller to sit between the cards.</summary>
    private static void ModeStrip(RectTransform root)
    {
        const float scale = 0.9f;
        var strip = (RectTransform)Menus.ModeSelectStrip.Build(root).transform;
        strip.Place(UiAnchor.Top, 0, 84, Menus.ModeSelectStrip.Width, Menus.ModeSelectStrip.Height);
        // With the pivot at the top centre, the later scaling shrinks the strip towards its top
        // edge and keeps it centred.
        strip.pivot = new Vector2(0.5f, 1f);
        // Set again because moving the pivot shifts the rectangle. Y points up here, so -84 means
        // 84 below the top, the same distance given to Place as a positive number.
        strip.anchoredPosition = new Vector2(0, -84);
        strip.localScale = new Vector3(scale, scale, 1);
    }

    /// <summary>
    /// Also used by the car list form of the older scene. It fills the controller's name, level and
    /// bar fields, so it needs a controller already added to the root.
    /// </summary>
    internal static void CarCard(RectTransform root, GarageCtrl garage)
    {
        var card = Ui.Panel(root, 300, 236, "CarCard").Place(UiAnchor.TopLeft, 24, 96, 300, 236);
        garage.nameText = GarageLook.Label(card, "", UiTextStyle.Heading, 22, 14, 256, 40);
        garage.levelText = GarageLook.Label(card, "Level 0 / 5", UiTextStyle.Small, 22, 54, 256, 24);
        // A stat takes 50 from its label's top to the end of its bars: Speed runs from 96 to 146
        // and Handling from 160 to 210, inside the 236-high card.
        Stat(card, "Speed", 96, out garage.speedLevel, out garage.speedMaxLevel);
        Stat(card, "Handling", 160, out garage.handlLevel, out garage.handlMaxLevel);
    }

    /// <summary>A stat: its name, then the level-5 mark (faint) under the value now (bright).</summary>
    private static void Stat(RectTransform card, string name, float y, out Slider? now, out Slider? max)
    {
        GarageLook.Label(card, name, UiTextStyle.Body, 22, y, 256, 28);
        var at = Ui.Rect(name + " bars", card).Place(UiAnchor.TopLeft, 22, y + 32, 256, 18);
        // The mark is created first and so lies behind. It alone has a track: one on the front
        // meter would hide it. With the value at 0.4 and the mark at 0.8, the bar is bright to
        // 0.4, faint to 0.8 and empty after that.
        max = GarageLook.Meter(at, "AtLevel5", 256, 18, UiPalette.Primary.WithAlpha(0.32f), true);
        max.GetComponent<RectTransform>()!.Stretch();
        now = GarageLook.Meter(at, "Now", 256, 18, UiPalette.Primary, false);
        now.GetComponent<RectTransform>()!.Stretch();
    }

    /// <summary>
    /// Sets up two separate UnlockTypePanel components: one for the car on show, with coin and
    /// video ways, and one for the offer of all cars, with coins only. Each button is bound to its
    /// own panel, so the two purchases do not mix.
    /// </summary>
    private static void UnlockCard(RectTransform root, GarageCtrl garage)
    {
        var card = Ui.Rect("UnlockCard", root).Place(UiAnchor.TopRight, 24, 96, 300, 236);
        var widget = card.gameObject.AddComponent<UnlockTypePanel>();
        widget.analyticsKeyWord = AnalyticsEvent._vehicle;
        garage.unlockPanel = widget;

        var locked = Ui.Panel(card, 300, 236, "Locked");
        locked.Stretch();
        // The locked and owned views are siblings under the card, so the panel can show one while
        // the other is hidden.
        widget.unlockTypesRoot = locked.gameObject;
        var lockIcon = Ui.LockBadge(locked, 44);
        lockIcon.rectTransform.Place(UiAnchor.TopLeft, 18, 16, 44, 44);
        GarageLook.Label(locked, "Locked", UiTextStyle.Heading, 72, 18, 200, 40);
        var coin = Ui.Rect("ByCoins", locked).Place(UiAnchor.Top, 0, 72, 264, 64);
        // Coins and video each have a root of their own, which lets the panel offer either way
        // without the other. They run from 72 to 136 and from 150 to 214, inside the 236-high
        // card.
        widget.coinUnlockRoot = coin.gameObject;
        var buy = GarageLook.Button(coin, "Buy", UiButtonStyle.Secondary, UiAnchor.Left, 0, 0, 104, 60);
        buy.onClick.AddPersistent(widget, w => w.UnLockByCashBuy());
        var price = Ui.PriceBadge(coin, "0", 150);
        ((RectTransform)price.transform.parent!).Place(UiAnchor.Right, 0, 0, 150, 40);
        widget.coinPriceText = price;
        var video = Ui.Rect("ByVideo", locked).Place(UiAnchor.Top, 0, 150, 264, 64);
        widget.watchUnlockRoot = video.gameObject;
        var watch = GarageLook.Button(video, "Unlock with a video", UiButtonStyle.Secondary, UiAnchor.Center, 0, 0, 264, 60);
        watch.onClick.AddPersistent(widget, w => w.UnLockByWatchAd());

        var owned = Ui.Rect("Owned", card).Place(UiAnchor.Top, 0, 0, 300, 64);
        Ui.Sliced(owned, UiSprites.Rounded(18), UiPalette.Success.WithAlpha(0.9f)).raycastTarget = false;
        Ui.Icon(owned, UiSprites.Tick(), 34, UiPalette.TextStrong).rectTransform.Place(UiAnchor.Left, 20, 0, 34, 34);
        GarageLook.Label(owned, "In your garage", UiTextStyle.Body, 66, 0, 220, 64, UiAnchor.Left).fontStyle = FontStyle.Bold;
        widget.unlockTypeMaskRoot = owned.gameObject;

        // Starts at 346, which is 14 below the end of the unlock card at 96 + 236 = 332.
        var all = Ui.Rect("UnlockAllCars", root).Place(UiAnchor.TopRight, 24, 346, 300, 60);
        var allWidget = all.gameObject.AddComponent<UnlockTypePanel>();
        // The price is set here because it is fixed for the offer; the panel of the single car
        // gets no price in this method.
        allWidget.coin = UnlockAllPrice;
        var offer = all.gameObject.AddComponent<UnlockAllItems_Cars>();
        // The offer knows its panel and the garage, and the garage knows the offer, so either side
        // can reach the other.
        offer.unlockTypePanel = allWidget;
        offer.analyticsKeyWord = "AllVehicles";
        offer.targetGarage = garage;
        garage.unlockAllCars = offer;
        var allButton = GarageLook.Button(all, "Unlock all", UiButtonStyle.Quiet, UiAnchor.Left, 0, 0, 140, 56);
        allButton.onClick.AddPersistent(allWidget, w => w.UnLockByCashBuy());
        var allPrice = Ui.PriceBadge(all, "45,000", 150);
        ((RectTransform)allPrice.transform.parent!).Place(UiAnchor.Right, 0, 0, 150, 40);
        allWidget.coinPriceText = allPrice;
    }

    /// <summary>The lock over a car not yet owned; it bounces when a locked car is played.</summary>
    internal static RectTransform CarLock(RectTransform root)
    {
        var overlay = Ui.Rect("CarLock", root).Place(UiAnchor.Top, 0, 170, 220, 150);
        var badge = Ui.LockBadge(overlay, 84);
        badge.rectTransform.Place(UiAnchor.Top, 0, 0, 84, 84);
        var text = GarageLook.Label(overlay, "LOCKED", UiTextStyle.Title, 0, 88, 220, 56, UiAnchor.Top, TextAnchor.MiddleCenter);
        // Starts at zero scale, so no lock is seen until the tween named "CarLock" is shown.
        GarageLook.Pop(overlay.gameObject, "CarLock");
        var bounce = overlay.gameObject.AddComponent<UnlockAnimate>();
        // The bounce is given the badge and the text, not the overlay, whose own scale belongs to
        // the tween above.
        bounce.list = new Transform[] { badge.transform, text.transform };
        return overlay;
    }

    private static void Tabs(RectTransform root, GarageCtrl garage, GarageUnlockCheck check)
    {
        // Four tabs of 150 and three gaps of 10 make 630. Tab i starts at i * 160, so the last
        // runs from 480 to 630.
        var row = Ui.Rect("Tabs", root).Place(UiAnchor.BottomLeft, 24, 20, 4 * 150 + 3 * 10, 60);
        ThreeStateButton Tab(string caption, int i, out GameObject badge)
        {
            var tab = GarageLook.TabButton(row, caption, null, 150, 60);
            ((RectTransform)tab.transform).Place(UiAnchor.Left, i * 160, 0, 150, 60);
            // This badge is separate from the red point that TabButton already makes: the badge
            // goes to GarageUnlockCheck, the red point stays with the tab's own ThreeStateButton.
            badge = GarageLook.Badge(tab.transform);
            return tab;
        }
        garage.buyCarButton = Tab("Vehicles", 0, out var buyBadge);
        garage.paintButton = Tab("Paint", 1, out var paintBadge);
        garage.wheelButton = Tab("Tyres", 2, out var tyreBadge);
        garage.upgredeButton = Tab("Upgrade", 3, out var upgradeBadge);
        check.buyCarAvailable = buyBadge;
        check.paintUnlockAvailable = paintBadge;
        check.tyreUnlockAvailable = tyreBadge;
        check.upgradeAvailable = upgradeBadge;
    }

    /// <summary>
    /// Each list is built in the same order: the sliding banner, the carousel inside it, then the
    /// control that feeds it. The paint scroller has no field set on the garage here and is reached
    /// through paintControl.scroller.
    /// </summary>
    private static void Banners(RectTransform root, GarageCtrl garage)
    {
        garage.buyCarScroller = CarouselBuilder.Carousel(Banner(root, "BuyCarBanner", GarageStage.CarView), "Cars");
        garage.CarControl = Feed<BuyCarControl, CarRecord>(garage.buyCarScroller, garage, CarouselBuilder.CarCellPath);
        var paints = CarouselBuilder.Carousel(Banner(root, "PaintBanner", GarageStage.PaintView), "Paints");
        garage.paintControl = Feed<PaintItemControl, ItemRecord>(paints, garage, CarouselBuilder.PaintCellPath);
        garage.wheelScroller = CarouselBuilder.Carousel(Banner(root, "WheelBanner", GarageStage.WheelView), "Tyres");
        garage.wheelControl = Feed<WheelItemControl, ItemRecord>(garage.wheelScroller, garage, CarouselBuilder.WheelCellPath);
        // The string becomes the tween's name exactly as spelled, so anything that shows this
        // banner by name must use the same letters. The older garage names its own one
        // "UpgradeBanner".
        UpgradePanel(Banner(root, "UpgardeBanner", GarageStage.UpgradeView), garage);
    }

    /// <summary>The data of a carousel: its control on the scroller's object, with the cell template.</summary>
    private static TControl Feed<TControl, TItem>(SnapScroller scroller, GarageCtrl garage, string cellPath)
        where TControl : CarouselControl<TItem> where TItem : DataRecord
    {
        // The type constraint is what lets one method fill the scroller, template and garage of
        // all three controls. A new list needs a control derived from CarouselControl and a cell
        // template at its path.
        var control = scroller.gameObject.AddComponent<TControl>();
        control.scroller = scroller;
        control.cellViewTemplate = CarouselBuilder.Template<SnapScrollerCellView>(cellPath);
        control.garage = garage;
        return control;
    }

    /// <summary>A strip above the tabs that slides in for its tab, and puts the camera where that tab looks.</summary>
    private static RectTransform Banner(RectTransform root, string tweenName, Vector3 cameraAt)
    {
        var banner = Ui.Rect(tweenName, root).Place(UiAnchor.Bottom, -70, 92, 640, 160);
        // Placed before this call because Slide reads the current position as the shown one. The
        // top edge is at 92 + 160 = 252, so a drop of 300 takes the banner off the screen.
        var tween = GarageLook.Slide(banner, tweenName, new Vector2(0, -300));
        var pose = new GameObject("CameraPose");
        pose.transform.SetParent(banner, false);
        pose.AddComponent<ShowCarCameraInfo>().targetPosition = cameraAt;
        pose.SetActive(false);
        // The tween switches the pose object on when the banner shows and off when it hides, so
        // the camera target is active only with its tab. It starts off to match the hidden banner.
        tween.rootTarget = pose;
        tween.showActive = true;
        tween.hideActive = false;
        return banner;
    }

    private static void UpgradePanel(RectTransform banner, GarageCtrl garage)
        => garage.upDateNeedMoney = UpgradeButtons(banner, "UpgradeButton", "Video: free level", garage, g => g.OnClickUpdate(), g => g.OnFullUpdate());

    /// <summary>
    /// The upgrade banner's panel: "Fully upgraded" under a cover with the coin upgrade, its price (returned)
    /// and the video upgrade; the cover is the tween <paramref name="tweenName"/>, hidden once no upgrade is left.
    /// </summary>
    internal static Text UpgradeButtons<T>(RectTransform banner, string tweenName, string videoCaption, T target, Action<T> coins, Action<T> video) where T : Component
    {
        // The "Fully upgraded" text is always there, at the bottom of the stack. Hiding the cover
        // reveals it, so no second state has to be switched.
        var panel = Ui.Panel(banner, 600, 140, "Upgrade");
        GarageLook.Label(panel, "Fully upgraded", UiTextStyle.Heading, 0, 0, 560, 140, UiAnchor.Center, TextAnchor.MiddleCenter).color = UiPalette.TextMuted;
        var buttons = Ui.Fill(tweenName, panel);
        // The cover takes raycasts, so a tap between its buttons stops here and does not reach
        // what lies behind.
        Ui.Sliced(buttons, UiSprites.Rounded(Ui.PanelRadius), UiPalette.Surface).raycastTarget = true;
        // Unlike the other pop tweens it starts shown, so the panel opens with the upgrade buttons
        // in view.
        GarageLook.Pop(buttons.gameObject, tweenName, startHidden: false);
        GarageLook.Label(buttons, "Next level: more speed and grip", UiTextStyle.Small, 24, 14, 520, 24);
        var byCoins = GarageLook.Button(buttons, "Upgrade", UiButtonStyle.Secondary, UiAnchor.BottomLeft, 24, 22, 150, 60);
        // The handlers come in as parameters because Garage and Garage_Old are different types
        // that share this panel; the type parameter keeps the calls typed.
        byCoins.onClick.AddPersistent(target, coins);
        var price = Ui.PriceBadge(buttons, "0", 130);
        ((RectTransform)price.transform.parent!).Place(UiAnchor.BottomLeft, 186, 32, 130, 40);
        // The row fits without overlap: the coin button ends at 174, the price spans 186 to 316,
        // and this button starts at 600 - 24 - 250 = 326.
        var byVideo = GarageLook.Button(buttons, videoCaption, UiButtonStyle.Secondary, UiAnchor.BottomRight, 24, 22, 250, 60);
        byVideo.onClick.AddPersistent(target, video);
        return price;
    }

    /// <summary>The paint and tyre unlock pop-up: the question, the price, buy and video.</summary>
    internal static void UnlockPopUp(RectTransform root)
    {
        // The pop-up puts itself at the centre of its slot when it opens.
        var slot = Ui.Rect("UnlockPopUpSlot", root).Place(UiAnchor.Bottom, -70, 262, 560, 132);
        // The slot fixes where the pop-up appears: its bottom edge at 262 is 10 above the top of
        // this screen's banners at 252.
        var pop = Ui.Panel(slot, 560, 132, "WatchAdToUnlockItem");
        var item = pop.gameObject.AddComponent<WatchAdToUnlockItem>();
        // Uses the component's own constant as the name, so the tween made here and the one the
        // component refers to cannot drift apart.
        GarageLook.Pop(pop.gameObject, WatchAdToUnlockItem.TweenName);
        item.info = GarageLook.Label(pop, "", UiTextStyle.Body, 22, 12, 460, 32);
        var close = Ui.IconButton(pop, UiSprites.Cross(), UiButtonStyle.Quiet, 40);
        close.rectTransform.Place(UiAnchor.TopRight, 12, 12, 40, 40);
        close.onClick.AddPersistent(item, i => i.Close());
        var buy = GarageLook.Button(pop, "Buy", UiButtonStyle.Secondary, UiAnchor.BottomLeft, 22, 16, 110, 56);
        buy.onClick.AddPersistent(item, i => i.OnBuy());
        var price = Ui.PriceBadge(pop, "0", 140);
        ((RectTransform)price.transform.parent!).Place(UiAnchor.BottomLeft, 142, 24, 140, 40);
        item.itembuyText = price;
        var video = GarageLook.Button(pop, "Video", UiButtonStyle.Secondary, UiAnchor.BottomRight, 22, 16, 220, 56);
        video.onClick.AddPersistent(item, i => i.OnWatchAd());
        // The icon is drawn in white so that the image's tint alone gives its colour; a sprite
        // swapped in later gets the same tint.
        item.buttonimage = Ui.Icon(video.transform, SpriteBuilder.Icon(IconKind.Play, 64, Color.White), 28, UiPalette.TextStrong);
        item.buttonimage.rectTransform.Place(UiAnchor.Left, 18, 2, 28, 28);
        // The two pictures for the video button, one for when an ad is available and one for when
        // none is. The button starts with the play picture.
        item.havead = SpriteBuilder.Icon(IconKind.Play, 64, Color.White);
        item.noad = SpriteBuilder.Icon(IconKind.Close, 64, Color.White);
    }
}
