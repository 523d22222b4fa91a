using System.Numerics;

namespace Gearyard.Engine.Devices;

/// <summary>One finger; on the desktop the left mouse button is finger 0.</summary>
public struct Touch
{
    public int fingerId;
    /// <summary>Screen pixels, origin at the bottom left, y up.</summary>
    public Vector2 position;
    public Vector2 rawPosition;
    public Vector2 deltaPosition;
    public float deltaTime;
    public int tapCount;
    public TouchPhase phase;
}
