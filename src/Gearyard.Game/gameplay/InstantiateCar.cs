using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// Places the player's machine at the start of a level: it makes the machine of <see cref="_carType"/>
/// (0 the crane truck chosen in the garage, 1 forklift, 2 plane, 3 small car, 4 one of the five trucks), and
/// 0.1 s of real time later moves it onto this node, gives it control and completes.
/// </summary>
public class InstantiateCar : MissionNode
{
    public const string CraneFolder = "Bus/ConstructionCrane/";
    public const string TruckPrefix = "Bus/Truck/Truck";
    public const int TruckCount = 5;

    /// <summary>A preview model for placing the node; hidden in play.</summary>
    public GameObject? view;
    public VehicleMachineCtrl? constructionCrane;
    public VehicleMachineCtrl? forkLift;
    public VehicleMachineCtrl? plane;
    public VehicleMachineCtrl? smallCar;
    public VehicleMachineCtrl? truck;
    public VehicleMachineCtrl? thisCar;
    /// <summary>0 crane truck, 1 forklift, 2 plane, 3 small car, 4 truck.</summary>
    public int _carType;
    public bool AutoInstantiate = true;
    public bool doOnce = true;

    public override void MissionInit()
    {
        base.MissionInit();
        Show(view, false);
    }

    protected override void Update()
    {
        if (!isActive || !doOnce) return;
        doOnce = false;
        DoInstantiate();
        Tweening.DelayedCall(0.1f, Place);
    }

    public void DoInstantiate()
    {
        switch (_carType)
        {
            case 0:
                var rule = CarParkGameRule.single;
                var key = rule != null && rule.modeData != null ? rule.modeData.nowCar.Key : "";
                thisCar = Make(CraneFolder + key, "crane truck");
                if (thisCar != null) UserVehicles.GetSington().RegisterVehicle(thisCar);
                break;
            case 1:
                thisCar = Make(forkLift, "forklift");
                break;
            case 2:
                thisCar = Make(plane, "plane");
                break;
            case 3:
                thisCar = Make(smallCar, "small car");
                break;
            case 4:
                thisCar = Make(TruckPrefix + Rng.Range(1, TruckCount + 1).ToString(CultureInfo.InvariantCulture), "truck");
                if (thisCar != null) UserVehicles.GetSington().RegisterVehicle(thisCar);
                break;
            default:
                Log.Error(name + ": there is no machine of type " + _carType.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    private VehicleMachineCtrl? Make(string path, string kind)
    {
        var template = Resources.Load<GameObject>(path);
        var machine = template != null ? template.GetComponent<VehicleMachineCtrl>() : null;
        if (machine == null)
        {
            Log.Error(name + ": no " + kind + " to place: there is no machine template \"" + path + "\"");
            return null;
        }
        return Instantiate(machine);
    }

    private VehicleMachineCtrl? Make(VehicleMachineCtrl? template, string kind)
    {
        if (template == null)
        {
            Log.Error(name + ": no " + kind + " to place: the node has no " + kind + " template");
            return null;
        }
        return Instantiate(template);
    }

    /// <summary>The made machine goes onto the node and takes control; nothing happens when none was made.</summary>
    public void Place()
    {
        if (this == null || thisCar == null) return;
        thisCar.SetPosition(transform, null);
        UserVehicles.GetSington().ChangeVehicle(thisCar.gameObject, null);
        MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(_carType, "_carType");
        RegisterValue(AutoInstantiate, "AutoInstantiate");
    }
}
