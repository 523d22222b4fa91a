namespace Gearyard.Game;

/// <summary>Drive through a point: while the node runs its marker shows, and the player's park object entering its trigger completes it.</summary>
public class GuidePointNode : MissionNode
{
    public GameObject? view;
    public bool isOther;

    protected override void Awake() => Invoke(nameof(FreashColor), 0.1f);

    /// <summary>A secondary point is marked red, on the map too.</summary>
    public void FreashColor()
    {
        if (!isOther || view == null) return;
        var marker = view.GetComponent<MiniMapPoint>();
        if (marker != null) marker.uiColor = new Color(1f, 0f, 0f, 1f);
        foreach (var r in view.GetComponentsInChildren<Renderer>(true))
        {
            var m = r.material;
            if (m != null) m.SetColor("_Color", new Color(1f, 0f, 0f, 1f));
        }
    }

    public override void MissionInit()
    {
        base.MissionInit();
        Show(view, false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        Show(view, true);
        JoinTargets(isOther);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActive && other.gameObject.name == ParkTriger.DefaultParkObjName) MissionComplete();
    }

    public override void MissionComplete()
    {
        Show(view, false);
        base.MissionComplete();
        LeaveTargets(isOther);
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isOther, "isOther");
    }
}
