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

    internal int Kill(object targetOrId, bool complete) => ForEachRoot(t => Matches(t, targetOrId), t => t.Kill(complete));

    internal int KillAll(bool complete) => ForEachRoot(_ => true, t => t.Kill(complete));

    internal int Complete(object targetOrId) => ForEachRoot(t => Matches(t, targetOrId), t => t.Complete());

    /// <summary>Acts on each live root tween that matches, over a snapshot since callbacks may make tweens; returns how many.</summary>
    private int ForEachRoot(Func<Tween, bool> match, Action<Tween> act)
    {
        var n = 0;
        foreach (var t in tweens.ToArray())
        {
            if (!IsLiveRoot(t) || !match(t)) continue;
            act(t);
            n++;
        }
        return n;
    }

    internal bool IsTweening(object targetOrId) => tweens.Any(t => IsLiveRoot(t) && Matches(t, targetOrId));

    public override void Shutdown() => tweens.Clear();
}
