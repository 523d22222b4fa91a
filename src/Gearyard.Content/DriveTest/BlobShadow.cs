namespace Gearyard.Content;

/// <summary>
/// Keeps a blob-shadow projector straight above its parent and looking down, turned with the parent's
/// heading, however the parent tips or rolls; the projector finds the ground below.
/// </summary>
public sealed class BlobShadow : Behaviour
{
    public float height = 3f;

    protected override void LateUpdate()
    {
        var parent = transform.parent;
        if (parent == null) return;
        var heading = parent.forward;
        heading.Y = 0f;
        if (heading.LengthSquared() < 1e-6f) heading = parent.up;
        heading.Y = 0f;
        if (heading.LengthSquared() < 1e-6f) heading = Vector3.Forward;
        transform.SetPositionAndRotation(parent.position + Vector3.Up * height, Quaternion.LookRotation(Vector3.Down, Vector3.Normalize(heading)));
    }

    /// <summary>A soft shadow under <paramref name="parent"/>, <paramref name="length"/> by <paramref name="width"/> metres.</summary>
    public static Projector Under(Transform parent, float length, float width, float height = 3f)
    {
        var go = new GameObject("Blob Shadow");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(0f, height, 0f);
        go.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        go.AddComponent<BlobShadow>().height = height;
        var p = go.AddComponent<Projector>();
        p.orthographicSize = length / 2f;
        p.aspectRatio = width / length;
        p.farClipPlane = height + 6f;
        return p;
    }
}
