using Gearyard.Content.Levels;

namespace Gearyard.Game.Tests.Levels;

/// <summary>Loads "ingame" for a career level, puts the autopilot in, and reads the outcome.</summary>
public sealed class LevelRun
{
    private readonly EngineRuntime runtime;

    /// <summary>Loads career level <paramref name="level"/> straight into "ingame" and puts the autopilot in.</summary>
    public LevelRun(EngineRuntime runtime, int level) : this(Load(runtime, level)) { }

    /// <summary>Puts the autopilot into the level that is running now, however it was reached.</summary>
    public LevelRun(EngineRuntime runtime)
    {
        this.runtime = runtime;
        Rule = CarParkGameRule.single!;
        Panel = (CareerModeInGameUI)Rule.uiCtrl!.NowPanel!;
        Pilot = new GameObject("Autopilot").AddComponent<Autopilot>();
        Pilot.touch = runtime.Headless!.Input;
    }

    private static EngineRuntime Load(EngineRuntime runtime, int level)
    {
        Assert.True(LevelLaunch.ChooseCareerLevel(level), "no career level " + level);
        runtime.LoadSceneNow("ingame");
        runtime.RunFrames(1);
        return runtime;
    }

    public CarParkGameRule Rule { get; }
    public CareerModeInGameUI Panel { get; }
    public Autopilot Pilot { get; }

    public bool Won => Panel.win != null && Panel.win.activeSelf;
    public bool Failed => Panel.fail != null && Panel.fail.activeSelf;

    /// <summary>Runs until the win or fail panel shows, or the level's time and a margin have passed.</summary>
    public void RunToEnd()
    {
        var frames = (int)((Rule.levelData!.Time + 10f) * 60f);
        runtime.RunUntil(() => Won || Failed, frames);
    }

    /// <summary>Where the run ended, for failure messages.</summary>
    public string Report()
    {
        var car = UserVehicles.GetSington().nowUserCar;
        var places = string.Join("; ", EngineObject.FindObjectsOfType<ParkArea>().Select(a =>
            $"{(a.transform.parent != null ? a.transform.parent.name : "")}: t {a.time:0.00} centre {(a.center != null ? a.center.hitCount : -1)} sides {string.Join(",", a.Sides.Select(x => x != null ? x.hitCount + (x.target != null ? x.target.root.name + x.target.root.eulerAngles.ToString() + x.target.position : "") : "-"))} angle {a.angle:0} speed {a.targetSpeed:0.00}"));
        return $"[{places}] won {Won}, failed {Failed}, clock {Rule.time:0.0}, pilot: {Pilot.Doing}, machine {(car != null ? car.name + " at " + car.transform.position : "none")}";
    }
}
