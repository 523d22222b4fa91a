namespace Gearyard.Game;

/// <summary>
/// A traffic car. It is posed, not simulated: every frame it steers at its target control point, sits on the
/// ground under it, drives on, takes the next point (across a linked spline end at random) once within 6 m,
/// brakes for what its ray sees ahead and spins its wheels. A bump from a body stops it for
/// <see cref="hitSleepTime"/>; leaving the player's volume removes it.
/// </summary>
public class NpcCar : Behaviour
{
    public const float ReachDistance = 6f;
    public const float Braking = 30f;
    public const float Acceleration = 3f;

    /// <summary>The control point it drives to.</summary>
    public SplineControlPoint? target;
    /// <summary>Origin and direction of the obstacle ray.</summary>
    public Transform? ray;
    public float rayDistance = 0.5f;
    /// <summary>Cruising speed, units per second.</summary>
    public float speed = 5f;
    public float hitSleepTime = 5f;
    public LayerMask groundLayer;
    public LayerMask barrierLayer;
    public NpcCarState state = NpcCarState.run;
    public float nowSpeed;
    /// <summary>Wheel objects, spun about their own x axis.</summary>
    public Transform[] wheels = Array.Empty<Transform>();
    public Vector3 point1;
    public Vector3 point2;

    [NonSerialized] private Rigidbody? body;
    // The unlinked end already reported, so a car stuck at it does not repeat itself every frame.
    [NonSerialized] private SplineControlPoint? reportedEnd;

    protected override void Start()
    {
        nowSpeed = speed;
        body = GetComponent<Rigidbody>();
    }

    protected override void Update()
    {
        if (state != NpcCarState.run) return;
        var dt = Time.deltaTime;
        if (body != null) body.Sleep();
        // The pose is worked out whole and set once: steer, sit on the ground, drive on.
        var position = transform.position;
        var rotation = transform.rotation;
        if (target != null) rotation = Steer(position, rotation, target.transform.position, dt);
        Ground(ref position, ref rotation, dt);
        position += Vector3.Transform(Vector3.UnitZ, rotation) * (nowSpeed * dt);
        transform.SetPositionAndRotation(position, rotation);
        if (target != null && !Reach()) return;
        Brake(dt);
        foreach (var w in wheels)
            if (w != null) w.Rotate(nowSpeed * dt * 100f, 0f, 0f, Space.Self);
    }

    /// <summary>The heading turned part of the way towards the goal (the forward blended by twice the frame time).</summary>
    private static Quaternion Steer(Vector3 position, Quaternion rotation, Vector3 goal, float dt)
    {
        var to = goal - position;
        if (to.LengthSquared() < 1e-8f) return rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var c = Mathf.Clamp01(dt * 2f);
        var turned = forward + (Vector3.Normalize(to) - forward) * c;
        return turned.LengthSquared() > 1e-8f ? Quaternion.LookRotation(turned, Vector3.UnitY) : rotation;
    }

    /// <summary>Down onto the ground below: up along the ground's normal, keeping the heading, eased in by five times the frame time.</summary>
    private void Ground(ref Vector3 position, ref Quaternion rotation, float dt)
    {
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        if (!Physics.Raycast(position + up * 10f, -up, out var hit, 20f, groundLayer, QueryTriggerInteraction.Ignore)) return;
        var heading = rotation.eulerAngles.Y;
        var wanted = Quaternion.FromToRotation(Vector3.UnitY, hit.normal) * Quaternion.Euler(0f, heading, 0f);
        position = hit.point;
        rotation = Quaternion.Slerp(rotation, wanted, Mathf.Clamp01(dt * 5f));
    }

    /// <summary>Takes the next target once the car is near this one; false where the road ends unlinked.</summary>
    private bool Reach()
    {
        point1 = transform.position with { Y = 0f };
        point2 = target!.transform.position with { Y = 0f };
        if (Vector3.Distance(point1, point2) >= ReachDistance) return true;
        SplineControlPoint? next;
        if (target.IsLast)
        {
            var info = target.GetComponent<TrafficPointInfo>();
            next = info != null ? info.GetNextTarget() : null;
            if (next == null)
            {
                if (reportedEnd != target) Log.Error(name + ": the road ends at " + TrafficPointInfo.Describe(target) + " with nothing linked");
                reportedEnd = target;
                return false;
            }
        }
        else next = target.Next;
        if (next != null) target = next;
        return true;
    }

    private void Brake(float dt)
    {
        var blocked = ray != null && Physics.Raycast(ray.position, ray.forward, rayDistance, barrierLayer, QueryTriggerInteraction.Ignore);
        nowSpeed = blocked ? Mathf.MoveTowards(nowSpeed, 0f, Braking * dt) : Mathf.MoveTowards(nowSpeed, speed, Acceleration * dt);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (state != NpcCarState.run || collision.rigidbody == null) return;
        state = NpcCarState.hit;
        nowSpeed = 0f;
        Invoke(nameof(ChangeToRun), hitSleepTime);
    }

    public void ChangeToRun() => state = NpcCarState.run;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.name == EasyTrafficSystem.CarMainTriggerName) Destroy(gameObject);
    }

    public void Pause() { }
    public void Hit() { }
}
