namespace Gearyard.Game;

/// <summary>
/// Deliver boxes to a drop zone: while the node runs its marker shows; once the zone holds
/// <see cref="needBoxNumber"/> boxes and the forks are out of it, the node completes a second later and the
/// boxes are frozen onto the zone, so they ride with the carrier the zone may stand on (the nearest plate body
/// or plane).
/// </summary>
public class ForkliftMissionNode : MissionNode
{
    public const float CompleteDelay = 1f;

    public ForkliftBoxArea? forkliftBoxArea;
    public GameObject? view;
    public int needBoxNumber = 2;
    public bool isOnPlateBody = true;
    public bool isOnPlane;
    public bool isOnGround;
    public bool doOnce = true;

    public override void MissionInit()
    {
        base.MissionInit();
        Invoke(nameof(SetParent), 0.5f);
        Show(view, false);
    }

    public void SetParent()
    {
        if (forkliftBoxArea == null) return;
        var registry = UserVehicles.GetSington();
        var zone = forkliftBoxArea.transform;
        if (isOnPlateBody)
        {
            var plate = registry.GetNearestPlateBody(zone);
            if (plate != null) zone.SetParent(plate.transform, true);
        }
        if (isOnPlane)
        {
            var plane = registry.GetNearestPlane(zone);
            if (plane != null) zone.SetParent(plane.transform, true);
        }
    }

    public override void MissionStart()
    {
        base.MissionStart();
        Show(view, true);
        JoinTargets(false);
    }

    protected override void Update()
    {
        if (!isActive || !doOnce || forkliftBoxArea == null) return;
        if (forkliftBoxArea.boxNumber < needBoxNumber || forkliftBoxArea.shovelColliderHit > 0) return;
        doOnce = false;
        Invoke(nameof(MissionComplete), CompleteDelay);
    }

    public override void MissionComplete()
    {
        Show(view, false);
        if (forkliftBoxArea != null) forkliftBoxArea.SetForkliftBoxFreesed(true);
        LeaveTargets(false);
        base.MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(needBoxNumber, "needBoxNumber");
        RegisterValue(isOnPlateBody, "isOnPlateBody");
        RegisterValue(isOnPlane, "isOnPlane");
        RegisterValue(isOnGround, "isOnGround");
    }
}
