using System.Globalization;

namespace Gearyard.Game;

/// <summary>Writes the frames per second, measured over each half second of real time, into a text.</summary>
public class ShowTestInfo : Behaviour
{
    public const float fpsMeasurePeriod = 0.5f;
    public const string display = "{0} FPS";

    public Text? info;
    [NonSerialized] public int m_FpsAccumulator;
    [NonSerialized] public float m_FpsNextPeriod;
    [NonSerialized] public int m_CurrentFps;

    protected override void Start() => m_FpsNextPeriod = Time.realtimeSinceStartup + fpsMeasurePeriod;

    protected override void Update()
    {
        m_FpsAccumulator++;
        if (Time.realtimeSinceStartup <= m_FpsNextPeriod) return;
        m_CurrentFps = (int)(m_FpsAccumulator / fpsMeasurePeriod);
        m_FpsAccumulator = 0;
        // From the period's end, not from now: after a stall the next frames catch up with small rates.
        m_FpsNextPeriod += fpsMeasurePeriod;
        if (info != null) info.text = string.Format(CultureInfo.InvariantCulture, display, m_CurrentFps);
    }
}
