namespace Gearyard.Engine;

/// <summary>
/// Components that take one per-frame call, in registration order. Destroyed entries are
/// skipped and dropped after a sweep, so the list can change while it is being walked.
/// </summary>
internal sealed class HookList
{
    private readonly List<Component> items = new();
    private int holes;

    public int Count => items.Count - holes;

    public void Add(Component c) => items.Add(c);

    /// <summary>Notes that a listed component was destroyed; the sweep drops it.</summary>
    public void NoteRemoved() => holes++;

    /// <summary>Calls <paramref name="call"/> for each component present when the sweep began.</summary>
    public void Sweep(Action<Component> call)
    {
        var n = items.Count;
        for (var i = 0; i < n; i++)
        {
            var c = items[i];
            if (c.destroyed) continue;
            call(c);
        }
        if (holes > 0 && holes * 4 > items.Count)
        {
            items.RemoveAll(x => x.destroyed);
            holes = 0;
        }
    }

    public void Clear() { items.Clear(); holes = 0; }
}
