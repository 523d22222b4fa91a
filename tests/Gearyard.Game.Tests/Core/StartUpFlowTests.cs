namespace Gearyard.Game.Tests.Core;

public class StartUpFlowTests : GameTest
{
    /// <summary>Analytics asked for in the first seconds are held back with an error line by design.</summary>
    private IEnumerable<string> UnexpectedErrors => Logs.Errors.Where(e => !e.Contains("action bacause too early", StringComparison.Ordinal));

    private static GameObject? Find(string name) => GameObject.Find(name);

    [Fact]
    public void The_game_walks_from_the_splash_to_the_title_then_through_the_loading_scene_and_back_without_errors()
    {
        var loads = new List<string>();
        SceneManager.sceneLoaded += (s, _) => loads.Add(s.name);
        Assert.Equal(6, SceneManager.sceneCountInBuildSettings);
        Runtime.LoadSceneNow(SceneManager.GetBuildSceneName(0)!);
        Assert.Equal("Spalsh_KMW", SceneManager.GetActiveScene().name);
        Frames(2);
        Assert.NotNull(Find("SDKManager"));
        Assert.NotNull(Find("VorbinMoreGamesList"));

        // The splash loads the title itself, once its two logos (1.5 s each) are done.
        // The city is added behind the logos, so the title's first frame shows it.
        RunUntilScene("Cover");
        Assert.InRange(Time.realtimeSinceStartup, 3.0f, 3.1f);
        Assert.Equal(1, Preferences.GetInt("hasStartUpBefore"));
        Assert.NotNull(Find("CraneCity"));

        // A forward move: the fade, the loading scene with its percentage, the target.
        Loading.LoadScene("Garage", "Loading");
        Frames(1);
        Assert.NotNull(Find("changer"));
        RunUntilScene("Loading");
        var percent = EngineObject.FindObjectOfType<Loading>()!.LoadingText!;
        Assert.Equal("0%", percent.text);
        RunUntilScene("Garage");
        Assert.True(Runtime.RunUntil(() => Find("changer") == null, 60));

        // The back button with nothing stacked fades straight to the title.
        var back = new GameObject("Back", typeof(RectTransform)).AddComponent<Button>();
        back.gameObject.AddComponent<MainBackButton>().backButton = back;
        Frames(1);
        back.onClick.Invoke();
        Assert.True(Logs.Contains("Back To Cover!!"));
        RunUntilScene("Cover");
        Assert.Equal("Garage", ChangeScene.lastSceneName);
        Assert.True(Runtime.RunUntil(() => Find("changer") == null, 60));

        Assert.Equal(new[] { "Spalsh_KMW", "CraneCity", "Cover", "Loading", "Garage", "Cover" }, loads);
        Assert.NotNull(Find("CraneCity"));
        Assert.Empty(UnexpectedErrors);
    }
}
