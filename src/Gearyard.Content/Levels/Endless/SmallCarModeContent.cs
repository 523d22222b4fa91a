using Gearyard.Content.Machines;
using Gearyard.Content.World;
using Gearyard.Game;

namespace Gearyard.Content.Levels.Endless;

/// <summary>
/// The city-drive mode's content in "SmallCarModeContent": the city's traffic (the level rule's traffic
/// system), and the task tree that puts the small car chosen in the garage on a street and starts the chase
/// of rings along the traffic roads.
/// </summary>
internal static class SmallCarModeContent
{
    public const string RootName = "SmallCarModeContent";
    /// <summary>The chase starts from the first road point this near the car (the small car's ring placer's reach).</summary>
    public const float StartReach = 50f;

    /// <summary>Fills the mode's root when the small-car mode is the one playing.</summary>
    public static void Fill(Scene scene)
    {
        var root = EndlessContent.RoadModeRoot(scene, RootName);
        if (root == null) return;
        var (at, heading) = StartOnLane(root.GetComponentInChildren<EasyTrafficSystem>()!.roads);
        var start = EndlessContent.Start(root.transform);
        var car = EndlessContent.Node<InstantiateCar>(start.transform, "SmallCar", at + Vector3.UnitY * 0.1f, heading);
        car._carType = 3;
        car.smallCar = EndlessContent.ChosenMachine(MachineKindTable.SmallCar);
        var mode = EndlessContent.Node<SmallCarMode>(start.transform, "SmallCarMode");
        var placer = new GameObject("RingAdder");
        placer.transform.SetParent(mode.transform, false);
        mode.randomRingAdder = placer.AddComponent<RandomRingAdder>();
        mode.randomRingAdder.ringTemplate = Resources.Load<GameObject>(RingTemplates.RoadRing);
    }

    /// <summary>
    /// A place on a lane near the middle of the city, driving along it, where the first road point within the
    /// placer's reach (roads in order, points in order) is the lane's own first point: the chase then starts
    /// from the car's own lane and the first ring lies ahead.
    /// </summary>
    private static (Vector3 at, float heading) StartOnLane(Spline[] roads)
    {
        var middle = new Vector3(0f, 0f, 60f);
        foreach (var lane in roads.Where(r => r.ControlPointCount >= 4).OrderBy(r => Vector3.Distance(r.ControlPoints[0].transform.position, middle)))
        {
            var first = lane.ControlPoints[0].transform.position;
            var along = lane.ControlPoints[2].transform.position - first;
            var at = first + along * 0.5f;
            var nearest = roads.SelectMany(r => r.ControlPoints).First(p => Vector3.Distance(p.transform.position, at) < StartReach);
            if (nearest != lane.ControlPoints[0]) continue;
            along.Y = 0f;
            return (at, MathF.Atan2(along.X, along.Z) * Mathf.Rad2Deg);
        }
        var spawn = CityLayout.Current.spawnPoints.First(s => s.kind == SpawnKind.Road);
        return (spawn.position, spawn.heading);
    }
}
