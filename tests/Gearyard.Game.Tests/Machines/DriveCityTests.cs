/*
 * Plays the DriveCity scene through simulated keys. The vehicle registry is the shared state: the
 * test first checks its order, then steps through it with Tab, and last makes each vehicle current
 * in turn and drives it.
 */
namespace Gearyard.Game.Tests.Machines;

public class DriveCityTests : GameTest
{
    [Fact]
    public void The_drive_scene_puts_every_road_machine_in_reach_of_the_tab_key()
    {
        Runtime.LoadSceneNow("DriveCity");
        Frames(5);
        var registry = UserVehicles.GetSington();
        Assert.Equal(new[] { "Truck1", "Truck6", "SmallCar1" }, registry.vehicles.Select(v => v.name));
        Assert.Same(registry.vehicles[0].gameObject, registry.nowUserCar);
        Assert.Equal(3, EngineObject.FindObjectsOfType<Gearyard.Content.Machines.CouplingStandIn>().Length);

        var driven = new List<string>();
        // Truck1 is current at the start, so three presses give Truck6, SmallCar1 and then wrap
        // round to Truck1.
        for (var i = 0; i < 3; i++)
        {
            Host.Input.Hold(KeyCode.Tab);
            Frames(1);
            // The key is released before the next round so that each Hold is a new press.
            Host.Input.Release(KeyCode.Tab);
            Frames(2);
            driven.Add(registry.nowUserCar!.name);
            Assert.Equal(1, registry.vehicles.Count(v => v.CanControl()));
        }
        Assert.Equal(new[] { "Truck6", "SmallCar1", "Truck1" }, driven);

        // Every machine drives off under the keys.
        foreach (var m in registry.vehicles)
        {
            registry.ChangeVehicle(m.gameObject, null);
            // The start is read after the switch and before the key goes down, so only driven
            // distance counts.
            var start = m.transform.position;
            Host.Input.Hold(KeyCode.UpArrow);
            Frames(120);
            Host.Input.Release(KeyCode.UpArrow);
            Assert.True(Vector3.Distance(start, m.transform.position) > 3f, m.name + " drives");
        }
        Assert.Empty(Logs.Errors);
    }
}
