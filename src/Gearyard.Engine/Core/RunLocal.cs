namespace Gearyard.Engine;

/// <summary>
/// A class-wide value that belongs to one engine run: each runtime holds its own copy, starting from the initial
/// value, so run-long singletons and flags never leak from one run into the next, nor between runtimes that run
/// side by side (tests in parallel).
/// </summary>
public sealed class RunLocal<T>
{
    private readonly Func<T> initial;
    // The slot used last, for the common case of one runtime asking again; a slot knows its runtime, so a
    // runtime beside it never takes it for its own.
    private Slot? last;

    public RunLocal(Func<T> initial) { this.initial = initial; }

    /// <summary>The current runtime's value.</summary>
    public T Value
    {
        get => Find().value;
        set => Find().value = value;
    }

    private Slot Find()
    {
        var runtime = EngineRuntime.Current;
        var slot = last;
        if (slot is not null && ReferenceEquals(slot.owner, runtime)) return slot;
        slot = runtime.RunLocalSlot(this, static (key, owner) => new Slot(owner, key.initial()));
        last = slot;
        return slot;
    }

    private sealed class Slot
    {
        public readonly EngineRuntime owner;
        public T value;
        public Slot(EngineRuntime owner, T value) { this.owner = owner; this.value = value; }
    }
}
