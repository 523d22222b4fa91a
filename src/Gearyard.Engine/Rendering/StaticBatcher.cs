/*
 * Keeps merged meshes in step with the static renderers. Sync compares each renderer with the
 * StaticMember captured for it, moves changed members between cells, then rebuilds just the cells
 * marked dirty. Rebuild groups a cell's sub-meshes by BatchKey, and Merge gathers each group into
 * one or more batches through MergedGeometry. A removal between two Sync calls only marks the
 * cell, so its old batches stay until the next Sync.
 */
using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// Merges static mesh renderers (objects marked static, or combined by <see cref="StaticBatchingUtility"/>)
/// into one world-space mesh per ground cell and look, so a city draws in a few calls. A member that moves,
/// changes mesh, material or colour, or goes away makes its cell merge again.
/// </summary>
internal sealed class StaticBatcher
{
    /// <summary>The most vertices one merged mesh takes (16-bit indices on the GPU).</summary>
    public const int MaxVertices = 65000;

    /// <summary>
    /// Read when a member is captured, so a new value leaves members already placed in their old
    /// cells until they change.
    /// </summary>
    public float cellSize = 100f;

    /// <summary>A static renderer that changes this often within <see cref="RestlessFrames"/> is drawn as a moving one from then on.</summary>
    public const int RestlessChanges = 3;
    public const int RestlessFrames = 120;
    /// <summary>What renderers without a material are drawn with.</summary>
    public Material fallback = new() { name = "Default-Material" };

    private sealed class Cell
    {
        public readonly List<StaticMember> members = new();
        public readonly List<StaticBatch> batches = new();
        /// <summary>
        /// True while the cell waits in dirtyCells, so it is queued once however many members
        /// change.
        /// </summary>
        public bool dirty;
    }

    private readonly Dictionary<(int, int), Cell> cells = new();
    private readonly List<Cell> dirtyCells = new();
    private readonly List<StaticBatch> all = new();
    private bool listDirty;

    /// <summary>
    /// Gathered again on the first read after a rebuild. The same list object is returned and
    /// refilled, so don't hold on to it across a Sync.
    /// </summary>
    public IReadOnlyList<StaticBatch> Batches
    {
        get
        {
            if (listDirty)
            {
                all.Clear();
                foreach (var c in cells.Values) all.AddRange(c.batches);
                listDirty = false;
            }
            return all;
        }
    }

    public bool HasMembers => cells.Count > 0;

    /// <summary>
    /// Gives the mesh to merge, or null when the renderer has to draw by itself.
    /// </summary>
    private static Mesh? CandidateMesh(Renderer r)
    {
        if (r is not MeshRenderer mr || !(mr.owner.isStatic || mr.combinedStatic) || mr.restless) return null;
        var mesh = mr.sharedMesh;
        return mesh is null || mesh.destroyed || mesh.vertexCount == 0 ? null : mesh;
    }

    /// <summary>
    /// Looks only at the renderers passed in; one that leaves that list needs Remove, or its
    /// geometry stays merged.
    /// </summary>
    public void Sync(List<Renderer> renderers)
    {
        foreach (var r in renderers)
        {
            var mesh = CandidateMesh(r);
            var m = r.staticMember;
            if (m is not null)
            {
                if (mesh is null) { Remove(r); continue; }
                if (!m.StillMatches(mesh, fallback))
                {
                    if (Restless(m)) { Remove(r); continue; }
                    // Detach finds the cell through m.cell, so it must run before Capture records
                    // the new place.
                    Detach(m);
                    m.Capture(mesh, cellSize, fallback);
                    Attach(m);
                }
                r.frameBounds = m.bounds;
            }
            else if (mesh is not null)
            {
                m = new StaticMember((MeshRenderer)r);
                m.Capture(mesh, cellSize, fallback);
                r.staticMember = m;
                Attach(m);
                r.frameBounds = m.bounds;
            }
        }
        // Rebuilding waits until all renderers are checked, so a cell with many changes merges
        // once.
        foreach (var c in dirtyCells) Rebuild(c);
        dirtyCells.Clear();
    }

