namespace Gearyard.Content;

/// <summary>A parking box trigger: it knows whether the test car's shell is inside it and whether the car stands still there.</summary>
public sealed class ParkingBox : Behaviour
{
    public string carName = DriveTestCar.Name;
    public int inside;
    public bool parked;

    private Rigidbody? carBody;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsCar(other)) return;
        inside++;
        carBody = other.attachedRigidbody;
        Log.Info($"Drive test: the car entered {name}");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsCar(other)) return;
        inside = Math.Max(0, inside - 1);
        Log.Info($"Drive test: the car left {name}");
    }

    private bool IsCar(Collider other)
    {
        var body = other.attachedRigidbody;
        return body != null && body.gameObject.name == carName;
    }

    protected override void FixedUpdate()
        => parked = inside > 0 && carBody != null && carBody.velocity.Length() < 0.3f;
}
