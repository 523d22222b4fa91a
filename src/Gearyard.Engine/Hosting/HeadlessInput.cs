using System.Numerics;
using Gearyard.Engine.Devices;

namespace Gearyard.Engine.Hosting;

/// <summary>Input that tests script: hold and release keys, move and press the mouse, tilt, gamepad.</summary>
public sealed class HeadlessInput
{
    public readonly InputState State = new();

    public void Hold(KeyCode key) => State.keysDown.Add(key);
    public void Release(KeyCode key) => State.keysDown.Remove(key);
    public void ReleaseAll() => State.keysDown.Clear();

    /// <summary>Moves the mouse; screen pixels from the bottom left.</summary>
    public void MoveMouse(Vector2 position) => State.mousePosition = position;
    public void MouseDown(Vector2 position) { State.mousePosition = position; State.keysDown.Add(KeyCode.Mouse0); }
    public void MouseUp(Vector2 position) { State.mousePosition = position; State.keysDown.Remove(KeyCode.Mouse0); }
    public void Scroll(float y) => State.mouseScroll = new Vector2(0, y);
    public void Type(string text) => State.typed = text;

    public void SetGamepad(GamepadAxis axis, float value) { State.gamepadConnected = true; State.gamepadAxes[(int)axis] = value; }
    public void Tilt(Vector3 acceleration) => State.acceleration = acceleration;
}
