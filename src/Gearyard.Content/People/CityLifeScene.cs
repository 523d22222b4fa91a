using Gearyard.Content.Levels;
using Gearyard.Content.Machines;
using Gearyard.Content.UiKit;
using Gearyard.Content.World;
using Gearyard.Game;

namespace Gearyard.Content.People;

/// <summary>
/// "CityLife": the city with its people and weather. At the stop by the square a school class waits with its
/// teachers and parents; the bus rolls up, the children wave, get on and get off again, counted on the
/// passenger read-out; the crowd fills the square and balloons drift overhead. The six weathers take turns
/// (keys 1 to 6 choose one), Tab changes the view. Start it with --scene CityLife.
/// </summary>
public sealed class CityLifeScene : ContentScene
{
    public const string Name = "CityLife";

    public CityLifeScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        CityWorld.Build();
        CityWorld.ApplyLook();
        var cam = new GameObject("Main Camera") { tag = SRTags.MainCamera };
        var camera = cam.AddComponent<Camera>();
        camera.nearClipPlane = 0.3f;
        CityWorld.ConfigureCamera(camera);

        var stop = CityLayout.Current.busStops.First(s => s.name == "Plaza");
        var show = new GameObject("CityLifeShow").AddComponent<CityLifeShow>();
        show.stop = stop.center;
        show.stopRotation = stop.rotation;
        show.view = cam.transform;
        show.weather = IngameWeather.Build(cam.transform);

        var start = Node("NodeStart", stop.center, stop.rotation, null);
        var on = Node("GetOnBusNode", stop.center, stop.rotation, start.transform).GetComponent<GetOnBusNode>()!;
        on.waitPeopleCount = 8;
        on.haveTeacher = true;
        on.haveParents = true;
        on.haveBusStation = false;
        var off = Node("GetOffBusNode", stop.center, stop.rotation, start.transform).GetComponent<GetOffBusNode>()!;
        off.peopleNumber = 10;
        off.haveBusStation = false;

        var template = Resources.Load<GameObject>(MachineKindTable.Bus.TemplatePath(6));
        if (template != null)
        {
            var bus = EngineObject.Instantiate(template, stop.center - stop.forward * CityLifeShow.RunIn, stop.rotation);
            show.bus = bus.GetComponent<Rigidbody>();
        }

        var overlay = EngineObject.Instantiate(Resources.Load<GameObject>(DriveOverlayTemplate.Path)!);
        PassengerCounter.Build(overlay);
        var strip = overlay.transform.Find("BusInfo")!;
        strip.Find("Title")!.GetComponent<Text>()!.text = "CITY LIFE";
        show.caption = strip.Find("Line")!.GetComponent<Text>();
    }

    private static GameObject Node(string template, Vector3 at, Quaternion rotation, Transform? parent)
    {
        var node = EngineObject.Instantiate(Resources.Load<GameObject>(LevelBuilder.NodeFolder + template)!, at, rotation);
        if (parent != null) node.transform.SetParent(parent, true);
        return node;
    }
}
