/*
 * Plays the ring chase through SkyRingsRun and checks the rings, the clock, the small star rings,
 * the cameras, the panel and the routes under them. Where a test must control the flight it turns
 * the pilot off and carries the plane through a ring with FlyThrough, so that rings are taken in a
 * known order. RunToStart has to come before the placer, the panel or the plane is used, and mode
 * settings such as the distances are set before it. The route test needs no run and builds the sky
 * routes alone.
 */
using Gearyard.Content.Levels.Endless;
using Gearyard.Game.Tests.Levels;

namespace Gearyard.Game.Tests.Gameplay;

public class PlaneModeTests : GameTest
{
    /// <summary>Carries the plane through <paramref name="ring"/> along its facing, a few metres a physics step, as a pilot would fly it.</summary>
    private void FlyThrough(GameObject plane, Transform ring)
    {
        var body = plane.GetComponent<Rigidbody>()!;
        // A kinematic body is not moved by forces, so the poses set below are kept from frame to
        // frame.
        body.isKinematic = true;
        // The plane's middle goes through the ring's middle.
        var middle = plane.transform.Find(ParkTriger.DefaultParkObjName)!.position - plane.transform.position;
        for (var s = -30f; s <= 30f; s += 3f)
        {
            plane.transform.SetPositionAndRotation(ring.position + ring.forward * s - middle, ring.rotation);
            Frames(1);
        }
    }

    [Fact]
    public void A_ring_flown_through_counts_once_places_the_next_along_the_route_and_sets_the_clock_from_its_distance()
    {
        var run = new SkyRingsRun(Runtime);
        run.Pilot.fly = false;
        // Equal limits leave no choice of distance, which makes the clock's values predictable.
        run.Mode.MinDiatance = run.Mode.MaxDiatance = 700f;
        run.RunToStart();
        var placer = run.Mode.randomRingAdder!;
        // The first time is 700 / 10 = 70 s.
        Assert.Equal(70f, run.Rule.time, 0);
        // The chase starts at the route point by the runway, and the first ring lies 700 m or more down the route.
        var start = run.Rule.skySplines!.roads[0].ControlPoints[0];
        var walked = 0f;
        for (var p = start; p != placer.Target; p = TrafficPointInfo.GetNextSegment(p)!)
            walked += Vector3.Distance(p.Position, TrafficPointInfo.GetNextSegment(p)!.Position);
        // Rings stand on route points, so the walk goes past 700 to the next point; 850 bounds
        // that overshoot.
        Assert.InRange(walked, 700f, 850f);
        Assert.True(Logs.Entries.All(e => e.Level < LogLevel.Error), string.Join("\n", Logs.Errors));

        var first = placer.nowRing!;
        var firstPoint = placer.Target!;
        Assert.Equal(firstPoint.Position, first.transform.position);
        Assert.True(Vector3.Dot(first.transform.forward, firstPoint.transform.forward) > 0.999f);
        FlyThrough(run.Plane!, first.transform);
        // A destroyed object compares equal to null while the variable still holds its reference,
        // so the operator is used here and Assert.Null would not do.
        Assert.True(first == null);
        Assert.Equal(1, run.Rings);
        Assert.Equal(1, AchievementManager.GetSington().planeModeCheckPointNumber);
        // Some frames of the pass are run after the ring is taken, so the clock may already be
        // slightly below 70.
        Assert.Equal(70.0, run.Rule.time, 0.5);
        Assert.Contains(Logs.Messages, m => m.StartsWith("EnterTarget:" + run.Plane!.name, StringComparison.Ordinal));
        // The call-out pops up for a moment.
        var callOut = GameObject.Find(PlaneModeContent.CallOutName)!.transform;
        Frames(20);
        Assert.True(callOut.localScale.X > 0.5f);
        Frames(90);
        Assert.Equal(0f, callOut.localScale.X, 2);
        var second = placer.nowRing!;
        Assert.NotSame(firstPoint, placer.Target);
        Assert.True(Vector3.Distance(firstPoint.Position, second.transform.position) > 100f);

        FlyThrough(run.Plane!, second.transform);
        Assert.Equal(2, run.Rings);
        // For the same 700 m the divisor has gone from 10 to 11, so the second ring leaves about
        // 63.6 s in place of 70.
        Assert.Equal(700.0 / 11.0, run.Rule.time, 0.5);
        Assert.Equal(2f, run.Mode.speedIncreaseMulti);
    }

