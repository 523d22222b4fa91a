namespace Gearyard.Engine.Physics;

/// <summary>
/// A towed body's wheels and lamps: coupled through its character joint to a car, its wheels brake when the
/// car brakes and its brake and reversing lamps copy the car's; uncoupled, its wheels hold it and its lamps
/// are dark.
/// </summary>
public sealed class TruckTrailer : Behaviour
{
    public GameObject[] brakeLamps = Array.Empty<GameObject>();
    public GameObject[] reverseLamps = Array.Empty<GameObject>();
    /// <summary>The trailer's wheels; those in its children when empty.</summary>
    public WheelCollider[] wheels = Array.Empty<WheelCollider>();
    /// <summary>Brake torque per wheel when the towing car brakes fully, N·m.</summary>
    public float brakeTorque = 2400f;
    /// <summary>Brake torque per wheel while nothing tows it, N·m.</summary>
    public float parkingBrakeTorque = 5000f;

    [NonSerialized] private CharacterJoint? joint;
    [NonSerialized] private Rigidbody? coupledBody;
    [NonSerialized] private WheeledPhysics? car;

    /// <summary>The car towing this body, or none.</summary>
    public WheeledPhysics? towingCar => IsCoupled ? car : null;

    private bool IsCoupled => car != null && joint != null && coupledBody != null && joint.connectedBody == coupledBody;

    /// <summary>Finds the towing car from the character joint's connected body.</summary>
    public void SearchConnect()
    {
        if (joint == null) joint = GetComponent<CharacterJoint>();
        if (joint == null)
        {
            Log.Error($"TruckTrailer on '{name}' has no CharacterJoint to find its car through");
            car = null;
            coupledBody = null;
            return;
        }
        coupledBody = joint.connectedBody;
        car = coupledBody != null ? coupledBody.GetComponentInParent<WheeledPhysics>() : null;
    }

    protected internal override void Start()
    {
        if (wheels.Length == 0) wheels = GetComponentsInChildren<WheelCollider>(true);
        SearchConnect();
    }

    protected internal override void FixedUpdate()
    {
        // A coupling made or undone by other code is picked up here.
        if (joint != null && joint.connectedBody != coupledBody) SearchConnect();
        var tow = towingCar;
        var torque = tow != null
            ? (tow.canControl ? MathF.Max(tow.brakeInput, tow.handbrakeInput) : 1f) * brakeTorque
            : parkingBrakeTorque;
        foreach (var w in wheels)
        {
            if (w == null) continue;
            w.motorTorque = 0f;
            w.steerAngle = 0f;
            w.brakeTorque = torque;
        }
    }

    protected internal override void Update()
    {
        var tow = towingCar;
        var braking = tow != null && (tow.brakeInput > 0.05f || tow.handbrakeInput > 0.1f);
        var reversing = tow != null && tow.direction < 0;
        Switch(brakeLamps, braking);
        Switch(reverseLamps, reversing);
    }

    private static void Switch(GameObject[] lamps, bool on)
    {
        foreach (var l in lamps)
            if (l != null && l.activeSelf != on) l.SetActive(on);
    }
}
