/*
 * Drives the "ingame" scene in mode 6, stepping frames by hand at 60 to the second. StandInTasks
 * has to run before the scene loads, since the first task is built from the registered level
 * templates. OpenFreeMode then hands back the live rule, FinishTask takes it through one reward
 * panel, and the tests ask for the next task by button or through FreshTask. They tell a swap by
 * comparing the rule's levelRoot with the one held before. Rule, vehicles, widgets and user data
 * are reached through shared singletons, so values to compare are read before the step that
 * changes them.
 */
using Gearyard.Engine.Services;
using Oskun.Widget;
using Gearyard.Content.Levels;
using Gearyard.Game.Tests.Vehicles;

namespace Gearyard.Game.Tests.Gameplay;

/// <summary>
/// The crane free mode end to end: a first random task, its reward, the next task from the connection lists,
/// the crane's detached parts cleared between tasks, the clock counting up. Tasks the game does not ship yet
/// stand in as small ones that only place the crane truck; the test finishes each task as its last node would.
/// </summary>
public class CraneFreeModeTests : GameTest
{
    /// <summary>
    /// Registers a factory for each missing level path, so a random pick or a connection list that
    /// names one of these numbers still finds something to load.
    /// </summary>
    private static void StandInTasks()
    {
        // Both ends are included, Level11 to Level40, which covers the 20 to 39 that the first
        // task is expected to fall in.
        for (var n = 11; n <= 40; n++)
        {
            var path = LevelBuilder.LevelFolder + "Level" + n;
            // A level that already exists keeps its own content; only the gaps are filled.
            if (Resources.Exists(path)) continue;
            // Declared inside the loop, so each factory below captures its own description. One
            // variable shared by the loop would make every path build the last level.
            var d = new LevelDescription
            {
                name = "Level" + n,
                places = new Dictionary<string, LevelPlace> { ["start"] = new() { at = new[] { 0f, -100f } } },
                nodes = new List<LevelNodeEntry>
                {
                    new() { template = "NodeStart", depth = 0, settings = { new[] { "isParent", "System.Boolean", "True" }, new[] { "nodeName", "System.String", "Start" } } },
                    new() { template = "InstantiateCar", depth = 1, place = "start", settings = { new[] { "_carType", "System.Int32", "0" }, new[] { "nodeName", "System.String", "Crane" } } },
                },
            };
            // The level is built when the template is asked for, not here. The connect info is
            // added by hand with isTruckStart off, marking a task that does not begin with a
            // truck.
            Resources.RegisterTemplate(path, () =>
            {
                var root = LevelBuilder.Build(d);
                root.AddComponent<LevelConnectInfo>().isTruckStart = false;
                return root;
            });
        }
    }

    /// <summary>The crane free mode's level scene with its first task's crane truck placed.</summary>
    private CarParkGameRule OpenFreeMode()
    {
        // Templates and mode come first because loading the scene already picks and builds a task.
        StandInTasks();
        Main.Sington().nowMode = 6;
        Runtime.LoadSceneNow("ingame");
        Frames(1);
        // Placing the truck takes a number of frames, so this polls for up to 300, five seconds,
        // and then lets the scene settle for another half second.
        Assert.True(Runtime.RunUntil(() => UserVehicles.GetSington().nowUserCar != null, 300), "the crane truck is placed");
        Frames(30);
        return CarParkGameRule.single!;
    }

    /// <summary>
    /// False as well while no widget manager exists yet. Entries in the stack may be null, so each
    /// is checked before its component is looked up.
    /// </summary>
    private static bool RewardShown()
        => WidgetManager.Instance != null && WidgetManager.Instance.m_stack.Any(w => w != null && w.GetComponent<FreemodePanelW>() != null);

    /// <summary>The task is done; its reward panel opens and, its coins paid, closes again.</summary>
    private void FinishTask(CarParkGameRule rule)
    {
        NotificationCenter.DefaultCenter.PostNotification(rule, SuccessNode.MissionCompleteNotification);
        // Opening has to be awaited before closing: straight after the notification no panel is up
        // yet, and the second wait would pass at once.
        Assert.True(Runtime.RunUntil(RewardShown, 600), "the reward panel opens");
        Assert.True(Runtime.RunUntil(() => !RewardShown(), 900), "the reward panel closes");
        Frames(30);
    }

