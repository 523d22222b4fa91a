/*
 * Checks single tweens: their clocks, loops, callbacks, ways of being killed, and the properties
 * they can drive. Tests create a tween through a transform or component extension, or through
 * Tweening for plain values and delayed calls, then step the engine with Frames at 60 frames a
 * second. A tween ends by finishing, by being killed, by losing its object or by an exception in
 * its setter, and each ending is checked for what it leaves in the value and which callbacks it
 * fires. Where the system must be empty afterwards, its active count is read.
 */
using Gearyard.Engine.Tweens;
using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tests.Tweens;

public class TweenTests : EngineTest
{
    /// <summary>
    /// Gives the cloning test a component with a curve in a public field, which Instantiate has to
    /// copy.
    /// </summary>
    private sealed class CurveHolder : Behaviour
    {
        public AnimationCurve curve = new();
    }

    private static Transform NewTransform(string name = "t") => new GameObject(name).transform;

    [Fact]
    public void Scaled_tweens_stand_still_at_time_scale_zero_while_unscaled_ones_go_on()
    {
        var scaled = NewTransform("scaled");
        var unscaled = NewTransform("unscaled");
        scaled.TweenMoveX(10f, 1f).SetEase(Ease.Linear);
        unscaled.TweenMoveX(10f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        Time.timeScale = 0f;
        Frames(30);
        Assert.Equal(0f, scaled.position.X);
        Assert.Equal(5f, unscaled.position.X, 2);

        Time.timeScale = 1f;
        Frames(15);
        // Only the 15 frames after the scale returned to 1 count for the scaled tween, giving 2.5;
        // the unscaled one has had all 45 and stands at 7.5.
        Assert.Equal(2.5f, scaled.position.X, 2);
        Assert.Equal(7.5f, unscaled.position.X, 2);
    }

    /// <summary>
    /// An even number of yoyo passes ends at the start and an odd one at the far end. Restart ends
    /// at the target however often it runs, and Incremental adds 10 each pass, so three give 30.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    [InlineData(LoopType.Restart, 2, 10f)]
    [InlineData(LoopType.Incremental, 3, 30f)]
    public void Loops_end_on_the_right_pose(LoopType type, int loops, float endX)
    {
        var t = NewTransform();
        var completions = 0;
        t.TweenLocalMoveX(10f, 0.5f).SetEase(Ease.InOutSine).SetLoops(loops, type).OnComplete(() => completions++);
        // Each pass takes 30 frames; the 5 spare ones would expose a second completion or a tween
        // that runs on.
        Frames(30 * loops + 5);
        Assert.Equal(endX, t.localPosition.X, 4);
        Assert.Equal(1, completions);
        Assert.False(Tweening.IsTweening(t));
    }

    [Fact]
    public void A_yoyo_pass_retraces_the_forward_pass()
    {
        var t = NewTransform();
        t.TweenLocalMoveX(10f, 1f).SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Yoyo);
        Frames(15);
        var forward = t.localPosition.X;
        Frames(90); // to 1.75 s: a quarter before the end of the way back
        // OutCubic is lopsided, which makes the check sharp: at a quarter the value is about 5.78.
        // Easing the way back afresh from the far end would give about 0.16 here instead.
        Assert.Equal(forward, t.localPosition.X, 3);
        Assert.True(Tweening.IsTweening(t));
    }

    [Fact]
    public void Killing_without_completing_leaves_the_value_and_fires_nothing()
    {
        var a = NewTransform("a");
        var b = NewTransform("b");
        var completed = new List<string>();
        a.TweenMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completed.Add("a"));
        b.TweenMoveX(10f, 1f).SetEase(Ease.Linear).SetId("bee").OnComplete(() => completed.Add("b"));
        Frames(30);

