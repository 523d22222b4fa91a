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
    public static GameObject Build(PersonStyle s)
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
        face.Add(m.trim, MeshBuilder.Sphere(0.12f * scale, 8, 5), Matrix4x4.CreateTranslation(new Vector3(0f, 0.12f, 0f) * scale), s.skin);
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
    /// A posed figure as one small mesh for crowds, drawn with the people's one material, so a thousand merge into
    /// few draws: the proportions of <see cref="Build"/> in a few blocks of eight corners, shaded round and
    /// coloured from top to bottom (hair to face, trousers to shoes, sleeve to hand), with the faces hidden inside
    /// the figure left out, and a dark spot under the feet. Legs that stand together are one block, and arms that
    /// hang are part of the body. About thirty triangles a figure.
    /// </summary>
    public static Mesh Baked(PersonStyle s, PersonPose pose)
    {
        var k = s.size;
        var hip = HipHeight * k;
        Matrix4x4 Bone(Vector3 at, Vector3 euler) => Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler)) * Matrix4x4.CreateTranslation(at);
        var body = Bone(new Vector3(0f, hip, 0f), new Vector3(pose.lean, 0f, 0f));
        var head = Bone(new Vector3(0f, 0.66f * k, 0f), new Vector3(0f, pose.headTurn, 0f)) * body;
        var shoe = Color.Lerp(s.trousers, Shoe, 0.7f);
        static bool Hangs(float outward, float forward) => MathF.Abs(outward) < 10f && MathF.Abs(forward) < 10f;
        var armsDown = Hangs(pose.leftArmOut, pose.leftArmForward) && Hangs(pose.rightArmOut, pose.rightArmForward);
        var legs = s.skirt ? s.skin : s.trousers;
        var parts = new List<Block>
        {
            new(new Vector3(0f, 0.29f, 0f) * k, new Vector3(armsDown ? 0.54f : 0.38f, 0.58f, 0.22f) * k, s.shirt, s.shirt, body, Top: true),
            new(new Vector3(0f, 0.11f, 0f) * k, new Vector3(0.21f, 0.25f, 0.22f) * k, s.hair, s.skin, head, Top: true),
        };
        if (s.skirt) parts.Add(new(new Vector3(0f, -0.14f, 0f) * k, new Vector3(0.42f, 0.3f, 0.28f) * k, s.trousers, s.trousers, body, Top: false));
        if (pose.leftLeg == 0f && pose.rightLeg == 0f)
            parts.Add(new(new Vector3(0f, hip * 0.5f, 0.01f * k), new Vector3(0.35f * k, hip, 0.18f * k), legs, shoe, Matrix4x4.Identity, Top: false));
        foreach (var (side, outward, forward, leg) in new[] { (-1f, pose.leftArmOut, pose.leftArmForward, pose.leftLeg), (1f, pose.rightArmOut, pose.rightArmForward, pose.rightLeg) })
        {
            if (!armsDown)
            {
                var arm = Bone(new Vector3(side * 0.235f * k, 0.55f * k, 0f), new Vector3(forward, 0f, side * outward)) * body;
                parts.Add(new(new Vector3(0f, -0.28f, 0f) * k, new Vector3(0.09f, 0.58f, 0.1f) * k, s.shirt, s.skin, arm, Top: false));
            }
            if (pose.leftLeg == 0f && pose.rightLeg == 0f) continue;
            var legBone = Bone(new Vector3(side * 0.1f * k, hip, 0f), new Vector3(leg, 0f, 0f));
            parts.Add(new(new Vector3(0f, -hip * 0.48f, 0.01f * k), new Vector3(0.15f * k, hip * 0.96f, 0.18f * k), legs, shoe, legBone, Top: false));
        }

        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var c = new List<Color32>();
        var t = new List<int>();
        foreach (var b in parts)
        {
            var first = v.Count;
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? -1f : 1f, (i & 2) == 0 ? -1f : 1f, (i & 4) == 0 ? -1f : 1f);
                v.Add(Vector3.Transform(b.Centre + corner * b.Size * 0.5f, b.Bone));
                n.Add(Vector3.Normalize(Vector3.TransformNormal(corner, b.Bone)));
                c.Add((i & 2) == 0 ? b.Bottom : b.Upper);
            }
            // The sides, and the top where it shows; a bottom always rests on or in something.
            for (var f = 0; f < (b.Top ? 30 : 24); f++) t.Add(first + BlockTriangles[f]);
        }
        var spot = v.Count;
        foreach (var (x, z) in new[] { (-1f, -1f), (-1f, 1f), (1f, 1f), (1f, -1f) })
        {
            v.Add(new Vector3(x * 0.3f * k, 0.02f, z * 0.25f * k));
            n.Add(Vector3.UnitY);
            c.Add(new Color32(70, 72, 70, 255));
        }
        t.AddRange(new[] { spot, spot + 1, spot + 2, spot, spot + 2, spot + 3 });
        return new Mesh { name = s.name + " figure", vertices = v.ToArray(), normals = n.ToArray(), colors32 = c.ToArray(), triangles = t.ToArray() };
    }

    /// <summary>A part of a crowd figure: its middle and size in its bone's frame, its colours at the top and at the bottom, and whether its top shows.</summary>
    private readonly record struct Block(Vector3 Centre, Vector3 Size, Color Upper, Color Bottom, Matrix4x4 Bone, bool Top);

    /// <summary>
    /// The triangles of a block whose corner i has x, y and z from its bits 1, 2 and 4, each face turned out: the
    /// four sides, then the top, then the bottom.
    /// </summary>
    private static readonly int[] BlockTriangles =
    {
        0, 2, 3, 0, 3, 1, // -z
        4, 5, 7, 4, 7, 6, // +z
        0, 4, 6, 0, 6, 2, // -x
        1, 3, 7, 1, 7, 5, // +x
        2, 6, 7, 2, 7, 3, // +y
        0, 1, 5, 0, 5, 4, // -y
    };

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
