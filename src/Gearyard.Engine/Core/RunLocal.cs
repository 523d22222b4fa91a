namespace Gearyard.Engine;

/// <summary>
/// A class-wide value that belongs to one engine run: each runtime holds its own copy, starting from the initial
/// value, so run-long singletons and flags never leak from one run into the next, nor between runtimes that run
/// side by side (tests in parallel).
/// </summary>
public sealed class RunLocal<T>
{
    private readonly Func<T> initial;

    public RunLocal(Func<T> initial) { this.initial = initial; }

    /// <summary>The current runtime's value.</summary>
    public T Value
    {
        get => Slot().value;
        set => Slot().value = value;
    }

    private Box Slot() => EngineRuntime.Current.RunLocalSlot(this, static key => new Box(key.initial()));

    private sealed class Box
    {
        public T value;
        public Box(T value) { this.value = value; }
    }
}
