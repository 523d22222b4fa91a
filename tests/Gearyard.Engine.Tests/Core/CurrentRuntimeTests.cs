/*
 * Pins down how the current runtime is tied to a flow of work and not to the process. OnFreshFlow
 * runs a piece of work on a thread that inherits no current runtime, where a test can start a
 * second runtime or drive this one. Results come back to the calling flow, which then checks that
 * its own runtime, objects, values and log lines are untouched.
 */
namespace Gearyard.Engine.Tests.Core;

/// <summary>Which runtime is current: the one started (or driven) in the flow of work, never another one running beside it.</summary>
public class CurrentRuntimeTests : EngineTest
{
    /// <summary>
    /// The field is static but its value belongs to the current runtime: each runtime gets its own
    /// list from the factory.
    /// </summary>
    private static readonly RunLocal<List<string>> Notes = new(() => new List<string>());

    /// <summary>Runs work on a new thread that carries nothing of this test's flow, as a test beside this one would.</summary>
    internal static T OnFreshFlow<T>(Func<T> work)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            // An exception left unhandled on a plain thread would end the whole process, so it is
            // kept and rethrown on the caller, with the first one as its inner exception.
            try { result = work(); }
            catch (Exception e) { failure = e; }
        });
        // UnsafeStart does not capture the caller's execution context. Start would carry it over,
        // and with it the flow's current runtime.
        thread.UnsafeStart();
        // Waiting here makes it safe to read result and failure, which the other thread writes.
        thread.Join();
        if (failure is not null) throw new InvalidOperationException("the work on the other flow failed", failure);
        return result;
    }

    [Fact]
    public void Nothing_is_current_where_no_runtime_was_started()
    {
        // Record.Exception runs inside the other flow, so the error comes back as a value and
        // OnFreshFlow does not wrap it.
        var (has, error) = OnFreshFlow(() => (EngineRuntime.HasCurrent, Record.Exception(() => EngineRuntime.Current)));
        Assert.False(has);
        Assert.IsType<InvalidOperationException>(error);
        Assert.Contains("No engine runtime has been started", error!.Message);
        Assert.Same(Runtime, EngineRuntime.Current);
    }

    [Fact]
    public async Task The_runtime_follows_its_flow_across_awaits_and_into_the_work_it_hands_on()
    {
        // The continuation may resume on another thread, so the runtime has to travel with the
        // flow. Task.Run passes the same context on.
        await Task.Delay(1);
        Assert.Same(Runtime, EngineRuntime.Current);
        Assert.Same(Runtime, await Task.Run(() => EngineRuntime.Current));
        Runtime.RunFrames(1);
        Assert.Equal(1, Time.frameCount);
    }

    [Fact]
    public void Runtimes_side_by_side_keep_their_own_objects_values_and_log_lines()
    {
        new GameObject("mine");
        Notes.Value.Add("here");
        Log.Info("a line of this test");

        var other = OnFreshFlow(() =>
        {
            var rt = EngineRuntime.StartHeadless();
            using var logs = Log.Capture();
            // Looked up before this run adds anything of its own, so a hit could only have leaked
            // in from the outer runtime.
            var seen = (mine: GameObject.Find("mine") != null, notes: Notes.Value.ToArray());
            new GameObject("theirs");
            Notes.Value.Add("there");
            Log.Info("a line of the other run");
            rt.RunFrames(2);
            // Copied out before the shutdown and before the capture is disposed.
            var lines = logs.Messages.ToArray();
            rt.Shutdown();
            return (seen.mine, seen.notes, lines, frames: rt.FrameCount);
        });

        Assert.False(other.mine);
        Assert.Empty(other.notes);
        Assert.Equal(new[] { "a line of the other run" }, other.lines);
        Assert.Equal(2, other.frames);
        Assert.Null(GameObject.Find("theirs"));
        Assert.Equal(new[] { "here" }, Notes.Value);
        Assert.Equal(new[] { "a line of this test" }, Logs.Messages);
        // The two frames were run on the other runtime and must not count here.
        Assert.Equal(0, Runtime.FrameCount);
    }

    [Fact]
    public void Driving_a_runtime_makes_it_current_and_shutting_one_down_leaves_the_current_one()
    {
        var driven = OnFreshFlow(() =>
        {
            // The fresh flow has no current runtime until this call; running a frame is what makes
            // it current.
            Runtime.RunFrames(1);
            return EngineRuntime.Current;
        });
        Assert.Same(Runtime, driven);

        var before = EngineRuntime.Current;
        // Started on one flow and shut down from another, so the shutdown must not clear the
        // runtime that is current here.
        var second = OnFreshFlow(() => EngineRuntime.StartHeadless());
        second.Shutdown();
        Assert.Same(before, EngineRuntime.Current);
    }
}
