/*
 * Puts the machine in place in steps 0.1 s apart, chained by Invoke: SetCarPosition makes its body
 * kinematic and moves it, CarSetPoint returns it to physics with the wheel colliders off, and
 * Reset turns them on again. The later steps find the body through the placed field, which the
 * first one fills. Completion is reported in the first step, before the other two have run.
 */
namespace Gearyard.Game;

/// <summary>Moves the current machine onto this node (a start point) and lets it settle; it starts itself.</summary>
public class SetCarPositionNode : MissionNode
{
    public GameObject? view;

    [NonSerialized] private Rigidbody? placed;

    protected override void Start()
    {
        MissionInit();
        MissionStart();
    }

    public override void MissionInit()
    {
        base.MissionInit();
        Show(view, false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        Invoke(nameof(SetCarPosition), 0.1f);
    }

    public void SetCarPosition()
    {
        var registry = UserVehicles.GetSington();
        if (registry.nowUserCar == null) registry.SearchVehicle();
        var car = registry.nowUserCar;
        // With no machine even after the search, the node logs and stops, so MissionComplete is
        // not reached.
        if (car == null)
        {
            Log.Error(name + ": there is no machine to place");
            return;
        }
        placed = car.GetComponent<Rigidbody>();
        if (placed != null) placed.isKinematic = true;
        car.transform.position = transform.position;
        car.transform.eulerAngles = transform.eulerAngles;
        Invoke(nameof(CarSetPoint), 0.1f);
        if (placed != null)
        {
            placed.angularVelocity = Vector3.Zero;
            placed.velocity = Vector3.Zero;
        }
        MissionComplete();
    }

    public void CarSetPoint()
    {
        if (placed == null) return;
        placed.isKinematic = false;
        foreach (var w in placed.GetComponentsInChildren<WheelCollider>(true)) w.enabled = false;
        Invoke(nameof(Reset), 0.1f);
    }

    public void Reset()
    {
        if (placed == null) return;
        foreach (var w in placed.GetComponentsInChildren<WheelCollider>(true)) w.enabled = true;
    }
}
