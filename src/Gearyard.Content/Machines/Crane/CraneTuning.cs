namespace Gearyard.Content.Machines.Crane;

/// <summary>How one crane truck's crane works: joint speeds at full stick, and where its disc view stands.</summary>
internal sealed class CraneTuning
{
    /// <summary>Slewing, degrees per second.</summary>
    public float slewSpeed = 20f;
    /// <summary>Raising and lowering the boom, degrees per second.</summary>
    public float armSpeed = 10f;
    /// <summary>Running the telescope out and in, metres per second.</summary>
    public float stretchSpeed = 1.5f;
    /// <summary>Winding the cord, metres per second.</summary>
    public float cordSpeed = 2f;
    public float discViewDistance = 16f;
    public float discViewHeight = 11f;
}
