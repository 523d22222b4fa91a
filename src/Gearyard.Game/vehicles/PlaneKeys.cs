namespace Gearyard.Game;

/// <summary>
/// On the desktop the keys and a gamepad fly the plane as fingers on its sticks would: A/D or the left and
/// right arrows (the left stick across) roll, W/S or the up and down arrows (the left stick up and down) push
/// the nose down and pull it up, E and Q (the right stick up and down) open and close the throttle. The air
/// brakes are the "Fire1" button (Ctrl, or the gamepad's west button). It lives on the plane's dashboard,
/// so it acts only while the plane is flown.
/// </summary>
public class PlaneKeys : Behaviour
{
    public FlightStick? stick;
    public CraneStick? throttle;

    protected override void OnDisable()
    {
        if (stick != null) stick.external = Vector2.Zero;
        if (throttle != null) throttle.external = 0f;
    }

    protected override void Update()
    {
        if (stick != null)
            stick.external = new Vector2(
                Feed(Keys(KeyCode.A, KeyCode.D) + Keys(KeyCode.LeftArrow, KeyCode.RightArrow), Input.GetGamepadAxis(GamepadAxis.LeftX)),
                Feed(Keys(KeyCode.S, KeyCode.W) + Keys(KeyCode.DownArrow, KeyCode.UpArrow), Input.GetGamepadAxis(GamepadAxis.LeftY)));
        if (throttle != null) throttle.external = Feed(Keys(KeyCode.Q, KeyCode.E), Input.GetGamepadAxis(GamepadAxis.RightY));
    }

    private static float Keys(KeyCode negative, KeyCode positive) => (Input.GetKey(positive) ? 1f : 0f) - (Input.GetKey(negative) ? 1f : 0f);

    // A stick resting in its dead band does not hide the keys.
    private static float Feed(float keys, float pad)
    {
        var k = Mathf.Clamp(keys, -1f, 1f);
        return k != 0f ? k : MathF.Abs(pad) > 0.15f ? pad : 0f;
    }
}
