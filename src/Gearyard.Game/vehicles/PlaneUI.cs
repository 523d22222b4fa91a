namespace Gearyard.Game;

/// <summary>The plane's dashboard: its camera button (the flight sticks beside it feed the input axes themselves).</summary>
public class PlaneUI : VehicleUIBase
{
    public Button? cameraButton;

    protected override void Start() => intial();

    public override void intial() => base.intial();
}
