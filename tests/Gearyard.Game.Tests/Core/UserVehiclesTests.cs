/*
 * Checks the registry of machines, cargo boxes and carrying bodies, and the handover of player
 * control between machines. A test opens a stage, creates machines or bare marker objects, then
 * uses the instance from UserVehicles.GetSington to switch, search or clear them. ChangeVehicle is
 * the centre: it gives control, dashboard and camera to the new machine, takes control from the
 * former one and calls back. Destroyed objects compare equal to null, and tests step a frame after
 * destroying something so that this holds before they look.
 */
using Gearyard.Game.Tests.Vehicles;

namespace Gearyard.Game.Tests.Core;

public class UserVehiclesTests : MachineTest
{
    /// <summary>
    /// The searches compare positions, so a bare named object can stand for a plate, a body or a
    /// box.
    /// </summary>
    private static GameObject Spot(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        return go;
    }

    [Fact]
    public void ChangeVehicle_hands_control_from_one_machine_to_the_next_and_calls_back()
    {
        OpenStage();
        var truck = Machine<CarMachineCtrl>("Bus/Truck/Truck1", new Vector3(0f, 0.05f, 0f));
        var car = Machine<CarMachineCtrl>("Bus/SmallCar/SmallCar1", new Vector3(12f, 0.05f, 0f));
        var registry = UserVehicles.GetSington();
        // A machine starts without control and with its dashboard hidden until ChangeVehicle picks
        // it.
        Assert.False(truck.CanControl());
        Assert.False(truck.ui!.gameObject.activeSelf);

        var calls = 0;
        registry.ChangeVehicle(truck.gameObject, () => calls++);
        Frames(2);
        Assert.True(truck.CanControl());
        Assert.True(truck.ui.gameObject.activeSelf);
        Assert.Same(truck.transform, Camera.target);
        Assert.Equal("CarBack", Camera.nowFollowData!.name);
        Assert.Equal(truck.cameraList, registry.cameraList);

        registry.ChangeVehicle(car.gameObject, () => calls++);
        Frames(2);
        Assert.Equal(2, calls);
        Assert.False(truck.CanControl());
        Assert.False(truck.ui.gameObject.activeSelf);
        Assert.True(car.CanControl());
        Assert.True(car.ui!.gameObject.activeSelf);
        Assert.Same(car.gameObject, registry.nowUserCar);
        Assert.Same(car.transform, Camera.target);
    }

