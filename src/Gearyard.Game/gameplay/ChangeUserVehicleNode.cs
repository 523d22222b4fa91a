/*
 * When the mission starts, the node picks one of two routes from its flags. The hold flags come
 * first: TakeOut pulls a machine from the nearest hold, releases it with SetFreesed and passes it
 * to UserVehicles. Only when neither hold flag is set does ChangeCar go by the kind flags. A
 * failed lookup is logged, and the mission still completes in the same call.
 */
namespace Gearyard.Game;

/// <summary>Hands control to a machine by kind, or to the last machine loaded into the nearest truck body's or plane's hold.</summary>
public class ChangeUserVehicleNode : MissionNode
{
    /// <summary>
    /// On by default, yet ignored once isFromTruck or isFromPlane is set.
    /// </summary>
    public bool isTruck = true;
    public bool isPlane;
    public bool isForklift;
    public bool isConstructionCrane;
    public bool isSmallCar;
    public bool isFromPlane;
    public bool isFromTruck;

    public override void MissionStart()
    {
        base.MissionStart();
        var registry = UserVehicles.GetSington();
        if (isFromTruck) TakeOut(registry.GetNearestDoubleTruckBody(transform), false);
        if (isFromPlane) TakeOut(registry.GetNearestPlane(transform), true);
        if (!isFromTruck && !isFromPlane) ChangeCar();
        MissionComplete();
    }

    private static void TakeOut(Component? hold, bool withBody)
    {
        // GetOneCar also removes the machine from the hold's list, so a later call gets the one
        // loaded before it. A null hold fails the type test and ends in the same error as an empty
        // one.
        var machine = hold is ContainInfo info ? info.GetOneCar() : null;
        if (machine == null)
        {
            Log.Error("ChangeUserVehicleNode: the hold has no machine to take out");
            return;
        }
        machine.SetFreesed(null, false, false);
        UserVehicles.GetSington().ChangeVehicle(machine.gameObject, null);
        if (!withBody) return;
        // A connected body has its own VehicleMachineCtrl, so it needs its own SetFreesed call.
        var bus = machine.GetComponent<PartyBus>();
        var body = bus != null && bus.nowConnetBody != null ? bus.nowConnetBody.GetComponent<VehicleMachineCtrl>() : null;
        if (body != null) body.SetFreesed(null, false, false);
    }

    public void ChangeCar()
    {
        // The tests are independent: with isTruck and isPlane both set, both changes are
        // requested, truck first.
        if (isTruck) ChangeTo(VehicleType.Truck);
        if (isPlane) ChangeTo(VehicleType.AirCraft);
        if (isForklift) ChangeTo(VehicleType.ForkLift);
        if (isConstructionCrane) ChangeTo(VehicleType.Crane);
        if (isSmallCar) ChangeTo(VehicleType.SmallCar);
    }

    /// <summary>To the first machine whose name carries the kind's key word ("Truck", "Plane", "Forklift", "ConstructionCrane", "SmallCar").</summary>
    private static void ChangeTo(VehicleType type)
    {
        var kind = MachineKinds.Of(type);
        if (kind is null) Log.Error("ChangeUserVehicleNode: no machine kind of type " + type + " is registered");
        else UserVehicles.GetSington().ChangeVehicleByName(kind.keyPrefix, null);
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isTruck, "isTruck");
        RegisterValue(isPlane, "isPlane");
        RegisterValue(isForklift, "isForklift");
        RegisterValue(isConstructionCrane, "isConstructionCrane");
        RegisterValue(isSmallCar, "isSmallCar");
        RegisterValue(isFromPlane, "isFromPlane");
        RegisterValue(isFromTruck, "isFromTruck");
    }
}
