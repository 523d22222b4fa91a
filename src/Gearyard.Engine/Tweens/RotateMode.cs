namespace Gearyard.Engine.Tweens;

/// <summary>How a rotation tween travels to its Euler angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way between the two orientations.</summary>
    Shortest,
    /// <summary>Each Euler angle moves by the plain difference of the numbers, so it can turn past 360 degrees.</summary>
    Full,
}
