/*
 * Checks which renderers a camera sees, the visibility callbacks that follow from it, and the
 * conversions between screen and world. Tests place cameras and one metre boxes, run a frame, and
 * then ask RenderWorld for the visible set or read what a Watcher recorded. Visibility is worked
 * out during a frame, so a change to a camera or renderer shows after the next one.
 */
namespace Gearyard.Engine.Tests.Rendering;

public class CullingTests : EngineTest
{
    private sealed class Watcher : Behaviour
    {
        public readonly List<string> calls = new();
        protected override void OnBecameVisible() => calls.Add("visible");
        protected override void OnBecameInvisible() => calls.Add("invisible");
    }

    /// <summary>
    /// The tag makes it a candidate for Camera.main. It starts unrotated and so looks along +Z.
    /// </summary>
    private static Camera MakeCamera(Vector3 at, float far = 100f)
    {
        var cam = new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = at;
        cam.farClipPlane = far;
        return cam;
    }

    private static MeshRenderer Thing(Vector3 at, int layer = 0, float size = 1f)
    {
        var go = new GameObject("Thing") { layer = layer };
        go.transform.position = at;
        go.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Box(Vector3.One * size);
        return go.AddComponent<MeshRenderer>();
    }

    /// <summary>
    /// Runs a frame first, so changes made just before the call count. Each use therefore also
    /// moves time on by one frame.
    /// </summary>
    private bool Seen(Camera cam, Renderer r)
    {
        Frames(1);
        return RenderWorld.Current.VisibleRenderers(cam).Contains(r);
    }

    /// <summary>
    /// The box's extent decides, not its centre. At z = 102 its near face is at 101.5, past the far
    /// plane at 100; at z = 0.1 it reaches from -0.4 to 0.6, around the camera, and is still seen.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -10, false)]
    [InlineData(30, 0, 10, false)]
    [InlineData(6, 0, 10, true)]
    [InlineData(0, 12, 10, false)]
    [InlineData(0, 0, 99, true)]
    [InlineData(0, 0, 102, false)]
    [InlineData(0, 0, 0.1, true)]
    public void TheViewVolumeDecides(float x, float y, float z, bool visible)
    {
        var cam = MakeCamera(Vector3.Zero);
        var r = Thing(new Vector3(x, y, z));
        Assert.Equal(visible, Seen(cam, r));
        // Read after Seen, whose frame brings the flag up to date.
        Assert.Equal(visible, r.isVisible);
    }

    [Fact]
    public void TurningTheCameraTurnsTheView()
    {
        var cam = MakeCamera(Vector3.Zero);
        var right = Thing(new Vector3(20, 0, 0));
        Assert.False(Seen(cam, right));
        cam.transform.rotation = Quaternion.Euler(0, 90, 0);
        Assert.True(Seen(cam, right));
        // Rounded because a 90 degree turn does not come out exact in floats.
        Assert.Equal(Vector3.UnitX, Vector3.Round(cam.transform.forward));
    }

    [Fact]
    public void CullingMaskAndLayerDistancesLeaveThingsOut()
    {
        // The far plane at 500 m is out of the way, so the layer distance or the mask must be what
        // hides things here.
        var cam = MakeCamera(Vector3.Zero, 500f);
        var near = Thing(new Vector3(0, 0, 30), 8);
        var far = Thing(new Vector3(0, 0, 80), 8);
        var side = Thing(new Vector3(45, 0, 45), 8);
        // Stands exactly where the far one does but on layer 9, which shows that the 50 m limit is
        // kept per layer.
        var other = Thing(new Vector3(0, 0, 80), 9);
        cam.layerCullDistances[8] = 50f;
        Assert.True(Seen(cam, near));
        Assert.False(Seen(cam, far));
        Assert.True(Seen(cam, other));
        // Along the view the side one is 45 m off; measured from the camera it is 63 m.
        Assert.True(Seen(cam, side));
        cam.layerCullSpherical = true;
        Assert.False(Seen(cam, side));
        cam.cullingMask = ~(1 << 9);
        Assert.False(Seen(cam, other));
        Assert.True(Seen(cam, near));
    }

