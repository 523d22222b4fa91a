namespace Gearyard.Game;

/// <summary>Which faces a spline mesh builder makes.</summary>
public enum NormalDirection
{
    None = 0,
    Front = 1,
    Back = 2,
    Both = 3,
}
