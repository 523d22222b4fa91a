/*
 * Turns a propeller by throttle and chooses between its solid and blurred look. Awake finds the
 * renderers and hangs the blur disc under the blade model, so that rotating the model turns both.
 * Update rotates on each frame but touches the renderers and the texture only when BlurState
 * returns a different value from the last one applied.
 */
namespace Gearyard.Game;

/// <summary>
/// Spins the propeller with the throttle about its own y axis, and past <see cref="m_ThrottleBlurStart"/>
/// swaps the solid blades for a blurred disc whose texture gets stronger up to <see cref="m_ThrottleBlurEnd"/>.
/// </summary>
public class AirplanePropellerAnimator : Behaviour
{
    public const float k_RpmToDps = 60f;

    public Transform? m_PropellorModel;
    public Transform? m_PropellorBlur;
    public Texture[] m_PropellorBlurTextures = Array.Empty<Texture>();
    public float m_ThrottleBlurStart = 0.25f;
    public float m_ThrottleBlurEnd = 0.5f;
    public float m_MaxRpm = 2000f;
    [NonSerialized] public AirCraftController? m_Plane;
    /// <summary>
    /// The state last applied; -1 is a value BlurState does not return, so the first Update sets up
    /// the renderers whatever the throttle is.
    /// </summary>
    [NonSerialized] public int m_PropellorBlurState = -1;
    [NonSerialized] private Renderer? m_PropellorModelRenderer;
    [NonSerialized] private Renderer? m_PropellorBlurRenderer;

    protected override void Awake()
    {
        m_Plane = GetComponent<AirCraftController>();
        if (m_PropellorModel != null) m_PropellorModelRenderer = m_PropellorModel.GetComponentInChildren<Renderer>(true);
        if (m_PropellorBlur == null) return;
        m_PropellorBlurRenderer = m_PropellorBlur.GetComponent<Renderer>();
        // Keeps the disc's world pose while it changes parent.
        if (m_PropellorModel != null) m_PropellorBlur.SetParent(m_PropellorModel, true);
    }

    protected override void Update()
    {
        if (m_Plane == null || m_PropellorModel == null) return;
        m_PropellorModel.Rotate(0f, m_MaxRpm * m_Plane.Throttle * Time.deltaTime * k_RpmToDps, 0f);
        var state = BlurState(m_Plane.Throttle);
        if (state == m_PropellorBlurState) return;
        m_PropellorBlurState = state;
        var solid = state == 0;
        if (m_PropellorModelRenderer != null) m_PropellorModelRenderer.enabled = solid;
        if (m_PropellorBlurRenderer == null) return;
        m_PropellorBlurRenderer.enabled = !solid;
        if (solid) return;
        var blur = m_PropellorBlurRenderer.material;
        if (blur != null) blur.mainTexture = m_PropellorBlurTextures[state];
    }

    /// <summary>0 for the solid blades, else the blur texture's index.</summary>
    public int BlurState(float throttle)
    {
        if (throttle <= m_ThrottleBlurStart || m_PropellorBlurTextures.Length == 0) return 0;
        var blur = Mathf.InverseLerp(m_ThrottleBlurStart, m_ThrottleBlurEnd, throttle);
        // The cast drops the fraction: with four textures and the default limits, throttle 0.375
        // gives 0.5 * 3 = 1.5, so state 1. The solid blades stay until the product reaches 1, here
        // at a throttle of about 0.33.
        return (int)(blur * (m_PropellorBlurTextures.Length - 1));
    }
}
