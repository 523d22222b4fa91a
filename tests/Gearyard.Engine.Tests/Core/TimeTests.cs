/*
 * Pins down how time drives delayed calls, repeating calls, coroutines and fixed steps. Every test
 * runs whole frames of 1/60 s on the manual clock, so 60 frames stand for one second of real time.
 * Timed records what ran and when in its log and tick count, and FixedCounter counts fixed steps.
 * The ranges in the assertions allow for a call or step that falls right on a frame's edge.
 */
using System.Collections;

namespace Gearyard.Engine.Tests.Core;

public class TimeTests : EngineTest
{
    private sealed class Timed : Behaviour
    {
        public readonly List<string> log = new();
        public int ticks;
        private void Once() => log.Add("once@" + Time.frameCount);
        private void Tick() => ticks++;

        public IEnumerator RealWait()
        {
            yield return new WaitForSecondsRealtime(0.5f);
            log.Add("real");
        }

        public IEnumerator Waits(AsyncOperation op)
        {
            log.Add("begin@" + Time.frameCount);
            yield return null;
            log.Add("next@" + Time.frameCount);
            yield return new WaitForSeconds(0.1f);
            log.Add("scaled");
            yield return new WaitForFixedUpdate();
            log.Add("fixed:" + Time.inFixedTimeStep);
            yield return new WaitForEndOfFrame();
            log.Add("endofframe");
            var flag = false;
            // SetLater runs to its first yield at once and sets the flag only after a second one,
            // so the WaitUntil below has to poll over several frames.
            StartCoroutine(SetLater(() => flag = true));
            yield return new WaitUntil(() => flag);
            log.Add("until");
            yield return Child();
            log.Add("after child");
            yield return op;
            log.Add("async done");
        }

        private IEnumerator SetLater(Action a) { yield return null; yield return null; a(); }

        private IEnumerator Child()
        {
            log.Add("child");
            yield return null;
            log.Add("child end");
        }
    }

    [Fact]
    public void Timed_calls_stand_still_at_time_scale_zero_while_real_time_waits_go_on()
    {
        var t = new GameObject("t").AddComponent<Timed>();
        t.Invoke("Once", 0.25f);
        t.InvokeRepeating("Tick", 0.1f, 0.1f);
        t.StartCoroutine(t.RealWait());
        Time.timeScale = 0f;
        // A full second of real time passes, enough for the 0.5 s real-time wait, while the scaled
        // clock that the two timed calls use stands still.
        Frames(60);
        Assert.DoesNotContain(t.log, l => l.StartsWith("once"));
        Assert.Equal(0, t.ticks);
        Assert.Contains("real", t.log);
        Assert.True(t.IsInvoking("Once"));

        Time.timeScale = 1f;
        Frames(30); // 0.5 s
        Assert.Single(t.log, l => l.StartsWith("once"));
        // Ticks fall due at 0.1, 0.2, 0.3, 0.4 and 0.5 s. The last lands on the final frame's
        // edge, where rounding decides between 4 and 5.
        Assert.InRange(t.ticks, 4, 5);
        t.CancelInvoke("Tick");
        var before = t.ticks;
        Frames(30);
        Assert.Equal(before, t.ticks);
    }

    [Fact]
    public void Timed_calls_go_on_while_disabled_and_stop_when_destroyed()
    {
        var t = new GameObject("t").AddComponent<Timed>();
        t.InvokeRepeating("Tick", 0f, 0.05f);
        t.enabled = false;
        Frames(10);
        Assert.True(t.ticks > 0);
        EngineObject.Destroy(t.gameObject);
        // One frame passes before the count is read, so a tick in the frame of the destruction is
        // not held against it.
        Frames(1);
        var after = t.ticks;
        Frames(10);
        Assert.Equal(after, t.ticks);
    }

    [Fact]
    public void Routines_resume_at_each_kind_of_wait()
    {
        var t = new GameObject("t").AddComponent<Timed>();
        var op = new ManualOperation();
        t.StartCoroutine(t.Waits(op));
        Assert.Equal(new[] { "begin@0" }, t.log); // ran to its first wait at once
        Frames(1);
        Assert.Equal("next@1", t.log[1]);
        Frames(30);
        // The scaled wait takes about 6 of these 30 frames and the rest goes to the later waits.
        // The routine then stays parked on op, which is not done yet, so the log must end at
        // "after child".
        Assert.Equal(new[] { "begin@0", "next@1", "scaled", "fixed:False", "endofframe", "until", "child", "child end", "after child" }, t.log);
        op.Done();
        Frames(1);
        Assert.Equal("async done", t.log[^1]);
    }

    private sealed class ManualOperation : AsyncOperation
    {
        /// <summary>
        /// Lets the test choose the frame in which the operation completes.
        /// </summary>
        public void Done() => Finish();
    }

    [Fact]
    public void Routines_stop_when_their_object_is_deactivated()
    {
        var t = new GameObject("t").AddComponent<Timed>();
        t.StartCoroutine(t.RealWait());
        t.gameObject.SetActive(false);
        Frames(60);
        Assert.DoesNotContain("real", t.log);
        // An inactive object refuses a new routine: the call returns null and logs the reason
        // instead of throwing.
        Assert.Null(t.StartCoroutine(t.RealWait()));
        Assert.True(Logs.Contains("is inactive"));
    }

    [Fact]
    public void Scaled_time_follows_the_scale_and_fixed_steps_run_at_fifty_hertz()
    {
        var counter = new GameObject("f").AddComponent<FixedCounter>();
        Frames(60);
        // One second holds 50 steps of 0.02 s, give or take one at the edge.
        Assert.InRange(counter.steps, 49, 51);
        Assert.InRange(Time.time, 0.99f, 1.01f);
        Time.timeScale = 0.5f;
        Frames(60);
        // Half scale adds 0.5 s to the first second, giving 1.5 s and about 75 steps, while real
        // time reaches 2 s.
        Assert.InRange(Time.time, 1.49f, 1.51f);
        Assert.InRange(Time.realtimeSinceStartup, 1.99f, 2.01f);
        Assert.InRange(counter.steps, 74, 76);
    }

    private sealed class FixedCounter : Behaviour
    {
        public int steps;
        protected override void FixedUpdate() { steps++; Assert.Equal(0.02f, Time.deltaTime); }
    }

    [Fact]
    public void A_long_hitch_catches_up_at_most_a_third_of_a_second()
    {
        var counter = new GameObject("f").AddComponent<FixedCounter>();
        Frames(1);
        Host.Advance(5.0);
        Frames(1);
        // The first frame gives 1/60 s and the hitch adds only 1/3 s of its 5 s, so time is about
        // 0.35 s. That is room for 17 steps of 0.02 s.
        Assert.InRange(Time.time, 0.34f, 0.36f);
        Assert.InRange(counter.steps, 16, 18);
    }
}
