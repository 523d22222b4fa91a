namespace Gearyard.Game;

/// <summary>
/// Put a box into a cargo slot: while the node runs the slot and its marker show and the box chosen earlier
/// shows its hint; the node completes when the slot is no longer empty. With <see cref="forceParkOK"/> the
/// nearest box is set in at once. The slot may ride on the nearest plate body or truck body.
/// </summary>
public class CargoBoxMissionNode : MissionNode
{
    public ContainerArea? containerArea;
    public GameObject? view;
    /// <summary>The slot's marking object (the child "ContainArea" when none is set).</summary>
    public GameObject? ContainArea;
    /// <summary>The cargo area object on a truck body.</summary>
    public GameObject? CargoArea;
    public bool forceParkOK;
    public bool isOnPlateBody = true;
    public bool isOnDoubleTruckBody;

    public override void MissionInit()
    {
        base.MissionInit();
        Invoke(nameof(SetParent), 0.5f);
        Show(view, false);
        if (ContainArea == null)
        {
            var child = transform.Find("ContainArea");
            if (child != null) ContainArea = child.gameObject;
        }
        if (containerArea != null) Show(containerArea.gameObject, false);
    }

    public void SetParent()
    {
        if (containerArea == null) return;
        var registry = UserVehicles.GetSington();
        if (isOnPlateBody)
        {
            var plate = registry.GetNearestPlateBody(containerArea.transform);
            if (plate != null) containerArea.transform.SetParent(plate.transform, true);
        }
        if (isOnDoubleTruckBody)
        {
            var truck = registry.GetNearestDoubleTruckBody(containerArea.transform);
            if (truck != null) containerArea.transform.SetParent(truck.transform, true);
            Show(CargoArea, false);
        }
    }

    public override void MissionStart()
    {
        base.MissionStart();
        if (containerArea != null) Show(containerArea.gameObject, true);
        Show(view, true);
        JoinTargets(false);
        if (!forceParkOK)
        {
            if (UserVehicles.GetSington().nowCargoBox is CargoBox chosen && chosen != null) chosen.StartAnim();
            return;
        }
        var box = NearestBox();
        if (box == null || containerArea == null) return;
        containerArea.SetFull(box, null);
        if (containerArea.container != null) box.transform.SetParent(containerArea.container.transform, false);
        box.transform.localPosition = Vector3.Zero;
        box.transform.localRotation = Quaternion.Identity;
        Show(ContainArea, false);
    }

    /// <summary>The box nearest to the node in a straight line; the earlier found wins a tie.</summary>
    private CargoBox? NearestBox()
    {
        CargoBox? best = null;
        var d = float.MaxValue;
        foreach (var box in FindObjectsOfType<CargoBox>())
        {
            var dist = Vector3.Distance(box.transform.position, transform.position);
            if (dist >= d) continue;
            d = dist;
            best = box;
        }
        return best;
    }

    protected override void Update()
    {
        if (isActive && containerArea != null && !containerArea.isEmpty) MissionComplete();
    }

    public override void MissionComplete()
    {
        Show(view, false);
        Show(CargoArea, false);
        Show(ContainArea, false);
        LeaveTargets(false);
        base.MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(forceParkOK, "forceParkOK");
        RegisterValue(isOnPlateBody, "isOnPlateBody");
        RegisterValue(isOnDoubleTruckBody, "isOnDoubleTruckBody");
    }
}
