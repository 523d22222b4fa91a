/*
 * Adds the cross-promotion controls to a title canvas, with AddToTitle as the single entry point.
 * It stacks tiles in a column, attaches to each the component that acts on a tap or wires its
 * click to one, and then adds the house-ad panel, the news strip and the banner directly under the
 * canvas. The private helpers only build and style widgets; behaviour lives in the attached
 * components, which get their widgets through fields set here. No reference is kept, so a second
 * call would add a second set.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;
using VorbinSystem;

namespace Gearyard.Content.Services.CrossPromo;

/// <summary>
/// The title's cross-promo corner, down its right edge: more games (the tabbed window, its icon shaking while
/// the games list is ready), free coins (the offer wall, shown while the server allows it, with its claim look
/// and the register that pays into the purse), a new game (the house-ad panel, which opens the games list),
/// rate us, the publisher's page and the two social pages; and the house banner at the top.
/// </summary>
public static class PromoButtons
{
    /// <summary>
    /// The order of creation is the order down the column, so moving a block moves its tile. Five
    /// rows of 62, one of 56 and five gaps of 12 take 426 of the 560 high area, and 352 while the
    /// offer wall is hidden.
    /// </summary>
    public static void AddToTitle(Transform canvas)
    {
        var area = Ui.Rect("CrossPromo", canvas).Place(UiAnchor.TopRight, 20, 110, 204, 560);
        // A column, so that the offer-wall button, hidden while the server does not allow the wall, leaves no gap.
        var column = Ui.Column(area, 12);

        var more = Tile(column, "MORE GAMES", GridIcon(), UiButtonStyle.Primary);
        var moreButton = more.gameObject.AddComponent<MoreGameButton>();
        moreButton.dialogType = MoreGameDialogType.TapSperatorMoreGame;
        moreButton.analyticsKeyWord = "cover moregames";
        var shake = more.gameObject.AddComponent<MoreGameAnimation>();
        shake.hasObject = Badge(more.transform, "NEW").gameObject;
        shake.timeDuration = 6f;
        shake.uitweenname = "CoverMoreGamesShake";
        var pulse = more.gameObject.AddComponent<UITween>();
        // The tween takes its name from the shake component instead of repeating the text, because
        // the two are joined only by that name.
        pulse.tweenName = shake.uitweenname;
        pulse.tweenType = UITweenType.uiScale;
        // The icon starts at 1.12 times its size and settles at 1. The hide scale is also 1, so
        // hiding does not shrink the tile away.
        pulse.showStartScale = Vector3.One * 1.12f;
        pulse.showTargetScale = Vector3.One;
        pulse.hideScale = Vector3.One;
        pulse.showEase = Ease.OutBack;
        pulse.showTime = 0.45f;

        var offer = Ui.Rect("OfferWall", column).Size(204, 62);
        var wallButton = offer.gameObject.AddComponent<VorbinOfferWallButton>();
        // GetComponent adds nothing, so the holder must already have its layout element here. The
        // component sits on this holder and the tiles hang under a separate child, so the tiles
        // can be hidden while the component stays active.
        wallButton.rootLayoutElement = offer.GetComponent<LayoutElement>();
        var buttons = Ui.Fill("Buttons", offer);
        wallButton.childRootItem = buttons.gameObject;
        var open = Tile(buttons, "FREE COINS", UiSprites.Coin(), UiButtonStyle.Secondary);
        open.onClick.AddPersistent(wallButton, b => b.ShowOfferWall());
        // The open and claim tiles lie on top of each other in the same 204 by 62. Each goes into
        // the opposite state collection, so the button component can show one and hide the other.
        wallButton.notWaitClaimRewardStateItems.Add(open.gameObject);
        var claim = Tile(buttons, "CLAIM COINS", UiSprites.Coin(), UiButtonStyle.Primary);
        claim.onClick.AddPersistent(wallButton, b => b.TryClaimOfferWallReward());
        wallButton.waitCliamRewardStateItems.Add(claim.gameObject);
        var register = offer.gameObject.AddComponent<VorbinOfferWallRewardRegister>();
        var coins = offer.gameObject.AddComponent<OfferWallCoins>();
        // Rewards reach the purse along this path: the register raises its event with an amount
        // and OfferWallCoins adds it. Without this listener a claim would pay nothing here.
        register.OnOfferWallRewardEvent.AddPersistent(coins, (c, v) => c.AddCoins(v));

        var houseAd = Tile(column, "NEW GAME", SpriteBuilder.Icon(IconKind.Star, 64, Color.White), UiButtonStyle.Quiet);
        houseAd.gameObject.AddComponent<InterstitalHouseAdPanelButton>().analyticsKeyWord = "cover housead";
        // The panel goes under the canvas and not into the column, where it would be laid out as
        // another tile. No reference is set between it and the tile above.
        HouseAdPanel(canvas);

        var rate = Tile(column, "RATE US", UiSprites.Star(), UiButtonStyle.Quiet);
        var panel = area.gameObject.AddComponent<MoreGames_ShowPanel>();
        rate.onClick.AddPersistent(panel, p => p.ShowRateme());

        var publisher = Tile(column, "OUR GAMES", SpriteBuilder.Icon(IconKind.Home, 64, Color.White), UiButtonStyle.Quiet);
        publisher.gameObject.AddComponent<MoreGameButton_G>();

        // Both letters share one row: two buttons of 88 at the ends of 204 leave 28 between them.
        var social = Ui.Rect("Social", column).Size(204, 56);
        Letter(social, "f", UiAnchor.Left).gameObject.AddComponent<FaceBookButton>();
        Letter(social, "t", UiAnchor.Right).gameObject.AddComponent<TwitterButton>();

        NewsStrip(canvas);

        // The house banner takes the top edge of the title while the network banner is away.
        var banner = new GameObject("TitleBanner").AddComponent<SDKBannerAdComponent>();
        banner.transform.SetParent(canvas, false);
        // The option forces the house banner for this component, and the next line asks for it at
        // the top edge.
        banner.vorbinBannerOption = SDKBannerAdComponent.VorbinBannerOption.ForceVorbinBanner;
        banner.ShowOption = new BannerShowOptions(Gearyard.Engine.Services.AdBannerPosition.TOP, VorbinBannerType.Banner);
    }

    /// <summary>The makers' news along the bottom right: text and picture broadcasts, closable after a while.</summary>
    private static void NewsStrip(Transform canvas)
    {
        var area = Ui.Rect("News", canvas).Place(UiAnchor.BottomRight, 20, 24, 560, 76);
        var strip = area.gameObject.AddComponent<VorbinBroadcast>();
        strip.requireTypes = new[] { VorbinBroadcastType.TextOnly, VorbinBroadcastType.TextAndMedia, VorbinBroadcastType.MediaOnly };
        var root = Ui.Fill("Strip", area);
        Ui.Sliced(root, UiSprites.Rounded(14), UiPalette.Surface.WithAlpha(0.94f));
        // The whole strip is one button that opens the news; the close button is a child with its
        // own click. With no transition, a press does not tint the strip.
        var press = root.gameObject.AddComponent<Button>();
        press.transition = SelectableTransition.None;
        press.onClick.AddPersistent(strip, b => b.OnClickBroadcast());
        var tag = PromoLook.Label(root, "NEWS", UiTextStyle.Small, UiAnchor.TopLeft, 16, 4, 80, 20);
        tag.color = UiPalette.Primary;
        tag.fontStyle = FontStyle.Bold;
        // Measured from the right, the close button covers 10 to 54 and the picture 64 to 224.
        // That puts the picture's left edge at 336, 10 beyond the end of the text at 326.
        var picture = Ui.Rect("Picture", root).Place(UiAnchor.Right, 64, 0, 160, 60).gameObject.AddComponent<Image>();
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        strip.imageInfos.Add(new VorbinDetailFillItem.ImageInfo { resourceType = VorbinResourceType.BroadcastImage, image = picture });
        var text = Ui.Rect("TextInfo", root).Place(UiAnchor.TopLeft, 16, 24, 310, 48);
        strip.textInfoRoot = text.gameObject;
        strip.m_textInfo = PromoLook.Label(text, "", UiTextStyle.Small, UiAnchor.TopLeft, 0, 0, 310, 48, TextAnchor.UpperLeft);
        strip.m_textInfo.color = UiPalette.TextStrong;
        var close = Ui.IconButton(root, UiSprites.Cross(), UiButtonStyle.Quiet, 44);
        close.rectTransform.Place(UiAnchor.Right, 10, 0, 44, 44);
        strip.closeButton = close;
        // The countdown has the same place and size as the close button, so it covers the button
        // for as long as it is shown.
        var wait = Ui.Rect("CloseDelay", root).Place(UiAnchor.Right, 10, 0, 44, 44);
        Ui.Sliced(wait, UiSprites.Rounded(22), UiPalette.Well);
        strip.closeDelayRoot = wait.gameObject;
        strip.m_txtCloseDelayLeft = Ui.Text(wait, "", UiTextStyle.Small);
        strip.m_txtCloseDelayLeft.rectTransform.Stretch();
        strip.itemRoot = root.gameObject;
    }

    /// <summary>
    /// Makes the 204 by 62 tile used for the column's buttons and returns it without a click
    /// action, which the caller has to add.
    /// </summary>
    private static Button Tile(Transform parent, string caption, Sprite icon, UiButtonStyle style)
    {
        var button = Ui.Button(parent, caption, style, 204, 62);
        var label = Ui.Caption(button)!;
        label.fontSize = 17;
        label.alignment = TextAnchor.MiddleLeft;
        // The icon covers 16 to 46, so the caption starts at 56 and leaves a gap of 10.
        label.rectTransform.offsetMin = new Vector2(56, 0);
        var face = button.transform.Find("Face")!;
        // The coin test comes first, so CLAIM COINS keeps its coin colour although its style is
        // Primary; MORE GAMES gets PrimaryText and the quiet tiles TextStrong. The comparison
        // needs UiSprites.Coin() to give an equal sprite on each call.
        var tint = icon == UiSprites.Coin() ? UiPalette.Coin : style == UiButtonStyle.Primary ? UiPalette.PrimaryText : UiPalette.TextStrong;
        Ui.Icon(face, icon, 30, tint).rectTransform.Place(UiAnchor.Left, 16, 0, 30, 30);
        return button;
    }

    private static Button Letter(Transform parent, string letter, UiAnchor anchor)
    {
        var button = Ui.Button(parent, letter, UiButtonStyle.Secondary, 96, 56);
        // Place sets the final size, so the button ends up 88 wide and not the 96 it was created
        // with.
        button.rectTransform.Place(anchor, 0, 0, 88, 56);
        Ui.Caption(button)!.fontSize = 28;
        return button;
    }

    private static RectTransform Badge(Transform parent, string text)
    {
        // The negative insets push the badge 10 past the tile's top right corner.
        var badge = Ui.Rect("Badge", parent).Place(UiAnchor.TopRight, -10, -10, 56, 26);
        // The badge background ignores touches, so a tap on it still reaches the tile.
        Ui.Sliced(badge, UiSprites.Rounded(12), UiPalette.Danger).raycastTarget = false;
        var t = Ui.Text(badge, text, UiTextStyle.Small);
        t.rectTransform.Stretch();
        t.fontSize = 14;
        t.fontStyle = FontStyle.Bold;
        t.color = UiPalette.TextStrong;
        return badge;
    }

    /// <summary>A two-by-two grid of squares: "more games".</summary>
    private static Sprite GridIcon()
    {
        // Squares of 22 starting at 6 and 36 fill 6 to 27 and 36 to 57, which leaves a margin of 6
        // all round and 8 between them. The pattern is symmetric, so the direction of the y axis
        // does not matter.
        var t = new Texture2D(64, 64, Color.Clear);
        foreach (var (x0, y0) in new[] { (6, 6), (36, 6), (6, 36), (36, 36) })
            for (var y = y0; y < y0 + 22; y++)
                for (var x = x0; x < x0 + 22; x++) t.SetPixel(x, y, Color.White);
        // Pixel writes take effect only once applied, so this comes before the sprite is made.
        t.Apply();
        var s = Sprite.FromTexture(t);
        s.name = "grid";
        return s;
    }

    /// <summary>The house-ad panel of the title; with no preloaded picture it hands over to the games list at once.</summary>
    private static void HouseAdPanel(Transform canvas)
    {
        var root = Ui.Fill("HouseAdPanel", canvas);
        var panel = root.gameObject.AddComponent<InterstitalHouseAdPanel>();
        Ui.Dim(root);
        var box = Ui.Panel(root, 560, 320);
        PromoLook.Label(box, "A new game", UiTextStyle.Heading, UiAnchor.Top, 0, 28, 480, 40, TextAnchor.MiddleCenter);
        var none = PromoLook.Label(box, "Nothing new today. Have a look at all our games.", UiTextStyle.Body, UiAnchor.Top, 0, 100, 480, 60, TextAnchor.MiddleCenter);
        // The message is registered with the panel, which decides when it shows.
        panel.newGameNoReadyItems.Add(none.gameObject);
        var close = Ui.Button(box, "Close", UiButtonStyle.Quiet, 200, 60);
        close.rectTransform.Place(UiAnchor.Bottom, 0, 28, 200, 60);
        close.onClick.AddPersistent(panel, p => p.CloseNewGamesPanel());
        // Unlike the news strip, the root here is the very object the component sits on, so
        // switching it off also switches off the component.
        panel.itemRoot = root.gameObject;
    }
}
