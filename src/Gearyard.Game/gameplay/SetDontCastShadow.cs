namespace Gearyard.Game;

/// <summary>Its object and everything under it cast no shadows.</summary>
public class SetDontCastShadow : Behaviour
{
    protected override void Awake()
    {
        foreach (var r in GetComponentsInChildren<Renderer>(true)) r.shadowCastingMode = ShadowCastingMode.Off;
    }
}
