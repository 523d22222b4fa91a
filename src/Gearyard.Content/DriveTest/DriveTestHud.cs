using System.Globalization;

namespace Gearyard.Content;

/// <summary>
/// The drive test's read-outs and keys: speed, gear, engine, handbrake and parking state, and a map seen from
/// above; E starts or stops the engine, R (or falling off the yard) puts the car back at the start.
/// </summary>
public sealed class DriveTestHud : Behaviour
{
    public WheeledPhysics? car;
    public ParkingBox? parkingBox;
    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;
    /// <summary>Metres of the world across the map.</summary>
    public float mapSpan = 200f;

    private Collider[] scenery = Array.Empty<Collider>();

    protected override void Start() => scenery = FindObjectsOfType<Collider>().Where(c => c is not WheelCollider).ToArray();

    protected override void Update()
    {
        if (car == null) return;
        if (Input.GetKeyDown(KeyCode.E)) car.KillOrStartEngine();
        // Back to the start on R, or when the car has left the yard.
        if (Input.GetKeyDown(KeyCode.R) || car.transform.position.Y < -20f) ResetCar(car);
    }

    private void ResetCar(WheeledPhysics c)
    {
        var rb = c.rigid;
        if (rb == null) return;
        rb.velocity = Vector3.Zero;
        rb.angularVelocity = Vector3.Zero;
        rb.position = startPosition;
        rb.rotation = startRotation;
    }

    protected override void OnGUI()
    {
        if (car == null) return;
        var inv = CultureInfo.InvariantCulture;
        Overlay.DrawRect(new Rect(10, 10, 330, 170), new Color(0f, 0f, 0f, 0.55f));
        var gear = car.direction < 0 ? "R" : (car.currentGear + 1).ToString(inv);
        Line(0, string.Format(inv, "{0:0} km/h   gear {1}   {2:0} rpm", car.speed, gear, car.engineRPM), 22, Color.White);
        Line(1, car.engineRunning ? "engine on" : "engine off (E starts it)", 16, car.engineRunning ? Color.White : new Color(1f, 0.6f, 0.3f));
        Line(2, car.handbrakeInput > 0.1f ? "handbrake" : "", 16, new Color(1f, 0.4f, 0.3f));
        var park = parkingBox == null ? "" : parkingBox.parked ? "parked in the box" : parkingBox.inside > 0 ? "in the parking box" : "";
        Line(3, park, 18, new Color(0.4f, 1f, 0.5f));
        Line(4, "arrows or WASD drive, Space handbrake", 14, new Color(0.8f, 0.8f, 0.8f));
        Line(5, "E engine, R back to the start", 14, new Color(0.8f, 0.8f, 0.8f));
        DrawMap();
    }

    private static void Line(int row, string text, float size, Color color)
    {
        if (text.Length == 0) return;
        Overlay.DrawText(new Rect(10, 16 + row * 26, 330, 24), text, size, color);
    }

    private void DrawMap()
    {
        var screen = Overlay.Screen;
        const float px = 240f;
        var origin = new Vector2(screen.width - px - 12, screen.height - px - 12);
        Overlay.DrawRect(new Rect(origin.X, origin.Y, px, px), new Color(0.12f, 0.16f, 0.12f, 0.8f));
        var centre = car!.transform.position;
        var scale = px / mapSpan;
        foreach (var c in scenery)
        {
            if (c == null || !c.isActiveAndEnabled) continue;
            var b = c.bounds;
            if (b.size.X > mapSpan && b.size.Z > mapSpan) continue; // the ground itself
            var color = c.isTrigger ? new Color(0.3f, 1f, 0.4f, 0.7f)
                : c.attachedRigidbody != null ? new Color(1f, 0.6f, 0.2f) : new Color(0.6f, 0.6f, 0.6f);
            if (c.attachedRigidbody != null && c.attachedRigidbody == car.rigid) color = new Color(1f, 0.2f, 0.2f);
            var min = ToMap(b.min, centre, origin, scale, px);
            var max = ToMap(b.max, centre, origin, scale, px);
            var x0 = Math.Clamp(MathF.Min(min.X, max.X), origin.X, origin.X + px);
            var x1 = Math.Clamp(MathF.Max(min.X, max.X), origin.X, origin.X + px);
            var y0 = Math.Clamp(MathF.Min(min.Y, max.Y), origin.Y, origin.Y + px);
            var y1 = Math.Clamp(MathF.Max(min.Y, max.Y), origin.Y, origin.Y + px);
            if (x1 - x0 < 1f || y1 - y0 < 1f) continue;
            Overlay.DrawRect(new Rect(x0, y0, MathF.Max(2f, x1 - x0), MathF.Max(2f, y1 - y0)), color);
        }
        // Heading: a dot ahead of the car.
        var nose = ToMap(centre + car.transform.forward * 4f, centre, origin, scale, px);
        Overlay.DrawRect(new Rect(nose.X - 2, nose.Y - 2, 4, 4), Color.White);
    }

    // The map is north up (+Z up the screen), centred on the car.
    private static Vector2 ToMap(Vector3 world, Vector3 centre, Vector2 origin, float scale, float px)
        => new(origin.X + px / 2f + (world.X - centre.X) * scale, origin.Y + px / 2f - (world.Z - centre.Z) * scale);
}
