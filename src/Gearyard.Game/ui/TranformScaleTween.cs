namespace Gearyard.Game;

/// <summary>A scale pulse of its own transform on real time: out to <see cref="scaleTarget"/> and back to <see cref="oldScale"/>.</summary>
public class TranformScaleTween : Behaviour
{
    public Vector3 scaleTarget = new(1.1f, 1.1f, 1.1f);
    public float tweenTime = 0.3f;
    public Ease ease = Ease.OutExpo;
    public Vector3 oldScale = Vector3.One;

    public void DoScale() => transform.TweenScale(scaleTarget, tweenTime).SetEase(ease).SetUpdate(true).OnComplete(DoScaleOver);

    public void DoScaleOver()
    {
        if (this == null) return;
        transform.TweenScale(oldScale, tweenTime).SetEase(ease).SetUpdate(true);
    }
}
