namespace Gearyard.Game;

/// <summary>
/// Base of the authoring helpers that build a mesh along a spline (a plate, a fence) into the mesh holder of
/// their object: once on the next frame after <see cref="refresh"/> is set, or every frame with
/// <see cref="autoRefresh"/>. Positions are the control points' in the spline object's own space.
/// </summary>
public class SplineMeshMaker : Behaviour
{
    public MeshFilter? targetMeshFilter;
    public Spline? targetSpline;
    public NormalDirection normalDirection = NormalDirection.Front;
    /// <summary>World units per texture repeat along u and v.</summary>
    public Vector2 textureUnitSize = Vector2.One;
    /// <summary>Build once on the next frame.</summary>
    public bool refresh = true;
    /// <summary>Build every frame.</summary>
    public bool autoRefresh;
    /// <summary>The object's mesh collider takes the built mesh too.</summary>
    public bool meshColliderFlag = true;

    /// <summary>Takes the mesh holder and the spline of its own object.</summary>
    public virtual void Reset()
    {
        targetMeshFilter = GetComponent<MeshFilter>();
        targetSpline = GetComponent<Spline>();
    }

    protected override void Start() { }

    protected override void Update()
    {
        if (autoRefresh || refresh) UpdateMesh();
    }

    public virtual void SetMesh(Mesh mesh)
    {
        if (targetMeshFilter == null) return;
        targetMeshFilter.sharedMesh = mesh;
        if (!meshColliderFlag) return;
        var collider = GetComponent<MeshCollider>();
        if (collider == null) collider = gameObject.AddComponent<MeshCollider>();
        collider.sharedMesh = mesh;
    }

    public virtual void UpdateMesh() => refresh = false;

    /// <summary>The spline's control points in its own space, refreshed first; none without a holder or a spline.</summary>
    protected List<Vector3>? LocalPoints()
    {
        if (targetMeshFilter == null || targetSpline == null) return null;
        targetSpline.RefreshImmediately();
        return targetSpline.ControlPoints.Select(p => targetSpline.transform.InverseTransformPoint(p.transform.position)).ToList();
    }

    /// <summary>Hands the mesh over with every vertex's normal up and tangent along x, and clears <see cref="refresh"/>.</summary>
    protected void Finish(Vector3[] vertices, Vector2[] uv, List<int> triangles)
    {
        var mesh = new Mesh { name = name };
        mesh.vertices = vertices;
        mesh.uv = uv;
        mesh.normals = Enumerable.Repeat(Vector3.UnitY, vertices.Length).ToArray();
        mesh.tangents = Enumerable.Repeat(new Vector4(1f, 0f, 0f, 1f), vertices.Length).ToArray();
        mesh.triangles = triangles.ToArray();
        mesh.RecalculateBounds();
        SetMesh(mesh);
        refresh = false;
    }

    protected bool Front => normalDirection is NormalDirection.Front or NormalDirection.Both;
    protected bool Back => normalDirection is NormalDirection.Back or NormalDirection.Both;
}
