/*
 * Builds the animation page in code and wires it to an AnimationPageDriver. Build makes the canvas
 * and the driver, then gives each section method a card to fill; all but Actors also store what
 * the driver needs later in its public fields. Clicks and toggles for the tabs, frame animations,
 * coins and list go to the driver, while the actors and small animations run on their own
 * components. The page is left inactive, and the driver's first TogglePage opens it, picks the
 * first tab and adds the first rows through Row. The class itself keeps no state between calls.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;
using Oskun.Actor;
using Oskun.Widget;
using ActorLoop = Oskun.Actor.LoopType;

namespace Gearyard.Content.Interface;

/// <summary>
/// The animation page of the interface framework scene (opened from its tool panel): a tabbed panel, frame
/// animations, the configured actors with the settings toggle, the small animations, and a list that loads
/// more rows when pulled past its end, with a scrollbar that fades out when the list rests.
/// </summary>
public static class AnimationPage
{
    /// <summary>
    /// Ties three places together: the note's motion and the two triggers that show and hide it.
    /// All of them must use the same id.
    /// </summary>
    public const string NoteTween = "AnimNote";
    public const WidgetName FirstTab = WidgetName.CareerModePanel;
    public const WidgetName PlanesTab = WidgetName.EndlessModePanel;

    /// <summary>
    /// The order matters: TabbedPanel uses the index for the button's place and for the picture (0
    /// truck, 1 wheel, 2 star), so reordering the entries gives the texts other pictures.
    /// </summary>
    private static readonly (WidgetName id, string caption, string text)[] Tabs =
    {
        (FirstTab, "Trucks", "Tow truck, tipper and the long trailer wait in the yard."),
        (WidgetName.CraneModePanel, "Cranes", "The crane truck lifts containers with its grab disc."),
        (PlanesTab, "Planes", "The cargo plane is fuelled at the airfield."),
    };

    /// <summary>Builds the page's canvas (over the panel stack, beside the tool panel); the page starts closed.</summary>
    public static AnimationPageDriver Build()
    {
        var canvas = Ui.Canvas("AnimationPage", 20);
        // The driver sits on the canvas and not on the page, so it stays active while the page it
        // switches is inactive.
        var driver = canvas.gameObject.AddComponent<AnimationPageDriver>();
        var page = Ui.Fill("Page", canvas.transform);
        driver.page = page.gameObject;
        // The page covers the panels and the stack readout but leaves the tool panel at the right free.
        Ui.Rect("Backdrop", page).Place(UiAnchor.TopLeft, 0, 0, 870, 720).gameObject.AddComponent<Image>().color = UiPalette.Backdrop;
        Ui.Text(page, "Animations and lists", UiTextStyle.Title, TextAnchor.MiddleLeft).rectTransform.Place(UiAnchor.TopLeft, 40, 20, 560, 56);
        var back = Ui.Button(page, "Back to panels", UiButtonStyle.Secondary, 180, 48);
        back.rectTransform.Place(UiAnchor.TopLeft, 676, 24, 180, 48);
        back.onClick.AddPersistent(driver, d => d.TogglePage());

        TabbedPanel(Card(page, "Tabbed panel", 24, 88, 400, 232), driver);
        FrameAnimations(Card(page, "Frame animation", 24, 332, 400, 156), driver);
        Actors(Card(page, "Actors", 24, 500, 400, 196));
        SmallAnimations(Card(page, "Small animations", 440, 88, 416, 392), driver);
        PullToLoad(Card(page, "Pull to load", 440, 492, 416, 204), driver);
        // TogglePage flips the active state and does its first-time work only when the page ends
        // up open. Left active here, the page would be closed by the first toggle, with no tab
        // chosen and no rows.
        page.gameObject.SetActive(false);
        return driver;
    }

    /// <summary>
    /// Positions count from the page's top left corner. The title takes the card's units 12 to 48
    /// from the top, so the sections start their content below that; w - 40 leaves a margin of 20
    /// on both sides.
    /// </summary>
    private static RectTransform Card(Transform page, string title, float x, float y, float w, float h)
    {
        var card = Ui.Panel(page, w, h, title).Place(UiAnchor.TopLeft, x, y, w, h);
        Ui.Text(card, title, UiTextStyle.Heading, TextAnchor.MiddleLeft).rectTransform.Place(UiAnchor.TopLeft, 20, 12, w - 40, 36);
        return card;
    }

    private static Text Label(Transform parent, string text, float x, float y, float w, float h = 24, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var t = Ui.Text(parent, text, UiTextStyle.Small, align);
        t.rectTransform.Place(UiAnchor.TopLeft, x, y, w, h);
        return t;
    }

    private static Image Picture(Transform parent, Sprite sprite, float x, float y, float size, Color? color = null)
    {
        var img = Ui.Icon(parent, sprite, size, color ?? Color.White);
        var rt = img.rectTransform.Place(UiAnchor.TopLeft, x, y, size, size);
        // Turned and scaled about its middle.
        rt.pivot = new Vector2(0.5f);
        // With the pivot in the middle, the old position would put the middle where the corner
        // was. Moving by half the size undoes that: a 64 picture goes 32 right and 32 down, since
        // y grows upwards.
        rt.anchoredPosition += new Vector2(size / 2, -size / 2);
        return img;
    }

    // ---------------------------------------------------------------- tabbed panel

    private static void TabbedPanel(RectTransform card, AnimationPageDriver driver)
    {
        var go = Ui.Fill("Tabs", card).gameObject;
        var composite = go.AddComponent<CompositieWidget>();
        driver.tabs = composite;
        // Starts ticked because the loop below registers the planes tab like the others;
        // OfferPlanes later finds it by PlanesTab.
        var offer = Ui.Checkbox(card, "Planes", true, 132);
        offer.rectTransform.Place(UiAnchor.TopRight, 8, 10, 132, 40);
        offer.onValueChanged.AddPersistent(driver, (d, on) => d.OfferPlanes(on));

        var i = 0;
        foreach (var (id, caption, text) in Tabs)
        {
            var button = Ui.Button(card, caption, UiButtonStyle.Quiet, 116, 44);
            // A step of 124 is the 116 width plus a gap of 8: the buttons start at 20, 144 and
            // 268, and the last ends at 384 inside the 400 card. A fourth would not fit.
            button.rectTransform.Place(UiAnchor.TopLeft, 20 + 124 * i, 56, 116, 44);
            // Each pass has its own tabId, so every button's handler keeps the id of its own tab.
            var tabId = id;
            button.onClick.AddPersistent(driver, d => d.ShowTab(tabId));
            var selected = Ui.Rect("SelectedImage", button.transform).Place(UiAnchor.Bottom, 0, 0, 96, 4);
            selected.gameObject.AddComponent<Image>().color = UiPalette.Primary;
            var red = Ui.Icon(button.transform, UiSprites.Disc(), 12, UiPalette.Danger);
            red.gameObject.name = "RedPoint";
            red.rectTransform.Place(UiAnchor.TopRight, 6, 6, 12, 12);
            // The SelectedImage and RedPoint children already exist under the button here, and
            // neither is handed over by reference, so keep their names and this order before Reset
            // and SetResPoint.
            var tab = button.gameObject.AddComponent<ThreeStateButton>();
            tab.Reset();
            tab.SetResPoint(id == PlanesTab);

            var content = Ui.Rect("Tab " + caption, go.transform).Place(UiAnchor.TopLeft, 20, 112, 360, 104);
            content.gameObject.AddComponent<CanvasGroup>();
            UiPanels.Motion(content.gameObject, UiMotion.Fade);
            Ui.Sliced(Ui.Fill("Back", content), UiSprites.Rounded(12), UiPalette.SurfaceRaised);
            Picture(content, i == 0 ? AnimationPictures.Truck() : i == 1 ? AnimationPictures.Wheel() : UiSprites.Star(), 16, 20, 64, i == 2 ? UiPalette.Star : null);
            var body = Ui.Text(content, text, UiTextStyle.Body, TextAnchor.MiddleLeft);
            body.rectTransform.Place(UiAnchor.TopLeft, 96, 12, 250, 80);
            // ShowTab and OfferPlanes reach a tab only by this id, so it must match the one the
            // button's handler sends. No tab is chosen here; TogglePage does that while
            // CurrentTabId is still None.
            composite.tabWidgets.Add(new CompositieWidget.TabWidgetElement { id = id, tabButton = tab, tabWidget = content.gameObject.AddComponent<Widget>() });
            i++;
        }
    }

    // ---------------------------------------------------------------- frame animations

    private static void FrameAnimations(RectTransform card, AnimationPageDriver driver)
    {
        var wheel = FrameAnimation(card, AnimationPictures.WheelFrames(), 24, 52);
        wheel.loop = 1_000_000;
        // A paused wheel has to stay in view, as the button beside it starts it again.
        wheel.hideWhenStop = false;
        driver.wheel = wheel;
        var pause = Ui.Button(card, "Pause", UiButtonStyle.Secondary, 96, 48);
        pause.rectTransform.Place(UiAnchor.TopLeft, 96, 60, 96, 48);
        pause.onClick.AddPersistent(driver, d => d.ToggleWheel());
        // The caption begins as "Pause", for a wheel that is already turning; ToggleWheel rewrites
        // it from doPlay after each click.
        driver.wheelButtonText = Ui.Caption(pause);
        Label(card, "Loops on real time", 24, 120, 170);

        var ring = FrameAnimation(card, AnimationPictures.RingFrames(), 200, 52);
        ring.aotoPlay = false;
        // The ring neither plays nor shows until PlayRing is called. FrameAnimation has just set
        // shower, so it can't be null here.
        ring.shower!.enabled = false;
        driver.ring = ring;
        var play = Ui.Button(card, "Play once", UiButtonStyle.Primary, 110, 48);
        play.rectTransform.Place(UiAnchor.TopLeft, 272, 60, 110, 48);
        play.onClick.AddPersistent(driver, d => d.PlayRing());
        driver.ringText = Label(card, "Plays twice, hides", 200, 120, 190);
    }

    private static UiAnimation FrameAnimation(Transform parent, List<Sprite> frames, float x, float y)
    {
        // The first frame serves as the resting picture, so the list must not be empty; both
        // callers pass AnimationPictures.FrameCount frames. Loop and start settings are left to
        // the caller.
        var img = Picture(parent, frames[0], x, y, 64);
        var anim = img.gameObject.AddComponent<UiAnimation>();
        anim.movieName = "Frames";
        anim.lSprites = frames;
        anim.shower = img;
        return anim;
    }

    // ---------------------------------------------------------------- actors

    private static void Actors(RectTransform card)
    {
        var scale = Picture(card, UiSprites.Star(), 36, 56, 52, UiPalette.Star);
        Act(scale.gameObject, ActingType.Scale, new Vector4(0.8f, 0.8f, 1, 0), new Vector4(1.15f, 1.15f, 1, 0), 0.6f);
        Label(card, "Scale", 20, 112, 84, 24, TextAnchor.MiddleCenter);

        var spin = Picture(card, AnimationPictures.Wheel(), 126, 56, 52);
        Act(spin.gameObject, ActingType.Rotation, new Vector4(0, 0, 1, 0), Vector4.Zero, 1.6f, ActorLoop.StartOver);
        Label(card, "Spin", 110, 112, 84, 24, TextAnchor.MiddleCenter);

        var lamp = Picture(card, UiSprites.Disc(), 216, 56, 52);
        lamp.gameObject.AddComponent<CanvasGroup>();
        Act(lamp.gameObject, ActingType.Color, new Vector4(1f, 0.72f, 0.11f, 1f), new Vector4(0.25f, 0.55f, 0.95f, 0.7f), 0.9f);
        Label(card, "Colour", 200, 112, 84, 24, TextAnchor.MiddleCenter);

        // The beacon lights up through its actor when the settings toggle is switched on.
        var beacon = Picture(card, UiSprites.Disc(), 316, 56, 36);
        var beaconActor = beacon.gameObject.AddComponent<Actor>();
        beaconActor.Type = ActingType.Color;
        beaconActor.ActorData = new ActorData { IsActive = true, IsOnce = true, Time = 0.35f, TweenType = Ease.OutQuad, From = new Vector4(0.3f, 0.34f, 0.42f, 1), To = new Vector4(1f, 0.72f, 0.11f, 1) };
        // Matches the actor's From colour, so the beacon does not jump when the toggle first plays
        // it. The checkbox starts unticked to agree with this dim state.
        beacon.color = new Color(0.3f, 0.34f, 0.42f, 1);
        var toggle = Ui.Checkbox(card, "", false, 40);
        toggle.rectTransform.Place(UiAnchor.TopLeft, 358, 60, 40, 40);
        var setting = toggle.gameObject.AddComponent<SettingButton>();
        setting.ToggleButtonActor = beaconActor;
        toggle.onValueChanged.AddPersistent(setting, (s, on) => s.OnToggleSet(on));
        Label(card, "Toggle", 304, 112, 84, 24, TextAnchor.MiddleCenter);

        // Its ends are fractions of the screen, along the bottom of this card.
        var truck = Picture(card, AnimationPictures.Truck(), 40, 140, 48);
        // These fractions don't follow the card. On a 1280 by 720 screen, 0.07 and 0.29 give x of
        // about 90 and 371, and 0.078 gives 56 above the bottom, which is the middle of the truck
        // as placed: 720 - (500 + 140 + 24) = 56. Moving the card means working them out again.
        var move = Act(truck.gameObject, ActingType.Position, new Vector4(0.07f, 0.078f, 0, 0), new Vector4(0.29f, 0.078f, 0, 0), 2.2f);
        move.ActorData.TweenType = Ease.InOutSine;
    }

    /// <summary>An actor that plays for ever from the scene start (and again whenever the page opens).</summary>
    private static Actor Act(GameObject go, ActingType type, Vector4 from, Vector4 to, float time, ActorLoop loop = ActorLoop.PingPong)
    {
        var actor = go.AddComponent<Actor>();
        actor.Type = type;
        actor.ActorData = new ActorData { IsActive = true, IsAutoPlay = true, IsLoop = true, LoopType = loop, Time = time, From = from, To = to, TweenType = Ease.InOutSine };
        // A loop that starts over needs an even pace; easing in and out would make the spin slow
        // down at every restart. PingPong keeps the sine, which softens the turning points.
        if (loop == ActorLoop.StartOver) actor.ActorData.TweenType = Ease.Linear;
        return actor;
    }

    // ---------------------------------------------------------------- small animations

    private static void SmallAnimations(RectTransform card, AnimationPageDriver driver)
    {
        var gear = Picture(card, SpriteBuilder.Icon(IconKind.Gear, 64, Color.White), 30, 62, 44, UiPalette.TextBody);
        // This component and the four like it below sit on the card and reach their picture
        // through item, so the pictures themselves carry no animation.
        var spin = card.gameObject.AddComponent<RotationAnimation>();
        spin.item = gear.rectTransform;
        // A turn of -360 about z ends in the pose it began with, so one round joins the next
        // without a jump. It is set together with the Full mode, because a shortest-way turn to
        // that pose would not move.
        spin.endValue = new Vector3(0, 0, -360);
        spin.rotateMode = RotateMode.Full;
        spin.duration = 2.5f;
        Label(card, "Spin", 12, 108, 80, 22, TextAnchor.MiddleCenter);

        var arrow = Picture(card, UiSprites.Chevron(), 108, 62, 44, UiPalette.Primary);
        var bob = card.gameObject.AddComponent<AnchorPositionAnimation>();
        bob.item = arrow.rectTransform;
        // Read after Picture has moved the pivot and corrected the position; the bob then goes 10
        // units down from there and back.
        bob.startValue = arrow.rectTransform.anchoredPosition3D;
        bob.endValue = bob.startValue + new Vector3(0, -10, 0);
        bob.duration = 0.5f;
        // Written in full to tell it from Oskun.Actor's LoopType, which this class uses under the
        // name ActorLoop.
        bob.loopType = Gearyard.Engine.Tweens.LoopType.Yoyo;
        bob.easeType = Ease.InOutSine;
        Label(card, "Bob", 90, 108, 80, 22, TextAnchor.MiddleCenter);

        var star = Picture(card, UiSprites.Star(), 186, 62, 44, UiPalette.Star);
        var pulse = card.gameObject.AddComponent<ScaleAnimation>();
        pulse.item = star.rectTransform;
        pulse.startValue = new Vector3(0.8f);
        pulse.endValue = new Vector3(1.1f);
        pulse.duration = 0.45f;
        pulse.loopType = Gearyard.Engine.Tweens.LoopType.Yoyo;
        Label(card, "Pulse", 168, 108, 80, 22, TextAnchor.MiddleCenter);

        var gradient = Picture(card, UiSprites.Disc(), 264, 62, 44);
        var colour = card.gameObject.AddComponent<ColorAnimation>();
        colour.item = gradient;
        colour.colorGradient = new ColorGradient(UiPalette.Danger, UiPalette.Primary, UiPalette.Success);
        colour.duration = 1.5f;
        colour.loopType = Gearyard.Engine.Tweens.LoopType.Yoyo;
        Label(card, "Gradient", 246, 108, 80, 22, TextAnchor.MiddleCenter);

        var lamp = Picture(card, UiSprites.Disc(), 342, 62, 44);
        var cycle = card.gameObject.AddComponent<ColorImageAnimation>();
        cycle.item = lamp;
        cycle.colors = new List<Color> { UiPalette.Danger, UiPalette.Primary, UiPalette.Success };
        cycle.timeInterval = 0.8f;
        Label(card, "Lamp", 324, 108, 80, 22, TextAnchor.MiddleCenter);

        Label(card, "Typed", 20, 136, 82);
        var typed = Ui.Text(card, "", UiTextStyle.Body, TextAnchor.MiddleLeft);
        typed.rectTransform.Place(UiAnchor.TopLeft, 106, 132, 290, 32);
        var typing = typed.gameObject.AddComponent<TextAnimation>();
        typing.item = typed;
        typing.tipInfo = "Loading 12 crates and 3 pallets...";
        // Counting past the end leaves the finished text standing for a while: 34 characters + 8 =
        // 42 in 3.5 seconds, so at an even pace typing takes about 2.8 seconds and the rest about
        // 0.7.
        typing.endValue = typing.tipInfo.Length + 8;
        typing.duration = 3.5f;

        Label(card, "Marquee", 20, 172, 82);
        var window = Ui.Rect("Marquee", card).Place(UiAnchor.TopLeft, 106, 168, 290, 32);
        // Clips the news line, which is wider than this window and slides through it.
        window.gameObject.AddComponent<RectMask2D>();
        Ui.Sliced(Ui.Fill("Back", window), UiSprites.Rounded(8), UiPalette.Well);
        var news = Ui.Text(window, "Harbour news: the night ferry is in, crane 3 is free, the airfield asks for fuel.", UiTextStyle.Body, TextAnchor.MiddleLeft);
        news.horizontalOverflow = HorizontalWrapMode.Overflow;
        news.color = UiPalette.Primary;
        news.rectTransform.sizeDelta = new Vector2(100, 32);
        // Fits the width to the whole line, so the 100 set above is only a starting value.
        // Overflow keeps the text from wrapping, which would spoil that width.
        news.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
        var marquee = window.gameObject.AddComponent<ContentScrollAnimation>();
        marquee.showArea = window;
        marquee.content = news.rectTransform;
        marquee.direction = BarDirection.RightToLeft;
        marquee.moveSpeed = 90f;

        Label(card, "Tips", 20, 208, 82);
        var tip = Ui.Text(card, "", UiTextStyle.Body, TextAnchor.MiddleLeft);
        tip.rectTransform.Place(UiAnchor.TopLeft, 106, 204, 290, 32);
        var change = tip.gameObject.AddComponent<ChangeText>();
        change.strs = new[] { "Brake before the ramp.", "Park inside the lines.", "Fuel up before long jobs." };
        change.changetime = 2.5f;

        Label(card, "Tip card", 20, 250, 82);
        var tipIcon = Picture(card, AnimationPictures.Truck(), 106, 242, 40);
        var tipText = Ui.Text(card, "", UiTextStyle.Body, TextAnchor.MiddleLeft);
        tipText.rectTransform.Place(UiAnchor.TopLeft, 156, 246, 240, 32);
        var tips = tipText.gameObject.AddComponent<ChangeTips>();
        tips.tipsImage = tipIcon;
        // Pictures and texts belong together by position: truck with trailers, wheel with tyres,
        // star with coins. Keep both arrays equal in length and order; tipIcon already starts with
        // the first picture.
        tips.tipsSprite = new[] { AnimationPictures.Truck(), AnimationPictures.Wheel(), UiSprites.Star() };
        tips.strs = new[] { "Trucks tow trailers.", "Worn tyres slip.", "Stars pay coins." };
        tips.changetime = 3f;

        var badge = Ui.PriceBadge(card, "1,000", 130);
        // PriceBadge hands back the text, so the badge itself is its parent. The parent is placed
        // and scaled, while the driver keeps the text to write the amount.
        var badgeRoot = (RectTransform)badge.transform.parent!;
        badgeRoot.Place(UiAnchor.TopLeft, 20, 306, 130, 40);
        badgeRoot.gameObject.AddComponent<ButtonScale>().scaleTarget = new Vector3(1.25f);
        // The badge's "1,000" repeats the driver's starting coins in its N0 format, so the first
        // EarnCoins changes it to "1,250".
        driver.coinText = badge;
        var earn = Ui.Button(card, "Earn coins", UiButtonStyle.Secondary, 128, 48);
        earn.rectTransform.Place(UiAnchor.TopLeft, 160, 302, 128, 48);
        earn.gameObject.AddComponent<ButtonScaleTween>();
        earn.onClick.AddPersistent(driver, d => d.EarnCoins());

        var gift = Ui.IconButton(card, UiSprites.Star(), UiButtonStyle.Quiet, 48);
        gift.rectTransform.Place(UiAnchor.TopLeft, 298, 302, 48, 48);
        gift.transform.localScale = new Vector3(1.1f);
        var fly = gift.gameObject.AddComponent<ButtonScaleTween_FlyReward>();
        fly.isRelative = true;
        fly.scaleTarget = new Vector3(1.3f);

        var noteButton = Ui.IconButton(card, UiSprites.Tick(), UiButtonStyle.Primary, 48);
        noteButton.rectTransform.Place(UiAnchor.TopLeft, 352, 302, 48, 48);
        noteButton.gameObject.AddComponent<UITBtnTrigger>().ids = new[] { NoteTween };
        // Added last so that it draws over the tip card row: the note covers 226 to 290 from the
        // card's top, the row's picture 242 to 282.
        Note(card);
    }

    /// <summary>A note that a trigger pops up by its tween id; a tap on the note puts it away again.</summary>
    private static void Note(RectTransform card)
    {
        var note = Ui.Panel(card, 220, 64, "Note", UiPalette.SurfaceRaised).Place(UiAnchor.TopLeft, 180, 226, 220, 64);
        var t = Ui.Text(note, "Shown by its id. Tap to hide.", UiTextStyle.Small);
        t.rectTransform.Stretch(8);
        t.color = UiPalette.TextStrong;
        var tween = UiPanels.Motion(note.gameObject, UiMotion.Pop, NoteTween);
        tween.showStartScale = Vector3.Zero;
        tween.hideScale = Vector3.Zero;
        // Scale zero hides the note while its object stays active. It equals the motion's start
        // and hide scales, so the first pop grows from nothing.
        note.localScale = Vector3.Zero;
        var hide = note.gameObject.AddComponent<UITBtnTrigger>();
        hide.ids = new[] { NoteTween };
        hide.useShow = false;
    }

    // ---------------------------------------------------------------- pull to load

    private static void PullToLoad(RectTransform card, AnimationPageDriver driver)
    {
        driver.listText = Label(card, "", 20, 174, 376);
        var view = Ui.Rect("List", card).Place(UiAnchor.TopLeft, 20, 54, 376, 116);
        Ui.Sliced(Ui.Fill("Back", view), UiSprites.Rounded(10), UiPalette.Well);
        var (viewport, group) = Ui.ScrollColumn(view, 4, 6, 6);
        // Keeps 26 units at the right free for the scrollbar, which is 10 wide and ends 8 from the
        // edge, leaving a gap of 8 beside the rows.
        viewport.offsetMax = new Vector2(-26, -4);
        var content = group.rectTransform;
        driver.rows = group;
        // Never shown: AddRows passes it to CaculateLayoutSize as the measure of a row. Its height
        // must equal the one Row sets, hence the shared constant. The first ten rows need at least
        // 340 units in a view of 116, so the list can scroll from the start.
        var preset = Ui.Rect("RowPreset", card).gameObject.AddComponent<LayoutElement>();
        preset.minHeight = AnimationPageDriver.RowHeight;
        preset.gameObject.SetActive(false);
        driver.rowPreset = preset;

        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = false;
        scroll.scrollSensitivity = 30;

        var barRect = Ui.Rect("Scrollbar", view);
        barRect.anchorMin = new Vector2(1, 0);
        barRect.anchorMax = Vector2.One;
        barRect.pivot = new Vector2(1, 0.5f);
        barRect.sizeDelta = new Vector2(10, -16);
        barRect.anchoredPosition = new Vector2(-8, 0);
        Ui.Sliced(Ui.Fill("Track", barRect), UiSprites.Rounded(5), UiPalette.SurfaceRaised);
        var area = Ui.Fill("Sliding Area", barRect);
        var handle = Ui.Fill("Handle", area);
        Ui.Sliced(handle, UiSprites.Rounded(5), UiPalette.Primary);
        var bar = barRect.gameObject.AddComponent<Scrollbar>();
        bar.handleRect = handle;
        bar.direction = BarDirection.BottomToTop;
        scroll.verticalScrollbar = bar;
        var barAdjust = barRect.gameObject.AddComponent<ScrollbarAdjust>();
        barAdjust.Reset();
        barAdjust.expandScrollBarAreaValue = 3f;

        // Added to the same object after the ScrollRect, which is not assigned to it here. AddRows
        // does nothing while list.scrollRect is null, so keep this order.
        var adjust = view.gameObject.AddComponent<ScrollRectAdjust>();
        adjust.Reset();
        adjust.minOutRangeOffset = 24f;
        // One group on the bar's root fades track and handle together.
        adjust.autoHideScrollbarCanvasGroup = barRect.gameObject.AddComponent<CanvasGroup>();
        // From 10 rows, each request adds 5 until MaxRows, so the sixth brings the list to 40 and
        // later ones change nothing.
        adjust.requestMoreContensEvent.AddPersistent(driver, d => d.LoadMore());
        // Each scroll movement restarts the countdown, so the bar fades only once the list rests.
        scroll.onValueChanged.AddPersistent(adjust, (a, _) => a.ResetAutoHideTimeLeft());
        driver.list = adjust;
    }

    /// <summary>One row of the list.</summary>
    public static void Row(Transform content, int number)
    {
        // AddRows counts up before calling, so numbers start at 1 and run on across loads.
        var row = Ui.Rect("Row " + number, content);
        row.gameObject.AddComponent<LayoutElement>().minHeight = AnimationPageDriver.RowHeight;
        Ui.Sliced(row, UiSprites.Rounded(8), UiPalette.SurfaceRaised).raycastTarget = false;
        // The goods repeat in a cycle: with six entries, row 1 gets "two containers", row 6 "steel
        // beams" and row 7 "two containers" again. The number must not be negative.
        var t = Ui.Text(row, "Delivery " + number + ": " + Goods[number % Goods.Length], UiTextStyle.Small, TextAnchor.MiddleLeft);
        t.rectTransform.Stretch();
        t.rectTransform.offsetMin = new Vector2(12, 0);
        t.color = UiPalette.TextBody;
    }

    /// <summary>
    /// May grow or shrink freely, since Row divides by its length, but must keep at least one
    /// entry.
    /// </summary>
    private static readonly string[] Goods = { "steel beams", "two containers", "gravel", "a small boat", "timber", "fuel drums" };
}
