/*
 * Carries one routine's state between steps: what it last yielded is kept as a wait kind plus a
 * deadline, frame or object, which the scheduler reads to decide when to step it again.
 */
using System.Collections;

namespace Gearyard.Engine;

/// <summary>A running routine; yield it from another routine to wait until it ends.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Behaviour owner;
    internal readonly IEnumerator routine;
    internal readonly string? methodName;
    internal WaitKind wait;
    /// <summary>
    /// Meaningful only while wait is ScaledTime.
    /// </summary>
    internal double waitUntil;
    internal int resumeFrame;
    /// <summary>
    /// The coroutine, operation or custom instruction waited on; other wait kinds leave an old
    /// value here.
    /// </summary>
    internal object? waitObject;
    internal bool running = true;

    internal Coroutine(Behaviour owner, IEnumerator routine, string? methodName)
    {
        this.owner = owner;
        this.routine = routine;
        this.methodName = methodName;
    }

    public bool IsRunning => running;

    internal enum WaitKind { NextFrame, ScaledTime, EndOfFrame, FixedUpdate, Custom, Routine, Async }
}
