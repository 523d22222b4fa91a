namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// A machine's visual hierarchy, with no physics and no behaviour: the body under "Chassis" (the part that
/// leans), wheel models standing at rest, the lamps (switched off), and the named points the machine
/// templates and the garage need. Coordinates: the ground at y 0, +z forward, centred across.
/// </summary>
public sealed class MachineLook
{
    /// <summary>An empty look "{name} Look" with its "Chassis", painted <paramref name="paint"/>.</summary>
    public static MachineLook Create(string name, Color paint)
    {
        var look = new MachineLook { materials = LookMaterials.For(name, paint) };
        look.root = new GameObject(name + " Look");
        var chassis = new GameObject("Chassis");
        chassis.transform.SetParent(look.root.transform, false);
        look.chassis = chassis.transform;
        return look;
    }

    public GameObject root = null!;
    /// <summary>The body; the driving controller leans it.</summary>
    public Transform chassis = null!;
    public LookMaterials materials = null!;
    public readonly List<WheelSpot> wheels = new();

    public GameObject? leftIndicator;
    public GameObject? rightIndicator;
    public GameObject? brakeLamps;
    public GameObject? reverseLamps;
    public GameObject? nearBeam;
    public GameObject? farBeam;

    public Transform? steeringWheel;
    public Transform? wiperLeft;
    public Transform? wiperRight;
    /// <summary>Where the cockpit instruments go: on the dash, facing the driver.</summary>
    public Transform? cockpit;
    /// <summary>The driver figure (when the machine has one).</summary>
    public Transform? driver;
    /// <summary>The driver's hip point on the seat.</summary>
    public Vector3 seat;
    /// <summary>The driver's eyes, for the first-person view.</summary>
    public Vector3 eye;
    /// <summary>The coupling point of a tractor ("Connect"), or the kingpin of a body.</summary>
    public Transform? connect;
    /// <summary>The body's outline: the hull colliders and the shadow are made from it.</summary>
    public Bounds hull;
    /// <summary>The cab's outline, for a second collider above the frame.</summary>
    public Bounds cab;
}
