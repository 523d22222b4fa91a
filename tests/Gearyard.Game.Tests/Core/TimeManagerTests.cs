/*
 * Checks that time stops while a freezing item is registered and that the wanted scale comes back
 * afterwards. TimeManager.scale stores what the game wants, registered items override it with 0,
 * and a check within the next frame puts a differing Time.timeScale back. TimeFreezer and Tip are
 * covered as users of this mechanism. Most tests set the wanted scale first, since an unfreeze
 * returns to the stored value, and then step frames to let the manager react.
 */
using System.Globalization;

namespace Gearyard.Game.Tests.Core;

public class TimeManagerTests : GameTest
{
    private void LoadScene(string name, Action build)
    {
        SceneManager.AddExtraScene(name, _ => build());
        Runtime.LoadSceneNow(name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_freeze_holds_the_scale_at_0_and_the_wanted_scale_returns_when_it_ends(bool endByDestroying)
    {
        TimeManager.scale = 1f;
        var item = new GameObject("panel");
        TimeManager.FreezeTime(item);
        // A second freeze by the same item is not counted again, so one unfreeze is enough to
        // release it.
        TimeManager.FreezeTime(item);
        Assert.Equal(1, TimeManager.Instance.lockTimeFreezeItemsCount);
        Frames(1);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(TimeManager.IsTimeFreeze);

        TimeManager.scale = 0.5f;   // wanted while frozen: stored, not applied
        Frames(3);
        Assert.Equal(0f, Time.timeScale);
        // While frozen the getter reports the effective 0, not the stored 0.5.
        Assert.Equal(0f, TimeManager.scale);

        // A destroyed item makes no unfreeze call, so the manager has to drop it by itself; the
        // frames below give it time to notice.
        if (endByDestroying) EngineObject.Destroy(item);
        else TimeManager.UnFreezeTime(item);
        Frames(3);
        Assert.Equal(0, TimeManager.Instance.lockTimeFreezeItemsCount);
        Assert.Equal(0.5f, Time.timeScale);
        Assert.Equal(0.5f, TimeManager.scale);
        Assert.False(TimeManager.IsTimeFreeze);
    }

    [Fact]
    public void Unfreezing_what_is_not_registered_or_before_any_service_exists_does_nothing()
    {
        TimeManager.UnFreezeTime(new object());
        // UnSafeInstance is read because Instance would create the service, and the point is that
        // unfreezing created none.
        Assert.Null(TimeManager.UnSafeInstance);
        TimeManager.FreezeTime("tip");
        TimeManager.UnFreezeTime("other");
        Assert.Equal(1, TimeManager.Instance.lockTimeFreezeItemsCount);
    }

    [Fact]
    public void A_scale_written_by_someone_else_is_put_back_within_a_frame_with_its_log_line()
    {
        var culture = CultureInfo.CurrentCulture;
        // German formatting would write 0,5, so this shows that the log line uses the invariant
        // form 0.5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            TimeManager.scale = 0f;
            Time.timeScale = 1f;
            Frames(1);
            Assert.Equal(0f, Time.timeScale);
            Assert.True(Logs.Contains("Fix TimeSale :0"));

            TimeManager.scale = 0.5f;
            Assert.Equal(0.5f, Time.timeScale); // applied at once, no correction needed
            Logs.Clear();
            Time.timeScale = 2f;
            Frames(1);
            Assert.Equal(0.5f, Time.timeScale);
            Assert.Equal(new[] { "Fix TimeSale :0.5" }, Logs.Messages.Where(m => m.StartsWith("Fix TimeSale")));
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void The_service_is_made_on_first_use_from_the_engine_scale_and_outlives_scene_changes()
    {
        // The engine scale is set before the first use because the new service adopts it as its
        // wanted scale.
        Time.timeScale = 0.5f;
        var tm = TimeManager.Instance;
        Assert.Equal("TimeManager", tm.gameObject.name);
        Assert.Equal(0.5f, TimeManager.scale);

        LoadScene("Next", () => { });
        Frames(2);
        Assert.True(tm != null);
        Assert.Same(tm, TimeManager.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<TimeManager>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_services_placed_in_a_scene_the_first_stays_initialised_and_the_other_destroys_itself(bool askedWhileBuilding)
    {
        TimeManager first = null!, second = null!;
        LoadScene("Two", () =>
        {
            first = new GameObject("a").AddComponent<TimeManager>();
            second = new GameObject("b").AddComponent<TimeManager>();
            // Wake-ups are held while a scene is built: a service asked for now is found before it wakes.
            if (askedWhileBuilding) Assert.Same(first, TimeManager.GetInstance());
        });
        // The surplus service is already marked when the load returns, and a frame later it
        // compares equal to null.
        Assert.True(second.WillBeDestroyed);
        Frames(1);
        Assert.True(second == null);
        Assert.Same(first, TimeManager.Instance);
        Assert.True(first.initialised);
        Assert.Equal("TimeManager", first.gameObject.name);
    }

    [Theory]
    [InlineData("ShowGarage", true)]
    [InlineData("ShowIngame", false)]
    public void A_freezer_with_a_scene_keyword_freezes_only_in_matching_scenes(string scene, bool freezes)
    {
        TimeManager.scale = 1f;
        TimeFreezer freezer = null!;
        LoadScene(scene, () =>
        {
            freezer = new GameObject("panel").AddComponent<TimeFreezer>();
            // The empty keyword must match nothing, otherwise ShowIngame would freeze too;
            // "garage" matches ShowGarage regardless of case.
            freezer.freezeTimeSceneKeywords = new List<string> { "", "garage" };
        });
        Frames(1);
        Assert.Equal(freezes ? 0f : 1f, Time.timeScale);

        freezer.enabled = false;
        Frames(2);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void An_always_freezer_without_always_unfreeze_holds_time_after_it_is_disabled_until_it_is_destroyed()
    {
        TimeManager.scale = 1f;
        var go = new GameObject("list");
        // The object starts inactive so that alwaysFreeze is set before the freezer is enabled.
        go.SetActive(false);
        var freezer = go.AddComponent<TimeFreezer>();
        freezer.alwaysFreeze = true;
        go.SetActive(true);
        Frames(1);
        Assert.Equal(0f, Time.timeScale);

        go.SetActive(false);
        Frames(2);
        // Disabling does not release the freeze, so time stays stopped until UnFreezeTime is
        // called below.
        Assert.Equal(0f, Time.timeScale);

        freezer.UnFreezeTime();
        Frames(2);
        Assert.Equal(1f, Time.timeScale);

        go.SetActive(true);
        Frames(1);
        // Activating the object enabled the freezer again; destroying it must leave time running
        // without a call to UnFreezeTime.
        EngineObject.Destroy(go);
        Frames(3);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// A tap takes two frames, one with the button down and one after its release, and these count
    /// towards the tip's timing.
    /// </summary>
    private void Tap()
    {
        Host.Input.MouseDown(new Vector2(100, 100));
        Frames(1);
        Host.Input.MouseUp(new Vector2(100, 100));
        Frames(1);
    }

    [Fact]
    public void A_tip_stops_time_ignores_taps_in_its_first_second_and_the_next_tap_closes_it_and_gives_time_back()
    {
        TimeManager.scale = 1f;
        var tip = new GameObject("tip").AddComponent<Tip>();
        Frames(1);
        Assert.Equal(0f, Time.timeScale);

        Frames(30);
        // By now 31 frames have passed, about half a second, so the tip has to ignore this tap.
        Tap();
        Assert.True(tip != null);
        Assert.Equal(0f, Time.timeScale);

        // With the 2 frames of the tap this makes 73, about 1.2 s, which is past the tip's first
        // second.
        Frames(40);
        Assert.True(tip.readOver);
        Logs.Clear();
        Host.Input.MouseDown(new Vector2(100, 100));
        Frames(1);
        Assert.Equal(1f, Time.timeScale); // at once, not at the next correction
        Frames(1);
        Assert.True(tip == null);
        // No correction line means that closing the tip restored the scale directly, without
        // waiting for the manager's check.
        Assert.False(Logs.Contains("Fix TimeSale"));
    }

    [Fact]
    public void Closing_a_tip_over_a_paused_game_keeps_the_pause()
    {
        TimeManager.scale = 0f;    // a pause panel wants time stopped
        var tip = new GameObject("tip").AddComponent<Tip>();
        Frames(70);
        Tap();
        Frames(2);
        Assert.True(tip == null);
        // The tip's lock is gone, as the count of 0 shows, so the stop now comes from the wanted
        // scale of 0 alone.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0, TimeManager.Instance.lockTimeFreezeItemsCount);
    }
}
