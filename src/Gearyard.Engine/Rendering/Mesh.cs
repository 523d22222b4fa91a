/*
 * Stores triangle geometry in arrays that share the vertex index, plus one index list per
 * sub-mesh. Setters replace a whole array and call Changed, and assigning vertices also refreshes
 * the bounding box. SetTriangles checks indices against the current vertices, so vertices must be
 * assigned first. RecalculateNormals works from positions and indices; RecalculateTangents also
 * needs normals and texture set 0, so it comes after both. CombineMeshes and Assign replace the
 * geometry in one go.
 */
using System.Numerics;
using Gearyard.Engine.Assets;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// Triangle geometry: vertex positions with optional normals, tangents, two texture coordinate sets and
/// colours, and one index list per sub-mesh. Front faces wind clockwise seen from the front (left-handed
/// frame). Every change bumps <see cref="version"/>, so the backend uploads the mesh again.
/// Arrays read through the properties are copies, as are arrays assigned to them.
/// </summary>
public sealed class Mesh : Asset
{
    private Vector3[] verts = Array.Empty<Vector3>();
    /// <summary>
    /// This and the other optional arrays may be empty or differ in length from verts, so check the
    /// length before indexing them by vertex.
    /// </summary>
    private Vector3[] norms = Array.Empty<Vector3>();
    private Vector4[] tans = Array.Empty<Vector4>();
    private Vector2[] uv0 = Array.Empty<Vector2>();
    private Vector2[] uv1 = Array.Empty<Vector2>();
    private Color32[] cols = Array.Empty<Color32>();
    /// <summary>
    /// Holds at least one list at all times; CombineMeshes relies on this when it clamps a sub-mesh
    /// index to Count - 1.
    /// </summary>
    private readonly List<int[]> subs = new() { Array.Empty<int>() };
    private Bounds box;

    public Mesh() { name = "Mesh"; }

    /// <summary>A copy of another mesh's geometry.</summary>
    public Mesh(Mesh source)
    {
        name = source.name;
        verts = Copy(source.verts); norms = Copy(source.norms); tans = Copy(source.tans);
        uv0 = Copy(source.uv0); uv1 = Copy(source.uv1); cols = Copy(source.cols);
        subs.Clear();
        foreach (var s in source.subs) subs.Add(Copy(s));
        // Copied, not recomputed, so a box set by hand survives. The copy's version starts at 0
        // whatever the source's was.
        box = source.box;
    }

    /// <summary>Bumped whenever the geometry changes.</summary>
    public int version { get; private set; }

    public int vertexCount => verts.Length;
    public bool isReadable => true;

    public Vector3[] vertices
    {
        get => (Vector3[])verts.Clone();
        // Null becomes an empty array with a zero box. The index lists stay as they were.
        set { verts = Copy(value); RecalculateBounds(); Changed(); }
    }

    public Vector3[] normals { get => (Vector3[])norms.Clone(); set { norms = Copy(value); Changed(); } }
    public Vector4[] tangents { get => (Vector4[])tans.Clone(); set { tans = Copy(value); Changed(); } }
    public Vector2[] uv { get => (Vector2[])uv0.Clone(); set { uv0 = Copy(value); Changed(); } }
    public Vector2[] uv2 { get => (Vector2[])uv1.Clone(); set { uv1 = Copy(value); Changed(); } }
    public Color32[] colors32 { get => (Color32[])cols.Clone(); set { cols = Copy(value); Changed(); } }

    public Color[] colors
    {
        get => cols.Select(c => (Color)c).ToArray();
        set { cols = value is null ? Array.Empty<Color32>() : value.Select(c => (Color32)c).ToArray(); Changed(); }
    }

    /// <summary>The indices of every sub-mesh in order; assigning makes one sub-mesh.</summary>
    public int[] triangles
    {
        // Joining loses the sub-mesh borders: lists of 6 and 3 indices read back as one of 9.
        get => subs.Count == 1 ? (int[])subs[0].Clone() : subs.SelectMany(s => s).ToArray();
        set
        {
            // The old lists go before the new one is checked, so a refused list leaves one empty
            // sub-mesh.
            subs.Clear();
            subs.Add(Array.Empty<int>());
            SetTriangles(value, 0);
        }
    }

