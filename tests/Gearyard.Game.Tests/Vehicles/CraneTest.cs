using Gearyard.Content.Machines.Crane;
using Gearyard.Game.Tests.Vehicles;

namespace Gearyard.Game.Tests.Vehicles;

/// <summary>The machine stage with a crane truck driven by the player, and cargo boxes and slots to place round it.</summary>
public abstract class CraneTest : MachineTest
{
    protected CraneTruckMachineCtrl Truck = null!;
    protected CraneControl Crane = null!;

    protected CraneTruckMachineCtrl OpenYard(int car = 1)
    {
        OpenStage();
        Truck = Machine<CraneTruckMachineCtrl>(CraneTemplates.Prefix + car, new Vector3(0f, 0.05f, 0f));
        UserVehicles.GetSington().ChangeVehicle(Truck.gameObject, null);
        Frames(30);
        Crane = Truck.craneControl!;
        return Truck;
    }

    protected static CargoBox Box(int n, Vector3 at, float heading = 0f)
        => Place(CraneCargo.BoxPrefix + n, at, heading).GetComponent<CargoBox>()!;

    protected static ContainerArea Slot(Vector3 at, float heading = 0f)
        => Place(CraneCargo.SlotPath, at, heading).GetComponent<ContainerArea>()!;
}
