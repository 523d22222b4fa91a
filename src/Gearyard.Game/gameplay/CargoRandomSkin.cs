namespace Gearyard.Game;

/// <summary>Gives a box one of several meshes and materials, at random, when it starts.</summary>
public class CargoRandomSkin : Behaviour
{
    public MeshFilter? targetCargoMeshFilter;
    public MeshRenderer? targetCargoRenderer;
    public Mesh[] cargoMeshes = Array.Empty<Mesh>();
    /// <summary>An authoring source of meshes (see <see cref="GetCargoMesh"/>).</summary>
    public MeshFilter[] cargoMeshFilters = Array.Empty<MeshFilter>();
    public Material[] cargoMaterials = Array.Empty<Material>();
    public int meshIndex;
    public int materialIndex;

    /// <summary>Authoring reset: the targets are this object's own.</summary>
    public void Reset()
    {
        targetCargoMeshFilter = GetComponent<MeshFilter>();
        targetCargoRenderer = GetComponent<MeshRenderer>();
    }

    protected override void Start() => RandomCargoSkin();

    public void RandomCargoSkin()
    {
        if (cargoMeshes.Length > 0) meshIndex = Rng.Range(0, 100 * cargoMeshes.Length) % cargoMeshes.Length;
        if (cargoMaterials.Length > 0) materialIndex = Rng.Range(0, 100 * cargoMaterials.Length) % cargoMaterials.Length;
        FreshCargo();
    }

    public void FreshCargo()
    {
        if (cargoMeshes.Length > 0 && targetCargoMeshFilter != null) targetCargoMeshFilter.sharedMesh = cargoMeshes[meshIndex];
        if (cargoMaterials.Length > 0 && targetCargoRenderer != null) targetCargoRenderer.sharedMaterial = cargoMaterials[materialIndex];
    }

    /// <summary>Authoring step: the meshes of <see cref="cargoMeshFilters"/>, in order.</summary>
    public void GetCargoMesh() => cargoMeshes = cargoMeshFilters.Select(f => f != null ? f.sharedMesh : null).Where(m => m != null).Select(m => m!).ToArray();
}
