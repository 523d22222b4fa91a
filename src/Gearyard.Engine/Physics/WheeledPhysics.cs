using System.Numerics;
using Gearyard.Engine.Devices;

namespace Gearyard.Engine.Physics;

/// <summary>
/// Drives a wheeled vehicle: an engine with a torque curve and an automatic gearbox turns the driven wheels,
/// "Vertical" is the throttle (negative brakes, and from standstill drives backwards; in reverse the signs
/// swap), "Horizontal" steers (less at speed) and "Jump" is the handbrake on the rear wheels. Without control
/// it brakes. The chassis object leans with the vehicle's acceleration. Its wheels may be switched off and its
/// body made kinematic or teleported at any time.
/// </summary>
public sealed class WheeledPhysics : Behaviour
{
    // ---- the controller's contract with the game
    /// <summary>The controller takes player input; without it, it brakes.</summary>
    public bool canControl = true;
    /// <summary>Speed in km/h, refreshed every physics step.</summary>
    public float speed;
    /// <summary>Largest steering angle of the front wheels at standstill, degrees.</summary>
    public float steerAngle = 35f;
    /// <summary>Top speed, km/h.</summary>
    public float maxspeed = 150f;
    /// <summary>How far the chassis pitches with acceleration and braking.</summary>
    public float chassisVerticalLean = 4f;
    /// <summary>How far the chassis rolls in turns.</summary>
    public float chassisHorizontalLean = 4f;

    // ---- wheels
    /// <summary>Steered wheels; found among the children (those ahead of the centre) when both lists are empty.</summary>
    public WheelCollider[] frontWheels = Array.Empty<WheelCollider>();
    public WheelCollider[] rearWheels = Array.Empty<WheelCollider>();
    public WheelDrive drive = WheelDrive.Rear;
    /// <summary>
    /// The steered wheels stand behind the vehicle's pivot (a forklift's): they turn against the side of the
    /// turn, so "Horizontal" still turns the vehicle its way and <see cref="steerAngle"/> stays positive.
    /// </summary>
    public bool rearSteer;
    /// <summary>The visual body that leans; a child named "Chassis" when none is set.</summary>
    public Transform? chassis;

    // ---- engine and gearbox
    public bool runEngineAtAwake = true;
    /// <summary>Peak engine torque, N·m.</summary>
    public float engineTorque = 320f;
    public float minEngineRPM = 900f;
    public float peakTorqueRPM = 4200f;
    public float maxEngineRPM = 6600f;
    public float[] gearRatios = { 3.4f, 2.1f, 1.45f, 1.1f, 0.88f, 0.72f };
    public float reverseRatio = 3.3f;
    public float finalDrive = 3.6f;
    public float shiftUpRPM = 5900f;
    public float shiftDownRPM = 2500f;
    /// <summary>Torque is cut for this long while a gear changes, seconds.</summary>
    public float shiftTime = 0.2f;
    /// <summary>Top speed backwards, km/h (never above <see cref="maxspeed"/>).</summary>
    public float maxReverseSpeed = 30f;

    // ---- brakes, steering, air
    /// <summary>Brake torque per front wheel at full pedal, N·m.</summary>
    public float brakeTorque = 1500f;
    /// <summary>The rear brakes' share of <see cref="brakeTorque"/>: the rear axle carries less when braking.</summary>
    public float rearBrakeShare = 0.6f;
    /// <summary>Handbrake torque per rear wheel, N·m.</summary>
    public float handbrakeTorque = 5000f;
    /// <summary>Drag of the engine on the driven wheels off the throttle, N·m per wheel.</summary>
    public float engineBrakeTorque = 60f;
    /// <summary>Share of the steering angle left at top speed.</summary>
    public float highSpeedSteer = 0.3f;
    /// <summary>How fast the wheels turn to the wanted angle, degrees per second.</summary>
    public float steerSpeed = 120f;
    /// <summary>Air drag: force = aeroDrag × speed², newtons (m/s).</summary>
    public float aeroDrag = 0.42f;
    /// <summary>Takes torque off a driven wheel that spins beyond its grip.</summary>
    public bool tractionControl = true;
    /// <summary>Eases the brake of a wheel that locks.</summary>
    public bool antiLock = true;

