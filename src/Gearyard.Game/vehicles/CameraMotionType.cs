namespace Gearyard.Game;

/// <summary>How the follow camera's angles follow the target.</summary>
public enum CameraMotionType
{
    /// <summary>Each Euler axis on its own.</summary>
    Axle3LerpMode = 0,
    /// <summary>One blend of the whole rotation.</summary>
    AxleSingleLerpMode = 1,
}
