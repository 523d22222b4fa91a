namespace Gearyard.Game;

/// <summary>
/// Base of every machine the player drives, operates or flies: its kind, the follow-camera views its camera
/// button cycles, its dashboard template, freezing onto a carrier and letting go, the teleport used when it
/// is placed, the far chase view and the speed lines. Each driven kind builds on the shared steps here.
/// </summary>
public class VehicleMachineCtrl : Behaviour
{
    public const string ChaseView = "CarBack";
    public const string FarChaseView = "CarBack_Far";
    public const string FirstPersonView = "FristCamera";
    public const string SpeedLineTween = "SpeedLine";
    public const string NowCameraKey = "NowCamera";

    /// <summary>Follow-camera views the camera button cycles; entry 0 is given whenever control changes.</summary>
    public string[] cameraList = Array.Empty<string>();
    /// <summary>The follow camera; the scene's own one when none is set.</summary>
    public SmoothFollow? followCamera;
    public int nowCameraIndex;
    /// <summary>The dashboard this machine makes when its scene starts.</summary>
    public GameObject? contrlUITemplate;
    public Rigidbody? rigidbody;
    public Projector[] projectorShadow = Array.Empty<Projector>();
    /// <summary>Above this speed (m/s) the speed lines show.</summary>
    public float speedLineShowSpeed = 20f;
    public bool useBreakSound = true;
    public VehicleType VType = VehicleType.Truck;
    /// <summary>The body's mass, kept while the machine rides on a carrier.</summary>
    public float oldMass = 2000f;
    public Rigidbody? tempRigidbody;
    public bool speedLineIsShow;

    // Whether the mass was handed to oldMass: only a frozen machine gives it back, and freezing twice keeps
    // the first saved mass.
    [NonSerialized] private bool frozen;

    public bool isFrozen => frozen;

    // ---------------------------------------------------------------- the contract

    /// <summary>Set-up when the machine's scene starts.</summary>
    public virtual void Init()
    {
        if (followCamera == null) followCamera = FindObjectOfType<SmoothFollow>();
        rigidbody = GetComponent<Rigidbody>();
        projectorShadow = GetComponentsInChildren<Projector>(true);
    }

    /// <summary>Gives or takes the player's control.</summary>
    public virtual void ChangeToCanControl(bool can)
    {
        if (can) OverrideCamera();
    }

    /// <summary>Steps to the next view of <see cref="cameraList"/>; the camera button calls it.</summary>
    public virtual void CameraNextChange() { }

    /// <summary>Whether the player controls the machine.</summary>
    public virtual bool CanControl() => true;

    /// <summary>Swaps the chase view for its far variant (a long body in tow) or back.</summary>
    public virtual void ChangeCameraFar(bool isFar)
    {
        var from = isFar ? ChaseView : FarChaseView;
        var to = isFar ? FarChaseView : ChaseView;
        for (var i = 0; i < cameraList.Length; i++)
            if (cameraList[i] == from) cameraList[i] = to;
        if (nowCameraIndex < 0 || nowCameraIndex >= cameraList.Length) return;
        var now = cameraList[nowCameraIndex];
        if ((now == ChaseView || now == FarChaseView) && followCamera != null) followCamera.ChangeCameraByName(now, true);
    }

    // ---------------------------------------------------------------- shared operations

    /// <summary>Every camera preset on this object replaces the follow camera's stored view of its name.</summary>
    public void OverrideCamera()
    {
        if (followCamera == null) return;
        foreach (var preset in GetComponents<OverrideOmraCamera>()) preset.OverrideTargetData(followCamera);
    }

    /// <summary>Freezes the machine onto a carrier (or where it stands, without one), or lets it go.</summary>
    public void SetFreesed(Transform? parent, bool isFreeze, bool fixPosition)
    {
        var body = rigidbody != null ? rigidbody : GetComponent<Rigidbody>();
        if (isFreeze)
        {
            ShowShadows(false);
            if (body != null)
            {
                body.velocity = Vector3.Zero;
                body.angularVelocity = Vector3.Zero;
                body.isKinematic = true;
                if (!frozen) oldMass = body.mass;
                body.mass = 1f;
            }
            frozen = true;
            if (parent != null)
            {
                transform.SetParent(parent, true);
                if (fixPosition)
                {
                    transform.localEulerAngles = Vector3.Zero;
                    transform.localRotation = Quaternion.Identity;
                }
            }
            return;
        }

        if (body != null)
        {
            if (frozen) body.mass = oldMass;
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
            body.isKinematic = false;
        }
        frozen = false;
        transform.SetParent(null, true);
        if (body != null) WheelColliderReset(body);
        ShowShadows(true);
    }

