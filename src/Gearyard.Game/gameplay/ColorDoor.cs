namespace Gearyard.Game;

/// <summary>A door that glows half red, half green, half yellow in turn, 0.3 s each, for ever.</summary>
public class ColorDoor : Behaviour
{
    public Material? mat;

    protected override void Start()
    {
        var renderer = GetComponent<Renderer>();
        if (renderer == null) return;
        var m = mat = renderer.material;
        if (m == null) return;
        var sequence = Tweening.Sequence();
        foreach (var c in new[] { Color.Red, Color.Green, Color.Yellow })
            sequence.Append(Tweening.To(() => m.color, v => m.color = v, c * 0.5f, 0.3f).SetEase(Ease.Linear));
        sequence.SetLoops(-1, LoopType.Restart).SetTarget(m);
    }
}
