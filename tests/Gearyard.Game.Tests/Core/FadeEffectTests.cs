/*
 * Checks the screen fade, which covers the screen, holds, clears and can then send a named message
 * to an object, and the scene changes made behind such a cover. FadeEffect.single holds the
 * running fade and becomes null when it is over, so the tests wait on it to see the end. The
 * constructor loads "ingame" to give each test the same starting scene.
 */
namespace Gearyard.Game.Tests.Core;

public class FadeEffectTests : GameTest
{
    /// <summary>Counts the named message the fader sends back.</summary>
    private sealed class Receiver : Behaviour
    {
        public readonly List<double> times = new();
        /// <summary>
        /// Found by its name through the message, so the string passed to DoFade must match it. The
        /// real-time clock keeps counting at time scale 0.
        /// </summary>
        private void ChangeOver() => times.Add(Time.realtimeSinceStartupAsDouble);
    }

    public FadeEffectTests() => Runtime.LoadSceneNow("ingame");

    private double Now => Time.realtimeSinceStartupAsDouble;

    [Fact]
    public void A_plain_fade_answers_after_clearing_refuses_overlapping_requests_and_runs_while_time_stands_still()
    {
        TimeManager.scale = 0f;
        var receiver = new GameObject("camera switch").AddComponent<Receiver>();
        var other = new GameObject("other").AddComponent<Receiver>();
        var start = Now;
        FadeEffect.DoFade(0.5f, receiver.gameObject, "ChangeOver", 0.5f);
        // Asked for while the first fade runs, so it is dropped and not queued: other never gets
        // its message.
        FadeEffect.DoFade(0.5f, other.gameObject, "ChangeOver", 0.5f);
        var fader = FadeEffect.single!.fader!;
        // At 60 frames a second this is just past the 0.5 s of covering and inside the hold, so
        // the cover is fully black.
        Frames(31);
        Assert.Equal(1f, fader.color.a);
        Assert.Equal(0f, fader.color.r);

        Assert.True(Runtime.RunUntil(() => receiver.times.Count > 0, 120));
        // 0.5 s covering, 0.5 s held and 0.5 s clearing make 1.5 s, with a few frames of room.
        Assert.InRange(receiver.times[0] - start, 1.48, 1.56);
        Frames(2);
        Assert.Null(FadeEffect.single);
        Assert.Single(receiver.times);
        Assert.Empty(other.times);
    }

    [Fact]
    public void A_fade_whose_requester_went_still_goes_away()
    {
        var receiver = new GameObject("gone").AddComponent<Receiver>();
        FadeEffect.DoFade(0.5f, receiver.gameObject, "ChangeOver", 0.5f);
        Frames(10);
        // Ten frames in, the cover is still closing, so the receiver is gone long before its
        // message is due.
        EngineObject.Destroy(receiver.gameObject);
        Assert.True(Runtime.RunUntil(() => FadeEffect.single == null, 120));
        Assert.Empty(Logs.Errors);
    }

    [Theory]
    [InlineData(0.2)]  // while covering
    [InlineData(0.6)]  // while held at full cover
    [InlineData(0.9)]  // while clearing
    public void A_scene_change_fader_survives_every_tween_being_killed_and_still_clears(double killAt)
    {
        var start = Now;
        // The cover is closed at 0.5 s, held until 0.7 s and clear at 1.2 s, so the three kill
        // times fall one in each phase.
        FadeEffect.DoChangeScene("Garage", 0.5f, 0.2f);
        Assert.True(Runtime.RunUntil(() => Now - start >= killAt, 120));
        // This also ends tweens the fader may be waiting for, so the load and the clearing must
        // come about without them.
        Tweening.KillAll();
        RunUntilScene("Garage", 120);
        Assert.True(Runtime.RunUntil(() => FadeEffect.single == null, 120), "the fader stayed over the screen");
        Assert.Empty(EngineObject.FindObjectsOfType<FadeEffect>());
        // The next fade is taken.
        FadeEffect.DoFade(0.1f, null, "", 0f);
        Assert.NotNull(FadeEffect.single);
    }

    [Fact]
    public void Back_to_the_last_scene_returns_where_the_previous_change_came_from()
    {
        FadeEffect.DoChangeScene("Garage", 0.1f, 0f);
        RunUntilScene("Garage", 60);
        Assert.True(Runtime.RunUntil(() => FadeEffect.single == null, 60));
        FadeEffect.BackLastScene(0.1f, 0f);
        RunUntilScene("ingame", 60);
        // Going back is itself a scene change, so the remembered name is now the scene just left.
        Assert.Equal("Garage", FadeEffect.LastSceneName);
    }
}
