namespace Gearyard.Engine.Rendering;

/// <summary>Base of components that draw something with a material.</summary>
public abstract class Renderer : Behaviour
{
    public Material? sharedMaterial;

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
}
