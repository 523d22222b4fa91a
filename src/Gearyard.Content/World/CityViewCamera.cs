using System.Globalization;
using Gearyard.Game;

namespace Gearyard.Content.World;

/// <summary>
/// A free camera for looking round the city: arrows or WASD move along the view, Q and E go down and up,
/// Shift goes faster, a mouse drag turns the view, keys 1 to 5 jump to the viewpoints. It stays above the
/// ground and shows the frame rate, which it also logs every few seconds.
/// </summary>
public sealed class CityViewCamera : Behaviour
{
    public float speed = 40f;
    public float fastFactor = 4f;
    /// <summary>Degrees of turn per pixel of mouse drag.</summary>
    public float dragDegrees = 0.25f;
    public float groundClearance = 1.5f;
    /// <summary>Frames between two log lines of the frame rate.</summary>
    public int logEvery = 250;

    private float yaw, pitch;
    private int viewpoint;
    private double frameSum, worst;
    private int frames;
    private float smoothedMs = 16.7f;

    /// <summary>Moves to viewpoint <paramref name="index"/> of <see cref="CityViewpoint.All"/>.</summary>
    public void GoTo(int index)
    {
        viewpoint = Math.Clamp(index, 0, CityViewpoint.All.Length - 1);
        var v = CityViewpoint.All[viewpoint];
        var d = v.lookAt - v.position;
        yaw = MathF.Atan2(d.X, d.Z) * Mathf.Rad2Deg;
        pitch = -MathF.Atan2(d.Y, new Vector2(d.X, d.Z).Length()) * Mathf.Rad2Deg;
        transform.SetPositionAndRotation(v.position, Quaternion.Euler(pitch, yaw, 0f));
    }

    protected override void Update()
    {
        for (var k = 0; k < CityViewpoint.All.Length; k++)
            if (Input.GetKeyDown(KeyCode.Alpha1 + k)) GoTo(k);
        if (Input.GetMouseButton(0) || Input.GetMouseButton(1))
        {
            var d = Input.mouseDelta;
            yaw += d.X * dragDegrees;
            pitch = Math.Clamp(pitch - d.Y * dragDegrees, -89f, 89f);
        }
        var rotation = Quaternion.Euler(pitch, yaw, 0f);
        float Axis(KeyCode a, KeyCode b, KeyCode c, KeyCode d) => (Input.GetKey(a) || Input.GetKey(b) ? 1f : 0f) - (Input.GetKey(c) || Input.GetKey(d) ? 1f : 0f);
        var forward = Axis(KeyCode.W, KeyCode.UpArrow, KeyCode.S, KeyCode.DownArrow);
        var side = Axis(KeyCode.D, KeyCode.RightArrow, KeyCode.A, KeyCode.LeftArrow);
        var up = Axis(KeyCode.E, KeyCode.PageUp, KeyCode.Q, KeyCode.PageDown);
        var fast = Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift) ? fastFactor : 1f;
        var move = rotation * Vector3.UnitZ * forward + rotation * Vector3.UnitX * side + Vector3.UnitY * up;
        var position = transform.position + move * speed * fast * Time.unscaledDeltaTime;
        // Keep above whatever is below: the ground, a roof, the water.
        var floor = CityLayout.WaterLevel;
        if (Physics.Raycast(position + Vector3.UnitY * 500f, -Vector3.UnitY, out var hit, 1000f, SRLayers.Ground.mask | SRLayers.Building.mask))
            floor = MathF.Max(floor, hit.point.Y);
        position.Y = MathF.Max(position.Y, floor + groundClearance);
        transform.SetPositionAndRotation(position, rotation);
        Measure();
    }

    private void Measure()
    {
        var ms = Time.unscaledDeltaTime * 1000.0;
        smoothedMs = Mathf.Lerp(smoothedMs, (float)ms, 0.05f);
        // The first frames load the scene and prepare the drawing; they are not what the city costs.
        if (Time.frameCount <= 10) return;
        frameSum += ms;
        worst = Math.Max(worst, ms);
        if (++frames < logEvery) return;
        var mean = frameSum / frames;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "CityView: {0} frames, {1:0.0} ms a frame on average ({2:0} fps), slowest {3:0.0} ms, {4} city batches in view",
            frames, mean, 1000.0 / mean, worst, BatchesInView()));
        frames = 0; frameSum = 0; worst = 0;
    }

    /// <summary>Static batches the camera's view takes in: about the draws the city costs.</summary>
    private int BatchesInView()
    {
        var cam = GetComponent<Camera>();
        if (cam == null) return 0;
        var n = 0;
        foreach (var b in RenderWorld.Current.StaticBatches) if (cam.CanSee(b.bounds, b.layer)) n++;
        return n;
    }

    protected override void OnGUI()
    {
        var inv = CultureInfo.InvariantCulture;
        Overlay.DrawRect(new Rect(10, 10, 470, 102), new Color(0f, 0f, 0f, 0.5f));
        var p = transform.position;
        Overlay.DrawText(new Rect(20, 16, 460, 22), string.Format(inv, "{0}   {1:0.0} ms  {2:0} fps   {3} batches in view",
            CityViewpoint.All[viewpoint].name, smoothedMs, 1000f / MathF.Max(0.1f, smoothedMs), BatchesInView()), 18, Color.White);
        Overlay.DrawText(new Rect(20, 42, 460, 20), string.Format(inv, "x {0:0}  y {1:0}  z {2:0}", p.X, p.Y, p.Z), 15, new Color(0.85f, 0.9f, 1f));
        Overlay.DrawText(new Rect(20, 64, 460, 20), "arrows or WASD move, Q and E down and up, Shift faster", 14, new Color(0.8f, 0.8f, 0.8f));
        Overlay.DrawText(new Rect(20, 84, 460, 20), "drag the mouse to look, 1 to 5 jump to the viewpoints", 14, new Color(0.8f, 0.8f, 0.8f));
    }
}
