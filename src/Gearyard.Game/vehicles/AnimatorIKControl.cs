/*
 * Feeds inverse kinematics goals and hints to an animator from two lists of settings. OnAnimatorIK
 * passes the targets' current poses on in each IK pass, so moving a target or changing a weight
 * shows at the next pass. The weight setters only write to the lists and leave the animator alone.
 * The goal markers are hidden at the start and can be shown again for adjustment.
 */
namespace Gearyard.Game;

/// <summary>Puts a figure's hands and feet on levers and pedals and bends its knees and elbows toward hints.</summary>
public class AnimatorIKControl : Behaviour
{
    public Animator? animator;
    public List<IKConfigure> iKConfigures = new();
    public List<IKHintConfigure> iKHintConfigures = new();

    protected override void Start() => ToggleTargetTransformRender(false);

    public void EnableRender() => ToggleTargetTransformRender(true);
    public void DisableRender() => ToggleTargetTransformRender(false);

    /// <summary>Shows or hides the goal markers (targets without a renderer are skipped).</summary>
    public void ToggleTargetTransformRender(bool flag)
    {
        foreach (var c in iKConfigures)
        {
            // Only the marker's renderer is switched, so its transform goes on serving as the goal
            // while it is invisible.
            if (c.targetTransform == null) continue;
            var r = c.targetTransform.GetComponent<MeshRenderer>();
            if (r != null) r.enabled = flag;
        }
    }

    protected override void OnAnimatorIK(int layerIndex)
    {
        if (animator == null) return;
        foreach (var c in iKConfigures)
        {
            if (c.ikActive && c.targetTransform != null)
            {
                // Entries are applied in list order, so when two share a goal the later one wins,
                // even if it is inactive and writes zero weights.
                animator.SetIKPositionWeight(c.targetIk, c.weight);
                animator.SetIKRotationWeight(c.targetIk, c.weight);
                animator.SetIKPosition(c.targetIk, c.targetTransform.position);
                animator.SetIKRotation(c.targetIk, c.targetTransform.rotation);
            }
            else
            {
                // An inactive entry or one without a target writes zero explicitly, which hands
                // the limb back to the animation.
                animator.SetIKPositionWeight(c.targetIk, 0f);
                animator.SetIKRotationWeight(c.targetIk, 0f);
            }
        }
        foreach (var h in iKHintConfigures)
        {
            if (h.ikActive && h.targetTransform != null)
            {
                animator.SetIKHintPosition(h.targetIkHint, h.targetTransform.position);
                animator.SetIKHintPositionWeight(h.targetIkHint, h.weight);
            }
            else animator.SetIKHintPositionWeight(h.targetIkHint, 0f);
        }
    }

    public void SetIkControlWeight(float targetHeigh)
    {
        // Overwrites the weight of each goal, so individual settings are lost; inactive entries
        // take the value too and use it once they are activated.
        foreach (var c in iKConfigures) c.weight = targetHeigh;
    }

    public void SetTargetIkControlWeight(AvatarIKGoal targetIk, float targetHeigh)
    {
        foreach (var c in iKConfigures)
            if (c.targetIk == targetIk) c.weight = targetHeigh;
    }

    public void SetIkHintControlWeight(float targetHeigh)
    {
        // Hints have weights of their own, so fading a limb out fully takes this call as well as
        // the one for the goals.
        foreach (var h in iKHintConfigures) h.weight = targetHeigh;
    }

    public void SetTargetIkHintControlWeight(AvatarIKHint targetIkHint, float targetHeigh)
    {
        foreach (var h in iKHintConfigures)
            if (h.targetIkHint == targetIkHint) h.weight = targetHeigh;
    }
}
