namespace Gearyard.Content;

/// <summary>A parking box trigger: it counts the test car's colliders inside it and knows whether the car stands still there.</summary>
public sealed class ParkingBox : Behaviour
{
    public string carName = DriveTestCar.Name;
    public int inside;
    public bool parked;

    private Rigidbody? carBody;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsCar(other)) return;
        if (inside++ == 0) Log.Info($"Drive test: the car entered {name}");
        carBody = other.attachedRigidbody;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsCar(other) || inside == 0) return;
        if (--inside == 0) Log.Info($"Drive test: the car left {name}");
    }

    private bool IsCar(Collider other)
    {
        var body = other.attachedRigidbody;
        return body != null && body.gameObject.name == carName;
    }

    protected override void FixedUpdate()
        => parked = inside > 0 && carBody != null && carBody.velocity.Length() < 0.3f;
}
