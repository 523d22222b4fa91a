using Gearyard.Content;
using Gearyard.Content.World;

namespace Gearyard.Game.Tests.World;

/// <summary>The city world as the build scene "CraneCity" makes it: its objects, its ground and water colliders, and how they fit its layout.</summary>
public class CityWorldTests : GameTest
{
    private static readonly int GroundMask = 1 << SRLayers.Ground.layer;
    private static readonly int SolidMask = GroundMask | SRLayers.Building.mask;

    public CityWorldTests()
    {
        Runtime.LoadSceneNow("CraneCity");
        Frames(1);
    }

    /// <summary>The first solid thing straight below a point, from well above it.</summary>
    private static RaycastHit Below(Vector3 p, int mask)
    {
        Assert.True(Physics.Raycast(new Vector3(p.X, 200f, p.Z), -Vector3.UnitY, out var hit, 400f, mask, QueryTriggerInteraction.Ignore),
            $"nothing below {p}");
        return hit;
    }

    [Fact]
    public void The_world_builds_under_one_root_with_its_areas_and_meshes_a_draw_can_take()
    {
        var root = GameObject.Find(CityWorld.RootName);
        Assert.NotNull(root);
        Assert.Null(root!.transform.parent);
        foreach (var area in CityWorld.AreaNames) Assert.NotNull(root.transform.Find(area));
        // Crowd figures share a few meshes; the whole city stays within a few hundred different ones.
        var meshes = root.GetComponentsInChildren<MeshFilter>().Select(f => f.sharedMesh!).Distinct().ToList();
        Assert.NotEmpty(meshes);
        // One draw takes at most 65,000 vertices.
        Assert.All(meshes, m => Assert.InRange(m.vertexCount, 3, 65000));
        Assert.InRange(meshes.Count, 20, 400);
        // Everything but what moves (balloons, bins a machine can knock over) is static, so it merges into few draws.
        var moving = root.transform.Find("CityLife")!;
        Assert.All(root.GetComponentsInChildren<MeshRenderer>().Where(r => !r.transform.IsChildOf(moving)), r => Assert.True(r.gameObject.isStatic, r.name));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_thousand_people_stand_on_the_square_facing_its_fountain_static_and_in_eight_kinds()
    {
        var layout = CityLayout.Current;
        var square = layout.blocks.First(b => b.kind == BlockKind.Plaza).inside;
        var spawners = EngineObject.FindObjectsOfType<CrowdSpawner>();
        var figures = spawners.SelectMany(s => s.spawnedObjects).ToList();
        Assert.Equal(1000, figures.Count);
        Assert.Equal(8, figures.Select(f => f.GetComponent<MeshFilter>()!.sharedMesh).Distinct().Count());
        var fountain = spawners[0].transform.position;
        Assert.All(figures, f =>
        {
            var p = f.transform.position;
            Assert.True(square.Contains(p), $"{f.name} stands off the square at {p}");
            Assert.Equal(CityLayout.KerbHeight, p.Y, 3);
            Assert.True(f.isStatic && f.layer == CityWorld.CrowdLayer);
            Assert.True(Vector3.Distance(p, fountain) > 8f, $"{f.name} stands in the fountain at {p}");
        });
    }

    [Fact]
    public void Every_bus_stop_has_its_shelter_at_the_back_of_the_pavement_on_the_right_of_the_stopped_bus()
    {
        var layout = CityLayout.Current;
        Assert.NotEmpty(layout.busStops);
        foreach (var stop in layout.busStops)
        {
            Assert.True(layout.IsOnRoad(stop.center), stop.name + " is not on a road");
            // The shoulder at the stop, then the pavement, then the shelter.
            var kerb = stop.At(CityLayout.Shoulder / 2f + 1f, 0f, 0f);
            Assert.Equal(CityLayout.KerbHeight, Below(kerb, GroundMask).point.Y, 3);
            Assert.Equal(0f, Below(stop.center, GroundMask).point.Y, 3);
            var shelter = Physics.OverlapSphere(stop.At(BusShelter.InStop.X, 1.2f, BusShelter.InStop.Z), 0.3f, SRLayers.Building.mask);
            Assert.True(shelter.Length > 0, stop.name + " has no shelter");
            // The stopped bus (2.5 m wide) leaves the lane beside it clear.
            var lane = layout.NearestLane(stop.center, out var t);
            var across = stop.center - lane.PointAt(t);
            Assert.True(new Vector2(across.X, across.Z).Length() >= CityLayout.LaneWidth / 2f + 1.25f - 0.01f, stop.name + " stands in a lane");
        }
    }

    [Fact]
    public void Spawn_points_and_lanes_stand_on_the_ground_layer_with_nothing_solid_on_them()
    {
        var layout = CityLayout.Current;
        var points = layout.spawnPoints.Select(s => (s.name, s.position))
            .Concat(layout.lanes.Select(l => ("lane " + l.index, l.PointAt(0.5f))))
            .Append(("crane pad", layout.craneSite.pad.center))
            .Concat(layout.craneSite.yards.SelectMany(y => y.slots.Select(s => (y.name, s))));
        foreach (var (name, p) in points)
        {
            var ground = Below(p, GroundMask);
            Assert.True(MathF.Abs(ground.point.Y - p.Y) < 0.05f, $"{name}: the ground is at {ground.point.Y}, not {p.Y}");
            Assert.Equal(SRLayers.Ground.layer, ground.collider!.gameObject.layer);
            var first = Below(p, SolidMask);
            Assert.True(first.point.Y < p.Y + 0.05f, $"{name}: '{first.collider!.name}' stands on it at {first.point.Y}");
        }
    }

    [Fact]
    public void Pavements_are_a_low_kerb_above_the_road_the_quay_drops_to_the_water_and_the_hills_are_ground()
    {
        var layout = CityLayout.Current;
        var block = layout.blocks.First(b => b.kind == BlockKind.Flats);
        var pavement = new Vector3(block.area.xMin + 1f, 0, block.area.Center().Z);
        Assert.Equal(CityLayout.KerbHeight, Below(pavement, GroundMask).point.Y, 3);
        Assert.InRange(CityLayout.KerbHeight, 0.1f, 0.2f);
        var quay = layout.harbour.quayStart + new Vector3(100f, 0, 0);
        Assert.Equal(0f, Below(quay + new Vector3(0, 0, 2f), GroundMask).point.Y, 3);
        Assert.True(Below(quay - new Vector3(0, 0, 3f), GroundMask).point.Y < layout.harbour.waterLevel - 4f, "no deep water off the quay");
        // Hills on three sides, near the city and far out, and the ground along a seam of the collider's pieces.
        foreach (var p in new[] { new Vector3(-700f, 0, 100f), new Vector3(0, 0, 820f), new Vector3(900f, 0, -100f), new Vector3(-1100f, 0, 900f) })
            Assert.True(Below(p, GroundMask).point.Y > 5f, $"no hill at {p}");
        Assert.Equal(0f, Below(new Vector3(layout.flatArea.xMin + 40f, 0, layout.flatArea.zMin + 40f), GroundMask).point.Y, 3);
    }

    [Fact]
    public void The_sea_is_a_trigger_on_the_water_layer_and_a_dead_zone()
    {
        var layout = CityLayout.Current;
        var inWater = new Vector3(layout.harbour.apron.Center().X, layout.harbour.waterLevel - 1f, layout.harbour.quayStart.Z - 60f);
        var water = Physics.OverlapSphere(inWater, 0.5f, SRLayers.Water.mask, QueryTriggerInteraction.Collide);
        Assert.Contains(water, c => c.isTrigger && c.gameObject.layer == SRLayers.Water.layer);
        Assert.Contains(layout.deadZones, z => z.bounds.Contains(inWater));
        // Above the surface, and on the quay, is dry.
        Assert.Empty(Physics.OverlapSphere(inWater + new Vector3(0, 3f, 0), 0.5f, SRLayers.Water.mask, QueryTriggerInteraction.Collide));
        Assert.DoesNotContain(layout.deadZones, z => z.bounds.Contains(layout.harbour.apron.Center(0.5f)));
    }

    [Fact]
    public void A_car_drives_off_the_road_over_the_kerb_onto_the_pavement()
    {
        var layout = CityLayout.Current;
        var road = layout.roads.First(r => !r.alongX && r.offset == -260f);
        var park = layout.blocks.First(b => b.column == 1 && b.row == 1);
        Assert.Equal(BlockKind.Park, park.kind);
        // A line across the pavement clear of lamps and trees.
        var z = Enumerable.Range(-110, 90).Select(v => (float)v).First(v =>
            Physics.OverlapBox(new Vector3(park.area.xMin + 6f, 1.5f, v), new Vector3(8f, 1f, 1.8f), Quaternion.Identity, SRLayers.Building.mask).Length == 0);
        var start = new Vector3(road.offset + 2f, 0.3f, z);
        var car = DriveTestCar.Build(start, Quaternion.Euler(0f, 90f, 0f));
        Frames(30);
        var onRoad = car.transform.position.Y;
        Host.Input.Hold(KeyCode.UpArrow);
        Assert.True(Runtime.RunUntil(() => car.transform.position.X > park.inside.xMin + 4f, 900), $"the car stuck at {car.transform.position}");
        Host.Input.ReleaseAll();
        Frames(60);
        Assert.InRange(car.transform.position.Y - onRoad, CityLayout.KerbHeight - 0.05f, CityLayout.KerbHeight + 0.05f);
        Assert.InRange(MathF.Abs(car.transform.position.Z - z), 0f, 1.5f);
    }
}