    [Fact]
    public void A_trail_of_small_rings_leads_to_each_ring_the_last_on_the_ring_and_each_is_a_star()
    {
        var run = new SkyRingsRun(Runtime);
        run.Pilot.fly = false;
        run.RunToStart();
        var ring = run.Mode.randomRingAdder!.nowRing!.transform;
        var start = run.Rule.skySplines!.roads[0].ControlPoints[0].Position;
        // Small rings and chase rings share the Ring component; the message they send tells them
        // apart. Sorting by distance from the start gives the order in which they are flown.
        var trail = EngineObject.FindObjectsOfType<Ring>().Where(r => r.EnterSendMassage == MessageNames.SmallPointEnterMessage)
            .OrderBy(r => Vector3.Distance(r.transform.position, start)).ToList();
        Assert.InRange(trail.Count, 3, 6);
        // Dividing by the count puts the last small ring on the big one: with four, they stand at
        // 1/4, 2/4, 3/4 and 4/4 of the line.
        var step = (ring.position - start) / trail.Count;
        for (var i = 0; i < trail.Count; i++) Assert.True(Vector3.Distance(start + step * (i + 1), trail[i].transform.position) < 0.01f);

        FlyThrough(run.Plane!, trail[0].transform);
        Assert.Equal(1, AchievementManager.GetSington().planeModeStarNumber);
        Assert.Equal(0, run.Rings);
        // The count is raised at once, but the panel's text is read only after 65 frames, when it
        // has caught up.
        Frames(65);
        Assert.Equal("1", run.Panel.starPointNumber!.text);
    }

    [Fact]
    public void The_mode_flies_on_the_plane_s_camera_and_shows_speed_and_height_on_its_panel()
    {
        var run = new SkyRingsRun(Runtime);
        run.RunToStart();
        var cameras = EngineObject.FindObjectOfType<CamerasCollect>()!;
        Assert.False(cameras.mainCamera!.gameObject.activeSelf);
        Assert.True(cameras.planeCamera!.gameObject.activeSelf);
        Assert.False(cameras.mainCamera_F!.activeSelf);
        Assert.Same(cameras.planeCamera, Camera.main);
        // Waits up to 2400 frames for the plane to climb past 20, so that speed and height are not
        // those of a standing plane.
        Runtime.RunUntil(() => run.Flight!.Altitude > 20f, 60 * 40);
        Frames(65);
        Assert.Matches("^[0-9]+KM/H$", run.Panel.speed!.text);
        Assert.Matches("^[0-9]+M$", run.Panel.alttude!.text);
        Assert.NotEqual("0KM/H", run.Panel.speed.text);
    }

    [Fact]
    public void Every_end_of_the_sky_routes_goes_on_so_a_chase_never_stops()
    {
        var sky = SkyRoutes.Build(new GameObject("Holder").transform);
        foreach (var road in sky.roads)
        {
            // The last control point has to carry the link that leads on to another route.
            var end = road.ControlPoints[^1].GetComponent<TrafficPointInfo>();
            Assert.True(end != null && end.nextSegments.Count > 0, road.name + " ends unlinked");
        }
        // Thirty long walks over random crossings, each as far as a long run goes.
        var p = sky.roads[0].ControlPoints[0];
        // Each walk starts where the one before ended, so together they cover at least 150,000
        // units; a dead end on the way would log an error.
        for (var i = 0; i < 30; i++) p = RingPlacer.Walk(p, 5000f);
        Assert.Empty(Logs.Errors);
        // Route points face along their routes, as the rings set on them do.
        foreach (var road in sky.roads)
            for (var i = 0; i + 1 < road.ControlPointCount; i++)
            {
                // The loop stops one short because the last point has no following point to face.
                // A dot product above 0.99 allows about 8 degrees.
                var a = road.ControlPoints[i];
                var along = Vector3.Normalize(road.ControlPoints[i + 1].Position - a.Position);
                Assert.True(Vector3.Dot(a.transform.forward, along) > 0.99f, road.name + "/" + a.name);
            }
    }
}
