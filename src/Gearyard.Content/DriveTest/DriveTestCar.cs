/*
 * Assembles the car in one call to Build: a root with colliders and a rigidbody, a chassis holding
 * the drawn body, and four wheels. Each wheel is a collider plus a separate model that follows it.
 * The chassis and models then go to DriveTestCarModel.Dress for their meshes, and WheeledPhysics
 * and DriveTestLamps are added last, when the whole hierarchy is in place.
 */
using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>
/// The drive test's car: a 1350 kg rear-driven saloon. The body's shell and cabin collide; the drawn shell,
/// cabin and lamps hang on the chassis, which leans, and the wheel models follow their wheels.
/// </summary>
internal static class DriveTestCar
{
    public const string Name = "DriveTestCar";

    private static readonly (string name, float x, float z)[] Wheels =
    {
        ("Wheel FL", -0.8f, 1.35f), ("Wheel FR", 0.8f, 1.35f), ("Wheel RL", -0.8f, -1.35f), ("Wheel RR", 0.8f, -1.35f),
    };

    public static WheeledPhysics Build(Vector3 position, Quaternion rotation)
    {
        var root = new GameObject(Name) { tag = SRTags.Player };
        root.transform.SetPositionAndRotation(position, rotation);

        var shell = root.AddComponent<BoxCollider>();
        shell.center = new Vector3(0f, 0.75f, 0f);
        shell.size = new Vector3(1.8f, 0.7f, 4.3f);
        // The cabin collider hangs on the root, not the chassis, so it doesn't lean with the drawn
        // cabin. It spans 1.05 to 1.65 m up and overlaps the shell, whose top is at 0.75 + 0.35 =
        // 1.1 m.
        var cabin = Child(root.transform, "Cabin", new Vector3(0f, 1.35f, -0.2f));
        cabin.AddComponent<BoxCollider>().size = new Vector3(1.6f, 0.6f, 2.2f);

        var body = root.AddComponent<Rigidbody>();
        body.mass = 1350f;
        body.centerOfMass = new Vector3(0f, 0.45f, 0.15f);
        body.interpolation = RigidbodyInterpolation.Interpolate;

        var chassis = Child(root.transform, "Chassis", Vector3.Zero).transform;
        // DriveTestLamps finds this object by the path "Chassis/Brake Lamps", so both names must
        // match there; it stays dark until that component switches it on.
        var brake = Child(chassis, "Brake Lamps", new Vector3(0f, 0.85f, -2.15f));
        DriveTestCarModel.Lamps(brake.transform, new Color(1f, 0.1f, 0.06f), 0.34f, 0.12f, 0.62f);
        brake.SetActive(false);
        var reverse = Child(chassis, "Reverse Lamps", new Vector3(0f, 0.7f, -2.15f));
        DriveTestCarModel.Lamps(reverse.transform, new Color(1f, 1f, 0.96f), 0.16f, 0.08f, 0.35f);
        reverse.SetActive(false);
        var models = new List<Transform>();

        foreach (var (name, x, z) in Wheels)
        {
            var w = Child(root.transform, name, new Vector3(x, 0.5f, z));
            var wheel = w.AddComponent<WheelCollider>();
            wheel.radius = 0.34f;
            wheel.mass = 18f;
            wheel.suspensionDistance = 0.2f;
            wheel.suspensionSpring = new JointSpring(35000f, 4000f, 0.5f);
            wheel.forceAppPointDistance = 0.1f;
            // The model is a sibling of its wheel, not a child, and starts at the same place;
            // WheelModelFollower gets the collider to follow.
            var model = Child(root.transform, name + " Model", w.transform.localPosition);
            model.AddComponent<WheelModelFollower>().wheel = wheel;
            models.Add(model.transform);
        }
        DriveTestCarModel.Dress(root.transform, chassis, models);

        var car = root.AddComponent<WheeledPhysics>();
        car.maxspeed = 160f;
        car.steerAngle = 35f;
        root.AddComponent<DriveTestLamps>();
        return car;
    }

    private static GameObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go;
    }
}
