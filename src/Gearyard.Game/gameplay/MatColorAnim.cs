namespace Gearyard.Game;

/// <summary>
/// A colour pulse on its renderer's own material: the colour fades to alpha 0.1 and back, half a cycle every
/// <see cref="time"/> seconds, until stopped; stopping gives the colour back.
/// </summary>
public class MatColorAnim : Behaviour
{
    public const float PulseAlpha = 0.1f;
    // Back and forth this many times: for the player, for ever.
    public const int PulseLoops = 10000;

    public Material? material;
    /// <summary>The colour at start, restored by <see cref="StopMaterialAnimation"/>.</summary>
    public Color tempColor;
    /// <summary>Seconds per half cycle.</summary>
    public float time = 1f;
    public bool autoPlay;
    public string shaderColorName = "_TintColor";

    protected override void Start()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null) material = renderer.material;
        if (material != null) tempColor = material.GetColor(shaderColorName);
        if (autoPlay) StartMaterialAnimation();
    }

    public void StartMaterialAnimation()
    {
        var m = material;
        if (m == null) return;
        // A second start must not stack a pulse on the running one.
        Tweening.Kill(m);
        var name = shaderColorName;
        Tweening.To(() => m.GetColor(name), v => m.SetColor(name, v), tempColor.WithAlpha(PulseAlpha), time)
            .SetLoops(PulseLoops, LoopType.Yoyo)
            .SetTarget(m);
    }

    public void StopMaterialAnimation()
    {
        if (material == null) return;
        Tweening.Kill(material);
        material.SetColor(shaderColorName, tempColor);
    }
}
