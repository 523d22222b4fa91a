/*
 * Runs the first build scene until Cover is active, then thirty frames more, so that errors logged
 * just after the change count too.
 */
namespace Gearyard.Game.Tests;

public class StartUpFlowTests : GameTest
{
    [Fact]
    public void The_game_walks_from_the_splash_to_the_title_without_errors()
    {
        Assert.Equal(6, SceneManager.sceneCountInBuildSettings);
        Runtime.LoadSceneNow(SceneManager.GetBuildSceneName(0)!);
        Assert.Equal("Spalsh_KMW", SceneManager.GetActiveScene().name);
        RunUntilScene("Cover");
        Frames(30);
        Assert.Empty(Logs.Errors);
    }
}
