namespace Gearyard.Content.Machines.Looks;

/// <summary>A wheel of a look: its model at rest and what the wheel under it does.</summary>
public sealed class WheelSpot
{
    public string name = "";
    public Transform model = null!;
    public float radius;
    /// <summary>A front wheel, which steers.</summary>
    public bool front;
}
