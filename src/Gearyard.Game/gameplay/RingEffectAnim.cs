namespace Gearyard.Game;

/// <summary>The pick-up effect of a ring: it shrinks to nothing in 0.2 s and is gone.</summary>
public class RingEffectAnim : Behaviour
{
    public const float ShrinkTime = 0.2f;

    protected override void Start()
        => transform.TweenScale(Vector3.Zero, ShrinkTime).SetTarget(this).OnComplete(() =>
        {
            if (this != null) Destroy(gameObject);
        });
}
