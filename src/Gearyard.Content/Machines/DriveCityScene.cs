using Gearyard.Content.Machines.Looks;
using Gearyard.Content.World;
using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// "DriveCity": the city world with a truck in the truck park, lined up to back onto the first of three
/// bodies to couple (two trailers and a container) standing in its bays, the city bus on the nearest
/// street and the small car in a kerb bay beside it, with the follow camera and the dashboard, so every
/// road machine can be driven among the city's traffic. Tab hands control to the next machine. Not in the build list: --scene DriveCity.
/// </summary>
internal sealed class DriveCityScene : ContentScene
{
    public const string Name = "DriveCity";
    /// <summary>How far ahead of a trailer's kingpin the truck's coupling point starts.</summary>
    private const float CouplingGap = 4f;
    /// <summary>Machines are put down this far above the ground and settle onto their wheels.</summary>
    private const float Drop = 0.05f;

    public DriveCityScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var overlay = CityStage();
        var registry = UserVehicles.GetSington();
        var layout = CityLayout.Current;
        var park = layout.Spawn(BlockKind.TruckPark.ToString())!;

        // The bodies stand nose out in every other bay of the row nearest the park's entrance.
        var block = layout.blocks.First(b => b.kind == BlockKind.TruckPark);
        var row = layout.parkingSpots.Where(p => p.kind == ParkingKind.Truck && block.area.Contains(p.center))
            .GroupBy(p => (p.center.Z, p.heading)).OrderBy(g => MathF.Abs(g.Key.Z - park.position.Z)).First()
            .OrderBy(p => Vector3.Distance(p.center, park.position)).ToList();
        var bodies = new List<CouplingStandIn>();
        var trailerPaths = new[] { "Trailer1", "Trailer2", "Container1" };
        var kingpins = new List<(Vector3 at, float heading)>();
        for (var i = 0; i < trailerPaths.Length; i++)
        {
            var bay = row[2 + i * 2];
            var heading = bay.heading + 180f;
            // The kingpin sits so the whole body lies inside the bay's 18 m.
            var front = bay.size.Y * 0.5f - TrailerLooks.Front - 1.5f;
            var kingpin = bay.center + CityLayout.Forward(heading) * front;
            kingpins.Add((kingpin, heading));
            var body = Place(MachineTemplates.TrailerFolder + trailerPaths[i], kingpin + Vector3.UnitY * TrailerLooks.KingpinHeight, heading);
            // Stand where placed: the body keeps its saved pose until coupled.
            body.GetComponent<Trailer>()!.SaveData();
            bodies.Add(body.AddComponent<CouplingStandIn>());
        }

        var truckPath = MachineKindTable.Truck.TemplatePath(1);
        var connect = Resources.Load<GameObject>(truckPath)!.transform.Find(ConnectBodyToTruck.ConnectPointName)!.localPosition;
        var (pin, pinHeading) = kingpins[0];
        var ahead = CityLayout.Forward(pinHeading);
        var truckAt = pin + ahead * (CouplingGap - connect.Z);
        var truck = Place(truckPath, new Vector3(truckAt.X, Drop, truckAt.Z), pinHeading);

        var street = layout.spawnPoints.Where(s => s.kind == SpawnKind.Road).OrderBy(s => Vector3.Distance(s.position, park.position)).First();
        var bus = Place(MachineKindTable.Bus.TemplatePath(6), street.position + Vector3.UnitY * Drop, street.heading);
        var kerb = layout.parkingSpots.Where(p => p.kind == ParkingKind.Kerb).OrderBy(p => Vector3.Distance(p.center, park.position)).First();
        var car = Place(MachineKindTable.SmallCar.TemplatePath(1), kerb.center + Vector3.UnitY * Drop, kerb.heading);
        foreach (var m in new[] { truck, bus, car }) registry.RegisterVehicle(m.GetComponent<VehicleMachineCtrl>()!);
        Traffic.TrafficNetwork.Build(new GameObject("Traffic").transform);

        var hud = new GameObject("DriveCity Controls").AddComponent<DriveCityHud>();
        hud.title = overlay.transform.Find("BusInfo/Title")!.GetComponent<Text>();
        hud.line = overlay.transform.Find("BusInfo/Line")!.GetComponent<Text>();
        hud.bodies = bodies.ToArray();
    }

    /// <summary>The city world with its look, the follow camera seeing as far as the city does and the drive overlay, which it returns.</summary>
    public static GameObject CityStage()
    {
        CityWorld.Build();
        CityWorld.ApplyLook();
        var rig = EngineObject.Instantiate(Resources.Load<GameObject>(CameraRigTemplate.Path)!);
        foreach (var camera in rig.GetComponentsInChildren<Camera>(true)) CityWorld.ConfigureCamera(camera);
        return EngineObject.Instantiate(Resources.Load<GameObject>(DriveOverlayTemplate.Path)!);
    }

    /// <summary>The open yard away from the city (the crane yard's ground), with the follow camera and the drive overlay, which it returns.</summary>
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
