/*
 * Builds the shop dialog and returns its root object. The three looks of the coin video lie over
 * one another in a single slot, and each is registered through Pop under its own ShopWacthAd
 * constant. The ShopWacthAd on the panel takes the clicks of the first two and holds the number
 * label of the third.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Garage;

/// <summary>The shop: the balances and the coin video with its three looks (ready, no video, waiting).</summary>
internal static class ShopPanelBuilder
{
    public const string Path = "Ui/Garage/Shop";

    public static GameObject Build()
    {
        var (w, panel) = UiPanels.Dialog<ShopPanel>("ShopPanle", 640, 440, "Shop");
        var row = Ui.Rect("Balances", panel).Place(UiAnchor.Top, 0, 80, 480, 44);
        // Three balances 150 wide in a row of 480 leave gaps of 15.
        GarageLook.Balance(row, GarageIcons.Coin, UiPalette.Coin, moneyType.money).GetComponent<RectTransform>()!.Place(UiAnchor.Left, 0, 0, 150, 44);
        GarageLook.Balance(row, GarageIcons.Key, GarageIcons.KeyTint, moneyType.key).GetComponent<RectTransform>()!.Place(UiAnchor.Center, 0, 0, 150, 44);
        GarageLook.Balance(row, GarageIcons.Diamond, GarageIcons.DiamondTint, moneyType.diamond).GetComponent<RectTransform>()!.Place(UiAnchor.Right, 0, 0, 150, 44);

        var video = panel.gameObject.AddComponent<ShopWacthAd>();
        // The amount is plain text here and on the watch button, not read from ShopWacthAd, so a
        // changed reward means editing both.
        GarageLook.Label(panel, "Watch a short video for 1,000 coins, three times in a row.", UiTextStyle.Body, 0, 146, 560, 60, UiAnchor.Top, TextAnchor.MiddleCenter).horizontalOverflow = HorizontalWrapMode.Wrap;

        var slot = Ui.Rect("VideoSlot", panel).Place(UiAnchor.Top, 0, 222, 420, 90);
        var watch = Ui.Button(slot, "Watch video  +1,000", UiButtonStyle.Primary, 400, 72);
        watch.rectTransform.Place(UiAnchor.Center, 0, 0, 400, 72);
        watch.onClick.AddPersistent(video, v => v.OnWatchVideo());
        GarageLook.Pop(watch.gameObject, ShopWacthAd.WatchAdTween);

        var none = Ui.Button(slot, "No video right now", UiButtonStyle.Quiet, 400, 72);
        none.rectTransform.Place(UiAnchor.Center, 0, 0, 400, 72);
        none.onClick.AddPersistent(video, v => v.OnNoAD());
        GarageLook.Pop(none.gameObject, ShopWacthAd.NoAdTween);

        var waitBox = Ui.Rect("Wait", slot).Place(UiAnchor.Center, 0, 0, 400, 72);
        Ui.Sliced(waitBox, UiSprites.Rounded(16), UiPalette.Well);
        GarageLook.Label(waitBox, "Next video in", UiTextStyle.Body, 24, 0, 200, 72, UiAnchor.Left);
        // Right aligned, so the number's right edge stays at 280, 10 before "min", whether it has
        // one digit or two. The "10" is only the text it is built with; the label is kept in
        // video.text for later changes.
        video.text = GarageLook.Label(waitBox, "10", UiTextStyle.Heading, 210, 0, 70, 72, UiAnchor.Left, TextAnchor.MiddleRight);
        video.text.color = UiPalette.Primary;
        GarageLook.Label(waitBox, "min", UiTextStyle.Body, 290, 0, 80, 72, UiAnchor.Left);
        GarageLook.Pop(waitBox.gameObject, ShopWacthAd.WaitTween);

        var close = GarageLook.Button(panel, "Close", UiButtonStyle.Quiet, UiAnchor.Bottom, 0, 28, 200, 60);
        close.onClick.AddPersistent(w, s => s.OnBack());
        return w.gameObject;
    }
}
