/*
 * Assembles a seated figure from boxes on a small tree of bones and returns the bones in a
 * DriverFigure. Build makes the hip root, on which the legs are baked, and a torso that carries
 * the head and both arms, so leaning the torso takes these along and leaves the legs in the seat.
 * Arm chains three bones through Bone and covers two of them through Limb. The bones start without
 * rotation, so their offsets simply add up in the rest pose.
 */
namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// A seated driver in work clothes: legs, a torso that leans, a head, and two-bone arms whose hands the
/// reach goals put on the wheel. The root is the hip point, facing +z.
/// </summary>
public static class DriverLooks
{
    public static DriverFigure Build(Transform seat, LookMaterials m, Color shirt)
    {
        var f = new DriverFigure();
        var root = new GameObject("Driver");
        root.transform.SetParent(seat, false);
        f.root = root.transform;

        var legs = new LookKit(m);
        foreach (var x in new[] { -0.12f, 0.12f })
        {
            legs.Trim(new Vector3(x, 0.02f, 0.22f), new Vector3(0.16f, 0.16f, 0.46f), LookColors.Trousers, 0.03f);
            legs.Trim(new Vector3(x, -0.2f, 0.45f), new Vector3(0.13f, 0.44f, 0.14f), LookColors.Trousers, 0.03f);
            legs.Trim(new Vector3(x, -0.42f, 0.51f), new Vector3(0.12f, 0.08f, 0.24f), LookColors.Frame, 0.02f);
        }
        legs.Bake("Legs", root.transform);

        // Shares the root's origin, so the torso leans about the hip.
        var torso = new GameObject("Torso").transform;
        torso.SetParent(root.transform, false);
        f.torso = torso;
        var body = new LookKit(m);
        body.Trim(new Vector3(0f, 0.28f, -0.02f), new Vector3(0.38f, 0.5f, 0.22f), shirt, 0.06f);
        body.Trim(new Vector3(0f, 0.03f, 0f), new Vector3(0.36f, 0.1f, 0.24f), LookColors.Trousers, 0.03f);
        body.Trim(new Vector3(0f, 0.56f, 0f), new Vector3(0.1f, 0.08f, 0.1f), LookColors.Skin);
        body.Bake("Chest", torso);

        var head = new GameObject("Head").transform;
        head.SetParent(torso, false);
        head.localPosition = new Vector3(0f, 0.6f, 0f);
        f.head = head;
        var face = new LookKit(m);
        face.Round(m.trim, new Vector3(0f, 0.12f, 0f), 0.11f, LookColors.Skin);
        face.Trim(new Vector3(0f, 0.21f, -0.01f), new Vector3(0.22f, 0.06f, 0.22f), LookColors.Hair, 0.03f);
        face.Trim(new Vector3(0f, 0.2f, 0.1f), new Vector3(0.2f, 0.02f, 0.1f), LookColors.Hair);
        face.Bake("Face", head);

        (f.leftUpperArm, f.leftForeArm, f.leftHand) = Arm("Left", torso, -0.23f, m, shirt);
        (f.rightUpperArm, f.rightForeArm, f.rightHand) = Arm("Right", torso, 0.23f, m, shirt);
        return f;
    }

    /// <summary>Upper arm, forearm and hand, reaching forward and down toward the wheel.</summary>
    private static (Transform upper, Transform fore, Transform hand) Arm(string side, Transform torso, float x, LookMaterials m, Color shirt)
    {
        var upper = Bone(side + "UpperArm", torso, new Vector3(x, 0.47f, 0f));
        // Scaling by x mirrors the arms: the elbows go outward and the wrists back in. The right
        // hand rests at 0.23 + 0.064 - 0.076 = 0.218 across, 0.29 up and 0.48 ahead of the hip.
        var elbow = new Vector3(x * 0.28f, -0.24f, 0.18f);
        Limb(upper, elbow, 0.1f, shirt, m);
        var fore = Bone(side + "ForeArm", upper, elbow);
        var wrist = new Vector3(-x * 0.33f, 0.06f, 0.3f);
        Limb(fore, wrist, 0.085f, LookColors.Skin, m);
        var hand = Bone(side + "Hand", fore, wrist);
        var h = new LookKit(m);
        h.Trim(new Vector3(0f, 0f, 0.04f), new Vector3(0.08f, 0.09f, 0.1f), LookColors.Skin, 0.02f);
        h.Bake(side + "Palm", hand);
        return (upper, fore, hand);
    }

    private static Transform Bone(string name, Transform parent, Vector3 at)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = at;
        return t;
    }

    /// <summary>A box from the bone's origin to the next joint.</summary>
    private static void Limb(Transform bone, Vector3 to, float thickness, Color c, LookMaterials m)
    {
        var k = new LookKit(m);
        var len = to.Length();
        // The box's long side is z, so the mesh is turned toward the joint while the bone keeps
        // its own rotation. A zero offset would divide by zero.
        var rot = Quaternion.FromToRotation(Vector3.UnitZ, to / len);
        // Half a thickness of extra length, a quarter at either end, covers the gap at a bent
        // joint.
        k.Trim(to * 0.5f, new Vector3(thickness, thickness, len + thickness * 0.5f), c, thickness * 0.3f, rot);
        k.Bake(bone.name + " Mesh", bone);
    }
}
