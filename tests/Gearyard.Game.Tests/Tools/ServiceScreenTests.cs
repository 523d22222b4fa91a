/*
 * Opens the test screen of each service, presses its buttons and checks what reaches the analytics
 * log, the preferences, the time scale, the ad classes and the message box. Open starts the
 * service facade before it loads the scene, runs two frames and returns the screen's main
 * component. Several checks read static state such as MessageBox._instance, TimeManager.scale and
 * CashAdsManagers.preBannerSize, which doesn't belong to the loaded scene, so the order of steps
 * within a test matters.
 */
using Gearyard.Content.DevTools;
using Gearyard.Game.Tests.Services;

namespace Gearyard.Game.Tests.Tools;

/// <summary>The services' test screens, played in the real loop with the quick stand-in ad network.</summary>
public class ServiceScreenTests : ServicesTest
{
    private T Open<T>(string scene) where T : Component
    {
        Host.Advance(11);
        StartFacade();
        Runtime.LoadSceneNow(scene);
        Frames(2);
        return EngineObject.FindObjectOfType<T>()!;
    }

    private void TapButton(string caption) => Tap("Button " + caption);

    [Fact]
    public void The_analytics_counter_lasts_the_run_and_the_start_event_carries_it_after_a_reload()
    {
        var demo = Open<SDKDemoScene>(SdkDemoTestScene.Name);
        demo.levelInputField!.text = "Tap";
        for (var i = 0; i < 3; i++) TapButton("Send the event");
        Assert.Equal(new long?[] { 1, 2, 3 }, Analytics.Events.Where(e => e.Name == "Tap").Select(e => e.Value));

        TapButton("Reload");
        Frames(3);
        // Takes the last Change_Scene event, the one sent after the reload. Its 3 and the refilled
        // input field show that the counter outlives the scene's objects.
        var start = Analytics.Events.Last(e => e.Name == "Change_Scene");
        Assert.Equal(("Count:", 3L), (start.Parameter, start.Value));
        Assert.Equal("3", EngineObject.FindObjectOfType<SDKDemoScene>()!.levelIndexInputField!.text);
    }

    [Fact]
    public void Deleting_the_saved_data_wipes_every_key_before_asking_and_no_only_closes_the_box()
    {
        var demo = Open<SDKDemoScene>(SdkDemoTestScene.Name);
        Preferences.SetInt("Kept", 7);
        TapButton("Delete all saved data");
        // Checked while the question is still unanswered: the key is gone whatever the answer will
        // be.
        Assert.False(Preferences.HasKey("Kept"));
        Frames(1);
        Assert.NotNull(MessageBox._instance);
        TapButton("No");
        Frames(2);
        // The pattern "is null" bypasses the engine's == and tests the reference, so the static
        // field itself must be cleared, not merely point at a destroyed box.
        Assert.True(MessageBox._instance is null);
        Assert.False(Runtime.ShouldStop);
        Assert.NotNull(demo);
    }

    [Fact]
    public void Time_freezes_and_runs_again_from_the_screen_and_its_label_follows()
    {
        var demo = Open<SDKDemoScene>(SdkDemoTestScene.Name);
        TapButton("Freeze time");
        Assert.Equal((0f, "0"), (Time.timeScale, demo.timeScaleText!.text));
        TapButton("Normal time");
        Assert.Equal((1f, "1"), (Time.timeScale, demo.timeScaleText.text));
    }

    [Fact]
    public void A_rewarded_video_watched_to_the_end_is_written_to_the_console_with_the_wrappers_lines()
    {
        var screen = Open<AdsTestDemo>(AdsTestScene.Name);
        // The tap has to wait for a loaded video, as loading goes on over several frames.
        WaitUntil(() => SDKManager.Instance().IsRewardAdReady(), "a rewarded video loaded");
        TapButton("Rewarded video");
        WaitUntil(() => screen.console!.textCompoment!.text.Contains("OnRewardAdCompleted", StringComparison.Ordinal), "the reward on the console", 600);
        Assert.Contains(screen.console!.messages, m => m.Contains("--> CashAdsManagers.", StringComparison.Ordinal));
        Assert.True(screen.mediationDebugLog!.isOn);
    }

