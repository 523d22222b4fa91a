using Oskun.Widget;
using Gearyard.Game.Tests.Vehicles;

namespace Gearyard.Game.Tests.Levels;

/// <summary>
/// Plays the crane career levels to their win: the autopilot drives (and taps the tips away), the crane pilot
/// works the crane whenever a crane task is running, one box and one slot at a time, as a person would.
/// Each level takes a while, so the levels are shared out over the nested classes, which run side by side.
/// </summary>
public abstract class CraneLevelPlayTests : GameTest
{
    private const int Shares = 10;

    /// <summary>The crane levels of one share: every tenth level from 11 + <paramref name="share"/>.</summary>
    public static TheoryData<int> CraneLevels(int share) => new(Enumerable.Range(11, 30).Where(l => (l - 11) % Shares == share));

    public sealed class Share0 : CraneLevelPlayTests { [Theory, MemberData(nameof(CraneLevels), 0, MemberType = typeof(CraneLevelPlayTests))] public void Every_crane_level_can_be_won_with_the_crane_pilot_on_the_sticks(int level) => Win(level); }
    public sealed class Share1 : CraneLevelPlayTests { [Theory, MemberData(nameof(CraneLevels), 1, MemberType = typeof(CraneLevelPlayTests))] public void Every_crane_level_can_be_won_with_the_crane_pilot_on_the_sticks(int level) => Win(level); }
    public sealed class Share2 : CraneLevelPlayTests { [Theory, MemberData(nameof(CraneLevels), 2, MemberType = typeof(CraneLevelPlayTests))] public void Every_crane_level_can_be_won_with_the_crane_pilot_on_the_sticks(int level) => Win(level); }
    public sealed class Share3 : CraneLevelPlayTests { [Theory, MemberData(nameof(CraneLevels), 3, MemberType = typeof(CraneLevelPlayTests))] public void Every_crane_level_can_be_won_with_the_crane_pilot_on_the_sticks(int level) => Win(level); }
    public sealed class Share4 : CraneLevelPlayTests { [Theory, MemberData(nameof(CraneLevels), 4, MemberType = typeof(CraneLevelPlayTests))] public void Every_crane_level_can_be_won_with_the_crane_pilot_on_the_sticks(int level) => Win(level); }
    public sealed class Share5 : CraneLevelPlayTests { [Theory, MemberData(nameof(CraneLevels), 5, MemberType = typeof(CraneLevelPlayTests))] public void Every_crane_level_can_be_won_with_the_crane_pilot_on_the_sticks(int level) => Win(level); }
    public sealed class Share6 : CraneLevelPlayTests { [Theory, MemberData(nameof(CraneLevels), 6, MemberType = typeof(CraneLevelPlayTests))] public void Every_crane_level_can_be_won_with_the_crane_pilot_on_the_sticks(int level) => Win(level); }
    public sealed class Share7 : CraneLevelPlayTests { [Theory, MemberData(nameof(CraneLevels), 7, MemberType = typeof(CraneLevelPlayTests))] public void Every_crane_level_can_be_won_with_the_crane_pilot_on_the_sticks(int level) => Win(level); }
    public sealed class Share8 : CraneLevelPlayTests { [Theory, MemberData(nameof(CraneLevels), 8, MemberType = typeof(CraneLevelPlayTests))] public void Every_crane_level_can_be_won_with_the_crane_pilot_on_the_sticks(int level) => Win(level); }
    public sealed class Share9 : CraneLevelPlayTests { [Theory, MemberData(nameof(CraneLevels), 9, MemberType = typeof(CraneLevelPlayTests))] public void Every_crane_level_can_be_won_with_the_crane_pilot_on_the_sticks(int level) => Win(level); }

    public sealed class FreeMode : CraneLevelPlayTests
    {
        [Theory]
        // Seed 3 draws level 25 (started in the truck), seed 8 level 38 (started in the crane truck).
        [InlineData(3)]
        [InlineData(8)]
        public void A_crane_free_mode_task_is_played_to_its_reward_on_a_clock_that_counts_up(int seed) => PlayFreeModeTask(seed);
    }

    private void Win(int level)
    {
        var run = new LevelRun(Runtime, level);
        var problem = Play(run.Pilot, () => run.Won || run.Failed, (int)((run.Rule.levelData!.Time + 10f) * 60f));
        Console.WriteLine($"Level {level}: {run.Rule.time:0} s left of {run.Rule.levelData!.Time}, {problem} {run.Report()}");
        Assert.True(run.Won, problem + " " + run.Report());
        Assert.True(run.Rule.time > 0f);
        // Winning the last level looks for a 41st, which the data file reports missing; that is no fault of the level.
        Assert.DoesNotContain(Logs.Errors, e => (e.Contains("Level", StringComparison.Ordinal) && !e.EndsWith("CareerMode_Level41", StringComparison.Ordinal)) || e.Contains("tile map", StringComparison.Ordinal));
    }

