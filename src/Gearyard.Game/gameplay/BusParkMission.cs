namespace Gearyard.Game;

/// <summary>
/// A stand-alone stop that is not a task node: some of its passengers are sent home when it starts; when a
/// parking place reports the bus ("ParkOK"), the rest walk in every 2 s, and once all are inside the stop
/// removes itself and says so.
/// </summary>
public class BusParkMission : Behaviour
{
    public const string DoneNotification = "BusPeopleGoInOver";

    public List<DancePeople> list = new();
    public BusRoadInfo? info;
    public int nowindex;
    public bool detect;

    protected override void Start()
    {
        var leave = Rng.Range(3, 5);
        for (var i = 0; i < leave && list.Count > 0; i++)
        {
            var k = Rng.Range(0, list.Count);
            if (list[k] != null) Destroy(list[k].gameObject);
            list.RemoveAt(k);
        }
    }

    public void ParkOK(GameObject? parkObject)
    {
        detect = true;
        info = parkObject != null ? parkObject.GetComponent<BusRoadInfo>() : null;
        if (nowindex < list.Count) BusStopPeople.Walk(list[nowindex], info != null ? info.list : null, true);
        UITween.ShowTween(BusStopPeople.BoardDoorTween);
        Invoke(nameof(NextPeople), 2f);
        transform.localScale = Vector3.Zero;
    }

    public void NextPeople()
    {
        nowindex += 1;
        if (nowindex >= list.Count) return;
        BusStopPeople.Walk(list[nowindex], info != null ? info.list : null, true);
        Invoke(nameof(NextPeople), 2f);
    }

    protected override void Update()
    {
        if (!detect) return;
        foreach (var p in list)
            if (p != null && p.gameObject.activeSelf) return;
        detect = false;
        var parent = transform.parent;
        Destroy(parent != null ? parent.gameObject : gameObject);
        UITween.HideTween("OpenBusDoor2");
        NotificationCenter.DefaultCenter.PostNotification(this, DoneNotification);
    }
}
