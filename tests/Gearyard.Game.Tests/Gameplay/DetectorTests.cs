/*
 * Sets the counters of a level's InGameMission by hand and steps frames to see when each detector
 * reports. The constructor builds a RuleStage whose clock stands at 100, M reaches its counters,
 * and Detector<T> adds one detector to the scene. A detector reads the counters as frames pass, so
 * a test writes a value, runs a few frames and then looks at reports and at whether the object is
 * still active.
 */
namespace Gearyard.Game.Tests.Gameplay;

/// <summary>The secondary-task detectors against the level's counters: each reports once its condition holds, then switches itself off.</summary>
public class DetectorTests : GameTest
{
    private readonly RuleStage stage;

    public DetectorTests()
    {
        stage = new RuleStage(Runtime, 1);
        stage.rule.time = 100f;
    }

    private InGameMission M => stage.rule.ingameMission;

    /// <summary>
    /// One frame passes before the detector is returned, so settings made by the caller come after
    /// its start. A value needed at the start has to be set another way, as the time detector's
    /// test does.
    /// </summary>
    private T Detector<T>() where T : SecondaryTaskDetector
    {
        var d = new GameObject(typeof(T).Name).AddComponent<T>();
        Frames(1);
        return d;
    }

    /// <summary>
    /// Each row holds a type name, a counter value that must not report and one that must. Several
    /// thresholds are strict: a distance of 100 is not enough, 100.5 is. In the FlashLightDetect
    /// row the left side is already past at 2, so nothing is reported until the right side moves
    /// from 1 to 1.2.
    /// </summary>
    public static TheoryData<string, Action<InGameMission>, Action<InGameMission>> Watched => new()
    {
        { nameof(CarDistanceDetect), m => m.totalRunDistance = 100f, m => m.totalRunDistance = 100.5f },
        { nameof(CarHitDetect), m => m.totalHitTimes = 0, m => m.totalHitTimes = 1 },
        { nameof(DoubleFlashDetect), m => m.doubleFlashKeepTime = 1f, m => m.doubleFlashKeepTime = 1.1f },
        { nameof(FlashLightDetect), m => { m.openLeftFlashTime = 2f; m.openRightFlashTime = 1f; }, m => m.openRightFlashTime = 1.2f },
        { nameof(FirstCameraDetect), m => m.firstCameraKeepTime = 5f, m => m.firstCameraKeepTime = 5.1f },
        { nameof(KeepMaxSpeedDetect), m => m.maxSpeedKeepTime = 4.9f, m => m.maxSpeedKeepTime = 6f },
        { nameof(swperDetect), m => m.swperKeepTime = 5f, m => m.swperKeepTime = 5.5f },
        { nameof(ParkFaildetect), m => m.parkFailTimes = 0, m => m.parkFailTimes = 1 },
    };

    [Theory]
    [MemberData(nameof(Watched))]
    public void A_detector_reports_once_when_its_counter_passes_its_threshold_and_switches_off(string type, Action<InGameMission> below, Action<InGameMission> past)
    {
        // The type is looked up by name in the Gearyard.Game namespace, so a detector moved
        // elsewhere makes this lookup return null.
        var d = (SecondaryTaskDetector)new GameObject(type).AddComponent(typeof(SecondaryTaskDetector).Assembly.GetType("Gearyard.Game." + type)!);
        below(M);
        Frames(30);
        Assert.Equal(0, d.reports);
        Assert.True(d.gameObject.activeSelf);
        past(M);
        Frames(2);
        Assert.Equal(1, d.reports);
        Assert.False(d.gameObject.activeSelf);
    }

    [Fact]
    public void Hits_count_traffic_only_when_asked()
    {
        var d = Detector<CarHitDetect>();
        d.onlyNpc = true;
        d.maxTime = 2;
        // Five hits in total are over the limit of 2 but do not matter with onlyNpc set; the
        // report comes when the traffic hits go from 1 to 2.
        M.totalHitTimes = 5;
        M.npcHitTimes = 1;
        Frames(2);
        Assert.Equal(0, d.reports);
        M.npcHitTimes = 2;
        Frames(2);
        Assert.Equal(1, d.reports);
    }

    [Fact]
    public void A_control_detector_with_every_style_chosen_and_used_long_enough_reports_three_times_in_one_frame()
    {
        var d = Detector<CtrlDetect>();
        d.arrowCtrl = d.wheelCtrl = d.gravityCtrl = true;
        // Each chosen style is past its time, and each sends its own report before the detector
        // switches off.
        M.arrowCtrlKeeptime = M.wheelCtrlKeepTime = M.gravityCtrlKeepTime = 6f;
        Frames(1);
        Assert.Equal(3, d.reports);
        Assert.False(d.gameObject.activeSelf);
    }

    [Fact]
    public void Slow_driving_fails_its_task_once_its_seconds_have_run_out()
    {
        var d = Detector<LowSpeedDetect>();
        d.keepTime = 1f;
        M.nowCarspeed = 8f;
        // Two seconds at speed 8 use up none of the one second allowed. At speed 2, 50 frames are
        // still short of it and 70 are past it.
        Frames(120);
        Assert.Equal(0, d.reports);
        M.nowCarspeed = 2f;
        Frames(50);
        Assert.Equal(0, d.reports);
        Frames(20);
        Assert.Equal(1, d.reports);
    }

    [Fact]
    public void The_time_detector_fails_once_the_clock_has_fallen_its_seconds_below_where_it_stood()
    {
        var holder = new GameObject("Time");
        // Held inactive so that maxTime is set before the detector starts. Starting turns it from
        // a span into a clock value, 100 - 3 = 97, and the report comes when the clock has dropped
        // below that.
        holder.SetActive(false);
        var d = holder.AddComponent<InGameTimeDetect>();
        d.maxTime = 3;
        holder.SetActive(true);
        Frames(1);
        Assert.Equal(97, d.maxTime);
        Frames(60);
        Assert.Equal(0, d.reports);
        Assert.True(Runtime.RunUntil(() => d.reports == 1, 400));
        Assert.InRange(stage.rule.time, 96f, 97f);
    }

    [Fact]
    public void Detector_settings_travel_as_triples()
    {
        var d = Detector<FlashLightDetect>();
        d.missionId = 3;
        d.rightKeepTime = 12.5f;
        // GetExData fills dataList and SetExData reads it into another detector. The left time of
        // 1 was never set here, so defaults travel as well.
        d.GetExData();
        var copy = Detector<FlashLightDetect>();
        copy.SetExData(d.dataList);
        Assert.Equal((3, 1f, 12.5f), (copy.missionId, copy.leftKeepTime, copy.rightKeepTime));
        Assert.Equal(new[] { "missionId", "leftKeepTime", "rightKeepTime" }, d.dataList.Select(t => t.Name));
    }
}
