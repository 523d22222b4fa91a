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
        Assert.False(Truck.canChange);
        Assert.True(Runtime.RunUntil(() => Truck.canChange, 1500));
        Assert.True(Truck.canRun);
        Assert.True(Crane.inOpenState);
        Assert.False(Truck.carController!.canControl);
        Assert.True(ui.craneControlRoot.activeSelf);
        Assert.False(ui.runControlRoot.activeSelf);
        Assert.Equal(CraneTruckMachineCtrl.DiscView, Camera.nowFollowData!.name);
        Assert.Same(Crane.disc!.transform, Camera.target);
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
        Assert.Same(Crane.craneRootItem!.parent, Truck.GetComponent<WheeledPhysics>()!.chassis);
    }

    [Fact]
    public void Folding_with_a_box_on_the_disc_drops_the_box_first()
    {
        OpenYard();
        using var pilot = new CranePilot(Runtime, Truck);
        Assert.True(pilot.Unfold(), pilot.Problem);
        var box = Box(1, Crane.disc!.cargoConnectRoot!.position + new Vector3(0f, -3f, 0f));
        Crane.disc.ParkOK_Load(box.transform.Find(CargoBox.ParCubeName)!.gameObject);
        Assert.Same(box, Crane.disc.currentCargo);
        var hangs = box.transform.position.Y;
        Assert.True(pilot.Fold(), pilot.Problem);
        Assert.Null(Crane.disc.currentCargo);
        Assert.True(box.isAlone);
        Assert.True(box.transform.position.Y < hangs - 0.5f, "the dropped box fell");
    }
}
