/*
 * Runs routines cooperatively from one list: Start appends a routine and steps it at once, and
 * Step turns whatever it yields into a wait on the Coroutine. Resume is called with a phase, asks
 * Ready about each routine and steps those whose wait is over. A routine that ends goes through
 * Finished, which steps the parents waiting on it. Stopping only clears the running flag, and
 * Resume drops flagged entries after its loop, so routines can stop one another in mid-pass
 * without shifting the list.
 */
using System.Collections;

namespace Gearyard.Engine;

/// <summary>Steps every routine of a runtime at the phase its current wait names.</summary>
internal sealed class CoroutineScheduler
{
    private readonly List<Coroutine> running = new();
    private readonly EngineRuntime runtime;

    public CoroutineScheduler(EngineRuntime runtime) { this.runtime = runtime; }

    /// <summary>
    /// Includes stopped routines until the next Resume removes them.
    /// </summary>
    public int Count => running.Count;

    public Coroutine? Start(Behaviour owner, IEnumerator routine, string? methodName)
    {
        if (owner.destroyed) return null;
        if (!owner.owner.activeInHierarchy)
        {
            Log.Error($"Coroutine couldn't be started because the game object '{owner.name}' is inactive!");
            return null;
        }
        var co = new Coroutine(owner, routine, methodName);
        running.Add(co);
        // Runs up to the first yield before returning, so the caller may receive a routine that
        // has already ended.
        Step(co);
        return co;
    }

    public void Stop(Coroutine co) => co.running = false;

    public void Stop(Behaviour owner, IEnumerator routine)
    {
        foreach (var co in running)
            if (ReferenceEquals(co.owner, owner) && ReferenceEquals(co.routine, routine)) co.running = false;
    }

    /// <summary>
    /// Nested children are started with a null name, so a name matches only the routine that was
    /// started with it.
    /// </summary>
    public void Stop(Behaviour owner, string methodName)
    {
        foreach (var co in running)
            if (ReferenceEquals(co.owner, owner) && co.methodName == methodName) co.running = false;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var co in running)
            if (ReferenceEquals(co.owner, owner)) co.running = false;
    }

    /// <summary>Stops the routines of every behaviour on the object (it was deactivated or destroyed).</summary>
    public void StopAllOn(GameObject go)
    {
        foreach (var co in running)
            if (ReferenceEquals(co.owner.owner, go)) co.running = false;
    }

    public void Clear() => running.Clear();

    /// <summary>Resumes the routines whose wait ends in this phase.</summary>
    public void Resume(Coroutine.WaitKind phase)
    {
        // Routines started during this pass land beyond n and are left for a later one; the second
        // bound covers a Clear made by a routine.
        var n = running.Count;
        for (var i = 0; i < n && i < running.Count; i++)
        {
            var co = running[i];
            // Finished is not called here; a parent waiting on this routine notices the cleared
            // flag through Ready.
            if (!co.running || co.owner.destroyed) { co.running = false; continue; }
            if (Ready(co, phase)) Step(co);
        }
        running.RemoveAll(c => !c.running);
    }

    private bool Ready(Coroutine co, Coroutine.WaitKind phase)
    {
        switch (co.wait)
        {
            case Coroutine.WaitKind.EndOfFrame:
            case Coroutine.WaitKind.FixedUpdate:
                // These two waits ignore resumeFrame, so they can end in the same frame they
                // began.
                return phase == co.wait;
        }
        if (phase != Coroutine.WaitKind.NextFrame) return false;
        // Every other wait is first checked on the frame after it was yielded.
        if (runtime.TimeData.frameCount < co.resumeFrame) return false;
        switch (co.wait)
        {
            case Coroutine.WaitKind.NextFrame:
                return true;
            case Coroutine.WaitKind.ScaledTime:
                return runtime.TimeData.time >= co.waitUntil;
            case Coroutine.WaitKind.Custom:
                var e = (IEnumerator)co.waitObject!;
                // MoveNext returning true means keep waiting; a condition that throws ends the
                // routine.
                try { return !e.MoveNext(); }
                catch (Exception ex) { Log.Exception(ex, co.owner); co.running = false; return false; }
            case Coroutine.WaitKind.Routine:
                // Covers a target that was stopped, or had already ended when it was yielded.
                return !((Coroutine)co.waitObject!).running;
            case Coroutine.WaitKind.Async:
                return ((AsyncOperation)co.waitObject!).isDone;
        }
        return false;
    }

    /// <summary>A routine ended: parents waiting on it go on in the same frame.</summary>
    private void Finished(Coroutine co)
    {
        co.running = false;
        // Indexed because Step can append to the list, which would break a foreach.
        for (var i = 0; i < running.Count; i++)
        {
            var p = running[i];
            if (p.running && p.wait == Coroutine.WaitKind.Routine && ReferenceEquals(p.waitObject, co) && !p.owner.destroyed)
                Step(p);
        }
    }

    private void Step(Coroutine co)
    {
        bool more;
        try { more = co.routine.MoveNext(); }
        catch (Exception ex)
        {
            Log.Exception(ex, co.owner);
            Finished(co);
            return;
        }
        // A routine stopped during its own MoveNext ends here too, and what it yielded is ignored.
        if (!more || !co.running) { Finished(co); return; }
        var y = co.routine.Current;
        co.resumeFrame = runtime.TimeData.frameCount + 1;
        switch (y)
        {
            case null:
                co.wait = Coroutine.WaitKind.NextFrame;
                break;
            case WaitForSeconds w:
                co.wait = Coroutine.WaitKind.ScaledTime;
                // At time 5 a wait of 0.5 ends at 5.5; a wait of zero still lasts until the next
                // frame.
                co.waitUntil = runtime.TimeData.time + w.seconds;
                break;
            case WaitForEndOfFrame:
                co.wait = Coroutine.WaitKind.EndOfFrame;
                break;
            case WaitForFixedUpdate:
                co.wait = Coroutine.WaitKind.FixedUpdate;
                break;
            case Coroutine other:
                co.wait = Coroutine.WaitKind.Routine;
                co.waitObject = other;
                break;
            case AsyncOperation op:
                co.wait = Coroutine.WaitKind.Async;
                co.waitObject = op;
                break;
            // Must stand before the IEnumerator case, or a custom instruction, itself an
            // enumerator, would be started as a child routine.
            case CustomYieldInstruction custom:
                co.wait = Coroutine.WaitKind.Custom;
                co.waitObject = custom;
                break;
            case IEnumerator nested:
                // A nested routine runs as a child; the parent resumes when it ends.
                var child = Start(co.owner, nested, null);
                // Null means the owner is destroyed or its object inactive. A child that ended
                // inside Start found no parent waiting on it yet, so Finished could not step this
                // one.
                if (child is null || !child.running)
                {
                    // The child ended at once: the parent goes straight on.
                    Step(co);
                    return;
                }
                co.wait = Coroutine.WaitKind.Routine;
                co.waitObject = child;
                break;
            default:
                co.wait = Coroutine.WaitKind.NextFrame;
                break;
        }
    }
}
