using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// "DriveCity": a truck with three bodies to couple (two trailers and a container), the city bus and the
/// small car, with the follow camera and the dashboard, so every road machine can be driven. Tab hands
/// control to the next machine. Not in the build list: --scene DriveCity.
/// </summary>
internal static class DriveCityScene
{
    public const string Name = "DriveCity";

    public static void Register() => SceneManager.AddExtraScene(Name, _ => Build());

    private static void Build()
    {
        var overlay = Stage();
        var registry = UserVehicles.GetSington();

        var truck = Place(MachineTemplates.TruckFolder + "Truck1", new Vector3(30f, 0.05f, 2f), 0f);
        var bodies = new List<CouplingStandIn>();
        var trailerPaths = new[] { "Trailer1", "Trailer2", "Container1" };
        for (var i = 0; i < trailerPaths.Length; i++)
        {
            var body = Place(MachineTemplates.TrailerFolder + trailerPaths[i], new Vector3(30f + i * 16f, 1.32f, -12f), 0f);
            var trailer = body.GetComponent<Trailer>()!;
            // Stand where placed: the body keeps its saved pose until coupled.
            trailer.SaveData();
            bodies.Add(body.AddComponent<CouplingStandIn>());
        }
        var bus = Place(MachineTemplates.BusPath, new Vector3(-3f, 0.05f, -40f), 0f);
        var car = Place(MachineTemplates.SmallCarFolder + "SmallCar1", new Vector3(-15f, 0.05f, -3f), 90f);
        foreach (var m in new[] { truck, bus, car }) registry.RegisterVehicle(m.GetComponent<VehicleMachineCtrl>()!);

        var hud = new GameObject("DriveCity Controls").AddComponent<DriveCityHud>();
        hud.title = overlay.transform.Find("BusInfo/Title")!.GetComponent<Text>();
        hud.line = overlay.transform.Find("BusInfo/Line")!.GetComponent<Text>();
        hud.bodies = bodies.ToArray();
    }

    /// <summary>The drive world with the follow camera and the drive overlay, which it returns.</summary>
    public static GameObject Stage()
    {
        DriveWorld.Build();
        EngineObject.Instantiate(Resources.Load<GameObject>(CameraRigTemplate.Path)!);
        return EngineObject.Instantiate(Resources.Load<GameObject>(DriveOverlayTemplate.Path)!);
    }

    private static GameObject Place(string path, Vector3 at, float heading)
    {
        var template = Resources.Load<GameObject>(path)!;
        return EngineObject.Instantiate(template, at, Quaternion.Euler(0f, heading, 0f));
    }
}
