namespace Gearyard.Game;

/// <summary>Swaps materials, pair by pair, on every renderer the renderer filter's selection holds.</summary>
public class MaterialReplace : Behaviour
{
    public List<Material?> oldMaterials = new();
    public List<Material?> newMaterials = new();
    public SelectorRendererCondition? selector;

    /// <summary>What the authoring tool calls when the component is added: it takes the renderer filter beside it.</summary>
    public void Reset() => selector = GetComponent<SelectorRendererCondition>();

    /// <summary>Later pairs see the slots earlier pairs wrote; an old material without a new one is left in place.</summary>
    public void Replace()
    {
        if (selector == null || selector.targetSelector == null) return;
        foreach (var c in selector.targetSelector.results)
        {
            if (c is not Renderer renderer || renderer == null) continue;
            var slots = renderer.sharedMaterials;
            for (var j = 0; j < oldMaterials.Count && j < newMaterials.Count; j++) ReplaceMaterial(slots, oldMaterials[j], newMaterials[j]);
            renderer.sharedMaterials = slots;
        }
    }

    public void ReplaceMaterial(Material?[] materials, Material? oldMaterial, Material? newMaterial)
    {
        for (var i = 0; i < materials.Length; i++)
            if (ReferenceEquals(materials[i], oldMaterial)) materials[i] = newMaterial;
    }
}
