/*
 * Wraps a ParkArea as a mission step. MissionInit hides the place and gives it its bar and hold
 * time, and MissionStart shows it and joins the targets. From then on the ParkArea does the
 * measuring, and Update polls its succeed flag to complete the node. MissionComplete leaves the
 * targets and hides the place again before the base completes.
 */
namespace Gearyard.Game;

/// <summary>Park at a marked place: the place shows while the node runs, and its success completes the node.</summary>
public class ParkCarNode : MissionNode
{
    public const string BarFolder = "LoadBar/";

    public ParkArea? parckAre;
    public string? parkInfoBar;
    public bool eat;
    public bool package;
    public bool gas;
    public bool rest;
    public bool police;
    public bool hosiptal;
    /// <summary>Hold time given to the place.</summary>
    public float keepTime = 1f;
    public bool isOther;

    protected override void Awake() => Invoke(nameof(FreashColor), 0.1f);

    /// <summary>A secondary place's map mark is red.</summary>
    public void FreashColor()
    {
        // Only a secondary place is looked up, so a main place's marker keeps its own colour.
        var marker = isOther && parckAre != null ? parckAre.GetComponent<MiniMapPoint>() : null;
        if (marker != null) marker.uiColor = new Color(1f, 0f, 0f, 1f);
    }

    public override void MissionInit()
    {
        base.MissionInit();
        if (parckAre == null)
        {
            Log.Error(name + " has no parking place");
            return;
        }
        Show(parckAre.gameObject, false);
        // The flags are tested in turn and the last one set wins: with eat and gas both true the
        // theme is "GasInfo". With none set the place keeps its bar.
        string? theme = null;
        if (eat) theme = "EatInfo";
        if (package) theme = "PackageInfo";
        if (gas) theme = "GasInfo";
        if (rest) theme = "RestInfo";
        if (police) theme = "PoliceInfo";
        if (hosiptal) theme = "HospitalInfo";
        if (theme != null)
        {
            // A missing themed bar keeps the place's own, so the place still fills and the level stays winnable.
            var bar = Resources.Load<GameObject>(BarFolder + theme);
            // Replacing the template is enough, because ParkArea instantiates it only once a park
            // object is in its centre.
            if (bar != null) parckAre.parkinfo = bar;
            else Log.Error(name + ": there is no bar \"" + BarFolder + theme + "\"; the place keeps its own");
        }
        // Overrides the place's own completeTime, so the hold time has to be set on this node.
        parckAre.completeTime = keepTime;
    }

    public override void MissionStart()
    {
        base.MissionStart();
        if (parckAre != null) Show(parckAre.gameObject, true);
        JoinTargets(isOther);
    }

    protected override void Update()
    {
        // The isActive test keeps a place that has already succeeded from completing a node that
        // is not running.
        if (isActive && parckAre != null && parckAre.succeed) MissionComplete();
    }

    public override void MissionComplete()
    {
        // Takes the same isOther as JoinTargets in MissionStart, so the flag must not change while
        // the node runs.
        LeaveTargets(isOther);
        if (parckAre != null) Show(parckAre.gameObject, false);
        base.MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(parkInfoBar, "parkInfoBar");
        RegisterValue(eat, "eat");
        RegisterValue(package, "package");
        RegisterValue(gas, "gas");
        RegisterValue(rest, "rest");
        RegisterValue(police, "police");
        RegisterValue(hosiptal, "hosiptal");
        RegisterValue(keepTime, "keepTime");
        RegisterValue(isOther, "isOther");
    }
}
