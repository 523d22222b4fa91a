/*
 * Opens the yes/no dialog, the message box and the rating offer, clicks their buttons and checks
 * which answer arrives and whether the window closes. InfoWindowsCtrl answers by calling a named
 * method on a target object, which Answers records, while MessageBox runs callbacks. Both keep
 * their open window in a static member that the tests read. Unlike a stage opened in the
 * constructor, this one is opened by each test, because withWindow has to be chosen first.
 */
namespace Gearyard.Game.Tests.Ui;

public class DialogTests : UiTest
{
    /// <summary>Records the answers a dialog sends by name.</summary>
    private sealed class Answers : Behaviour
    {
        /// <summary>
        /// Keeps the answers in order, so a double or wrong answer shows up as well as a missing
        /// one.
        /// </summary>
        public readonly List<string> got = new();
        public void BuyYes() => got.Add("yes");
        public void BuyNo() => got.Add("no");
    }

    /// <summary>
    /// Read while the stage is built, so a test must change it before it calls OpenStage.
    /// </summary>
    private bool withWindow = true;

    protected override void BuildStage()
    {
        base.BuildStage();
        if (!withWindow) return;
        var window = Content.UiKit.Ui.Canvas("Window", 50);
        // This marks the canvas as the place that FinalPosition.GetFWindow returns and dialogs
        // open under.
        window.gameObject.AddComponent<FinalPosition>().positionType = PositionType.FWindow;
    }

    /// <summary>
    /// The dialog hides a button by scaling it to zero, not by deactivating it, so the tests look
    /// at the scale.
    /// </summary>
    private static Vector3 Scale(GameObject? go) => go!.transform.localScale;

    [Fact]
    public void A_newer_dialog_replaces_the_open_one_and_answers_go_to_the_target_by_name()
    {
        OpenStage();
        var target = new GameObject("Target").AddComponent<Answers>();
        InfoWindowsCtrl.AddInfo(target.gameObject, "First", "BuyYes", false, "BuyNo");
        var first = InfoWindowsCtrl.sington!;
        InfoWindowsCtrl.AddInfo(target.gameObject, "Second", "BuyYes", false, "BuyNo");
        var second = InfoWindowsCtrl.sington!;
        Frames(1);
        // The variable still holds the old dialog, but a destroyed object compares equal to null.
        Assert.True(first == null);
        Assert.Equal("Second", second.info!.text);
        Assert.Same(FinalPosition.GetFWindow(), second.transform.parent);
        Assert.Equal(Vector3.Zero, Scale(second.ok));
        Assert.Equal(Vector3.One, Scale(second.yes));

        Click((RectTransform)second.no!.transform);
        Frames(1);
        // The button calls the method whose name was passed last, BuyNo, and only that one.
        Assert.Equal(new[] { "no" }, target.got);
        Assert.True(second == null);
        Assert.Null(InfoWindowsCtrl.sington);
    }

    [Fact]
    public void A_notice_shows_only_OK_which_closes_without_an_answer()
    {
        OpenStage();
        var target = new GameObject("Target").AddComponent<Answers>();
        InfoWindowsCtrl.AddInfo(target.gameObject, "Washed", "", true, "");
        var dialog = InfoWindowsCtrl.sington!;
        Assert.Equal(Vector3.One, Scale(dialog.ok));
        Assert.Equal(Vector3.Zero, Scale(dialog.yes));
        Assert.Equal(Vector3.Zero, Scale(dialog.no));
        // OnYes is called directly, and the target must still get no answer.
        dialog.OnYes();
        Frames(1);
        Assert.Empty(target.got);
        Assert.True(dialog == null);
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("SendMessage") || e.Contains("has no receiver"));
    }

    [Fact]
    public void Without_a_window_anchor_a_dialog_opens_on_a_canvas_of_its_own()
    {
        withWindow = false;
        OpenStage();
        InfoWindowsCtrl.AddInfo(null, "Hello", "", true, "");
        var dialog = InfoWindowsCtrl.sington!;
        var canvas = dialog.transform.parent!.GetComponent<Canvas>();
        Assert.NotNull(canvas);
        Assert.Equal("FWindow", canvas!.gameObject.name);
        // The canvas made for this dialog also becomes the window anchor, so a later lookup finds
        // it.
        Assert.Same(canvas.transform, FinalPosition.GetFWindow());
    }

    [Fact]
    public void The_message_box_shows_the_buttons_its_callbacks_need_and_runs_only_the_one_clicked()
    {
        OpenStage();
        var ran = new List<string>();
        MessageBox.ShowTip("Tip", "Got it", () => ran.Add("ok"));
        var box = MessageBox.Instance()!;
        Assert.True(box.okButton!.gameObject.activeSelf);
        Assert.False(box.yesButton!.gameObject.activeSelf);
        Assert.False(box.noButton!.gameObject.activeSelf);
        Assert.False(box.cancelButton!.gameObject.activeSelf);
        Assert.Equal("Got it", box.okButtonText!.text);

        MessageBox.ShowOptions("Camera?", "Cab", () => ran.Add("cab"), "Chase", () => ran.Add("chase"), () => ran.Add("cancel"));
        // A second call reuses the open box, so it also has to hide the OK button of the first
        // one.
        Assert.Same(box, MessageBox.Instance());
        Assert.False(box.okButton.gameObject.activeSelf);
        Assert.True(box.yesButton.gameObject.activeSelf && box.noButton.gameObject.activeSelf && box.cancelButton.gameObject.activeSelf);
        Frames(1);
        // The No button carries the second option, "Chase", so only that callback may run.
        Click(box.noButton.rectTransform);
        Assert.Equal(new[] { "chase" }, ran);
        Assert.True(box != null, "the callbacks close the box, not the click");
    }

    [Fact]
    public void A_box_without_callbacks_closes_on_its_button()
    {
        OpenStage();
        MessageBox.ShowTip("Nothing to do", "OK", null);
        var box = MessageBox.Instance()!;
        Frames(1);
        Click(box.okButton!.rectTransform);
        // Checked without a frame in between: with no callback to close it, the click itself does
        // so at once.
        Assert.True(box == null);
        Assert.Null(MessageBox._instance);
    }

    [Fact]
    public void The_rating_offer_shows_in_the_message_box_and_a_star_rates_and_ends_it()
    {
        OpenStage();
        var ended = 0;
        var trigger = RatemeLevelHandler.GetInstance();
        trigger.CompleteLevel("L1", null);
        trigger.CompleteLevel("L2", null);
        // The third completed level brings the offer up. Its callback is held back until the
        // player has answered, which is why ended is still 0 below.
        trigger.CompleteLevel("L3", () => ended++);
        var box = MessageBox.Instance()!;
        Assert.Equal("Are you enjoying Gearyard ?", box.messageText!.text);
        Assert.Equal(0, ended);
        Frames(1);

        Click(box.yesButton!.rectTransform);
        // Yes keeps the same box and swaps the message page for the star page.
        Assert.False(box.messageBoxRoot!.activeSelf);
        Assert.True(box.starRoot!.activeSelf);
        Assert.Contains("5 stars", box.rateText!.text);
        Frames(1);

        // Children count from zero, so this is the fourth star.
        var star = box.starRoot.GetComponent<StarHandler>()!.StarRoot!.transform.GetChild(3);
        Click((RectTransform)star);
        Assert.Equal(1, ended);
        Assert.True(box == null);
        // Rating also stores the flag in the preferences, where it outlasts the box.
        Assert.Equal(1, Preferences.GetInt("ratemeDisabled"));
    }
}
