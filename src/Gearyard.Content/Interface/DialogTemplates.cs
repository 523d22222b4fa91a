/*
 * Register ties three resource paths to build methods, so a dialog loaded by its path is put
 * together here in code. Each build method makes a root object, adds the controller component,
 * lays a dim and a panel under it, and hands the controller the parts it works with. Clicks go
 * through AddPersistent, which takes a target and a delegate that receives that target. Message,
 * AnswerButton and BottomButton keep texts and button rows alike across the dialogs. Register has
 * to run before one of the paths is first loaded.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Interface;

/// <summary>The templates of the notice dialog, the message box with its rating view, and the exit dialog.</summary>
public static class DialogTemplates
{
    /// <summary>
    /// ExitCheck.AddTo loads the exit dialog by this constant, so the path can change here without
    /// touching the loader.
    /// </summary>
    public const string ExitGamePath = "Ui/ExitGame";

    public static void Register()
    {
        Resources.RegisterTemplate(InfoWindowsCtrl.TemplatePath, BuildDialog);
        Resources.RegisterTemplate(MessageBox.TemplatePath, BuildMessageBox);
        Resources.RegisterTemplate(ExitGamePath, BuildExitGame);
    }

    /// <summary>"Dialog": a message with OK, or yes and no; it goes under the scene's window anchor.</summary>
    private static GameObject BuildDialog()
    {
        var go = new GameObject(InfoWindowsCtrl.TemplatePath, typeof(RectTransform));
        ((RectTransform)go.transform).Stretch();
        var ctrl = go.AddComponent<InfoWindowsCtrl>();
        Ui.Dim(go.transform);
        var panel = Ui.Panel(go.transform, 600, 320);
        ctrl.body = panel;
        ctrl.info = Message(panel, 600, 320);
        // OK sits in the middle and spans -100 to 100, so it would cover parts of No (-215 to -15)
        // and Yes (15 to 215). The controller gets all three objects below because OK and the
        // yes/no pair must not show together.
        var ok = BottomButton(panel, "OK", UiButtonStyle.Primary, 0, 200);
        // OK and Yes both end in OnYes, so a notice closed with OK takes the same path as a
        // question answered with yes.
        ok.onClick.AddPersistent(ctrl, c => c.OnYes());
        var no = BottomButton(panel, "No", UiButtonStyle.Quiet, -115, 200);
        no.onClick.AddPersistent(ctrl, c => c.OnNo());
        var yes = BottomButton(panel, "Yes", UiButtonStyle.Primary, 115, 200);
        yes.onClick.AddPersistent(ctrl, c => c.OnYes());
        ctrl.ok = ok.gameObject;
        ctrl.yes = yes.gameObject;
        ctrl.no = no.gameObject;
        return go;
    }

    /// <summary>"MessageBox": a canvas of its own over everything, with the message view and the star view.</summary>
    private static GameObject BuildMessageBox()
    {
        var canvas = Ui.Canvas(MessageBox.TemplatePath, 200);
        var go = canvas.gameObject;
        var box = go.AddComponent<MessageBox>();
        Ui.Dim(go.transform);

        var messageView = Ui.Panel(go.transform, 640, 340, "MessageView");
        box.messageBoxRoot = messageView.gameObject;
        box.messageText = Message(messageView, 640, 340);
        // The last argument reads the field when the button is clicked, not now: okButton is still
        // null while AnswerButton runs and is set from its result.
        box.okButton = AnswerButton(box, messageView, "OK", UiButtonStyle.Primary, 0, b => b.okButton!);
        box.okButtonText = Ui.Caption(box.okButton);
        box.noButton = AnswerButton(box, messageView, "No", UiButtonStyle.Quiet, -120, b => b.noButton!);
        box.noButtonText = Ui.Caption(box.noButton);
        box.yesButton = AnswerButton(box, messageView, "Yes", UiButtonStyle.Primary, 120, b => b.yesButton!);
        box.yesButtonText = Ui.Caption(box.yesButton);
        var cancel = Ui.IconButton(messageView, UiSprites.Cross(), UiButtonStyle.Quiet, 48);
        cancel.rectTransform.Place(UiAnchor.TopRight, 16, 16, 48, 48);
        // The field is assigned on the next line; this order works because the delegate reads
        // cancelButton only at the click.
        cancel.onClick.AddPersistent(box, b => b.OnButtonClick(b.cancelButton!));
        box.cancelButton = cancel;

        var starView = Ui.Panel(go.transform, 660, 420, "StarView");
        box.starRoot = starView.gameObject;
        Ui.Text(starView, "Rate " + Application.productName, UiTextStyle.Heading).rectTransform.Place(UiAnchor.Top, 0, 28, 600, 40);
        box.rateText = Ui.Text(starView, "", UiTextStyle.Body);
        box.rateText.rectTransform.Place(UiAnchor.Top, 0, 84, 560, 70);
        var handler = starView.gameObject.AddComponent<StarHandler>();
        handler.SelectedSprite = UiSprites.Star();
        handler.UnselectedSprite = UiSprites.StarOutline();
        // Five stars of 72 with four gaps of 14 make the row 416 wide. Star places them 86 apart
        // (72 + 14), so the last one starts at 344 and ends at 416. Another star count or size
        // needs this width, the loop and that step changed together.
        var stars = Ui.Rect("Stars", starView).Place(UiAnchor.Top, 0, 170, 5 * 72 + 4 * 14, 72);
        handler.StarRoot = stars.gameObject;
        for (var i = 0; i < 5; i++) Star(stars, i);
        var later = BottomButton(starView, "Maybe later", UiButtonStyle.Secondary, -125, 230);
        later.onClick.AddPersistent(handler, h => h.MaybeClicked());
        var never = BottomButton(starView, "Never", UiButtonStyle.Quiet, 125, 230);
        never.onClick.AddPersistent(handler, h => h.NeverClicked());
        // The message view stays active and the star view starts hidden, so a new box opens on its
        // message. The box holds both roots and can swap them.
        starView.gameObject.SetActive(false);
        return go;
    }

    /// <summary>One star, an outline that fills while the pointer is over it or a later star; the pointer events call its <see cref="StarButton"/>.</summary>
    private static void Star(RectTransform row, int index)
    {
        var rt = Ui.Rect("Star" + index, row).Place(UiAnchor.Left, index * 86, 0, 72, 72);
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = UiSprites.StarOutline();
        img.color = UiPalette.Star;
        var star = rt.gameObject.AddComponent<StarButton>();
        // IDs run from 0 to 4, left to right, and the stars are created in the same order, so a
        // star's ID equals its child index in the row.
        star.ID = index;
        // StarButton gets its pointer calls only through these five links, so a star without this
        // component would show but not react.
        var events = rt.gameObject.AddComponent<PointerEvents>();
        events.onClick.AddPersistent(star, s => s.OnPointerClick());
        events.onEnter.AddPersistent(star, s => s.OnPointerEnter());
        events.onExit.AddPersistent(star, s => s.OnPointerExit());
        events.onDown.AddPersistent(star, s => s.OnPointerDown());
        events.onUp.AddPersistent(star, s => s.OnPointerUp());
    }

    /// <summary>"Ui/ExitGame": the exit dialog on a canvas of its own.</summary>
    private static GameObject BuildExitGame()
    {
        var canvas = Ui.Canvas("ExitGame", 300);
        var go = canvas.gameObject;
        var exit = go.AddComponent<ExitGame>();
        Ui.Dim(go.transform);
        var panel = Ui.Panel(go.transform, 700, 320);
        Ui.Text(panel, "Leave " + Application.productName + "?", UiTextStyle.Heading).rectTransform.Place(UiAnchor.Top, 0, 32, 560, 40);
        Ui.Text(panel, "Your progress is saved. See you soon!", UiTextStyle.Body).rectTransform.Place(UiAnchor.Top, 0, 92, 560, 60);
        // Three buttons of 200 at -215, 0 and 215 leave gaps of 15 and span 630, which keeps 35
        // free on each side of the 700 panel.
        var more = BottomButton(panel, "More games", UiButtonStyle.Secondary, -215, 200);
        more.onClick.AddPersistent(exit, e => e.ShowMoreGame());
        var quit = BottomButton(panel, "Quit", UiButtonStyle.Danger, 0, 200);
        quit.onClick.AddPersistent(exit, e => e.Yes());
        var stay = BottomButton(panel, "Stay", UiButtonStyle.Primary, 215, 200);
        stay.onClick.AddPersistent(exit, e => e.No());
        return go;
    }

    /// <summary>The message text of a dialog panel w×h: wrapped, above the button row.</summary>
    private static Text Message(RectTransform panel, float w, float h)
    {
        // The text starts empty and keeps 40 free on both sides and at the top. Taking 150 off the
        // height ends it 110 above the panel's bottom edge: in a 320 panel it is 170 high and ends
        // at 210. The button row reaches up to 90, so 20 stay free between them.
        var t = Ui.Text(panel, "", UiTextStyle.Body);
        t.rectTransform.Place(UiAnchor.Top, 0, 40, w - 80, h - 150);
        t.fontSize = 24;
        t.color = UiPalette.TextStrong;
        return t;
    }

    /// <summary>
    /// Passes the clicked button itself to OnButtonClick, so the box can tell the answers apart by
    /// comparing references. The self delegate fetches the button from the box it is given, which
    /// is why the caller must store the result in the same field that self reads.
    /// </summary>
    private static Button AnswerButton(MessageBox box, RectTransform panel, string caption, UiButtonStyle style, float x, Func<MessageBox, Button> self)
    {
        var b = BottomButton(panel, caption, style, x, 220);
        b.onClick.AddPersistent(box, m => m.OnButtonClick(self(m)));
        return b;
    }

    /// <summary>A button of a dialog's bottom row, its centre x from the panel's centre.</summary>
    private static Button BottomButton(RectTransform panel, string caption, UiButtonStyle style, float x, float w)
    {
        var b = Ui.Button(panel, caption, style, w);
        // The row lies between 30 and 90 above the bottom edge. A button reaches w / 2 to either
        // side of x: the star view's pair, 230 wide at -125 and 125, spans -240 to -10 and 10 to
        // 240, a gap of 20.
        b.rectTransform.Place(UiAnchor.Bottom, x, 30, w, 60);
        return b;
    }
}
