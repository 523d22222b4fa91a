namespace Gearyard.Game.Tests.Levels;

/// <summary>The city-drive mode through the real loop: the garage's choice starts "ingame" and the car drives through a ring among traffic.</summary>
public class SmallCarModePlayTests : GameTest
{
    [Fact]
    public void The_small_car_takes_a_ring_among_traffic_and_the_next_ring_and_its_time_follow()
    {
        // As later in a run: the analytics hold back a run's first ten seconds with an error line by design.
        Host.Advance(11);
        Frames(1);
        Main.Sington().nowMode = 2;
        Runtime.LoadSceneNow("ingame");
        Frames(1);
        var rule = CarParkGameRule.single!;
        var mode = EngineObject.FindObjectOfType<SmallCarMode>()!;
        Assert.NotNull(rule.trafficSystem);
        Assert.NotEmpty(rule.trafficSystem!.roads);
        // A short first ring, so the pilot reaches it along the street it starts on.
        mode.MinDiatance = mode.MaxDiatance = 60f;
        Assert.True(Runtime.RunUntil(() => mode.randomRingAdder!.nowRing != null, 120), "no ring was placed");
        var first = mode.randomRingAdder!.nowRing!;
        Assert.Equal(6f, rule.time, 0.2f);
        var car = UserVehicles.GetSington().nowUserCar!;
        Assert.StartsWith("SmallCar", car.name);

        var pilot = new GameObject("Autopilot").AddComponent<Autopilot>();
        pilot.touch = Host.Input;
        var mostCars = 0;
        var took = Runtime.RunUntil(() =>
        {
            mostCars = Math.Max(mostCars, rule.trafficSystem.npcList.Count(c => c != null));
            return rule.ingameMission.completeMissionNumber == 1;
        }, 60 * 40);
        Assert.True(took, $"the ring was not taken: car at {car.transform.position}, ring at {(first != null ? first.transform.position : Vector3.Zero)}, clock {rule.time}, pilot {pilot.Doing}");
        Assert.True(first == null);
        Assert.NotNull(mode.randomRingAdder.nowRing);
        Assert.Equal(1, AchievementManager.GetSington().SmallCarModeCheckpointNumber);
        Assert.Equal(1f, mode.speedIncreaseMulti);
        Assert.InRange(rule.time, 5f, 6f);
        Assert.InRange(mostCars, 1, 10);
        Assert.True(Logs.Contains("EnterTarget:"));

        // The clock runs out, before the next ring: the run is over, with its ring counted and shown.
        pilot.drive = false;
        rule.time = 0.3f;
        Assert.True(Runtime.RunUntil(() => rule.isFail, 60 * 2), "the clock never ran out");
        var panel = (SmallCarModeInGameUI)rule.uiCtrl!.NowPanel!;
        Assert.True(Runtime.RunUntil(() => panel.isShowFail, 120));
        var figure = panel.nowCheckPointNumber_Over!;
        Assert.Equal("1", figure.text);
        Assert.True(figure.preferredHeight <= figure.rectTransform.rect.height, "the figure does not fit its line and is not drawn");
        Assert.Empty(Logs.Errors);
    }
}
