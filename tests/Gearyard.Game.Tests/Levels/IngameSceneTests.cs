/*
 * Runs career level 1 in the ingame scene and checks its start, its two ways to fail, pausing, an
 * ad at the start and the parking bay's edge lines. Each test builds a LevelRun, which supplies
 * the rule, the panel and the pilot, then steps frames until a state is reached. Setting the
 * pilot's drive to false leaves the truck standing, so that the test alone decides what happens;
 * only the bay test lets the pilot drive. Sixty frames make one second of game time, which is how
 * the frame limits are to be read.
 */
using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Levels;

public class IngameSceneTests : GameTest
{
    /// <summary>Level 1 with no interstitials, the truck left standing and the first tip tapped away.</summary>
    private LevelRun StandingInLevel1()
    {
        NoInterstitials();
        var run = new LevelRun(Runtime, 1);
        run.Pilot.drive = false;
        // The result is not asserted: if no tip has been used after 300 frames, the run simply
        // goes on.
        Runtime.RunUntil(() => EngineObject.FindObjectOfType<TipNode>() is { used: true }, 300);
        Frames(10);
        return run;
    }

    /// <summary>
    /// One frame held and one released, so that a second call counts as a new press and not as the
    /// same key still down.
    /// </summary>
    private void PressEscape()
    {
        Host.Input.Hold(KeyCode.Escape);
        Frames(1);
        Host.Input.Release(KeyCode.Escape);
        Frames(1);
    }

    [Fact]
    public void The_scene_shows_the_career_panel_only_and_places_the_crane_truck_on_the_level_start()
    {
        var run = new LevelRun(Runtime, 1);
        run.Pilot.drive = false;
        Frames(150);
        // Passing true finds inactive objects too, so a hidden panel of another mode would also
        // break the single count.
        var panels = EngineObject.FindObjectsOfType<ModeInGameUI>(true);
        Assert.Single(panels);
        Assert.IsType<CareerModeInGameUI>(panels[0]);
        var truck = UserVehicles.GetSington().nowUserCar!;
        Assert.StartsWith("ConstructionCrane", truck.name);
        // Height is dropped from the comparison, leaving only the place on the ground, within half
        // a unit of the start.
        Assert.InRange(Vector3.Distance(truck.transform.position with { Y = 0 }, new Vector3(0, 0, -110)), 0f, 0.5f);
        Assert.Equal(truck.transform, run.Rule.followCamera!.target);
        Assert.NotNull(run.Rule.arrow!.lookTarget);
        Assert.Equal("Level1", run.Rule.levelRoot!.name);
        // Accepts 00:00 to 01:59, since the exact second depends on the frames already run.
        Assert.Matches(@"^0[01]:[0-5][0-9]$", run.Panel.remainTime!.text);
        Assert.False(GameObject.Find("TruckModeContent") != null);
    }

