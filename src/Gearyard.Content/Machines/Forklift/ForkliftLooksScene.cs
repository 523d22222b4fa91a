using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines.Forklift;

/// <summary>"ForkliftLooks": the six forklifts side by side on a yard, for judging them. Not in the build list.</summary>
internal sealed class ForkliftLooksScene : ContentScene
{
    public const string Name = "ForkliftLooks";

    public ForkliftLooksScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        DriveWorld.Sky();
        var ground = new GameObject("Yard") { isStatic = true };
        ground.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Plane(200f, 200f, 20, 20);
        ground.AddComponent<MeshRenderer>().sharedMaterial = new Material(new Color(0.42f, 0.43f, 0.42f));
        var looks = new List<Transform>();
        for (var i = 1; i <= ForkliftLooks.Count; i++)
        {
            var look = ForkliftLooks.Build(i);
            look.root.transform.position = new Vector3((i - 3.5f) * 2.6f, 0f, 0f);
            looks.Add(look.root.transform);
        }
        var cam = new GameObject("Main Camera") { tag = SRTags.MainCamera };
        cam.AddComponent<Camera>().farClipPlane = 400f;
        cam.AddComponent<Gearyard.Engine.Audio.AudioListener>();
        var orbit = cam.AddComponent<LooksOrbit>();
        orbit.looks = looks.ToArray();
        orbit.centre = new Vector3(0f, 1.2f, 0f);
        orbit.radius = 13f;
    }
}
