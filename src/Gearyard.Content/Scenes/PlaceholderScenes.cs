using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>The build scenes' builders: the splash, the loading scene and the city world, and cards naming the scenes still to come.</summary>
internal static class PlaceholderScenes
{
    public static void Build(Scene scene)
    {
        switch (scene.name)
        {
            case "Spalsh_KMW": SplashScene.Build(); return;
            case "Loading": LoadingScene.Build(); return;
            // The city world, under its root "CraneCity", which the title's city check looks for.
            case CityScene.CitySceneName: World.CityWorld.Build(); return;
        }
        Card(scene.name);
        // The title and the garage add the city world, once a run.
        if (scene.name is "Cover" or "Garage") new GameObject(nameof(CityScene)).AddComponent<CityScene>();
    }

    /// <summary>A full-screen card with the scene's name, under every other canvas and fade.</summary>
    private static void Card(string name)
    {
        var root = Ui.Canvas("SceneCard", -100).transform;
        Ui.Fill("Backdrop", root).gameObject.AddComponent<Image>().color = new Color(0.09f, 0.11f, 0.15f);
        var title = Ui.Text(root, name, UiTextStyle.Title);
        title.rectTransform.Size(1000, 90).anchoredPosition = new Vector2(0, 60);
        title.fontSize = 64;
        title.color = new Color(0.95f, 0.8f, 0.25f);
        Ui.Text(root, "still to be built", UiTextStyle.Body).rectTransform.anchoredPosition = new Vector2(0, -20);
    }
}
