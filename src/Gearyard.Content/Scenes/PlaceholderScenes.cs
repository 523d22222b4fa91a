namespace Gearyard.Content;

/// <summary>Stand-in scenes that show their own name until the real scenes are built.</summary>
internal static class PlaceholderScenes
{
    public static void Build(Scene scene)
    {
        if (scene.name == World.CityWorld.RootName)
        {
            World.CityWorld.Build();
            return;
        }
        var go = new GameObject("SceneCard");
        var card = go.AddComponent<PlaceholderCard>();
        card.title = scene.name;
        if (scene.name == "Spalsh_KMW")
        {
            card.title = "Gearyard";
            card.nextScene = "Cover";
            card.delay = 1.5f;
        }
    }
}
