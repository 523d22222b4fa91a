/*
 * Plays level wins through RatemeLevelHandler and checks when the rating dialog opens, what each
 * answer does and how often the level's callback runs. Trigger starts the facade, puts a fake
 * message box into the static hooks of RatemeDialog and returns the handler. Win then completes a
 * level and counts its callback, while the fake keeps the button actions so that a test can press
 * them. Level ids and the number of dialogs are stored in Preferences, and three new ids make a
 * dialog due.
 */
using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Services;

public class RatemeTests : ServicesTest
{
    /// <summary>What the message box was asked to show, with the buttons' actions.</summary>
    private sealed class FakeMessageBox
    {
        public readonly List<string> messages = new();
        public Action? yes, no;
        public string? ratePanelFor;
        public int closes;

        public void Install()
        {
            // Each dialog replaces the stored actions, so yes and no belong to the latest one.
            RatemeDialog.showYesNoDialog = (message, _, yesAction, _, noAction) =>
            {
                messages.Add(message);
                yes = yesAction;
                no = noAction;
            };
            RatemeDialog.showRatepanel = name => ratePanelFor = name;
            RatemeDialog.closeMessageBox = () => closes++;
        }
    }

    private readonly FakeMessageBox box = new();
    private readonly Dictionary<string, int> callbacks = new();

    private RatemeLevelHandler Trigger()
    {
        StartFacade();
        // Comes after the start because the hooks are static and the content connects its own
        // message box to them; the last one set is used.
        box.Install();
        return RatemeLevelHandler.GetInstance();
    }

    private void Win(RatemeLevelHandler trigger, string level)
    {
        // Keeps an existing count, so a level won twice can show two callbacks.
        callbacks.TryAdd(level, 0);
        trigger.CompleteLevel(level, () => callbacks[level]++);
    }

    [Fact]
    public void The_dialog_comes_after_every_third_new_level_at_most_twice_a_run_and_every_callback_runs_once()
    {
        var trigger = Trigger();
        var dialogsAfter = new List<string>();
        for (var i = 1; i <= 10; i++)
        {
            var level = "CareerMode_Level" + i;
            var before = box.messages.Count;
            Win(trigger, level);
            if (box.messages.Count > before)
            {
                dialogsAfter.Add(level);
                // The callback waits for the answer; running it now would let the game go on
                // behind the dialog.
                Assert.Equal(0, callbacks[level]);
                box.no!();
                // A second press must not run the callback again, though the box is still asked to
                // close.
                box.no!();
            }
            if (i == 3)
            {
                // The three ids that led to this dialog are now stored as the earlier ones, so the
                // next dialog needs three new ids.
                Assert.Equal("CareerMode_Level1,CareerMode_Level2,CareerMode_Level3", Preferences.GetString("Rateme_preLevel"));
                Assert.Equal(1, Preferences.GetInt("Rateme_nowShowRateme"));
            }
        }

        // Level 9 would be due as well, but two dialogs have already been shown in this run.
        Assert.Equal(new[] { "CareerMode_Level3", "CareerMode_Level6" }, dialogsAfter);
        Assert.All(box.messages, m => Assert.Equal("Are you enjoying Gearyard ?", m));
        Assert.All(callbacks.Values, n => Assert.Equal(1, n));
        // Two dialogs with two presses each.
        Assert.Equal(4, box.closes);
        Assert.False(SDKManager.Instance().IsRatemeDisabled());
        Assert.Equal(10, RatemeLevelHandler.PlayedLevelCount());
    }

    [Fact]
    public void Winning_a_level_again_adds_nothing_shows_nothing_and_still_runs_the_callback()
    {
        var trigger = Trigger();
        Win(trigger, "A");
        Win(trigger, "B");
        Win(trigger, "B");

        Assert.Empty(box.messages);
        Assert.Equal(2, callbacks["B"]);
        // The repeated win adds no id, so the list stays one short of the three that open the
        // dialog.
        Assert.Equal("A,B", Preferences.GetString("Rateme_nowLevel"));
        Assert.True(Logs.Contains(" Already have target ID : B"));
    }

