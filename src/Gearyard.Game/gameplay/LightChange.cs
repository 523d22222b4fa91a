namespace Gearyard.Game;

/// <summary>A light that cycles red, green and blue, half a second each, back and forth for ever.</summary>
public class LightChange : Behaviour
{
    public Light? slight;

    protected override void Start()
    {
        slight = GetComponent<Light>();
        var l = slight;
        if (l == null) return;
        var sequence = Tweening.Sequence();
        foreach (var c in new[] { Color.Red, Color.Green, Color.Blue })
            sequence.Append(Tweening.To(() => l.color, v => l.color = v, c, 0.5f));
        sequence.SetLoops(-1, LoopType.Yoyo).SetTarget(l);
    }
}
