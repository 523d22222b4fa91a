/*
 * Checks mesh colliders through what the physics queries report about them. Most tests build an
 * object, give its collider a mesh or raw arrays, and cast at once without running a frame; the
 * falling crate needs time to pass. Rays and sphere casts are held to different rules: a ray meets
 * a triangle from its front, a swept sphere from either side. The two tests of edges and corners
 * share one turned floor, and heights elsewhere are read with a single downward ray.
 */
namespace Gearyard.Engine.Tests.Physics;

using Physics = Gearyard.Engine.Physics.Physics;

public class MeshColliderTests : PhysicsTest
{
    /// <summary>
    /// The ray starts at y = 20 and is 40 m long, so it finds surfaces between 20 and -20. A miss
    /// gives NaN, which also fails a comparison with an expected height.
    /// </summary>
    private static float GroundHeight(float x, float z)
        => Physics.Raycast(new Vector3(x, 20f, z), Vector3.Down, out var hit, 40f) ? hit.point.Y : float.NaN;

    [Fact]
    public void A_shared_mesh_gives_the_triangles_of_the_ground_and_the_hull_of_a_body()
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0f, 1f, 0f);
        var ground = floor.AddComponent<MeshCollider>();
        // The plane is centred on its object and reaches 10 m to each side, so x = 3 lies over it
        // and x = 15 does not. Its height of 1 comes from the transform, which shows that the mesh
        // is placed in world space.
        ground.sharedMesh = MeshBuilder.Plane(20f, 20f, 4, 4);
        Assert.Equal(1f, GroundHeight(3f, -4f), 3);
        Assert.True(float.IsNaN(GroundHeight(15f, 0f)), "nothing beyond the mesh");

        var crate = new GameObject("Crate");
        crate.transform.position = new Vector3(0f, 4f, 0f);
        var hull = crate.AddComponent<MeshCollider>();
        hull.convex = true;
        hull.sharedMesh = MeshBuilder.Box(new Vector3(1f, 0.6f, 1f));
        crate.AddComponent<Rigidbody>().mass = 20f;
        // The crate has 2.7 m to fall, well under a second, and the rest of the time lets it
        // settle. Half its 0.6 m height above the floor at 1 puts its centre at 1.3.
        Seconds(3f);
        Assert.InRange(crate.transform.position.Y, 1.28f, 1.33f);   // resting on its 0.6 m hull
    }

    [Fact]
    public void Added_beside_a_filter_it_takes_the_filter_s_mesh()
    {
        var block = new GameObject("Block");
        // The offset of 1 lifts the 2 m high box so that it spans y = 0 to 2, hence the expected
        // top at 2.
        var mesh = MeshBuilder.Box(new Vector3(4f, 2f, 4f), new Vector3(0f, 1f, 0f));
        block.AddComponent<MeshFilter>().sharedMesh = mesh;
        // The filter must hold its mesh before this line, since the collider is expected to have
        // taken it by the time it is added.
        var c = block.AddComponent<MeshCollider>();
        Assert.Same(mesh, c.sharedMesh);
        Assert.Equal(mesh.vertexCount, c.vertices.Length);
        Assert.Equal(2f, GroundHeight(1f, 0.5f), 3);

        // A collider that brings its own vertices keeps them.
        var other = new GameObject("Other");
        other.AddComponent<MeshFilter>().sharedMesh = mesh;
        var own = other.AddComponent<MeshCollider>();
        own.SetMesh(new[] { new Vector3(-1, 5, -1), new Vector3(-1, 5, 1), new Vector3(1, 5, -1) }, new[] { 0, 1, 2 });
        Assert.Null(own.sharedMesh);
    }

    [Fact]
    public void Reassigning_a_changed_mesh_rebuilds_the_shape_and_arrays_take_over_from_a_mesh()
    {
        var go = new GameObject("Deck");
        var mesh = MeshBuilder.Plane(10f, 10f, 1, 1);
        var c = go.AddComponent<MeshCollider>();
        c.sharedMesh = mesh;
        Assert.Equal(0f, GroundHeight(0.5f, 1f), 3);

        mesh.vertices = mesh.vertices.Select(v => v + new Vector3(0f, 2f, 0f)).ToArray();
        // This is the same Mesh object as before, with new vertices. Skipping the assignment
        // because the reference is equal would leave the ground at 0 instead of 2.
        c.sharedMesh = mesh;
        Assert.Equal(2f, GroundHeight(0.5f, 1f), 3);

        // The collider's own vertices, already at 2, go up by one more, giving 3. The mesh itself
        // is not touched, so the collider no longer matches it and sharedMesh must turn null.
        c.vertices = c.vertices.Select(v => v + new Vector3(0f, 1f, 0f)).ToArray();
        // Indices 0 to 3 are the four corners of the one-cell plane. The winding has to leave the
        // triangles facing up, or the downward ray would pass through them.
        c.triangles = new[] { 0, 2, 1, 1, 2, 3 };
        Assert.Null(c.sharedMesh);
        Assert.Equal(3f, GroundHeight(0.5f, 1f), 3);
    }

    [Fact]
    public void Every_sub_mesh_collides()
    {
        var mesh = new Mesh
        {
            vertices = new[]
            {
                new Vector3(-5, 0, -5), new Vector3(-5, 0, 0), new Vector3(5, 0, -5), new Vector3(5, 0, 0),
                new Vector3(-5, 1, 0), new Vector3(-5, 1, 5), new Vector3(5, 1, 0), new Vector3(5, 1, 5),
            },
            subMeshCount = 2,
        };
        // The first part is a strip at height 0 for z from -5 to 0, the second one at height 1 for
        // z from 0 to 5. They share no vertices, so a shape built from the first part alone would
        // give NaN at z = 2.
        mesh.SetTriangles(new[] { 0, 1, 2, 1, 3, 2 }, 0);
        mesh.SetTriangles(new[] { 4, 5, 6, 5, 7, 6 }, 1);
        new GameObject("Steps").AddComponent<MeshCollider>().sharedMesh = mesh;
        Assert.Equal(0f, GroundHeight(0f, -2f), 3);
        Assert.Equal(1f, GroundHeight(0f, 2f), 3);
    }

    /// <summary>A 40 m floor of 5 m cells, turned and lifted, so its edges fall at round coordinates in its own space only.</summary>
    private static (GameObject floor, MeshCollider collider) TurnedFloor()
    {
        var floor = new GameObject("Floor");
        floor.transform.SetPositionAndRotation(new Vector3(100f, 2f, -50f), Quaternion.Euler(0f, 30f, 0f));
        var c = floor.AddComponent<MeshCollider>();
        c.sharedMesh = MeshBuilder.Plane(40f, 40f, 8, 8);
        return (floor, c);
    }

    [Fact]
    public void Rays_land_on_every_point_of_a_mesh_edges_and_corners_included_and_meet_its_triangles_from_the_front()
    {
        var (floor, collider) = TurnedFloor();
        Vector3 World(float x, float z) => floor.transform.TransformPoint(new Vector3(x, 0f, z));
        var missed = new List<Vector2>();
        // Steps of 0.5 are exact in a float, so the 79 by 79 rays do not drift, and every tenth
        // one falls on a cell edge. The range stops half a metre inside the rim. Misses are
        // gathered first so that a failure shows the whole pattern.
        for (var x = -19.5f; x <= 19.5f; x += 0.5f)
            for (var z = -19.5f; z <= 19.5f; z += 0.5f)
            {
                var p = World(x, z);
                if (!Physics.Raycast(p + Vector3.UnitY * 10f, Vector3.Down, out var hit, 20f)) { missed.Add(new Vector2(x, z)); continue; }
                Assert.Equal(10f, hit.distance, 3);
                Assert.True(hit.normal.Y > 0.999f, $"normal {hit.normal}");
            }
        Assert.Empty(missed);

        // Where six triangles meet, every kind of cast sees the floor once.
        var corner = World(5f, 5f);
        // One hit per collider is expected, not one per triangle touched at the corner.
        Assert.Single(Physics.RaycastAll(corner + Vector3.UnitY * 10f, Vector3.Down, 20f));
        Assert.True(collider.Raycast(new Ray(corner + Vector3.UnitY * 10f, Vector3.Down), out var own, 20f));
        Assert.Equal(10f, own.distance, 3);

        // From below the floor is not there; a centimetre past its outer edge neither.
        Assert.False(Physics.Raycast(World(1.3f, 2.6f) - Vector3.UnitY * 5f, Vector3.Up, 20f));
        Assert.Empty(Physics.RaycastAll(World(1.3f, 2.6f) - Vector3.UnitY * 5f, Vector3.Up, 20f));
        Assert.False(Physics.Raycast(World(20.01f, 0f) + Vector3.UnitY * 10f, Vector3.Down, 20f));
    }

    [Fact]
    public void A_wall_of_triangles_stops_rays_from_its_front_and_the_nearer_of_a_box_and_a_mesh_wins()
    {
        // An upright quad facing -Z, 4 m ahead, and a box behind it.
        var wall = new GameObject("Wall");
        wall.transform.position = new Vector3(0f, 0f, 4f);
        wall.AddComponent<MeshCollider>().sharedMesh = MeshBuilder.Quad(4f, 4f);
        StaticBox("Crate", new Vector3(0f, 0f, 8f), Vector3.One);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, 20f));
        Assert.Equal("Wall", hit.collider!.name);
        Assert.Equal(4f, hit.distance, 3);
        Assert.Equal(-Vector3.UnitZ, hit.normal);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, 3.9f), "the wall lies beyond the ray's length");

        // From behind the wall the ray finds the box behind it... and from the box's far side nothing of the wall.
        Assert.True(Physics.Raycast(new Vector3(0f, 0f, 6f), Vector3.Forward, out hit, 20f));
        Assert.Equal("Crate", hit.collider!.name);
        // From the same start, this ray reaches the wall's back after 2 m and must go through it.
        Assert.False(Physics.Raycast(new Vector3(0f, 0f, 6f), Vector3.Back, 20f));
        Assert.Equal(new[] { "Wall", "Crate" }, Physics.RaycastAll(Vector3.Zero, Vector3.Forward, 20f).Select(h => h.collider!.name));
    }

    [Fact]
    public void Sphere_casts_meet_a_mesh_from_either_side_and_on_its_shared_edges()
    {
        var (floor, _) = TurnedFloor();
        // In the floor's 5 m cells these are a point inside a triangle, a corner, the middle of a
        // cell side and the middle of a cell, where its diagonal runs.
        foreach (var (x, z) in new[] { (1.3f, 2.6f), (5f, 5f), (5f, 2.5f), (2.5f, 2.5f) })
        {
            var p = floor.transform.TransformPoint(new Vector3(x, 0f, z));
            Assert.True(Physics.SphereCast(p + Vector3.UnitY * 5f, 0.5f, Vector3.Down, out var hit, 20f), $"from above at {x},{z}");
            // The distance is how far the sphere's centre travels: 5 m less the 0.5 m radius.
            Assert.Equal(4.5f, hit.distance, 2);
            Assert.True(hit.normal.Y > 0.99f);
            // A ray from here would find nothing, but the sphere is stopped, and the normal points
            // down towards it.
            Assert.True(Physics.SphereCast(p - Vector3.UnitY * 5f, 0.5f, Vector3.Up, out hit, 20f), $"from below at {x},{z}");
            Assert.Equal(4.5f, hit.distance, 2);
            Assert.True(hit.normal.Y < -0.99f);
        }
    }
}
