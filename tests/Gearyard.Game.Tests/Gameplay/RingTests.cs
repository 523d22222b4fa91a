/*
 * Tests how the placers walk linked routes to set rings, and how a ring is taken by the player's
 * machine. Placer builds the set-up the tests share: a mode object with a counter and, below it, a
 * placer with its roads and templates. IntTarget then picks the starting route point from a
 * machine's position, and each CreatRandomPoints walks on from the current target and sets a ring
 * there. A taken ring sends its message to the counter above the placer. The tests of taking move
 * a tagged machine onto a ring and run frames so that physics sees it.
 */
using Gearyard.Content.Levels;

namespace Gearyard.Game.Tests.Gameplay;

public class RingTests : GameTest
{
    /// <summary>Counts the rings taken, as a chase mode above the placer does.</summary>
    private sealed class RingCounter : Behaviour
    {
        public readonly List<GameObject> rings = new();
        public readonly List<GameObject> smallRings = new();
        /// <summary>
        /// Found by the message name a ring carries, so renaming either method would leave the
        /// counter empty.
        /// </summary>
        public void EnterMessage(GameObject target) => rings.Add(target);
        public void SmallPointEnterMessage(GameObject target) => smallRings.Add(target);
    }

    /// <summary>
    /// The placer is a child of the counter's object because rings are made under the placer and
    /// send their message upwards. Roads and templates are filled in here, before any caller picks
    /// a start or asks for a ring.
    /// </summary>
    private static T Placer<T>(out RingCounter counter, params Spline[] roads) where T : RingPlacer
    {
        var mode = new GameObject("Mode");
        counter = mode.AddComponent<RingCounter>();
        var go = new GameObject("Placer");
        go.transform.SetParent(mode.transform, false);
        var placer = go.AddComponent<T>();
        placer.roads = roads;
        placer.ringTemplate = Resources.Load<GameObject>(RingTemplates.RoadRing);
        // Only the plane's placer lays small rings, so only it is given their template.
        if (placer is RandomCheckPoint plane) plane.smallRingTemplate = Resources.Load<GameObject>(RingTemplates.SmallRing);
        return placer;
    }

    private static Transform At(Vector3 p)
    {
        var go = new GameObject("Machine");
        go.transform.position = p;
        return go.transform;
    }

