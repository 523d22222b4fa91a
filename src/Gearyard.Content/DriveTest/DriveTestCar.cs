namespace Gearyard.Content;

/// <summary>
/// The drive test's car: a 1350 kg rear-driven saloon. The body's shell and cabin collide; the chassis,
/// wheel models and lamps are empty objects for the visuals to hang on.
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
        var root = new GameObject(Name) { tag = "Player" };
        root.transform.SetPositionAndRotation(position, rotation);

        var shell = root.AddComponent<BoxCollider>();
        shell.center = new Vector3(0f, 0.75f, 0f);
        shell.size = new Vector3(1.8f, 0.7f, 4.3f);
        var cabin = Child(root.transform, "Cabin", new Vector3(0f, 1.35f, -0.2f));
        cabin.AddComponent<BoxCollider>().size = new Vector3(1.6f, 0.6f, 2.2f);

        var body = root.AddComponent<Rigidbody>();
        body.mass = 1350f;
        body.centerOfMass = new Vector3(0f, 0.45f, 0.15f);

        Child(root.transform, "Chassis", Vector3.Zero);
        Child(root.transform, "Brake Lamps", new Vector3(0f, 0.85f, -2.15f)).SetActive(false);
        Child(root.transform, "Reverse Lamps", new Vector3(0f, 0.7f, -2.15f)).SetActive(false);

        foreach (var (name, x, z) in Wheels)
        {
            var w = Child(root.transform, name, new Vector3(x, 0.5f, z));
            var wheel = w.AddComponent<WheelCollider>();
            wheel.radius = 0.34f;
            wheel.mass = 18f;
            wheel.suspensionDistance = 0.2f;
            wheel.suspensionSpring = new JointSpring(35000f, 4000f, 0.5f);
            wheel.forceAppPointDistance = 0.1f;
            var model = Child(root.transform, name + " Model", w.transform.localPosition);
            model.AddComponent<WheelModelFollower>().wheel = wheel;
        }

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
