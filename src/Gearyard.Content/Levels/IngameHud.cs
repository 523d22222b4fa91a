/*
 * Builds the level screen's canvas and fills the fields of the CarParkUICtrl on it, which Build
 * returns for the level rule to keep. Buttons call the rule directly; the tip, info text, message
 * bar and black panel are made by helpers and left for the controller to show. Children of one
 * canvas draw in sibling order, so the order of the steps in Build decides what covers what.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The level screen's canvas: the panel router with the six mode panels (entry mode − 1), the pause and tip
/// buttons, the level tip, the big info text ("Time Out!", "CRASHED!"), the message bar and the black
/// fade-in panel on top.
/// </summary>
public static class IngameHud
{
    /// <summary>
    /// Names the fade on the tip card; code that plays the tip has to use the same name.
    /// </summary>
    public const string LevelTipTween = "LevelTip";
    /// <summary>
    /// Other canvases count from this: the scene's PanelCanvas adds 10 and the fuel dialog 20, so
    /// raising it lifts them too.
    /// </summary>
    public const int SortingOrder = 50;

    public static CarParkUICtrl Build(CarParkGameRule rule)
    {
        var canvas = Ui.Canvas("InGameUI", SortingOrder);
        var root = canvas.transform;
        var ctrl = canvas.gameObject.AddComponent<CarParkUICtrl>();
        ctrl.gameRule = rule;

        // The order is the lookup: the crane, mode 6, must stay at entry 5. Inserting a panel in
        // the middle would shift the modes after it.
        ctrl.modeInGameUI = new ModeInGameUI?[]
        {
            CareerPanel.Build(root, rule),
            ModePanels.SmallCar(root, rule),
            ModePanels.Truck(root, rule),
            ModePanels.Forklift(root, rule),
            ModePanels.Plane(root, rule),
            ModePanels.Crane(root, rule),
        };
        // Behind the panels' overlays, over the running display.
        foreach (var p in ctrl.modeInGameUI) p!.gameObject.SetActive(false);

        var pause = Ui.Button(root, "", UiButtonStyle.Secondary, 64, 64);
        pause.gameObject.name = "PauseButton";
        pause.rectTransform.Place(UiAnchor.TopLeft, 20, 14, 64, 64);
        // Two bars 10 wide, centred at -9 and 9, cover -14 to -4 and 4 to 14, which leaves a gap
        // of 8 between them.
        foreach (var x in new[] { -9f, 9f })
        {
            var bar = Ui.Rect("Bar", pause.transform).Size(10, 28);
            bar.anchoredPosition = new Vector2(x, 0);
            bar.gameObject.AddComponent<Image>().color = UiPalette.TextStrong;
        }
        ResultCards.Bind(pause, rule, r => r.ShowPause());

        var tipButton = Ui.Button(root, "?", UiButtonStyle.Secondary, 64, 64);
        tipButton.gameObject.name = "TipButton";
        tipButton.rectTransform.Place(UiAnchor.TopLeft, 96, 14, 64, 64);
        ResultCards.Bind(tipButton, rule, r => r.ShowLevelTip());
        ctrl.TipButton = tipButton.gameObject;
        ctrl.levelTipText = LevelTip(root);

        ctrl.infoText = InfoText(root);
        ctrl.missionInfoUI = MessageBar(root);
        // The panels were built first and so lie under the buttons, tip and message bar; moving
        // each to the end in turn puts them on top and keeps their order among themselves.
        foreach (var p in ctrl.modeInGameUI) p!.transform.SetAsLastSibling();
        // Built after the panels are moved; any earlier and they would end up over the black.
        ctrl.blackPanel = Black(root);
        return ctrl;
    }

    /// <summary>The level tip: a card under the buttons that fades in with the level's first task text in its body.</summary>
    private static GameObject LevelTip(Transform root)
    {
        var card = Ui.Rect("LevelTip", root).Place(UiAnchor.TopLeft, 20, 200, 500, 96);
        Ui.Sliced(card, UiSprites.Rounded(16), UiPalette.Surface.WithAlpha(0.94f)).raycastTarget = false;
        var head = Ui.Text(card, "TASK", UiTextStyle.Small, TextAnchor.MiddleLeft);
        head.rectTransform.Place(UiAnchor.TopLeft, 18, 8, 380, 22);
        head.color = UiPalette.Primary;
        var text = Ui.Text(card, "", UiTextStyle.Body, TextAnchor.UpperLeft);
        // The controller is handed the card, not this text, so the body carries a name from the
        // controller's own constant to be found by.
        text.gameObject.name = CarParkUICtrl.LevelTipBody;
        text.rectTransform.Place(UiAnchor.TopLeft, 18, 32, 384, 60);
        text.fontSize = 19;
        var group = card.gameObject.AddComponent<CanvasGroup>();
        // The card stays active but unseen until its fade plays, and it lets clicks through even
        // while it shows.
        group.alpha = 0f;
        group.blocksRaycasts = false;
        UiPanels.Motion(card.gameObject, UiMotion.Fade, LevelTipTween).showTime = 0.3f;
        return card.gameObject;
    }

    /// <summary>The big centred word of a time-out or a crash; it pops in on "ShowInfo".</summary>
    private static Text InfoText(Transform root)
    {
        var text = Ui.Text(root, "", UiTextStyle.Title);
        text.rectTransform.Size(900, 90).anchoredPosition = new Vector2(0, 120);
        text.fontSize = 72;
        text.color = UiPalette.Danger;
        var pop = UiPanels.Motion(text.gameObject, UiMotion.Pop, CarParkUICtrl.ShowInfoTween);
        pop.showStartScale = Vector3.Zero;
        pop.hideScale = Vector3.Zero;
        // The tween's own start scale counts once it plays; zero here keeps the text unseen before
        // that.
        text.rectTransform.localScale = Vector3.Zero;
        return text;
    }

    /// <summary>The message bar, parked above the screen and sliding down to show a message.</summary>
    private static MissionInfoUI MessageBar(Transform root)
    {
        var bar = Ui.Rect("MessageBar", root);
        bar.anchorMin = bar.anchorMax = new Vector2(0.5f, 1f);
        // With anchor and pivot on the top edge, y is the distance from the screen's top to the
        // bar's top. At 60 the 32.5 high bar has its lower edge 27.5 above the screen; at -122 it
        // hangs 122 below the top.
        bar.pivot = new Vector2(0.5f, 1f);
        bar.sizeDelta = new Vector2(300, 32.5f);
        Ui.Sliced(bar, UiSprites.Rounded(12), UiPalette.Surface.WithAlpha(0.94f)).raycastTarget = false;
        var ok = Ui.Icon(bar, UiSprites.Tick(), 22, UiPalette.Success);
        ok.rectTransform.Place(UiAnchor.Left, 12, 0, 22, 22);
        // Tick and cross share one spot, so one of them has to be hidden whenever a message shows.
        var no = Ui.Icon(bar, UiSprites.Cross(), 22, UiPalette.Danger);
        no.rectTransform.Place(UiAnchor.Left, 12, 0, 22, 22);
        var text = Ui.Text(bar, "", UiTextStyle.Small, TextAnchor.MiddleLeft);
        text.rectTransform.Stretch();
        // 12 of margin, 22 of icon and 8 of gap make the 42 at which the text starts.
        text.rectTransform.offsetMin = new Vector2(42, 0);
        text.color = UiPalette.TextStrong;
        var ui = bar.gameObject.AddComponent<MissionInfoUI>();
        ui.showPosition = new Vector2(0, -122);
        ui.hidePosition = new Vector2(0, 60);
        ui.SuccessImage = ok;
        ui.FailImage = no;
        ui.infoText = text;
        return ui;
    }

    private static Image Black(Transform root)
    {
        // Left inactive, so whoever starts the fade must activate it first. It takes no raycasts,
        // so input passes through while it is visible.
        var black = Ui.Fill("BlackPanel", root).gameObject.AddComponent<Image>();
        black.color = Color.Black;
        black.raycastTarget = false;
        black.gameObject.SetActive(false);
        return black;
    }
}