    [Fact]
    public void A_banner_size_picked_on_the_test_screen_goes_to_the_loader_and_the_network()
    {
        var test = Open<SDKBannarTest>(BannerTestScene.Name);
        var size = test.bannerSizeTypeItemList[0]!;
        // The entry is found by its text, which must equal the enum member's name.
        size.OnElementToggle(size.itemButtons.First(e => e.text == nameof(VorbinSystem.VorbinBannerType.Banner)));
        Frames(2);
        Assert.Equal(VorbinSystem.VorbinBannerType.Banner, test.cashBannerLoader!.ShowOption.Size);
        // The choice must arrive in two places: the loader's own option and the static size kept
        // by the ad manager.
        Assert.Equal(VorbinSystem.VorbinBannerType.Banner, CashAdsManagers.preBannerSize);
    }

    [Fact]
    public void Without_network_banners_every_option_falls_back_to_the_house_banner_with_a_tip()
    {
        var test = Open<SDKBannarTest>(BannerTestScene.Name);
        // Switched off after the screen has opened, so the flag is read when an option is picked.
        VorbinSystem.VorbinSystemManagers.Instance().vorbinFlag.enable_cash_ad_banner = "0";
        var option = test.bannerVorbinOptionTypeItemList[0]!;
        // Picks an option by the button whose text equals the enum value's name.
        void Pick(SDKBannerAdComponent.VorbinBannerOption o) => option.OnElementToggle(option.itemButtons.First(e => e.text == o.ToString()));

        Pick(SDKBannerAdComponent.VorbinBannerOption.ForceVorbinBanner);
        Assert.StartsWith("变现横幅广告已关闭", MessageBox._instance!.messageText!.text);
        // The first tip is closed so that the box found at the end can only come from the second
        // pick.
        MessageBox.CloseCurrent();
        Frames(2);
        Pick(SDKBannerAdComponent.VorbinBannerOption.None);
        Frames(2);
        // None was picked, yet both the loader and the dropdown's shown value end on
        // ForceVorbinBanner, so the two stay in step.
        Assert.Equal(SDKBannerAdComponent.VorbinBannerOption.ForceVorbinBanner, test.cashBannerLoader!.vorbinBannerOption);
        Assert.Equal(nameof(SDKBannerAdComponent.VorbinBannerOption.ForceVorbinBanner), option.Value);
        Assert.NotNull(MessageBox._instance);
    }

    [Fact]
    public void Each_answer_of_a_message_box_replaces_its_text_in_the_same_box()
    {
        Open<MessageBoxDemo>(MessageBoxTestScene.Name);
        TapButton("Yes or no");
        var box = MessageBox._instance!;
        TapButton("Yes");
        // The answer reuses the open box: new text, the Yes button hidden and the OK button shown.
        Assert.Same(box, MessageBox._instance);
        Assert.Equal("You click Yes", box.messageText!.text);
        Assert.False(box.yesButton!.gameObject.activeSelf);
        Assert.True(box.okButton!.gameObject.activeSelf);
    }

    [Fact]
    public void The_rate_us_popup_holds_time_while_open_and_never_returns_after_never_until_reset()
    {
        Open<RateUsExample>(RateUsTestScene.Name);
        TapButton("Show the popup");
        Seconds(1);
        Assert.Equal(0f, TimeManager.scale);
        TapButton("Never");
        // Time runs again as soon as Never is pressed, before the popup has gone; the wait below
        // gives it time to close.
        Assert.Equal(1f, TimeManager.scale);
        Seconds(1.5);
        Assert.True(EngineObject.FindObjectOfType<RateUsManager>() == null);
        Assert.Equal(1, Preferences.GetInt("NeverShow"));

        // Refused: the popup goes on waking, without a fade and without touching the time scale.
        TimeManager.scale = 0.5f;
        // The scale of 0.5 is neither the 0 of an open popup nor the 1 left by a closed one, so a
        // change of either kind would show.
        TapButton("Show the popup");
        Frames(2);
        Assert.True(EngineObject.FindObjectOfType<RateUsManager>() == null);
        Assert.Equal(0.5f, TimeManager.scale);
        TimeManager.scale = 1f;

        // Without this reset the stored NeverShow value would refuse the popup again.
        TapButton("Forget \"Never\"");
        TapButton("Show the popup");
        Seconds(1);
        Assert.NotNull(EngineObject.FindObjectOfType<RateUsManager>());
        Assert.Equal(0f, TimeManager.scale);
        // Leaving the screen with the popup open gives the time back.
        Runtime.LoadSceneNow(SdkDemoTestScene.Name);
        Frames(2);
        Assert.Equal(1f, TimeManager.scale);
    }
}
