namespace Gearyard.Engine;

/// <summary>
/// A designer-bound event. Persistent calls name a target object and survive Instantiate with the
/// target remapped into the clone; listeners added at run time are not copied to clones.
/// Persistent calls run first, then run-time listeners, each in the order added.
/// </summary>
public class BoundEvent
{
    internal readonly List<PersistentCall> persistent = new();
    private readonly List<Action> listeners = new();

    public void AddListener(Action call) => listeners.Add(call);
    public void RemoveListener(Action call) => listeners.Remove(call);
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls <paramref name="call"/> with the target (its clone, in a clone). Do not capture other engine objects in it.</summary>
    public void AddPersistent<T>(T target, Action<T> call) where T : EngineObject
        => persistent.Add(new PersistentCall(target, o => call((T)o), null));

    /// <summary>Calls the named method (no argument) on the target object or component.</summary>
    public void AddPersistent(EngineObject target, string methodName)
        => persistent.Add(new PersistentCall(target, null, methodName));

    public int GetPersistentEventCount() => persistent.Count;
    public int ListenerCount => listeners.Count;

    public void Invoke()
    {
        foreach (var p in persistent.ToArray()) p.Invoke(null);
        InvokeListenersOnly();
    }

    private protected void InvokeListenersOnly()
    {
        foreach (var l in listeners.ToArray())
        {
            try { l(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    internal virtual BoundEvent CloneEmpty() => (BoundEvent)Activator.CreateInstance(GetType(), true)!;

    internal BoundEvent CloneWith(CloneMap map)
    {
        var c = CloneEmpty();
        foreach (var p in persistent) c.persistent.Add(p.Remap(map));
        return c;
    }
}

/// <summary>A designer-bound event with one argument.</summary>
public class BoundEvent<TArg> : BoundEvent
{
    private readonly List<Action<TArg>> argListeners = new();

    public void AddListener(Action<TArg> call) => argListeners.Add(call);
    public void RemoveListener(Action<TArg> call) => argListeners.Remove(call);
    public new void RemoveAllListeners() { base.RemoveAllListeners(); argListeners.Clear(); }

    public void AddPersistent<T>(T target, Action<T, TArg> call) where T : EngineObject
        => persistent.Add(new PersistentCall(target, null, null, (o, a) => call((T)o, (TArg)a!)));

    public void Invoke(TArg arg)
    {
        foreach (var p in persistent.ToArray()) p.Invoke(arg);
        foreach (var l in argListeners.ToArray())
        {
            try { l(arg); }
            catch (Exception e) { Log.Exception(e); }
        }
        base.InvokeListenersOnly();
    }
}
