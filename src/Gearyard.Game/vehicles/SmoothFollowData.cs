namespace Gearyard.Game;

/// <summary>
/// One named view of the follow camera: how far behind, how high, how fast it follows and which way it
/// looks. Switching to a view copies it, so running offsets never change the stored view.
/// </summary>
public class SmoothFollowData
{
    public string name = "Camera";
    public CameraMotionType motionType = CameraMotionType.Axle3LerpMode;
    /// <summary>Distance behind the rig along its z axis.</summary>
    public float distance = 10f;
    /// <summary>Rate of the distance and offset damping, per second.</summary>
    public float distanceDamping = 5f;
    /// <summary>Per-axis angle rate; 0 holds that axis at the world angle of <see cref="angleOffset"/>.</summary>
    public Vector3 rotationVec3Damping = Vector3.One;
    public float singleRotationDamping = 1f;
    /// <summary>The rig lags behind the target in the target's own frame.</summary>
    public bool usePositionDamping;
    /// <summary>Per-axis lag rate; 0 keeps that axis on the target.</summary>
    public Vector3 positionDamping = Vector3.Zero;
    /// <summary>The camera tilts with the target's vertical speed.</summary>
    public bool useJumpRoateEffect;
    public bool useShake;
    public bool useLineRotate;
    public bool useLineMove;
    public Vector3 rotateSpeed = Vector3.Zero;
    public Vector3 lineMoveSpeed = Vector3.Zero;
    /// <summary>Tilt in degrees per m/s of vertical speed.</summary>
    public float jumpRotateValue = 1f;
    public float jumpMaxAngle = 20f;
    public float jumpMinAngle = -20f;
    public Vector3 angleOffset = Vector3.Zero;
    /// <summary>Local offset of the camera anchor.</summary>
    public Vector3 positionOffset = Vector3.Zero;
    /// <summary>The view uses the touch-rotation rig instead of the fixed camera.</summary>
    public bool useRotate;
    /// <summary>Field of view of the touch-rotation camera.</summary>
    public int rotateDiatance = 60;
    /// <summary>Machines with a second camera target (a disc, a mast) aim at it in this view.</summary>
    public bool useOtherTarget;
    /// <summary>First-person view: the field of view is held every step and the chassis sways less.</summary>
    public bool isFristCamera;
    public int fieldOfView = 60;

    public SmoothFollowData Copy() => (SmoothFollowData)MemberwiseClone();
}
