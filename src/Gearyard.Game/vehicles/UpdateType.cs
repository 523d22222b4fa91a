namespace JointItems;

/// <summary>When a joint item steps: every frame on scaled or unscaled time, or every physics step.</summary>
public enum UpdateType
{
    Normal = 0,
    IgnoreTimeScale = 1,
    Fixed = 2,
}
