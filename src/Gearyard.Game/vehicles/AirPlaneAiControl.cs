namespace Gearyard.Game;

/// <summary>
/// An autopilot for the flight model, in place of the player's input: it climbs out straight on half
/// throttle, and once past <see cref="m_TakeoffHeight"/> banks and pitches towards its target, wandering a
/// little from side to side. Without a target it leaves the controls centred.
/// </summary>
public class AirPlaneAiControl : Behaviour
{
    public float m_RollSensitivity = 0.2f;
    public float m_PitchSensitivity = 0.5f;
    public float m_LateralWanderDistance = 5f;
    public float m_LateralWanderSpeed = 0.11f;
    /// <summary>Degrees.</summary>
    public float m_MaxClimbAngle = 45f;
    /// <summary>Degrees.</summary>
    public float m_MaxRollAngle = 45f;
    public float m_SpeedEffect = 0.01f;
    public float m_TakeoffHeight = 20f;
    public Transform? m_Target;
    [NonSerialized] public AirCraftController? m_AeroplaneController;
    [NonSerialized] public float m_RandomPerlin;
    public bool m_TakenOff;

    protected override void Awake()
    {
        m_AeroplaneController = GetComponent<AirCraftController>();
        m_RandomPerlin = Rng.Range(0f, 100f);
    }

    public void Reset() => m_TakenOff = false;

    public void SetTarget(Transform? target) => m_Target = target;

    protected override void FixedUpdate()
    {
        var plane = m_AeroplaneController;
        if (plane == null) return;
        if (m_Target == null)
        {
            plane.Move(0f, 0f, 0f, 0f, false);
            return;
        }
        var wander = 2f * Mathf.PerlinNoise(Time.time * m_LateralWanderSpeed, m_RandomPerlin) - 1f;
        var aim = m_Target.position + transform.right * (m_LateralWanderDistance * wander);
        var local = transform.InverseTransformPoint(aim);
        var yawAngle = MathF.Atan2(local.X, local.Z);
        var climb = m_MaxClimbAngle * Mathf.Deg2Rad;
        var pitchTarget = Mathf.Clamp(-MathF.Atan2(local.Y, local.Z), -climb, climb);
        var pitch = (pitchTarget - plane.PitchAngle) * m_PitchSensitivity;
        var bank = m_MaxRollAngle * Mathf.Deg2Rad;
        var desiredRoll = Mathf.Clamp(yawAngle, -bank, bank);
        float roll = 0f, yaw = 0f;
        if (m_TakenOff)
        {
            roll = -(plane.RollAngle - desiredRoll) * m_RollSensitivity;
            yaw = yawAngle;
        }
        else if (plane.Altitude > m_TakeoffHeight) m_TakenOff = true;
        var k = 1f + plane.ForwardSpeed * m_SpeedEffect;
        plane.Move(roll * k, pitch * k, yaw * k, 0.5f, false);
    }
}
