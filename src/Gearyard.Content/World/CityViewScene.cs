using Gearyard.Game;

namespace Gearyard.Content.World;

/// <summary>
/// "CityView": the city world with a free camera to fly over it and look around. Not in the build list;
/// start it with --scene CityView.
/// </summary>
public sealed class CityViewScene : ContentScene
{
    public const string Name = "CityView";

    public CityViewScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        CityWorld.Build();
        CityWorld.ApplyLook();
        var go = new GameObject("Main Camera") { tag = SRTags.MainCamera };
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = 60f;
        cam.nearClipPlane = 0.5f;
        CityWorld.ConfigureCamera(cam);
        go.AddComponent<CityViewCamera>().GoTo(0);
    }
}
