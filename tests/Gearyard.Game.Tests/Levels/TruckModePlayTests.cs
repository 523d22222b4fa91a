/*
 * Drives one haul of the truck mode from pick-up to delivery with the autopilot at the wheel. The
 * mission nodes form a sequence in which finishing one activates the next, and the test follows
 * that handover from the first pick-up to the drop and on to the second pick-up. At each stage it
 * compares the active flags and parking areas of the nodes with the body the truck has coupled.
 */
namespace Gearyard.Game.Tests.Levels;

/// <summary>The haulage mode through the real loop: the truck couples the flatbed on the apron and delivers it along the quay.</summary>
public class TruckModePlayTests : GameTest
{
    [Fact]
    public void The_truck_couples_a_body_delivers_it_and_the_next_pick_up_shows_while_the_kilometres_count()
    {
        // The mode is chosen before the scene loads, so that "ingame" starts up in it.
        Main.Sington().nowMode = 3;
        Runtime.LoadSceneNow("ingame");
        Frames(1);
        var rule = CarParkGameRule.single!;
        var mode = EngineObject.FindObjectOfType<TruckMode>()!;
        Assert.NotNull(rule.trafficSystem);
        Assert.True(Runtime.RunUntil(() => mode.isActive, 120), "the truck mode never started");
        var truck = UserVehicles.GetSington().nowUserCar!;
        Assert.StartsWith("Truck", truck.name);
        var nodes = MissionNode.ChildNodes(mode.transform);
        // The casts rest on the child order pick-up, drop, pick-up; reordering the mode's nodes
        // breaks them here.
        var pick = (GetBodyNode)nodes[0];
        var drop = (UnlockBodyNode)nodes[1];
        var next = (GetBodyNode)nodes[2];
        Assert.Equal(16, nodes.Count);
        Assert.True(pick.isActive && pick.parkAre!.gameObject.activeSelf);
        Assert.False(drop.parckAre!.gameObject.activeSelf);

        var pilot = new GameObject("Autopilot").AddComponent<Autopilot>();
        pilot.touch = Host.Input;
        var bus = truck.GetComponent<PartyBus>()!;
        // Allows 3600 frames, one minute at 60 a second, and the message tells what the pilot was
        // doing if coupling never happens.
        Assert.True(Runtime.RunUntil(() => bus.nowConnetBody != null, 60 * 60), "never coupled: " + pilot.Doing + " at " + truck.transform.position);
        Frames(2);
        // Carrying: the drop place shows, the pick-up is done.
        Assert.True(drop.isActive && drop.parckAre.gameObject.activeSelf);
        Assert.False(pick.isActive);

        // The next pick-up becoming active serves as the sign of delivery; the two frames after it
        // let the areas and the coupling settle before they are read.
        Assert.True(Runtime.RunUntil(() => next.isActive, 60 * 90), "never delivered: " + pilot.Doing + " at " + truck.transform.position + ", clock " + rule.time);
        Frames(2);
        Assert.Null(bus.nowConnetBody);
        Assert.False(drop.parckAre.gameObject.activeSelf);
        Assert.True(next.parkAre!.gameObject.activeSelf);
        Assert.True(mode.runDistance > 0.1f, "km " + mode.runDistance);
        // The achievement figure must follow the mode's own distance to three decimals, while the
        // line above rules out both simply being zero.
        Assert.Equal(mode.runDistance, AchievementManager.GetSington().truckModeRunDistance, 3);
        Assert.Empty(Logs.Errors);
    }
}