    [Fact]
    public void ChangeVehicle_to_a_machine_that_is_gone_changes_nothing_and_says_so()
    {
        OpenStage();
        var truck = Machine<CarMachineCtrl>("Bus/Truck/Truck2", Vector3.Zero);
        var registry = UserVehicles.GetSington();
        registry.ChangeVehicle(truck.gameObject, null);
        var doomed = Machine<CarMachineCtrl>("Bus/SmallCar/SmallCar2", new Vector3(10f, 0f, 0f));
        EngineObject.Destroy(doomed.gameObject);
        Frames(1);

        var called = false;
        registry.ChangeVehicle(doomed.gameObject, () => called = true);
        // A living object without a machine is refused like a destroyed one: an error line, no
        // callback, and the truck keeps control.
        registry.ChangeVehicle(Spot("Lamp post", Vector3.Zero), () => called = true);
        Assert.False(called);
        Assert.True(truck.CanControl());
        Assert.Same(truck.gameObject, registry.nowUserCar);
        Assert.Equal(2, Logs.Errors.Count(e => e.StartsWith("ChangeVehicle:", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_machine_that_was_never_carried_keeps_its_own_mass_and_a_carried_one_gets_its_mass_back()
    {
        OpenStage();
        var car = Machine<CarMachineCtrl>("Bus/SmallCar/SmallCar1", Vector3.Zero);
        var body = car.GetComponent<Rigidbody>()!;
        var mass = body.mass;
        UserVehicles.GetSington().ChangeVehicle(car.gameObject, null);
        // Changing to a machine also undoes carrying, so one that was never carried must not be
        // given a mass that was never saved.
        Assert.Equal(mass, body.mass);

        var carrier = Spot("Carrier", new Vector3(0f, 2f, 0f));
        car.SetFreesed(carrier.transform, true, true);
        // Carrying sets the mass to 1, so a repeated call must not save that 1 as the mass to give
        // back.
        car.SetFreesed(carrier.transform, true, true);
        Assert.Equal(1f, body.mass);
        Assert.True(body.isKinematic);
        Assert.Same(carrier.transform, car.transform.parent);

        UserVehicles.GetSington().ChangeVehicle(car.gameObject, null);
        Assert.Equal(mass, body.mass);
        Assert.False(body.isKinematic);
        Assert.Null(car.transform.parent);
        // The wheels come back with a delay: off right after the release, on once 0.2 s have
        // passed.
        Assert.All(car.GetComponentsInChildren<WheelCollider>(true), w => Assert.False(w.enabled));
        Seconds(0.2f);
        Assert.All(car.GetComponentsInChildren<WheelCollider>(true), w => Assert.True(w.enabled));
    }

    [Fact]
    public void Nearest_and_closest_queries_skip_destroyed_entries_and_prefer_the_earliest_of_equals()
    {
        OpenStage();
        var registry = UserVehicles.GetSington();
        var from = Spot("From", Vector3.Zero).transform;
        var near = Spot("Near", new Vector3(2f, 0f, 0f));
        var twin = Spot("Twin", new Vector3(0f, 0f, 2f));
        var far = Spot("Far", new Vector3(9f, 0f, 0f));
        // At distance 1 this object would win the searches, so destroying it shows that dead
        // entries are passed over. Near and Twin are both at distance 2, which makes the tie.
        var nearest = Spot("Nearest", new Vector3(1f, 0f, 0f));
        foreach (var body in new[] { near, twin, far, nearest }) registry.RegisterContainInfo(body.transform, "PlateBody");
        foreach (var box in new[] { nearest, far, near }) registry.RegisterCargoBox(box.transform);
        // The kind "Hold" reaches neither the planes nor the truck bodies, as the checks below
        // show.
        registry.RegisterContainInfo(far.transform, "Hold");
        EngineObject.Destroy(nearest);
        Frames(1);

        Assert.Same(near.transform, registry.GetNearestPlateBody(from));
        // The boxes were registered as nearest, far, near, so index 2 shows that the destroyed
        // entry still takes up a place in the list.
        Assert.Equal(2, UserVehicles.GetClosestTarget(registry.cargoBoxs, from));
        Assert.Same(near.transform, registry.getNearestCargoBox(from));
        Assert.Null(registry.GetNearestPlane(from));
        Assert.Empty(registry.userTruckBody);

        EngineObject.Destroy(near);
        EngineObject.Destroy(far);
        Frames(1);
        Assert.Same(twin.transform, registry.GetNearestPlateBody(from));
        // With the three boxes destroyed there is no target, which the index form reports as -1
        // and the transform form as null.
        Assert.Equal(-1, UserVehicles.GetClosestTarget(registry.cargoBoxs, from));
        Assert.Null(registry.getNearestCargoBox(from));
    }

    [Fact]
    public void Machines_register_once_by_kind_and_are_found_by_name()
    {
        OpenStage();
        var registry = UserVehicles.GetSington();
        var car = Machine<CarMachineCtrl>("Bus/SmallCar/SmallCar1", new Vector3(0f, 0f, 0f));
        var truck = Machine<CarMachineCtrl>("Bus/Truck/Truck3", new Vector3(10f, 0f, 0f));
        // The machine is in the list already, so this second registration has to add nothing.
        registry.RegisterVehicle(truck);
        Assert.Equal(new VehicleMachineCtrl[] { car, truck }, registry.vehicles);
        Assert.Equal(new VehicleMachineCtrl[] { truck }, registry.userTruck);

        registry.ChangeVehicleByName("Truck", null);
        Assert.Same(truck.gameObject, registry.nowUserCar);
        registry.ChangeVehicleByName("Plane", null);
        Assert.Same(truck.gameObject, registry.nowUserCar);
        // The car is at distance 0 from its own transform and the truck at 10, so the search by
        // distance picks the car.
        registry.ChangeVehicleByDiatance(car.transform, null);
        Assert.Same(car.gameObject, registry.nowUserCar);
    }

    [Fact]
    public void Dashboards_of_other_kinds_are_refused()
    {
        OpenStage();
        var registry = UserVehicles.GetSington();
        var plane = new GameObject("PlaneUI").AddComponent<VehicleUIBase>();
        // The dashboard is accepted or refused during intial, so its type has to be set before
        // that call.
        plane.UIType = VehicleType.AirCraft;
        plane.intial();
        Assert.Empty(registry.VehicleUIs);
        Assert.Contains("No this type!!", Logs.Messages);
        var truck = Machine<CarMachineCtrl>("Bus/Truck/Truck1", Vector3.Zero);
        registry.ChangeVehicle(truck.gameObject, null);
        Frames(2);
        Assert.Contains(truck.ui!, registry.VehicleUIs);
        registry.ClearUI();
        Frames(1);
        // The machine's own reference to its dashboard now compares equal to null, so code that
        // uses it after ClearUI has to check.
        Assert.True(truck.ui == null);
    }

    [Fact]
    public void Clearing_the_machines_destroys_them_and_the_plate_bodies_but_leaves_truck_bodies_and_the_truck_list()
    {
        OpenStage();
        var registry = UserVehicles.GetSington();
        var truck = Machine<CarMachineCtrl>("Bus/Truck/Truck1", Vector3.Zero);
        var plate = Spot("Plate", Vector3.One);
        var body = Spot("Body", Vector3.One);
        var plane = Spot("Plane", Vector3.One);
        registry.RegisterContainInfo(plate.transform, "PlateBody");
        registry.RegisterContainInfo(body.transform, "TruckBody");
        registry.RegisterContainInfo(plane.transform, "Plane");
        registry.ChangeVehicle(truck.gameObject, null);
        registry.ClearVehicles();
        Frames(1);
        Assert.True(truck == null);
        Assert.True(plate == null);
        Assert.True(body != null);
        Assert.Empty(registry.vehicles);
        Assert.Null(registry.GetNearestPlane(body.transform));
        Assert.Empty(registry.userTruckBody);
        // The one entry left is the destroyed truck, so a reader of this list has to test its
        // entries for null.
        Assert.Single(registry.userTruck);
    }
}
