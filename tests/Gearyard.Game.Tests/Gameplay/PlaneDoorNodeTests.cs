/*
 * Runs a door node set for a plane and checks that the camera takes both its target and its follow
 * data from the plane's door view, and that the node is no longer active once its five seconds are
 * over.
 */
using Gearyard.Game.Tests.Vehicles;

namespace Gearyard.Game.Tests.Gameplay;

public class PlaneDoorNodeTests : PlaneTest
{
    [Fact]
    public void Opening_the_plane_s_door_turns_the_camera_onto_the_plane_s_door_view_and_the_node_completes_five_seconds_on()
    {
        OpenWithPlane();
        var hold = Plane.gameObject.AddComponent<ContainInfo>();
        hold.bodyName = "Plane";
        var node = new GameObject("Door").AddComponent<OpenTruckBodyDoor>();
        node.isTruck = false;
        node.isPlane = true;
        Frames(2);
        node.MissionStart();
        Seconds(0.2f);
        var door = Plane.cameraTarget_Door!;
        Assert.Same(door, Camera.target);
        Assert.Equal(door.GetComponent<OverrideOmraCamera>()!.cameraData.name, Camera.nowFollowData!.name);
        Assert.True(node.isActive);
        // With the 0.2 s already run, the node is read at 5.2 s, just past its end.
        Seconds(5f);
        Assert.False(node.isActive);
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("door view", StringComparison.Ordinal));
    }
}
