namespace Gearyard.Game;

/// <summary>Puts a wheel model at its wheel collider's pose: on the suspension, steered and rolling.</summary>
public class WheelFollow : Behaviour
{
    public WheelCollider? wheel;
    public Vector3 pos;
    public Quaternion rot = Quaternion.Identity;

    protected override void LateUpdate()
    {
        if (wheel == null) return;
        wheel.GetWorldPose(out pos, out rot);
        transform.SetPositionAndRotation(pos, rot);
    }
}
