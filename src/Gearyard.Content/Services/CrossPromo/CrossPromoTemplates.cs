/*
 * Builds the cross-promotion views in code: Register hands one builder per view to Resources,
 * keyed by the class name of the component that drives the view. A builder makes a canvas, adds
 * that component, lays out the widgets, stores references to them in the component's fields and
 * returns the canvas object. Cards come from the shared helpers as a VorbinDetailFillItem, which
 * holds the labels, pictures and buttons of one game; labels for game data start empty. The list
 * views build one such card inside the scroll content and give it to PromoLook.List. The class
 * keeps no state, so the wiring done in a builder is all that joins a component to its widgets.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;
using VorbinSystem;

namespace Gearyard.Content.Services.CrossPromo;

/// <summary>
/// The cross-promo views, registered under their class names: the house banner, the two house interstitials,
/// the video card, the more-games window (featured and other games), the offer wall and the start-up games list.
/// </summary>
public static class CrossPromoTemplates
{
    /// <summary>Sorting orders: every house display above the game's own screens.</summary>
    private const int BannerOrder = 150, WindowOrder = 250, InterstitialOrder = 300, StartUpOrder = 320;

    /// <summary>
    /// Passes the builders as delegates under nameof keys, so a renamed class takes its key along.
    /// The builders name their canvases after the same classes, which keeps key and canvas name
    /// equal. Register has to run before a view is asked for by name.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(nameof(VorbinBanner), BuildBanner);
        Resources.RegisterTemplate(nameof(VorbinInterstital), BuildInterstitial);
        Resources.RegisterTemplate(nameof(VorbinFullScreenInterstital), BuildFullScreen);
        Resources.RegisterTemplate(nameof(VorbinVideo), BuildVideo);
        Resources.RegisterTemplate(nameof(VorbinMoregames), BuildMoreGames);
        Resources.RegisterTemplate(nameof(VorbinOfferWallList), BuildOfferWall);
        Resources.RegisterTemplate(nameof(VorbinMoreGamesList), BuildStartUpList);
    }

    // ---------------------------------------------------------------- banner

    private static GameObject BuildBanner()
    {
        var canvas = Ui.Canvas(nameof(VorbinBanner), BannerOrder);
        var banner = canvas.gameObject.AddComponent<VorbinBanner>();
        var card = PromoLook.Card(canvas.transform, "BannerCard", 576, 80, UiPalette.Surface.WithAlpha(0.96f));
        // The name and rating start at 86 because the icon covers 10 to 74, which leaves a gap of
        // 12.
        PromoLook.Picture(card, card.transform, VorbinResourceType.Icon, UiAnchor.Left, 10, 0, 64, 64);
        card.gameName = PromoLook.Label(card.transform, "", UiTextStyle.Heading, UiAnchor.TopLeft, 86, 6, 300, 34);
        card.gameName.fontSize = 22;
        // rating_value is a part inside the bar, so the next statement places its parent; placing
        // rating_value itself would shift it within the bar.
        card.rating_value = PromoLook.RatingBar(card.transform, 104);
        ((RectTransform)card.rating_value.transform.parent!).Place(UiAnchor.BottomLeft, 86, 14, 104, 20);
        card.rating_Count = PromoLook.Label(card.transform, "", UiTextStyle.Small, UiAnchor.BottomLeft, 196, 10, 120, 28);
        // The download button takes 12 to 162 from the right edge, so an inset of 176 keeps this
        // tag 14 clear of it.
        var ad = PromoLook.Label(card.transform, "AD", UiTextStyle.Small, UiAnchor.TopRight, 176, 4, 30, 20, TextAnchor.MiddleCenter);
        ad.fontSize = 12;
        PromoLook.DownloadButtons(card, card.transform, UiAnchor.Right, 12, 0, 150, 52);
        banner.detailItem = card;
        // The root is the card and not the canvas, so the banner component sits outside the object
        // it is given as its root.
        banner.itemRoot = card.gameObject;
        // The banner lies along a short edge in portrait and a long one in landscape: a wider share when portrait.
        banner.bannerSizeLandscapePreset.Add(new VorbinBanner.VorbinBannerSizePreset { type = VorbinBannerType.Banner, lengthRation = 0.45f, heightPreset = 80 });
        // Each orientation lists both banner types. They share a height, 80 in landscape and 90 in
        // portrait, and differ only in portrait, where the smart banner takes the full length and
        // the plain one 0.9 of it.
        banner.bannerSizeLandscapePreset.Add(new VorbinBanner.VorbinBannerSizePreset { type = VorbinBannerType.SmartBanner, lengthRation = 0.45f, heightPreset = 80 });
        banner.bannerSizePortraitPreset.Add(new VorbinBanner.VorbinBannerSizePreset { type = VorbinBannerType.Banner, lengthRation = 0.9f, heightPreset = 90 });
        banner.bannerSizePortraitPreset.Add(new VorbinBanner.VorbinBannerSizePreset { type = VorbinBannerType.SmartBanner, lengthRation = 1f, heightPreset = 90 });
        canvas.gameObject.AddComponent<VorbinCanvasOrientation>();
        return canvas.gameObject;
    }

    // ---------------------------------------------------------------- interstitials

    private static GameObject BuildInterstitial()
    {
        var (go, item, panel) = HouseDialog<VorbinInterstital>(760, 600);
        // In the 600 high panel the media covers 24 to 384 from the top. The icon row starts 84
        // above the bottom, which leaves room below it for the note at 28 to 56.
        var card = MediaCard(panel, "InterstitialCard", 24, 360, 84, true);
        var note = PromoLook.Label(card.transform, "From the makers of Gearyard", UiTextStyle.Small, UiAnchor.Bottom, 0, 28, 600, 28, TextAnchor.MiddleCenter);
        note.color = UiPalette.TextMuted;
        item.detailItem = card;
        return go;
    }

    /// <summary>A house display of its own canvas above the game: a dim, a panel and its close button.</summary>
    private static (GameObject go, T item, RectTransform panel) HouseDialog<T>(float w, float h) where T : VorbinItem
    {
        // The type's name is the same text as the nameof key in Register, so the canvas carries
        // the name its template is registered under.
        var canvas = Ui.Canvas(typeof(T).Name, InterstitialOrder);
        var item = canvas.gameObject.AddComponent<T>();
        var root = Ui.Fill("Root", canvas.transform);
        Ui.Dim(root, 0.8f);
        var panel = Ui.Panel(root, w, h);
        // The dim and the panel both hang under Root, so hiding that one object hides the whole
        // dialog while the component on the canvas stays active.
        item.itemRoot = root.gameObject;
        // The lambda works on the target it is handed and captures no local, as do the other
        // listeners here. A captured item would tie the handler to the object built here instead
        // of to the target passed in.
        PromoLook.CloseButton(panel).onClick.AddPersistent(item, i => i.Close());
        return (canvas.gameObject, item, panel);
    }

    /// <summary>
    /// A card filling its panel: the game's clip over its interstitial picture (the poster) at the top, then its
    /// icon, name, rating (and installs) and download button in a row <paramref name="bottom"/> above the bottom.
    /// </summary>
    private static VorbinDetailFillItem MediaCard(RectTransform parent, string name, float mediaTop, float mediaHeight, float bottom, bool installs)
    {
        // This size does not last: the next statement stretches the card over its parent, so the
        // real size comes from the panel or frame passed in.
        var card = PromoLook.Card(parent, name, 720, 540, UiPalette.Surface);
        ((RectTransform)card.transform).Stretch();
        var media = Ui.Rect("Media", card.transform).Place(UiAnchor.Top, 0, mediaTop, 640, mediaHeight);
        Ui.Sliced(media, UiSprites.Rounded(12), UiPalette.Well);
        // The poster is 4:3 and as high as the media area: a height of 360 gives 480 by 360, so
        // the well shows 80 wide on either side of it in the 640 wide area. It has to exist before
        // the Video call, which takes it as an argument.
        var poster = PromoLook.Picture(card, media, VorbinResourceType.InterstitialHouseAd, UiAnchor.Center, 0, 0, mediaHeight * 4 / 3, mediaHeight);
        PromoLook.Video(card, media, poster);
        PromoLook.Picture(card, card.transform, VorbinResourceType.Icon, UiAnchor.BottomLeft, 40, bottom, 96, 96);
        // With installs the facts move up by 26 to free a line below them. The interstitial's
        // bottom of 84 gives a top of 110, so the name sits at 140, the rating at 112 and the
        // installs at 84. The video card's bottom of 28 stays 28, with the name at 58.
        var top = bottom + (installs ? 26 : 0);
        // Facts creates the labels that the following statements move into the row, so it has to
        // come first; the null-forgiving marks below rely on it having filled those fields.
        PromoLook.Facts(card, card.transform, UiAnchor.BottomLeft, 152, top, 360, installs);
        ((RectTransform)card.gameName!.transform).Place(UiAnchor.BottomLeft, 152, top + 30, 360, 36);
        ((RectTransform)card.rating_value!.transform.parent!).Place(UiAnchor.BottomLeft, 152, top + 2, 104, 20);
        ((RectTransform)card.rating_ValueText!.transform).Place(UiAnchor.BottomLeft, 262, top - 2, 60, 28);
        ((RectTransform)card.rating_Count!.transform).Place(UiAnchor.BottomLeft, 312, top - 2, 160, 28);
        // The flag that went to Facts also guards this line, so a card built without installs
        // never has its install label touched.
        if (installs) ((RectTransform)card.install!.transform).Place(UiAnchor.BottomLeft, 152, bottom, 360, 26);
        // A 64 high button raised by 16 is centred on the 96 high icon beside it.
        PromoLook.DownloadButtons(card, card.transform, UiAnchor.BottomRight, 40, bottom + 16, 200, 64);
        return card;
    }

    /// <summary>
    /// Lays out its own canvas instead of using HouseDialog, because the display has no dim or
    /// panel: a Backdrop image fills the root and the card is stretched over it. The tall poster
    /// ends at 418 from the left, and the clip, icon, facts, button and tag keep to the column from
    /// 480 on.
    /// </summary>
    private static GameObject BuildFullScreen()
    {
        var canvas = Ui.Canvas(nameof(VorbinFullScreenInterstital), InterstitialOrder);
        var item = canvas.gameObject.AddComponent<VorbinFullScreenInterstital>();
        var root = Ui.Fill("Root", canvas.transform);
        var back = root.gameObject.AddComponent<Image>();
        back.color = UiPalette.Backdrop;
        var card = PromoLook.Card(root, "FullScreenCard", 1280, 720, UiPalette.Backdrop);
        ((RectTransform)card.transform).Stretch();
        var poster = Ui.Rect("Poster", card.transform).Place(UiAnchor.Left, 80, 0, 338, 600);
        Ui.Sliced(poster, UiSprites.Rounded(16), UiPalette.Well);
        PromoLook.Picture(card, poster, VorbinResourceType.FullScreenHouseAd, UiAnchor.Center, 0, 0, 338, 600);
        var media = Ui.Rect("Media", card.transform).Place(UiAnchor.TopLeft, 480, 90, 720, 300);
        Ui.Sliced(media, UiSprites.Rounded(12), UiPalette.Well);
        // This second picture is the clip's poster, a 4:3 image centred in the 720 wide area with
        // 160 of well on either side. The tall picture at the left is a separate resource type and
        // takes no part in the video.
        var wide = PromoLook.Picture(card, media, VorbinResourceType.InterstitialHouseAd, UiAnchor.Center, 0, 0, 400, 300);
        PromoLook.Video(card, media, wide);
        PromoLook.Picture(card, card.transform, VorbinResourceType.Icon, UiAnchor.TopLeft, 480, 420, 110, 110);
        // The icon spans 480 to 590, so the facts begin 20 to its right.
        PromoLook.Facts(card, card.transform, UiAnchor.TopLeft, 610, 424, 520);
        card.gameName!.fontSize = 30;
        PromoLook.DownloadButtons(card, card.transform, UiAnchor.BottomLeft, 480, 90, 320, 76);
        var tag = PromoLook.Label(card.transform, "A GAME BY THE MAKERS OF GEARYARD", UiTextStyle.Small, UiAnchor.TopLeft, 480, 40, 720, 30);
        tag.color = UiPalette.Primary;
        PromoLook.CloseButton(card.transform, 24).onClick.AddPersistent(item, i => i.Close());
        item.detailItem = card;
        // The close button, card and backdrop are all below this root, so they show and hide
        // together.
        item.itemRoot = root.gameObject;
        return canvas.gameObject;
    }

    // ---------------------------------------------------------------- video card

    private static GameObject BuildVideo()
    {
        // The panel has the same 720 by 540 that MediaCard first gives its card, so stretching
        // leaves the card at that size here; in the Watch tab the frame is 10 lower.
        var (go, item, panel) = HouseDialog<VorbinVideo>(720, 540);
        item.detailItem = VideoCard(panel);
        return go;
    }

    /// <summary>A card that plays a featured game's clip (its interstitial picture as the poster).</summary>
    internal static VorbinDetailFillItem VideoCard(RectTransform parent)
    {
        // The media starts at 70 to leave room for the heading, which covers 20 to 60. In a 540
        // high parent the media ends at 370 and the icon row starts at 416. No note stands below
        // the row, so it can sit 28 above the bottom.
        var card = MediaCard(parent, "VideoCard", 70, 300, 28, false);
        PromoLook.Label(card.transform, "WATCH", UiTextStyle.Heading, UiAnchor.TopLeft, 40, 20, 300, 40).color = UiPalette.Primary;
        return card;
    }

    // ---------------------------------------------------------------- the more-games window

    private static GameObject BuildMoreGames()
    {
        var canvas = Ui.Canvas(nameof(VorbinMoregames), WindowOrder);
        var window = canvas.gameObject.AddComponent<VorbinMoregames>();
        window.tweenDuration = 0.3f;
        Ui.Dim(canvas.transform, 0.85f);
        var panel = Ui.Panel(canvas.transform, 1160, 660);
        PromoLook.Label(panel, "MORE GAMES", UiTextStyle.Title, UiAnchor.TopLeft, 36, 20, 400, 56).color = UiPalette.Primary;
        PromoLook.CloseButton(panel, 18).onClick.AddPersistent(window, w => w.Close());

        var body = Ui.Rect("Body", panel).Place(UiAnchor.Top, 0, 96, 1100, 540);
        // The mask clips whatever lies outside the body. Without it, tabs parked at the left and
        // right poses would show beside the panel.
        body.gameObject.AddComponent<RectMask2D>();
        // The three poses are empty rectangles that only mark positions for the window. They share
        // the tabs' parent, so their anchored positions are in the same space as those of the
        // tabs.
        window.centerShowTransform = Ui.Rect("ShowPose", body);
        window.leftSideHideTransform = Ui.Rect("LeftPose", body);
        // A tab is as wide as the body, 1100, so a shift of 1120 puts it wholly outside with 20 to
        // spare. A wider body needs larger shifts on both sides.
        window.leftSideHideTransform.anchoredPosition = new Vector2(-1120, 0);
        window.rightSideHideTransform = Ui.Rect("RightPose", body);
        window.rightSideHideTransform.anchoredPosition = new Vector2(1120, 0);

        // The order here sets both the place of a button and its tapIndex. The builder's result
        // may be null, because a tab need not hold a scroll list.
        var tabs = new (string caption, Func<RectTransform, VorbinScrollList?> build)[]
        {
            ("Featured", FeaturedTab),
            ("Watch", VideoTab),
            ("All games", OthersTab),
        };
        // The title ends at 436, so the buttons start at 440 and step by 184, their width of 170
        // plus a gap of 14. They land at 440, 624 and 808, the last ending at 978; a fourth would
        // end at 1162, past the 1160 wide panel.
        var x = 440f;
        for (var i = 0; i < tabs.Length; i++)
        {
            var (caption, build) = tabs[i];
            var buttonBody = Ui.Button(panel, caption, UiButtonStyle.Quiet, 170, 50);
            buttonBody.rectTransform.Place(UiAnchor.TopLeft, x, 26, 170, 50);
            x += 184;
            var tapButton = buttonBody.gameObject.AddComponent<VorbinMoregameTapButton>();
            // The face is found by its child name, so Ui.Button and this line must agree on
            // "Face"; otherwise the lookup yields null and the next call throws.
            tapButton.stateImage = buttonBody.transform.Find("Face")!.GetComponent<Image>();
            // Both states share one sprite, so a selected tab differs only by the caption colours
            // set below.
            tapButton.onStateSprite = tapButton.offStateSprite = UiSprites.Rounded(Ui.ButtonRadius);
            tapButton.stateLable = Ui.Caption(buttonBody);
            tapButton.onStateLableColor = UiPalette.Primary;
            tapButton.offStateLableColor = UiPalette.TextMuted;
            // A tap travels in two steps: the button calls InvokeClickEvent on the tab button,
            // whose onClickEvent then hands that tab button to the window's OnTapClick.
            buttonBody.onClick.AddPersistent(tapButton, b => b.InvokeClickEvent());
            tapButton.onClickEvent.AddPersistent(window, (w, b) => w.OnTapClick(b));
            var tabWindow = Ui.Rect("Tab " + caption, body).Size(1100, 540);
            var list = build(tabWindow);
            // The scroll list is null for the Watch tab, so code that goes through the taps has to
            // allow for that.
            window.taps.Add(new VorbinMoregamesTap { tapIndex = i, tapButton = tapButton, tapWindow = tabWindow, scrollList = list });
        }
        // This is a separate object that carries only the first tab's button, not the entry in
        // taps; its window and list are not set here. It reads taps[0], so it must follow the
        // loop, and the table needs at least one tab.
        window.currentTap = new VorbinMoregamesTap { tapButton = window.taps[0].tapButton };
        return canvas.gameObject;
    }

    private static VorbinScrollList FeaturedTab(RectTransform tab)
    {
        // The last argument is true for the grid and the columns and false for the sideways
        // carousel of the start-up list.
        var (view, items) = PromoLook.ScrollView<GridLayoutGroup>(tab, "Featured", true);
        var grid = items.GetComponent<GridLayoutGroup>()!;
        grid.spacing = new Vector2(24, 24);
        grid.padding = new RectOffset(12, 12, 8, 8);
        grid.childAlignment = TextAnchor.UpperCenter;
        // The card is built inside the scroll content and then passed to List with the view and
        // that content, so it has to exist before the list is made.
        var row = FeaturedCard(items);
        var list = PromoLook.List<VorbinScrollList_VorbinGames>(view, items, row);
        list.resourceTypes = new[] { VorbinResourceType.Icon };
        return list;
    }

    /// <summary>A featured game: its interstitial picture, icon, name, rating, installs and button.</summary>
    internal static VorbinDetailFillItem FeaturedCard(Transform parent)
    {
        // The start-up carousel counts on this width of 340 in its page offset and its area width,
        // so a change here has to be carried over there.
        var card = PromoLook.Card(parent, "FeaturedCard", 340, 372);
        var media = Ui.Rect("Media", card.transform).Place(UiAnchor.Top, 0, 12, 316, 190);
        Ui.Sliced(media, UiSprites.Rounded(10), UiPalette.Well);
        // 253 is the well's height of 190 times 4/3, rounded, which gives the same picture shape
        // as in MediaCard.
        PromoLook.Picture(card, media, VorbinResourceType.InterstitialHouseAd, UiAnchor.Center, 0, 0, 253, 190);
        PromoLook.Picture(card, card.transform, VorbinResourceType.Icon, UiAnchor.TopLeft, 14, 214, 64, 64);
        PromoLook.Facts(card, card.transform, UiAnchor.TopLeft, 88, 210, 240);
        PromoLook.DownloadButtons(card, card.transform, UiAnchor.Bottom, 0, 10, 316, 52);
        return card;
    }

    /// <summary>
    /// Puts the video component on the tab itself and returns null, since this tab has no list to
    /// page or refresh.
    /// </summary>
    private static VorbinScrollList? VideoTab(RectTransform tab)
    {
        // A video slot of its own: a featured game whose clip is downloaded, changed every 20 s.
        var item = tab.gameObject.AddComponent<VorbinVideo>();
        var frame = Ui.Rect("VideoFrame", tab).Place(UiAnchor.Top, 0, 0, 720, 530);
        var card = VideoCard(frame);
        item.detailItem = card;
        // Only the card is the root, so when it is hidden the tab and the message below stay in
        // place.
        item.itemRoot = card.gameObject;
        var none = PromoLook.Label(tab, "No video yet: the clips are still on their way.", UiTextStyle.Body, UiAnchor.Center, 0, 0, 600, 40, TextAnchor.MiddleCenter);
        // As the first sibling the message lies behind the video frame: the card covers it while
        // shown and uncovers it when hidden.
        none.transform.SetAsFirstSibling();
        return null;
    }

    /// <summary>
    /// Builds the scrolling column and, in the strip below it, the footer that tells how far
    /// loading has come. The button, "Loading..." and the closing line overlap in that strip, so
    /// each goes into its own flag collection and the list decides which one shows.
    /// </summary>
    private static VorbinScrollList OthersTab(RectTransform tab)
    {
        // The list takes 460 of the tab's 540. The footer button reaches from 8 to 64 above the
        // bottom, so 16 stay free between them.
        var area = Ui.Rect("ListArea", tab).Place(UiAnchor.Top, 0, 0, 1100, 460);
        var (view, items) = PromoLook.ScrollView<VerticalLayoutGroup>(area, "Others", true);
        var column = items.GetComponent<VerticalLayoutGroup>()!;
        column.spacing = 12;
        column.padding = new RectOffset(10, 10, 6, 6);
        column.childAlignment = TextAnchor.UpperCenter;
        // The column only positions its rows. With size control and forced expansion off, a row
        // keeps its own 1040 by 100, which with the side padding of 20 fits the 1100 wide area.
        column.childControlWidth = column.childControlHeight = false;
        column.childForceExpandWidth = column.childForceExpandHeight = false;
        var row = OtherRow(items);
        var list = PromoLook.List<VorbinScrollList_UnVorbinGames>(view, items, row);
        var more = Ui.Button(tab, "Load more games", UiButtonStyle.Secondary, 300, 56);
        more.rectTransform.Place(UiAnchor.Bottom, 0, 8, 300, 56);
        more.onClick.AddPersistent(list, l => l.LoadNextPage());
        list.dragToLoadMoreContentFlags.Add(more.gameObject);
        list.loadingMoreContentFlags.Add(PromoLook.Label(tab, "Loading...", UiTextStyle.Body, UiAnchor.Bottom, 0, 20, 300, 36, TextAnchor.MiddleCenter).gameObject);
        list.hasLoadAllContentFlags.Add(PromoLook.Label(tab, "That is all of our games.", UiTextStyle.Small, UiAnchor.Bottom, 0, 20, 400, 36, TextAnchor.MiddleCenter).gameObject);
        list.emptyItemFlags.Add(PromoLook.Label(tab, "Looking for games...", UiTextStyle.Body, UiAnchor.Center, 0, 0, 400, 40, TextAnchor.MiddleCenter).gameObject);
        return list;
    }

    /// <summary>One of the other games: icon, name, rating, installs and button in a row.</summary>
    internal static VorbinDetailFillItem OtherRow(Transform parent)
    {
        var card = PromoLook.Card(parent, "OtherRow", 1040, 100);
        PromoLook.Picture(card, card.transform, VorbinResourceType.Icon, UiAnchor.Left, 14, 0, 76, 76);
        // Facts is called without the installs argument, yet the next statement uses the install
        // label, so this row relies on the default creating it. The facts end at 666 and the
        // installs are moved to 690, onto the same row.
        PromoLook.Facts(card, card.transform, UiAnchor.TopLeft, 106, 8, 560);
        ((RectTransform)card.install!.transform).Place(UiAnchor.TopLeft, 690, 36, 200, 28);
        PromoLook.DownloadButtons(card, card.transform, UiAnchor.Right, 16, 0, 180, 56);
        return card;
    }

    // ---------------------------------------------------------------- the offer wall

    private static GameObject BuildOfferWall()
    {
        // At 260 the wall lies above the more-games window at 250 and still below the
        // interstitials at 300.
        var canvas = Ui.Canvas(nameof(VorbinOfferWallList), WindowOrder + 10);
        var wall = canvas.gameObject.AddComponent<VorbinOfferWallList>();
        wall.allowEscapeToClose = true;
        var root = Ui.Fill("Root", canvas.transform);
        Ui.Dim(root, 0.85f);
        var panel = Ui.Panel(root, 1100, 640);
        PromoLook.Label(panel, "FREE COINS", UiTextStyle.Title, UiAnchor.TopLeft, 36, 20, 500, 56).color = UiPalette.Coin;
        PromoLook.Label(panel, "Install one of our games from here and open it once: the coins are yours when you come back.",
            UiTextStyle.Small, UiAnchor.TopLeft, 38, 76, 900, 28);
        PromoLook.CloseButton(panel, 18).onClick.AddPersistent(wall, w => w.Close());
        // The hint above ends at 104 and the list runs from 116 to 616, which leaves 24 at the
        // foot of the 640 high panel.
        var area = Ui.Rect("ListArea", panel).Place(UiAnchor.Top, 0, 116, 1040, 500);
        var (view, items) = PromoLook.ScrollView<VerticalLayoutGroup>(area, "Offers", true);
        var column = items.GetComponent<VerticalLayoutGroup>()!;
        column.spacing = 12;
        column.padding = new RectOffset(8, 8, 6, 6);
        column.childAlignment = TextAnchor.UpperCenter;
        column.childControlWidth = column.childControlHeight = false;
        column.childForceExpandWidth = column.childForceExpandHeight = false;
        var row = OfferRow(items);
        var list = PromoLook.List<VorbinScrollList_VorbinGames>(view, items, row);
        // The Featured tab and the start-up carousel use the same list class but leave these two
        // flags alone; here they go together with the offer labels that OfferRow fills in.
        list.isOfferWallRewardItem = true;
        list.cullEmptyOfferWallReward = true;
        // The message is a child of the area and not of the scroll content, so the column layout
        // does not place it as a row.
        list.emptyItemFlags.Add(PromoLook.Label(area, "No offers right now.", UiTextStyle.Body, UiAnchor.Center, 0, 0, 400, 40, TextAnchor.MiddleCenter).gameObject);
        wall.rootItem = root.gameObject;
        return canvas.gameObject;
    }

    /// <summary>An offer: icon, name, the task, the reward in coins and the install button.</summary>
    private static VorbinDetailFillItem OfferRow(Transform parent)
    {
        // An offer sets its own name, task and reward labels instead of calling Facts, so code
        // that fills this card finds no rating or installs set up here.
        var card = PromoLook.Card(parent, "OfferRow", 1000, 104);
        PromoLook.Picture(card, card.transform, VorbinResourceType.Icon, UiAnchor.Left, 14, 0, 76, 76);
        card.gameName = PromoLook.Label(card.transform, "", UiTextStyle.Heading, UiAnchor.TopLeft, 106, 12, 520, 36);
        card.gameName.fontSize = 22;
        card.offerWallDescription = PromoLook.Label(card.transform, "", UiTextStyle.Small, UiAnchor.TopLeft, 106, 52, 560, 40);
        // The button covers 16 to 196 from the right edge, so an inset of 220 leaves 24 between it
        // and the reward.
        card.offerWallReward = PromoLook.Reward(card.transform, UiAnchor.Right, 220, 0);
        PromoLook.DownloadButtons(card, card.transform, UiAnchor.Right, 16, 0, 180, 56);
        return card;
    }

    // ---------------------------------------------------------------- the start-up games list

    private static GameObject BuildStartUpList()
    {
        var canvas = Ui.Canvas(nameof(VorbinMoreGamesList), StartUpOrder);
        var list = canvas.gameObject.AddComponent<VorbinMoreGamesList>();
        var root = Ui.Fill("RootItem", canvas.transform);
        var back = root.gameObject.AddComponent<Image>();
        back.color = UiPalette.Backdrop;
        var title = PromoLook.Label(root, "", UiTextStyle.Title, UiAnchor.TopLeft, 60, 36, 600, 56);
        title.color = UiPalette.Primary;
        // The title has no text yet; gameTitles is how the list component reaches the label.
        list.gameTitles.Add(title);
        PromoLook.Label(root, "More games from the same garage", UiTextStyle.Body, UiAnchor.TopLeft, 62, 96, 700, 32);

        // The area is exactly one page wide: three cards of 340, two gaps of 30 and 15 of padding
        // at each end make 1110.
        var area = Ui.Rect("Carousel", root).Place(UiAnchor.Top, 0, 160, 1110, 380);
        var (view, items) = PromoLook.ScrollView<HorizontalLayoutGroup>(area, "Featured", false);
        // The page selector is to settle the position, so the view's own physics are off: inertia
        // would let the content drift after a drag, and elastic or clamped movement would act on
        // it at the ends.
        view.inertia = false;
        view.movementType = MovementType.Unrestricted;
        var rowLayout = items.GetComponent<HorizontalLayoutGroup>()!;
        rowLayout.spacing = 30;
        rowLayout.padding = new RectOffset(15, 15, 10, 10);
        rowLayout.childAlignment = TextAnchor.MiddleLeft;
        rowLayout.childControlWidth = rowLayout.childControlHeight = false;
        rowLayout.childForceExpandWidth = rowLayout.childForceExpandHeight = false;
        var row = FeaturedCard(items);
        var games = PromoLook.List<VorbinScrollList_VorbinGames>(view, items, row);
        games.resourceTypes = new[] { VorbinResourceType.Icon };

        var pages = view.gameObject.AddComponent<VorbinScrollListPageSelect>();
        pages.scrollList = games;
        pages._scrollRect = view;
        pages.pageElementCount = 3;
        // One page is three cards with their gaps: -3 * (340 + 30) = -1110, negative because the
        // content moves left to go forward. Card width, spacing and pageElementCount all enter
        // here and must change together.
        pages.pageOffset = -3 * (340 + 30);
        var idle = view.gameObject.AddComponent<EmptyTouchAutoActionDeal>();
        // The idle handler turns pages through the same selector that handles drags, so both work
        // on one page state.
        idle.pageSelect = pages;
        idle.actionIntervalAfterPointUp = 4f;
        idle.actionIntervalAfterPreAction = 4f;
        idle.moveLoopType = EmptyTouchAutoActionDeal.LoopType.Restart;

        var dots = Ui.Rect("PagePoints", root).Place(UiAnchor.Top, 0, 560, 400, 24);
        var points = dots.gameObject.AddComponent<VorbinScrollListPagePoint>();
        points.scrollPageSelect = pages;
        points.alwayFreshPointState = true;
        // The dots keep one sprite and show the current page by colour alone, so colorOn and
        // colorOff have to differ clearly.
        points.spriteChangeState = false;
        points.colorChangeState = true;
        points.colorOn = UiPalette.Primary;
        points.colorOff = UiPalette.StarOff;
        // A dot is 18 wide, so a step of 34 leaves gaps of 16.
        points.pointOffset = new Vector2(34, 0);
        var dot = Ui.Rect("Point", dots).Size(18, 18).gameObject.AddComponent<Image>();
        dot.sprite = UiSprites.Disc();
        dot.raycastTarget = false;
        points.pointTemplate = dot;

        var go = Ui.Button(root, "CONTINUE", UiButtonStyle.Primary, 300, 72);
        go.rectTransform.Place(UiAnchor.Bottom, 0, 44, 300, 72);
        go.onClick.AddPersistent(list, l => l.CloseGameList());
        // Only Root is switched off, after its content is built. The canvas stays active, so the
        // list component on it can still run and show Root through rootItem.
        root.gameObject.SetActive(false);
        list.rootItem = root.gameObject;
        list.allowEscapeToClose = true;
        var orientation = canvas.gameObject.AddComponent<VorbinCanvasOrientation>();
        orientation.targetScreenOrientation = new ScreenOrientationConfig("StartUpList", ScreenOrientation.AutoRotation, true, true, false, false);
        list.canvasOrientation = orientation;
        return canvas.gameObject;
    }
}
