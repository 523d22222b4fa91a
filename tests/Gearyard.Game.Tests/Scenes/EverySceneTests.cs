using Gearyard.Content;

namespace Gearyard.Game.Tests.Scenes;

/// <summary>Every scene the content registers, build and show scenes alike, opened headless and run a while.</summary>
public class EverySceneTests : GameTest
{
    public static TheoryData<string> Scenes() => new(SceneRegistry.All.Select(s => s.name));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Opens_and_runs_three_seconds_without_logging_an_error(string scene)
    {
        // As later in a run: the analytics hold back the events of a run's first ten seconds with an error
        // line by design, and the loading scene is always entered with a scene to go on to.
        Host.Advance(11);
        Frames(1);
        Loading.loadName = SRScenes.Cover.name;
        Runtime.LoadSceneNow(scene);
        Frames(180);
        var errors = Logs.Errors.ToList();
        Assert.True(errors.Count == 0, $"'{scene}' logged:\n" + string.Join("\n", errors.Take(10)));
    }

    [Fact]
    public void The_engine_holds_the_registered_scenes_and_no_other()
    {
        Assert.Equal(GameContent.BuildScenes, SceneManager.BuildScenes.Select(s => s.Name));
        Assert.Equal(SRScenes.All.Select(s => s.name), SceneRegistry.All.Where(s => s.inBuild).Select(s => s.name));
        Assert.Equal(SceneRegistry.ShowSceneNames, SceneManager.ExtraSceneNames.Order(StringComparer.Ordinal));
    }
}
