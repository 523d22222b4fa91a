using Gearyard.Engine.UI;

namespace Gearyard.Content.UiShowroom;

/// <summary>Keeps the filled images filling and the masked picture moving, so their clipping shows.</summary>
public sealed class ShowroomAnimator : Behaviour
{
    public List<Image> fills = new();
    public RectTransform? spinner;
    public RectTransform? wanderer;

    protected override void Update()
    {
        var t = Time.time;
        var amount = 0.5f + 0.5f * MathF.Sin(t * 1.3f);
        foreach (var f in fills) if (f != null) f.fillAmount = amount;
        if (spinner != null) spinner.localEulerAngles = new Vector3(0, 0, -t * 90f);
        if (wanderer != null) wanderer.anchoredPosition = new Vector2(MathF.Sin(t) * 40f, MathF.Cos(t * 0.7f) * 25f);
    }
}
