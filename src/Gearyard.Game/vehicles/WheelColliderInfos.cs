/*
 * Copies the live readings of one wheel collider into public fields on each Update, so they can be
 * watched while the game runs. The copying goes one way: changing a field here has no effect on
 * the wheel, and the next Update overwrites it. Start calls Reset to find the collider on the same
 * object, but a target that is already set is kept.
 */
namespace Gearyard.Game;

/// <summary>Shows a wheel collider's live values, for tuning.</summary>
public class WheelColliderInfos : Behaviour
{
    public bool isGrounded;
    public float steerAngle;
    public float brakeTorque;
    public float motorTorque;
    public float wheelDampingRate;
    public float rpm;
    public float mass;
    public JointSpring suspensionSpring;
    public float suspensionDistance;
    public float radius;
    public Vector3 center;
    public float forceAppPointDistance;
    public float sprungMass;
    public WheelCollider? target;

    protected override void Start() => Reset();

    /// <summary>Takes the wheel collider on the same object when none is set.</summary>
    public void Reset()
    {
        if (target == null) target = GetComponent<WheelCollider>();
    }

    protected override void Update()
    {
        // Without a target the frame is skipped and the fields keep their last values.
        var w = target;
        if (w == null) return;
        isGrounded = w.isGrounded;
        steerAngle = w.steerAngle;
        brakeTorque = w.brakeTorque;
        motorTorque = w.motorTorque;
        wheelDampingRate = w.wheelDampingRate;
        rpm = w.rpm;
        mass = w.mass;
        suspensionSpring = w.suspensionSpring;
        suspensionDistance = w.suspensionDistance;
        radius = w.radius;
        center = w.center;
        forceAppPointDistance = w.forceAppPointDistance;
        sprungMass = w.sprungMass;
    }
}
