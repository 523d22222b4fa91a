namespace Gearyard.Game;

/// <summary>
/// Couples a body to the truck that parked at it: the truck moves so its "Connect" point meets the body,
/// the body's joint takes the truck's rigid body, and the body turns dynamic and is towed from then on.
/// </summary>
public class ConnectBodyToTruck : Behaviour
{
    public const string ConnectPointName = "Connect";

    /// <summary>The body to couple.</summary>
    public GameObject? body;

    [NonSerialized] private Rigidbody? tempBody;

    protected override void Start()
    {
        var rb = Body();
        if (rb != null) rb.isKinematic = true;
    }

    private Rigidbody? Body() => body != null ? body.GetComponent<Rigidbody>() : null;

    public void ParkOK(Component target) => ParkOK(target.gameObject);

    /// <summary>The parking area's message: the truck whose park object is <paramref name="target"/> has parked at the body.</summary>
    public void ParkOK(GameObject target)
    {
        if (target == null || body == null) return;
        var truck = target.transform.root;
        var connect = truck.Find(ConnectPointName);
        var joint = body.GetComponent<CharacterJoint>();
        var truckBody = truck.GetComponent<Rigidbody>();
        var look = truck.GetComponent<PartyBus>();
        var rb = body.GetComponent<Rigidbody>();
        if (connect == null || joint == null || truckBody == null || look == null || rb == null)
        {
            Log.Error($"{name} cannot couple to {truck.name}: it needs a \"{ConnectPointName}\" point, a rigid body and a look on the truck, and a joint and a rigid body on the body");
            return;
        }
        // Already on a truck: a second success must not teleport a truck into it again.
        if (joint.connectedBody != null) return;

        truck.position = body.transform.position - (connect.position - truck.position);
        joint.connectedBody = truckBody;
        look.nowConnetBody = body;
        rb.isKinematic = false;
        var towBar = body.GetComponent<TruckTrailer>();
        if (towBar != null) towBar.SearchConnect();
        var cam = FindObjectOfType<SmoothFollow>();
        var preset = body.GetComponent<OverrideOmraCamera>();
        if (cam != null && preset != null) preset.OverrideTargetData(cam);
        CarReset();
    }

    /// <summary>The body turns dynamic with its wheels off for 0.1 s.</summary>
    public void CarReset()
    {
        tempBody = Body();
        if (tempBody == null) return;
        tempBody.isKinematic = false;
        foreach (var w in tempBody.GetComponentsInChildren<WheelCollider>(true)) w.enabled = false;
        Invoke(nameof(Reset), 0.1f);
    }

    public void Reset()
    {
        if (tempBody == null) return;
        foreach (var w in tempBody.GetComponentsInChildren<WheelCollider>(true)) w.enabled = true;
    }
}
