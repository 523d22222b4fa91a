using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Levels;

public class IngameSceneTests : GameTest
{
    [Fact]
    public void The_scene_shows_the_career_panel_only_and_places_the_crane_truck_on_the_level_start()
    {
        var run = new LevelRun(Runtime, 1);
        run.Pilot.drive = false;
        Frames(150);
        var panels = EngineObject.FindObjectsOfType<ModeInGameUI>(true);
        Assert.Single(panels);
        Assert.IsType<CareerModeInGameUI>(panels[0]);
        var truck = UserVehicles.GetSington().nowUserCar!;
        Assert.StartsWith("ConstructionCrane", truck.name);
        Assert.InRange(Vector3.Distance(truck.transform.position with { Y = 0 }, new Vector3(0, 0, -110)), 0f, 0.5f);
        Assert.Equal(truck.transform, run.Rule.followCamera!.target);
        Assert.NotNull(run.Rule.arrow!.lookTarget);
        Assert.Equal("Level1", run.Rule.levelRoot!.name);
        Assert.Matches(@"^0[01]:[0-5][0-9]$", run.Panel.remainTime!.text);
        Assert.False(GameObject.Find("TruckModeContent") != null);
    }

    [Fact]
    public void Left_standing_the_truck_runs_out_of_time_and_the_fail_panel_says_so()
    {
        var run = new LevelRun(Runtime, 1);
        run.Pilot.drive = false;
        Frames(10);
        run.Rule.time = 2f;
        Runtime.RunUntil(() => run.Failed, 400);
        Assert.True(run.Failed, run.Report());
        Assert.True(run.Panel.timeOut!.activeSelf);
        Assert.False(run.Panel.crashed!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0, Preferences.GetInt("CareerMode_Level1_isCompleted"));
    }

    [Fact]
    public void Driving_into_a_kill_volume_crashes_the_machine_and_fails_the_level()
    {
        var run = new LevelRun(Runtime, 1);
        run.Pilot.drive = false;
        Frames(20);
        var water = EngineObject.Instantiate(Resources.Load<GameObject>("LevelPieces/Water")!);
        water.transform.position = new Vector3(0f, 0f, -85f);
        Host.Input.Hold(KeyCode.UpArrow);
        Runtime.RunUntil(() => run.Failed, 900);
        Host.Input.ReleaseAll();
        Assert.True(run.Failed, run.Report());
        Assert.True(run.Panel.crashed!.activeSelf);
        Assert.False(run.Panel.timeOut!.activeSelf);
        Assert.Equal(CarParkGameRule.FailState.Crashed, run.Rule.failState);
    }

    [Fact]
    public void The_pause_button_stops_the_level_and_resume_lets_it_go_on()
    {
        // No interstitial covers the pause panel here.
        PlatformServices.Current.Ads = new LocalAdNetwork(AdNetworkSettings.Parse("interstitial=fail"), () => Time.realtimeSinceStartupAsDouble);
        var run = new LevelRun(Runtime, 1);
        run.Pilot.drive = false;
        Runtime.RunUntil(() => EngineObject.FindObjectOfType<TipNode>() is { used: true }, 300);
        Frames(10);
        Tap("PauseButton");
        Assert.True(run.Panel.pause!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        var clock = run.Rule.time;
        Frames(60);
        Assert.Equal(clock, run.Rule.time);
        Frames(30);
        Tap("Button Resume");
        Frames(40);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(run.Panel.pause.activeSelf);
        Assert.True(run.Rule.time < clock);
    }
}
