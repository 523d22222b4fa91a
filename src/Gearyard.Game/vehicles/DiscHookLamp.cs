namespace Gearyard.Game;

/// <summary>
/// The grab disc's lamp: lit while the sensor in use finds its mark (the empty disc over a box it can hook,
/// or the hooked box over an empty slot), dark otherwise. Held still while it is lit, the disc hooks the
/// box or sets it down; no key is needed.
/// </summary>
public class DiscHookLamp : Behaviour
{
    public DiscControl? disc;
    public Renderer? lamp;
    public Color offColor = new(0.16f, 0.18f, 0.2f, 1f);
    public Color readyColor = new(0.25f, 1f, 0.4f, 1f);

    [NonSerialized] private bool lit;
    [NonSerialized] private bool painted;

    public bool IsLit => lit;

    protected override void Update()
    {
        var now = disc != null && (disc.currentCargo == null ? SeesBox(disc.parkArea_Load) : SeesEmptySlot(disc.parkArea_UnLoad));
        if (painted && now == lit) return;
        lit = now;
        painted = true;
        if (lamp == null) return;
        var m = lamp.material;
        if (m != null) m.color = lit ? readyColor : offColor;
    }

    private static bool SeesBox(ParkArea? sensor)
        => Listening(sensor) && sensor!.center!.target != null && sensor.center.target.GetComponentInParent<CargoBox>() != null;

    private static bool SeesEmptySlot(ParkArea? sensor)
    {
        if (!Listening(sensor) || sensor!.center!.target == null) return false;
        var slot = sensor.center.target.GetComponentInParent<ContainerArea>();
        return slot != null && slot.isEmpty;
    }

    private static bool Listening(ParkArea? sensor)
        => sensor != null && sensor.isActiveAndEnabled && !sensor.succeed && sensor.center != null && sensor.center.hitCount > 0;
}
