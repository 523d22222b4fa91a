/*
 * Checks whether an interstitial shows at a place in the game, how it is counted and how loads are
 * repeated. SDKManager takes a request for a place, holds it against the server's list of places
 * and shows an ad that is ready. Ads.Showing gives the result, and Preferences holds a counter for
 * each place. A request made before a load has finished shows nothing, so ReadyFacade waits for
 * one first. Ads close by themselves, and the settings text passed at the start controls failures
 * and gaps.
 */
using Gearyard.Engine.Services;
using VorbinSystem;

namespace Gearyard.Game.Tests.Services;

public class InterstitialTests : ServicesTest
{
    private SDKManager ReadyFacade(string settings = "") => StartFacadeUntil(f => f.IsInterstitialAdReady(), "an interstitial loaded", settings);

    private static void AllowOnly(string positions)
    {
        var flag = new VorbinResponseBodyVorbinFlag { enable_interstitial_pos = positions };
        // A flag built by hand has just the list text set, so ExplainValues is run on it before
        // the manager gets it.
        flag.ExplainValues();
        VorbinSystemManagers.Instance().vorbinFlag = flag;
    }

    [Theory]
    [InlineData(InterstitialAdPosition.SplashScreen)]
    [InlineData(InterstitialAdPosition.GamePlay)]
    [InlineData(InterstitialAdPosition.GamePause)]
    [InlineData(InterstitialAdPosition.GameComplete)]
    [InlineData(InterstitialAdPosition.GameFail)]
    [InlineData(InterstitialAdPosition.ExitDialog)]
    public void A_ready_network_interstitial_shows_at_each_place_and_is_counted_under_its_name(InterstitialAdPosition position)
    {
        ReadyFacade();
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(position, false);
        Frames(2);

        Assert.Equal(AdShowKind.Interstitial, Ads.Showing);
        Assert.Contains(Overlay.Commands, c => c.Text == "Advertisement");
        // The key is the place's enum name followed by the raw text, marker included. Renaming an
        // enum member would therefore start its count afresh.
        Assert.Equal(1, Preferences.GetInt(position + "_interstitial popup times {0}"));
        // The ad shows early in the run, so its event is still held; 11.1 seconds is just past the
        // release.
        JumpTo(11.1);
        Assert.Contains(position + "_interstitial_popup_times_1", Analytics.EventNames);
    }

