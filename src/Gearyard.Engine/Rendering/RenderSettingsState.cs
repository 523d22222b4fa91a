namespace Gearyard.Engine.Rendering;

/// <summary>The look of the active scene: ambient light, fog and sky. Reset to these defaults when the active scene unloads.</summary>
public sealed class RenderSettingsState
{
    public AmbientMode ambientMode = AmbientMode.Trilight;
    public Color ambientSkyColor = new(0.56f, 0.6f, 0.68f);
    public Color ambientEquatorColor = new(0.46f, 0.46f, 0.46f);
    public Color ambientGroundColor = new(0.3f, 0.28f, 0.25f);
    public float ambientIntensity = 1f;

    public bool fog;
    public FogMode fogMode = FogMode.Linear;
    public Color fogColor = new(0.72f, 0.79f, 0.86f);
    public float fogStartDistance = 50f;
    public float fogEndDistance = 300f;
    public float fogDensity = 0.01f;

    public Material? skybox;
    public Color skyTopColor = new(0.28f, 0.47f, 0.78f);
    public Color skyHorizonColor = new(0.72f, 0.79f, 0.86f);
    public Color skyBottomColor = new(0.4f, 0.41f, 0.4f);
    public Light? sun;
}
