using Gearyard.Content.Machines.Looks;

namespace Gearyard.Content.People;

/// <summary>
/// A person made of a few boxes and a head, standing on its root (the feet) and facing +z: legs hung from the
/// hips, a body with the head and arms, each limb a bone an animator turns. For crowds the same figure is
/// posed and baked into one mesh.
/// </summary>
public static class PersonLooks
{
    public const float HipHeight = 0.9f;
    public const string Body = "Body";
    public const string Head = "Body/Head";
    public const string LeftArm = "Body/LeftArm";
    public const string RightArm = "Body/RightArm";
    public const string RightHand = "Body/RightArm/RightHand";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";

    private static readonly RunLocal<LookMaterials> materials = new(() => LookMaterials.For("People", Color.White));

    private static readonly Color Shoe = new(0.12f, 0.11f, 0.1f);

    /// <summary>The figure's bones and meshes under a new root named after the style.</summary>
    public static GameObject Build(PersonStyle s, int detail = 8)
    {
        var m = materials.Value;
        var root = new GameObject(s.name);
        var scale = s.size;
        var hip = HipHeight * scale;

        foreach (var (name, x) in new[] { ("LeftLeg", -0.1f), ("RightLeg", 0.1f) })
        {
            var leg = Bone(name, root.transform, new Vector3(x * scale, hip, 0f));
            var k = Kit();
            if (s.skirt) k.Trim(new Vector3(0f, -hip * 0.62f, 0f), new Vector3(0.12f, hip * 0.76f, 0.13f) * new Vector3(scale, 1f, scale), s.skin);
            else k.Trim(new Vector3(0f, -hip * 0.47f, 0f), new Vector3(0.15f * scale, hip * 0.94f, 0.17f * scale), s.trousers);
            k.Trim(new Vector3(0f, -hip + 0.045f * scale, 0.04f * scale), new Vector3(0.15f, 0.09f, 0.27f) * scale, Shoe);
            k.Bake(name + " Mesh", leg);
        }

        var body = Bone(Body, root.transform, new Vector3(0f, hip, 0f));
        var torso = Kit();
        torso.Trim(new Vector3(0f, 0.29f, 0f) * scale, new Vector3(0.38f, 0.58f, 0.22f) * scale, s.shirt);
        if (s.skirt) torso.Trim(new Vector3(0f, -0.14f, 0f) * scale, new Vector3(0.42f, 0.3f, 0.28f) * scale, s.trousers);
        torso.Trim(new Vector3(0f, 0.62f, 0f) * scale, new Vector3(0.1f, 0.08f, 0.1f) * scale, s.skin);
        torso.Bake("Torso", body);

        var head = Bone("Head", body, new Vector3(0f, 0.66f * scale, 0f));
        var face = Kit();
        face.Add(m.trim, MeshBuilder.Sphere(0.12f * scale, detail, Math.Max(3, detail / 2 + 1)), Matrix4x4.CreateTranslation(new Vector3(0f, 0.12f, 0f) * scale), s.skin);
        face.Trim(new Vector3(0f, 0.22f, -0.015f) * scale, new Vector3(0.25f, 0.07f, 0.25f) * scale, s.hair);
        face.Trim(new Vector3(0f, 0.13f, -0.1f) * scale, new Vector3(0.23f, s.longHair ? 0.3f : 0.16f, 0.07f) * scale, s.hair);
        face.Bake("Face", head);

        foreach (var (name, x) in new[] { ("LeftArm", -0.235f), ("RightArm", 0.235f) })
        {
            var arm = Bone(name, body, new Vector3(x * scale, 0.55f * scale, 0f));
            var k = Kit();
            k.Trim(new Vector3(0f, -0.14f, 0f) * scale, new Vector3(0.1f, 0.3f, 0.11f) * scale, s.shirt);
            k.Trim(new Vector3(0f, -0.42f, 0f) * scale, new Vector3(0.08f, 0.28f, 0.09f) * scale, s.skin);
            k.Bake(name + " Mesh", arm);
            Bone(name == "LeftArm" ? "LeftHand" : "RightHand", arm, new Vector3(0f, -0.58f * scale, 0.02f));
        }
        return root;
    }

    /// <summary>Sets the bones of a figure made by <see cref="Build"/> to a still pose.</summary>
    public static void Pose(Transform root, PersonPose p)
    {
        Set(root, LeftArm, new Vector3(p.leftArmForward, 0f, -p.leftArmOut));
        Set(root, RightArm, new Vector3(p.rightArmForward, 0f, p.rightArmOut));
        Set(root, LeftLeg, new Vector3(p.leftLeg, 0f, 0f));
        Set(root, RightLeg, new Vector3(p.rightLeg, 0f, 0f));
        Set(root, Body, new Vector3(p.lean, 0f, 0f));
        Set(root, Head, new Vector3(0f, p.headTurn, 0f));
    }

    private static void Set(Transform root, string path, Vector3 euler)
    {
        var bone = root.Find(path);
        if (bone != null) bone.localRotation = Quaternion.Euler(euler);
    }

    /// <summary>
    /// A posed figure as one mesh (with a dark spot under its feet), drawn with the people's one material: what
    /// a crowd is made of, so many figures merge into few draws.
    /// </summary>
    public static Mesh Baked(PersonStyle s, PersonPose pose)
    {
        var figure = Build(s, detail: 5);
        Pose(figure.transform, pose);
        var toRoot = figure.transform.worldToLocalMatrix;
        var parts = figure.GetComponentsInChildren<MeshFilter>(true)
            .Select(f => new CombineInstance { mesh = f.sharedMesh, transform = f.transform.localToWorldMatrix * toRoot })
            .ToList();
        var spot = LookShapes.Disc(8);
        spot.colors32 = Enumerable.Repeat(new Color32(70, 72, 70, 255), spot.vertexCount).ToArray();
        parts.Add(new CombineInstance { mesh = spot, transform = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-90f, 0f, 0f)) * Matrix4x4.CreateScale(0.34f * s.size, 1f, 0.3f * s.size) * Matrix4x4.CreateTranslation(0f, 0.02f, 0f) });
        var mesh = new Mesh { name = s.name + " figure" };
        mesh.CombineMeshes(parts.ToArray(), true, true);
        EngineObject.DestroyImmediate(figure);
        return mesh;
    }

    /// <summary>A kit drawing in the people's shared materials.</summary>
    public static LookKit Kit() => new(materials.Value);

    /// <summary>The material every person is drawn with.</summary>
    public static Material Material => materials.Value.trim;

    private static Transform Bone(string name, Transform parent, Vector3 at)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = at;
        return t;
    }
}
