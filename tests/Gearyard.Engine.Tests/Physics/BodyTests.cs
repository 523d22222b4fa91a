/*
 * Runs rigid bodies through the simulation and checks where they end up: falling, forced, frozen,
 * kinematic, teleported, on mesh colliders and cloned from a template. The scenes are built with
 * the StaticBox and Body helpers, then advanced with Seconds or Frames, because changes to objects
 * reach the physics world as it runs. Expected heights follow from the shapes: a static box
 * centred at -0.5 and one unit high has its top at 0. PhysicsWorld.Current.BodyCount shows whether
 * a rigidbody has entered or left the world.
 */
namespace Gearyard.Engine.Tests.Physics;

// Inside Gearyard.Engine.* the bare name would mean the namespace.
using Physics = Gearyard.Engine.Physics.Physics;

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
        // The ground's top is at -0.5 + 0.5 = 0, so a crate one unit high rests with its centre
        // near 0.5. The range leaves more room below than above, for slight sinking in.
        Assert.InRange(rb.transform.position.Y, 0.45f, 0.52f);
        Assert.True(rb.velocity.Length() < 0.05f);
        Assert.InRange(rb.transform.position.X, -0.01f, 0.01f);
        Assert.True(rb.IsSleeping(), "a resting body sleeps");
    }

    [Fact]
    public void Forces_follow_their_modes_and_frozen_axes_stay_put()
    {
        var rb = Body("Puck", Vector3.Zero, mass: 2f);
        rb.useGravity = false;
        rb.drag = 0f;
        Frames(1);
        rb.AddForce(new Vector3(4, 0, 0), ForceMode.Impulse);
        // An impulse is divided by the mass: 4 / 2 kg = 2 m/s.
        Assert.Equal(2f, rb.velocity.X, 3);
        rb.AddForce(new Vector3(0, 0, 1), ForceMode.VelocityChange);
        // VelocityChange leaves the mass out, so 1 stays 1 m/s; divided by 2 kg it would be 0.5.
        Assert.Equal(1f, rb.velocity.Z, 3);
        rb.velocity = Vector3.Zero;
        for (var i = 0; i < 50; i++)
        {
            // The force acts for one step, so it is added again before each. Calling FixedStep
            // directly makes the count exact: 50 steps of 0.02 s are the one second reckoned with
            // below.
            rb.AddForce(new Vector3(10, 0, 0));
            PhysicsWorld.Current.FixedStep();
        }
        Assert.Equal(5f, rb.velocity.X, 1); // 10 N on 2 kg for one second

        rb.constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotation;
        // Unfrozen, 3 m/s would carry the puck 1.5 m in the half second below, and the torque
        // impulse would spin it. The pose checks therefore fail if either constraint is ignored.
        rb.velocity = new Vector3(3, 0, 0);
        rb.AddTorque(new Vector3(0, 50, 0), ForceMode.Impulse);
        var before = rb.transform.position.X;
        Seconds(0.5f);
        Assert.Equal(before, rb.transform.position.X, 3);
        Assert.Equal(Quaternion.Identity, rb.transform.rotation);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_also_through_a_parent_and_pushes_dynamic_bodies()
    {
        StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        var carrier = new GameObject("Carrier");
        var pusher = Body("Frozen", new Vector3(-3, 0.5f, 0), mass: 50f);
        pusher.isKinematic = true;
        // Passing true keeps the world pose, so the pusher still starts at x = -3. From here it is
        // moved through the carrier alone.
        pusher.transform.SetParent(carrier.transform, true);
        var crate = Body("Crate", new Vector3(0, 0.5f, 0), mass: 5f);
        Seconds(0.5f);
        for (var i = 0; i < 120; i++)
        {
            carrier.transform.position += new Vector3(0.05f, 0, 0); // 3 m/s
            Frames(1);
        }
        // 120 frames of 0.05 m make 6 m, from -3 to 3. With half a unit of box on either side of
        // the contact, the crate's centre must be near 4 or beyond.
        Assert.Equal(3f, pusher.transform.position.X, 2);
        Assert.Equal(pusher.transform.position.X, pusher.position.X, 2);
        Assert.True(crate.transform.position.X > 3.9f, "the crate was pushed ahead");
        Assert.InRange(crate.transform.position.Y, 0.3f, 1.2f);
    }

    [Fact]
    public void Bodies_and_colliders_come_and_go_at_run_time()
    {
        StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var box = StaticBox("Piece", new Vector3(0, 3, 0), Vector3.One);
        Seconds(0.5f);
        Assert.Equal(3f, box.transform.position.Y);

        // The box has been a static collider so far; the rigidbody makes it dynamic, and it falls
        // from 3. The ground has no rigidbody and does not enter the body count.
        var rb = box.AddComponent<Rigidbody>();
        rb.mass = 2000f;
        Seconds(2f);
        Assert.InRange(box.transform.position.Y, 0.45f, 0.52f);
        Assert.Equal(1, PhysicsWorld.Current.BodyCount);

        // A child collider joins the body; the body lands on it.
        rb.position = new Vector3(0, 3, 0);
        var leg = new GameObject("Leg");
        leg.transform.SetParent(box.transform, false);
        leg.transform.localPosition = new Vector3(0, -1, 0);
        // The sphere reaches 1 + 0.5 = 1.5 below the box's centre, so the box should now come to
        // rest about 1.5 above the ground.
        leg.AddComponent<SphereCollider>().radius = 0.5f;
        Seconds(2f);
        Assert.InRange(box.transform.position.Y, 1.3f, 1.6f);
        Assert.Same(rb, leg.GetComponent<SphereCollider>()!.attachedRigidbody);

        box.SetActive(false);
        Frames(1);
        Assert.Equal(0, PhysicsWorld.Current.BodyCount);
        // The ray starts at 10 and ends at 1, short of the ground's top at 0. A hit could
        // therefore come only from the box or its leg.
        Assert.False(Physics.Raycast(new Vector3(0, 10, 0), Vector3.Down, out _, 9f));
        box.SetActive(true);
        Frames(1);
        Assert.Equal(1, PhysicsWorld.Current.BodyCount);

        // Destroying the rigidbody leaves the colliders in place. They turn static again, so the
        // box hangs where it was, and the ray further down hits it with no rigidbody to report.
        EngineObject.Destroy(rb);
        Frames(2);
        Assert.Equal(0, PhysicsWorld.Current.BodyCount);
        var y = box.transform.position.Y;
        Seconds(1f);
        Assert.Equal(y, box.transform.position.Y);
        Assert.True(Physics.Raycast(new Vector3(0, 10, 0), Vector3.Down, out var hit, 20f));
        Assert.Equal("Piece", hit.collider!.name);
        Assert.Null(hit.rigidbody);
    }

    [Fact]
    public void A_teleport_moves_the_body_without_sweeping_and_a_moved_transform_teleports_it_too()
    {
        var wall = StaticBox("Wall", new Vector3(0, 0, 5), new Vector3(10, 10, 1));
        // The wall fills z from 4.5 to 5.5, across the straight line from 0 to 10. A swept move
        // would touch it and leave an entry in this log.
        var wallLog = wall.AddComponent<CollisionLog>();
        var rb = Body("Ball", Vector3.Zero);
        rb.useGravity = false;
        Frames(2);
        rb.position = new Vector3(0, 0, 10);
        Frames(2);
        Assert.Equal(10f, rb.transform.position.Z, 3);
        // This time the transform is written and the body must follow; the move above went the
        // other way round.
        rb.transform.position = new Vector3(0, 0, 20);
        Frames(2);
        Assert.Equal(20f, rb.position.Z, 3);
        Assert.Empty(wallLog.calls);
    }

    [Fact]
    public void Mesh_colliders_carry_bodies_as_triangles_and_as_convex_hulls()
    {
        // A 20 m square floor of two triangles, wound to face up.
        var floor = new GameObject("Floor");
        floor.AddComponent<MeshCollider>().SetMesh(
            new[] { new Vector3(-10, 0, -10), new Vector3(-10, 0, 10), new Vector3(10, 0, -10), new Vector3(10, 0, 10) },
            new[] { 0, 1, 2, 1, 3, 2 });
        // The point (3, 3) lies in the second triangle, beyond the edge both share from (-10, 10)
        // to (10, -10). A ray from height 5 meets the floor after 5 m.
        Assert.True(Physics.Raycast(new Vector3(3, 5, 3), Vector3.Down, out var hit, 10f));
        Assert.Equal(5f, hit.distance, 3);

        // A convex tetrahedron-ish rock, its mass centre found from its hull.
        var rock = new GameObject("Rock");
        // The hull's base lies at local y = 0, so the rock's origin should end near 0 on the
        // floor, not half a height above it.
        rock.transform.position = new Vector3(0, 3, 0);
        var hull = rock.AddComponent<MeshCollider>();
        hull.convex = true;
        hull.vertices = new[] { new Vector3(-0.5f, 0, -0.5f), new Vector3(0.5f, 0, -0.5f), new Vector3(-0.5f, 0, 0.5f), new Vector3(0.5f, 0, 0.5f), new Vector3(0, 1, 0) };
        var rb = rock.AddComponent<Rigidbody>();
        rb.mass = 50f;
        Seconds(3f);
        Assert.InRange(rock.transform.position.Y, -0.02f, 0.05f);
        Assert.True(rock.transform.up.Y > 0.99f, "it lands on its flat base");
        Assert.InRange(rb.centerOfMass.Y, 0.4f, 0.6f);
    }

    [Fact]
    public void A_template_stays_out_of_the_world_and_its_clones_come_in_with_their_settings()
    {
        Resources.RegisterTemplate("Test/Crate", () =>
        {
            var go = new GameObject("Crate");
            var box = go.AddComponent<BoxCollider>();
            box.size = new Vector3(2, 1, 2);
            box.isTrigger = true;
            go.AddComponent<Rigidbody>().mass = 50f;
            return go;
        });
        var template = Resources.Load<GameObject>("Test/Crate")!;
        Frames(2);
        // The template has a Rigidbody, yet two frames later no body has been counted: loading a
        // template must not put it into the simulation.
        Assert.Equal(0, PhysicsWorld.Current.BodyCount);

        var clone = EngineObject.Instantiate(template, new Vector3(0, 5, 0), Quaternion.Identity);
        Frames(2);
        Assert.Equal(1, PhysicsWorld.Current.BodyCount);
        Assert.Equal(50f, clone.GetComponent<Rigidbody>()!.mass);
        var box = clone.GetComponent<BoxCollider>()!;
        Assert.True(box.isTrigger);
        Assert.Equal(new Vector3(2, 1, 2), box.size);
        Assert.Equal(2f, box.bounds.size.X, 3);
    }
}
