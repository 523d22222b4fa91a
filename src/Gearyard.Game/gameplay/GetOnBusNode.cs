namespace Gearyard.Game;

/// <summary>
/// A boarding stop: its passengers wait at the stop's spots (teachers too, when asked); once the bus is parked
/// at the stop's place they walk into it one after another, the level clock counting up meanwhile, and the
/// stop completes when all are inside. The counter display counts each one boarded.
/// </summary>
public class GetOnBusNode : MissionNode
{
    public ParkArea? parkAre;
    public PeoplePrefabLoader? peoplePrefabLoader;
    public PeoplePositions? peoplePositions;
    public int waitPeopleCount = 1;
    public List<DancePeople> getInList = new();
    public BusRoadInfo? info;
    public int nowindex;
    public bool skip;
    public bool haveParents;
    public GameObject? parents;
    /// <summary>Seconds between passengers.</summary>
    public float nextPeopleTime = 1.5f;
    /// <summary>Teacher slots: a teacher stands at each.</summary>
    public DancePeople?[] teachers = Array.Empty<DancePeople?>();
    public bool haveTeacher;
    public bool haveBusStation = true;
    public GameObject? busStation;
    /// <summary>The stop sign, out of the way while the bus stands at the stop.</summary>
    public GameObject? busStationPost;
    public bool DoOnce = true;

    public override void MissionInit()
    {
        base.MissionInit();
        if (parkAre != null) Show(parkAre.gameObject, false);
        foreach (var slot in teachers)
            if (slot != null) slot.gameObject.SetActive(false);
        Show(busStation, haveBusStation);
    }

    public override void MissionStart()
    {
        JoinTargets(false);
        peoplePrefabLoader = BusContainer.GetSington().peoplePrefabLoader;
        base.MissionStart();
        CreatePeople();
        if (parkAre != null) Show(parkAre.gameObject, true);
        Show(parents, haveParents);
    }

    /// <summary>The waiting passengers: teachers at their slots first, then passengers at free spots while spots last.</summary>
    public void CreatePeople()
    {
        getInList.Clear();
        if (peoplePrefabLoader == null) return;
        if (haveTeacher)
            foreach (var slot in teachers)
            {
                if (slot == null) continue;
                var t = peoplePrefabLoader.RandomTeacherTemplate();
                if (t != null) getInList.Add(Make(t, slot.transform));
            }
        for (var i = 0; i < waitPeopleCount; i++)
        {
            // A stop asked for more passengers than it has spots keeps those it can place.
            var spot = peoplePositions != null ? peoplePositions.RandomGetInPosition() : null;
            if (spot == null)
            {
                Log.Warning(name + ": no free spot for passenger " + (i + 1) + " of " + waitPeopleCount, this);
                break;
            }
            var template = peoplePrefabLoader.RandomPassengerTemplate();
            if (template == null) break;
            getInList.Add(Make(template, spot));
        }
    }

    private DancePeople Make(DancePeople template, Transform at)
    {
        var person = Instantiate(template, at.position, at.rotation);
        person.transform.SetParent(transform, true);
        return person;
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
        foreach (var p in getInList)
            if (p != null && p.gameObject.activeSelf) return;
        UITween.ShowTween(BusStopPeople.BoardDoorTween);
        BusStopPeople.LevelClockCountsDown(true);
        Show(busStationPost, true);
        MissionComplete();
    }

    /// <summary>The bus stands at the stop: the first passenger sets off and the rest follow.</summary>
    public void ParkOK(GameObject? parkObject)
    {
        BusStopPeople.LevelClockCountsDown(false);
        Show(busStationPost, false);
        info = parkObject != null ? parkObject.GetComponent<BusRoadInfo>() : null;
        if (info == null) Log.Error(name + ": the parked machine has no passenger paths; its passengers get on at once", this);
        UITween.HideTween(BusStopPeople.BoardDoorTween);
        if (nowindex >= getInList.Count) return;
        BusStopPeople.Walk(getInList[nowindex], info != null ? info.list : null, true);
        Invoke(nameof(NextPeople), nextPeopleTime);
    }

    public void NextPeople()
    {
        var counter = NodeCalculate.GetInstance();
        if (counter != null) counter.SumNode();
        if (nowindex < getInList.Count && getInList[nowindex] != null) BusContainer.GetSington().inbusPersons.Add(getInList[nowindex]);
        nowindex += 1;
        if (skip && nowindex >= (haveTeacher ? 6 : 4))
        {
            Skip();
            skip = false;
        }
        if (nowindex >= getInList.Count) return;
        BusStopPeople.Walk(getInList[nowindex], info != null ? info.list : null, true);
        Invoke(nameof(NextPeople), nextPeopleTime);
    }

    /// <summary>The rest are hurried behind a short fade.</summary>
    public void Skip()
    {
        nextPeopleTime = 0.1f;
        BusStopPeople.Hurry(this);
    }

    public void ChangeOver() { }

    public void DoTimeScale() => BusStopPeople.SetSpeed(getInList, 5f);

    public void _ChangeOver()
    {
        TimeManager.scale = 1f;
        BusStopPeople.SetSpeed(getInList, 1f);
    }

    public override void MissionComplete()
    {
        LeaveTargets(false);
        base.MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(waitPeopleCount, "waitPeopleCount");
        RegisterValue(skip, "skip");
        RegisterValue(haveParents, "haveParents");
        RegisterValue(haveTeacher, "haveTeacher");
        RegisterValue(haveBusStation, "haveBusStation");
    }
}
