using System.Numerics;

namespace Gearyard.Engine.Physics;

/// <summary>The contact of a wheel with the ground in the last physics step.</summary>
public struct WheelHit
{
    public Vector3 point;
    public Vector3 normal;
    /// <summary>The wheel's rolling direction along the ground.</summary>
    public Vector3 forwardDir;
    public Vector3 sidewaysDir;
    /// <summary>Suspension force, newtons.</summary>
    public float force;
    /// <summary>Wheel surface speed minus ground speed over the ground speed (positive when spinning ahead).</summary>
    public float forwardSlip;
    /// <summary>Slip angle in radians, positive when sliding to the right.</summary>
    public float sidewaysSlip;
    public Collider? collider;
}
