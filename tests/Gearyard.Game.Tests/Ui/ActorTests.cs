/*
 * Plays Actor tweens of scale, position, rotation and colour on a UI stage and checks where they
 * end and how often they announce a start or a stop. Data packs the tween settings, Make hangs an
 * actor with them under the stage's "Parent" object, and the tests then step time and compare
 * values. The start and stop counts are kept on the test object, and the stage must be open before
 * Make runs, because Make looks the parent up by tag.
 */
using Oskun.Actor;
using ActorLoop = Oskun.Actor.LoopType;

namespace Gearyard.Game.Tests.Ui;

public class ActorTests : UiTest
{
    /// <summary>
    /// Every actor from Make adds to these same two counters. xUnit creates a new test object for
    /// each test case, so they begin at zero.
    /// </summary>
    private int starts, stops;

    public ActorTests() => OpenStage();

    /// <summary>
    /// The settings and listeners are attached before any frame runs, so even an actor that plays
    /// by itself at the start is counted.
    /// </summary>
    private Actor Make(ActingType type, ActorData data)
    {
        var go = new GameObject("Actor", typeof(RectTransform));
        go.transform.SetParent(GameObject.FindWithTag("Parent")!.transform, false);
        var actor = go.AddComponent<Actor>();
        actor.Type = type;
        actor.ActorData = data;
        actor.OnStart.AddListener(() => starts++);
        actor.OnStop.AddListener(() => stops++);
        return actor;
    }

    /// <summary>
    /// The defaults describe an active half-second ping-pong with no count, neither once nor
    /// looping; a test names only what it changes.
    /// </summary>
    private static ActorData Data(Vector4 from, Vector4 to, float time = 0.5f, int count = 0, bool once = false, bool loop = false, ActorLoop loopType = ActorLoop.PingPong)
        => new() { IsActive = true, From = from, To = to, Time = time, TweenCount = count, IsOnce = once, IsLoop = loop, LoopType = loopType };

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_scale_ping_pong_goes_there_and_back_count_times_and_ends_at_From()
    {
        var actor = Make(ActingType.Scale, Data(new Vector4(1, 1, 1, 0), new Vector4(2, 2, 2, 0), count: 2));
        actor.PerformActing();
        Assert.Equal(1, starts);
        // Thirty frames make one 0.5 s pass at 60 frames a second, so the scale stands at To. The
        // next 1.5 s leave room for three more passes, which completes two round trips and ends at
        // From.
        Frames(30);
        Near(new Vector3(2), actor.transform.localScale);
        Assert.True(actor.ActorData.IsActing);
        Seconds(1.5f);
        Near(Vector3.One, actor.transform.localScale);
        Assert.False(actor.ActorData.IsActing);
        Assert.Equal(1, stops);

        // The reverse swaps the ends: it ends at To, and its loop fires no stop event.
        actor.PerformReverseActing();
        Seconds(2.1f);
        Near(new Vector3(2), actor.transform.localScale);
        Assert.False(actor.ActorData.IsActing);
        // The counts are unchanged from the forward play, so the reverse fired neither event.
        Assert.Equal((1, 1), (starts, stops));
    }

    [Fact]
    public void A_scale_once_takes_From_after_the_delay_and_stops_at_To()
    {
        var data = Data(new Vector4(0.5f, 0.5f, 0.5f, 0), new Vector4(3, 3, 3, 0), once: true);
        // The 0.3 s delay and the 0.5 s tween end at 0.8 s; the checks fall at 0.1 s and 0.9 s, on
        // either side.
        data.DelayTime = 0.3f;
        var actor = Make(ActingType.Scale, data);
        actor.PerformActing();
        Seconds(0.1f);
        // The actor keeps its own scale of 1 while it waits. From, which is 0.5, is not applied
        // early.
        Near(Vector3.One, actor.transform.localScale);
        Seconds(0.8f);
        Near(new Vector3(3), actor.transform.localScale);
        Assert.Equal((1, 1), (starts, stops));
    }

