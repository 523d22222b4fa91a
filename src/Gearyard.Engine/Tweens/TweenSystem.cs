namespace Gearyard.Engine.Tweens;

/// <summary>
/// Plays the runtime's tweens after Update, routines and timed calls. A tween made during a frame takes its
/// start values in that frame's pass and moves from the next frame on; tweens made by tween callbacks join
/// the same pass.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> tweens = new();

    internal void Add(Tween t)
    {
        t.createdFrame = Time.frameCount;
        tweens.Add(t);
    }

    /// <summary>Root tweens that are still waiting or playing.</summary>
    public int ActiveCount => tweens.Count(IsLiveRoot);

    public override void Update()
    {
        var frame = Time.frameCount;
        for (var i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (!IsLiveRoot(t)) continue;
            var dt = t.createdFrame == frame ? 0f : t.ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;
            t.Advance(dt);
        }
        tweens.RemoveAll(t => !IsLiveRoot(t));
    }

    private static bool IsLiveRoot(Tween t) => !t.killed && !t.completed && t.parent is null;

    private static bool Matches(Tween t, object key) => ReferenceEquals(t.targetValue, key) || Equals(t.idValue, key);

    internal int Kill(object targetOrId, bool complete)
    {
        var n = 0;
        foreach (var t in tweens.ToArray())
        {
            if (!IsLiveRoot(t) || !Matches(t, targetOrId)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    internal int KillWhere(Func<Tween, bool> match)
    {
        var n = 0;
        foreach (var t in tweens.ToArray())
        {
            if (!IsLiveRoot(t) || !match(t)) continue;
            t.Kill(false);
            n++;
        }
        return n;
    }

    internal int KillAll(bool complete)
    {
        var n = 0;
        foreach (var t in tweens.ToArray())
        {
            if (!IsLiveRoot(t)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    internal int Complete(object targetOrId)
    {
        var n = 0;
        foreach (var t in tweens.ToArray())
        {
            if (!IsLiveRoot(t) || !Matches(t, targetOrId)) continue;
            t.Complete();
            n++;
        }
        return n;
    }

    internal bool IsTweening(object targetOrId) => tweens.Any(t => IsLiveRoot(t) && Matches(t, targetOrId));

    public override void Shutdown() => tweens.Clear();
}
