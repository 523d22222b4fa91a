/*
 * Builds the career dialog and returns its root, handing the parts that change to CareerModePanel.
 * Icon makes a single level card, and PagedGrid takes it as the pattern for pages of five columns
 * and two rows. The card's own changing parts go to the CareerModeIcon on it.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>The career panel "CareerModePanel": the career levels over pages, each bought with keys or coins.</summary>
internal static class CareerPanelBuilder
{
    public const string Path = "Ui/Menus/CareerModePanel";
    private static readonly Vector2 Cell = new(190, 170);

    public static GameObject Build()
    {
        var (w, panel) = UiPanels.Dialog<CareerModePanel>("CareerModePanel", 1160, 620, "Career", UiMotion.Pop);
        panel.anchoredPosition = new Vector2(0, -30);
        ModesPanelBuilder.Close(panel);
        w.introInfo = MenuLook.Label(panel, "", UiTextStyle.Small, UiAnchor.Top, 0, 64, 900, 26);
        // The step of 210 by 190 leaves 20 between cards of 190 by 170. Five columns take 4 * 210
        // + 190 = 1030 of the 1080, and two rows take 360 of the 400.
        var grid = MenuLook.PagedGrid(panel, 40, 104, 1080, 400, 5, 2, Cell, new Vector2(210, 190), Icon(panel));
        w.maker = grid.maker;
        w.selectType1 = grid.pager;
        w.mapPanel = grid.content;
        return w.gameObject;
    }

    private static RectTransform Icon(Transform parent)
    {
        var rt = Ui.Rect("CareerIcon", parent);
        var icon = rt.gameObject.AddComponent<CareerModeIcon>();
        icon.clickButton = MenuLook.Card(rt, UiPalette.SurfaceRaised);
        var pictureRt = Ui.Rect("Picture", rt).Place(UiAnchor.Top, 0, 6, Cell.X - 12, 106);
        icon.levelBG = MenuLook.Picture(pictureRt);
        icon.levelText = MenuLook.Label(pictureRt, "", UiTextStyle.Title, UiAnchor.Center, 0, 0, 120, 60);
        var stars = Ui.Rect("Stars", rt).Place(UiAnchor.Bottom, 0, 12, 116, 36);
        // Fully transparent, so the star row has an image for the field without a visible box.
        icon.starImage = Ui.Sliced(stars, UiSprites.Rounded(8), Color.Clear);
        // Unearned stars stay as dim outlines under the lit ones.
        Ui.Stars(stars, 0, 3, 36);
        icon.Stars = Ui.Stars(stars, 3, 3, 36).Select(s => (Image?)s).ToArray();
        // Made after the picture and the stars so that it draws over them. The shade, badge and
        // price are all its children, so switching lockimage switches the three together.
        var locked = Ui.Fill("Locked", rt);
        Ui.Sliced(locked, UiSprites.Rounded(14), UiPalette.Well.WithAlpha(0.55f)).raycastTarget = false;
        Ui.LockBadge(locked, 52).rectTransform.Place(UiAnchor.Top, 0, 30, 52, 52);
        var price = Ui.Rect("Price", locked).Place(UiAnchor.Bottom, 0, 14, 96, 32);
        icon.priceText = MenuLook.KeyBadge(price, "1", 96);
        MenuLook.Root(icon.priceText).Place(UiAnchor.Center, 0, 0, 96, 32);
        icon.lockimage = locked.gameObject;
        return rt;
    }
}
