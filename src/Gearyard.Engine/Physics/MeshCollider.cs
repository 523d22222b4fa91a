using System.Numerics;
using Gearyard.Engine.Rendering;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gearyard.Engine.Physics;

/// <summary>
/// A collider from a mesh in the object's local space: its convex hull when <see cref="convex"/> is set
/// (for moving bodies), else the triangles themselves (level ground, buildings). The geometry is the
/// <see cref="sharedMesh"/> when one is set, else the collider's own <see cref="vertices"/> and
/// <see cref="triangles"/>. Added to an object whose filter holds a mesh, it takes that mesh.
/// </summary>
public sealed class MeshCollider : Collider
{
    [SerializeField] private Vector3[] vertexArray = Array.Empty<Vector3>();
    [SerializeField] private int[] triangleArray = Array.Empty<int>();
    [SerializeField] private bool convexFlag;
    [SerializeField] private Mesh? meshAsset;

    /// <summary>
    /// The mesh whose vertices and triangles (of every sub-mesh) the collider takes. The shape is built from it
    /// when assigned: a mesh changed afterwards is taken up by assigning it again, as with the filter's mesh.
    /// </summary>
    public Mesh? sharedMesh
    {
        get => meshAsset;
        set { meshAsset = value; ShapeChanged(); }
    }

    /// <summary>The vertices collided with; assigning gives the collider its own and lets go of the mesh.</summary>
    public Vector3[] vertices
    {
        get => meshAsset is not null ? meshAsset.vertices : vertexArray;
        set { vertexArray = value ?? Array.Empty<Vector3>(); meshAsset = null; ShapeChanged(); }
    }

    /// <summary>Three vertex indices per triangle; assigning lets go of the mesh, as <see cref="vertices"/> does.</summary>
    public int[] triangles
    {
        get => meshAsset is not null ? meshAsset.triangles : triangleArray;
        set
        {
            triangleArray = value ?? Array.Empty<int>();
            if (meshAsset is not null)
            {
                // The mesh's vertices stay with the collider, so the new triangles have points to name.
                vertexArray = meshAsset.vertices;
                meshAsset = null;
            }
            ShapeChanged();
        }
    }

    public bool convex
    {
        get => convexFlag;
        set { convexFlag = value; ShapeChanged(); }
    }

    public void SetMesh(Vector3[] meshVertices, int[] meshTriangles)
    {
        vertexArray = meshVertices ?? Array.Empty<Vector3>();
        triangleArray = meshTriangles ?? Array.Empty<int>();
        meshAsset = null;
        ShapeChanged();
    }

    protected internal override void Awake()
    {
        if (meshAsset is not null || vertexArray.Length > 0) return;
        var filter = GetComponent<MeshFilter>();
        if (filter is not null && filter.sharedMesh is { } mesh) meshAsset = mesh;
    }

    private Vector3[] Points => meshAsset is not null ? meshAsset.RawVertices : vertexArray;

    /// <summary>The triangle indices that name existing vertices; a mesh gives those of all its sub-meshes.</summary>
    private int[] Indices()
    {
        if (meshAsset is null) return triangleArray;
        if (meshAsset.subMeshCount == 1) return meshAsset.RawTriangles(0);
        var all = new List<int>(meshAsset.TriangleIndexCount);
        for (var i = 0; i < meshAsset.subMeshCount; i++) all.AddRange(meshAsset.RawTriangles(i));
        return all.ToArray();
    }

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        var source = Points;
        if (source.Length == 0) return;
        var points = new JVector[source.Length];
        for (var i = 0; i < points.Length; i++) points[i] = frame.Point(source[i]);
        if (convexFlag)
        {
            into.Add(new PointCloudShape(points));
            return;
        }
        var indices = Indices();
        if (indices.Length < 3) return;
        var count = indices.Length / 3 * 3;
        var mesh = new TriangleMesh(points, indices.AsSpan(0, count), true);
        into.AddRange(TriangleShape.CreateAllShapes(mesh));
    }

    internal override bool GetVolume(in ShapeFrame frame, out Vector3 centre, out float volume)
    {
        centre = Vector3.Zero;
        volume = 0f;
        var source = Points;
        if (!convexFlag || source.Length == 0) return false;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in source)
        {
            var p = frame.Point(v);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var size = max - min;
        centre = (min + max) * 0.5f;
        volume = Positive(size.X) * Positive(size.Y) * Positive(size.Z);
        return true;
    }
}
