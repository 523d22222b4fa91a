namespace Gearyard.Game;

/// <summary>
/// A lane guide: a small car that drives into it nearly straight is set on the guide's centre line, facing its
/// way, with its speed kept; with <see cref="keep"/> it is straightened again every 0.1 s while inside. A car
/// already in the trigger in front of the lane is left alone.
/// </summary>
public class PositionFixedTrigger : Behaviour
{
    public const float MaxAngle = 30f;

    public GameObject? target;
    public bool keep;
    /// <summary>Countdown to the next correction, seconds.</summary>
    public float times = 0.5f;
    public ParkTriger? frontTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        var root = other.transform.root.gameObject;
        var front = frontTrigger != null ? frontTrigger.hitCount : 0;
        if (root.name.Contains("SmallCar", StringComparison.Ordinal) && front == 0) target = root;
        if (target == null) return;
        if (Vector3.Angle(other.transform.forward, transform.forward) < MaxAngle) Align(target, true);
    }

    protected override void Update()
    {
        if (!keep || target == null) return;
        times -= Time.deltaTime;
        if (times >= 0f) return;
        var car = target.transform.forward with { Y = 0f };
        var guide = transform.forward with { Y = 0f };
        if (Vector3.Angle(car, guide) < MaxAngle) Align(target, false);
        times = 0.1f;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (target != null && other.transform.root.gameObject == target) target = null;
    }

    /// <summary>The car turned to the guide's heading and moved onto its centre line; on entry its spin goes and its speed points ahead.</summary>
    private void Align(GameObject car, bool entering)
    {
        var t = car.transform;
        var euler = t.eulerAngles;
        var rotation = Quaternion.Euler(euler.X, transform.eulerAngles.Y, euler.Z);
        var local = transform.InverseTransformPoint(t.position);
        var position = transform.TransformPoint(local with { X = 0f });
        t.SetPositionAndRotation(position, rotation);
        var body = car.GetComponent<Rigidbody>();
        if (body == null) return;
        body.position = position;
        body.rotation = rotation;
        if (!entering) return;
        var speed = body.velocity.Length();
        body.angularVelocity = Vector3.Zero;
        body.velocity = t.forward * speed;
    }
}