    [Fact]
    public void Left_standing_the_truck_runs_out_of_time_and_the_fail_panel_says_so()
    {
        var run = new LevelRun(Runtime, 1);
        run.Pilot.drive = false;
        Frames(10);
        // Cuts the wait to about 120 frames, well inside the limit of 400.
        run.Rule.time = 2f;
        Runtime.RunUntil(() => run.Failed, 400);
        Assert.True(run.Failed, run.Report());
        Assert.True(run.Panel.timeOut!.activeSelf);
        Assert.False(run.Panel.crashed!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // Running out of time must not save the level as completed.
        Assert.Equal(0, Preferences.GetInt("CareerMode_Level1_isCompleted"));
    }

    [Fact]
    public void Driving_into_a_kill_volume_crashes_the_machine_and_fails_the_level()
    {
        var run = new LevelRun(Runtime, 1);
        run.Pilot.drive = false;
        Frames(20);
        var water = EngineObject.Instantiate(Resources.Load<GameObject>("LevelPieces/Water")!);
        // On the truck's line, 25 units ahead of its start at z -110, so holding the up key alone
        // drives into it.
        water.transform.position = new Vector3(0f, 0f, -85f);
        Host.Input.Hold(KeyCode.UpArrow);
        Runtime.RunUntil(() => run.Failed, 900);
        Host.Input.ReleaseAll();
        Assert.True(run.Failed, run.Report());
        Assert.True(run.Panel.crashed!.activeSelf);
        // Both failures end in the same fail state, so the test also checks that the time-out
        // message stays hidden.
        Assert.False(run.Panel.timeOut!.activeSelf);
        Assert.Equal(CarParkGameRule.FailState.Crashed, run.Rule.failState);
    }

    [Fact]
    public void The_pause_button_stops_the_level_and_resume_lets_it_go_on()
    {
        var run = StandingInLevel1();
        Tap("PauseButton");
        Assert.True(run.Panel.pause!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // Read after the pause, then compared exactly: 60 frames at time scale 0 must not take
        // anything off it.
        var clock = run.Rule.time;
        Frames(60);
        Assert.Equal(clock, run.Rule.time);
        Frames(30);
        Tap("Button Resume");
        Frames(40);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(run.Panel.pause.activeSelf);
        // Time scale 1 alone would not prove that the level's own clock runs again.
        Assert.True(run.Rule.time < clock);
    }

    [Fact]
    public void Escape_in_a_level_pauses_it_like_the_pause_button_and_a_second_Escape_resumes()
    {
        var run = StandingInLevel1();
        PressEscape();
        Assert.True(run.Panel.pause!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // Inside a level Escape belongs to the pause panel, so neither exit object may appear.
        Assert.Null(EngineObject.FindObjectOfType<ExitGame>());
        Assert.Null(EngineObject.FindObjectOfType<CheckExitGame>());

        PressEscape();
        Frames(40);
        Assert.False(run.Panel.pause.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_full_window_ad_at_the_level_start_costs_no_level_time_and_pauses_the_game_while_it_shows()
    {
        // The ad is timed on the real-time clock, because game time stands still while it shows
        // and could never bring it to its end.
        var ads = new LocalAdNetwork(AdNetworkSettings.Parse("delay=0.1 length=3 gap=0"), () => Time.realtimeSinceStartupAsDouble);
        PlatformServices.Current.Ads = ads;
        SDKManager.Instance();
        // The ad must be loaded before the level starts, or there would be none to show at the
        // start.
        Assert.True(Runtime.RunUntil(ads.IsInterstitialReady, 120), "no interstitial loaded");

        var run = new LevelRun(Runtime, 1);
        run.Pilot.drive = false;
        Assert.Equal(AdShowKind.Interstitial, ads.Showing);
        // Both clocks are read while the ad is up; the unscaled one is included because a time
        // scale of 0 would stop only the scaled one.
        var (scaled, unscaled) = (Time.time, Time.unscaledTime);
        Assert.True(Runtime.RunUntil(() => ads.Showing == AdShowKind.None, 400), "the ad never closed");
        Assert.Equal((scaled, unscaled), (Time.time, Time.unscaledTime));
        Assert.Equal(run.Rule.levelData!.Time, run.Rule.time);
        // Exactly one pause and one resume, in that order.
        Assert.Equal(new[] { "OnApplicationPause(True)", "OnApplicationPause(False)" },
            ads.Calls.Where(c => c.StartsWith("OnApplicationPause", StringComparison.Ordinal)));

        Frames(60);
        // With the ad gone, 60 frames add one second again, so the clock neither stays frozen nor
        // jumps to catch up on the ad.
        Assert.Equal(unscaled + 1f, Time.unscaledTime, 3);
    }

    [Fact]
    public void Driving_into_the_bay_turns_the_edge_line_of_each_side_strip_crossed_red_and_back_once_clear()
    {
        NoInterstitials();
        var run = new LevelRun(Runtime, 1);
        ParkSideMarking? marking = null;
        var redSeen = false;
        // The level's time plus ten seconds, in frames: 90 seconds would give 6000. A run that
        // neither wins nor fails still ends here.
        var frames = (int)((run.Rule.levelData!.Time + 10f) * 60f);
        for (var i = 0; i < frames && !run.Won && !run.Failed; i++)
        {
            Frames(1);
            // Looked up again on each frame until found, as the marking need not exist when the
            // level starts.
            if (marking == null) marking = EngineObject.FindObjectOfType<ParkSideMarking>();
            if (marking == null || marking.area!.succeed) continue;
            for (var side = 0; side < marking.edges.Length; side++)
            {
                // The strip's hit count decides what the line should show, so flag and colour are
                // checked on every frame up to the area's success, both on turning red and on
                // turning back.
                var touched = marking.area.Sides[side]!.hitCount > 0;
                Assert.Equal(touched, marking.ShowsTouch(side));
                Assert.Equal(touched ? marking.touchedColor : marking.clearColor, marking.edges[side]!.sharedMaterial!.color);
                redSeen |= touched;
            }
        }
        Assert.True(run.Won, run.Report());
        // Without this, a run that never touched a strip would pass with the red colour untested.
        Assert.True(redSeen, "no side strip was touched on the way into the bay");
        Assert.All(Enumerable.Range(0, marking!.edges.Length), side => Assert.False(marking.ShowsTouch(side)));
    }
}
