/*
 * Builds a garage scene in one of two forms: a one-car garage run by Garage_Old, or a draggable
 * car strip over the current Garage controller. Build makes the stage and the shared frame first,
 * then one root that fills the canvas, and the carList flag picks the method that fills it. Either
 * method adds its controller to the root before the panels, because the buttons bind their clicks
 * to it and later steps hand it the texts, bars and tabs they make. What a click does is decided
 * in the controllers; the code here creates objects, places them and connects references.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;
using GarageCtrl = Gearyard.Game.Garage;

namespace Gearyard.Content.Garage;

/// <summary>
/// "GarageOld": the older garage on the garage's stage, one car at a time with its arrows, speed and handling
/// bars, level lights, paint and tyre rows, the upgrade and the car's purchase. Its variant "GarageOld.CarList"
/// shows the older car strip choosing the car of the current garage. Not in the build.
/// </summary>
public class GarageOldScene : ContentScene
{
    public const string Name = "GarageOld";

    /// <summary>
    /// Chooses the branch in Build. It is set once in the private constructor, so a scene object
    /// keeps the same form for its whole life.
    /// </summary>
    private readonly bool carList;

    public GarageOldScene() : this("", false) { }

    /// <summary>
    /// The suffix is appended to Name for the base class, so ".CarList" gives "GarageOld.CarList".
    /// Being private, this constructor can be reached only from this class and the types nested in
    /// it.
    /// </summary>
    private GarageOldScene(string suffix, bool carList) : base(Name + suffix) { this.carList = carList; }

    /// <summary>
    /// Nested so that it can call the private constructor. It overrides nothing: the inherited
    /// Build takes the strip branch because carList is true.
    /// </summary>
    public sealed class CarList : GarageOldScene { public CarList() : base(".CarList", true) { } }

    public override void Build(Scene scene)
    {
        // The stage is built first because the transform it returns is handed to whichever
        // controller is added below.
        var busSpace = GarageStage.Build();
        var canvas = GarageScene.Frame();
        var root = Ui.Fill(carList ? "CarListScreen" : "Garage_Old", canvas.transform);
        if (carList) CarListScreen(root, busSpace);
        else OldGarage(root, busSpace);
        root.gameObject.AddComponent<BGMStayCtrl>().MusicName = "Garage";
    }

    // ---------------------------------------------------------------- the older garage

    private static void OldGarage(RectTransform root, Transform busSpace)
    {
        // The controller must exist before the arrows, tabs and banners, since their builders bind
        // clicks to it or store what they make in its fields.
        var garage = root.gameObject.AddComponent<Garage_Old>();
        garage.busSpace = busSpace;
        // An earlier sibling of the arrows and cards, so it lies beneath them where they overlap:
        // it spans x from 340 to 940, and the left arrow starts at 350.
        Ui.Rect("TouchRotate", root).Place(UiAnchor.TopLeft, 340, 80, 600, 380).gameObject.AddComponent<TouchRotateArea>();

        var left = Ui.IconButton(root, UiSprites.ArrowLeft(), UiButtonStyle.Secondary, 72);
        left.rectTransform.Place(UiAnchor.Left, 350, -20, 72, 72);
        left.onClick.AddPersistent(garage, g => g.OnLeft());
        var right = Ui.IconButton(root, UiSprites.ArrowLeft(), UiButtonStyle.Secondary, 72);
        right.rectTransform.Place(UiAnchor.Right, 350, -20, 72, 72);
        // The same left arrow sprite serves both sides; a negative X scale mirrors it to point
        // right.
        right.rectTransform.localScale = new Vector3(-1, 1, 1);
        right.onClick.AddPersistent(garage, g => g.OnRight());

        Stats(root, garage);
        Lock(root, garage);
        Tabs(root, garage);
        garage.paints = ItemRow(Banner(root, "PaintBanner"), ItemType.paint);
        garage.wheels = ItemRow(Banner(root, "WheelBanner"), ItemType.wheel);
        // This banner goes without a back because UpgradeButtons makes its own 600×140 panel. The
        // method returns the price text, which the controller needs to show the cost of the next
        // level.
        garage.upDateNeedMoney = GarageScreen.UpgradeButtons(Banner(root, "UpgradeBanner", withBack: false), "UpgradeButtonMask", "Video: level 5", garage, g => g.OnClickUpdate(), g => g.OnFullUpdate());
        var play = GarageLook.Button(root, "PLAY", UiButtonStyle.Primary, UiAnchor.BottomRight, 24, 16, 240, 76);
        play.onClick.AddPersistent(garage, g => g.Play());
        GarageScreen.UnlockPopUp(root);
    }

    /// <summary>The card of bars: speed and handling now over their level-5 marks, and a light per upgrade level.</summary>
    private static void Stats(RectTransform root, Garage_Old garage)
    {
        // The card is 236 high and filled from the top: the bars' labels start at 62 and 122, and
        // the row of lights at about 186.
        var card = Ui.Panel(root, 300, 236, "StatCard").Place(UiAnchor.TopLeft, 24, 96, 300, 236);
        GarageLook.Label(card, "Your machine", UiTextStyle.Heading, 22, 14, 256, 40);
        (garage.speedLevel, garage.speedMaxLevel) = Bar(card, "Speed", 62);
        (garage.handlLevel, garage.handlMaxLevel) = Bar(card, "Handling", 122);
        GarageLook.Label(card, "Level", UiTextStyle.Small, 22, 186, 80, 30);
        var lights = card.gameObject.AddComponent<SpeedAndHandleLevel>();
        // One entry per level, indexed from zero, so entry 0 is the light of level 1. The array is
        // sized from the same constant as the loop, which leaves no entry empty.
        lights.lightLevels = new GameObject?[GarageCtrl.MaxLevel];
        for (var i = 0; i < GarageCtrl.MaxLevel; i++)
        {
            var slot = Ui.Icon(card, UiSprites.Disc(), 24, UiPalette.Well);
            // Lights stand 34 apart, which leaves 10 between discs of 24. The fifth (i = 4) starts
            // at 100 + 136 = 236 and ends at 260, inside the 300-wide card.
            slot.rectTransform.Place(UiAnchor.TopLeft, 100 + i * 34, 189, 24, 24);
            // The bright disc is a child of the dark one and inset by 3, so switching it off
            // leaves the dark slot in view and switching it on leaves a dark ring around it.
            var lit = Ui.Icon(slot.transform, UiSprites.Disc(), 24, UiPalette.Primary);
            lit.rectTransform.Stretch(3);
            lights.lightLevels[i] = lit.gameObject;
        }
        garage.speedAndHandleLevel = lights;
    }

    /// <summary>A named bar: the faint mark at level 5 behind the bright value now, both filled from the left.</summary>
    private static (Image now, Image max) Bar(RectTransform card, string name, float y)
    {
        GarageLook.Label(card, name, UiTextStyle.Body, 22, y, 256, 28);
        // The track starts 32 below the label's top, which clears the 28-high label by 4. With y =
        // 62 the bar runs from 94 to 110.
        var track = Ui.Rect(name + " bar", card).Place(UiAnchor.TopLeft, 22, y + 32, 256, 16);
        Ui.Sliced(track, UiSprites.Rounded(7), UiPalette.Well).raycastTarget = false;
        Image Fill(string part, Color colour)
        {
            var img = Ui.Fill(part, track, 3).gameObject.AddComponent<Image>();
            img.color = colour;
            // A filled image is cut off at its fill amount instead of being resized, so both bars
            // keep the full track rectangle and can be compared directly.
            img.type = ImageType.Filled;
            img.fillMethod = FillMethod.Horizontal;
            img.raycastTarget = false;
            return img;
        }
        // The mark has to be created before the value: later siblings draw on top, so the bright
        // bar covers the faint one up to the current value and the rest of the mark shows beyond
        // it.
        var max = Fill("AtLevel5", UiPalette.Primary.WithAlpha(0.32f));
        return (Fill("Now", UiPalette.Primary), max);
    }

    /// <summary>The lock of a car not owned yet, with its price and the buy button.</summary>
    private static void Lock(RectTransform root, Garage_Old garage)
    {
        // The overlay comes from the current garage's builder, which also gives it the "CarLock"
        // tween. Price and button are its children, so they appear and vanish with the lock; their
        // negative offsets hang them below its bottom edge.
        var overlay = GarageScreen.CarLock(root);
        var price = Ui.PriceBadge(overlay, "0", 150);
        ((RectTransform)price.transform.parent!).Place(UiAnchor.Bottom, 0, -52, 150, 40);
        garage.carNeedMoney = price;
        var buy = GarageLook.Button(overlay, "Buy", UiButtonStyle.Primary, UiAnchor.Bottom, 0, -124, 180, 60);
        buy.onClick.AddPersistent(garage, g => g.BuyCar());
    }

    private static void Tabs(RectTransform root, Garage_Old garage)
    {
        // Room for three tabs of 150 with two gaps of 10, so 470. Tab i starts at i * 160, and the
        // last runs from 320 to 470. A fourth tab needs a wider row.
        var row = Ui.Rect("Tabs", root).Place(UiAnchor.BottomLeft, 24, 20, 3 * 150 + 2 * 10, 60);
        ThreeStateButton Tab(string caption, int i)
        {
            var tab = GarageLook.TabButton(row, caption, null, 150, 60);
            ((RectTransform)tab.transform).Place(UiAnchor.Left, i * 160, 0, 150, 60);
            return tab;
        }
        garage.paintButton = Tab("Paint", 0);
        garage.wheelButton = Tab("Tyres", 1);
        garage.upgradeButton = Tab("Upgrade", 2);
    }

    /// <summary>A strip above the tabs that slides in for its tab.</summary>
    private static RectTransform Banner(RectTransform root, string tweenName, bool withBack = true)
    {
        // The bottom edge at 92 clears the tabs, which end at 80. Place must come before Slide,
        // because Slide takes the current position as the shown one.
        var banner = Ui.Rect(tweenName, root).Place(UiAnchor.Bottom, -70, 92, 600, 140);
        if (withBack) Ui.Panel(banner, 600, 140, "Back").Stretch();
        // The banner's top edge is at 92 + 140 = 232, so a drop of 300 carries it fully below the
        // screen.
        GarageLook.Slide(banner, tweenName, new Vector2(0, -300));
        return banner;
    }

    /// <summary>A row of item cells made from one cell: a swatch or tyre, a lock and a chosen rim.</summary>
    private static ItemListCtrl ItemRow(RectTransform banner, ItemType type)
    {
        var plane = Ui.Rect("Row", banner).Place(UiAnchor.Left, 40, 0, 520, 80);
        var row = banner.gameObject.AddComponent<ItemListCtrl>();
        row.plane = plane;
        row.offset = new Vector2(0, 0);
        // Step from one cell to the next: 84 for the cell and 24 for the gap. Five cells take 4 *
        // 108 + 84 = 516, just within the 520-wide row.
        row.distance = 108;

        var cell = Ui.Rect("Item", plane).Place(UiAnchor.Left, 0, 0, 84, 84);
        Ui.Sliced(cell, UiSprites.Rounded(16), UiPalette.SurfaceRaised);
        var button = cell.gameObject.AddComponent<Button>();
        var item = cell.gameObject.AddComponent<ItemBuyButton>();
        item.type = type;
        item.clickButton = button;
        // White tint leaves the sprite's own colours unchanged. A wheel cell starts from a tyre
        // picture, any other type from the plain swatch.
        item.paintColor = Ui.Icon(cell, type == ItemType.wheel ? Resources.Load<Sprite>(GarageIcons.WheelFolder + "Wheel1")! : GarageIcons.Swatch, 64, Color.White);
        item.paintColor.rectTransform.Place(UiAnchor.Center, 0, 0, 64, 64);
        item.carlock = Ui.LockBadge(cell, 30);
        item.carlock.rectTransform.Place(UiAnchor.TopRight, 2, 2, 30, 30);
        item.choosedImage = Ui.Sliced(Ui.Fill("Chosen", cell, -3), UiSprites.RoundedOutline(19, 4), UiPalette.Primary);
        item.choosedImage.raycastTarget = false;
        // The finished cell is handed over as the object to copy, so whatever each item needs must
        // be set on it before this point.
        row.copyobj = cell.gameObject;
        return row;
    }

    // ---------------------------------------------------------------- the car strip over the current garage

    private const float StripButton = 150;
    /// <summary>
    /// Distance from one car button to the next, 20 more than the button's width. The maker's tile
    /// distance and the drag's page distance both use it; if they differed, paging would drift away
    /// from the button centres.
    /// </summary>
    private const float StripSpacing = 170;

    private static void CarListScreen(RectTransform root, Transform busSpace)
    {
        // The alias GarageCtrl is needed because plain Garage means the enclosing namespace here.
        // This form builds no tabs, banners or unlock card, so the controller gets only the stage
        // transform and the fields that CarCard fills.
        var garage = root.gameObject.AddComponent<GarageCtrl>();
        garage.busSpace = busSpace;
        Ui.Rect("TouchRotate", root).Place(UiAnchor.TopLeft, 340, 80, 600, 380).gameObject.AddComponent<TouchRotateArea>();
        GarageScreen.CarCard(root, garage);
        GarageScreen.CarLock(root);
        var play = GarageLook.Button(root, "PLAY", UiButtonStyle.Primary, UiAnchor.BottomRight, 24, 16, 240, 76);
        play.onClick.AddPersistent(garage, g => g.Play());
        Strip(root, garage);
    }

    /// <summary>The strip: a masked window the drags page through, a button per car, the chosen car in the middle.</summary>
    private static void Strip(RectTransform root, GarageCtrl garage)
    {
        var strip = Ui.Rect("CarListView", root).Place(UiAnchor.Bottom, -130, 16, 860, 150);
        Ui.Sliced(strip, UiSprites.Rounded(Ui.PanelRadius), UiPalette.Surface.WithAlpha(0.9f)).raycastTarget = false;
        strip.gameObject.AddComponent<CanvasGroup>();
        var view = strip.gameObject.AddComponent<CarListView>();
        view.garage = garage;

        var viewport = Ui.Fill("Viewport", strip, 6);
        // The clear image gives the window a graphic for pointers to hit, so a drag can also begin
        // in the gaps between buttons.
        viewport.gameObject.AddComponent<Image>().color = Color.Clear;
        viewport.gameObject.AddComponent<RectMask2D>();
        var content = Ui.Rect("Content", viewport);
        // Anchored at the window's centre with the pivot on the left edge, so the X position says
        // where the row's left edge lies relative to the centre.
        content.anchorMin = content.anchorMax = new Vector2(0.5f, 0.5f);
        content.pivot = new Vector2(0, 0.5f);
        content.sizeDelta = new Vector2(StripSpacing, StripButton);
        // Half a button to the left puts the first button in the middle. Two pages on, X is -75 -
        // 340 = -415, and the third button, at 340 to 490 in the row, again spans -75 to 75.
        content.anchoredPosition = new Vector2(-StripButton / 2, 0);
        var marker = Ui.Rect("Centre", viewport).Place(UiAnchor.Center, 0, 0, StripButton + 8, StripButton - 6);
        // The marker is drawn over the row, so it must ignore raycasts or it would take the clicks
        // meant for the middle car.
        Ui.Sliced(marker, UiSprites.RoundedOutline(18, 3), UiPalette.Primary.WithAlpha(0.5f)).raycastTarget = false;

        var maker = content.gameObject.AddComponent<LevelListMaker>();
        maker.tileX = 100;
        maker.tileY = 1;
        maker.tileXDistance = StripSpacing;
        // The template sits inside the row it is copied into, already placed at the left edge
        // where the first car belongs.
        maker.copyLevel = PreviewButton(content).gameObject;
        view.carButtonsMaker = maker;

        var drag = viewport.gameObject.AddComponent<CarButtonDrag>();
        drag.rectTransfrom = content;
        drag.pageDistance = StripSpacing;
        drag.fixLimit = true;
        drag.useUpwardMessage = true;
        drag.moveScale = Ui.Reference.X / 800f;
        drag.moveSpeed = 9f;
        view.carButtonDrag = drag;
    }

    private static RectTransform PreviewButton(RectTransform content)
    {
        // The button is 20 lower than the strip's row height, so its chosen rim, which reaches 3
        // beyond each edge, stays within the window.
        var cell = Ui.Rect("CarPreviewButton", content).Place(UiAnchor.Left, 0, 0, StripButton, StripButton - 20);
        Ui.Sliced(cell, UiSprites.Rounded(16), UiPalette.SurfaceRaised);
        var button = cell.gameObject.AddComponent<Button>();
        var preview = cell.gameObject.AddComponent<CarPreviewButton>();
        preview.clickButton = button;
        preview.carView = Ui.Icon(cell, GarageIcons.Coin, 120, Color.White);
        preview.carView.rectTransform.Place(UiAnchor.Center, 0, 0, 128, 77);
        preview.lockObj = Ui.LockBadge(cell, 32).gameObject;
        ((RectTransform)preview.lockObj.transform).Place(UiAnchor.TopRight, 4, 4, 32, 32);
        var chosen = Ui.Sliced(Ui.Fill("Chosen", cell, -3), UiSprites.RoundedOutline(19, 4), UiPalette.Primary);
        chosen.raycastTarget = false;
        // The rim starts switched off, so a copied button does not look chosen until something
        // turns it on.
        chosen.gameObject.SetActive(false);
        preview.choosedImage = chosen;
        return cell;
    }
}
