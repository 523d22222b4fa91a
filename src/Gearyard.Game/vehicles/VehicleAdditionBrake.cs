namespace Gearyard.Game;

/// <summary>Adds to the controller's handbrake: above a low speed the body loses speed at a set rate while the handbrake is on.</summary>
public class VehicleAdditionBrake : Behaviour
{
    public float handbrakeInput;
    /// <summary>Speed at the last frame, m/s.</summary>
    public float currentSpeed;
    public WheeledPhysics? targetCar;
    public float minApplyBrakeSpeed = 2f;
    /// <summary>Speed taken off per second, m/s.</summary>
    public float additionBrakeSpeed = 10f;
    public bool inAdditionBrake;

    public bool inbraking => handbrakeInput > 0.1f;

    protected override void Start()
    {
        if (targetCar == null) targetCar = GetComponent<WheeledPhysics>();
    }

    protected override void Update()
    {
        if (targetCar == null) return;
        var body = targetCar.rigid;
        handbrakeInput = targetCar.handbrakeInput;
        inAdditionBrake = false;
        if (body == null) return;
        var v = body.velocity;
        currentSpeed = v.Length();
        if (handbrakeInput > 0.1f && currentSpeed > minApplyBrakeSpeed)
        {
            inAdditionBrake = true;
            body.velocity = v / currentSpeed * (currentSpeed - Time.deltaTime * additionBrakeSpeed);
        }
    }
}
