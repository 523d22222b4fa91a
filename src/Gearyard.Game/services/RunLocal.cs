namespace Gearyard.Game;

/// <summary>
/// A class-wide value that belongs to one engine run: it starts again from its initial value when a new
/// runtime is current, so run-long singletons and their flags never leak from one run into the next.
/// </summary>
internal sealed class RunLocal<T>
{
    private readonly Func<T> initial;
    private EngineRuntime? owner;
    private T value = default!;

    public RunLocal(Func<T> initial) { this.initial = initial; }

    public T Value
    {
        get
        {
            Check();
            return value;
        }
        set
        {
            Check();
            this.value = value;
        }
    }

    private void Check()
    {
        var now = EngineRuntime.Current;
        if (ReferenceEquals(owner, now)) return;
        owner = now;
        value = initial();
    }
}
