using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// The grab disc on the crane's cord. Its load sensor hooks a box the disc is held over long enough; its unload
/// sensor sets the hooked box into an empty cargo slot it is held over; before a mode change it drops the box
/// where it is. A hooked box turns slowly toward the yaw of the slot below. One of three shadows shows under it.
/// </summary>
public class DiscControl : Behaviour
{
    public const string ConnectSound = "BodyConnect";
    public const string BoxKind = "Box";

    public CraneControl? crane;
    public Transform? cargoRotationAdjustRoot;
    public Transform? cargoConnectRoot;
    public CraneLimitTriggerCombos?[] triggerCombos = Array.Empty<CraneLimitTriggerCombos?>();
    public ParkAreaCenterTrigger? parkCenterTrigger;
    public Vector3 nowEuler;
    public float targetEuler;
    public float adjustRotationDuration = 1f;
    public float adjustRotaitonMaxSpeed = 30f;
    public float adjustRotaitonVelocity;
    public Transform? discShadowRoot;
    public Projector? discShadow;
    public Projector? discShadowCargo;
    public Projector? BoxShadow;
    public float discShadowCargolengthRate = 0.5f;
    public CargoBox? currentCargo;
    public ParkArea? parkArea_Load;
    public ParkArea? parkArea_UnLoad;

    protected override void Start() => SetSensor();

    protected override void Update()
    {
        var root = cargoRotationAdjustRoot;
        if (root != null)
        {
            nowEuler = root.eulerAngles;
            var slot = parkCenterTrigger != null ? parkCenterTrigger.target : null;
            if (currentCargo != null && slot != null)
            {
                targetEuler = slot.eulerAngles.Y;
                var yaw = nowEuler.Y;
                // The short way round.
                if (targetEuler - yaw > 180f) targetEuler -= 360f;
                else if (targetEuler - yaw < -180f) targetEuler += 360f;
                var turned = Mathf.SmoothDamp(yaw, targetEuler, ref adjustRotaitonVelocity, adjustRotationDuration, adjustRotaitonMaxSpeed, Time.deltaTime);
                root.rotation = Quaternion.Euler(nowEuler.X, turned, nowEuler.Z);
            }
        }
        SetSensorState();
    }

    // ---------------------------------------------------------------- the sensors' reports

    /// <summary>From the load sensor: hook the box that <paramref name="target"/> belongs to.</summary>
    public void ParkOK_Load(object target)
    {
        AudioManager.PlaySound(ConnectSound);
        var at = target as GameObject;
        var box = at != null ? at.GetComponentInParent<CargoBox>() : null;
        if (box == null) return;
        var slot = at!.GetComponentInParent<ContainerArea>();
        if (slot != null)
        {
            if (parkArea_UnLoad != null) parkArea_UnLoad.doReset = true;
            slot.Reset();
        }
        currentCargo = box;
        if (box!.triggerCombos != null) box.triggerCombos.ClearTriggerColliderList();
        DoAttact();
        if (parkArea_Load != null) parkArea_Load.doReset = true;
        FreshDiscShadow();
        SetSensor();
    }

    /// <summary>From the unload sensor: set the hooked box into the empty slot that <paramref name="target"/> belongs to.</summary>
    public void ParkOK_UnLoad(object target)
    {
        AudioManager.PlaySound(ConnectSound);
        var at = target as GameObject;
        var slot = at != null ? at.GetComponentInParent<ContainerArea>() : null;
        if (slot == null || !slot.isEmpty || currentCargo == null) return;
        var box = currentCargo;
        DoUnAttact();
        slot.SetFull(box, this);
        if (slot.container != null) box!.transform.SetParent(slot.container.transform, false);
        box!.transform.localPosition = Vector3.Zero;
        box.transform.localRotation = Quaternion.Identity;
        currentCargo = null;
        if (parkArea_UnLoad != null) parkArea_UnLoad.doReset = true;
        ZeroCentre(parkArea_Load);
        ZeroCentre(parkArea_UnLoad);
        FreshDiscShadow();
        SetSensor();
    }

