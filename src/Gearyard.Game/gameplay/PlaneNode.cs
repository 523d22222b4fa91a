namespace Gearyard.Game;

/// <summary>A plane standing in the level: held still until the node starts, then let go and given control.</summary>
public class PlaneNode : MissionNode
{
    public VehicleMachineCtrl? vehicleMachineCtrl;
    public bool doOnce = true;

    public override void MissionInit()
    {
        base.MissionInit();
        if (vehicleMachineCtrl == null) return;
        vehicleMachineCtrl.transform.SetParent(transform.root.parent, true);
        var rb = vehicleMachineCtrl.GetComponent<Rigidbody>();
        if (rb != null) rb.isKinematic = true;
    }

    public override void MissionStart()
    {
        if (!doOnce) return;
        base.MissionStart();
        if (vehicleMachineCtrl != null)
        {
            vehicleMachineCtrl.SetFreesed(transform.root.parent, false, false);
            UserVehicles.GetSington().ChangeVehicle(vehicleMachineCtrl.gameObject, null);
        }
        doOnce = false;
        MissionComplete();
    }
}
