/*
 * Checks the spline component through its public calls, with curves built in code rather than
 * loaded from a scene. Helpers create the open, closed, curved and straight shapes that the tests
 * share, and most tests work from the straight one because its lengths and parameters can be
 * worked out by hand. A position on the curve is named either by distance in world units or by TF,
 * a parameter from 0 to 1 that gives each segment an equal share whatever its length. Edits made
 * through Add, InsertAfter and Delete count at once, while changes to fields or transforms are
 * followed by Refresh before they are measured.
 */
using Gearyard.Engine.Splines;

namespace Gearyard.Engine.Tests.Splines;

public class SplineTests : EngineTest
{
    /// <summary>
    /// Sets closed before adding points, so the points join a spline that already knows its shape
    /// and no Refresh call is needed here.
    /// </summary>
    private static Spline Make(bool closed, params Vector3[] points)
    {
        var s = new GameObject("Spline").AddComponent<Spline>();
        s.closed = closed;
        foreach (var p in points) s.Add(p);
        return s;
    }

    private static Spline Curvy(bool closed)
        => Make(closed, new(0, 0, 0), new(10, 0, 5), new(20, 2, 0), new(25, 0, -10), new(12, 0, -15));

    /// <summary>
    /// Four points 10 apart make three segments and a length of 30, so TF is simply distance
    /// divided by 30 on this shape.
    /// </summary>
    private static Spline Straight() => Make(false, new(0, 0, 0), new(0, 0, 10), new(0, 0, 20), new(0, 0, 30));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Distance_and_parameter_convert_both_ways(bool closed)
    {
        var s = Curvy(closed);
        Assert.True(s.IsInitialized);
        Assert.True(s.Length > 40f);
        for (var d = 0f; d <= s.Length; d += s.Length / 17f)
            Assert.Equal(d, s.TFToDistance(s.DistanceToTF(d)), 3);
        for (var tf = 0f; tf <= 1f; tf += 0.07f)
            Assert.Equal(tf, s.DistanceToTF(s.TFToDistance(tf)), 4);
        // Input outside the curve is held to its ends instead of wrapping or extrapolating.
        Assert.Equal(0f, s.DistanceToTF(-5f));
        Assert.Equal(1f, s.DistanceToTF(s.Length + 5f));
        // The curve passes through its points at their parameters.
        foreach (var cp in s.ControlPoints)
            Assert.True(Vector3.Distance(cp.transform.position, s.PositionAt(cp.TF)) < 1e-3f);
    }

    [Fact]
    public void A_straight_spline_measures_true_and_its_points_know_their_place()
    {
        var s = Straight();
        Assert.Equal(30f, s.Length, 3);
        Assert.Equal(15f, s.PositionAt(0.5f).Z, 3);
        Assert.Equal(Vector3.UnitZ, s.TangentAt(0.3f));
        Assert.Equal(Vector3.UnitY, s.UpAt(0.3f));
        var cps = s.ControlPoints;
        Assert.Equal(new[] { 0f, 1f / 3f, 2f / 3f, 1f }, cps.Select(c => c.TF));
        Assert.Equal(20f, cps[2].Distance, 3);
        Assert.Same(cps[1], cps[0].Next);
        Assert.True(cps[3].IsLast);
        Assert.Null(cps[3].Next);
        Assert.Same(s, cps[0].Spline);
    }

    [Fact]
    public void A_spline_moved_as_a_whole_answers_in_world_and_in_its_own_space()
    {
        var s = Straight();
        s.transform.position = new Vector3(100, 0, 0);
        s.transform.localEulerAngles = new Vector3(0, 90, 0);
        Assert.Equal(new Vector3(0, 0, 15), s.PositionAt(0.5f, Space.Self));
        // A yaw of 90 degrees turns local +Z into world +X, so the local point (0, 0, 15) lands at
        // 100 + 15 = 115 on X.
        var world = s.PositionAt(0.5f);
        Assert.Equal(115f, world.X, 3);
        Assert.Equal(0f, world.Z, 3);
        Assert.Equal(1f, s.TangentAt(0.5f).X, 3);
    }

