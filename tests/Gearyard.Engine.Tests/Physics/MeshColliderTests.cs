namespace Gearyard.Engine.Tests.Physics;

using Physics = Gearyard.Engine.Physics.Physics;

public class MeshColliderTests : PhysicsTest
{
    private static float GroundHeight(float x, float z)
        => Physics.Raycast(new Vector3(x, 20f, z), Vector3.Down, out var hit, 40f) ? hit.point.Y : float.NaN;

    [Fact]
    public void A_shared_mesh_gives_the_triangles_of_the_ground_and_the_hull_of_a_body()
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0f, 1f, 0f);
        var ground = floor.AddComponent<MeshCollider>();
        ground.sharedMesh = MeshBuilder.Plane(20f, 20f, 4, 4);
        Assert.Equal(1f, GroundHeight(3f, -4f), 3);
        Assert.True(float.IsNaN(GroundHeight(15f, 0f)), "nothing beyond the mesh");

        var crate = new GameObject("Crate");
        crate.transform.position = new Vector3(0f, 4f, 0f);
        var hull = crate.AddComponent<MeshCollider>();
        hull.convex = true;
        hull.sharedMesh = MeshBuilder.Box(new Vector3(1f, 0.6f, 1f));
        crate.AddComponent<Rigidbody>().mass = 20f;
        Seconds(3f);
        Assert.InRange(crate.transform.position.Y, 1.28f, 1.33f);   // resting on its 0.6 m hull
    }

    [Fact]
    public void Added_beside_a_filter_it_takes_the_filter_s_mesh()
    {
        var block = new GameObject("Block");
        var mesh = MeshBuilder.Box(new Vector3(4f, 2f, 4f), new Vector3(0f, 1f, 0f));
        block.AddComponent<MeshFilter>().sharedMesh = mesh;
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
        c.sharedMesh = mesh;
        Assert.Equal(2f, GroundHeight(0.5f, 1f), 3);

        c.vertices = c.vertices.Select(v => v + new Vector3(0f, 1f, 0f)).ToArray();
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
        mesh.SetTriangles(new[] { 0, 1, 2, 1, 3, 2 }, 0);
        mesh.SetTriangles(new[] { 4, 5, 6, 5, 7, 6 }, 1);
        new GameObject("Steps").AddComponent<MeshCollider>().sharedMesh = mesh;
        Assert.Equal(0f, GroundHeight(0f, -2f), 3);
        Assert.Equal(1f, GroundHeight(0f, 2f), 3);
    }
}
