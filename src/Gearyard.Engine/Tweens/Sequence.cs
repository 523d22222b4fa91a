namespace Gearyard.Engine.Tweens;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as one tween. Lay it out right after making it,
/// before it starts; the tweens it takes leave the engine's own list and are driven only by the sequence.
/// Each nested tween takes its start values when the timeline first reaches it.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> items = new();
    private float lastStart;
    private float appliedTime = -1f;
    private int appliedLoop = -1;

    internal Sequence() : base(0f, Ease.Linear) { }

    /// <summary>Adds the tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(duration, tween);

    /// <summary>Adds the tween at the start of the last one added.</summary>
    public Sequence Join(Tween tween) => Place(lastStart, tween);

    /// <summary>Adds the tween at <paramref name="time"/> seconds of the timeline.</summary>
    public Sequence Insert(float time, Tween tween) => Place(time, tween);

    public Sequence AppendInterval(float seconds)
    {
        if (CanChange()) duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Moves everything laid out so far later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (!CanChange() || seconds <= 0f) return this;
        for (var i = 0; i < items.Count; i++) items[i] = items[i] with { at = items[i].at + seconds };
        duration += seconds;
        lastStart += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        if (!CanChange()) return this;
        time = Math.Max(0f, time);
        Add(new SequenceItem(time, null, callback));
        duration = Math.Max(duration, time);
        return this;
    }

    private Sequence Place(float time, Tween tween)
    {
        if (!CanChange()) return this;
        if (tween.parent is not null || tween.started || tween.killed || ReferenceEquals(tween, this) || Contains(tween, this))
        {
            Log.Error("A tween that has started, was killed or sits in a sequence already cannot join a sequence");
            return this;
        }
        time = Math.Max(0f, time);
        tween.parent = this;
        Add(new SequenceItem(time, tween, null));
        lastStart = time;
        duration = Math.Max(duration, time + tween.FullDuration);
        return this;
    }

    private static bool Contains(Tween candidate, Sequence inner)
        => candidate is Sequence s && s.items.Any(i => i.tween is not null && (ReferenceEquals(i.tween, inner) || Contains(i.tween, inner)));

    private bool CanChange()
    {
        if (!started && !killed) return true;
        Log.Error("A sequence cannot be changed once it has started");
        return false;
    }

    private void Add(SequenceItem item)
    {
        var i = items.FindIndex(x => x.at > item.at);
        if (i < 0) items.Add(item); else items.Insert(i, item);
    }

    private protected override void Apply(int loop, float eased)
    {
        var time = eased * duration;
        if (appliedLoop >= 0 && loop != appliedLoop && loopType != LoopType.Yoyo)
        {
            // A new pass of a restarting timeline: finish the old pass, then rewind everything.
            Run(appliedTime, duration);
            if (killed) return;
            for (var i = items.Count - 1; i >= 0; i--)
                if (items[i].tween is { started: true } t) Show(t, 0f);
            appliedTime = -1f;
        }
        Run(appliedTime, time);
        appliedTime = time;
        appliedLoop = loop;
    }

    /// <summary>Moves the timeline from one time to another, firing the callbacks passed on the way.</summary>
    private void Run(float from, float to)
    {
        if (to >= from)
        {
            for (var i = 0; i < items.Count && !killed; i++)
            {
                var item = items[i];
                if (item.callback is not null)
                {
                    if (item.at > from && item.at <= to) Fire(item.callback);
                }
                else if (to >= item.at || item.tween!.started) Show(item.tween!, to - item.at);
            }
        }
        else
        {
            for (var i = items.Count - 1; i >= 0 && !killed; i--)
            {
                var item = items[i];
                if (item.callback is not null)
                {
                    if (item.at >= to && item.at < from) Fire(item.callback);
                }
                else if (item.tween!.started) Show(item.tween, to - item.at);
            }
        }
    }

    private static void Show(Tween t, float local)
    {
        if (t.killed) return;
        local = Math.Clamp(local, 0f, t.FullDuration);
        if (local == t.lastElapsed) return;
        t.elapsed = local;
        t.Goto(local);
    }
}
