/*
 * Turns the host's device state into per-frame input: mouse movement, touches, GUI events and
 * named axes. NewFrame must run once a frame before anything is read; it shifts the current state
 * into the previous one, then derives the rest from the difference between the two. Key axes are
 * eased there, so their smoothed values advance by frame and not by read. Axis and Button only
 * look up this prepared state, where several definitions may share one name.
 */
using System.Numerics;

namespace Gearyard.Engine.Devices;

/// <summary>The input of one runtime: this frame's and last frame's device state, touches and the axis table.</summary>
internal sealed class InputDevices
{
    public readonly InputState current = new();
    public readonly InputState previous = new();
    public readonly Dictionary<string, List<InputAxis>> axes = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by the axis object and not its name, so definitions sharing a name ease independently.
    /// </summary>
    private readonly Dictionary<InputAxis, float> smoothed = new();
    public Vector2 mouseDelta;
    public readonly List<Touch> touches = new();
    public readonly List<GuiEvent> guiEvents = new();
    private Vector2 touchStart;
    /// <summary>
    /// False until the first frame, which has no earlier mouse position; without it the first delta
    /// would be the distance from (0, 0).
    /// </summary>
    private bool frameSeen;

    public InputDevices()
    {
        foreach (var a in DefaultAxes.Build()) AddAxis(a);
    }

    public void AddAxis(InputAxis a)
    {
        if (!axes.TryGetValue(a.name, out var list)) axes[a.name] = list = new List<InputAxis>();
        list.Add(a);
    }

    /// <summary>Takes the host's state for a new frame.</summary>
    public void NewFrame(InputState fromHost, float unscaledDelta)
    {
        // Must precede the next copy, which overwrites the current state; deltas and press or
        // release edges compare the two.
        previous.CopyFrom(current);
        current.CopyFrom(fromHost);
        mouseDelta = frameSeen ? current.mousePosition - previous.mousePosition : Vector2.Zero;
        frameSeen = true;
        BuildTouches(unscaledDelta);
        BuildGuiEvents();
        foreach (var list in axes.Values)
            foreach (var a in list)
                if (a.kind == InputAxisKind.Buttons) Smooth(a, unscaledDelta);
    }

    private void BuildTouches(float dt)
    {
        touches.Clear();
        var down = current.keysDown.Contains(KeyCode.Mouse0);
        var wasDown = previous.keysDown.Contains(KeyCode.Mouse0);
        if (down || wasDown)
        {
            // The release frame still yields a touch, so readers see Ended once before finger 0
            // disappears.
            TouchPhase phase;
            if (down && !wasDown) { phase = TouchPhase.Began; touchStart = current.mousePosition; }
            else if (!down) phase = TouchPhase.Ended;
            else phase = mouseDelta.LengthSquared() > 0 ? TouchPhase.Moved : TouchPhase.Stationary;
            touches.Add(new Touch
            {
                fingerId = 0, position = current.mousePosition, rawPosition = touchStart,
                deltaPosition = phase == TouchPhase.Began ? Vector2.Zero : mouseDelta, deltaTime = dt, tapCount = 1, phase = phase,
            });
        }
        // Extra touch ids must be unique within a frame, as ToDictionary throws on a duplicate
        // key.
        var prevExtra = previous.extraTouches.ToDictionary(t => t.id, t => t.position);
        foreach (var (id, pos) in current.extraTouches)
        {
            var had = prevExtra.TryGetValue(id, out var before);
            touches.Add(new Touch
            {
                fingerId = id, position = pos, rawPosition = pos, deltaPosition = had ? pos - before : Vector2.Zero, deltaTime = dt, tapCount = 1,
                phase = !had ? TouchPhase.Began : pos != before ? TouchPhase.Moved : TouchPhase.Stationary,
            });
            // Ids left in the dictionary after this loop are fingers that lifted; they end at
            // their last known position.
            prevExtra.Remove(id);
        }
        foreach (var (id, pos) in prevExtra)
            touches.Add(new Touch { fingerId = id, position = pos, rawPosition = pos, deltaTime = dt, tapCount = 1, phase = TouchPhase.Ended });
    }

