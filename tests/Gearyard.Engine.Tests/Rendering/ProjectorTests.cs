/*
 * Tests where a projector places a flat decal under the object it hangs on. Machine builds a body
 * with a downward-facing projector above it, and the tests then vary the position, the ground
 * probe, the rotation and the clip range. TryGetDecal returns the centre and two half-extent
 * vectors, or false when there is nothing to draw.
 */
namespace Gearyard.Engine.Tests.Rendering;

public class ProjectorTests : EngineTest
{
    /// <summary>
    /// The body is 2 high and centred 1 above the root, so its underside lies at the root's own
    /// height. The projector sits 5 above, pitched 90 degrees to look down, with half extents of 2
    /// * 0.5 = 1 to the right and 2 forward.
    /// </summary>
    private static (GameObject machine, Projector projector) Machine(Vector3 at)
    {
        var machine = new GameObject("Machine");
        machine.transform.position = at;
        var body = new GameObject("Body");
        body.transform.SetParent(machine.transform, false);
        body.transform.localPosition = new Vector3(0, 1f, 0);
        body.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Box(new Vector3(2, 2, 4));
        body.AddComponent<MeshRenderer>();
        var shadow = new GameObject("Shadow");
        shadow.transform.SetParent(machine.transform, false);
        shadow.transform.localPosition = new Vector3(0, 5f, 0);
        shadow.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var p = shadow.AddComponent<Projector>();
        p.orthographicSize = 2f;
        p.aspectRatio = 0.5f;
        return (machine, p);
    }

    [Fact]
    public void DecalLiesUnderTheMachineAtItsLowestPoint()
    {
        var (_, p) = Machine(new Vector3(10, 3, 5));
        Frames(1);
        Assert.True(p.TryGetDecal(out var c, out var right, out var forward));
        Assert.Equal(10f, c.X, 3);
        // The underside is at 3; lift raises the decal slightly above that height.
        Assert.Equal(3f + p.lift, c.Y, 3);
        Assert.Equal(5f, c.Z, 3);
        Assert.Equal(1f, right.Length(), 3);
        Assert.Equal(2f, forward.Length(), 3);
    }

    [Fact]
    public void GroundProbeWinsAndAMissMeansNoDecal()
    {
        var (_, p) = Machine(Vector3.Zero);
        // From a height of 5, going 4.5 down gives 0.5, which beats the body's underside at 0. A
        // null from the probe does not fall back to the body.
        RenderWorld.Current.groundProbe = (_, origin, dir, max) => origin + dir * 4.5f;
        Assert.True(p.TryGetDecal(out var c, out _, out _));
        Assert.Equal(0.5f + p.lift, c.Y, 3);
        RenderWorld.Current.groundProbe = (_, _, _, _) => null;
        Assert.False(p.TryGetDecal(out _, out _, out _));
    }

    [Fact]
    public void ProjectorLookingSidewaysOrTooHighDrawsNothing()
    {
        var (_, p) = Machine(Vector3.Zero);
        p.transform.localRotation = Quaternion.Identity;
        Assert.False(p.TryGetDecal(out _, out _, out _));
        // Facing down again leaves the range as the sole reason for failure: the ground is 5 away
        // and the far plane is at 2.
        p.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        p.farClipPlane = 2f;
        Assert.False(p.TryGetDecal(out _, out _, out _));
    }
}
