/*
 * Builds the crane free mode's dialog and returns its root, with the heading and the intro left
 * empty for CraneModePanel to fill. Icon makes the one task card that PagedGrid takes as its
 * pattern, five across and two down. The arrows and the unlock button call back into the same
 * CraneModePanel that holds the grid's parts.
 */
using Gearyard.Content.Garage;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>The crane free mode's panel "CraneModePanel": its tasks over pages with arrows, and the mode's diamond price while locked.</summary>
internal static class CranePanelBuilder
{
    public const string Path = "Ui/Menus/CraneModePanel";
    private static readonly Vector2 Cell = new(160, 150);

    public static GameObject Build()
    {
        var (w, panel) = UiPanels.Dialog<CraneModePanel>("CraneModePanel", 1100, 610, "", UiMotion.Pop);
        panel.anchoredPosition = new Vector2(0, -30);
        ModesPanelBuilder.Close(panel);
        // The heading is found by its child name, so renaming that child in the dialog would break
        // this line.
        w.modeNameText = panel.Find("Text")!.GetComponent<Text>();
        var info = MenuLook.Label(panel, "", UiTextStyle.Small, UiAnchor.Top, 0, 64, 900, 26);
        w.introInfo = info;

        // Five columns take 4 * 178 + 160 = 872 of the 920, and two rows take 170 + 150 = 320 of
        // the 350.
        var grid = MenuLook.PagedGrid(panel, 90, 104, 920, 350, 5, 2, Cell, new Vector2(178, 170), Icon(panel));
        w.maker = grid.maker;
        w.selectType1 = grid.pager;
        w.mapPanel = grid.content;

        // The field rightButton stands at the left edge and calls OnRight, and leftButton stands
        // at the right edge and calls OnLeft. Keep each field, side and handler together when
        // changing them.
        w.rightButton = Arrow(panel, UiSprites.ArrowLeft(), UiAnchor.Left, 0);
        w.rightButton.onClick.AddPersistent(w, p => p.OnRight());
        w.leftButton = Arrow(panel, UiSprites.ArrowLeft(), UiAnchor.Right, 180);
        w.leftButton.onClick.AddPersistent(w, p => p.OnLeft());

        // Holds the whole unlock offer, so switching lockObj shows or hides the button and its
        // price at once.
        var locked = Ui.Fill("Locked", panel);
        var (unlock, price) = MenuLook.DiamondBuy(locked, "Unlock the free mode", UiAnchor.BottomRight, 230, 24, 360, 68);
        unlock.onClick.AddPersistent(w, p => p.OnClick());
        w.priceText = price;
        w.lockObj = locked.gameObject;
        return w.gameObject;
    }

    private static Button Arrow(RectTransform panel, Sprite sprite, UiAnchor side, float turn)
    {
        var b = Ui.IconButton(panel, sprite, UiButtonStyle.Secondary, 60);
        b.rectTransform.Place(side, 18, 10, 60, 60);
        // Only the icon inside the face is turned: one left arrow sprite serves both sides, with
        // 180 degrees for the right.
        b.transform.Find("Face")!.Find("Icon")!.localRotation = Quaternion.Euler(0, 0, turn);
        return b;
    }

    private static RectTransform Icon(Transform parent)
    {
        var rt = Ui.Rect("TaskIcon", parent);
        var button = MenuLook.Card(rt, UiPalette.SurfaceRaised);
        var icon = rt.gameObject.AddComponent<CraneModeIcon>();
        icon.clickButton = button;
        // The same image the button tints, so a change of background and the button's own colours
        // act on one picture.
        icon.bgImage = (Image)button.targetGraphic!;
        icon.nomalbgSprite = UiSprites.Rounded(14);
        icon.choosedbgSprite = UiSprites.Rounded(14);
        icon.preViewImage = MenuLook.Picture(Ui.Rect("Preview", rt).Place(UiAnchor.Top, 0, 8, Cell.X - 16, 100));
        icon.levelText = MenuLook.Label(rt, "1", UiTextStyle.Heading, UiAnchor.Bottom, 0, 4, 120, 36);
        var lockRt = Ui.Rect("Lock", rt).Place(UiAnchor.Top, 0, 34, 48, 48);
        Ui.LockBadge(lockRt, 48).rectTransform.Place(UiAnchor.Center, 0, 0, 48, 48);
        icon.lockimage = lockRt.gameObject;
        return rt;
    }
}
