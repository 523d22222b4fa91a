namespace Gearyard.Game;

/// <summary>
/// On the desktop the keys and a gamepad fly the plane as fingers on its sticks would: A/D or the left and
/// right arrows (the left stick across) roll, W/S or the up and down arrows (the left stick up and down) push
/// the nose down and pull it up, E and Q (the right stick up and down) open and close the throttle, C (the
/// gamepad's north button) steps the camera. The air brakes are the "Fire1" button (Ctrl, or the gamepad's
/// west button). It lives on the plane's dashboard, so it acts only while the plane is flown.
/// </summary>
public class PlaneKeys : Behaviour
{
    public FlightStick? stick;
    public CraneStick? throttle;
    public PlaneUI? dashboard;
    public KeyCode cameraKey = KeyCode.C;
    public KeyCode cameraPad = KeyCode.JoystickButton3;

    protected override void OnDisable()
    {
        if (stick != null) stick.external = Vector2.Zero;
        if (throttle != null) throttle.external = 0f;
    }

    protected override void Update()
    {
        if (stick != null)
            stick.external = new Vector2(
                StickKeys.Blend(StickKeys.Keys(KeyCode.A, KeyCode.D) + StickKeys.Keys(KeyCode.LeftArrow, KeyCode.RightArrow), Input.GetGamepadAxis(GamepadAxis.LeftX)),
                StickKeys.Blend(StickKeys.Keys(KeyCode.S, KeyCode.W) + StickKeys.Keys(KeyCode.DownArrow, KeyCode.UpArrow), Input.GetGamepadAxis(GamepadAxis.LeftY)));
        if (throttle != null) throttle.external = StickKeys.Blend(StickKeys.Keys(KeyCode.Q, KeyCode.E), Input.GetGamepadAxis(GamepadAxis.RightY));
        if (dashboard != null && (Input.GetKeyDown(cameraKey) || Input.GetKeyDown(cameraPad))) StickKeys.Tap(dashboard.cameraButton);
    }
}
