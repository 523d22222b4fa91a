namespace Gearyard.Game;

/// <summary>A kept world pose: position and rotation angles, stored from one transform and put back on another.</summary>
[Serializable]
public class TransformInfo
{
    public Vector3 position;
    public Vector3 rotation;

    public void SaveInfo(Transform targetTransform)
    {
        position = targetTransform.position;
        rotation = targetTransform.eulerAngles;
    }

    public void LoadInfo(Transform targetTransform)
    {
        targetTransform.position = position;
        targetTransform.eulerAngles = rotation;
    }
}
