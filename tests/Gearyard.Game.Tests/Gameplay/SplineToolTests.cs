/*
 * Checks the spline editing tools: joining, filling, thinning, mesh making, nearest-point search
 * and collecting by parent name. Each test lays out a few control points through Routes, runs one
 * tool and reads back the points, the mesh or the log. The tools are called directly, except the
 * fence, which builds its mesh during a frame. The distances are chosen to fall on either side of
 * a tool's limit, so moving a point can change which case is tested.
 */
namespace Gearyard.Game.Tests.Gameplay;

public class SplineToolTests : GameTest
{
    /// <summary>
    /// Rounding to three places keeps float noise from the transforms out of the exact comparisons.
    /// </summary>
    private static float[] Zs(Spline s) => s.ControlPoints.Select(p => MathF.Round(p.transform.position.Z, 3)).ToArray();

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Ends_close_in_plan_are_joined_when_heights_are_ignored_and_the_joined_ends_become_one_point(bool ignoreHeight, bool joined)
    {
        var connector = new GameObject("Connector").AddComponent<SplineConnector>();
        var a = Routes.Straight("A", 0f, 0f, 10f, 3);                                   // ends at z 20
        // B starts 0.4 beside A's end but 3 above it. In plan the gap is 0.4, in space about 3.03,
        // so only the height decides whether they join.
        var b = Routes.Spline("B", new(0.4f, 3f, 20f), new(0.4f, 3f, 30f), new(0.4f, 3f, 40f), new(0.4f, 3f, 50f));
        // The test never fills sourceSplineList itself; the connector works on the splines found
        // beneath it, so both must be its children first.
        a.transform.SetParent(connector.transform, false);
        b.transform.SetParent(connector.transform, false);
        connector.Reset();
        connector.ignoreHeighOffset = ignoreHeight;
        connector.ConnectSplines();
        Assert.Equal(joined ? 1 : 2, connector.sourceSplineList.Count);
        if (!joined) return;
        // The two meeting ends are merged, so 3 and 4 points make 6, and z 20 appears once.
        Assert.Equal(3 + 4 - 1, a.ControlPointCount);
        Assert.Equal(new[] { 0f, 10f, 20f, 30f, 40f, 50f }, Zs(a));
        Assert.True(b == null);
        Assert.True(Logs.Contains("Connect : A --> B"));
    }

    [Fact]
    public void Long_gaps_are_filled_at_the_step_and_finished_with_a_middle_point_and_no_step_refuses()
    {
        var manager = new GameObject("Manager").AddComponent<SplineSegmentManager>();
        // The spans are 25, 15 and 14 long, so against a step of 10 they show a full step with a
        // remainder, a remainder alone, and one too short to split.
        var s = Routes.Spline("S", new(0f, 0f, 0f), new(0f, 0f, 25f), new(0f, 0f, 40f), new(0f, 0f, 54f));
        manager.AddSegment(s);
        Assert.Single(Logs.Errors);
        Assert.Equal(new[] { 0f, 25f, 40f, 54f }, Zs(s));          // maxDistance 0 would never end: refused
        manager.maxDistance = 10f;
        manager.AddSegment(s);
        // 25 gets a point at 10 and one at 17.5 (the middle of the 15 left); 15 gets its middle; 14 none.
        Assert.Equal(new[] { 0f, 10f, 17.5f, 25f, 32.5f, 40f, 54f }, Zs(s));
        // Still the one error from the refused call, so the second call logged none. The span of
        // 14 shows that a gap may stay longer than maxDistance.
        Assert.Single(Logs.Errors);
    }

    [Fact]
    public void Points_on_a_straight_run_closer_than_the_least_distance_are_thinned_out()
    {
        var manager = new GameObject("Manager").AddComponent<SplineSegmentManager>();
        var straight = Routes.Straight("S", 0f, 0f, 4f, 6);                              // 0, 4 ... 20
        var bent = Routes.Spline("B", new(0f, 0f, 0f), new(0f, 0f, 4f), new(5f, 0f, 8f));
        manager.results = new List<Spline> { straight, bent };
        manager.DecreaseSegmentCount();
        // The points at 4, 8 and 16 go. Both ends stay, even though 20 is only 8 from the kept 12.
        Assert.Equal(new[] { 0f, 12f, 20f }, Zs(straight));
        Assert.Equal(3, bent.ControlPointCount);                                        // a bend is kept however close
    }

