namespace Gearyard.Engine.Rendering;

/// <summary>
/// Base of components that draw something with materials: one per sub-mesh, the first being
/// <see cref="sharedMaterial"/>. Disabled renderers and those on inactive objects are not drawn.
/// </summary>
public abstract class Renderer : Behaviour
{
    public Material? sharedMaterial;
    /// <summary>Materials of sub-meshes 1 and on.</summary>
    [SerializeField] private Material?[] moreMaterials = Array.Empty<Material?>();

    /// <summary>Blob shadows stand in for shadows on the desktop; these are kept for the game to read.</summary>
    public ShadowCastingMode shadowCastingMode = ShadowCastingMode.On;
    public bool receiveShadows = true;
    /// <summary>Among blended objects, higher orders draw later (on top).</summary>
    public int sortingOrder;
    public int lightmapIndex = -1;

    /// <summary>This renderer's own material; a shared one is copied on first use.</summary>
    public Material? material
    {
        get
        {
            if (sharedMaterial is not null && !ownsMaterial) { sharedMaterial = new Material(sharedMaterial); ownsMaterial = true; }
            return sharedMaterial;
        }
        set { sharedMaterial = value; ownsMaterial = value is not null; }
    }

    [NonSerialized] private bool ownsMaterial;
    [NonSerialized] private bool ownsMoreMaterials;

    /// <summary>Every sub-mesh's material, shared with other renderers.</summary>
    public Material?[] sharedMaterials
    {
        get
        {
            var a = new Material?[1 + moreMaterials.Length];
            a[0] = sharedMaterial;
            Array.Copy(moreMaterials, 0, a, 1, moreMaterials.Length);
            return a;
        }
        set
        {
            if (value is null || value.Length == 0) { sharedMaterial = null; moreMaterials = Array.Empty<Material?>(); return; }
            sharedMaterial = value[0];
            moreMaterials = value.Skip(1).ToArray();
            ownsMaterial = false;
            ownsMoreMaterials = false;
        }
    }

    /// <summary>Every sub-mesh's material, each copied for this renderer on first use.</summary>
    public Material?[] materials
    {
        get
        {
            _ = material;
            if (!ownsMoreMaterials)
            {
                for (var i = 0; i < moreMaterials.Length; i++)
                    if (moreMaterials[i] is { } m) moreMaterials[i] = new Material(m);
                ownsMoreMaterials = true;
            }
            return sharedMaterials;
        }
        set
        {
            sharedMaterials = value;
            ownsMaterial = sharedMaterial is not null;
            ownsMoreMaterials = true;
        }
    }

    /// <summary>The material of a sub-mesh; sub-meshes beyond the materials given are not drawn.</summary>
    internal Material? MaterialFor(int submesh)
        => submesh <= 0 ? sharedMaterial : submesh - 1 < moreMaterials.Length ? moreMaterials[submesh - 1] : null;

    internal int MaterialCount => 1 + moreMaterials.Length;

    /// <summary>True while some camera saw it in the last culling pass.</summary>
    public bool isVisible { get; internal set; }

    /// <summary>The world-space box around what it draws.</summary>
    public virtual Bounds bounds => new(transform.position, System.Numerics.Vector3.Zero);

    [NonSerialized] internal int registryIndex = -1;
    [NonSerialized] internal bool wasVisible;
    /// <summary>Put into a static batch by <see cref="StaticBatchingUtility.Combine(GameObject)"/> though its object is not marked static.</summary>
    [NonSerialized] internal bool combinedStatic;
    [NonSerialized] internal StaticMember? staticMember;
    /// <summary>Marked static but kept moving, so it is no longer merged.</summary>
    [NonSerialized] internal bool restless;
    [NonSerialized] internal Bounds frameBounds;
    [NonSerialized] internal bool watchesVisibility;
    [NonSerialized] internal int componentCountSeen = -1;

    /// <summary>True once the renderer's geometry is drawn as part of a static batch.</summary>
    public bool isPartOfStaticBatch => staticMember is not null;

    protected internal override void OnEnable() => RenderWorld.Current.AddRenderer(this);
    protected internal override void OnDisable() => RenderWorld.Current.RemoveRenderer(this);
}
