using System.Numerics;

namespace Gearyard.Engine.Devices;

/// <summary>The raw device state a host reports for one frame.</summary>
public sealed class InputState
{
    public readonly HashSet<KeyCode> keysDown = new();
    /// <summary>Screen pixels, origin at the bottom left, y up.</summary>
    public Vector2 mousePosition;
    public Vector2 mouseScroll;
    public bool mousePresent = true;
    public readonly float[] gamepadAxes = new float[6];
    public bool gamepadConnected;
    /// <summary>Device tilt in g; a phone lying flat face up reads (0, 0, -1).</summary>
    public Vector3 acceleration = new(0, 0, -1);
    /// <summary>Characters typed this frame.</summary>
    public string typed = "";
    /// <summary>Extra fingers beyond the mouse, for tests and touch screens.</summary>
    public readonly List<(int id, Vector2 position)> extraTouches = new();

    public void CopyFrom(InputState o)
    {
        keysDown.Clear();
        foreach (var k in o.keysDown) keysDown.Add(k);
        mousePosition = o.mousePosition;
        mouseScroll = o.mouseScroll;
        mousePresent = o.mousePresent;
        Array.Copy(o.gamepadAxes, gamepadAxes, gamepadAxes.Length);
        gamepadConnected = o.gamepadConnected;
        acceleration = o.acceleration;
        typed = o.typed;
        extraTouches.Clear();
        extraTouches.AddRange(o.extraTouches);
    }
}