    public int subMeshCount
    {
        get => subs.Count;
        set
        {
            // Zero or less still leaves one sub-mesh. Shrinking drops the last lists, growing adds
            // empty ones.
            var n = Math.Max(1, value);
            while (subs.Count > n) subs.RemoveAt(subs.Count - 1);
            while (subs.Count < n) subs.Add(Array.Empty<int>());
            Changed();
        }
    }

    /// <summary>
    /// A box assigned here lasts until the next recalculation and does not raise version.
    /// </summary>
    public Bounds bounds { get => box; set => box = value; }

    public void SetVertices(IReadOnlyList<Vector3> v) => vertices = v.ToArray();
    public void SetNormals(IReadOnlyList<Vector3> n) => normals = n.ToArray();
    public void SetTangents(IReadOnlyList<Vector4> t) => tangents = t.ToArray();
    public void SetColors(IReadOnlyList<Color> c) => colors = c.ToArray();
    public void SetColors(IReadOnlyList<Color32> c) => colors32 = c.ToArray();

    /// <summary>Texture coordinates of set 0 or 1.</summary>
    public void SetUVs(int channel, IReadOnlyList<Vector2> uvs)
    {
        if (channel == 0) uv = uvs.ToArray();
        else if (channel == 1) uv2 = uvs.ToArray();
        else Log.Error($"Mesh.SetUVs: only texture coordinate sets 0 and 1 are kept, not {channel}.");
    }

    public void GetVertices(List<Vector3> into) { into.Clear(); into.AddRange(verts); }

    /// <summary>Sets one sub-mesh's triangle list; a list with a bad length or an index outside the vertices is refused with an error.</summary>
    public void SetTriangles(IReadOnlyList<int> indices, int submesh, bool calculateBounds = true)
    {
        if (submesh < 0 || submesh >= subs.Count)
        {
            Log.Error($"Failed setting triangles. Submesh index is out of bounds: {submesh} of {subs.Count}.");
            return;
        }
        // Null counts as an empty list, which empties the sub-mesh.
        indices ??= Array.Empty<int>();
        if (indices.Count % 3 != 0)
        {
            Log.Error("Failed setting triangles. The number of supplied triangle indices must be a multiple of 3.");
            return;
        }
        // All indices are checked before anything is stored, so a refused list leaves the sub-mesh
        // unchanged.
        foreach (var i in indices)
        {
            if (i < 0 || i >= verts.Length)
            {
                Log.Error("Failed setting triangles. Some indices are referencing out of bounds vertices.");
                return;
            }
        }
        subs[submesh] = indices.ToArray();
        // The box covers every vertex, used by a triangle or not; pass false to keep one set by
        // hand.
        if (calculateBounds) RecalculateBounds();
        Changed();
    }

    public int[] GetTriangles(int submesh) => submesh >= 0 && submesh < subs.Count ? (int[])subs[submesh].Clone() : Array.Empty<int>();
    public int[] GetIndices(int submesh) => GetTriangles(submesh);

    public void Clear(bool keepVertexLayout = true)
    {
        verts = Array.Empty<Vector3>(); norms = Array.Empty<Vector3>(); tans = Array.Empty<Vector4>();
        uv0 = Array.Empty<Vector2>(); uv1 = Array.Empty<Vector2>(); cols = Array.Empty<Color32>();
        subs.Clear();
        subs.Add(Array.Empty<int>());
        box = default;
        Changed();
    }

    public void RecalculateBounds()
    {
        if (verts.Length == 0) { box = default; return; }
        // Starts from a real vertex, not zero, so the box does not stretch to the origin: x values
        // 5 and 7 give 5 to 7.
        Vector3 min = verts[0], max = verts[0];
        foreach (var v in verts) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        var b = new Bounds();
        b.SetMinMax(min, max);
        box = b;
    }

