namespace Gearyard.Game;

/// <summary>
/// The plane's arcade flight model on its rigid body. Every physics step <see cref="Move"/> takes roll, pitch,
/// yaw and throttle and an air-brake flag and works, in order: clamping, roll and pitch angles, levelling,
/// forward speed, throttle, drag, the pull of the velocity towards the nose, lift and engine force, control
/// torques and altitude. Forces and torques are scaled by the body's mass, so planes of any mass fly alike.
/// The model starts (takes its body) the first time it is enabled.
/// </summary>
public class AirCraftController : Behaviour
{
    /// <summary>Engine force per unit of mass at full throttle.</summary>
    public float m_MaxEnginePower = 40f;
    public float m_Lift = 0.002f;
    /// <summary>Forward speed at which lift has faded to nothing.</summary>
    public float m_ZeroLiftSpeed = 300f;
    public float m_RollEffect = 1f;
    public float m_PitchEffect = 1f;
    public float m_YawEffect = 0.2f;
    /// <summary>Yaw torque from banking.</summary>
    public float m_BankedTurnEffect = 0.5f;
    /// <summary>How strongly the velocity is pulled towards the nose and the nose turned into the velocity.</summary>
    public float m_AerodynamicEffect = 0.02f;
    /// <summary>Nose-up pitch added in a banked turn while there is no pitch input.</summary>
    public float m_AutoTurnPitch = 0.5f;
    public float m_AutoRollLevel = 0.2f;
    public float m_AutoPitchLevel = 0.2f;
    /// <summary>Drag multiplier with the air brakes on.</summary>
    public float m_AirBrakesEffect = 3f;
    /// <summary>Throttle change per second at full throttle input.</summary>
    public float m_ThrottleChangeSpeed = 0.3f;
    /// <summary>Extra linear drag per unit of speed.</summary>
    public float m_DragIncreaseFactor = 0.001f;

    /// <summary>Metres above what lies below the plane, or its height when nothing does.</summary>
    public float Altitude;
    /// <summary>0..1; it keeps its value between steps.</summary>
    public float Throttle;
    public bool AirBrakes;
    /// <summary>Speed along the nose, never negative.</summary>
    public float ForwardSpeed;
    public float EnginePower;
    /// <summary>Radians.</summary>
    public float RollAngle;
    /// <summary>Radians.</summary>
    public float PitchAngle;
    public float RollInput;
    public float PitchInput;
    public float YawInput;
    public float ThrottleInput;

    [NonSerialized] private float m_OriginalDrag;
    [NonSerialized] private float m_OriginalAngularDrag;
    [NonSerialized] private float m_AeroFactor;
    [NonSerialized] private bool m_Immobilized;
    [NonSerialized] private float m_BankedTurnAmount;
    [NonSerialized] private Rigidbody? m_Rigidbody;

    /// <summary>The gate of <see cref="Move"/>; the plane's shell gives and takes it.</summary>
    public bool canControl = true;

    public float MaxEnginePower => m_MaxEnginePower;

    /// <summary>The model has taken its body and answers <see cref="Move"/>.</summary>
    public bool IsStarted => m_Rigidbody != null;

    protected override void Start()
    {
        m_Rigidbody = GetComponent<Rigidbody>();
        if (m_Rigidbody == null)
        {
            Log.Error(name + ": the flight model has no rigid body to fly");
            return;
        }
        m_OriginalDrag = m_Rigidbody.drag;
        m_OriginalAngularDrag = m_Rigidbody.angularDrag;
        // The wheels only roll on the ground: a touch of motor torque keeps them free.
        for (var i = 0; i < transform.childCount; i++)
            foreach (var wheel in transform.GetChild(i).GetComponentsInChildren<WheelCollider>(true)) wheel.motorTorque = 0.18f;
    }

    /// <summary>One physics step of the model, while <see cref="canControl"/> is set and the model has started.</summary>
    public void Move(float rollInput, float pitchInput, float yawInput, float throttleInput, bool airBrakes)
    {
        if (!canControl) return;
        Stop(rollInput, pitchInput, yawInput, throttleInput, airBrakes);
    }

    /// <summary>The same step without the control gate.</summary>
    public void Stop(float rollInput, float pitchInput, float yawInput, float throttleInput, bool airBrakes)
    {
        if (m_Rigidbody == null) return;
        RollInput = rollInput;
        PitchInput = pitchInput;
        YawInput = yawInput;
        ThrottleInput = throttleInput;
        AirBrakes = airBrakes;
        ClampInputs();
        CalculateRollAndPitchAngles();
        AutoLevel();
        CalculateForwardSpeed();
        ControlThrottle();
        CalculateDrag();
        CaluclateAerodynamicEffect();
        CalculateLinearForces();
        CalculateTorque();
        CalculateAltitude();
    }

    /// <summary>The throttle winds down for good (until <see cref="Reset"/>).</summary>
    public void Immobilize() => m_Immobilized = true;

    public void Reset() => m_Immobilized = false;

