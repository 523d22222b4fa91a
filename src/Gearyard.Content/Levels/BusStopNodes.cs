using Gearyard.Content.People;
using Gearyard.Content.World;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The bus level nodes: "InstantiateBus" (the city bus as the level's machine), "GetOnBusNode" and
/// "GetOffBusNode". A stop node stands where the bus's middle stops, on the shoulder, facing the way it drives;
/// the kerb and the pavement are on its right (+x). Each stop brings its bay, its shelter and sign, the spots
/// where passengers wait and where they go, and, for boarding, the teachers' places, two parents and the
/// stretch of road behind it where waiting passengers wave at the bus.
/// </summary>
public static class BusStopNodes
{
    /// <summary>The bay: as wide as the shoulder and a little, long enough for the 11.5 m bus.</summary>
    public static readonly ParkBay Bay = new(3.4f, 14f, 0f, new Vector3(0f, 1.5f, 0f), new Vector3(1f, 3f, 1f));
    public static readonly Color BayColor = new(0.3f, 1f, 0.45f, 1f);
    /// <summary>The kerb, where the pavement starts, across from the stop's middle.</summary>
    public const float Kerb = World.CityLayout.Shoulder / 2f;
    public const float Pavement = World.CityLayout.KerbHeight;

    public static void Register()
    {
        NodeTemplates.Node<InstantiateCar>("InstantiateBus", n =>
        {
            var bus = Resources.Load<GameObject>(Machines.MachineKindTable.Bus.TemplatePath(6));
            // Type 3 places the node's own machine: here the city bus.
            n._carType = 3;
            n.smallCar = bus != null ? bus.GetComponent<VehicleMachineCtrl>() : null;
        });
        NodeTemplates.Node<GetOnBusNode>("GetOnBusNode", Boarding);
        NodeTemplates.Node<GetOffBusNode>("GetOffBusNode", Alighting);
    }

    private static void Boarding(GetOnBusNode n)
    {
        var t = n.transform;
        (n.parkAre, n.peoplePositions, n.busStation, n.busStationPost) = Stop(t);
        var slots = LevelLooks.Child("Teachers", t, Vector3.Zero);
        n.teachers = new[] { new Vector3(Kerb + 1.1f, Pavement, 8.4f), new Vector3(Kerb + 2.0f, Pavement, 8.9f) }
            .Select((p, i) => Slot(slots.transform, "Teacher" + (i + 1), p, -90f).AddComponent<DancePeople>()).ToArray<DancePeople?>();
        n.parents = Parents(t);
        var wave = LevelLooks.Trigger<HandUP>("Wave", t, new Vector3(-1f, 2f, -22f), new Vector3(8f, 4f, 30f));
        wave.getOnBusNode = n;
    }

    private static void Alighting(GetOffBusNode n) => (n.parkAre, n.peoplePositions, n.busStation, n.busStationPost) = Stop(n.transform);

    /// <summary>What every stop has: its bay, its spots, its shelter at the back of the pavement and its sign by the kerb.</summary>
    private static (ParkArea, PeoplePositions, GameObject, GameObject) Stop(Transform t)
        => (ParkPlaces.Build(t, "ParkArea", Bay, true, BayColor), Spots(t),
            BusShelter.Shelter(t, BusShelter.InStop, false), BusShelter.Sign(t, new Vector3(Kerb + 0.45f, Pavement, 7.6f)));

    /// <summary>
    /// Twelve waiting spots round the front door, facing the road, and twelve behind the back door where
    /// alighting passengers stop, turned along the pavement (so the bus stays on their left as they walk out).
    /// </summary>
    private static PeoplePositions Spots(Transform t)
    {
        var go = LevelLooks.Child("PeoplePositions", t, Vector3.Zero);
        var spots = go.AddComponent<PeoplePositions>();
        var rng = new System.Random(7);
        float Jitter(float r) => (float)(rng.NextDouble() * 2 - 1) * r;
        var i = 0;
        foreach (var x in new[] { 0.8f, 1.6f, 2.3f })
            foreach (var z in new[] { 2.3f, 3.5f, 5.7f, 6.8f })
                spots.emptyGetInPosition.Add(Slot(go.transform, "Wait" + ++i, new Vector3(Kerb + x + Jitter(0.15f), Pavement, z + Jitter(0.2f)), -90f + Jitter(25f)).transform);
        i = 0;
        foreach (var x in new[] { 0.9f, 1.7f, 2.5f })
            foreach (var z in new[] { -2.4f, -3.6f, -4.8f, -6.0f })
                spots.emptyGetOffPosition.Add(Slot(go.transform, "Off" + ++i, new Vector3(Kerb + x + Jitter(0.15f), Pavement, z + Jitter(0.2f)), 30f + Jitter(20f)).transform);
        return spots;
    }

    /// <summary>A mother and a father seeing the children off, by the shelter.</summary>
    private static GameObject Parents(Transform t)
    {
        var go = LevelLooks.Child("Parents", t, Vector3.Zero);
        var styles = new[] { PersonStyle.Mothers[0], PersonStyle.Fathers[0] };
        for (var k = 0; k < styles.Length; k++)
        {
            var template = Resources.Load<GameObject>(BusStopPeople.PersonsFolder + styles[k].name);
            if (template == null) continue;
            var parent = EngineObject.Instantiate(template, go.transform);
            parent.transform.localPosition = new Vector3(Kerb + 2.7f, Pavement, 6.2f + k * 0.8f);
            parent.transform.localRotation = Quaternion.Euler(0f, -100f + k * 20f, 0f);
        }
        return go;
    }

    private static GameObject Slot(Transform parent, string name, Vector3 at, float yaw)
    {
        var go = LevelLooks.Child(name, parent, at);
        go.transform.localRotation = Quaternion.Euler(0f, yaw, 0f);
        return go;
    }
}
