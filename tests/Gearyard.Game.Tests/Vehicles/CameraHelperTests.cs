/*
 * Tests four camera helpers: the rig's touch orbit, a mouse orbit, cull distances by layer, and
 * the switch between the plane camera and the far camera. The orbit tests feed mouse input through
 * the host, mostly with Drag, and compare the resulting angles with worked values, so the number
 * of frames run matters. The other two set a component up by hand, call it and read the cameras
 * back.
 */
namespace Gearyard.Game.Tests.Vehicles;

public class CameraHelperTests : MachineTest
{
    /// <summary>
    /// Takes two frames more than the count given, one after the press and one after the release. A
    /// drag of 30 moves lasts 32 frames, which the yaw sum below relies on.
    /// </summary>
    private void Drag(Vector2 from, Vector2 perFrame, int frames)
    {
        Host.Input.MouseDown(from);
        Frames(1);
        var at = from;
        for (var i = 0; i < frames; i++)
        {
            at += perFrame;
            Host.Input.MoveMouse(at);
            Frames(1);
        }
        Host.Input.MouseUp(at);
        Frames(1);
    }

    /// <summary>
    /// A quaternion and its negative describe the same rotation, hence the absolute value. The
    /// limit lets the two differ by about 1.6°.
    /// </summary>
    private static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f;

    [Fact]
    public void The_rigs_touch_orbit_turns_with_a_drag_keeps_its_pitch_in_2_to_89_and_resets()
    {
        Host.SetScreenSize(1920, 1080);
        OpenStage();
        // The view is selected by name, so its entry has to be in the list before
        // ChangeCameraByName runs.
        Camera.cameraList.Add(new SmoothFollowData { name = "Orbit", useRotate = true });
        Camera.ChangeCameraByName("Orbit", false);
        Frames(1);
        var orbit = Camera.touchRotate!.GetComponent<InGameCameraTouchCtrl>()!;
        Assert.Same(Camera.touchRotate, orbit.rotaCamera);
        // The speed scales with the screen's width: 0.5 × 1280 / 1920 is one third.
        Assert.Equal(0.5f * 1280f / 1920f, orbit.speed, 4);
        var start = orbit.oldAngle;

        // Dragging up lowers the pitch, down raises it; far drags stop at the limits.
        Drag(new Vector2(900, 300), new Vector2(0, 40), 30);
        // The comparison is exact because a clamped pitch equals the limit itself.
        Assert.Equal(InGameCameraTouchCtrl.MinPitch, orbit.angle.X);
        Drag(new Vector2(900, 900), new Vector2(0, -40), 40);
        Assert.Equal(InGameCameraTouchCtrl.MaxPitch, orbit.angle.X);

        // A drag to the right turns it on, against its own slow turn of 3° a second.
        var yaw = orbit.angle.Y;
        Drag(new Vector2(600, 500), new Vector2(10, 0), 30);
        // 300 px at 0.5 of a pixel a second per unit, times the orbit's speed: 50°; less 32 frames of the slow turn.
        Assert.Equal(yaw + 300f * 0.5f * orbit.speed - 3f * 32f / 60f, orbit.angle.Y, 1);
        Seconds(2f);
        // nowAngle eases toward angle. X is compared because it rests once the drag ends, while
        // the slow turn keeps moving the yaw.
        Assert.Equal(orbit.nowAngle.X, orbit.angle.X, 1);
        Assert.True(Same(Quaternion.Euler(orbit.nowAngle.X, orbit.nowAngle.Y, 0f), Camera.touchRotate.rotation));

        NotificationCenter.DefaultCenter.PostNotification(null, NotificationNames.ResetCamera);
        // No frame runs after the notification, so the reset has to set both the target and the
        // eased angle at once.
        Assert.Equal(start, orbit.angle);
        Assert.Equal(start, orbit.nowAngle);
    }

    [Fact]
    public void The_mouse_orbit_follows_gui_drags_and_the_wheel_scales_it()
    {
        var go = new GameObject("Orbit");
        var rotation = go.AddComponent<CameraRotation>();
        // Starting 10° short of a full turn makes the first drag cross 360.
        rotation.X = 350f;
        Frames(1);
        Assert.True(Same(Quaternion.Euler(0f, 350f, 0f), go.transform.rotation));

        // Right by 100 px and down by 50 px: yaw wraps past 360, pitch grows (screen y runs up, the GUI's down).
        Drag(new Vector2(400, 400), new Vector2(10, -5), 10);
        // The drag turns 0.2° a pixel: 350 + 100 × 0.2 = 370, which wraps to 10. The 50 px
        // downward give a pitch of 10.
        Assert.Equal(10f, rotation.X, 3);
        Assert.Equal(10f, rotation.Y, 3);
        Assert.True(Same(Quaternion.Euler(0f, 10f, 0f) * Quaternion.Euler(10f, 0f, 0f), go.transform.rotation));
        Drag(new Vector2(400, 400), new Vector2(0, 100), 10);
        Assert.Equal(rotation.MinY, rotation.Y);

        Host.Input.Scroll(-2f);
        Frames(1);
        // The wheel is set back to 0 so that the scale changes for one frame; the expected value
        // is 0.99^-2, about 1.02.
        Host.Input.Scroll(0f);
        Frames(1);
        Assert.Equal(MathF.Pow(0.99f, -2f), go.transform.localScale.X, 4); // the wheel toward the user grows it
    }

    [Fact]
    public void Cull_distances_reach_the_camera_per_layer_and_the_authoring_aids_fill_the_far_plane()
    {
        var go = new GameObject("Far Camera");
        var cam = go.AddComponent<Camera>();
        cam.farClipPlane = 500f;
        var cull = go.AddComponent<CameraCullByDistanceWithLayer>();
        // Set before the first frame, because the camera takes its distances at start. Layers
        // without a distance of their own read the far plane, 500.
        cull.cullDistance[8] = 120f;
        Frames(1);
        Assert.Equal(120f, cam.CullDistance(8));
        Assert.Equal(500f, cam.CullDistance(3));

        cull.cullDistance[9] = -1f;
        // The positive 120 on layer 8 is kept, while -1 and the other entries become the far
        // plane's 500. DefaultData below overwrites the 120 as well.
        cull.FreashData();
        Assert.Equal(120f, cull.cullDistance[8]);
        Assert.All(cull.cullDistance.Where((_, i) => i != 8), d => Assert.Equal(500f, d));
        cull.DefaultData();
        Assert.All(cull.cullDistance, d => Assert.Equal(500f, d));
        Assert.Equal(32, cull.cullDistance.Length);
        Assert.Equal(120f, cam.layerCullDistances[8]); // the camera keeps what it took at start
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_plane_camera_and_the_far_camera_take_turns(bool far)
    {
        var collect = new GameObject("Cameras").AddComponent<CamerasCollect>();
        collect.planeCamera = new GameObject("Plane Camera").AddComponent<Camera>();
        collect.mainCamera_F = new GameObject("Far Camera");
        // Both cameras start in the opposite of the expected state, so each check needs a real
        // switch. Passing true leaves planeCamera on and mainCamera_F off.
        collect.planeCamera.gameObject.SetActive(!far);
        collect.mainCamera_F.SetActive(far);
        collect.ChangeToFarDistanceCamera(far);
        Assert.Equal(far, collect.planeCamera.gameObject.activeSelf);
        Assert.Equal(!far, collect.mainCamera_F.activeSelf);
    }
}
