namespace Gearyard.Engine.Splines;

/// <summary>What moving along a spline does at its ends.</summary>
public enum SplineClamping
{
    /// <summary>Stop at the end.</summary>
    Clamp,
    /// <summary>Carry on from the other end.</summary>
    Loop,
    /// <summary>Turn back, reversing the direction.</summary>
    PingPong,
}
