/*
 * Inspects forklift prefabs loaded through the machine-kind table, then compares all six by lift
 * height and checks a placed one against its car record. The first test reads templates only; the
 * record check needs an instance, because it looks at the values a placed forklift ends up with.
 */
using Gearyard.Content.Machines;

namespace Gearyard.Game.Tests.Machines.Forklift;

public class ForkliftTemplateTests : GameTest
{
    private static GameObject Template(int n) => Resources.Load<GameObject>(MachineKindTable.Forklift.TemplatePath(n))!;

    /// <summary>
    /// Reads the upper end of the mast's travel from Y; X is the lower end, which the first test
    /// holds at zero for its sampled forklifts.
    /// </summary>
    private static float MaxLift(int n) => Template(n).GetComponent<ForkliftControl>()!.liftMoveItem!.actionLimit.Y;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void Each_forklift_has_its_mast_catch_zone_fork_view_and_dashboard_and_steers_from_behind(int n)
    {
        var go = Template(n);
        Assert.Contains("Forklift", go.name);
        var machine = go.GetComponent<ForkliftMachineCtrl>()!;
        Assert.Equal(VehicleType.ForkLift, machine.VType);
        Assert.NotNull(machine.contrlUITemplate!.GetComponent<ForkliftUI>());
        Assert.NotNull(machine.steeringWheel);
        Assert.NotNull(go.transform.Find("ParkCube"));

        var lift = go.GetComponent<ForkliftControl>()!;
        Assert.True(lift.liftMoveItemSpeed.X > 0f);
        Assert.Equal(0f, lift.liftMoveItem!.actionLimit.X);
        Assert.NotNull(lift.rootRotationItem);
        Assert.NotNull(lift.moveSound);
        var zone = go.GetComponentInChildren<ForkliftGoodPositionFix>(true)!;
        Assert.True(zone.GetComponent<BoxCollider>()!.isTrigger);
        // The point that goods are fixed to must be a direct child of the moving lift part, so it
        // rises with the forks.
        Assert.Same(lift.liftMoveItem.transform, zone.fixPosition!.parent);
        // Two solid colliders must bear the shovel name; the filter leaves out triggers such as
        // the catch zone.
        Assert.Equal(2, go.GetComponentsInChildren<BoxCollider>(true).Count(c => c.name == ForkliftBoxArea.ShovelColliderName && !c.isTrigger));
        var view = go.GetComponents<OverrideOmraCamera>().Single(p => p.cameraName == "CarBack2");
        Assert.True(view.cameraData!.useOtherTarget);
        Assert.Contains("CarBack2", machine.cameraList);

        var car = go.GetComponent<WheeledPhysics>()!;
        Assert.True(car.rearSteer);
        // Front and rear name roles here, not places: the frontWheels sit behind the origin
        // (negative Z) and the rearWheels ahead of it.
        Assert.All(car.frontWheels, w => Assert.True(w.transform.localPosition.Z < 0f, w.name + " steers from behind"));
        Assert.All(car.rearWheels, w => Assert.True(w.transform.localPosition.Z > 0f, w.name + " drives at the front"));
    }

    [Fact]
    public void Each_forklift_reaches_higher_than_the_one_before_and_takes_its_top_speed_and_lock_from_its_car_record()
    {
        var lifts = Enumerable.Range(1, 6).Select(MaxLift).ToArray();
        // Sorting alone lets ties through: 2, 3, 3 is in order but has only two distinct values,
        // so the count below is needed for a strict rise.
        Assert.Equal(lifts.Order(), lifts);
        Assert.Equal(6, lifts.Distinct().Count());

        // No frame runs between placing and reading, so the record's speed and lock must be set by
        // the time Instantiate returns.
        var placed = EngineObject.Instantiate(Template(4));
        var record = GameDataExtensions.TryGetCustom<CarRecord>("Forklift4")!;
        var car = placed.GetComponent<WheeledPhysics>()!;
        Assert.Equal(record.speed, car.maxspeed);
        Assert.Equal(record.handl, car.steerAngle);
    }
}
