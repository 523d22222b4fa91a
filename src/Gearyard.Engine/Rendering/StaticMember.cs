/*
 * Remembers the mesh, transform, layer and materials of one renderer so that a later change can be
 * detected. Capture records that state, and StillMatches compares the renderer's current state
 * with it without altering the record. Capture has to run first, because until then no mesh is
 * recorded to match against.
 */
using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>What a static renderer looked like when it was merged; any difference means its cell is merged again.</summary>
internal sealed class StaticMember
{
    public readonly MeshRenderer renderer;
    public Mesh mesh = null!;
    public int meshVersion;
    public Matrix4x4 matrix;
    public Material?[] materials = Array.Empty<Material?>();
    public BatchKey[] keys = Array.Empty<BatchKey>();
    public Color[] colors = Array.Empty<Color>();
    public int layer;
    public Bounds bounds;
    public (int x, int z) cell;
    /// <summary>When the latest run of changes began, and how many changes it has had.</summary>
    public int changeRunStart = int.MinValue / 2, changesInRun;

    public StaticMember(MeshRenderer renderer) => this.renderer = renderer;

    /// <summary>
    /// A mesh reporting 0 sub-meshes still counts as one, but a renderer with 0 materials gives 0.
    /// </summary>
    private int SubmeshCount(Mesh m) => Math.Min(renderer.MaterialCount, Math.Max(1, m.subMeshCount));

    /// <summary>Sub-mesh 0 without a material draws with the fallback, as a renderer drawn alone would.</summary>
    private Material? MaterialFor(int i, Material fallback) => renderer.MaterialFor(i) ?? (i == 0 ? fallback : null);

    public void Capture(Mesh m, float cellSize, Material fallback)
    {
        mesh = m;
        meshVersion = m.version;
        matrix = renderer.transform.localToWorldMatrix;
        layer = renderer.owner.layer;
        var n = SubmeshCount(m);
        // The three arrays are replaced together, so they share one length and index, which
        // StillMatches relies on.
        if (materials.Length != n) { materials = new Material?[n]; keys = new BatchKey[n]; colors = new Color[n]; }
        for (var i = 0; i < n; i++)
        {
            var mat = MaterialFor(i, fallback);
            materials[i] = mat;
            keys[i] = mat is null ? default : BatchKey.Of(mat, layer);
            colors[i] = mat is null ? Color.White : mat.color;
        }
        bounds = BoundsMath.Transform(m.bounds, matrix);
        // Floor keeps negative positions out of cell 0: with cellSize 10, a centre at X -5 gives
        // -1, where a plain cast would give 0.
        cell = ((int)MathF.Floor(bounds.center.X / cellSize), (int)MathF.Floor(bounds.center.Z / cellSize));
    }

    public bool StillMatches(Mesh m, Material fallback)
    {
        if (!ReferenceEquals(m, mesh) || m.version != meshVersion || renderer.owner.layer != layer) return false;
        if (renderer.transform.localToWorldMatrix != matrix) return false;
        var n = SubmeshCount(m);
        if (n != materials.Length) return false;
        for (var i = 0; i < n; i++)
        {
            var mat = MaterialFor(i, fallback);
            if (!ReferenceEquals(mat, materials[i])) return false;
            // Both materials are null here, so the stored white and default key are mere fillers.
            if (mat is null) continue;
            if (mat.color != colors[i] || BatchKey.Of(mat, layer) != keys[i]) return false;
        }
        return true;
    }
}