    [NonSerialized] private Rigidbody? body;
    [NonSerialized] private bool wheelsFound;
    [NonSerialized] private float steer;
    [NonSerialized] private float shiftTimer;
    [NonSerialized] private Vector3 lastVelocity;
    [NonSerialized] private bool hadVelocity;
    [NonSerialized] private Vector2 lean;
    [NonSerialized] private Quaternion chassisRest = Quaternion.Identity;
    [NonSerialized] private bool chassisLooked;
    // Per wheel (front wheels first) share of torque and brake the slip control lets through.
    [NonSerialized] private float[] tractionShare = Array.Empty<float>();
    [NonSerialized] private float[] brakeShare = Array.Empty<float>();

    /// <summary>Engine revolutions per minute; 0 while the engine is off.</summary>
    public float engineRPM { get; private set; }
    public bool engineRunning { get; private set; } = true;
    /// <summary>Handbrake 0..1 as applied this step (1 while the controller has no control).</summary>
    public float handbrakeInput { get; private set; }
    /// <summary>Throttle 0..1 in the current direction.</summary>
    public float throttleInput { get; private set; }
    /// <summary>Brake pedal 0..1.</summary>
    public float brakeInput { get; private set; }
    /// <summary>1 driving forwards, -1 in reverse.</summary>
    public int direction { get; private set; } = 1;
    /// <summary>Forward gear, 0 the first; reverse has its own ratio.</summary>
    public int currentGear { get; private set; }
    /// <summary>The steering angle the front wheels have now, degrees.</summary>
    public float currentSteerAngle => steer;

    /// <summary>The vehicle's rigid body, on the same object.</summary>
    public Rigidbody? rigid
    {
        get
        {
            if (body == null) body = GetComponent<Rigidbody>();
            return body;
        }
    }

    // All input passes through here, so the source of the axes can change in one place.
    /// <summary>Axes come from the virtual-joystick input: device axes first, then the on-screen pads.</summary>
    private static float ReadAxis(string axisName) => InputManagers.JoystickInput.GetAxis(axisName);

    protected internal override void Awake() => engineRunning = runEngineAtAwake;

    /// <summary>Stops a running engine or starts a stopped one.</summary>
    public void KillOrStartEngine() => engineRunning = !engineRunning;

    private IEnumerable<WheelCollider> AllWheels => frontWheels.Concat(rearWheels);

    private void FindWheels()
    {
        wheelsFound = true;
        if (frontWheels.Length > 0 || rearWheels.Length > 0) return;
        // Only wheels of this body: a trailer still hanging below the vehicle keeps its own.
        var own = rigid;
        var all = GetComponentsInChildren<WheelCollider>(true).Where(w => w.attachedRigidbody == own).ToArray();
        if (all.Length == 0) return;
        var z = all.Select(w => transform.InverseTransformPoint(w.transform.TransformPoint(w.center)).Z).ToArray();
        var mid = z.Average();
        frontWheels = all.Where((_, i) => z[i] > mid).ToArray();
        rearWheels = all.Where((_, i) => z[i] <= mid).ToArray();
    }

    private bool Driven(bool front) => drive == WheelDrive.All || (front ? drive == WheelDrive.Front : drive == WheelDrive.Rear);

    protected internal override void FixedUpdate()
    {
        if (!wheelsFound) FindWheels();
        var rb = rigid;
        if (rb == null) return;
        var dt = Time.fixedDeltaTime;

        if (rb.isKinematic)
        {
            // Carried or frozen: nothing to drive; pick up cleanly when let go.
            speed = 0f;
            hadVelocity = false;
            throttleInput = 0f;
            SetWheels(0f, 0f, 0f, steer);
            EngineIdle(dt);
            return;
        }

        var velocity = rb.velocity;
        speed = velocity.Length() * 3.6f;
        var forwardSpeed = Vector3.Dot(velocity, transform.forward); // m/s, negative backwards

        float pedal = 0f, wheel = 0f, hand;
        if (canControl)
        {
            pedal = Math.Clamp(ReadAxis("Vertical"), -1f, 1f);
            wheel = Math.Clamp(ReadAxis("Horizontal"), -1f, 1f);
            hand = Math.Clamp(ReadAxis("Jump"), 0f, 1f);
        }
        else hand = 1f;
        handbrakeInput = hand;

        // Forward, or reverse once stopped with the pedal held the other way.
        const float standstill = 0.6f;
        if (direction > 0 && pedal < -0.1f && forwardSpeed < standstill) direction = -1;
        else if (direction < 0 && pedal > 0.1f && forwardSpeed > -standstill) direction = 1;
        var throttle = MathF.Max(0f, pedal * direction);
        var brake = canControl ? MathF.Max(0f, -pedal * direction) : 1f;
        // Still rolling the other way: the pedal brakes first.
        if (throttle > 0f && forwardSpeed * direction < -standstill) { brake = MathF.Max(brake, throttle); throttle = 0f; }
        if (!engineRunning) throttle = 0f;

        var top = direction > 0 ? maxspeed : MathF.Min(maxspeed, maxReverseSpeed);
        var over = MathF.Abs(forwardSpeed) * 3.6f - top;
        if (over > -4f) throttle *= Math.Clamp(-over / 4f, 0f, 1f);
        throttleInput = throttle;
        brakeInput = brake;

        Gearbox(dt, throttle, forwardSpeed);
        SlipControl(dt, forwardSpeed);
        var wheelTorque = DriveTorque(throttle);

        // Steering eases off with speed and turns at a limited rate.
        var ease = 1f - (1f - Math.Clamp(highSpeedSteer, 0f, 1f)) * Math.Clamp(speed / MathF.Max(maxspeed, 1f), 0f, 1f);
        var wanted = wheel * steerAngle * ease;
        steer = Mathf.MoveTowards(steer, wanted, steerSpeed * dt);

        SetWheels(wheelTorque, brake * brakeTorque, hand * handbrakeTorque, steer);

        if (aeroDrag > 0f && speed > 1f)
            rb.AddForce(-velocity * (velocity.Length() * aeroDrag));
        Lean(rb, velocity, dt);
    }