    [Fact]
    public void OrthographicViewsCullByTheirBox()
    {
        var cam = MakeCamera(Vector3.Zero);
        cam.orthographic = true;
        cam.orthographicSize = 5f;
        // The size of 5 is half the view's height, and the 2:1 screen makes its half width 10. The
        // box at 9.5 ends at 10 and is seen; those starting at y = 5.5 and x = 10.5 lie outside.
        Host.SetScreenSize(1000, 500);
        Assert.True(Seen(cam, Thing(new Vector3(9.5f, 0, 50))));
        Assert.False(Seen(cam, Thing(new Vector3(0, 6, 50))));
        Assert.False(Seen(cam, Thing(new Vector3(11, 0, 50))));
    }

    [Fact]
    public void VisibilityCallsFollowTheCameras()
    {
        var cam = MakeCamera(Vector3.Zero);
        var r = Thing(new Vector3(0, 0, 10));
        var w = r.gameObject.AddComponent<Watcher>();
        Frames(2);
        // Two frames in view give one call: it marks the change, not each frame.
        Assert.Equal(new[] { "visible" }, w.calls);
        cam.transform.rotation = Quaternion.Euler(0, 180, 0);
        Frames(2);
        Assert.Equal(new[] { "visible", "invisible" }, w.calls);
        // This camera looks along +Z from behind the first, which is turned away. One camera
        // seeing the thing is enough to make it visible, and losing that camera makes it invisible
        // again.
        var second = MakeCamera(new Vector3(0, 0, -5));
        Frames(1);
        Assert.Equal(3, w.calls.Count);
        second.enabled = false;
        Frames(1);
        Assert.Equal("invisible", w.calls[^1]);
    }

    [Fact]
    public void ARendererThatGoesAwayWhileSeenBecomesInvisible()
    {
        MakeCamera(Vector3.Zero);
        var r = Thing(new Vector3(0, 0, 10));
        var w = r.gameObject.AddComponent<Watcher>();
        Frames(1);
        // The object never leaves the view, so the invisible call comes from disabling the
        // renderer.
        r.enabled = false;
        Frames(1);
        Assert.Equal(new[] { "visible", "invisible" }, w.calls);
        Assert.False(r.isVisible);
        r.enabled = true;
        Frames(1);
        Assert.Equal("visible", w.calls[^1]);
        EngineObject.Destroy(r.gameObject);
        Frames(2);
        // The three calls are visible, invisible, visible: destroying the object while it is seen
        // adds none. The list can still be read because the test holds the Watcher.
        Assert.Equal(3, w.calls.Count);
    }

    [Fact]
    public void MainCameraAndDrawOrder()
    {
        var a = MakeCamera(Vector3.Zero);
        a.depth = 5;
        var b = new GameObject("Overlay camera").AddComponent<Camera>();
        b.depth = -1;
        var c = new GameObject("Inactive camera").AddComponent<Camera>();
        c.gameObject.SetActive(false);
        Assert.Same(a, Camera.main);
        // Cameras come in rising depth, -1 before 5, although a was created first, and the
        // inactive one is left out.
        Assert.Equal(new[] { b, a }, Camera.allCameras);
        a.enabled = false;
        // The overlay camera is still enabled but has no MainCamera tag, so it does not step in.
        Assert.Null(Camera.main);
    }

    [Fact]
    public void ScreenPointsAndRaysKeepXRightAndZAway()
    {
        var cam = MakeCamera(new Vector3(0, 2, -10));
        Host.SetScreenSize(1280, 720);
        var right = cam.WorldToScreenPoint(new Vector3(3, 2, 0));
        Assert.True(right.X > 640f);
        Assert.Equal(360f, right.Y, 2);
        // Z is the distance along the view, from the camera at -10 to the point at 0.
        // ScreenToWorldPoint takes the same depth back to recover x = 3.
        Assert.Equal(10f, right.Z, 3);
        var ray = cam.ScreenPointToRay(new Vector3(640, 360, 0));
        Assert.Equal(Vector3.UnitZ, ray.direction);
        var back = cam.ScreenToWorldPoint(new Vector3(right.X, right.Y, 10));
        Assert.Equal(3f, back.X, 3);
        // Pixel row 700 lies above the middle at 360, so screen y grows upwards.
        var up = cam.ScreenPointToRay(new Vector3(640, 700, 0));
        Assert.True(up.direction.Y > 0f);
    }
}
