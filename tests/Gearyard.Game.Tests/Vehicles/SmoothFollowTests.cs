/*
 * Exercises the follow camera rig: switching views by name, overriding them with presets, and the
 * way machines choose views as they drive. The rig keeps stored views by name and works on
 * nowFollowData, a record of its own for the current view, so running changes stay out of the
 * stored ones. The first tests talk to the rig directly, and the later ones go through a car or
 * truck whose cameraList names the views. A switch may fade, so those tests run some frames before
 * they read the current view.
 */
namespace Gearyard.Game.Tests.Vehicles;

public class SmoothFollowTests : MachineTest
{
    private Transform Target(Vector3 at, float yaw = 0f)
    {
        var t = new GameObject("Target").transform;
        t.SetPositionAndRotation(at, Quaternion.Euler(0f, yaw, 0f));
        return t;
    }

    [Fact]
    public void A_snapped_switch_places_the_rig_on_the_target_with_the_views_offsets()
    {
        OpenStage();
        var t = Target(new Vector3(10f, 0f, 5f), 90f);
        Camera.target = t;
        // The second argument turns the fade off, so the rig has to be in place when the call
        // returns; no frame runs before the checks.
        Camera.ChangeCameraByName("Side", false);
        Assert.Equal(t.position, Camera.transform.position);
        var view = Camera.nowFollowData!;
        // Both angles are brought into 0 to 360 first, so a sum such as 90 + 300 = 390 matches a
        // rig that reads 30.
        Assert.Equal(Mathf.Repeat(90f + view.angleOffset.Y, 360f), Mathf.Repeat(Camera.transform.eulerAngles.Y, 360f), 2);
        Assert.Equal(new Vector3(0f, view.positionOffset.Y, -view.distance), Camera.AnchorPoint!.localPosition);
        Assert.Equal(Camera.AnchorPoint.localPosition, Camera.wantPosition);
    }

    [Fact]
    public void An_unknown_view_leaves_the_current_one_and_logs_the_cameras_line()
    {
        OpenStage();
        var before = Camera.nowFollowData!.name;
        Camera.ChangeCameraByName("NoSuchView", true);
        Assert.Equal(before, Camera.nowFollowData!.name);
        Assert.Contains("没有这个名字的摄像头.", Logs.Messages);
    }

    [Fact]
    public void Presets_replace_stored_views_and_running_offsets_never_reach_the_stored_record()
    {
        OpenStage();
        var preset = new SmoothFollowData { name = "Cam2", distance = 30f, useLineMove = true, lineMoveSpeed = new Vector3(0f, 1f, 0f) };
        // Cam2 is made the current view first, so the override has to reach both the stored view
        // and the running one.
        Camera.ChangeCameraByName("Cam2", true);
        Camera.target = Target(Vector3.Zero);
        Camera.OverrideCamera(preset);
        Assert.Equal(30f, Camera.ReturnCamera("Cam2")!.distance);
        Assert.Equal(30f, Camera.nowFollowData!.distance);
        Seconds(1f);
        // Moving at 1 unit a second for 1 second adds about 1 to the running offset. The stored
        // view and the preset must still read 0, or the drift would be there when the view is next
        // chosen.
        Assert.True(Camera.nowFollowData.positionOffset.Y > 0.9f);
        Assert.Equal(0f, Camera.ReturnCamera("Cam2")!.positionOffset.Y);
        Assert.Equal(0f, preset.positionOffset.Y);

        // A preset for a name no stored view has changes nothing.
        Camera.OverrideCamera(new SmoothFollowData { name = "Nowhere", distance = 99f });
        Assert.Null(Camera.ReturnCamera("Nowhere"));
    }

    [Fact]
    public void The_far_chase_view_swaps_in_for_the_chase_view_and_back()
    {
        OpenStage();
        var truck = Machine<CarMachineCtrl>("Bus/Truck/Truck1", new Vector3(0f, 0.05f, 0f));
        UserVehicles.GetSington().ChangeVehicle(truck.gameObject, null);
        truck.ChangeCameraFar(true);
        Assert.Equal("CarBack_Far", truck.cameraList[0]);
        Assert.Equal("CarBack_Far", Camera.nowFollowData!.name);
        // Moves on to the second view, so that turning the far view off only puts CarBack back
        // into the list and leaves the camera where it is.
        truck.CameraNextChange();
        truck.ChangeCameraFar(false);
        Assert.Equal("CarBack", truck.cameraList[0]);
        Assert.Equal("FristCamera", Camera.nowFollowData.name);
    }

    [Fact]
    public void Backing_up_from_a_listed_view_turns_to_the_reverse_view_and_driving_on_returns()
    {
        OpenStage();
        var car = Machine<CarMachineCtrl>("Bus/SmallCar/SmallCar1", new Vector3(0f, 0.05f, 0f));
        UserVehicles.GetSington().ChangeVehicle(car.gameObject, null);
        Seconds(3.2f);
        // Two steps lead from the first view to the third, Side; the wait after them lets the fade
        // finish.
        car.CameraNextChange();
        car.CameraNextChange();
        Seconds(0.6f);
        Assert.Equal("Side", Camera.nowFollowData!.name);
        Host.Input.Hold(KeyCode.DownArrow);
        Assert.True(Runtime.RunUntil(() => Camera.nowFollowData!.name == "CarBack", 600), "the reverse view takes over");
        Host.Input.Release(KeyCode.DownArrow);
        Host.Input.Hold(KeyCode.UpArrow);
        // The camera returns to the view in use before reversing, not to the first in the list,
        // which is CarBack itself.
        Assert.True(Runtime.RunUntil(() => Camera.nowFollowData!.name == "Side", 900), "the last view comes back");
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Speed_lines_show_once_above_twenty_metres_a_second_and_hide_once_below()
    {
        OpenStage();
        var car = Machine<CarMachineCtrl>("Bus/SmallCar/SmallCar1", new Vector3(0f, 0.05f, 0f));
        var lines = EngineObject.FindObjectsOfType<UITween>().Single(t => t.tweenName == "SpeedLine");
        var body = car.GetComponent<Rigidbody>()!;
        body.velocity = new Vector3(0f, 0f, 25f);
        car.CheckSpeedLine();
        // The second call at the same speed must leave the lines showing.
        car.CheckSpeedLine();
        Assert.True(car.speedLineIsShow);
        Assert.True(lines.isShow);
        // Exactly 20 already hides the lines, so they need a speed strictly above it. No frame
        // runs in this part, so the velocity is just what the test wrote.
        body.velocity = new Vector3(0f, 0f, 20f);
        car.CheckSpeedLine();
        Assert.False(car.speedLineIsShow);
        Assert.True(lines.isHide);
    }
}
