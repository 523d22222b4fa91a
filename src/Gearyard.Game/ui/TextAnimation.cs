namespace Gearyard.Game;

/// <summary>Types a text out: loops a length from <see cref="startValue"/> to <see cref="endValue"/> and shows that many characters of <see cref="tipInfo"/>.</summary>
public class TextAnimation : LoopingTween
{
    public Text? item;
    public string tipInfo = "";
    public float currentLength;
    public float startValue;
    public float endValue;

    protected override object? TweenKey => this;

    protected override Tween? MakeTween() => AnimateValue(startValue, endValue, v =>
    {
        currentLength = v;
        FreshText();
    });

    public void FreshText()
    {
        if (item == null) return;
        var info = tipInfo ?? "";
        var n = Math.Clamp((int)currentLength, 0, info.Length);
        item.text = info[..n];
    }
}