    public void ClampInputs()
    {
        RollInput = Mathf.Clamp(RollInput, -1f, 1f);
        PitchInput = Mathf.Clamp(PitchInput, -1f, 1f);
        YawInput = Mathf.Clamp(YawInput, -1f, 1f);
        ThrottleInput = Mathf.Clamp(ThrottleInput, -1f, 1f);
    }

    public void CalculateRollAndPitchAngles()
    {
        var flatForward = transform.forward;
        flatForward.Y = 0f;
        // Nose straight up or down: the angles keep their last values.
        if (flatForward.LengthSquared() <= 1e-12f) return;
        flatForward = Vector3.Normalize(flatForward);
        var localFlatForward = transform.InverseTransformDirection(flatForward);
        PitchAngle = MathF.Atan2(localFlatForward.Y, localFlatForward.Z);
        var flatRight = Vector3.Cross(Vector3.UnitY, flatForward);
        var localFlatRight = transform.InverseTransformDirection(flatRight);
        RollAngle = MathF.Atan2(localFlatRight.Y, localFlatRight.X);
    }

    public void AutoLevel()
    {
        m_BankedTurnAmount = MathF.Sin(RollAngle);
        if (RollInput == 0f) RollInput = -RollAngle * m_AutoRollLevel;
        if (PitchInput == 0f) PitchInput = -PitchAngle * m_AutoPitchLevel - MathF.Abs(m_BankedTurnAmount * m_BankedTurnAmount * m_AutoTurnPitch);
    }

    public void CalculateForwardSpeed()
    {
        var local = transform.InverseTransformDirection(m_Rigidbody!.velocity);
        ForwardSpeed = MathF.Max(0f, local.Z);
    }

    public void ControlThrottle()
    {
        if (m_Immobilized) ThrottleInput = -0.5f;
        Throttle = Mathf.Clamp01(Throttle + ThrottleInput * Time.deltaTime * m_ThrottleChangeSpeed);
        EnginePower = Throttle * m_MaxEnginePower;
    }

    public void CalculateDrag()
    {
        var body = m_Rigidbody!;
        var extra = body.velocity.Length() * m_DragIncreaseFactor;
        body.drag = AirBrakes ? (m_OriginalDrag + extra) * m_AirBrakesEffect : m_OriginalDrag + extra;
        body.angularDrag = ForwardSpeed * m_OriginalAngularDrag;
    }

    public void CaluclateAerodynamicEffect()
    {
        var body = m_Rigidbody!;
        var velocity = body.velocity;
        // A body at rest keeps the factor of the last step.
        if (velocity.LengthSquared() <= 1e-12f) return;
        var nose = transform.forward;
        var along = Vector3.Dot(nose, Vector3.Normalize(velocity));
        m_AeroFactor = along * along;
        var pulled = Vector3.LerpClamped(velocity, nose * ForwardSpeed, ForwardSpeed * m_AeroFactor * m_AerodynamicEffect * Time.deltaTime);
        body.velocity = pulled;
        if (pulled.LengthSquared() <= 1e-12f) return;
        var facing = Quaternion.LookRotation(pulled, transform.up);
        body.rotation = Quaternion.Slerp(body.rotation, facing, Mathf.Clamp01(m_AerodynamicEffect * Time.deltaTime));
    }

    public void CalculateLinearForces()
    {
        var body = m_Rigidbody!;
        var liftAxis = Vector3.Cross(body.velocity, transform.right);
        var liftDirection = liftAxis.LengthSquared() > 1e-12f ? Vector3.Normalize(liftAxis) : Vector3.Zero;
        var zeroLiftFactor = Mathf.InverseLerp(m_ZeroLiftSpeed, 0f, ForwardSpeed);
        var lift = ForwardSpeed * ForwardSpeed * m_Lift * zeroLiftFactor * m_AeroFactor;
        var force = transform.forward * EnginePower + liftDirection * lift;
        body.AddForce(force * body.mass);
    }

    public void CalculateTorque()
    {
        var body = m_Rigidbody!;
        var torque = transform.right * (PitchInput * m_PitchEffect)
                     + transform.up * (YawInput * m_YawEffect)
                     - transform.forward * (RollInput * m_RollEffect)
                     + transform.up * (m_BankedTurnAmount * m_BankedTurnEffect);
        body.AddTorque(torque * (ForwardSpeed * m_AeroFactor * body.mass));
    }

    /// <summary>
    /// Height above whatever lies below the plane. The ray starts at the plane itself (its own machines'
    /// colliders and every trigger left out), so low over raised ground it still finds the ground.
    /// </summary>
    public void CalculateAltitude()
    {
        var mask = SRLayerMask.All & ~(1 << gameObject.layer);
        if (Physics.Raycast(transform.position, Vector3.Down, out var hit, float.PositiveInfinity, mask, QueryTriggerInteraction.Ignore))
            Altitude = hit.distance;
        else
            Altitude = transform.position.Y;
    }
}
