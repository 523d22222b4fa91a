using System.Numerics;
using Gearyard.Engine.Devices;

namespace Gearyard.Engine.InputManagers;

/// <summary>
/// A screen area that turns a finger's drag into two axes: the drag speed in pixels a second times
/// <see cref="sensitivity"/>, zero while the finger rests or is lifted. On the desktop the left mouse button
/// is finger 0.
/// </summary>
public sealed class TouchPad
{
    public bool enabled = true;
    /// <summary>Where a drag may begin, in screen pixels from the bottom left; none means the whole screen.</summary>
    public Rect? area;
    public float sensitivity = 0.5f;

    private int fingerId = -1;

    public TouchPad(string axisX = "TX", string axisY = "TY")
    {
        X = new VirtualAxis(axisX);
        Y = new VirtualAxis(axisY);
    }

    public VirtualAxis X { get; }
    public VirtualAxis Y { get; }

    /// <summary>The finger dragging it, or -1.</summary>
    public int FingerId => fingerId;

    internal void Step(IReadOnlyList<Touch> touches, float dt)
    {
        X.Value = 0f;
        Y.Value = 0f;
        if (!enabled) { fingerId = -1; return; }
        foreach (var t in touches)
        {
            if (fingerId < 0 && t.phase == TouchPhase.Began && (area is not { } r || r.Contains(t.position)))
                fingerId = t.fingerId;
            if (t.fingerId != fingerId) continue;
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) { fingerId = -1; continue; }
            if (t.phase == TouchPhase.Moved && dt > 0f)
            {
                var v = t.deltaPosition / dt * sensitivity;
                X.Value = v.X;
                Y.Value = v.Y;
            }
        }
        if (fingerId >= 0 && !touches.Any(t => t.fingerId == fingerId)) fingerId = -1;
    }
}
