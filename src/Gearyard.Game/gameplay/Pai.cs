namespace Gearyard.Game;

/// <summary>A marker whose own material pulses to half-grey and back, for ever.</summary>
public class Pai : Behaviour
{
    private static readonly RunLocal<bool> shown = new(() => true);

    /// <summary>Whether editors mark these objects; nothing reads it in play.</summary>
    public static bool show
    {
        get => shown.Value;
        set => shown.Value = value;
    }

    public Material? mat;

    protected override void Start()
    {
        var renderer = GetComponent<Renderer>();
        if (renderer == null) return;
        var m = mat = renderer.material;
        if (m == null) return;
        Tweening.To(() => m.color, v => m.color = v, new Color(0.5f, 0.5f, 0.5f, 0.5f), 0.8f)
            .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetTarget(m);
    }
}
