namespace Gearyard.Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>, one material per sub-mesh.</summary>
public class MeshRenderer : Renderer
{
    [NonSerialized] private MeshFilter? filter;

    /// <summary>The mesh drawn, or null when the object has no filter or the filter no mesh.</summary>
    public Mesh? sharedMesh
    {
        get
        {
            if (filter is null || filter.destroyed) filter = owner.GetComponent<MeshFilter>();
            return filter is null ? null : filter.sharedMesh;
        }
    }

    public override Bounds bounds
    {
        get
        {
            var m = sharedMesh;
            return m is null ? base.bounds : BoundsMath.Transform(m.bounds, transform.localToWorldMatrix);
        }
    }
}
