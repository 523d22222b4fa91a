namespace Gearyard.Game;

/// <summary>One reach goal that fades in over half a second each time it is enabled.</summary>
public class SetIKPosition : Behaviour
{
    public Transform? target;
    public Animator? animator;
    public AvatarIKGoal type;
    /// <summary>Offset in the target's frame.</summary>
    public Vector3 offset;
    /// <summary>The current blend.</summary>
    public float weight;
    /// <summary>The last goal position.</summary>
    public Vector3 pos;

    protected override void OnEnable() => weight = 0f;

    protected override void OnAnimatorIK(int layerIndex)
    {
        if (target == null || animator == null) return;
        pos = target.TransformPoint(offset);
        weight = Mathf.MoveTowards(weight, 1f, 2f * Time.deltaTime);
        animator.SetIKPositionWeight(type, weight);
        animator.SetIKPosition(type, pos);
        animator.SetIKRotation(type, target.rotation);
    }
}
