namespace Gearyard.Game;

/// <summary>One bend hint of a figure: a knee or elbow toward a target, at a weight.</summary>
public class IKHintConfigure
{
    public bool ikActive = true;
    public AvatarIKHint targetIkHint;
    public Transform? targetTransform;
    public float weight = 1f;
}