    private void Gearbox(float dt, float throttle, float forwardSpeed)
    {
        var driven = 0f;
        var count = 0;
        foreach (var w in frontWheels) if (Driven(true) && w != null && w.isActiveAndEnabled) { driven += MathF.Abs(w.rpm); count++; }
        foreach (var w in rearWheels) if (Driven(false) && w != null && w.isActiveAndEnabled) { driven += MathF.Abs(w.rpm); count++; }
        var wheelRpm = count > 0 ? driven / count : 0f;
        var ratio = Ratio();
        // Below the gear's reach the clutch slips: the engine revs with the throttle.
        var fromWheels = wheelRpm * ratio * finalDrive;
        var launch = minEngineRPM + throttle * (peakTorqueRPM - minEngineRPM) * 0.6f;
        var target = engineRunning ? Math.Clamp(MathF.Max(fromWheels, launch), minEngineRPM, maxEngineRPM) : 0f;
        engineRPM = Mathf.MoveTowards(engineRPM, target, 12000f * dt);

        if (shiftTimer > 0f) { shiftTimer -= dt; return; }
        if (direction < 0) { currentGear = 0; return; }
        // Shift on road speed, so a spinning wheel does not make the box hunt.
        var radius = DrivenRadius();
        var roadRpm = MathF.Abs(forwardSpeed) / MathF.Max(radius, 0.05f) * 60f / (2f * MathF.PI);
        var engineAtRoad = roadRpm * ratio * finalDrive;
        var last = Math.Max(0, gearRatios.Length - 1);
        if (engineAtRoad > shiftUpRPM && currentGear < last) { currentGear++; shiftTimer = shiftTime; }
        else if (currentGear > 0 && engineAtRoad < shiftDownRPM)
        {
            // Only drop a gear when the lower one will not over-rev.
            var lower = gearRatios[currentGear - 1] * finalDrive * roadRpm;
            if (lower < shiftUpRPM * 0.9f) { currentGear--; shiftTimer = shiftTime * 0.5f; }
        }
    }

    private float DrivenRadius()
    {
        foreach (var w in rearWheels) if (Driven(false) && w != null) return w.radius;
        foreach (var w in frontWheels) if (Driven(true) && w != null) return w.radius;
        return 0.35f;
    }

    private float Ratio()
    {
        if (direction < 0) return reverseRatio;
        if (gearRatios.Length == 0) return 1f;
        currentGear = Math.Clamp(currentGear, 0, gearRatios.Length - 1);
        return gearRatios[currentGear];
    }

    private float TorqueAt(float rpm)
    {
        if (rpm >= maxEngineRPM) return 0f;
        if (rpm <= peakTorqueRPM) return engineTorque * (0.55f + 0.45f * Math.Clamp(rpm / MathF.Max(peakTorqueRPM, 1f), 0f, 1f));
        var t = (rpm - peakTorqueRPM) / MathF.Max(maxEngineRPM - peakTorqueRPM, 1f);
        return engineTorque * (1f - 0.45f * t);
    }