        // Kill returns how many tweens it stopped, and finds them by their target here and by the
        // id from SetId on the next line.
        Assert.Equal(1, Tweening.Kill(a));
        Assert.Equal(1, Tweening.Kill("bee", complete: true));
        var left = a.position.X;
        Frames(30);
        Assert.Equal(5f, left, 2);
        Assert.Equal(left, a.position.X);
        Assert.Equal(10f, b.position.X);
        Assert.Equal(new[] { "b" }, completed);
    }

    [Fact]
    public void Kill_all_also_stops_delayed_calls_on_either_clock()
    {
        var calls = new List<string>();
        Tweening.DelayedCall(0.2f, () => calls.Add("real"));
        Tweening.DelayedCall(0.2f, () => calls.Add("scaled"), ignoreTimeScale: false);
        Tweening.DelayedCall(0.01f, () => calls.Add("early"));
        var t = NewTransform();
        t.TweenMoveY(5f, 1f);
        Frames(3);
        Assert.Equal(new[] { "early" }, calls);

        // The count covers the two waiting calls and the move. The early call was due after 0.01
        // s, so it has fired and left by frame 3.
        Assert.Equal(3, Tweening.KillAll());
        var y = t.position.Y;
        Frames(30);
        Assert.Equal(new[] { "early" }, calls);
        Assert.Equal(y, t.position.Y);
    }

    [Fact]
    public void Delayed_calls_follow_their_clock()
    {
        var calls = new List<string>();
        Time.timeScale = 0f;
        // Delayed calls ignore the time scale by default, so this one fires while the game is
        // paused; the next must opt in to scaled time.
        Tweening.DelayedCall(0.5f, () => calls.Add("real"));
        Tweening.DelayedCall(0.5f, () => calls.Add("scaled"), ignoreTimeScale: false);
        Frames(35);
        Assert.Equal(new[] { "real" }, calls);
        Time.timeScale = 1f;
        Frames(35);
        Assert.Equal(new[] { "real", "scaled" }, calls);
    }

    [Fact]
    public void A_tween_goes_on_while_its_object_is_inactive_and_stops_quietly_once_it_is_destroyed()
    {
        var t = NewTransform();
        var completed = false;
        t.TweenMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completed = true);
        t.gameObject.SetActive(false);
        Frames(30);
        Assert.Equal(5f, t.position.X, 2);

        EngineObject.Destroy(t.gameObject);
        Frames(40);
        Assert.False(completed);
        Assert.Empty(Logs.Errors);
        // A destroyed target ends the tween without completing it or logging an error, and the
        // system keeps no entry for it.
        Assert.Equal(0, Runtime.GetSystem<TweenSystem>().ActiveCount);
    }

    [Fact]
    public void Start_update_and_complete_callbacks_come_after_the_delay_in_order()
    {
        var log = new List<string>();
        var value = 0f;
        Tweening.Value(2f, 4f, 0.25f, v => value = v)
            .SetDelay(0.5f)
            .OnStart(() => log.Add($"start@{Time.frameCount}"))
            .OnComplete(() => log.Add($"complete@{Time.frameCount}"));
        Frames(20);
        Assert.Empty(log);
        // The setter is not called during the delay, so value keeps its own 0 and not the tween's
        // start of 2.
        Assert.Equal(0f, value);
        Frames(30);
        // The delay of 0.5 s ends at frame 30, and 0.25 s more ends at frame 45.
        Assert.Equal(new[] { "start@30", "complete@45" }, log);
        Assert.Equal(4f, value);
    }

    [Fact]
    public void Speed_based_tweens_take_the_time_their_distance_needs()
    {
        var t = NewTransform();
        t.position = new Vector3(0, 0, 0);
        // With SetSpeedBased the 10 is units per second, not a duration: 20 units take 2 s, so 60
        // frames cover half of them.
        t.TweenMove(new Vector3(0, 0, 20), 10f).SetSpeedBased().SetEase(Ease.Linear);
        Frames(60);
        Assert.Equal(10f, t.position.Z, 2);
        Frames(62);
        Assert.Equal(20f, t.position.Z);
    }

    [Fact]
    public void Relative_tweens_add_their_value_to_where_they_start()
    {
        var rt = new GameObject("r", typeof(RectTransform)).GetComponent<RectTransform>()!;
        rt.anchoredPosition = new Vector2(100, 50);
        rt.TweenAnchorPos(new Vector2(10, -10), 0.5f).SetRelative();
        Frames(35);
        // The given vector is an offset from the start: (100, 50) plus (10, -10).
        Assert.Equal(new Vector2(110, 40), rt.anchoredPosition);
    }

    [Fact]
    public void Rotations_take_the_shortest_way_unless_told_to_go_the_full_way()
    {
        var shortest = NewTransform("s");
        var full = NewTransform("f");
        shortest.localEulerAngles = new Vector3(0, 350, 0);
        full.localEulerAngles = new Vector3(0, 350, 0);
        shortest.TweenLocalRotate(new Vector3(0, 10, 0), 1f).SetEase(Ease.Linear);
        full.TweenLocalRotate(new Vector3(0, 10, 0), 1f, RotateMode.Full).SetEase(Ease.Linear);
        Frames(30);
        // From 350 to 10 the short way is +20 degrees, halfway at 360, and DeltaAngle treats 360
        // and 0 as equal. The full way is -340 degrees, halfway at 180.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, shortest.localEulerAngles.Y), 2);
        Assert.Equal(180f, full.localEulerAngles.Y, 2);
        Frames(32);
        Assert.Equal(10f, shortest.localEulerAngles.Y, 2);
        Assert.Equal(10f, full.localEulerAngles.Y, 2);
    }

    [Fact]
    public void Rotate_around_turns_by_the_given_degrees_about_its_own_axis()
    {
        var t = NewTransform();
        t.localEulerAngles = new Vector3(0, 90, 0);
        t.TweenRotateAround(Vector3.UnitZ, -360f, 1f).SetEase(Ease.Linear);
        Frames(15);
        // A quarter of the turn about the object's own forward (world -X after the 90 degree yaw).
        var expected = Quaternion.Euler(0, 90, 0) * Quaternion.AngleAxis(-90f, Vector3.UnitZ);
        Assert.True(Quaternion.Angle(expected, t.rotation) < 0.5f);
        Frames(50);
        // A whole turn ends in the pose it began with, so the tween must count degrees; aiming at
        // the final rotation would show no movement at all.
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 90, 0), t.rotation) < 0.01f);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_returns_home()
    {
        // A fixed seed makes the shake repeat exactly, so the check that it moved noticeably does
        // not depend on chance.
        Rng.InitState(7);
        var t = NewTransform();
        t.localPosition = new Vector3(1, 2, 3);
        var done = false;
        t.TweenShakePosition(0.5f, strength: 0.3f, vibrato: 20).OnComplete(() => done = true);
        var moved = false;
        // Stops one frame short of the 30 that the shake lasts, so every sample is taken while it
        // is running.
        for (var i = 0; i < 29; i++)
        {
            Frames(1);
            var d = t.localPosition - new Vector3(1, 2, 3);
            // The strength limits each axis separately, not the length of the offset; the extra
            // 0.0001 allows for float rounding.
            Assert.True(MathF.Abs(d.X) <= 0.3001f && MathF.Abs(d.Y) <= 0.3001f && MathF.Abs(d.Z) <= 0.3001f);
            moved |= d.Length() > 0.05f;
        }
        Frames(5);
        Assert.True(moved);
        Assert.True(done);
        Assert.Equal(new Vector3(1, 2, 3), t.localPosition);
    }

    [Fact]
    public void Property_tweens_reach_their_ends_and_colour_fades_keep_the_colour()
    {
        var go = new GameObject("ui", typeof(RectTransform));
        var rt = go.GetComponent<RectTransform>()!;
        var image = go.AddComponent<Image>();
        var group = go.AddComponent<CanvasGroup>();
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        var material = new Material { color = Color.Red };
        image.color = new Color(0.2f, 0.4f, 0.6f, 1f);

        rt.TweenSizeDelta(new Vector2(40, 60), 0.5f).SetEase(Ease.OutElastic);
        rt.TweenAnchorPos3D(new Vector3(1, 2, 3), 0.5f);
        image.TweenFade(0f, 0.5f);
        image.TweenFillAmount(0.25f, 0.5f);
        group.TweenFade(0.5f, 0.5f).SetEase(Ease.InOutBounce);
        sprite.TweenColor(Color.Blue, 0.5f);
        material.TweenColor(Color.Green, 0.5f).SetEase(Ease.InBack);
        go.transform.TweenScale(2f, 0.5f);
        // Two frames beyond the 0.5 s that all the tweens share. The values are then compared
        // exactly, so overshooting eases such as OutElastic and InBack must still finish on the
        // target itself.
        Frames(32);

        Assert.Equal(new Vector2(40, 60), rt.sizeDelta);
        Assert.Equal(new Vector3(1, 2, 3), rt.anchoredPosition3D);
        // A fade changes alpha alone; red, green and blue stay as they were set.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), image.color);
        Assert.Equal(0.25f, image.fillAmount);
        Assert.Equal(0.5f, group.alpha);
        Assert.Equal(Color.Blue, sprite.color);
        Assert.Equal(Color.Green, material.color);
        Assert.Equal(new Vector3(2, 2, 2), go.transform.localScale);
    }

    [Fact]
    public void A_curve_eases_a_tween_and_an_empty_curve_holds_it_at_the_start()
    {
        var a = 0f;
        var b = 0f;
        // Rises to 1 at the middle and falls back to 0, so the value peaks at 10 and finishes
        // where it began. The end of a tween follows the curve and is not forced to the target.
        var punch = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 0));
        Tweening.To(() => a, v => a = v, 10f, 1f).SetEase(punch);
        // An empty curve evaluates to 0 throughout, which holds the value at its start without an
        // error.
        Tweening.To(() => b, v => b = v, 10f, 1f).SetEase(new AnimationCurve());
        Frames(30);
        Assert.Equal(10f, a, 2);
        Frames(35);
        Assert.Equal(0f, a, 4);
        Assert.Equal(0f, b);
    }

    [Fact]
    public void Clones_get_their_own_copy_of_a_curve()
    {
        var holder = new GameObject("h").AddComponent<CurveHolder>();
        holder.curve.AddKey(0f, 0f);
        holder.curve.AddKey(1f, 2f);
        var clone = EngineObject.Instantiate(holder.gameObject).GetComponent<CurveHolder>()!;
        Assert.Equal(2, clone.curve.length);
        Assert.NotSame(holder.curve, clone.curve);
        // Adding a key to the clone must leave the source at two keys, which a shared key list
        // would not do.
        clone.curve.AddKey(2f, 5f);
        Assert.Equal(2, holder.curve.length);
        Assert.Equal(holder.curve.Evaluate(0.5f), clone.curve.Evaluate(0.5f));
    }

    [Fact]
    public void A_failing_setter_logs_and_stops_that_tween_only()
    {
        var good = NewTransform();
        Tweening.To(() => 0f, _ => throw new InvalidOperationException("boom"), 1f, 1f);
        good.TweenMoveX(1f, 0.25f);
        Frames(20);
        Assert.True(Logs.Contains("boom"));
        Assert.Equal(1f, good.position.X);
        // The failing tween would last 60 frames, yet nothing is active after 20: it was removed
        // when its setter threw, and the other had finished at frame 15.
        Assert.Equal(0, Runtime.GetSystem<TweenSystem>().ActiveCount);
    }
}
