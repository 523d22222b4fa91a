/*
 * Follows the truck through its switch between driving and crane mode: controls, camera, hooked
 * cargo, the driver figure and the mode button. OnChangeControl starts a switch that runs over
 * many frames, and canChange stays false until it ends, so the tests wait for it before checking
 * anything. Here canRun tells whether the crane may be worked, not whether the truck may drive.
 * Two tests let a CranePilot do the switching, and the last sets up its own stage because the
 * update order of its objects matters.
 */
namespace Gearyard.Game.Tests.Vehicles;

public class CraneModeSwitchTests : CraneTest
{
    [Fact]
    public void Crane_mode_takes_the_sticks_and_the_disc_view_and_hands_the_wheel_and_the_truck_view_back()
    {
        OpenYard();
        var ui = Truck.ui!;
        Assert.True(ui.runControlRoot!.activeSelf);
        Assert.False(ui.craneControlRoot!.activeSelf);

        // A second tap while the first switch runs starts nothing more.
        Truck.OnChangeControl();
        Truck.OnChangeControl();
        // Had the second tap been queued or reversed the switch, the checks after the wait would
        // find the truck driving again.
        Assert.False(Truck.canChange);
        Assert.True(Runtime.RunUntil(() => Truck.canChange, 1500));
        Assert.True(Truck.canRun);
        Assert.True(Crane.inOpenState);
        Assert.False(Truck.carController!.canControl);
        Assert.True(ui.craneControlRoot.activeSelf);
        Assert.False(ui.runControlRoot.activeSelf);
        Assert.Equal(CraneTruckMachineCtrl.DiscView, Camera.nowFollowData!.name);
        Assert.Same(Crane.disc!.transform, Camera.target);
        // The view is checked again after 120 more frames, to catch anything that would pull the
        // camera away later.
        Frames(120);
        Assert.Equal(CraneTruckMachineCtrl.DiscView, Camera.nowFollowData.name);

        Truck.OnChangeControl();
        Assert.True(Runtime.RunUntil(() => Truck.canChange, 2000));
        Assert.False(Truck.canRun);
        Assert.False(Crane.inOpenState);
        Assert.True(Truck.carController.canControl);
        Assert.True(ui.runControlRoot.activeSelf);
        Assert.False(ui.craneControlRoot.activeSelf);
        Assert.Same(Truck.transform, Camera.target);
        // The rig keeps the truck's own view rather than going back to the disc's.
        Frames(240);
        Assert.Equal(Truck.cameraList[Truck.nowCameraIndex], Camera.nowFollowData.name);
        // Folded, the crane hangs under the chassis again, so that it moves with the truck's body.
        Assert.Same(Crane.craneRootItem!.parent, Truck.GetComponent<WheeledPhysics>()!.chassis);
    }

    [Fact]
    public void Folding_with_a_box_on_the_disc_drops_the_box_first()
    {
        OpenYard();
        using var pilot = new CranePilot(Runtime, Truck);
        Assert.True(pilot.Unfold(), pilot.Problem);
        var box = Box(1, Crane.disc!.cargoConnectRoot!.position + new Vector3(0f, -3f, 0f));
        // The hook-up is called directly with the box's own pick-up cube, which saves lowering the
        // disc 3 units onto it.
        Crane.disc.ParkOK_Load(box.transform.Find(CargoBox.ParCubeName)!.gameObject);
        Assert.Same(box, Crane.disc.currentCargo);
        // The height is noted while the box still hangs, since folding lets it go and there is
        // nothing to compare with afterwards.
        var hangs = box.transform.position.Y;
        Assert.True(pilot.Fold(), pilot.Problem);
        Assert.Null(Crane.disc.currentCargo);
        Assert.True(box.isAlone);
        Assert.True(box.transform.position.Y < hangs - 0.5f, "the dropped box fell");
    }

    [Fact]
    public void The_driver_leaves_the_trucks_cab_while_the_crane_can_be_worked_and_is_back_at_the_wheel_once_it_is_folded()
    {
        OpenYard();
        var op = Truck.GetComponentInChildren<CraneOperator>()!;
        var driver = op.craneOperatorAnimator!;
        // The driver figure must be a separate object: it is switched off below, and sharing the
        // operator's object would switch the operator off too.
        Assert.NotSame(op.gameObject, driver.gameObject);
        Assert.NotNull(driver.animator);
        Assert.Equal(2, driver.iKConfigures.Count(c => c.targetTransform != null));
        // As placed the crane is controllable (folded): the driver is up in the crane's cab.
        Assert.False(driver.gameObject.activeSelf);

        using var pilot = new CranePilot(Runtime, Truck);
        Assert.True(pilot.Unfold(), pilot.Problem);
        Assert.False(driver.gameObject.activeSelf);
        Assert.True(pilot.Fold(), pilot.Problem);
        // The figure is given two frames after the fold to be switched on again.
        Frames(2);
        Assert.True(driver.gameObject.activeSelf);
        // The crane is itself part of the truck, so being a child of the truck is not enough; the
        // second half rules out the crane's cab.
        Assert.True(driver.transform.IsChildOf(Truck.transform) && !driver.transform.IsChildOf(Crane.craneRootItem!), "he sits in the truck's cab");
    }

    /// <summary>Registers a freeze in its frame's update when told to, as a dialog opening does.</summary>
    private sealed class FreezeProbe : Behaviour
    {
        /// <summary>
        /// While this is true the freeze is registered again on each update, so it has to be
        /// cleared for time to resume for good.
        /// </summary>
        public bool freeze;

        protected override void Update()
        {
            if (freeze) TimeManager.FreezeTime(this);
        }
    }

    [Fact]
    public void The_mode_button_locks_in_the_frame_that_the_time_service_stops_time()
    {
        OpenStage();
        // The service and the probe update before the truck does.
        _ = TimeManager.Instance;
        var probe = new GameObject("Dialog").AddComponent<FreezeProbe>();
        var holder = new GameObject("Rule");
        // The object is switched off before the rule is added, so the rule is reachable through
        // single while its object stays inactive.
        holder.SetActive(false);
        CarParkGameRule.single = holder.AddComponent<CarParkGameRule>();
        // The truck is created last, after the service and the probe, which gives the update order
        // this test depends on.
        Truck = Machine<CraneTruckMachineCtrl>(Gearyard.Content.Machines.Crane.CraneTemplates.Prefix + 1, Vector3.Zero);
        UserVehicles.GetSington().ChangeVehicle(Truck.gameObject, null);
        Frames(30);
        var button = Truck.ui!.changeControlbutton!.button!;
        Assert.True(button.enabled);

        probe.freeze = true;
        // One frame only: the probe freezes time and the truck, updating later in that same frame,
        // must already lock the button.
        Frames(1);
        Assert.False(button.enabled);
        // Both the release and the cleared flag must come before the next frame, or the probe's
        // update would freeze time again.
        TimeManager.UnFreezeTime(probe);
        probe.freeze = false;
        Frames(2);
        Assert.True(button.enabled);
    }
}
