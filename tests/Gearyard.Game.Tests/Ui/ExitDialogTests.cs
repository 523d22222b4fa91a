/*
 * Presses Escape in several scenes and checks that the exit dialog opens once, closes on No and
 * quits on Yes. PressEscape drives the key through the host's input, Dialogs finds what opened,
 * and the preference counters and ad calls show how often each step ran. The last test covers the
 * screen sleep setting, which follows the application's focus.
 */
using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Ui;

public class ExitDialogTests : GameTest
{
    /// <summary>
    /// The key is held for one frame and up for the next, so a second call counts as a new press.
    /// </summary>
    private void PressEscape()
    {
        Host.Input.Hold(KeyCode.Escape);
        Frames(1);
        Host.Input.Release(KeyCode.Escape);
        Frames(1);
    }

    private static GameObject[] Dialogs() => EngineObject.FindObjectsOfType<ExitGame>().Select(e => e.gameObject).ToArray();

    [Theory]
    [InlineData("Cover")]
    [InlineData("Garage")]
    [InlineData("UiFramework")]
    public void Escape_pressed_twice_quickly_opens_one_exit_dialog_after_one_interstitial_request(string scene)
    {
        var ads = new LocalAdNetwork(AdNetworkSettings.Parse("delay=0.1 gap=0"), () => Time.realtimeSinceStartupAsDouble);
        // The local network is installed before SDKManager starts up, and an interstitial must be
        // loaded before the scene is opened, or the request would have nothing to show.
        PlatformServices.Current.Ads = ads;
        SDKManager.Instance();
        Assert.True(Runtime.RunUntil(ads.IsInterstitialReady, 120), "no interstitial loaded");
        Runtime.LoadSceneNow(scene);
        Frames(2);
        PressEscape();
        PressEscape();
        // The second press comes while the first dialog is open and must add neither a dialog nor
        // a display count nor an ad request.
        var dialog = Assert.Single(Dialogs());
        Assert.Equal("ExitGame", dialog.name);
        // The key is stored with its {0} unfilled, so it has to be read in just this form.
        Assert.Equal(1, Preferences.GetInt("exit page display times {0}"));
        Assert.Equal(1, ads.CountCalls("ShowInterstitial"));
        Assert.Equal(AdShowKind.Interstitial, ads.Showing);
    }

    [Fact]
    public void Escape_opens_nothing_in_the_loading_scene()
    {
        Runtime.LoadSceneNow("Loading");
        Frames(2);
        // The Escape check is present in this scene, so the empty result below does not come from
        // a missing component.
        Assert.NotNull(EngineObject.FindObjectOfType<CheckExitGame>());
        PressEscape();
        Assert.Empty(Dialogs());
    }

    [Fact]
    public void Staying_closes_the_dialog_and_the_next_Escape_opens_a_new_one_and_quitting_ends_the_run()
    {
        Runtime.LoadSceneNow("Cover");
        Frames(2);
        PressEscape();
        var first = EngineObject.FindObjectOfType<ExitGame>()!;
        first.No();
        // The dialog is gone only after a frame has run.
        Frames(1);
        Assert.Empty(Dialogs());
        Assert.Equal(1, Preferences.GetInt("exit page close tap times {0}"));

        PressEscape();
        var second = Assert.Single(Dialogs()).GetComponent<ExitGame>()!;
        Assert.NotSame(first, second);
        second.Yes();
        Assert.True(Application.isQuitting);
        Assert.True(Logs.Contains("Application.Quit ();"));
    }

    [Fact]
    public void The_screen_stays_awake_with_focus_and_follows_the_system_without_it()
    {
        Runtime.LoadSceneNow("Cover");
        Frames(2);
        var sleep = EngineObject.FindObjectOfType<ScreenSleepManager>()!;
        Assert.Equal(SleepTimeout.NeverSleep, Screen.sleepTimeout);
        // Sends the focus message by hand, as the test has no real window to lose focus.
        sleep.SendMessage("OnApplicationFocus", false);
        Assert.Equal(SleepTimeout.SystemSetting, Screen.sleepTimeout);
        sleep.SendMessage("OnApplicationFocus", true);
        Assert.Equal(SleepTimeout.NeverSleep, Screen.sleepTimeout);
        Runtime.LoadSceneNow("Garage");
        Frames(2);
        // Loading another scene must leave exactly one manager, neither none nor a second.
        Assert.Single(EngineObject.FindObjectsOfType<ScreenSleepManager>());
    }
}