    [Theory]
    [InlineData(SplineClamping.Clamp, 25f, 1, 30f, 1)]
    [InlineData(SplineClamping.Loop, 25f, 1, 5f, 1)]
    [InlineData(SplineClamping.PingPong, 25f, 1, 25f, -1)]
    [InlineData(SplineClamping.PingPong, 65f, 1, 15f, 1)]
    [InlineData(SplineClamping.PingPong, 45f, 1, 5f, -1)]
    [InlineData(SplineClamping.PingPong, 15f, -1, 5f, 1)]
    [InlineData(SplineClamping.Clamp, 15f, -1, 0f, -1)]
    public void Advancing_by_distance_follows_the_clamping(SplineClamping mode, float distance, int dir, float endDistance, int endDir)
    {
        var s = Straight();
        // Each case starts at distance 10 of 30. Going 25 forward reaches 35: Loop wraps it to 5,
        // and PingPong reflects it to 25 and turns the direction to -1. Going 65 reaches 75, which
        // reflects off both ends to 15 and so keeps direction 1. Clamp stops at the end without
        // touching the direction.
        var tf = s.DistanceToTF(10f);
        var direction = dir;
        s.Advance(ref tf, ref direction, distance, mode);
        Assert.Equal(endDistance, s.TFToDistance(tf), 3);
        Assert.Equal(endDir, direction);
    }

    [Fact]
    public void Points_can_be_added_inserted_and_deleted()
    {
        var s = Straight();
        var cps = s.ControlPoints.ToArray();
        var inserted = s.InsertAfter(cps[0], new Vector3(0, 0, 5));
        Assert.Equal(1, inserted.ControlPointIndex);
        Assert.Same(inserted, cps[0].Next);
        Assert.Equal(5, s.ControlPointCount);
        // The new point makes four segments, so index 1 sits at TF 1/4 although it lies only 5 of
        // 30 units along.
        Assert.Equal(0.25f, inserted.TF, 5);

        s.Delete(cps[3]);
        Assert.Equal(4, s.ControlPointCount);
        Assert.Same(cps[1], inserted.Next);
        Assert.Same(cps[2], s.ControlPoints[3]);
        Assert.True(cps[2].IsLast);
        Assert.True(cps[3].IsDestroyed);

        var last = s.Add(new Vector3(0, 0, 40));
        Assert.True(last.IsLast);
        Assert.Equal(40f, s.Length, 3);
    }

    [Fact]
    public void Without_end_tangents_the_end_points_only_shape_the_curve()
    {
        // With the end tangents off, only the middle segment from 10 to 20 remains visible, hence
        // the length of 10 and a start at Z 10.
        var s = Straight();
        s.autoEndTangents = false;
        s.Refresh();
        var cps = s.ControlPoints;
        Assert.Same(cps[1], s.FirstVisibleControlPoint);
        Assert.Same(cps[2], s.LastVisibleControlPoint);
        Assert.Equal(10f, s.Length, 3);
        Assert.Equal(new Vector3(0, 0, 10), s.PositionAt(0f));
    }

    [Fact]
    public void A_closed_spline_joins_its_ends_and_loops_its_points()
    {
        var s = Make(true, new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10));
        Assert.True(Vector3.Distance(s.PositionAt(0f), s.PositionAt(1f)) < 1e-4f);
        Assert.Same(s.ControlPoints[0], s.ControlPoints[3].Next);
        // Closing adds a segment from the last point to the first, so four points give four
        // segments and the last point starts the final quarter.
        Assert.Equal(0.75f, s.ControlPoints[3].TF, 5);
    }

    [Fact]
    public void The_up_vector_leans_with_the_points_and_stays_square_to_the_tangent()
    {
        var s = Straight();
        foreach (var cp in s.ControlPoints) cp.transform.localEulerAngles = new Vector3(0, 0, 90);
        s.Refresh();
        var up = s.UpAt(0.4f);
        Assert.Equal(0f, Vector3.Dot(up, s.TangentAt(0.4f)), 4);
        // A roll of 90 degrees about the tangent lays up along the X axis; the absolute value
        // accepts either sign.
        Assert.Equal(1f, MathF.Abs(up.X), 3);
    }

    [Fact]
    public void A_deactivated_spline_still_answers_and_moved_points_count_after_a_refresh()
    {
        var s = Straight();
        s.gameObject.SetActive(false);
        s.ControlPoints[3].transform.position = new Vector3(0, 0, 40);
        // Moving a point leaves the measured length at its old value until Refresh samples the
        // curve again.
        Assert.Equal(30f, s.Length, 3);
        s.Refresh();
        Assert.Equal(40f, s.Length, 3);
        // Three segments give granularity samples each, plus one for the closing end point.
        Assert.Equal(3 * s.granularity + 1, s.SamplePoints().Length);
    }
}
