using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// A gauge: fills, two sliding poles, a turning pointer, a colour blend and a value text follow a fraction that
/// moves toward its target at a set speed, with up and down animations while it moves and a warning range.
/// </summary>
public class ImageSlot : Behaviour
{
    public string head = "";
    public string middle = "/";
    public string trail = "t";
    public bool onlyShowPercent;
    public bool onlyShowTotal;
    public bool onlyShowCurrent;
    public Text? text;
    public string strFormat = "f0";
    public float maxSlot;
    public float targetSlot;
    public float currentSlot;
    public Image? currentImage;
    public Image? currentTargetImage;
    public Image? targetMaxImage;
    public Image? colorChangeImage;
    public Color normalColor = new(0, 0, 0, 0);
    public Color warningColor = new(0, 0, 0, 0);
    public float targetPercent;
    public float currentPercent = -1f;
    public Image? targetPoleImage;
    public Image? currentPoleImage;
    public Vector3 targetPoleStartLocalPosition;
    public Vector3 targetPoleEndLocalPosition;
    public Transform? rotationPointer;
    public Vector3 targetRotationPointerStartRotation;
    public Vector3 targetRotationPointerEndRotation;
    public Image? warningImage;
    public float warningTimeLeft = 2f;
    public UITween? warningTween;
    /// <summary>The warning range: lowest and highest shown fraction, both included.</summary>
    public Vector2 warningFillValue;
    public float maxDelataSpeed = 100f;
    public UITween?[] upFillTweening = Array.Empty<UITween?>();
    public UITween?[] downFillTweening = Array.Empty<UITween?>();

    public void Init(float max, float target)
    {
        currentSlot = 0;
        maxSlot = max;
        targetSlot = target;
        if (targetMaxImage != null) targetMaxImage.fillAmount = Ratio(target, max);
        FreshInfo(0, true);
    }

    public void FreshInfo(float currentValue, bool refreshImmediately)
    {
        currentSlot = currentValue;
        targetPercent = Mathf.Clamp01(Ratio(currentValue, maxSlot));
        if (currentTargetImage != null) currentTargetImage.fillAmount = targetPercent;
        if (targetPoleImage != null) targetPoleImage.transform.localPosition = Vector3.LerpClamped(targetPoleStartLocalPosition, targetPoleEndLocalPosition, targetPercent);
        if (!refreshImmediately) return;
        currentPercent = targetPercent;
        FreshPercentInfo();
    }

    // A gauge of no capacity reads as empty rather than dividing by zero.
    private static float Ratio(float value, float max) => max == 0 ? 0 : value / max;

    public void FreshPercentInfo()
    {
        var c = Mathf.Clamp01(currentPercent);
        if (text != null)
        {
            if (onlyShowPercent) text.text = Format(currentPercent) + trail;
            else if (onlyShowCurrent) text.text = Format(currentSlot) + trail;
            else if (onlyShowTotal) text.text = Format(targetSlot) + trail;
            else text.text = head + Format(currentSlot) + middle + Format(targetSlot) + trail;
        }
        if (currentImage != null) currentImage.fillAmount = currentPercent;
        if (currentPoleImage != null) currentPoleImage.transform.localPosition = Vector3.LerpClamped(targetPoleStartLocalPosition, targetPoleEndLocalPosition, c);
        if (colorChangeImage != null) colorChangeImage.color = Color.Lerp(normalColor, warningColor, c);
        if (rotationPointer != null)
            rotationPointer.localRotation = Quaternion.Euler(Vector3.LerpClamped(targetRotationPointerStartRotation, targetRotationPointerEndRotation, c));
    }

    private string Format(float value) => value.ToString(strFormat, CultureInfo.InvariantCulture);

    protected override void Update()
    {
        ToggleWarning(warningFillValue.X <= currentPercent && currentPercent <= warningFillValue.Y);
        if (currentPercent == targetPercent)
        {
            ToggleFillTweening(upFillTweening, false);
            ToggleFillTweening(downFillTweening, false);
            return;
        }
        var falling = targetPercent < currentPercent;
        currentPercent = Mathf.MoveTowards(currentPercent, targetPercent, maxDelataSpeed * Time.deltaTime);
        FreshPercentInfo();
        ToggleFillTweening(falling ? downFillTweening : upFillTweening, true);
    }

    /// <summary>Plays (or, with a false flag, hides) every animation of the array that is not already running.</summary>
    public void ToggleFillTweening(UITween?[] tweens, bool tweenFlag)
    {
        foreach (var t in tweens)
        {
            if (t == null) continue;
            if (tweenFlag && !t.isTweening) t.Show();
            else if (!tweenFlag && t.isTweening) t.SetHide();
        }
    }

    /// <summary>Shows the warning image inside the range; the warning animation plays once, after its time inside the range.</summary>
    public void ToggleWarning(bool warnFlag)
    {
        if (warningImage == null) return;
        var scale = warningImage.transform.localScale;
        if (!warnFlag)
        {
            if (scale != Vector3.Zero) warningImage.transform.localScale = Vector3.Zero;
            return;
        }
        if (scale != Vector3.One) warningImage.transform.localScale = Vector3.One;
        if (warningTimeLeft <= 0) return;
        warningTimeLeft -= Time.deltaTime;
        if (warningTimeLeft <= 0 && warningTween != null && !warningTween.isTweening) warningTween.Show();
    }
}