    [Fact]
    public void An_inactive_actor_plays_neither_way()
    {
        var data = Data(Vector4.Zero, new Vector4(2, 2, 2, 0), once: true);
        data.IsActive = false;
        var actor = Make(ActingType.Scale, data);
        actor.PerformActing();
        actor.PerformReverseActing();
        Seconds(0.6f);
        Near(Vector3.One, actor.transform.localScale);
        Assert.Equal((0, 0), (starts, stops));
        // A refused play does not use up the first run: the flag is still set after both calls.
        Assert.True(actor._onFirstRun);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void A_position_actor_works_in_fractions_of_the_screen_and_a_restarting_one_starts_each_pass(int w, int h)
    {
        // The size must be set before the actor plays, since fractions become pixels from it. At
        // 1280 x 720 the actor goes from (640, 360) to (320, 540), at 800 x 600 from (400, 300) to
        // (200, 450).
        Host.SetScreenSize(w, h);
        var actor = Make(ActingType.Position, Data(new Vector4(0.5f, 0.5f, 0, 0), new Vector4(0.25f, 0.75f, 0, 0), time: 0.4f, loopType: ActorLoop.StartOver));
        actor.PerformActing();
        Near(new Vector3(w * 0.5f, h * 0.5f, 0), actor.transform.position);
        Near(actor._pos, actor.transform.position);
        Seconds(0.2f);
        Assert.InRange(actor.transform.position.X, w * 0.25f, w * 0.5f);
        Seconds(1.2f);
        // Passes of 0.4 s begin at 0, 0.4, 0.8 and 1.2 s, which gives four starts in 1.4 s; the
        // fifth allows for rounding over the frames. No stop comes, because the passes go on
        // although IsLoop is false.
        Assert.InRange(starts, 4, 5);
        Assert.Equal(0, stops);
    }

    [Fact]
    public void A_position_once_goes_back_to_where_it_started_on_reverse()
    {
        var actor = Make(ActingType.Position, Data(new Vector4(0.1f, 0.2f, 0, 0), new Vector4(0.9f, 0.8f, 0, 0), time: 0.3f, once: true));
        actor.PerformActing();
        Seconds(0.4f);
        Near(new Vector3(0.9f * Screen.width, 0.8f * Screen.height, 0), actor.transform.position);
        actor.PerformReverseActing();
        Seconds(0.4f);
        Near(new Vector3(0.1f * Screen.width, 0.2f * Screen.height, 0), actor.transform.position);
        // Both events come from the forward play; the way back fires none.
        Assert.Equal((1, 1), (starts, stops));
    }

    [Fact]
    public void A_restarting_spin_turns_clockwise_on_the_screen_by_From_z_turns_a_pass()
    {
        // In this mode From's z counts turns per pass, not degrees, and To plays no part in the
        // expected result.
        var actor = Make(ActingType.Rotation, Data(new Vector4(0, 0, 1, 0), Vector4.Zero, time: 1f, loop: true, loopType: ActorLoop.StartOver));
        actor.PerformActing();
        Frames(15);
        var up = actor.transform.up;
        // Fifteen frames are a quarter of the one-second pass. A clockwise quarter turn takes up
        // from (0, 1) to (1, 0), so a large X proves the direction too.
        Assert.True(up.X > 0.9f, "a quarter turn clockwise points up to the right: " + up);
        Frames(45);
        Assert.True(actor.transform.up.Y > 0.999f, "a whole turn a pass: " + actor.transform.up);
        Assert.True(actor.ActorData.IsActing);
    }

    [Fact]
    public void A_rotation_once_clamps_to_To_and_its_reverse_returns_to_From()
    {
        // Here z is in degrees: the turn runs from 0 to 90 and must not overshoot, though the wait
        // is 0.1 s longer than the tween.
        var actor = Make(ActingType.Rotation, Data(Vector4.Zero, new Vector4(0, 0, 90, 0), time: 0.3f, count: 1, once: true));
        actor.PerformActing();
        Seconds(0.4f);
        Assert.Equal(90f, actor.transform.localEulerAngles.Z, 2);
        actor.PerformReverseActing();
        Seconds(0.4f);
        // The remainder lets an angle of 360 count as 0.
        Assert.Equal(0f, actor.transform.localEulerAngles.Z % 360f, 2);
        // Unlike scale and position, a rotation played in reverse does fire the stop event, hence
        // two stops for one start.
        Assert.Equal((1, 2), (starts, stops));

        // A rotation that neither loops nor plays once only announces itself.
        var idle = Make(ActingType.Rotation, Data(Vector4.Zero, new Vector4(0, 0, 90, 0)));
        idle.PerformActing();
        Seconds(0.6f);
        Assert.Equal(0f, idle.transform.localEulerAngles.Z, 2);
    }

    [Fact]
    public void A_colour_actor_that_differs_only_in_alpha_fades_the_group_and_leaves_the_image()
    {
        // Red, green and blue are the same at both ends and only alpha changes, which sends the
        // tween to the CanvasGroup. The blue image would turn red if the actor coloured it as
        // well.
        var actor = Make(ActingType.Color, Data(new Vector4(1, 0, 0, 1), new Vector4(1, 0, 0, 0.2f), time: 0.3f, once: true));
        var image = actor.gameObject.AddComponent<Image>();
        image.color = Color.Blue;
        var group = actor.gameObject.AddComponent<CanvasGroup>();
        actor.PerformActing();
        // No frame has run yet, so From is applied within PerformActing itself.
        Assert.Equal(1f, group.alpha);
        Seconds(0.4f);
        Assert.Equal(0.2f, group.alpha, 3);
        Assert.Equal(Color.Blue, image.color);
        Assert.Equal(1, stops);

        actor.PerformReverseActing();
        Seconds(0.4f);
        Assert.Equal(1f, group.alpha, 3);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void A_colour_actor_without_a_group_colours_the_image_only()
    {
        var actor = Make(ActingType.Color, Data(new Vector4(1, 0, 0, 1), new Vector4(0, 0, 1, 1), time: 0.3f, once: true));
        var image = actor.gameObject.AddComponent<Image>();
        // With no CanvasGroup present the image takes the whole colour, and the missing group must
        // not log an error.
        actor.PerformActing();
        Assert.Equal(new Color(1, 0, 0, 1), image.color);
        Seconds(0.4f);
        Assert.Equal(new Color(0, 0, 1, 1), image.color);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Auto_play_runs_at_the_start_and_again_on_each_later_enabling_and_disabling_cancels()
    {
        var data = Data(Vector4.One, new Vector4(2, 2, 2, 0), time: 0.3f, once: true);
        // Must be set before the first frames run, because nothing else in this test starts the
        // actor.
        data.IsAutoPlay = true;
        var actor = Make(ActingType.Scale, data);
        Frames(2);
        Assert.Equal(1, starts);
        actor.gameObject.SetActive(false);
        // The wait is longer than the whole 0.3 s tween, so a tween that had survived the
        // disabling would have counted a stop.
        Seconds(0.4f);
        Assert.Equal(0, stops);
        actor.gameObject.SetActive(true);
        // Checked with no frame in between: a later enabling plays at once.
        Assert.Equal(2, starts);
        Seconds(0.4f);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void The_settings_toggle_plays_its_actor_forward_when_on_and_back_when_off()
    {
        // The knob travels between 10% and 20% of the screen width. Y is the same at both ends, so
        // X alone shows which way it was played.
        var knob = Make(ActingType.Position, Data(new Vector4(0.1f, 0.5f, 0, 0), new Vector4(0.2f, 0.5f, 0, 0), time: 0.2f, once: true));
        var toggle = new GameObject("Toggle", typeof(RectTransform)).AddComponent<SettingButton>();
        toggle.ToggleButtonActor = knob;
        toggle.OnToggleSet(true);
        Seconds(0.3f);
        Assert.Equal(0.2f * Screen.width, knob.transform.position.X, 2);
        toggle.OnToggleSet(false);
        Seconds(0.3f);
        Assert.Equal(0.1f * Screen.width, knob.transform.position.X, 2);
    }
}