    [Theory]
    [InlineData(NormalDirection.Front, 8)]
    [InlineData(NormalDirection.Back, 8)]
    [InlineData(NormalDirection.Both, 16)]
    [InlineData(NormalDirection.None, 0)]
    public void A_closed_four_point_fence_has_ten_vertices_and_two_triangles_a_span_per_side(NormalDirection side, int triangles)
    {
        // A 4 by 3 rectangle, 14 round. Closing it repeats the first column, giving 5 columns of 2
        // vertices and 4 spans of 2 triangles, doubled when both sides are drawn.
        var s = Routes.Spline("Fence", new(0f, 0f, 0f), new(4f, 0f, 0f), new(4f, 0f, 3f), new(0f, 0f, 3f));
        s.closed = true;
        var fence = s.gameObject.AddComponent<SplineFenceMaker>();
        s.gameObject.AddComponent<MeshFilter>();
        fence.Reset();
        fence.normalDirection = side;
        fence.fenceHeight = 2f;
        fence.textureUnitSize = new Vector2(2f, 1f);
        Frames(1);
        var mesh = s.GetComponent<MeshFilter>()!.sharedMesh!;
        Assert.Equal(10, mesh.vertexCount);
        Assert.Equal(triangles * 3, mesh.triangles.Length);
        // The flag is down again after the build, so the mesh is not asked for anew on the next
        // frame.
        Assert.False(fence.refresh);
        // u runs along the fence in texture units; the top is raised by the height.
        Assert.Equal(new[] { 0f, 0f, 2f, 2f, 3.5f, 3.5f, 5.5f, 5.5f, 7f, 7f }, mesh.uv.Select(u => u.X).ToArray());
        // Vertices come in pairs, bottom then top, so index 1 is the top of the first column. The
        // lengths 0, 4, 7, 11 and 14 over a unit of 2 give the u values above.
        Assert.Equal(2f, mesh.vertices[1].Y);
        Assert.Same(mesh, s.GetComponent<MeshCollider>()!.sharedMesh);
    }

    [Fact]
    public void A_plate_is_a_fan_from_the_first_point_and_too_few_points_keep_the_old_mesh()
    {
        var s = Routes.Spline("Plate", new(0f, 0f, 0f), new(4f, 0f, 0f), new(4f, 0f, 4f), new(0f, 0f, 4f));
        var plate = s.gameObject.AddComponent<SplinePlaneMaker>();
        s.gameObject.AddComponent<MeshFilter>();
        plate.Reset();
        plate.meshColliderFlag = false;
        plate.UpdateMesh();
        var mesh = s.GetComponent<MeshFilter>()!.sharedMesh!;
        Assert.Equal(new[] { 0, 1, 2, 0, 2, 3 }, mesh.triangles);
        Assert.Null(s.GetComponent<MeshCollider>());

        // Deleting from the back keeps index 2 valid for the second call. Two points are left,
        // which cannot make a triangle.
        s.Delete(s.ControlPoints[3]);
        s.Delete(s.ControlPoints[2]);
        plate.UpdateMesh();
        Assert.Same(mesh, s.GetComponent<MeshFilter>()!.sharedMesh);
        Assert.True(Logs.Contains("Point Count Limit Large Than 2"));
    }

    [Fact]
    public void The_nearest_point_to_a_painted_place_is_found_the_first_of_equals_winning()
    {
        // Points 1 and 3 share one place, so they are equally far from the painted spot, and only
        // a check by reference can tell which was picked.
        var s = Routes.Spline("S", new(0f, 0f, 0f), new(0f, 0f, 10f), new(0f, 0f, 20f), new(0f, 0f, 10f));
        var custom = s.gameObject.AddComponent<SplineCustom>();
        custom.Reset();
        custom.paintedPosition = new Vector3(1f, 0f, 11f);
        custom.CheckNearestPoint();
        Assert.Same(s.ControlPoints[1], custom.nearstPoint);
        Assert.Same(s.ControlPoints[1].transform, custom.temptransform);
    }

    [Fact]
    public void Splines_are_collected_where_their_parent_is_named_with_the_key()
    {
        var root = new GameObject("Root");
        var roads = new GameObject("MainRoads");
        roads.transform.SetParent(root.transform, false);
        var other = new GameObject("Sky");
        other.transform.SetParent(root.transform, false);
        var a = Routes.Straight("A", 0f, 0f, 10f, 2);
        a.transform.SetParent(roads.transform, false);
        Routes.Straight("B", 0f, 0f, 10f, 2).transform.SetParent(other.transform, false);
        var selector = root.AddComponent<SplineSelector>();
        selector.root = root.transform;
        // The key need only be part of the parent's name: it matches inside MainRoads and not in
        // Sky. The splines' own names play no part.
        selector.parentKeyStr = "Road";
        selector.SearchChildrenSpline();
        Assert.Equal(new[] { a }, selector.childrenSpline);
    }
}