    private void PlayFreeModeTask(int seed)
    {
        Rng.InitState(seed);
        var main = Main.Sington();
        main.nowMode = 6;
        Runtime.LoadSceneNow("ingame");
        Frames(1);
        var rule = CarParkGameRule.single!;
        var driver = new GameObject("Autopilot").AddComponent<Autopilot>();
        driver.touch = Host.Input;
        var coins = main.GetUserData().money;
        bool Rewarded() => WidgetManager.Instance != null && WidgetManager.Instance.m_stack.Any(w => w != null && w.GetComponent<FreemodePanelW>() != null);
        var task = rule.levelRoot!.name;
        var truckStart = rule.levelRoot.GetComponent<LevelConnectInfo>()!.isTruckStart;
        Console.WriteLine("free mode task " + task + (truckStart ? ", started in the truck" : ", started in the crane truck"));
        var problem = Play(driver, Rewarded, 60 * 600);
        Assert.True(Rewarded(), task + ": " + problem);
        Assert.True(rule.time > 30f, "the clock counts up from 1 s");
        Assert.True(Runtime.RunUntil(() => main.GetUserData().money >= coins + rule.freemodeReward, 600), "the reward is paid");
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("Level", StringComparison.Ordinal));
    }

    /// <summary>Runs a level until <paramref name="over"/>; the crane pilot's complaint, if it could not finish a lift.</summary>
    private string Play(Autopilot driver, Func<bool> over, int limit)
    {
        var registry = UserVehicles.GetSington();
        CranePilot? pilot = null;
        try
        {
            while (!over() && Time.frameCount < limit)
            {
                var job = CraneJob(registry);
                if (job is null)
                {
                    driver.drive = true;
                    Frames(1);
                    continue;
                }
                driver.drive = false;
                if (pilot == null || pilot.truck == null)
                {
                    pilot?.Dispose();
                    pilot = new CranePilot(Runtime, (CraneTruckMachineCtrl)registry.userCrane.First(c => c != null));
                }
                var (box, slot) = job.Value;
                var done = box == null ? pilot.Unfold() : pilot.Deliver(box, slot!);
                if (!done) return pilot.Problem + " " + Sensors(pilot);
            }
            return "";
        }
        finally
        {
            pilot?.Dispose();
        }
    }

    /// <summary>What the disc's sensors see and what the hooked box touches, for failure messages.</summary>
    private static string Sensors(CranePilot pilot)
    {
        var disc = pilot.Disc;
        var parts = new List<string> { "disc at " + disc.transform.position };
        foreach (var a in disc.GetComponentsInChildren<ParkArea>(true))
        {
            var t = a.center != null ? a.center.target : null;
            var slot = t != null ? t.GetComponentInParent<ContainerArea>() : null;
            parts.Add($"{a.name}: on {a.gameObject.activeInHierarchy} succeed {a.succeed} sees {(t != null ? t.name + " at " + t.position : "nothing")}{(slot != null ? " of a slot " + (slot.isEmpty ? "empty" : "full") : "")}");
        }
        var box = disc.currentCargo;
        if (box != null && box.triggerCombos != null)
            foreach (var face in box.triggerCombos.GetComponentsInChildren<CraneLimitTrigger>())
                if (face.hitCount > 0) parts.Add(face.name + " touches " + string.Join(",", face.colliderList.Select(c => c.name + " at " + c.transform.position)));
        return "[" + string.Join("; ", parts) + "]";
    }

    /// <summary>
    /// What the crane must do now: unfold (no box), or take a box to a slot: the chosen box to the running cargo
    /// node's slot, or, on a crane site, the free box nearest the slot on offer. None while nothing asks for the crane.
    /// </summary>
    private static (CargoBox? box, ContainerArea? slot)? CraneJob(UserVehicles registry)
    {
        var nodes = EngineObject.FindObjectsOfType<MissionNode>().Where(n => n.isActive).ToList();
        if (EngineObject.FindObjectsOfType<TipNode>().Any(t => t.isActive)) return null;
        if (nodes.OfType<ButtonCheckNode>().Any(b => b.craneControl != null && !b.craneControl.inOpenState)) return (null, null);
        var cargo = nodes.OfType<CargoBoxMissionNode>().FirstOrDefault(n => n.containerArea != null && n.containerArea.isEmpty);
        if (cargo != null && registry.nowCargoBox is CargoBox chosen && chosen != null) return (chosen, cargo.containerArea);
        var site = nodes.OfType<CraneMode>().FirstOrDefault(s => s.startCheck);
        var offered = site != null ? site.GetComponentsInChildren<ContainerArea>().FirstOrDefault(s => s.isEmpty) : null;
        if (offered == null) return null;
        var free = EngineObject.FindObjectsOfType<CargoBox>()
            .Where(b => b.isAlone && b.GetComponentInParent<ContainerArea>() == null)
            .OrderBy(b => Vector3.Distance(b.transform.position, offered.transform.position))
            .FirstOrDefault();
        return free != null ? (free, offered) : null;
    }
}