    /// <summary>
    /// Both orders end the same way. With true the crash comes 30 frames before completion, with
    /// false 30 frames after it, and in either case a lost task must not be paid.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_task_finished_during_the_crash_delay_pays_nothing_and_the_fail_panel_stays_alone(bool crashFirst)
    {
        var rule = OpenFreeMode();
        var coins = Main.Sington().GetUserData().money;
        // The crash comes first, or half a second after the task is done, inside the reward's 2 s delay.
        if (crashFirst) rule.CarDead();
        Frames(30);
        NotificationCenter.DefaultCenter.PostNotification(rule, SuccessNode.MissionCompleteNotification);
        Frames(30);
        if (!crashFirst) rule.CarDead();
        // Five seconds are well past the 2 s reward delay, so a payment still pending would have
        // shown up by now.
        Frames(60 * 5);

        Assert.True(rule.uiCtrl!.isShowFail);
        Assert.False(RewardShown());
        Assert.Equal(coins, Main.Sington().GetUserData().money);
        Assert.Equal(0f, Time.timeScale);
        // The task button, had it shown, would wait on a scaled delay behind the frozen fail panel.
        var level = rule.levelRoot;
        // Asking for the next task directly must do nothing after a failure: a second later the
        // level root is still the same object.
        rule.FreshTask();
        Frames(60);
        Assert.Same(level, rule.levelRoot);
    }

    /// <summary>
    /// Three requests are made, two taps and one direct call, while a single swap is under way.
    /// Only the first may count.
    /// </summary>
    [Fact]
    public void A_double_tap_on_next_task_fades_once_and_swaps_the_task_once()
    {
        var rule = OpenFreeMode();
        FinishTask(rule);
        var first = rule.levelRoot!;
        var swaps = new List<GameObject>();
        Tap("Button Next task");
        // The fade must already be up here, so that the second tap and the direct call land in the
        // middle of it.
        Assert.True(FadeEffect.single != null, "the screen fades over the swap");
        Tap("Button Next task");
        rule.FreshTask();
        for (var i = 0; i < 120; i++)
        {
            // Looking at the root on each of 120 frames catches a short-lived level too. A second
            // swap would add a second entry, where a check at the end alone would see just the
            // last root. The null test skips the gap between two levels.
            Frames(1);
            if (rule.levelRoot != null && rule.levelRoot != first && !swaps.Contains(rule.levelRoot)) swaps.Add(rule.levelRoot);
        }
        Assert.Single(swaps);
        // The variable still holds its reference; the engine's comparison reports a destroyed
        // object as equal to null.
        Assert.True(first == null);
        Assert.Single(Logs.Messages, m => m == "FreshTask:");
    }

    [Fact]
    public void Without_a_connected_task_the_finished_one_stays_and_the_button_with_it()
    {
        var rule = OpenFreeMode();
        FinishTask(rule);
        var level = rule.levelRoot!;
        var truck = UserVehicles.GetSington().nowUserCar;
        // Both lists are emptied so that the lookup finds nothing whichever vehicle is in hand.
        rule.levelConnectInfo_TruckStart.Clear();
        rule.levelConnectInfo_CraneStart.Clear();
        rule.FreshTask();
        Frames(60);

        // A failed lookup must leave the player able to go on: same level, same truck, task button
        // still shown, and the reason in the error log.
        Assert.True(level != null && rule.levelRoot == level);
        Assert.True(truck != null && UserVehicles.GetSington().nowUserCar == truck);
        Assert.Contains(EngineObject.FindObjectsOfType<UITween>(), t => t.tweenName == CarParkGameRule.TaskButtonTween && t.isShow);
        Assert.Contains(Logs.Errors, e => e.StartsWith("GetNextConnectedLevel", StringComparison.Ordinal));
    }

