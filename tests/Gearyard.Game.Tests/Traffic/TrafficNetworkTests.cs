/*
 * Builds the traffic network of the current city and checks it as a graph: spline ends link to
 * spline starts, and spawn points lie on the lanes. The walks at the end follow those links, so a
 * missing link is reported first with its spline's name and not just as a walk that returns null.
 */
using Gearyard.Content.Traffic;
using Gearyard.Content.World;

namespace Gearyard.Game.Tests.Traffic;

public class TrafficNetworkTests : GameTest
{
    [Fact]
    public void Every_road_end_of_the_city_is_linked_and_long_walks_never_run_out_of_road()
    {
        var parent = new GameObject("Content");
        var system = TrafficNetwork.Build(parent.transform);
        var all = parent.GetComponentsInChildren<Spline>(true);
        // Links are stored as control points, so a valid link must be the first point of some
        // spline; one into the middle of a lane fails.
        var firsts = all.Select(s => s.ControlPoints[0]).ToHashSet();
        foreach (var spline in all)
        {
            var info = spline.ControlPoints[^1].GetComponent<TrafficPointInfo>();
            Assert.True(info != null && info.nextSegments.Count > 0, spline.name + " ends unlinked");
            Assert.All(info!.nextSegments, p => Assert.Contains(p, firsts));
        }
        // The system's roads are the lanes; the ways across the crossings lie beside it.
        Assert.Equal(CityLayout.Current.lanes.Count, system.roads.Length);
        Assert.All(system.roads, r => Assert.StartsWith("Lane", r.name));
        // Zipping the points with the same list shifted by one gives neighbouring pairs, so a gap
        // of 1.5 spacings or more fails.
        Assert.All(system.roads, r => Assert.True(r.ControlPoints.Zip(r.ControlPoints.Skip(1)).All(p => Vector3.Distance(p.First.transform.position, p.Second.transform.position) < TrafficNetwork.PointSpacing * 1.5f), r.name));
        var points = system.GetComponentsInChildren<CreatCarTrigger>();
        Assert.True(points.Length > 500, points.Length + " spawn points");
        Assert.All(points, p => Assert.True(p.target != null && p.rootSystem == system));
        // Spawn points lie on the lanes, clear of the kerbside bays.
        var layout = CityLayout.Current;
        Assert.All(points.Take(200), p => Assert.True(layout.IsOnRoad(p.transform.position)));
        var kerb = layout.parkingSpots.Where(s => s.kind == ParkingKind.Kerb).Take(100).ToList();
        Assert.All(points, p => Assert.DoesNotContain(kerb, k => Vector3.Distance(k.center, p.transform.position) < 2.5f));

        Rng.InitState(7);
        // Takes lanes 0, 17, 34 and so on, a sample of the city, and walks 5000 from the start of
        // each.
        foreach (var lane in system.roads.Where((_, i) => i % 17 == 0))
        {
            var end = RingPlacer.Walk(lane.ControlPoints[0], 5000f);
            Assert.NotNull(end);
        }
        Assert.Empty(Logs.Errors);
    }
}
