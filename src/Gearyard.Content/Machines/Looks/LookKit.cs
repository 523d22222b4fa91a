namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// Collects a look's parts by material, each tinted through its vertex colours, and bakes them into one
/// mesh per material: a machine body costs a handful of meshes however many parts it has.
/// </summary>
public sealed class LookKit
{
    private readonly List<(Material mat, List<CombineInstance> parts)> buckets = new();

    public LookKit(LookMaterials materials) { Materials = materials; }

    public LookMaterials Materials { get; }

    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
        => Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public void Add(Material mat, Mesh mesh, Matrix4x4 pose, Color tint)
    {
        var bucket = buckets.FirstOrDefault(b => ReferenceEquals(b.mat, mat));
        if (bucket.parts is null)
        {
            bucket = (mat, new List<CombineInstance>());
            buckets.Add(bucket);
        }
        bucket.parts.Add(new CombineInstance { mesh = Tinted(mesh, tint), transform = pose });
    }

    private static Mesh Tinted(Mesh mesh, Color tint)
    {
        var copy = new Mesh(mesh);
        var c = (Color32)tint;
        copy.colors32 = Enumerable.Repeat(c, copy.vertexCount).ToArray();
        return copy;
    }

    // ---------------------------------------------------------------- shapes

    public void Box(Material mat, Vector3 center, Vector3 size, Color tint, float bevel = 0f, Quaternion? rotation = null)
        => Add(mat, bevel > 0f ? LookShapes.ChamferBox(size, bevel) : MeshBuilder.Box(size), Pose(center, rotation ?? Quaternion.Identity, Vector3.One), tint);

    /// <summary>A body panel in the machine's paint.</summary>
    public void Paint(Vector3 center, Vector3 size, float bevel = 0f, Quaternion? rotation = null)
        => Box(Materials.paint, center, size, Color.White, bevel, rotation);

    public void Trim(Vector3 center, Vector3 size, Color tint, float bevel = 0f, Quaternion? rotation = null)
        => Box(Materials.trim, center, size, tint, bevel, rotation);

    /// <summary>A round bar between two points.</summary>
    public void Bar(Material mat, Vector3 from, Vector3 to, float radius, Color tint, int segments = 10)
    {
        var axis = to - from;
        var length = axis.Length();
        if (length < 1e-4f) return;
        var rot = Quaternion.FromToRotation(Vector3.UnitY, axis / length);
        Add(mat, MeshBuilder.Cylinder(radius, length, segments), Pose((from + to) * 0.5f, rot, Vector3.One), tint);
    }

    /// <summary>A cylinder lying along x (a tank, a drum) or standing (a stack), given by its axis.</summary>
    public void Drum(Material mat, Vector3 center, Vector3 axis, float radius, float length, Color tint, int segments = 16)
    {
        var rot = Quaternion.FromToRotation(Vector3.UnitY, Vector3.Normalize(axis));
        Add(mat, MeshBuilder.Cylinder(radius, length, segments), Pose(center, rot, Vector3.One), tint);
    }

    /// <summary>A single-sided panel facing along <paramref name="normal"/>: windows, seen from outside only.</summary>
    public void Panel(Material mat, Vector3 center, Vector2 size, Vector3 normal, Color tint, float roll = 0f)
    {
        var rot = Quaternion.LookRotation(Vector3.Normalize(normal), MathF.Abs(normal.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY)
                  * Quaternion.Euler(0f, 0f, roll);
        Add(mat, LookShapes.Panel(size.X, size.Y), Pose(center, rot, Vector3.One), tint);
    }

    /// <summary>A side profile (z, y points round the outline) extruded across x, centred on <paramref name="x"/>.</summary>
    public void Prism(Material mat, Vector2[] profileZY, float halfWidth, float halfWidthTop, Color tint, float x = 0f)
        => Add(mat, LookShapes.Prism(profileZY, halfWidth, halfWidthTop), Matrix4x4.CreateTranslation(x, 0f, 0f), tint);

    public void Round(Material mat, Vector3 center, float radius, Color tint)
        => Add(mat, MeshBuilder.Sphere(radius, 10, 7), Matrix4x4.CreateTranslation(center), tint);

    // ---------------------------------------------------------------- baking

    public bool IsEmpty => buckets.Count == 0;

    /// <summary>One child under <paramref name="parent"/> per material (or the object itself when there is one), named after the part.</summary>
    public GameObject Bake(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        if (buckets.Count == 1)
        {
            Renderer(go, buckets[0].mat, buckets[0].parts, name);
            return go;
        }
        foreach (var (mat, parts) in buckets)
        {
            var child = new GameObject(name + " " + mat.name);
            child.transform.SetParent(go.transform, false);
            Renderer(child, mat, parts, name);
        }
        return go;
    }

    private static void Renderer(GameObject go, Material mat, List<CombineInstance> parts, string name)
    {
        var mesh = new Mesh { name = name };
        mesh.CombineMeshes(parts.ToArray(), true, true);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = mat;
    }
}
