/*
 * Simulates particles on the CPU in one packed array whose first count entries are alive. Play
 * resets the cycle state, then Update feeds each frame's time to Simulate, which ages and moves
 * the living, lets out new ones through EmitOver and Spawn, and refits the bounds. Ageing does not
 * depend on playing, so particles left after a stop finish their lives. Positions and velocities
 * are kept in the simulation space, and ColorOf and SizeOf work out the current look from a
 * particle's age.
 */
using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// Simple particles: let out at a rate and in bursts from a shape, they fly with a start speed under
/// gravity and drag, grow or shrink and change colour over their life, and are drawn as quads with the
/// renderer's material (a soft round spot when there is none). Simulated on scaled time in Update.
/// </summary>
public class ParticleSystem : Renderer
{
    // ---- main
    public float duration = 5f;
    public bool loop = true;
    public bool playOnAwake = true;
    /// <summary>
    /// Picked once when play starts from a stop; later loops of the cycle do not wait again.
    /// </summary>
    public ParticleRange startDelay = 0f;
    public ParticleRange startLifetime = 5f;
    public ParticleRange startSpeed = 5f;
    public ParticleRange startSize = 1f;
    /// <summary>Degrees.</summary>
    public ParticleRange startRotation = 0f;
    public ParticleColor startColor = Color.White;
    /// <summary>Multiples of the world's gravity (9.81 m/s² down).</summary>
    public float gravityModifier;
    /// <summary>
    /// Stored positions and velocities are read in this space, so changing it while particles live
    /// makes them jump.
    /// </summary>
    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.Local;
    /// <summary>
    /// At the limit new particles are dropped; living ones are never removed to make room.
    /// </summary>
    public int maxParticles = 1000;
    public bool useUnscaledTime;
    /// <summary>0 picks a seed from the object.</summary>
    public int randomSeed;

    // ---- emission
    public bool emissionEnabled = true;
    /// <summary>Particles a second.</summary>
    public ParticleRange rateOverTime = 10f;
    /// <summary>Particles per metre the emitter moves.</summary>
    public float rateOverDistance;
    /// <summary>
    /// Times may be in any order. Play takes a sorted copy, so edits made while playing count from
    /// the next start.
    /// </summary>
    public ParticleBurst[] bursts = Array.Empty<ParticleBurst>();

    // ---- shape
    public ParticleShape shape = ParticleShape.Cone;
    /// <summary>Half-angle of the cone in degrees.</summary>
    public float shapeAngle = 25f;
    /// <summary>
    /// Radius of the cone's base disc or of the sphere and hemisphere; the box uses shapeBoxSize
    /// instead.
    /// </summary>
    public float shapeRadius = 1f;
    public Vector3 shapeBoxSize = Vector3.One;

    // ---- over the lifetime
    /// <summary>Tints each particle from <see cref="colorOverLifetimeStart"/> to <see cref="colorOverLifetimeEnd"/> as it ages.</summary>
    public bool colorOverLifetime;
    public Color colorOverLifetimeStart = Color.White;
    public Color colorOverLifetimeEnd = new(1, 1, 1, 0);
    /// <summary>Size at the end of life as a multiple of the start size (linear in between).</summary>
    public float sizeOverLifetimeEnd = 1f;
    /// <summary>Fraction of the speed lost each second.</summary>
    public float drag;
    /// <summary>
    /// Degrees a second, picked once for each particle.
    /// </summary>
    public ParticleRange angularVelocity = 0f;

    // ---- rendering
    public ParticleRenderMode renderMode = ParticleRenderMode.Billboard;
    /// <summary>Stretched particles are this many times longer than their speed per second.</summary>
    public float lengthScale = 0.1f;

