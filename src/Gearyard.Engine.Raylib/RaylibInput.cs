/*
 * Fills the engine's InputState from Raylib once per Poll. Keys, mouse buttons and pad buttons all
 * end up as KeyCode values in one set, keysDown, which is emptied at the start and then added to
 * by each source. The static tables pair Raylib's codes with the engine's. Pointer, typed text and
 * pad axes are overwritten on each poll, and the tilt comes last because it is worked out from the
 * state filled before it.
 */
using System.Numerics;
using Gearyard.Engine.Devices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>Reads keyboard, mouse and the first gamepad into the engine's device state.</summary>
internal sealed class RaylibInput
{
    private static readonly (KeyboardKey rl, KeyCode code)[] Keys = BuildKeys();
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Keys.
    /// ToDictionary throws on a repeated key, so a Raylib key may appear in the table once.
    /// </summary>
    private static readonly Dictionary<int, KeyCode> KeyByNumber = Keys.ToDictionary(k => (int)k.rl, k => k.code);

    private static (KeyboardKey, KeyCode)[] BuildKeys()
    {
        var list = new List<(KeyboardKey, KeyCode)>();
        // These four loops count through both enums in step, which relies on letters, digits,
        // function keys and keypad digits being numbered consecutively on both sides.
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

    // In the order of the engine's joystick buttons 0 to 13.
    private static readonly GamepadButton[] Buttons =
    {
        GamepadButton.RightFaceDown, GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft, GamepadButton.RightFaceUp,
        GamepadButton.LeftTrigger1, GamepadButton.RightTrigger1, GamepadButton.MiddleLeft, GamepadButton.MiddleRight,
        GamepadButton.LeftThumb, GamepadButton.RightThumb, GamepadButton.LeftFaceUp, GamepadButton.LeftFaceRight,
        GamepadButton.LeftFaceDown, GamepadButton.LeftFaceLeft,
    };

    /// <summary>
    /// The Raylib value doubles as the button number handed to MouseTaps.TakePress.
    /// </summary>
    private static readonly (MouseButton rl, KeyCode code)[] MouseButtons =
    {
        (MouseButton.Left, KeyCode.Mouse0), (MouseButton.Right, KeyCode.Mouse1), (MouseButton.Middle, KeyCode.Mouse2),
        (MouseButton.Side, KeyCode.Mouse3), (MouseButton.Extra, KeyCode.Mouse4),
    };

    private readonly TiltStandIn tilt = new();
    private readonly System.Text.StringBuilder typed = new();

    public void Poll(InputState s)
    {
        // Called on each poll but acts on the first one only; it needs the window to be open,
        // which holds by the time input is polled.
        MouseTaps.Install();
        s.keysDown.Clear();
        foreach (var (rl, code) in Keys)
            if (RL.IsKeyDown(rl)) s.keysDown.Add(code);
        // A tap pressed and released between two frames still reaches the game: down in this frame, up in
        // the next. Keys come from Raylib's queue of this poll's presses, mouse buttons from the press callback.
        for (var k = RL.GetKeyPressed(); k != 0; k = RL.GetKeyPressed())
            if (KeyByNumber.TryGetValue(k, out var tapped)) s.keysDown.Add(tapped);
        foreach (var (rl, code) in MouseButtons)
            if (RL.IsMouseButtonDown(rl) || RL.IsMouseButtonPressed(rl) || MouseTaps.TakePress((int)rl)) s.keysDown.Add(code);
        // In a window 720 high, a pointer 100 below the top edge is stored with y 620.
        var m = RL.GetMousePosition();
        // The engine's screen space has its origin at the bottom left.
        s.mousePosition = new Vector2(m.X, RL.GetScreenHeight() - m.Y);
        s.mouseScroll = RL.GetMouseWheelMoveV();
        s.mousePresent = RL.IsCursorOnScreen();
        typed.Clear();
        // The queue is drained until it returns 0. It holds Unicode code points, not chars, and
        // ConvertFromUtf32 turns one above U+FFFF into two chars.
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed()) typed.Append(char.ConvertFromUtf32(c));
        s.typed = typed.ToString();

        s.gamepadConnected = RL.IsGamepadAvailable(0);
        // Cleared before the connection test, so that unplugging a pad leaves its sticks at zero
        // instead of at their last position.
        Array.Clear(s.gamepadAxes);
        if (s.gamepadConnected)
        {
            s.gamepadAxes[(int)Devices.GamepadAxis.LeftX] = RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftX);
            // Raylib's stick Y grows downwards; the sign is turned so that pushing up is positive,
            // as it is for the right stick below.
            s.gamepadAxes[(int)Devices.GamepadAxis.LeftY] = -RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftY);
            s.gamepadAxes[(int)Devices.GamepadAxis.RightX] = RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightX);
            s.gamepadAxes[(int)Devices.GamepadAxis.RightY] = -RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightY);
            // Triggers rest at -1 and reach 1 pressed.
            s.gamepadAxes[(int)Devices.GamepadAxis.LeftTrigger] = Math.Clamp((RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftTrigger) + 1f) * 0.5f, 0f, 1f);
            // Maps -1..1 to 0..1: a reading of -1 gives 0, 0 gives 0.5 and 1 gives 1.
            s.gamepadAxes[(int)Devices.GamepadAxis.RightTrigger] = Math.Clamp((RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightTrigger) + 1f) * 0.5f, 0f, 1f);
            // The position in Buttons is the engine's button number, so reordering that table
            // remaps the pad. MiddleLeft stands at index 6 and so becomes JoystickButton6, which
            // is tested just below.
            for (var i = 0; i < Buttons.Length; i++)
                if (RL.IsGamepadButtonDown(0, Buttons[i])) s.keysDown.Add(KeyCode.JoystickButton0 + i);
            // The pad's back button is the game's back key too.
            if (s.keysDown.Contains(KeyCode.JoystickButton6)) s.keysDown.Add(KeyCode.Escape);
        }
        // Kept after all the reads above, so the tilt is handed this poll's keys, pointer and axes
        // together with the frame time.
        s.acceleration = tilt.Update(s, RL.GetFrameTime());
    }
}
