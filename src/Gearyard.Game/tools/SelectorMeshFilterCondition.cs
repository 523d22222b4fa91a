namespace Gearyard.Game;

/// <summary>Narrows mesh holders by their mesh's sub-mesh count, by the mesh itself and by words of its name (case counts).</summary>
public class SelectorMeshFilterCondition : SelectorCondition
{
    public List<Mesh?> exceptMeshs = new();
    public List<Mesh?> expectMeshs = new();
    public List<string> selfExceptWords = new();
    public List<string> selfExpectWords = new();
    public bool requireSingleSubMesh;
    public bool requireMultiSubMesh;

    public override void Reset()
    {
        base.Reset();
        SetTargetType(nameof(MeshFilter));
    }

    public override void CullResult()
    {
        var results = CleanResults();
        if (results is null) return;
        CountTest(results, requireSingleSubMesh, requireMultiSubMesh, c => MeshOf(c) is { } m ? m.subMeshCount : 0);
        Except(results, exceptMeshs, (c, m) => Same(MeshOf(c), m));
        Expect(results, expectMeshs, (c, m) => Same(MeshOf(c), m));
        Except(results, selfExceptWords, (c, w) => !string.IsNullOrEmpty(w) && MeshName(c).Contains(w, StringComparison.Ordinal));
        Expect(results, selfExpectWords, (c, w) => MeshName(c).Contains(w ?? "", StringComparison.Ordinal));
    }

    // A holder without a mesh counts as one with no sub-meshes and an empty name.
    private static Mesh? MeshOf(Component c) => c is MeshFilter f && f.sharedMesh != null ? f.sharedMesh : null;

    private static string MeshName(Component c) => MeshOf(c) is { } m ? m.name ?? "" : "";
}
