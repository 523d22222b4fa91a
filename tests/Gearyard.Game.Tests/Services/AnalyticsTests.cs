/*
 * Drives AnalyticsEvent through its name, counter and word-building calls and reads the outcome
 * from the recorded events, the stored preferences and the log. Events asked for early in a run
 * are held back, so most tests go through PastTheHold, which starts the facade and moves the clock
 * beyond the hold. The test of the hold itself asks early and steps the clock across the moment of
 * release. The service reports its start through analyticsInitialized, and a replacement service
 * has to be in place before the facade starts.
 */
using System.Text.Json;
using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Services;

public class AnalyticsTests : ServicesTest
{
    /// <summary>Past the hold of early events, so events go out as they are asked for.</summary>
    private void PastTheHold()
    {
        StartFacade();
        // Held events leave at about eleven seconds, so at twelve a call sends its event within
        // the call itself and tests can read it without stepping a frame.
        JumpTo(12);
    }

    /// <summary>
    /// Two spaces give two underscores, as each is replaced on its own, while a tab inside the name
    /// stays. "_hidden" gains "Event_" in front of its own underscore and so ends up with two.
    /// </summary>
    [Theory]
    [InlineData("  Tap  Garage  ", "Tap__Garage")]
    [InlineData("Unlock Vehicle\tTruck2", "Unlock_Vehicle\tTruck2")]
    [InlineData("3rd place", "Event_3rd_place")]
    [InlineData("_hidden", "Event__hidden")]
    public void Names_are_trimmed_their_blanks_replaced_and_given_a_letter_first(string asked, string sent)
    {
        PastTheHold();
        AnalyticsEvent.LogEventName(asked);
        Assert.Equal(sent, Analytics.EventNames.Last());
        // The log line is expected exactly when the trimmed name starts with something other than
        // a letter: "  Tap  Garage  " starts with T after trimming and logs none.
        Assert.Equal(!char.IsLetter(asked.Trim()[0]), Logs.Contains("Event Name Start with letter, change from "));
    }

    [Fact]
    public void A_blank_name_is_refused_with_an_error_line_and_the_caller_goes_on()
    {
        PastTheHold();
        // Events sent before this point are skipped below, so the comparison shows that the blank
        // name added nothing.
        var before = Analytics.Events.Count;
        AnalyticsEvent.LogEventName("   ");
        AnalyticsEvent.LogEventName("After");
        Assert.True(Logs.Contains("Error Empty Event Name. "));
        Assert.Equal(new[] { "After" }, Analytics.EventNames.Skip(before));
    }

    [Fact]
    public void A_counter_writes_its_running_count_into_the_name_in_place_of_the_marker_or_after_a_blank()
    {
        PastTheHold();
        for (var i = 0; i < 4; i++) AnalyticsEvent.LogEventCount("Rateme tap times");
        AnalyticsEvent.LogEventCount("ExitDialog", "house interstitial popup times {0}");
        AnalyticsEvent.LogEventCount("ExitDialog", "house interstitial popup times {0}");
        // With an empty first word neither overload counts: no key is written, not even one made
        // of the underscore and the second text.
        AnalyticsEvent.LogEventCount("");
        AnalyticsEvent.LogEventCount("", "interstitial popup times {0}");

        Assert.Equal(new[]
        {
            "Rateme_tap_times_1", "Rateme_tap_times_2", "Rateme_tap_times_3", "Rateme_tap_times_4",
            "ExitDialog_house_interstitial_popup_times_1", "ExitDialog_house_interstitial_popup_times_2",
        }, Analytics.EventNames.Where(n => n.StartsWith("Rateme", StringComparison.Ordinal) || n.StartsWith("ExitDialog", StringComparison.Ordinal)));
        // The key is the text as asked for, with its spaces and its {0} marker; the name is
        // cleaned and numbered only for sending. Changing the text in a caller therefore starts a
        // new count.
        Assert.Equal(4, Preferences.GetInt("Rateme tap times"));
        Assert.Equal(2, Preferences.GetInt("ExitDialog_house interstitial popup times {0}"));
        Assert.False(Preferences.HasKey(""));
        Assert.False(Preferences.HasKey("_interstitial popup times {0}"));
    }

