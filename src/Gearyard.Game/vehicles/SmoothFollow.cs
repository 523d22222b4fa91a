namespace Gearyard.Game;

/// <summary>
/// The follow camera. The rig (tagged "OmraCamera") follows <see cref="target"/>; its child "AnchorPoint"
/// holds the camera at the current view's distance and offset. Views are named records; switching copies
/// one, smoothly, at once, or behind a screen fade. Angles and distance damp toward the target, the rig tilts
/// with the target's vertical speed, and a view may turn or move at a constant rate or lag in the target's
/// frame. Shakes move the camera under the anchor.
/// </summary>
public class SmoothFollow : Behaviour
{
    public const string AnchorName = "AnchorPoint";
    public const string TouchRotateName = "TouchRotate";
    public const string UnknownViewMessage = "没有这个名字的摄像头.";

    public SmoothFollowUpdateType updateType = SmoothFollowUpdateType.EveryFrame;
    public Transform? target;
    /// <summary>The current view: a copy of a stored one.</summary>
    public SmoothFollowData? nowFollowData;
    /// <summary>The stored views.</summary>
    public List<SmoothFollowData> cameraList = new();
    public Vector3 wantAngle;
    public Vector3 wantPosition;
    public float jumpangleOffset;
    public Transform? AnchorPoint;
    /// <summary>The view waiting for the end of a fade switch.</summary>
    public SmoothFollowData? sfdsave;
    /// <summary>The target's position at the previous frame.</summary>
    public Vector3 oldSpeed;
    /// <summary>The target's velocity, measured from its positions.</summary>
    public Vector3 targetSpeed;
    /// <summary>Takes over as the target at the next view switch.</summary>
    public Transform? nextTarget;
    public Transform? touchRotate;
    /// <summary>The holder of the fixed camera, shown while the touch rig is not in use.</summary>
    public Transform? nunRotate;
    public Camera? touchCamera;
    public bool isShaking;

    public event SmoothFollowEvent? OnChangeTarget;
    public event SmoothFollowEvent? OnChangeCamera;

    // The target whose position oldSpeed holds: a new target starts its measuring afresh.
    [NonSerialized] private Transform? measuredTarget;

    /// <summary>The follow camera of the scene: the one on the object tagged "OmraCamera", or none.</summary>
    public static SmoothFollow? FindTagged()
    {
        var rig = GameObject.FindWithTag(SRTags.OmraCamera);
        return rig != null ? rig.GetComponent<SmoothFollow>() : null;
    }

    // ---------------------------------------------------------------- the frame

    protected override void Start()
    {
        if (nowFollowData is not null) GetCameraValue(nowFollowData, false);
    }

    protected override void Update()
    {
        if (target == null) return;
        if (updateType == SmoothFollowUpdateType.EveryFrame) UpdateCamera(false);
        var dt = Time.deltaTime;
        var p = target.position;
        if (dt != 0f)
        {
            // A target's first frame has no earlier position to measure from.
            targetSpeed = measuredTarget == target ? (p - oldSpeed) / dt : Vector3.Zero;
            oldSpeed = p;
            measuredTarget = target;
        }
    }

    protected override void LateUpdate()
    {
        if (updateType == SmoothFollowUpdateType.AfterFrame) UpdateCamera(false);
        if (nowFollowData is not { useRotate: true } || target == null) return;
        if (touchRotate == null) touchRotate = transform.Find(TouchRotateName);
        else touchRotate.position = target.position;
        if (touchCamera != null && touchCamera.fieldOfView != nowFollowData.rotateDiatance) touchCamera.fieldOfView = nowFollowData.rotateDiatance;
    }

    protected override void FixedUpdate()
    {
        if (updateType == SmoothFollowUpdateType.PhysicsStep) UpdateCamera(false);
    }

    // ---------------------------------------------------------------- switching views

    public void ChangeCameraByName(string getCameraName, bool smooth) => GetCameraValue(ReturnCamera(getCameraName), smooth);

