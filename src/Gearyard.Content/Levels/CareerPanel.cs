/*
 * Builds the career interface in code and hands its parts to one CareerModeInGameUI component.
 * Build makes the root and that component first, because Win and Fail write their overlays and
 * texts straight into its fields. The game rule passes through to the star strip and to the
 * buttons, whose clicks call its methods. Overlays, button rows and click bindings come from
 * ResultCards, while named tweens carry the animations.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The career's in-level panel: the clock pill and star strip at the top (the star strip dims a star each time
/// the clock passes its threshold), and the pause, win and fail overlays with the result figures.
/// </summary>
public static class CareerPanel
{
    public static CareerModeInGameUI Build(Transform parent, CarParkGameRule rule)
    {
        var root = Ui.Fill("CareerModeInGameUI", parent);
        var ui = root.gameObject.AddComponent<CareerModeInGameUI>();

        var pill = Ui.Rect("Clock", root).Place(UiAnchor.TopLeft, 172, 14, 190, 64);
        // With raycastTarget off the pill does not catch pointer presses, so it cannot block what
        // lies beneath it.
        Ui.Sliced(pill, UiSprites.Rounded(22), UiPalette.Surface.WithAlpha(0.9f)).raycastTarget = false;
        var clock = Ui.Text(pill, "00:00", UiTextStyle.Title);
        clock.rectTransform.Stretch();
        ui.remainTime = clock;
        StarStrip(root, rule);

        ui.pause = ResultCards.Pause(root, rule);
        Win(root, rule, ui);
        Fail(root, rule, ui);
        return ui;
    }

    /// <summary>Three stars under the clock and the time of the next threshold; "ShowStar3" to "ShowStar1" dim them in turn.</summary>
    private static void StarStrip(RectTransform root, CarParkGameRule rule)
    {
        var strip = Ui.Rect("Stars", root).Place(UiAnchor.TopLeft, 370, 14, 154, 64);
        Ui.Sliced(strip, UiSprites.Rounded(18), UiPalette.Surface.WithAlpha(0.9f)).raycastTarget = false;
        var stars = new Image?[3];
        // The stars run left to right at x = -34, 0 and 34, and k = 0 gives the left one,
        // "ShowStar1". The tween name and the index in the Stars array must keep to this same
        // order.
        for (var k = 0; k < 3; k++)
        {
            var star = Ui.Icon(strip, UiSprites.Star(), 28, UiPalette.Star);
            star.rectTransform.Place(UiAnchor.Top, (k - 1) * 34, 6, 28, 28);
            var lose = star.gameObject.AddComponent<UITween>();
            lose.tweenName = "ShowStar" + (k + 1);
            lose.tweenType = UITweenType.uiColor;
            // Showing this tween takes the star away: it runs from lit to dimmed, and hiding it
            // goes back to lit. A star therefore starts out lit.
            lose.showStartColor = UiPalette.Star;
            lose.showTargetColor = UiPalette.StarOff;
            lose.hideColor = UiPalette.Star;
            lose.showTime = 0.6f;
            // Runs on unscaled time, so a star still finishes dimming when the game's time scale
            // is zero.
            lose.ignoreTimeScale = true;
            stars[k] = star;
        }
        var next = Ui.Text(strip, "00:00", UiTextStyle.Small, TextAnchor.MiddleCenter);
        next.rectTransform.Place(UiAnchor.Bottom, 0, 4, 140, 24);
        next.color = UiPalette.TextBody;
        var bar = strip.gameObject.AddComponent<ShowUIStarsContr>();
        bar.carParkGameRule = rule;
        bar.Stars = stars;
        bar.StarText = next;
    }

    /// <summary>
    /// Fills ui.win and the win texts. The figures and the button row are separate groups with
    /// their own tweens, "winOver" and "winOverButton", so they can appear one after the other.
    /// </summary>
    private static void Win(RectTransform root, CarParkGameRule rule, CareerModeInGameUI ui)
    {
        const float w = 620, h = 520;
        var (overlay, card) = ResultCards.Overlay(root, "Win", ModeInGameUI.WinTween, "LEVEL COMPLETE", w, h, UiPalette.Primary);
        ui.win = overlay;
        var stars = Ui.Rect("Stars", card).Place(UiAnchor.Top, 0, 86, 300, 90);
        for (var k = 0; k < 3; k++)
        {
            // The middle star is larger and sits 10 units higher than its neighbours, 6 against
            // -4.
            var size = k == 1 ? 86f : 70f;
            var x = (k - 1) * 96f;
            // Each place holds two stars: a dim one that stays, and a lit one at the same spot
            // that pops over it. A star not earned leaves the dim one visible.
            var well = Ui.Icon(stars, UiSprites.Star(), size, UiPalette.StarOff);
            well.rectTransform.anchoredPosition = new Vector2(x, k == 1 ? 6 : -4);
            var lit = Ui.Icon(stars, UiSprites.Star(), size, UiPalette.Star);
            lit.rectTransform.anchoredPosition = well.rectTransform.anchoredPosition;
            lit.gameObject.name = "Star" + (k + 1);
            var pop = UiPanels.Motion(lit.gameObject, UiMotion.Pop, "Star" + (k + 1));
            // Zero scale at both ends keeps the lit star invisible until its pop plays.
            pop.showStartScale = Vector3.Zero;
            pop.hideScale = Vector3.Zero;
            pop.showTime = 0.35f;
            // The delays are 0.25, 0.55 and 0.85 s. With a pop of 0.35 s each star starts 0.05 s
            // before the previous one ends, so together they read as one run.
            pop.showDelayTime = 0.25f + 0.3f * k;
        }

        var figures = Ui.Rect("Figures", card).Place(UiAnchor.Top, 0, 190, w - 80, 190);
        var fadeIn = UiPanels.Motion(figures.gameObject, UiMotion.Fade, "winOver");
        // One CanvasGroup gives all the rows a common alpha, so they can fade as a single block.
        figures.gameObject.AddComponent<CanvasGroup>();
        fadeIn.showTime = 0.3f;
        // Line returns the middle text and gives the bonus text through its out parameter, which
        // works only while starBonus and timeBonus are fields, not properties.
        ui.starInfo = Line(figures, "New stars", 0, out ui.starBonus);
        ui.timeInfo = Line(figures, "Time left", 48, out ui.timeBonus);
        var rule2 = Ui.Rect("Rule", figures).Place(UiAnchor.Top, 0, 100, w - 100, 2);
        rule2.gameObject.AddComponent<Image>().color = UiPalette.Edge;
        var total = Ui.Text(figures, "Coins earned", UiTextStyle.Heading, TextAnchor.MiddleLeft);
        // The offset is from the centre: with w = 620 the label is 270 wide at x = -115, so its
        // left edge falls 20 inside the 540 wide block, in line with the labels of the rows above.
        total.rectTransform.Place(UiAnchor.Top, -(w - 80) / 4f + 20, 116, (w - 80) / 2f, 40);
        var totalRow = Ui.Rect("Total", figures).Place(UiAnchor.TopRight, 0, 112, 220, 48);
        Ui.Icon(totalRow, UiSprites.Coin(), 34, UiPalette.Coin).rectTransform.Place(UiAnchor.Left, 0, 0, 34, 34);
        ui.totalBonus = Ui.Text(totalRow, "0", UiTextStyle.Title, TextAnchor.MiddleRight);
        ui.totalBonus.rectTransform.Place(UiAnchor.Right, 0, 0, 170, 48);
        ui.totalBonus.color = UiPalette.Coin;

        var congrats = Ui.Text(card, "The crane free mode is open!", UiTextStyle.Body);
        // Its top lies 390 below the card's top (520 - 100 - 30), 10 clear of the figures, which
        // end at 380.
        congrats.rectTransform.Place(UiAnchor.Bottom, 0, 100, w - 60, 30);
        congrats.color = UiPalette.Success;
        UiPanels.Motion(congrats.gameObject, UiMotion.Pop, "Congratulations");
        ui.congratulations = congrats.gameObject;

        var buttons = ResultCards.ButtonRow(card, w);
        buttons.gameObject.AddComponent<CanvasGroup>();
        UiPanels.Motion(buttons.gameObject, UiMotion.Fade, "winOverButton");
        ResultCards.Bind(Ui.Button(buttons, "Garage", UiButtonStyle.Secondary, 160, 60), rule, r => r.OnNextLevelGarage());
        ResultCards.Bind(Ui.Button(buttons, "Replay", UiButtonStyle.Secondary, 160, 60), rule, r => r.OnReset());
        ResultCards.Bind(Ui.Button(buttons, "Next level", UiButtonStyle.Primary, 200, 60), rule, r => r.OnNextLevel());
    }

    /// <summary>"label   X n   X m" and the bonus it pays, on one line.</summary>
    private static Text Line(RectTransform figures, string label, float y, out Text? bonus)
    {
        // Reads the width from sizeDelta, so figures must already be placed at a fixed size; a
        // stretched rect would not give its real width here. At 540 the bonus gets 120, which
        // leaves 10 between it and the middle text ending at 390.
        var width = figures.sizeDelta.X;
        var l = Ui.Text(figures, label, UiTextStyle.Body, TextAnchor.MiddleLeft);
        l.rectTransform.Place(UiAnchor.TopLeft, 20, y, 170, 36);
        var info = Ui.Text(figures, "", UiTextStyle.Body, TextAnchor.MiddleLeft);
        info.rectTransform.Place(UiAnchor.TopLeft, 190, y, 200, 36);
        info.color = UiPalette.TextMuted;
        var b = Ui.Text(figures, "0", UiTextStyle.Heading, TextAnchor.MiddleRight);
        b.rectTransform.Place(UiAnchor.TopRight, 20, y, width - 420, 36);
        b.color = UiPalette.Coin;
        bonus = b;
        return info;
    }

    /// <summary>
    /// "Skip level" for a video: its holder shows only while the next career level is still locked, the button
    /// itself only while a video is ready.
    /// </summary>
    private static void SkipLevel(RectTransform card)
    {
        // Holder and button are separate objects because each has its own condition for showing,
        // and the button is seen only when both hold. The holder spans 196 to 252, below the fail
        // texts, which end at 180.
        var holder = Ui.Rect("NextLevelIsUnlock", card).Place(UiAnchor.Top, 0, 196, 300, 56);
        holder.gameObject.AddComponent<NextLevelIsUnlock>();
        var button = Ui.Button(holder, "Skip level (video)", UiButtonStyle.Secondary, 300, 56);
        button.gameObject.name = "SkipLevelButton";
        var skip = button.gameObject.AddComponent<SkipLevelButton>();
        button.onClick.AddPersistent(skip, s => s.OnClick());
    }

    /// <summary>
    /// Fills ui.fail and the two reason texts, then adds the skip offer and the buttons.
    /// </summary>
    private static void Fail(RectTransform root, CarParkGameRule rule, CareerModeInGameUI ui)
    {
        const float w = 560, h = 360;
        var (overlay, card) = ResultCards.Overlay(root, "Fail", ModeInGameUI.FailTween, "LEVEL FAILED", w, h, UiPalette.Danger);
        ui.fail = overlay;
        var timeOut = Ui.Text(card, "The clock ran out before the job was done.", UiTextStyle.Body);
        timeOut.rectTransform.Place(UiAnchor.Top, 0, 120, w - 60, 60);
        ui.timeOut = timeOut.gameObject;
        var crashed = Ui.Text(card, "Your machine was wrecked.", UiTextStyle.Body);
        // Takes the same place as the time-out text, so only one of the two may be active at a
        // time or they overlap. Both objects go to ui for that choice.
        crashed.rectTransform.Place(UiAnchor.Top, 0, 120, w - 60, 60);
        ui.crashed = crashed.gameObject;
        SkipLevel(card);
        var buttons = ResultCards.ButtonRow(card, w);
        ResultCards.Bind(Ui.Button(buttons, "Title", UiButtonStyle.Quiet, 130, 60), rule, r => r.OnMenu());
        ResultCards.Bind(Ui.Button(buttons, "Garage", UiButtonStyle.Secondary, 150, 60), rule, r => r.OnGarage());
        ResultCards.Bind(Ui.Button(buttons, "Try again", UiButtonStyle.Primary, 190, 60), rule, r => r.OnReset());
    }
}
