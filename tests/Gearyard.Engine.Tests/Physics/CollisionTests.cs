namespace Gearyard.Engine.Tests.Physics;

public class CollisionTests : PhysicsTest
{
    [Fact]
    public void A_landing_body_and_the_ground_each_get_one_enter_with_contacts_seen_from_their_side_and_an_exit_when_it_leaves()
    {
        var ground = StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var groundLog = ground.AddComponent<CollisionLog>();
        var crate = Body("Crate", new Vector3(0, 2.5f, 0), mass: 5f);
        var crateLog = crate.gameObject.AddComponent<CollisionLog>();
        Seconds(2f);
        Assert.Equal(new[] { "enter Ground" }, crateLog.calls);
        Assert.Equal(new[] { "enter Crate" }, groundLog.calls);

        var hit = crateLog.entered[0];
        Assert.Same(ground.GetComponent<BoxCollider>(), hit.collider);
        Assert.Null(hit.rigidbody);
        Assert.True(hit.contactCount >= 1);
        foreach (var c in hit.contacts)
        {
            Assert.Same(crate.GetComponent<BoxCollider>(), c.thisCollider);
            Assert.Same(ground.GetComponent<BoxCollider>(), c.otherCollider);
            Assert.InRange(c.point.Y, -0.05f, 0.05f);
            Assert.True(Vector3.Dot(c.normal, Vector3.UnitY) > 0.99f, "towards the crate");
        }
        // It hit at about √(2·g·2) = 6.3 m/s; the ground rose towards it at that speed.
        Assert.InRange(hit.relativeVelocity.Y, 5f, 7f);
        Assert.True(hit.impulse.Y > 0f);
        var seenByGround = groundLog.entered[0];
        Assert.Same(crate, seenByGround.rigidbody);
        Assert.True(Vector3.Dot(seenByGround.contacts[0].normal, Vector3.UnitY) < -0.99f);
        Assert.InRange(seenByGround.relativeVelocity.Y, -7f, -5f);

        crate.position = new Vector3(0, 5, 0);
        Frames(3);
        Assert.Equal(new[] { "enter Ground", "exit Ground" }, crateLog.calls);
    }

    [Fact]
    public void Layers_set_to_ignore_each_other_pass_through()
    {
        Gearyard.Engine.Physics.Physics.IgnoreLayerCollision(0, 8);
        Assert.True(Gearyard.Engine.Physics.Physics.GetIgnoreLayerCollision(8, 0));
        StaticBox("Ghost floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), layer: 8);
        StaticBox("Floor", new Vector3(0, -5.5f, 0), new Vector3(20, 1, 20));
        var crate = Body("Crate", new Vector3(0, 1, 0));
        Seconds(3f);
        Assert.InRange(crate.transform.position.Y, -4.55f, -4.45f);
    }
}
