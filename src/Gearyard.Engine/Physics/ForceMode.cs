namespace Gearyard.Engine.Physics;

/// <summary>How a force passed to a body is read.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting over the next physics step.</summary>
    Force = 0,
    /// <summary>Metres per second squared over the next step, whatever the mass.</summary>
    Acceleration = 5,
    /// <summary>Newton-seconds, at once.</summary>
    Impulse = 1,
    /// <summary>Metres per second, at once, whatever the mass.</summary>
    VelocityChange = 2,
}
