/*
 * Polls the crane found at mission start and, through DoOver, completes the node the first time it
 * reports its open state.
 */
namespace Gearyard.Game;

/// <summary>Waits for the current machine's crane to stand unfolded on its outriggers.</summary>
public class ButtonCheckNode : MissionNode
{
    public Button? _Button;
    public string buttonName = "ChangeControlButton";
    public CraneControl? craneControl;
    public bool doOnce = true;

    public override void MissionStart()
    {
        base.MissionStart();
        var car = UserVehicles.GetSington().nowUserCar;
        // Looked up once per start; with no car or no crane this is null and Update keeps waiting.
        craneControl = car != null ? car.GetComponent<CraneControl>() : null;
    }

    protected override void Update()
    {
        if (isActive && doOnce && craneControl != null && craneControl.inOpenState) DoOver();
    }

    public void DoOver()
    {
        if (!doOnce) return;
        // Cleared before completing, so a repeated call returns above.
        doOnce = false;
        MissionComplete();
    }
}
