/*
 * Runs one parking task from the hidden place to the released boxes. MissionInit hides the place,
 * copies settings into it and its ParkOKEvent, and for a truck or plane schedules SetParent, which
 * hangs the place on the nearest carrier. MissionStart shows the place and remembers the current
 * machine. Update then polls the place's succeed flag and schedules MissionComplete, which hides
 * the place and frees the boxes on that machine and its coupled body.
 */
namespace Gearyard.Game;

/// <summary>Park a machine onto a carrier (a truck body's cell, the plane's hold) or beside it.</summary>
public class ParkVehicleNode : MissionNode
{
    public ParkArea? parckAre;
    public float keepTime = 1f;
    /// <summary>Index of the truck body's cell that the place moves into.</summary>
    public int position;
    public ParkOKEvent? parkOKEvent;
    public bool forceParkOK;
    public bool isOnTruck;
    public bool isOnGround = true;
    public bool isOnPlane;
    public bool isFromPlane;
    public bool isFromTruck;
    public GameObject? ParkedCar;
    public bool doOnce = true;

    public override void MissionInit()
    {
        base.MissionInit();
        if (parckAre == null)
        {
            Log.Error(name + " has no parking place");
            return;
        }
        Show(parckAre.gameObject, false);
        parckAre.completeTime = keepTime;
        parckAre.forceParkOK = forceParkOK;
        if (parkOKEvent != null)
        {
            parkOKEvent.isOnTruck = isOnTruck;
            parkOKEvent.isOnPlane = isOnPlane;
        }
        if (isOnTruck) Invoke(nameof(SetParent), 0.1f);
        if (isOnPlane) Invoke(nameof(SetParent), 0.1f);
    }

    public void SetParent()
    {
        if (parckAre == null) return;
        var registry = UserVehicles.GetSington();
        var place = parckAre.transform;
        if (isOnTruck)
        {
            var hold = registry.GetNearestDoubleTruckBody(place) as ContainInfo;
            // An index outside the cell array gives null instead of throwing: with 4 cells,
            // position 3 is used, while 4 or -1 ends in the logged error and leaves the place
            // under its old parent.
            var cell = hold != null && position >= 0 && position < hold.cellPosition.Length ? hold.cellPosition[position] : null;
            if (cell != null) place.SetParent(cell, true);
            else Log.Error(name + ": there is no truck body cell " + position);
        }
        if (isOnPlane && registry.GetNearestPlane(place) is { } plane) place.SetParent(plane.transform, true);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        JoinTargets(false);
        if (parckAre != null) Show(parckAre.gameObject, true);
        // Taken once at the start, so completion releases the boxes of this machine even if the
        // player's current vehicle changes in between.
        ParkedCar = UserVehicles.GetSington().nowUserCar;
    }

    protected override void Update()
    {
        if (!isActive || !doOnce || parckAre == null || !parckAre.succeed) return;
        // Cleared before the delayed call: succeed is read again each frame of the 0.1 s wait, and
        // without this each of those frames would queue another MissionComplete.
        doOnce = false;
        Invoke(nameof(MissionComplete), 0.1f);
    }

    /// <summary>The place goes; boxes frozen onto the parked machine or its coupled body get their bodies back.</summary>
    public override void MissionComplete()
    {
        if (parckAre != null) Show(parckAre.gameObject, false);
        LeaveTargets(false);
        if (ParkedCar != null)
        {
            var bus = ParkedCar.GetComponent<PartyBus>();
            if (bus != null && bus.nowConnetBody != null) ForkliftBoxArea.ReleaseBoxesBelow(bus.nowConnetBody);
            ForkliftBoxArea.ReleaseBoxesBelow(ParkedCar);
        }
        base.MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, "keepTime");
        RegisterValue(position, "position");
        RegisterValue(forceParkOK, "forceParkOK");
        RegisterValue(isOnTruck, "isOnTruck");
        RegisterValue(isOnGround, "isOnGround");
        RegisterValue(isOnPlane, "isOnPlane");
        RegisterValue(isFromPlane, "isFromPlane");
        RegisterValue(isFromTruck, "isFromTruck");
    }
}
