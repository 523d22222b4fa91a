/*
 * Fixes the conventions of rotations, parented transforms and smoothing that game code relies on.
 * The rotation tests compare turned vectors or whole rotations with known results. The hierarchy
 * tests build small parent and child pairs and read world and local poses back through them. The
 * last two tests cover values that could spread NaN: poses that are refused, and smoothing over a
 * frame of zero length.
 */
namespace Gearyard.Engine.Tests.Core;

public class TransformTests : EngineTest
{
    /// <summary>
    /// Passes only when the distance is below the tolerance. A NaN component fails too, because
    /// comparisons with NaN are false.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tol = 1e-4f)
        => Assert.True(Vector3.Distance(expected, actual) < tol, $"expected {expected}, got {actual}");

    /// <summary>
    /// Each row gives the Euler angles, the vector to turn and the expected result. With (90, 90,
    /// 0), up first tips to forward about X, then the turn about Y carries it to right.
    /// </summary>
    [Theory]
    // Left-handed, Y up: a quarter turn about +Y takes forward to right; about +X it tips forward down.
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]
    // Z is applied first, then X, then Y.
    [InlineData(90, 90, 0, 0, 1, 0, 1, 0, 0)]
    [InlineData(0, 90, 90, 1, 0, 0, 0, 1, 0)]
    public void Euler_angles_rotate_in_the_game_frame(float ex, float ey, float ez, float vx, float vy, float vz, float rx, float ry, float rz)
        => Near(new Vector3(rx, ry, rz), Quaternion.Euler(ex, ey, ez) * new Vector3(vx, vy, vz));

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 200, 5)]
    [InlineData(45, 0, 270)]
    public void Euler_angles_read_back_as_the_same_rotation(float x, float y, float z)
    {
        var q = Quaternion.Euler(x, y, z);
        // Different Euler angles can describe one rotation, so the test compares the rotations and
        // not the numbers read back.
        var back = Quaternion.Euler(q.eulerAngles);
        Assert.True(Quaternion.Angle(q, back) < 0.01f);
    }

    [Fact]
    public void Look_rotation_points_plus_z_at_the_target()
    {
        var q = Quaternion.LookRotation(new Vector3(1, 0, 1), Vector3.Up);
        Near(Vector3.Normalize(new Vector3(1, 0, 1)), q * Vector3.Forward);
        Near(Vector3.Up, q * Vector3.Up);
    }

    [Fact]
    public void Children_follow_parents_and_conversions_round_trip()
    {
        var p = new GameObject("p").transform;
        var c = new GameObject("c").transform;
        c.SetParent(p, false);
        c.localPosition = new Vector3(0, 0, 2);
        p.position = new Vector3(10, 0, 0);
        p.localEulerAngles = new Vector3(0, 90, 0);
        p.localScale = new Vector3(2, 2, 2);
        // The local offset (0, 0, 2) is scaled to (0, 0, 4), turned to (4, 0, 0) and moved by the
        // parent's 10 to x = 14.
        Near(new Vector3(14, 0, 0), c.position);
        Near(Vector3.Right, c.forward);
        Near(new Vector3(0, 0, 2), p.InverseTransformPoint(c.position));
        // Directions ignore the parent's scale of 2, so the result keeps length one.
        Near(new Vector3(1, 0, 0), p.InverseTransformDirection(Vector3.Back));
        Assert.Equal(new Vector3(0, 90, 0), p.localEulerAngles);
    }

    [Fact]
    public void SetParent_keeps_the_world_pose_unless_told_otherwise()
    {
        var p = new GameObject("p").transform;
        p.position = new Vector3(5, 1, 0);
        p.rotation = Quaternion.Euler(0, 45, 0);
        var c = new GameObject("c").transform;
        c.position = new Vector3(1, 2, 3);
        c.SetParent(p, true);
        Near(new Vector3(1, 2, 3), c.position);
        var d = new GameObject("d").transform;
        d.position = new Vector3(1, 2, 3);
        // Without keeping the world pose, the numbers set as a world position above simply stay on
        // as the local position.
        d.SetParent(p, false);
        Near(new Vector3(1, 2, 3), d.localPosition);
        Assert.Equal(0, c.GetSiblingIndex());
        d.SetAsFirstSibling();
        Assert.Same(d, p.GetChild(0));
        Assert.Equal(1, c.GetSiblingIndex());
    }

    [Fact]
    public void A_pose_that_is_not_a_number_is_refused_and_reported_once_naming_the_object_and_its_setter()
    {
        var arm = new GameObject("Arm").transform;
        var disc = new GameObject("Disc").transform;
        disc.SetParent(arm, false);
        disc.localPosition = new Vector3(1, 2, 3);

        disc.position = new Vector3(float.NaN, 0, 0);
        // A quaternion of zeros holds finite numbers but describes no rotation, so it is refused
        // like the NaN position.
        disc.rotation = new Quaternion(0, 0, 0, 0);
        disc.localScale = new Vector3(1, float.PositiveInfinity, 1);

        // Three refused setters on one object leave a single error, about the first of them. The
        // bad value on Arm further down adds a second, so the limit counts per object.
        var line = Assert.Single(Logs.Errors);
        Assert.StartsWith("The position of 'Arm/Disc' was set to <NaN, 0, 0> by TransformTests.", line);
        // Arm still sits at the origin, so the world position equals the last good local one.
        Assert.Equal(new Vector3(1, 2, 3), disc.position);
        Assert.Equal(Quaternion.Identity, disc.rotation);
        Assert.Equal(Vector3.One, disc.localScale);
        arm.localPosition = new Vector3(float.NaN, 1, 1);
        Assert.Equal(2, Logs.Errors.Count());
    }

    [Theory]
    [InlineData(5f, 5f)]   // at rest on the target
    [InlineData(7f, 5f)]
    [InlineData(3f, 5f)]
    public void Smoothing_in_a_paused_frame_moves_nothing_and_keeps_the_speed_a_number(float from, float to)
    {
        var speed = 2f;
        // With zero time passed, a speed worked out as distance over time would be 0/0, a NaN that
        // would spoil every later frame through the ref argument. Position and speed must come
        // back unchanged.
        Assert.Equal(from, Mathf.SmoothDamp(from, to, ref speed, 0.3f, float.PositiveInfinity, 0f));
        Assert.Equal(2f, speed);
        var v = Vector3.Zero;
        var p = Vector3.SmoothDamp(new Vector3(from), new Vector3(to), ref v, 0.3f, float.PositiveInfinity, 0f);
        Assert.Equal(new Vector3(from), p);
        Assert.Equal(Vector3.Zero, v);
        // And the next running frame goes on from there.
        Assert.True(float.IsFinite(Mathf.SmoothDamp(from, to, ref speed, 0.3f, float.PositiveInfinity, 1 / 60f)) && float.IsFinite(speed));
    }
}
