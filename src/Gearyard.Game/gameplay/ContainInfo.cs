namespace Gearyard.Game;

/// <summary>A carrier's hold (truck body, plane, plate body): the cells where carried machines sit and the machines now carried.</summary>
public class ContainInfo : Behaviour
{
    public string bodyName = "TruckBody";
    public ParkTriger?[] cellTriggers = Array.Empty<ParkTriger?>();
    public Transform?[] cellPosition = Array.Empty<Transform?>();
    public VehicleMachineCtrl? nowActiveCar;
    /// <summary>The machines now carried, in loading order.</summary>
    public List<VehicleMachineCtrl> InBodyCar = new();

    protected override void Start() => UserVehicles.GetSington().RegisterContainInfo(this, bodyName);

    /// <summary>The last loaded machine, taken out of the list; none when the hold is empty.</summary>
    public VehicleMachineCtrl? GetOneCar()
    {
        if (InBodyCar.Count == 0) return null;
        var car = InBodyCar[^1];
        InBodyCar.RemoveAt(InBodyCar.Count - 1);
        return car;
    }

    /// <summary>The machine under the last cell that holds one.</summary>
    public VehicleMachineCtrl? GetNowActiveSmallCar()
    {
        for (var i = cellPosition.Length - 1; i >= 0; i--)
        {
            var cell = cellPosition[i];
            var car = cell != null ? cell.GetComponentInChildren<VehicleMachineCtrl>() : null;
            if (car == null) continue;
            nowActiveCar = car;
            return car;
        }
        return null;
    }
}
