namespace Gearyard.Game;

/// <summary>One reach goal of a figure: a hand or foot on a target, at a weight.</summary>
public class IKConfigure
{
    public bool ikActive = true;
    public AvatarIKGoal targetIk;
    public Transform? targetTransform;
    public float weight = 1f;
}
