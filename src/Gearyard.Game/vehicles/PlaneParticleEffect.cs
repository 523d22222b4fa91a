/*
 * Drives a particle system from the throttle of an aircraft controller. Start records the system's
 * own lifetime, size and colour as full-throttle values, and Update blends up to them each frame.
 * If either component is missing, Update does nothing.
 */
namespace Gearyard.Game;

/// <summary>The exhaust: its particles live longer, grow and take their full colour as the throttle opens.</summary>
public class PlaneParticleEffect : Behaviour
{
    public const string NoControllerError = " AeroplaneContoller not found in object hierarchy";

    /// <summary>The particles' colour at idle.</summary>
    public Color minColour = new(1f, 1f, 1f, 0f);
    [NonSerialized] public AirCraftController? m_Jet;
    [NonSerialized] private ParticleSystem? m_System;
    [NonSerialized] private float m_OriginalStartSize;
    [NonSerialized] private float m_OriginalLifetime;
    [NonSerialized] private Color m_OriginalStartColor;

    protected override void Start()
    {
        m_Jet = FindController(transform);
        if (m_Jet == null)
        {
            Log.Error(NoControllerError);
            return;
        }
        m_System = GetComponent<ParticleSystem>();
        if (m_System == null) return;
        // Read once, before Update overwrites these same properties; reading them later would
        // compound the scaling.
        m_OriginalLifetime = m_System.startLifetime.constant;
        m_OriginalStartSize = m_System.startSize.constant;
        m_OriginalStartColor = m_System.startColor.color;
    }

    private static AirCraftController? FindController(Transform? t)
    {
        // The search starts at this object itself, so the nearest controller going up wins.
        for (; t != null; t = t.parent)
        {
            var c = t.GetComponent<AirCraftController>();
            if (c != null) return c;
        }
        return null;
    }

    protected override void Update()
    {
        if (m_Jet == null || m_System == null) return;
        var throttle = m_Jet.Throttle;
        m_System.startLifetime = Mathf.Lerp(0f, m_OriginalLifetime, throttle);
        // Size never starts from zero: an original size of 2 gives 0.6 at idle and 1.3 at half
        // throttle.
        m_System.startSize = Mathf.Lerp(m_OriginalStartSize * 0.3f, m_OriginalStartSize, throttle);
        m_System.startColor = Color.Lerp(minColour, m_OriginalStartColor, throttle);
    }
}
