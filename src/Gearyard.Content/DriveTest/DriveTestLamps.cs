namespace Gearyard.Content;

/// <summary>Lights the test car's brake lamps while it brakes and its reversing lamps while it backs up.</summary>
public sealed class DriveTestLamps : Behaviour
{
    private WheeledPhysics? car;
    private GameObject? brake, reverse;

    protected override void Start()
    {
        car = GetComponent<WheeledPhysics>();
        var b = Lamp("Brake Lamps");
        var r = Lamp("Reverse Lamps");
        if (b != null) brake = b.gameObject;
        if (r != null) reverse = r.gameObject;
    }

    protected override void Update()
    {
        if (car == null) return;
        Set(brake, car.brakeInput > 0.05f || car.handbrakeInput > 0.1f);
        Set(reverse, car.direction < 0);
    }

    /// <summary>A lamp on the leaning chassis, or straight under the car.</summary>
    private Transform? Lamp(string lampName)
    {
        var onChassis = transform.Find("Chassis/" + lampName);
        return onChassis != null ? onChassis : transform.Find(lampName);
    }

    private static void Set(GameObject? lamp, bool on)
    {
        if (lamp != null && lamp.activeSelf != on) lamp.SetActive(on);
    }
}
