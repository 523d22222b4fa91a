/*
 * Drives traffic cars and their spawner through real frames and physics, at 60 frames a second.
 * The car tests put an NpcCar on a small road from Routes and watch its target, nowSpeed and state
 * as it follows, brakes, is bumped or runs out of road. The spawner tests build an
 * EasyTrafficSystem with CreatCarTrigger points and move a player volume on and off a point to ask
 * for cars. Moves and removals are followed by frames, because triggers and rays only notice them
 * as the simulation runs.
 */
using Gearyard.Content.Traffic;

namespace Gearyard.Game.Tests.Gameplay;

public class TrafficTests : GameTest
{
    /// <summary>
    /// The box is 1 thick and centred at -0.5, so its top lies at y 0, the height at which the cars
    /// are placed.
    /// </summary>
    private static void Ground()
    {
        var go = new GameObject("Ground") { layer = SRLayers.Ground };
        go.transform.position = new Vector3(0f, -0.5f, 0f);
        go.AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);
    }

    /// <summary>A traffic car of the shipped looks, standing at <paramref name="at"/> facing +z, heading for <paramref name="target"/>.</summary>
    private static NpcCar Car(Vector3 at, SplineControlPoint? target, float yaw = 0f)
    {
        var car = EngineObject.Instantiate(Resources.Load<GameObject>(TrafficCars.Path(1))!, at, Quaternion.Euler(0f, yaw, 0f));
        var npc = car.GetComponent<NpcCar>()!;
        npc.target = target;
        return npc;
    }

    [Fact]
    public void A_car_follows_its_road_across_a_linked_end_onto_the_next_one_and_keeps_to_its_line()
    {
        Ground();
        var a = Routes.Straight("A", 0f, 0f, 20f, 3);                                  // z 0 to 40
        var b = Routes.Spline("B", new(0f, 0f, 48f), new(20f, 0f, 60f), new(60f, 0f, 60f), new(100f, 0f, 60f));
        Routes.Link(a, b);
        // The car stands just past the first point, so it is given the second as its goal.
        var car = Car(new Vector3(0f, 0f, 1f), a.ControlPoints[1]);
        var seen = new List<SplineControlPoint>();
        var widest = 0f;
        // The check also records: it notes each new target in order, so a skipped or wrongly
        // ordered point shows up below. Drift is measured only before z 40, since road B bends
        // away from x 0. The limit of 2400 frames is 40 seconds.
        Runtime.RunUntil(() =>
        {
            if (car.target != null && !seen.Contains(car.target)) seen.Add(car.target);
            if (car.transform.position.Z < 40f) widest = MathF.Max(widest, MathF.Abs(car.transform.position.X));
            return car.target == b.ControlPoints[3];
        }, 60 * 40);
        Assert.Equal(new[] { a.ControlPoints[1], a.ControlPoints[2], b.ControlPoints[0], b.ControlPoints[1], b.ControlPoints[2], b.ControlPoints[3] }, seen);
        Assert.True(widest < 0.05f, "off its lane by " + widest);
        Assert.True(car.transform.position.X > 20f);
        // It sits on the ground and drives at its speed.
        Assert.Equal(0f, car.transform.position.Y, 2);
        Assert.Equal(car.speed, car.nowSpeed);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_target_near_enough_in_plan_counts_as_reached_however_high_it_is()
    {
        Ground();
        // In plan the point is 5.9 away, but in space about 11.6, so a distance that took in the
        // height would leave the car still heading for it.
        var a = Routes.Spline("A", new(0f, 10f, 5.9f), new(0f, 10f, 30f));
        var car = Car(Vector3.Zero, a.ControlPoints[0]);
        Frames(1);
        Assert.Same(a.ControlPoints[1], car.target);
    }

    [Fact]
    public void A_car_brakes_hard_for_what_is_ahead_and_drives_on_once_it_is_gone()
    {
        Ground();
        var a = Routes.Straight("A", 0f, 0f, 50f, 3);
        var car = Car(new Vector3(0f, 0f, 1f), a.ControlPoints[1]);
        car.rayDistance = 0.5f;
        Frames(30);
        Assert.Equal(car.speed, car.nowSpeed);
        // Its near face comes within the ray's half metre in the next frame.
        var block = new GameObject("Block") { layer = SRLayers.NpcCar };
        block.AddComponent<BoxCollider>().size = new Vector3(3f, 3f, 0.2f);
        // The block's centre is set 0.1 (half its thickness) beyond its near face, plus the way
        // the car travels in one frame. After that frame the face is 0.45 ahead of the ray, just
        // inside its 0.5.
        block.transform.position = car.ray!.position + Vector3.UnitZ * (0.45f + 0.1f + car.nowSpeed / 60f);
        Frames(1);
        // One frame of braking takes off 30 / 60 = 0.5, from 5 down to about 4.5. The remaining
        // 4.5 needs nine more frames, so the 20 below are ample.
        Assert.InRange(car.nowSpeed, 4.4f, 4.6f);           // 30 a second, a 60th of a second
        Frames(20);
        Assert.Equal(0f, car.nowSpeed);
        EngineObject.Destroy(block);
        // Sixty frames at 3 a second bring back 3, and one frame more or less changes that by
        // 0.05, which the range allows.
        Frames(61);
        Assert.InRange(car.nowSpeed, 2.9f, 3.1f);           // back up at 3 a second
    }

    [Fact]
    public void A_bump_from_a_body_stops_the_car_for_five_seconds()
    {
        Ground();
        var a = Routes.Straight("A", 0f, 0f, 50f, 3);
        var car = Car(new Vector3(0f, 0f, 1f), a.ControlPoints[1]);
        Frames(10);
        var ball = new GameObject("Ball");
        ball.AddComponent<SphereCollider>().radius = 0.5f;
        var body = ball.AddComponent<Rigidbody>();
        // Without gravity the ball keeps its height of 1 and meets the side of the car instead of
        // dropping to the ground.
        body.useGravity = false;
        ball.transform.position = car.transform.position + new Vector3(4f, 1f, 0f);
        body.velocity = new Vector3(-12f, 0f, 0f);
        Assert.True(Runtime.RunUntil(() => car.state == NpcCarState.hit, 60));
        Assert.Equal(0f, car.nowSpeed);
        // The ball is removed so that it cannot touch the car again while the five seconds are
        // being measured.
        EngineObject.Destroy(ball);
        Frames(60 * 4);
        Assert.Equal(NpcCarState.hit, car.state);
        // With the 240 frames before, this makes 310, a little over the 300 of five seconds, so
        // the car has also had time to pick up speed.
        Frames(60 + 10);
        Assert.Equal(NpcCarState.run, car.state);
        Assert.True(car.nowSpeed > 0f);
    }

    [Fact]
    public void A_road_that_ends_unlinked_is_reported_once_not_every_frame()
    {
        Ground();
        var a = Routes.Straight("A", 0f, 0f, 10f, 2);
        var car = Car(new Vector3(0f, 0f, 1f), a.ControlPoints[1]);
        Frames(120);
        Assert.Single(Logs.Errors);
        // With no link to follow, the car keeps its last target. The single error shows that it
        // does not report again while it stays there.
        Assert.Same(a.ControlPoints[1], car.target);
    }

    /// <summary>A traffic system with one road and one spawn point on it, the player's volume parked away from it.</summary>
    private (EasyTrafficSystem system, CreatCarTrigger point, GameObject player) Spawner()
    {
        Ground();
        var go = new GameObject("Traffic");
        var system = go.AddComponent<EasyTrafficSystem>();
        system.cars = TrafficCars.Templates();
        var road = Routes.Straight("Road", 0f, 0f, 20f, 3);
        road.transform.SetParent(go.transform, false);
        // The road leads back to its own start, so a spawned car never reaches an unlinked end and
        // logs no error.
        Routes.Link(road, road);
        // The spacing is longer than the 40 of road, which leaves a single spawn point, at the
        // start. It must be set before CreatPoints lays the points out.
        system.creatPointDistance = 100f;
        system.CreatPoints();
        var point = go.GetComponentInChildren<CreatCarTrigger>()!;
        var player = new GameObject("Player");
        player.transform.position = new Vector3(500f, 0f, 0f);
        // A kinematic body moves only where the test puts it, so it does not fall while parked
        // beyond the edge of the ground.
        player.AddComponent<Rigidbody>().isKinematic = true;
        TrafficContent.AddPlayerVolume(player);
        return (system, point, player);
    }

    /// <summary>The player's volume comes to the spawn point, then goes away again.</summary>
    private void Reach(GameObject player, CreatCarTrigger point)
    {
        player.transform.position = point.transform.position;
        Frames(2);
        // Going away again is what makes the next visit a fresh entry. The frames after each move
        // let the trigger see both the arrival and the leaving.
        player.transform.position = new Vector3(500f, 0f, 0f);
        Frames(2);
    }

    [Fact]
    public void Spawn_points_lie_along_each_road_facing_it_and_a_road_of_no_length_gets_none()
    {
        var go = new GameObject("Traffic");
        var system = go.AddComponent<EasyTrafficSystem>();
        // Points at 0, 25 and 50 make a road 50 long. At the default spacing of 10 the spawn
        // points stop at 40, with none on the very end.
        Routes.Straight("Road", 0f, 0f, 25f, 3).transform.SetParent(go.transform, false);
        Routes.Spline("Dot", new Vector3(9f, 0f, 9f)).transform.SetParent(go.transform, false);
        system.CreatPoints();
        var points = go.GetComponentsInChildren<CreatCarTrigger>();
        Assert.Equal(5, points.Length);                      // at 0, 10, 20, 30, 40 of 50
        Assert.All(points, p => Assert.Equal(EasyTrafficSystem.TriggerPointName, p.name));
        Assert.Equal(new[] { 0f, 10f, 20f, 30f, 40f }, points.Select(p => MathF.Round(p.transform.position.Z)).ToArray());
        Assert.All(points, p => Assert.True(Vector3.Dot(p.transform.forward, Vector3.UnitZ) > 0.99f));
        // The first point at or after each spawn point is the new car's goal.
        Assert.Equal(new[] { 0f, 25f, 25f, 50f, 50f }, points.Select(p => p.target!.transform.position.Z).ToArray());
        // The road of a single point is still collected as a road; it just gets no spawn points.
        Assert.Equal(2, system.roads.Length);
        // A second call replaces the earlier points, so the count stays at 5 and does not grow to
        // 10.
        system.CreatPoints();
        Assert.Equal(5, go.GetComponentsInChildren<CreatCarTrigger>().Length);
    }

    [Fact]
    public void Cars_come_only_after_the_first_second_never_more_than_the_limit_and_again_once_one_is_gone()
    {
        var (system, point, player) = Spawner();
        // This visit takes only 4 frames, well within the first second, so it must be turned down.
        Reach(player, point);
        Assert.Empty(system.npcList);
        Frames(60);
        Assert.True(system.canUse);
        system.maxNpc = 3;
        for (var i = 0; i < 40; i++)
        {
            Reach(player, point);
            // The cars drive off the point; clear it for the next request.
            foreach (var c in system.npcList) if (c != null) c.transform.position = new Vector3(-200f, 0f, 0f);
            Frames(1);
        }
        Assert.Equal(3, system.npcList.Count(c => c != null));
        EngineObject.Destroy(system.npcList[0].gameObject);
        Frames(1);
        for (var i = 0; i < 40 && system.npcList.Count(c => c != null) < 3; i++) Reach(player, point);
        Assert.Equal(3, system.npcList.Count(c => c != null));
        // The list itself is also 3 long, so the destroyed car's entry has not been left behind
        // beside the new one.
        Assert.Equal(3, system.npcList.Count);
    }

    [Fact]
    public void A_spawn_point_with_a_car_on_it_makes_none_until_the_car_has_left_or_is_gone()
    {
        var (system, point, player) = Spawner();
        // More than a second, so that the system is ready and only the parked car can stop a
        // spawn.
        Frames(70);
        // A car standing still on the point.
        var parked = new GameObject("Parked") { layer = SRLayers.NpcCar };
        parked.transform.position = point.transform.position + Vector3.UnitY;
        parked.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1.4f, 4f);
        parked.AddComponent<Rigidbody>().isKinematic = true;
        Frames(2);
        Assert.Contains(parked, point.occupyCars);
        for (var i = 0; i < 20; i++) Reach(player, point);
        Assert.Empty(system.npcList);

        // Destroyed where it stood: it never left the point, but it no longer counts.
        EngineObject.Destroy(parked);
        Frames(1);
        // One visit is not relied on to bring a car; up to 40 are made, stopping at the first one
        // that does.
        for (var i = 0; i < 40 && system.npcList.Count == 0; i++) Reach(player, point);
        Assert.Single(system.npcList);
    }

    [Fact]
    public void A_car_that_the_player_s_volume_leaves_is_removed()
    {
        Ground();
        var a = Routes.Straight("A", 0f, 0f, 50f, 3);
        var player = new GameObject("Player");
        player.AddComponent<Rigidbody>().isKinematic = true;
        TrafficContent.AddPlayerVolume(player);
        var car = Car(new Vector3(0f, 0f, 1f), a.ControlPoints[1]);
        // The volume must first have taken the car in, because the removal follows from leaving
        // it.
        Frames(3);
        player.transform.position = new Vector3(1000f, 0f, 0f);
        Frames(3);
        Assert.True(car == null);
    }
}
