/*
 * Sets its deadline when keepWaiting is first read, not on construction, and clears it once
 * reached so the same instance can wait again.
 */
namespace Gearyard.Engine;

/// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : CustomYieldInstruction
{
    /// <summary>
    /// Negative means no wait is in progress.
    /// </summary>
    private double until = -1;
    public float waitTime;

    public WaitForSecondsRealtime(float time) { waitTime = time; }

    public override bool keepWaiting
    {
        get
        {
            if (until < 0) until = Time.realtimeSinceStartupAsDouble + waitTime;
            if (Time.realtimeSinceStartupAsDouble < until) return true;
            until = -1;
            return false;
        }
    }

    public override void Reset() => until = -1;
}
