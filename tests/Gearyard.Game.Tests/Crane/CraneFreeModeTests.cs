using Gearyard.Engine.Services;
using Oskun.Widget;
using Gearyard.Content.Levels;

namespace Gearyard.Game.Tests.Crane;

/// <summary>
/// The crane free mode end to end: a first random task, its reward, the next task from the connection lists,
/// the crane's detached parts cleared between tasks, the clock counting up. Tasks the game does not ship yet
/// stand in as small ones that only place the crane truck; the test finishes each task as its last node would.
/// </summary>
public class CraneFreeModeTests : GameTest
{
    private static void StandInTasks()
    {
        for (var n = 11; n <= 40; n++)
        {
            var path = LevelBuilder.LevelFolder + "Level" + n;
            if (Resources.Exists(path)) continue;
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
            Resources.RegisterTemplate(path, () =>
            {
                var root = LevelBuilder.Build(d);
                root.AddComponent<LevelConnectInfo>().isTruckStart = false;
                return root;
            });
        }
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
        var number = int.Parse(first.name.Replace("Level", ""), System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(number, 20, 39);

        // A task may place a truck as well, and hand it over last: the crane truck is the registry's.
        Assert.True(Runtime.RunUntil(() => UserVehicles.GetSington().userCrane.Count > 0, 300), "the crane truck is placed");
        Frames(30);
        var truck = (CraneTruckMachineCtrl)UserVehicles.GetSington().userCrane[0];
        Assert.StartsWith("ConstructionCrane", truck.name);
        var clock = rule.time;
        using (var pilot = new CranePilot(Runtime, truck)) Assert.True(pilot.Unfold(), pilot.Problem);
        Assert.True(rule.time > clock + 1f, "the clock counts up");
        var parts = truck.craneControl!.craneRootItem!.gameObject;

        var coins = main.GetUserData().money;
        NotificationCenter.DefaultCenter.PostNotification(rule, SuccessNode.MissionCompleteNotification);
        Assert.True(Runtime.RunUntil(() => WidgetManager.Instance != null && WidgetManager.Instance.m_stack.Any(w => w != null && w.GetComponent<FreemodePanelW>() != null), 600), "the reward panel opens");
        Assert.True(Runtime.RunUntil(() => main.GetUserData().money > coins, 600), "the reward is paid");

        var inHand = UserVehicles.GetSington().nowUserVehicleMachineCtrl;
        var chain = inHand != null && inHand.VType == VehicleType.Truck ? rule.levelConnectInfo_TruckStart : rule.levelConnectInfo_CraneStart;
        rule.FreshTask();
        Assert.True(Runtime.RunUntil(() => rule.levelRoot != first && rule.levelRoot != null, 120), "the next task is loaded");
        Frames(2);
        Assert.True(first == null, "the finished task is gone");
        Assert.True(parts == null, "the crane's detached parts went with it");
        Assert.Contains(int.Parse(rule.levelRoot!.name.Replace("Level", ""), System.Globalization.CultureInfo.InvariantCulture), chain);
        Assert.True(Runtime.RunUntil(() => UserVehicles.GetSington().nowUserCar != null && UserVehicles.GetSington().nowUserCar != truck.gameObject, 300), "a fresh crane truck is placed");
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("CarParkGameRule", StringComparison.Ordinal) || e.Contains("GetNextConnectedLevel", StringComparison.Ordinal));
    }
}
