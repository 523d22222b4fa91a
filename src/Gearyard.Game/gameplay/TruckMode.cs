namespace Gearyard.Game;

/// <summary>
/// The haulage mode: free driving in the city with bodies to couple and deliver, counting the kilometres.
/// While the truck runs empty the pick-up places of the running coupling nodes show; once it carries a body
/// the drop places of the running delivery nodes show instead. The level ends when the clock runs out.
/// </summary>
public class TruckMode : MissionNode
{
    /// <summary>km/h × seconds × this gives metres (1 / 3.6, as the truck's meter rounds it).</summary>
    public const float KmhToMetresPerSecond = 0.277f;

    /// <summary>Kilometres driven in this run.</summary>
    public float runDistance;
    public WheeledPhysics? carController;
    public GetBodyNode[] getBodyNodes = Array.Empty<GetBodyNode>();
    public UnlockBodyNode[] unlockBodyNode = Array.Empty<UnlockBodyNode>();
    public PartyBus? partyBus;
    public bool changeToFull = true;
    public bool changeToNull = true;

    public override void MissionInit() => base.MissionInit();

    public override void MissionStart()
    {
        base.MissionStart();
        var car = UserVehicles.GetSington().nowUserCar;
        carController = car != null ? car.GetComponent<WheeledPhysics>() : null;
        partyBus = car != null ? car.GetComponent<PartyBus>() : null;
        SearchCarBody();
    }

    public override void MissionComplete() => base.MissionComplete();

    public void SearchCarBody()
    {
        getBodyNodes = FindObjectsOfType<GetBodyNode>();
        unlockBodyNode = FindObjectsOfType<UnlockBodyNode>();
    }

    protected override void Update()
    {
        if (!isActive) return;
        if (carController != null)
        {
            var d = carController.speed * Time.deltaTime * KmhToMetresPerSecond / 1000f;
            runDistance += d;
            AchievementManager.GetSington().truckModeRunDistance += d;
        }
        CheckCarState();
    }

    /// <summary>On every change between carrying a body and not, the places switch over.</summary>
    public void CheckCarState()
    {
        var carrying = partyBus != null && partyBus.nowConnetBody != null;
        if (!carrying && changeToFull)
        {
            changeToFull = false;
            changeToNull = true;
            HideAllGetBodyNodes(false);
            HideAllUnlockBodyNode(true);
            Log.Info("--------HideAllUnlockBodyNode");
        }
        else if (carrying && changeToNull)
        {
            changeToFull = true;
            changeToNull = false;
            HideAllGetBodyNodes(true);
            HideAllUnlockBodyNode(false);
        }
    }

    public void HideAllGetBodyNodes(bool hide)
    {
        foreach (var node in getBodyNodes)
            if (node != null && node.isActive && node.parkAre != null) node.parkAre.gameObject.SetActive(!hide);
    }

    public void HideAllUnlockBodyNode(bool hide)
    {
        foreach (var node in unlockBodyNode)
            if (node != null && node.isActive && node.parckAre != null) node.parckAre.gameObject.SetActive(!hide);
    }
}
