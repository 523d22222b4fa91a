/*
 * Checks sequences, which place tweens, callbacks and pauses on one timeline and play them as a
 * unit. Append adds at the end, Join starts together with the previous tween, and Insert uses an
 * absolute time. The tests step the engine at 60 frames a second and compare a log of callback
 * names and frame numbers with the timeline. Looping, early completion and the refusal of running
 * tweens are checked the same way.
 */
using Gearyard.Engine.Tweens;

namespace Gearyard.Engine.Tests.Tweens;

public class SequenceTests : EngineTest
{
    private readonly List<string> log = new();
    /// <summary>
    /// Stamps each callback with its frame, so one comparison proves both the order and the timing.
    /// </summary>
    private void Mark(string what) => log.Add($"{what}@{Time.frameCount}");

    [Fact]
    public void Callbacks_fire_when_the_timeline_reaches_them()
    {
        var t = new GameObject("t").transform;
        var value = 0f;
        var inner = Tweening.Sequence()
            .AppendCallback(() => Mark("inner-start"))
            .Append(Tweening.Value(0f, 1f, 0.25f, v => value = v))
            .AppendCallback(() => Mark("inner-end"));
        // The move ends at 0.51 s, the pause at 0.76 s, and the nested sequence adds its own 0.25
        // s to reach 1.01 s.
        Tweening.Sequence()
            .Append(t.TweenMoveX(5f, 0.51f))
            .AppendCallback(() => Mark("moved"))
            .AppendInterval(0.25f)
            .InsertCallback(0.105f, () => Mark("early"))
            .Append(inner)
            .OnStart(() => Mark("start"))
            .OnComplete(() => Mark("done"));

        Frames(70);
        // Frame n shows the timeline at n/60 s: 0.105 s is reached at frame 7, 0.51 at 31, 0.76 at 46, 1.01 at 61.
        Assert.Equal(new[] { "start@1", "early@7", "moved@31", "inner-start@46", "inner-end@61", "done@61" }, log);
        Assert.Equal(5f, t.position.X);
        Assert.Equal(1f, value);
    }

    [Fact]
    public void Appended_tweens_start_from_where_the_previous_ones_left_and_joined_ones_run_together()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        Tweening.Sequence()
            .Append(a.TweenMoveX(6f, 0.5f).SetEase(Ease.Linear))
            .Join(b.TweenMoveY(3f, 0.5f).SetEase(Ease.Linear))
            .Append(a.TweenMoveX(12f, 0.5f).SetEase(Ease.Linear))
            .Insert(0.75f, b.TweenMoveY(0f, 0.25f).SetEase(Ease.Linear));
        Frames(15);
        Assert.Equal(3f, a.position.X, 3);
        Assert.Equal(1.5f, b.position.Y, 3);
        Frames(30);
        // At 0.75 s the second move is halfway from 6 to 12. Had it taken its start when it was
        // created, at x = 0, it would be at 6.
        Assert.Equal(9f, a.position.X, 3);
        Assert.Equal(3f, b.position.Y, 3);
        Frames(20);
        Assert.Equal(12f, a.position.X);
        Assert.Equal(0f, b.position.Y);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_through_its_callbacks_and_ends_at_the_start()
    {
        var t = new GameObject("t").transform;
        // Each direction counts as one loop, so two loops of 0.5 s end at frame 60 with the object
        // back at 0.
        Tweening.Sequence()
            .Append(t.TweenMoveX(4f, 0.5f))
            .InsertCallback(0.255f, () => Mark("mid"))
            .SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => Mark("done"));
        Frames(70);
        // 0.255 s forward at frame 16; on the way back the timeline is there again at 1 - 0.255 = 0.745 s (frame 45).
        Assert.Equal(new[] { "mid@16", "mid@45", "done@60" }, log);
        Assert.Equal(0f, t.position.X);
    }

    [Fact]
    public void A_restarting_sequence_rewinds_each_pass()
    {
        var t = new GameObject("t").transform;
        Tweening.Sequence()
            .Append(t.TweenMoveX(2f, 0.25f).SetEase(Ease.Linear))
            .Append(t.TweenMoveX(4f, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => Mark("end"))
            .SetLoops(3);
        Frames(36); // 0.6 s: 0.1 s into the second pass
        // The new pass begins again from 0: 0.1 s of a 0.25 s move to 2 gives 0.8.
        Assert.Equal(0.8f, t.position.X, 3);
        Frames(60);
        Assert.Equal(4f, t.position.X);
        Assert.Equal(new[] { "end@30", "end@60", "end@90" }, log);
    }

    [Fact]
    public void Killing_a_sequence_with_completion_runs_its_remaining_callbacks()
    {
        var t = new GameObject("t").transform;
        var s = Tweening.Sequence()
            .Append(t.TweenMoveX(4f, 1f))
            .AppendCallback(() => Mark("cb"))
            .SetId("seq")
            .OnComplete(() => Mark("done"));
        Frames(10);
        Tweening.Kill("seq", complete: true);
        Assert.Equal(4f, t.position.X);
        // Both callbacks carry frame 10, so they run inside the Kill call and not on a later
        // frame, the sequence's own completion last.
        Assert.Equal(new[] { "cb@10", "done@10" }, log);
        Assert.False(s.IsActive);
        Assert.False(Tweening.IsTweening(t)); // nested tweens belong to the sequence
    }

    [Fact]
    public void A_started_tween_cannot_join_a_sequence()
    {
        var t = new GameObject("t").transform;
        var running = t.TweenMoveX(1f, 1f);
        Frames(2);
        // The refused tween is logged but not stopped; it goes on alone and reaches its end.
        Tweening.Sequence().Append(running);
        Assert.True(Logs.Contains("cannot join a sequence"));
        Frames(70);
        Assert.Equal(1f, t.position.X);
    }
}
