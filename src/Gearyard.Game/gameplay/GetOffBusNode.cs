using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// An alighting stop: once the bus is parked at the stop's place, passengers from the bus (no more than are in
/// it) appear at its exit one after another and walk to free spots; the stop completes when all have arrived.
/// The counter display counts each one off. The level clock counts up from then on.
/// </summary>
public class GetOffBusNode : MissionNode
{
    public ParkArea? parkAre;
    public PeoplePositions? peoplePositions;
    public int peopleNumber = 1;
    public List<DancePeople> getOutList = new();
    public BusRoadInfo? info;
    public int nowindex;
    public bool skip;
    public float nextPeopleTime = 1.5f;
    public bool haveBusStation = true;
    public GameObject? busStation;
    public GameObject? busStationPost;
    public bool DoOnce = true;

    public override void MissionInit()
    {
        base.MissionInit();
        if (parkAre != null) Show(parkAre.gameObject, false);
        Show(busStation, haveBusStation);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        if (parkAre != null) Show(parkAre.gameObject, true);
        JoinTargets(false);
    }

    protected override void Update()
    {
        if (!isActive || parkAre == null || !parkAre.succeed) return;
        if (DoOnce)
        {
            DoOnce = false;
            ParkOK(BusStopPeople.ParkedObject(parkAre));
            Show(parkAre.gameObject, false);
        }
        foreach (var p in getOutList)
            if (p != null && !p.isOver) return;
        AudioManager.PlaySound("BusDriverGoodBye");
        UITween.ShowTween(BusStopPeople.BackDoorTween);
        // As the stop has always done: the clock counts up for the rest of the level.
        BusStopPeople.LevelClockCountsDown(false);
        Show(busStationPost, true);
        MissionComplete();
    }

    public void ParkOK(GameObject? parkObject)
    {
        Show(busStationPost, false);
        UITween.HideTween(BusStopPeople.BackDoorTween);
        info = parkObject != null ? parkObject.GetComponent<BusRoadInfo>() : null;
        if (info == null) Log.Error(name + ": the parked machine has no passenger paths; its passengers step out at their spots", this);
        CreatePeople();
        if (nowindex >= getOutList.Count) return;
        GetOff(getOutList[nowindex]);
        Invoke(nameof(NextPeople), 2f);
    }

    /// <summary>As many passengers as are asked for and in the bus, each made again from its template.</summary>
    public void CreatePeople()
    {
        getOutList.Clear();
        var store = BusContainer.GetSington();
        peopleNumber = Math.Min(peopleNumber, store.inbusPersons.Count);
        for (var i = 0; i < peopleNumber; i++)
        {
            var person = store.GetRandomInBusPerson();
            var template = BusStopPeople.TemplateFor(person);
            if (template == null)
            {
                // A passenger whose template cannot be found gets off as another one from the pool.
                var pool = store.peoplePrefabLoader;
                var stand = pool != null ? pool.RandomPassengerTemplate() : null;
                Log.Error(name + ": there is no passenger template \"" + BusStopPeople.PersonsFolder + (person != null ? person.gameObject.name : "") + "\"", this);
                if (stand == null) continue;
                template = stand.gameObject;
            }
            var made = Instantiate(template, transform);
            made.transform.localScale = Vector3.Zero;
            var passenger = made.GetComponent<DancePeople>();
            if (passenger != null) getOutList.Add(passenger);
        }
    }

    /// <summary>A passenger appears at the bus's exit and walks out to a free spot.</summary>
    private void GetOff(DancePeople? person)
    {
        if (person == null) return;
        var t = person.transform;
        t.localScale = Vector3.One;
        person.isGetOn = false;
        var path = GetGetOffPath();
        var exit = info != null && info.getOffPointList.Length > 0 ? info.getOffPointList[0] : null;
        if (exit != null)
        {
            t.SetPositionAndRotation(exit.position, exit.rotation);
            BusStopPeople.Walk(person, path, false);
            return;
        }
        // Without the bus's way out it steps straight onto its spot.
        var spot = path.Length > 0 ? path[^1] : transform;
        t.SetPositionAndRotation(spot.position, spot.rotation);
        person.isOver = true;
    }

    /// <summary>The bus's way out followed by a free spot, while spots last.</summary>
    public Transform[] GetGetOffPath()
    {
        var path = new List<Transform>();
        if (info != null) path.AddRange(info.getOffPointList.Where(p => p != null));
        var spot = peoplePositions != null ? peoplePositions.RandomGetOffPosition() : null;
        if (spot != null) path.Add(spot);
        return path.ToArray();
    }

    public void NextPeople()
    {
        var counter = NodeCalculate.GetInstance();
        if (counter != null) counter.NodeChange();
        nowindex += 1;
        if (nowindex > 3 && skip)
        {
            Skip();
            skip = false;
        }
        if (nowindex >= getOutList.Count) return;
        GetOff(getOutList[nowindex]);
        Invoke(nameof(NextPeople), nextPeopleTime);
    }

    public void Skip()
    {
        nextPeopleTime = 0.1f;
        BusStopPeople.Hurry(this);
    }

    public void ChangeOver() { }

    public void DoTimeScale() => BusStopPeople.SetSpeed(getOutList, 3f);

    public void _ChangeOver() => BusStopPeople.SetSpeed(getOutList, 1f);

    public override void MissionComplete()
    {
        LeaveTargets(false);
        base.MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(peopleNumber, "peopleNumber");
        RegisterValue(skip, "skip");
        RegisterValue(haveBusStation, "haveBusStation");
    }
}