    /// <summary>The screen darkens over <paramref name="ftime"/>, the view switches at once, and it clears again.</summary>
    public void ChangeCameraByNameWithFade(string getCameraName, float ftime, float keeptime)
    {
        sfdsave = ReturnCamera(getCameraName);
        FadeEffect.DoFade(ftime, gameObject, nameof(FadeChange), keeptime);
        Invoke(nameof(FadeChange2), ftime);
    }

    /// <summary>The fader's message at the dark point; the switch itself is <see cref="FadeChange2"/>.</summary>
    public void FadeChange() { }

    public void FadeChange2() => GetCameraValue(sfdsave, false);

    public SmoothFollowData? ReturnCamera(string getCameraName)
    {
        foreach (var c in cameraList)
            if (c is not null && c.name == getCameraName) return c;
        return null;
    }

    /// <summary>Switches to a copy of the view; a snap places the rig exactly before damping starts.</summary>
    public void GetCameraValue(SmoothFollowData? data, bool smooth)
    {
        if (data is null)
        {
            Log.Error(UnknownViewMessage);
            return;
        }
        nowFollowData = data.Copy();
        // A target waiting for the switch takes over first, so a snap lands on it.
        if (nextTarget != null)
        {
            target = nextTarget;
            nextTarget = null;
        }
        if (!smooth)
        {
            for (var i = 0; i < 3; i++) UpdateCamera(true);
            wantAngle = transform.eulerAngles;
            var anchor = Anchor();
            if (anchor != null) wantPosition = anchor.localPosition;
        }
        if (nunRotate != null && nunRotate.gameObject.activeSelf == data.useRotate) nunRotate.gameObject.SetActive(!data.useRotate);
        if (touchRotate != null && touchRotate.gameObject.activeSelf != data.useRotate) touchRotate.gameObject.SetActive(data.useRotate);
        if (data.useRotate && touchCamera != null) touchCamera.fieldOfView = data.rotateDiatance;
        var main = Camera.main;
        if (main != null) main.fieldOfView = data.fieldOfView;
        if (target != null)
        {
            var car = target.GetComponent<WheeledPhysics>();
            if (car != null)
            {
                var lean = data.isFristCamera ? 1f : 4f;
                car.chassisVerticalLean = lean;
                car.chassisHorizontalLean = lean;
            }
        }
        OnChangeCamera?.Invoke(target, nowFollowData);
    }

    /// <summary>The first stored view of that name becomes a copy of the preset; the current view of that name becomes the stored one.</summary>
    public void OverrideCamera(SmoothFollowData cdata)
    {
        for (var i = 0; i < cameraList.Count; i++)
        {
            if (cameraList[i] is null || cameraList[i].name != cdata.name) continue;
            cameraList[i] = cdata.Copy();
            // The current view gets its own copy, so running offsets never reach the stored record.
            if (nowFollowData is not null && nowFollowData.name == cdata.name) nowFollowData = cameraList[i].Copy();
            return;
        }
    }

    /// <summary>Every stored view of that name becomes a copy of the new record.</summary>
    public void FreashCameraData(string getCameraName, SmoothFollowData newData)
    {
        for (var i = 0; i < cameraList.Count; i++)
            if (cameraList[i] is not null && cameraList[i].name == getCameraName) cameraList[i] = newData.Copy();
    }

    public void ChangeTargetAtNext(Transform? newTarget) => nextTarget = newTarget;

    public void ChangeTargetNow(Transform? newTarget)
    {
        target = newTarget;
        if (nowFollowData is not null) OnChangeTarget?.Invoke(newTarget, nowFollowData);
    }

    // ---------------------------------------------------------------- shake

    public void ShakeCamera(float duration, float strength, int vibrato, float randmness, bool snapping)
    {
        if (isShaking || nowFollowData is not { useShake: true }) return;
        var anchor = Anchor();
        var cam = anchor != null ? anchor.GetComponentInChildren<Camera>(true) : null;
        if (cam == null) return;
        var t = cam.transform;
        isShaking = true;
        Log.Info("Shake");
        t.TweenShakePosition(duration, strength, vibrato, randmness, snapping).OnComplete(() =>
        {
            if (t != null) t.localPosition = Vector3.Zero;
            isShaking = false;
        });
    }

