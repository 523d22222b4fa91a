namespace Gearyard.Engine.Physics;

/// <summary>The touching pairs of a tracker, by their colliders' ids.</summary>
internal sealed class PairTable<T> where T : TrackedPair
{
    public readonly Dictionary<(int, int), T> Pairs = new();
    private readonly List<(int, int)> dropped = new();

    public static (int, int) Key(Collider a, Collider b)
    {
        int ia = a.GetInstanceID(), ib = b.GetInstanceID();
        return ia < ib ? (ia, ib) : (ib, ia);
    }

    /// <summary>Puts the two colliders in the pair's order: the lower id first.</summary>
    public static (Collider low, Collider high) Order(Collider a, Collider b)
        => a.GetInstanceID() < b.GetInstanceID() ? (a, b) : (b, a);

    /// <summary>Pairs not seen in <paramref name="step"/> that <paramref name="keep"/> does not hold on to go to <paramref name="ended"/>.</summary>
    public void EndUnseen(int step, Func<T, bool> keep, List<T> ended)
    {
        if (Pairs.Count == 0) return;
        dropped.Clear();
        foreach (var (key, p) in Pairs)
        {
            if (p.seen == step || keep(p)) continue;
            dropped.Add(key);
            ended.Add(p);
        }
        foreach (var k in dropped) Pairs.Remove(k);
    }

    /// <summary>A collider left the world: its pairs end without a call.</summary>
    public void Forget(Collider c)
    {
        if (Pairs.Count == 0) return;
        dropped.Clear();
        foreach (var (key, p) in Pairs)
            if (ReferenceEquals(p.A, c) || ReferenceEquals(p.B, c))
            {
                p.gone = true;
                dropped.Add(key);
            }
        foreach (var k in dropped) Pairs.Remove(k);
    }

    /// <summary>Calls both sides of each pair; a side that leaves during the calls stops the rest, except for ends.</summary>
    public static void Send(List<T> list, ContactPhase phase, Action<T, bool> call)
    {
        if (list.Count == 0) return;
        foreach (var p in list.ToArray())
        {
            if (p.gone) continue;
            call(p, true);
            if (p.gone && phase != ContactPhase.Exit) continue;
            call(p, false);
        }
    }
}
