namespace Gearyard.Content.Levels;

/// <summary>A resolved world pose of a place, piece or node.</summary>
public readonly record struct LevelPose(Vector3 position, float yaw)
{
    public Quaternion rotation => Quaternion.Euler(0f, yaw, 0f);

    /// <summary>A pose from a number list: x, z (on the ground) or x, y, z.</summary>
    public static bool TryRead(float[]? at, float yaw, out LevelPose pose)
    {
        pose = default;
        if (at is null) return false;
        switch (at.Length)
        {
            case 2: pose = new LevelPose(new Vector3(at[0], 0f, at[1]), yaw); return true;
            case 3: pose = new LevelPose(new Vector3(at[0], at[1], at[2]), yaw); return true;
            default: return false;
        }
    }
}