    [Fact]
    public void Word_builders_skip_empty_words()
    {
        PastTheHold();
        // The empty middle word takes its separator with it, giving HouseAdBanner_Top_Clicked and
        // not a double underscore.
        AnalyticsEvent.LogItemClickEvent(AnalyticsEvent._houseAdBaner, "", "Top");
        AnalyticsEvent.LogUnlockItemClickEvent(AnalyticsEvent._vehicle, "Truck2", AnalyticsEvent._coins);
        AnalyticsEvent.LogUnlockGameModeShowMenu("Crane", AnalyticsEvent._watchAd);
        Assert.Equal(new[] { "HouseAdBanner_Top_Clicked", "Unlock_Vehicle_Truck2_Coins_Clicked", "GameModeCrane_Watch_Ad_Show_Menu" },
            Analytics.EventNames.TakeLast(3));
    }

    [Fact]
    public void Events_asked_for_in_the_first_ten_seconds_go_out_at_eleven_seconds_even_across_a_scene_load_and_a_stopped_game()
    {
        StartFacade();
        JumpTo(2.5);
        // With game time stopped, the release has to follow real time or the held events would
        // never go out.
        Time.timeScale = 0f;
        AnalyticsEvent.LogEventName("Early One");
        JumpTo(9.5);
        AnalyticsEvent.LogEventName("Early Two");
        Assert.True(Logs.Contains(" delay "));
        // Held events must outlive the scene they were asked for in, so nothing belonging to that
        // scene may carry them.
        SceneManager.LoadScene("Cover");
        JumpTo(10.95);
        Assert.DoesNotContain("Early_One", Analytics.EventNames);

        JumpTo(11.02);
        var sent = Analytics.Events.Where(e => e.Name.StartsWith("Early", StringComparison.Ordinal)).ToList();
        Assert.Equal(new[] { "Early_One", "Early_Two" }, sent.Select(e => e.Name));
        // The recorded time is that of sending: both events leave together, in the order asked,
        // although they were asked for seven seconds apart.
        Assert.All(sent, e => Assert.InRange(e.Time, 11.0, 11.05));
        Assert.All(sent, e => Assert.False(e.BeforeReady));
    }

    [Fact]
    public void The_service_starts_once_its_dependencies_answer_and_events_land_in_the_data_folders_log()
    {
        PastTheHold();
        AnalyticsEvent.LogEventName("Landed Here");
        var local = Analytics;
        Assert.True(Logs.Contains("Enabling data collection."));
        Assert.True(AnalyticsSington.Sington().analyticsInitialized);
        Assert.Equal(PlatformServices.Current.Device.DeviceUniqueIdentifier, local.UserId);

        var file = Path.Combine(Application.persistentDataPath, LocalAnalytics.FileName);
        Assert.Equal(file, local.FilePath);
        // Each line of the log is a JSON document of its own, so the file is parsed line by line
        // and "kind" tells events from settings.
        var lines = File.ReadAllLines(file).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Contains(lines, l => l.GetProperty("kind").GetString() == "event" && l.GetProperty("name").GetString() == "Landed_Here");
        Assert.Contains(lines, l => l.GetProperty("kind").GetString() == "sessionTimeout" && l.GetProperty("value").GetInt64() == 1800);
    }

    [Fact]
    public void Unavailable_dependencies_are_logged_once_and_events_still_go_to_the_service()
    {
        // Set before PastTheHold, because the dependency check is made while the facade starts.
        PlatformServices.Current.Analytics = new LocalAnalytics(null, () => Time.realtimeSinceStartupAsDouble)
        {
            CheckResult = AnalyticsDependencyStatus.UnavailableMissing,
        };
        PastTheHold();
        AnalyticsEvent.LogEventName("Anyway");
        Assert.Single(Logs.Errors, e => e.Contains("UnavailableMissing", StringComparison.Ordinal));
        Assert.Contains("Anyway", Analytics.EventNames);
        Assert.False(AnalyticsSington.Sington().analyticsInitialized);
    }
}