    [Fact]
    public void A_place_the_server_list_leaves_out_shows_nothing_and_counts_nothing()
    {
        ReadyFacade();
        AllowOnly("[2,5]");
        var shows = Ads.CountCalls("ShowInterstitial");

        // An ad is ready here, so the list alone can stop it. The GameFail request further down,
        // which the list lets through, shows that same readiness.
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GamePause, false);
        Frames(2);
        Assert.Equal(AdShowKind.None, Ads.Showing);
        Assert.Equal(shows, Ads.CountCalls("ShowInterstitial"));
        // Tests for the key, not for a zero: a refused place must not even create its counter.
        Assert.False(Preferences.HasKey("GamePause_interstitial popup times {0}"));

        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GameFail, false);
        Frames(2);
        Assert.Equal(AdShowKind.Interstitial, Ads.Showing);
    }

    [Fact]
    public void With_nothing_ready_no_ad_shows_no_counter_moves_and_the_games_list_is_not_used()
    {
        // "fail" without a number never runs out, so retries during the next second cannot make an
        // ad ready.
        var facade = StartFacade("interstitial=fail");
        Seconds(1);
        Assert.False(facade.IsInterstitialAdReady());

        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GameComplete, false);
        Frames(2);

        Assert.Equal(AdShowKind.None, Ads.Showing);
        Assert.DoesNotContain(Preferences.Store.Keys, k => k.StartsWith("GameComplete_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_closed_interstitial_is_replaced_by_a_new_load()
    {
        var facade = ReadyFacade();
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GameFail, false);
        // The next load follows the closing, so the test waits for the close first and for
        // readiness second.
        WaitUntil(() => Ads.Showing == AdShowKind.None, "the interstitial closed by itself");
        WaitUntil(facade.IsInterstitialAdReady, "the next interstitial loaded");

        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GameFail, false);
        Frames(2);
        Assert.Equal(AdShowKind.Interstitial, Ads.Showing);
        Assert.Equal(2, Preferences.GetInt("GameFail_interstitial popup times {0}"));
    }

    /// <summary>
    /// With a 60 s gap the asks at 0 and 61 s are filled and the one at 10 s is not, giving 2; with
    /// no gap all three are filled.
    /// </summary>
    [Theory]
    [InlineData(60, 2)]
    [InlineData(0, 3)]
    public void The_network_fills_no_second_interstitial_inside_its_gap_and_every_ask_with_no_gap(int gap, int fills)
    {
        ReadyFacade("gap=" + gap.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Loading has already used up some time, so the asks are placed relative to this moment
        // and not to the start of the run.
        var first = Time.realtimeSinceStartupAsDouble;
        // Asks at the start, 10 s in (inside a 60 s gap) and 61 s in (after it); each ad closes by itself after 2 s.
        foreach (var at in new[] { 0.0, 10.0, 61.0 })
        {
            JumpTo(first + at);
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GameFail, false);
            // Returns at once for an ask that was not filled; otherwise it lets the ad close so
            // that it cannot block the next ask.
            WaitUntil(() => Ads.Showing == AdShowKind.None, "no ad on screen");
        }
        Assert.Equal(fills, Preferences.GetInt("GameFail_interstitial popup times {0}"));
    }

    [Fact]
    public void Failed_loads_are_tried_again_until_one_succeeds()
    {
        var facade = StartFacade("interstitial=fail:3");
        WaitUntil(facade.IsInterstitialAdReady, "an interstitial loaded after three failures");
        // Three failures and one success: the exact count also shows that no load is repeated once
        // an ad is ready.
        Assert.Equal(4, Ads.CountCalls("LoadInterstitial"));
    }

    [Fact]
    public void A_network_that_reports_failures_inside_the_load_call_is_asked_again_once_a_frame_not_recursively()
    {
        var settings = AdNetworkSettings.Parse("interstitial=fail banner=fail");
        // The failure arrives before the load call has returned. Retrying straight from the
        // callback would nest call within call until the stack ran out, so the retry has to wait
        // for a later frame.
        settings.DeliverInsideCalls = true;
        Ads = new LocalAdNetwork(settings, () => Time.realtimeSinceStartupAsDouble);
        PlatformServices.Current.Ads = Ads;
        // Starts everything against the network installed just above; installing it after this
        // call would be too late for the first loads.
        SDKManager.Instance();
        Frames(10);

        // One retry a frame over ten frames gives about ten calls. The range leaves room at both
        // ends but excludes a burst within a frame.
        Assert.InRange(Ads.CountCalls("LoadInterstitial"), 5, 12);
        Assert.InRange(Ads.CountCalls("LoadBanner"), 5, 12);
        Assert.DoesNotContain(Logs.Entries, e => e.Level == LogLevel.Exception);
    }

    [Fact]
    public void Cross_promo_off_turns_a_house_ad_request_into_the_ready_network_interstitial()
    {
        var facade = ReadyFacade();
        // Cross promotion is off in a freshly started facade, so the house kind asked for cannot
        // be served and the loaded network ad takes its place.
        facade.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialHouseAd, false);
        Frames(2);
        Assert.Equal(AdShowKind.Interstitial, Ads.Showing);
    }

    [Fact]
    public void Both_house_kinds_ready_pick_the_full_screen_kind_about_51_times_in_100()
    {
        // A fixed seed makes the count repeatable. At 51 in 100, about 5100 of 10000 are expected,
        // with a standard deviation near 50, so the range allows three deviations either way.
        Rng.InitState(7);
        var fullScreen = 0;
        for (var i = 0; i < 10000; i++)
        {
            // Set anew in each round, because the call overwrites it through ref.
            var type = SDKManager.InterstitialAdsType.InterstitialHouseAd;
            SDKManager.CheckRandomHouseAdType(ref type, true, true);
            if (type == SDKManager.InterstitialAdsType.FullScreenInterstitialHouseAd) fullScreen++;
        }
        Assert.InRange(fullScreen, 4950, 5250);

        var only = SDKManager.InterstitialAdsType.InterstitialHouseAd;
        // With just the full-screen kind ready there is nothing to draw, so one call is enough to
        // check the result.
        SDKManager.CheckRandomHouseAdType(ref only, false, true);
        Assert.Equal(SDKManager.InterstitialAdsType.FullScreenInterstitialHouseAd, only);
    }
}