    /// <summary>
    /// The ways to end the prompt: a star or "never" on the star panel, or a yes where hasTwoLevel
    /// is off and no star panel follows.
    /// </summary>
    public enum Answer { AnyStar, Never, OneStepYes }

    [Theory]
    [InlineData(Answer.AnyStar)]
    [InlineData(Answer.Never)]
    [InlineData(Answer.OneStepYes)]
    public void Rating_or_declining_for_good_switches_the_prompt_off_until_it_is_reset(Answer answer)
    {
        var trigger = Trigger();
        trigger.hasTwoLevel = answer != Answer.OneStepYes;
        var stars = new GameObject("Stars").AddComponent<StarHandler>();
        foreach (var l in new[] { "A", "B", "C" }) Win(trigger, l);
        Assert.Single(box.messages);

        box.yes!();
        if (answer != Answer.OneStepYes)
        {
            Assert.Equal("Gearyard", box.ratePanelFor);
            // In the two-step form yes leads to the star panel, and the callback is still held
            // until that is answered.
            Assert.Equal(0, callbacks["C"]);
            if (answer == Answer.AnyStar) stars.StarClicked();
            else stars.NeverClicked();
        }

        Assert.Equal(1, callbacks["C"]);
        Assert.True(SDKManager.Instance().IsRatemeDisabled());
        // Both a star and a one-step yes request the store page; "never" switches the prompt off
        // without it.
        var rated = answer != Answer.Never;
        Assert.Equal(rated, PlatformServices.Current.LocalUrls!.Requested.Contains("market://details?id=" + Application.identifier));
        foreach (var l in new[] { "D", "E", "F" }) Win(trigger, l);
        Assert.Single(box.messages);

        SDKManager.Instance().ResetRateme();
        // The wins of D, E and F were kept while the prompt was off, so after the reset a check
        // finds three new ids and a dialog is due without another win.
        trigger.CheckLevelTrigger();
        Assert.True(trigger.canShowDialgoNow);
    }

    [Fact]
    public void Without_a_message_box_the_dialog_is_logged_and_counts_as_later()
    {
        // The interface framework connects its message box as the content registers; take it away.
        RatemeDialog.showYesNoDialog = null;
        RatemeDialog.showRatepanel = null;
        RatemeDialog.closeMessageBox = null;
        StartFacade();
        var trigger = RatemeLevelHandler.GetInstance();
        foreach (var l in new[] { "A", "B", "C" }) Win(trigger, l);

        // With no box to answer, the callback must run by itself or the level would never finish.
        // The dialog still counts as shown, and the prompt stays on.
        Assert.Equal(1, callbacks["C"]);
        Assert.True(Logs.Contains("The rating dialog would open now"));
        Assert.Equal(1, Preferences.GetInt("Rateme_nowShowRateme"));
        Assert.False(SDKManager.Instance().IsRatemeDisabled());
    }

    [Fact]
    public void Asked_to_wait_for_the_next_scene_the_callback_runs_at_once_and_the_dialog_comes_after_the_load()
    {
        var trigger = Trigger();
        // Separates the callback from the dialog: the third win runs the callback at once and
        // leaves the dialog pending until another scene has loaded.
        trigger.onlyShowDiaglogAfterGameCompleteMenu = false;
        foreach (var l in new[] { "A", "B", "C" }) Win(trigger, l);
        Assert.Equal(1, callbacks["C"]);
        Assert.Empty(box.messages);

        SceneManager.LoadScene("Garage");
        Frames(2);
        Assert.Single(box.messages);
        box.no!();
        // The callback already ran at the win, so answering the late dialog must not run it a
        // second time.
        Assert.Equal(1, callbacks["C"]);
    }

    [Fact]
    public void Stored_id_texts_parse_to_lists()
    {
        // The old entry shows that the list is cleared before it is filled.
        var ids = new List<string> { "old" };
        RatemeLevelHandler.String2List(ids, "");
        // An empty text has to give no ids; a plain split would give one empty id, which would
        // count as a level.
        Assert.Empty(ids);
        RatemeLevelHandler.String2List(ids, "CareerMode_Level1,CareerMode_Level2");
        Assert.Equal(new[] { "CareerMode_Level1", "CareerMode_Level2" }, ids);
    }
}
