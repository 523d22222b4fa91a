namespace Gearyard.Game;

/// <summary>When the follow camera steps.</summary>
public enum SmoothFollowUpdateType
{
    EveryFrame = 0,
    /// <summary>After every other per-frame step.</summary>
    AfterFrame = 1,
    PhysicsStep = 2,
}