    /// <summary>Drops the hooked box where it is: it falls, and settles as it lands.</summary>
    public void ForceUnLoad()
    {
        if (currentCargo == null) return;
        AudioManager.PlaySound(ConnectSound);
        var box = currentCargo;
        DoUnAttact();
        var body = box!.GetComponent<Rigidbody>();
        if (body == null) body = box.gameObject.AddComponent<Rigidbody>();
        body!.isKinematic = false;
        currentCargo = null;
        if (parkArea_UnLoad != null) parkArea_UnLoad.doReset = true;
        ZeroCentre(parkArea_Load);
        FreshDiscShadow();
        SetSensor();
    }

    private static void ZeroCentre(ParkArea? sensor)
    {
        if (sensor != null && sensor.center != null) sensor.center.hitCount = 0;
    }

    public void DoAttact()
    {
        var box = currentCargo;
        if (box == null) return;
        box.SetNotAlone();
        if (cargoRotationAdjustRoot != null) cargoRotationAdjustRoot.eulerAngles = box.transform.eulerAngles;
        if (cargoConnectRoot != null) box.transform.SetParent(cargoConnectRoot, true);
        box.transform.localPosition = box.positionOffset;
    }

    public void DoUnAttact()
    {
        var box = currentCargo;
        if (box == null) return;
        box.Reset();
        var top = transform.root;
        box.transform.SetParent(top != null ? top.parent : null, true);
    }

    // ---------------------------------------------------------------- sensors and shadows

    public void SetSensor()
    {
        var empty = currentCargo == null;
        if (parkArea_Load != null) parkArea_Load.enabled = empty;
        if (parkArea_UnLoad != null) parkArea_UnLoad.enabled = !empty;
    }

    /// <summary>
    /// The sensors listen only while the crane is unfolded and worked. A sensor switched off misses what leaves
    /// it meanwhile, so it starts afresh when it is switched back on.
    /// </summary>
    public void SetSensorState()
    {
        var on = crane != null && crane.canControl && crane.inOpenState && !crane.inSequenceAtion;
        Listen(parkArea_Load, on);
        Listen(parkArea_UnLoad, on);
    }

    private static void Listen(ParkArea? sensor, bool on)
    {
        if (sensor == null || sensor.gameObject.activeSelf == on) return;
        sensor.ResetState();
        sensor.gameObject.SetActive(on);
    }

    public void FreshDiscShadow()
    {
        if (crane == null || !crane.inOpenState)
        {
            SetShadowObjectActive(discShadowRoot, false);
            return;
        }
        SetShadowObjectActive(discShadowRoot, true);
        var box = currentCargo;
        if (box == null)
        {
            SetShadowObjectActive(discShadow, true);
            SetShadowObjectActive(BoxShadow, false);
            SetShadowObjectActive(discShadowCargo, false);
        }
        else if (box.name == BoxKind)
        {
            SetShadowObjectActive(discShadow, false);
            SetShadowObjectActive(discShadowCargo, false);
            SetShadowObjectActive(BoxShadow, true);
        }
        else
        {
            SetShadowObjectActive(discShadow, false);
            SetShadowObjectActive(BoxShadow, false);
            SetShadowObjectActive(discShadowCargo, true);
            if (discShadowCargo != null) discShadowCargo.orthographicSize = box.length * discShadowCargolengthRate;
        }
    }

    public static void SetShadowObjectActive(GameObject? target, bool flag)
    {
        if (target != null && target.activeSelf != flag) target.SetActive(flag);
    }

    public static void SetShadowObjectActive(Component? target, bool flag)
    {
        if (target != null) SetShadowObjectActive(target.gameObject, flag);
    }

    public void ClearAllTriggerCombos()
    {
        foreach (var c in triggerCombos)
            if (c != null) c.ClearTriggerColliderList();
    }

    /// <summary>The disc's local Euler angles, each in -180..180.</summary>
    public Vector3 GetEulerAngles()
    {
        var e = transform.localEulerAngles;
        return new Vector3(Mathf.DeltaAngle(0f, e.X), Mathf.DeltaAngle(0f, e.Y), Mathf.DeltaAngle(0f, e.Z));
    }
}
