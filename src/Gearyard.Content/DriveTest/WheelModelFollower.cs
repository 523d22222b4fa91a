namespace Gearyard.Content;

/// <summary>Puts a wheel model where its wheel collider says the wheel is: on the suspension, steered and rolling.</summary>
public sealed class WheelModelFollower : Behaviour
{
    public WheelCollider? wheel;

    protected override void LateUpdate()
    {
        if (wheel == null) return;
        wheel.GetWorldPose(out var pos, out var rot);
        transform.SetPositionAndRotation(pos, rot);
    }
}
