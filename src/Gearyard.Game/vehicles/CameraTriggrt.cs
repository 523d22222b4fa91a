namespace Gearyard.Game;

/// <summary>
/// A volume that turns the follow camera to <see cref="cameraName"/> while the player's machine is inside and
/// back to the view it had when it leaves. The forklift variant reacts only to a forklift's park cube, and with
/// <see cref="autoBack"/> it stays in the view on leaving and only turns a side view to the chase view after 3 s.
/// </summary>
public class CameraTriggrt : Behaviour
{
    public const string ForkliftKeyword = "Forklift";
    public const string ForkliftLogLine = "isForkLift";
    public const float AutoBackDelay = 3f;
    public const string SideView = "Side";

    /// <summary>The view switched to.</summary>
    public string cameraName = "Cam2";
    /// <summary>The view to return to.</summary>
    public string oldCameraName = "";
    public SmoothFollow? scamera;
    /// <summary>React only to the forklift's park cube.</summary>
    public bool isForkLift;
    /// <summary>Return on a timer instead of on leaving.</summary>
    public bool autoBack;

    // The counted colliders inside, so that a machine with several of them remembers the view before its first.
    [NonSerialized] private readonly List<Collider> inside = new();

    protected override void Start() => scamera = SmoothFollow.FindTagged();

    protected override void OnTriggerEnter(Collider other)
    {
        if (scamera == null) return;
        if (isForkLift)
        {
            if (!IsForkliftParkCube(other)) return;
            Remember(other);
            scamera.ChangeCameraByName(cameraName, true);
            Log.Info(ForkliftLogLine);
            if (autoBack) Invoke(nameof(AutoBack), AutoBackDelay);
            return;
        }
        if (!other.CompareTag(SRTags.Player)) return;
        Remember(other);
        scamera.ChangeCameraByName(cameraName, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        inside.Remove(other);
        if (scamera == null || autoBack) return;
        if (isForkLift && !IsForkliftParkCube(other)) return;
        if (!other.CompareTag(SRTags.Player)) return;
        scamera.ChangeCameraByName(oldCameraName, true);
    }

    /// <summary>A side view gives way to the chase view; any other remembered view is left.</summary>
    public void AutoBack()
    {
        if (scamera != null && oldCameraName == SideView) scamera.ChangeCameraByName(VehicleMachineCtrl.ChaseView, true);
    }

    // A machine with several player colliders enters more than once; a later entry would remember this
    // trigger's own view and the camera would never come back, so only an entry into an empty volume counts.
    // Colliders that were destroyed or switched off inside never leave, so they are let go here.
    private void Remember(Collider other)
    {
        inside.RemoveAll(c => c == null || !c.enabled || !c.gameObject.activeInHierarchy);
        if (inside.Count == 0) oldCameraName = scamera!.nowFollowData is { } d ? d.name : "";
        if (!inside.Contains(other)) inside.Add(other);
    }

    public static bool IsForkliftParkCube(Collider c)
        => c.name == ParkTriger.DefaultParkObjName && c.CompareTag(SRTags.Player) && c.transform.root.name.Contains(ForkliftKeyword);
}
