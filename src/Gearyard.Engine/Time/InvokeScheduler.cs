/*
 * Keeps a list of pending calls, each with a due time in scaled seconds. Add resolves the method
 * once and stores it, and Run invokes what is due, then either moves an entry to its next due time
 * or flags it. Cancel also only flags entries, which lets an invoked method cancel calls while Run
 * is working; Run removes them at its end.
 */
using System.Reflection;

namespace Gearyard.Engine;

/// <summary>Timed calls by method name on scaled time; they go on while the behaviour is disabled.</summary>
internal sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public required Behaviour Owner;
        public required string Name;
        public required MethodInfo Method;
        public double Due;
        /// <summary>
        /// Seconds between repeats; zero or less means a single call.
        /// </summary>
        public float Rate;
        public bool Cancelled;
    }

    private readonly List<Entry> entries = new();
    private readonly EngineRuntime runtime;

    public InvokeScheduler(EngineRuntime runtime) { this.runtime = runtime; }

    public void Add(Behaviour owner, string name, float delay, float rate)
    {
        if (owner.destroyed) return;
        var m = MethodCache.Find(owner.GetType(), name, null);
        if (m is null || m.GetParameters().Length != 0)
        {
            Log.Error($"Trying to Invoke method: {owner.GetType().Name}.{name} couldn't be called.");
            return;
        }
        entries.Add(new Entry { Owner = owner, Name = name, Method = m, Due = runtime.TimeData.time + Math.Max(0f, delay), Rate = rate });
    }

    public void Cancel(Behaviour owner, string? name)
    {
        foreach (var e in entries)
            if (ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name)) e.Cancelled = true;
    }

    /// <summary>
    /// A null name matches any call of the owner. A single call still counts as pending while its
    /// own method runs.
    /// </summary>
    public bool IsInvoking(Behaviour owner, string? name)
        => entries.Any(e => !e.Cancelled && ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name));

    public void Clear() => entries.Clear();

    /// <summary>Runs the calls that are due, in the order they fall due.</summary>
    public void Run()
    {
        var now = runtime.TimeData.time;
        // A snapshot, so calls added by an invoked method wait for the next Run. The sort is
        // stable: equal due times keep the order they were added in.
        var due = entries.Where(e => !e.Cancelled && e.Due <= now).OrderBy(e => e.Due).ToList();
        foreach (var e in due)
        {
            if (e.Cancelled) continue;
            if (e.Owner.destroyed) { e.Cancelled = true; continue; }
            try { e.Method.Invoke(e.Owner, null); }
            catch (TargetInvocationException ex) { Log.Exception(ex.InnerException ?? ex, e.Owner); }
            if (e.Rate > 0f && !e.Cancelled)
            {
                // With a rate of 0.5, a call due at 1.0 and run at 1.2 is next due at 1.5; run at
                // 2.0 it moves to 2.5, and the missed repeats are dropped.
                e.Due += e.Rate;
                if (e.Due <= now) e.Due = now + e.Rate; // never more than one call per frame
            }
            else e.Cancelled = true;
        }
        entries.RemoveAll(e => e.Cancelled || e.Owner.destroyed);
    }
}