    [NonSerialized] private Particle[] particles = Array.Empty<Particle>();
    [NonSerialized] private int count;
    [NonSerialized] private bool playing, paused, emitting;
    /// <summary>
    /// emitDebt holds the fraction of a particle still owed between frames.
    /// </summary>
    [NonSerialized] private float cycleTime, delayLeft, emitDebt;
    /// <summary>
    /// Index of the next burst due in timedBursts; it returns to 0 with each new cycle.
    /// </summary>
    [NonSerialized] private int burstsDone;
    [NonSerialized] private ParticleBurst[] timedBursts = Array.Empty<ParticleBurst>();
    [NonSerialized] private Vector3 lastEmitterPosition;
    [NonSerialized] private bool haveLastPosition;
    [NonSerialized] private Random? random;
    [NonSerialized] private Bounds box;

    public const float Gravity = 9.81f;

    public bool isPlaying => playing && !paused;
    public bool isPaused => paused;
    public bool isEmitting => playing && !paused && emitting;
    /// <summary>True when not playing and no particle is left.</summary>
    public bool isStopped => !playing && count == 0;
    public int particleCount => count;
    /// <summary>Seconds into the current cycle.</summary>
    public float time => cycleTime;

    /// <summary>
    /// Made on first use and kept, so playing again continues the random sequence rather than
    /// repeating it.
    /// </summary>
    private Random R => random ??= new Random(randomSeed != 0 ? randomSeed : GetInstanceID() * 7919 + 17);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (playOnAwake && !playing) Play(false);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        playing = false;
        // Entries past count are dead, so this alone drops the particles; the array stays for
        // reuse.
        count = 0;
    }

    private IEnumerable<ParticleSystem> Systems(bool withChildren)
        => withChildren ? owner.GetComponentsInChildren<ParticleSystem>(true) : new[] { this };

    public void Play(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren)) ps.PlayOne();
    }

    private void PlayOne()
    {
        // Resuming must leave before the resets below, or the cycle would start over.
        if (paused) { paused = false; return; }
        if (playing) return;
        playing = true;
        emitting = true;
        cycleTime = 0f;
        burstsDone = 0;
        // EmitBursts stops at the first burst not yet due, which only works in time order.
        timedBursts = bursts.OrderBy(b => b.time).ToArray();
        emitDebt = 0f;
        delayLeft = startDelay.Pick(R);
        // Forgets the old position, so a move made while stopped does not count toward
        // rateOverDistance.
        haveLastPosition = false;
    }

    public void Stop(bool withChildren = true, ParticleStopBehavior stopBehavior = ParticleStopBehavior.StopEmitting)
    {
        foreach (var ps in Systems(withChildren))
        {
            ps.playing = false;
            // Update does nothing while paused, so without this the remaining particles would hang
            // frozen.
            ps.paused = false;
            ps.emitting = false;
            if (stopBehavior == ParticleStopBehavior.StopEmittingAndClear) ps.count = 0;
        }
    }

    public void Pause(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren)) if (ps.playing) ps.paused = true;
    }

    public void Clear(bool withChildren = true)
    {
        foreach (var ps in Systems(withChildren)) ps.count = 0;
    }

    /// <summary>True while playing or while particles are left.</summary>
    public bool IsAlive(bool withChildren = true) => Systems(withChildren).Any(ps => ps.playing || ps.count > 0);

    /// <summary>Lets out particles now, playing or not.</summary>
    public void Emit(int n)
    {
        for (var i = 0; i < n; i++) Spawn();
    }

    /// <summary>Live particles in the simulation space (<see cref="simulationSpace"/>).</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    protected internal override void Update()
    {
        if (paused) return;
        var dt = useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        if (dt <= 0f) return;
        Simulate(dt);
    }

    /// <summary>Moves the system on by some seconds: ages and moves particles, then lets out new ones.</summary>
    public void Simulate(float dt)
    {
        // Ageing comes first so that particles let out in this step start at the emitter with
        // their full lifetime.
        Age(dt);
        if (playing && emitting) EmitOver(dt);
        RecalculateBox();
    }

    private void Age(float dt)
    {
        // Velocity change for this step, pointing down in world space; for local particles it is
        // turned into the emitter's space so they still fall down when the emitter is tilted.
        var g = new Vector3(0, -Gravity * gravityModifier * dt, 0);
        if (simulationSpace == ParticleSimulationSpace.Local && gravityModifier != 0f)
            g = transform.InverseTransformVector(g);
        // Drag 2 with a step of 0.02 s keeps 0.96 of the speed. The floor at 0 stops a long step
        // from reversing the motion.
        var keep = drag > 0f ? MathF.Max(0f, 1f - drag * dt) : 1f;
        var j = 0;
        for (var i = 0; i < count; i++)
        {
            var p = particles[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f) continue;
            p.velocity = (p.velocity + g) * keep;
            p.position += p.velocity * dt;
            p.rotation += p.angularVelocity * dt;
            // Survivors slide down over the dead ones in place, keeping their order; j never
            // passes i, so no unread particle is overwritten.
            particles[j++] = p;
        }
        count = j;
    }

    private void EmitOver(float dt)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return;
            // Only the time left after the delay ran out counts: 0.01 s of delay and a 0.03 s step
            // give 0.02 s of emission.
            dt = -delayLeft;
        }
        cycleTime += dt;
        EmitBursts();
        // At 10 a second and 0.016 s a frame the debt grows by 0.16, so the seventh frame reaches
        // 1.12, lets out one particle and carries 0.12 over.
        emitDebt += rateOverTime.Pick(R) * dt;
        if (rateOverDistance > 0f)
        {
            var pos = transform.position;
            // The first step only records the position, as there is nothing to measure from yet.
            if (haveLastPosition) emitDebt += Vector3.Distance(pos, lastEmitterPosition) * rateOverDistance;
            lastEmitterPosition = pos;
            haveLastPosition = true;
        }
        // The debt is paid even when Spawn drops the particle at maxParticles, so no backlog
        // bursts out later.
        while (emitDebt >= 1f) { Spawn(); emitDebt -= 1f; }
        if (cycleTime >= duration)
        {
            if (loop)
            {
                // Keeps the overshoot so cycles do not drift: 5.02 s with a duration of 5 goes on
                // at 0.02 s.
                cycleTime -= duration;
                burstsDone = 0;
                // Bursts at the very start of the new cycle go out in this step, not one frame
                // late.
                EmitBursts();
            }
            else
            {
                // A single run ends here by itself; particles already out live on through Age.
                emitting = false;
                playing = false;
            }
        }
    }

    private void EmitBursts()
    {
        // Catches up on all bursts whose time has passed, so a long frame skips none; burstsDone
        // keeps each to once a cycle.
        for (; burstsDone < timedBursts.Length && timedBursts[burstsDone].time <= cycleTime; burstsDone++) Emit(timedBursts[burstsDone].count);
    }

    private void Spawn()
    {
        if (count >= maxParticles) return;
        // Grows by doubling from 16, capped at the limit: 16, 32, up to 512, then 1000 with the
        // default maxParticles.
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(maxParticles, Math.Max(16, particles.Length * 2)));
        var r = R;
        var (pos, dir) = ShapePoint(r);
        var speed = startSpeed.Pick(r);
        var p = new Particle
        {
            position = pos, velocity = dir * speed,
            startLifetime = MathF.Max(0.001f, startLifetime.Pick(r)),
            startSize = startSize.Pick(r), rotation = startRotation.Pick(r), angularVelocity = angularVelocity.Pick(r),
            startColor = startColor.Pick(r),
        };
        // Starts equal to the lifetime, which makes age01 begin at 0.
        p.remainingLifetime = p.startLifetime;
        // ShapePoint works in the emitter's own space, so world particles are converted once here
        // and no longer follow the emitter.
        if (simulationSpace == ParticleSimulationSpace.World)
        {
            p.position = transform.TransformPoint(p.position);
            p.velocity = transform.TransformDirection(p.velocity);
        }
        particles[count++] = p;
    }

    /// <summary>
    /// Returns a start point and a unit direction in the emitter's space; Spawn applies the speed.
    /// </summary>
    private (Vector3 pos, Vector3 dir) ShapePoint(Random r)
    {
        float U() => (float)r.NextDouble();
        switch (shape)
        {
            case ParticleShape.Sphere:
            case ParticleShape.Hemisphere:
            {
                var d = RandomDirection(r);
                // Mirroring the lower half upward keeps the directions evenly spread.
                if (shape == ParticleShape.Hemisphere && d.Z < 0) d.Z = -d.Z;
                // The cube root fills the volume evenly: a draw of 0.125 gives half the radius,
                // which encloses an eighth of the volume.
                return (d * shapeRadius * MathF.Cbrt(U()), d);
            }
            case ParticleShape.Box:
                return (new Vector3((U() - 0.5f) * shapeBoxSize.X, (U() - 0.5f) * shapeBoxSize.Y, (U() - 0.5f) * shapeBoxSize.Z), Vector3.UnitZ);
            default:
            {
                var a = U() * MathF.Tau;
                // The square root spreads points evenly over the disc's area: a draw of 0.25 lands
                // at half the radius.
                var rad = MathF.Sqrt(U());
                var onDisc = new Vector3(MathF.Cos(a) * rad, MathF.Sin(a) * rad, 0);
                // The clamp stays short of 90 degrees, where the tangent grows without bound.
                var spread = MathF.Tan(Math.Clamp(shapeAngle, 0f, 89f) * Mathf.Deg2Rad);
                // The lean grows with distance from the axis: at 45 degrees the centre flies
                // straight along +Z and the rim leans out the full 45.
                var dir = Vector3.Normalize(new Vector3(onDisc.X * spread, onDisc.Y * spread, 1f));
                return (onDisc * shapeRadius, dir);
            }
        }
    }

    private static Vector3 RandomDirection(Random r)
    {
        // An even height along Z with an even angle around it covers the sphere evenly, without
        // crowding at the poles.
        var z = (float)r.NextDouble() * 2f - 1f;
        var a = (float)r.NextDouble() * MathF.Tau;
        var s = MathF.Sqrt(1f - z * z);
        return new Vector3(s * MathF.Cos(a), s * MathF.Sin(a), z);
    }

    /// <summary>The colour of a particle now, over-lifetime tint included.</summary>
    public Color ColorOf(in Particle p)
        => colorOverLifetime ? p.startColor * Color.Lerp(colorOverLifetimeStart, colorOverLifetimeEnd, p.age01) : p.startColor;

    /// <summary>The size of a particle now.</summary>
    public float SizeOf(in Particle p) => p.startSize * Mathf.LerpUnclamped(1f, sizeOverLifetimeEnd, p.age01);

    private void RecalculateBox()
    {
        if (count == 0) { box = new Bounds(transform.position, Vector3.Zero); return; }
        var min = particles[0].position; var max = min; var biggest = 0f;
        for (var i = 0; i < count; i++)
        {
            min = Vector3.Min(min, particles[i].position);
            max = Vector3.Max(max, particles[i].position);
            // Uses the larger of start and end size, so the padding covers a particle at any age.
            biggest = MathF.Max(biggest, particles[i].startSize * MathF.Max(1f, sizeOverLifetimeEnd));
        }
        var b = new Bounds();
        b.SetMinMax(min - new Vector3(biggest), max + new Vector3(biggest));
        // World particles are already in world space; only local ones need the transform.
        box = simulationSpace == ParticleSimulationSpace.Local ? BoundsMath.Transform(b, transform.localToWorldMatrix) : b;
    }

    /// <summary>
    /// Checks count itself because Clear and Stop can empty the system without refitting the box.
    /// </summary>
    public override Bounds bounds => count == 0 ? new Bounds(transform.position, Vector3.Zero) : box;
}
