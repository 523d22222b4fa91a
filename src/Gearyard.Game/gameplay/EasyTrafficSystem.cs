namespace Gearyard.Game;

/// <summary>
/// The scene's traffic: road splines with spawn points along them. A spawn point that the player's large
/// volume ("CarMainTrigger") reaches asks for a car, and gets one (now and then, from the second second of
/// the scene on, while fewer than <see cref="maxNpc"/> live) of a random look, heading for the spline's next
/// point. Cars drive on along linked splines and vanish when the volume leaves them.
/// </summary>
public class EasyTrafficSystem : Behaviour
{
    /// <summary>The player's volume that brings traffic to life around it.</summary>
    public const string CarMainTriggerName = "CarMainTrigger";
    public const string TriggerPointPath = "CarTriggerPoint";
    public const string TriggerPointName = "CarTriggerPoint";
    /// <summary>Requests drawn below this (of 100) make no car: 69 chances in 100.</summary>
    public const int RefuseBelow = 31;

    /// <summary>The road network.</summary>
    public Spline[] roads = Array.Empty<Spline>();
    /// <summary>Traffic car templates, each carrying an <see cref="NpcCar"/>.</summary>
    public GameObject[] cars = Array.Empty<GameObject>();
    /// <summary>Spacing of the spawn points along each road.</summary>
    public float creatPointDistance = 10f;
    /// <summary>Cars made by the system that may still exist.</summary>
    public List<NpcCar> npcList = new();
    public int maxNpc = 10;
    /// <summary>Spawning allowed: from 1 s after the scene starts.</summary>
    public bool canUse;

    protected override void Start()
    {
        Invoke(nameof(HideRoads), 0.1f);
        Invoke(nameof(AllowCars), 1f);
    }

    /// <summary>The spline objects go; their control points stay usable.</summary>
    public void HideRoads()
    {
        foreach (var road in roads)
            if (road != null) road.gameObject.SetActive(false);
    }

    public void AllowCars() => canUse = true;

    /// <summary>Lays spawn points every <see cref="creatPointDistance"/> along every spline below the system, replacing the old ones.</summary>
    public void CreatPoints()
    {
        ClearPoints();
        roads = GetComponentsInChildren<Spline>(true);
        if (creatPointDistance <= 0f)
        {
            Log.Error(name + ": spawn points need a spacing above 0");
            return;
        }
        var template = Resources.Load<GameObject>(TriggerPointPath);
        if (template == null)
        {
            Log.Error(name + ": there is no spawn point template \"" + TriggerPointPath + "\"");
            return;
        }
        foreach (var road in roads)
        {
            road.RefreshImmediately();
            // A road of no length would have every distance at its start.
            if (road.Length <= 0f) continue;
            for (var d = 0f; ; d += creatPointDistance)
            {
                var tf = road.DistanceToTF(d);
                if (tf >= 1f) break;
                var point = Instantiate(template, transform);
                point.name = TriggerPointName;
                var trigger = point.GetComponent<CreatCarTrigger>();
                if (trigger != null)
                {
                    trigger.rootSystem = this;
                    trigger.GetTarget(road, tf);
                }
                point.transform.position = road.PositionAt(tf);
                point.transform.forward = road.TangentAt(tf);
            }
        }
    }

    /// <summary>Destroys at once every spawn point below the system.</summary>
    public void ClearPoints()
    {
        foreach (var point in GetComponentsInChildren<CreatCarTrigger>(true))
            if (point != null) DestroyImmediate(point.gameObject);
    }

    /// <summary>A spawn point's request for a car.</summary>
    public void CreatCar(CreatCarTrigger creatPoint)
    {
        if (!canUse) return;
        if (Rng.Range(0, 100) < RefuseBelow) return;
        npcList.RemoveAll(c => c == null);
        if (npcList.Count >= maxNpc) return;
        if (cars.Length == 0)
        {
            Log.Error(name + ": there are no traffic car templates");
            return;
        }
        var template = cars[Rng.Range(0, cars.Length)];
        if (template == null)
        {
            Log.Error(name + ": a traffic car template is missing");
            return;
        }
        var car = Instantiate(template, creatPoint.transform.position, creatPoint.transform.rotation);
        var npc = car.GetComponent<NpcCar>();
        if (npc == null)
        {
            Log.Error(name + ": the traffic car " + template.name + " has no NpcCar");
            Destroy(car);
            return;
        }
        npc.target = creatPoint.target;
        npcList.Add(npc);
    }
}
