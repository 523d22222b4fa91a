using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// One on-screen crane stick: a finger (or the mouse) drags its knob along its track, and its joystick axis
/// reads the knob's place from -1 to 1; let go, it springs back to 0. Keys and a gamepad move it through
/// <see cref="external"/>, so the knob shows what they do.
/// </summary>
public class CraneStick : FingerStick
{
    public string axisName = "";
    /// <summary>The knob travels up and down; else left and right.</summary>
    public bool vertical = true;
    /// <summary>How far the knob travels from the middle, in the track's units.</summary>
    public float range = 60f;
    public RectTransform? knob;
    /// <summary>Tinted while held.</summary>
    public Graphic? face;
    public Color pressedColor = new(1f, 0.85f, 0.35f, 1f);
    /// <summary>Set every frame by the keys and the gamepad; a finger on the knob wins.</summary>
    [NonSerialized] public float external;

    [NonSerialized] private VirtualAxis? axis;
    [NonSerialized] private float dragged;
    [NonSerialized] private Color releasedColor = Color.White;

    public float Value => axis is null ? 0f : axis.Value;

    protected override void Awake()
    {
        if (face != null) releasedColor = face.color;
    }

    protected override void OnEnable()
    {
        axis ??= new VirtualAxis(axisName);
        axis.Value = 0f;
        LetGo();
        JoystickInput.RegisterVirtualAxis(axis);
    }

    protected override void OnDisable()
    {
        LetGo();
        external = 0f;
        if (axis is null) return;
        axis.Value = 0f;
        JoystickInput.UnregisterVirtualAxis(axis);
        Show(0f);
    }

    protected override void DraggedTo(Vector2 local)
    {
        if (range > 0f) dragged = Mathf.Clamp((vertical ? local.Y : local.X) / range, -1f, 1f);
    }

    protected override void Released() => dragged = 0f;

    protected override void Update()
    {
        if (axis is null) return;
        var v = IsHeld ? dragged : Mathf.Clamp(external, -1f, 1f);
        axis.Value = v;
        Show(v);
    }

    private void Show(float v)
    {
        if (knob != null) knob.anchoredPosition = vertical ? new Vector2(0f, v * range) : new Vector2(v * range, 0f);
        if (face != null) face.color = MathF.Abs(v) > 0.01f ? pressedColor : releasedColor;
    }

    public override string ToString() => axisName + "=" + Value.ToString("0.00", CultureInfo.InvariantCulture);
}
