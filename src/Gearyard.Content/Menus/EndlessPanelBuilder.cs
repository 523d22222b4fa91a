/*
 * Builds the endless mode's dialog and returns its root, with the heading, picture and text left
 * for EndlessMode to fill. The unlock offer and the play button overlap, and EndlessMode gets both
 * objects so that it can show the one that fits.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>The endless mode panel "EndlessModePanel": the mode's big picture, its text, and unlock (diamonds) or play.</summary>
internal static class EndlessPanelBuilder
{
    public const string Path = "Ui/Menus/EndlessModePanel";

    public static GameObject Build()
    {
        var (w, panel) = UiPanels.Dialog<EndlessMode>("EndlessModePanel", 860, 470, "", UiMotion.Pop);
        panel.anchoredPosition = new Vector2(0, -30);
        ModesPanelBuilder.Close(panel);
        w.modeNameText = panel.Find("Text")!.GetComponent<Text>();

        var pictureRt = Ui.Rect("Picture", panel).Place(UiAnchor.TopLeft, 36, 90, 400, 225);
        // The negative inset makes the frame 4 larger than the picture on each side, and being
        // made first it shows as a border behind it.
        Ui.Sliced(Ui.Fill("Frame", pictureRt, -4), UiSprites.Rounded(12), UiPalette.Well).raycastTarget = false;
        w.bgImage = MenuLook.Picture(Ui.Fill("Image", pictureRt));

        var info = MenuLook.Label(panel, "", UiTextStyle.Body, UiAnchor.TopLeft, 466, 96, 360, 210, TextAnchor.UpperLeft);
        info.horizontalOverflow = HorizontalWrapMode.Wrap;
        w.introInfo = info;

        // Locked: the unlock button with its price and the lock over the picture; unlocked: the play button.
        var locked = Ui.Fill("Locked", panel);
        // Centres the badge on the picture: (400 - 72) / 2 = 164 across and (225 - 72) / 2, cut to
        // 76, down. The picture's own 36 and 90 are added because Locked fills the panel, not the
        // picture.
        Ui.LockBadge(locked, 72).rectTransform.Place(UiAnchor.TopLeft, 36 + 164, 90 + 76, 72, 72);
        var (unlock, price) = MenuLook.DiamondBuy(locked, "Unlock", UiAnchor.BottomRight, 30, 34, 300, 72);
        unlock.onClick.AddPersistent(w, m => m.OnClick());
        w.priceText = price;
        w.lockObj = locked.gameObject;

        // Has the place, size and handler of the unlock button, so OnClick must tell buying from
        // playing by the mode's state. It stays outside Locked so that hiding the lock does not
        // hide it.
        var play = Ui.Button(panel, "Play", UiButtonStyle.Primary, 300, 72);
        play.rectTransform.Place(UiAnchor.BottomRight, 30, 34, 300, 72);
        play.onClick.AddPersistent(w, m => m.OnClick());
        w.tapToEnter = play.gameObject;
        return w.gameObject;
    }
}
