namespace Gearyard.Game;

/// <summary>
/// On the desktop the keys and a gamepad move the crane sticks as fingers would: A/D (or the left stick)
/// slew, W/S (left stick up and down) raise and lower the arm, E/Q (right stick across) run the telescope out
/// and in, the up and down arrows (right stick) wind the cord in and out. M (or the gamepad's back button)
/// taps the mode switch. It lives on the crane controls, so it acts only while they show.
/// </summary>
public class CraneKeys : Behaviour
{
    public CraneStick? slew;
    public CraneStick? arm;
    public CraneStick? stretch;
    public CraneStick? cord;
    public CraneUI? dashboard;
    public KeyCode modeKey = KeyCode.M;
    public KeyCode modePad = KeyCode.JoystickButton6;

    protected override void OnDisable()
    {
        foreach (var s in new[] { slew, arm, stretch, cord })
            if (s != null) s.external = 0f;
    }

    protected override void Update()
    {
        Feed(slew, Keys(KeyCode.A, KeyCode.D) + Keys(KeyCode.LeftArrow, KeyCode.RightArrow), Input.GetGamepadAxis(GamepadAxis.LeftX));
        Feed(arm, Keys(KeyCode.S, KeyCode.W), Input.GetGamepadAxis(GamepadAxis.LeftY));
        Feed(stretch, Keys(KeyCode.Q, KeyCode.E), Input.GetGamepadAxis(GamepadAxis.RightX));
        Feed(cord, Keys(KeyCode.DownArrow, KeyCode.UpArrow), Input.GetGamepadAxis(GamepadAxis.RightY));
        if (Input.GetKeyDown(modeKey) || Input.GetKeyDown(modePad)) TapModeSwitch();
    }

    private static float Keys(KeyCode negative, KeyCode positive) => (Input.GetKey(positive) ? 1f : 0f) - (Input.GetKey(negative) ? 1f : 0f);

    private static void Feed(CraneStick? stick, float keys, float pad)
    {
        if (stick == null) return;
        var k = Mathf.Clamp(keys, -1f, 1f);
        // A stick resting in its dead band does not hide the keys.
        stick.external = k != 0f ? k : MathF.Abs(pad) > 0.15f ? pad : 0f;
    }

    private void TapModeSwitch()
    {
        var b = dashboard != null && dashboard.changeControlbutton != null ? dashboard.changeControlbutton.button : null;
        if (b != null && b.isActiveAndEnabled && b.interactable && b.enabled) b.onClick.Invoke();
    }
}
