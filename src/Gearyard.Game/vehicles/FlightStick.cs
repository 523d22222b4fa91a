using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The plane's on-screen stick: a finger (or the mouse) drags its knob round a disc, and its two joystick axes
/// read the knob's place from -1 to 1 across (roll) and up and down (pitch); let go, it springs back to the
/// middle. Keys and a gamepad move it through <see cref="external"/>, so the knob shows what they do.
/// </summary>
public class FlightStick : FingerStick
{
    public string xAxisName = "Horizontal_Roll";
    public string yAxisName = "Vertical_Pitch";
    /// <summary>How far the knob travels from the middle, in the disc's units.</summary>
    public float range = 80f;
    public RectTransform? knob;
    /// <summary>Tinted while the stick is off centre.</summary>
    public Graphic? face;
    public Color pressedColor = new(1f, 0.85f, 0.35f, 1f);
    /// <summary>Set every frame by the keys and the gamepad; a finger on the knob wins.</summary>
    [NonSerialized] public Vector2 external;

    [NonSerialized] private VirtualAxis? x;
    [NonSerialized] private VirtualAxis? y;
    [NonSerialized] private Vector2 dragged;
    [NonSerialized] private Color releasedColor = Color.White;

    public Vector2 Value => x is null || y is null ? Vector2.Zero : new Vector2(x.Value, y.Value);

    protected override void Awake()
    {
        if (face != null) releasedColor = face.color;
    }

    protected override void OnEnable()
    {
        x ??= new VirtualAxis(xAxisName);
        y ??= new VirtualAxis(yAxisName);
        x.Value = y.Value = 0f;
        LetGo();
        JoystickInput.RegisterVirtualAxis(x);
        JoystickInput.RegisterVirtualAxis(y);
    }

    protected override void OnDisable()
    {
        LetGo();
        external = Vector2.Zero;
        if (x is null || y is null) return;
        x.Value = y.Value = 0f;
        JoystickInput.UnregisterVirtualAxis(x);
        JoystickInput.UnregisterVirtualAxis(y);
        Show(Vector2.Zero);
    }

    protected override void DraggedTo(Vector2 local)
    {
        if (range > 0f) dragged = Clamp(local / range);
    }

    protected override void Released() => dragged = Vector2.Zero;

    // The knob stays on its disc.
    private static Vector2 Clamp(Vector2 v) => v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;

    protected override void Update()
    {
        if (x is null || y is null) return;
        var v = IsHeld ? dragged : new Vector2(Mathf.Clamp(external.X, -1f, 1f), Mathf.Clamp(external.Y, -1f, 1f));
        x.Value = v.X;
        y.Value = v.Y;
        Show(Clamp(v));
    }

    private void Show(Vector2 v)
    {
        if (knob != null) knob.anchoredPosition = v * range;
        if (face != null) face.color = v.LengthSquared() > 1e-4f ? pressedColor : releasedColor;
    }

    public override string ToString()
        => xAxisName + "=" + Value.X.ToString("0.00", CultureInfo.InvariantCulture) + " " + yAxisName + "=" + Value.Y.ToString("0.00", CultureInfo.InvariantCulture);
}
