/*
 * Builds a drivable car and the ground to put it on. The car is a root with a box shell and a
 * rigid body, four wheel objects as children, and the component that drives them. Ground makes a
 * large slab, level or sloping.
 */
namespace Gearyard.Engine.Tests.Physics;

/// <summary>A 1400 kg rear-driven car on four wheels; resting, its origin is 6 cm below the road (wheels half out).</summary>
public static class TestCar
{
    public static WheeledPhysics Build(Vector3 position, Quaternion? rotation = null)
    {
        var root = new GameObject("Car");
        root.transform.SetPositionAndRotation(position, rotation ?? Quaternion.Identity);
        var shell = root.AddComponent<BoxCollider>();
        // The shell spans 0.4 to 1.2 above the origin, which keeps it off the road while the
        // wheels carry the car.
        shell.center = new Vector3(0, 0.8f, 0);
        shell.size = new Vector3(1.8f, 0.8f, 4.2f);
        var rb = root.AddComponent<Rigidbody>();
        rb.mass = 1400f;
        rb.centerOfMass = new Vector3(0, 0.45f, 0.1f);
        foreach (var (name, x, z) in new[] { ("FL", -0.8f, 1.35f), ("FR", 0.8f, 1.35f), ("RL", -0.8f, -1.35f), ("RR", 0.8f, -1.35f) })
            Wheel(root.transform, name, new Vector3(x, 0.5f, z));
        // Added last, when the body and all four wheels already exist below the root.
        return root.AddComponent<WheeledPhysics>();
    }

    /// <summary>A 0.34 m wheel with 0.2 m of travel, fully compressed at <paramref name="local"/>.</summary>
    public static WheelCollider Wheel(Transform parent, string name, Vector3 local)
    {
        var w = new GameObject(name);
        w.transform.SetParent(parent, false);
        // At rest the wheel hangs half its travel lower: 0.5 - 0.1 - 0.34 leaves its lowest point
        // 0.06 above the car's origin.
        w.transform.localPosition = local;
        var wc = w.AddComponent<WheelCollider>();
        wc.radius = 0.34f;
        wc.suspensionDistance = 0.2f;
        wc.suspensionSpring = new JointSpring(35000f, 4000f, 0.5f);
        return wc;
    }

    public static GameObject Ground(float tiltDegrees = 0f)
    {
        var g = new GameObject("Ground");
        g.transform.rotation = Quaternion.Euler(tiltDegrees, 0, 0);
        // Moves the centre half the slab's thickness along its own tilted down, so the top passes
        // through the world origin at any tilt. At 30 degrees the centre's height is -0.433.
        g.transform.position = Vector3.Transform(new Vector3(0, -0.5f, 0), g.transform.rotation);
        g.AddComponent<BoxCollider>().size = new Vector3(600, 1, 600);
        return g;
    }
}
