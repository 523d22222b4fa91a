/*
 * Hangs obj on a carrier and asks nothing of the player, since MissionStart completes the node at
 * once. With isOnTruck set, MissionInit schedules SetParent, which searches for the carrier
 * nearest to obj itself.
 */
namespace Gearyard.Game;

/// <summary>Puts an object onto the nearest truck body (or into the nearest plane) shortly after the level starts.</summary>
public class PrePutObj : MissionNode
{
    public GameObject? obj;
    public bool isOnTruck = true;
    public bool isOnPlane;

    public override void MissionInit()
    {
        base.MissionInit();
        if (isOnTruck) Invoke(nameof(SetParent), 0.1f);
    }

    public void SetParent()
    {
        if (obj == null) return;
        var registry = UserVehicles.GetSington();
        if (isOnTruck && registry.GetNearestDoubleTruckBody(obj.transform) is { } body) obj.transform.SetParent(body.transform, true);
        // Runs after the truck step, so with both flags set and both carriers found, obj ends up
        // under the plane.
        if (isOnPlane && registry.GetNearestPlane(obj.transform) is { } plane) obj.transform.SetParent(plane.transform, true);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isOnTruck, "isOnTruck");
        RegisterValue(isOnPlane, "isOnPlane");
    }
}
