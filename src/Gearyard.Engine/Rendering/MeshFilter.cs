namespace Gearyard.Engine.Rendering;

/// <summary>Holds the mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? sharedMesh;
    [NonSerialized] private bool ownsMesh;

    /// <summary>This object's own mesh: a shared one is copied on first use, and a new one is made when there is none.</summary>
    public Mesh mesh
    {
        get
        {
            if (sharedMesh is null) { sharedMesh = new Mesh(); ownsMesh = true; }
            else if (!ownsMesh) { sharedMesh = new Mesh(sharedMesh); ownsMesh = true; }
            return sharedMesh;
        }
        set { sharedMesh = value; ownsMesh = true; }
    }
}
