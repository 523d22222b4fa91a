using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// One direction of an on-screen pad: while a pointer holds it, its joystick axis reads its multiplier
/// (clamped to -1..1); released, 0. Every enabled direction is listed, so all can be let go at once.
/// </summary>
public class PadAxis : Behaviour
{
    private static readonly RunLocal<List<PadAxis>> registry = new(() => new List<PadAxis>());

    /// <summary>Every enabled pad direction of the run.</summary>
    public static List<PadAxis> items => registry.Value;

    public string AxisName = "";
    /// <summary>Written while pressed; the drive/reverse switch flips it.</summary>
    public float AxisMultiplier = 1f;
    /// <summary>Its hit areas: its own rectangle and those of its active children.</summary>
    [NonSerialized] public List<RectTransform> rects = new();
    /// <summary>Tinted while held, so the pad shows the press.</summary>
    public Graphic? face;
    public Color pressedColor = new(1f, 0.85f, 0.35f, 1f);

    [NonSerialized] private VirtualAxis? _virtualAxis;
    [NonSerialized] private Color releasedColor = Color.White;

    public RectTransform? OwnRect { get; private set; }
    /// <summary>The pointer holding it, or -1.</summary>
    public int LastFingerId { get; private set; } = -1;
    /// <summary>What its axis reads now.</summary>
    public float Value => _virtualAxis is null ? 0f : _virtualAxis.Value;
    public bool IsPressed => LastFingerId >= 0;

    protected override void Awake()
    {
        OwnRect = transform as RectTransform;
        rects.Clear();
        foreach (var rt in GetComponentsInChildren<RectTransform>(false)) rects.Add(rt);
        if (face != null) releasedColor = face.color;
    }

    protected override void OnEnable()
    {
        _virtualAxis ??= new VirtualAxis(AxisName);
        LastFingerId = -1;
        JoystickInput.RegisterVirtualAxis(_virtualAxis);
        _virtualAxis.Value = 0f;
        Tint(false);
        if (!items.Contains(this)) items.Add(this);
    }

    protected override void OnDisable()
    {
        TryForceRelease();
        if (_virtualAxis is not null) JoystickInput.UnregisterVirtualAxis(_virtualAxis);
        items.Remove(this);
    }

    public bool RectangleContainsScreenPoint(Vector2 screenPoint, Camera? cam)
    {
        foreach (var r in rects)
            if (r != null && RectTransformUtility.RectangleContainsScreenPoint(r, screenPoint, cam)) return true;
        return false;
    }

    public void Press(Vector2 screenPoint, Camera? eventCamera, int pointerId)
    {
        _virtualAxis ??= new VirtualAxis(AxisName);
        _virtualAxis.Value = Mathf.Clamp(AxisMultiplier, -1f, 1f);
        LastFingerId = pointerId;
        Tint(true);
    }

    public void TryRelease(int pointerId)
    {
        if (LastFingerId != pointerId) return;
        Release();
    }

    public void TryForceRelease()
    {
        if (_virtualAxis is null || _virtualAxis.Value == 0f) return;
        Log.Error(name + ":" + AxisName + " relsease from " + _virtualAxis.Value.ToString(CultureInfo.InvariantCulture));
        Release();
    }

    public static void ForceReleaseAllItems()
    {
        foreach (var pad in items.ToArray())
            if (pad != null) pad.TryForceRelease();
    }

    private void Release()
    {
        if (_virtualAxis is not null) _virtualAxis.Value = 0f;
        LastFingerId = -1;
        Tint(false);
    }

    private void Tint(bool pressed)
    {
        if (face != null) face.color = pressed ? pressedColor : releasedColor;
    }
}