    /// <summary>Moves the machine onto a point, at rest, and lets the wheels settle.</summary>
    public void SetPosition(Transform _transform, Action? callBack)
    {
        var body = rigidbody != null ? rigidbody : GetComponent<Rigidbody>();
        if (body != null) body.isKinematic = true;
        transform.position = _transform.position;
        transform.eulerAngles = _transform.eulerAngles;
        if (body != null)
        {
            WheelColliderReset(body);
            body.angularVelocity = Vector3.Zero;
            body.velocity = Vector3.Zero;
        }
        callBack?.Invoke();
    }

    /// <summary>Makes the body dynamic with its wheels off for 0.1 s, so a moved machine settles without a kick.</summary>
    public void WheelColliderReset(Rigidbody body)
    {
        tempRigidbody = body;
        body.isKinematic = false;
        foreach (var w in body.GetComponentsInChildren<WheelCollider>(true)) w.enabled = false;
        CancelInvoke(nameof(Reset));
        Invoke(nameof(Reset), 0.1f);
    }

    /// <summary>The delayed end of <see cref="WheelColliderReset"/>.</summary>
    public void Reset()
    {
        if (tempRigidbody == null) return;
        foreach (var w in tempRigidbody.GetComponentsInChildren<WheelCollider>(true)) w.enabled = true;
    }

    /// <summary>Shows the speed lines above <see cref="speedLineShowSpeed"/> and hides them below.</summary>
    public void CheckSpeedLine()
    {
        var body = rigidbody;
        if (body == null) return;
        var s = body.velocity.Length();
        if (s > speedLineShowSpeed && !speedLineIsShow)
        {
            UITween.ShowTween(SpeedLineTween);
            speedLineIsShow = true;
        }
        else if (s <= speedLineShowSpeed && speedLineIsShow)
        {
            UITween.HideTween(SpeedLineTween);
            speedLineIsShow = false;
        }
    }

    // ---------------------------------------------------------------- steps the driven kinds share

    /// <summary>
    /// What every driven kind does after the base step when control is given or taken: the controller's
    /// switch, the dashboard, the map marker, the stop, and the camera onto this machine's first view.
    /// </summary>
    protected void GiveOrTakeControl(bool can, WheeledPhysics? controller, GameObject? dashboard)
    {
        if (controller != null) controller.canControl = can;
        if (dashboard != null && dashboard.activeSelf != can) dashboard.SetActive(can);
        SwitchMapMarker(can);
        if (!can)
        {
            if (rigidbody != null && !rigidbody.isKinematic) rigidbody.velocity = Vector3.Zero;
            if (controller != null) controller.speed = 0f;
        }
        if (followCamera == null) return;
        followCamera.target = transform;
        if (cameraList.Length == 0)
        {
            Log.Error(name + " has no camera views");
            return;
        }
        followCamera.ChangeCameraByName(cameraList[0], true);
    }

    /// <summary>
    /// The camera button's shared steps for a kind whose controller says whether it has control; the kind's
    /// own step runs between storing the index and switching the view.
    /// </summary>
    protected void StepCameraView(bool hasControl, Action<string>? kindStep)
    {
        if (!hasControl || cameraList.Length == 0) return;
        nowCameraIndex++;
        if (nowCameraIndex >= cameraList.Length) nowCameraIndex = 0;
        Preferences.SetInt(NowCameraKey, nowCameraIndex);
        var view = cameraList[nowCameraIndex];
        kindStep?.Invoke(view);
        if (followCamera == null) return;
        var before = nowCameraIndex - 1;
        if (nowCameraIndex == 0) followCamera.ChangeCameraByName(view, true);
        else if (before >= 0 && cameraList[before] == FirstPersonView) followCamera.ChangeCameraByNameWithFade(view, 0.5f, 0f);
        else followCamera.ChangeCameraByName(view, true);
    }

    /// <summary>The map marker on this object, when the map is in the scene, follows the control.</summary>
    private void SwitchMapMarker(bool on)
    {
        var marker = GetComponent<MiniMapPoint>();
        if (marker != null && marker.enabled != on) marker.enabled = on;
    }

    private void ShowShadows(bool show)
    {
        foreach (var p in projectorShadow)
            if (p != null && p.gameObject.activeSelf != show) p.gameObject.SetActive(show);
    }
}
