namespace Gearyard.Content.Machines.Looks;

/// <summary>The parts of a seated driver figure: the bones an animator and reach goals move.</summary>
public sealed class DriverFigure
{
    public Transform root = null!;
    public Transform torso = null!;
    public Transform head = null!;
    public Transform leftUpperArm = null!, leftForeArm = null!, leftHand = null!;
    public Transform rightUpperArm = null!, rightForeArm = null!, rightHand = null!;
}
