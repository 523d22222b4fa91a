using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// A box of the forklift mode (tag "ForkliftBox"): its colour id picks the drop area that takes it, and it may
/// show one of several goods models.
/// </summary>
public class ForkliftBox : Behaviour
{
    /// <summary>One material per colour id.</summary>
    public Material?[] colorfulMaterial = Array.Empty<Material?>();
    public MeshRenderer? meshRenderer;
    /// <summary>Colour id: the drop area with the same id accepts the box.</summary>
    public int id;
    /// <summary>The box sits in a forklift's catch zone.</summary>
    public bool isOnForklift;
    public bool useRendomID = true;
    public bool useRandomGoods;
    public GameObject?[] goods = Array.Empty<GameObject?>();

    protected override void Start()
    {
        if (useRendomID) RandomColor();
        if (useRandomGoods) RandomGoods();
    }

    /// <summary>A random colour id and its material. Without materials the box keeps its id and look.</summary>
    public void RandomColor()
    {
        if (colorfulMaterial.Length == 0) return;
        id = Rng.Range(0, colorfulMaterial.Length);
        if (meshRenderer != null) meshRenderer.sharedMaterial = colorfulMaterial[id];
    }

    /// <summary>Hides every goods model and shows one drawn at random. Without goods nothing changes.</summary>
    public void RandomGoods()
    {
        if (goods.Length == 0) return;
        foreach (var g in goods)
            if (g != null) g.SetActive(false);
        var one = Rng.Range(0, goods.Length);
        Log.Info("----------one:" + one.ToString(CultureInfo.InvariantCulture));
        if (goods[one] != null) goods[one]!.SetActive(true);
    }
}
