using Gearyard.Game;

namespace Gearyard.Content.Machines.Crane;

/// <summary>
/// The crane yard's own controls: Tab hands control to the next crane truck, the information strip names it
/// and says which keys work the crane. The first truck unfolds a moment after the yard opens.
/// </summary>
internal sealed class CraneYardHud : Behaviour
{
    public Text? title;
    public Text? line;
    public float unfoldAfter = 1.5f;

    [NonSerialized] private int index;

    protected override void Start()
    {
        Give(0);
        if (unfoldAfter >= 0f) Invoke(nameof(Unfold), unfoldAfter);
    }

    public void Unfold()
    {
        var crane = UserVehicles.GetSington().nowUserVehicleMachineCtrl as CraneTruckMachineCtrl;
        if (crane != null && !crane.canRun) crane.OnChangeControl();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Tab)) Give(index + 1);
        Describe();
    }

    private void Give(int i) => index = DriveCityHud.HandTo(i, Describe);

    private void Describe()
    {
        var now = UserVehicles.GetSington().nowUserVehicleMachineCtrl as CraneTruckMachineCtrl;
        if (now == null) return;
        var name = MachineKinds.DisplayName(now.name);
        var text = now.canRun
            ? "A/D slew  W/S boom  E/Q reach  \u2191/\u2193 hook  M drive\nHold the disc over a box to hook it, over a slot to set it"
            : "M unfolds the crane   TAB next truck";
        if (title != null && title.text != name) title.text = name;
        if (line != null && line.text != text) line.text = text;
    }
}
