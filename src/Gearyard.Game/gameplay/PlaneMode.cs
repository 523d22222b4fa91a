namespace Gearyard.Game;

/// <summary>
/// The endless plane mode: one ring at a time stands a random distance ahead along the sky routes, and each
/// ring passed places the next and sets the level clock to that distance over a speed that rises by
/// <see cref="speedIncreaseInterval"/> a ring. The small rings between them count as stars. It never
/// completes: the level ends when the clock runs out (or the plane crashes).
/// </summary>
public class PlaneMode : MissionNode
{
    public const string CheckPointTween = "CheckPointAnimation";

    public RandomCheckPoint? randomRingAdder;
    /// <summary>Added to the speed's divisor per ring passed.</summary>
    public float speedIncreaseInterval = 1f;
    /// <summary>Rings passed so far, as the time budget counts them.</summary>
    public float speedIncreaseMulti;
    /// <summary>Base speed of the time budget, units per second.</summary>
    public float nowSpeed = 10f;
    /// <summary>The last time budget given.</summary>
    public float nowIntervalTime = 30f;
    public float MinDiatance = 500f;
    public float MaxDiatance = 1000f;
    /// <summary>The distance of the current ring.</summary>
    public float nowDiatance = 100f;

    public override void MissionStart()
    {
        base.MissionStart();
        var registry = UserVehicles.GetSington();
        registry.SearchVehicle();
        var rule = CarParkGameRule.single;
        var placer = randomRingAdder;
        if (placer == null)
        {
            Log.Error(name + ": the plane mode has no ring placer");
            return;
        }
        if (rule != null && rule.skySplines != null) placer.roads = rule.skySplines.roads;
        else Log.Error(name + ": the level has no sky routes for the rings");
        if (registry.nowUserCar != null) placer.IntTarget(registry.nowUserCar.transform);
        placer.CreatRandomPoints(GetRandomDiatance());
        SetClock(rule);
        SetCamera();
    }

    /// <summary>A ring was taken: the next one, and its time.</summary>
    public void EnterMessage(GameObject target)
    {
        UITween.ShowTween(CheckPointTween);
        var rule = CarParkGameRule.single;
        if (randomRingAdder != null) randomRingAdder.CreatRandomPoints(GetRandomDiatance());
        SetClock(rule);
        speedIncreaseMulti += 1f;
        if (rule != null) rule.ingameMission.completeMissionNumber += 1;
        AchievementManager.GetSington().planeModeCheckPointNumber += 1;
        Log.Info("EnterTarget:" + target);
    }

    /// <summary>A small ring was taken: a star.</summary>
    public void SmallPointEnterMessage(GameObject target)
    {
        AchievementManager.GetSington().planeModeStarNumber += 1;
        Log.Info("SmallPointEnterMessage:" + target);
    }

    public float GetRandomDiatance() => nowDiatance = Rng.Range(MinDiatance, MaxDiatance);

    public float GetNowIntervalTime() => nowIntervalTime = nowDiatance / (nowSpeed + speedIncreaseInterval * speedIncreaseMulti);

    private void SetClock(CarParkGameRule? rule)
    {
        var budget = GetNowIntervalTime();
        if (rule != null) rule.time = budget;
    }

    /// <summary>The plane's own camera in place of the scene's main one.</summary>
    public void SetCamera()
    {
        var cameras = FindObjectOfType<CamerasCollect>();
        if (cameras == null) return;
        if (cameras.mainCamera != null) cameras.mainCamera.gameObject.SetActive(false);
        if (cameras.planeCamera != null) cameras.planeCamera.gameObject.SetActive(true);
    }
}
