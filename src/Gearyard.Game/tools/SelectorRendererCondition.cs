namespace Gearyard.Game;

/// <summary>
/// Narrows renderers by their number of material slots and by their materials, the materials' textures under a
/// property name, and how the materials draw (opaque, cut out, blended, added), which stands for their shader.
/// </summary>
public class SelectorRendererCondition : SelectorCondition
{
    public List<Material?> exceptMaterials = new();
    public List<Material?> expectMaterials = new();
    public List<Texture?> exceptTextures = new();
    public List<Texture?> expectTextures = new();
    public List<MaterialRenderMode> exceptShaders = new();
    public List<MaterialRenderMode> expectShaders = new();
    public bool requireSingleMatetrial;
    public bool requireMultiMatetrial;
    public string texturePropertyName = "_MainTex";

    public override void Reset()
    {
        base.Reset();
        SetTargetType(nameof(Renderer));
    }

    public override void CullResult()
    {
        var results = CleanResults();
        if (results is null) return;
        CountTest(results, requireSingleMatetrial, requireMultiMatetrial, c => Slots(c).Length);
        Except(results, exceptMaterials, HasMaterial);
        Expect(results, expectMaterials, HasMaterial);
        Except(results, exceptTextures, HasTexture);
        Expect(results, expectTextures, HasTexture);
        Except(results, exceptShaders, DrawsAs);
        Expect(results, expectShaders, DrawsAs);
    }

    private static Material?[] Slots(Component c) => c is Renderer r ? r.sharedMaterials : Array.Empty<Material?>();

    private static bool HasMaterial(Component c, Material? entry) => Slots(c).Any(m => Same(m, entry));

    private bool HasTexture(Component c, Texture? entry)
        => Slots(c).Any(m => m != null && Same(m.GetTexture(texturePropertyName), entry));

    private static bool DrawsAs(Component c, MaterialRenderMode mode) => Slots(c).Any(m => m != null && m.renderMode == mode);
}