    [Fact]
    public void The_first_visit_shows_the_modes_tip_in_the_cards_body_after_three_seconds()
    {
        var rule = OpenFreeMode();
        var body = rule.uiCtrl!.levelTipText!.transform.Find(CarParkUICtrl.LevelTipBody)!.GetComponent<Text>()!;
        // The tip is filled in late, so the text is polled for up to 300 frames. The stored key
        // then records that the mode has been visited.
        Assert.True(Runtime.RunUntil(() => body.text.Length > 0, 300), "the tip is filled in");
        Assert.Equal(Main.Sington().GetNowModeData().nowLevelData.mission1, body.text);
        Assert.Equal(1, Preferences.GetInt(CarParkGameRule.HaveEnterFreeModeKey));
    }

    [Fact]
    public void Free_mode_tasks_follow_one_another_with_a_reward_between_and_the_clock_counting_up()
    {
        // No interstitial stops the game between the tasks.
        PlatformServices.Current.Ads = new LocalAdNetwork(AdNetworkSettings.Parse("interstitial=fail"), () => Time.realtimeSinceStartupAsDouble);
        StandInTasks();
        var main = Main.Sington();
        main.nowMode = 6;
        var mode = main.GetNowModeData();
        Assert.Equal(CarParkGameRule.CraneFreeModeKey, mode.Key);
        Runtime.LoadSceneNow("ingame");
        Frames(1);
        var rule = CarParkGameRule.single!;
        Assert.NotEmpty(rule.levelConnectInfo_CraneStart);
        var first = rule.levelRoot!;
        // The level number is read back from the root's name, so "Level23" gives 23.
        var number = int.Parse(first.name.Replace("Level", ""), System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(number, 20, 39);

        // A task may place a truck as well, and hand it over last: the crane truck is the registry's.
        Assert.True(Runtime.RunUntil(() => UserVehicles.GetSington().userCrane.Count > 0, 300), "the crane truck is placed");
        Frames(30);
        var truck = (CraneTruckMachineCtrl)UserVehicles.GetSington().userCrane[0];
        Assert.StartsWith("ConstructionCrane", truck.name);
        var clock = rule.time;
        // Unfolding the crane takes game time, which is what moves the clock on, and it puts the
        // crane's parts in use before they are checked for removal.
        using (var pilot = new CranePilot(Runtime, truck)) Assert.True(pilot.Unfold(), pilot.Problem);
        Assert.True(rule.time > clock + 1f, "the clock counts up");
        // Taken now because the truck that leads to these parts is replaced with the task.
        var parts = truck.craneControl!.craneRootItem!.gameObject;

        var coins = main.GetUserData().money;
        NotificationCenter.DefaultCenter.PostNotification(rule, SuccessNode.MissionCompleteNotification);
        Assert.True(Runtime.RunUntil(() => WidgetManager.Instance != null && WidgetManager.Instance.m_stack.Any(w => w != null && w.GetComponent<FreemodePanelW>() != null), 600), "the reward panel opens");
        Assert.True(Runtime.RunUntil(() => main.GetUserData().money > coins, 600), "the reward is paid");

        // The vehicle in hand decides which list the next task must come from, so it is read
        // before FreshTask replaces it.
        var inHand = UserVehicles.GetSington().nowUserVehicleMachineCtrl;
        var chain = inHand != null && inHand.VType == VehicleType.Truck ? rule.levelConnectInfo_TruckStart : rule.levelConnectInfo_CraneStart;
        rule.FreshTask();
        Assert.True(Runtime.RunUntil(() => rule.levelRoot != first && rule.levelRoot != null, 120), "the next task is loaded");
        Frames(2);
        Assert.True(first == null, "the finished task is gone");
        Assert.True(parts == null, "the crane's detached parts went with it");
        Assert.Contains(int.Parse(rule.levelRoot!.name.Replace("Level", ""), System.Globalization.CultureInfo.InvariantCulture), chain);
        // The new truck must be a different object; finding any truck would also pass with the old
        // one left over.
        Assert.True(Runtime.RunUntil(() => UserVehicles.GetSington().nowUserCar != null && UserVehicles.GetSington().nowUserCar != truck.gameObject, 300), "a fresh crane truck is placed");
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("CarParkGameRule", StringComparison.Ordinal) || e.Contains("GetNextConnectedLevel", StringComparison.Ordinal));
    }
}
