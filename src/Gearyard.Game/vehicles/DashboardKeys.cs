namespace Gearyard.Game;

/// <summary>
/// On the desktop the keys and a gamepad work the dashboard as fingers would: the drive keys select D or R
/// and hold the throttle pad, the side keys hold the steering pad or buttons of the layout in use, the
/// handbrake key holds the brake pad, and the other keys tap the dashboard's buttons. So the gear display,
/// the reverse lamp and the rest follow exactly as on a phone. The mouse is a finger of its own.
/// </summary>
public class DashboardKeys : Behaviour
{
    // Pointer ids of the keys: above any finger, and never -1, which means "free".
    public const int ThrottleKey = 100;
    public const int BrakeKey = 101;
    public const int SteerKey = 102;

    public TruckUi? dashboard;
    public DirCtrl? dirCtrl;
    public PadAxis? brakePad;
    public PadAxis? steerLeft;
    public PadAxis? steerRight;
    public MobileButtonDirHandle? steerButtons;

    public KeyCode lightKey = KeyCode.L;
    public KeyCode hornKey = KeyCode.H;
    public KeyCode cameraKey = KeyCode.C;
    public KeyCode leftKey = KeyCode.Q;
    public KeyCode rightKey = KeyCode.E;
    public KeyCode hazardKey = KeyCode.Z;
    public KeyCode wiperKey = KeyCode.V;
    public KeyCode radioKey = KeyCode.R;
    public KeyCode engineKey = KeyCode.K;

    [NonSerialized] private int steerHeld;

    protected override void Awake()
    {
        if (dashboard == null) dashboard = GetComponent<TruckUi>();
    }

    protected override void OnDisable()
    {
        Release(dashboard != null ? dashboard.carRunDir : null, ThrottleKey);
        Release(brakePad, BrakeKey);
        Steer(0);
    }

    protected override void Update()
    {
        var v = Input.GetAxisRaw("Vertical");
        var throttle = dashboard != null ? dashboard.carRunDir : null;
        if (v > 0.1f || v < -0.1f)
        {
            var reverse = v < 0f;
            if (dirCtrl != null && dirCtrl.isReverse != reverse)
            {
                if (reverse) dirCtrl.OnDown();
                else dirCtrl.OnUp();
            }
            Hold(throttle, ThrottleKey);
        }
        else Release(throttle, ThrottleKey);

        if (Input.GetAxisRaw("Jump") > 0.5f) Hold(brakePad, BrakeKey);
        else Release(brakePad, BrakeKey);

        var h = Input.GetAxisRaw("Horizontal");
        Steer(h > 0.1f ? 1 : h < -0.1f ? -1 : 0);

        if (dashboard == null) return;
        Tap(lightKey, KeyCode.JoystickButton9, dashboard.carLightButton);
        Tap(hornKey, KeyCode.JoystickButton2, dashboard.trumpetButton);
        Tap(cameraKey, KeyCode.JoystickButton3, dashboard.cameraButton);
        Tap(leftKey, KeyCode.JoystickButton4, dashboard.leftFlashButton);
        Tap(rightKey, KeyCode.JoystickButton5, dashboard.rightFlashButton);
        Tap(hazardKey, KeyCode.JoystickButton8, dashboard.twoFlashButton);
        Tap(wiperKey, KeyCode.None, dashboard.wiperButton);
        Tap(radioKey, KeyCode.None, dashboard.audioButton);
        Tap(engineKey, KeyCode.JoystickButton7, dashboard.engineButton);
    }

    /// <summary>Holds a pad for the key, pressing it again when the gear changed its value; a finger on it keeps it.</summary>
    private static void Hold(PadAxis? pad, int key)
    {
        if (pad == null || !pad.isActiveAndEnabled) return;
        if (pad.IsPressed && pad.LastFingerId != key) return;
        if (pad.LastFingerId == key && pad.Value == Mathf.Clamp(pad.AxisMultiplier, -1f, 1f)) return;
        pad.Press(Vector2.Zero, null, key);
    }

    private static void Release(PadAxis? pad, int key)
    {
        if (pad != null) pad.TryRelease(key);
    }

    private void Steer(int dir)
    {
        if (dir == steerHeld) return;
        Release(steerLeft, SteerKey);
        Release(steerRight, SteerKey);
        if (steerButtons != null)
        {
            if (steerHeld > 0) steerButtons.AddUp();
            if (steerHeld < 0) steerButtons.SubUp();
        }
        steerHeld = dir;
        if (dir == 0) return;
        Hold(dir > 0 ? steerRight : steerLeft, SteerKey);
        if (steerButtons != null && steerButtons.isActiveAndEnabled)
        {
            if (dir > 0) steerButtons.AddDown();
            else steerButtons.SubDown();
        }
    }

    private static void Tap(KeyCode key, KeyCode pad, TwoStateButton? b)
    {
        if (b == null || !Pressed(key, pad)) return;
        Tap(b.button != null ? b.button : b.GetComponent<Button>());
    }

    private static void Tap(KeyCode key, KeyCode pad, Button? b)
    {
        if (b != null && Pressed(key, pad)) Tap(b);
    }

    private static void Tap(Button? b)
    {
        if (b != null && b.isActiveAndEnabled && b.interactable) b.onClick.Invoke();
    }

    private static bool Pressed(KeyCode key, KeyCode pad)
        => (key != KeyCode.None && Input.GetKeyDown(key)) || (pad != KeyCode.None && Input.GetKeyDown(pad));
}
