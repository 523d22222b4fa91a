/*
 * Checks the ways of moving between scenes: through a loading scene with Loading.LoadScene, behind
 * the "changer" cover with ChangeScene.StartChange, and the timed form of Loading that ends in a
 * FadeEffect. The constructor starts in "ingame" and notes in loads, in order, the scenes that
 * follow, leaving out the city. Loading.loadName carries the target into the loading scene, so
 * tests that enter such a scene directly set it first. Durations are measured on the real-time
 * clock, which also runs at time scale 0.
 */
using System.Text.RegularExpressions;

namespace Gearyard.Game.Tests.Core;

public class LoadingTests : GameTest
{
    private readonly List<string> loads = new();

    public LoadingTests()
    {
        // The garage adds the city world; only the moves between scenes count here.
        SceneManager.sceneLoaded += (s, _) => { if (s.name != SRScenes.CraneCity.name) loads.Add(s.name); };
        Runtime.LoadSceneNow("ingame");
        // The handler has already noted "ingame", so the list is emptied to hold only what the
        // test causes.
        loads.Clear();
    }

    private double Now => Time.realtimeSinceStartupAsDouble;
    private static ChangeScene? Changer
    {
        // Looked up afresh on each call, so null means that no cover is up at that moment. The ==
        // null test goes through the engine's comparison, which ?. would bypass.
        get
        {
            var go = GameObject.Find("changer");
            return go == null ? null : go.GetComponent<ChangeScene>();
        }
    }

    [Fact]
    public void A_forward_move_fades_to_the_loading_scene_which_shows_whole_percentages_and_hands_over_to_the_target()
    {
        TimeManager.scale = 0f; // a paused level: the fade and the loading scene must still run
        Loading.LoadScene("Garage", "Loading");
        RunUntilScene("Loading");
        Frames(1);
        // The loading scene sets the paused time scale back to 1, so the target does not start
        // frozen.
        Assert.Equal(1f, Time.timeScale);

        var loading = EngineObject.FindObjectOfType<Loading>()!;
        var shown = new List<string>();
        var fills = new List<float>();
        // The limit of 600 frames, about 10 s, ends the loop if the target never loads; the scene
        // check after it then fails.
        while (SceneManager.GetActiveScene().name == "Loading" && shown.Count < 600)
        {
            Frames(1);
            // The frame may have replaced the scene and destroyed the component, whose text must
            // then not be read.
            if (loading == null) break;
            shown.Add(loading.LoadingText!.text);
            fills.Add(loading.LoadingImage!.fillAmount);
        }
        Assert.Equal("Garage", SceneManager.GetActiveScene().name);
        // The template's text stays until the load has begun (a second in), then whole percentages.
        Assert.True(shown.TakeWhile(t => t == "0%").Count() >= 50);
        Assert.All(shown, t => Assert.Matches(new Regex(@"^\d{1,3}%$"), t));
        Assert.Contains("29%", shown); // 0.9 × 1/3 of the way, truncated
        // Comparing with the sorted copy shows that the bar never moves back; equal neighbours are
        // allowed.
        Assert.Equal(fills.OrderBy(f => f), fills);
        Assert.Equal(new[] { "Loading", "Garage" }, loads);
        Assert.True(Runtime.RunUntil(() => Changer == null, 60), "the fader never cleared");
    }

    [Fact]
    public void Two_requests_in_one_frame_load_once_and_the_first_target_wins()
    {
        // The first call wins over both later ones, though the third comes by another way, so the
        // two ways must share one check for a running change.
        Loading.LoadScene("Garage", "Loading");
        Loading.LoadScene("Cover", "Loading");
        ChangeScene.StartChange("Cover", 2);
        RunUntilScene("Garage");
        // Another second of frames, so that a wrongly queued second move would show up in loads.
        Frames(60);
        Assert.Equal(new[] { "Loading", "Garage" }, loads);
    }

