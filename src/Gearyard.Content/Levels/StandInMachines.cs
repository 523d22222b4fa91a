/*
 * Builds simple drivable trucks, a small car and three trailers from the machine looks, to fill
 * template paths that nothing else has registered. Register goes through the paths and Maybe skips
 * the ones already taken, so it has to run after the real templates are registered. Truck and
 * SmallCar share Machine, which assembles the body, wheels, controller and park object, and then
 * set their own engine and type values. Trailer is built separately because its origin is the
 * kingpin. Each machine loads the dashboard template by path while it is being built.
 */
using Gearyard.Content.Machines.Looks;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// TEMPORARY: drivable trucks, a small car and trailers built from the machine looks, registered only where the
/// road machines' own templates are missing, so the levels can be played and tested before those land.
/// </summary>
internal static class StandInMachines
{
    public static void Register()
    {
        for (var i = 1; i <= TruckLooks.Count; i++)
        {
            // A for loop has one variable for all its passes, so a builder run after the loop
            // would see Count + 1; the copy keeps each truck's own number.
            var n = i;
            Maybe(InstantiateCar.TruckPrefix + n, () => Truck(n));
        }
        Maybe(NodeTemplates.SmallCarPath, SmallCar);
        // The indexes pair with the order of TrailerNodes.Bodies: flatbed, box van, container.
        // Reordering that list puts the wrong look under a path, and fewer than three entries
        // throws here.
        Maybe(TrailerNodes.Bodies[0].body, () => Trailer(TrailerLooks.Flatbed(), "Flatbed"));
        Maybe(TrailerNodes.Bodies[1].body, () => Trailer(TrailerLooks.BoxVan(), "BoxVan"));
        Maybe(TrailerNodes.Bodies[2].body, () => Trailer(TrailerLooks.Container(), "Container"));
        // Must be registered before the first machine is built, as Machine loads this path for its
        // control UI.
        Maybe(Dashboard, DashboardTemplate);
    }

    private const string Dashboard = "StandIn/TruckUi";

    private static void Maybe(string path, Func<GameObject> build)
    {
        if (!Resources.Exists(path)) Resources.RegisterTemplate(path, build);
    }

    private static GameObject Truck(int n)
    {
        var look = TruckLooks.Build(n);
        var root = Machine(look, "Truck" + n, 5200f, new Vector3(0f, 1.0f, 0.4f));
        var car = root.GetComponent<WheeledPhysics>()!;
        car.engineTorque = 1500f;
        car.maxspeed = 80f;
        car.steerAngle = 32f;
        car.brakeTorque = 6000f;
        car.gearRatios = new[] { 4.2f, 2.6f, 1.7f, 1.2f, 0.9f };
        var ctrl = root.GetComponent<CarMachineCtrl>()!;
        ctrl.isTruck = true;
        ctrl.VType = VehicleType.Truck;
        // Moves the coupling point directly under the root while keeping its world position; a
        // look without one is left alone.
        if (look.connect != null) look.connect.SetParent(root.transform, true);
        return root;
    }

    private static GameObject SmallCar()
    {
        var look = CarLooks.Build(1);
        var root = Machine(look, "SmallCar1", 1300f, new Vector3(0f, 0.5f, 0.1f));
        var car = root.GetComponent<WheeledPhysics>()!;
        car.maxspeed = 120f;
        car.engineTorque = 380f;
        root.GetComponent<CarMachineCtrl>()!.VType = VehicleType.SmallCar;
        return root;
    }

    /// <summary>A machine root: the look, a hull collider, wheels on colliders, the controller, the park object.</summary>
    private static GameObject Machine(MachineLook look, string name, float mass, Vector3 centreOfMass)
    {
        var root = new GameObject(name) { tag = SRTags.Player, layer = 8 };
        look.root.transform.SetParent(root.transform, false);
        var hull = root.AddComponent<BoxCollider>();
        // Raising the centre by 0.1 and cutting the height by 0.2 lifts the underside by 0.2 m and
        // leaves the top where it was, which gives the wheels room to work.
        hull.center = look.hull.center + new Vector3(0f, 0.1f, 0f);
        hull.size = look.hull.size - new Vector3(0f, 0.2f, 0f);
        var body = root.AddComponent<Rigidbody>();
        body.mass = mass;
        body.centerOfMass = centreOfMass;
        body.interpolation = RigidbodyInterpolation.Interpolate;
        // Comes after the Rigidbody, which wheel colliders need on a parent to act as wheels.
        Wheels(root, look, mass);
        var car = root.AddComponent<WheeledPhysics>();
        car.chassis = look.chassis;
        var ctrl = root.AddComponent<CarMachineCtrl>();
        ctrl.cameraList = new[] { VehicleMachineCtrl.ChaseView, VehicleMachineCtrl.FirstPersonView };
        ctrl.contrlUITemplate = Resources.Load<GameObject>(Dashboard);
        root.AddComponent<PartyBus>().donotChange = true;
        var park = new GameObject(ParkTriger.DefaultParkObjName) { tag = SRTags.Player, layer = LevelLooks.TriggerLayer };
        park.transform.SetParent(root.transform, false);
        // The cube spans y 0.5 to 1.5 at the root's origin, within the height of the centre
        // triggers in ParkBay. It must keep the default park object name.
        park.transform.localPosition = new Vector3(0f, 1f, 0f);
        var cube = park.AddComponent<BoxCollider>();
        cube.isTrigger = true;
        cube.size = new Vector3(1f, 1f, 1f);
        return root;
    }

