/*
 * Checks the splash screen's timing, its choice of the next scene and its first-launch flag.
 * StartSplash registers and loads a small scene with a splash component, and the tests then step
 * frames until a stored counter, a scene change or a logo's colour shows how far it has come.
 * Preferences that stand for an earlier launch have to be set before StartSplash, and component
 * settings go through its callback, so that both are in place before the splash runs.
 */
namespace Gearyard.Game.Tests.Core;

public class SplashScreenTests : GameTest
{
    private const string FirstLaunchKey = "hasStartUpBefore";
    /// <summary>
    /// The braces are part of the key as used here; nothing is formatted into them.
    /// </summary>
    private const string DisplayCounter = "splashscreen display times {0}";

    /// <summary>Loads a splash scene of its own with <paramref name="logos"/> logos of the default timings.</summary>
    private SplashScreen StartSplash(int logos, Action<SplashScreen>? configure = null)
    {
        SplashScreen? splash = null;
        SceneManager.AddExtraScene("SplashProbe", _ =>
        {
            var canvas = new GameObject("Canvas", typeof(RectTransform));
            canvas.AddComponent<Canvas>();
            var template = new GameObject("SplashImage", typeof(RectTransform));
            template.transform.SetParent(canvas.transform, false);
            template.AddComponent<Image>();
            template.SetActive(false);
            splash = new GameObject("SplashScreen").AddComponent<SplashScreen>();
            splash.splashImage = template.GetComponent<Image>();
            splash.splashAnims = Enumerable.Range(0, logos).Select(_ => new SplashImage()).ToArray();
            configure?.Invoke(splash);
        });
        Runtime.LoadSceneNow("SplashProbe");
        // The builder has run by the time LoadSceneNow returns, so the variable is set here.
        return splash!;
    }

    private double Now => Time.realtimeSinceStartupAsDouble;

    [Theory]
    [InlineData(null, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void Only_a_stored_1_counts_as_started_before_and_only_then_the_games_list_is_tried(int? stored, bool startedBefore)
    {
        // A null leaves the key absent, as on a first launch; 2 shows that the mere presence of
        // the key is not enough.
        if (stored is { } v) Preferences.SetInt(FirstLaunchKey, v);
        var splash = StartSplash(2);
        Frames(1);
        Assert.Equal(startedBefore, splash.showVorbinMoreGameList);

        RunUntilScene("Cover");
        // The list never has games here, so a later launch falls back to the interstitial check with the list left out.
        Assert.True(Logs.Contains($"SplashScreen.CheckShowAd, showSplashLoadingAd:(False), ignoreMoreGameList:({startedBefore}),"));
        // Whatever was stored, the key ends at 1, so a stored 2 is replaced as well.
        Assert.Equal(1, Preferences.GetInt(FirstLaunchKey));
        Assert.Equal(1, Preferences.GetInt(DisplayCounter));
    }

    [Theory]
    [InlineData(1, 1.0)]
    [InlineData(3, 0.1)]
    public void The_load_starts_after_a_second_for_one_logo_and_at_once_for_several(int logos, double start)
    {
        StartSplash(logos);
        Assert.True(Runtime.RunUntil(() => Preferences.GetInt(DisplayCounter) == 1, 200));
        // The counter marks the start of the load. With one logo the window is 1.0 to 1.05 s, with
        // three it is 0.1 to 0.15 s.
        Assert.InRange(Now, start, start + 0.05);
    }

    [Fact]
    public void The_title_waits_for_the_last_logo_although_its_load_was_ready_long_before()
    {
        Preferences.SetInt(FirstLaunchKey, 1);
        var splash = StartSplash(3);
        Assert.True(Runtime.RunUntil(() => splash.async is { progress: >= 0.9f }, 60));
        // The load is ready within 0.5 s, so the 4 s below come from the logos and not from
        // loading.
        Assert.True(Now < 0.5);

        RunUntilScene("Cover");
        // Three logos: two of 1.5 s and the last, which stays shown, of 1.0 s.
        Assert.InRange(Now, 4.0, 4.1);
        Assert.DoesNotContain(Logs.Errors, e => !e.Contains("too early", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Garage", "Garage")]
    [InlineData("NoSuchScene", "Cover")]
    public void A_first_launch_opens_the_chosen_first_scene_without_the_splash_interstitial(string first, string opened)
    {
        var splash = StartSplash(1, s =>
        {
            s.firstStartUpScene = first;
            s.showSplashLoadingAd = true;
        });
        RunUntilScene(opened);
        // The callback set this flag to true; the splash itself turns it off when it heads for a
        // first scene, even for one that doesn't exist and ends at Cover.
        Assert.False(splash.showSplashLoadingAd);
        Assert.True(Logs.Contains("diable showSplashLoadingAd while directly enter " + first));
        Assert.Equal(1, Preferences.GetInt(FirstLaunchKey));
    }

    [Fact]
    public void A_later_launch_opens_the_title_even_with_a_first_scene_set_and_asks_for_the_splash_interstitial()
    {
        Preferences.SetInt(FirstLaunchKey, 1);
        StartSplash(1, s =>
        {
            s.firstStartUpScene = "Garage";
            s.showSplashLoadingAd = true;
        });
        RunUntilScene("Cover");
        Assert.True(Logs.Contains("SplashScreen.CheckShowAd, showSplashLoadingAd:(True), ignoreMoreGameList:(True),"));
        Assert.False(Logs.Contains("diable showSplashLoadingAd"));
    }

    [Fact]
    public void Logos_fade_in_hold_and_fade_out_except_the_last_which_stays()
    {
        var splash = StartSplash(2, s => s.splashAnims[0].useScale = true);
        Frames(1);
        var copies = LogoCopies(splash);
        Assert.Equal(2, copies.Length);
        Frames(15); // part way into the first logo's fade in
        // At 60 frames a second, 16 frames are about 0.27 s; the wide range keeps the test
        // independent of the exact fade curve.
        Assert.InRange(copies[0].color.a, 0.2f, 0.9f);
        Assert.Equal(0f, copies[1].color.a);
        Frames(75); // 1.5 s: the first has gone, the second comes in
        Assert.True(copies[0].color.a < 0.05f);
        // Only the first logo has useScale set, and it has grown past 1.09 by the time it has
        // faded.
        Assert.True(copies[0].transform.localScale.X > 1.09f);
        Frames(60); // 2.5 s: the second logo is done and stays
        Assert.Equal(1f, copies[1].color.a, 3);
        Assert.True(splash.hasFinishLogo);
    }

    /// <summary>
    /// Inactive images are included and the template is filtered out, so index 0 is the first logo
    /// and index 1 the second.
    /// </summary>
    private static Image[] LogoCopies(SplashScreen splash)
        => splash.splashImage!.transform.parent!.GetComponentsInChildren<Image>(true).Where(i => i != splash.splashImage).ToArray();
}
