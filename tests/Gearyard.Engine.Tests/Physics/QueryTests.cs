/*
 * Checks ray, sphere and box queries for which colliders they return, in what order and at what
 * distance. The first three tests share a stack of slabs and vary the layer mask, the trigger
 * setting and the length, so that a different slab answers. The last one moves and switches off a
 * post between casts. No test runs a frame, so the queries must see new colliders by themselves.
 */
namespace Gearyard.Engine.Tests.Physics;

// Inside Gearyard.Engine.* the bare name would mean the namespace.
using Physics = Gearyard.Engine.Physics.Physics;

public class QueryTests : PhysicsTest
{
    /// <summary>
    /// Layer numbers, not masks: a query needs them shifted, as in 1 &lt;&lt; Water.
    /// </summary>
    private const int Water = 4, Ground = 10;

    /// <summary>Three slabs stacked under the origin: water at the top, then ground, then a default-layer floor.</summary>
    private void Slabs()
    {
        // The slabs are half a metre thick, so their tops lie at -0.75, -2.75 and -5.75. From y =
        // 5 that makes 5.75, 7.75 and 10.75 m.
        var water = StaticBox("Water", new Vector3(0, -1, 0), new Vector3(10, 0.5f, 10), Water);
        water.GetComponent<BoxCollider>()!.isTrigger = true;
        StaticBox("Road", new Vector3(0, -3, 0), new Vector3(10, 0.5f, 10), Ground);
        StaticBox("Floor", new Vector3(0, -6, 0), new Vector3(10, 0.5f, 10));
    }

    [Fact]
    public void A_ray_stops_at_the_first_collider_its_mask_lets_through()
    {
        Slabs();
        Assert.True(Physics.Raycast(new Vector3(0, 5, 0), Vector3.Down, out var hit, 100f));
        Assert.Equal("Water", hit.collider!.name);
        Assert.Equal(5.75f, hit.distance, 3);
        Assert.Equal(new Vector3(0, -0.75f, 0), hit.point);
        Assert.Equal(Vector3.UnitY, hit.normal);

        // The complement lets through all layers but the water's. The cast after it reaches the
        // road by another way: the mask admits the water, but its collider is a trigger and
        // triggers are ignored.
        Assert.True(Physics.Raycast(new Vector3(0, 5, 0), Vector3.Down, out hit, 100f, ~(1 << Water)));
        Assert.Equal("Road", hit.collider!.name);
        Assert.True(Physics.Raycast(new Vector3(0, 5, 0), Vector3.Down, out hit, 100f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("Road", hit.collider!.name);
        Assert.True(Physics.Raycast(new Vector3(0, 5, 0), Vector3.Down, out hit, 100f, 1 << 0));
        Assert.Equal("Floor", hit.collider!.name);
        // The floor is 10.75 m away, beyond the 7 m length.
        Assert.False(Physics.Raycast(new Vector3(0, 5, 0), Vector3.Down, 7f, 1 << 0));
        Assert.False(Physics.Raycast(new Vector3(0, 5, 0), Vector3.Up, 100f));
    }

    [Fact]
    public void An_all_hits_cast_returns_every_collider_along_the_ray_nearest_first_within_its_mask_and_length()
    {
        Slabs();
        var all = Physics.RaycastAll(new Vector3(0, 5, 0), Vector3.Down, 100f);
        Assert.Equal(new[] { "Water", "Road", "Floor" }, all.Select(h => h.collider!.name));
        Assert.Equal(new[] { 5.75f, 7.75f, 10.75f }, all.Select(h => MathF.Round(h.distance, 3)));
        Assert.Equal(new[] { "Road", "Floor" }, Physics.RaycastAll(new Vector3(0, 5, 0), Vector3.Down, 100f, ~(1 << Water)).Select(h => h.collider!.name));
        // 8 m takes in the road at 7.75 and leaves out the floor.
        Assert.Equal(new[] { "Water", "Road" }, Physics.RaycastAll(new Vector3(0, 5, 0), Vector3.Down, 8f).Select(h => h.collider!.name));
    }

    [Fact]
    public void Sphere_casts_and_overlaps_find_what_they_touch_under_the_mask()
    {
        Slabs();
        var crate = Body("Crate", new Vector3(3, 0, 0));
        crate.isKinematic = true;
        Assert.True(Physics.SphereCast(new Vector3(3, 5, 0), 0.5f, Vector3.Down, out var hit, 100f));
        Assert.Equal("Crate", hit.collider!.name);
        // The crate's top is at 0.5, so the sphere touches it with its centre at 1, after 4 m.
        Assert.Equal(4f, hit.distance, 2);
        Assert.Same(crate, hit.rigidbody);

        // The sphere reaches down to 0.4, a tenth of a metre into the crate and well above the
        // water.
        Assert.Equal(new[] { "Crate" }, Physics.OverlapSphere(new Vector3(3, 0.9f, 0), 0.5f).Select(c => c.name));
        // This box stays clear of the water's underside at -1.25 and the floor's top at -5.75.
        Assert.Equal(new[] { "Road" }, Physics.OverlapBox(new Vector3(0, -3, 0), new Vector3(1, 1, 1), Quaternion.Identity).Select(c => c.name));
        Assert.Empty(Physics.OverlapBox(new Vector3(0, -3, 0), new Vector3(1, 1, 1), Quaternion.Identity, ~(1 << Ground)));
        Assert.True(Physics.CheckSphere(new Vector3(0, -1, 0), 0.1f));
        Assert.False(Physics.CheckSphere(new Vector3(0, -1, 0), 0.1f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));
        Assert.False(Physics.CheckSphere(new Vector3(0, 2, 0), 0.5f));
    }

    [Fact]
    public void Queries_see_colliders_as_soon_as_they_are_added_and_moved_ones_after_a_sync()
    {
        var post = StaticBox("Post", new Vector3(0, 0, 5), Vector3.One);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, 10f));
        Assert.Equal(4.5f, hit.distance, 3);
        post.transform.position = new Vector3(0, 0, 8);
        // The post was moved through its transform, and the sync carries that into the physics
        // world without a frame. Its near face goes from 4.5 to 7.5. Switching it off afterwards
        // needs no sync.
        Physics.SyncTransforms();
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out hit, 10f));
        Assert.Equal(7.5f, hit.distance, 3);
        post.SetActive(false);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, 10f));
    }
}
