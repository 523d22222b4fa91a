namespace Gearyard.Game;

/// <summary>
/// The scene's registry of the player's machines and of what the missions look for near them: carrier
/// bodies, dashboards and cargo boxes. It answers which entry is nearest to a point and hands control from
/// one machine to another. Entries stay until a clear, destroyed or not; every query skips destroyed ones.
/// Carrier bodies and cargo boxes are kept as components: the hold and the box register themselves.
/// </summary>
public class UserVehicles : Behaviour
{
    public const string ObjectName = "UserVehicles";

    private static readonly RunLocal<UserVehicles?> sington = new(() => null);

    public List<VehicleMachineCtrl> vehicles = new();
    /// <summary>The machine under the player's control, or none.</summary>
    public GameObject? nowUserCar;
    /// <summary>The view names of the current machine, copied at each change.</summary>
    public List<string> cameraList = new();
    public List<VehicleMachineCtrl> userCrane = new();
    public List<VehicleMachineCtrl> userTruck = new();
    public List<VehicleUIBase> VehicleUIs = new();
    /// <summary>Carrier holds by kind, registered by body name ("PlateBody", "TruckBody", "Plane").</summary>
    public List<Component> userPlateBody = new();
    public List<Component> userTruckBody = new();
    public List<Component> userPlane = new();
    public List<Component> cargoBoxs = new();
    /// <summary>The box chosen by the last box-choosing mission node.</summary>
    public Component? nowCargoBox;

    /// <summary>The registry of the current scene, made on first use.</summary>
    public static UserVehicles GetSington()
    {
        var registry = sington.Value;
        if (registry == null)
        {
            registry = FindObjectOfType<UserVehicles>();
            if (registry == null) registry = new GameObject(ObjectName).AddComponent<UserVehicles>();
            sington.Value = registry;
        }
        return registry!;
    }

    /// <summary>The registry of the current scene when there is one; none is made.</summary>
    public static UserVehicles? Existing
    {
        get
        {
            var registry = sington.Value;
            if (registry == null) sington.Value = registry = FindObjectOfType<UserVehicles>();
            return registry == null ? null : registry;
        }
    }

    public VehicleMachineCtrl? nowUserVehicleMachineCtrl => nowUserCar != null ? nowUserCar.GetComponent<VehicleMachineCtrl>() : null;

    // ---------------------------------------------------------------- registering

    public void RegisterVehicle(VehicleMachineCtrl vehicle)
    {
        if (vehicle == null) return;
        if (vehicle.VType == VehicleType.Crane && !userCrane.Contains(vehicle)) userCrane.Add(vehicle);
        if (vehicle.VType == VehicleType.Truck && !userTruck.Contains(vehicle)) userTruck.Add(vehicle);
        if (!vehicles.Contains(vehicle)) vehicles.Add(vehicle);
    }

    public void RegisterMobileUI(VehicleUIBase VehicleUI)
    {
        if (VehicleUI == null) return;
        if (VehicleUI.UIType is VehicleType.Crane or VehicleType.Truck)
        {
            if (!VehicleUIs.Contains(VehicleUI)) VehicleUIs.Add(VehicleUI);
        }
        // The plane's and the forklift's dashboards are not kept, by design: a notice, not a fault.
        else Log.Warning("No this type!!");
    }

    /// <summary>A carrier's hold, filed by its body name; other names are not kept.</summary>
    public void RegisterContainInfo(Component hold, string bodyName)
    {
        if (hold == null) return;
        var list = bodyName switch
        {
            "TruckBody" => userTruckBody,
            "Plane" => userPlane,
            "PlateBody" => userPlateBody,
            _ => null,
        };
        if (list is not null && !list.Contains(hold)) list.Add(hold);
    }

    public void RegisterCargoBox(Component box)
    {
        if (box != null && !cargoBoxs.Contains(box)) cargoBoxs.Add(box);
    }

    /// <summary>Every machine in the loaded scenes becomes the list; the first one is the current machine.</summary>
    public void SearchVehicle()
    {
        vehicles = FindObjectsOfType<VehicleMachineCtrl>().ToList();
        if (vehicles.Count > 0) nowUserCar = vehicles[0].gameObject;
    }

