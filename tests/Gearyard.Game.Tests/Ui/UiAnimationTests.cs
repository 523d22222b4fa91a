/*
 * Checks the frame-by-frame image animation: the order of frames, the number of passes, and what
 * happens at the end, on pause and without frames. Animation builds a stopped player and registers
 * a callback on each frame, so the returned list records what was shown and in which order. A
 * frame lasts 0.05 s of real time, so ten frames take 0.5 s even when the time scale is 0.
 */
namespace Gearyard.Game.Tests.Ui;

public class UiAnimationTests : UiTest
{
    public UiAnimationTests() => OpenStage();

    /// <summary>A stopped animation of <paramref name="frames"/> frames with a log of every frame it shows.</summary>
    private static (UiAnimation anim, List<int> shown) Animation(int frames, int loop = 1)
    {
        var go = new GameObject("Anim", typeof(RectTransform));
        go.AddComponent<Image>();
        var anim = go.AddComponent<UiAnimation>();
        // Nothing may play by itself, or frames would be logged before the test starts the
        // animation.
        anim.aotoPlay = false;
        anim.loop = loop;
        anim._loop = loop;
        var shown = new List<int>();
        for (var i = 0; i < frames; i++)
        {
            var sprite = Sprite.FromTexture(new Texture2D(8, 8));
            sprite.name = "frame" + i;
            anim.lSprites.Add(sprite);
            // A copy for the closure; the loop variable is shared by all the callbacks and would
            // end up as the frame count in each.
            var frame = i;
            anim.RegistMovieEvent(i, () => shown.Add(frame));
        }
        return (anim, shown);
    }

    /// <summary>
    /// The loop count gives the repeats after the first pass, so a loop of 1 plays twice.
    /// </summary>
    private static int[] TwoPasses => Enumerable.Range(0, 10).Concat(Enumerable.Range(0, 10)).ToArray();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Ten_frames_with_one_loop_show_every_frame_twice_then_hide_and_finish_once(float timeScale)
    {
        TimeManager.scale = timeScale;
        var (anim, shown) = Animation(10);
        var finished = 0;
        anim.PlayOnce(() => finished++, false);

        // Two passes of 0.5 s take 1 s: at 0.5 s it is still playing, and at 1.2 s it has
        // finished.
        Seconds(0.5f);
        Assert.True(anim.doPlay, "still in the second pass");
        Seconds(0.7f);
        Assert.Equal(TwoPasses, shown);
        Assert.False(anim.doPlay);
        Assert.False(anim.shower!.enabled);
        Assert.Equal(1, finished);

        // A new series starts at the first frame, plays both passes again, and the one-shot action stays spent.
        shown.Clear();
        anim.StartPlay();
        Seconds(1.2f);
        Assert.Equal(TwoPasses, shown);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_finish_action_set_on_the_animation_runs_at_every_stop_and_a_shown_finish_keeps_the_image()
    {
        var (anim, _) = Animation(3, loop: 0);
        var stops = 0;
        // Unlike the action handed to PlayOnce, this one stays set and runs again at the second
        // stop.
        anim.finishAction = () => stops++;
        anim.hideWhenStop = false;
        anim.StartPlay();
        Seconds(0.3f);
        anim.StartPlay();
        Seconds(0.3f);
        Assert.Equal(2, stops);
        Assert.True(anim.shower!.enabled);
        Assert.Same(anim.lSprites[2], anim.shower.sprite);
    }

    [Fact]
    public void PlayOnce_with_auto_destroy_plays_one_whole_pass_and_then_the_object_goes()
    {
        TimeManager.scale = 0f;
        var (anim, shown) = Animation(10);
        var go = anim.gameObject;
        // This overload plays a single pass although loop is 1, and the object is destroyed at its
        // end.
        anim.PlayOnce(true);
        Seconds(0.45f);
        Assert.True(go != null);
        Seconds(0.1f);
        // The variable still holds a reference; the engine's own comparison with null is what
        // reports the object as destroyed.
        Assert.True(go == null, "destroyed 0.5 s of real time later");
        Assert.Equal(Enumerable.Range(0, 10), shown);
    }

    [Fact]
    public void Pause_holds_the_frame_and_frame_callbacks_run_as_often_as_registered()
    {
        var (anim, shown) = Animation(4, loop: 0);
        var extra = 0;
        delegateMovieEvent twice = () => extra++;
        anim.RegistMovieEvent(0, twice);
        anim.RegistMovieEvent(0, twice);
        // This delegate was never registered, so removing it changes nothing and frame 3 is still
        // logged.
        anim.UnregistMovieEvent(3, () => { });
        anim.StartPlay();
        // Frame 0 is shown inside StartPlay, without waiting for a frame, and the callback
        // registered twice runs twice.
        Assert.Equal(2, extra);
        // 0.06 s is just into frame 1, which is where the pause holds.
        Seconds(0.06f);
        anim.Puase();
        var frame = anim.curFrame;
        Seconds(0.3f);
        Assert.Equal(frame, anim.curFrame);
        Assert.True(anim.shower!.enabled);
        anim.StartPlay();
        Seconds(0.3f);
        // Starting again after a pause resumes at the held frame and shows it once more, hence the
        // second 1.
        Assert.Equal(new[] { 0, 1, 1, 2, 3 }, shown);
    }

    [Fact]
    public void An_animation_without_frames_stops_quietly()
    {
        var (anim, _) = Animation(0);
        anim.StartPlay();
        // Both ways of starting must cope with an empty sprite list, and a null action is accepted
        // too.
        anim.PlayOnce(null, true);
        Frames(3);
        Assert.False(anim.doPlay);
        Assert.Empty(Logs.Errors);
    }
}
