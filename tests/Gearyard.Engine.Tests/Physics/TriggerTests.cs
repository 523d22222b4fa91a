/*
 * Checks when trigger callbacks fire and when they stay silent. Each test puts a TriggerLog on one
 * or both sides of an overlap, runs frames and compares the whole list of calls, so a repeated or
 * extra call fails as surely as a missing one. Between them they cover passing through, moving by
 * transform, switching off and on, destruction, and pairs that must not report.
 */
namespace Gearyard.Engine.Tests.Physics;

// Inside Gearyard.Engine.* the bare name would mean the namespace.
using Physics = Gearyard.Engine.Physics.Physics;

public class TriggerTests : PhysicsTest
{
    [Fact]
    public void A_body_passing_through_a_trigger_enters_and_exits_once_each_on_both_sides()
    {
        var zone = Trigger("Zone", Vector3.Zero, new Vector3(2, 2, 2));
        var zoneLog = zone.gameObject.AddComponent<TriggerLog>();
        var ball = Body("Ball", new Vector3(-5, 0, 0));
        // Without gravity the ball keeps its height and flies straight through the zone.
        ball.useGravity = false;
        var ballLog = ball.gameObject.AddComponent<TriggerLog>();
        ball.velocity = new Vector3(5, 0, 0);
        Seconds(3f);
        Assert.Equal(new[] { "enter Ball", "exit Ball" }, zoneLog.calls);
        Assert.Equal(new[] { "enter Zone", "exit Zone" }, ballLog.calls);
        // The two boxes overlap for 3 m of travel, about 0.6 s at 5 m/s, which is 36 calls at 60 a
        // second. The wide range leaves room for another step rate.
        Assert.InRange(zoneLog.stays, 5, 40);
    }

    [Fact]
    public void Two_triggers_report_each_other_even_without_bodies_when_one_is_moved_by_its_transform()
    {
        var park = Trigger("ParkArea", Vector3.Zero, new Vector3(4, 2, 4));
        var parkLog = park.gameObject.AddComponent<TriggerLog>();
        var cube = Trigger("ParkCube", new Vector3(10, 0, 0), new Vector3(1, 1, 1));
        Frames(5);
        // Neither object has a Rigidbody and no sync is called, so the frames that follow must
        // pick up the new place themselves.
        cube.transform.position = new Vector3(0.5f, 0, 0);
        Frames(5);
        cube.transform.position = new Vector3(10, 0, 0);
        Frames(5);
        Assert.Equal(new[] { "enter ParkCube", "exit ParkCube" }, parkLog.calls);
    }

    [Fact]
    public void A_trigger_sees_static_ground_and_enter_fires_again_after_reenabling_or_reactivating()
    {
        StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        // The face reaches down to -0.3, into the ground whose top is at 0. It stays there for the
        // whole test, so later enter calls can come only from switching it off and on.
        var face = Trigger("LimitFace", new Vector3(0, 0.2f, 0), new Vector3(1, 1, 1));
        var log = face.gameObject.AddComponent<TriggerLog>();
        Frames(3);
        Assert.Equal(new[] { "enter Ground" }, log.calls);

        face.enabled = false;
        Frames(3);
        face.enabled = true;
        Frames(3);
        // The second round switches the whole object instead of the collider alone; both must
        // behave alike.
        face.gameObject.SetActive(false);
        Frames(3);
        face.gameObject.SetActive(true);
        Frames(3);
        // Switching off leaves without a call; each return enters again.
        Assert.Equal(new[] { "enter Ground", "enter Ground", "enter Ground" }, log.calls);
    }

    [Fact]
    public void A_destroyed_collider_leaves_without_an_exit_and_the_world_lets_it_go()
    {
        var zone = Trigger("Zone", Vector3.Zero, new Vector3(4, 4, 4));
        var log = zone.gameObject.AddComponent<TriggerLog>();
        var crate = Body("Crate", Vector3.Zero);
        crate.useGravity = false;
        Frames(3);
        // The crate still overlaps the zone when it is destroyed. The frames afterwards let the
        // removal take effect before the counts are read.
        EngineObject.Destroy(crate.gameObject);
        Frames(3);
        Assert.Equal(new[] { "enter Crate" }, log.calls);
        Assert.Equal(0, PhysicsWorld.Current.BodyCount);
        // The one static collider left is the zone itself, which has no body.
        Assert.Equal(1, PhysicsWorld.Current.StaticColliderCount);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Parts_of_one_body_do_not_trigger_each_other_and_ignored_layers_do_not_trigger()
    {
        var car = Body("Car", Vector3.Zero);
        car.useGravity = false;
        var inner = new GameObject("CarMainTrigger");
        inner.transform.SetParent(car.transform, false);
        var t = inner.AddComponent<BoxCollider>();
        t.isTrigger = true;
        // The trigger encloses the car's own one metre box, so the two overlap throughout, yet
        // belong to the same body.
        t.size = new Vector3(3, 3, 3);
        var log = inner.AddComponent<TriggerLog>();
        var ghost = StaticBox("Ghost", new Vector3(0.5f, 0, 0), Vector3.One, layer: 9);
        // Set before the first frame, since the ghost overlaps the trigger from the start and
        // would otherwise be reported.
        Physics.IgnoreLayerCollision(0, 9);
        Frames(5);
        Assert.Empty(log.calls);
        Physics.IgnoreLayerCollision(0, 9, false);
        // The ghost is inside the trigger before and after this small move, so the enter call is
        // owed to the layers being allowed again.
        car.position = new Vector3(0.1f, 0, 0);
        Frames(2);
        Assert.Equal(new[] { "enter Ghost" }, log.calls);
    }
}
