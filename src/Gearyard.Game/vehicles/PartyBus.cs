namespace Gearyard.Game;

/// <summary>
/// A vehicle's look and tuning from its car record: paint colour, wheel texture, steering angle and top
/// speed with the upgrade level. It re-applies on the garage's notifications and remembers the body coupled
/// to the vehicle.
/// </summary>
public class PartyBus : Behaviour
{
    public const string WheelTextureFolder = "CarTex/";

    /// <summary>Item key of the vehicle's car record.</summary>
    public string CarName = "car1";
    /// <summary>The paint material.</summary>
    public Material? body;
    /// <summary>The wheel material.</summary>
    public Material? wheel;
    /// <summary>The paint colour is applied.</summary>
    public bool changeCarTexture = true;
    /// <summary>The coupled body.</summary>
    public GameObject? nowConnetBody;
    [NonSerialized] public Trailer? _connectTrail;
    /// <summary>The component changes nothing.</summary>
    public bool donotChange;

    public Trailer? connectTrail
    {
        get
        {
            if (nowConnetBody == null)
            {
                _connectTrail = null;
                return null;
            }
            if (_connectTrail != null && _connectTrail.gameObject == nowConnetBody) return _connectTrail;
            _connectTrail = nowConnetBody.GetComponent<Trailer>();
            return _connectTrail;
        }
    }

    protected override void Awake()
    {
        if (!enabled) return;
        FreashPartyBusSurface();
        var center = NotificationCenter.DefaultCenter;
        center.AddObserver(this, NotificationNames.FreashPartyBusSurface);
        center.AddObserver(this, NotificationNames.FreashPartyBusSurface_Temp_Wheel);
        center.AddObserver(this, NotificationNames.FreashPartyBusSurface_Temp_Color);
    }

    public void FreashPartyBusSurface()
    {
        if (donotChange || !Record(out var r)) return;
        if (changeCarTexture) Paint(r.nowpaint);
        Wheel(r.nowwheel);
        var car = GetComponent<WheeledPhysics>();
        if (car == null) return;
        car.steerAngle = r.handl + r.handlAdd * r.nowLevel;
        car.maxspeed = r.speed + r.speedAdd * r.nowLevel;
    }

    public void FreashPartyBusSurface_Temp_Wheel()
    {
        if (!donotChange && Record(out var r)) Wheel(r.oldwheel);
    }

    public void FreashPartyBusSurface_Temp_Color()
    {
        if (!donotChange && changeCarTexture && Record(out var r)) Paint(r.oldpaint);
    }

    private bool Record(out CarRecord record) => GameDataExtensions.TryGetCustom(CarName, out record);

    private void Paint(ItemRecord paint)
    {
        if (body != null) body.SetColor("_Color", paint.paintcolor);
    }

    private void Wheel(ItemRecord item)
    {
        if (wheel == null) return;
        var tex = item.resouce.Length > 0 ? Resources.Load<Texture2D>(WheelTextureFolder + item.resouce) : null;
        wheel.SetTexture("_MainTex", tex);
    }
}
