/*
 * Checks the MotionTween calls, which animate a game object and return a handle for chaining
 * delays, repeats and callbacks. Each test starts motions, steps the engine with Frames at 60
 * frames a second, and compares values or callback frames with what the durations predict.
 * Cancelling works per object and covers only motions started through MotionTween.
 */
using Gearyard.Engine.Tweens;
using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tests.Tweens;

public class MotionTweenTests : EngineTest
{
    [Fact]
    public void The_start_callback_comes_after_the_delay_and_may_set_the_start_value()
    {
        var go = new GameObject("knob", typeof(RectTransform));
        var log = new List<string>();
        // The delay of 0.25 s ends at frame 15 and the 0.5 s of motion at frame 45. The start
        // value is read after the start callback: halfway from 0 to 2 is 1, whereas the object's
        // first scale of 1 would have given 1.5.
        MotionTween.Scale(go, new Vector3(2, 2, 2), 0.5f)
            .SetDelay(0.25f)
            .SetOnStart(() => { log.Add($"start@{Time.frameCount}"); go.transform.localScale = Vector3.Zero; })
            .SetOnComplete(() => log.Add($"stop@{Time.frameCount}"));
        Frames(30);
        Assert.Equal(new[] { "start@15" }, log);
        Assert.Equal(1f, go.transform.localScale.X, 2); // half way from the zero set at start
        Frames(20);
        Assert.Equal(new[] { "start@15", "stop@45" }, log);
        Assert.Equal(new Vector3(2, 2, 2), go.transform.localScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Ping_pong_goes_there_and_back_the_given_number_of_times(int count)
    {
        var go = new GameObject("banner");
        var stops = 0;
        MotionTween.Move(go, new Vector3(10, 0, 0), 0.25f).SetPingPong(count).SetOnComplete(() => stops++);
        Frames(15);
        Assert.Equal(10f, go.transform.position.X, 3);
        // A round trip takes 30 frames. This brings the total to 30 * count - 5, just short of the
        // end, and the next 10 frames pass it.
        Frames(30 * count - 20);
        Assert.Equal(0, stops);
        Frames(10);
        Assert.Equal(0f, go.transform.position.X, 3);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void Cancel_stops_every_motion_of_the_object_without_callbacks_and_spares_other_tweens()
    {
        var go = new GameObject("actor", typeof(RectTransform));
        var image = go.AddComponent<Image>();
        var group = go.AddComponent<CanvasGroup>();
        var called = false;
        MotionTween.Rotate(go, new Vector3(0, 0, 720), 1f).SetClamp(-1).SetOnComplete(() => called = true);
        MotionTween.Color(go, Color.Red, 1f).SetPingPong().SetOnComplete(() => called = true);
        MotionTween.Alpha(go, 0f, 1f).SetOnComplete(() => called = true);
        // Started through the transform, not MotionTween, so Cancel must leave it to finish within
        // the 55 frames run.
        var other = go.transform.TweenLocalMoveY(5f, 0.5f);
        Frames(15);
        Assert.True(MotionTween.IsTweening(go));
        MotionTween.Cancel(go);
        // Sampled after the cancel, so any later write to the alpha or colour would show up below.
        var alpha = group.alpha;
        var colour = image.color;
        Frames(40);
        Assert.False(called);
        Assert.False(MotionTween.IsTweening(go));
        Assert.Equal(alpha, group.alpha);
        Assert.Equal(colour, image.color);
        Assert.True(other.IsComplete);
    }

    [Fact]
    public void Rotate_around_repeats_whole_turns()
    {
        var go = new GameObject("spinner");
        MotionTween.RotateAround(go, Vector3.UnitZ, -360f, 0.5f).SetRepeat(-1);
        Frames(45); // one and a half turns
        // 0.75 s at -360 degrees per 0.5 s is -540 degrees, which reads as 180.
        Assert.Equal(180f, go.transform.localEulerAngles.Z, 1);
    }

    [Fact]
    public void A_missing_graphic_or_group_logs_and_animates_nothing()
    {
        var go = new GameObject("bare");
        // The call still returns a handle that can be chained, only inactive, so callers need no
        // null check.
        Assert.False(MotionTween.Alpha(go, 0f, 1f).SetOnComplete(() => { }).IsActive);
        Assert.False(MotionTween.Color(go, Color.Red, 1f).IsActive);
        Assert.True(Logs.Contains("has no canvas group"));
    }
}
