using Gearyard.Content.Machines;
using Gearyard.Content.World;
using Gearyard.Game;

namespace Gearyard.Content.Levels.Courses;

/// <summary>
/// "RoadCourse": the shipped road course, rebuilt by its builder when the scene starts, with the small car
/// on the start tile (placed and given control by a task node), the follow camera and the dashboard; the
/// finish line waits on the end tile. Not in the build list: --scene RoadCourse.
/// </summary>
internal sealed class RoadCourseScene : ContentScene
{
    public const string Name = "RoadCourse";
    public const string Shipped = "Course1";

    public RoadCourseScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        CityWorld.ApplyLook(900f);
        var sun = new GameObject("Sun");
        sun.transform.rotation = Quaternion.Euler(52f, -38f, 0f);
        var light = sun.AddComponent<Light>();
        light.type = LightType.Directional;
        light.intensity = 0.75f;
        RenderSettings.sun = light;
        // The course asks the scene's weather applier for its sky.
        new GameObject(nameof(SceneChanger)).AddComponent<SceneChanger>();
        var rig = EngineObject.Instantiate(Resources.Load<GameObject>(CameraRigTemplate.Path)!);
        foreach (var camera in rig.GetComponentsInChildren<Camera>(true)) CityWorld.ConfigureCamera(camera);
        var overlay = EngineObject.Instantiate(Resources.Load<GameObject>(DriveOverlayTemplate.Path)!);

        var builder = new GameObject("RoadMapCreator").AddComponent<RoadMapCreator>();
        CourseTiles.Configure(builder);
        var course = CourseFile.Load(Shipped);
        if (course != null) course.Into(builder);
        Caption(overlay, "ROAD COURSE", course != null
            ? FormattableString.Invariant($"{course.mapsName.Count} tiles to the finish; a good run takes {course.BestTime:0} s")
            : "The course is missing");

        var start = new GameObject("Start").AddComponent<NodeStart>();
        start.isParent = true;
        var car = new GameObject("SmallCar").AddComponent<InstantiateCar>();
        car.transform.SetParent(start.transform, false);
        car.transform.position = new Vector3(0f, 0.1f, 10f);
        car._carType = 3;
        car.smallCar = Resources.Load<GameObject>(MachineKindTable.SmallCar.TemplatePath(1))!.GetComponent<VehicleMachineCtrl>();
    }

    private static void Caption(GameObject overlay, string title, string line)
    {
        var strip = overlay.transform.Find("BusInfo");
        if (strip == null) return;
        var t = strip.Find("Title");
        var l = strip.Find("Line");
        if (t != null) t.GetComponent<Text>()!.text = title;
        if (l != null) l.GetComponent<Text>()!.text = line;
    }
}
