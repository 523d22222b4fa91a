using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine.Physics;

/// <summary>
/// A wheel on a body: a ray cast down the object's local -Y from <see cref="center"/> finds the ground within
/// the suspension travel; a spring and damper carry the body, and the tyre's grip passes motor and brake
/// torque to the ground and holds the wheel against sliding sideways. Fully compressed, the wheel centre is at
/// <see cref="center"/>; fully extended, <see cref="suspensionDistance"/> below it. While disabled it pushes
/// nothing and is not grounded.
/// </summary>
public sealed class WheelCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;
    public float suspensionDistance = 0.3f;
    /// <summary>Spring (N/m) and damper (N·s/m) of the suspension; the target is the resting share of the travel, 0 extended .. 1 compressed.</summary>
    public JointSpring suspensionSpring = new(35000f, 4500f, 0.5f);
    /// <summary>Height above the contact at which the suspension and tyre forces act; lower rolls the body more.</summary>
    public float forceAppPointDistance;
    /// <summary>Mass of the wheel, kg; it sets how fast torque spins it.</summary>
    public float mass = 20f;
    /// <summary>Rolling friction of the wheel's bearing, N·m·s.</summary>
    public float wheelDampingRate = 0.25f;
    public WheelFrictionCurve forwardFriction = WheelFrictionCurve.DefaultForward;
    public WheelFrictionCurve sidewaysFriction = WheelFrictionCurve.DefaultSideways;

    [NonSerialized] private float motor, brake, steer;
    [NonSerialized] private float spin;       // rad/s
    [NonSerialized] private float spinAngle;  // rad, for the wheel model
    [NonSerialized] private float extension;  // current suspension extension, metres
    [NonSerialized] private bool grounded;
    [NonSerialized] private WheelHit hit;
    [NonSerialized] private float lastSlip;
    [NonSerialized] internal float sprungMassValue;
    [NonSerialized] private BodyRecord? groundRecord;

    /// <summary>Passes over a body's wheels per step for the tyre forces; each pass corrects what the others changed.</summary>
    private const int FrictionPasses = 4;

    // This step's contact, set up by Prepare and worked on by the friction passes.
    [NonSerialized] private bool solving;
    [NonSerialized] private Vector3 forwardDir, sideDir, applyPoint;
    [NonSerialized] private float massAlong, massAcross, wheelInertia, brakeLeft, longBudget, latBudget, latCap, longSum, latSum;
    [NonSerialized] private float passLong, passLat;
    [NonSerialized] private Vector3 suspensionImpulse;

    /// <summary>Driving torque on the axle, N·m; negative drives backwards.</summary>
    public float motorTorque { get => motor; set => motor = float.IsFinite(value) ? value : 0f; }
    /// <summary>Braking torque, N·m, never negative.</summary>
    public float brakeTorque { get => brake; set => brake = float.IsFinite(value) ? MathF.Max(0f, value) : 0f; }
    /// <summary>Steering angle about the local up axis, degrees; positive turns right.</summary>
    public float steerAngle { get => steer; set => steer = float.IsFinite(value) ? value : 0f; }

    public bool isGrounded => grounded && isActiveAndEnabled;
    /// <summary>Wheel turns per minute.</summary>
    public float rpm => spin * 60f / (2f * MathF.PI);
    /// <summary>The share of the body's mass this wheel carries.</summary>
    public float sprungMass => sprungMassValue;

    public bool GetGroundHit(out WheelHit groundHit)
    {
        groundHit = hit;
        return isGrounded;
    }

    /// <summary>Where the wheel model goes: the wheel centre on the suspension, turned by the steering and the roll.</summary>
    public void GetWorldPose(out Vector3 pos, out Quaternion quat)
    {
        var t = transform;
        var up = t.up;
        var ext = isActiveAndEnabled && grounded ? extension : MathF.Max(0f, suspensionDistance);
        pos = t.TransformPoint(center) - up * ext;
        var local = Quaternion.CreateFromAxisAngle(Vector3.UnitY, steer * Mathf.Deg2Rad) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, spinAngle);
        quat = Quaternion.Normalize(t.rotation * local);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        grounded = false;
        spin = 0f;
    }

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into) { }

    internal override bool GetVolume(in ShapeFrame frame, out Vector3 centre, out float volume)
    {
        centre = Vector3.Zero;
        volume = 0f;
        return false;
    }

    /// <summary>One physics step for the wheels of a body: suspensions push, then the tyres' grip is solved together.</summary>
    internal static void SimulateAll(BodyRecord r, float dt)
    {
        var wheels = r.Wheels;
        if (wheels.Count == 0) return;
        var body = r.Body;
        var dynamic = r.IsDynamic;
        var driven = false;
        var controls = 0f;
        foreach (var w in wheels)
        {
            driven |= w.motor != 0f;
            controls += MathF.Abs(w.motor) + w.brake;
        }
        if (dynamic && !body.IsActive)
        {
            if (r.sleepAsked)
            {
                // It fell asleep holding the wheels' push for a step that never ran: woken, it gets a fresh one.
                r.sleepAsked = false;
                // Written in place: the velocity setters would wake it.
                ref var data = ref body.Data;
                data.Velocity = (Vector3)data.Velocity - r.wheelPush;
                data.AngularVelocity = (Vector3)data.AngularVelocity - r.wheelTurn;
            }
            // A parked body sleeps until it is driven, its brakes change or something hits it.
            if (controls == r.controlsAtSleep) return;
            body.SetActivationState(true);
        }
        var sleepNow = dynamic && StoodStill(r, dt, driven);
        SprungMass.Distribute(r);
        foreach (var w in wheels) w.Probe(r);
        foreach (var w in wheels) w.Prepare(r, dt, dynamic);
        if (!dynamic) return;
        Vector3 velocityBefore = body.Velocity, turnBefore = body.AngularVelocity;
        // All suspensions read the same state before any pushes.
        foreach (var w in wheels)
            if (w.solving) w.Push(r, w.suspensionImpulse);
        // Every grounded wheel holds its share sideways; along the road only the wheels that drive or brake do.
        int onGround = 0, gripping = 0;
        foreach (var w in wheels)
        {
            if (!w.solving) continue;
            onGround++;
            if (w.motor != 0f || w.brake > 0f) gripping++;
        }
        // Each pass plans every wheel from the same state, then applies them all, so the solve stays even
        // between left and right; later passes correct what the shares missed.
        for (var pass = 0; pass < FrictionPasses; pass++)
        {
            foreach (var w in wheels)
                if (w.solving)
                {
                    var grips = w.motor != 0f || w.brake > 0f;
                    w.PlanFriction(r, dt, 1f / (grips && gripping > 0 ? gripping : onGround), 1f / onGround);
                }
            foreach (var w in wheels)
                if (w.solving) w.Push(r, w.forwardDir * w.passLong + w.sideDir * w.passLat);
        }
        foreach (var w in wheels) w.Finish(r, dt);
        r.wheelPush = (Vector3)body.Velocity - velocityBefore;
        r.wheelTurn = (Vector3)body.AngularVelocity - turnBefore;
        // Asked after this step's impulses, or they would keep it awake. The solver only puts it to sleep at the
        // start of a later step and moves it in this one, so the wheels keep carrying it until then: stopped
        // here, it would drop a step's fall onto its springs and sleep on that.
        if (sleepNow)
        {
            r.controlsAtSleep = controls;
            r.sleepAsked = true;
            body.SetActivationState(false);
        }
        else if (r.sleepAsked && r.quietTime == 0f)
        {
            // Moving again before the solver got to it (something else kept it awake): it stays awake.
            r.sleepAsked = false;
            body.SetActivationState(true);
        }
    }

    /// <summary>
    /// The wheels' impulses keep the solver from ever letting a body sleep, so a body that rested on its
    /// wheels for a second is put to sleep here.
    /// </summary>
    private static bool StoodStill(BodyRecord r, float dt, bool driven)
    {
        const float still = 0.1f;
        var body = r.Body;
        var quiet = !driven && ((Vector3)body.Velocity).LengthSquared() < still * still
                    && ((Vector3)body.AngularVelocity).LengthSquared() < still * still;
        r.quietTime = quiet ? r.quietTime + dt : 0f;
        if (r.quietTime < 1f || !r.World.Solver.AllowDeactivation) return false;
        r.quietTime = 0f;
        return true;
    }

    private void Probe(BodyRecord r)
    {
        var t = transform;
        var up = t.up;
        var origin = t.TransformPoint(center);
        var travel = MathF.Max(0f, suspensionDistance);
        var reach = travel + MathF.Max(radius, 0.01f);
        var world = r.World;
        var mask = world.Layers.CollidesWith(gameObject.layer);
        if (world.Queries.Raycast(origin, -up, reach, mask, QueryTriggerInteraction.Ignore, r.Body, out var ray))
        {
            grounded = true;
            extension = Math.Clamp(ray.distance - radius, 0f, travel);
            hit.point = ray.point;
            hit.normal = ray.normal == Vector3.Zero ? up : ray.normal;
            hit.collider = ray.collider;
            groundRecord = ray.collider is not null ? ray.collider.record : null;
        }
        else
        {
            grounded = false;
            extension = travel;
            hit = default;
            groundRecord = null;
        }
    }

    private float Radius => MathF.Max(radius, 0.01f);

    /// <summary>Spins the wheel by its motor and bearing, works out the suspension's push and sets up the tyre's contact.</summary>
    private void Prepare(BodyRecord r, float dt, bool dynamic)
    {
        solving = false;
        var rr = Radius;
        wheelInertia = MathF.Max(0.5f * MathF.Max(mass, 0.1f) * rr * rr, 1e-3f);
        spin += motor * dt / wheelInertia;
        spin = Slow(spin, wheelDampingRate * MathF.Abs(spin) * dt / wheelInertia);
        brakeLeft = brake * dt / rr;
        if (!grounded || !dynamic)
        {
            // In the air (or on a body that does not move by forces) the brake stops the wheel alone.
            spin = Slow(spin, brakeLeft * rr / wheelInertia);
            return;
        }

        var t = transform;
        var up = t.up;
        var n = hit.normal;
        var turn = t.rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, steer * Mathf.Deg2Rad);
        forwardDir = Vector3.Normalize(Flatten(Vector3.Transform(Vector3.UnitZ, turn), n, t.forward));
        sideDir = Vector3.Normalize(Flatten(Vector3.Transform(Vector3.UnitX, turn), n, t.right));
        applyPoint = hit.point + up * forceAppPointDistance;
        var v = ContactVelocity(r);

        // Suspension: carries the sprung mass at the target compression, plus spring and damper about it.
        var travel = MathF.Max(0f, suspensionDistance);
        var compression = travel - extension;
        var rest = Math.Clamp(suspensionSpring.targetPosition, 0f, 1f) * travel;
        var load = sprungMassValue * MathF.Max(0f, -Vector3.Dot(r.World.Gravity, up));
        var groundLag = groundRecord is not null && groundRecord.Body.IsActive ? GravityLag(groundRecord, dt) : Vector3.Zero;
        var closing = -Vector3.Dot(v - GravityLag(r, dt) + groundLag, up);
        var force = MathF.Max(0f, load + suspensionSpring.spring * (compression - rest) + suspensionSpring.damper * closing);
        hit.force = force;
        suspensionImpulse = up * (force * dt);

        var body = r.Body;
        massAlong = PhysicsMath.EffectiveMass(body, applyPoint, forwardDir);
        massAcross = PhysicsMath.EffectiveMass(body, applyPoint, sideDir);
        longBudget = forwardFriction.Limit(lastSlip) * force * dt;
        latBudget = sidewaysFriction.extremumValue * MathF.Max(0f, sidewaysFriction.stiffness) * force * dt;
        // Sideways grip grows with the slip angle up to the curve's peak.
        var vLong = Vector3.Dot(v, forwardDir);
        var slipAngle = MathF.Atan2(MathF.Abs(Vector3.Dot(v, sideDir)), MathF.Max(MathF.Abs(vLong), 0.1f));
        latCap = sidewaysFriction.Evaluate(slipAngle) * force * dt;
        longSum = 0f;
        latSum = 0f;
        solving = force > 0f;
        if (!solving) suspensionImpulse = Vector3.Zero;
    }

    /// <summary>
    /// How far a falling body's velocity after a step is ahead of its mean over the step's substeps. The damper
    /// works on how fast the suspension really moved; on the velocity alone it would hold a resting body up.
    /// </summary>
    private static Vector3 GravityLag(BodyRecord r, float dt)
        => r.IsDynamic && r.Owner!.useGravity ? r.World.Gravity * (dt * (1f - r.World.GravityLead)) : Vector3.Zero;

    private Vector3 ContactVelocity(BodyRecord r)
    {
        var ground = groundRecord is not null ? groundRecord.PointVelocity(hit.point) : Vector3.Zero;
        return r.PointVelocity(hit.point) - ground;
    }

    private void Push(BodyRecord r, Vector3 impulse)
    {
        PhysicsMath.AddImpulseAt(r.Body, impulse, applyPoint);
        if (groundRecord is { IsDynamic: true } g) PhysicsMath.AddImpulseAt(g.Body, -impulse, applyPoint);
    }

    /// <summary>
    /// One pass of the tyre: along the road the wheel and the body roll together, the brake slowing both,
    /// as far as the grip allows; sideways the slide is stopped as far as the grip at this slip angle goes.
    /// Gravity of the coming step is counted in, so a braked wheel holds on a slope.
    /// </summary>
    private void PlanFriction(BodyRecord r, float dt, float alongShare, float acrossShare)
    {
        var rr = Radius;
        var gravity = r.World.Gravity * (dt * r.World.GravityLead);
        var v = ContactVelocity(r);
        var vLong = Vector3.Dot(v, forwardDir) + Vector3.Dot(gravity, forwardDir);
        var vLat = Vector3.Dot(v, sideDir) + Vector3.Dot(gravity, sideDir);

        var wheelMass = wheelInertia / (rr * rr);
        var together = massAlong * alongShare + wheelMass;
        var rolling = (massAlong * alongShare * vLong + wheelMass * spin * rr) / together;
        var braked = Slow(rolling, brakeLeft / together);
        var wantLong = longSum + massAlong * alongShare * (braked - vLong);
        var wantLat = Math.Clamp(latSum - massAcross * acrossShare * vLat, -latCap, latCap);

        // Both directions share one grip budget; holding the line comes first, so that a driven or braked
        // wheel keeps some grip sideways only as long as the road leaves it some along.
        var clipped = false;
        if (latBudget > 1e-9f) wantLat = Math.Clamp(wantLat, -latBudget, latBudget);
        var sideUse = latBudget > 1e-9f ? wantLat / latBudget : 0f;
        var longMax = longBudget * MathF.Sqrt(MathF.Max(0f, 1f - sideUse * sideUse));
        if (MathF.Abs(wantLong) > longMax)
        {
            wantLong = MathF.CopySign(longMax, wantLong);
            clipped = true;
        }
        var dLong = wantLong - longSum;
        passLong = dLong;
        passLat = wantLat - latSum;
        longSum = wantLong;
        latSum = wantLat;

        if (!clipped)
        {
            brakeLeft = MathF.Max(0f, brakeLeft - MathF.Abs(rolling - braked) * together);
            spin = braked / rr;
        }
        else
        {
            // The tyre slips: the wheel keeps what the road did not take, and the brake works on it alone.
            spin -= dLong * rr / wheelInertia;
            var before = spin;
            spin = Slow(spin, brakeLeft * rr / wheelInertia);
            brakeLeft = MathF.Max(0f, brakeLeft - MathF.Abs(before - spin) * wheelInertia / rr);
        }
    }

    private void Finish(BodyRecord r, float dt)
    {
        spinAngle = WrapAngle(spinAngle + spin * dt);
        if (!solving) return;
        var v = ContactVelocity(r);
        var groundSpeed = Vector3.Dot(v, forwardDir);
        lastSlip = (spin * Radius - groundSpeed) / MathF.Max(MathF.Abs(groundSpeed), 1f);
        hit.forwardDir = forwardDir;
        hit.sidewaysDir = sideDir;
        hit.forwardSlip = lastSlip;
        hit.sidewaysSlip = MathF.Atan2(Vector3.Dot(v, sideDir), MathF.Max(MathF.Abs(groundSpeed), 0.1f));
    }

    private static Vector3 Flatten(Vector3 dir, Vector3 normal, Vector3 fallback)
    {
        var d = dir - normal * Vector3.Dot(dir, normal);
        return d.LengthSquared() > 1e-8f ? d : fallback;
    }

    /// <summary>Moves <paramref name="value"/> towards zero by <paramref name="amount"/>, not past it.</summary>
    private static float Slow(float value, float amount)
    {
        if (amount <= 0f) return value;
        if (value > 0f) return MathF.Max(0f, value - amount);
        return MathF.Min(0f, value + amount);
    }

    private static float WrapAngle(float a)
    {
        const float tau = 2f * MathF.PI;
        a %= tau;
        return a < 0f ? a + tau : a;
    }
}