    [Fact]
    public void The_cover_closes_and_opens_on_real_time_while_time_stands_still_and_kills_the_tweens_before_the_load()
    {
        TimeManager.scale = 0f;
        Frames(1);
        // Not due for 10 s, so if it is inactive after half a second it was killed and did not run
        // out.
        var pending = Tweening.DelayedCall(10f, () => { }, true);
        var start = Now;
        // At speed 2 the cover gains 2 per second: 0.5 s to close and 0.5 s to open, hence about 1
        // s for the whole change.
        ChangeScene.StartChange("Garage", 2);
        Frames(1);
        // Held in a variable because the same object stays through the load and is watched until
        // it is destroyed.
        var changer = Changer!;
        Assert.True(Runtime.RunUntil(() => changer.nowalpha >= 1f, 60));
        Assert.InRange(Now - start, 0.48, 0.56);
        Assert.False(pending.IsActive);
        Assert.Equal("ingame", ChangeScene.lastSceneName);

        Frames(1);
        Assert.Equal("Garage", SceneManager.GetActiveScene().name);
        Assert.True(Runtime.RunUntil(() => changer == null, 60));
        Assert.InRange(Now - start, 0.98, 1.08);
        // This way leaves the time scale alone, unlike the loading scene, which sets it to 1.
        Assert.Equal(0f, Time.timeScale);
    }

    [Theory]
    [InlineData("Loading.LoadScene")]
    [InlineData("ChangeScene.StartChange")]
    [InlineData("FadeEffect.DoChangeScene")]
    public void A_scene_the_build_lacks_is_refused_without_covering_the_screen(string caller)
    {
        // A known target, so the check below can show that a refused request does not overwrite
        // it.
        Loading.loadName = "Garage";
        switch (caller)
        {
            case "Loading.LoadScene": Loading.LoadScene("Shop", "Loading"); break;
            case "ChangeScene.StartChange": ChangeScene.StartChange("Help", 2); break;
            default: FadeEffect.DoChangeScene("LevelSelect", 0.5f, 0.2f); break;
        }
        // 1.5 s is more than any of these covers needs to close, so a late one would be noticed.
        Frames(90);
        Assert.Equal("ingame", SceneManager.GetActiveScene().name);
        Assert.Null(Changer);
        Assert.Null(FadeEffect.single);
        Assert.Equal("Garage", Loading.loadName);
        Assert.Contains(Logs.Errors, e => e.StartsWith(caller + ": there is no scene", StringComparison.Ordinal));
        // Nothing is left blocking the next move.
        Loading.LoadScene("Garage", "Loading");
        RunUntilScene("Garage");
    }

    [Fact]
    public void A_loading_scene_entered_without_a_target_it_can_load_goes_on_to_the_title()
    {
        // No target at all, so the scene has to choose a way out by itself or the player would be
        // stuck in it.
        Loading.loadName = "";
        Runtime.LoadSceneNow("Loading");
        RunUntilScene("Cover", 200);
        Assert.Contains(Logs.Errors, e => e.Contains("Loading: there is no scene \"\" to load; going to Cover instead."));
    }

    [Fact]
    public void The_timed_way_fills_over_its_time_then_fades_to_the_target_behind_the_canvas_fader()
    {
        Loading.loadName = "Garage";
        // The scene is built by this callback when it loads, so both fields are set before Loading
        // runs its first frame. There is no text or image here, only the value to read.
        SceneManager.AddExtraScene("TimedLoading", _ =>
        {
            var loading = new GameObject("Loading").AddComponent<Loading>();
            loading.isAsync = false;
            loading.keepTime = 1f;
        });
        Runtime.LoadSceneNow("TimedLoading");
        var start = Now;
        var loader = EngineObject.FindObjectOfType<Loading>()!;
        Frames(31);
        // 31 frames are about 0.52 s of the 1 s fill, so the value is near one half.
        Assert.InRange(loader.value, 0.45f, 0.55f);
        Assert.True(Runtime.RunUntil(() => FadeEffect.single != null, 60));
        Assert.InRange(Now - start, 0.98, 1.06);
        Assert.Equal(1f, loader.value);

        RunUntilScene("Garage", 120);
        Assert.Equal("TimedLoading", FadeEffect.LastSceneName);
        Assert.True(Runtime.RunUntil(() => FadeEffect.single == null, 120), "the canvas fader never went");
        // 1.0 s filling, 0.5 s covering, 0.2 s held and 0.5 s clearing make 2.2 s, so the range
        // runs from 2.15 to 2.3.
        Assert.InRange(Now - start, 1.0 + 0.5 + 0.2 + 0.5 - 0.05, 1.0 + 0.5 + 0.2 + 0.5 + 0.1);
    }
}
