/*
 * Builds the mode dialog as a template with a single sample card. Build sets up the dialog and a
 * list maker holding the grid's measures, gives the maker the card from Card, and gives the maker
 * to the dialog's component. No mode record is read here: the card carries sample texts, and its
 * changeable parts are handed to ModeButton and ModeStarLockText through their fields.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>The mode list "ModesPanel": a card per mode record with its picture, name, lock and diamond price.</summary>
internal static class ModesPanelBuilder
{
    public const string Path = "Ui/Menus/ModesPanel";
    /// <summary>
    /// Sizes the card and also sets the grid's steps and centring, so a change here moves the whole
    /// grid.
    /// </summary>
    private static readonly Vector2 CardSize = new(330, 214);

    public static GameObject Build()
    {
        var (w, panel) = UiPanels.Dialog<ModeCreatorPanelW>("ModesPanel", 1120, 600, "Choose a mode", UiMotion.Pop);
        panel.anchoredPosition = new Vector2(0, -30);
        Close(panel);
        MenuLook.Label(panel, "Every mode plays with the vehicle you picked in the garage.", UiTextStyle.Small, UiAnchor.Top, 0, 62, 800, 24);

        var area = Ui.Rect("Cards", panel).Place(UiAnchor.TopLeft, 0, 100, 1120, 470);
        var maker = area.gameObject.AddComponent<LevelListMaker>();
        maker.tileX = 3;
        maker.tileY = 2;
        // A step covers a card and its gap: 330 + 26 = 356 across and 214 + 22 = 236 down,
        // negative because rows go downwards.
        maker.tileXDistance = CardSize.X + 26;
        maker.tileYDistance = -(CardSize.Y + 22);
        // Three cards span two steps plus one card, 2 × 356 + 330 = 1042, leaving (1120 - 1042) /
        // 2 = 39 on either side. The 2 is tileX - 1 and must change with it. Two rows take 10 +
        // 236 + 214 = 460 of the area's 470.
        maker.positionOffset = new Vector2((1120 - (2 * maker.tileXDistance + CardSize.X)) / 2f, -10);
        maker.copyLevel = Card(area).gameObject;
        w.maker = maker;
        return w.gameObject;
    }

    private static RectTransform Card(RectTransform parent)
    {
        var rt = Ui.Rect("ModeCard", parent).Place(UiAnchor.TopLeft, 0, 0, CardSize.X, CardSize.Y);
        var button = MenuLook.Card(rt, UiPalette.SurfaceRaised);
        var m = rt.gameObject.AddComponent<ModeButton>();
        m.modeClickButton = button;

        // The picture ends 8 + 150 = 158 down the 214 high card, leaving 56 for the name and
        // price.
        var pictureRt = Ui.Rect("Picture", rt).Place(UiAnchor.Top, 0, 8, CardSize.X - 16, 150);
        m.bgImage = MenuLook.Picture(pictureRt);
        var name = MenuLook.Label(rt, "MODE", UiTextStyle.Heading, UiAnchor.BottomLeft, 16, 10, 200, 40, TextAnchor.MiddleLeft);
        name.fontSize = 24;
        m.ModeNameText = name;

        var price = Ui.Rect("Price", rt).Place(UiAnchor.BottomRight, 12, 12, 110, 36);
        m.priceText = MenuLook.DiamondBadge(price, "0");
        MenuLook.Root(m.priceText).Place(UiAnchor.Center, 0, 0, 110, 36);
        m.priceParent = price.gameObject;

        // The crane free mode also opens by the career's stars: its card says so beside the gem price.
        var stars = Ui.Rect("StarLock", pictureRt).Place(UiAnchor.BottomRight, 8, 8, 150, 32);
        // The badge lies over the clickable card, so its background must not catch the pointer.
        Ui.Sliced(stars, UiSprites.Rounded(12), UiPalette.Well.WithAlpha(0.9f)).raycastTarget = false;
        Ui.Icon(stars, UiSprites.Star(), 22, UiPalette.Star).rectTransform.Place(UiAnchor.Left, 10, 0, 22, 22);
        var starLock = rt.gameObject.AddComponent<ModeStarLockText>();
        starLock.mode = m;
        starLock.root = stars.gameObject;
        starLock.text = MenuLook.Label(stars, "or 45 stars", UiTextStyle.Small, UiAnchor.Left, 38, 0, 108, 30, TextAnchor.MiddleLeft);
        starLock.text.color = UiPalette.Star;

        var lockRt = Ui.Rect("Lock", pictureRt).Place(UiAnchor.Center, 0, 0, 64, 64);
        Ui.LockBadge(lockRt, 64).rectTransform.Place(UiAnchor.Center, 0, 0, 64, 64);
        m.lockImage = lockRt.gameObject;
        return rt;
    }

    /// <summary>A close button that takes the top panel off the stack.</summary>
    public static void Close(RectTransform panel)
    {
        var close = MenuLook.Close(panel);
        close.gameObject.AddComponent<MainBackButton>().backButton = close;
    }
}
