/*
 * Compares the pose a frame shows with the pose physics has reached, for a body gliding at a
 * steady speed. Frames last 1/60 s and physics steps 0.02 s, so six frames share five steps and
 * some frames have none. Glider makes the body and FrameSteps measures its movement from frame to
 * frame. PoseProbe samples transform and body at three moments: in FixedUpdate, after the steps
 * and in Update.
 */
namespace Gearyard.Engine.Tests.Physics;

public class InterpolationTests : PhysicsTest
{
    /// <summary>A body in free flight at 6 m/s along +X, turning at 3 rad/s about Y.</summary>
    private static Rigidbody Glider(RigidbodyInterpolation mode)
    {
        var rb = Body("Glider", Vector3.Zero);
        rb.useGravity = false;
        // Angular drag would slow the spin, and the turn per frame would no longer be constant.
        rb.angularDrag = 0f;
        rb.interpolation = mode;
        rb.velocity = new Vector3(6f, 0f, 0f);
        rb.angularVelocity = new Vector3(0f, 3f, 0f);
        return rb;
    }

    /// <summary>How far the transform moves and turns in each of the next frames.</summary>
    private List<(float move, float turn)> FrameSteps(Rigidbody rb, int frames)
    {
        var steps = new List<(float, float)>();
        var pos = rb.transform.position;
        var rot = rb.transform.rotation;
        for (var i = 0; i < frames; i++)
        {
            Frames(1);
            var p = rb.transform.position;
            var q = rb.transform.rotation;
            // Each entry is the change since the frame before; the first is measured from the pose
            // at the time of the call. The turn is in degrees.
            steps.Add((Vector3.Distance(p, pos), Quaternion.Angle(rot, q)));
            pos = p;
            rot = q;
        }
        return steps;
    }

    [Fact]
    public void An_interpolated_body_at_constant_speed_advances_evenly_every_frame()
    {
        var rb = Glider(RigidbodyInterpolation.Interpolate);
        // These frames let some steps pass first, so there are two step poses to blend between
        // when measuring starts.
        Frames(10);
        foreach (var (move, turn) in FrameSteps(rb, 30))
        {
            Assert.Equal(0.1f, move, 3);                             // 6 m/s over 1/60 s
            // 3 rad/s is about 171.9 degrees a second, so 2.86 degrees a frame.
            Assert.Equal(3f * Mathf.Rad2Deg / 60f, turn, 1);         // 3 rad/s over 1/60 s
        }
    }

    [Fact]
    public void Without_interpolation_the_transform_jumps_by_whole_steps()
    {
        var rb = Glider(RigidbodyInterpolation.None);
        Frames(10);
        var moves = FrameSteps(rb, 30).Select(s => s.move).ToList();
        Assert.Contains(moves, m => m < 1e-4f);                       // frames without a step
        // A frame holds either no step or one, so it moves 0 or 6 · 0.02 = 0.12 m, and nothing in
        // between.
        Assert.All(moves, m => Assert.True(m < 1e-4f || MathF.Abs(m - 0.12f) < 1e-3f, $"moved {m}"));
    }

    [Fact]
    public void Update_sees_the_in_between_pose_while_physics_and_routines_after_the_steps_see_the_step_pose()
    {
        var rb = Glider(RigidbodyInterpolation.Interpolate);
        // The spin is not needed here; the probe compares positions along X.
        rb.angularVelocity = Vector3.Zero;
        var probe = rb.gameObject.AddComponent<PoseProbe>();
        probe.body = rb;
        Frames(20);
        // Assert.All passes on an empty list, so this first makes sure that the probe has recorded
        // something.
        Assert.NotEmpty(probe.fixedMismatch);
        Assert.All(probe.fixedMismatch, d => Assert.True(d < 1e-4f, $"FixedUpdate saw the transform {d} m off the body"));
        Assert.NotEmpty(probe.afterStepMismatch);
        Assert.All(probe.afterStepMismatch, d => Assert.True(d < 1e-4f, $"a routine after the steps saw the transform {d} m off the body"));
        // The body's own position only ever stands on whole steps of 0.12 m; the transform lies between them.
        Assert.All(probe.updateBodyX, x => Assert.Equal(0f, MathF.Abs(x / 0.12f - MathF.Round(x / 0.12f)), 2));
        Assert.Contains(probe.updateLag, lag => lag > 0.01f);
        // The transform trails the body by at most one step, 0.12 m; the small margin is for
        // rounding.
        Assert.All(probe.updateLag, lag => Assert.InRange(lag, -1e-4f, 0.12f + 1e-4f));
    }

    [Fact]
    public void Teleports_and_transform_moves_are_not_smeared_between_steps()
    {
        var rb = Glider(RigidbodyInterpolation.Interpolate);
        Frames(10);
        rb.position = new Vector3(0f, 0f, 50f);
        Frames(1);
        // One frame after the jump the transform must already be at 50. A blend between the old
        // and the new pose would show some z between 0 and 50.
        Assert.InRange(rb.transform.position.Z, 49.99f, 50.01f);
        Assert.InRange(rb.transform.position.X, -0.01f, 0.13f);

        rb.transform.position = new Vector3(0f, 0f, -50f);
        // A single frame may pass without a physics step; three are sure to include one that takes
        // up the written transform.
        Frames(3);
        Assert.InRange(rb.position.Z, -50.01f, -49.99f);
        Assert.InRange(rb.transform.position.Z, -50.01f, -49.99f);

        // Switched off, the transform goes straight back to the step pose.
        rb.interpolation = RigidbodyInterpolation.None;
        // No frame runs in between, so setting the mode must itself put the transform back on the
        // body's pose.
        Assert.Equal(rb.position, rb.transform.position);
    }
}

/// <summary>Records where the transform and the body are in FixedUpdate and in Update.</summary>
public sealed class PoseProbe : Behaviour
{
    public Rigidbody? body;
    public readonly List<float> fixedMismatch = new();
    public readonly List<float> afterStepMismatch = new();
    public readonly List<float> updateBodyX = new();
    public readonly List<float> updateLag = new();

    protected override void Start() => StartCoroutine(AfterSteps());

    private System.Collections.IEnumerator AfterSteps()
    {
        // Resumes after each physics step for as long as the coroutine lives. The null check stays
        // inside the loop, so a missing body skips a sample without ending the routine.
        while (true)
        {
            yield return new WaitForFixedUpdate();
            if (body != null) afterStepMismatch.Add(Vector3.Distance(transform.position, body.position));
        }
    }

    protected override void FixedUpdate()
    {
        // The test assigns body after adding the component, so it can still be null when a
        // callback runs.
        if (body == null) return;
        fixedMismatch.Add(Vector3.Distance(transform.position, body.position));
    }

    protected override void Update()
    {
        if (body == null) return;
        updateBodyX.Add(body.position.X);
        // Positive when the drawn transform lies behind the body, which moves along +X.
        updateLag.Add(body.position.X - transform.position.X);
    }
}
