/*
 * Builds the career's level screen and returns its root. Build lays an opaque backdrop, a page
 * lowered from the top edge, the star box, the paged grid and the offer for all levels, and hands
 * the changing parts to CraneMode_Pro. Icon makes the single level card that the grid takes as its
 * pattern. StarProgress also makes the tip bubble, which Build finds by name at the end and moves
 * to the front, so StarProgress has to run first.
 */
using Gearyard.Content.Garage;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>
/// The career's level grid "LevelSelectPanel": forty levels over pages with their locks, key prices and
/// stars, the star progress toward the free mode with its tip, and the offer to unlock every level.
/// </summary>
internal static class LevelGridBuilder
{
    public const string Path = "Ui/Menus/LevelSelectPanel";
    /// <summary>
    /// A price in coins, given to the offer's UnlockTypePanel.
    /// </summary>
    public const int UnlockAllPrice = 25000;
    private static readonly Vector2 Cell = new(200, 176);

    public static GameObject Build()
    {
        var w = UiPanels.Screen<CraneMode_Pro>("LevelSelectPanel", UiMotion.SlideFromRight);
        var back = Ui.Fill("Backdrop", w.transform);
        // Opaque: the garage behind would show through the level cards.
        Ui.Sliced(back, UiSprites.Rounded(4), UiPalette.Backdrop);
        var page = Ui.Fill("Page", w.transform);
        // Lowers only the page's top edge; the backdrop still fills the screen. Positions on the
        // page count from the lowered edge, so the heading at 16 is 92 below the top of the
        // screen.
        page.offsetMax = new Vector2(0, -76);

        MenuLook.Label(page, "CAREER", UiTextStyle.Title, UiAnchor.TopLeft, 48, 16, 300, 56, TextAnchor.MiddleLeft);
        MenuLook.Label(page, "Tap a level to play it. A locked level costs keys; missing keys are paid in coins.", UiTextStyle.Small, UiAnchor.TopLeft, 50, 70, 700, 24, TextAnchor.MiddleLeft);
        StarProgress(w, page);

        // The step of 228 by 196 leaves 28 across and 20 down between cards. Five columns take 4 *
        // 228 + 200 = 1112 of the 1180, and two rows take 196 + 176 = 372 of the 400.
        var grid = MenuLook.PagedGrid(page, 50, 108, 1180, 400, 5, 2, Cell, new Vector2(228, 196), Icon(page));
        w.maker = grid.maker;
        w.selectType1 = grid.pager;
        w.mapPanel = grid.content;

        // Has to come before the tip is moved to the front, since a child added afterwards would
        // lie over the tip.
        UnlockAll(w, page);
        // The tip opens over the level cards, not under them.
        page.Find("FreemodeTip")!.SetAsLastSibling();
        return w.gameObject;
    }

    private static void StarProgress(CraneMode_Pro w, RectTransform page)
    {
        var box = Ui.Rect("StarTip", page).Place(UiAnchor.TopRight, 48, 18, 480, 70);
        Ui.Sliced(box, UiSprites.Rounded(16), UiPalette.Surface);
        Ui.Icon(box, UiSprites.Star(), 36, UiPalette.Star).rectTransform.Place(UiAnchor.Left, 14, -8, 36, 36);
        var info = box.gameObject.AddComponent<FreeModeLockInfo>();
        // Ends at 120, just before the slash, and is aligned right, while the needed count starts
        // at 140 and is aligned left, so both hug the slash.
        var have = MenuLook.Label(box, "0", UiTextStyle.Heading, UiAnchor.TopLeft, 60, 6, 60, 34, TextAnchor.MiddleRight);
        MenuLook.Label(box, "/", UiTextStyle.Heading, UiAnchor.TopLeft, 122, 6, 16, 34);
        var need = MenuLook.Label(box, "45", UiTextStyle.Heading, UiAnchor.TopLeft, 140, 6, 60, 34, TextAnchor.MiddleLeft);
        info.nowStarNumber = new Text?[] { have };
        info.destStarNumber = new Text?[] { need };
        MenuLook.Label(box, "stars open the free mode", UiTextStyle.Small, UiAnchor.TopLeft, 200, 12, 230, 24, TextAnchor.MiddleLeft).horizontalOverflow = HorizontalWrapMode.Overflow;

        var track = Ui.Rect("Track", box).Place(UiAnchor.BottomLeft, 60, 12, 350, 12);
        Ui.Sliced(track, UiSprites.Rounded(5), UiPalette.Well).raycastTarget = false;
        var fill = Ui.Fill("Fill", track, 1);
        var fillImg = fill.gameObject.AddComponent<Image>();
        fillImg.sprite = UiSprites.Rounded(4);
        fillImg.color = UiPalette.Star;
        // The drawn length follows fillAmount: 15 of 45 stars would be a third, 116 of the bar's
        // 348.
        fillImg.type = ImageType.Filled;
        fillImg.fillMethod = FillMethod.Horizontal;
        fillImg.fillAmount = 0;
        fillImg.raycastTarget = false;
        w.StarNumberFillImage = fillImg;
        w.starTipPanel = box.gameObject;
        w.freeModeLockInfo = info;

        var tip = Ui.Checkbox(box, "", false, 40);
        tip.rectTransform.Place(UiAnchor.Right, 10, 0, 40, 44);
        // A "?" that opens the tip, ringed while the tip shows, rather than a bare tick box.
        var face = tip.transform.Find("Box")!;
        // The toggle shows and hides only its current graphic. The tick is therefore switched off
        // before the ring replaces it, or it would stay visible under the question mark.
        tip.graphic!.gameObject.SetActive(false);
        var ring = Ui.Sliced(Ui.Fill("Open", face), UiSprites.RoundedOutline(8, 3), UiPalette.Primary);
        ring.raycastTarget = false;
        tip.graphic = ring;
        var mark = MenuLook.Label(face, "?", UiTextStyle.Heading, UiAnchor.Center, 0, 0, 34, 34);
        mark.color = UiPalette.TextStrong;
        // The toggle's new value is dropped, so OnTipClick gets no word of whether the tip was
        // opened or closed.
        tip.onValueChanged.AddPersistent(w, (p, _) => p.OnTipClick());
        w.tiptoog = tip;

        // A child of the page, not of the star box. The box ends at 18 + 70 = 88, so the bubble
        // hangs 8 below it with the same right edge.
        var bubble = Ui.Rect("FreemodeTip", page).Place(UiAnchor.TopRight, 48, 96, 480, 96);
        Ui.Sliced(bubble, UiSprites.Rounded(14), UiPalette.SurfaceRaised);
        var text = MenuLook.Label(bubble, "The free mode chains endless crane tasks, paid per task. Collect stars in the career's first thirty levels to open it.", UiTextStyle.Small, UiAnchor.Center, 0, 0, 450, 84, TextAnchor.MiddleLeft);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.color = UiPalette.TextBody;
        GarageLook.Pop(bubble.gameObject, CraneMode_Pro.FreemodeTipTween);
    }

