/*
 * Builds the garage's top bar as an object tree and returns its root. Build hangs a strip from the
 * screen's top edge and fills it from both ends: back button and title at the left, balances and
 * icon buttons at the right. It attaches no click handlers itself; it hands the buttons to
 * TopBarW, MainBackButton and TopButtonsRedPointCheck through their fields.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Garage;

/// <summary>The top bar: back, the screen's name, the three balances with the shop's "+", the achievements, the daily bonus and the settings.</summary>
internal static class TopBarBuilder
{
    public const string Path = "Ui/Garage/TopBar";

    public static GameObject Build()
    {
        var w = UiPanels.Screen<TopBarW>("TopBar", UiMotion.Fade);
        var bar = Ui.Rect("Bar", w.transform);
        // Both anchors lie on the parent's top edge, so a width delta of 0 means the parent's full
        // width, and the top pivot makes the 76 units hang downwards.
        bar.anchorMin = new Vector2(0, 1);
        bar.anchorMax = new Vector2(1, 1);
        bar.pivot = new Vector2(0.5f, 1);
        bar.sizeDelta = new Vector2(0, 76);
        bar.anchoredPosition = Vector2.Zero;
        Ui.Sliced(bar, UiSprites.Rounded(4), UiPalette.Backdrop.WithAlpha(0.82f)).raycastTarget = true;
        Ui.Sliced(Ui.Rect("Edge", bar).Place(UiAnchor.Bottom, 0, 0, 1280, 2), UiSprites.Rounded(1), UiPalette.Edge.WithAlpha(0.6f));

        var back = Ui.IconButton(bar, UiSprites.ArrowLeft(), UiButtonStyle.Quiet, 56);
        back.rectTransform.Place(UiAnchor.Left, 16, 0, 56, 56);
        back.gameObject.AddComponent<MainBackButton>().backButton = back;
        GarageLook.Label(bar, "GARAGE", UiTextStyle.Heading, 88, 0, 260, 56, UiAnchor.Left);

        var coins = GarageLook.Balance(bar, GarageIcons.Coin, UiPalette.Coin, moneyType.money, 170);
        ((RectTransform)coins.transform).Place(UiAnchor.Right, 560, 0, 170, 44);
        var cash = Ui.IconButton(bar, SpriteBuilder.Icon(IconKind.Plus, 64, Color.White), UiButtonStyle.Primary, 40);
        cash.rectTransform.Place(UiAnchor.Right, 526, 0, 40, 40);
        w.cashButton = cash;
        var keys = GarageLook.Balance(bar, GarageIcons.Key, GarageIcons.KeyTint, moneyType.key, 120);
        ((RectTransform)keys.transform).Place(UiAnchor.Right, 392, 0, 120, 44);
        var diamonds = GarageLook.Balance(bar, GarageIcons.Diamond, GarageIcons.DiamondTint, moneyType.diamond, 120);
        ((RectTransform)diamonds.transform).Place(UiAnchor.Right, 262, 0, 120, 44);

        // The right-hand offsets add up by hand: settings at 16 + 56 wide + 16 gap gives 88 here,
        // and 88 + 56 + 16 gives 160 for achievements. Widening one button means moving those
        // after it.
        w.dailyButton = GarageLook.TabButton(bar, "", GarageIcons.Gift, 56, 56);
        ((RectTransform)w.dailyButton.transform).Place(UiAnchor.Right, 88, 0, 56, 56);
        w.settingButton = GarageLook.TabButton(bar, "", SpriteBuilder.Icon(IconKind.Gear, 64, Color.White), 56, 56);
        ((RectTransform)w.settingButton.transform).Place(UiAnchor.Right, 16, 0, 56, 56);
        w.achievementButton = GarageLook.TabButton(bar, "", Menus.AchievementIcons.Cup, 56, 56);
        ((RectTransform)w.achievementButton.transform).Place(UiAnchor.Right, 160, 0, 56, 56);
        // Copies the three references from w, so this must stay below their assignments.
        var points = w.gameObject.AddComponent<TopButtonsRedPointCheck>();
        points.achievementButton = w.achievementButton;
        points.dailyButton = w.dailyButton;
        points.settingButton = w.settingButton;
        return w.gameObject;
    }
}
