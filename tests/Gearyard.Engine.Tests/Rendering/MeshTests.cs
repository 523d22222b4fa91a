/*
 * Pins down how a mesh guards its data: arrays are copied, bad indices are refused with a log
 * entry, and bounds and version follow changes. Further tests combine transformed boxes and check
 * that a filter makes a private copy of its shared mesh. Triangle supplies a small valid mesh as
 * the starting point for the simpler cases. Errors are read from the engine's log, since the mesh
 * reports them there and does not throw.
 */
namespace Gearyard.Engine.Tests.Rendering;

public class MeshTests : EngineTest
{
    private static Mesh Triangle()
    {
        // Vertices go in before triangles, because indices are checked against the vertices
        // present when they are assigned.
        var m = new Mesh { vertices = new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX } };
        m.triangles = new[] { 0, 1, 2 };
        return m;
    }

    [Fact]
    public void ArraysAreCopiedAndEveryChangeBumpsTheVersion()
    {
        var m = Triangle();
        var v = m.vertices;
        v[0] = new Vector3(9, 9, 9);
        Assert.Equal(Vector3.Zero, m.vertices[0]);
        var before = m.version;
        m.uv = new[] { Vector2.Zero, Vector2.UnitY, Vector2.UnitX };
        m.RecalculateNormals();
        // Setting uv and recalculating normals are two changes, so the version rises by at least
        // two. Code that caches a mesh can compare versions to notice an edit.
        Assert.True(m.version >= before + 2);
        // The corners run origin, +Y, +X, and the cross product of Y and X is -Z.
        Assert.Equal(new Vector3(0, 0, -1), m.normals[0]);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 5 }, "Some indices are referencing out of bounds vertices.")]
    [InlineData(new[] { 0, 1 }, "must be a multiple of 3")]
    public void BadTrianglesAreRefusedWithAnError(int[] indices, string message)
    {
        var m = Triangle();
        m.triangles = indices;
        Assert.True(Logs.Contains(message));
        // A refused assignment leaves the list empty; the earlier valid 0, 1, 2 does not survive
        // it.
        Assert.Empty(m.triangles);
        m.SetTriangles(new[] { 0, 1, 2 }, 3);
        Assert.True(Logs.Contains("Submesh index is out of bounds"));
    }

    [Fact]
    public void BoundsFollowTheVertices()
    {
        var m = Triangle();
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), m.bounds.center);
        // No recalculation is requested, yet the bounds follow: X from -2 to 2, Y from 0 to 4 and
        // Z from 0 to 1.
        m.vertices = new[] { new Vector3(-2, 0, 0), new Vector3(2, 4, 1), Vector3.Zero };
        Assert.Equal(new Vector3(4, 4, 1), m.bounds.size);
    }

    [Fact]
    public void CombiningMovesPiecesAndKeepsMirroredOnesFacingOut()
    {
        var box = MeshBuilder.Box(Vector3.One);
        var combined = new Mesh();
        combined.CombineMeshes(new[]
        {
            new CombineInstance { mesh = box, transform = Matrix4x4.CreateTranslation(10, 0, 0) },
            new CombineInstance { mesh = box, transform = Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(-10, 0, 0) },
        });
        Assert.Equal(48, combined.vertexCount);
        // Unit boxes centred at 10 and -10 reach from -10.5 to 10.5, hence 21.
        Assert.Equal(new Vector3(21, 1, 1), combined.bounds.size);
        var v = combined.vertices;
        var t = combined.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var centre = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            // Outward is judged from the centre of the box the triangle belongs to. Mirroring
            // reverses the winding, so combining must swap it back or the second box would give
            // negative products.
            var own = centre.X > 0 ? new Vector3(10, 0, 0) : new Vector3(-10, 0, 0);
            Assert.True(Vector3.Dot(Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]), centre - own) > 0f);
        }
        var split = new Mesh();
        split.CombineMeshes(new[] { new CombineInstance { mesh = box, transform = Matrix4x4.Identity }, new CombineInstance { mesh = box, transform = Matrix4x4.Identity } }, mergeSubMeshes: false);
        // With merging off, the two instances stay as separate submeshes even though their mesh is
        // the same.
        Assert.Equal(2, split.subMeshCount);
    }

    [Fact]
    public void FilterCopiesASharedMeshOnFirstUse()
    {
        var shared = MeshBuilder.Box(Vector3.One);
        var a = new GameObject("a").AddComponent<MeshFilter>();
        a.sharedMesh = shared;
        var own = a.mesh;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.mesh);
        Assert.Equal(shared.vertexCount, own.vertexCount);
        var empty = new GameObject("b").AddComponent<MeshFilter>();
        // A filter that was given no shared mesh still hands out a mesh, so callers need no null
        // check here.
        Assert.NotNull(empty.mesh);
    }
}
