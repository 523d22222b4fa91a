namespace Gearyard.Engine.Tests.Physics;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void A_body_falls_and_comes_to_rest_on_a_static_box()
    {
        StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var rb = Body("Crate", new Vector3(0, 5, 0), mass: 10f);
        Seconds(0.5f);
        Assert.True(rb.transform.position.Y < 4.5f, "it falls");
        Assert.True(rb.velocity.Y < -1f);
        Seconds(3f);
        Assert.InRange(rb.transform.position.Y, 0.45f, 0.52f);
        Assert.True(rb.velocity.Length() < 0.05f);
        Assert.InRange(rb.transform.position.X, -0.01f, 0.01f);
    }
}
