namespace Gearyard.Engine;

/// <summary>The clock of one engine runtime.</summary>
internal sealed class TimeState
{
    public float timeScale = 1f;
    public float deltaTime;
    public float unscaledDeltaTime;
    public float fixedDeltaTime = 0.02f;
    public float maximumDeltaTime = 1f / 3f;
    public double time;           // scaled, at the start of this frame
    public double unscaledTime;   // unscaled game time
    public double fixedTime;      // scaled time of the last fixed step
    public double realtimeSinceStartup;
    public double realStart = double.NaN;
    public int frameCount;
    public bool inFixedStep;

    /// <summary>Whether the frame runs another fixed step before its Update: one is due once its whole step of scaled time has passed.</summary>
    public bool FixedStepDue => fixedTime + fixedDeltaTime <= time + 1e-7;
}
