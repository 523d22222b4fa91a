namespace Gearyard.Game;

/// <summary>
/// The "ParkOK" receiver of a parking place inside a carrier: the machine that parked there is loaded onto
/// the truck body or into the plane (frozen onto the carrier), or let go onto the ground.
/// </summary>
public class ParkOKEvent : Behaviour
{
    public bool isOnTruck = true;
    public bool isOnGround;
    public bool isOnPlane;

    public void ParkOK(GameObject parked)
    {
        var machine = parked != null ? parked.GetComponentInParent<VehicleMachineCtrl>() : null;
        if (machine == null)
        {
            Log.Error(name + ": ParkOK without a machine");
            return;
        }
        var registry = UserVehicles.GetSington();
        if (isOnTruck)
        {
            if (registry.GetNearestDoubleTruckBody(transform) is ContainInfo hold) hold.InBodyCar.Add(machine);
            machine.SetFreesed(transform.parent, true, true);
        }
        if (isOnGround) machine.SetFreesed(null, false, false);
        if (isOnPlane)
        {
            if (registry.GetNearestPlane(transform) is ContainInfo hold) hold.InBodyCar.Add(machine);
            machine.SetFreesed(transform.parent, true, false);
            var bus = machine.GetComponent<PartyBus>();
            var body = bus != null && bus.nowConnetBody != null ? bus.nowConnetBody.GetComponent<VehicleMachineCtrl>() : null;
            if (body != null) body.SetFreesed(transform.parent, true, false);
        }
    }
}
