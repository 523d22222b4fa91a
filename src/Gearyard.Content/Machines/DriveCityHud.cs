using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// The drive scene's own controls: Tab hands control to the next machine through the registry, F1 cycles
/// the dashboard's three control layouts (the "CtrlType" choice), and the information strip names the
/// machine and says what to try.
/// </summary>
internal sealed class DriveCityHud : Behaviour
{
    public Text? title;
    public Text? line;
    public CouplingStandIn[] bodies = Array.Empty<CouplingStandIn>();

    [NonSerialized] private int index;

    private static readonly string[] LayoutNames = { "steering pads", "steering buttons", "tilt" };

    protected override void Start() => Give(0);

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Tab)) Give(index + 1);
        if (Input.GetKeyDown(KeyCode.F1))
        {
            var next = (Preferences.GetInt(CarControlUI.CtrlTypeKey, 0) + 1) % 3;
            Preferences.SetInt(CarControlUI.CtrlTypeKey, next);
            NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreashCtrl);
        }
        Describe();
    }

    private void Give(int i) => index = HandTo(i, Describe);

    /// <summary>Hands control to registered machine <paramref name="i"/> (wrapping round); returns the index given to.</summary>
    public static int HandTo(int i, Action? then)
    {
        var all = UserVehicles.GetSington().vehicles;
        if (all.Count == 0) return 0;
        var index = (i % all.Count + all.Count) % all.Count;
        UserVehicles.GetSington().ChangeVehicle(all[index].gameObject, then);
        return index;
    }

    private void Describe()
    {
        var now = UserVehicles.GetSington().nowUserVehicleMachineCtrl;
        if (now == null) return;
        var name = MachineKinds.DisplayName(now.name);
        var look = now.GetComponent<PartyBus>();
        var hint = look != null && look.nowConnetBody != null ? "Towing " + look.nowConnetBody.name + "  -  U uncouples"
            : now.transform.Find(ConnectBodyToTruck.ConnectPointName) != null ? "Back onto a trailer's kingpin to couple it"
            : "Drive on: the trucks wait in the yard";
        if (title != null && title.text != name) title.text = name;
        var layout = "F1 layout: " + LayoutNames[Math.Clamp(Preferences.GetInt(CarControlUI.CtrlTypeKey, 0), 0, 2)];
        var text = hint + "\nTAB next machine   " + layout;
        if (line != null && line.text != text) line.text = text;
    }
}
