namespace Gearyard.Game;

/// <summary>The dashboard of cars, buses and trucks: lamp, wiper, radio, horn, engine and camera buttons, the throttle pad, needles and texts.</summary>
public class TruckUi : VehicleUIBase
{
    /// <summary>Hazard lights.</summary>
    public TwoStateButton? twoFlashButton;
    public TwoStateButton? leftFlashButton;
    public TwoStateButton? rightFlashButton;
    public TwoStateButton? wiperButton;
    /// <summary>Head lights: off, near, far.</summary>
    public TwoStateButton? carLightButton;
    /// <summary>The radio.</summary>
    public TwoStateButton? audioButton;
    public Text? audioMusicText;
    /// <summary>The horn.</summary>
    public Button? trumpetButton;
    public TwoStateButton? engineButton;
    /// <summary>The throttle pad.</summary>
    public PadAxis? carRunDir;
    public Transform? speedArrow;
    public Transform? rpmArrow;
    public Transform? waterArrow;
    public Text? speedText;
    public Text? dirText;
    public Button? cameraButton;

    protected override void Start() => intial();

    public override void intial() => base.intial();
}
