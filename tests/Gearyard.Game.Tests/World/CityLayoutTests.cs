/*
 * Checks the city's layout as plain data, without opening a scene. The tests walk the lists of one
 * shared CityLayout and hold each entry against the roads, blocks and areas it must agree with:
 * lanes against their road and crossing, parking spots and spawn points against the ground for
 * their kind, and bus stops against the kerb. Lanes, roads and crossings refer to each other by
 * index, so the order of those lists matters as much as what is in them. Most failure messages
 * give the lane or position at fault, since one loop covers many entries.
 */
using Gearyard.Content.World;

namespace Gearyard.Game.Tests.World;

/// <summary>The city's layout data: lanes, spots and spawn points where other content will put things.</summary>
public class CityLayoutTests
{
    /// <summary>
    /// One layout serves all the tests here, which only read it; a test that changed it would
    /// affect the others.
    /// </summary>
    private static readonly CityLayout Layout = CityLayout.Current;

    [Fact]
    public void The_roads_run_on_the_130_metre_grid()
    {
        // The remainder must be exactly 0, so road positions have to be whole multiples of the
        // spacing with no rounding left over.
        Assert.All(CityLayout.RoadsAtX.Concat(CityLayout.RoadsAtZ), v => Assert.Equal(0f, v % CityLayout.GridSpacing));
        Assert.Equal(CityLayout.RoadsAtX.Length + CityLayout.RoadsAtZ.Length, Layout.roads.Count);
        // Each road along one axis crosses each along the other: 3 and 4 roads would make 7 roads
        // and 12 crossings.
        Assert.Equal(CityLayout.RoadsAtX.Length * CityLayout.RoadsAtZ.Length, Layout.crossings.Count);
    }

    [Fact]
    public void Lanes_lie_on_the_road_keep_right_and_link_on_at_the_crossing_they_reach()
    {
        foreach (var lane in Layout.lanes)
        {
            // Start, middle and end are tested; the points in between are not.
            foreach (var t in new[] { 0f, 0.5f, 1f })
            {
                var p = lane.PointAt(t);
                Assert.True(Layout.IsOnRoad(p), $"lane {lane.index} leaves the road at {p}");
                Assert.Null(Layout.BlockAt(p));
            }
            var along = Vector3.Normalize(lane.end - lane.start);
            Assert.True(Vector3.Dot(along, lane.direction) > 0.999f, $"lane {lane.index} runs against its heading");
            // Keeping right: the road's centre line is on the lane's left.
            var road = Layout.roads[lane.road];
            // The point on the road's centre line level with the lane's start. The vector from it
            // to the start must point to the driver's right.
            var centre = road.alongX ? new Vector3(lane.start.X, 0, road.offset) : new Vector3(road.offset, 0, lane.start.Z);
            var right = CityLayout.Forward(lane.heading + 90f);
            Assert.True(Vector3.Dot(lane.start - centre, right) > 0f, $"lane {lane.index} drives on the left");

            Assert.NotEmpty(lane.next);
            foreach (var n in lane.next.Select(i => Layout.lanes[i]))
            {
                Assert.True(Vector3.Distance(lane.end, n.start) < 40f, $"lane {lane.index} links to lane {n.index} far away");
                // A negative toCrossing means the lane ends at no crossing, and then only the
                // distance of its links is checked.
                if (lane.toCrossing >= 0)
                {
                    Assert.Equal(lane.toCrossing, n.fromCrossing);
                    // No U-turns: a lane heading 90 may not link to one heading 270. Snap puts
                    // both headings in the same form before they are compared.
                    Assert.NotEqual(CityLayout.Snap(lane.heading + 180f), CityLayout.Snap(n.heading));
                }
            }
        }
    }

