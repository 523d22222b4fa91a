namespace Gearyard.Engine.Rendering;

/// <summary>Puts the mesh renderers under a root into static batches, as if their objects were marked static.</summary>
public static class StaticBatchingUtility
{
    public static void Combine(GameObject root)
    {
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(true)) r.combinedStatic = true;
    }

    public static void Combine(GameObject[] objects, GameObject? root = null)
    {
        foreach (var go in objects)
            if (go is not null)
                foreach (var r in go.GetComponents<MeshRenderer>()) r.combinedStatic = true;
    }
}
