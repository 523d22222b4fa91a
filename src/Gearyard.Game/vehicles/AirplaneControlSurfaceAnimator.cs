/*
 * Turns the movable surfaces of a plane to match its control inputs. Start stores the rest
 * rotation of each surface, and Update then blends the surface towards that rest rotation combined
 * with the angle from Deflection. Entries without a transform are skipped in both places, and
 * without a flight model on the object nothing moves.
 */
namespace Gearyard.Game;

/// <summary>Ailerons, elevators, rudders and V-tail surfaces follow the flight model's control inputs, smoothly.</summary>
public class AirplaneControlSurfaceAnimator : Behaviour
{
    public class ControlSurface
    {
        public enum Type
        {
            Aileron = 0,
            Elevator = 1,
            Rudder = 2,
            RuddervatorNegative = 3,
            RuddervatorPositive = 4,
        }

        public Transform? transform;
        /// <summary>Degrees at full input.</summary>
        public float amount;
        public Type type;
        /// <summary>
        /// The rest pose that deflections are measured from; building on the current rotation
        /// instead would add up the angle frame after frame.
        /// </summary>
        [NonSerialized] public Quaternion originalLocalRotation = Quaternion.Identity;
    }

    public float m_Smoothing = 5f;
    public ControlSurface[] m_ControlSurfaces = Array.Empty<ControlSurface>();
    public AirCraftController? m_Plane;

    protected override void Start()
    {
        m_Plane = GetComponent<AirCraftController>();
        foreach (var surface in m_ControlSurfaces)
            if (surface.transform != null) surface.originalLocalRotation = surface.transform.localRotation;
    }

    protected override void Update()
    {
        if (m_Plane == null) return;
        foreach (var surface in m_ControlSurfaces)
        {
            if (surface.transform == null) continue;
            var wanted = surface.originalLocalRotation * Quaternion.Euler(Deflection(surface, m_Plane));
            // Covers a share of the remaining angle: at smoothing 5 and a 0.02 s frame, a tenth of
            // it. The clamp makes frames of 0.2 s or longer land on the wanted pose instead of
            // overshooting.
            surface.transform.localRotation = Quaternion.Slerp(surface.transform.localRotation, wanted, Mathf.Clamp01(m_Smoothing * Time.deltaTime));
        }
    }

    /// <summary>The surface's deflection in degrees for the model's current inputs.</summary>
    public static Vector3 Deflection(ControlSurface surface, AirCraftController plane)
    {
        // For an amount of 20 with yaw and pitch both at 0.5, the negative ruddervator gets 0
        // degrees and the positive one 20.
        var a = surface.amount;
        return surface.type switch
        {
            ControlSurface.Type.Aileron => new Vector3(a * plane.RollInput, 0f, 0f),
            ControlSurface.Type.Elevator => new Vector3(-a * plane.PitchInput, 0f, 0f),
            ControlSurface.Type.Rudder => new Vector3(0f, a * plane.YawInput, 0f),
            ControlSurface.Type.RuddervatorNegative => new Vector3(0f, 0f, a * (plane.YawInput - plane.PitchInput)),
            ControlSurface.Type.RuddervatorPositive => new Vector3(0f, 0f, a * (plane.YawInput + plane.PitchInput)),
            _ => Vector3.Zero,
        };
    }
}
