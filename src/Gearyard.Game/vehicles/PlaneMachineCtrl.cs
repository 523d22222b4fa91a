namespace Gearyard.Game;

/// <summary>
/// The plane's shell: the flight model flies it, and this gives and takes the model's control, shows the
/// dashboard, swaps the cockpit in and the body out for the first-person view, switches between the plane's
/// camera and the far camera of the scene, and shows the speed lines.
/// </summary>
public class PlaneMachineCtrl : VehicleMachineCtrl
{
    public PlaneUI? ui;
    /// <summary>Where the camera looks when the plane's door opens.</summary>
    public Transform? cameraTarget_Door;
    /// <summary>Cockpit objects shown only in the first-person view.</summary>
    public GameObject[] firstViewObj = Array.Empty<GameObject>();
    /// <summary>Body parts whose renderers are hidden in the first-person view.</summary>
    public GameObject[] bodyObj = Array.Empty<GameObject>();

    [NonSerialized] private AirCraftController? flight;
    [NonSerialized] private bool warnedNoCameras;

    public AirCraftController? Flight
    {
        get
        {
            if (flight == null) flight = GetComponent<AirCraftController>();
            return flight;
        }
    }

    protected override void Start()
    {
        if (contrlUITemplate != null)
        {
            ui = Instantiate(contrlUITemplate).GetComponent<PlaneUI>();
            if (ui == null) Log.Error(name + ": the dashboard has no PlaneUI");
        }
        else Log.Error(name + " has no dashboard template");
        if (ui != null && ui.cameraButton != null) ui.cameraButton.onClick.AddListener(CameraNextChange);
        Init();
        ChangeToCanControl(false);
    }

    public override void ChangeToCanControl(bool can)
    {
        base.ChangeToCanControl(can);
        var model = Flight;
        if (model != null) model.canControl = can;
        // The plane's camera flies with it; without control the scene's far camera looks on.
        var cameras = FindObjectOfType<CamerasCollect>();
        if (cameras != null) cameras.ChangeToFarDistanceCamera(can);
        else if (!warnedNoCameras)
        {
            warnedNoCameras = true;
            Log.Warning(name + ": the scene has no camera collection for the plane");
        }
        GiveOrTakeControl(can, null, ui != null ? ui.gameObject : null);
    }

    public override void CameraNextChange() => StepCameraView(CanControl(), view =>
    {
        var firstPerson = view == FirstPersonView;
        foreach (var part in firstViewObj)
            if (part != null && part.activeSelf != firstPerson) part.SetActive(firstPerson);
        foreach (var part in bodyObj)
        {
            var r = part != null ? part.GetComponent<MeshRenderer>() : null;
            if (r != null) r.enabled = !firstPerson;
        }
    });

    public override bool CanControl()
    {
        var model = Flight;
        return model != null && model.canControl;
    }

    public void Change() => ChangeToCanControl(false);

    protected override void Update() => CheckSpeedLine();
}