    [Fact]
    public void Parking_spots_lie_where_they_belong_and_never_overlap()
    {
        foreach (var s in Layout.parkingSpots)
        {
            switch (s.kind)
            {
                case ParkingKind.Kerb:
                    Assert.True(Layout.IsOnRoad(s.center), $"kerb bay off the road at {s.center}");
                    break;
                case ParkingKind.Lot:
                    // BlockAt gives null off the blocks, and the ?. turns that into a failed check
                    // instead of an exception.
                    Assert.Equal(BlockKind.CarPark, Layout.BlockAt(s.center)?.kind);
                    break;
                case ParkingKind.Truck:
                    Assert.True(Layout.BlockAt(s.center)?.kind == BlockKind.TruckPark || Layout.harbour.apron.Contains(s.center), $"truck bay at {s.center}");
                    break;
                case ParkingKind.Plane:
                    Assert.True(Layout.airfield.apron.Contains(s.center));
                    break;
                case ParkingKind.Crane:
                    Assert.True(Layout.craneSite.area.Contains(s.center));
                    break;
            }
        }
        // Sorted by left edge, each bay needs comparing only with those that start before its
        // right edge; the inner loop stops at the first one beyond it. The small inset lets
        // neighbouring bays share an edge.
        var rects = Layout.parkingSpots.Select(RoadBuilder.BayRect).OrderBy(r => r.xMin).ToList();
        for (var i = 0; i < rects.Count; i++)
            for (var j = i + 1; j < rects.Count && rects[j].xMin < rects[i].xMax; j++)
                Assert.False(rects[i].Inset(0.01f).Overlaps(rects[j].Inset(0.01f)), $"spots {rects[i]} and {rects[j]} overlap");
        // The loop above would pass on an empty list, so these two make sure that kerb and lot
        // bays exist.
        Assert.Contains(Layout.parkingSpots, s => s.kind == ParkingKind.Kerb);
        Assert.Contains(Layout.parkingSpots, s => s.kind == ParkingKind.Lot);
    }

    [Fact]
    public void Spawn_points_lie_in_their_places_and_the_crane_yards_are_in_reach_of_the_pad()
    {
        foreach (var s in Layout.spawnPoints)
        {
            // Kinds without an arm of their own fall to the last one, which accepts the apron, the
            // runway or any point with a z above the apron's lower edge.
            var ok = s.kind switch
            {
                SpawnKind.Road => Layout.IsOnRoad(s.position),
                SpawnKind.Lot => Layout.BlockAt(s.position)?.atRoadLevel == true,
                SpawnKind.Harbour => Layout.harbour.apron.Contains(s.position),
                SpawnKind.CraneSite => Layout.craneSite.area.Contains(s.position),
                _ => Layout.airfield.apron.Contains(s.position) || Layout.airfield.runway.Contains(s.position) || s.position.Z > Layout.airfield.apron.zMin,
            };
            Assert.True(ok, $"spawn {s.name} ({s.kind}) at {s.position}");
        }
        // Names must be unique across all kinds, not just within one.
        Assert.Equal(Layout.spawnPoints.Count, Layout.spawnPoints.Select(s => s.name).Distinct().Count());
        var pad = Layout.craneSite.pad.center;
        foreach (var yard in Layout.craneSite.yards)
        {
            Assert.True(Layout.craneSite.area.Contains(yard.area.Center()));
            // Each slot has to lie 8 to 30 m from the centre of the pad, so moving the pad or a
            // yard can break this.
            Assert.All(yard.slots, s => Assert.InRange(Vector3.Distance(s, pad), 8f, 30f));
        }
        var runway = Layout.airfield;
        Assert.True(runway.runwayLength >= 800f);
        Assert.True(Layout.flatArea.Contains(runway.runwayStart) && Layout.flatArea.Contains(runway.runwayEnd));
    }

    [Fact]
    public void Bus_stops_lie_on_the_shoulders_with_no_kerb_bay_along_them()
    {
        Assert.Equal(4, Layout.busStops.Count);
        foreach (var stop in Layout.busStops)
        {
            Assert.DoesNotContain(Layout.parkingSpots, p => p.kind == ParkingKind.Kerb && stop.Covers(p.center));
            // A stop must still have a kerb bay within 30 m on its own side. The dot product tells
            // the sides apart: a bay across the road lies well to the stop's left and gives a
            // clearly negative number.
            Assert.Contains(Layout.parkingSpots, p => p.kind == ParkingKind.Kerb && Vector3.Distance(p.center, stop.center) < 30f && Vector3.Dot(p.center - stop.center, stop.right) > -1f);
            // The kerb is on the stop's right, half a shoulder away.
            var road = Layout.roads.First(r => r.area.Contains(stop.center));
            var kerb = stop.center + stop.right * (CityLayout.Shoulder / 2f);
            // Measured across the road, from its centre line. On a road 20 m wide with offset 130
            // the kerb would be at 120 or 140, both 10 away, so either side of the road passes.
            Assert.Equal(road.width / 2f, road.alongX ? MathF.Abs(kerb.Z - road.offset) : MathF.Abs(kerb.X - road.offset), 3);
        }
    }
}