    private static void Wheels(GameObject root, MachineLook look, float mass)
    {
        foreach (var spot in look.wheels)
        {
            var w = new GameObject(spot.name + " Collider");
            w.transform.SetParent(root.transform, false);
            // The model's local position is used as a position under the root, which holds only
            // while the objects between them add no offset. The collider sits 0.15 m higher,
            // leaving room for the suspension to extend down.
            w.transform.localPosition = spot.model.localPosition + new Vector3(0f, 0.15f, 0f);
            var wheel = w.AddComponent<WheelCollider>();
            wheel.radius = spot.radius;
            wheel.mass = 30f;
            wheel.suspensionDistance = 0.25f;
            // Stiffness follows the mass each wheel carries, so light and heavy machines sag
            // alike. With four wheels, a 1300 kg car gets 1300 / 4 * 60 = 19500 and a damper of
            // 2340.
            var k = mass / look.wheels.Count * 60f;
            wheel.suspensionSpring = new JointSpring(k, k * 0.12f, 0.5f);
            wheel.forceAppPointDistance = 0.1f;
            spot.model.gameObject.AddComponent<WheelFollow>().wheel = wheel;
        }
    }

    /// <summary>A towed body whose root is its kingpin, so a truck's "Connect" point lands on it when coupled.</summary>
    private static GameObject Trailer(MachineLook look, string name)
    {
        var root = new GameObject(name) { layer = 8 };
        look.root.transform.SetParent(root.transform, false);
        // Lowers the look by the kingpin's height, so that the kingpin, not the ground, lies at
        // the root's origin.
        look.root.transform.localPosition = new Vector3(0f, -TrailerLooks.KingpinHeight, 0f);
        var hull = root.AddComponent<BoxCollider>();
        // Above a tractor's frame, so a truck can back under the front to couple.
        hull.center = new Vector3(0f, 0.75f, (TrailerLooks.Front + TrailerLooks.Rear) * 0.5f);
        hull.size = new Vector3(2.5f, 1.4f, TrailerLooks.Front - TrailerLooks.Rear);
        var body = root.AddComponent<Rigidbody>();
        body.mass = 2500f;
        // Kinematic, so gravity and pushes do not move a parked trailer; it stays put until
        // something clears this flag.
        body.isKinematic = true;
        foreach (var spot in look.wheels)
        {
            var w = new GameObject(spot.name + " Collider");
            w.transform.SetParent(root.transform, false);
            // Takes off the kingpin height as well, because the look was lowered by it and the
            // model's local position does not include that shift.
            w.transform.localPosition = spot.model.localPosition + new Vector3(0f, 0.15f - TrailerLooks.KingpinHeight, 0f);
            var wheel = w.AddComponent<WheelCollider>();
            wheel.radius = spot.radius;
            wheel.suspensionDistance = 0.25f;
            wheel.suspensionSpring = new JointSpring(40000f, 5000f, 0.5f);
            spot.model.gameObject.AddComponent<WheelFollow>().wheel = wheel;
        }
        // The joint needs the Rigidbody added above. Its anchor is the root's origin, so a coupled
        // trailer pivots about the kingpin.
        var joint = root.AddComponent<CharacterJoint>();
        joint.anchor = Vector3.Zero;
        root.AddComponent<Trailer>();
        root.AddComponent<ConnectBodyToTruck>().body = root;
        return root;
    }

    private static GameObject DashboardTemplate()
    {
        var canvas = Ui.Canvas("TruckUi", 20);
        canvas.gameObject.AddComponent<TruckUi>();
        canvas.gameObject.AddComponent<CarControlUI>();
        return canvas.gameObject;
    }
}
