/*
 * Gathers axis-aligned boxes until Finish turns each into a collider component; the list is not
 * cleared, so a second Finish would make them all again.
 */
namespace Gearyard.Content.World;

/// <summary>Box colliders for solid scenery (buildings, containers, posts), gathered and put on one static object.</summary>
internal sealed class ColliderSet
{
    private readonly List<(Vector3 centre, Vector3 size)> boxes = new();

    public int count => boxes.Count;

    /// <summary>
    /// Corners (0, 0, 0) and (4, 2, 6) become centre (2, 1, 3) and size (4, 2, 6); min must be the
    /// lower corner on each axis.
    /// </summary>
    public void Box(Vector3 min, Vector3 max) => boxes.Add(((min + max) * 0.5f, max - min));

    public void Box(GroundRect r, float bottom, float top) => Box(new Vector3(r.xMin, bottom, r.zMin), new Vector3(r.xMax, top, r.zMax));

    public GameObject Finish(Transform parent, string name, int layer)
    {
        var go = new GameObject(name) { isStatic = true, layer = layer };
        go.transform.SetParent(parent, false);
        foreach (var (centre, size) in boxes)
        {
            var box = go.AddComponent<BoxCollider>();
            box.center = centre;
            box.size = size;
        }
        return go;
    }
}
