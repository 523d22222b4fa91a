namespace Gearyard.Engine.Physics;

/// <summary>How a dynamic body's transform is drawn between physics steps.</summary>
public enum RigidbodyInterpolation
{
    /// <summary>The transform jumps to each step's pose.</summary>
    None = 0,
    /// <summary>The transform moves between the last two steps' poses, one step behind, so motion reads smoothly.</summary>
    Interpolate = 1,
}
