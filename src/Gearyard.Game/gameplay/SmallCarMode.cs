using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The city-drive mode: an endless chase of rings on the traffic roads. Each ring stands a random distance on
/// from the last; taking it places the next and sets the level clock to the time that distance allows, a
/// little less with every ring. The level ends when the clock runs out.
/// </summary>
public class SmallCarMode : MissionNode
{
    public const string CheckPointTween = "CheckPointAnimation";

    public RandomRingAdder? randomRingAdder;
    /// <summary>Added to the divisor per passed ring.</summary>
    public float speedIncreaseInterval = 1f;
    /// <summary>Rings passed so far, as the time formula counts them.</summary>
    public float speedIncreaseMulti;
    /// <summary>Base speed of the time budget, units per second.</summary>
    public float nowSpeed = 10f;
    public float nowIntervalTime = 30f;
    public float MinDiatance = 100f;
    public float MaxDiatance = 1000f;
    public float nowDiatance = 100f;

    public override void MissionInit() => base.MissionInit();

    public override void MissionStart()
    {
        base.MissionStart();
        var registry = UserVehicles.GetSington();
        registry.SearchVehicle();
        var rule = CarParkGameRule.single;
        if (randomRingAdder == null)
        {
            Log.Error(name + ": there is no ring placer");
            return;
        }
        if (rule != null && rule.trafficSystem != null) randomRingAdder.roads = rule.trafficSystem.roads;
        var car = registry.nowUserCar;
        if (car != null) randomRingAdder.IntTarget(car.transform);
        var d = GetRandomDiatance();
        randomRingAdder.CreatRandomPoints(d);
        var budget = GetNowIntervalTime();
        if (rule != null) rule.time = budget;
    }

    public override void MissionComplete() => base.MissionComplete();

    /// <summary>A new distance for the next ring, between the shortest and the longest.</summary>
    public float GetRandomDiatance()
    {
        nowDiatance = Rng.Range(MinDiatance, MaxDiatance);
        return nowDiatance;
    }

    /// <summary>The time the current distance allows at the current pace.</summary>
    public float GetNowIntervalTime()
    {
        nowIntervalTime = nowDiatance / (nowSpeed + speedIncreaseInterval * speedIncreaseMulti);
        return nowIntervalTime;
    }

    /// <summary>A ring was taken (sent up by the ring).</summary>
    public void EnterMessage(GameObject target)
    {
        UITween.ShowTween(CheckPointTween);
        GetRandomDiatance();
        if (randomRingAdder != null) randomRingAdder.CreatRandomPoints(nowDiatance);
        var rule = CarParkGameRule.single;
        var budget = GetNowIntervalTime();
        if (rule != null) rule.time = budget;
        speedIncreaseMulti += 1f;
        var mission = Mission();
        if (mission != null) mission.completeMissionNumber += 1;
        AchievementManager.GetSington().SmallCarModeCheckpointNumber += 1;
        Log.Info("EnterTarget:" + (target != null ? target.ToString() : "null"));
    }
}