    private static RectTransform Icon(Transform parent)
    {
        var rt = Ui.Rect("LevelIcon", parent);
        var button = MenuLook.Card(rt, UiPalette.SurfaceRaised);
        var icon = rt.gameObject.AddComponent<LevelIcon>();
        // The click goes to the LevelIcon on the card itself, not to the panel.
        button.onClick.AddPersistent(icon, i => i.OnClick());
        // Matches the page's hint that a locked level is bought with keys.
        icon.buyWhenLocked = true;

        var pictureRt = Ui.Rect("Picture", rt).Place(UiAnchor.Top, 0, 6, Cell.X - 12, 112);
        icon.bgImage = MenuLook.Picture(pictureRt);
        var number = MenuLook.Label(pictureRt, "1", UiTextStyle.Title, UiAnchor.Center, 0, 0, 120, 60);
        number.fontSize = 44;
        icon.levelText = number;

        // The width is three stars of 36 and two gaps of 4, 116 in all, which is why the stars
        // below step by 40.
        var stars = Ui.Rect("Stars", rt).Place(UiAnchor.Bottom, 0, 12, 3 * 36 + 8, 36);
        var lit = new Image?[3];
        for (var i = 0; i < 3; i++)
        {
            var slot = Ui.Rect("Star" + i, stars).Place(UiAnchor.Left, i * 40, 0, 36, 36);
            // The dim star stays under the lit one. LevelIcon is given only the lit ones, so
            // hiding one of them uncovers the dim star beneath.
            Ui.Icon(slot, UiSprites.Star(), 36, UiPalette.StarOff).rectTransform.Place(UiAnchor.Center, 0, 0, 36, 36);
            lit[i] = Ui.Icon(slot, UiSprites.Star(), 36, UiPalette.Star);
            lit[i]!.rectTransform.Place(UiAnchor.Center, 0, 0, 36, 36);
        }
        icon.starImage = stars.gameObject;
        icon.starImages = lit;

        // Made after the picture and the stars so that its shade and badge cover them while the
        // level is locked.
        var locked = Ui.Fill("Locked", rt);
        Ui.Sliced(locked, UiSprites.Rounded(14), UiPalette.Well.WithAlpha(0.55f)).raycastTarget = false;
        Ui.LockBadge(locked, 56).rectTransform.Place(UiAnchor.Top, 0, 32, 56, 56);
        icon.lockimage = locked.gameObject;

        // Kept outside Locked and made after it, so the price draws over the shade and has its own
        // switch, priceRoot.
        var price = Ui.Rect("Price", rt).Place(UiAnchor.Bottom, 0, 14, 96, 32);
        icon.priceText = MenuLook.KeyBadge(price, "1", 96);
        MenuLook.Root(icon.priceText).Place(UiAnchor.Center, 0, 0, 96, 32);
        icon.priceRoot = price.gameObject;
        return rt;
    }

    private static void UnlockAll(CraneMode_Pro w, RectTransform page)
    {
        // The offer and its UnlockTypePanel sit on the same object, and the offer holds a
        // reference to the panel with the price.
        var offerRt = Ui.Rect("UnlockAllLevels", page).Place(UiAnchor.BottomRight, 48, 22, 520, 64);
        var offer = offerRt.gameObject.AddComponent<UnlockAllItems_Levels>();
        offer.analyticsKeyWord = "All Levels";
        var widget = offerRt.gameObject.AddComponent<UnlockTypePanel>();
        // CoinWay is given no price, only this widget, so the price is set before that call.
        widget.coin = UnlockAllPrice;
        offer.unlockTypePanel = widget;
        // Stands 206 from the right edge: the coin button's 190 and a gap of 16.
        MenuLook.Label(offerRt, "Unlock every level", UiTextStyle.Body, UiAnchor.Right, 206, 0, 220, 40, TextAnchor.MiddleRight);

        MenuLook.CoinWay(offerRt, widget, UiAnchor.Right, 190, 60);
        w.unlockAllLevels = offer;
    }
}
