using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gearyard.Engine.Physics;

/// <summary>
/// A collider from a mesh in the object's local space: its convex hull when <see cref="convex"/> is set
/// (for moving bodies), else the triangles themselves (level ground, buildings).
/// </summary>
public sealed class MeshCollider : Collider
{
    [SerializeField] private Vector3[] vertexArray = Array.Empty<Vector3>();
    [SerializeField] private int[] triangleArray = Array.Empty<int>();
    [SerializeField] private bool convexFlag;

    public Vector3[] vertices
    {
        get => vertexArray;
        set { vertexArray = value ?? Array.Empty<Vector3>(); ShapeChanged(); }
    }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] triangles
    {
        get => triangleArray;
        set { triangleArray = value ?? Array.Empty<int>(); ShapeChanged(); }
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
        ShapeChanged();
    }

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        if (vertexArray.Length == 0) return;
        var points = new JVector[vertexArray.Length];
        for (var i = 0; i < points.Length; i++) points[i] = frame.Point(vertexArray[i]);
        if (convexFlag)
        {
            into.Add(new PointCloudShape(points));
            return;
        }
        if (triangleArray.Length < 3) return;
        var count = triangleArray.Length / 3 * 3;
        var mesh = new TriangleMesh(points, triangleArray.AsSpan(0, count), true);
        into.AddRange(TriangleShape.CreateAllShapes(mesh));
    }

    internal override bool GetVolume(in ShapeFrame frame, out Vector3 centre, out float volume)
    {
        centre = Vector3.Zero;
        volume = 0f;
        if (!convexFlag || vertexArray.Length == 0) return false;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in vertexArray)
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
