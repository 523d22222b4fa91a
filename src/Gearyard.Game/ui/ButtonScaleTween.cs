namespace Gearyard.Game;

/// <summary>Press feedback on real time: a press grows the element to <see cref="scaleTarget"/>, a release or exit brings it back to <see cref="oldScale"/>.</summary>
public class ButtonScaleTween : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public Vector3 scaleTarget = new(1.1f, 1.1f, 1.1f);
    public float tweenTime = 0.3f;
    public Ease ease = Ease.OutExpo;
    public Vector3 oldScale = Vector3.One;

    public void OnPointerDown(PointerEventData eventData) => ScaleTo(true);

    public void OnPointerUp(PointerEventData eventData) => ScaleTo(false);

    public void OnPointerExit(PointerEventData eventData) => ScaleTo(false);

    /// <summary>Takes the current scale as the rest scale and presses to 1.1 times it.</summary>
    public void UpdateScaleValue()
    {
        oldScale = transform.localScale;
        scaleTarget = oldScale * 1.1f;
    }

    private void ScaleTo(bool pressed)
    {
        BeforeReaction();
        AnimatedTransform.TweenScale(pressed ? scaleTarget : oldScale, tweenTime).SetEase(ease).SetUpdate(true);
    }

    /// <summary>The transform that the press scales.</summary>
    protected virtual Transform AnimatedTransform => transform;

    protected virtual void BeforeReaction() { }
}
