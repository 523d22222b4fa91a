namespace Gearyard.Game;

/// <summary>A pause of a second in the task list; its <see cref="ResetCrane"/> switches the nearest crane truck between driving and crane work.</summary>
public class FoldCraneNode : MissionNode
{
    public VehicleMachineCtrl? carMachineCtrl;

    public override void MissionStart()
    {
        base.MissionStart();
        Invoke(nameof(MissionComplete), 1f);
    }

    public void ResetCrane()
    {
        var crane = UserVehicles.GetSington().GetNearestUserCrane(transform) as CraneTruckMachineCtrl;
        if (crane != null) crane.OnChangeControl();
        Invoke(nameof(MissionComplete), 1f);
    }

    public void FoldOver() => Log.Info("------------------FoldOver");
}
