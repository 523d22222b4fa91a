/*
 * Steps particle systems through simulated frames and compares counts, positions and appearance
 * with values worked out by hand. Make configures a system before activating it, then Frames
 * advances time by a sixtieth of a second per step. Some tests let emission run by rate or burst,
 * while others turn it off and call Emit to get a known number of particles. Expected counts
 * depend on the number of frames run so far, so adding a step shifts the later ones.
 */
namespace Gearyard.Engine.Tests.Rendering;

public class ParticleSystemTests : EngineTest
{
    private static ParticleSystem Make(Action<ParticleSystem>? setUp = null)
    {
        var go = new GameObject("Effect");
        // The object stays inactive during configuration, so that rate, bursts and playOnAwake are
        // in place by the time activation may start the system.
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        // A fixed seed makes the random directions repeat from run to run.
        ps.randomSeed = 3;
        setUp?.Invoke(ps);
        go.SetActive(true);
        return ps;
    }

    [Fact]
    public void EmitsAtItsRateAndParticlesDieAtTheEndOfTheirLife()
    {
        var ps = Make(p => { p.rateOverTime = 30f; p.startLifetime = 0.5f; p.startSpeed = 0f; });
        Assert.True(ps.isPlaying);
        Frames(15);
        // Fifteen frames are a quarter of a second, and 30 * 0.25 = 7.5, so either neighbour is
        // accepted.
        Assert.InRange(ps.particleCount, 7, 8);
        Frames(60);
        // Half a second of life at 30 a second keeps about 15 alive.
        Assert.InRange(ps.particleCount, 14, 16);
    }

    [Fact]
    public void BurstsComeOnceACycleAndStopEndsEmission()
    {
        var ps = Make(p => { p.rateOverTime = 0f; p.bursts = new[] { new ParticleBurst(0f, 20), new ParticleBurst(0.5f, 5) }; p.duration = 1f; p.startLifetime = 10f; });
        Frames(1);
        Assert.Equal(20, ps.particleCount);
        Frames(30);
        Assert.Equal(25, ps.particleCount);
        Frames(30);
        // After 61 frames the one-second cycle has wrapped, and the burst at time zero fires
        // again: 20 + 5 + 20. The ten-second lifetime keeps deaths out of the count.
        Assert.Equal(45, ps.particleCount);
        ps.Stop();
        Frames(120);
        Assert.Equal(45, ps.particleCount);
        Assert.False(ps.isPlaying);
        // Stop ends emission but leaves the living particles, so the system counts as alive until
        // Clear removes them.
        Assert.True(ps.IsAlive());
        ps.Clear();
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void AOneShotEndsAfterItsDurationAndTheCapHolds()
    {
        var ps = Make(p => { p.loop = false; p.duration = 0.5f; p.rateOverTime = 1000f; p.maxParticles = 50; p.startLifetime = 0.2f; });
        Frames(10);
        // Ten frames at 1000 a second would give about 166 particles without the cap, and none has
        // reached its 0.2 second lifetime yet.
        Assert.Equal(50, ps.particleCount);
        Frames(40);
        // Fifty frames, about 0.83 seconds, outlast the 0.5 second duration plus the 0.2 second
        // life of the last particle.
        Assert.False(ps.isPlaying);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void WorldParticlesStayBehindAndLocalOnesMoveWithTheEmitter()
    {
        var world = Make(p => { p.simulationSpace = ParticleSimulationSpace.World; p.rateOverTime = 0f; p.startSpeed = 0f; p.shapeRadius = 0f; p.playOnAwake = false; });
        var local = Make(p => { p.rateOverTime = 0f; p.startSpeed = 0f; p.shapeRadius = 0f; p.playOnAwake = false; });
        world.Emit(1);
        local.Emit(1);
        world.transform.position = new Vector3(5, 0, 0);
        local.transform.position = new Vector3(5, 0, 0);
        Frames(1);
        Assert.Equal(Vector3.Zero, world.Particles[0].position);
        Assert.Equal(0f, world.bounds.center.X, 3);
        // Positions are stored in the simulation space. The local particle therefore still reads
        // zero while its world bounds have moved to 5 with the emitter.
        Assert.Equal(Vector3.Zero, local.Particles[0].position);
        Assert.Equal(5f, local.bounds.center.X, 3);
        Assert.False(world.isPlaying);
    }

    [Fact]
    public void GravityDragAndLifetimeChangesShapeEachParticle()
    {
        var ps = Make(p =>
        {
            p.simulationSpace = ParticleSimulationSpace.World; p.rateOverTime = 0f; p.playOnAwake = false; p.shapeRadius = 0f;
            p.startSpeed = 0f; p.gravityModifier = 1f; p.startLifetime = 2f; p.startSize = 2f; p.sizeOverLifetimeEnd = 0f;
            p.colorOverLifetime = true; p.colorOverLifetimeEnd = new Color(1, 1, 1, 0);
        });
        ps.Emit(1);
        Frames(60);
        // One second into a two-second life, size is halfway from 2 to 0, alpha is halfway to 0,
        // and gravity has acted for exactly one second.
        var p0 = ps.Particles[0];
        Assert.Equal(-ParticleSystem.Gravity, p0.velocity.Y, 1);
        Assert.Equal(0.5f, p0.age01, 2);
        Assert.Equal(1f, ps.SizeOf(p0), 2);
        Assert.Equal(0.5f, ps.ColorOf(p0).a, 2);
    }

    [Fact]
    public void ConesEmitAlongTheirZAndPlayStopsFollowChildren()
    {
        var ps = Make(p => { p.rateOverTime = 0f; p.shapeAngle = 10f; p.shapeRadius = 0f; p.startSpeed = 1f; p.playOnAwake = false; });
        var child = new GameObject("Child").AddComponent<ParticleSystem>();
        child.playOnAwake = false;
        child.transform.SetParent(ps.transform);
        ps.Emit(50);
        // At speed 1 the Z velocity equals the cosine of the angle off the axis. The extra half
        // degree absorbs rounding at the cone's edge.
        Assert.All(ps.Particles.ToArray(), p => Assert.True(p.velocity.Z > MathF.Cos(10.5f * Mathf.Deg2Rad)));
        ps.Play();
        Assert.True(child.isPlaying);
        // The first argument carries the stop down to the child, and the clearing behaviour
        // removes the 50 emitted particles at once.
        ps.Stop(true, ParticleStopBehavior.StopEmittingAndClear);
        Assert.False(child.isPlaying);
        Assert.Equal(0, ps.particleCount);
    }
}
