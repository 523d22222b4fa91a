namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// A forklift's look: the truck (a <see cref="MachineLook"/>) and the mast's moving parts, each on a transform
/// of its own standing with the forks down, so a machine can be put together round them and a show model is
/// the look as it is. The mast stands outside the leaning body, at ground level in front of the drive wheels;
/// the carriage's local height is how far the forks are raised.
/// </summary>
public sealed class ForkliftLook
{
    public MachineLook look = null!;

    /// <summary>The mast's foot; it would tilt about its x axis.</summary>
    public Transform mast = null!;
    /// <summary>The inner mast stages, outermost first; each rises its share of the carriage's travel.</summary>
    public readonly List<Transform> stages = new();
    /// <summary>The backrest with the forks; it slides up the mast.</summary>
    public Transform carriage = null!;
    /// <summary>The two fork blades, left then right.</summary>
    public readonly List<Transform> forks = new();
    /// <summary>A fork blade's size: width, thickness, length.</summary>
    public Vector3 forkSize;
    /// <summary>The top of the blades over the carriage's origin.</summary>
    public float forkTop;
    /// <summary>How high the forks go, metres.</summary>
    public float maxLift;
    /// <summary>The outer mast's height with the forks down.</summary>
    public float mastHeight;
}
