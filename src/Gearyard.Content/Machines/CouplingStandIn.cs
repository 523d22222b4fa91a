using Gearyard.Engine.Audio;
using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// STAND-IN FOR THE PARKING TEST of the levels, used by the drive scene only: when the driven truck has
/// backed its "Connect" point onto this body's kingpin, slowly and lined up, it sends the body "ParkOK"
/// with the truck's "ParkCube", as a parking area does, and does what the coupling node does on success
/// (the sound and the far chase view). U uncouples, as the uncoupling node would.
/// </summary>
internal sealed class CouplingStandIn : Behaviour
{
    public float reach = 1.3f;
    public float maxAngle = 25f;
    public float maxSpeed = 4f;

    [NonSerialized] private CharacterJoint? joint;
    // Just uncoupled: the truck must drive off before it can couple again.
    [NonSerialized] private bool waitForLeave;

    public bool IsCoupled => joint != null && joint.connectedBody != null;

    protected override void Start() => joint = GetComponent<CharacterJoint>();

    protected override void Update()
    {
        var truck = UserVehicles.GetSington().nowUserVehicleMachineCtrl as CarMachineCtrl;
        if (truck == null || joint == null) return;
        var look = truck.GetComponent<PartyBus>();
        if (look == null) return;
        if (IsCoupled)
        {
            if (look.nowConnetBody == gameObject && Input.GetKeyDown(KeyCode.U)) Uncouple(truck, look);
            return;
        }
        var connect = truck.transform.Find(ConnectBodyToTruck.ConnectPointName);
        var parkCube = truck.transform.Find("ParkCube");
        if (connect == null || parkCube == null || look.nowConnetBody != null) return;
        var gap = connect.position - transform.position;
        gap.Y = 0f;
        var car = truck.carController;
        if (waitForLeave)
        {
            waitForLeave = gap.Length() < reach * 2f;
            return;
        }
        if (gap.Length() > reach || car == null || car.speed > maxSpeed) return;
        if (Vector3.Angle(Flat(truck.transform.forward), Flat(transform.forward)) > maxAngle) return;
        SendMessage("ParkOK", parkCube.gameObject);
        if (!IsCoupled) return;
        AudioManager.PlaySound("BodyConnect");
        truck.ChangeCameraFar(true);
    }

    private void Uncouple(CarMachineCtrl truck, PartyBus look)
    {
        var trailer = GetComponent<Trailer>();
        if (trailer != null) trailer.TrackLightState(null, null, null, null);
        joint!.connectedBody = null;
        var body = GetComponent<Rigidbody>();
        if (body != null) body.isKinematic = true;
        look.nowConnetBody = null;
        waitForLeave = true;
        truck.ChangeCameraFar(false);
        AudioManager.PlaySound("BodyConnect");
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
