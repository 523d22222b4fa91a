/*
 * Covers the SDKManager facade, the links it opens and the ad settings. The first
 * SDKManager.Instance call builds the facade and starts the cross-promo manager, analytics and the
 * ad wrapper; later calls return the same object. More-games requests end in the platform's link
 * opener, whose Requested and Opened lists record what was asked for and what was passed on. The
 * link and settings tests work on LocalUrlOpener and AdNetworkSettings directly, without the
 * facade.
 */
using Gearyard.Engine.Services;
using VorbinSystem;

namespace Gearyard.Game.Tests.Services;

public class FacadeTests : ServicesTest
{
    [Fact]
    public void The_first_call_starts_the_cross_promo_manager_analytics_and_the_ad_wrapper_once()
    {
        var facade = StartFacade();
        Assert.Same(facade, SDKManager.Instance());
        Assert.Equal("SDKManager", facade.gameObject.name);
        Assert.NotNull(facade.appInfos);
        Assert.NotNull(facade.publisherInfos);

        var manager = VorbinSystemManagers.Instance();
        Assert.True(manager.hasSetCountryAndLang);
        Assert.Equal("Unknown", manager.country);
        Assert.False(manager.enableVorbin);

        Assert.Equal(new[] { "rewardedvideo", "interstitial", "banner" }, Ads.AdUnits);
        Assert.Equal(1, Ads.CountCalls("Init"));
        var wrapper = CashAdsManagers.Instance();
        Assert.Equal("AdMediationEvents", wrapper.transform.GetChild(0).gameObject.name);
        Assert.NotNull(GameObject.Find("AnalyticsSington"));
        Assert.True(Logs.Contains("End VersionAction Checker"));

        var copy = new GameObject("Copy").AddComponent<SDKManager>();
        // The extra facade destroys itself while it is being added. A destroyed engine object
        // compares equal to null although the reference is still set, hence the comparison in
        // place of Assert.Null.
        Assert.True(copy == null);
        var wrapperCopy = new GameObject("WrapperCopy").AddComponent<CashAdsManagers>();
        // Unlike the facade copy, the wrapper copy is given a frame to disappear; the Init count
        // below shows that it did not start the network again.
        Frames(1);
        Assert.True(wrapperCopy == null);
        Assert.Equal(1, Ads.CountCalls("Init"));
    }

    [Fact]
    public void More_games_without_a_loaded_list_count_the_tap_and_open_the_publisher_page()
    {
        var facade = StartFacade();
        facade.OpenMoreGames(false, MoreGameDialogType.SplashMoreGameList, "More");
        facade.OpenMoreGames(false, MoreGameDialogType.TapSperatorMoreGame, "");

        // The word given is the start of the counter key. The second call passes an empty word, so
        // two pages are opened but one tap is counted.
        Assert.Equal(1, Preferences.GetInt("More tap times {0}"));
        var links = PlatformServices.Current.LocalUrls!.Requested;
        Assert.Equal(new[] { "https://gearyard.example.org/games", "https://gearyard.example.org/games" }, links);
        Assert.Equal(links, PlatformServices.Current.LocalUrls!.Opened);
        Assert.False(SDKManager.CheckMoreGameHadLoadVorbin(MoreGameDialogType.SplashMoreGameList));
    }

    [Fact]
    public void The_start_up_games_list_with_no_flag_closes_at_once_through_its_fail_callback()
    {
        StartFacade();
        var list = VorbinMoreGamesList.Instance();
        list.InitWithCheckTimeout();
        int success = 0, fail = 0;
        // With no flag there is no list to wait for: the fail callback runs once within a few
        // frames, so a caller waiting on either callback can go on.
        list.ShowAndCheckAfterTimeout(() => success++, () => fail++, true, true);
        Frames(5);
        Assert.Equal((0, 1), (success, fail));
        Assert.False(list.InShowingVorbinMoregameList);
    }

    /// <summary>
    /// The start of the text decides, and it is not trimmed first: a leading blank is enough to
    /// refuse a web link.
    /// </summary>
    [Theory]
    [InlineData("https://gearyard.example.org/page", true)]
    [InlineData("mailto:support@gearyard.example.org", true)]
    [InlineData("market://details?id=org.gearyard.game", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData(" https://gearyard.example.org", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_are_handed_to_the_system(string url, bool opened)
    {
        // With launch off no program is started, so the return value and the Opened list show the
        // decision alone.
        var opener = new LocalUrlOpener(launch: false);
        Assert.Equal(opened, opener.Open(url));
        Assert.Equal(opened, opener.Opened.Contains(url));
    }

    /// <summary>
    /// Two different failures: a program that does not exist and cannot be started, and "false",
    /// which starts and exits with an error status.
    /// </summary>
    [Theory]
    [InlineData("gearyard-no-such-opener")]
    [InlineData("false")]
    public void A_link_that_nothing_on_the_desktop_can_open_is_logged(string program)
    {
        var opener = new LocalUrlOpener(launch: true) { Program = program };
        PlatformServices.Current.Urls = opener;
        opener.Open("https://gearyard.example.org/games");
        // A real process does not follow the test's clock, so the wait is bounded by ten seconds
        // of wall time while frames are stepped.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!Logs.Contains("Nothing on this desktop could open the link https://gearyard.example.org/games") && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(10);
            Frames(1);
        }
        Assert.True(Logs.Contains("Nothing on this desktop could open the link https://gearyard.example.org/games"), string.Join("\n", Logs.Messages));
    }

    [Fact]
    public void Ad_settings_come_from_the_data_folder_and_the_command_line_wins()
    {
        Directory.CreateDirectory(Application.persistentDataPath);
        // Covers a comment line, a bare word, two settings on one line and an unknown word. The
        // bare "fail" gives the interstitial -1, a failure without end, while the later banner
        // entry sets its own count of 2.
        File.WriteAllText(Path.Combine(Application.persistentDataPath, AdNetworkSettings.FileName),
            "# test settings\nfail\nbanner=fail:2, delay=0.25\nwobble\n");
        try
        {
            // This is static and would reach later tests, so it is cleared in the finally block.
            // It overrides the file: rewarded ends with no failures despite the bare "fail".
            AdNetworkSettings.CommandLine = "rewarded=success length=3";
            var s = AdNetworkSettings.Load(Application.persistentDataPath);
            Assert.Equal(-1, s.Interstitial.FailuresLeft);
            Assert.Equal(2, s.Banner.FailuresLeft);
            Assert.Equal(0, s.Rewarded.FailuresLeft);
            Assert.Equal(0.25, s.LoadDelay);
            Assert.Equal(3, s.AdLength);
            Assert.True(Logs.Contains("'wobble'"));
        }
        finally { AdNetworkSettings.CommandLine = null; }
    }
}