    /// <summary>Smooth normals: each vertex takes the area-weighted average of the faces that use it.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[verts.Length];
        foreach (var s in subs)
            for (var i = 0; i + 2 < s.Length; i += 3)
            {
                // Left unnormalised because its length is twice the triangle's area, which gives
                // the weighting. Corners (0,0,0), (0,1,0), (1,0,0) give (0,0,-1), toward a viewer
                // who sees them clockwise.
                var face = Vector3.Cross(verts[s[i + 1]] - verts[s[i]], verts[s[i + 2]] - verts[s[i]]);
                n[s[i]] += face; n[s[i + 1]] += face; n[s[i + 2]] += face;
            }
        // Vertices that no face uses, or whose faces cancel out, get straight up, since
        // normalising a near-zero sum would give NaN or noise.
        for (var i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        norms = n;
        Changed();
    }

    /// <summary>Tangents along +u of texture set 0, with w giving the bitangent's side.</summary>
    public void RecalculateTangents()
    {
        if (uv0.Length != verts.Length || norms.Length != verts.Length) { Log.Error("RecalculateTangents needs normals and texture coordinates."); return; }
        var t = new Vector3[verts.Length];
        var bt = new Vector3[verts.Length];
        foreach (var s in subs)
            for (var i = 0; i + 2 < s.Length; i += 3)
            {
                int a = s[i], b = s[i + 1], c = s[i + 2];
                var e1 = verts[b] - verts[a]; var e2 = verts[c] - verts[a];
                var d1 = uv0[b] - uv0[a]; var d2 = uv0[c] - uv0[a];
                // Twice the triangle's signed area in texture space. Near zero there is no usable
                // u direction and the division below would blow up, so the triangle adds nothing.
                var det = d1.X * d2.Y - d2.X * d1.Y;
                if (MathF.Abs(det) < 1e-12f) continue;
                var r = 1f / det;
                // Solves the two edges for the directions in which u and v grow. With d1 = (1,0)
                // and d2 = (0,1), sdir is e1 and tdir is e2.
                var sdir = (e1 * d2.Y - e2 * d1.Y) * r;
                var tdir = (e2 * d1.X - e1 * d2.X) * r;
                t[a] += sdir; t[b] += sdir; t[c] += sdir;
                bt[a] += tdir; bt[b] += tdir; bt[c] += tdir;
            }
        var result = new Vector4[verts.Length];
        for (var i = 0; i < verts.Length; i++)
        {
            var n = norms[i];
            // Removes the part along the normal so the tangent lies in the surface; this takes the
            // normals to be of unit length.
            var tan = t[i] - n * Vector3.Dot(n, t[i]);
            tan = tan.LengthSquared() > 1e-20f ? Vector3.Normalize(tan) : Vector3.UnitX;
            // Which side the bitangent lies on, in this frame's cross product.
            var w = Vector3.Dot(Vector3.Cross(n, tan), bt[i]) < 0f ? -1f : 1f;
            result[i] = new Vector4(tan, w);
        }
        tans = result;
        Changed();
    }

    /// <summary>Accepted for compatibility; every mesh here keeps its data and may change.</summary>
    public void MarkDynamic() { }
    public void UploadMeshData(bool markNoLongerReadable) { }

