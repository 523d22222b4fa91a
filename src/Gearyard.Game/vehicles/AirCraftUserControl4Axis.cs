namespace Gearyard.Game;

/// <summary>
/// The player's input for the flight model. Each physics step it reads the sticks and turns them into an
/// angle error: a centred stick asks for level flight, a full one for <see cref="maxRollAngle"/> of bank or
/// <see cref="maxPitchAngle"/> of pitch, and the model's torques drive the error towards zero. The model stays
/// switched off until the throttle stick first reaches 0.1.
/// </summary>
public class AirCraftUserControl4Axis : Behaviour
{
    public const string AirBrakesButton = "Fire1";

    /// <summary>Bank angle in degrees at full stick.</summary>
    public float maxRollAngle = 80f;
    public float maxPitchAngle = 80f;
    public AirCraftController? m_Aeroplane;
    public float m_Throttle;
    public bool m_AirBrakes;
    public float m_Yaw;
    public string rollAxis = "Horizontal_Roll";
    public string pitchAxis = "Vertical_Pitch";
    public string throttleAxis = "Vertical_Speed";
    /// <summary>The game's sticks (joystick axes); off, the mouse and the driving keys, which never start the model.</summary>
    public bool isModefied;
    public float yawFactor = 0.5f;
    /// <summary>The model has not been switched on yet.</summary>
    public bool doOnce = true;

    protected override void Awake()
    {
        m_Aeroplane = GetComponent<AirCraftController>();
        if (m_Aeroplane != null) m_Aeroplane.enabled = false;
    }

    protected override void FixedUpdate()
    {
        if (m_Aeroplane == null) return;
        float roll, pitch;
        if (isModefied)
        {
            if (JoystickInput.GetAxis(throttleAxis) >= 0.1f && doOnce)
            {
                m_Aeroplane.enabled = true;
                doOnce = false;
            }
            roll = JoystickInput.GetAxis(rollAxis);
            pitch = JoystickInput.GetAxis(pitchAxis);
            m_AirBrakes = MobileAxisInput.GetButton(AirBrakesButton);
            m_Yaw = roll * yawFactor;
            m_Throttle = JoystickInput.GetAxis(throttleAxis);
        }
        else
        {
            roll = MobileAxisInput.GetAxis("Mouse X");
            pitch = MobileAxisInput.GetAxis("Mouse Y");
            m_Yaw = MobileAxisInput.GetAxis("Horizontal");
            m_Throttle = MobileAxisInput.GetAxis("Vertical");
            m_AirBrakes = MobileAxisInput.GetButton(AirBrakesButton);
        }
        AdjustInputForMobileControls(ref roll, ref pitch, ref m_Throttle);
        m_Aeroplane.Move(roll, pitch, m_Yaw, m_Throttle, m_AirBrakes);
    }

    /// <summary>The stick becomes an error between the angle it asks for and the plane's; the throttle stays as it is.</summary>
    public void AdjustInputForMobileControls(ref float roll, ref float pitch, ref float throttle)
    {
        if (m_Aeroplane == null) return;
        var wantedRoll = roll * maxRollAngle * Mathf.Deg2Rad;
        var wantedPitch = pitch * maxPitchAngle * Mathf.Deg2Rad;
        roll = Mathf.Clamp(wantedRoll - m_Aeroplane.RollAngle, -1f, 1f);
        pitch = Mathf.Clamp(wantedPitch - m_Aeroplane.PitchAngle, -1f, 1f);
    }
}
