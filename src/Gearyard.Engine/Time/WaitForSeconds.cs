namespace Gearyard.Engine;

/// <summary>Waits this many seconds of scaled time; stands still at time scale 0.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public readonly float seconds;
    public WaitForSeconds(float seconds) { this.seconds = seconds; }
}