    /// <summary>
    /// Counts a change; a renderer marked static that keeps changing would merge its whole cell again every
    /// frame, so it leaves the batches for good.
    /// </summary>
    private static bool Restless(StaticMember m)
    {
        var now = Time.frameCount;
        // A run lasts 120 frames from its first change. With changes at frames 1000, 1050 and 1120
        // the third returns true; had it come at 1121, it would start a new run with a count of 1.
        if (now - m.changeRunStart > RestlessFrames) { m.changeRunStart = now; m.changesInRun = 0; }
        if (++m.changesInRun < RestlessChanges) return false;
        // CandidateMesh refuses the renderer from here on, so Sync won't attach it again.
        m.renderer.restless = true;
        Log.Warning($"'{m.renderer.name}' is marked static but keeps changing; it is drawn as a moving object from now on.");
        return true;
    }

    public void Remove(Renderer r)
    {
        if (r.staticMember is not { } m) return;
        Detach(m);
        r.staticMember = null;
    }

    /// <summary>Drops every batch; the renderers draw one by one again.</summary>
    public void Clear(List<Renderer> renderers)
    {
        // Restless flags stay set; the other static renderers are captured afresh if Sync runs
        // again.
        foreach (var r in renderers) r.staticMember = null;
        foreach (var c in cells.Values) foreach (var b in c.batches) EngineObject.DestroyImmediate(b.mesh);
        cells.Clear();
        dirtyCells.Clear();
        all.Clear();
        listDirty = false;
    }

    private void Attach(StaticMember m)
    {
        if (!cells.TryGetValue(m.cell, out var c)) cells[m.cell] = c = new Cell();
        c.members.Add(m);
        MarkDirty(c);
    }

    private void Detach(StaticMember m)
    {
        if (!cells.TryGetValue(m.cell, out var c)) return;
        c.members.Remove(m);
        MarkDirty(c);
    }

    private void MarkDirty(Cell c)
    {
        if (c.dirty) return;
        c.dirty = true;
        dirtyCells.Add(c);
    }

    private void Rebuild(Cell cell)
    {
        cell.dirty = false;
        // The batcher creates these meshes and so destroys them; a StaticBatch kept from before is
        // left with a destroyed mesh.
        foreach (var b in cell.batches) EngineObject.DestroyImmediate(b.mesh);
        cell.batches.Clear();
        listDirty = true;
        if (cell.members.Count == 0)
        {
            // Dropping the empty cell lets HasMembers become false. Its key isn't stored in the
            // cell, hence the search, which stops right after removing.
            foreach (var kv in cells) if (ReferenceEquals(kv.Value, cell)) { cells.Remove(kv.Key); break; }
            return;
        }
        var groups = new Dictionary<BatchKey, List<(StaticMember m, int sub)>>();
        // Keeps looks in first-seen order, as a Dictionary promises no order of its own.
        var order = new List<BatchKey>();
        foreach (var m in cell.members)
            for (var s = 0; s < m.materials.Length; s++)
            {
                if (m.materials[s] is null || s >= m.mesh.subMeshCount || m.mesh.RawTriangles(s).Length == 0) continue;
                if (!groups.TryGetValue(m.keys[s], out var list)) { groups[m.keys[s]] = list = new(); order.Add(m.keys[s]); }
                list.Add((m, s));
            }
        foreach (var key in order) Merge(cell, key, groups[key]);
    }

