namespace Gearyard.Game;

/// <summary>The vehicle-switching test screen: hands control to the scene's machines in turn.</summary>
public class VehicleTest : Behaviour
{
    /// <summary>The index of the machine last switched to.</summary>
    public int number;

    protected override void Start()
    {
        ChangeVehicle();
        UserVehicles.GetSington().SearchVehicle();
    }

    public void ChangeVehicle()
    {
        var registry = UserVehicles.GetSington();
        var count = registry.vehicles.Count;
        if (count == 0) return;
        number = (number + 1) % count;
        var target = registry.vehicles[number];
        if (target != null) registry.ChangeVehicle(target.gameObject, () => { });
    }

    public void SearchVehicle() => UserVehicles.GetSington().SearchVehicle();
}