    private void BuildGuiEvents()
    {
        guiEvents.Clear();
        // Needing the button down in both frames keeps the press and release frames from counting
        // as a drag.
        var held = current.keysDown.Contains(KeyCode.Mouse0) && previous.keysDown.Contains(KeyCode.Mouse0);
        // Mouse y points up but GUI deltas point down, so a movement of (3, 5) becomes (3, -5).
        if (held && mouseDelta != Vector2.Zero) guiEvents.Add(new GuiEvent(GuiEventType.MouseDrag, new Vector2(mouseDelta.X, -mouseDelta.Y)));
        var wheel = current.mouseScroll;
        if (wheel != Vector2.Zero) guiEvents.Add(new GuiEvent(GuiEventType.ScrollWheel, new Vector2(wheel.X, -wheel.Y)));
    }

    private float KeysRaw(InputAxis a)
    {
        var v = 0f;
        // Opposite keys held together cancel to 0, and the axis then falls back at its gravity.
        if (Held(a.positive) || Held(a.altPositive)) v += 1f;
        if (Held(a.negative) || Held(a.altNegative)) v -= 1f;
        return a.invert ? -v : v;
    }

    private void Smooth(InputAxis a, float dt)
    {
        var target = KeysRaw(a);
        smoothed.TryGetValue(a, out var v);
        if (target != 0f)
        {
            // With v at -0.5, target 1, sensitivity 3 and dt 0.1, snapping gives 0.3; without it v
            // would only reach -0.2.
            if (a.snap && MathF.Sign(v) != 0 && MathF.Sign(v) != MathF.Sign(target)) v = 0f;
            v = Mathf.MoveTowards(v, target, a.sensitivity * dt);
        }
        else v = Mathf.MoveTowards(v, 0f, a.gravity * dt);
        smoothed[a] = v;
    }

    private bool Held(KeyCode k) => k != KeyCode.None && current.keysDown.Contains(k);

    private float Direct(InputAxis a, bool raw)
    {
        switch (a.kind)
        {
            case InputAxisKind.MouseMovement:
                var d = a.mouseAxis switch { 0 => mouseDelta.X, 1 => mouseDelta.Y, _ => current.mouseScroll.Y };
                // The wheel uses a fixed 0.1 in place of the axis sensitivity, and raw makes no
                // difference to mouse axes.
                var m = d * (a.mouseAxis == 2 ? 0.1f : a.sensitivity);
                return a.invert ? -m : m;
            case InputAxisKind.Gamepad:
                if (!current.gamepadConnected) return 0f;
                var v = current.gamepadAxes[(int)a.gamepadAxis];
                if (a.gamepadNegativeAxis is { } neg) v -= current.gamepadAxes[(int)neg];
                // The dead zone applies to the combined value, before the raw sign: with dead
                // 0.19, 0.1 reads 0 while 0.5 reads 1 when raw.
                if (MathF.Abs(v) < a.dead) v = 0f;
                if (raw) v = MathF.Sign(v);
                return a.invert ? -v : v;
            default:
                if (raw) return KeysRaw(a);
                smoothed.TryGetValue(a, out var s);
                return s;
        }
    }

    /// <summary>The axis value: of every definition under the name, the one farthest from zero.</summary>
    public float Axis(string name, bool raw)
    {
        if (!axes.TryGetValue(name, out var list))
        {
            Log.Error($"Input Axis {name} is not setup.");
            return 0f;
        }
        var best = 0f;
        foreach (var a in list)
        {
            var v = Direct(a, raw);
            // The strict comparison lets the earlier definition win a tie, such as 1 against -1.
            if (MathF.Abs(v) > MathF.Abs(best)) best = v;
        }
        return best;
    }

    public bool HasAxis(string name) => axes.ContainsKey(name);

    public bool Button(string name, int edge)
    {
        if (!axes.TryGetValue(name, out var list))
        {
            Log.Error($"Input Button {name} is not setup.");
            return false;
        }
        foreach (var a in list)
        {
            if (a.kind != InputAxisKind.Buttons) continue;
            // Edge 0 asks for held, 1 for pressed this frame and 2 for released this frame. Each
            // key is judged alone, so pressing the alternative while the main key is held still
            // counts as a press.
            foreach (var k in new[] { a.positive, a.altPositive })
            {
                if (k == KeyCode.None) continue;
                if (edge == 0 && current.keysDown.Contains(k)) return true;
                if (edge == 1 && current.keysDown.Contains(k) && !previous.keysDown.Contains(k)) return true;
                if (edge == 2 && !current.keysDown.Contains(k) && previous.keysDown.Contains(k)) return true;
            }
        }
        return false;
    }
}
