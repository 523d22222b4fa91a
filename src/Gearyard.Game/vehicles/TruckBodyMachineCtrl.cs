namespace Gearyard.Game;

/// <summary>A detachable truck body: carried or coupled, never driven; control only brings its camera presets.</summary>
public class TruckBodyMachineCtrl : VehicleMachineCtrl
{
    protected override void Start() => Init();
}