    /// <summary>Puts several meshes into this one, moved by their matrices; one sub-mesh each unless merged.</summary>
    public void CombineMeshes(CombineInstance[] combine, bool mergeSubMeshes = true, bool useMatrices = true)
    {
        var v = new List<Vector3>(); var n = new List<Vector3>(); var uvs = new List<Vector2>(); var c = new List<Color32>();
        var lists = new List<List<int>>();
        // If any source has colours, the others are filled with white so colours stay in step with
        // vertices; if none has, the array stays empty.
        var anyColour = combine.Any(ci => ci.mesh is not null && ci.mesh.cols.Length > 0);
        foreach (var ci in combine)
        {
            var m = ci.mesh;
            // Skipped entries get no sub-mesh, so when not merging, later sub-mesh numbers move
            // down.
            if (m is null || m.verts.Length == 0) continue;
            var mat = useMatrices ? ci.transform : Matrix4x4.Identity;
            // A transform left unset is all zeros and would collapse the mesh onto one point, so
            // it counts as identity.
            if (useMatrices && IsZero(mat)) mat = Matrix4x4.Identity;
            var normalMat = NormalMatrix(mat);
            // A mirroring matrix, such as scale (-1,1,1), turns the winding round. Swapping the
            // last two indices, 0,1,2 to 0,2,1, keeps front faces in front.
            var flip = mat.GetDeterminant() < 0f;
            // Shifts this piece's indices past the vertices already added: after a 4-vertex piece,
            // index 2 becomes 6.
            var baseIndex = v.Count;
            for (var i = 0; i < m.verts.Length; i++)
            {
                v.Add(Vector3.Transform(m.verts[i], mat));
                n.Add(i < m.norms.Length ? SafeNormal(Vector3.TransformNormal(m.norms[i], normalMat)) : Vector3.UnitY);
                uvs.Add(i < m.uv0.Length ? m.uv0[i] : Vector2.Zero);
                if (anyColour) c.Add(i < m.cols.Length ? m.cols[i] : new Color32(255, 255, 255, 255));
            }
            // An out-of-range sub-mesh is clamped to the nearest one. Only its triangles are
            // taken, though all the piece's vertices were added above.
            var first = Math.Clamp(ci.subMeshIndex, 0, m.subs.Count - 1);
            var src = m.subs[first];
            if (lists.Count == 0 || !mergeSubMeshes) lists.Add(new List<int>());
            var target = lists[^1];
            for (var i = 0; i + 2 < src.Length; i += 3)
            {
                target.Add(baseIndex + src[i]);
                target.Add(baseIndex + (flip ? src[i + 2] : src[i + 1]));
                target.Add(baseIndex + (flip ? src[i + 1] : src[i + 2]));
            }
        }
        // Cleared only after every source has been read, so this mesh may be among them. Tangents
        // and the second texture set end up empty.
        Clear();
        verts = v.ToArray(); norms = n.ToArray(); uv0 = uvs.ToArray(); cols = c.ToArray();
        subs.Clear();
        if (lists.Count == 0) subs.Add(Array.Empty<int>());
        foreach (var l in lists) subs.Add(l.ToArray());
        RecalculateBounds();
        Changed();
    }

    private static bool IsZero(Matrix4x4 m) => m == default;

    /// <summary>The matrix that carries normals: the inverse transpose, without its translation.</summary>
    internal static Matrix4x4 NormalMatrix(Matrix4x4 m)
    {
        // Changes only the local copy, as the matrix is passed by value. Under scale (2,1,1) the
        // result scales x by 0.5, keeping normals perpendicular; a matrix without an inverse is
        // used as it is.
        m.Translation = Vector3.Zero;
        return Matrix4x4.Invert(m, out var inv) ? Matrix4x4.Transpose(inv) : m;
    }

    private static Vector3 SafeNormal(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;

    private static T[] Copy<T>(T[]? a) => a is null ? Array.Empty<T>() : (T[])a.Clone();

    /// <summary>
    /// Call after the new data is in place; any new method that alters geometry needs it too.
    /// </summary>
    private void Changed() => version++;

    /// <summary>Takes the arrays as they are (no copies): for geometry the engine builds itself.</summary>
    internal void Assign(Vector3[] v, Vector3[] n, Vector2[] uv, Color32[] c, int[] tris)
    {
        // The caller hands the arrays over and must not alter them afterwards. Indices are not
        // checked here, so they must already fit the vertices.
        verts = v; norms = n; uv0 = uv; cols = c; tans = Array.Empty<Vector4>(); uv1 = Array.Empty<Vector2>();
        subs.Clear();
        subs.Add(tris);
        RecalculateBounds();
        Changed();
    }

    // Direct views for the renderer and the batcher, which only read them.
    internal Vector3[] RawVertices => verts;
    internal Vector3[] RawNormals => norms;
    internal Vector2[] RawUV => uv0;
    internal Color32[] RawColors => cols;
    /// <summary>
    /// Returns the stored list itself and throws for a bad sub-mesh number, where GetTriangles
    /// gives an empty copy.
    /// </summary>
    internal int[] RawTriangles(int submesh) => subs[submesh];
    /// <summary>
    /// Counts indices over all sub-meshes, three per triangle.
    /// </summary>
    internal int TriangleIndexCount { get { var n = 0; foreach (var s in subs) n += s.Length; return n; } }
}
