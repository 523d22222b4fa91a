/*
 * Puts together the UI tree of a mode's screen and returns its component with the text and overlay
 * fields filled in for the mode to write to. Each public method starts with Running, which makes
 * the root, the typed component, the clock and the pause overlay; it then adds the mode's own
 * parts and calls End for the fail overlay. End returns the card that closing figures are placed
 * on, so it has to run before they are made. No state is kept between calls: each one builds a new
 * tree under the given parent.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The in-level panels of the endless modes and the crane free mode: the clock with the mode's counter at the
/// top, the shared pause overlay, and the fail (or win) overlay with the run's figures.
/// </summary>
public static class ModePanels
{
    public static SmallCarModeInGameUI SmallCar(Transform parent, CarParkGameRule rule)
    {
        // Running hands the counter back instead of storing it, because the field that takes it
        // differs by mode: completeMissionNumber here, checkPointNumber for planes.
        var (ui, root) = Running<SmallCarModeInGameUI>(parent, "SmallCarModeInGameUI", rule, "CHECKPOINTS", out var counter);
        ui.completeMissionNumber = counter;
        var card = End(ui, root, rule, "RUN OVER", false);
        ui.nowCheckPointNumber_Over = ResultCards.Figure(card, "Checkpoints", 110, 460);
        ui.bestCompleteMissionNumber_Over = ResultCards.Figure(card, "Best run", 156, 460, UiPalette.Primary);
        return ui;
    }

    public static TruckModeInGameUI Truck(Transform parent, CarParkGameRule rule)
    {
        var (ui, root) = Running<TruckModeInGameUI>(parent, "TruckModeInGameUI", rule, "DISTANCE", out var counter);
        ui.completeMissionNumber = counter;
        // Only the overlay is kept and the win card is dropped, so the distances below are placed
        // on the fail card alone.
        ui.win = ResultCards.Overlay(root, "Win", ModeInGameUI.WinTween, "DELIVERED", 460, 240, UiPalette.Primary).overlay;
        var card = End(ui, root, rule, "RUN OVER", false);
        ui.nowDistance_Over = ResultCards.Figure(card, "This run", 110, 460);
        ui.TotalDistance_Over = ResultCards.Figure(card, "All runs", 156, 460, UiPalette.Primary);
        return ui;
    }

    public static ForkliftModeInGameUI Forklift(Transform parent, CarParkGameRule rule)
    {
        var (ui, root) = Running<ForkliftModeInGameUI>(parent, "ForkliftModeInGameUI", rule, "BOXES", out var counter);
        ui.completeMissionNumber = counter;
        var colours = ForkliftColours.All;
        // The same colours array feeds this column and the row on the fail card, so an index means
        // the same colour in colors and colors_Over.
        ui.colors = ColourCounts(root, colours, UiAnchor.TopLeft, 20, 200);
        ui.win = ResultCards.Overlay(root, "Win", ModeInGameUI.WinTween, "ALL SORTED", 460, 240, UiPalette.Primary).overlay;
        var card = End(ui, root, rule, "SHIFT OVER", false);
        ui.totalNumber_Over = ResultCards.Figure(card, "Boxes sorted", 110, 460);
        ui.colors_Over = ColourCounts(card, colours, UiAnchor.Top, 0, 160);
        return ui;
    }

    public static PlaneModeInGameUI Plane(Transform parent, CarParkGameRule rule)
    {
        var (ui, root) = Running<PlaneModeInGameUI>(parent, "PlaneModeInGameUI", rule, "RINGS", out var counter);
        ui.checkPointNumber = counter;
        // Counter cards are 160 wide and step by 170: Running puts RINGS at 370, so these follow
        // at 540, 710 and 880 with gaps of 10.
        ui.starPointNumber = Counter(root, "STARS", 540, 14);
        ui.speed = Counter(root, "SPEED", 710, 14);
        ui.alttude = Counter(root, "ALTITUDE", 880, 14);
        ui.win = ResultCards.Overlay(root, "Win", ModeInGameUI.WinTween, "LANDED", 460, 240, UiPalette.Primary).overlay;
        var card = End(ui, root, rule, "FLIGHT OVER", false);
        ui.checkPointNumber_Over = ResultCards.Figure(card, "Rings", 110, 460);
        ui.starNumber_Over = ResultCards.Figure(card, "Stars", 156, 460, UiPalette.Star);
        return ui;
    }

    public static CraneModeInGameUI Crane(Transform parent, CarParkGameRule rule)
    {
        // With a null name Running builds no counter and gives null for it, hence the discard.
        var (ui, root) = Running<CraneModeInGameUI>(parent, "CraneModeInGameUI", rule, null, out _);
        var task = Ui.Button(root, "Next task", UiButtonStyle.Primary, 220, 64);
        task.rectTransform.Place(UiAnchor.BottomRight, 30, 160, 220, 64);
        UiPanels.Motion(task.gameObject, UiMotion.Pop, "TaskButton").hideActive = false;
        ResultCards.Bind(task, rule, r => r.FreshTask());
        // The returned card is ignored, as this mode adds no closing figures.
        End(ui, root, rule, "TASK FAILED", true);
        return ui;
    }

    /// <summary>A panel root with the clock and, when named, one counter below it.</summary>
    private static (T ui, RectTransform root) Running<T>(Transform parent, string name, CarParkGameRule rule, string? counterName, out Text? counter) where T : ModeInGameUI
    {
        var root = Ui.Fill(name, parent);
        var ui = root.gameObject.AddComponent<T>();
        var pill = Ui.Rect("Clock", root).Place(UiAnchor.TopLeft, 172, 14, 190, 64);
        Ui.Sliced(pill, UiSprites.Rounded(22), UiPalette.Surface.WithAlpha(0.9f)).raycastTarget = false;
        var clock = Ui.Text(pill, "00:00", UiTextStyle.Title);
        clock.rectTransform.Stretch();
        ui.remainTime = clock;
        counter = counterName is null ? null : Counter(root, counterName, 370, 14);
        ui.pause = ResultCards.Pause(root, rule);
        return (ui, root);
    }

    /// <summary>A small labelled counter card at the top right.</summary>
    private static Text Counter(RectTransform root, string label, float x, float y)
    {
        // x and y count from the root's top left corner. The label also names the object, and only
        // the number's Text is returned.
        var card = Ui.Rect(label, root).Place(UiAnchor.TopLeft, x, y, 160, 64);
        Ui.Sliced(card, UiSprites.Rounded(16), UiPalette.Surface.WithAlpha(0.9f)).raycastTarget = false;
        var l = Ui.Text(card, label, UiTextStyle.Small);
        l.rectTransform.Place(UiAnchor.Top, 0, 2, 170, 22);
        var v = Ui.Text(card, "0", UiTextStyle.Heading);
        v.rectTransform.Place(UiAnchor.Bottom, 0, 2, 170, 34);
        return v;
    }

    private static Text?[] ColourCounts(RectTransform parent, Color[] colours, UiAnchor anchor, float x, float y)
    {
        var texts = new Text?[colours.Length];
        for (var i = 0; i < colours.Length; i++)
        {
            // Under the Top anchor the entries form a row, offset by (i - 2) * 70: indexes 0 to 4
            // give -140, -70, 0, 70 and 140, which is centred for five colours and off centre for
            // another count. Under other anchors they stack downwards by 34, so a start of y = 200
            // gives 200, 234, 268.
            var dot = Ui.Rect("Colour" + i, parent).Place(anchor, x + (anchor == UiAnchor.Top ? (i - 2) * 70 : 0), y + (anchor == UiAnchor.Top ? 0 : i * 34), 64, 30);
            Ui.Icon(dot, UiSprites.Disc(), 20, colours[i]).rectTransform.Place(UiAnchor.Left, 2, 0, 20, 20);
            var t = Ui.Text(dot, "0", UiTextStyle.Body, TextAnchor.MiddleLeft);
            t.rectTransform.Place(UiAnchor.Right, 0, 0, 38, 30);
            texts[i] = t;
        }
        return texts;
    }

    /// <summary>The fail overlay (a card with room for two figures) and its buttons; returns the card.</summary>
    private static RectTransform End(ModeInGameUI ui, RectTransform root, CarParkGameRule rule, string title, bool retry)
    {
        // The width goes to both the overlay and the button row so they agree; the three buttons
        // take 130 + 150 + 180 = 460 of the 520.
        const float w = 520, h = 330;
        var (overlay, card) = ResultCards.Overlay(root, "Fail", ModeInGameUI.FailTween, title, w, h, UiPalette.Danger);
        ui.fail = overlay;
        var buttons = ResultCards.ButtonRow(card, w);
        ResultCards.Bind(Ui.Button(buttons, "Title", UiButtonStyle.Quiet, 130, 60), rule, r => r.OnMenu());
        ResultCards.Bind(Ui.Button(buttons, "Garage", UiButtonStyle.Secondary, 150, 60), rule, r => r.OnGarage());
        // Either label leads to OnReset; retry changes the wording and nothing else.
        ResultCards.Bind(Ui.Button(buttons, retry ? "Try again" : "Play again", UiButtonStyle.Primary, 180, 60), rule, r => r.OnReset());
        return card;
    }
}
