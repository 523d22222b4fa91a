using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// Couple a body by parking at it: while the node runs the body's parking place is shown; its success (the
/// body couples itself on "ParkOK") completes the node.
/// </summary>
public class GetBodyNode : MissionNode
{
    public const string ConnectSound = "BodyConnect";

    public ParkArea? parkAre;
    /// <summary>Couple without hold time.</summary>
    public bool autoConnect;
    /// <summary>A secondary target (red).</summary>
    public bool isOther;

    protected override void Awake() => Invoke(nameof(Init), 0.1f);

    public void Init()
    {
        var marker = isOther && parkAre != null ? parkAre.GetComponent<MiniMapPoint>() : null;
        if (marker != null) marker.uiColor = new Color(1f, 0f, 0f, 1f);
        if (autoConnect && parkAre != null) parkAre.forceParkOK = true;
    }

    public override void MissionInit()
    {
        base.MissionInit();
        if (parkAre != null) Show(parkAre.gameObject, false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        if (parkAre != null) Show(parkAre.gameObject, true);
        JoinTargets(isOther);
    }

    protected override void Update()
    {
        if (!isActive || parkAre == null || !parkAre.succeed) return;
        Show(parkAre.gameObject, false);
        MissionComplete();
    }

    public override void MissionComplete()
    {
        AudioManager.PlaySound(ConnectSound);
        var machine = UserVehicles.GetSington().nowUserVehicleMachineCtrl;
        if (machine != null) machine.ChangeCameraFar(true);
        LeaveTargets(isOther);
        base.MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(autoConnect, "autoConnect");
        RegisterValue(isOther, "isOther");
    }
}