    [Fact]
    public void A_walk_that_reaches_a_linked_end_goes_on_at_the_point_after_the_linked_one()
    {
        var a = Routes.Straight("A", 0f, 0f, 10f, 3);          // z 0, 10, 20
        var b = Routes.Spline("B", new(0f, 0f, 24f), new(30f, 0f, 24f), new(60f, 0f, 24f));
        var c = Routes.Spline("C", new(0f, 0f, 24f), new(0f, 0f, 54f));
        // The links close a circle from a through b and c back to a, so no walk here can run into
        // an open end.
        Routes.Link(a, b);
        Routes.Link(b, c);
        Routes.Link(c, a);
        var placer = Placer<RandomRingAdder>(out _, a, b, c);
        placer.IntTarget(At(new Vector3(1f, 0f, 1f)));
        Assert.Same(a.ControlPoints[0], placer.Target);

        // 10 + 10 reach a's end; the link goes to b's first point, and the walk steps on to b's second.
        placer.CreatRandomPoints(25f);
        Assert.Same(b.ControlPoints[1], placer.Target);
        Assert.Equal(new Vector3(30f, 0f, 24f), placer.nowRing!.transform.position);
        Assert.Equal(RingPlacer.RingName, placer.nowRing.name);
        Assert.Same(placer.transform, placer.nowRing.transform.parent);
        // The small car's ring faces back down the road.
        Assert.True(Vector3.Dot(placer.nowRing.transform.forward, -Vector3.UnitX) > 0.99f);

        // Each ring is measured from the one before: 30 to b's end, then past the link onto c.
        placer.CreatRandomPoints(31f);
        // The 30 units to b's end leave 1 to go; the link leads to c's first point and the walk
        // steps on to its second, although c begins 60 units to the side of b's end.
        Assert.Same(c.ControlPoints[1], placer.Target);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_start_is_the_first_point_within_reach_of_the_machine_and_without_one_the_ring_stays_unplaced()
    {
        var a = Routes.Straight("A", 0f, 0f, 10f, 3);
        var car = Placer<RandomRingAdder>(out _, a);
        car.IntTarget(At(new Vector3(0f, 0f, 69f)));     // 49 from the last point
        // The three points are 69, 59 and 49 away and only the last is within reach, so it is
        // chosen although it comes last on the road.
        Assert.Same(a.ControlPoints[2], car.Target);
        var far = Placer<RandomRingAdder>(out _, a);
        far.IntTarget(At(new Vector3(0f, 0f, 71f)));     // 51 from it
        Assert.Null(far.Target);
        var plane = Placer<RandomCheckPoint>(out _, a);
        plane.IntTarget(At(new Vector3(0f, 0f, 115f)));  // 95 from it: within the plane's 100
        Assert.Same(a.ControlPoints[2], plane.Target);

        // Without a start the ring is still made, but it stays at the placer's own position and an
        // error is logged.
        far.CreatRandomPoints(10f);
        Assert.NotNull(far.nowRing);
        Assert.Equal(far.transform.position, far.nowRing!.transform.position);
        Assert.Contains(Logs.Errors, e => e.Contains("no start"));
    }

    [Fact]
    public void A_distance_of_nothing_puts_the_ring_on_the_last_one_and_the_plane_rings_are_trailed_by_evenly_spaced_small_rings()
    {
        var a = Routes.Spline("A", new(0f, 100f, 0f), new(0f, 100f, 60f), new(0f, 130f, 120f), new(0f, 130f, 180f));
        // A pitch of -20 reads back as 340, and the small rings share out that number: with four
        // of them the first is pitched 340 / 4 = 85 degrees and not -5.
        a.transform.GetChild(2).eulerAngles = new Vector3(-20f, 0f, 0f);
        var placer = Placer<RandomCheckPoint>(out _, a);
        placer.IntTarget(At(new Vector3(0f, 100f, -50f)));

        placer.CreatRandomPoints(0f);
        var first = placer.Target;
        Assert.Same(a.ControlPoints[0], first);
        var small = placer.GetComponentsInChildren<Ring>().Where(r => r.EnterSendMassage == "SmallPointEnterMessage").ToList();
        Assert.InRange(small.Count, 3, 6);
        // A walk of 0 starts and ends on the same point, so the whole trail falls on it.
        Assert.All(small, r => Assert.Equal(first!.transform.position, r.transform.position));

        // Removed at once and not at the end of a frame, since no frame runs before the next
        // search and the old small rings would be counted with the new.
        foreach (var r in small) EngineObject.DestroyImmediate(r.gameObject);
        placer.CreatRandomPoints(100f);
        // The first stretch is 60 and the second about 67, so 100 is passed on the way to the
        // third point and the ring is set there.
        Assert.Same(a.ControlPoints[2], placer.Target);
        Assert.Same(a.ControlPoints[0], placer.previousPoint);
        small = placer.GetComponentsInChildren<Ring>().Where(r => r.EnterSendMassage == "SmallPointEnterMessage").ToList();
        var k = small.Count;
        Assert.InRange(k, 3, 6);
        var start = a.ControlPoints[0].transform.position;
        var end = a.ControlPoints[2].transform.position;
        // The trail is a straight line between the two points and does not follow the road. With k
        // at 4, the first small ring is at (0, 107.5, 30) and the fourth at the end point.
        for (var i = 1; i <= k; i++)
            Assert.True(Vector3.Distance(start + (end - start) * i / k, small[i - 1].transform.position) < 1e-3f, "small ring " + i);
        Assert.Equal(end, small[^1].transform.position);
        // Angles are spread as plain numbers: from 0 to 340 (the point's -20) without wrapping.
        Assert.True(Quaternion.Dot(Quaternion.Euler(340f / k, 0f, 0f), small[0].transform.rotation) > 0.99999f);
        // The ring itself faces the way its route point does.
        Assert.True(Vector3.Dot(placer.nowRing!.transform.forward, a.ControlPoints[2].transform.forward) > 0.999f);
    }

    [Theory]
    [InlineData("one point linked to itself")]
    [InlineData("points on one spot linked round")]
    [InlineData("an end linked to nothing")]
    [InlineData("an end without links")]
    public void A_walk_over_a_broken_route_stops_with_an_error_instead_of_hanging(string route)
    {
        Spline road;
        switch (route)
        {
            case "one point linked to itself":
                // A step from this point to itself adds no distance, so counting distance alone
                // would never bring the walk to an end.
                road = Routes.Spline("Dot", Vector3.Zero);
                Routes.Link(road, road);
                break;
            case "points on one spot linked round":
                // Here the walk does move between two points, but they share one position and the
                // sum stays at 0.
                road = Routes.Spline("Knot", Vector3.Zero, Vector3.Zero);
                Routes.Link(road, road);
                break;
            case "an end linked to nothing":
                road = Routes.Straight("Short", 0f, 0f, 10f, 2);
                // Link is called without a target here, whereas the default case makes no link at
                // all; both have to stop the walk.
                Routes.Link(road);
                break;
            default:
                road = Routes.Straight("Short", 0f, 0f, 10f, 2);
                break;
        }
        var placer = Placer<RandomRingAdder>(out _, road);
        placer.IntTarget(At(Vector3.Zero));
        // The short roads are 10 long and the others have no length, so 500 is out of reach on all
        // four.
        placer.CreatRandomPoints(500f);
        Assert.NotNull(placer.Target);
        Assert.NotEmpty(Logs.Errors);
        // The ring stands where the walk stopped.
        Assert.Equal(placer.Target!.transform.position, placer.nowRing!.transform.position);
    }

    [Fact]
    public void Only_the_player_s_machine_takes_a_ring_and_two_of_its_colliders_in_one_step_take_it_once()
    {
        var rule = new GameObject("Rule");
        // The rule's object is switched off before the component is added, and single is set by
        // hand; the test needs only the rule's list of mission targets.
        rule.SetActive(false);
        CarParkGameRule.single = rule.AddComponent<CarParkGameRule>();
        var mapObject = new GameObject("Map", typeof(RectTransform));
        var map = mapObject.AddComponent<MiniMap>();
        map.map = (RectTransform)mapObject.transform;

        var road = Routes.Straight("A", 0f, 0f, 10f, 6);
        Routes.Link(road, road);
        var placer = Placer<RandomRingAdder>(out var counter, road);
        placer.IntTarget(At(Vector3.Zero));
        placer.CreatRandomPoints(30f);
        var ring = placer.nowRing!;
        Frames(2);
        // A placed ring enters itself in the mission's targets and on the map, and both entries
        // must be gone once it is taken.
        Assert.Contains(ring.transform, CarParkGameRule.single!.ingameMission.mainTarget);
        Assert.Contains(ring.GetComponent<MiniMapPoint>()!, map.points);

        // A collider tagged "Player" on a root that is not: nothing.
        var stranger = Machine("Stranger", Untagged: true, new Vector3(20f, 0f, 0f));
        // The machine is built away from the ring and then moved onto it, so that its colliders
        // enter the trigger while frames run.
        stranger.transform.position = ring.transform.position + new Vector3(0f, 4f, 0f);
        Frames(3);
        Assert.Empty(counter.rings);
        Assert.True(ring != null);

        // Two colliders of the player's machine come in in the same step.
        var player = Machine("Player", Untagged: false, new Vector3(40f, 0f, 0f));
        player.transform.position = ring.transform.position + new Vector3(0f, 4f, 0f);
        Frames(3);
        // One entry for two colliders, and that entry is the root object and not the part that
        // touched the ring.
        Assert.Equal(new[] { player }, counter.rings);
        Assert.True(ring == null);
        // A destroyed transform compares equal to null and its name must not be read, so it is
        // filtered out first.
        Assert.DoesNotContain(CarParkGameRule.single!.ingameMission.mainTarget, t => t != null && t.name == RingPlacer.RingName);
        Assert.Empty(map.points);
        Assert.Empty(mapObject.transform.Cast<Transform>());
        // The effect outlives the ring, which is gone by now, and then removes itself within the
        // next 20 frames.
        Assert.NotNull(GameObject.Find("RoadRingEffect"));
        Frames(20);
        Assert.Null(GameObject.Find("RoadRingEffect"));
        Assert.Empty(Logs.Errors);
    }

    /// <summary>A root with a body and two box colliders tagged "Player"; the root is tagged "Player" too unless <paramref name="Untagged"/>.</summary>
    private static GameObject Machine(string name, bool Untagged, Vector3 at)
    {
        var root = new GameObject(name) { tag = Untagged ? SRTags.Untagged : SRTags.Player };
        root.transform.position = at;
        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        // Boxes of size 1 at -0.6 and 0.6 leave a gap of 0.2 between them, so they are two
        // separate colliders that reach a ring side by side.
        foreach (var x in new[] { -0.6f, 0.6f })
        {
            var part = new GameObject("Part") { tag = SRTags.Player };
            part.transform.SetParent(root.transform, false);
            part.transform.localPosition = new Vector3(x, 0f, 0f);
            part.AddComponent<BoxCollider>().size = Vector3.One;
        }
        return root;
    }

    [Fact]
    public void A_taken_ring_without_a_mode_above_it_says_so_and_is_still_taken()
    {
        // The ring is made without a parent, so no object above it can receive its message.
        var ring = EngineObject.Instantiate(Resources.Load<GameObject>(RingTemplates.CheckPointRing)!);
        Frames(1);
        var player = Machine("Plane", Untagged: false, new Vector3(50f, 0f, 0f));
        player.transform.position = ring.transform.position;
        Frames(3);
        Assert.True(ring == null);
        Assert.Contains(Logs.Errors, e => e.Contains("EnterMessage"));
    }
}
