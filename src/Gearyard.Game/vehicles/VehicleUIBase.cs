namespace Gearyard.Game;

/// <summary>Base of every machine dashboard: it registers itself with the scene's machine registry.</summary>
public class VehicleUIBase : Behaviour
{
    public VehicleType UIType = VehicleType.Truck;

    public virtual void intial() => UserVehicles.GetSington().RegisterMobileUI(this);
}
