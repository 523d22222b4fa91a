namespace Gearyard.Game;

/// <summary>A part that keeps looking at another (a ram at its cylinder), turned about its own z by an adjustment.</summary>
public class AxisForward : Behaviour
{
    public Transform? targetTransform;
    /// <summary>Degrees about its own z after looking.</summary>
    public float rotationAdjust;

    protected override void Update() => LookForwardWithAxis();

    public void LookForwardWithAxis()
    {
        if (targetTransform == null) return;
        transform.LookAt(targetTransform.position, transform.root.up);
        transform.Rotate(0f, 0f, rotationAdjust, Space.Self);
    }
}
