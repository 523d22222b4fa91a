namespace Gearyard.Game;

/// <summary>
/// On the camera rig: while a truck or small car backs up faster than 2 m/s, the camera turns to the
/// reverse view, and back to the last view once it drives forward again. Idle for the first 3 s of a scene.
/// </summary>
public class SmoothFollowCarBack : Behaviour
{
    public SmoothFollow? smoothFollowCamera;
    /// <summary>The reverse view.</summary>
    public string cameraName = "CarBack";
    /// <summary>The views from which the reverse view may take over.</summary>
    public string[] useCameraList = Array.Empty<string>();
    /// <summary>The followed machine while it is a truck or small car, else none.</summary>
    public Transform? target;
    /// <summary>The last view that was not the reverse view.</summary>
    public string lastname = "";
    public bool canUse;
    public CarBackCameraDeal? carBackCameraDeal;
    public Transform? tempTarget;

    protected override void Start()
    {
        if (smoothFollowCamera == null) smoothFollowCamera = GetComponent<SmoothFollow>();
        if (smoothFollowCamera == null) return;
        smoothFollowCamera.OnChangeCamera += OnCameraChange;
        Invoke(nameof(TakeTarget), 0.1f);
        Invoke(nameof(Ready), 3f);
    }

    protected override void OnDestroy()
    {
        if (smoothFollowCamera != null) smoothFollowCamera.OnChangeCamera -= OnCameraChange;
    }

    public void TakeTarget()
    {
        if (smoothFollowCamera != null) target = Qualifying(smoothFollowCamera.target);
    }

    public void Ready() => canUse = true;

    public void OnCameraChange(Transform? starget, SmoothFollowData data)
    {
        if (data.name != cameraName) lastname = data.name;
        tempTarget = starget;
        target = Qualifying(starget);
    }

    private static Transform? Qualifying(Transform? t)
    {
        if (t == null) return null;
        var machine = t.GetComponent<VehicleMachineCtrl>();
        return machine != null && machine.VType is VehicleType.Truck or VehicleType.SmallCar ? t : null;
    }

    protected override void Update()
    {
        var cam = smoothFollowCamera;
        if (!canUse || cam == null) return;
        var now = cam.nowFollowData is null ? "" : cam.nowFollowData.name;
        // Without a view to return to, the reverse view is left alone rather than asking for a view that is not there.
        var canReturn = lastname.Length > 0 && useCameraList.Contains(lastname);
        if (target != null)
        {
            var v = target.InverseTransformDirection(cam.targetSpeed);
            if (v.Z < -2f && now != cameraName && canReturn)
            {
                cam.ChangeCameraByName(cameraName, true);
                now = cameraName;
            }
            if (v.Z > 2f && now == cameraName && canReturn)
            {
                cam.ChangeCameraByName(lastname, true);
                now = lastname;
            }
        }
        if (now == cameraName && lastname.Length > 0 && !useCameraList.Contains(lastname)) cam.ChangeCameraByName(lastname, true);
    }
}
