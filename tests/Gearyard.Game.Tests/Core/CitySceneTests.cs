/*
 * Checks that the CraneCity scene is loaded at most once in a run, and not at all where an object
 * of that name is already present. Each test changes scenes, lets some frames pass and then counts
 * the sceneLoaded events that the constructor began to record before the first load.
 */
namespace Gearyard.Game.Tests.Core;

public class CitySceneTests : GameTest
{
    private readonly List<string> loads = new();

    public CitySceneTests() => SceneManager.sceneLoaded += (s, _) => loads.Add(s.name);

    private int CityLoads => loads.Count(n => n == "CraneCity");

    [Fact]
    public void The_city_is_added_once_a_run_and_outlives_later_scene_changes()
    {
        Runtime.LoadSceneNow("Cover");
        Frames(2);
        Assert.Equal(1, CityLoads);
        Assert.True(CityScene.hasLoadCity);
        Assert.NotNull(GameObject.Find("CraneCity"));

        // Neither a repeated check nor a scene change through Loading may add a second load.
        CityScene.CheckCityScene();
        Loading.LoadScene("Garage", "Loading");
        RunUntilScene("Garage");
        Frames(5);
        Assert.Equal(1, CityLoads);
        Assert.NotNull(GameObject.Find("CraneCity"));
    }

    [Fact]
    public void A_scene_that_already_holds_the_city_loads_nothing()
    {
        SceneManager.AddExtraScene("WithCity", _ =>
        {
            // The city object is made before the checker, so the check finds it and sets
            // hasLoadCity without loading a scene.
            new GameObject("CraneCity");
            new GameObject("check").AddComponent<CityScene>().dontDestoy = true;
        });
        Runtime.LoadSceneNow("WithCity");
        Frames(3);
        Assert.Equal(0, CityLoads);
        Assert.True(CityScene.hasLoadCity);
        Assert.Equal("DontDestroyOnLoad", GameObject.Find("check")!.scene.name);
    }
}