    private static void Merge(Cell cell, BatchKey key, List<(StaticMember m, int sub)> parts)
    {
        var w = new MergedGeometry();
        var material = key.ToMaterial();
        // A set, because a member with several sub-meshes of one look counts once per batch.
        var members = new HashSet<StaticMember>();
        foreach (var (m, sub) in parts)
        {
            var used = CountUsed(m.mesh, sub);
            // Closes the batch before it would pass the limit: 64,000 vertices plus a part of
            // 1,500 starts a new one. The first test avoids emitting an empty batch.
            if (w.VertexCount > 0 && w.VertexCount + used > MaxVertices)
            {
                cell.batches.Add(w.ToBatch(material, key.layer, members.Count));
                w = new MergedGeometry();
                members.Clear();
            }
            w.Add(m, sub);
            members.Add(m);
        }
        if (w.VertexCount > 0) cell.batches.Add(w.ToBatch(material, key.layer, members.Count));
    }

    private static int CountUsed(Mesh mesh, int sub)
    {
        var tris = mesh.RawTriangles(sub);
        // An upper bound, as each index adds at most one vertex: a quad with 6 indices and 4
        // vertices counts 4.
        return Math.Min(tris.Length, mesh.vertexCount);
    }

    /// <summary>World-space vertices gathered for one merged mesh.</summary>
    private sealed class MergedGeometry
    {
        private readonly List<Vector3> v = new(), n = new();
        private readonly List<Vector2> uv = new();
        private readonly List<Color32> c = new();
        private readonly List<int> tris = new();
        private Bounds box;
        private bool hasBox;

        public int VertexCount => v.Count;

        public void Add(StaticMember m, int sub)
        {
            var mesh = m.mesh;
            var src = mesh.RawVertices; var nrm = mesh.RawNormals; var tex = mesh.RawUV; var col = mesh.RawColors;
            // An attribute counts as present only when it has one entry per vertex; otherwise
            // normals point up, UVs are zero and colours white.
            var hasN = nrm.Length == src.Length; var hasUV = tex.Length == src.Length; var hasC = col.Length == src.Length;
            var tint = m.colors[sub];
            var normalMatrix = Mesh.NormalMatrix(m.matrix);
            // A mirroring matrix reverses the winding, so two corners of each triangle are swapped
            // below to keep it facing the same way.
            var flip = m.matrix.GetDeterminant() < 0f;
            var remap = new Dictionary<int, int>();
            var indices = mesh.RawTriangles(sub);
            // Copies a source vertex on first use and returns its merged index. With 100 vertices
            // already gathered, indices 7, 8, 7 become 100, 101, 100.
            int Map(int i)
            {
                if (remap.TryGetValue(i, out var j)) return j;
                j = v.Count;
                v.Add(Vector3.Transform(src[i], m.matrix));
                var nn = hasN ? Vector3.TransformNormal(nrm[i], normalMatrix) : Vector3.UnitY;
                // Normalizing a near-zero vector would give NaN or noise, so it falls back to up.
                n.Add(nn.LengthSquared() > 1e-20f ? Vector3.Normalize(nn) : Vector3.UnitY);
                uv.Add(hasUV ? tex[i] : Vector2.Zero);
                Color vc = hasC ? col[i] : Color.White;
                c.Add(vc * tint);
                remap[i] = j;
                return j;
            }
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = Map(indices[i]); var b = Map(indices[i + 1]); var d = Map(indices[i + 2]);
                tris.Add(a);
                tris.Add(flip ? d : b);
                tris.Add(flip ? b : d);
            }
            // The first member sets the box; growing an empty one would pull in the world origin.
            // Whole member bounds are used, even for a single sub-mesh.
            if (!hasBox) { box = m.bounds; hasBox = true; }
            else box.Encapsulate(m.bounds);
        }

        public StaticBatch ToBatch(Material material, int layer, int memberCount)
        {
            var mesh = new Mesh { name = "Static batch" };
            mesh.Assign(v.ToArray(), n.ToArray(), uv.ToArray(), c.ToArray(), tris.ToArray());
            return new StaticBatch(mesh, material, layer, box, memberCount);
        }
    }
}
