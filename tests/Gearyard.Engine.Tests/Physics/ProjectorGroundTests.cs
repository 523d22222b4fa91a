namespace Gearyard.Engine.Tests.Physics;

public class ProjectorGroundTests : PhysicsTest
{
    /// <summary>A blob shadow 3 m above its parent, looking down.</summary>
    private static Projector Shadow(Transform parent)
    {
        var go = new GameObject("Blob shadow");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(0f, 3f, 0f);
        go.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        return go.AddComponent<Projector>();
    }

    [Fact]
    public void A_shadow_lands_on_the_collider_below_and_looks_past_its_own_body_and_triggers()
    {
        StaticBox("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        StaticBox("Step", new Vector3(10f, 0.25f, 0f), new Vector3(4f, 0.5f, 4f));
        Trigger("Zone", new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 6f));
        var car = Body("Car", new Vector3(0f, 0.6f, 0f), mass: 100f, size: new Vector3(2f, 1f, 4f));
        var shadow = Shadow(car.transform);
        Frames(2);

        Assert.NotNull(RenderWorld.Current.groundProbe);
        Assert.True(shadow.TryGetDecal(out var centre, out _, out _));
        Assert.Equal(shadow.lift, centre.Y, 2);                     // on the ground, not the car's roof or the zone

        car.position = new Vector3(10f, 0.8f, 0f);
        Frames(1);
        Assert.True(shadow.TryGetDecal(out centre, out _, out _));
        Assert.Equal(0.5f + shadow.lift, centre.Y, 2);              // on the step

        car.position = new Vector3(30f, 0.6f, 0f);
        Frames(1);
        Assert.False(shadow.TryGetDecal(out _, out _, out _));      // over the edge there is nothing to land on
    }
}
