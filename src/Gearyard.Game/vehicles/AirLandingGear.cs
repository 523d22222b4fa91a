namespace Gearyard.Game;

/// <summary>
/// Folds the landing gear away once the plane climbs past <see cref="raiseAtAltitude"/> and lets it down again
/// when it sinks below <see cref="lowerAtAltitude"/>, through the animator's "GearState" (−1 up, 1 down).
/// The plane's parking place lowers it with "PlaneWheelLowed".
/// </summary>
public class AirLandingGear : Behaviour
{
    public enum GearState
    {
        Raised = -1,
        Lowered = 1,
    }

    public const string GearStateParameter = "GearState";

    public float raiseAtAltitude = 40f;
    public float lowerAtAltitude = 40f;
    public GearState m_State = GearState.Lowered;
    public Animator? m_Animator;
    public Rigidbody? m_Rigidbody;
    public AirCraftController? m_Plane;

    protected override void Start()
    {
        m_Plane = GetComponent<AirCraftController>();
        m_Animator = GetComponent<Animator>();
        m_Rigidbody = GetComponent<Rigidbody>();
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.PlaneWheelLowed);
    }

    protected override void Update()
    {
        if (m_Plane == null || m_Rigidbody == null) return;
        var climb = m_Rigidbody.velocity.Y;
        if (m_State == GearState.Lowered && m_Plane.Altitude > raiseAtAltitude && climb > 0f) m_State = GearState.Raised;
        LowerWhenSinking();
    }

    public void PlaneWheelLowed()
    {
        if (m_Plane == null || m_Rigidbody == null) return;
        LowerWhenSinking();
    }

    private void LowerWhenSinking()
    {
        if (m_State == GearState.Raised && m_Plane!.Altitude < lowerAtAltitude && m_Rigidbody!.velocity.Y < 0f) m_State = GearState.Lowered;
        if (m_Animator != null) m_Animator.SetInteger(GearStateParameter, (int)m_State);
    }
}
