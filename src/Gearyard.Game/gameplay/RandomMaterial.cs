namespace Gearyard.Game;

/// <summary>Gives its renderer one of several materials at random when it starts.</summary>
public class RandomMaterial : Behaviour
{
    public Material?[] colorfulMaterial = Array.Empty<Material?>();
    public MeshRenderer? meshRenderer;
    public int id;

    protected override void Start() => RandomColor();

    public void RandomColor()
    {
        if (meshRenderer == null) meshRenderer = GetComponent<MeshRenderer>();
        if (meshRenderer == null || colorfulMaterial.Length == 0) return;
        id = Rng.Range(0, colorfulMaterial.Length);
        meshRenderer.material = colorfulMaterial[id];
    }
}