    /// <summary>The crane free mode's next task: the level's machines and plate bodies go.</summary>
    public void ClearVehicles()
    {
        foreach (var v in vehicles)
            if (v != null) Destroy(v.gameObject);
        if (nowUserCar != null) Destroy(nowUserCar);
        vehicles.Clear();
        userCrane.Clear();
        userPlane.Clear();
        foreach (var b in userPlateBody)
            if (b != null) Destroy(b.gameObject);
        userPlateBody.Clear();
        userTruckBody.Clear();
    }

    public void ClearUI()
    {
        foreach (var ui in VehicleUIs)
            if (ui != null) Destroy(ui.gameObject);
        VehicleUIs.Clear();
    }

    // ---------------------------------------------------------------- nearest entries

    public Component? GetNearestPlateBody(Transform from) => GetNearest(userPlateBody, from);
    public Component? GetNearestDoubleTruckBody(Transform from) => GetNearest(userTruckBody, from);
    public Component? GetNearestPlane(Transform from) => GetNearest(userPlane, from);
    public VehicleMachineCtrl? GetNearestVehicle(Transform from, Action? callBack = null) => GetNearest(vehicles, from);
    public VehicleMachineCtrl? GetNearestUserCrane(Transform from, Action? callBack = null) => GetNearest(userCrane, from);

    /// <summary>The nearest live entry; among equally near ones the earliest in the list.</summary>
    public static T? GetNearest<T>(List<T> list, Transform from) where T : Component
    {
        T? best = null;
        foreach (var entry in list)
        {
            if (entry == null) continue;
            if (best == null || Distance(best, from) > Distance(entry, from)) best = entry;
        }
        return best;
    }

    public VehicleMachineCtrl? GetClosedVehicleByDiatance(Transform from)
    {
        var i = GetClosestVehicle(vehicles, from);
        return i < 0 ? null : vehicles[i];
    }

    public Component? getNearestCargoBox(Transform from)
    {
        var i = GetClosestTarget(cargoBoxs, from);
        return i < 0 ? null : cargoBoxs[i];
    }

    public static int GetClosestVehicle(List<VehicleMachineCtrl> list, Transform from) => GetClosestTarget(list, from);

    /// <summary>Index of the first live entry with the smallest distance, or -1.</summary>
    public static int GetClosestTarget<T>(List<T> list, Transform from) where T : Component
    {
        var kept = -1;
        var best = float.MaxValue;
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (entry == null) continue;
            var d = Vector3.DistanceSquared(entry.transform.position, from.position);
            if (kept < 0 || d < best)
            {
                kept = i;
                best = d;
            }
        }
        return kept;
    }

    private static float Distance(Component c, Transform from) => Vector3.Distance(c.transform.position, from.position);

    // ---------------------------------------------------------------- handing control

    /// <summary>
    /// Hands control to the target's machine: the current one loses control, the target is let go from any
    /// carrier and takes control, its view names are copied, and the callback runs. A target that is gone or
    /// carries no machine changes nothing.
    /// </summary>
    public void ChangeVehicle(GameObject? target, Action? callBack)
    {
        var machine = target != null ? target.GetComponent<VehicleMachineCtrl>() : null;
        if (machine == null)
        {
            Log.Error("ChangeVehicle: " + (target == null ? "the target is gone" : target.name + " is no machine"));
            return;
        }
        var current = nowUserVehicleMachineCtrl;
        if (current != null) current.ChangeToCanControl(false);
        machine.SetFreesed(null, false, false);
        machine.ChangeToCanControl(true);
        cameraList = machine.cameraList.ToList();
        nowUserCar = target;
        callBack?.Invoke();
    }

    public void ChangeVehicleByName(string name, Action? callBack)
    {
        foreach (var v in vehicles)
            if (v != null && v.name.Contains(name, StringComparison.Ordinal))
            {
                ChangeVehicle(v.gameObject, callBack);
                return;
            }
    }

    public void ChangeVehicleByDiatance(Transform from, Action? callBack)
    {
        var v = GetClosedVehicleByDiatance(from);
        if (v != null) ChangeVehicle(v.gameObject, callBack);
    }
}
