/*
 * MissionStart freezes or releases and completes in the same call, so the node completes even when
 * DoFreeze finds no machine and only logs an error.
 */
namespace Gearyard.Game;

/// <summary>Freezes the first registered truck body where it stands (or lets it go) and completes at once.</summary>
public class FreezeTruckBodyNode : MissionNode
{
    public bool isFreeze = true;

    public override void MissionStart()
    {
        base.MissionStart();
        DoFreeze();
        MissionComplete();
    }

    public void DoFreeze()
    {
        var bodies = UserVehicles.GetSington().userTruckBody;
        // Takes the first body in the registry, not the nearest; the machine is then searched for
        // from that body upwards, and an empty list ends in the error below.
        var hold = bodies.Count > 0 ? bodies[0] : null;
        var machine = hold != null ? hold.GetComponentInParent<VehicleMachineCtrl>() : null;
        if (machine == null)
        {
            Log.Error(name + ": there is no truck body to " + (isFreeze ? "freeze" : "release"));
            return;
        }
        machine.SetFreesed(null, isFreeze, false);
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isFreeze, "isFreeze");
    }
}
