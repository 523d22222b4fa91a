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
        Feed(slew, StickKeys.Keys(KeyCode.A, KeyCode.D) + StickKeys.Keys(KeyCode.LeftArrow, KeyCode.RightArrow), Input.GetGamepadAxis(GamepadAxis.LeftX));
        Feed(arm, StickKeys.Keys(KeyCode.S, KeyCode.W), Input.GetGamepadAxis(GamepadAxis.LeftY));
        Feed(stretch, StickKeys.Keys(KeyCode.Q, KeyCode.E), Input.GetGamepadAxis(GamepadAxis.RightX));
        Feed(cord, StickKeys.Keys(KeyCode.DownArrow, KeyCode.UpArrow), Input.GetGamepadAxis(GamepadAxis.RightY));
        if (Input.GetKeyDown(modeKey) || Input.GetKeyDown(modePad)) TapModeSwitch();
    }

    private static void Feed(CraneStick? stick, float keys, float pad)
    {
        if (stick != null) stick.external = StickKeys.Blend(keys, pad);
    }

    private void TapModeSwitch()
    {
        StickKeys.Tap(dashboard != null && dashboard.changeControlbutton != null ? dashboard.changeControlbutton.button : null);
    }
}