    /// <summary>Torque per driven wheel, signed by the direction.</summary>
    private float DriveTorque(float throttle)
    {
        if (throttle <= 0f || shiftTimer > 0f || !engineRunning) return 0f;
        var drivenWheels = (Driven(true) ? frontWheels.Length : 0) + (Driven(false) ? rearWheels.Length : 0);
        if (drivenWheels == 0) return 0f;
        const float efficiency = 0.85f;
        var total = TorqueAt(engineRPM) * throttle * Ratio() * finalDrive * efficiency;
        return total / drivenWheels * direction;
    }

    private void SetWheels(float motor, float footBrake, float handBrake, float steering)
    {
        var coasting = motor == 0f && footBrake == 0f ? engineBrakeTorque : 0f;
        var i = 0;
        foreach (var w in frontWheels)
        {
            var k = i++;
            if (w == null) continue;
            w.steerAngle = rearSteer ? -steering : steering;
            w.motorTorque = Driven(true) ? motor * Share(tractionShare, k) : 0f;
            w.brakeTorque = footBrake * Share(brakeShare, k) + (Driven(true) ? coasting : 0f);
        }
        foreach (var w in rearWheels)
        {
            var k = i++;
            if (w == null) continue;
            w.steerAngle = 0f;
            w.motorTorque = Driven(false) ? motor * Share(tractionShare, k) : 0f;
            // The handbrake locks on purpose: the slip control leaves it alone.
            w.brakeTorque = footBrake * rearBrakeShare * Share(brakeShare, k) + handBrake + (Driven(false) ? coasting : 0f);
        }
    }

    private static float Share(float[] shares, int i) => i < shares.Length ? shares[i] : 1f;

    /// <summary>Traction control and anti-lock: a wheel slipping past its grip peak gets less torque or brake until it grips again.</summary>
    private void SlipControl(float dt, float forwardSpeed)
    {
        var n = frontWheels.Length + rearWheels.Length;
        if (tractionShare.Length != n)
        {
            tractionShare = Enumerable.Repeat(1f, n).ToArray();
            brakeShare = Enumerable.Repeat(1f, n).ToArray();
        }
        var i = 0;
        foreach (var w in AllWheels)
        {
            var k = i++;
            var spinAhead = 0f;
            var peak = 0.4f;
            if (w != null && w.GetGroundHit(out var hit))
            {
                spinAhead = hit.forwardSlip;
                peak = MathF.Max(w.forwardFriction.extremumSlip, 0.05f);
            }
            var spinning = tractionControl && spinAhead * direction > peak;
            var locking = antiLock && MathF.Abs(forwardSpeed) > 1f && spinAhead * MathF.Sign(forwardSpeed) < -peak;
            tractionShare[k] = spinning ? MathF.Max(0.1f, tractionShare[k] - 6f * dt) : MathF.Min(1f, tractionShare[k] + 3f * dt);
            brakeShare[k] = locking ? MathF.Max(0.2f, brakeShare[k] - 8f * dt) : MathF.Min(1f, brakeShare[k] + 4f * dt);
        }
    }

    private void EngineIdle(float dt)
    {
        var target = engineRunning ? minEngineRPM : 0f;
        engineRPM = Mathf.MoveTowards(engineRPM, target, 12000f * dt);
    }

    private void Lean(Rigidbody rb, Vector3 velocity, float dt)
    {
        if (!chassisLooked)
        {
            chassisLooked = true;
            if (chassis == null) chassis = transform.Find("Chassis");
            if (chassis != null) chassisRest = chassis.localRotation;
        }
        var accel = hadVelocity && dt > 0f ? (velocity - lastVelocity) / dt : Vector3.Zero;
        lastVelocity = velocity;
        hadVelocity = true;
        if (chassis == null) return;
        var local = transform.InverseTransformDirection(accel);
        local = Vector3.Clamp(local, new Vector3(-15f), new Vector3(15f));
        // Nose up when speeding up, down when braking; the body rolls out of a turn.
        var target = new Vector2(-local.Z * chassisVerticalLean * 0.12f, local.X * chassisHorizontalLean * 0.12f);
        lean = Vector2.Lerp(lean, target, Math.Clamp(dt * 6f, 0f, 1f));
        chassis.localRotation = chassisRest * Quaternion.Euler(lean.X, 0f, lean.Y);
    }

    protected internal override void OnDisable()
    {
        // Switched off, the vehicle stands braked, as it does without control.
        throttleInput = 0f;
        brakeInput = 1f;
        foreach (var w in AllWheels)
        {
            if (w == null) continue;
            w.motorTorque = 0f;
            w.brakeTorque = brakeTorque;
        }
    }
}
