using System.Numerics;
using Gearyard.Engine.Devices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>Reads keyboard, mouse and the first gamepad into the engine's device state.</summary>
internal sealed class RaylibInput
{
    private static readonly (KeyboardKey rl, KeyCode code)[] Keys = BuildKeys();

    private static (KeyboardKey, KeyCode)[] BuildKeys()
    {
        var list = new List<(KeyboardKey, KeyCode)>();
        for (var i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (var i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (var i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        for (var i = 0; i < 10; i++) list.Add((KeyboardKey.Kp0 + i, KeyCode.Keypad0 + i));
        list.AddRange(new[]
        {
            (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Insert, KeyCode.Insert), (KeyboardKey.Home, KeyCode.Home), (KeyboardKey.End, KeyCode.End),
            (KeyboardKey.PageUp, KeyCode.PageUp), (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow), (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
            (KeyboardKey.Minus, KeyCode.Minus), (KeyboardKey.Equal, KeyCode.Equals), (KeyboardKey.Comma, KeyCode.Comma),
            (KeyboardKey.Period, KeyCode.Period), (KeyboardKey.Slash, KeyCode.Slash), (KeyboardKey.Semicolon, KeyCode.Semicolon),
            (KeyboardKey.Apostrophe, KeyCode.Quote), (KeyboardKey.LeftBracket, KeyCode.LeftBracket), (KeyboardKey.RightBracket, KeyCode.RightBracket),
            (KeyboardKey.Backslash, KeyCode.Backslash), (KeyboardKey.Grave, KeyCode.BackQuote), (KeyboardKey.Pause, KeyCode.Pause),
            (KeyboardKey.KpEnter, KeyCode.KeypadEnter), (KeyboardKey.KpAdd, KeyCode.KeypadPlus), (KeyboardKey.KpSubtract, KeyCode.KeypadMinus),
            (KeyboardKey.KpMultiply, KeyCode.KeypadMultiply), (KeyboardKey.KpDivide, KeyCode.KeypadDivide), (KeyboardKey.KpDecimal, KeyCode.KeypadPeriod),
        });
        return list.ToArray();
    }

    public void Poll(InputState s)
    {
        s.keysDown.Clear();
        foreach (var (rl, code) in Keys)
            if (RL.IsKeyDown(rl)) s.keysDown.Add(code);
        if (RL.IsMouseButtonDown(MouseButton.Left)) s.keysDown.Add(KeyCode.Mouse0);
        if (RL.IsMouseButtonDown(MouseButton.Right)) s.keysDown.Add(KeyCode.Mouse1);
        if (RL.IsMouseButtonDown(MouseButton.Middle)) s.keysDown.Add(KeyCode.Mouse2);
        var m = RL.GetMousePosition();
        // The engine's screen space has its origin at the bottom left.
        s.mousePosition = new Vector2(m.X, RL.GetScreenHeight() - m.Y);
        s.mouseScroll = RL.GetMouseWheelMoveV();
        var typed = new System.Text.StringBuilder();
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed()) typed.Append(char.ConvertFromUtf32(c));
        s.typed = typed.ToString();

        s.gamepadConnected = RL.IsGamepadAvailable(0);
        if (s.gamepadConnected)
        {
            s.gamepadAxes[(int)Devices.GamepadAxis.LeftX] = RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftX);
            s.gamepadAxes[(int)Devices.GamepadAxis.LeftY] = -RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftY);
            s.gamepadAxes[(int)Devices.GamepadAxis.RightX] = RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightX);
            s.gamepadAxes[(int)Devices.GamepadAxis.RightY] = -RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightY);
            // Triggers rest at -1 and reach 1 pressed.
            s.gamepadAxes[(int)Devices.GamepadAxis.LeftTrigger] = (RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftTrigger) + 1f) * 0.5f;
            s.gamepadAxes[(int)Devices.GamepadAxis.RightTrigger] = (RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightTrigger) + 1f) * 0.5f;
            var buttons = new[]
            {
                GamepadButton.RightFaceDown, GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft, GamepadButton.RightFaceUp,
                GamepadButton.LeftTrigger1, GamepadButton.RightTrigger1, GamepadButton.MiddleLeft, GamepadButton.MiddleRight,
                GamepadButton.LeftThumb, GamepadButton.RightThumb, GamepadButton.LeftFaceUp, GamepadButton.LeftFaceRight,
                GamepadButton.LeftFaceDown, GamepadButton.LeftFaceLeft,
            };
            for (var i = 0; i < buttons.Length; i++)
                if (RL.IsGamepadButtonDown(0, buttons[i])) s.keysDown.Add(KeyCode.JoystickButton0 + i);
        }
    }
}