    // ---------------------------------------------------------------- one step

    /// <summary>One camera step; <paramref name="ignoreTimedeltaTime"/> places the rig exactly.</summary>
    public void UpdateCamera(bool ignoreTimedeltaTime)
    {
        if (target == null || nowFollowData is null) return;
        var v = nowFollowData;
        var dt = Time.deltaTime;
        var targetAngles = target.eulerAngles;

        if (v.motionType == CameraMotionType.Axle3LerpMode)
        {
            wantAngle = new Vector3(
                Axis(wantAngle.X, targetAngles.X, v.angleOffset.X, v.rotationVec3Damping.X, dt),
                Axis(wantAngle.Y, targetAngles.Y, v.angleOffset.Y, v.rotationVec3Damping.Y, dt),
                Axis(wantAngle.Z, targetAngles.Z, v.angleOffset.Z, v.rotationVec3Damping.Z, dt));
        }
        var tilt = v.useJumpRoateEffect ? Mathf.Clamp(v.jumpRotateValue * targetSpeed.Y, v.jumpMinAngle, v.jumpMaxAngle) : 0f;
        jumpangleOffset = Mathf.Lerp(jumpangleOffset, tilt, 5f * dt);
        if (v.motionType == CameraMotionType.AxleSingleLerpMode)
        {
            var to = Quaternion.Euler(targetAngles) * Quaternion.Euler(v.angleOffset);
            var q = Quaternion.Lerp(Quaternion.Euler(wantAngle), to, Mathf.Clamp01(v.singleRotationDamping * dt));
            wantAngle = Quaternion.Normalize(q).eulerAngles;
        }

        var o = new Vector3(v.positionOffset.X, v.positionOffset.Y, v.positionOffset.Z - v.distance);
        wantPosition += (o - wantPosition) * Mathf.Clamp01(v.distanceDamping * dt);
        if (AnchorPoint != null) AnchorPoint.localPosition = ignoreTimedeltaTime ? o : wantPosition;
        else AnchorPoint = transform.Find(AnchorName);

        if (v.useLineRotate && !ignoreTimedeltaTime) v.angleOffset += v.rotateSpeed * dt;
        if (v.useLineMove && !ignoreTimedeltaTime) v.positionOffset += v.lineMoveSpeed * dt;

        if (ignoreTimedeltaTime)
        {
            transform.rotation = Quaternion.Euler(targetAngles + v.angleOffset);
            transform.position = target.position;
        }
        else
        {
            transform.rotation = Quaternion.Euler(wantAngle.X + jumpangleOffset, wantAngle.Y, wantAngle.Z);
            FixPosition(v, dt);
        }

        if (v.isFristCamera)
        {
            var main = Camera.main;
            if (main != null && main.fieldOfView != v.fieldOfView) main.fieldOfView = v.fieldOfView;
        }
    }

    private static float Axis(float want, float targetAngle, float offset, float damping, float dt)
        => damping != 0f
            ? Mathf.LerpAngle(want, targetAngle + offset, damping * dt)
            : Mathf.LerpAngle(want, offset, 3f * dt);

    private void FixPosition(SmoothFollowData v, float dt)
    {
        if (target == null) return;
        if (!v.usePositionDamping)
        {
            transform.position = target.position;
            return;
        }
        var p = target.InverseTransformPoint(transform.position);
        p = new Vector3(Lag(p.X, v.positionDamping.X, dt), Lag(p.Y, v.positionDamping.Y, dt), Lag(p.Z, v.positionDamping.Z, dt));
        transform.position = target.TransformPoint(p);
    }

    private static float Lag(float p, float rate, float dt) => rate != 0f ? Mathf.Lerp(p, 0f, rate * dt) : 0f;

    private Transform? Anchor()
    {
        if (AnchorPoint == null) AnchorPoint = transform.Find(AnchorName);
        return AnchorPoint;
    }
}
