namespace Gearyard.Game;

/// <summary>
/// Writes the forklift's lift axis from its two lift buttons, and on the desktop lets the keys (T raises, G
/// lowers, or Page Up and Page Down) and a gamepad's right stick work them as a finger would. It lives on the
/// forklift's dashboard, so it acts only while that shows, and lets go of the axis when it hides.
/// </summary>
public class ForkliftKeys : Behaviour
{
    /// <summary>A stick nearer the middle than this leaves the forks alone.</summary>
    public const float StickDeadBand = 0.15f;

    public string axisName = "ForkLiftLiftMoveVertical";
    public ForkliftLiftButton? up;
    public ForkliftLiftButton? down;
    public KeyCode upKey = KeyCode.T;
    public KeyCode downKey = KeyCode.G;
    public KeyCode upAltKey = KeyCode.PageUp;
    public KeyCode downAltKey = KeyCode.PageDown;

    protected override void OnDisable()
    {
        MobileAxisInput.SetAxisZero(axisName);
        if (up != null) up.external = false;
        if (down != null) down.external = false;
    }

    protected override void Update()
    {
        var keys = (Input.GetKey(upKey) || Input.GetKey(upAltKey) ? 1f : 0f) - (Input.GetKey(downKey) || Input.GetKey(downAltKey) ? 1f : 0f);
        var stick = Input.GetGamepadAxis(GamepadAxis.RightY);
        if (MathF.Abs(stick) < StickDeadBand) stick = 0f;
        var device = keys != 0f ? keys : stick;
        if (up != null) up.external = device > 0f;
        if (down != null) down.external = device < 0f;

        // A finger on a button wins over the keys; both buttons held leave the forks where they are.
        var fingers = (up != null && up.IsHeld ? 1f : 0f) - (down != null && down.IsHeld ? 1f : 0f);
        var heldAny = (up != null && up.IsHeld) || (down != null && down.IsHeld);
        MobileAxisInput.SetAxis(axisName, heldAny ? fingers : device);
    }
}
