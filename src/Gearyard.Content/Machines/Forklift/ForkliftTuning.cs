namespace Gearyard.Content.Machines.Forklift;

/// <summary>How one forklift's mast works: the lift's speed at full input, and where its fork view stands.</summary>
internal sealed class ForkliftTuning
{
    /// <summary>Raising and lowering the forks, metres per second.</summary>
    public float liftSpeed = 0.45f;
    public float forkViewDistance = 5.5f;
    public float forkViewHeight = 3.4f;
}
