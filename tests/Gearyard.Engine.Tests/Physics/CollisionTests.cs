/*
 * Checks what happens when colliders meet: enter and exit messages with their contact data,
 * ignored layers, bounce, friction and a collider turned into a trigger. CollisionLog and
 * TriggerLog components collect the messages as text, such as "enter Ground", and the tests
 * compare the full list after the simulation has run. A repeated or missing message therefore
 * fails as well. The material tests read the outcome from the motion instead.
 */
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
        // Two seconds cover the fall and some rest on the ground; lasting contact must not add a
        // second enter.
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
            // A contact normal points towards the object whose log holds it: up for the crate
            // here, down for the ground below.
            Assert.True(Vector3.Dot(c.normal, Vector3.UnitY) > 0.99f, "towards the crate");
        }
        // It hit at about √(2·g·2) = 6.3 m/s; the ground rose towards it at that speed.
        Assert.InRange(hit.relativeVelocity.Y, 5f, 7f);
        Assert.True(hit.impulse.Y > 0f);
        var seenByGround = groundLog.entered[0];
        Assert.Same(crate, seenByGround.rigidbody);
        Assert.True(Vector3.Dot(seenByGround.contacts[0].normal, Vector3.UnitY) < -0.99f);
        Assert.InRange(seenByGround.relativeVelocity.Y, -7f, -5f);

        // The jump ends the contact without any push from it, and an exit must still follow.
        crate.position = new Vector3(0, 5, 0);
        Frames(3);
        Assert.Equal(new[] { "enter Ground", "exit Ground" }, crateLog.calls);
    }

    [Fact]
    public void Layers_set_to_ignore_each_other_pass_through()
    {
        Gearyard.Engine.Physics.Physics.IgnoreLayerCollision(0, 8);
        // Set as (0, 8) and read as (8, 0): the order of the two layers does not matter.
        Assert.True(Gearyard.Engine.Physics.Physics.GetIgnoreLayerCollision(8, 0));
        StaticBox("Ghost floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), layer: 8);
        StaticBox("Floor", new Vector3(0, -5.5f, 0), new Vector3(20, 1, 20));
        var crate = Body("Crate", new Vector3(0, 1, 0));
        Seconds(3f);
        // The ghost floor's top is at 0 and the real floor's at -5, so a crate that passed through
        // the first rests near -4.5.
        Assert.InRange(crate.transform.position.Y, -4.55f, -4.45f);
    }

    [Theory]
    [InlineData(0f, 0f, 0.7f)]
    [InlineData(0.8f, 2.5f, 6f)]
    public void Bounciness_decides_how_high_a_ball_comes_back(float bounciness, float lowest, float highest)
    {
        var ground = StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var ball = new GameObject("Ball");
        ball.transform.position = new Vector3(0, 5, 0);
        var sphere = ball.AddComponent<SphereCollider>();
        sphere.material = new PhysicMaterial { bounciness = bounciness };
        // Both surfaces get the same bounciness, so averaging the pair or taking the smaller or
        // larger value gives the same result.
        ground.GetComponent<BoxCollider>()!.material = new PhysicMaterial { bounciness = bounciness };
        var rb = ball.AddComponent<Rigidbody>();
        var peak = 0f;
        var landed = false;
        for (var i = 0; i < 150; i++)
        {
            Frames(1);
            // The peak counts only after the ball has moved upwards, or the starting height of 5
            // would win. If it never bounces, the peak stays 0, which the first case allows. With
            // 0.8 it should regain about 0.8² = 0.64 of its drop.
            if (rb.velocity.Y > 0.1f) landed = true;
            if (landed) peak = MathF.Max(peak, ball.transform.position.Y);
        }
        Assert.InRange(peak, lowest, highest);
    }

    [Theory]
    [InlineData(0.05f, 6f)]
    [InlineData(1f, 0f)]
    public void Friction_decides_how_far_a_pushed_crate_slides(float friction, float atLeast)
    {
        var ground = StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));
        var slippery = new PhysicMaterial { dynamicFriction = friction, staticFriction = friction };
        ground.GetComponent<BoxCollider>()!.material = slippery;
        var crate = Body("Crate", new Vector3(0, 0.5f, 0), mass: 20f);
        crate.GetComponent<BoxCollider>()!.material = slippery;
        // The crate settles first, so that the push starts from full contact with the ground.
        Seconds(0.5f);
        crate.velocity = new Vector3(6, 0, 0);
        Seconds(4f);
        var slid = crate.transform.position.X;
        // Sliding 6 m/s to rest takes 36 / (2·μ·g): 37 m on ice (beyond what 4 s allow), 1.8 m on rubber.
        Assert.True(slid >= atLeast, $"slid {slid} m");
        if (friction >= 1f) Assert.InRange(slid, 1.2f, 2.6f);
    }

    [Fact]
    public void A_collider_switched_to_a_trigger_lets_bodies_fall_through_and_reports_them_as_a_trigger()
    {
        var floor = StaticBox("Trapdoor", new Vector3(0, -0.5f, 0), new Vector3(4, 1, 4));
        var log = floor.AddComponent<TriggerLog>();
        StaticBox("Cellar", new Vector3(0, -10.5f, 0), new Vector3(20, 1, 20));
        var crate = Body("Crate", new Vector3(0, 1, 0));
        Seconds(1.5f);
        Assert.InRange(crate.transform.position.Y, 0.4f, 0.55f);
        // The crate lies still on the floor at this moment. It must start to fall without being
        // touched, and enter must be reported though it did not move in from outside.
        floor.GetComponent<BoxCollider>()!.isTrigger = true;
        Seconds(3f);
        Assert.InRange(crate.transform.position.Y, -9.6f, -9.4f);
        Assert.Equal(new[] { "enter Crate", "exit Crate" }, log.calls);

        // Gravity is a static setting and also reaches bodies already in the world. With none, the
        // crate must hang at 3.
        Gearyard.Engine.Physics.Physics.gravity = Vector3.Zero;
        Frames(2);
        crate.position = new Vector3(0, 3, 0);
        crate.velocity = Vector3.Zero;
        Seconds(1f);
        Assert.Equal(3f, crate.transform.position.Y, 3);
    }
}
